namespace Kovrin;

/// <summary>"F-4J_0": the first "F-4J" standard of 1966.</summary>
public class AircraftF4J0 : AircraftF4J
{
    public AircraftF4J0()
    {
        Key = "F-4J_0";
        YearOutOfService = 1968;
        ModelKey = "F-4J";
        MissileTypes![0] = "AIM-9D";
        MissileTypes![1] = "AIM-7E";
        RatingLevelBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4J_MC": the Marine Corps "F-4J_0" with the centreline gun pod.</summary>
public class AircraftF4JMC : AircraftF4J0
{
    public AircraftF4JMC()
    {
        Key = "F-4J_MC";
        Nation = AirForce.USMC;
        YearInService = 1967;
        ModelKey = "";
        F4NavyCurves.FitGunPod(this);
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F-4J_68": the "F-4J" standard of 1968.</summary>
public class AircraftF4J68 : AircraftF4J
{
    public AircraftF4J68()
    {
        Key = "F-4J_68";
        YearInService = 1968;
        YearOutOfService = 1970;
        ModelKey = "F-4J";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4J_0";
        MissileTypes![1] = "AIM-7E";
        RecomputeDerived();
    }
}

/// <summary>"F-4J_68_MC": the Marine Corps "F-4J_68" with the centreline gun pod.</summary>
public class AircraftF4J68MC : AircraftF4J68
{
    public AircraftF4J68MC()
    {
        Key = "F-4J_68_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4J_MC";
        BaseKey = "F-4J_MC";
        F4NavyCurves.FitGunPod(this);
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4J_70": the "F-4J" standard of 1970.</summary>
public class AircraftF4J70 : AircraftF4J
{
    public AircraftF4J70()
    {
        Key = "F-4J_70";
        YearInService = 1970;
        YearOutOfService = 1972;
        ModelKey = "F-4J";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4J_68";
        RecomputeDerived();
    }
}

/// <summary>"F-4J_70_MC": the Marine Corps "F-4J_70" with the centreline gun pod.</summary>
public class AircraftF4J70MC : AircraftF4J70
{
    public AircraftF4J70MC()
    {
        Key = "F-4J_70_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4J_MC";
        BaseKey = "F-4J_68_MC";
        F4NavyCurves.FitGunPod(this);
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4J_72": the "F-4J" standard of 1972.</summary>
public class AircraftF4J72 : AircraftF4J
{
    public AircraftF4J72()
    {
        Key = "F-4J_72";
        YearInService = 1972;
        YearOutOfService = 1975;
        ModelKey = "F-4J";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4J_70";
        MissileTypes![0] = "AIM-9H";
        RecomputeDerived();
    }
}

/// <summary>"F-4J_72_MC": the Marine Corps "F-4J_72" with the centreline gun pod.</summary>
public class AircraftF4J72MC : AircraftF4J72
{
    public AircraftF4J72MC()
    {
        Key = "F-4J_72_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4J_MC";
        BaseKey = "F-4J_70_MC";
        F4NavyCurves.FitGunPod(this);
        ArmamentRatingBonus = 1;
        RatingLevelBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4J_74": the "F-4J" standard of 1974.</summary>
public class AircraftF4J74 : AircraftF4J72
{
    public AircraftF4J74()
    {
        Key = "F-4J_74";
        YearInService = 1974;
        YearOutOfService = 1976;
        ModelKey = "";
        RatesFromBase = false;
        BaseKey = "F-4J_72";
        RecomputeDerived();
    }
}

/// <summary>"F-4J_74_MC": the Marine Corps "F-4J_74" with the centreline gun pod.</summary>
public class AircraftF4J74MC : AircraftF4J74
{
    public AircraftF4J74MC()
    {
        Key = "F-4J_74_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-4J_72_MC";
        F4NavyCurves.FitGunPod(this);
        RatingLevelBonus = -1;
        RecomputeDerived();
    }
}

/// <summary>"F-4J_76": the "F-4J" standard of 1976.</summary>
public class AircraftF4J76 : AircraftF4J74
{
    public AircraftF4J76()
    {
        Key = "F-4J_76";
        YearInService = 1976;
        YearOutOfService = 1978;
        Prevalence = 2;
        ModelKey = "F-4J_74";
        RatesFromBase = true;
        BaseKey = "F-4J_74";
        MissileTypes![1] = "AIM-7F";
        RecomputeDerived();
    }
}

/// <summary>"F-4J_76_MC": the Marine Corps "F-4J_76" with the centreline gun pod.</summary>
public class AircraftF4J76MC : AircraftF4J76
{
    public AircraftF4J76MC()
    {
        Key = "F-4J_76_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4J_74_MC";
        BaseKey = "F-4J_74_MC";
        F4NavyCurves.FitGunPod(this);
        RecomputeDerived();
    }
}

/// <summary>"F-4J_78": the "F-4J" standard of 1978.</summary>
public class AircraftF4J78 : AircraftF4J74
{
    public AircraftF4J78()
    {
        Key = "F-4J_78";
        YearInService = 1978;
        YearOutOfService = 1982;
        Prevalence = 1;
        RatesFromBase = true;
        BaseKey = "F-4J_76";
        MissileTypes![0] = "AIM-9L";
        MissileTypes![1] = "AIM-7F";
        RecomputeDerived();
    }
}

/// <summary>"F-4J_78_MC": the Marine Corps "F-4J_78" with the centreline gun pod.</summary>
public class AircraftF4J78_2 : AircraftF4J78
{
    public AircraftF4J78_2()
    {
        Key = "F-4J_78_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-4J_76_MC";
        F4NavyCurves.FitGunPod(this);
        ArmamentRatingBonus = 1;
        RatingLevelBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4S_MC": the Marine Corps "F-4S" with the centreline gun pod.</summary>
public class AircraftF4SMC : AircraftF4S
{
    public AircraftF4SMC()
    {
        Key = "F-4S_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4S_GREY_MC";
        IsUpgraded = true;
        BaseKey = "F-4S_78_MC";
        F4NavyCurves.FitGunPod(this);
        RecomputeDerived();
    }
}

/// <summary>"F-4S_83": the "F-4S" standard of 1983.</summary>
public class AircraftF4S83 : AircraftF4S
{
    public AircraftF4S83()
    {
        Key = "F-4S_83";
        YearInService = 1983;
        YearOutOfService = 1986;
        Prevalence = 1;
        ModelKey = "F-4S_83";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4S";
        MissileTypes![0] = "AIM-9M";
        RecomputeDerived();
    }
}

/// <summary>"F-4S_83_MC": the Marine Corps "F-4S_83" with the centreline gun pod.</summary>
public class AircraftF4S83MC : AircraftF4S83
{
    public AircraftF4S83MC()
    {
        Key = "F-4S_83_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-4S_83_MC";
        BaseKey = "F-4S_MC";
        F4NavyCurves.FitGunPod(this);
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F-4JUK": the British Phantom F.3, a Marine Corps "F-4S" airframe; part of the data, built by no registry group.</summary>
public class AircraftF4JUK : AircraftF4S78MC
{
    public AircraftF4JUK()
    {
        Key = "F-4JUK";
        DisplayName = "Phantom F.3";
        Nation = AirForce.RAF;
        YearInService = 1984;
        YearOutOfService = 1991;
        ModelKey = "F-4JUK";
        MissileTypes = ["AIM-9L", "Skyflash"];
        RecomputeDerived();
    }
}
