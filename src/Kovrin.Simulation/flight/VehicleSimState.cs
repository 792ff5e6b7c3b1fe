using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The per-vehicle simulation record shared by the flight model, the pilots, missiles, targeting and
/// the replication of remote units. It owns the vehicle's rigid body.
/// </summary>
public class VehicleSimState
{
    /// <summary>The vehicle is in the mission (spawned).</summary>
    public bool IsActive;
    /// <summary>The vehicle fights for the enemy side.</summary>
    public bool IsEnemySide;
    public bool IsDestroyed;
    /// <summary>The vehicle's rigid body, created with the record.</summary>
    public RigidBody Body;
    /// <summary>Network id of a replicated unit (upper 16 bits: the owning participant); −1 when not replicated.</summary>
    public int NetworkSlot;
    /// <summary>Pitch, roll and yaw commands of a replicated unit.</summary>
    public Vector3D RemoteCommands;
    /// <summary>Throttle command of a replicated unit, 0…1.</summary>
    public float RemoteThrottle;
    /// <summary>Speed-brake command of a replicated unit.</summary>
    public bool RemoteSpeedBrake;
    /// <summary>Driven from the network.</summary>
    public bool IsRemote;
    /// <summary>Set by the flight model's constructor.</summary>
    public FlightState? FlightState;
    /// <summary>Set by the flight model's constructor.</summary>
    public ControlInputs? Controls;

    // Status, damage and replication values written by the mission, combat and network code.
    /// <summary>The local player's vehicle.</summary>
    public bool IsPlayer;
    /// <summary>Destroyed without the explosion effect.</summary>
    public bool NoExplosion;
    /// <summary>Remaining hit points over the maximum: 1 undamaged, 0 destroyed.</summary>
    public double Integrity = 1.0;
    /// <summary>Guns fired since the last frame (replicated for remote aircraft).</summary>
    public bool GunFiring;
    /// <summary>Height above the ground below, m, kept from the flight state.</summary>
    public double HeightAboveGround;
    /// <summary>Load factor, g, kept from the flight state.</summary>
    public double LoadFactor;
    /// <summary>The afterburner burns.</summary>
    public bool AfterburnerLit;
    /// <summary>The target is lit by a radar (semi-active missiles need it).</summary>
    public bool IsLit;
    /// <summary>Either evasion flag marks the vehicle as able to evade a missile.</summary>
    public bool EvasionFlagA;
    public bool EvasionFlagB;
    /// <summary>The pilot asks for a new target; consumed by the aircraft object.</summary>
    public bool RetargetRequest;
    /// <summary>Range factor of the target request.</summary>
    public double RetargetRange;
    /// <summary>Target request: prefer targets that face the vehicle.</summary>
    public bool RetargetFlagA;
    /// <summary>Target request: ignore the sensors.</summary>
    public bool RetargetFlagB;
    /// <summary>Set to remove a remote copy.</summary>
    public bool RemoveRequested;

    // How the player sees the vehicle, rewritten by the player's targeting after each frame.
    /// <summary>Distance from the player's body, m.</summary>
    public double RangeToPlayer;
    /// <summary>Projects in front of the main camera and inside the screen.</summary>
    public bool OnScreen;
    /// <summary>On screen and within the centre circle.</summary>
    public bool NearScreenCentre;
    /// <summary>The player's forward axis dotted with the direction from the player to the vehicle.</summary>
    public double OffBoresightCos;
    /// <summary>The vehicle's forward axis dotted with the direction from the player (+1: the player sees its tail).</summary>
    public double AspectCos;
    /// <summary>The vehicle nearest to the player at the last refresh.</summary>
    public bool Nearest;
    /// <summary>Seen by the player's eyes.</summary>
    public bool Spotted;
    /// <summary>Held by the player's radar with a line of sight.</summary>
    public bool RadarContact;
    /// <summary>Clear line of sight to the player, when it was tested.</summary>
    public bool LineOfSight;
    /// <summary>Its radar covers the player and the player's warning receiver covers it.</summary>
    public bool EmitterSeen;
    /// <summary>Its radar detects the player.</summary>
    public bool Painted;
    /// <summary>Its HUD marker is shown.</summary>
    public bool Marked;
    /// <summary>Seconds before an undetected marked vehicle loses its mark.</summary>
    public float MarkTimer;

    public VehicleSimState()
    {
        NetworkSlot = -1;
        IsRemote = false;
        Body = new RigidBody();
    }

    /// <summary>Spawned, not destroyed, and on the enemy side.</summary>
    public bool IsLiveEnemy() => IsActive && !IsDestroyed && IsEnemySide;

    /// <summary>
    /// Whether this vehicle, being live, is on the other side from <paramref name="other"/>. The other
    /// vehicle's liveness is not tested.
    /// </summary>
    public bool IsHostileTo(VehicleSimState other)
    {
        if (!IsActive || IsDestroyed)
            return false;
        return IsEnemySide != other.IsEnemySide;
    }
}
