using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The scene script of one store (missile, bomb or rocket): carried on an aircraft's station until
/// it is released. This form carries and releases its store; guidance, flight and detonation come
/// with the missile flight.
/// </summary>
public partial class MissileObject : SceneScript
{
    public MissileDefinition? definition;
    /// <summary>The aircraft that carries or launched the store.</summary>
    public AircraftObject? launcher;
    public MissileState? state;
    public MissileFlightModel? flightModel;
    /// <summary>The aircraft the store was launched at, or null.</summary>
    public AircraftObject? targetAircraft;
    public GroundObject? targetGround;
    public int storeIndex = -1;
    public bool carried;
    public bool hidden;
    public bool discarded;

    public void AttachToAircraft(MissileDefinition definition, AircraftObject aircraft, Vector3D mountOffset, bool hasMountAngles, Angles3D mountAngles, bool railLaunch, int storeIndex)
    {
        this.definition = definition;
        launcher = aircraft;
        this.storeIndex = storeIndex;
        state ??= new MissileState();
        state.OnLauncher = true;
        state.StationIndex = storeIndex;
        carried = true;
    }

    public bool IsCarried() => carried;

    /// <summary>Still carried and of that weapon.</summary>
    public bool IsCarriedWeapon(WeaponDefinition? weapon) => carried && weapon != null && ReferenceEquals(definition, weapon);

    public void Hide()
    {
        hidden = true;
        ObjectSpawner.SetRenderersEnabled(IsAttached ? Owner : null, false);
    }

    public void LaunchAtAircraft(AircraftObject? target, byte launchMode, bool liftJets)
    {
        carried = false;
        targetAircraft = target;
        if (state != null)
            state.ShotKind = launchMode;
    }

    public void LaunchAtGroundObject(GroundObject? target, byte launchMode, bool liftJets)
    {
        carried = false;
        targetGround = target;
        if (state != null)
            state.ShotKind = launchMode;
    }

    /// <summary>A carried store is dropped with its aircraft.</summary>
    public void Discard()
    {
        carried = false;
        discarded = true;
    }

    public void FollowLauncher()
    {
    }

    public void OnAircraftRemoved(AircraftObject aircraft)
    {
        if (ReferenceEquals(targetAircraft, aircraft))
            targetAircraft = null;
    }

    public void OnGroundObjectRemoved(GroundObject ground)
    {
        if (ReferenceEquals(targetGround, ground))
            targetGround = null;
    }

    public void OnTargetDecoyed(AircraftObject aircraft)
    {
    }
}
