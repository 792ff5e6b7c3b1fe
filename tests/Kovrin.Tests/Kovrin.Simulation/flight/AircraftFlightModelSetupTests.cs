/*
 * Checks the model's starting state and the limits and thrust it works out from a definition,
 * mostly without flying. The tests build a model, write Mach, speed or throttle straight into its
 * state and controls, then call UpdateLimits or JetThrust and compare with hand-worked values. No
 * step runs in between, so the values written by hand are the ones the calculation sees. One test
 * builds the unit itself instead of using FlightRig, so that it can compare the unit's records
 * with the model's.
 */
using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin.Tests.Flight;

public class AircraftFlightModelSetupTests
{
    private static readonly AircraftF86A Sabre = new();

    [Theory]
    [InlineData(1.5, 1.0)]   // more than full tanks is full
    [InlineData(1.0, 1.0)]
    [InlineData(0.6, 0.6)]
    [InlineData(0.25, 0.25)] // the floor: a quarter of the fuel, counted from empty
    [InlineData(0.0, 0.25)]
    [InlineData(-3.0, 0.25)]
    public void MassFollowsTheFuelAndTheInertiaScalesWithIt(double fuelFraction, double fuelCarried)
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 3000, fuelFraction);
        // The partial cases count from opposite ends: 0.6 takes 40 % of the fuel off the gross
        // mass, while the floor adds a quarter to the empty mass. The two agree only where gross
        // mass is exactly empty mass plus fuel.
        double expected = fuelCarried == 1.0
            ? Sabre.GrossMass
            : fuelCarried == 0.25 ? Sabre.EmptyMass + 0.25 * Sabre.InternalFuelMass
            : Sabre.GrossMass - (1 - fuelCarried) * Sabre.InternalFuelMass;
        Assert.Equal(expected, model.Body.GetMass(), 9);
        // The definition's inertias belong to the empty aircraft, so they grow by the ratio of
        // actual to empty mass.
        double scale = expected / Sabre.EmptyMass;
        Vector3D inertia = model.Body.GetInertia();
        Assert.Equal(scale * Sabre.InertiaPitch, inertia.x, 6);
        Assert.Equal(scale * Sabre.InertiaRoll, inertia.y, 6);
        Assert.Equal(scale * Sabre.InertiaYaw, inertia.z, 6);
    }

    [Fact]
    public void TheModelLinksItsRecordsAndStartsAtThePlacementAlongTheNose()
    {
        var unit = new MissionUnit(Sabre) { fuelFraction = 1, skill = 1 };
        unit.placement.position = new Vector3D(100, -200, 5000);
        unit.placement.SetAngles(new Angles3D(1.0, 0.1, -0.2));
        var model = new AircraftFlightModel(unit);

        // These are identity checks: unit and model must hold the same objects, so that a change
        // made through one is seen through the other.
        Assert.Same(model.State, unit.state.FlightState);
        Assert.Same(model.Controls, unit.state.Controls);
        Assert.Same(unit.state.Body, model.Body);
        Assert.Equal(unit.placement.position, model.Body.position);
        Assert.Equal(unit.placement.GetOrientation(), model.Body.GetOrientation());
        Assert.False(model.Controls.IsPlayer);

        // A computer-flown unit: its channel rates are the definition's, its pilot knows its limits.
        Assert.Equal((Sabre.AiPitchRate, Sabre.AiRollRate, 2.0, Sabre.ThrottleRate, 1.5, 0.2),
            (model.Controls.Pitch.Rate, model.Controls.Roll.Rate, model.Controls.Yaw.Rate,
             model.Controls.Throttle.Rate, model.Controls.SpeedBrake.Rate, model.Controls.LiftJetShare.Rate));
        AiPilot pilot = Assert.IsType<AiPilot>(model.Pilot);
        // The pilot's lowest speed keeps 15 % above the stall speed.
        Assert.Equal(Sabre.StallSpeed * 1.15, pilot.minSpeed, 9);
        Assert.Equal(Sabre.CornerSpeed, pilot.cornerSpeed);

        // The approach speed (below 0.7 of the top speed) as indicated speed, along the nose.
        double start = System.Math.Min(Sabre.ApproachSpeed, 0.7 * Sabre.MaxIndicatedSpeed);
        Assert.Equal(start, model.State.IndicatedSpeed);
        // Indicated speed is true speed times the root of the density ratio, so the body needs the
        // larger true speed; at 5000 m in the standard atmosphere that is about 1.29 times as
        // much.
        double trueSpeed = start / System.Math.Sqrt(Atmosphere.GetDensityRatio(5000));
        Core.BodyAsserts.Close(trueSpeed * model.Body.GetOrientationVectorJ(), model.Body.velocity, 1e-6);
        Assert.Equal((Sabre.MaxLoadFactor, Sabre.CornerSpeed, 5000.0), (model.State.GLimit, model.State.CornerSpeed, model.State.HeightAboveGround));
    }

    [Theory]
    // The Sabre's supersonic limit is 6.5 g against 7.33 g, blended over the first 0.1 Mach past 1.
    [InlineData(0.95, 7.33)]
    [InlineData(1.0, 7.33)]
    [InlineData(1.05, 6.915)]
    [InlineData(1.2, 6.5)]
    public void TheLoadLimitFallsPastMachOne(double mach, double expected)
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 0);
        model.State.Mach = mach;
        model.UpdateLimits(Atmosphere.GetSpeedOfSound(0), 1.0);
        // Mach 1.05 is halfway through the blend: 7.33 - 0.5 x (7.33 - 6.5) = 6.915. From Mach 1.1
        // on the lower limit holds unchanged.
        Assert.Equal(expected, model.State.GLimit, 12);
    }

    [Fact]
    public void TheLoadLimitIsNeverBelowTwoAndAHalfG()
    {
        // Thin air at altitude caps the corner speed; a soft airframe's limit then falls with its square.
        var soft = new TestJet();
        soft.MaxLoadFactor = 3.0;
        AircraftFlightModel model = FlightRig.Build(soft, 0);
        model.UpdateLimits(295.0, 0.3);
        // Mach 0.9 as an indicated speed: speed of sound 295 times the density root 0.3 gives
        // 79.65 m/s.
        double limitSpeed = 0.9 * 295.0 * 0.3;
        Assert.Equal(System.Math.Min(soft.CornerSpeed, limitSpeed), model.State.CornerSpeed);
        // Scaled by the square of 79.65 over the corner speed, 3 g drops under 2.5 g once the
        // definition's corner speed passes about 87 m/s; the floor then takes over.
        Assert.Equal(2.5, model.State.GLimit);
    }

    [Theory]
    [InlineData(0.5, 1.0)]
    [InlineData(0.75, 0.5)]
    [InlineData(0.79, 0.1)]
    [InlineData(0.8, 0.0)]
    [InlineData(1.3, 0.0)]
    public void FlapsRetractOverTheLastTenthOfMachBeforeTheirLimit(double mach, double expected)
    {
        AircraftFlightModel model = FlightRig.Build(Sabre, 0);
        model.State.Mach = mach;
        model.UpdateLimits(340.0, 1.0);
        // The fraction is (0.8 - Mach) / 0.1 kept within 0 and 1: Mach 0.75 gives 0.5, Mach 0.5
        // would give 3 and is cut to 1, and Mach 1.3 stays at 0 instead of turning negative.
        Assert.Equal(expected, model.State.FlapFraction, 12);
    }

    [Fact]
    public void DryThrustFadesOutJustBelowTheDryMachLimit()
    {
        // The Sabre has no afterburner: between 0.98 and 1.0 of its top Mach the thrust goes to nothing.
        AircraftFlightModel model = FlightRig.Build(Sabre, 0);
        model.State.Altitude = 0;
        model.State.IndicatedSpeed = 100;
        FlightRig.Hold(ref model.Controls.Throttle, 1.0);
        double Thrust(double mach)
        {
            model.State.Mach = mach;
            return model.JetThrust();
        }
        double limit = Sabre.MaxMachDry;
        double full = Thrust(0.97 * limit);
        Assert.True(full > 0.5 * Sabre.MaxDryThrust, $"thrust {full}");
        // The fade must still be at its full factor where it begins, so thrust here equals the
        // plain table value with no jump.
        Assert.Equal(Sabre.DryThrustTable!.Interpolate(0.98 * limit), Thrust(0.98 * limit), 6);
        double middle = Thrust(0.99 * limit);
        // The range is wide on purpose of the check: it asks for a partly faded thrust and leaves
        // the shape of the fade open.
        Assert.InRange(middle, 0.01 * full, 0.9 * full);
        Assert.Equal(0.0, Thrust(limit));
        // Past the limit the factor has to stop at zero; a straight fade carried on to 1.2 would
        // turn into negative thrust.
        Assert.Equal(0.0, Thrust(1.2 * limit));
    }

    [Fact]
    public void AfterburnerThrustTakesOverAboveTheThreshold()
    {
        var jet = new TestJet();
        AircraftFlightModel model = FlightRig.Build(jet, 0);
        model.State.Mach = 0.5;
        model.State.IndicatedSpeed = 150;
        double Thrust(double throttle)
        {
            FlightRig.Hold(ref model.Controls.Throttle, throttle);
            return model.JetThrust();
        }
        double dry = jet.DryThrustTable!.Interpolate(0.5);
        double threshold = jet.AfterburnerThreshold;
        // The threshold is where dry thrust is complete. Below it thrust is proportional to
        // throttle, so half the threshold gives half the dry thrust, and full throttle reaches the
        // afterburner table's value.
        Assert.Equal(dry, Thrust(threshold), 6);
        Assert.Equal(0.5 * dry, Thrust(0.5 * threshold), 6);
        Assert.Equal(jet.AfterburnerThrustTable!.Interpolate(0.5), Thrust(1.0), 6);
    }
}
