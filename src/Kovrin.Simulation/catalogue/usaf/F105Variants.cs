namespace Kovrin;

/// <summary>
/// "F-105D_67": the "F-105D_66" with "AIM-9E", an upgrade rated against it; service ends with it in
/// 1973.
/// </summary>
public class AircraftF105D67 : AircraftF105D66
{
    public AircraftF105D67()
    {
        Key = "F-105D_67";
        YearInService = 1967;
        ModelKey = "F-105D_66";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-105D_66";
        MissileTypes![0] = "AIM-9E";
        RecomputeDerived();
    }
}

/// <summary>
/// "F-105D_70": the "F-105D_66" with "AIM-9E-2" and a stronger jamming pod. Built from the
/// "F-105D_66" but an upgrade of "F-105D_67".
/// </summary>
public class AircraftF105D70 : AircraftF105D66
{
    public AircraftF105D70()
    {
        Key = "F-105D_70";
        YearInService = 1970;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-105D_67";
        SizeFactor = 1.2;
        AttackSensorQuality = 40;
        HasAttackSensor = true;
        AttackSensorMass = 430.02;
        ArmamentRatingBonus = 1;
        MissileTypes![0] = "AIM-9E-2";
        RecomputeDerived();
    }
}

/// <summary>
/// "F-105D_72": the "F-105D_66" with "AIM-9J" and the third jamming pod. Built from the "F-105D_66"
/// but an upgrade of "F-105D_70".
/// </summary>
public class AircraftF105D72 : AircraftF105D66
{
    public AircraftF105D72()
    {
        Key = "F-105D_72";
        YearInService = 1972;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-105D_70";
        SizeFactor = 1.2;
        AttackSensorQuality = 50;
        HasAttackSensor = true;
        AttackSensorMass = 502.58;
        MissileTypes![0] = "AIM-9J";
        RecomputeDerived();
    }
}
