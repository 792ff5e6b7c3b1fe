namespace Kovrin;

/// <summary>"MiG-21F_NV": the "MiG-21F" in North Vietnamese service.</summary>
public class AircraftMiG21FNV : AircraftMiG21F
{
    public AircraftMiG21FNV()
    {
        Key = "MiG-21F_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1965;
        YearOutOfService = 1968;
        Prevalence = 1;
    }
}

/// <summary>"MiG-21PF_NV": the "MiG-21PF" in North Vietnamese service.</summary>
public class AircraftMiG21PFNV : AircraftMiG21PF
{
    public AircraftMiG21PFNV()
    {
        Key = "MiG-21PF_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1966;
        YearOutOfService = 1971;
        Prevalence = 1;
    }
}

/// <summary>"MiG-21PFM_NV": the "MiG-21PFM" in North Vietnamese service.</summary>
public class AircraftMiG21PFMNV : AircraftMiG21PFM
{
    public AircraftMiG21PFMNV()
    {
        Key = "MiG-21PFM_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1968;
        YearOutOfService = 1973;
        Prevalence = 3;
    }
}

/// <summary>"MiG-21S_73": the "MiG-21S" with the R-13M, an upgrade of it.</summary>
public class AircraftMiG21S73 : AircraftMiG21S
{
    public AircraftMiG21S73()
    {
        Key = "MiG-21S_73";
        YearInService = 1973;
        YearOutOfService = 1977;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-21S";
        MissileTypes![0] = "AA-2D";
        RecomputeDerived();
    }
}

/// <summary>"MiG-21SM_0": the "MiG-21SM" in its first service years, with the older R-3S.</summary>
public class AircraftMiG21SM0 : AircraftMiG21SM
{
    public AircraftMiG21SM0()
    {
        Key = "MiG-21SM_0";
        YearInService = 1968;
        YearOutOfService = 1973;
        ModelKey = "MiG-21SM";
        MissileTypes![0] = "AA-2";
        RecomputeDerived();
    }
}

/// <summary>"MiG-21SM_73": the "MiG-21SM" with its own missiles, an upgrade of "MiG-21SM_0".</summary>
public class AircraftMiG21SM73 : AircraftMiG21SM
{
    public AircraftMiG21SM73()
    {
        Key = "MiG-21SM_73";
        YearInService = 1973;
        YearOutOfService = 1980;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-21SM_0";
        RecomputeDerived();
    }
}
