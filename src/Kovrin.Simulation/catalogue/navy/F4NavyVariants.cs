namespace Kovrin;

/// <summary>"F-4B_MC": the Marine Corps "F-4B".</summary>
public class AircraftF4BMC : AircraftF4B
{
    public AircraftF4BMC()
    {
        Key = "F-4B_MC";
        Nation = AirForce.USMC;
        YearInService = 1962;
    }
}

/// <summary>"F-4B_65_MC": the Marine Corps "F-4B_65".</summary>
public class AircraftF4B65MC : AircraftF4B65
{
    public AircraftF4B65MC()
    {
        Key = "F-4B_65_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-4B_MC";
    }
}

/// <summary>"F-4B_67_MC": the Marine Corps "F-4B_67" with the centreline gun pod.</summary>
public class AircraftF4B67MC : AircraftF4B67
{
    public AircraftF4B67MC()
    {
        Key = "F-4B_67_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-4B_65_MC";
        F4NavyCurves.FitGunPod(this);
        RecomputeDerived();
    }
}

/// <summary>"F-4B_68": the "F-4B" standard of 1968.</summary>
public class AircraftF4B68 : AircraftF4B67
{
    public AircraftF4B68()
    {
        Key = "F-4B_68";
        YearInService = 1968;
        YearOutOfService = 1970;
        ModelKey = "F-4B_67";
        RatesFromBase = true;
        BaseKey = "F-4B_67";
        MissileTypes![0] = "AIM-9G";
        RecomputeDerived();
    }
}

/// <summary>"F-4B_68_MC": the Marine Corps "F-4B_68" with the centreline gun pod.</summary>
public class AircraftF4B68MC : AircraftF4B68
{
    public AircraftF4B68MC()
    {
        Key = "F-4B_68_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4B_67_MC";
        BaseKey = "F-4B_67_MC";
        F4NavyCurves.FitGunPod(this);
        RatingLevelBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4B_70": the "F-4B" standard of 1970.</summary>
public class AircraftF4B70 : AircraftF4B67
{
    public AircraftF4B70()
    {
        Key = "F-4B_70";
        YearInService = 1970;
        YearOutOfService = 1972;
        ModelKey = "F-4B_67";
        RatesFromBase = true;
        BaseKey = "F-4B_68";
        MissileTypes![0] = "AIM-9G";
        MissileTypes![1] = "AIM-7E-2";
        RecomputeDerived();
    }
}

/// <summary>"F-4B_70_MC": the Marine Corps "F-4B_70" with the centreline gun pod.</summary>
public class AircraftF4B70MC : AircraftF4B70
{
    public AircraftF4B70MC()
    {
        Key = "F-4B_70_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4B_67_MC";
        BaseKey = "F-4B_68_MC";
        F4NavyCurves.FitGunPod(this);
        RecomputeDerived();
    }
}

/// <summary>"F-4B_72": the "F-4B" standard of 1972.</summary>
public class AircraftF4B72 : AircraftF4B67
{
    public AircraftF4B72()
    {
        Key = "F-4B_72";
        YearInService = 1972;
        YearOutOfService = 1974;
        ModelKey = "F-4B_67";
        RatesFromBase = true;
        BaseKey = "F-4B_70";
        MissileTypes![0] = "AIM-9H";
        MissileTypes![1] = "AIM-7E-2";
        RecomputeDerived();
    }
}

/// <summary>"F-4B_72_MC": the Marine Corps "F-4B_72" with the centreline gun pod.</summary>
public class AircraftF4B72MC : AircraftF4B72
{
    public AircraftF4B72MC()
    {
        Key = "F-4B_72_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4B_67_MC";
        BaseKey = "F-4B_70_MC";
        F4NavyCurves.FitGunPod(this);
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4N_MC": the Marine Corps "F-4N" with the centreline gun pod.</summary>
public class AircraftF4NMC : AircraftF4N
{
    public AircraftF4NMC()
    {
        Key = "F-4N_MC";
        Nation = AirForce.USMC;
        F4NavyCurves.FitGunPod(this);
        RecomputeDerived();
    }
}

/// <summary>"F-4N_76": the "F-4N" standard of 1976.</summary>
public class AircraftF4N76 : AircraftF4N
{
    public AircraftF4N76()
    {
        Key = "F-4N_76";
        YearInService = 1976;
        YearOutOfService = 1978;
        ModelKey = "F-4N";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4N";
        MissileTypes![1] = "AIM-7F";
        RecomputeDerived();
    }
}

/// <summary>"F-4N_76_MC": the Marine Corps "F-4N_76" with the centreline gun pod.</summary>
public class AircraftF4N76MC : AircraftF4N76
{
    public AircraftF4N76MC()
    {
        Key = "F-4N_76_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4N_MC";
        BaseKey = "F-4N_MC";
        F4NavyCurves.FitGunPod(this);
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F-4N_78": the "F-4N" standard of 1978.</summary>
public class AircraftF4N78 : AircraftF4N
{
    public AircraftF4N78()
    {
        Key = "F-4N_78";
        YearInService = 1978;
        YearOutOfService = 1983;
        Prevalence = 1;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4N_76";
        MissileTypes![0] = "AIM-9L";
        MissileTypes![1] = "AIM-7F";
        RecomputeDerived();
    }
}

/// <summary>"F-4N_78_MC": the Marine Corps "F-4N_78" with the centreline gun pod.</summary>
public class AircraftF4N78MC : AircraftF4N78
{
    public AircraftF4N78MC()
    {
        Key = "F-4N_78_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-4N_76_MC";
        F4NavyCurves.FitGunPod(this);
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F-4N_83_MC": the last Marine Corps "F-4N" standard; part of the data, built by no registry group.</summary>
public class AircraftF4N83MC : AircraftF4N
{
    public AircraftF4N83MC()
    {
        Key = "F-4N_83_MC";
        Nation = AirForce.USMC;
        YearInService = 1983;
        YearOutOfService = 1985;
        Prevalence = 1;
        ModelKey = "F-4N_78_MC";
        IsUpgraded = true;
        BaseKey = "F-4N_78_MC";
        MissileTypes = ["AIM-9M", "AIM-7F"];
        F4NavyCurves.FitGunPod(this);
        RecomputeDerived();
    }
}
