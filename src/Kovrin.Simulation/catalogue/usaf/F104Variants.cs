namespace Kovrin;

/// <summary>"F-104C_67": the "F-104C_66" with "AIM-9E", rated against it.</summary>
public class AircraftF104C67 : AircraftF104C66
{
    public AircraftF104C67()
    {
        Key = "F-104C_67";
        ModelKey = "F-104C_66";
        YearInService = 1967;
        BaseKey = "F-104C_66";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![0] = "AIM-9E";
        RecomputeDerived();
    }
}

/// <summary>
/// "F-104C_72": the "F-104C_66" with "AIM-9J". Part of the data, built by no registry group. It
/// keeps its parent's last year (1967), which the year fix turns into 1976.
/// </summary>
public class AircraftF104C72 : AircraftF104C66
{
    public AircraftF104C72()
    {
        Key = "F-104C_72";
        ModelKey = "F-104C_66";
        YearInService = 1972;
        BaseKey = "F-104C_67";
        RatesFromBase = true;
        MissileTypes![0] = "AIM-9J";
        RecomputeDerived();
    }
}
