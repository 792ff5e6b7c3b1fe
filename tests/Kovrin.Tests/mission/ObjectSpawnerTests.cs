/*
 * Tests copying templates by name and effects by key, along with the helpers that search an object
 * tree, switch renderers, drive particles and choose a unit's layer. Tests that need templates
 * open a ContentScene, whose entered host scope stays in force until it is disposed. Direct spawns
 * go through the static ObjectSpawner, while effects go through a fresh EffectLibrary made inside
 * that scope. Sound volume and the pause flag are static, so a test that depends on one sets it
 * itself.
 */
using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Tests.Career;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Missions;

/// <summary>An empty scene over the generated mission content; sound settings are the test's.</summary>
internal sealed class ContentScene : IDisposable
{
    private readonly EngineHost.Scope scope;

    public ContentScene()
    {
        var catalog = new SceneCatalog();
        catalog.Register("Empty", _ => { });
        Platform = new HeadlessPlatform(scenes: catalog);
        // Registration gets a second catalogue that is dropped afterwards, but the library is the
        // platform's own. Mission templates can therefore be copied while the running scene stays
        // empty.
        MissionContent.Register(new SceneCatalog(), Platform.Host.Library);
        Platform.Host.LoadScene("Empty");
        Platform.Frame(0.02);
        scope = Platform.Host.Enter();
    }

    public HeadlessPlatform Platform { get; }
    public ResourceLibrary Library => Platform.Host.Library;
    public Scene Scene => Platform.Scene!;

    /// <summary>
    /// Counts by the destroyed mark rather than by the list's length, so a destroyed object stops
    /// counting even while it is still listed.
    /// </summary>
    public int Live => Scene.Objects.Count(o => !o.IsDestroyed);

    public void Dispose() => scope.Dispose();
}

public class ObjectSpawnerTests
{
    [Fact]
    public void EveryEffectKeyAircraftKeyAndSceneNameResolves()
    {
        using var s = new ContentScene();
        var effects = new EffectLibrary();
        Assert.All(EffectLibrary.Table, e => Assert.True(effects.HasTemplate(e.Key), e.Key));
        Assert.True(effects.HasTemplate("eea"));   // keys ignore case, as the item list does
        foreach (var d in AircraftRegistry.Aircraft)
            Assert.NotNull(s.Library.LoadTemplate(d.Key)?.GetComponent<AircraftObject>());
        var names = MissionContent.SceneNames().ToList();
        Assert.Equal(49, names.Count);
        Assert.Contains("Mission001", names);
        Assert.Contains("Mission312", names);
        Assert.Contains("MissionLevel", names);
    }

    /// <summary>
    /// Each name is tried both as a template name and as an effect key. The lower-case row must
    /// fail as well, although effect keys ignore case.
    /// </summary>
    [Theory]
    [InlineData("Effect_GunFir")]
    [InlineData("effect_gunfire")]
    [InlineData("F-86AX")]
    [InlineData("")]
    public void ANearMissGivesNothing(string name)
    {
        using var s = new ContentScene();
        Assert.Null(ObjectSpawner.SpawnByName(name));
        Assert.Null(new EffectLibrary().SpawnAt(name, SceneVector.Zero, SceneRotation.Identity));
    }

    [Fact]
    public void ARemovedTemplateIsSkippedWithoutACrash()
    {
        using var s = new ContentScene();
        // Removed before the effect library is made, so the library starts with the template
        // already missing. eCH then has nothing to copy, while eGH still resolves.
        s.Library.RemoveTemplate("Effect_CannonHit");
        var effects = new EffectLibrary();
        Assert.False(effects.HasTemplate("eCH"));
        Assert.Null(effects.SpawnAt("eCH", SceneVector.Zero, SceneRotation.Identity));
        Assert.Null(effects.Instantiate("eCH"));
        Assert.True(effects.HasTemplate("eGH"));
        // After Clear a lookup gives null even for a key that resolved a moment ago, so the
        // library does not load it again on demand.
        effects.Clear();
        Assert.Null(effects.GetTemplate("eGH"));
    }

    [Fact]
    public void AFallbackIsTriedOnlyWhenItIsNotEmpty()
    {
        using var s = new ContentScene();
        Assert.Null(ObjectSpawner.SpawnWithFallback("NoSuchModel", "", SceneVector.Zero, SceneRotation.Identity));
        Assert.Null(ObjectSpawner.SpawnWithFallback("NoSuchModel", null, SceneVector.Zero, SceneRotation.Identity));
        var copy = ObjectSpawner.SpawnWithFallback("NoSuchModel", "F-86A", new SceneVector(1, 2, 3), SceneRotation.Identity);
        Assert.Equal("F-86A", copy!.Name);
        Assert.Equal(new SceneVector(1, 2, 3), copy.Position);
    }

    [Fact]
    public void DeepSearchPrefersADirectChildAndElseFindsAGrandchild()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a");
        a.SetParent(root);
        var deepTip = new SceneObject("tip");
        deepTip.SetParent(a);
        var b = new SceneObject("b");
        b.SetParent(root);
        var deeper = new SceneObject("only");
        deeper.SetParent(b);
        Assert.Same(deeper, ObjectSpawner.FindChildDeep(root, "only"));
        // Attached after a, so a plain depth-first walk would reach the tip under a first. Getting
        // this one shows that direct children are checked before a branch is searched.
        var directTip = new SceneObject("tip");
        directTip.SetParent(root);
        Assert.Same(directTip, ObjectSpawner.FindChildDeep(root, "tip"));
        Assert.Null(ObjectSpawner.FindChildDeep(root, "none"));
    }

    [Fact]
    public void RenderersSwitchThroughTheWholeTree()
    {
        var root = new SceneObject("root");
        root.AddComponent(new MeshRenderer(null));
        var child = new SceneObject("child");
        child.SetParent(root);
        child.AddComponent(new MeshRenderer(null));
        ObjectSpawner.SetRenderersEnabled(root, false);
        Assert.All(root.SelfAndDescendants(), o => Assert.False(o.GetComponent<MeshRenderer>()!.Enabled));
        ObjectSpawner.SetRenderersEnabled(root, true);
        Assert.True(child.GetComponent<MeshRenderer>()!.Enabled);
    }

    [Fact]
    public void ParticlesArePausedInsteadOfPlayedWhileTheFlightIsPaused()
    {
        var p = new ParticleEffect();
        p.Play();
        FlightSession.paused = true;
        ObjectSpawner.SetParticlesPlaying(p, true);
        Assert.True(p.IsPaused);
        FlightSession.paused = false;
        ObjectSpawner.SetParticlesPlaying(p, true);
        Assert.True(p.IsPlaying);
        // Time moves off zero first, so the zero read below shows that switching off rewinds the
        // system as well as stopping it.
        p.Advance(0.3f);
        ObjectSpawner.SetParticlesPlaying(p, false);
        Assert.True(p.IsStopped);
        Assert.Equal(0f, p.Time);
        // Off on a stopped system does nothing.
        ObjectSpawner.SetParticlesPlaying(p, false);
        Assert.True(p.IsStopped);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void AnExplosionsSoundFollowsTheSoundVolume(float volume, bool keepsSound)
    {
        using var s = new ContentScene();
        SettingsStore.SoundVolume = volume;
        var blast = new EffectLibrary().SpawnAt("eEA", SceneVector.Zero, SceneRotation.Identity)!;
        s.Platform.Frame(0.02);
        var source = blast.GetComponent<AudioSource>();
        // At volume 0 the blast must have no audio source at all, not a silent one; at 0.5 the
        // source takes the setting as its volume.
        Assert.Equal(keepsSound, source != null);
        if (source != null)
            Assert.Equal(0.5f, source.Volume);
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 9)]
    public void UnitsGetTheirLayer(bool player, int layer)
    {
        var unit = new MissionUnit(new TestJet("J", AirForce.USAF, 1970, 10));
        unit.state.IsPlayer = player;
        Assert.Equal(layer, ObjectSpawner.GetUnitLayer(unit));
        // The player mark is cleared so that the remote mark alone decides; both rows end on layer
        // 10.
        unit.state.IsPlayer = false;
        unit.state.IsRemote = true;
        Assert.Equal(10, ObjectSpawner.GetUnitLayer(unit));
    }

    /// <summary>
    /// Runs 3000 frames of 0.02 s, which is 60 s. At 50 spawns a second, explosions living 2.5 s
    /// level off near 125 and impacts living 0.3 s near 15, about 140 together. Without removal the
    /// 6000 copies would pass the upper bound of 160.
    /// </summary>
    [Fact]
    public void AMinuteOfExplosionsKeepsTheSceneBounded()
    {
        using var s = new ContentScene();
        SettingsStore.SoundVolume = 0.5f;
        var effects = new EffectLibrary();
        int before = s.Live, most = 0;
        for (int frame = 0; frame < 3000; frame++)
        {
            effects.SpawnAt("eEA", SceneVector.Zero, SceneRotation.Identity);
            effects.SpawnAt("eGH", SceneVector.Zero, SceneRotation.Identity);
            s.Platform.Frame(0.02);
            most = System.Math.Max(most, s.Live);
        }
        // About 2.5 s of explosions and 0.3 s of impacts at 50 frames a second, and no more.
        Assert.InRange(most - before, 100, 160);
        Assert.InRange(s.Live - before, 100, 160);
    }
}
