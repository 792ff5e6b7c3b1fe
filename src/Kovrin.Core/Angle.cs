namespace Kovrin.Math;

/// <summary>Angle constants and wrapping of angles into a range by whole turns.</summary>
public static class Angle
{
    public const double pi = System.Math.PI;
    public const double halfPi = System.Math.PI / 2.0;
    public const double twoPi = System.Math.PI * 2.0;
    public const double deg360 = 360.0;
    public const double deg180 = 180.0;
    public const double rad2Deg = 180.0 / System.Math.PI;
    public const double deg2Rad = System.Math.PI / 180.0;

    // Inputs within this many turns are wrapped by repeated whole turns, which is exact for the
    // few turns that occur in play; beyond it a remainder is taken first so that a huge or
    // infinite input cannot loop for ever (an infinite input gives NaN).
    private const double LoopTurns = 64.0;

    /// <summary>Degrees wrapped into [0, 360).</summary>
    public static double CheckDeg(double deg) => WrapPositive(deg, deg360);

    /// <summary>Radians wrapped into [0, 2π).</summary>
    public static double CheckRad(double rad) => WrapPositive(rad, twoPi);

    /// <summary>Radians wrapped into [−π, π]; unchanged when already inside.</summary>
    public static double Normalize(double rad) => WrapSymmetric(rad, pi, twoPi);

    /// <summary>Degrees wrapped into [−180, 180]; unchanged when already inside.</summary>
    public static double NormalizeDeg(double deg) => WrapSymmetric(deg, deg180, deg360);

    /// <summary>Radians wrapped into [center − π, center + π].</summary>
    public static double Normalize(double rad, double center) => Normalize(rad - center) + center;

    private static double WrapPositive(double a, double turn)
    {
        if (a >= 0.0 && a < turn)
        {
            return a;
        }
        a = Reduce(a, turn);
        if (a > 0.0)
        {
            while (a >= turn)
            {
                a -= turn;
            }
        }
        else
        {
            while (a < 0.0)
            {
                a += turn;
            }
            // A tiny negative input plus one turn rounds to the turn itself, outside the range.
            if (a >= turn)
            {
                a = 0.0;
            }
        }
        return a;
    }

    private static double WrapSymmetric(double a, double half, double turn)
    {
        if (a >= -half && a <= half)
        {
            return a;
        }
        a = Reduce(a, turn);
        if (a > 0.0)
        {
            while (a > half)
            {
                a -= turn;
            }
        }
        else
        {
            while (a < -half)
            {
                a += turn;
            }
        }
        return a;
    }

    private static double Reduce(double a, double turn) =>
        System.Math.Abs(a) > LoopTurns * turn || !double.IsFinite(a) ? a % turn : a;
}
