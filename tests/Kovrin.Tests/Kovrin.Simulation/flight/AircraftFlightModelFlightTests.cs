using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin.Tests.Flight;

/// <summary>Whole flights of the Sabre and the test jet at 50 steps per second.</summary>
public class AircraftFlightModelFlightTests
{
    private static readonly AircraftF86A Sabre = new();

    // Altitude change (m) over a flight from the Sabre's one-g start at 3000 m with the throttle
    // and the pitch trim held.
    private static (AircraftFlightModel Model, double Low, double High) LevelFlight(double pitchTrim, double seconds)
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 3000);
        FlightRig.RaiseNoseToOneG(model);
        FlightRig.Hold(ref model.Controls.Throttle, 0.3);
        FlightRig.Hold(ref model.Controls.Pitch, pitchTrim);
        double low = 0, high = 0;
        FlightRig.Fly(model, seconds, () =>
        {
            double change = model.Body.position.z - 3000;
            low = System.Math.Min(low, change);
            high = System.Math.Max(high, change);
        });
        return (model, low, high);
    }

    [Fact]
    public void TrimmedLevelFlightHoldsItsAltitudeForAMinute()
    {
        // Trim as a pilot would: find the stick position that neither climbs nor sinks over 20 s
        // (a push sinks), then fly a full minute on it hands off.
        double push = 0.02, pull = -0.02;
        for (int i = 0; i < 20; i++)
        {
            double middle = 0.5 * (push + pull);
            if (LevelFlight(middle, 20).Model.Body.position.z > 3000)
                pull = middle;
            else
                push = middle;
        }
        var (model, low, high) = LevelFlight(0.5 * (push + pull), 60);
        Assert.InRange(low, -15.0, 0.0);
        Assert.InRange(high, 0.0, 15.0);
        Assert.InRange(model.State.IndicatedSpeed, 115.0, 135.0);
        // Indicated speed is √σ times the true speed (σ taken where the step began, a few mm lower);
        // at 3000 m the two differ by about 14 %.
        double sqrtSigma = Atmosphere.GetSqrtDensityRatio(model.Body.position.z);
        Assert.Equal(model.State.IndicatedSpeed, sqrtSigma * model.State.TrueSpeed, 3);
        Assert.Equal(model.Body.GetBodyVelocity().GetMagnitude(), model.State.TrueSpeed, 9);
        Assert.Equal(1.0, model.State.LoadFactor, 1);
        Assert.Equal(0.0, model.Body.GetRollAngle(), 6);
        Assert.Equal(0.0, model.State.Heading, 6);
    }

    [Theory]
    [InlineData("F-86A")]
    [InlineData("TJ-1")]
    public void FullThrottleAcceleratesTowardATopSpeedAndStaysThere(string key)
    {
        // Level at 2000 m under an altitude hold; the top Mach is the dry limit of the Sabre and the
        // afterburner limit at that height of the test jet.
        AircraftDefinition definition = key == "TJ-1" ? new TestJet() : new AircraftF86A();
        double machLimit = definition.HasAfterburner ? definition.MaxMachByAltitude!.Interpolate(2000) : definition.MaxMachDry;
        AircraftFlightModel model = FlightRig.Build(definition, 2000);
        FlightRig.RaiseNoseToOneG(model);
        model.Controls.Throttle.Command = 1.0;
        double start = model.State.IndicatedSpeed, top = 0;
        var machs = new List<double>();
        FlightRig.Fly(model, 300, () =>
        {
            FlightRig.HoldAltitude(model, 2000);
            Assert.True(double.IsFinite(model.State.Mach) && double.IsFinite(model.Body.position.z));
            top = System.Math.Max(top, model.State.Mach);
            machs.Add(model.State.Mach);
        });
        Assert.True(top < machLimit, $"top Mach {top} against {machLimit}");
        Assert.True(model.State.IndicatedSpeed > start + 100, $"from {start} to {model.State.IndicatedSpeed} m/s");
        Assert.InRange(model.Body.position.z, 1950.0, 2050.0);
        // The speed has settled: the Mach number hardly moves over the last minute.
        Assert.InRange(machs[^1] - machs[^3000], -0.005, 0.005);
        Assert.Equal(top, machs[^1], 2);
    }

    [Fact]
    public void PullingBackPastTheStallAngleStalls()
    {
        // Full back stick from the one-g start: the nose rises past the largest angle of attack, and
        // from there the wing gives no more lift: the normal-force coefficient peaks near the stall
        // angle and falls beyond it, so the load factor drops away while the angle keeps growing.
        AircraftFlightModel model = FlightRig.Build(Sabre, 3000);
        FlightRig.RaiseNoseToOneG(model);
        FlightRig.Hold(ref model.Controls.Throttle, 0.3);
        model.Controls.Pitch.Command = -1.0;
        double stallAngle = Sabre.MaxAngleOfAttack;
        double bestCoefficient = 0, coefficientPastStall = double.MaxValue, highestAngle = 0;
        double lift0 = Sabre.ZeroAlphaLift + Sabre.LiftSlope * stallAngle;
        FlightRig.Fly(model, 8, () =>
        {
            double alpha = model.State.AngleOfAttack;
            highestAngle = System.Math.Max(highestAngle, alpha);
            double q = 0.5 * Atmosphere.GetDensity(0) * model.State.IndicatedSpeed * model.State.IndicatedSpeed;
            double coefficient = model.State.LoadFactor * model.Body.GetMass() * Gravity.g / q;
            bestCoefficient = System.Math.Max(bestCoefficient, coefficient);
            if (alpha > stallAngle + 0.02)
                coefficientPastStall = System.Math.Min(coefficientPastStall, coefficient);
        });
        Assert.True(highestAngle > stallAngle + 0.02, $"highest angle of attack {highestAngle} rad");
        Assert.InRange(bestCoefficient, 0.9 * lift0, 1.05 * lift0);
        Assert.True(coefficientPastStall < bestCoefficient, $"{coefficientPastStall} past the stall, {bestCoefficient} at best");
    }

    [Theory]
    [InlineData(-1.0, 3.0)]     // a pull stops at the limit
    [InlineData(1.0, -2.0001)]  // a push at two thirds of it
    public void TheLoadFactorIsHeldAtTheLoadLimit(double stick, double extreme)
    {
        // A Sabre whose airframe is rated for 3 g, well within what its elevator can pull.
        var soft = new AircraftF86A();
        soft.MaxLoadFactor = 3.0;
        AircraftFlightModel model = FlightRig.Build(soft, 1000);
        model.Body.SetVelocity(model.Body.GetOrientationVectorJ() * 200);
        FlightRig.Hold(ref model.Controls.Throttle, 0.8);
        model.Controls.Pitch.Command = stick;
        double highest = double.MinValue, lowest = double.MaxValue;
        FlightRig.Fly(model, 3, () =>
        {
            highest = System.Math.Max(highest, model.State.LoadFactor);
            lowest = System.Math.Min(lowest, model.State.LoadFactor);
        });
        Assert.Equal(3.0, model.State.GLimit);
        Assert.Equal(extreme, stick < 0 ? highest : lowest, 9);
    }

    [Fact]
    public void BelowTheStallSpeedTheNextStepRestoresTheForwardSpeed()
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 2000);
        double floor = Sabre.StallSpeed / System.Math.Sqrt(Atmosphere.GetDensityRatio(2000));
        model.Body.SetVelocity(model.Body.GetOrientationVectorJ() * (0.4 * floor));
        model.Step(FlightRig.Dt);
        double speed = model.Body.velocity.GetMagnitude();
        Assert.True(speed >= floor * (1 - 1e-9), $"{speed} m/s against {floor}");
    }

    [Fact]
    public void NoAircraftClimbsAboveTheCeiling()
    {
        AircraftFlightModel model = FlightRig.Build(new TestJet(), 24380);
        model.Body.SetVelocity(new Vector3D(0, 300, 400));
        model.Step(FlightRig.Dt);
        Assert.Equal(AircraftFlightModel.AltitudeCeiling, model.Body.position.z);
        Assert.Equal(AircraftFlightModel.AltitudeCeiling, model.State.Altitude);
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(-0.3)]
    public void ARollTurnsTheAircraftThatWayWithTheRudderFollowing(double roll)
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 3000);
        FlightRig.RaiseNoseToOneG(model);
        FlightRig.Hold(ref model.Controls.Throttle, 0.5);
        model.Controls.Roll.Command = roll;
        double worstSlip = 0;
        FlightRig.Fly(model, 1.5, () => worstSlip = System.Math.Max(worstSlip, System.Math.Abs(model.State.Sideslip)));
        model.Controls.Roll.Command = 0;
        FlightRig.Fly(model, 3, () => worstSlip = System.Math.Max(worstSlip, System.Math.Abs(model.State.Sideslip)));

        Assert.Equal(System.Math.Sign(roll), System.Math.Sign(model.Body.GetRollAngle()));
        Assert.Equal(System.Math.Sign(roll), System.Math.Sign(Angle.Normalize(model.State.Heading)));
        Assert.True(System.Math.Abs(Angle.Normalize(model.State.Heading)) > 0.05, $"heading {model.State.Heading}");
        Assert.True(worstSlip < 0.05, $"sideslip {worstSlip} rad");
    }

    [Fact]
    public void ARemoteUnitHasNoPilotAndTakesItsCommandsFromTheNetwork()
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 3000, remote: true);
        Assert.Null(model.Pilot);
        model.SimState.NetworkSlot = 0x10001;
        model.SimState.RemoteCommands = new Vector3D(-0.5, 0.25, 0.75);
        model.SimState.RemoteThrottle = 0.8f;
        model.SimState.RemoteSpeedBrake = true;
        model.Step(FlightRig.Dt);
        ControlInputs c = model.Controls;
        Assert.Equal((-0.5, 0.25, 0.75, 0.800000011920929, 1.0),
            (c.Pitch.Command, c.Roll.Command, c.Yaw.Command, c.Throttle.Command, c.SpeedBrake.Command));
    }

    [Theory]
    [InlineData(0.49, false)]
    [InlineData(0.5, true)]
    public void ALocalUnitPublishesItsCommandsOnlyWhenReplicated(double brake, bool brakeFlag)
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 3000);
        model.Controls.Pitch.Command = 0.3;
        model.Controls.Throttle.Command = 0.7;
        model.Controls.SpeedBrake.Command = brake;
        model.Step(FlightRig.Dt);
        Assert.Equal(default, model.SimState.RemoteCommands);
        Assert.False(model.SimState.RemoteSpeedBrake);

        model.SimState.NetworkSlot = 3;
        model.Step(FlightRig.Dt);
        Assert.Equal(0.3, model.SimState.RemoteCommands.x);
        Assert.Equal(0.7f, model.SimState.RemoteThrottle);
        Assert.Equal(brakeFlag, model.SimState.RemoteSpeedBrake);
    }

    [Fact]
    public void TheRateLimiterEasesFastRatesTowardWhatTheStickAsks()
    {
        var flyByWire = new AircraftF86A();
        flyByWire.LimitRates = true;
        AircraftFlightModel model = FlightRig.Build(flyByWire, 3000);
        model.State.IndicatedSpeed = 0.5 * flyByWire.RollFullSpeed;
        AircraftFlightModel.StepTime = FlightRig.Dt;

        // A light pull (negative stick term) while the nose already rises at 1 rad/s and the aircraft
        // rolls right at 3 rad/s: both rates come down to the stick's, keeping their sense.
        double pullRate = 0.1 * flyByWire.PitchRateFactor;
        double rollRate = flyByWire.MaxRollRate * AircraftDefinition.DegreesToRadians * 0.5 * 1.2 * 0.2;
        model.Body.SetAngularVelocity(new Vector3D(1.0, 3.0, 0.2));
        for (int i = 0; i < 400; i++)
            model.LimitRates(-0.1, 0.2);
        Vector3D w = model.Body.GetAngularVelocity();
        Assert.Equal(pullRate, w.x, 6);
        Assert.Equal(rollRate, w.y, 6);
        Assert.Equal(0.2, w.z);

        // Rates already within what the stick asks are left alone.
        model.Body.SetAngularVelocity(new Vector3D(0.5 * pullRate, 0.5 * rollRate, 0));
        model.LimitRates(-0.1, 0.2);
        Assert.Equal(new Vector3D(0.5 * pullRate, 0.5 * rollRate, 0), model.Body.GetAngularVelocity());
    }

    [Theory]
    [InlineData("F-86A", 11)]
    [InlineData("TJ-1", 23)]
    public void TenMinutesOfRandomControlsStayFinite(string key, int seed)
    {
        // A pilot who moves every control at random twice a second, pulls out of dives below 1500 m
        // and keeps the aircraft inside the atmosphere, so the whole speed range is flown.
        AircraftDefinition definition = key == "TJ-1" ? new TestJet() : new AircraftF86A();
        AircraftFlightModel model = FlightRig.Build(definition, 5000);
        var random = new System.Random(seed);
        ControlInputs c = model.Controls;
        double lowest = double.MaxValue, fastest = 0;
        for (int step = 0; step < 600 * 50; step++)
        {
            if (step % 25 == 0)
            {
                c.Pitch.Command = 2 * random.NextDouble() - 1;
                c.Roll.Command = 2 * random.NextDouble() - 1;
                c.Yaw.Command = 2 * random.NextDouble() - 1;
                c.Throttle.Command = random.NextDouble();
                c.SpeedBrake.Command = random.NextDouble() < 0.2 ? 1 : 0;
                model.SimState.Integrity = random.NextDouble() < 0.1 ? random.NextDouble() : 1;
            }
            if (model.Body.position.z < 1500)
            {
                c.Roll.Command = -Misc.Clamp(-1.0, 1.0, model.Body.GetRollAngle());
                c.Pitch.Command = System.Math.Abs(model.Body.GetRollAngle()) < 0.5 ? -1 : 0;
            }
            model.Step(FlightRig.Dt);

            Vector3D p = model.Body.position, v = model.Body.velocity, w = model.Body.GetAngularVelocity();
            FlightState s = model.State;
            double sum = p.x + p.y + p.z + v.x + v.y + v.z + w.x + w.y + w.z + s.IndicatedSpeed + s.Mach + s.AngleOfAttack
                + s.Sideslip + s.LoadFactor + s.Heading + s.GLimit + s.CornerSpeed + model.Body.orientation.i.x;
            Assert.True(double.IsFinite(sum), $"not finite after {step} steps");
            lowest = System.Math.Min(lowest, p.z);
            fastest = System.Math.Max(fastest, s.Mach);
        }
        Assert.True(lowest > 0, $"lowest {lowest} m");
        Assert.True(fastest > 0.6, $"fastest Mach {fastest}");
    }
}
