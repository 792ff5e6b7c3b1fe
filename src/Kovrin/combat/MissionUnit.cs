using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// One participant of a mission, an aircraft or a ground vehicle: its definition, its start pose
/// and its simulation state. Scene objects and targeting hold references; the unit outlives them.
/// </summary>
public class MissionUnit
{
    /// <summary>Set for an aircraft unit.</summary>
    public AircraftDefinition? aircraftDefinition;

    /// <summary>Set for a ground unit.</summary>
    public GroundVehicleDefinition? groundDefinition;

    /// <summary>Start pose (position and orientation) chosen by whoever places the unit.</summary>
    public RigidBody placement;

    /// <summary>The unit's simulation state, always present; its own body is the one simulated in the mission.</summary>
    public VehicleSimState state;

    /// <summary>Fuel load as a fraction of the internal fuel; the flight model sets the mass from it.</summary>
    public double fuelFraction;

    /// <summary>Skill level of the unit's computer control, 0 (worst) to 4 (best).</summary>
    public byte skill;

    /// <summary>An aircraft unit with a new placement body.</summary>
    public MissionUnit(AircraftDefinition definition)
        : this(definition, new RigidBody())
    {
    }

    /// <summary>An aircraft unit whose placement is the given body.</summary>
    public MissionUnit(AircraftDefinition definition, RigidBody placement)
    {
        aircraftDefinition = definition;
        this.placement = placement;
        state = new VehicleSimState();
    }

    /// <summary>A ground unit with a new placement body.</summary>
    public MissionUnit(GroundVehicleDefinition definition)
    {
        groundDefinition = definition;
        placement = new RigidBody();
        state = new VehicleSimState();
    }

    /// <summary>The player's own unit.</summary>
    public bool IsPlayer() => state.IsPlayer;

    /// <summary>Driven by a remote player of an online match.</summary>
    public bool IsRemote() => state.IsRemote;
}
