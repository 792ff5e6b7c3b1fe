/*
 * Checks the yaw, pitch and roll triple Angles3D: its arithmetic, its normal form, the angles of a
 * direction, and the Pan methods that turn one angle towards a target by at most one rate per
 * call. Pan methods change the struct in place and return whether the target was reached, so the
 * tests call them repeatedly on one local variable and watch both the result and the angle. The
 * limited overloads add stops and, optionally, a centre that decides which turn the angles are
 * expressed in. Angles are in radians; Deg converts the more readable degree values.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class Angles3DTests
{
    private const double Pi = System.Math.PI;
    private const double Deg = Pi / 180.0;

    [Fact]
    public void ConstructorTakesYawFirst()
    {
        Angles3D a = new(1.0, 2.0, 3.0);
        Assert.Equal(1.0, a.yaw);
        Assert.Equal(2.0, a.pitch);
        Assert.Equal(3.0, a.roll);
        Assert.Equal("<1, 2, 3>", a.ToString());
        // The products exceed the int range, so unchecked lets them wrap here even in a build that
        // checks overflow.
        Assert.Equal(unchecked(49 * 1.0.GetHashCode() + 7 * 2.0.GetHashCode() + 3.0.GetHashCode()), a.GetHashCode());
    }

    [Fact]
    public void ArithmeticAndGuardedDivision()
    {
        Angles3D a = new(0.5, -0.25, 1.0);
        Assert.Equal(new Angles3D(1.0, -0.5, 2.0), a * 2.0);
        Assert.Equal(a * 2.0, 2.0 * a);
        Assert.Equal(a * 2.0, a + a);
        Assert.Equal(new Angles3D(0, 0, 0), a - a);
        Assert.Equal(new Angles3D(-0.5, 0.25, -1.0), -a);
        // Division by zero leaves the triple unchanged instead of producing infinities.
        Assert.Equal(a, a / 0.0);
        Assert.Equal(new Angles3D(0.25, -0.125, 0.5), a / 2.0);
        Assert.False(a.IsIdentity());
        a.Zero();
        Assert.True(a.IsIdentity());
        // double.Epsilon and negative zero both count as zero here.
        Assert.True(new Angles3D(double.Epsilon, -0.0, 0.0).IsIdentity());
    }

    [Theory]
    // yaw, pitch, roll in; yaw, pitch, roll out
    [InlineData(7.0, 0.0, -7.0, 7.0 - 2 * Pi, 0.0, -7.0 + 2 * Pi)]
    [InlineData(0.0, 2.0, 0.0, Pi, Pi - 2.0, Pi)]
    // Below −π/2 the pitch also becomes π − pitch (the same orientation, not a small angle).
    [InlineData(0.0, -2.0, 0.5, Pi, Pi + 2.0, 0.5 + Pi)]
    [InlineData(0.3, 2 * Pi + 0.2, 0.1, 0.3, 0.2, 0.1)]
    [InlineData(1.0, Pi / 2, 1.0, 1.0, Pi / 2, 1.0)]
    public void NormalizeWrapsThenFoldsThePitch(double yaw, double pitch, double roll, double eYaw, double ePitch, double eRoll)
    {
        // Each angle is first wrapped to ±π, so 2π + 0.2 is simply 0.2. A pitch still beyond ±π/2
        // is then replaced by π − pitch while yaw and roll turn by π: (0, 2, 0) becomes (π, 1.14,
        // π). Exactly π/2 is not folded.
        Angles3D a = new(yaw, pitch, roll);
        a.Normalize();
        Assert.Equal(eYaw, a.yaw, 12);
        Assert.Equal(ePitch, a.pitch, 12);
        Assert.Equal(eRoll, a.roll, 12);

        Matrix3D before = default, after = default;
        before.SetFromAngles(yaw, pitch, roll);
        after.SetFromAngles(a);
        // Comparing two axes is enough, since they fix the third of a rotation. The tolerance
        // absorbs the rounding of the sines and cosines.
        Assert.True((before.j - after.j).GetMagnitude() < 1e-12 && (before.i - after.i).GetMagnitude() < 1e-12,
            "a normalised triple keeps the orientation");
    }

    /// <summary>
    /// Yaw is measured from +y towards +x, so (0, −2) gives π. Pitch is the elevation above the xy
    /// plane: in the first row the horizontal length is √2, equal to z, hence π/4. Vertical and
    /// zero vectors give yaw 0.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0, 1.4142135623730951, Pi / 4, Pi / 4)]
    [InlineData(0.0, -2.0, 0.0, Pi, 0.0)]
    [InlineData(0.0, 0.0, 3.0, 0.0, Pi / 2)]
    [InlineData(0.0, 0.0, -3.0, 0.0, -Pi / 2)]
    [InlineData(0.0, 0.0, 0.0, 0.0, 0.0)]
    public void AnglesOfADirection(double x, double y, double z, double yaw, double pitch)
    {
        // Starting from 9s proves that all three angles are overwritten, roll included.
        Angles3D a = new(9, 9, 9);
        a.SetFromVector(new Vector3D(x, y, z));
        Assert.Equal(new Angles3D(yaw, pitch, 0.0), a);
        a = new Angles3D(9, 9, 9);
        a.SetFromVector(new Vector2D(x, y));
        Assert.Equal(new Angles3D(yaw, 0.0, 0.0), a);
    }

    [Fact]
    public void PanYawTakesTheShortWayAndLandsOnTheTarget()
    {
        Angles3D a = default;
        // From 0 the short way to 350° is 10° backwards, which takes four steps of 2.5°.
        double target = 350 * Deg;
        double rate = 2.5 * Deg;
        var steps = new List<double>();
        bool arrived = false;
        for (int n = 0; n < 10 && !arrived; n++)
        {
            arrived = a.PanYaw(target, rate);
            steps.Add(a.yaw);
        }
        Assert.True(arrived);
        Assert.Equal(4, steps.Count);
        Assert.Equal(-2.5 * Deg, steps[0], 12);
        Assert.Equal(-5.0 * Deg, steps[1], 12);
        Assert.Equal(-7.5 * Deg, steps[2], 12);
        // The arriving step stores the target as passed, so yaw jumps from −7.5° to 350° rather
        // than ending at −10°.
        Assert.Equal(target, steps[3]);
    }

    [Fact]
    public void PanMovesOnlyItsOwnAngle()
    {
        Angles3D a = new(0.1, 0.2, 0.3);
        Assert.False(a.PanPitch(1.0, 0.1));
        Assert.Equal(0.3, a.pitch, 15);
        Assert.Equal(0.1, a.yaw);
        Assert.Equal(0.3, a.roll);
        Assert.False(a.PanRoll(-1.0, 0.1));
        Assert.Equal(0.2, a.roll, 15);
        // The remaining 0.05 is less than the rate, so the angle lands on the target without
        // overshooting.
        Assert.True(a.PanRoll(0.25, 0.1));
        Assert.Equal(0.25, a.roll);
        Assert.Equal(0.1, a.yaw);
    }

    [Theory]
    // target, limitReturnTrue, expected result of each call until it settles, final angle
    [InlineData(0.5, false, true, 0.5)]
    [InlineData(0.5, true, true, 0.5)]
    // Beyond the stop at 1.0: held there; only LimitReturnTrue reports arrival.
    [InlineData(2.0, false, false, 1.0)]
    [InlineData(2.0, true, true, 1.0)]
    // The target is taken within half a turn of the centre: 2π + 0.3 is 0.3.
    [InlineData(2 * Pi + 0.3, false, true, 0.3)]
    [InlineData(-2.0, false, false, -1.0)]
    public void LimitedPanHoldsAtTheStops(double target, bool limitReturnTrue, bool settledResult, double final)
    {
        Angles3D a = default;
        bool result = false;
        for (int n = 0; n < 20; n++)
        {
            // Twenty steps of 0.25 are more than enough to reach either stop, so the last result
            // is the settled one.
            result = a.PanYaw(target, 0.25, -1.0, 1.0, limitReturnTrue);
        }
        Assert.Equal(settledResult, result);
        Assert.Equal(final, a.yaw, 12);
    }

    [Fact]
    public void LimitedPanMovesOneRatePerCall()
    {
        Angles3D a = default;
        Assert.False(a.PanPitch(0.8, 0.25, -0.2, 1.0, false));
        Assert.Equal(0.25, a.pitch, 15);
        Assert.False(a.PanPitch(0.8, 0.25, -0.2, 1.0, false));
        Assert.False(a.PanPitch(0.8, 0.25, -0.2, 1.0, false));
        Assert.Equal(0.75, a.pitch, 15);
        // Three steps reach 0.75; the fourth covers only the remaining 0.05. Further calls at the
        // target keep returning true.
        Assert.True(a.PanPitch(0.8, 0.25, -0.2, 1.0, false));
        Assert.Equal(0.8, a.pitch, 15);
        Assert.True(a.PanPitch(0.8, 0.25, -0.2, 1.0, false));
    }

    [Fact]
    public void CentredPanServesARearwardMount()
    {
        // A tail turret that traverses from 90° to 270°, centred on 180°; the current angle is
        // stored as −170°, i.e. 190°.
        Angles3D a = new(-170 * Deg, 0, 0);
        // Around the centre π, −160° reads as 200°, only 10° from 190°, so one call arrives. The
        // result is stored in the centre's turn, as 200° and not −160°.
        Assert.True(a.PanYaw(-160 * Deg, 20 * Deg, 90 * Deg, 270 * Deg, Pi, false));
        Assert.Equal(200 * Deg, a.yaw, 12);
        // A target 20° left of the nose (340°) is outside the stops: the turret goes to the
        // nearer stop, 270°, and stays there.
        for (int n = 0; n < 10; n++)
        {
            // Being held at a stop is not arrival when limitReturnTrue is false, so every call
            // returns false, on the way and at the stop.
            Assert.False(a.PanYaw(-20 * Deg, 20 * Deg, 90 * Deg, 270 * Deg, Pi, false));
        }
        Assert.Equal(270 * Deg, a.yaw, 12);
        // 20° right of the nose wraps to 20°, below the stop at 90°.
        for (int n = 0; n < 10; n++)
        {
            // From 270° to 90° is 180°, nine steps of 20°, so ten calls suffice.
            a.PanYaw(20 * Deg, 20 * Deg, 90 * Deg, 270 * Deg, Pi, false);
        }
        Assert.Equal(90 * Deg, a.yaw, 12);
        Assert.True(a.PanRoll(0.3, 1.0, -1.0, 1.0, 0.0, true));
        Assert.Equal(0.3, a.roll, 15);
    }
}
