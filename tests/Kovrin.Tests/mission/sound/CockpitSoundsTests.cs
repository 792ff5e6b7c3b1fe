/*
 * Drives the cockpit sounds of a frozen aircraft and judges them by the state of their sources and
 * by the platform's audio log. A test writes flight values or requests a warning, then calls Run,
 * because the sounds react only when Update runs after a frame. The nested Cockpit builds the
 * scene, the aircraft and the sounds in that order and takes them down in reverse. Sound volume
 * and the pause flag are static, so they are put back after use.
 */
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Combat;

using Kovrin.Tests.Career;
using Kovrin.Tests.Flight;

namespace Kovrin.Tests.Missions.Sound;

public class CockpitSoundsTests
{
    private const double Frame = 0.02;

    /// <summary>The player's frozen aircraft with voice warnings and a warning receiver; the test sets its flight state.</summary>
    private sealed class Cockpit : IDisposable
    {
        public Cockpit(bool vtol = false)
        {
            var d = CombatScene.FreshSabre();
            d.TypeFlagB = true;
            d.RatingCountA = 2;
            d.IsVtol = vtol;
            Aircraft = Scene.Spawn(d, new Vector3D(0, 0, 3000), player: true);
            SettingsStore.SoundVolume = 1f;
            // The values below start each test in a quiet state: 1 g is too little for heavy
            // breathing, three times the stall speed keeps the buffet off, and 3000 m is far above
            // the altitude warning. A test then changes only what it is about.
            State.Frozen = true;
            State.LoadFactor = 1.0;
            State.IndicatedSpeed = 3.0 * d.StallSpeed;
            State.HeightAboveGround = 3000.0;
            Sounds = new CockpitSounds();
            Sounds.AttachAircraft(Aircraft);

            // Each source starts silently on its clip; let those starts run out.
            Run(1.0);
        }

        public CombatScene Scene { get; } = new();
        public AircraftObject Aircraft { get; }
        public CockpitSounds Sounds { get; }
        public FlightState State => Aircraft.flightState!;
        public AircraftDefinition Definition => Aircraft.definition!;
        public List<AudioEvent> Log => Scene.Platform.AudioLog;

        /// <summary>Frames of 20 ms, each followed by the cockpit's update, as the scene driver runs them.</summary>
        public void Run(double seconds)
        {
            // Rounding keeps a quotient that lands just under a whole number from losing a frame;
            // Run(Frame) gives exactly one.
            for (int i = 0; i < (int)System.Math.Round(seconds / Frame); i++)
            {
                Scene.Platform.Frame(Frame);
                Sounds.Update();
            }
        }

        /// <summary>
        /// Sources also start at zero volume when they are attached, so only plays with some volume
        /// count as heard.
        /// </summary>
        public int Plays(string clip) => Log.Count(e => e.Kind == AudioEventKind.Play && e.Clip == clip && e.Volume > 0f);

        public void Dispose()
        {
            Sounds.Release();
            SettingsStore.SoundVolume = 0f;
            Scene.Dispose();
        }
    }

    [Fact]
    public void EveryClipAndSourceExists()
    {
        using var c = new Cockpit();
        foreach (var (key, _) in CockpitSounds.ClipTable)
            Assert.NotNull(c.Sounds.ClipOf(key));
        foreach (string key in CockpitSounds.SourceKeys)
            Assert.NotNull(c.Sounds.SourceOf(key));
        Assert.Same(c.Sounds.SourceOf("csOH"), c.Sounds.effectSource);
        Assert.Same(c.Sounds.SourceOf("cvAp"), c.Sounds.voiceSource);
    }

    [Theory]
    [InlineData(5.5, true, 0.5f)]
    [InlineData(7.5, true, 1f)]
    [InlineData(3.9, false, 0f)]
    public void BreathingFollowsTheLoad(double load, bool playing, float volume)
    {
        using var c = new Cockpit();
        c.State.LoadFactor = load;
        c.Run(1.0);
        var breathing = c.Sounds.breathingSource!;
        // A load of 3.9 must leave the source stopped, not merely playing at zero volume, so both
        // are checked.
        Assert.Equal(playing, breathing.IsPlaying);
        Assert.Equal(volume, breathing.Volume, 3);
    }

    [Theory]
    [InlineData(false, 0.9, 1.0, 0.0, true)] // slow with positive g
    [InlineData(false, 0.9, -0.5, 0.0, false)] // slow but unloaded
    [InlineData(false, 2.0, 1.0, 0.0, false)] // fast, low angle of attack
    [InlineData(true, 0.9, 1.0, 0.0, false)] // lift-jet aircraft hovering
    [InlineData(true, 0.9, 1.0, 0.95, true)] // ... unless the wing is near its stall angle
    public void StallBuffetAtLowSpeedOrHighAngleOfAttack(bool vtol, double speedOverStall, double load, double alphaOverStall, bool heard)
    {
        using var c = new Cockpit(vtol);
        // Speed and angle are fractions of the aircraft's own limits, so the rows hold whatever
        // its definition contains; 0.9 is 10% below stall speed.
        c.State.IndicatedSpeed = speedOverStall * c.Definition.StallSpeed;
        c.State.LoadFactor = load;
        c.State.AngleOfAttack = alphaOverStall * c.Definition.MaxAngleOfAttack;
        c.Run(0.5);
        var stall = c.Sounds.stallSource!;
        // A source can be playing at zero volume, so being heard needs both conditions.
        Assert.Equal(heard, stall.IsPlaying && stall.Volume > 0f);
    }

    [Fact]
    public void TheAltitudeWarningLatchesBelow500FeetUntilAClimbOrBelow100()
    {
        using var c = new Cockpit();
        // Heights are in metres and the warning limits in feet: one foot is about 0.3048 m, so 400
        // ft is set as about 122 m.
        double feet = 1.0 / 3.280839895013123;
        c.State.HeightAboveGround = 400 * feet;
        c.Run(5.0);
        Assert.Equal(2, c.Plays("sf_altitude")); // one cycle: spoken and repeated once

        c.State.HeightAboveGround = 450 * feet;
        c.Run(5.0);
        Assert.Equal(2, c.Plays("sf_altitude")); // still latched

        // Going above 500 ft releases the latch, and it takes a frame up there for Update to
        // notice; the next descent then gives a second cycle, 2 + 2 = 4 plays.
        c.State.HeightAboveGround = 600 * feet;
        c.Run(1.0);
        c.State.HeightAboveGround = 400 * feet;
        c.Run(5.0);
        Assert.Equal(4, c.Plays("sf_altitude")); // climbed out and came back down

        // Four plays are already logged, so reaching 8 takes at least two more cycles within 10 s,
        // with no climb between them.
        c.State.HeightAboveGround = 90 * feet;
        c.Run(10.0);
        Assert.True(c.Plays("sf_altitude") >= 8, "below 100 ft the warning keeps coming");
    }

    [Fact]
    public void ThePullUpWarningInterruptsAndTheOthersWait()
    {
        using var c = new Cockpit();
        // A request is spoken by the next Update, hence the single frame after each one; the
        // caution is still being spoken when the other two arrive.
        c.Sounds.CautionOnce();
        c.Run(Frame);
        var voice = c.Sounds.voiceSource!;
        Assert.Equal("sf_caution", voice.Clip!.Name);

        // The lock-on warning waits for the caution to finish.
        c.Sounds.LockOnWarning();
        c.Run(Frame);
        Assert.Equal(0, c.Plays("sf_lock_on"));

        // The pull-up warning cuts in at once.
        c.Sounds.PullUpWarning();
        c.Run(Frame);
        Assert.Equal(1, c.Plays("sf_pull_up"));
        Assert.Equal("sf_pull_up", voice.Clip!.Name);
    }

    [Fact]
    public void TheCautionIsGivenOncePerFlight()
    {
        using var c = new Cockpit();
        c.Sounds.CautionOnce();
        // Four seconds are enough for the caution and its repeat, so the second request finds the
        // voice idle and is refused only because the caution was already given.
        c.Run(4.0);
        c.Sounds.CautionOnce();
        c.Run(4.0);
        Assert.Equal(2, c.Plays("sf_caution")); // one cycle of two
    }

    [Fact]
    public void WithoutVoiceWarningsNothingIsSpoken()
    {
        using var c = new Cockpit();
        c.Definition.TypeFlagB = false;
        // 10 m is about 33 ft, low enough for the repeating altitude warning, so three different
        // warnings are held back by the flag alone.
        c.State.HeightAboveGround = 10.0;
        c.Sounds.CautionOnce();
        c.Sounds.PullUpWarning();
        c.Run(3.0);
        Assert.DoesNotContain(c.Log, e => e.Volume > 0f && e.Clip != null && e.Clip.StartsWith("sf_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 1.0f, "RWRTrackSound", new[] { 0.5, 1.0, 1.5, 2.0 })] // tracked: half the period
    [InlineData(true, 1.0f, "RWRLockSound", new[] { 0.02, 1.02, 2.02 })] // locked: at once, then every period
    public void RadarWarningTonesRepeatAtTheirPeriod(bool locked, float period, string clip, double[] times)
    {
        using var c = new Cockpit();
        var beeps = new List<double>();
        double t = 0;
        c.Sounds.SetRadarWarning(0.8f, locked, period);
        // 110 frames make 2.2 s: long enough for the tracked beep at 2.0 s and the locked one at
        // 2.02 s, and too short for the next at 2.5 s or 3.02 s.
        for (int i = 0; i < 110; i++)
        {
            // Comparing the count around a single frame dates each beep to within 20 ms.
            int before = c.Plays(clip);
            c.Run(Frame);
            t += Frame;
            if (c.Plays(clip) > before)
                beeps.Add(t);
        }
        Assert.Equal(times.Length, beeps.Count);
        for (int i = 0; i < times.Length; i++)
            Assert.Equal(times[i], beeps[i], 2);
        Assert.Equal(0.8f, c.Sounds.radarWarningSource!.Volume, 3);

        // Zero strength turns the tone off; 3 s would otherwise hold several beeps at either rate.
        c.Sounds.SetRadarWarning(0f, locked, period);
        int after = c.Plays(clip);
        c.Run(3.0);
        Assert.Equal(after, c.Plays(clip));
    }

    [Fact]
    public void PausedLoopsFallSilentAndZeroVolumeSilencesAll()
    {
        using var c = new Cockpit();
        c.State.LoadFactor = 6.0;
        c.Run(0.5);
        Assert.True(c.Sounds.breathingSource!.IsPlaying);
        FlightSession.paused = true;
        c.Run(0.1);
        Assert.False(c.Sounds.breathingSource.IsPlaying);
        FlightSession.paused = false;

        SettingsStore.SoundVolume = 0f;
        c.Sounds.CautionOnce();
        c.Run(1.0);
        // The source list holds untyped items, hence the cast; the caution was requested after the
        // volume went to zero, so even a fresh warning must stay silent.
        Assert.All(c.Sounds.sources!.l!, item => Assert.Equal(0f, ((AudioSourceItem)item).source!.Volume));
    }

    [Fact]
    public void EffectsPlayOnTheEffectSource()
    {
        using var c = new Cockpit();
        // With true the clip goes out as a one-shot, seen only in the log; with false it becomes
        // the effect source's own clip and can be read from there.
        c.Sounds.PlayEffect("csDC", true, 0.6f);
        Assert.Contains(new AudioEvent(AudioEventKind.OneShot, CockpitSounds.TemplateName, "Decoy", 0.6f), c.Log);
        c.Sounds.PlayEffect("csOH", false, 1f);
        Assert.Equal("ObjectHit", c.Sounds.effectSource!.Clip!.Name);
        Assert.True(c.Sounds.effectSource.IsPlaying);

        c.Sounds.PlayOnce("csAB", 0.5f);
        var brakes = c.Sounds.SourceOf("csAB")!;
        Assert.True(brakes.IsPlaying);
        Assert.Equal(0.5f, brakes.Volume);
        c.Sounds.StopSource("csAB");
        Assert.False(brakes.IsPlaying);
        // An unknown key has to be ignored; the check is that nothing is thrown.
        c.Sounds.PlayEffect("nope", true, 1f);
    }

    [Fact]
    public void ReleaseDropsEverything()
    {
        using var c = new Cockpit();
        var voice = c.Sounds.voiceSource!;
        c.Sounds.Release();
        Assert.True(voice.IsDestroyed);
        Assert.Null(c.Sounds.warnings);
        // Calls after the release must do nothing instead of throwing, and Dispose will release
        // the same sounds a second time.
        c.Sounds.Update();
        c.Sounds.CautionOnce();
    }
}
