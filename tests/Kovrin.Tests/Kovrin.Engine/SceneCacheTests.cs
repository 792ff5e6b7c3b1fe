/*
 * Changes objects in a headless scene and compares what the scene then reports with a result
 * worked out separately. Each test starts from Empty, builds its objects, and reads or runs a
 * frame so that stored results exist before the change. Matrices are checked against Fresh, script
 * calls against a journal the scripts write to, and drawing against the list the platform records
 * for the frame. The first read matters: without it a stale stored value could go unnoticed.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

/// <summary>
/// The scene keeps world matrices, activity and per-pass lists between frames: every change to a pose,
/// a parent, an activity flag or a component must show in what is read back, as if worked out afresh.
/// </summary>
public class SceneCacheTests
{
    /// <summary>
    /// Only the name is needed, to tell drawn items apart. Data throws, so a test fails if building
    /// the render list touches the geometry.
    /// </summary>
    private sealed class Mesh(string name) : IMesh
    {
        public string Name => name;
        public MeshData Data => throw new NotSupportedException();
    }

    /// <summary>
    /// Overrides the frame pass alone, so its journal entries show when that pass reached it.
    /// GuiOnly does the same for the GUI pass.
    /// </summary>
    private sealed class FrameOnly(List<string> journal, string name) : SceneScript
    {
        protected internal override void OnFrame() => journal.Add(name + ".frame");
    }

    private sealed class GuiOnly(List<string> journal, string name) : SceneScript
    {
        protected internal override void OnGui() => journal.Add(name + ".gui");
    }

    private static HeadlessPlatform Empty()
    {
        // The registered scene adds no objects, so the exact lists in the tests hold only what
        // each test creates.
        var catalog = new SceneCatalog();
        catalog.Register("Test", _ => { });
        var platform = new HeadlessPlatform(scenes: catalog);
        platform.Host.LoadScene("Test");
        platform.Frame(0.02);
        return platform;
    }

    // The matrix the object's chain gives when every level is worked out from its local pose.
    private static Matrix4x4 Fresh(SceneObject o)
    {
        // System.Numerics multiplies row vectors from the left, so the order is scale, rotation,
        // translation, then the parent's matrix. Swapping any of these gives a different pose.
        var local = Matrix4x4.CreateScale(o.LocalScale) * Matrix4x4.CreateFromQuaternion(o.LocalRotation) * Matrix4x4.CreateTranslation(o.LocalPosition);
        return o.Parent is null ? local : local * Fresh(o.Parent);
    }

    /// <summary>
    /// Each name must have a matching case in the switch below; one without would change nothing
    /// and still pass.
    /// </summary>
    public static TheoryData<string> Changes() => new()
    {
        "root moved", "root turned", "middle scaled", "leaf moved", "leaf moved to the other root", "middle made a root", "root placed in scene frame",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AWorldMatrixReadOnceFollowsAnyLaterChangeUpItsChain(string change)
    {
        var platform = Empty();
        var scene = platform.Scene!;
        var root = scene.CreateObject("root");
        var other = scene.CreateObject("other");
        other.LocalPosition = new Vector3(-4, 2, 0);
        var middle = scene.CreateObject("middle", root);
        var leaf = scene.CreateObject("leaf", middle);
        middle.LocalPosition = new Vector3(0, 0, 3);
        leaf.LocalPosition = new Vector3(1, 0, 0);
        // With these offsets the leaf starts at (11, 0, 3): 10 along x from the root, 3 along z
        // from the middle and 1 along x of its own.
        root.LocalPosition = new Vector3(10, 0, 0);

        // Read first, so the leaf's matrix (and its parents') is cached before the change.
        Assert.Equal(Fresh(leaf), leaf.LocalToWorld);

        switch (change)
        {
            case "root moved":
                root.LocalPosition = new Vector3(0, 5, 0);
                break;
            case "root turned":
                root.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
                break;
            case "middle scaled":
                middle.LocalScale = new Vector3(2, 2, 2);
                break;
            case "leaf moved":
                leaf.LocalPosition = new Vector3(0, -1, 0);
                break;
            case "leaf moved to the other root":
                leaf.SetParent(other);
                // Moving the new parent after the switch shows that the leaf now follows this
                // chain. Fresh reads the local pose as it stands, so the check does not depend on
                // how SetParent treats it.
                other.LocalPosition = new Vector3(7, 7, 7);
                break;
            case "middle made a root":
                middle.SetParent(null);
                // The old root moves after the middle has left it, and neither the middle nor the
                // leaf may follow.
                root.LocalPosition = new Vector3(50, 0, 0);
                break;
            case "root placed in scene frame":
                root.SetPose(new Vector3(1, 2, 3), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f));
                break;
        }

        Assert.Equal(Fresh(leaf), leaf.LocalToWorld);
        // Position is checked apart from the matrix, as the object's origin carried through the
        // whole chain.
        Assert.Equal(Vector3.Transform(Vector3.Zero, Fresh(leaf)), leaf.Position);
        Assert.Equal(Fresh(middle), middle.LocalToWorld);
    }

    [Fact]
    public void ActivityFollowsEveryAncestorAndTheObjectsOwnState()
    {
        var platform = Empty();
        var scene = platform.Scene!;
        var top = scene.CreateObject("top");
        var middle = scene.CreateObject("middle", top);
        var leaf = scene.CreateObject("leaf", middle);
        var hidden = scene.CreateObject("hidden");
        hidden.ActiveSelf = false;
        // Reads the active state first, so that the later answers must replace one already given.
        Assert.True(leaf.ActiveInHierarchy);

        top.ActiveSelf = false;
        Assert.False(leaf.ActiveInHierarchy);
        // Find passes over inactive objects, and the leaf is inactive here through its ancestor
        // alone.
        Assert.Null(scene.Find("leaf"));
        top.ActiveSelf = true;
        Assert.True(leaf.ActiveInHierarchy);
        Assert.Same(leaf, scene.Find("leaf"));

        // The leaf's own flag stays on; moving it under a hidden parent is enough to switch it
        // off, and moving it back restores it.
        leaf.SetParent(hidden);
        Assert.False(leaf.ActiveInHierarchy);
        leaf.SetParent(middle);
        Assert.True(leaf.ActiveInHierarchy);

        // Destruction reaches down to the leaf but not up to the top, and shows without a frame
        // being run.
        scene.Destroy(middle);
        Assert.False(leaf.ActiveInHierarchy);
        Assert.True(top.ActiveInHierarchy);
    }

    [Fact]
    public void TheRenderListKeepsSpawnOrderAndDropsWhatDoesNotDraw()
    {
        var platform = Empty();
        var scene = platform.Scene!;
        var first = scene.CreateObject("first");
        var second = scene.CreateObject("second");
        second.AddComponent(new MeshRenderer(new Mesh("b")));
        var third = scene.CreateObject("third");
        var off = third.AddComponent(new MeshRenderer(new Mesh("off")));
        third.AddComponent(new MeshRenderer(new Mesh("c")));
        var child = scene.CreateObject("child", third);
        child.AddComponent(new MeshRenderer(new Mesh("d")));
        // A renderer without a mesh is left out of the list.
        scene.CreateObject("empty").AddComponent(new MeshRenderer(null));

        // Added after later objects, yet drawn in its object's place, its own components in order.
        first.AddComponent(new MeshRenderer(new Mesh("a1")));
        first.AddComponent(new MeshRenderer(new Mesh("a2")));
        // Disabling one renderer drops only that one; "c" on the same object is still drawn.
        // Moving the object afterwards means its child's matrix must follow as well.
        off.Enabled = false;
        third.LocalPosition = new Vector3(0, 0, 9);

        platform.Frame(0.02);
        Assert.Equal(new[] { "a1", "a2", "b", "c", "d" }, platform.Drawn.Select(d => d.Mesh.Name));
        Assert.Equal(Fresh(child), platform.Drawn[^1].World);
        Assert.Equal(SceneRenderList.Collect(scene), SceneRenderList.CollectShared(scene));

        // Destroyed ones stop drawing at once, before the scene's lists are cleaned.
        scene.Destroy(third);
        // GetComponent returns the first renderer, "a1", so "a2" remains. Destroying the third
        // object also takes its child's "d" with it.
        scene.Destroy(first.GetComponent<MeshRenderer>());
        Assert.Equal(new[] { "a2", "b" }, SceneRenderList.CollectShared(scene).Select(d => d.Mesh.Name));
        second.ActiveSelf = false;
        platform.Frame(0.02);
        Assert.Equal(new[] { "a2" }, platform.Drawn.Select(d => d.Mesh.Name));
    }

    [Fact]
    public void APassReachesScriptsThatTakePartInStartOrderAndADisabledScriptKeepsItsPlace()
    {
        var journal = new List<string>();
        var platform = Empty();
        var scene = platform.Scene!;
        var a = scene.CreateObject("a").AddComponent(new FrameOnly(journal, "a"));
        scene.CreateObject("g").AddComponent(new GuiOnly(journal, "g"));
        scene.CreateObject("b").AddComponent(new FrameOnly(journal, "b"));
        platform.Frame(0.02);
        // The frame pass runs through all scripts before the GUI pass begins, so "g" comes last
        // although it was created before "b".
        Assert.Equal(new[] { "a.frame", "b.frame", "g.gui" }, journal);

        journal.Clear();
        a.Enabled = false;
        platform.Frame(0.02);
        a.Enabled = true;
        platform.Frame(0.02);
        // The first two entries come from the frame with "a" disabled, the other three from the
        // next, where "a" is back ahead of "b" and not at the end.
        Assert.Equal(new[] { "b.frame", "g.gui", "a.frame", "b.frame", "g.gui" }, journal);

        journal.Clear();
        a.Owner.ActiveSelf = false;
        platform.Frame(0.02);
        scene.Destroy(a.Owner);
        platform.Frame(0.02);
        // Two frames, one with the owner inactive and one with it destroyed, give the same entries
        // without "a".
        Assert.Equal(new[] { "b.frame", "g.gui", "b.frame", "g.gui" }, journal);
    }

    [Fact]
    public void AOneCycleEffectEndingDestroysItsObjectAndStopsTheEffectsBelowIt()
    {
        var platform = Empty();
        var scene = platform.Scene!;
        var blast = scene.CreateObject("blast");
        var child = scene.CreateObject("smoke", blast);
        var later = scene.CreateObject("later");
        var smoke = child.AddComponent(new ParticleEffect { Loop = true });
        smoke.Play();
        // Three frames of 0.02 s pass the 0.05 s duration: after two the time is 0.04 and the
        // object lives, after the third it is 0.06 and the object is destroyed.
        var flash = blast.AddComponent(new ParticleEffect { Loop = false, Duration = 0.05f });
        flash.Play();
        var glow = later.AddComponent(new ParticleEffect { Loop = true });
        glow.Play();

        platform.Frame(0.02);
        platform.Frame(0.02);
        Assert.False(blast.IsDestroyed);
        // Taken before the last frame. The smoke must still show this time afterwards, as its
        // parent's effect ended before the smoke was advanced.
        float smokeTime = smoke.Time;
        platform.Frame(0.02);
        Assert.True(blast.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Equal(smokeTime, smoke.Time);
        // An effect on an unrelated object runs on through the same frame: 3 × 0.02 = 0.06.
        Assert.Equal(0.06f, glow.Time, 5);
        Assert.DoesNotContain(blast, scene.Objects);
    }

    [Fact]
    public void TheMainCameraIsTheFirstLiveTaggedOneElseTheFirstLiveOne()
    {
        var platform = Empty();
        var scene = platform.Scene!;
        // Created first but untagged, so it is chosen only when no tagged object offers a live
        // camera.
        var plain = scene.CreateObject("plain").AddComponent(new SceneCamera());
        var tagged = scene.CreateObject("tagged");
        tagged.Tag = SceneCamera.MainCameraTag;
        var off = tagged.AddComponent(new SceneCamera());
        var second = tagged.AddComponent(new SceneCamera());
        var later = scene.CreateObject("later");
        later.Tag = SceneCamera.MainCameraTag;
        var main = later.AddComponent(new SceneCamera());

        // The tagged object's first camera is off, and an object counts with its first camera only.
        off.Enabled = false;
        Assert.Same(main, scene.MainCamera);
        // Switched on again, this camera wins over the later tagged one because its object was
        // created earlier.
        off.Enabled = true;
        Assert.Same(off, scene.MainCamera);
        tagged.ActiveSelf = false;
        Assert.Same(main, scene.MainCamera);
        // With one tagged object inactive and the other destroyed, the choice falls back to the
        // untagged camera.
        scene.Destroy(later);
        Assert.Same(plain, scene.MainCamera);
        tagged.ActiveSelf = true;
        scene.Destroy(off);
        platform.Frame(0.02);
        // With the destroyed camera gone, the second one counts as its object's first, and its tag
        // puts it ahead of the plain camera.
        Assert.Same(second, scene.MainCamera);
    }
}
