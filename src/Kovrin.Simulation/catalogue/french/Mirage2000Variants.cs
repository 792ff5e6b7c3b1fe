using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// "Mirage2000C_86": "R550_2" in place of the "R550", an upgrade of the "Mirage2000C" rated against
/// it.
/// </summary>
public class AircraftMirage2000C86 : AircraftMirage2000C
{
    public AircraftMirage2000C86()
    {
        Key = "Mirage2000C_86";
        YearInService = 1986;
        YearOutOfService = 1990;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "Mirage2000C";
        ModelKey = "Mirage2000C";
        MissileTypes![0] = "R550_2";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>
/// "Mirage2000_5F": the "Mirage2000C_87" rebuilt with the "RDY" radar and six "MICA" on six stations
/// with angles; no upgrade of it.
/// </summary>
public class AircraftMirage20005F : AircraftMirage2000C87
{
    public AircraftMirage20005F()
    {
        Key = "Mirage2000_5F";
        DisplayName = "Mirage 2000-5F";
        YearInService = 2000;
        YearOutOfService = 2020;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        MissileTypes![0] = "MICA-IR";
        MissileTypes[1] = "MICA-EM";
        MissileCounts = [2, 4];
        HardpointPositions =
        [
            new Vector3D(-3.356, -1.42, -1.06), new Vector3D(3.356, -1.42, -1.06),
            new Vector3D(-0.72, -1.993, -0.977), new Vector3D(0.72, -1.993, -0.977),
            new Vector3D(-0.74, 2.138, -1.027), new Vector3D(0.74, 2.138, -1.027),
        ];
        HardpointAngles =
        [
            new Angles3D(0, 0, 0), new Angles3D(0, 0, 0),
            new Angles3D(0, -2, 15), new Angles3D(0, -2, -15),
            new Angles3D(0, 1, 15), new Angles3D(0, 1, -15),
        ];
        RadarName = "RDY";
        RadarRange = 70000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        RecomputeDerived();
    }
}
