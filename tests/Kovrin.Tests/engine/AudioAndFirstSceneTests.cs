/*
 * Drives the headless platform frame by frame to check sound playback and the first scene, from
 * its drawing to its quitting. Empty gives the audio tests a bare scene, while FirstFlight
 * registers and loads the real one. The tests act through scene objects or the platform's raw
 * input, run frames, and then read what was recorded in AudioLog, Drawn and GuiDrawn. In both
 * set-ups at least one frame follows LoadScene before platform.Scene is read.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class AudioAndFirstSceneTests
{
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

        // Rounding up covers a clip that is not a whole number of steps, and the extra frame
        // carries time past its end: a 0.05 s clip gives 3 + 1 frames, or 0.08 s.
        int frames = (int)MathF.Ceiling(clip.Length / 0.02f) + 1;
        platform.Frames(frames, 0.02);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        // More than one clip length has passed, so the position stays in range only if it wraps.
        Assert.InRange(loop.Time, 0, clip.Length);

        loop.Pause();
        Assert.True(loop.IsPaused);
        loop.UnPause();
        platform.Scene.Destroy(loop.Owner);
        Assert.False(loop.IsPlaying);
        // The list is exact: neither the clip that ran out nor the source whose owner was
        // destroyed adds an entry.
        Assert.Equal(
            new[] { (AudioEventKind.Play, "once"), (AudioEventKind.Play, "loop"), (AudioEventKind.Pause, "loop"), (AudioEventKind.Resume, "loop") },
            platform.AudioLog.Select(e => (e.Kind, e.Source)));
    }

    [Fact]
    public void OneShotsAndPlayOnCreationAreRecorded()
    {
        var platform = Empty();
        var template = platform.Host.Resources.LoadTemplate("AudioSource_Cannon")!;
        template.GetComponent<AudioSource>()!.Clip = platform.Host.Resources.LoadClip("Cannon");
        // The flag is set on the template, so the copy made by Instantiate must be playing without
        // a call to Play.
        template.GetComponent<AudioSource>()!.PlayOnAwake = true;
        var gun = platform.Scene!.Instantiate(template, Vector3.Zero, Quaternion.Identity)!.GetComponent<AudioSource>()!;
        Assert.True(gun.IsPlaying);

        gun.Volume = 0.5f;
        gun.PlayOneShot(platform.Host.Resources.LoadClip("ObjectHit"), 0.5f);
        // A null clip must be ignored, which is why a single one-shot is expected below.
        gun.PlayOneShot(null);
        Assert.Single(platform.Host.Audio.OneShots);
        // The logged volume is the source's volume times the one-shot's own: 0.5 * 0.5 = 0.25.
        Assert.Equal(new AudioEvent(AudioEventKind.OneShot, "AudioSource_Cannon", "ObjectHit", 0.25f), platform.AudioLog[^1]);

        // Twenty frames make 0.4 s, which has to outlast the ObjectHit clip for the list to empty.
        platform.Frames(20, 0.02);
        Assert.Empty(platform.Host.Audio.OneShots);

        // A volume above the range is clamped, so 3 reads back as 1.
        platform.Host.Audio.ListenerVolume = 3f;
        Assert.Equal(1f, platform.Host.Audio.ListenerVolume);
    }

    private static HeadlessPlatform FirstFlight()
    {
        var platform = new HeadlessPlatform();
        FirstFlightScene.Register(platform.Host.Scenes, platform.Host.Library);
        platform.Host.LoadScene(FirstFlightScene.Name);
        return platform;
    }

    [Fact]
    public void TheFirstSceneDrawsTerrainAircraftTitleAndLoadingText()
    {
        var platform = FirstFlight();
        for (int i = 0; i < 60; i++)
        {
            platform.DesktopFrame(1.0 / 60);
        }

        // Two meshes after sixty frames means that Drawn holds one frame's drawing and does not
        // pile up.
        Assert.Equal(new[] { "TerrainMesh", "F-86A" }, platform.Drawn.Select(d => d.Mesh.Name));
        Assert.Contains(platform.GuiDrawn, c => c.Texture?.Name == "title");
        Assert.Contains(platform.GuiDrawn, c => c.Text == FirstFlightScene.LoadingText);
        Assert.Contains(platform.AudioLog, e => e.Kind == AudioEventKind.Play && e.Clip == "JetEngine");

        // The camera follows: the aircraft is near the middle of the picture, in front of the camera.
        var scene = platform.Scene!;
        var aircraft = scene.Find(FirstFlightScene.AircraftKey)!;
        var onScreen = scene.MainCamera!.WorldToScreen(aircraft.Position);
        // The ranges are centred on x 640 and y 400, so they depend on the platform's default
        // screen size.
        Assert.InRange(onScreen.X, 440, 840);
        Assert.InRange(onScreen.Y, 250, 550);
        Assert.True(onScreen.Z > 0);
        var terrain = platform.Host.Library.Terrain;
        Assert.True(aircraft.Position.Y > terrain.HeightAt(aircraft.Position.X, aircraft.Position.Z));
    }

    [Fact]
    public void KeysFlyTheFirstSceneAndEscapeEndsIt()
    {
        var platform = FirstFlight();
        platform.DesktopFrame(1.0 / 60);
        var driver = (FirstFlightDriver)platform.Scene!.Driver!;
        platform.Raw.KeysHeld.Add(Key.Right);
        for (int i = 0; i < 60; i++)
        {
            platform.DesktopFrame(1.0 / 60);
        }

        Assert.True(driver.Bank > 0.5f, $"bank {driver.Bank}");
        platform.Raw.KeysHeld.Clear();
        platform.Raw.MouseButtons[0] = true;
        platform.DesktopFrame(1.0 / 60);
        Assert.Contains(platform.AudioLog, e => e.Kind == AudioEventKind.OneShot && e.Clip == "Cannon");

        // Quitting takes two frames: nothing happens while Escape is held, and the request comes
        // on the frame after its release.
        platform.Raw.KeysHeld.Add(Key.Escape);
        platform.DesktopFrame(1.0 / 60);
        Assert.False(platform.Host.QuitRequested);
        platform.Raw.KeysHeld.Clear();
        platform.DesktopFrame(1.0 / 60);
        Assert.True(platform.Host.QuitRequested);
    }

    [Theory]
    [InlineData(1280, 720, 5)]
    [InlineData(960, 640, 4)]
    [InlineData(1024, 768, 4)]
    [InlineData(480, 320, 2)]
    [InlineData(1280, 800, 6)]
    [InlineData(2560, 1440, 9)]
    public void TheLoadingFontVariantFollowsTheScreen(int width, int height, int variant)
    {
        // Neither side decides alone: a width of 1280 gives 5 at height 720 but 6 at 800, while
        // 1024 by 768 is taller than 1280 by 720 and still gives 4.
        Assert.Equal(variant, FirstFlightDriver.FontVariant(width, height));
    }
}
