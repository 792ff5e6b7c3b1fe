using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Data shared by the eight Javelin roots, which have one airframe, engine and set of curves and
/// differ only in radar and armament.
/// </summary>
internal static class JavelinCurves
{
    public static readonly double[] DragRise =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.008, 1.026, 1.044, 1.069, 1.082, 2.292, 2.374, 2.418,
        2.411, 2.408, 2.389, 2.364, 2.342
    ];

    public static readonly double[] LiftMach =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 0.998, 0.982, 0.962, 0.938, 0.907, 0.876, 0.876, 0.876, 0.876,
        0.876, 0.876, 0.876, 0.876, 0.876
    ];

    public static readonly double[] RollMach =
    [
        1.289, 1.271, 1.217, 1.126, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.595, 0.517, 0.449,
        0.39, 0.341, 0.304, 0.272, 0.245, 0.232
    ];

    /// <summary>
    /// Fills a Javelin root: the shared airframe, engine and curves, with the mark's size, pitch
    /// channel rate for computer pilots, radar ("AI.17" or the longer-ranged "AI.22") and armament.
    /// </summary>
    public static void Fill(AircraftDefinition d, double sizeFactor, double aiPitchRate, string radar, bool missiles)
    {
        d.SizeFactor = sizeFactor;
        d.StartsFast = true;
        d.AiHeightFloor = 500.0;
        d.CameraDistance = 23.5;
        d.CameraOffset = 4.5;
        d.ExtraRadius = 8.37;
        d.EmptyMass = 11681.6;
        d.InternalFuelMass = 3436.5;
        d.InertiaPitch = 119589.7;
        d.InertiaRoll = 23305.3;
        d.InertiaYaw = 148864.1;
        d.WingArea = 42.6;
        d.WingSpan = 10.62;
        d.ReferenceChord = 4.32;
        d.MaxLoadFactor = 5.0;
        d.MaxIndicatedSpeed = 334.58;
        d.MaxMach = 1.7;
        d.MaxMachDry = 1.282;
        d.ServiceCeiling = 18288.0;
        d.LiftSlope = 3.7195;
        d.ZeroLiftDrag = 0.0168;
        d.PitchDamping = -12.1754;
        d.AlphaRateDamping = -1.2896;
        d.SideForce = -0.7274;
        d.RollFromSideslip = 0.1846;
        d.RollDamping = -0.2258;
        d.RollYawCoupling = 0.0674;
        d.DirectionalStability = 0.3719;
        d.YawFromRoll = 0.0064;
        d.YawDamping = -1.6609;
        d.ThrottleRate = 0.5;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 22.17;
        d.MaxRollRate = 172.07;
        d.RollFullSpeed = 177.12;
        d.HasAfterburner = true;
        d.MaxDryThrust = 99641.8;
        d.MaxAfterburnerThrust = 128111.0;
        d.AiPitchRate = aiPitchRate;
        if (missiles)
            MissileArmament(d);
        else
            Guns(d, count: 4, rounds: 600);
        d.RadarName = radar;
        d.RadarRange = radar == "AI.22" ? 27780.0 : 22224.0;
        d.ReferencePoint = new Vector3D(5.33, -4.26, -0.31);
        d.OutlinePoints = [new(0.0, -7.56, 0.44), new(0.0, -7.56, -0.45)];
        d.InfoValue = 90.0;
        LoadTables(d);
    }

    /// <summary>
    /// The missile marks: two guns and four missiles on a four-station layout of which only the
    /// first two stations are placed; the other two stay at the origin.
    /// </summary>
    private static void MissileArmament(AircraftDefinition d)
    {
        Guns(d, count: 2, rounds: 300);
        d.MissileTypes = ["Firestreak"];
        d.MissileCounts = [4];
        d.HardpointPositions = new Vector3D[4];
        d.HardpointPositions[0] = new Vector3D(-1.01, 2.42, -0.75);
        d.HardpointPositions[1] = new Vector3D(1.01, 2.42, -0.75);
        d.HardpointAngles = new Angles3D[4];
        d.HardpointAngles[0] = new Angles3D(0, 0, 90);
        d.HardpointAngles[1] = new Angles3D(0, 0, -90);
    }

    private static void Guns(AircraftDefinition d, int count, int rounds)
    {
        d.GunTypes = ["30MM_ADEN4"];
        d.GunCounts = [count];
        d.GunPositions = [new(-0.46, 5.54, 0.47), new(0.46, 5.54, 0.47)];
        d.GunRounds = rounds;
    }

    private static void LoadTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(DragRise);
        d.SetLiftMachTable(start: 0, step: AircraftDefinition.MachStep, LiftMach);
        d.SetRollMachTable(RollMach);
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.JetLapse, 32));
        d.SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, 20));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 20));
    }
}
