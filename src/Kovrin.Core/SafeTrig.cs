namespace Kovrin.Math;

/// <summary>Inverse trigonometry that gives a defined angle for boundary input instead of NaN.</summary>
public static class SafeTrig
{
    /// <summary>atan2(y, x), or 0 when both arguments are zero.</summary>
    public static double Atan2(double y, double x) =>
        Tolerance.IsZero(x) && Tolerance.IsZero(y) ? 0.0 : System.Math.Atan2(y, x);

    public static float Atan2(float y, float x) =>
        System.Math.Abs(x) <= Tolerance.ZeroSingle && System.Math.Abs(y) <= Tolerance.ZeroSingle
            ? 0f
            : MathF.Atan2(y, x);

    /// <summary>asin, held at ±π/2 for arguments at or beyond ±1 (rounding can push a sine past 1); NaN stays NaN.</summary>
    public static double Asin(double Sin)
    {
        if (Sin >= 1.0)
        {
            return Angle.halfPi;
        }
        if (Sin <= -1.0)
        {
            return -Angle.halfPi;
        }
        return System.Math.Asin(Sin);
    }

    public static float Asin(float Sin)
    {
        if (Sin >= 1f)
        {
            return (float)Angle.halfPi;
        }
        if (Sin <= -1f)
        {
            return (float)-Angle.halfPi;
        }
        return MathF.Asin(Sin);
    }
}
