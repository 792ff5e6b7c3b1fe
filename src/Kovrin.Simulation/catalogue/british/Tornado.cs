namespace Kovrin;

/// <summary>"Tornado2": the first interceptor Tornado, with six stations and no jammer.</summary>
public class AircraftTornado2 : AircraftDefinition
{
    public AircraftTornado2()
    {
        Key = "Tornado2";
        DisplayName = "Tornado F.2";
        Nation = AirForce.RAF;
        YearInService = 1985;
        YearOutOfService = 1987;
        Prevalence = 1;
        AirframeFamily = "Tornado";
        PrototypeYear = 1976;

        TornadoCurves.Airframe(this);
        SizeFactor = 0.9;
        MaxAfterburnerThrust = 142400.0;
        MissileTypes = ["AIM-9L", "Skyflash"];
        MissileCounts = [2, 4];
        HardpointPositions = TornadoCurves.Stations()[2..];
        HardpointAngles = TornadoCurves.StationAngles()[2..];
        SecondWeaponTypes = ["pylon_L", "pylon_R", "", "", "", ""];
        SetWingSweepTable((0.4, 1.0), (0.41, 0.48), (0.8, 0.48), (0.81, 0.0));

        TornadoCurves.LoadTables(this);
        RatingLevelBonus = 1;
        DerivePerformance();
    }
}

/// <summary>"Tornado3": the F.3, with eight stations, the jammer and more thrust.</summary>
public class AircraftTornado3 : AircraftDefinition
{
    public AircraftTornado3()
    {
        Key = "Tornado3";
        DisplayName = "Tornado F.3";
        Nation = AirForce.RAF;
        YearInService = 1986;
        YearOutOfService = 1990;
        Prevalence = 2;
        AirframeFamily = "Tornado";

        TornadoCurves.Airframe(this);
        SizeFactor = 1.0;
        MaxAfterburnerThrust = 146971.8;
        MissileTypes = ["AIM-9L", "Skyflash"];
        MissileCounts = [4, 4];
        HardpointPositions = TornadoCurves.Stations();
        HardpointAngles = TornadoCurves.StationAngles();
        SecondWeaponTypes = ["pylon_L", "pylon_R", "pylon_L", "pylon_R", "", "", "", ""];
        AttackSensorQuality = 40.0;
        SetWingSweepTable((0.4, 1.0), (0.81, 0.0));

        TornadoCurves.LoadTables(this);
        RatingLevelBonus = 2;
        DerivePerformance();
    }
}

/// <summary>"Tornado3_90": the F.3 with "AIM-9M", an upgrade of it rated against it.</summary>
public class AircraftTornado390 : AircraftTornado3
{
    public AircraftTornado390()
    {
        Key = "Tornado3_90";
        YearInService = 1990;
        YearOutOfService = 1998;
        ModelKey = "Tornado3";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "Tornado3";
        MissileTypes![0] = "AIM-9M";
        RecomputeDerived();
    }
}

/// <summary>"Tornado3_98": the F.3 with "AIM-132", an upgrade of "Tornado3_90".</summary>
public class AircraftTornado398 : AircraftTornado3
{
    public AircraftTornado398()
    {
        Key = "Tornado3_98";
        YearInService = 1998;
        YearOutOfService = 2003;
        ModelKey = "Tornado3";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "Tornado3_90";
        MissileTypes![0] = "AIM-132";
        RecomputeDerived();
    }
}

/// <summary>
/// "Tornado3_03": the F.3 with "AIM-132" and "AIM-120B", an upgrade of "Tornado3_98"; the
/// fuselage stations sit 11 mm higher for the new missile's launchers.
/// </summary>
public class AircraftTornado303 : AircraftTornado3
{
    public AircraftTornado303()
    {
        Key = "Tornado3_03";
        YearInService = 2003;
        YearOutOfService = 2011;
        ModelKey = "Tornado3";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "Tornado3_98";
        MissileTypes![0] = "AIM-132";
        MissileTypes[1] = "AIM-120B";
        for (int i = 4; i < 8; i++)
            HardpointPositions![i].z += 0.011;
        RecomputeDerived();
    }
}

/// <summary>"Tornado3_AMI": the F.3 leased to Italy, shown under its Italian name.</summary>
public class AircraftTornado3AMI : AircraftTornado3
{
    public AircraftTornado3AMI()
    {
        Key = "Tornado3_AMI";
        DisplayName = "Tornado ADV";
        Nation = AirForce.ITALY;
        YearInService = 1995;
        YearOutOfService = 2004;
        Prevalence = 1;
    }
}
