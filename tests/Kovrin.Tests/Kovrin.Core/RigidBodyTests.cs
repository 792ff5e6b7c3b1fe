/*
 * Checks how a RigidBody advances over a time step and converts between its own frame and the
 * world, against values worked out by hand. A test builds a body, loads forces, moments or rates
 * onto it, calls an update method and compares the resulting state. Step chooses the update method
 * for tests that run over several modes, while MovingBody and Snapshot serve those that compare
 * the state as a whole. In the body frame x is right, y is the nose and z is up. Yaw grows
 * clockwise seen from above, so it has the opposite sign to a rate about z.
 */
using Kovrin.Math;
using Kovrin.Physics;
using static Kovrin.Tests.Core.BodyAsserts;

namespace Kovrin.Tests.Core;

public class RigidBodyTests
{
    private const double Dt = 0.02;
    private const double G = 9.80665;

    /// <summary>
    /// One member for each way of stepping that Step can call. IdleSteps enumerates this type, so a
    /// member added here without a case in Step would leave the body untouched and pass the idle
    /// test without testing anything.
    /// </summary>
    public enum Mode { Full, FullLimited, NonRotationalBodyVelocity, NoRotationKeepFrame, NoRotationFollowVelocity, ConstantForceOnly }

    /// <summary>
    /// FullLimited passes 1.0 as the limit on angular acceleration, and the two NoRotation modes
    /// differ in whether the nose follows the velocity. There is no default case, so an unlisted
    /// mode does nothing.
    /// </summary>
    private static void Step(RigidBody body, Mode mode, double dt)
    {
        switch (mode)
        {
            case Mode.Full: body.Update(dt); break;
            case Mode.FullLimited: body.Update(dt, 1.0); break;
            case Mode.NonRotationalBodyVelocity: body.UpdateNonRotationalBodyVelocity(dt); break;
            case Mode.NoRotationKeepFrame: body.UpdateNoRotation(dt, false); break;
            case Mode.NoRotationFollowVelocity: body.UpdateNoRotation(dt, true); break;
            case Mode.ConstantForceOnly: body.UpdateConstantForceOnly(dt); break;
        }
    }

    /// <summary>
    /// A body with position, velocity, spin, constant force and loads all non-zero, so that a step
    /// which ran by mistake would show in Snapshot.
    /// </summary>
    private static RigidBody MovingBody()
    {
        var body = new RigidBody();
        body.SetMass(500);
        body.SetInertia(1000, 300, 1200);
        body.SetAngles(new Angles3D(0.3, 0.1, -0.2));
        body.position = new Vector3D(10, 20, 3000);
        body.SetVelocity(new Vector3D(5, 200, 3));
        body.SetAngularVelocity(new Vector3D(0.1, -0.2, 0.05));
        body.SetConstantForce(new Vector3D(0, 0, -500 * G));
        // Besides the force this adds r × F = (−800, 50, −400), so with the next line the moment
        // accumulator holds (−770, 40, −395).
        body.AddForceOffset(new Vector3D(100, 2000, 50), new Vector3D(0, 4, 0.5));
        body.AddMoment(new Vector3D(30, -10, 5));
        return body;
    }

    /// <summary>
    /// Joins the motion state into one string so that a single comparison covers it. Mass, inertia
    /// and the angular velocity limit are not in it, so a test that cares about those has to check
    /// them itself.
    /// </summary>
    private static string Snapshot(RigidBody b) => string.Join("|",
        b.position, b.velocity, b.acceleration, b.force, b.moment, b.constantForce, b.bodyAcceleration,
        b.bodyVelocity, b.angularAcceleration, b.angularVelocity, b.orientation, b.angles);

    /// <summary>
    /// Six modes times three steps gives 18 cases. NaN is there because a guard written as dt &lt;=
    /// 0 is false for it and would let it through.
    /// </summary>
    public static TheoryData<Mode, double> IdleSteps()
    {
        var data = new TheoryData<Mode, double>();
        foreach (Mode mode in Enum.GetValues<Mode>())
            foreach (double dt in new[] { 0.0, -0.02, double.NaN })
                data.Add(mode, dt);
        return data;
    }

    [Theory]
    [MemberData(nameof(IdleSteps))]
    public void NonPositiveOrNaNStepChangesNothingAndKeepsTheAccumulators(Mode mode, double dt)
    {
        RigidBody body = MovingBody();
        string before = Snapshot(body);

        Step(body, mode, dt);

        Assert.Equal(before, Snapshot(body));
        // The force accumulator holds the applied force without the constant one, whose z of about
        // −4903 would otherwise show here. Keeping it means that a skipped step does not lose
        // loads already added.
        Close(new Vector3D(100, 2000, 50), body.GetForce());
    }

    /// <summary>
    /// The reciprocal is 1/value only when the value is above the smallest positive double, about
    /// 4.9e-324; otherwise it is 1. The reciprocal of that smallest value would overflow to
    /// infinity, and NaN would spread into the motion.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(-3.0, 1.0)]
    [InlineData(double.NaN, 1.0)]
    [InlineData(4.9e-324, 1.0)]
    [InlineData(4.0, 0.25)]
    public void MassAndInertiaNotAboveTheSmallestDoubleHaveReciprocalOne(double value, double reciprocal)
    {
        var body = new RigidBody();
        body.SetMass(value);
        // The middle axis keeps a valid 2.0, and its reciprocal of 0.5 shows that the fallback is
        // applied per axis.
        body.SetInertia(value, 2.0, value);
        Assert.Equal(reciprocal, body.GetInvMass());
        Close(new Vector3D(reciprocal, 0.5, reciprocal), body.invInertia);

        body.AddForce(new Vector3D(8, 0, 0));
        body.Update(Dt);
        Close(new Vector3D(8 * reciprocal, 0, 0), body.acceleration);
    }

    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(-3.0, 1.0)]
    [InlineData(4.0, 0.25)]
    public void InertiaNotAboveZeroTurnsAMomentIntoAnEqualAngularAcceleration(double value, double reciprocal)
    {
        // Zero rates and equal inertias leave no coupling between the axes, so the result is
        // moment times reciprocal: (2, −2, 0.5) for an inertia of 4. The values stay below the
        // default clip of 8π.
        var body = new RigidBody();
        body.SetInertia(value, value, value);
        body.AddMoment(new Vector3D(8, -8, 2));
        body.Update(Dt);
        Close(new Vector3D(8, -8, 2) * reciprocal, body.angularAcceleration);
    }

    [Theory]
    // The two modes that keep only the speed along the nose drop the vertical velocity after moving.
    [InlineData(Mode.Full, true)]
    [InlineData(Mode.NonRotationalBodyVelocity, false)]
    [InlineData(Mode.NoRotationKeepFrame, false)]
    [InlineData(Mode.ConstantForceOnly, true)]
    public void BodyDroppedFromRestFallsOneAndAHalfGDtSquaredInTheFirstStep(Mode mode, bool keepsVerticalVelocity)
    {
        var body = new RigidBody();
        body.SetMass(1200);
        body.SetConstantForce(new Vector3D(0, 0, -1200 * G));

        Step(body, mode, Dt);

        // For dt = 0.02 this is about −0.00588: g·dt², which is the new velocity times dt, plus
        // ½·g·dt². Changing the order in which velocity and position are advanced would change the
        // factor of 1.5.
        Close(new Vector3D(0, 0, -1.5 * G * Dt * Dt), body.position);
        Close(new Vector3D(0, 0, keepsVerticalVelocity ? -G * Dt : 0), body.velocity);
        Close(new Vector3D(0, 0, -G), body.acceleration);
    }

    [Fact]
    public void FreeBodyKeepsItsLinearMomentumAndSpinsSteadilyAboutAPrincipalAxis()
    {
        var body = new RigidBody();
        body.SetMass(800);
        body.SetInertia(900, 400, 1100);
        // The rate of 3 must stay below the limit, or clipping would change the spin that is to be
        // kept.
        body.SetAngularVelocityLimit(new Vector3D(10, 10, 10));
        var v = new Vector3D(40, -250, 12);
        body.SetVelocity(v);
        // With a single non-zero rate the products of rates in Euler's equations vanish, so the
        // unequal inertias produce no angular acceleration.
        body.SetAngularVelocity(new Vector3D(0, 3.0, 0));

        for (int n = 0; n < 500; n++)
            body.Update(Dt);

        Close(v, body.velocity);
        // 500 steps make 10 seconds, so the body ends at (400, −2500, 120). The tolerance is given
        // here because rounding adds up over the steps.
        Close(v * (500 * Dt), body.position, 1e-9);
        Close(new Vector3D(0, 3.0, 0), body.angularVelocity);
        Orthonormal(body.orientation, 1e-12);
    }

    [Fact]
    public void EqualAndOppositeForcesAtTwoPointsTurnTheBodyButLeaveItsMomentum()
    {
        var body = new RigidBody();
        body.SetMass(100);
        body.SetInertia(50, 50, 50);
        var v = new Vector3D(0, 100, 0);
        body.SetVelocity(v);

        for (int n = 0; n < 50; n++)
        {
            // Both forces give the same moment, (0, 3, 0) × (0, 0, 20) = (60, 0, 0), while their
            // sum is zero. The total of 120 over an inertia of 50 gives 2.4 rad/s², which turns
            // the nose up by about 1.2 rad in one second.
            body.AddForceOffset(new Vector3D(0, 0, 20), new Vector3D(0, 3, 0));
            body.AddForceOffset(new Vector3D(0, 0, -20), new Vector3D(0, -3, 0));
            body.Update(Dt);
        }

        Close(v, body.velocity, 1e-12);
        Assert.True(body.GetPitchAngle() > 0.1, "the couple pitches the nose up");
    }

    [Fact]
    public void PositiveRateAboutTheUpAxisTurnsTheNoseLeftAndKeepsTheRowsOrthonormal()
    {
        var body = new RigidBody();
        body.SetAngularVelocity(new Vector3D(0, 0, 1));

        body.Update(Dt);
        // A turn of 0.02 rad about up moves the nose from (0, 1, 0) to about (−0.02, 1, 0), which
        // is a yaw of about −0.02.
        Assert.True(body.GetOrientationVectorJ().x < 0, "nose toward −X");
        double yaw = body.GetYawAngle();
        Assert.True(yaw < 0);

        // About 20 rad more, over three full turns, so drift in the rows or a leak into pitch or
        // roll has time to build up.
        for (int n = 0; n < 1000; n++)
        {
            body.Update(Dt);
            Orthonormal(body.orientation, 1e-12);
        }
        Assert.Equal(0.0, body.GetPitchAngle(), 12);
        Assert.Equal(0.0, body.GetRollAngle(), 12);
    }

    /// <summary>
    /// In the third row the z result is −(Iy − Ix)·ωx·ωy / Iz = −(2 − 1)·1·2 / 4 = −0.5. In the
    /// last row the y result is (4 − (1 − 4)·1·2) / 2 = 5. The other axes follow by cycling the
    /// indices.
    /// </summary>
    [Theory]
    // inertia (Ix, Iy, Iz), rates, moment → angular acceleration worked by hand from Euler's equations.
    [InlineData(2, 2, 2, 0, 0, 0, 6, 0, 0, 3, 0, 0)]
    [InlineData(2, 2, 2, 1, 2, 3, 0, 0, 0, 0, 0, 0)]
    [InlineData(1, 2, 4, 1, 2, 0, 0, 0, 0, 0, 0, -0.5)]
    [InlineData(1, 2, 4, 0, 1, 3, 0, 0, 0, -6, 0, 0)]
    [InlineData(1, 2, 4, 2, 0, 1, 0, 0, 0, 0, 3, 0)]
    [InlineData(1, 2, 4, 2, 0, 1, 0, 4, 0, 0, 5, 0)]
    public void EulerEquationsCoupleTheAxesOnlyThroughUnequalInertia(
        double ix, double iy, double iz, double wx, double wy, double wz, double mx, double my, double mz,
        double ax, double ay, double az)
    {
        var body = new RigidBody();
        body.SetInertia(ix, iy, iz);
        body.SetAngularVelocity(new Vector3D(wx, wy, wz));
        body.AddMoment(new Vector3D(mx, my, mz));

        body.Update(Dt);

        Close(new Vector3D(ax, ay, az), body.GetAngularAcceleration());
        // The new rate is the old one plus angular acceleration times dt, for example −0.5 · 0.02
        // = −0.01 about z in the third row.
        Close(new Vector3D(wx + ax * Dt, wy + ay * Dt, wz + az * Dt), body.GetAngularVelocity());
    }

    [Fact]
    public void AngularAccelerationAndRateAreClippedPerAxis()
    {
        var body = new RigidBody();
        // The inertia is 1 by default, so the moment equals the unclipped angular acceleration.
        // The first two axes are cut to ±8π, about 25.13, while the 3 passes unchanged.
        body.AddMoment(new Vector3D(1000, -1000, 3));
        body.Update(Dt);
        double limit = 8 * System.Math.PI;
        Close(new Vector3D(limit, -limit, 3), body.GetAngularAcceleration());

        body.Reset();
        body.AddMoment(new Vector3D(2, 0, 0));
        // The second argument replaces 8π as the limit for this step, cutting 2 to 1.5.
        body.Update(Dt, 1.5);
        Assert.Equal(1.5, body.GetAngularAccelerationX());

        body.Reset();
        // A clipped step adds 8π · 0.02, about 0.503, to the rate, so 2π is reached in the 13th
        // step and the remaining steps press against the limit.
        for (int n = 0; n < 100; n++)
        {
            body.AddMoment(new Vector3D(1000, -1000, 0));
            body.Update(Dt);
        }
        double twoPi = 2 * System.Math.PI;
        Close(new Vector3D(twoPi, -twoPi, 0), body.GetAngularVelocity());

        // The body is spinning at ±2π here. The next step brings y down to −0.5 although no moment
        // acts on that axis, so the clip applies to the rate itself and not just to its change.
        body.SetAngularVelocityLimit(new Vector3D(0.5, 0.5, 0.5));
        body.AddMoment(new Vector3D(1, 0, 0));
        body.Update(Dt);
        Close(new Vector3D(0.5, -0.5, 0), body.GetAngularVelocity());
    }

    [Fact]
    public void NoRotationWithoutFollowingKeepsOnlyTheForwardBodySpeed()
    {
        var body = new RigidBody();
        body.SetHeading(System.Math.PI / 2);
        body.SetAngularVelocity(new Vector3D(1, 2, 3));
        body.AddMoment(new Vector3D(4, 5, 6));
        var v = new Vector3D(250, 30, -20);
        body.SetVelocity(v);
        // Matrix3D is a value type, so this copy stays as it was whatever the step does to the
        // body.
        Matrix3D frame = body.orientation;

        body.UpdateNoRotation(Dt, false);

        // Position moves with the whole velocity, sideways and vertical parts included; those
        // parts are dropped afterwards. With the nose along +X the forward part is 250.
        Close(v * Dt, body.position, 1e-12);
        Close(new Vector3D(0, 250, 0), body.bodyVelocity, 1e-12);
        Close(new Vector3D(250, 0, 0), body.velocity, 1e-12);
        Assert.Equal(frame, body.orientation);
        Close(new Vector3D(1, 2, 3), body.angularVelocity);
        Close(new Vector3D(4, 5, 6), body.GetMoment());
        Close(Vector3D.ZeroVector(), body.GetForce());
    }

    [Fact]
    public void NoRotationFollowingVelocityPointsTheNoseAlongIt()
    {
        var body = new RigidBody();
        body.SetVelocity(new Vector3D(100, 100, 0));

        body.UpdateNoRotation(Dt, true);

        double s = System.Math.Sqrt(0.5);
        Close(new Vector3D(s, s, 0), body.GetOrientationVectorJ(), 1e-15);
        Close(new Vector3D(0, 0, 1), body.GetOrientationVectorK(), 1e-15);
        Assert.Equal(System.Math.PI / 4, body.GetYawAngle(), 15);
        Close(new Vector3D(0, 100 * System.Math.Sqrt(2), 0), body.bodyVelocity, 1e-12);

        // The frame is built from the velocity and the current up axis, which is still (0, 0, 1)
        // after the level turn above. The right axis therefore becomes (1, 0, 0) and the up axis
        // tilts back to (0, −s, s).
        body.SetVelocity(new Vector3D(0, 100, 100));
        body.UpdateNoRotation(Dt, true);
        Close(new Vector3D(0, s, s), body.GetOrientationVectorJ(), 1e-15);
        Close(new Vector3D(0, -s, s), body.GetOrientationVectorK(), 1e-15);
        Assert.Equal(System.Math.PI / 4, body.GetPitchAngle(), 15);
        Orthonormal(body.orientation, 1e-15);
    }

    [Theory]
    [InlineData(0.0, 0.0, 0.0)]
    [InlineData(0.0, 0.0, 30.0)]
    public void NoRotationFollowingAVelocityThatGivesNoDirectionKeepsTheFrame(double vx, double vy, double vz)
    {
        // Zero, or straight along the current up axis: no frame can be built from it.
        var body = new RigidBody();
        body.SetAngles(new Angles3D(0.4, 0.0, 0.0));
        Matrix3D frame = body.orientation;
        // SetFromVectors gives zero right and up rows when forward and up are parallel, so
        // following this velocity blindly would destroy the orientation. Pitch and roll are zero
        // in this test, which is what puts (0, 0, 30) on the up axis.
        body.velocity = new Vector3D(vx, vy, vz);

        body.UpdateNoRotation(Dt, true);

        Assert.Equal(frame, body.orientation);
        Assert.Equal(0.4, body.GetYawAngle(), 15);
    }

    [Fact]
    public void NonRotationalBodyVelocityDropsTheSidewaysAndVerticalBodyComponents()
    {
        var body = new RigidBody();
        body.SetVelocity(new Vector3D(20, 300, -15));
        body.SetAngularVelocity(new Vector3D(0, 0, 0.5));

        body.UpdateNonRotationalBodyVelocity(Dt);

        // The forward speed is the one from before the turn, carried over to the new nose
        // direction. Projecting the old world velocity onto the nose turned by 0.01 rad would give
        // about 299.8 instead.
        Close(new Vector3D(0, 300, 0), body.bodyVelocity);
        Close(300 * body.GetOrientationVectorJ(), body.velocity);
        Close(new Vector3D(20, 300, -15) * Dt, body.position, 1e-12);
        Assert.True(body.GetYawAngle() < 0);
    }

    [Fact]
    public void ConstantForceOnlyIgnoresAndKeepsTheAccumulatorsAndSpinsAtTheGivenRate()
    {
        var body = new RigidBody();
        body.SetMass(2);
        body.SetConstantForce(new Vector3D(0, 4, 0));
        body.AddForce(new Vector3D(1000, 0, 0));
        body.AddMoment(new Vector3D(0, 0, 1000));
        body.SetAngularVelocity(new Vector3D(0, 0, -1));
        Vector3D angularAcceleration = body.angularAcceleration;

        body.UpdateConstantForceOnly(Dt);

        // The constant force of 4 over the mass of 2 gives 2 along y. Had the accumulated force
        // been used, x would be 500.
        Close(new Vector3D(0, 2, 0), body.acceleration);
        Close(new Vector3D(1000, 0, 0), body.GetForce());
        Close(new Vector3D(0, 0, 1000), body.GetMoment());
        Close(new Vector3D(0, 0, -1), body.angularVelocity);
        Assert.Equal(angularAcceleration, body.angularAcceleration);
        Assert.True(body.GetYawAngle() > 0, "negative rate about up turns the nose right");
        // The frame has turned during the step, so the body velocity has to be expressed in the
        // new frame to agree with the world one.
        Close(body.ConvertToBodyVector(body.velocity), body.bodyVelocity);
    }

    [Fact]
    public void SetAnglesStoresAnglesOutsideTheirRangesWhileTheMatrixFollowsThem()
    {
        var body = new RigidBody();
        // Yaw is beyond 2π, pitch beyond π/2 and roll below −π. The getters return these stored
        // values; a pitch worked back from the matrix would come out as π − 2, about 1.14.
        var angles = new Angles3D(7.0, 2.0, -4.0);

        body.SetAngles(angles);

        Assert.Equal(7.0, body.GetYawAngle());
        Assert.Equal(2.0, body.GetPitchAngle());
        Assert.Equal(-4.0, body.GetRollAngle());
        Close(FromAngles(7.0, 2.0, -4.0), body.GetOrientation(), 0);
    }

    [Fact]
    public void SetHeadingLevelsTheBody()
    {
        var body = new RigidBody();
        body.SetAngles(new Angles3D(1.0, 0.5, 0.5));

        body.SetHeading(System.Math.PI / 2);

        Close(new Vector3D(1, 0, 0), body.GetOrientationVectorJ(), 1e-15);
        Close(new Vector3D(0, 0, 1), body.GetOrientationVectorK(), 1e-15);
        Assert.Equal(System.Math.PI / 2, body.GetYawAngle());
        Assert.Equal(0.0, body.GetPitchAngle());
        Assert.Equal(0.0, body.GetRollAngle());
    }

    [Fact]
    public void FrameConversionsUndoEachOther()
    {
        var body = new RigidBody();
        body.SetAngles(new Angles3D(2.2, -0.7, 1.1));
        body.position = new Vector3D(-400, 1500, 900);
        var w = new Vector3D(3, -4, 12);

        Close(w, body.ConvertToWorldVector(body.ConvertToBodyVector(w)));
        Close(w, body.GetBodyOffset(body.GetWorldPosition(w)), 1e-12);
        Close(body.GetOrientationVectorJ(), body.ConvertToWorldVector(new Vector3D(0, 1, 0)));

        Matrix3D m = FromAngles(-0.3, 0.2, 0.9);
        Close(m, body.ConvertToWorldMatrix(body.ConvertToBodyMatrix(m)));
        Close(FromAngles(0, 0, 0), body.ConvertToBodyMatrix(body.orientation));

        var other = new RigidBody { position = new Vector3D(-100, 1000, 1000) };
        // Subtracting two bodies gives the difference of their positions in world axes, whatever
        // their orientation.
        Close(new Vector3D(-300, 500, -100), body - other);
        // The result is the dot product of nose and vector, not an angle: for this w of length 13
        // it lies between −13 and 13.
        Assert.Equal(body.GetOrientationVectorJ() * w, body.GetAngleOffset(w));
    }

    [Fact]
    public void AddForceOffsetAddsTheMomentRCrossF()
    {
        var body = new RigidBody();
        // (0, 2, 0) × (0, 0, 10) = (20, 0, 0), and the next call adds (0, 2, 0) × (5, 0, 0) = (0,
        // 0, −10). Swapping the factors would flip both signs.
        body.AddForceOffset(new Vector3D(0, 0, 10), new Vector3D(0, 2, 0));
        body.AddForceOffset(new Vector3D(5, 0, 0), new Vector3D(0, 2, 0));

        Close(new Vector3D(5, 0, 10), body.GetForce());
        // Up at the nose pitches the nose up (+x); right at the nose turns it right (−z).
        Close(new Vector3D(20, 0, -10), body.GetMoment());

        body.ZeroForce();
        body.ZeroMoment();
        Close(Vector3D.ZeroVector(), body.GetForce());
        Close(Vector3D.ZeroVector(), body.GetMoment());
    }

    [Fact]
    public void PointVelocityAndAccelerationUseTheBodyRates()
    {
        var body = new RigidBody();
        body.SetBodyVelocity(new Vector3D(0, 100, 0));
        body.SetBodyAcceleration(new Vector3D(1, 2, 3));
        body.SetAngularVelocity(new Vector3D(0, 0, 1));
        body.angularAcceleration = new Vector3D(0.5, 0, 0);
        var nose = new Vector3D(0, 1, 0);

        // v + ω × r: (0, 0, 1) × (0, 1, 0) = (−1, 0, 0), so the nose tip moves left while the body
        // turns left.
        Close(new Vector3D(-1, 100, 0), body.GetLocalBodyVelocity(nose));
        Close(body.ConvertToWorldVector(new Vector3D(-1, 100, 0)), body.GetLocalVelocity(nose));
        // a + α × r + (ω × r) × r: here (0, 0, 0.5) + (0, 0, −1); the centripetal ω × (ω × r) would be (0, −1, 0).
        Close(new Vector3D(1, 2, 2.5), body.GetLocalBodyAcceleration(nose));
        Close(body.ConvertToWorldVector(new Vector3D(1, 2, 2.5)), body.GetLocalAcceleration(nose));
    }

    [Fact]
    public void ResetReturnsToTheConstructedState()
    {
        RigidBody body = MovingBody();
        body.SetAngularVelocityLimit(new Vector3D(1, 1, 1));
        // Stepping first fills the accelerations too, so Reset has more than the values set by
        // MovingBody to clear.
        body.Update(Dt);

        body.Reset();

        var fresh = new RigidBody();
        Assert.Equal(Snapshot(fresh), Snapshot(body));
        Assert.Equal(1.0, body.GetMass());
        Close(new Vector3D(1, 1, 1), body.GetInertia());
        Close(new Vector3D(1, 1, 1), body.invInertia);
        double twoPi = 2 * System.Math.PI;
        Close(new Vector3D(twoPi, twoPi, twoPi), body.angularVelocityLimit);
        Assert.True(body.orientation.IsIdentity());
    }
}
