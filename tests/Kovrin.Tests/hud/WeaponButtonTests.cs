/*
 * Checks the flight HUD's weapon, throttle and rudder buttons by building them inside a headless
 * HudRig and reading back answer codes, control commands, drawn items and requested sounds. Both
 * test classes first fill the static FlightSession and the shared HUD state that the buttons work
 * from, and clear the current engine on disposal. Tests then advance a button with physics steps
 * or frame updates and draw it through the rig, often with a touch ending at its centre.
 * RecordingCockpit stands behind the engine in both classes, so a test can see which sounds were
 * asked for.
 */
namespace Kovrin.Tests.Hud;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Controls;
using Kovrin.Tests.Flight;

/// <summary>
/// The weapon buttons alone on the headless 480 by 320 screen, with a bare flight driver behind them: the
/// seeker and its lock, the shot codes, the touch cooldowns, the gun's ammunition and the empty stations.
/// </summary>
public sealed class WeaponButtonTests : IDisposable
{
    /// <summary>
    /// Given in the 480 by 320 layout units of the HUD, not in scaled screen pixels.
    /// </summary>
    private static readonly Rect Slot = new(380, 160, 100, 64);

    private readonly HudRig rig = new();
    private readonly FlightEngine engine = new() { cockpitSounds = new RecordingCockpit() };
    private readonly HudShared shared;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the session, the shared controls and the
    /// random sequence start alike every time. The fixed seed makes the shot shares in the partial
    /// lock test repeatable.
    /// </summary>
    public WeaponButtonTests()
    {
        FlightSession.paused = false;
        FlightSession.currentEngine = engine;
        shared = FlightHud.UseShared();
        shared.hudStyle = new GuiStyle();
        shared.playerControls = new ControlInputs();
        Kovrin.Math.Random.Seed(31);
    }

    public void Dispose()
    {
        FlightSession.currentEngine = null;
        FlightSession.paused = false;
    }

    /// <summary>A catalogue missile with another lock time.</summary>
    private sealed class TimedLock : MissileAim9B
    {
        public TimedLock(double lockTime) => LockTime = lockTime;
    }

    /// <summary>
    /// A null key is not possible here; tests of empty stations build their WeaponStation directly.
    /// </summary>
    private static WeaponStation Station(string key, int count = 2) => new(count, key, 1);

    /// <summary>
    /// Brings a missile button to the state where it can be drawn and touched: built within the
    /// rig, selected, then moved straight to its resting place. Shared settings such as
    /// severalStations must be set before this call.
    /// </summary>
    private MissileButton Selected(WeaponStation station)
    {
        var b = rig.Within(() => new MissileButton(station, Slot));
        b.SetSelected(true);
        Settle(b.button!);
        return b;
    }

    /// <summary>
    /// Skips the slide-in by putting the tween at the home point. The rectangle is marked dirty and
    /// refreshed at once because TouchEnd aims at its centre; a stale rectangle would send the
    /// touch to the old place.
    /// </summary>
    private static void Settle(HudButton b)
    {
        b.tween.SetPosition(b.homePoint);
        b.rectDirty = true;
        b.RefreshRect();
    }

    /// <summary>
    /// Advances physics steps without drawing or input. The returned 0 has no meaning: it just
    /// gives Within a function with a result.
    /// </summary>
    private void Steps(WeaponButton b, int count)
        => rig.Within(() =>
        {
            for (int i = 0; i < count; i++)
            {
                b.Step();
            }

            return 0;
        });

    /// <summary>
    /// Returns the code of the last GUI pass in the run, or -1 if the callback never ran, which
    /// keeps a missing draw apart from the button's own answer 0.
    /// </summary>
    private int DrawOnce(WeaponButton b, Action<InputState>? input = null)
    {
        int code = -1;
        rig.Run(gui: () => code = b.Draw(), input: input);
        return code;
    }

    /// <summary>
    /// Reads the rectangle when called, so the button has to be settled first.
    /// </summary>
    private Action<InputState> TouchEnd(WeaponButton b) => HudRig.Touch(b.button!.rect.Center, TouchPhase.Ended);

    /// <summary>
    /// The second row shows a floor on the quotient: 0.5 s at score 1 still takes 1 s. The others
    /// follow the division, as in 1.0 / 0.5 = 2 s.
    /// </summary>
    [Theory]
    // Lock time (s), target score, seconds of the seeker on target until the lock completes.
    [InlineData(4.0, 1.0, 4.0)]
    [InlineData(0.5, 1.0, 1.0)]
    [InlineData(1.0, 0.5, 2.0)]
    [InlineData(2.0, 0.5, 4.0)]
    public void TheLockCompletesAfterTheLockTimeDividedByTheScore(double lockTime, float score, double seconds)
    {
        var station = Station("AIM-9B");
        // Replaces the catalogue weapon before the button is built, so the row's lock time applies
        // from the start.
        station.weapon = new TimedLock(lockTime);
        var b = Selected(station);
        b.target = new AircraftObject();
        b.lockRate = score;
        int steps = (int)System.Math.Round(seconds / FrameClock.Step);
        // Stops three steps short and then runs four, ending one step past the exact time, which
        // leaves room for rounding in the summed progress. At 4 s and a 0.02 s step that is 197
        // and then 201 steps.
        Steps(b, steps - 3);
        Assert.True(b.lockProgress < 1f);
        // A lock exists while progress is still partial; IsLocked below needs the completed one.
        Assert.True(b.hasLock);
        Steps(b, 4);
        Assert.Equal(1f, b.lockProgress);
        Assert.True(b.IsLocked);
    }

    /// <summary>
    /// Both missiles complete the lock and set lockToneSent, but they announce it differently: the
    /// AIM-7E through the cockpit warning, the AIM-9B through a seeker tone at full level.
    /// </summary>
    [Theory]
    [InlineData("AIM-7E", true)]
    [InlineData("AIM-9B", false)]
    public void OnlyARadarMissilesCompletedLockSwitchesTheLockOnWarningOn(string key, bool warned)
    {
        var b = Selected(Station(key));
        b.target = new AircraftObject();
        b.lockRate = 1f;
        Steps(b, 400);
        Assert.Equal(1f, b.lockProgress);
        Assert.True(b.lockToneSent);
        Assert.Equal(warned, ((RecordingCockpit)engine.cockpitSounds!).lockOnRequested);
        Assert.Equal(!warned, b.GetSeekerToneLevel() == 1f);
    }

    [Fact]
    public void OffTargetTheLockDecaysAndTheToneIsArmedAgainBelowNineTenths()
    {
        var b = Selected(Station("AIM-7E"));
        b.target = new AircraftObject();
        b.lockRate = 1f;
        Steps(b, 400);
        b.lockRate = 0f;
        // Decay is 0.01 a step: five steps take 1 to 0.95, still above the re-arming level, and
        // ten more reach 0.85, which clears lockToneSent. The last 200 steps are more than the
        // remaining 85 needed, so they also check that progress stops at 0.
        Steps(b, 5);
        Assert.Equal(0.95f, b.lockProgress, 4);
        Assert.True(b.lockToneSent);
        Steps(b, 10);
        Assert.False(b.lockToneSent);
        Steps(b, 200);
        Assert.Equal(0f, b.lockProgress);
        Assert.False(b.hasLock);
    }

    /// <summary>
    /// Code 2 is a shot at the target and code 3 one without it. Progress 0.99 already counts as
    /// certain, while without a lock the progress is ignored, even at 0.8. For 0.5 the standard
    /// deviation over 2000 draws is about 0.011, so the band of 0.05 either side is wide.
    /// </summary>
    [Theory]
    // Lock progress, has a lock, least and most share of shots at the target out of 2000.
    [InlineData(0.5f, true, 0.45, 0.55)]
    [InlineData(0.99f, true, 1.0, 1.0)]
    [InlineData(1f, true, 1.0, 1.0)]
    [InlineData(0.8f, false, 0.0, 0.0)]
    public void APartialLockShootsAtTheTargetWithAChanceOfItsProgress(float progress, bool locked, double least, double most)
    {
        var b = Selected(Station("AIM-7E"));
        b.lockProgress = progress;
        b.hasLock = locked;
        var codes = Enumerable.Range(0, 2000).Select(_ => b.ShotCode()).ToList();
        Assert.All(codes, c => Assert.True(c is 2 or 3));
        double share = codes.Count(c => c == 2) / 2000.0;
        Assert.InRange(share, least, most);
    }

    [Fact]
    public void ASecondTouchWithinHalfASecondIsIgnoredButTheDevicesReleaseIsNot()
    {
        var b = Selected(Station("AIM-9B", 6));
        Assert.Equal(3, DrawOnce(b, TouchEnd(b)));
        Steps(b, 10);
        Assert.Equal(0, DrawOnce(b, TouchEnd(b)));

        // Fires through the device while the touch cooldown is still running.
        b.inputFire = true;
        Assert.Equal(3, DrawOnce(b));
        b.inputFire = false;
        // 26 steps are 0.52 s, so the half second is over even when counted from the device's
        // shot. Three of the four attempts fired, which takes the station from 6 shots to 3.
        Steps(b, 26);
        Assert.Equal(3, DrawOnce(b, TouchEnd(b)));
        Assert.Equal(3, b.shotsLeft);
    }

    [Fact]
    public void TheLastShotOfAStationIsFollowedByCodeFiveAndTheStationStopsBeingSelectable()
    {
        var b = Selected(Station("AIM-9B", 1));
        b.inputFire = true;
        Assert.Equal(3, DrawOnce(b));
        // Fire is let go before the next draw, so code 5 comes from the spent station and not from
        // another press. It is the same code the select button gives to ask for the next station.
        b.inputFire = false;
        Assert.Equal(5, DrawOnce(b));
        Assert.False(b.selectable);
        Assert.False(b.IsSelectable());

        // Deselected, the button answers nothing.
        b.SetSelected(false);
        Assert.Equal(0, DrawOnce(b));
    }

    [Fact]
    public void ATargetRemovedFromTheMissionClearsTheSeekerWhichDriftsBackToTheCentre()
    {
        var b = Selected(Station("AIM-7E"));
        var target = new AircraftObject();
        b.target = target;
        b.lockProgress = 0.6f;
        b.seekerPos = new Vector2(300, 160);
        // Removing some other aircraft must leave the target alone; the comparison is by object,
        // not by type.
        b.OnAircraftRemoved(new AircraftObject());
        Assert.Same(target, b.target);

        b.OnAircraftRemoved(target);
        Assert.Null(b.target);
        Assert.Equal(0f, b.lockProgress);
        Steps(b, 1);
        float step = b.seekerSpeed * (float)FrameClock.Step;
        Assert.Equal(300f - step, b.seekerPos.X, 3);
        Assert.False(b.hasLock);
        // The seeker starts 60 units right of the centre at x = 240. One step is already done, so
        // this count covers the rest with some to spare, and the exact equality below requires it
        // to stop on the centre without overshooting.
        Steps(b, (int)(60f / step) + 1);
        Assert.Equal(WeaponButton.screenCentre, b.seekerPos);
        Assert.True(b.seekerOnTarget);
    }

    [Fact]
    public void TheSeekerAndTheCountAreDrawnAndTheArmedNoticeOnlyWithSeveralStations()
    {
        shared.severalStations = true;
        var b = Selected(Station("AIM-7E", 2));
        Assert.True(b.armedShown);
        DrawOnce(b);
        var texts = rig.Drawn.Where(c => c.Kind == GuiCommandKind.Text).Select(c => c.Text).ToList();
        Assert.Contains("x2", texts);
        Assert.Contains(b.armedText, texts);
        Assert.EndsWith(" armed", b.armedText);
        // Draw commands hold scaled rectangles, so the seeker's layout rectangle is scaled before
        // comparing.
        Assert.Contains(rig.Drawn, c => c.Kind == GuiCommandKind.Texture && c.Rect == GuiScale.ScaleRect(b.seekerRect));

        shared.severalStations = false;
        var single = Selected(Station("AIM-7E", 2));
        Assert.False(single.armedShown);
    }

    /// <summary>
    /// A missile button without a weapon still exists and answers 0 even when selected and fired.
    /// The gun and decoy classes leave their inner button null instead, the decoy one also when its
    /// station holds a missile rather than the dispenser.
    /// </summary>
    [Fact]
    public void AStationWithoutAWeaponGivesAButtonThatDrawsNothing()
    {
        var b = rig.Within(() => new MissileButton(new WeaponStation(2, null, 0), Slot));
        b.SetSelected(true);
        b.inputFire = true;
        Assert.Equal(0, DrawOnce(b));
        Assert.Empty(rig.Drawn);
        Assert.Equal(-1, b.GetStationIndex());

        var gun = rig.Within(() => new GunButton(new WeaponStation(1, null, 0), Slot, "hudGun", "hudGunHi"));
        Assert.Null(gun.button);
        var decoy = rig.Within(() => new DecoyButton(new WeaponStation(4, "AIM-9B", 0), Slot, "hudDecoy", "hudDecoyHi"));
        Assert.Null(decoy.button);
        Assert.Equal(0, DrawOnce(gun) + DrawOnce(decoy));
    }

    /// <summary>
    /// Rounds and rate come from the aircraft definition, not from the station's count of 1, so the
    /// definition is put in the shared state before the button is built. Gun buttons slide in
    /// rather than being selected.
    /// </summary>
    private GunButton Gun(int rounds, double rate)
    {
        shared.playerDefinition = new AircraftF86A { GunRounds = rounds, GunFireRate = rate };
        var b = rig.Within(() => new GunButton(new WeaponStation(1, "50CAL_M3", 0), Slot, "hudGun", "hudGunHi"));
        b.SlideIn();
        Settle(b.button!);
        return b;
    }

    [Fact]
    public void HeldTheGunEmptiesAtItsRateOfFireAndThenStopsAnswering()
    {
        var b = Gun(100, 10.0);
        shared.playerControls!.GunTrigger = true;
        // At 10 rounds a second and 0.02 s a step, 480 steps use 96 of the 100 rounds, leaving 4
        // and the low warning. The next 20 steps use those.
        Steps(b, 480);
        Assert.True(b.hasAmmo);
        Assert.True(b.lowAmmo);
        Steps(b, 20);
        Assert.False(b.hasAmmo);
        Assert.Equal(0f, b.ammo);
        Assert.True(engine.gunEmpty);

        b.inputFire = true;
        Assert.Equal(0, DrawOnce(b));
        var count = rig.Drawn.Single(c => c.Kind == GuiCommandKind.Text);
        Assert.Equal("0", count.Text);
        Assert.Equal(shared.red, count.Color);
    }

    /// <summary>
    /// Two inputs are kept apart: inputFire makes Draw answer 1, while GunTrigger makes Step use up
    /// rounds. Three answered passes therefore leave all 500 rounds in place.
    /// </summary>
    [Fact]
    public void TheGunAnswersEveryPassWhileHeldAndNotOnceLetGo()
    {
        var b = Gun(500, 20.0);
        b.inputFire = true;
        Assert.Equal(new[] { 1, 1, 1 }, Enumerable.Range(0, 3).Select(_ => DrawOnce(b)));
        b.inputFire = false;
        Assert.Equal(0, DrawOnce(b));

        // Without the trigger set, the ammunition does not run down.
        shared.playerControls!.GunTrigger = false;
        Steps(b, 50);
        Assert.Equal(500f, b.ammo);
        Assert.Equal("500", rig.Drawn.Single(c => c.Kind == GuiCommandKind.Text).Text);
    }

    private DecoyButton Decoys(int count)
    {
        var b = rig.Within(() => new DecoyButton(new WeaponStation(count, WeaponStation.DecoyDispenserName, 0), new Rect(0, 256, 100, 64), "hudDecoy", "hudDecoyHi"));
        b.SlideIn();
        Settle(b.button!);
        return b;
    }

    [Fact]
    public void TwoDecoyTouchesWithinHalfASecondReleaseOne()
    {
        var b = Decoys(4);
        Assert.Equal(4, DrawOnce(b, TouchEnd(b)));
        Steps(b, 10);
        Assert.Equal(0, DrawOnce(b, TouchEnd(b)));
        // Only 0.32 s after the ignored touch, but 0.52 s after the first one: an ignored touch
        // must not restart the cooldown.
        Steps(b, 16);
        Assert.Equal(4, DrawOnce(b, TouchEnd(b)));
        Assert.Equal(2, b.shotsLeft);
        Assert.Contains("x2", rig.Drawn.Select(c => c.Text));
    }

    /// <summary>
    /// Unlike a spent missile station, which answers 5 to move on, an empty decoy dispenser answers
    /// 0 and draws nothing.
    /// </summary>
    [Fact]
    public void AnEmptyDecoyButtonDisappears()
    {
        var b = Decoys(1);
        b.inputFire = true;
        Assert.Equal(4, DrawOnce(b));
        Assert.Equal(0, DrawOnce(b));
        Assert.Empty(rig.Drawn);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AWeaponButtonSlidesInInTheSameTimeAtAnyFrameRate(int framesPerSecond)
    {
        var b = rig.Within(() => new WeaponSelectButton(new Rect(380, 224, 100, 64)));
        var button = b.button!;

        // The slide's own length: the same motion stepped at the physics step, seconds.
        var alone = new SlideTween(button.hiddenPoint, AppState.SlideDefaults);
        alone.SetTarget(button.homePoint);
        double expected = 0.0;
        while (!alone.IsSettled())
        {
            alone.Step((float)FrameClock.Step);
            expected += FrameClock.Step;
        }

        // Guards the comparison itself: if the hidden and home points coincided, the expected time
        // would be 0 and the test would prove nothing.
        Assert.InRange(expected, 0.2, 5.0);
        float frame = 1f / framesPerSecond;
        double elapsed = 0.0;
        b.SlideIn();
        // The bound of four times the expected length ends the loop for a slide that never
        // settles, and the range check then fails.
        while (!button.tween.IsSettled() && elapsed < 4.0 * expected)
        {
            // The rig turns frame time into physics steps: at 144 frames a second a frame is
            // shorter than a step, at 30 it is longer.
            rig.Run(step: b.Step, frameTime: frame);
            elapsed += frame;
        }

        // The button's steps fall on the frames that run them: at most one frame and one step late or early.
        Assert.InRange(elapsed, expected - frame - FrameClock.Step, expected + frame + FrameClock.Step);
    }

    [Fact]
    public void TheSelectButtonAsksForTheNextStationAndClicksAtTheSoundVolume()
    {
        // The volume is a static setting shared with other tests, so it is put back even when an
        // assertion fails.
        float volume = SettingsStore.SoundVolume;
        SettingsStore.SoundVolume = 0.7f;
        try
        {
            var b = rig.Within(() => new WeaponSelectButton(new Rect(380, 224, 100, 64)));
            b.SlideIn();
            Settle(b.button!);
            Assert.NotNull(b.clickSource?.Clip);
            Assert.Equal(5, DrawOnce(b, TouchEnd(b)));
            Assert.Equal(0.7f, b.clickSource!.Volume);
            Assert.True(b.clickSource.IsPlaying);
            Assert.Equal(new[] { "MSL", "SEL" }, rig.Drawn.Where(c => c.Kind == GuiCommandKind.Text).Select(c => c.Text));
            // No steps have passed since the first touch, so the cooldown swallows this one.
            Assert.Equal(0, DrawOnce(b, TouchEnd(b)));
        }
        finally
        {
            SettingsStore.SoundVolume = volume;
        }
    }
}

/// <summary>The throttle and rudder buttons held by the device's axes, over a bare flight driver.</summary>
public sealed class ThrottleButtonTests : IDisposable
{
    private readonly HudRig rig = new();
    private readonly CentredDevice device = new();
    private readonly FlightEngine engine;
    private readonly HudShared shared;
    private readonly ControlInputs controls = new();

    public ThrottleButtonTests()
    {
        FlightSession.paused = false;
        engine = new FlightEngine { cockpitSounds = new RecordingCockpit(), inputDevice = device };
        FlightSession.currentEngine = engine;
        shared = FlightHud.UseShared();
        shared.hudStyle = new GuiStyle();
        shared.playerControls = controls;
        shared.playerDefinition = new AircraftF86A { AfterburnerThreshold = 0.65, HasSpeedBrake = true };
        // Indicated speed 240 lies above the corner speed 200, so with no button held the speed
        // law commands throttle 0. A command of 1 therefore has to come from the faster button.
        shared.playerFlightState = new FlightState { CornerSpeed = 200, IndicatedSpeed = 240, Mach = 0.95 };
    }

    public void Dispose()
    {
        FlightSession.currentEngine = null;
    }

    /// <summary>
    /// Sets the axis before the run so that both the frame update and the draw see the new value.
    /// </summary>
    private void Pass(ThrottleButtons t, float axis)
    {
        device.throttleAxis = axis;
        rig.Run(gui: t.Draw, frame: t.Update);
    }

    /// <summary>
    /// The rows bracket the quarter from both sides; exactly 0.25 is left untested.
    /// </summary>
    [Theory]
    // Device axis: throttle and air-brake commands (above the reference speed the law closes the throttle).
    [InlineData(0.3f, 1.0, 0.0)]
    [InlineData(0.2f, 0.0, 0.0)]
    [InlineData(-0.2f, 0.0, 0.0)]
    [InlineData(-0.3f, 0.0, 1.0)]
    public void TheDeviceAxisHoldsFasterOrSlowerBeyondAQuarter(float axis, double throttle, double brake)
    {
        var t = rig.Within(() => new ThrottleButtons(false));
        Pass(t, axis);
        Assert.Equal(throttle, controls.Throttle.Command);
        Assert.Equal(brake, controls.SpeedBrake.Command);
    }

    [Fact]
    public void BothHeldTheBrakeWinsAndItsSoundStartsOnceAndStopsOnRelease()
    {
        var t = rig.Within(() => new ThrottleButtons(false));
        t.fasterButton.forcedHighlight = true;
        t.slowerButton.forcedHighlight = true;
        device.throttleAxis = 0f;
        for (int i = 0; i < 5; i++)
        {
            // Both highlights are set again right before each draw, so all five passes see the two
            // buttons held. No frame update runs here, which keeps the device axis out of it.
            rig.Run(gui: () =>
            {
                t.fasterButton.forcedHighlight = true;
                t.slowerButton.forcedHighlight = true;
                t.Draw();
            });
            Assert.Equal((0.0, 1.0), (controls.Throttle.Command, controls.SpeedBrake.Command));
        }

        var sounds = (RecordingCockpit)engine.cockpitSounds!;
        // The recorder lists a key again only after it was stopped, so a single entry shows the
        // sound was not interrupted and restarted over the five passes.
        Assert.Equal(new[] { ThrottleButtons.AirBrakeSound }, sounds.startedOnce);
        Pass(t, 0f);
        Assert.Empty(sounds.sounding);
        Assert.Equal(0.0, controls.SpeedBrake.Command);
    }

    /// <summary>
    /// The brake command still goes to 1; the missing air brake silences just the sound.
    /// </summary>
    [Fact]
    public void AnAircraftWithoutAnAirBrakeMakesNoSound()
    {
        shared.playerDefinition = new AircraftF86A { HasSpeedBrake = false };
        var t = rig.Within(() => new ThrottleButtons(false));
        Pass(t, -1f);
        Assert.Equal(1.0, controls.SpeedBrake.Command);
        Assert.Empty(((RecordingCockpit)engine.cockpitSounds!).startedOnce);
    }

    [Fact]
    public void WhilePausedTheCommandsKeepTheirLastValues()
    {
        var t = rig.Within(() => new ThrottleButtons(false));
        Pass(t, 1f);
        FlightSession.paused = true;
        try
        {
            // Unpaused, this pass would give throttle 0 and brake 1, so the unchanged pair below
            // shows that the pause held the commands.
            Pass(t, -1f);
        }
        finally
        {
            FlightSession.paused = false;
        }

        Assert.Equal((1.0, 0.0), (controls.Throttle.Command, controls.SpeedBrake.Command));
    }

    /// <summary>
    /// The axis works as a switch, not in proportion: 0.3 gives full rudder and 0.1 gives none.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.0)]
    [InlineData(-0.3f, -1.0)]
    [InlineData(0.1f, 0.0)]
    public void TheRudderFollowsTheDevicesYawAxis(float axis, double yaw)
    {
        var r = rig.Within(() => new RudderButtons());
        device.yawAxis = axis;
        rig.Run(gui: r.Draw, frame: r.Update);
        Assert.Equal(yaw, controls.Yaw.Command);
    }

    /// <summary>
    /// Opposite rudder buttons do not cancel out to 0: the right one wins.
    /// </summary>
    [Fact]
    public void BothRudderButtonsHeldGiveFullRightRudder()
    {
        var r = rig.Within(() => new RudderButtons());
        rig.Run(gui: () =>
        {
            r.leftButton.forcedHighlight = true;
            r.rightButton.forcedHighlight = true;
            r.Draw();
        });
        Assert.Equal(1.0, controls.Yaw.Command);
    }
}

/// <summary>Cockpit sounds that record what the buttons asked of them.</summary>
internal sealed class RecordingCockpit : CockpitSounds
{
    /// <summary>
    /// Stays true once set; each test starts with its own recorder.
    /// </summary>
    public bool lockOnRequested;

    /// <summary>Keys whose one-shot source was started, in call order; a key already sounding is not started again.</summary>
    public readonly List<string> startedOnce = new();

    /// <summary>Keys of sources sounding now.</summary>
    public readonly HashSet<string> sounding = new(StringComparer.Ordinal);

    public override void LockOnWarning()
    {
        lockOnRequested = true;
        base.LockOnWarning();
    }

    public override void PlayOnce(string key, float volume)
    {
        // Add returns false for a key already sounding, so repeated requests while it plays leave
        // the list unchanged.
        if (sounding.Add(key))
            startedOnce.Add(key);
        base.PlayOnce(key, volume);
    }

    public override void StopSource(string key)
    {
        // Forgetting the key lets a later PlayOnce be recorded as a new start.
        sounding.Remove(key);
        base.StopSource(key);
    }
}
