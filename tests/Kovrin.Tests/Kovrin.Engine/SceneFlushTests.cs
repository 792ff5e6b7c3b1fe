namespace Kovrin.Tests.Engine;

using Kovrin.Engine;
using Kovrin.Engine.Headless;

/// <summary>
/// The scene drops what died from its lists after a pass: however many objects and components die together,
/// every survivor keeps its place in the objects, the passes, the render list, the audio sources and its parent's children.
/// </summary>
public class SceneFlushTests
{
    private sealed class Mesh(string name) : IMesh
    {
        public string Name => name;
        public MeshData Data => throw new NotSupportedException();
    }

    private sealed class Recorder(List<string> journal, string name) : SceneScript
    {
        protected internal override void OnFrame() => journal.Add(name);
    }

    /// <summary>Destroys its victims during one frame pass, once armed.</summary>
    private sealed class Killer : SceneScript
    {
        public Action? Victims { get; set; }

        protected internal override void OnFrame()
        {
            Victims?.Invoke();
            Victims = null;
        }
    }

    // The scene's own list, dead entries included: drawing skips those, so only this shows one left behind.
    private static IEnumerable<string> Renderers(Scene scene) =>
        Enumerable.Range(0, scene.Renderers.Count).Select(i => scene.Renderers[i].Mesh!.Name);

    private static HeadlessPlatform Empty()
    {
        var catalog = new SceneCatalog();
        catalog.Register("Test", _ => { });
        var platform = new HeadlessPlatform(scenes: catalog);
        platform.Host.LoadScene("Test");
        platform.Frame(0.02);
        return platform;
    }

    [Fact]
    public void SeveralDeathsInOnePassKeepTheSurvivorsInOrder()
    {
        var journal = new List<string>();
        var platform = Empty();
        var scene = platform.Scene!;
        var killer = scene.CreateObject("k").AddComponent(new Killer());
        var o = new SceneObject[8];
        for (int i = 0; i < o.Length; i++)
        {
            o[i] = scene.CreateObject("o" + i);
            o[i].AddComponent(new Recorder(journal, "o" + i));
            o[i].AddComponent(new MeshRenderer(new Mesh("o" + i)));
        }

        var child = scene.CreateObject("c3", o[3]);
        child.AddComponent(new Recorder(journal, "c3"));
        child.AddComponent(new MeshRenderer(new Mesh("c3")));
        foreach (int i in new[] { 1, 2, 5 })
        {
            o[i].AddComponent(new AudioSource());
        }

        var parent = scene.CreateObject("p");
        var q = Enumerable.Range(0, 4).Select(i => scene.CreateObject("q" + i, parent)).ToArray();
        platform.Frame(0.02);
        journal.Clear();

        // Scripts added to early objects after the rest started run after them, in the order they came.
        var late = o[0].AddComponent(new Recorder(journal, "late0"));
        o[2].AddComponent(new Recorder(journal, "late2"));
        platform.Frame(0.02);
        Assert.Equal(new[] { "o0", "o1", "o2", "o3", "o4", "o5", "o6", "o7", "c3", "late0", "late2" }, journal);

        killer.Victims = () =>
        {
            // Objects with children, single components, an object spawned in this pass (its script not started).
            var fresh = scene.CreateObject("fresh");
            fresh.AddComponent(new Recorder(journal, "fresh"));
            fresh.AddComponent(new MeshRenderer(new Mesh("fresh")));
            scene.Destroy(o[1]);
            scene.Destroy(o[3]);
            scene.Destroy(o[6].GetComponent<Recorder>());
            scene.Destroy(late);
            scene.Destroy(o[7].GetComponent<MeshRenderer>());
            scene.Destroy(q[2]);
            scene.Destroy(q[1]);
            scene.Destroy(fresh);
        };
        platform.Frame(0.02);
        journal.Clear();
        platform.Frame(0.02);

        Assert.Equal(new[] { "o0", "o2", "o4", "o5", "o7", "late2" }, journal);
        Assert.Equal(new[] { "k", "o0", "o2", "o4", "o5", "o6", "o7", "p", "q0", "q3" }, scene.Objects.Select(x => x.Name));
        Assert.Equal(new[] { "o0", "o2", "o4", "o5", "o6" }, platform.Drawn.Select(d => d.Mesh.Name));
        Assert.Equal(new[] { "o0", "o2", "o4", "o5", "o6" }, Renderers(scene));
        Assert.Equal(new[] { "o2", "o5" }, scene.AudioSources.Select(a => a.Owner.Name));
        Assert.Equal(new[] { "q0", "q3" }, parent.Children.Select(x => x.Name));
        Assert.Equal(new[] { "o6" }, o[6].Components.Select(c => ((MeshRenderer)c).Mesh!.Name));
        Assert.Equal(2, o[0].Components.Count);

        // Spawns after the flush take their places behind the survivors, and later deaths are dropped as well.
        var after = scene.CreateObject("after");
        after.AddComponent(new Recorder(journal, "after"));
        after.AddComponent(new MeshRenderer(new Mesh("after")));
        platform.Frame(0.02);
        killer.Victims = () =>
        {
            scene.Destroy(o[0]);
            scene.Destroy(o[5]);
        };
        platform.Frame(0.02);
        journal.Clear();
        platform.Frame(0.02);
        Assert.Equal(new[] { "o2", "o4", "o7", "late2", "after" }, journal);
        Assert.Equal(new[] { "o2", "o4", "o6", "after" }, platform.Drawn.Select(d => d.Mesh.Name));
        Assert.Equal(new[] { "o2", "o4", "o6", "after" }, Renderers(scene));
        Assert.Equal(new[] { "o2" }, scene.AudioSources.Select(a => a.Owner.Name));
        Assert.Equal(new[] { "k", "o2", "o4", "o6", "o7", "p", "q0", "q3", "after" }, scene.Objects.Select(x => x.Name));
    }
}
