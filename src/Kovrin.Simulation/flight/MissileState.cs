using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The runtime record of one missile, rocket or guided store, shared by its flight model, its
/// scene object and the online match.
/// </summary>
public class MissileState
{
    // Values of Mode.
    /// <summary>Not yet released.</summary>
    public const byte Carried = 0;
    /// <summary>Free flight before guidance starts.</summary>
    public const byte Launched = 1;
    public const byte Guided = 2;
    /// <summary>The fuse fired on the target. Final.</summary>
    public const byte Hit = 3;
    /// <summary>Missed, lost, or its life is over. Final.</summary>
    public const byte Ended = 4;

    /// <summary><see cref="Carried"/>, <see cref="Launched"/>, <see cref="Guided"/>, <see cref="Hit"/> or <see cref="Ended"/>.</summary>
    public byte Mode;

    /// <summary>
    /// Set at release by the launcher: 0 and 1 ordinary, 2 a store that never guides, 3 a shot that
    /// always hits, 4 a shot that never rolls a hit chance.
    /// </summary>
    public byte ShotKind;

    /// <summary>The outcome is settled.</summary>
    public bool Finished;

    /// <summary>Still fixed to its launcher (carried, or sliding along its rail).</summary>
    public bool OnLauncher;

    /// <summary>Still sliding along the launcher's rail.</summary>
    public bool RailGuided;

    /// <summary>0 not released, 1 before ignition, 2 boost, 3 sustain, 4 burnt out.</summary>
    public byte MotorPhase;

    /// <summary>Range to the target over forward speed, s; −1 from release until the first estimate.</summary>
    public double TimeToGo;

    /// <summary>The store's body, created with the record.</summary>
    public RigidBody Body = new();

    /// <summary>Driven from outside (online match): the model takes no seeker or hit decision of its own.</summary>
    public bool Remote;

    /// <summary>Exploded or removed; kept by the scene object.</summary>
    public bool Gone;

    /// <summary>The station the store hung on; kept by the scene object.</summary>
    public int StationIndex;
}
