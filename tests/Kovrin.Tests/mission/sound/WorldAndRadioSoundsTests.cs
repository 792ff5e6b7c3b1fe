/*
 * Covers the sounds outside the cockpit: the shared world clips and sources, the gun and missile
 * sounds that aircraft take from them, the menu volume and the spoken radio calls. World sounds
 * are put on the engine before any aircraft is spawned. Radio calls go from a RadioCallQueue to
 * RadioSpeech, whose Update starts the next one on a single source. Tests that raise the static
 * sound volume set it back to zero at their end.
 */
using System.Text.RegularExpressions;
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight;
using Kovrin.Tests.Combat;

namespace Kovrin.Tests.Missions.Sound;

public class WorldAndRadioSoundsTests
{
    [Fact]
    public void WorldSoundsGiveTheirClipsAndSourcesUntilReleased()
    {
        using var s = new CombatScene();
        var world = new WorldSounds();
        foreach (var (key, resource) in WorldSounds.ClipTable)
            Assert.Equal(resource, world.ClipFor(key)?.Name);
        var engineSound = world.CreateSource("sES");
        Assert.NotNull(engineSound);
        // A new source is handed over stopped; whoever asked for it starts it.
        Assert.False(engineSound!.IsPlaying);
        Assert.NotNull(world.CreateSource("sMS"));

        Assert.Null(world.ClipFor("sXX"));
        Assert.Null(world.CreateSource("sXX"));

        world.Release();
        // After the release even known keys give null, just as unknown ones did before, and a
        // second release is harmless.
        Assert.All(WorldSounds.ClipTable, row => Assert.Null(world.ClipFor(row.Key)));
        Assert.Null(world.CreateSource("sES"));
        world.Release();
    }

    [Fact]
    public void TheRotaryCannonClassTakesTheSecondGunClip()
    {
        using var s = new CombatScene();
        s.Engine.worldSounds = new WorldSounds();
        var rotary = s.Spawn("F-15C", new Vector3D(0, 0, 3000), player: true);
        Assert.Equal(GunDefinition.RotaryCannonSound, ((GunDefinition)rotary.gunStations![0].weapon!).SoundClass);
        // The gun sound is read straight after the spawn, with no frame between, and the enemy
        // with the same gun gets none: only the player's gun has a source.
        Assert.Equal(SoundSynth.RotaryCannon, rotary.gunSound?.Clip?.Name);
        var enemy = s.Spawn("F-15C", new Vector3D(0, 2000, 3000), enemy: true);
        Assert.Null(enemy.gunSound);
    }

    [Fact]
    public void APlayersMissileWithoutASourceOfItsOwnRoarsOnTheWorldsMissileSource()
    {
        using var s = new CombatScene();
        s.Engine.worldSounds = new WorldSounds();
        SettingsStore.SoundVolume = 0.5f;
        s.RegisterStore("AIM-9L");
        s.RegisterStore("AIM-7F");
        var player = s.Spawn("F-15C", new Vector3D(0, 0, 3000), player: true);
        var enemy = s.Spawn("F-15C", new Vector3D(0, 3000, 3000), enemy: true);
        s.Steps(1);
        var missile = player.storeObjects!.First(m => m != null && m.definition!.Key == "AIM-9L")!;
        var motor = missile.motorSound!;
        // The motor source sits on an object of its own below the missile's, so it moves with the
        // missile, and it stays stopped until the launch.
        Assert.Same(missile.Owner, motor.Owner.Parent);
        Assert.False(motor.IsPlaying);

        missile.LaunchAtAircraft(enemy, 1, false);
        Assert.True(motor.IsPlaying);
        Assert.Equal(SoundSynth.MissileMotor, motor.Clip!.Name);
        Assert.Equal(0.5f, motor.Volume);
        // The enemy's missile has no motor source, although it was spawned from the same
        // definition.
        Assert.Null(enemy.storeObjects!.First(m => m != null)!.motorSound);
        SettingsStore.SoundVolume = 0f;
    }

    [Fact]
    public void MenuSoundsReadTheStoredVolumeAsAnInteger()
    {
        CareerState.Fresh();
        // The setting is stored as the float 0.8, yet the menu's integer reading of the same key
        // gives 0.
        SettingsStore.SetFloat(SettingsStore.KeySoundVolume, 0.8f);
        Assert.Equal(0, new MenuSounds().SoundVolume);
        var none = new NullUnitSource();
        Assert.False(none.IsUnitAvailable());
        Assert.Null(none.RequestUnit());
    }

    [Theory]
    [InlineData("spS0", "T1start", 0)]
    [InlineData("spS1", "T1clen", 3)]
    [InlineData("spMS", "T1msac", 3)]
    [InlineData("spMF", "T1msfl", 2)]
    [InlineData("spGK", "A1ckll", 7)]
    [InlineData("spBD", "A1bndt", 3)]
    [InlineData("spML", "A1aaml", 3)]
    [InlineData("spSL", "A1saml", 3)]
    [InlineData("spTD", "A1kllg", 5)]
    public void EveryCallPlaysANumberedVariantThatExists(string key, string clipBase, int variants)
    {
        using var s = new CombatScene();
        var speech = new RadioSpeech(new RadioCallQueue());
        var seen = new HashSet<string>();
        // Variants are picked at random, so many draws are needed to see them all; with seven, an
        // even pick would practically never miss one in 200.
        for (int i = 0; i < 200; i++)
        {
            string name = speech.ClipNameFor(key)!;
            seen.Add(name);
            Assert.NotNull(s.Platform.Host.Resources.LoadClip(name));
        }
        if (variants == 0)
        {
            // Zero variants means one clip under the bare name, without a number; otherwise spS1,
            // for example, may only give T1clen001 to T1clen003.
            Assert.Equal(new[] { clipBase }, seen);
            return;
        }
        Assert.Equal(variants, seen.Count);
        Assert.All(seen, n => Assert.Matches("^" + clipBase + "00[1-" + variants + "]$", n));
    }

    [Fact]
    public void CallsArePlayedOneAtATime()
    {
        using var s = new CombatScene();
        SettingsStore.SoundVolume = 0.7f;
        var queue = new RadioCallQueue();
        queue.Start();
        var speech = new RadioSpeech(queue);
        Assert.Null(speech.ClipNameFor("spXX"));

        var played = new List<string>();
        for (int i = 0; i < 1000 && played.Count < 2; i++)
        {
            s.Platform.Frame(0.02);
            // The state is read after the frame, when a finished clip has already stopped, and
            // before Update, so a change to playing marks exactly one new call.
            bool wasPlaying = speech.source!.IsPlaying;
            speech.Update();
            if (!wasPlaying && speech.source.IsPlaying)
                played.Add(speech.source.Clip!.Name);
            // A play started over a running call would be logged without being counted in the
            // list, and the log would run ahead of it.
            Assert.True(s.Platform.AudioLog.Count(e => e.Kind == AudioEventKind.Play) <= played.Count);
        }
        Assert.Equal("T1start", played[0]);
        Assert.Matches(new Regex("^T1clen00[1-3]$"), played[1]);
        Assert.Equal(0.7f, speech.source!.Volume);

        // Paused, the call stops and the next waits.
        queue.QueueCall("spBD", true);
        FlightSession.paused = true;
        speech.Update();
        Assert.False(speech.source.IsPlaying);
        // The second paused Update finds the source stopped and a call waiting, the very case in
        // which an unpaused one would start it.
        speech.Update();
        Assert.False(speech.source.IsPlaying);
        FlightSession.paused = false;
        s.Platform.Frame(2.0); // the opening call's clip has run out
        speech.Update();
        Assert.StartsWith("A1bndt", speech.source.Clip!.Name);

        // The source is kept in a local so that it can still be examined after the release.
        var source = speech.source;
        speech.Release();
        Assert.True(source.IsDestroyed);
        speech.Update();
        SettingsStore.SoundVolume = 0f;
    }
}
