using Kovrin.Engine;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The mission scene's driver: it owns the lists of the scene's aircraft, ground objects and
/// missiles, the effect library and the terrain, and every scene object of a mission reaches it
/// through <see cref="FlightSession.currentEngine"/>.
/// </summary>
public partial class FlightEngine : SceneScript
{
    /// <summary>The session's mission.</summary>
    public Mission? mission;

    public AircraftDefinition? playerDefinition;

    /// <summary>The player's aircraft object, or null.</summary>
    public AircraftObject? player;

    /// <summary>The player aircraft's simulated body, set when the flight starts.</summary>
    public RigidBody? playerBody;

    /// <summary>Every spawned aircraft, the player's included, in spawn order.</summary>
    public List<AircraftObject> aircraftList = new();

    /// <summary>Every spawned ground object, in spawn order.</summary>
    public List<GroundObject> groundList = new();

    /// <summary>Every missile, bomb or rocket in flight, in launch order.</summary>
    public List<MissileObject> missileList = new();

    /// <summary>Effect and round templates by key.</summary>
    public EffectLibrary? effects;

    /// <summary>Target choice of the computer pilots.</summary>
    public TargetChooser? targetChooser;

    /// <summary>The flight input device.</summary>
    public InputDevice? inputDevice;

    /// <summary>Terrain queries; null without a "TerrainMesh".</summary>
    public TerrainSurface? terrain;

    /// <summary>Weapon of the player's first gun station, or null.</summary>
    public GunDefinition? playerGun;

    /// <summary>1 until the flight starts, then the player's gunnery skill factor.</summary>
    public double gunneryDamageFactor = 1.0;

    /// <summary>The end of the mission, or the player's loss, has been handled.</summary>
    public bool missionEndHandled;

    /// <summary>The first entry of the aircraft list flying that unit, or null.</summary>
    public AircraftObject? FindAircraftObject(MissionUnit? unit)
    {
        if (unit == null)
            return null;
        foreach (var a in aircraftList)
        {
            if (a.HasUnit(unit))
                return a;
        }
        return null;
    }

    /// <summary>The first aircraft whose unit carries the network id, or null.</summary>
    public AircraftObject? FindAircraftByNetworkId(int id)
    {
        foreach (var a in aircraftList)
        {
            if (a.unit != null && a.unit.state.NetworkSlot == id)
                return a;
        }
        return null;
    }

    /// <summary>The unit of the first aircraft carrying the id; else that of the first ground object; else null.</summary>
    public MissionUnit? FindUnitByNetworkId(int id)
    {
        var aircraft = FindAircraftByNetworkId(id);
        if (aircraft != null)
            return aircraft.unit;
        foreach (var g in groundList)
        {
            if (g.unit != null && g.unit.state.NetworkSlot == id)
                return g.unit;
        }
        return null;
    }

    /// <summary>The player's aircraft was destroyed or crashed: the flight ends for the player, without a fly-by.</summary>
    public void EndForPlayer()
    {
        if (missionEndHandled)
            return;
        missionEndHandled = true;
    }
}
