namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The outer dimensions an aircraft model is built from (metres, square metres, degrees), and where the wingtips
/// are when the aircraft's record says: along the fuselage (metres ahead of its middle, negative behind) and out
/// from the centreline (metres). The wing is then built so its tips are there, where the wingtip vapour streams
/// from, even where that makes it wider or narrower than the span; its chord stays the one the span and area give.
/// </summary>
public sealed record AircraftDimensions(double WingSpanM, double LengthM, double HeightM, double WingAreaM2, double WingSweepDeg,
    double? WingtipAtM = null, double? WingtipOutM = null);

/// <summary>
/// A low-poly aircraft from its dimensions: fuselage, canopy, swept wings, tailplane and fin, in the scene
/// frame (x right, y up, nose along +z, scene units of 10 m), centred on the fuselage's middle.
/// </summary>
public static class AircraftMesh
{
    /// <summary>Names of the mount points the model carries as child objects.</summary>
    public const string LeftWingtip = "wingtip2";
    public const string RightWingtip = "wingtip1";
    public const string Exhaust = "Afterburner";

    private static readonly Color Skin = new(0.72f, 0.74f, 0.77f);
    private static readonly Color Glass = new(0.12f, 0.16f, 0.24f);
    private static readonly Color Nozzle = new(0.18f, 0.18f, 0.2f);

    /// <summary>Fuselage radius as a share of the length.</summary>
    private const float RadiusShare = 0.065f;

    private const int Sides = 8;

    public static MeshData Build(AircraftDimensions d)
    {
        float length = (float)System.Math.Max(1, d.LengthM);
        float span = (float)System.Math.Max(1, d.WingSpanM);
        float height = (float)System.Math.Max(0.5, d.HeightM);
        float area = (float)System.Math.Max(1, d.WingAreaM2);
        float sweep = (float)System.Math.Clamp(d.WingSweepDeg, -10, 70) * (MathF.PI / 180f);

        float r = RadiusShare * length;
        float rootChord = RootChord(span, area);
        var b = new MeshBuilder();

        Body(b, Skin, 0, 0, new (float Z, float R)[]
        {
            (0.5f * length, 0.02f * r), (0.42f * length, 0.55f * r), (0.3f * length, 0.9f * r), (0.1f * length, r),
            (-0.2f * length, 0.95f * r), (-0.4f * length, 0.7f * r), (-0.5f * length, 0.5f * r),
        }, closeTailWith: Nozzle);
        Body(b, Glass, 0.72f * r, 0, new (float Z, float R)[]
        {
            (0.34f * length, 0.04f * r), (0.27f * length, 0.48f * r), (0.17f * length, 0.42f * r), (0.1f * length, 0.05f * r),
        }, closeTailWith: null);

        float wingRootZ = WingRootZ(d);
        Surface(b, new Vector3(0, -0.3f * r, wingRootZ), TipOut(d), rootChord, Taper, sweep, 3f, 0.1f, horizontal: true);
        Surface(b, new Vector3(0, 0.2f * r, -0.33f * length), span * 0.19f, rootChord * 0.45f, 0.5f, sweep + 0.09f, 0f, 0.08f, horizontal: true);
        Surface(b, new Vector3(0, 0.6f * r, -0.27f * length), height * 0.45f, rootChord * 0.55f, 0.5f, sweep + 0.17f, 0f, 0.08f, horizontal: false);

        var mesh = b.Build();
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Positions[i] *= 0.1f;
        }

        return mesh;
    }

    /// <summary>Where the model's mount points sit, scene units, in the model's frame.</summary>
    public static (Vector3 RightTip, Vector3 LeftTip, Vector3 Exhaust) MountPoints(AircraftDimensions d)
    {
        float length = (float)d.LengthM;
        float half = TipOut(d);
        float tipZ = WingRootZ(d) - TipBehindRoot(d);
        return (new Vector3(half, 0, tipZ) * 0.1f, new Vector3(-half, 0, tipZ) * 0.1f, new Vector3(0, 0, -0.5f * length) * 0.1f);
    }

    private const float Taper = 0.5f;

    private static float RootChord(float span, float area) => 2f * area / (span * (1f + Taper));

    /// <summary>How far out from the centreline the drawn wingtips are, m: the record's tip, else half the span.</summary>
    private static float TipOut(AircraftDimensions d)
    {
        if (d.WingtipOutM is { } tip && double.IsFinite(tip) && tip > 0)
        {
            return (float)tip;
        }

        return (float)System.Math.Max(1, d.WingSpanM) * 0.5f;
    }

    /// <summary>How far the middle of the wingtip's chord lies behind the wing root's leading edge, m.</summary>
    private static float TipBehindRoot(AircraftDimensions d)
    {
        float span = (float)System.Math.Max(1, d.WingSpanM);
        float sweep = (float)System.Math.Clamp(d.WingSweepDeg, -10, 70) * (MathF.PI / 180f);
        return TipOut(d) * MathF.Tan(sweep) + 0.25f * RootChord(span, (float)System.Math.Max(1, d.WingAreaM2));
    }

    /// <summary>The wing root's leading edge, m ahead of the fuselage's middle: where the tips fall on the record's wingtips, kept on the fuselage.</summary>
    private static float WingRootZ(AircraftDimensions d)
    {
        float length = (float)System.Math.Max(1, d.LengthM);
        if (d.WingtipAtM is not { } tip || !double.IsFinite(tip))
        {
            return 0.08f * length;
        }

        return System.Math.Clamp((float)tip + TipBehindRoot(d), -0.2f * length, 0.35f * length);
    }

    private static void Body(MeshBuilder b, Color color, float y, float x, (float Z, float R)[] sections, Color? closeTailWith)
    {
        var axisCentre = new Vector3(x, y, 0);
        for (int s = 0; s + 1 < sections.Length; s++)
        {
            var (z0, r0) = sections[s];
            var (z1, r1) = sections[s + 1];
            var inside = new Vector3(x, y, (z0 + z1) * 0.5f);
            for (int k = 0; k < Sides; k++)
            {
                var a = Ring(axisCentre, z0, r0, k);
                var c = Ring(axisCentre, z1, r1, k + 1);
                b.Quad(a, Ring(axisCentre, z0, r0, k + 1), c, Ring(axisCentre, z1, r1, k), color, inside);
            }
        }

        if (closeTailWith is { } tail)
        {
            var (zt, rt) = sections[^1];
            var centre = new Vector3(x, y, zt);
            for (int k = 0; k < Sides; k++)
            {
                b.Face(centre, Ring(axisCentre, zt, rt, k), Ring(axisCentre, zt, rt, k + 1), tail, centre + new Vector3(0, 0, 1));
            }
        }
    }

    private static Vector3 Ring(Vector3 centre, float z, float r, int k)
    {
        float a = k * MathF.Tau / Sides;

        // Slightly taller than wide, as a fuselage section is.
        return new Vector3(centre.X + r * MathF.Cos(a), centre.Y + 1.1f * r * MathF.Sin(a), z);
    }

    /// <summary>
    /// A tapered, swept flying surface as a thin slab: a horizontal pair (wings, tailplane) mirrored in x, or
    /// one vertical fin. <paramref name="reach"/> is the half span (or the fin's height).
    /// </summary>
    private static void Surface(MeshBuilder b, Vector3 root, float reach, float rootChord, float taper, float sweep, float dihedralDeg, float thickness, bool horizontal)
    {
        float tipChord = rootChord * taper;
        float back = reach * MathF.Tan(sweep);
        float rise = reach * MathF.Tan(dihedralDeg * (MathF.PI / 180f));
        foreach (float side in horizontal ? new[] { 1f, -1f } : new[] { 1f })
        {
            Vector3 Out(float along, float up) => horizontal ? new Vector3(side * along, up, 0) : new Vector3(up, along, 0);
            var rootLe = root;
            var rootTe = root - new Vector3(0, 0, rootChord);
            var tipLe = root + Out(reach, rise) - new Vector3(0, 0, back);
            var tipTe = tipLe - new Vector3(0, 0, tipChord);
            var tr = Out(0, thickness * rootChord * 0.5f);
            var tt = Out(0, thickness * tipChord * 0.5f);
            var inside = (rootLe + rootTe + tipLe + tipTe) / 4f;

            b.Quad(rootLe + tr, tipLe + tt, tipTe + tt, rootTe + tr, Skin, inside);
            b.Quad(rootLe - tr, tipLe - tt, tipTe - tt, rootTe - tr, Skin, inside);
            b.Quad(rootLe + tr, tipLe + tt, tipLe - tt, rootLe - tr, Skin, inside);
            b.Quad(rootTe + tr, tipTe + tt, tipTe - tt, rootTe - tr, Skin, inside);
            b.Quad(tipLe + tt, tipTe + tt, tipTe - tt, tipLe - tt, Skin, inside);
        }
    }
}
