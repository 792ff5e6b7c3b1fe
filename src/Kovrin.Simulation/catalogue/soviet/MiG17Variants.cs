namespace Kovrin;

/// <summary>"MiG-17_NV": the "MiG-17" in North Vietnamese service.</summary>
public class AircraftMiG17NV : AircraftMiG17
{
    public AircraftMiG17NV()
    {
        Key = "MiG-17_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1964;
        YearOutOfService = 1967;
        Prevalence = 1;
    }
}

/// <summary>"J-4": the "MiG-17" in Chinese service.</summary>
public class AircraftJ4 : AircraftMiG17
{
    public AircraftJ4()
    {
        Key = "J-4";
        DisplayName = "J-4 'Fresco-A'";
        Nation = AirForce.CHINA;
        YearInService = 1954;
        YearOutOfService = 1959;
        Prevalence = 1;
    }
}

/// <summary>"MiG-17F_NV": the "MiG-17F" in North Vietnamese service.</summary>
public class AircraftMiG17FNV : AircraftMiG17F
{
    public AircraftMiG17FNV()
    {
        Key = "MiG-17F_NV";
        Nation = AirForce.NVIETNAM;
        YearInService = 1965;
        YearOutOfService = 1998;
        Prevalence = 3;
    }
}
