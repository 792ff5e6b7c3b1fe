/*
 * Runs small scenes on a headless platform and checks when scripts are called, how frame time
 * becomes fixed steps, and when loads, routines, pauses and destruction take effect. Scenes are
 * built by callbacks registered in a catalog, loaded by name, then advanced with explicit frame
 * times, so results don't depend on a real clock. Probe scripts write their callbacks into one
 * list shared across the scene, and that list gives the order of calls between objects. The step
 * arithmetic is also checked on a bare frame clock, where a fixed step is 0.02 s.
 */
namespace Kovrin.Tests.Engine;

using System.Collections;
using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class SceneRunnerTests
{
    /// <summary>A script that writes every call it receives into a shared journal.</summary>
    private sealed class Probe : SceneScript
    {
        private readonly List<string> journal;
        private readonly string name;

        public Probe(List<string> journal, string name)
        {
            this.journal = journal;
            this.name = name;
        }

        /// <summary>
        /// Runs after the step has been journaled, so whatever the hook creates or destroys shows
        /// up behind the step that caused it. When null, the probe only records.
        /// </summary>
        public Action<Probe>? OnStep { get; set; }

        protected internal override void OnCreate() => journal.Add(name + ".create");
        protected internal override void OnStart() => journal.Add(name + ".start");

        protected internal override void OnFixedStep()
        {
            journal.Add(name + ".step");
            OnStep?.Invoke(this);
        }

        protected internal override void OnFrame() => journal.Add(name + ".frame");
        protected internal override void OnAfterFrame() => journal.Add(name + ".after");
        protected internal override void OnGui() => journal.Add(name + ".gui");
        protected internal override void OnPause(bool paused) => journal.Add(name + ".pause:" + paused);
    }

    /// <summary>
    /// The build callback writes to the same journal that is returned, so creation calls are
    /// recorded too. No frame has been run on return, so a test that needs started scripts must run
    /// one first.
    /// </summary>
    private static (HeadlessPlatform Platform, List<string> Journal) Scene(Action<Scene, List<string>> build)
    {
        var journal = new List<string>();
        var catalog = new SceneCatalog();
        catalog.Register("Test", s => build(s, journal));
        var platform = new HeadlessPlatform(scenes: catalog);
        Assert.True(platform.Host.LoadScene("Test"));
        return (platform, journal);
    }

    private static (HeadlessPlatform Platform, List<string> Journal) DriverAndTwo()
        => Scene((s, j) =>
        {
            s.CreateObject("a").AddComponent(new Probe(j, "a"));
            s.CreateObject("b").AddComponent(new Probe(j, "b"));

            // Spawned last, yet called first: it is the scene's driver.
            s.Driver = s.CreateObject("driver").AddComponent(new Probe(j, "driver"));
        });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FixedStepsKeepFiftyPerSecondAtAnyFrameRate(int fps)
    {
        var clock = new FrameClock();
        var perFrame = new List<int>();
        for (int frame = 0; frame < fps * 10; frame++)
        {
            perFrame.Add(clock.BeginFrame(1.0 / fps));
        }

        // Ten seconds of frames run 500 steps, and no frame runs more than its time needs.
        Assert.InRange(perFrame.Sum(), 499, 500);
        // A frame of 1/30 s holds 1.67 steps and may run 2; at 60 and 144 frames per second the
        // limit is 1. Rounding in the summed frame times can leave the last step just short, hence
        // 499 is accepted above.
        int most = (int)System.Math.Ceiling(50.0 / fps);
        Assert.All(perFrame, n => Assert.InRange(n, 0, most));
        if (fps == 30)
        {
            // Traced at 1/30 s: 0.0333 gives one step and leaves 0.0133; 0.0467 gives two and
            // leaves 0.0067; 0.04 gives two and leaves nothing, so the pattern repeats every three
            // frames.
            Assert.Equal(new[] { 1, 2, 2, 1, 2, 2 }, perFrame.Take(6));
        }
    }

    /// <summary>
    /// At 0.02 s a step, 0.5 and 3.0 would need 25 and 150 steps but stop at five, while 0.019
    /// falls just short of one. Negative and NaN times count as no time rather than throwing.
    /// </summary>
    [Theory]
    [InlineData(0.1, 5)]
    [InlineData(0.5, 5)]
    [InlineData(3.0, 5)]
    [InlineData(0.08, 4)]
    [InlineData(0.02, 1)]
    [InlineData(0.019, 0)]
    [InlineData(-1.0, 0)]
    [InlineData(double.NaN, 0)]
    public void AFrameRunsTheStepsItsTimeNeedsUpToFive(double frameTime, int steps)
    {
        var clock = new FrameClock();
        Assert.Equal(steps, clock.BeginFrame(frameTime));
    }

    [Fact]
    public void TimeBeyondTheCapIsDroppedNotCarried()
    {
        var clock = new FrameClock();
        Assert.Equal(5, clock.BeginFrame(1.0));
        // One second holds 50 steps and five ran. Had the other 0.9 s been carried, this frame
        // would run five more; instead it starts from zero, and only the second 0.01 completes a
        // step.
        Assert.Equal(0, clock.BeginFrame(0.01));
        Assert.Equal(1, clock.BeginFrame(0.01));
    }

    [Fact]
    public void EachFrameRunsStepsThenFrameThenAfterFrameThenOneGuiPass()
    {
        var (platform, journal) = DriverAndTwo();
        // 0.045 s makes two steps and leaves 0.005, so the per-step calls appear twice and the
        // others once.
        platform.Frame(0.045);
        // Create and start follow spawn order, driver last; the driver goes first only from the
        // steps onward.
        Assert.Equal(new[]
        {
            "a.create", "b.create", "driver.create",
            "a.start", "b.start", "driver.start",
            "driver.step", "a.step", "b.step",
            "driver.step", "a.step", "b.step",
            "driver.frame", "a.frame", "b.frame",
            "driver.after", "a.after", "b.after",
            "driver.gui", "a.gui", "b.gui",
        }, journal);
    }

    [Theory]
    [InlineData(1.0 / 30)]
    [InlineData(1.0 / 144)]
    [InlineData(0.3)]
    public void ExactlyOneGuiPassPerFrame(double frameTime)
    {
        // The frame times cover frames that mostly run no step (1/144 s) and frames that hit the
        // five-step cap (0.3 s); neither may change the number of GUI passes.
        var (platform, journal) = DriverAndTwo();
        long before = platform.Host.Gui.PassCount;
        platform.Frames(20, frameTime);
        Assert.Equal(20, journal.Count(e => e == "driver.gui"));
        Assert.Equal(20, platform.Host.Gui.PassCount - before);
    }

    [Fact]
    public void ObjectsSpawnedInAStepStartBeforeTheirFirstCallAndDestroyedOnesGetNoMore()
    {
        SceneObject? spawned = null;
        var (platform, journal) = Scene((s, j) =>
        {
            var a = s.CreateObject("a").AddComponent(new Probe(j, "a"));
            var b = s.CreateObject("b").AddComponent(new Probe(j, "b"));
            a.OnStep = p =>
            {
                // The frame below runs two steps, so this hook is called twice; the guard keeps
                // the second call from spawning another object and destroying b again.
                if (spawned is null)
                {
                    spawned = p.Owner.Scene!.CreateObject("c");
                    spawned.AddComponent(new Probe(j, "c"));
                    p.Owner.Scene.Destroy(b.Owner);
                }
            };
        });

        platform.Frame(0.04);
        var frame = journal.SkipWhile(e => !e.EndsWith(".step", StringComparison.Ordinal)).ToList();
        // c is created within the first step but gets no step in that pass; it starts before the
        // second one. b comes after a in the order, yet loses even its first step because it was
        // destroyed earlier in the same pass.
        Assert.Equal(new[] { "a.step", "c.create", "c.start", "a.step", "c.step", "a.frame", "c.frame", "a.after", "c.after", "a.gui", "c.gui" }, frame);
        Assert.DoesNotContain("b.step", journal);
    }

    [Fact]
    public void ASceneLoadTakesEffectNextFrameAndKeepsOnlyFlaggedRoots()
    {
        var journal = new List<string>();
        var catalog = new SceneCatalog();
        catalog.Register("First", s =>
        {
            var kept = s.CreateObject("kept");
            kept.KeepAcrossLoads = true;
            kept.AddComponent(new Probe(journal, "kept"));
            s.CreateObject("dropped").AddComponent(new Probe(journal, "dropped"));
        });
        catalog.Register("Second", s => s.CreateObject("new").AddComponent(new Probe(journal, "new")));
        var platform = new HeadlessPlatform(scenes: catalog);
        platform.Host.LoadScene("First");
        platform.Frame(0.02);

        // An unknown name is reported by the return value, false or null, and leaves the current
        // scene in place.
        Assert.False(platform.Host.LoadScene("Missing"));
        Assert.Null(platform.Host.LoadSceneAsync("Missing"));
        var load = platform.Host.LoadSceneAsync("Second");
        Assert.NotNull(load);
        Assert.False(load!.IsDone);
        Assert.Equal("First", platform.Scene!.Name);

        // Clearing here drops the first scene's start calls, so the check that kept.start is
        // absent proves a kept script isn't started a second time.
        journal.Clear();
        platform.Frame(0.02);
        Assert.True(load.IsDone);
        Assert.Equal("Second", platform.Scene!.Name);
        Assert.NotNull(platform.Scene.Find("kept"));
        Assert.Null(platform.Scene.Find("dropped"));
        Assert.Contains("kept.step", journal);
        Assert.Contains("new.step", journal);
        Assert.DoesNotContain("dropped.step", journal);
        Assert.DoesNotContain("kept.start", journal);
    }

    private sealed class Loader : SceneScript
    {
        public List<string> Trace { get; } = new();

        protected internal override void OnStart() => StartRoutine(Body());

        private IEnumerator Body()
        {
            Trace.Add("first@" + Time.FrameCount);
            yield return null;
            Trace.Add("second@" + Time.FrameCount);
            // The wait begins in frame 2 at 0.02 s a frame: 0.04 s have passed by frame 4 and 0.06
            // by frame 5, the first to reach 0.05.
            yield return new WaitSeconds(Time, 0.05);
            Trace.Add("waited@" + Time.FrameCount);
            var load = EngineHost.Current.LoadSceneAsync("Next");
            yield return load;

            // The loading scene is gone before this line could run.
            Trace.Add("after load");
        }
    }

    [Fact]
    public void RoutinesAdvanceOncePerFrameAndEndWithTheirScene()
    {
        var loader = new Loader();
        var catalog = new SceneCatalog();
        catalog.Register("Start", s => s.CreateObject("loader").AddComponent(loader));
        catalog.Register("Next", _ => { });
        var platform = new HeadlessPlatform(scenes: catalog);
        platform.Host.LoadScene("Start");
        // The load is requested in frame 5 and takes effect in frame 6; the remaining frames would
        // expose a routine that outlived its scene.
        platform.Frames(8, 0.02);

        Assert.Equal(new[] { "first@1", "second@2", "waited@5" }, loader.Trace);
        Assert.Equal("Next", platform.Scene!.Name);
        Assert.Equal(0, platform.Scene.Routines.Count);
    }

    [Fact]
    public void PauseReachesEveryLiveScriptDriverFirst()
    {
        var (platform, journal) = DriverAndTwo();
        // Gets the scripts started before the pause; the calls then come from SetPaused itself,
        // with no further frame.
        platform.Frame(0.02);
        journal.Clear();
        platform.Host.SetPaused(true);
        Assert.Equal(new[] { "driver.pause:True", "a.pause:True", "b.pause:True" }, journal);
    }

    [Fact]
    public void TheScriptsTimeReadsTheFixedStepInsideAStep()
    {
        var seen = new List<(double Delta, bool InStep)>();
        var (platform, _) = Scene((s, j) =>
        {
            var p = s.CreateObject("a").AddComponent(new Probe(j, "a"));
            p.OnStep = q => seen.Add((q.Time.DeltaTime, q.Time.InFixedStep));
        });
        // 0.05 s gives two steps, each seeing a delta of 0.02. Outside the steps the delta is the
        // whole frame's again, and the frame count rises by one however many steps ran.
        platform.Frame(0.05);
        Assert.Equal(new[] { (0.02, true), (0.02, true) }, seen);
        Assert.Equal(0.05, platform.Host.Time.DeltaTime, 12);
        Assert.Equal(1, platform.Host.Time.FrameCount);
    }

    [Fact]
    public void TheAmbientEngineIsTheRunningHost()
    {
        IEngine? during = null;
        var (platform, _) = Scene((s, j) =>
        {
            var p = s.CreateObject("a").AddComponent(new Probe(j, "a"));
            p.OnStep = _ => during = EngineHost.CurrentOrNull;
        });
        platform.Frame(0.02);
        Assert.Same(platform.Host, during);
        // The ambient engine is set only while the host is running a frame, so code outside one
        // must use the host it holds.
        Assert.Null(EngineHost.CurrentOrNull);
    }

    [Fact]
    public void ChildrenAreFoundByNameAndFollowTheirParent()
    {
        var (platform, _) = Scene((_, _) => { });
        platform.Frame(0.02);
        var scene = platform.Scene!;
        var parent = scene.CreateObject("parent");
        var child = scene.CreateObject("wing", parent);
        child.LocalPosition = new Vector3(1, 0, 0);
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        Assert.Same(child, parent.FindChild("wing"));
        Assert.Null(parent.FindChild("nose"));

        // A quarter turn about y takes local +x to scene -z (left-handed, y up).
        var p = child.Position;
        Assert.Equal(10f, p.X, 4);
        Assert.Equal(-1f, p.Z, 4);
        // The frame after Destroy lets the scene drop the dead child before the parent's list is
        // checked.
        scene.Destroy(child);
        platform.Frame(0.02);
        Assert.Null(parent.FindChild("wing"));
        Assert.Empty(parent.Children);
    }
}
