namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// Which patches of ground lie wholly behind ground nearer the eye, for a view from above the ground: patches are
/// offered nearest first. A drawn patch's lowest level, a flat rectangle at its lowest height, is crossed only by
/// rays that have met the ground by then (the drawn ground is one surface: patches meet along their edges); so
/// once the drawn rectangles' parts within some distance are laid on the screen, the screen from its bottom up to
/// the line they reach (a height for each column of <see cref="ColumnWidth"/> pixels) shows ground no farther than
/// that. A patch whose picture lies wholly inside that part, and wholly farther, cannot show. Every test keeps too
/// much rather than too little.
/// </summary>
public sealed class GroundOcclusion
{
    /// <summary>Pixels a side of a column of the covered line.</summary>
    public const int ColumnWidth = 8;

    /// <summary>The footprint's corners in order round it.</summary>
    private static readonly int[] Round = [0, 1, 3, 2];

    private readonly List<(Vector3 Min, Vector3 Max)> drawn = new();
    private float laidAt;
    private float[] covered = [];
    private Vector3 eye;
    private Vector3 forward;
    private Vector3 right;
    private Vector3 up;
    private float focal;
    private float width;
    private float height;
    private float near;
    private int columns;

    /// <summary>Starts a frame's test for a camera (scene frame; vertical field of view in degrees) and a screen in pixels.</summary>
    public void Begin(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float verticalFovDegrees, float near, float width, float height)
    {
        this.eye = eye;
        this.forward = Vector3.Normalize(forward);
        this.right = Vector3.Normalize(right);
        this.up = Vector3.Normalize(up);
        this.near = near;
        this.width = width;
        this.height = height;
        focal = height * 0.5f / MathF.Tan(verticalFovDegrees * MathF.PI / 360f);
        columns = System.Math.Max(1, (int)MathF.Ceiling(width / ColumnWidth));
        if (covered.Length < columns)
            covered = new float[columns];

        // Screen y grows downward: nothing is covered yet above the bottom edge.
        Array.Fill(covered, height, 0, columns);
        drawn.Clear();
        laidAt = 0f;
    }

    /// <summary>
    /// Whether a patch's box, whose nearest point is <paramref name="distance"/> from the eye (patches come nearest
    /// first), lies wholly behind the ground laid so far.
    /// </summary>
    public bool Hidden(Vector3 min, Vector3 max, float distance)
    {
        Settle(distance);
        float x0 = float.MaxValue, x1 = float.MinValue, top = float.MaxValue;
        for (int c = 0; c < 8; c++)
        {
            if (Screen(Corner(min, max, c)) is not { } p)
                return false;
            x0 = System.Math.Min(x0, p.X);
            x1 = System.Math.Max(x1, p.X);
            top = System.Math.Min(top, p.Y);
        }

        if (x1 < 0f || x0 >= width)
            return false;
        int first = System.Math.Max(0, (int)(x0 / ColumnWidth)), last = System.Math.Min(columns - 1, (int)(x1 / ColumnWidth));
        for (int k = first; k <= last; k++)
        {
            if (covered[k] > top)
                return false;
        }

        return true;
    }

    /// <summary>Keeps a drawn patch's lowest rectangle (its box's footprint at its lowest height) to lay on the screen.</summary>
    public void Drawn(Vector3 min, Vector3 max)
    {
        if (eye.Y > min.Y)
            drawn.Add((min, max));
    }

    /// <summary>
    /// Lays the part of every drawn rectangle that lies within <paramref name="distance"/> of the eye (a square
    /// inside the circle where its height meets that distance), once the patches to test have come a tenth farther
    /// than at the last laying: what is laid holds for every patch at least that far.
    /// </summary>
    private void Settle(float distance)
    {
        if (distance <= laidAt * 1.1f)
            return;
        laidAt = distance;
        foreach (var (min, max) in drawn)
        {
            float drop = eye.Y - min.Y, reach = distance * distance - drop * drop;
            if (reach <= 0f)
                continue;
            float half = MathF.Sqrt(reach * 0.5f);
            var lo = new Vector3(System.Math.Max(min.X, eye.X - half), min.Y, System.Math.Max(min.Z, eye.Z - half));
            var hi = new Vector3(System.Math.Min(max.X, eye.X + half), min.Y, System.Math.Min(max.Z, eye.Z + half));
            if (lo.X < hi.X && lo.Z < hi.Z)
                Lay(lo, hi);
        }
    }

    private void Lay(Vector3 min, Vector3 max)
    {
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int c = 0; c < 4; c++)
        {
            if (Screen(Floor(min, max, Round[c])) is not { } p)
                return;
            quad[c] = p;
        }

        // The quad's outline seen from the eye is convex: at a column's two edges its top and bottom bound the
        // whole column's (its top bends down between them, its bottom up).
        float qx0 = float.MaxValue, qx1 = float.MinValue;
        foreach (var p in quad)
        {
            qx0 = System.Math.Min(qx0, p.X);
            qx1 = System.Math.Max(qx1, p.X);
        }

        int first = System.Math.Max(0, (int)MathF.Ceiling(qx0 / ColumnWidth)), last = System.Math.Min(columns - 1, (int)MathF.Floor(qx1 / ColumnWidth) - 1);
        for (int k = first; k <= last; k++)
        {
            var (topA, bottomA) = Span(quad, k * ColumnWidth);
            var (topB, bottomB) = Span(quad, (k + 1) * ColumnWidth);
            float top = System.Math.Max(topA, topB), bottom = System.Math.Min(bottomA, bottomB);
            if (top <= bottom && bottom >= covered[k])
                covered[k] = System.Math.Min(covered[k], top);
        }
    }

    /// <summary>The top and bottom of a convex quad (corners in order round it) at screen column x.</summary>
    private static (float Top, float Bottom) Span(ReadOnlySpan<Vector2> quad, float x)
    {
        float top = float.MaxValue, bottom = float.MinValue;
        for (int e = 0; e < 4; e++)
        {
            var a = quad[e];
            var b = quad[(e + 1) % 4];
            if ((x < a.X && x < b.X) || (x > a.X && x > b.X))
                continue;
            float y = MathF.Abs(b.X - a.X) < 1e-6f ? System.Math.Min(a.Y, b.Y) : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            float y2 = MathF.Abs(b.X - a.X) < 1e-6f ? System.Math.Max(a.Y, b.Y) : y;
            top = System.Math.Min(top, y);
            bottom = System.Math.Max(bottom, y2);
        }

        return (top, bottom);
    }

    /// <summary>Where a point shows (pixels, y down), or null when it is not in front of the near plane.</summary>
    private Vector2? Screen(Vector3 p)
    {
        var d = p - eye;
        float depth = Vector3.Dot(d, forward);
        if (depth <= near)
            return null;
        return new Vector2(width * 0.5f + Vector3.Dot(d, right) * focal / depth, height * 0.5f - Vector3.Dot(d, up) * focal / depth);
    }

    private static Vector3 Corner(Vector3 min, Vector3 max, int c) =>
        new((c & 1) == 0 ? min.X : max.X, (c & 2) == 0 ? min.Y : max.Y, (c & 4) == 0 ? min.Z : max.Z);

    /// <summary>Corner <paramref name="c"/> of the box's footprint at its lowest height (x from bit 0, z from bit 1).</summary>
    private static Vector3 Floor(Vector3 min, Vector3 max, int c) =>
        new((c & 1) == 0 ? min.X : max.X, min.Y, (c & 2) == 0 ? min.Z : max.Z);
}
