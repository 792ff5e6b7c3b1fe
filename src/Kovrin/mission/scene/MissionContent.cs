using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The mission's generated content, registered by name in one place: an aircraft template for
/// every registry key, the effect and round templates of the effect library, and the mission
/// scenes ("Mission" + three digits for maps 1 to 12 and variants 0 to 300, and "MissionLevel").
/// Nothing is read from disk.
/// </summary>
public static class MissionContent
{
    public const string CameraName = "Main Camera";
    public const string DriverName = "FlightEngine";

    /// <summary>Prefix under which the bare generated models are held; the key itself names the flyable template.</summary>
    public const string ModelPrefix = "Model_";

    public static readonly int[] Variants = [0, 100, 200, 300];

    /// <summary>Registers every template and scene; the aircraft templates are built at their first use.</summary>
    public static void Register(SceneCatalog scenes, ResourceLibrary library)
    {
        foreach (var definition in AircraftRegistry.Aircraft)
            RegisterAircraft(library, definition);
        RegisterStores(library);
        RegisterEffects(library);
        foreach (string name in SceneNames())
            scenes.Register(name, scene => BuildScene(scene, MapOfScene(name)));
    }

    /// <summary>"Mission001" .. "Mission312" for maps 1 to 12 and the four variants, then "MissionLevel".</summary>
    public static IEnumerable<string> SceneNames()
    {
        foreach (int variant in Variants)
        {
            for (int map = 1; map <= 12; map++)
                yield return Mission.SceneNameOf(map + variant);
        }
        yield return Mission.OnlineSceneName;
    }

    /// <summary>The map of a scene name; the online match flies over map 1.</summary>
    public static int MapOfScene(string name)
    {
        if (!name.StartsWith("Mission", StringComparison.Ordinal) || !int.TryParse(name.AsSpan(7), out int code))
            return 1;
        int map = code % 100;
        return map is >= 1 and <= 12 ? map : 1;
    }

    public static bool IsOverWater(int map) => map is 10 or 12;

    /// <summary>
    /// A flyable aircraft: the model generated from the definition's dimensions, with its
    /// aircraft script. Missing dimensions are estimated from the span and the top speed.
    /// </summary>
    public static void RegisterAircraft(ResourceLibrary library, AircraftDefinition d)
    {
        string modelName = ModelPrefix + d.Key;
        library.RegisterAircraftModel(modelName, DimensionsOf(d));
        library.RegisterTemplate(d.Key, () =>
        {
            var model = library.LoadTemplate(modelName);
            if (model == null)
                return null;
            var template = model.CloneTree();
            template.Name = d.Key;
            ModelAnimations.AddStates(template, ModelAnimations.AircraftStateNames(d));
            template.AddComponent(new AircraftObject());
            return template;
        });
    }

    /// <summary>Prefix of the generated store models' resource names.</summary>
    public const string StoreModelPrefix = "Store_";

    /// <summary>
    /// A template for every store of the catalogue under its key and under its model name: a
    /// generated model of the store's length with fins three diameters across, carrying the missile
    /// script. A model name shared by several stores keeps the first store's template.
    /// </summary>
    public static void RegisterStores(ResourceLibrary library)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < MissileRegistry.Count(); i++)
        {
            var d = MissileRegistry.GetAt(i);
            if (d == null)
                continue;
            string modelName = StoreModelPrefix + d.Key;
            double length = System.Math.Max(0.5, d.Length);
            double diameter = System.Math.Max(0.05, d.Diameter);
            library.RegisterAircraftModel(modelName, new AircraftDimensions(3.0 * diameter, length, diameter, 0.6 * diameter * length, 45.0));
            foreach (var name in new[] { d.Key, d.ModelName })
            {
                if (string.IsNullOrEmpty(name) || !names.Add(name))
                    continue;
                library.RegisterTemplate(name, () =>
                {
                    var model = library.LoadTemplate(modelName);
                    if (model == null)
                        return null;
                    var template = model.CloneTree();
                    template.Name = name;
                    ModelAnimations.AddStates(template, ModelAnimations.StoreStateNames(d));
                    template.AddComponent(new MissileObject());
                    return template;
                });
            }
        }
    }

    public static AircraftDimensions DimensionsOf(AircraftDefinition d)
    {
        double span = d.WingSpan > 0 ? d.WingSpan : 10.0;
        // Estimates where the record gives no length or sweep: a fighter is about as long as 1.3
        // spans, a third of that high, and swept more the faster it flies.
        double length = d.Length > 0 ? d.Length : 1.3 * span;
        double sweep = d.MaxMach > 1.5 ? 45 : d.MaxMach > 0.95 ? 38 : 25;
        // The vapour of an aircraft that names its wingtip point streams from that point: the model's wingtips are
        // put there, fore and aft and out from the centreline (the height stays the wing's).
        bool tipNamed = d.ObjectMode == 1 && d.ReferencePoint.x > 0.0;
        return new AircraftDimensions(span, length, length * 0.3, d.WingArea > 0 ? d.WingArea : span * span / 4.0, sweep,
            tipNamed ? d.ReferencePoint.y : null, tipNamed ? d.ReferencePoint.x : null);
    }

    // Looping effects run until switched off; one-cycle ones stop at their end and are removed.
    // Size is one puff's edge in scene units (10 m each); the colours are what the renderer blends. A looping
    // smoke's cycle is how long each of its puffs lasts; an explosion's colour is what its fire cools to.
    private static readonly (string Name, bool Loop, float Seconds, string? Clip, float Size, Color Color, PuffLook Look)[] Particles =
    {
        ("Effect_Afterburner", true, 1f, null, 0.16f, new Color(1f, 0.55f, 0.15f, 0.85f), PuffLook.Glow),
        ("Effect_Afterburner_Small", true, 1f, null, 0.1f, new Color(1f, 0.6f, 0.2f, 0.8f), PuffLook.Glow),
        ("Effect_GunFire", true, 0.1f, null, 0.12f, new Color(1f, 0.9f, 0.4f, 0.9f), PuffLook.Glow),
        ("Effect_GunFire_Small", true, 0.1f, null, 0.08f, new Color(1f, 0.9f, 0.4f, 0.9f), PuffLook.Glow),
        ("Effect_GunSmoke", true, 0.5f, null, 0.2f, new Color(0.8f, 0.8f, 0.8f, 0.35f), PuffLook.Smoke),
        ("Effect_GunSmoke_Small", true, 0.5f, null, 0.14f, new Color(0.8f, 0.8f, 0.8f, 0.35f), PuffLook.Smoke),
        ("Effect_AircraftExplosion", false, 2.5f, "BigExplosion", 4f, new Color(0.95f, 0.35f, 0.08f, 0.95f), PuffLook.Fire),
        ("Effect_MissileExplosion", false, 1.2f, "SmallExplosion", 2f, new Color(1f, 0.5f, 0.15f, 0.95f), PuffLook.Fire),
        ("Effect_MissileSmoke", true, 1f, null, 0.3f, new Color(0.85f, 0.85f, 0.85f, 0.5f), PuffLook.Smoke),
        ("Effect_MissileFire", true, 0.2f, null, 0.1f, new Color(1f, 0.8f, 0.3f, 0.95f), PuffLook.Glow),
        ("Effect_bulletImpact", false, 0.3f, "ObjectHit", 0.3f, new Color(0.9f, 0.8f, 0.6f, 0.8f), PuffLook.Fire),
        ("Effect_CannonHit", false, 0.5f, "ObjectHit", 0.6f, new Color(1f, 0.7f, 0.3f, 0.85f), PuffLook.Fire),
        ("Effect_DamagedAircraft2", true, 2f, null, 0.6f, new Color(0.25f, 0.25f, 0.25f, 0.6f), PuffLook.Smoke),
    };

    // Width is a new point's, scene units; Spread how many times wider a point is at the end of its life; Fade the
    // length back from the head over which the trail fades out (scene units, 0 for none). Wingtip vapour is a thin
    // wisp that streams some 6 m from the tip and is gone: the chase camera sits 20 m or so behind, between the two
    // tips' trails, and a longer one would run past the lens as a band to the edge of the view.
    private static readonly (string Name, float Lifetime, float Width, float Spread, float Fade, Color Color)[] Trails =
    {
        ("Effect_WingtipVortex", 0.3f, 0.015f, 1f, 0.6f, new Color(1f, 1f, 1f, 0.6f)),
        ("Effect_MissileTrail", 3f, 0.05f, 4f, 0f, new Color(0.9f, 0.9f, 0.9f, 0.7f)),
        ("Effect_AircraftExhaustTrail", 2f, 0.08f, 2f, 0f, new Color(0.7f, 0.7f, 0.7f, 0.15f)),
    };

    /// <summary>A round's tracer: a short bright streak behind it, s and scene units.</summary>
    private const float TracerLifetime = 0.05f;
    private const float TracerWidth = 0.04f;

    private static readonly string[] Rounds = ["GameObject_Bullet", "GameObject_Bullet_Small", "GameObject_Bullet_Big"];
    private const string DecoyName = "GameObject_Decoy";
    private const string WreckName = "GameObject_DestroyedAircraft";

    /// <summary>The wreck's smoke plays once, then the wreck goes, s.</summary>
    private const float WreckSeconds = 6f;

    public static void RegisterEffects(ResourceLibrary library)
    {
        foreach (var (name, loop, seconds, clip, size, color, look) in Particles)
        {
            library.RegisterTemplate(name, () =>
            {
                var o = new SceneObject(name);
                o.AddComponent(new ParticleEffect { Loop = loop, Duration = seconds, Size = size, Color = color, Look = look });
                if (clip != null)
                    o.AddComponent(new AudioSource { Clip = library.LoadClip(clip), PlayOnAwake = true, SpatialBlend = 1f });
                return o;
            });
        }
        foreach (var (name, lifetime, width, spread, fade, color) in Trails)
            library.RegisterTemplate(name, () => With(new SceneObject(name), new TrailEffect { Lifetime = lifetime, Width = width, Spread = spread, FadeLength = fade, Color = color }));
        foreach (string name in Rounds)
        {
            library.RegisterTemplate(name, () =>
                With(With(new SceneObject(name), new TrailEffect { Lifetime = TracerLifetime, Width = TracerWidth, Color = new Color(1f, 0.85f, 0.3f, 1f) }), new BulletObject()));
        }
        // The decoy's glow loops; its own script ends it when the decoy burns out.
        library.RegisterTemplate(DecoyName, () =>
            With(With(new SceneObject(DecoyName), new ParticleEffect { Loop = true, Duration = 0.5f, Size = 0.25f, Color = new Color(1f, 0.95f, 0.8f, 1f) }), new DecoyObject()));
        library.RegisterTemplate(WreckName, () =>
            With(new SceneObject(WreckName), new ParticleEffect { Loop = false, Duration = WreckSeconds, Size = 2f, Color = new Color(0.2f, 0.2f, 0.2f, 0.6f), Look = PuffLook.Smoke }));
    }

    private static SceneObject With(SceneObject o, Component c)
    {
        o.AddComponent(c);
        return o;
    }

    /// <summary>Sea level of the over-water maps, scene units (5 m): the ground query, which never finds height 0, meets it.</summary>
    public const float SeaLevel = 0.5f;

    /// <summary>
    /// The terrain of a map: a landscape seeded by the map number, or low flat sea, as tiles that cover the
    /// whole play area (160 km across) and a margin beyond it, so the ground runs on to the haze.
    /// </summary>
    public static TerrainTiles TerrainOf(int map) =>
        TerrainGenerator.GenerateTiles(SurfaceOf(map));

    private static Func<float, float, float> SurfaceOf(int map) =>
        IsOverWater(map) ? (_, _) => SeaLevel : TerrainGenerator.Surface(map);

    /// <summary>A mission scene: its terrain, the main camera carrying the flight camera, and the driver.</summary>
    public static void BuildScene(Scene scene, int map)
    {
        AddTerrain(scene, map);

        // The driver first: scripts start in the order they were made, and the driver's start sets the
        // mission's GUI scale, in which the flight camera's start measures its touch area.
        var driver = scene.CreateObject(DriverName).AddComponent(new FlightEngine());
        scene.Driver = driver;

        var camera = scene.CreateObject(CameraName);
        camera.Tag = SceneCamera.MainCameraTag;
        camera.AddComponent(new SceneCamera { FieldOfView = 55f, Near = 0.1f, Far = 8000f, Sky = EngineHost.Current.Resources.LoadMesh(SkyDome.MeshName) });
        camera.AddComponent(new AircraftCamera());
    }

    /// <summary>
    /// The map's "TerrainMesh": the centre tile's mesh and collider on it, and one child per other tile with
    /// its own, so a ground query tests the one collider under the point.
    /// </summary>
    public static SceneObject AddTerrain(Scene scene, int map)
    {
        var library = EngineHost.Current.Resources as ResourceLibrary;
        var tiles = TerrainOf(map);
        var surface = SurfaceOf(map);
        bool sea = IsOverWater(map);
        float snowLine = tiles.MaxHeight * 0.72f;
        var terrain = scene.CreateObject(TerrainGenerator.ObjectName);
        for (int i = 0; i < tiles.Fields.Count; i++)
        {
            var field = tiles.Fields[i];
            var tile = i == 0 ? terrain : scene.CreateObject(TerrainGenerator.ObjectName + "_" + i, terrain);
            var mesh = library?.CreateMesh(TerrainGenerator.ObjectName + "_" + map + "_" + i, () => TerrainGenerator.BuildMesh(field, snowLine, surface, sea));
            tile.AddComponent(new MeshRenderer(mesh) { GroundDetail = true });
            tile.AddComponent(new HeightFieldCollider(field));
        }
        return terrain;
    }
}
