/*
 * Checks the mission clock, health, bar and timer dial gauges in two ways. Some tests call a gauge
 * directly and read the state it keeps, such as its text, colour or fraction. Others draw it
 * through the rig's GUI pass and compare the recorded commands with expected rectangles, colours
 * or counts. Widgets that need the engine are built inside the rig's Within, and the shared HUD is
 * set up before each test case.
 */
namespace Kovrin.Tests.Hud;

using Kovrin.Tests.Career;
using Kovrin.Engine;

public class HudGaugeTests
{
    private readonly HudRig rig = new();

    public HudGaugeTests()
    {
        // xUnit builds a new instance of this class for each case, so this runs again before every
        // one.
        FlightHud.UseShared();
    }

    /// <summary>
    /// The red rows fit an alpha of 0.9 times the fraction of the current second: 9.25 gives 0.9 ×
    /// 0.25 = 0.225. The limits belong to the calmer colour, so exactly 10.0 is still amber and
    /// exactly 30.0 is plain text.
    /// </summary>
    [Theory]
    [InlineData(9.25, "red", 0.225f)]
    [InlineData(9.9, "red", 0.81f)]
    [InlineData(0.5, "red", 0.45f)]
    [InlineData(10.0, "amber", 0.9f)]
    [InlineData(29.9, "amber", 0.9f)]
    [InlineData(30.0, "text", 0.8f)]
    public void TheClockTurnsAmberBelowThirtySecondsAndFadesEachSecondInRedBelowTen(double remaining, string colour, float alpha)
    {
        var gauge = rig.Within(() => new MissionTimeGauge(false));
        var c = gauge.ClockColour(remaining);
        var expected = colour switch { "red" => HudShared.Red, "amber" => HudShared.Amber, _ => HudGaugeLayout.Text };
        Assert.Equal((expected.R, expected.G, expected.B), (c.R, c.G, c.B));
        Assert.Equal(alpha, c.A, 4);
    }

    /// <summary>
    /// Percentages are cut, not rounded, so 0.249 reads 24%, and they stop at 1%, which is also
    /// what NaN gives. A limit belongs to the better colour: 0.25 is amber and 0.5 is plain.
    /// </summary>
    [Theory]
    [InlineData(0.004, "1%", "red")]
    [InlineData(0.0, "1%", "red")]
    [InlineData(0.249, "24%", "red")]
    [InlineData(0.25, "25%", "amber")]
    [InlineData(0.499, "49%", "amber")]
    [InlineData(0.5, "50%", "text")]
    [InlineData(1.0, "100%", "text")]
    [InlineData(double.NaN, "1%", "red")]
    public void TheHealthTextShowsWholePercentsWithCautionColours(double integrity, string text, string colour)
    {
        var gauge = rig.Within(() => new HealthGauge(false));
        gauge.Refresh(integrity);
        Assert.Equal(text, gauge.percentText);
        var expected = colour switch { "red" => HudShared.Red, "amber" => HudShared.Amber, _ => HudGaugeLayout.Text };
        Assert.Equal(expected, gauge.percentColour);
    }

    [Fact]
    public void TheHealthGaugeChangesOnlyWhenTheWholePercentDoes()
    {
        var gauge = rig.Within(() => new HealthGauge(false));
        gauge.Refresh(0.8);
        // A value Refresh would not leave by itself shows whether it writes the bar. At 0.805 the
        // text is still 80%, so the zero must survive; 0.79 is a new percent and overwrites it.
        gauge.bar.fraction = 0f;
        gauge.Refresh(0.805);
        Assert.Equal(0f, gauge.bar.fraction);
        gauge.Refresh(0.79);
        Assert.Equal(0.79f, gauge.bar.fraction, 5);
    }

    [Fact]
    public void TheBarFillsItsFractionInTheBlendedColourInsideItsBorder()
    {
        var white = rig.Platform.Host.Resources.LoadTexture("white");
        var bar = new HudBarGauge(white, new Rect(10, 20, 100, 16), HudGaugeLayout.Frame, HudGaugeLayout.Background, HudGaugeLayout.Low, HudGaugeLayout.High);
        bar.SetValue(0.25f);
        Assert.Equal(Color.Lerp(HudGaugeLayout.Low, HudGaugeLayout.High, 0.25f), bar.fillColour);
        // Out-of-range input is clamped to a full bar, and NaN empties it, so no fill width can
        // become NaN.
        bar.SetValue(7f);
        Assert.Equal(1f, bar.fraction);
        bar.SetValue(float.NaN);
        Assert.Equal(0f, bar.fraction);

        bar.SetValue(0.5f);
        // The offset moves the bar without resizing it, although its own width and height are
        // zero: 10 + 3 = 13 and 20 − 4 = 16. The one-pixel border leaves 98 by 14 inside, and half
        // of 98 gives the 49 wide fill.
        bar.SetOffset(new Rect(3, -4, 0, 0));
        rig.Run(gui: bar.DrawBars);
        var rects = rig.Drawn.Select(c => (c.Rect, c.Color)).ToList();
        Assert.Equal(new[]
        {
            (new Rect(13, 16, 100, 16), HudGaugeLayout.Frame),
            (new Rect(14, 17, 98, 14), HudGaugeLayout.Background),
            (new Rect(14, 17, 49, 14), bar.fillColour),
        }, rects);
    }

    [Fact]
    public void AFadedGuiColourFadesTheBarsAndKeepsTheirColours()
    {
        var white = rig.Platform.Host.Resources.LoadTexture("white");
        var bar = new HudBarGauge(white, new Rect(0, 0, 100, 16), HudGaugeLayout.Frame, HudGaugeLayout.Background, HudGaugeLayout.Low, HudGaugeLayout.High);
        rig.Run(gui: () =>
        {
            rig.Platform.Host.Gui.Color = Color.White.WithAlpha(0.5f);
            bar.DrawWithText(null, Color.White);
        });
        Assert.Equal(HudGaugeLayout.Frame.A * 0.5f, rig.Drawn[0].Color.A, 5);
        // The fade is applied while drawing and must not be written back, or the bar would grow
        // fainter with each pass.
        Assert.Equal(HudGaugeLayout.Frame, bar.frameColour);
    }

    /// <summary>
    /// Progress is clamped to 0..1, multiplied by the last frame's index, 23, and cut: 0.999 × 23 =
    /// 22.98 shows frame 22, so the last frame appears at full progress. NaN counts as zero.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 23)]
    [InlineData(0.999f, 22)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(3f, 23)]
    [InlineData(float.NaN, 0)]
    public void TheTimerDialShowsTheFrameOfItsProgress(float fraction, int frame)
    {
        var button = rig.Within(() => new HudButton(null, null, 32, 32, HudAnchor.UpperLeft, new SlidePoint(0, 0)));
        var dial = rig.Within(() => new HudTimerDial("hudTimer", 24, button));
        rig.Run(gui: () => dial.DrawProgress(fraction));
        Assert.Equal(frame, dial.currentFrame);
        // Even at zero or NaN progress one frame is drawn, so an empty dial is still visible.
        Assert.Single(rig.Drawn);
        Assert.Equal(11, dial.FrameFor(0.5, 1.0));
    }

    [Fact]
    public void ATimerDialWithoutAButtonDrawsNothing()
    {
        // The dial takes its place from its button; with none it must report an empty rectangle
        // and skip drawing, not throw.
        var dial = rig.Within(() => new HudTimerDial("hudTimer", 24, null));
        rig.Run(gui: () => dial.DrawProgress(0.5f));
        Assert.Empty(rig.Drawn);
        Assert.Equal(default, dial.GetRect());
    }
}
