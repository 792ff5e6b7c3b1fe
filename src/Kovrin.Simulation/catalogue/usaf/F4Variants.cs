namespace Kovrin;

/// <summary>"F-4C_0": the first "F-4C" standard, with "AIM-7D".</summary>
public class AircraftF4C0 : AircraftF4C
{
    public AircraftF4C0()
    {
        Key = "F-4C_0";
        YearInService = 1963;
        YearOutOfService = 1965;
        ModelKey = "F-4C";
        SizeFactor = 0.8;
        MissileTypes = ["AIM-9B", "AIM-7D"];
        MissileCounts = [4, 4];
        RecomputeDerived();
    }
}

/// <summary>"F-4C_65": the "F-4C" with "AIM-7E", an upgrade of "F-4C_0".</summary>
public class AircraftF4C65 : AircraftF4C
{
    public AircraftF4C65()
    {
        Key = "F-4C_65";
        YearInService = 1965;
        YearOutOfService = 1967;
        ModelKey = "F-4C";
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4C_0";
        SizeFactor = 0.9;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4C_67": the "F-4C" with a centreline gun pod, "AIM-9E" and a warning receiver, an upgrade of
/// "F-4C_65".
/// </summary>
public class AircraftF4C67 : AircraftF4C
{
    public AircraftF4C67()
    {
        Key = "F-4C_67";
        YearInService = 1967;
        YearOutOfService = 1972;
        Prevalence = 3;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4C_65";
        SizeFactor = 1.0;
        MissileTypes = ["AIM-9E", "AIM-7E"];
        MissileCounts = [4, 4];
        ClearGuns();
        GunTypes = ["GP_SUU16"];
        GunCounts = [1];
        GunPositions = F4Curves.PodGun();
        GunRounds = 1200;
        HasGunPod = true;
        RatingCountA = 2;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4D_67": the "F-4D" back on the common stations, with the "GP_SUU23" pod, "AIM-9E", a warning
/// receiver and a jamming pod; an upgrade of it, keeping its curves.
/// </summary>
public class AircraftF4D67 : AircraftF4D
{
    public AircraftF4D67()
    {
        Key = "F-4D_67";
        YearInService = 1967;
        YearOutOfService = 1970;
        Prevalence = 3;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4D";
        SizeFactor = 1.1;
        MissileTypes = ["AIM-9E", "AIM-7E"];
        MissileCounts = [4, 4];
        HardpointPositions = F4Curves.Stations();
        HardpointAngles = F4Curves.StationAngles();
        ClearGuns();
        GunTypes = ["GP_SUU23"];
        GunCounts = [1];
        GunPositions = F4Curves.PodGun();
        GunRounds = 1200;
        HasGunPod = true;
        RatingCountA = 2;
        AttackSensorQuality = 30;
        HasAttackSensor = true;
        AttackSensorMass = 90.7;
        ArmamentRatingBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4D_70": the "F-4D_67" with "AIM-9E-2", "AIM-7E-2" and a stronger jamming pod, an upgrade of it.
/// </summary>
public class AircraftF4D70 : AircraftF4D67
{
    public AircraftF4D70()
    {
        Key = "F-4D_70";
        YearInService = 1970;
        YearOutOfService = 1972;
        Prevalence = 3;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4D_67";
        MissileTypes = ["AIM-9E-2", "AIM-7E-2"];
        AttackSensorQuality = 40;
        HasAttackSensor = true;
        AttackSensorMass = 213.2;
        ArmamentRatingBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4D_72": the "F-4D_67" with "AIM-9J" and the third jamming pod. Built from the "F-4D_67" but
/// an upgrade of "F-4D_70".
/// </summary>
public class AircraftF4D72 : AircraftF4D67
{
    public AircraftF4D72()
    {
        Key = "F-4D_72";
        YearInService = 1972;
        YearOutOfService = 1975;
        ModelKey = "F-4D_72";
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4D_70";
        MissileTypes = ["AIM-9J", "AIM-7E-2"];
        AttackSensorQuality = 50;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-4D_76": the "F-4D_75" with "AIM-7F", an upgrade rated against it.</summary>
public class AircraftF4D76 : AircraftF4D75
{
    public AircraftF4D76()
    {
        Key = "F-4D_76";
        YearInService = 1976;
        YearOutOfService = 1979;
        Prevalence = 2;
        ModelKey = "F-4D_75";
        IsUpgraded = true;
        BaseKey = "F-4D_75";
        MissileTypes![1] = "AIM-7F";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4D_78": the "F-4D_75" turned to attack, with "AIM-9L", "AIM-7F" and the fourth jamming pod.
/// Built from the "F-4D_75" but an upgrade of "F-4D_76".
/// </summary>
public class AircraftF4D78 : AircraftF4D75
{
    public AircraftF4D78()
    {
        Key = "F-4D_78";
        YearInService = 1978;
        YearOutOfService = 1983;
        Prevalence = 1;
        IsUpgraded = true;
        RatesFromBase = false;
        IsFighter = false;
        BaseKey = "F-4D_76";
        MissileTypes![0] = "AIM-9L";
        MissileTypes[1] = "AIM-7F";
        AttackSensorQuality = 60;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        ArmamentRatingBonus = 0;
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4D_83": the last "F-4D", with "AIM-9M". Built from the "F-4D_75", whose jamming pod it keeps,
/// but an upgrade of "F-4D_78", rated against it. Part of the data, built by no registry group.
/// </summary>
public class AircraftF4D83 : AircraftF4D75
{
    public AircraftF4D83()
    {
        Key = "F-4D_83";
        YearInService = 1983;
        YearOutOfService = 1985;
        Prevalence = 1;
        IsUpgraded = true;
        RatesFromBase = true;
        IsFighter = false;
        BaseKey = "F-4D_78";
        MissileTypes = ["AIM-9M", "AIM-7F"];
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4E_70": the "F-4E" with "AIM-9E-2", "AIM-7E-2" and a stronger jamming pod, an upgrade of it.
/// </summary>
public class AircraftF4E70 : AircraftF4E
{
    public AircraftF4E70()
    {
        Key = "F-4E_70";
        YearInService = 1970;
        YearOutOfService = 1972;
        Prevalence = 3;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4E";
        MissileTypes![0] = "AIM-9E-2";
        MissileTypes[1] = "AIM-7E-2";
        AttackSensorQuality = 40;
        HasAttackSensor = true;
        AttackSensorMass = 213.2;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4E_RAAF": the "F-4E" in Australian service. Part of the data, built by no registry group.
/// </summary>
public class AircraftF4ERAAF : AircraftF4E
{
    public AircraftF4ERAAF()
    {
        Key = "F-4E_RAAF";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1970;
        YearOutOfService = 1973;
        Prevalence = 1;
    }
}

/// <summary>"F-4E_76": the "F-4E_75" with "AIM-7F", an upgrade rated against it.</summary>
public class AircraftF4E76 : AircraftF4E75
{
    public AircraftF4E76()
    {
        Key = "F-4E_76";
        YearInService = 1976;
        YearOutOfService = 1981;
        Prevalence = 3;
        ModelKey = "F-4E_75";
        IsUpgraded = true;
        BaseKey = "F-4E_75";
        MissileTypes![1] = "AIM-7F";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4E_78": the "F-4E_75" with "AIM-9L", "AIM-7F" and the fourth jamming pod. Built from the
/// "F-4E_75" but an upgrade of "F-4E_76".
/// </summary>
public class AircraftF4E78 : AircraftF4E75
{
    public AircraftF4E78()
    {
        Key = "F-4E_78";
        YearInService = 1978;
        YearOutOfService = 1983;
        Prevalence = 2;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-4E_76";
        MissileTypes = ["AIM-9L", "AIM-7F"];
        AttackSensorQuality = 60;
        HasAttackSensor = true;
        AttackSensorMass = 298.9;
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4E_83": the last "F-4E", turned to attack, with "AIM-9M". Built from the "F-4E_75" but an
/// upgrade of "F-4E_78", rated against it. Part of the data, built by no registry group.
/// </summary>
public class AircraftF4E83 : AircraftF4E75
{
    public AircraftF4E83()
    {
        Key = "F-4E_83";
        YearInService = 1983;
        YearOutOfService = 1986;
        Prevalence = 1;
        IsUpgraded = true;
        RatesFromBase = true;
        IsFighter = false;
        BaseKey = "F-4E_78";
        MissileTypes = ["AIM-9M", "AIM-7F"];
        RecomputeDerived();
    }
}
