/*
 * Runs the engine on a headless platform, with no window or sound device, and checks sound
 * playback, drawing and input. Tests advance time themselves by asking the platform for frames of
 * a given length, then read what it recorded: the audio log, the drawn meshes and the state of the
 * scene. The sound tests use an empty scene; the others use TestScene.Flight, whose InputProbe
 * driver notes the input reaching the scene on each frame.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class AudioAndTestSceneTests
{
    /// <summary>
    /// The registered builder adds nothing, so a test finds only the objects it creates. One frame
    /// is run before the platform is handed over.
    /// </summary>
    private static HeadlessPlatform Empty()
    {
        var platform = new HeadlessPlatform();
        platform.Host.Scenes.Register("S", _ => { });
        platform.Host.LoadScene("S");
        platform.Frame(0.02);
        return platform;
    }

    [Fact]
    public void PlaybackRunsOnTheFrameClockWithoutADevice()
    {
        var platform = Empty();
        var clip = platform.Host.Resources.LoadClip("ObjectHit")!;
        var once = platform.Scene!.CreateObject("once").AddComponent(new AudioSource { Clip = clip });
        var loop = platform.Scene.CreateObject("loop").AddComponent(new AudioSource { Clip = clip, Loop = true });
        once.Play();
        loop.Play();
        Assert.True(once.IsPlaying);

        // Enough frames to cover the clip, and one more so that rounding cannot leave the source
        // just short of its end: a 0.05 s clip takes 3 + 1 frames.
        int frames = (int)MathF.Ceiling(clip.Length / 0.02f) + 1;
        platform.Frames(frames, 0.02);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        // The looping source starts over, so its time stays within the clip although more than a
        // clip's length has passed.
        Assert.InRange(loop.Time, 0, clip.Length);

        loop.Pause();
        Assert.True(loop.IsPaused);
        loop.UnPause();
        platform.Scene.Destroy(loop.Owner);
        Assert.False(loop.IsPlaying);
        // The log holds only the calls that started, paused or resumed a sound, in order. Neither
        // running out, as "once" did, nor destroying the owner adds an entry.
        Assert.Equal(
            new[] { (AudioEventKind.Play, "once"), (AudioEventKind.Play, "loop"), (AudioEventKind.Pause, "loop"), (AudioEventKind.Resume, "loop") },
            platform.AudioLog.Select(e => (e.Kind, e.Source)));
    }

    [Fact]
    public void OneShotsAndPlayOnCreationAreRecorded()
    {
        var platform = Empty();
        var template = platform.Host.Resources.LoadTemplate("AudioSource_Cannon")!;
        // Clip and PlayOnAwake are set on the template before it is instantiated, so the new
        // object is already playing without a call to Play.
        template.GetComponent<AudioSource>()!.Clip = platform.Host.Resources.LoadClip("Cannon");
        template.GetComponent<AudioSource>()!.PlayOnAwake = true;
        var gun = platform.Scene!.Instantiate(template, Vector3.Zero, Quaternion.Identity)!.GetComponent<AudioSource>()!;
        Assert.True(gun.IsPlaying);

        gun.Volume = 0.5f;
        gun.PlayOneShot(platform.Host.Resources.LoadClip("ObjectHit"), 0.5f);
        // A null clip is ignored: the list still holds one sound, and the last log entry is still
        // ObjectHit, at source volume times shot volume, 0.5 * 0.5 = 0.25.
        gun.PlayOneShot(null);
        Assert.Single(platform.Host.Audio.OneShots);
        Assert.Equal(new AudioEvent(AudioEventKind.OneShot, "AudioSource_Cannon", "ObjectHit", 0.25f), platform.AudioLog[^1]);

        // These frames cover 0.4 s, which has to outlast the ObjectHit clip for the list to be
        // empty; a longer clip would need more frames.
        platform.Frames(20, 0.02);
        Assert.Empty(platform.Host.Audio.OneShots);

        // Listener volume is capped at 1.
        platform.Host.Audio.ListenerVolume = 3f;
        Assert.Equal(1f, platform.Host.Audio.ListenerVolume);
    }

    [Fact]
    public void AFlightSceneDrawsItsTerrainAndAircraftThroughTheFollowingCamera()
    {
        var platform = TestScene.Flight();
        platform.Frames(60, 1.0 / 60);

        // The whole list is compared, in order, so an extra mesh in the scene or a changed drawing
        // order fails here.
        Assert.Equal(new[] { "TerrainMesh", TestScene.AircraftKey }, platform.Drawn.Select(d => d.Mesh.Name));
        Assert.Contains(platform.AudioLog, e => e.Kind == AudioEventKind.Play && e.Clip == "JetEngine");

        // The camera sits behind the aircraft, so it is near the middle of the picture and in front.
        var scene = platform.Scene!;
        var aircraft = scene.Find(TestScene.AircraftKey)!;
        var onScreen = scene.MainCamera!.WorldToScreen(aircraft.Position);
        Assert.InRange(onScreen.X, 440, 840);
        Assert.InRange(onScreen.Y, 250, 550);
        Assert.True(onScreen.Z > 0);
        Assert.True(aircraft.Position.Y > platform.Host.Library.Terrain.HeightAt(aircraft.Position.X, aircraft.Position.Z));
    }

    [Fact]
    public void KeysReachTheSceneAsAxesAndTheMouseAsATouch()
    {
        var platform = TestScene.Flight();
        // DesktopFrame is used wherever raw keys and buttons have to reach the scene. The driver
        // is fetched after the first one and keeps its counts for the rest of the test.
        platform.DesktopFrame(1.0 / 60);
        var probe = (TestScene.InputProbe)platform.Scene!.Driver!;
        platform.Raw.KeysHeld.Add(Key.Right); // the keyboard controller's stick, as the flight controls read it
        // Several frames pass before the check, leaving room for an axis that builds up while the
        // key is held.
        for (int i = 0; i < 3; i++)
            platform.DesktopFrame(1.0 / 60);
        Assert.True(probe.Horizontal > 0.5f, $"horizontal {probe.Horizontal}");

        platform.Raw.KeysHeld.Clear();
        platform.Raw.MouseButtons[0] = true;
        platform.DesktopFrame(1.0 / 60);
        Assert.Equal(1, probe.TouchesBegun);

        // Escape is the back key: it counts on its release.
        platform.Raw.MouseButtons[0] = false;
        platform.Raw.KeysHeld.Add(Key.Escape);
        platform.DesktopFrame(1.0 / 60);
        Assert.Equal(0, probe.BackReleases);
        // Emptying the set of held keys is what releases Escape; the next frame sees the key go
        // up.
        platform.Raw.KeysHeld.Clear();
        platform.DesktopFrame(1.0 / 60);
        Assert.Equal(1, probe.BackReleases);
    }
}

/// <summary>
/// A small scene of the engine tests' own: a generated landscape, one generated aircraft model with its
/// engine sound, and a camera behind it; its driver records the input the scene sees.
/// </summary>
internal static class TestScene
{
    public const string Name = "EngineTestFlight";
    public const string AircraftKey = "TestJet";

    /// <summary>Outer dimensions of a small swept-wing jet (span, length, height, wing area, sweep), metres and degrees.</summary>
    public static readonly AircraftDimensions Aircraft = new(11.3, 11.4, 4.5, 27.8, 35);

    /// <summary>
    /// Returns a platform with the scene already loaded. The model is registered before loading
    /// because the scene builder looks its template up by the same key.
    /// </summary>
    public static HeadlessPlatform Flight()
    {
        var platform = new HeadlessPlatform();
        platform.Host.Library.RegisterAircraftModel(AircraftKey, Aircraft);
        platform.Host.Scenes.Register(Name, scene =>
        {
            var resources = EngineHost.Current.Resources;
            scene.Instantiate(resources.LoadTemplate(TerrainGenerator.ObjectName), Vector3.Zero, Quaternion.Identity);
            var aircraft = scene.Instantiate(resources.LoadTemplate(AircraftKey), new Vector3(0, 150, 0), Quaternion.Identity)!;
            // The looping engine sound starts by itself, which puts the JetEngine entry in the
            // audio log that the flight test looks for.
            aircraft.AddComponent(new AudioSource { Clip = resources.LoadClip("JetEngine"), Loop = true, PlayOnAwake = true });

            // 40 units behind at the same height, looking along the aircraft's forward (+z) axis.
            var camera = scene.CreateObject("Main Camera");
            camera.Tag = SceneCamera.MainCameraTag;
            camera.Position = aircraft.Position + new Vector3(0, 0, -40);
            camera.Rotation = Quaternion.Identity;
            camera.AddComponent(new SceneCamera { FieldOfView = 55f, Near = 0.1f, Far = 5000f });
            // KeysReachTheSceneAsAxesAndTheMouseAsATouch casts the scene's Driver to InputProbe,
            // so the driver has to stay of that type.
            scene.Driver = scene.CreateObject(Name).AddComponent(new InputProbe());
        });
        platform.Host.LoadScene(Name);
        return platform;
    }

    public sealed class InputProbe : SceneScript
    {
        public float Horizontal { get; private set; }
        public int TouchesBegun { get; private set; }
        public int BackReleases { get; private set; }

        /// <summary>
        /// Horizontal is overwritten on each frame, while the two counters add up over the life of
        /// the scene. A touch counts only in its Began phase and only from the mouse's finger id,
        /// so a button held over several frames counts once.
        /// </summary>
        protected internal override void OnFrame()
        {
            var input = EngineHost.Current.Input;
            Horizontal = input.GetAxis("km_Horizontal");
            TouchesBegun += input.Touches.Count(t => t.Phase == TouchPhase.Began && t.FingerId == DesktopInputMapper.MouseFinger);
            if (input.GetKeyUp(Key.Escape))
                BackReleases++;
        }
    }
}
