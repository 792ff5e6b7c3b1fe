namespace Kovrin.Engine;

using System.Globalization;

/// <summary>
/// Resources by name, generated at first use and cached: HUD textures, fonts "HUDFont1" to "HUDFont9" and
/// "InfoFont1" to "InfoFont9" (and the two base names), synthesised clips, the sky and terrain, audio-source
/// templates and aircraft models from registered dimensions. Nothing is read from disk; a name the library
/// does not know gives null.
/// </summary>
public sealed class ResourceLibrary : IResources
{
    /// <summary>Seed of the landscape every scene shares.</summary>
    public const int TerrainSeed = 1949;

    private static readonly string[] AudioTemplates =
    {
        "AudioSource_Speech", "AudioSource_Cockpit", "AudioSource_Engine", "AudioSource_Cannon",
        "AudioSource_Missile", "AudioSource_BGM", "Menu_AudioSource_MenuButton",
        "Menu_AudioSource_LoadMission", "Menu_AudioSource_DailyBonus", "Menu_AudioSource_StarSound",
    };

    /// <summary>The clip each menu sound template carries; the other templates carry none (the game sets it).</summary>
    private static readonly Dictionary<string, string> TemplateClips = new(StringComparer.Ordinal)
    {
        ["AudioSource_Missile"] = SoundSynth.MissileMotor,
        ["Menu_AudioSource_MenuButton"] = MenuClips.ButtonClip,
        ["Menu_AudioSource_LoadMission"] = MenuClips.LoadMissionClip,
        ["Menu_AudioSource_DailyBonus"] = MenuClips.DailyBonusClip,
        ["Menu_AudioSource_StarSound"] = MenuClips.StarClip,
    };

    private readonly IResourceFactory factory;
    private readonly Dictionary<string, ITexture?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IFont?> fonts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ISoundClip?> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IMesh?> meshes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject?> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AircraftDimensions> aircraft = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<SceneObject?>> templateBuilders = new(StringComparer.Ordinal);
    private HeightField? terrain;

    public ResourceLibrary(IResourceFactory factory)
    {
        this.factory = factory;
    }

    /// <summary>The landscape's height field (the "TerrainMesh" template's collider).</summary>
    public HeightField Terrain => terrain ??= TerrainGenerator.Generate(TerrainSeed);

    /// <summary>Pixel size of a numbered font: the variant follows the screen height (variant 6 for 800 pixels).</summary>
    public static float FontSize(int variant) => 4 * variant + 2;

    /// <summary>Makes an aircraft model known under a key; its template and mesh are built at first use.</summary>
    public void RegisterAircraftModel(string key, AircraftDimensions dimensions)
    {
        aircraft[key] = dimensions;
        templates.Remove(key);
        meshes.Remove(key);
    }

    /// <summary>Holds a template under a name, replacing what the name gave before; the template is kept, not copied.</summary>
    public void RegisterTemplate(string name, SceneObject template) => templates[name] = template;

    /// <summary>A template under a name, built by the game's content at its first use and then kept.</summary>
    public void RegisterTemplate(string name, Func<SceneObject?> build)
    {
        templateBuilders[name] = build;
        templates.Remove(name);
    }

    /// <summary>Forgets a held template; the name then gives what the library makes of it (usually null).</summary>
    public void RemoveTemplate(string name)
    {
        templateBuilders.Remove(name);
        templates.Remove(name);
    }

    /// <summary>A mesh of the game's own data under a name, made once; later calls return the first.</summary>
    public IMesh CreateMesh(string name, Func<MeshData> build) =>
        Cached(meshes, name, () => factory.CreateMesh(name, build())) ?? throw new ArgumentException("A mesh needs a name.", nameof(name));

    // A name made before is answered from the cache alone: the making lambdas are in methods of their own, since
    // a lambda capturing the name would be allocated on every call of the method it is in, hit or miss.
    public ITexture? LoadTexture(string name) => Known(textures, name, out var known) ? known : MakeTexture(name);

    public IFont? LoadFont(string name) => Known(fonts, name, out var known) ? known : MakeFont(name);

    public ISoundClip? LoadClip(string name) => Known(clips, name, out var known) ? known : MakeClip(name);

    public IMesh? LoadMesh(string name) => Cached(meshes, name, () => name switch
    {
        SkyDome.MeshName => factory.CreateMesh(name, SkyDome.Build()),
        TerrainGenerator.ObjectName => factory.CreateMesh(name, TerrainGenerator.BuildMesh(Terrain)),
        _ when aircraft.TryGetValue(name, out var d) => factory.CreateMesh(name, AircraftMesh.Build(d)),
        _ => null,
    });

    public SceneObject? LoadTemplate(string name) => Cached(templates, name, () => BuildTemplate(name));

    /// <summary>
    /// Generated resources are small and shared by every scene, so they stay cached for the whole run;
    /// nothing is released.
    /// </summary>
    public void UnloadUnused()
    {
    }

    private static float? FontPixelSize(string name)
    {
        foreach (var baseName in new[] { "HUDFont", "InfoFont" })
        {
            if (!name.StartsWith(baseName, StringComparison.Ordinal))
            {
                continue;
            }

            var rest = name.AsSpan(baseName.Length);
            if (rest.Length == 0)
            {
                return 18f;
            }

            if (rest.Length == 1 && int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int variant) && variant is >= 1 and <= 9)
            {
                return FontSize(variant);
            }
        }

        return null;
    }

    private SceneObject? BuildTemplate(string name)
    {
        if (templateBuilders.TryGetValue(name, out var build))
        {
            return build();
        }

        if (Array.IndexOf(AudioTemplates, name) >= 0)
        {
            var o = new SceneObject(name);
            o.AddComponent(new AudioSource
            {
                Loop = name is "AudioSource_Engine" or "AudioSource_BGM" or "AudioSource_Missile",
                SpatialBlend = name is "AudioSource_Engine" or "AudioSource_Cannon" or "AudioSource_Missile" ? 1f : 0f,
                Clip = TemplateClips.TryGetValue(name, out var clip) ? LoadClip(clip) : null,
            });
            return o;
        }

        if (name == TerrainGenerator.ObjectName)
        {
            var o = new SceneObject(name);
            o.AddComponent(new MeshRenderer(LoadMesh(name)));
            o.AddComponent(new HeightFieldCollider(Terrain));
            return o;
        }

        if (aircraft.TryGetValue(name, out var d))
        {
            var o = new SceneObject(name);
            o.AddComponent(new MeshRenderer(LoadMesh(name)));
            o.AddComponent(new AnimationStates());
            var (right, left, exhaust) = AircraftMesh.MountPoints(d);
            AddChild(o, AircraftMesh.RightWingtip, right);
            AddChild(o, AircraftMesh.LeftWingtip, left);
            AddChild(o, AircraftMesh.Exhaust, exhaust);
            return o;
        }

        return null;
    }

    private static void AddChild(SceneObject parent, string name, System.Numerics.Vector3 position)
    {
        var child = new SceneObject(name) { LocalPosition = position };
        child.SetParent(parent);
        child.LocalPosition = position;
    }

    private ITexture? MakeTexture(string name) => Cached(textures, name, () =>
        GeneratedTextures.Generate(name) is { } image ? factory.CreateTexture(name, image) : null);

    private IFont? MakeFont(string name) => Cached(fonts, name, () => FontPixelSize(name) is { } size ? factory.CreateFont(name, size) : null);

    private ISoundClip? MakeClip(string name) => Cached(clips, name, () =>
        SoundSynth.Generate(name) is { } sound ? factory.CreateClip(name, sound) : null);

    /// <summary>True with the cached value (null for a name that makes nothing, or an empty name); false when the name is new.</summary>
    private static bool Known<T>(Dictionary<string, T?> cache, string name, out T? value)
        where T : class
    {
        value = null;
        return string.IsNullOrEmpty(name) || cache.TryGetValue(name, out value);
    }

    private static T? Cached<T>(Dictionary<string, T?> cache, string name, Func<T?> make)
        where T : class
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (!cache.TryGetValue(name, out var value))
        {
            value = make();
            cache[name] = value;
        }

        return value;
    }
}
