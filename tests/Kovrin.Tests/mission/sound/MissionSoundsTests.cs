/*
 * Flies a whole mission scene through MissionSceneRig and reads the engine source and the audio
 * log, once at full volume and once at zero. Both tests first wait for the driver to create what
 * they inspect.
 */
using Kovrin.Engine;
using Kovrin.Tests.Flight;

namespace Kovrin.Tests.Missions.Sound;

/// <summary>A generated mission flown headless: what its audio log says is heard, with sound on and off.</summary>
public class MissionSoundsTests
{
    [Fact]
    public void AFlownMissionIsHeardThroughItsEngineCockpitAndRadio()
    {
        using var rig = new MissionSceneRig(soundVolume: 1f);
        Assert.True(rig.RunUntil(() => rig.Driver?.radioSpeech != null, 10.0), "the flight starts");
        rig.Frames(100);
        var player = rig.Driver!.player!;

        var engine = player.engineSound!;
        Assert.True(engine.IsPlaying && engine.Volume >= 0.5f, $"engine at {engine.Volume}"); // half volume at idle throttle
        // A gain of 1 at the camera means distance takes nothing off the player's own engine.
        Assert.Equal(1f, AudioSystem.GainAt(engine, rig.Scene.MainCamera!.Owner.Position));
        Assert.NotNull(rig.Driver.cockpitSounds!.breathingSource);
        Assert.Contains(rig.Platform.AudioLog, e => e.Kind == AudioEventKind.Play && e.Clip == "T1start" && e.Volume == 1f);
    }

    [Fact]
    public void WithTheSoundOffNothingIsHeard()
    {
        using var rig = new MissionSceneRig(soundVolume: 0f);
        // Waiting for the engine source keeps the silence checks from passing merely because no
        // sound had been set up yet.
        Assert.True(rig.RunUntil(() => rig.Driver?.player?.engineSound != null, 10.0));
        rig.Frames(150);
        Assert.Equal(0f, rig.Driver!.player!.engineSound!.Volume);
        Assert.DoesNotContain(rig.Platform.AudioLog, e => e.Volume > 0f);
    }
}
