namespace Kovrin;

/// <summary>
/// "F-5A_67": the "F-5A" with "AIM-9E", an upgrade rated against it. Part of the data, built by no
/// registry group.
/// </summary>
public class AircraftF5A67 : AircraftF5A
{
    public AircraftF5A67()
    {
        Key = "F-5A_67";
        YearInService = 1967;
        YearOutOfService = 1968;
        IsUpgraded = true;
        BaseKey = "F-5A";
        ModelKey = "F-5A";
        MissileTypes![0] = "AIM-9E";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"F-5C_67": the "F-5C" with "AIM-9E", an upgrade rated against it.</summary>
public class AircraftF5C67 : AircraftF5C
{
    public AircraftF5C67()
    {
        Key = "F-5C_67";
        YearInService = 1967;
        YearOutOfService = 1972;
        IsUpgraded = true;
        BaseKey = "F-5C";
        ModelKey = "F-5C";
        MissileTypes![0] = "AIM-9E";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-5C_72": the "F-5C" with "AIM-9J". Built from the "F-5C" but an upgrade of "F-5C_67", rated
/// against it.
/// </summary>
public class AircraftF5C72 : AircraftF5C
{
    public AircraftF5C72()
    {
        Key = "F-5C_72";
        YearInService = 1972;
        YearOutOfService = 1974;
        IsUpgraded = true;
        BaseKey = "F-5C_67";
        ModelKey = "F-5C";
        MissileTypes![0] = "AIM-9J";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"F-5E_USN": the "F-5E" in US Navy service, with "AIM-9H".</summary>
public class AircraftF5EUSN : AircraftF5E
{
    public AircraftF5EUSN()
    {
        Key = "F-5E_USN";
        Nation = AirForce.USN;
        MissileTypes![0] = "AIM-9H";
        RecomputeDerived();
    }
}
