/*
 * Proves that held steps leave aircraft, missiles and ground units untouched by comparing text
 * snapshots of their state. Each test first runs its model until it is in motion, takes a
 * snapshot, steps it under a hold and compares, then steps it freely to show that the snapshot
 * does react to a real step. The pause is a static flag shared by all models, so each test clears
 * it in a finally block.
 */
using Kovrin.Math;
using Kovrin.Tests.Flight.Ground;

namespace Kovrin.Tests.Flight;

/// <summary>Steps that must leave everything as it was.</summary>
public class FlightPauseTests
{
    // Everything an aircraft step may write.
    private static string Snapshot(AircraftFlightModel m) => string.Join("|",
        m.Body.position, m.Body.velocity, m.Body.GetOrientation(), m.Body.GetAngularVelocity(), m.Body.GetForce(),
        m.Body.GetMoment(), m.State.IndicatedSpeed, m.State.Mach, m.State.Altitude, m.State.AngleOfAttack,
        m.State.LoadFactor, m.State.GLimit, m.State.CornerSpeed, m.State.FlapFraction, m.Controls.Pitch.Value,
        m.Controls.Yaw.Command, m.Controls.Throttle.Value, m.Controls.LiftJetShare.Command, m.LastAngleOfAttack,
        m.SimState.RemoteCommands);

    /// <summary>
    /// Each row has one reason to hold: the session pause, the model's own frozen flag, or a time
    /// step that is not positive. NaN needs its own row because a check for dt &lt;= 0 is false for
    /// it.
    /// </summary>
    [Theory]
    [InlineData("paused", 0.02)]
    [InlineData("frozen", 0.02)]
    [InlineData("running", 0.0)]
    [InlineData("running", -0.02)]
    [InlineData("running", double.NaN)]
    public void AnAircraftStepThatMustNotRunChangesNothing(string condition, double dt)
    {
        AircraftFlightModel model = FlightRig.Build(new AircraftF86A(), 3000);
        model.SimState.NetworkSlot = 5;
        model.Controls.Pitch.Command = -0.5;
        model.Controls.Roll.Command = 0.5;
        model.Controls.Throttle.Command = 1.0;
        // One normal step with the controls commanded leaves the aircraft mid-manoeuvre, so any
        // held step that ran would alter the snapshot.
        model.Step(FlightRig.Dt);
        string before = Snapshot(model);
        // The static step time is not in the snapshot. 0.125 matches no dt used here, so a held
        // step that wrote its own dt would be noticed.
        AircraftFlightModel.StepTime = 0.125;

        model.State.Frozen = condition == "frozen";
        FlightSession.paused = condition == "paused";
        try
        {
            for (int i = 0; i < 10; i++)
                model.Step(dt);
        }
        finally
        {
            FlightSession.paused = false;
        }
        Assert.Equal(before, Snapshot(model));
        Assert.Equal(0.125, AircraftFlightModel.StepTime);

        // The same model flies on once nothing holds it.
        model.State.Frozen = false;
        model.Step(FlightRig.Dt);
        Assert.NotEqual(before, Snapshot(model));
    }

    [Fact]
    public void AMissileStepWhileThePauseHoldsChangesNothing()
    {
        var shot = new MissileShot(MissileRegistry.FindByName("AIM-9B")!, 3000, 250, new Vector3D(0, 3000, 0),
            new Vector3D(0, 200, 0)).Fire();
        // The missile must already be flying, or an unchanged snapshot would prove little.
        for (int i = 0; i < 40; i++)
            shot.Step();
        MissileFlightModel m = shot.Model;
        // The local function reads the model afresh on each call, so the later calls see its
        // current state.
        string Snapshot() => string.Join("|", m.Body.position, m.Body.velocity, m.Body.GetOrientation(), m.FlightTime,
            m.State.Mode, m.State.MotorPhase, m.State.TimeToGo, m.Range, m.TurnRamp, m.PreviousLineOfSight, m.TargetLostTime);
        string before = Snapshot();
        FlightSession.paused = true;
        try
        {
            for (int i = 0; i < 10; i++)
                m.Step(MissileShot.Dt);
        }
        finally
        {
            FlightSession.paused = false;
        }
        Assert.Equal(before, Snapshot());
        m.Step(MissileShot.Dt);
        Assert.NotEqual(before, Snapshot());
    }

    [Fact]
    public void AGroundUnitStandsStillOnceTheFlightIsLeftOrPaused()
    {
        Kovrin.Math.Random.Seed(8);
        GroundVehicleModel gun = GroundRig.Model(GroundRig.GunVehicle(), skill: 4);
        GroundVehicleModel launcher = GroundRig.Model(GroundRig.LauncherVehicle(), skill: 4);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(800, 1500, 600), Vector3D.ZeroVector());
        gun.WeaponSystem.SetTarget(target);
        launcher.WeaponSystem.SetTarget(target);
        GroundRig.Run(gun, null, 0.3);
        GroundRig.Run(launcher, null, 0.3);
        // One format serves both units: a weapon that is absent yields null, which string.Join
        // writes as empty text.
        string Snapshot(GroundVehicleModel m) => string.Join("|", m.WeaponSystem.CurrentAngles, m.WeaponSystem.TargetAngles,
            m.State.TurretYaw, m.State.GunFiring, m.State.LaunchRequest, m.WeaponSystem.Gun?.Ready, m.WeaponSystem.Gun?.AimTimer.elapsed,
            m.WeaponSystem.Launcher?.Phase, m.WeaponSystem.Launcher?.StartTimer.elapsed);
        string gunBefore = Snapshot(gun), launcherBefore = Snapshot(launcher);

        FlightSession.paused = true;
        try
        {
            // The paused run is far longer than the 0.3 before it, so a timer that kept counting
            // would show.
            GroundRig.Run(gun, null, 10);
            GroundRig.Run(launcher, null, 10);
        }
        finally
        {
            FlightSession.paused = false;
        }
        Assert.Equal(gunBefore, Snapshot(gun));
        Assert.Equal(launcherBefore, Snapshot(launcher));
        GroundRig.Run(gun, null, 0.1);
        Assert.NotEqual(gunBefore, Snapshot(gun));
    }
}
