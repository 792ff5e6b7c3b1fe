namespace Kovrin;

/// <summary>"F-84E_50": the "F-84E" with the gun-ranging radar, an upgrade of it.</summary>
public class AircraftF84E50 : AircraftF84E
{
    public AircraftF84E50()
    {
        Key = "F-84E_50";
        YearInService = 1950;
        YearOutOfService = 1954;
        Prevalence = 4;
        IsUpgraded = true;
        BaseKey = "F-84E";
        ModelKey = "F-84E";
        RadarName = "APG-30";
        HasRangingRadar = true;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-84E_51_FR": the "F-84E_51" in French service, without its radar; not an upgrade there.
/// </summary>
public class AircraftF84E51FR : AircraftF84E51
{
    public AircraftF84E51FR()
    {
        Key = "F-84E_51_FR";
        Nation = AirForce.FRANCE;
        YearInService = 1951;
        YearOutOfService = 1958;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        RadarName = "";
        HasRangingRadar = false;
        RecomputeDerived();
    }
}

/// <summary>"F-84G_FR": the "F-84G" in French service.</summary>
public class AircraftF84GFR : AircraftF84G
{
    public AircraftF84GFR()
    {
        Key = "F-84G_FR";
        Nation = AirForce.FRANCE;
        YearInService = 1952;
        YearOutOfService = 1959;
        Prevalence = 2;
    }
}

/// <summary>"F-84G_TW": the "F-84G" in Taiwanese service.</summary>
public class AircraftF84GTW : AircraftF84G
{
    public AircraftF84GTW()
    {
        Key = "F-84G_TW";
        Nation = AirForce.TAIWAN;
        YearInService = 1953;
        YearOutOfService = 1959;
        Prevalence = 2;
    }
}

/// <summary>"F-84F_55_FR": the "F-84F_55" in French service; not an upgrade there.</summary>
public class AircraftF84F55FR : AircraftF84F55
{
    public AircraftF84F55FR()
    {
        Key = "F-84F_55_FR";
        Nation = AirForce.FRANCE;
        YearInService = 1955;
        YearOutOfService = 1961;
        Prevalence = 2;
        IsUpgraded = false;
        BaseKey = "";
        UpgradeName = "";
    }
}
