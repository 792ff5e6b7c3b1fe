namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// What a camera can see, as planes (scene frame): its four sides through the eye, and its far plane. A sphere or
/// a box wholly behind the eye, beyond the far plane or outside a side cannot show; the tests only ever keep too
/// much, never too little.
/// </summary>
public readonly struct ViewCone
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 side0;
    private readonly Vector3 side1;
    private readonly Vector3 side2;
    private readonly Vector3 side3;
    private readonly float far;

    /// <param name="eye">The camera's position.</param>
    /// <param name="forward">Its view axis.</param>
    /// <param name="right">Its right axis.</param>
    /// <param name="up">Its up axis.</param>
    /// <param name="verticalFovDegrees">The vertical field of view.</param>
    /// <param name="aspect">Width over height of the picture.</param>
    /// <param name="far">The far plane's distance along the view axis.</param>
    public ViewCone(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float verticalFovDegrees, float aspect, float far)
    {
        this.eye = eye;
        this.forward = Vector3.Normalize(forward);
        this.far = far;
        float halfV = verticalFovDegrees * MathF.PI / 360f;
        float halfH = MathF.Atan(MathF.Tan(halfV) * (aspect > 0f ? aspect : 1f));
        var f = this.forward;
        var r = Vector3.Normalize(right);
        var u = Vector3.Normalize(up);

        // Inward normals of the four side planes through the eye.
        side0 = Vector3.Normalize(f * MathF.Sin(halfH) + r * MathF.Cos(halfH));
        side1 = Vector3.Normalize(f * MathF.Sin(halfH) - r * MathF.Cos(halfH));
        side2 = Vector3.Normalize(f * MathF.Sin(halfV) + u * MathF.Cos(halfV));
        side3 = Vector3.Normalize(f * MathF.Sin(halfV) - u * MathF.Cos(halfV));
    }

    /// <summary>Whether a sphere may show.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        var toCentre = centre - eye;
        float ahead = Vector3.Dot(toCentre, forward);
        return ahead >= -radius && ahead <= far + radius
            && Vector3.Dot(toCentre, side0) >= -radius && Vector3.Dot(toCentre, side1) >= -radius
            && Vector3.Dot(toCentre, side2) >= -radius && Vector3.Dot(toCentre, side3) >= -radius;
    }

    /// <summary>Whether a box along the axes may show: for each plane, its corner farthest inside is tested.</summary>
    public bool MaySeeBox(Vector3 min, Vector3 max)
    {
        var lo = min - eye;
        var hi = max - eye;
        return Farthest(lo, hi, forward) >= 0f && -Farthest(lo, hi, -forward) <= far
            && Farthest(lo, hi, side0) >= 0f && Farthest(lo, hi, side1) >= 0f
            && Farthest(lo, hi, side2) >= 0f && Farthest(lo, hi, side3) >= 0f;
    }

    /// <summary>Distance from the eye to the nearest point of a box along the axes; 0 inside it.</summary>
    public float DistanceToBox(Vector3 min, Vector3 max) => Vector3.Distance(eye, Vector3.Clamp(eye, min, max));

    /// <summary>The largest value of dot(n, p) over the box's corners p (relative to the eye).</summary>
    private static float Farthest(Vector3 lo, Vector3 hi, Vector3 n) =>
        (n.X >= 0f ? hi.X : lo.X) * n.X + (n.Y >= 0f ? hi.Y : lo.Y) * n.Y + (n.Z >= 0f ? hi.Z : lo.Z) * n.Z;
}
