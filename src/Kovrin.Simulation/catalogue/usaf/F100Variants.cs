namespace Kovrin;

/// <summary>
/// "F-100C_65": the late "F-100C" wired for the four "AIM-9B" stations of the "F-100D", an upgrade
/// of it. Part of the data, built by no registry group.
/// </summary>
public class AircraftF100C65 : AircraftF100C
{
    public AircraftF100C65()
    {
        Key = "F-100C_65";
        YearInService = 1965;
        YearOutOfService = 1971;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-100C";
        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        HardpointPositions = F100Curves.Stations();
        HardpointAngles = F100Curves.StationAngles();
        RecomputeDerived();
    }
}

/// <summary>"F-100D_FR": the "F-100D" in French service, without missiles.</summary>
public class AircraftF100DFR : AircraftF100D
{
    public AircraftF100DFR()
    {
        Key = "F-100D_FR";
        Nation = AirForce.FRANCE;
        YearInService = 1958;
        YearOutOfService = 1967;
        Prevalence = 1;
        ClearMissiles();
        RecomputeDerived();
    }
}

/// <summary>
/// "F-100D_64": the "F-100D" after its mid-life programme, with more armour, an upgrade of it.
/// </summary>
public class AircraftF100D64 : AircraftF100D
{
    public AircraftF100D64()
    {
        Key = "F-100D_64";
        YearInService = 1964;
        YearOutOfService = 1967;
        Prevalence = 3;
        IsUpgraded = true;
        BaseKey = "F-100D";
        SizeFactor = 1.1;
        UpgradeName = "Project 'High Wire'";
        DamageCapacity = 20.0;
        InfoValue = 210.0;
        RecomputeDerived();
    }
}
