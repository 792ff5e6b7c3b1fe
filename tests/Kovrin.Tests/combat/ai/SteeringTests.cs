using Kovrin.Math;

namespace Kovrin.Tests.Combat.Ai;

public class SteeringTests
{
    private const double Deg = System.Math.PI / 180.0;

    /// <summary>A manoeuvre that only sets up the cruise steering, so each routine can be called alone.</summary>
    private sealed class Probe : AiManeuver
    {
        public override bool Begin()
        {
            SetupCruise();
            return true;
        }

        public override bool Update() => true;
    }

    /// <summary>A level, wings-level aircraft at 3000 m, 200 m/s, with a probe attached and a step time set.</summary>
    private static (PilotRig rig, Probe probe) Level(string key = "F-4E", byte skill = 2, double height = 3000.0)
    {
        var rig = PilotRig.Build(key, new Vector3D(0, 0, 3000), 0.0, skill);
        rig.Pose(0.0, 0.0, 0.0, 200.0);
        rig.State.HeightAboveGround = height;
        rig.State.Altitude = 3000.0;
        rig.State.IndicatedSpeed = System.Math.Max(200.0, 3.0 * rig.Pilot.minSpeed);
        rig.State.AngleOfAttack = 0.0;
        rig.Pilot.stepTime = PilotRig.Dt;
        var probe = new Probe();
        Assert.True(probe.Attach(rig.Pilot));
        return (rig, probe);
    }

    [Theory]
    // Heading error (deg): from 5° the wide rule pulls in the turn; below it the fine rule does not.
    [InlineData(5.0, true)]
    [InlineData(4.999, false)]
    [InlineData(-5.0, true)]
    [InlineData(30.0, true)]
    public void AHeadingErrorOfFiveDegreesUsesTheWideTurn(double errorDeg, bool pulls)
    {
        var (rig, probe) = Level();
        double e = errorDeg * Deg;
        // Banked 10° toward the error, with no change of error since the last step.
        rig.Pose(0.0, 0.0, System.Math.Sign(e) * 10.0 * Deg, 200.0);
        probe.lastHeadingError = e;
        rig.Controls.Pitch.Command = 1.0;
        probe.TurnToHeading(e);
        double kz = rig.Body.orientation.k.z;
        if (pulls)
        {
            Assert.Equal((1.0 / kz - 1.0) * 0.23, probe.pull, 12);
            Assert.Equal(kz, rig.Controls.Pitch.Command, 12);
        }
        else
        {
            Assert.Equal(0.0, probe.pull);
            Assert.Equal(1.0, rig.Controls.Pitch.Command);
        }
        // The bank demand is capped at 10° by the fine rule, at twice the error (up to 60°) by the wide one.
        double limit = System.Math.Abs(e) < 5.0 * Deg ? 10.0 * Deg : System.Math.Min(60.0 * Deg, 2.0 * System.Math.Abs(e));
        double expected = 1.2 * (System.Math.Sign(e) * limit - rig.Body.GetRollAngle());
        Assert.Equal(expected, rig.Controls.Roll.Command, 9);
    }

    [Theory]
    // Height above ground (m), hard turn or coordinated turn, bank demanded (deg) for a 120° error.
    [InlineData(100.0, true, 36.0)]
    [InlineData(0.0, true, 0.0)]
    [InlineData(-20.0, true, 0.0)]
    [InlineData(250.0, true, 90.0)]
    [InlineData(100.0, false, 24.0)]   // the coordinated turn's 60° limit scaled the same way
    [InlineData(3000.0, false, 60.0)]
    public void NearTheGroundTheBankLimitShrinksWithTheHeight(double height, bool hard, double bankDeg)
    {
        var (rig, probe) = Level(height: height);
        double e = 120.0 * Deg;
        probe.lastHeadingError = e;
        if (hard)
            probe.HardTurnToHeading(e, 0.0);
        else
            probe.TurnToHeading(e);
        Assert.Equal(1.2 * bankDeg * Deg, rig.Controls.Roll.Command, 9);
    }

    [Theory]
    // Aircraft, afterburner allowed, afterburner hold timer (s), throttle command before, speed error (m/s), throttle after.
    [InlineData("F-86A", false, 0.0, 0.5, 100.0, 1.0)]      // no afterburner: always [0, 1]
    [InlineData("F-86A", true, -1.0, 0.5, -100.0, 0.0)]
    [InlineData("F-4E", false, 0.0, 0.5, 100.0, 0.64)]      // afterburner not allowed: below the threshold
    [InlineData("F-4E", true, 1.0, 0.5, 100.0, 0.64)]       // allowed, but the hold has not run out
    [InlineData("F-4E", true, -1.0, 0.5, 40.0, 0.64)]       // allowed and run out, but not 50 m/s short
    [InlineData("F-4E", true, -1.0, 0.5, 100.0, 1.0)]
    [InlineData("F-4E", true, 2.0, 0.9, -100.0, 0.66)]      // lit and held: not below the threshold
    [InlineData("F-4E", true, -1.0, 0.9, -100.0, 0.0)]
    public void TheThrottleBoundsFollowTheAfterburnerRules(string key, bool allowed, double timer, double before,
        double error, double after)
    {
        var (rig, probe) = Level(key);
        Assert.Equal(key == "F-4E", rig.Definition().HasAfterburner);
        if (rig.Definition().HasAfterburner)
            Assert.Equal(0.65, rig.Definition().AfterburnerThreshold);
        probe.afterburnerAllowed = allowed;
        // The timer is counted down by one step before it is read.
        probe.afterburnerTimer = timer + PilotRig.Dt;
        rig.Controls.Throttle.Command = before;
        probe.ControlSpeed(error, false);
        Assert.Equal(after, rig.Controls.Throttle.Command, 12);
    }

    [Fact]
    public void CrossingTheAfterburnerThresholdHoldsFourSeconds()
    {
        var (rig, probe) = Level();
        probe.afterburnerAllowed = true;
        probe.afterburnerTimer = -1.0;
        rig.Controls.Throttle.Command = 0.5;
        probe.ControlSpeed(100.0, false);
        Assert.Equal(1.0, rig.Controls.Throttle.Command);
        Assert.Equal(4.0, probe.afterburnerTimer);
        // Held lit: the throttle stays above the threshold even when the speed is far too high.
        probe.ControlSpeed(-100.0, false);
        Assert.Equal(0.66, rig.Controls.Throttle.Command, 12);
    }

    [Theory]
    // Speed error (m/s), brake allowed, brake before, brake after: only a brakeable idle moves it.
    [InlineData(-60.0, true, 0.0, 1.0)]
    [InlineData(-30.0, true, 0.4, 0.4)]
    [InlineData(-60.0, false, 1.0, 0.0)]
    [InlineData(10.0, true, 1.0, 0.0)]
    public void TheAirBrakeOpensOnlyAtIdleWhenFarTooFast(double error, bool allowBrake, double before, double after)
    {
        var (rig, probe) = Level("F-86A");
        rig.Controls.SpeedBrake.Command = before;
        probe.ControlSpeed(error, allowBrake);
        Assert.Equal(after, rig.Controls.SpeedBrake.Command);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ALevelFourPilotNeverPacesItself(byte skill)
    {
        // An enemy 300 m ahead of its target, both heading north: the chaser sits behind it.
        var own = PilotRig.Build("F-4E", new Vector3D(0, 300, 3000), 0.0, skill, enemy: true);
        var chaser = PilotRig.Build("F-4E", new Vector3D(0, 0, 3000), 0.0, 2, enemy: false);
        own.Pilot.SetTarget(chaser.Unit, false);
        own.Pilot.stepTime = PilotRig.Dt;
        var probe = new Probe();
        probe.Attach(own.Pilot);
        probe.afterburnerAllowed = false;
        double paced = probe.ApproachSpeed(-50.0);
        if (skill == 4)
        {
            Assert.Equal(-50.0, paced);
            Assert.False(probe.afterburnerAllowed);
        }
        else
        {
            double v = own.State.IndicatedSpeed, vt = chaser.State.IndicatedSpeed;
            double wish = vt * 0.75 + 5.0 * own.Definition().MaxIndicatedSpeed * 0.25;
            double w = 1.0 * (1.0 - 0.75);
            Assert.Equal((1.0 - w) * -50.0 + w * (wish - v), paced, 9);
            Assert.True(probe.afterburnerAllowed);
        }
    }

    [Theory]
    // Own offset from the target along its nose (m), skill: beyond 1000 m ahead the wish is a quarter of
    // the corner speed per level; 600-1000 m blends it with the chaser's speed.
    [InlineData(1200.0, 2)]
    [InlineData(800.0, 2)]
    [InlineData(800.0, 0)]
    public void FarAheadThePacedSpeedIsAShareOfTheCornerSpeed(double ahead, byte skill)
    {
        var own = PilotRig.Build("F-4E", new Vector3D(0, ahead, 3000), 0.0, skill, enemy: true);
        var chaser = PilotRig.Build("F-4E", new Vector3D(0, 0, 3000), 0.0, 2, enemy: false);
        own.Pilot.SetTarget(chaser.Unit, false);
        var probe = new Probe();
        probe.Attach(own.Pilot);
        double v = own.State.IndicatedSpeed, vt = chaser.State.IndicatedSpeed;
        double f = 0.25 * skill * own.Pilot.cornerSpeed;
        double g = System.Math.Min(1.0, (ahead - 600.0) / 400.0);
        double wish = f * g + vt * (1.0 - g);
        double err = wish - v + 20.0;   // larger than the wish: blended
        double w = 1.0 * (1.0 - 0.25 * skill);
        Assert.Equal((1.0 - w) * err + w * (wish - v), probe.ApproachSpeed(err), 9);
        Assert.Equal(wish - v - 20.0, probe.ApproachSpeed(wish - v - 20.0), 12);   // smaller: kept
    }

    [Theory]
    // Speed as a share of the way from the minimum to the corner speed, lowest pitch command left.
    [InlineData(0.0, -0.1)]
    [InlineData(0.5, -0.55)]
    [InlineData(0.99, -0.991)]
    public void BelowCornerSpeedThePullIsLimited(double share, double limit)
    {
        var (rig, probe) = Level();
        double min = rig.Pilot.minSpeed, corner = rig.Pilot.cornerSpeed;
        rig.State.IndicatedSpeed = min + share * (corner - min);
        rig.Controls.Pitch.Command = -5.0;
        probe.LimitPullBySpeed();
        Assert.Equal(limit, rig.Controls.Pitch.Command, 9);
        rig.State.IndicatedSpeed = corner;
        rig.Controls.Pitch.Command = -5.0;
        probe.LimitPullBySpeed();
        Assert.Equal(-5.0, rig.Controls.Pitch.Command);
    }

    [Theory]
    // Altitude (m) over ground at 1000 m: held between the floor (level-2 minimum 300 m) and the ceiling.
    [InlineData(1100.0, 1300.0)]
    [InlineData(5000.0, 5000.0)]
    [InlineData(40000.0, -1.0)]
    public void HoldAltitudeKeepsBetweenTheFloorAndTheCeiling(double altitude, double held)
    {
        var (rig, probe) = Level();
        rig.State.Altitude = altitude;
        rig.State.HeightAboveGround = altitude - 1000.0;
        probe.HoldAltitude();
        Assert.Equal(held < 0 ? rig.Definition().ServiceCeiling : held, probe.targetAltitude, 9);
        probe.DescendToFloor();
        Assert.Equal(1300.0, probe.targetAltitude, 9);
    }

    [Fact]
    public void TheSafeAltitudeLooksSixSecondsAheadOfTheSink()
    {
        var (rig, probe) = Level();
        rig.State.Altitude = 2000.0;
        rig.State.HeightAboveGround = 1000.0;
        rig.Body.velocity = new Vector3D(0, 200, -50);
        Assert.Equal(1000.0 + 300.0 + 300.0, probe.SafeAltitude(0.0), 9);
        Assert.Equal(1700.0, probe.SafeAltitude(1700.0), 9);
        rig.Body.velocity = new Vector3D(0, 200, 50);
        Assert.Equal(1300.0, probe.SafeAltitude(0.0), 9);
    }

    [Theory]
    // Roll (deg) and an error that would pass the limits: within twice the floor height the roll is
    // held to ±63° and the pitch to no lower than −5°.
    [InlineData(1000.0, 200.0, 180.0, -90.0)]
    [InlineData(500.0, 200.0, 63.0, -5.0)]
    public void LowDownRollAndPitchAreLimited(double height, double askedDeg, double rollDeg, double pitchDeg)
    {
        var (rig, probe) = Level(height: height);
        Assert.Equal(rollDeg * Deg, probe.LimitRoll(askedDeg * Deg), 12);
        Assert.Equal(-rollDeg * Deg, probe.LimitRoll(-askedDeg * Deg), 12);
        Assert.Equal(pitchDeg * Deg, probe.LimitPitch(-askedDeg * Deg), 12);
        Assert.Equal(90.0 * Deg, probe.LimitPitch(askedDeg * Deg), 12);
    }

    [Fact]
    public void AimPredictionLeadsTheTargetAndAllowsForTheDrop()
    {
        var (rig, probe) = Level();
        var target = PilotRig.Build("F-4E", new Vector3D(0, 1000, 3000), System.Math.PI / 2, enemy: false);
        target.Body.velocity = new Vector3D(100, 0, 0);
        Vector3D aim = probe.PredictPosition(target.Body, 0.001);   // 1 s of flight
        Assert.Equal(100.0, aim.x, 9);
        Assert.Equal(1000.0, aim.y, 9);
        Assert.Equal(0.5 * 9.80665, aim.z, 9);
        Vector3D withAcc = probe.PredictPositionAccel(target.Body, 0.001, new Vector3D(0, 0, -20));
        Assert.Equal(0.5 * 9.80665 - 10.0, withAcc.z, 9);
        Assert.Equal(0.0, probe.BearingToBody(target.Body), 12);
        Assert.Equal(System.Math.PI / 2, probe.BearingToPoint(new Vector3D(1000, 0, 0)), 12);
        Assert.Equal(-System.Math.PI / 2, probe.BearingToPoint(new Vector3D(-1000, 0, 50)), 12);
    }
}
