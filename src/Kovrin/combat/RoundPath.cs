using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One step of a round's flight for the hit tests (game frame, m): where it started and how it moved. Its unit
/// direction and length, which every test of <see cref="FlightEngine.RoundHits"/> takes, are worked out at the
/// first target near enough to be met, so a step that passes no target never divides by its length.
/// </summary>
public struct RoundPath
{
    private readonly Vector3D start;
    private readonly Vector3D move;
    private readonly double moveSquare;
    private Vector3D direction;
    private double length;
    private bool measured;

    /// <summary>The step from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public RoundPath(Vector3D from, Vector3D to)
    {
        start = from;
        move = to - from;
        moveSquare = move.GetSquare();
    }

    private RoundPath(Vector3D start, Vector3D direction, double length)
    {
        this.start = start;
        this.direction = direction;
        this.length = length;
        measured = true;
    }

    /// <summary>A path given by its unit direction and reach, as the hit tests' callers pass them; tested against every target.</summary>
    public static RoundPath Along(Vector3D position, Vector3D direction, double reach) => new(position, direction, reach);

    /// <summary>Whether the step meets a sphere of <paramref name="radius"/> m around <paramref name="centre"/>, by <see cref="FlightEngine.RoundHits"/>.</summary>
    public bool Hits(Vector3D centre, double radius)
    {
        // A hit lies inside the sphere, or has the centre ahead within the length plus the radius and the line
        // within the radius over the square root of two: either way the centre is nearer than
        // sqrt(2 length² + 2.5 radius²). Twice that squared leaves room for every rounding of the exact test;
        // a step of length 0 (no direction) is always tested.
        if (!measured && moveSquare > 0.0 && (centre - start).GetSquare() > 4.0 * moveSquare + 5.0 * radius * radius)
            return false;
        Measure();
        return FlightEngine.RoundHits(centre, radius, start, direction, length);
    }

    private void Measure()
    {
        if (measured)
            return;
        measured = true;
        length = move.GetMagnitude();
        direction = length > 0.0 ? move / length : move;
    }
}
