/*
 * Checks how Angle wraps angles into a single turn, in degrees and in radians, and how SafeTrig
 * guards Atan2 and Asin at the edges of their domain. CheckDeg and CheckRad wrap upwards from
 * zero, while Normalize and NormalizeDeg wrap to half a turn either side of zero or of a given
 * centre. The tests pass literal inputs to static functions and share no state, so they can run in
 * any order. Wrapped results are compared to 12 decimals; exact comparison is kept for values that
 * must not be rounded at all.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class AngleTests
{
    private const double Pi = System.Math.PI;

    [Theory]
    [InlineData(360.0, 0.0)]
    [InlineData(-90.0, 270.0)]
    [InlineData(0.0, 0.0)]
    [InlineData(359.5, 359.5)]
    [InlineData(725.0, 5.0)]
    [InlineData(-720.0, 0.0)]
    // A tiny negative angle plus one turn rounds to 360 itself, which is outside [0, 360).
    [InlineData(-1e-20, 0.0)]
    public void CheckDegWrapsIntoHalfOpenTurn(double deg, double expected)
    {
        Assert.Equal(expected, Angle.CheckDeg(deg), 12);
    }

    [Theory]
    [InlineData(2 * Pi, 0.0)]
    [InlineData(-Pi / 2, 3 * Pi / 2)]
    [InlineData(5 * Pi, Pi)]
    [InlineData(-1e-20, 0.0)]
    public void CheckRadWrapsIntoHalfOpenTurn(double rad, double expected)
    {
        double result = Angle.CheckRad(rad);
        // For −1e-20 this requires the sum that rounds to a full turn to come back as 0, because
        // 2π would miss 0 by far more than 12 decimals.
        Assert.Equal(expected, result, 12);
        Assert.InRange(result, 0.0, 2 * Pi - 1e-300);
    }

    /// <summary>
    /// Both ends belong to the range, so −π and π each stay as they are. Whole turns are removed in
    /// one call: −20 needs three of them and gives about −1.15.
    /// </summary>
    [Theory]
    [InlineData(-Pi, -Pi)]
    [InlineData(Pi, Pi)]
    [InlineData(3 * Pi / 2, -Pi / 2)]
    [InlineData(-3 * Pi / 2, Pi / 2)]
    [InlineData(7.0, 7.0 - 2 * Pi)]
    [InlineData(-20.0, -20.0 + 6 * Pi)]
    public void NormalizeWrapsIntoClosedHalfTurns(double rad, double expected)
    {
        Assert.Equal(expected, Angle.Normalize(rad), 12);
    }

    [Theory]
    [InlineData(540.0, 180.0)]
    [InlineData(-180.0, -180.0)]
    [InlineData(270.0, -90.0)]
    [InlineData(-190.0, 170.0)]
    public void NormalizeDegWrapsIntoClosedHalfTurns(double deg, double expected)
    {
        Assert.Equal(expected, Angle.NormalizeDeg(deg), 12);
    }

    /// <summary>
    /// The result lies within half a turn of the centre: around π, −π/2 becomes 3π/2, and around
    /// 2π, −0.1 becomes about 6.18.
    /// </summary>
    [Theory]
    [InlineData(3 * Pi / 2, Pi, 3 * Pi / 2)]
    [InlineData(-Pi / 2, Pi, 3 * Pi / 2)]
    [InlineData(0.5, 0.0, 0.5)]
    [InlineData(-0.1, 2 * Pi, 2 * Pi - 0.1)]
    public void NormalizeAroundCentre(double rad, double center, double expected)
    {
        Assert.Equal(expected, Angle.Normalize(rad, center), 12);
    }

    [Fact]
    public void InputsInRangeComeBackBitForBit()
    {
        foreach (double a in new[] { 0.1, -3.0, Pi, -Pi, 3.14159 })
        {
            // No precision is given because an angle already in range must skip the arithmetic;
            // adding and removing a turn could change its last bits.
            Assert.Equal(a, Angle.Normalize(a));
        }
        Assert.Equal(359.999, Angle.CheckDeg(359.999));
        Assert.Equal(-0.0, Angle.NormalizeDeg(-0.0));
    }

    /// <summary>
    /// Near 1e20 neighbouring doubles are 16384 apart, so subtracting one turn at a time would
    /// change nothing and never end. Only the range is checked, as the input no longer holds a
    /// meaningful phase.
    /// </summary>
    [Theory]
    [InlineData(1e20)]
    [InlineData(-1e300)]
    [InlineData(1e6)]
    public void HugeInputsFinishInsideTheRange(double big)
    {
        Assert.InRange(Angle.Normalize(big), -Pi, Pi);
        Assert.InRange(Angle.NormalizeDeg(big), -180.0, 180.0);
        Assert.InRange(Angle.CheckRad(big), 0.0, 2 * Pi);
        Assert.InRange(Angle.CheckDeg(big), 0.0, 360.0);
    }

    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.NaN)]
    public void NonFiniteInputsGiveNaNInsteadOfLooping(double a)
    {
        Assert.True(double.IsNaN(Angle.Normalize(a)));
        Assert.True(double.IsNaN(Angle.NormalizeDeg(a)));
        Assert.True(double.IsNaN(Angle.CheckRad(a)));
        Assert.True(double.IsNaN(Angle.CheckDeg(a)));
    }

    [Fact]
    public void ConstantsAgree()
    {
        Assert.Equal(180.0, Angle.pi * Angle.rad2Deg, 12);
        Assert.Equal(Angle.halfPi, 90.0 * Angle.deg2Rad, 15);
        Assert.Equal(Angle.twoPi, 2 * Angle.pi);
    }

    /// <summary>
    /// The last row shows that a pair of smallest subnormals counts as the origin and gives 0, not
    /// the 3π/4 of its quadrant.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 0.0)]
    [InlineData(1.0, 0.0, Pi / 2)]
    [InlineData(0.0, -1.0, Pi)]
    [InlineData(-1.0, -1.0, -3 * Pi / 4)]
    [InlineData(double.Epsilon, -double.Epsilon, 0.0)]
    public void Atan2IsZeroOnlyAtTheOrigin(double y, double x, double expected)
    {
        Assert.Equal(expected, SafeTrig.Atan2(y, x), 15);
        Assert.Equal((float)expected, SafeTrig.Atan2((float)y, (float)x), 6);
    }

    [Fact]
    public void Atan2OfATinyButNonZeroArgumentIsTheRealAngle()
    {
        // 1e-320 is subnormal but well above double.Epsilon, so it must not be taken for zero;
        // 1e-44f plays the same part for float.
        Assert.Equal(Pi / 2, SafeTrig.Atan2(1e-320, 0.0));
        Assert.Equal((float)(Pi / 2), SafeTrig.Atan2(1e-44f, 0f));
    }

    /// <summary>
    /// A sine that rounding pushes just past 1 would make Math.Asin return NaN, so the argument is
    /// held to ±1 first.
    /// </summary>
    [Theory]
    [InlineData(1.0000001, Pi / 2)]
    [InlineData(1.0, Pi / 2)]
    [InlineData(-1.0, -Pi / 2)]
    [InlineData(-5.0, -Pi / 2)]
    [InlineData(0.5, Pi / 6)]
    public void AsinIsHeldAtTheVertical(double sin, double expected)
    {
        Assert.Equal(expected, SafeTrig.Asin(sin), 15);
        Assert.Equal((float)expected, SafeTrig.Asin((float)sin), 6);
    }

    [Fact]
    public void AsinOfNaNIsNaN()
    {
        // Holding the argument in range must not turn NaN into a valid angle.
        Assert.True(double.IsNaN(SafeTrig.Asin(double.NaN)));
        Assert.True(float.IsNaN(SafeTrig.Asin(float.NaN)));
    }
}
