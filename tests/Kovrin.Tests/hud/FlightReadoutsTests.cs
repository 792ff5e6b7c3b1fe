/*
 * Checks how flight values become HUD text, colours and marks: speed, Mach, altitude, height above
 * ground and the speed indexer. The first tests pin the thresholds with values on and beside each
 * limit, giving speeds in metres per second and heights in metres, though the text reads in knots
 * and feet. The last two compare each formatter's plain form with the form that takes a
 * ReadoutText, which keeps the last string between calls. A ReadoutText carries state from one
 * value to the next, so each readout there has its own.
 */
namespace Kovrin.Tests.Hud;

using Level = Kovrin.FlightReadouts.Level;

public class FlightReadoutsTests
{
    /// <summary>
    /// Starts from a real aircraft type and replaces the three limits that the speed colour is
    /// tested against, so its own figures for them do not matter.
    /// </summary>
    private static AircraftDefinition Jet(double maxMach, double maxSpeed = 400, double stall = 60)
    {
        var d = new AircraftF86A { MaxMach = maxMach, MaxIndicatedSpeed = maxSpeed, StallSpeed = stall };
        return d;
    }

    [Theory]
    // v as a multiple of the stall speed at Mach 0.3
    [InlineData(0.9, 0.3, 0.9, Level.Warning)]
    [InlineData(1.2, 0.3, 0.9, Level.Caution)]
    [InlineData(1.3, 0.3, 0.9, Level.Normal)]
    // A subsonic aircraft: caution from Mach 0.8, warning from Mach 1.
    [InlineData(2.0, 0.85, 0.9, Level.Caution)]
    [InlineData(2.0, 1.0, 0.9, Level.Warning)]
    // A supersonic one: caution from Mach 1, warning from its limit.
    [InlineData(2.0, 1.5, 2.0, Level.Caution)]
    [InlineData(2.0, 2.0, 2.0, Level.Warning)]
    [InlineData(2.0, 0.95, 2.0, Level.Normal)]
    public void TheSpeedColourWarnsSlowAndFast(double stallMultiple, double mach, double maxMach, Level expected)
    {
        var d = Jet(maxMach);
        double v = stallMultiple * d.StallSpeed;
        // With a stall speed of 60 the slow limits are 78 and 66: 54 is a warning, 72 a caution,
        // and 78 itself already normal. The fast cases fly at 120, far from the limit of 400, so
        // Mach alone decides them.
        Assert.Equal(expected, FlightReadouts.SpeedLevel(v, mach, d, 1.3 * d.StallSpeed, 1.1 * d.StallSpeed));
    }

    /// <summary>
    /// Against the default limit of 400, caution has begun at 320, which is 80 percent, and warning
    /// at the limit itself. Mach 0.5 and the slow limits of 78 and 66 stay out of play.
    /// </summary>
    [Theory]
    [InlineData(320.0, Level.Caution)]
    [InlineData(400.0, Level.Warning)]
    public void TheIndicatedSpeedLimitWarnsAsTheMachLimitDoes(double v, Level expected)
        => Assert.Equal(expected, FlightReadouts.SpeedLevel(v, 0.5, Jet(2.0), 78, 66));

    /// <summary>
    /// In metres per second, 12.8611 is about 25 knots and 25.7222 about 50. At 20, some 39 knots,
    /// the centre mark and an arrow show together; the sign picks the fast or the slow arrow.
    /// </summary>
    [Theory]
    [InlineData(0.0, true, false, false)]
    [InlineData(25.7222, false, true, false)]
    [InlineData(20.0, true, true, false)]
    [InlineData(-20.0, true, false, true)]
    [InlineData(12.8611, true, false, false)]
    [InlineData(-30.0, false, false, true)]
    public void TheIndexerShowsTheCentreMarkWithinFiftyKnotsAndAnArrowBeyondTwentyFive(double above, bool centre, bool fast, bool slow)
        => Assert.Equal((centre, fast, slow), FlightReadouts.IndexerMarks(above, 0.0));

    [Theory]
    [InlineData(1000.0, "1000 AGL", Level.Normal)]
    [InlineData(999.0, "999 AGL", Level.Caution)]
    [InlineData(500.0, "500 AGL", Level.Caution)]
    [InlineData(499.0, "499 AGL", Level.Warning)]
    [InlineData(2499.0, "2499 AGL", Level.Normal)]
    [InlineData(2500.0, null, Level.Normal)]
    [InlineData(double.NaN, null, Level.Normal)]
    public void TheHeightLabelShowsBelow2500FeetWithCautionColours(double feet, string? text, Level level)
    {
        // The cases are written in feet, but AglLabel takes metres. Each limit belongs to the
        // calmer side: 1000 is normal and 999 a caution, 500 a caution and 499 a warning. From
        // 2500 up, and for NaN, there is no label.
        var (label, shown) = FlightReadouts.AglLabel(feet / Kovrin.Physics.UnitConversion.Meters.toFeet);
        Assert.Equal(text, label);
        Assert.Equal(level, shown);
    }

    /// <summary>
    /// The limit applies to the value and not to its rounded text: 0.801 is shown although it reads
    /// 0.80, while 0.8 itself is not.
    /// </summary>
    [Theory]
    [InlineData(0.8, null)]
    [InlineData(0.801, "M 0.80")]
    [InlineData(1.256, "M 1.26")]
    public void TheMachLabelShowsAbove08(double mach, string? text) => Assert.Equal(text, FlightReadouts.MachText(mach));

    [Fact]
    public void SpeedAndAltitudeReadInKnotsAndFeetWithTheInvariantCulture()
    {
        // 200 m/s is 388.8 knots and 3000 m is 9842.5 feet; both are rounded to whole numbers and
        // carry no thousands separator.
        Assert.Equal("389", FlightReadouts.SpeedText(200.0));
        Assert.Equal("9843", FlightReadouts.AltitudeText(3000.0));
        Assert.Equal("M 1.50", FlightReadouts.MachText(1.5));
    }

    [Fact]
    public void ANonFiniteFlightValueMakesTheReadoutsUnreadable()
    {
        var state = new FlightState { IndicatedSpeed = 100, Mach = 0.3, Altitude = 100, HeightAboveGround = 100, CornerSpeed = 150 };
        Assert.True(FlightReadouts.IsReadable(state));
        // Only Mach changes on the same state, so one NaN is enough to turn the answer.
        state.Mach = double.NaN;
        Assert.False(FlightReadouts.IsReadable(state));
    }

    [Fact]
    public void AKeptReadoutShowsWhatFormattingAfreshWouldAndKeepsItsStringWhileThatHolds()
    {
        // Feet and knots that round alike, round apart, sit on a half, change sign or go past float precision.
        double[] metres = { 100.0, 100.01, 100.02, 100.2, 0.0, -0.1, 0.1, -0.0, 0.5 / 3.28084, 1.5 / 3.28084, 1e12, 1e12 + 1, double.NaN, double.PositiveInfinity, 250.0 };
        // Kept across the whole list, so each value meets the string left by the one before it,
        // NaN and infinity included.
        var speed = new ReadoutText();
        var altitude = new ReadoutText();
        var mach = new ReadoutText();
        var agl = new ReadoutText();
        string? lastAltitude = null;
        foreach (double m in metres)
        {
            Assert.Equal(FlightReadouts.SpeedText(m), FlightReadouts.SpeedText(m, speed));
            Assert.Equal(FlightReadouts.MachText(m / 100.0), FlightReadouts.MachText(m / 100.0, mach));
            Assert.Equal(FlightReadouts.AglLabel(m), FlightReadouts.AglLabel(m, agl));
            string shown = FlightReadouts.AltitudeText(m, altitude);
            Assert.Equal(FlightReadouts.AltitudeText(m), shown);
            // Equal text is not enough: while the text holds, the very same string object must
            // come back.
            if (shown == lastAltitude)
            {
                Assert.Same(lastAltitude, shown);
            }

            lastAltitude = shown;
        }

        // The same text twice is the same string; a new text is a new one, and the old one is not changed.
        string first = FlightReadouts.AltitudeText(100.0, altitude);
        // 100 m is 328.08 feet and 100.01 m is 328.12, both 328, while 100.2 m is 328.74 and turns
        // to 329.
        Assert.Same(first, FlightReadouts.AltitudeText(100.01, altitude));
        Assert.Equal("328", first);
        Assert.Equal("329", FlightReadouts.AltitudeText(100.2, altitude));
        Assert.Equal("328", first);
    }

    [Theory]
    [InlineData(-3.0, 3.0, 0.0007)]
    [InlineData(150.0, 152.0, 0.00031)]
    [InlineData(29900.0, 30600.0, 0.0713)]
    [InlineData(2.0, 2.1, 0.0000123)]
    [InlineData(-200.0, 200.0, 0.917)]
    public void AKeptReadoutMovedInSmallStepsShowsWhatFormattingAfreshWould(double from, double to, double step)
    {
        // Forth and back across many roundings, so every kept band is entered from both sides and left at both edges.
        var speed = new ReadoutText();
        var altitude = new ReadoutText();
        var mach = new ReadoutText();
        var agl = new ReadoutText();
        // Mach and height get scaled values so that one walk drives all four readouts. A step of
        // 0.0007 m stays on one foot for over 400 values, while 0.917 m jumps about three feet at
        // a time.
        foreach (double m in Walk(from, to, step).Concat(Walk(to, from, -step)))
        {
            Assert.Equal(FlightReadouts.SpeedText(m), FlightReadouts.SpeedText(m, speed));
            Assert.Equal(FlightReadouts.AltitudeText(m), FlightReadouts.AltitudeText(m, altitude));
            Assert.Equal(FlightReadouts.MachText(m / 50.0), FlightReadouts.MachText(m / 50.0, mach));
            Assert.Equal(FlightReadouts.AglLabel(m / 10.0), FlightReadouts.AglLabel(m / 10.0, agl));
        }

        static IEnumerable<double> Walk(double a, double b, double d)
        {
            // Each value is computed from the start, so rounding errors do not add up over
            // thousands of steps. Max and Min let one loop walk up or down; the step must point
            // from a to b and must not be zero.
            for (int i = 0; a + i * d <= System.Math.Max(a, b) && a + i * d >= System.Math.Min(a, b); i++)
            {
                yield return a + i * d;
            }
        }
    }
}
