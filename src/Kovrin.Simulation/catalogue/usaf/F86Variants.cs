using Kovrin.Math;

namespace Kovrin;

/// <summary>"F-86A_50": the "F-86A" with the gun-ranging radar, an upgrade of it.</summary>
public class AircraftF86A50 : AircraftF86A
{
    public AircraftF86A50()
    {
        Key = "F-86A_50";
        ModelKey = "F-86A";
        YearInService = 1950;
        YearOutOfService = 1952;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-86A";
        RadarName = "APG-30";
        HasRangingRadar = true;
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"Sabre2": the Canadian-built "F-86E". Part of the data, built by no registry group.</summary>
public class AircraftSabre2 : AircraftF86E
{
    public AircraftSabre2()
    {
        Key = "Sabre2";
        DisplayName = "CL-13 Sabre Mk.2";
        Nation = AirForce.CANADA_OLD;
        YearInService = 1951;
        YearOutOfService = 1954;
        Prevalence = 2;
        RadarName = "APG-501";
    }
}

/// <summary>"Sabre4": the later Canadian-built "F-86E"; built only as the parent of "Sabre4_RAF".</summary>
public class AircraftSabre4 : AircraftF86E
{
    public AircraftSabre4()
    {
        Key = "Sabre4";
        DisplayName = "CL-13 Sabre Mk.4";
        Nation = AirForce.CANADA_OLD;
        YearInService = 1952;
        YearOutOfService = 1955;
        Prevalence = 2;
        UpgradeName = "";
        RadarName = "APG-501";
        RecomputeDerived();
    }
}

/// <summary>"Sabre4_RAF": the "Sabre4" in British service.</summary>
public class AircraftSabre4RAF : AircraftSabre4
{
    public AircraftSabre4RAF()
    {
        Key = "Sabre4_RAF";
        DisplayName = "Sabre F.4";
        PrototypeYear = 1952;
        Nation = AirForce.RAF;
        YearInService = 1953;
        YearOutOfService = 1954;
        Prevalence = 2;
    }
}

/// <summary>"F-86F_58": the "F-86F_56" wired for two "AIM-9B", an upgrade of it rated against it.</summary>
public class AircraftF86F58 : AircraftF86F56
{
    public AircraftF86F58()
    {
        Key = "F-86F_58";
        YearInService = 1958;
        YearOutOfService = 1959;
        Prevalence = 0;
        IsUpgraded = true;
        BaseKey = "F-86F_56";
        UpgradeName = "";
        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = [new Vector3D(-1.114, 1.316, -1.181), new Vector3D(1.114, 1.316, -1.181)];
        ExtraMass = 56.0;
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"F-86F_56_TW": the "F-86F_56" in Taiwanese service; not an upgrade there.</summary>
public class AircraftF86F56TW : AircraftF86F56
{
    public AircraftF86F56TW()
    {
        Key = "F-86F_56_TW";
        Nation = AirForce.TAIWAN;
        YearInService = 1956;
        YearOutOfService = 1958;
        Prevalence = 3;
        IsUpgraded = false;
        BaseKey = "";
    }
}

/// <summary>"F-86F_58_TW": the missile-armed "F-86F_58" in Taiwanese service, an upgrade of "F-86F_56_TW".</summary>
public class AircraftF86F58TW : AircraftF86F58
{
    public AircraftF86F58TW()
    {
        Key = "F-86F_58_TW";
        BaseKey = "F-86F_56_TW";
        UpgradeName = "Operation 'Black Magic'";
        Nation = AirForce.TAIWAN;
        YearInService = 1958;
        YearOutOfService = 1980;
        Prevalence = 2;
    }
}
