using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// One participant of a mission, an aircraft or a ground vehicle: its definition, its start pose
/// and its simulation state. Scene objects and targeting hold references; the unit outlives them,
/// so the kill feed, the results and the online match can still read it once its object is gone.
/// Liveness and side are always asked of the unit, never of its scene object.
/// </summary>
public class MissionUnit
{
    /// <summary>Set for an aircraft unit.</summary>
    public AircraftDefinition? aircraftDefinition;

    /// <summary>Set for a ground unit.</summary>
    public GroundVehicleDefinition? groundDefinition;

    /// <summary>Start pose (position and orientation, game axes, m) chosen by whoever places the unit.</summary>
    public RigidBody placement;

    /// <summary>The unit's simulation state, always present; its own body is the one simulated in the mission.</summary>
    public VehicleSimState state;

    /// <summary>Fuel load as a fraction of the internal fuel; the flight model sets the mass from it.</summary>
    public double fuelFraction;

    /// <summary>Skill level of the unit's computer control, 0 (worst) to 4 (best).</summary>
    public byte skill;

    /// <summary>Display name of the pilot or unit for the kill feed, target boxes and the match; may be empty.</summary>
    public string name = "";

    /// <summary>Ground units only: the spawned object becomes the current group leader.</summary>
    public bool groupLeader;

    /// <summary>Ground units only: the spawned object follows the current group leader.</summary>
    public bool groupMember;

    /// <summary>An aircraft unit with a new placement body.</summary>
    public MissionUnit(AircraftDefinition definition)
        : this(definition, new RigidBody())
    {
    }

    /// <summary>An aircraft unit whose placement is the given body (the online match passes the replicated one).</summary>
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

    /// <summary>
    /// A copy of another unit's definitions and start pose. The new state keeps only the player and
    /// side flags: the copy starts neither active nor destroyed, whatever the other unit's state.
    /// </summary>
    public MissionUnit(MissionUnit other)
    {
        aircraftDefinition = other.aircraftDefinition;
        groundDefinition = other.groundDefinition;
        placement = new RigidBody();
        placement.position = other.placement.position;
        placement.SetOrientation(other.placement.orientation);
        placement.angles = other.placement.angles;
        state = new VehicleSimState
        {
            IsPlayer = other.state.IsPlayer,
            IsEnemySide = other.state.IsEnemySide,
        };
    }

    /// <summary>Marks the unit as spawned; the scene driver calls it when it creates the unit's object.</summary>
    public void Activate() => state.IsActive = true;

    public bool IsAlive() => state.IsActive && !state.IsDestroyed;

    public bool IsLiveEnemy() => state.IsLiveEnemy();

    /// <summary>The other unit is live and on the other side; this unit's own liveness is not tested.</summary>
    public bool IsHostileTo(MissionUnit other) =>
        other.state.IsActive && !other.state.IsDestroyed && other.state.IsEnemySide != state.IsEnemySide;

    /// <summary>The aircraft definition, else the ground-vehicle definition.</summary>
    public VehicleDefinition? GetDefinition() => (VehicleDefinition?)aircraftDefinition ?? groundDefinition;

    /// <summary>The player's own unit.</summary>
    public bool IsPlayer() => state.IsPlayer;

    public bool IsAircraft() => aircraftDefinition != null;

    /// <summary>Driven by a remote player of an online match.</summary>
    public bool IsRemote() => state.IsRemote;

    /// <summary>The network id; -1 for a unit that is not replicated.</summary>
    public int GetNetworkId() => state.NetworkSlot;

    public bool HasNetworkId(int id) => id == state.NetworkSlot;
}
