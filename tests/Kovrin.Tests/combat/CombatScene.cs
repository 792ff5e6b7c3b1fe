using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Math;
using Kovrin.Physics;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Combat;

/// <summary>
/// A headless mission scene for the fight: flat terrain at a chosen height (m), the scene driver,
/// the round, decoy and explosion templates, and aircraft placed by hand as the spawner places
/// them. Frames are one physics step long unless a test says otherwise. Dispose to leave the flight.
/// </summary>
/// <remarks>
/// Its own rig because the generated mission of <see cref="Kovrin.Tests.Missions.MissionSceneRig"/> places and
/// flies units by its own script: here nothing spawns or ends unless the test does it, so a hit, a launch or a
/// chase is set up exactly.
/// </remarks>
internal sealed class CombatScene : IDisposable
{
    public const string SceneName = "CombatTest";
    public const double Step = FrameClock.Step;

    private readonly EngineHost.Scope scope;

    public CombatScene(double groundHeight = 0.0, bool terrain = true, int seed = 26, HeightField? field = null)
    {
        Kovrin.Math.Random.Seed(seed);
        FlightSession.paused = false;
        FlightSession.inFlight = true;
        SettingsStore.ReversePitch = false;
        SettingsStore.SoundVolume = 0f;
        Array.Clear(PilotProfile.SkillLevels);

        var catalog = new SceneCatalog();
        catalog.Register(SceneName, s =>
        {
            if (terrain)
            {
                float h = (float)(groundHeight * Coordinates.SimToScene);
                var ground = field ?? new HeightField(2, 2, 20000f, new System.Numerics.Vector2(-10000f, -10000f), new[] { h, h, h, h });
                s.CreateObject("TerrainMesh").AddComponent(new HeightFieldCollider(ground));
            }
        });
        Platform = new HeadlessPlatform(scenes: catalog);
        Platform.Host.LoadScene(SceneName);
        Platform.Frame(0.0);
        scope = Platform.Host.Enter();

        // The driver's combat routing and hit tests without its scene callbacks: no generated
        // mission, spawning, input polling or end handling, so a test places and flies what it needs.
        Engine = new FlightEngine();
        Mission = new Mission();
        Engine.mission = Mission;
        FlightSession.mission = Mission;
        FlightSession.currentEngine = Engine;
        Engine.effects = new EffectLibrary();
        RegisterEffects();
        Engine.terrain = new TerrainSurface();
        Engine.inputDevice = Stick;
    }

    public HeadlessPlatform Platform { get; }
    public FlightEngine Engine { get; }
    public Mission Mission { get; }
    public ScriptedStick Stick { get; } = new();
    public Scene Scene => Platform.Scene!;

    /// <summary>Scene objects still alive of a template name.</summary>
    public int Count(string name) => Scene.Objects.Count(o => o.Name == name && !o.IsDestroyed);

    public static AircraftDefinition Definition(string key) =>
        AircraftRegistry.FindByName(key) ?? throw new InvalidOperationException("No aircraft " + key);

    /// <summary>
    /// Places an aircraft as the spawner does: its template at the placement's scene pose, the unit
    /// activated, listed and set up. Heading in radians; the player's becomes the driver's player.
    /// </summary>
    public AircraftObject Spawn(AircraftDefinition definition, Vector3D position, double heading = 0.0, bool player = false, bool enemy = false, bool remote = false, SceneObject? template = null)
    {
        var unit = new MissionUnit(definition);
        unit.placement.position = position;
        unit.placement.SetHeading(heading);
        unit.state.IsPlayer = player;
        unit.state.IsEnemySide = enemy;
        unit.state.IsRemote = remote;
        unit.fuelFraction = 1.0;
        var o = Scene.Instantiate(template ?? AircraftTemplate(definition.Key),
            Coordinates.SimFrame.ToSceneFrame(position), ModelFrame.ToSceneRotation(unit.placement.GetOrientation()))!;
        unit.state.IsActive = true;
        var aircraft = o.GetComponent<AircraftObject>()!;
        Engine.aircraftList.Add(aircraft);
        aircraft.Setup(definition, unit);
        if (player)
        {
            Engine.player = aircraft;
            Engine.playerBody = aircraft.body;
            Engine.playerDefinition = definition;
            Engine.playerGun = aircraft.gunStations?[0].weapon as GunDefinition;
            Mission.playerUnit = unit;
        }
        return aircraft;
    }

    public AircraftObject Spawn(string key, Vector3D position, double heading = 0.0, bool player = false, bool enemy = false, bool remote = false) =>
        Spawn(Definition(key), position, heading, player, enemy, remote);

    /// <summary>
    /// A ridge across the line y = 0 rising to <paramref name="height"/> m, 2 km wide at its foot,
    /// between x = -1 km and x = 1 km; the ground is at 0 m everywhere else.
    /// </summary>
    public static HeightField Ridge(double height)
    {
        float h = (float)(height * Coordinates.SimToScene);
        // Columns along x, rows along the scene's z (the game's y); the middle row is the crest.
        var heights = new float[] { 0, 0, 0, h, h, h, 0, 0, 0 };
        return new HeightField(3, 3, 100f, new System.Numerics.Vector2(-100f, -100f), heights);
    }

    /// <summary>Gives a store key a template that carries a missile script, so aircraft load it.</summary>
    public void RegisterStore(string key)
    {
        var store = new SceneObject(key);
        store.AddComponent(new MeshRenderer(null));
        store.AddComponent(new MissileObject());
        Platform.Host.Library.RegisterTemplate(key, store);
    }

    /// <summary>Keeps the computer pilot's hands off an aircraft, so a test holds its controls.</summary>
    public static void HandsOff(AircraftObject aircraft) => aircraft.controls!.IsPlayer = true;

    /// <summary>A fresh F-86A, free to be changed by a test.</summary>
    public static AircraftDefinition FreshSabre() => new AircraftF86A();

    /// <summary>
    /// Places a ground unit as the spawner does: on the terrain under its position (x, y; m), at a
    /// heading, its unit activated, listed and set up; a group member follows the current leader.
    /// </summary>
    public GroundObject SpawnGround(GroundVehicleDefinition definition, double x, double y, double heading = 0.0, bool enemy = true, GroundObject? leader = null)
    {
        var unit = new MissionUnit(definition);
        unit.placement.position = new Vector3D(x, y, 0.0);
        unit.placement.SetHeading(heading);
        unit.state.IsEnemySide = enemy;
        unit.skill = 4;
        var position = Coordinates.SimFrame.ToSceneFrame(unit.placement.position);
        if (Engine.terrain != null)
            position.Y = Engine.terrain.HeightAt(position);
        var template = new SceneObject(definition.Key);
        template.AddComponent(new AnimationStates());
        template.AddComponent(new MeshRenderer(null));
        template.AddComponent(new GroundObject());
        var o = Scene.Instantiate(template, position, ModelFrame.ToSceneRotation(unit.placement.GetOrientation()))!;
        unit.state.IsActive = true;
        var ground = o.GetComponent<GroundObject>()!;
        Engine.groundList.Add(ground);
        ground.Setup(definition, unit);
        if (leader != null)
            ground.SetLeader(leader);
        return ground;
    }

    /// <summary>Runs frames of one physics step each.</summary>
    public void Steps(int count)
    {
        for (int i = 0; i < count; i++)
            Platform.Frame(Step);
    }

    public IEnumerable<BulletObject> Rounds => Scene.Objects.Where(o => !o.IsDestroyed).Select(o => o.GetComponent<BulletObject>()).OfType<BulletObject>();

    public IEnumerable<DecoyObject> Decoys => Scene.Objects.Where(o => !o.IsDestroyed).Select(o => o.GetComponent<DecoyObject>()).OfType<DecoyObject>();

    public void Dispose()
    {
        FlightSession.currentEngine = null;
        FlightSession.inFlight = false;
        FlightSession.paused = false;
        FlightSession.mission = null;
        scope.Dispose();
    }

    /// <summary>The bare template Spawn uses: animation states (none named), a renderer without mesh and the aircraft script.</summary>
    public static SceneObject AircraftTemplate(string key)
    {
        var o = new SceneObject(key);
        o.AddComponent(new AnimationStates());
        o.AddComponent(new MeshRenderer(null));
        o.AddComponent(new AircraftObject());
        return o;
    }

    /// <summary>Name of the scene objects made from an effect key's test template.</summary>
    public static string Effect(string key) => "fx-" + key;

    // Every round, decoy and effect the fight spawns, under its effect key; the explosions and
    // impacts are one-cycle particles so tests can count them.
    private void RegisterEffects()
    {
        foreach (var key in new[] { "bBO", "bMO", "bLO" })
        {
            var round = new SceneObject(Effect(key));
            round.AddComponent(new BulletObject());
            SetEffect(key, round);
        }
        var decoy = new SceneObject(Effect("dFL"));
        decoy.AddComponent(new ParticleEffect { Loop = true });
        decoy.AddComponent(new DecoyObject());
        SetEffect("dFL", decoy);
        var trail = new SceneObject(Effect("eMT"));
        trail.AddComponent(new TrailEffect());
        SetEffect("eMT", trail);
        foreach (var key in new[] { "eEA", "eEM", "eCH", "eGH", "eGF", "eMF", "eMS" })
        {
            var effect = new SceneObject(Effect(key));
            effect.AddComponent(new ParticleEffect { Loop = false, Duration = 100f });
            SetEffect(key, effect);
        }
    }

    private void SetEffect(string key, SceneObject template)
    {
        if (Engine.effects!.items!.Find(key) is EffectTemplate entry)
            entry.template = template;
        else
            Engine.effects.items.Add(new EffectTemplate(key, template));
    }
}

/// <summary>A gun built for a test: rate of fire (rounds/min), rounds per shot, calibre (mm), explosive shells.</summary>
internal sealed class TestGun : GunDefinition
{
    public TestGun(double rateOfFire = 600, int roundsPerShot = 1, double calibre = 20.0, bool explosive = false, double projectileMass = 0.1, double muzzleVelocity = 1000.0)
    {
        Key = "TEST_GUN";
        RateOfFire = rateOfFire;
        RoundsPerShot = roundsPerShot;
        Calibre = calibre;
        ArmourPiercing = explosive;
        ProjectileMass = projectileMass;
        MuzzleVelocity = muzzleVelocity;
        Dispersion = 0.0;
        Finalize();
    }
}

/// <summary>An input device whose axes a test sets.</summary>
internal sealed class ScriptedStick : InputDevice
{
    /// <summary>Full channel rates, as the keyboard and the tilt device give.</summary>
    public ScriptedStick() => rateScale = 1f;

    public override void Init()
    {
    }

    public override void Poll()
    {
    }

    // The scene driver recentres the device while no flight has started; the script holds what the test set.
    public override void Reset()
    {
    }
}
