using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Tests.Combat;

/// <summary>
/// One computer-flown aircraft on its flight model over flat ground at sea level, with the weapon
/// summary that the aircraft object would keep set by hand, stepped at 50 steps per second.
/// </summary>
internal sealed class PilotRig
{
    public const double Dt = 0.02;

    public readonly MissionUnit Unit;
    public readonly AircraftFlightModel Model;

    public AiPilot Pilot => Model.Pilot!;
    public FlightState State => Model.State;
    public ControlInputs Controls => Model.Controls;
    public RigidBody Body => Model.Body;
    public VehicleSimState Sim => Unit.state;

    public AircraftDefinition Definition() => Model.Definition;

    private PilotRig(MissionUnit unit)
    {
        Unit = unit;
        Model = new AircraftFlightModel(unit);
        State.HeightAboveGround = Body.position.z;
    }

    /// <summary>An aircraft of a catalogue type at a position (m), heading (rad) and skill, active on one side.</summary>
    public static PilotRig Build(string key, Vector3D position, double heading = 0.0, byte skill = 2,
        bool enemy = true, bool player = false)
    {
        AircraftDefinition definition = AircraftRegistry.FindByName(key)
            ?? throw new ArgumentException($"No aircraft {key}.", nameof(key));
        return Build(definition, position, heading, skill, enemy, player);
    }

    public static PilotRig Build(AircraftDefinition definition, Vector3D position, double heading = 0.0,
        byte skill = 2, bool enemy = true, bool player = false)
    {
        var unit = new MissionUnit(definition) { fuelFraction = 1.0, skill = skill };
        unit.placement.position = position;
        unit.placement.SetHeading(heading);
        unit.state.IsActive = true;
        unit.state.IsEnemySide = enemy;
        unit.state.IsPlayer = player;
        return new PilotRig(unit);
    }

    /// <summary>Sets the weapon summary: a gun, and the infrared and radar missile types by key (null for none).</summary>
    public PilotRig Arm(bool gun, string? infrared = null, string? radar = null)
    {
        FlightState s = State;
        s.HasGun = gun;
        s.InfraredMissile = infrared == null ? null : MissileRegistry.FindByName(infrared)
            ?? throw new ArgumentException($"No missile {infrared}.", nameof(infrared));
        s.HasRearAspectInfrared = s.InfraredMissile != null && GuidanceRules.IsRearAspectInfrared(s.InfraredMissile);
        s.HasAllAspectInfrared = s.InfraredMissile != null && !s.HasRearAspectInfrared;
        s.InfraredStation = s.InfraredMissile != null ? 2 : -1;
        s.RadarMissile = radar == null ? null : MissileRegistry.FindByName(radar)
            ?? throw new ArgumentException($"No missile {radar}.", nameof(radar));
        s.HasRadarMissile = s.RadarMissile != null;
        s.RadarStation = s.RadarMissile != null ? 4 : -1;
        return this;
    }

    /// <summary>Sets the attitude (rad) and the speed along the new nose (m/s, true).</summary>
    public void Pose(double heading, double pitch, double roll, double speed)
    {
        Body.SetAngles(new Angles3D(heading, pitch, roll));
        Body.SetVelocity(Body.orientation.j * speed);
    }

    /// <summary>Copies the height over the flat ground and takes one physics step.</summary>
    public void Step()
    {
        State.HeightAboveGround = Body.position.z;
        Model.Step(Dt);
    }

    /// <summary>Aims each pilot at the other, now (no deferral).</summary>
    public static void Face(PilotRig a, PilotRig b)
    {
        a.Pilot.SetTarget(b.Unit, false);
        b.Pilot.SetTarget(a.Unit, false);
    }
}

internal static class ControlsAsserts
{
    /// <summary>Every channel's command and value is a finite number.</summary>
    public static void Finite(ControlInputs c)
    {
        foreach (ControlChannel channel in new[] { c.Pitch, c.Roll, c.Yaw, c.Throttle, c.SpeedBrake, c.LiftJetShare })
        {
            Assert.True(double.IsFinite(channel.Command), "A command is not finite.");
            Assert.True(double.IsFinite(channel.Value), "A channel value is not finite.");
        }
    }

    /// <summary>The body's position, velocity and orientation are finite.</summary>
    public static void Finite(RigidBody b)
    {
        Matrix3D o = b.orientation;
        foreach (Vector3D v in new[] { b.position, b.velocity, o.i, o.j, o.k, b.angularVelocity })
            Assert.True(double.IsFinite(v.x) && double.IsFinite(v.y) && double.IsFinite(v.z), "A body vector is not finite.");
    }
}
