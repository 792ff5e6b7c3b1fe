using Kovrin.Engine;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The mission scene's driver: it creates the flight's companions, spawns the player and then one
/// queued unit per frame, runs the mission, targeting and HUD in a fixed order, watches for the
/// end, fades out and hands back to the menus. Every scene object of a mission reaches it through
/// <see cref="FlightSession.currentEngine"/>.
/// </summary>
public partial class FlightEngine : SceneScript
{
    /// <summary>The session's mission.</summary>
    public Mission? mission;

    /// <summary>The application's plain texture; the fades draw with it.</summary>
    public ITexture? blankTexture;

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

    public WorldSounds? worldSounds;

    /// <summary>Effect and round templates by key.</summary>
    public EffectLibrary? effects;

    public TargetScorer? targetScorer;
    public PlayerTargeting? playerTargeting;

    /// <summary>Target choice of the computer pilots.</summary>
    public TargetChooser? targetChooser;

    /// <summary>Only while sound is on.</summary>
    public CockpitSounds? cockpitSounds;

    /// <summary>The flight camera on the scene's main camera.</summary>
    public AircraftCamera? camera;

    /// <summary>The flight input device.</summary>
    public InputDevice? inputDevice;

    /// <summary>Terrain queries; without a "TerrainMesh" heights are 0 and every sight line is clear.</summary>
    public TerrainSurface? terrain;

    public TouchStick? touchStick;

    /// <summary>Set by the gun button when the player's gun has no rounds left.</summary>
    public bool gunEmpty;

    public SceneObject? playerObject;

    /// <summary>The flight has started (first-frame set-up done).</summary>
    public bool started;

    public FlightHud? hud;

    /// <summary>Only while sound is on.</summary>
    public RadioSpeech? radioSpeech;

    /// <summary>The start fade still runs.</summary>
    public bool startFading;

    /// <summary>Weapon of the player's first gun station, or null.</summary>
    public GunDefinition? playerGun;

    /// <summary>The first spawned enemy aircraft has been sent at the player.</summary>
    public bool firstEnemyTargeted;

    public MissionStartFader? startFader;

    /// <summary>Exists from the moment the end fade starts.</summary>
    public MissionEndFader? endFader;

    /// <summary>Exists from the moment the mission's end was handled.</summary>
    public MissionEndFlyby? endFlyby;

    /// <summary>The end of the mission, or the player's loss, has been handled.</summary>
    public bool missionEndHandled;

    /// <summary>The scene is being left; every entry point but the GUI pass then does nothing.</summary>
    public bool leaving;

    /// <summary>1 until the flight starts, then the player's gunnery skill factor.</summary>
    public double gunneryDamageFactor = 1.0;

    /// <summary>The HUD is slid out while the paused player turns the camera.</summary>
    public bool pauseHudHidden;

    /// <summary>The leader that followers of the ground group being spawned attach to.</summary>
    public GroundObject? groundLeader;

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
            if (a.unit != null && a.unit.HasNetworkId(id))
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
            if (g.unit != null && g.unit.HasNetworkId(id))
                return g.unit;
        }
        return null;
    }

    /// <summary>
    /// The player's aircraft was destroyed or crashed: the HUD goes, the cockpit falls silent and
    /// the 2 s fade begins at once, without a fly-by.
    /// </summary>
    public void EndForPlayer()
    {
        if (missionEndHandled)
            return;
        hud?.HideForMissionEnd();
        StopCockpitSounds();
        endFader ??= new MissionEndFader(blankTexture);
        missionEndHandled = true;
    }
}
