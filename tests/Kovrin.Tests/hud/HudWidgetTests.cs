/*
 * Checks the flight HUD's throttle and rudder buttons, message banner, touch stick ring, collision
 * symbol and line helpers, and that the HUD's textures can be generated. Most tests set the state
 * a widget reads by hand, run one GUI pass through the rig, then look at the drawn commands or at
 * the control commands the widget wrote. The shared HUD and the current mission are static, so the
 * constructor prepares the first and the banner test clears the second.
 */
namespace Kovrin.Tests.Hud;

using Kovrin.Tests.Career;
using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Controls;

public class HudWidgetTests
{
    private readonly HudRig rig = new();

    public HudWidgetTests()
    {
        FlightHud.UseShared().hudStyle = new GuiStyle();
    }

    /// <summary>
    /// The threshold of 0.65 is what makes 0.64 the highest automatic command expected below, and
    /// the stall speed of 60 is the limit the lift-jet test flies under.
    /// </summary>
    private static AircraftDefinition Jet(bool vtol = false)
    {
        var d = new AircraftF86A { IsVtol = vtol, StallSpeed = 60 };
        d.AfterburnerThreshold = 0.65;
        return d;
    }

    [Theory]
    // Knots below the reference speed, Mach: the command just below the afterburner, closing over the last 50 knots and above Mach 0.8.
    [InlineData(60.0, 0.5, 0.64)]
    [InlineData(25.0, 0.5, 0.32)]
    [InlineData(0.0, 0.5, 0.0)]
    [InlineData(-10.0, 0.5, 0.0)]
    [InlineData(100.0, 0.85, 0.32)]
    [InlineData(100.0, 0.9, 0.0)]
    public void TheAutomaticThrottleStaysBelowTheAfterburnerAndClosesNearTheReferenceSpeed(double knotsBelow, double mach, double expected)
    {
        var state = new FlightState { CornerSpeed = 200, Mach = mach };
        // Speeds in the state are in metres per second, so the row's knots are converted first. At
        // 25 knots below the reference, half of the 50-knot closing band is left: 0.64 × 0.5 =
        // 0.32. Mach 0.85 is likewise halfway from 0.8 to 0.9.
        state.IndicatedSpeed = state.CornerSpeed - knotsBelow / FlightReadouts.KnotsPerMetrePerSecond;
        Assert.Equal(expected, ThrottleButtons.AutomaticThrottle(Jet(), state), 3);
    }

    [Fact]
    public void ALiftJetAircraftBelowItsStallSpeedKeepsAtMostHalfThrottle()
    {
        // At 160 m/s below the reference speed and Mach 0.1 neither closing rule applies, so an
        // ordinary jet would get 0.64. The speed of 40 under the stall speed of 60 is what brings
        // in the 0.5 limit.
        var state = new FlightState { CornerSpeed = 200, Mach = 0.1, IndicatedSpeed = 40 };
        Assert.Equal(0.5, ThrottleButtons.AutomaticThrottle(Jet(vtol: true), state));
    }

    [Fact]
    public void AMessageShowsForFiveSecondsFadingInItsLast()
    {
        var mission = new Mission { isOnline = true, bannerText = "Bandit down", bannerTime = 10.0 };
        FlightSession.mission = mission;
        try
        {
            var banner = rig.Within(() => new MissionMessageBanner());
            // The mission clock counts down, so this puts the elapsed time at 14.5 s, 4.5 s after
            // the banner began. Half of the final fading second is left, which halves both the
            // backdrop's and the text's alpha, to 0.1 and 0.45.
            mission.clock.remaining = mission.timeLimit - 14.5;
            rig.Run(gui: banner.Draw);
            Assert.Equal(2, rig.Drawn.Count);
            Assert.Equal(0.1f, rig.Drawn[0].Color.A, 4);
            Assert.Equal(0.45f, rig.Drawn[1].Color.A, 4);
            // The banner adds the exclamation mark itself. The last shown text stands in when the
            // draw command carries none.
            Assert.Equal("Bandit down!", rig.Drawn[1].Text?.Trim() ?? banner.lastText);

            // A short text gets a backdrop only as wide as itself, centred in the box.
            var back = rig.Drawn[0].Rect;
            Assert.True(back.Width < banner.boxRect.Width);
            Assert.Equal(banner.boxRect.Center.X, back.Center.X, 2);

            // Five seconds to the instant already counts as over, so the end of the interval is
            // exclusive.
            mission.clock.remaining = mission.timeLimit - 15.0;
            rig.Run(gui: banner.Draw);
            Assert.Empty(rig.Drawn);

            // The same text again later shows again from its new time.
            mission.bannerTime = 15.0;
            // The clock has not moved, so the new banner time alone makes the unchanged text zero
            // seconds old again.
            rig.Run(gui: banner.Draw);
            Assert.NotEmpty(rig.Drawn);
        }
        finally
        {
            // The mission is static and would otherwise still be seen by tests that run later,
            // even when an assertion above fails.
            FlightSession.mission = null;
        }
    }

    [Fact]
    public void AStartedFadeInCompletesBeforeTheRingFadesOut()
    {
        var device = new CentredDevice();
        var stick = rig.Within(() => new TouchStick(device, rig.Platform.Host));
        var indicator = rig.Within(() => new TouchStickIndicator(stick));
        // Clearing the idle flag by hand stands for a finger on the stick, without feeding touches
        // through the device.
        stick.idle = false;
        indicator.Update(0.05f);
        Assert.True(indicator.fadingIn);

        // The finger lifts while the ring is a quarter grown: it still grows to full size first.
        stick.Reset();
        indicator.Update(0.05f);
        indicator.Update(0.05f);
        indicator.Update(0.05f);
        // Each 0.05 s step adds a quarter, so the first step and the three after the lift reach
        // full size. The ring's width is then its whole diameter.
        Assert.Equal(1f, indicator.fade, 5);
        Assert.Equal(2f * indicator.ringRadius, indicator.ringRect.Width, 3);
        // The fade-out starts with the first step after full size, and by then the knob is hidden
        // because the stick is idle.
        indicator.Update(0.05f);
        Assert.True(indicator.fade < 1f);
        Assert.False(indicator.knobShown);
    }

    [Fact]
    public void TheKnobSitsAtTheDeflectionOnTheRing()
    {
        var stick = rig.Within(() => new TouchStick(new CentredDevice(), rig.Platform.Host));
        var indicator = rig.Within(() => new TouchStickIndicator(stick));
        stick.idle = false;
        stick.centre = new Vector2(200, 150);
        stick.deflectionX = 1f;
        stick.deflectionY = 0f;
        // One second is well beyond the four 0.05 s steps in which the ring grows, so the knob is
        // measured on a full-size ring. Full right deflection puts its centre one ring radius
        // right of the stick's centre; the rectangle starts half a knob further left and up.
        indicator.Update(1f);
        Assert.Equal(200 + indicator.ringRadius - indicator.knobSize / 2f, indicator.knobRect.X, 3);
        Assert.Equal(150 - indicator.knobSize / 2f, indicator.knobRect.Y, 3);
    }

    /// <summary>
    /// The factory gives null in this headless host instead of an icon that draws nothing, so
    /// whoever calls it has to accept null.
    /// </summary>
    [Fact]
    public void TheRecordingIconIsMadeOnlyWhereRecordingIsAvailable()
        => Assert.Null(rig.Within(RecordingIndicator.CreateIfRecording));

    [Fact]
    public void LinesAreBarsOfTheirWidthAlongOneAxis()
    {
        AppState.WhiteTexture ??= rig.Platform.Host.Resources.LoadTexture("white");
        rig.Run(gui: () =>
        {
            // The first point sets the line's fixed coordinate, and the second point's other
            // coordinate (99) is ignored. The ends may come in either order: 50 to 10 gives a left
            // edge of 10 and a width of 40. The thickness is centred on the line, so a width of 4
            // at y 20 starts at 18.
            GuiLines.DrawHorizontalLine(new Vector2(50, 20), new Vector2(10, 99), 4);
            GuiLines.DrawVerticalLine(new Vector2(30, 80), new Vector2(99, 40), 2);
        });
        Assert.Equal(new Rect(10, 18, 40, 4), rig.Drawn[0].Rect);
        Assert.Equal(new Rect(29, 40, 2, 40), rig.Drawn[1].Rect);
    }

    [Fact]
    public void EveryTextureTheHudLoadsIsGenerated()
    {
        var names = new List<string> { "hudBox", "hudGuncross", "hudIndexer0", "hudIndexer1", "hudIndexer2", "hudCollision", "vc1", "vc2", "hud_record", "white" };
        // Two spellings of the highlighted picture are in use: this group adds "Hi" to the name
        // and the next adds "_hi". A new button has to follow the spelling of its group to be
        // found.
        foreach (var button in new[] { "hudGun", "hudDecoy", "hudWeaponSelect", "hudSRM", "hudMRM", "hudLRM", "hudFast", "hudSlow", "hudRudderLeft", "hudRudderRight" })
        {
            names.Add(button);
            names.Add(button + "Hi");
        }

        foreach (var button in new[] { "hud_pause", "hud_exit", "hud_play", "icon_left", "icon_right" })
        {
            names.Add(button);
            names.Add(button + "_hi");
        }

        names.AddRange(Enumerable.Range(0, 24).Select(i => "hudTimer" + i));
        // Missing names are gathered first, so one failure lists all of them at once.
        var missing = names.Where(n => rig.Platform.Host.Resources.LoadTexture(n) is null).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    // faster held, slower held: throttle and air-brake commands (an afterburner aircraft at rest speed)
    [InlineData(true, false, 1.0, 0.0)]
    [InlineData(false, true, 0.0, 1.0)]
    [InlineData(true, true, 0.0, 1.0)]
    [InlineData(false, false, 0.64, 0.0)]
    public void TheThrottleButtonsWriteTheCommandsEveryPass(bool faster, bool slower, double throttle, double brake)
    {
        var shared = FlightHud.Shared;
        shared.playerControls = new ControlInputs();
        shared.playerDefinition = Jet();
        // Flying 100 m/s below the reference at Mach 0.3 keeps the automatic throttle fully open,
        // so with no button held the command is 0.64. With both held the slower button wins:
        // throttle closed and air brake out.
        shared.playerFlightState = new FlightState { CornerSpeed = 200, IndicatedSpeed = 100, Mach = 0.3 };
        var buttons = rig.Within(() => new ThrottleButtons(false));

        // A controller's throttle axis lights a button as a held touch would.
        buttons.fasterButton.forcedHighlight = faster;
        buttons.slowerButton.forcedHighlight = slower;
        rig.Run(gui: buttons.Draw);
        Assert.Equal(throttle, shared.playerControls.Throttle.Command, 3);
        Assert.Equal(brake, shared.playerControls.SpeedBrake.Command);
    }

    [Fact]
    public void BothRudderButtonsHeldGiveRightRudder()
    {
        var shared = FlightHud.Shared;
        shared.playerControls = new ControlInputs();
        var rudder = rig.Within(() => new RudderButtons());
        rudder.leftButton.forcedHighlight = true;
        rudder.rightButton.forcedHighlight = true;
        rig.Run(gui: rudder.Draw);
        Assert.Equal(1.0, shared.playerControls.Yaw.Command);
        // The same widget draws again with left alone held, and the old right command must be
        // replaced: each pass writes the yaw afresh.
        rudder.rightButton.forcedHighlight = false;
        rig.Run(gui: rudder.Draw);
        Assert.Equal(-1.0, shared.playerControls.Yaw.Command);
    }

    [Fact]
    public void TheCollisionSymbolFlashesOnlyWhileItsWarningIsOn()
    {
        var warning = rig.Within(() => new CollisionWarning());
        var flash = FlightHud.Shared.warningFlash;
        int drawn = 0;
        // Warning and flash phase are set by hand, so the result does not depend on when the blink
        // timer would switch. The symbol needs both, and the three passes together may draw one
        // command.
        foreach (var (on, flashing) in new[] { (true, true), (true, false), (false, true) })
        {
            warning.warning = on;
            flash.flash = flashing;
            rig.Run(gui: warning.Draw);
            drawn += rig.Drawn.Count;
        }

        Assert.Equal(1, drawn);
    }
}
