using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Curves and positions shared by the J-8 roots; the "JH-7" shares their wingtip, nozzles, decoy
/// dispenser and outer pylons.
/// </summary>
internal static class J8Curves
{
    /// <summary>Drag rise of the "J-8H"; the "J-8II" loads its first 22 values.</summary>
    public static readonly double[] DragRiseII =
    [
        1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.993, 1.006, 1.019, 1.018, 2.07, 2.157, 2.178, 2.2, 2.21, 2.202, 2.198,
        2.195, 2.19, 2.183, 2.168, 2.126, 2.079, 2.036,
    ];

    /// <summary>The outer wing pylon pair of the "J-8", where the "JH-7" carries its two missiles.</summary>
    public static Vector3D[] OuterPylons() => [new(-3.608, -2.671, -0.725), new(3.608, -2.671, -0.725)];

    public static Vector3D[] Exhausts() => [new(-0.561, -7.41, 0.133), new(0.561, -7.41, 0.133)];

    public static readonly Vector3D Wingtip = new(4.564, -4.81, -0.371);

    public static readonly Vector3D DecoyDispenser = new(0.18, -4.759, -0.769);

    /// <summary>Decoys leave downward and to the side.</summary>
    public static readonly Vector3D DecoyEjection = new(2.59, 0, -9.66);
}
