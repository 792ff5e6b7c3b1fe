using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the Hornet and Super Hornet roots and their variants. The
/// F-35 tables continue the heads of the thrust curves named here.
/// </summary>
internal static class F18Curves
{
    /// <summary>Drag-rise factors of the Hornet roots.</summary>
    public static readonly double[] DragRise =
    [
        1, 1, 1, 1, 1, 1, 0.984, 0.997, 1.008, 1.094, 3.117, 2.993, 2.648, 2.386,
        2.216, 2.061, 1.935, 1.836, 1.752, 1.68,
    ];

    /// <summary>Lift factor by Mach of the "F-18A" and "F-18C".</summary>
    public static readonly double[] LiftMach =
    [
        1, 1, 1, 1, 0.998, 0.985, 0.969, 0.95, 0.927, 0.927, 0.846, 0.846, 0.846, 0.846,
        0.846, 0.846, 0.846, 0.846, 0.846, 0.846,
    ];

    /// <summary>Lift factor by Mach of the "F-18C_92".</summary>
    public static readonly double[] LiftMach92 =
    [
        1, 1, 1, 1, 0.999, 0.986, 0.97, 0.951, 0.928, 0.928, 0.847, 0.847, 0.847, 0.847,
        0.847, 0.847, 0.847, 0.847, 0.847, 0.847,
    ];

    /// <summary>Roll factor by Mach of the "F-18A" and "F-18C".</summary>
    public static readonly double[] RollMach =
    [
        1.105, 1.099, 1.079, 1.046, 0.999, 0.985, 0.973, 0.955, 0.942, 0.933, 0.852, 0.805, 0.765, 0.73,
        0.7, 0.678, 0.659, 0.643, 0.635, 0.622,
    ];

    /// <summary>Roll factor by Mach of the "F-18C_92".</summary>
    public static readonly double[] RollMach92 =
    [
        1.105, 1.099, 1.079, 1.046, 0.999, 0.986, 0.973, 0.956, 0.942, 0.933, 0.852, 0.806, 0.766, 0.73,
        0.701, 0.679, 0.66, 0.644, 0.636, 0.622,
    ];

    /// <summary>Thrust lapse from sea level to 15850 m; the Hornet ends it there, the Super Hornet and the F-35 continue it.</summary>
    public static readonly double[] ThrustLapseHead =
    [
        1, 0.94, 0.883, 0.829, 0.777, 0.727, 0.68, 0.636, 0.593, 0.553, 0.515, 0.479, 0.444, 0.412,
        0.382, 0.353, 0.326, 0.3, 0.277, 0.25, 0.227, 0.206, 0.187, 0.17, 0.155, 0.14, 0.128,
    ];

    public static readonly double[] ThrustLapse = [.. ThrustLapseHead, 0];

    /// <summary>Thrust lapse of the Super Hornet.</summary>
    public static readonly double[] ThrustLapseE = [.. ThrustLapseHead, 0.116, 0.105, 0];

    /// <summary>Afterburner thrust ratios from Mach 0 to 1.7; the F-35 tables end there.</summary>
    public static readonly double[] AfterburnerThrustHead =
    [
        1, 0.98, 0.98, 0.99, 1.02, 1.071, 1.131, 1.212, 1.323, 1.444, 1.596, 1.768, 1.97, 2.192,
        2.424, 2.505, 2.616, 2.727,
    ];

    /// <summary>Afterburner thrust ratios by Mach of every Hornet and Super Hornet root.</summary>
    public static readonly double[] AfterburnerThrust = [.. AfterburnerThrustHead, 2.848, 2.99, 0];

    /// <summary>Dry thrust ratios from Mach 0 to 1.7; the F-35 tables end there.</summary>
    public static readonly double[] DryThrustHead =
    [
        1, 0.974, 0.957, 0.965, 0.983, 1.017, 1.07, 1.139, 1.226, 1.357, 1.496, 1.678, 1.896, 2.148,
        2.4, 2.443, 2.487, 2.53,
    ];

    /// <summary>Dry thrust ratios by Mach of every Hornet and Super Hornet root.</summary>
    public static readonly double[] DryThrust = [.. DryThrustHead, 2.583, 2.643, 0];

    /// <summary>Drag-rise factors of the Super Hornet.</summary>
    public static readonly double[] DragRiseE =
    [
        1, 1, 1, 1, 1, 1, 0.981, 0.993, 1.002, 1.108, 3.24, 3.121, 2.751, 2.466,
        2.283, 2.12, 1.99, 1.886, 1.799, 1.724,
    ];

    /// <summary>Lift factor by Mach of the Super Hornet.</summary>
    public static readonly double[] LiftMachE =
    [
        1, 1, 1, 1, 1, 0.994, 0.978, 0.958, 0.935, 0.935, 0.816, 0.816, 0.816, 0.816,
        0.816, 0.816, 0.816, 0.816, 0.816, 0.816,
    ];

    /// <summary>Roll factor by Mach of the Super Hornet.</summary>
    public static readonly double[] RollMachE =
    [
        1.134, 1.126, 1.101, 1.06, 1, 0.989, 0.978, 0.961, 0.95, 0.926, 0.816, 0.76, 0.71, 0.667,
        0.631, 0.604, 0.581, 0.561, 0.551, 0.535,
    ];

    /// <summary>
    /// The two-seat Hornets and Super Hornets ("F-18D", "F-18F"): a second crew seat, no fighter
    /// flag and the larger decoy count.
    /// </summary>
    public static void FitSecondSeat(AircraftDefinition aircraft)
    {
        aircraft.CrewCount = 2;
        aircraft.IsFighter = false;
        aircraft.RatingCountB = 9;
    }

    /// <summary>Gun muzzle of the Hornet roots, m (x lateral, y forward, z up).</summary>
    public static Vector3D[] Gun() => [new(0, 8.653, 0.378)];

    /// <summary>Decoy dispenser of the Hornet; the second decoy leaves from the mirrored point.</summary>
    public static readonly Vector3D DecoyDispenser = new(1.01, 0.29, -0.77);

    /// <summary>Decoy ejection, m/s in body axes, the same on the Hornet and the Super Hornet.</summary>
    public static readonly Vector3D DecoyEjection = new(2.59, 0, -9.66);

    /// <summary>Right wingtip of the Hornet.</summary>
    public static readonly Vector3D Wingtip = new(5.882, -2.009, 0.053);

    public static Vector3D[] Nozzles() => [new(-0.509, -6.045, 0), new(0.509, -6.045, 0)];

    /// <summary>Six stations of the "F-18A" and "F-18C": wingtip rails, outer wing pylons, fuselage wells.</summary>
    public static Vector3D[] Stations() =>
    [
        new(-6.086, -0.991, -0.026), new(6.086, -0.991, -0.026),
        new(-3.423, 0.459, -0.776), new(3.423, 0.459, -0.776),
        new(-1.26, -0.802, -0.759), new(1.26, -0.802, -0.759),
    ];

    /// <summary>The six stations as the "F-18C_92" places them, pylons and wells a little higher.</summary>
    public static Vector3D[] Stations92() =>
    [
        new(-6.086, -0.991, -0.026), new(6.086, -0.991, -0.026),
        new(-3.423, 0.459, -0.759), new(3.423, 0.459, -0.759),
        new(-1.26, -0.802, -0.751), new(1.26, -0.802, -0.751),
    ];

    /// <summary>Orientations (yaw, pitch, roll in degrees) of the six stations.</summary>
    public static Angles3D[] StationAngles() =>
    [
        new(0, -4.5, 90), new(0, -4.5, -90), new(0, -2.5, 0), new(0, -2.5, 0), new(0, -1, 53), new(0, -1, -53),
    ];

    /// <summary>Eight stations: wingtip rails, twin rails on the outer wing pylons, fuselage wells.</summary>
    public static Vector3D[] EightStations() =>
    [
        new(-6.086, -0.991, -0.026), new(6.086, -0.991, -0.026),
        new(-3.747, 0.723, -0.642), new(3.747, 0.723, -0.642),
        new(-3.11, 0.723, -0.642), new(3.11, 0.723, -0.642),
        new(-1.26, -0.802, -0.759), new(1.26, -0.802, -0.759),
    ];

    public static Angles3D[] EightStationAngles() =>
    [
        new(0, -4.5, 90), new(0, -4.5, -90),
        new(0, -2.5, 80), new(0, -2.5, -80), new(0, -2.5, -80), new(0, -2.5, 80),
        new(0, -1, 53), new(0, -1, -53),
    ];

    /// <summary>Twelve stations: the eight-station layout with twin rails on the inner wing pylons too.</summary>
    public static Vector3D[] TwelveStations() =>
    [
        new(-6.086, -0.991, -0.026), new(6.086, -0.991, -0.026),
        new(-3.747, 0.723, -0.642), new(3.747, 0.723, -0.642),
        new(-3.11, 0.723, -0.642), new(3.11, 0.723, -0.642),
        new(-2.583, 0.813, -0.625), new(2.583, 0.813, -0.625),
        new(-1.947, 0.813, -0.625), new(1.947, 0.813, -0.625),
        new(-1.26, -0.802, -0.759), new(1.26, -0.802, -0.759),
    ];

    /// <summary>
    /// Estimate: only the wingtip and fuselage orientations are given; the inner twin rails take
    /// the canted orientations of the outer ones.
    /// </summary>
    public static Angles3D[] TwelveStationAngles() =>
    [
        new(0, -4.5, 90), new(0, -4.5, -90),
        new(0, -2.5, 80), new(0, -2.5, -80), new(0, -2.5, -80), new(0, -2.5, 80),
        new(0, -2.5, 80), new(0, -2.5, -80), new(0, -2.5, -80), new(0, -2.5, 80),
        new(0, -1, 53), new(0, -1, -53),
    ];

    /// <summary>
    /// Gun muzzle of the Super Hornet. Estimate: its lateral offset is not given; on the centre
    /// line like the Hornet's.
    /// </summary>
    public static Vector3D[] SuperHornetGun() => [new(0, 8.581, 0.376)];

    /// <summary>Decoy dispenser of the Super Hornet; the second decoy leaves from the mirrored point.</summary>
    public static readonly Vector3D SuperHornetDecoyDispenser = new(0.87, -0.37, -0.93);

    /// <summary>Right wingtip of the Super Hornet.</summary>
    public static readonly Vector3D SuperHornetWingtip = new(6.637, -3.003, 0.056);

    public static Vector3D[] SuperHornetNozzles() => [new(-0.509, -7.331, 0), new(0.509, -7.331, 0)];

    /// <summary>
    /// Ten stations of the "F-18E": outer wing pylons, wingtip rails, twin rails on the middle
    /// pylons, fuselage wells.
    /// </summary>
    public static Vector3D[] SuperHornetStations() =>
    [
        new(-4.558, -0.838, -0.434), new(4.558, -0.838, -0.434),
        new(-6.826, -1.74, 0.0261), new(6.826, -1.74, 0.0261),
        new(-3.972, -0.109, -0.594), new(3.972, -0.109, -0.594),
        new(-3.347, -0.065, -0.594), new(3.347, -0.065, -0.594),
        new(-1.328, -1.563, -0.997), new(1.328, -1.563, -0.997),
    ];

    /// <summary>
    /// Orientations of the ten stations. Estimate: the rails of stations 5 to 8 are given only their
    /// roll, and the fuselage wells no yaw; they take the pitch of the other wing stations and no yaw.
    /// </summary>
    public static Angles3D[] SuperHornetStationAngles() =>
    [
        new(-4, -1.5, 0), new(4, -1.5, 0), new(0, -1.5, 90), new(0, -1.5, -90),
        new(0, -1.5, 80), new(0, -1.5, -80), new(0, -1.5, -80), new(0, -1.5, 80),
        new(0, 0, 45), new(0, 0, -45),
    ];

    /// <summary>Rail launch on the wing stations; the fuselage wells eject.</summary>
    public static bool[] SuperHornetStationFlags() => [true, true, true, true, true, true, true, true, false, false];

    /// <summary>Fourteen stations of the Block II: the wing stations, twin rails on the inner pylons, fuselage wells.</summary>
    public static Vector3D[] BlockTwoStations() =>
    [
        new(-4.558, -0.838, -0.434), new(4.558, -0.838, -0.434),
        new(-6.826, -1.74, 0.0261), new(6.826, -1.74, 0.0261),
        new(-3.972, -0.109, -0.594), new(3.972, -0.109, -0.594),
        new(-3.347, -0.065, -0.594), new(3.347, -0.065, -0.594),
        new(-2.746, -0.109, -0.563), new(2.746, -0.109, -0.563),
        new(-2.121, -0.065, -0.563), new(2.121, -0.065, -0.563),
        new(-1.328, -1.563, -0.997), new(1.328, -1.563, -0.997),
    ];

    /// <summary>Estimate: the inner twin rails (stations 9 to 12) take the orientations of the middle ones.</summary>
    public static Angles3D[] BlockTwoStationAngles() =>
    [
        new(-4, -1.5, 0), new(4, -1.5, 0), new(0, -1.5, 90), new(0, -1.5, -90),
        new(0, -1.5, 80), new(0, -1.5, -80), new(0, -1.5, -80), new(0, -1.5, 80),
        new(0, -1.5, 80), new(0, -1.5, -80), new(0, -1.5, -80), new(0, -1.5, 80),
        new(0, 0, 45), new(0, 0, -45),
    ];

    /// <summary>Estimate: rail launch on all twelve wing stations, ejection from the fuselage wells, as on the "F-18E".</summary>
    public static bool[] BlockTwoStationFlags() =>
        [true, true, true, true, true, true, true, true, true, true, true, true, false, false];
}
