/*
 * Flies the aircraft as the player's own, where pilot skills and the rudder setting change how the
 * model behaves. Skills and settings are static and shared between tests, so each test resets them
 * with CareerState.Fresh and sets its own values before FlightRig.Build. One test lets a hovering
 * jet settle by itself; the other checks limits straight after the build and then steps the model
 * to see the rudder setting act.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Flight;

/// <summary>The player's aircraft reads the pilot's skills and the rudder setting, so these use the career state.</summary>
public class AircraftFlightModelPlayerTests
{
    /// <summary>A jet-borne fighter: its main engine alone can carry it, with no lift jets.</summary>
    private sealed class HoverJet : AircraftDefinition
    {
        public HoverJet()
        {
            Key = "HJ-1";
            DisplayName = "HJ-1 Test";
            Nation = AirForce.USMC;
            EmptyMass = 6000;
            InternalFuelMass = 2500;
            InertiaPitch = 25000;
            InertiaRoll = 10000;
            InertiaYaw = 30000;
            WingArea = 18.7;
            WingSpan = 7.7;
            ReferenceChord = 2.6;
            MaxLoadFactor = 7;
            MaxIndicatedSpeed = 330;
            MaxMach = 0.95;
            MaxMachDry = 0.95;
            ServiceCeiling = 15000;
            MaxAngleOfAttack = 18;
            MaxRollRate = 150;
            HasAfterburner = false;
            MaxDryThrust = 95000;
            IsVtol = true;
            GunTypes = [];
            // CreateTables takes MaxDryThrust as the default of the dry thrust table and leaves
            // out the afterburner table when HasAfterburner is false, so both are set above it.
            CreateTables();
            DerivePerformance();
        }
    }

    [Fact]
    public void APlayersHoverTypeLevelsItselfAndHoldsItsHeightAtZeroSpeed()
    {
        CareerState.Fresh();
        AircraftFlightModel model = FlightRig.Build(new HoverJet(), 500, fuelFraction: 0.5, player: true);
        Assert.True(model.Controls.IsPlayer);
        model.Body.SetVelocity(Vector3D.ZeroVector());
        model.Body.SetAngles(new Angles3D(0.3, 0.1, 0.15));
        // The callback ties height above ground to z, which puts the ground at z = 0 under the
        // hover.
        FlightRig.Fly(model, 20, () => model.State.HeightAboveGround = model.Body.position.z);

        // Two decimals let the angle end within about 0.005 rad of level.
        Assert.Equal(0.0, model.Body.GetPitchAngle(), 2);
        Assert.Equal(0.0, model.Body.GetRollAngle(), 2);
        Assert.InRange(model.Body.position.z, 495.0, 505.0);
        Assert.True(model.Body.velocity.GetMagnitude() < 2.0, $"{model.Body.velocity} m/s");
        // With the throttle back the lift jets take the whole share.
        Assert.Equal(1.0, model.Controls.LiftJetShare.Command);
    }

    [Fact]
    public void ThePlayersSkillsRaiseTheLimitsAndTheRudderSettingHandsOverTheRudder()
    {
        CareerState.Fresh();
        PilotProfile.SkillLevels[PilotSkills.Piloting] = 3;
        PilotProfile.SkillLevels[PilotSkills.Engineering] = 2;
        SettingsStore.Rudder = true;
        try
        {
            var sabre = new AircraftF86A();
            AircraftFlightModel model = FlightRig.Build(sabre, 3000, player: true);
            Assert.Equal((10.0, 10.0), (model.Controls.Pitch.Rate, model.Controls.Roll.Rate));
            Assert.Equal(PilotSkills.PilotingMultiplier, model.LoadLimitScale);
            Assert.True(model.LoadLimitScale > 1);
            Assert.Equal(PilotSkills.EngineeringMultiplier, model.ThrustScale);
            // Drag grows with the square of speed, so 1.21 times the thrust would carry 1.1 times
            // the speed.
            Assert.Equal(System.Math.Sqrt(model.ThrustScale), model.SpeedLimitScale);
            Assert.Equal(4, Assert.IsType<AiPilot>(model.Pilot).skillLevel);

            // With the rudder flown by hand a roll command leaves the yaw command alone.
            model.Controls.Roll.Command = 0.5;
            model.Step(FlightRig.Dt);
            Assert.Equal(0.0, model.Controls.Yaw.Command);
            SettingsStore.Rudder = false;
            // The same model is stepped again without a rebuild, so the changed setting has to
            // take effect during flight: yaw now copies the roll command of 0.5.
            model.Step(FlightRig.Dt);
            Assert.Equal(0.5, model.Controls.Yaw.Command);
        }
        finally
        {
            // Runs even when an assertion fails, so raised skills do not leak into later tests.
            CareerState.Fresh();
        }
    }
}
