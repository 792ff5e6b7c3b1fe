namespace Kovrin.Math;

/// <summary>
/// The zero tolerance of every zero test, equality test and guarded division of the math types:
/// the smallest positive (denormal) number, so equality is in effect exact and a guarded division
/// only avoids dividing by an exact zero.
/// </summary>
internal static class Tolerance
{
    public const double Zero = double.Epsilon;
    public const float ZeroSingle = float.Epsilon;

    /// <summary>Equal within the tolerance; also true for equal infinities, which a difference cannot show.</summary>
    public static bool Same(double a, double b) => a == b || System.Math.Abs(a - b) <= Zero;

    public static bool IsZero(double a) => System.Math.Abs(a) <= Zero;
}
