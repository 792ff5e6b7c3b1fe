using System.Globalization;
using Kovrin.Engine;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The texts and colours of the flight read-outs: airspeed in knots with its caution and warning colours, the
/// speed indexer, altitude in feet, the Mach number above 0.8 and the height above ground below 2500 ft.
/// Knots and feet are single-precision numbers formatted in the invariant culture.
/// </summary>
public static class FlightReadouts
{
    /// <summary>m/s to knots as the HUD shows them.</summary>
    public const double KnotsPerMetrePerSecond = 1.9426801;

    /// <summary>50 and 25 knots, m/s: the indexer's centre mark and arrow bands.</summary>
    public const double IndexerCentreBand = 25.7222;
    public const double IndexerArrowBand = 12.8611;

    public const double MachShown = 0.8;
    public const float AglShownBelowFeet = 2500f;
    public const float AglCautionFeet = 1000f;
    public const float AglWarningFeet = 500f;

    public enum Level
    {
        Normal,
        Caution,
        Warning,
    }

    /// <summary>
    /// Slow: caution below 1.3 x stall speed, warning below 1.1 x. Fast: caution from Mach 1 (Mach 0.8 for an
    /// aircraft limited below Mach 1) or 0.8 x the speed limit; warning from the Mach limit (Mach 1) or the speed limit.
    /// </summary>
    public static Level SpeedLevel(double v, double mach, AircraftDefinition definition, double cautionSpeed, double warningSpeed)
    {
        if (v < cautionSpeed)
        {
            return v < warningSpeed ? Level.Warning : Level.Caution;
        }

        bool supersonic = definition.MaxMach > 1.0;
        double cautionMach = supersonic ? 1.0 : 0.8;
        double warningMach = supersonic ? definition.MaxMach : 1.0;
        if (mach >= cautionMach || v >= 0.8 * definition.MaxIndicatedSpeed)
        {
            return mach >= warningMach || v >= definition.MaxIndicatedSpeed ? Level.Warning : Level.Caution;
        }

        return Level.Normal;
    }

    public static Color ColourOf(Level level, HudShared shared)
        => level switch { Level.Warning => shared.red, Level.Caution => shared.amber, _ => shared.green };

    /// <summary>The airspeed in knots; with <paramref name="shown"/>, its string is reused while the text stays the same.</summary>
    public static string SpeedText(double v, ReadoutText? shown = null)
    {
        float knots = (float)(v * KnotsPerMetrePerSecond);
        return shown is null ? knots.ToString("0", CultureInfo.InvariantCulture) : shown.Of("", knots, "0", "");
    }

    public static string AltitudeText(double metres, ReadoutText? shown = null)
    {
        float feet = Feet(metres);
        return shown is null ? feet.ToString("0", CultureInfo.InvariantCulture) : shown.Of("", feet, "0", "");
    }

    /// <summary>"M 1.25" above Mach 0.8, else null.</summary>
    public static string? MachText(double mach, ReadoutText? shown = null)
    {
        if (!(mach > MachShown))
        {
            return null;
        }

        return shown is null ? "M " + mach.ToString("0.00", CultureInfo.InvariantCulture) : shown.Of("M ", mach, "0.00", "");
    }

    /// <summary>Which indexer marks show: the centre mark within 50 knots of the reference, an arrow beyond 25 knots.</summary>
    public static (bool Centre, bool Fast, bool Slow) IndexerMarks(double v, double reference)
    {
        double d = v - reference;
        bool centre = System.Math.Abs(d) < IndexerCentreBand;
        bool fast = d > IndexerArrowBand;
        bool slow = !fast && d < -IndexerArrowBand;
        return (centre, fast, slow);
    }

    /// <summary>The height label below 2500 ft and its level: warning below 500 ft (drawn only in the flash's on phase), caution below 1000 ft.</summary>
    public static (string? Text, Level Level) AglLabel(double heightMetres, ReadoutText? shown = null)
    {
        float feet = Feet(heightMetres);
        if (!(feet < AglShownBelowFeet))
        {
            return (null, Level.Normal);
        }

        var level = feet >= AglCautionFeet ? Level.Normal : feet >= AglWarningFeet ? Level.Caution : Level.Warning;
        string text = shown is null ? feet.ToString("0", CultureInfo.InvariantCulture) + " AGL" : shown.Of("", feet, "0", " AGL");
        return (text, level);
    }

    public static float Feet(double metres) => (float)(metres * UnitConversion.Meters.toFeet);

    /// <summary>Every flight value the read-outs need is a finite number.</summary>
    public static bool IsReadable(FlightState state)
        => double.IsFinite(state.IndicatedSpeed) && double.IsFinite(state.Mach) && double.IsFinite(state.Altitude)
            && double.IsFinite(state.HeightAboveGround) && double.IsFinite(state.CornerSpeed);
}

/// <summary>
/// The string one read-out shows, kept while its text stays the same. After each formatting it keeps the band of
/// values around the one formatted that are certain to give the same text (a little less than half the last shown
/// digit each way, where the number's precision leaves no doubt about the rounding), so a value moving within that
/// band is not formatted again; outside it the value is formatted into a stack buffer and a new string is made only
/// when those characters differ, so a steady read-out makes no garbage.
/// </summary>
public sealed class ReadoutText
{
    private string text = "";
    private string prefixShown = "";
    private string suffixShown = "";
    private string formatShown = "";

    // Values (either precision) that give the kept text; empty (NaN) until one is known.
    private double low = double.NaN;
    private double high = double.NaN;

    /// <summary>The prefix, the value in the invariant culture's format, and the suffix.</summary>
    public string Of(ReadOnlySpan<char> prefix, float value, string format, ReadOnlySpan<char> suffix)
        => Of(prefix, value, value, format, suffix, FloatDigits);

    public string Of(ReadOnlySpan<char> prefix, double value, string format, ReadOnlySpan<char> suffix)
        => Of(prefix, value, value, format, suffix, DoubleDigits);

    /// <summary><paramref name="value"/> is formatted in its own precision; <paramref name="wide"/> is the same value as a double.</summary>
    private string Of<T>(ReadOnlySpan<char> prefix, T value, double wide, string format, ReadOnlySpan<char> suffix, int digits)
        where T : struct, ISpanFormattable
    {
        if (Holds(prefix, wide, format, suffix))
        {
            return text;
        }

        Span<char> buffer = stackalloc char[64];
        prefix.CopyTo(buffer);
        string shown = value.TryFormat(buffer[prefix.Length..], out int written, format, CultureInfo.InvariantCulture)
            ? Keep(buffer, prefix.Length + written, suffix)
            : Keep(string.Concat(prefix, value.ToString(format, CultureInfo.InvariantCulture), suffix));
        Remember(prefix, wide, format, suffix, digits);
        return shown;
    }

    // Significant digits the runtime keeps before a custom format rounds: 7 for single, 15 for double precision.
    private const int FloatDigits = 7;
    private const int DoubleDigits = 15;

    private bool Holds(ReadOnlySpan<char> prefix, double value, string format, ReadOnlySpan<char> suffix)
        => value >= low && value <= high && ReferenceEquals(format, formatShown)
            && prefix.SequenceEqual(prefixShown) && suffix.SequenceEqual(suffixShown);

    /// <summary>
    /// The band of values sure to show as <paramref name="value"/> did, for a format of whole digits and zero or
    /// more decimals ("0", "0.00"): the shown number n, 0.45 of its last digit either side. A value is first cut to
    /// <paramref name="digits"/> significant digits, which moves it by at most 0.05 of the last shown digit while
    /// it stays below 10^(digits - 2 - decimals); n of 0 is left out, as it shows as "-0" from below. Any other
    /// format, value or text keeps no band.
    /// </summary>
    private void Remember(ReadOnlySpan<char> prefix, double value, string format, ReadOnlySpan<char> suffix, int digits)
    {
        low = high = double.NaN;
        int decimals = DecimalsOf(format);
        if (decimals < 0)
        {
            return;
        }

        double unit = System.Math.Pow(10.0, -decimals);
        double n = System.Math.Round(value / unit) * unit;
        if (n == 0.0 || !(System.Math.Abs(value) < System.Math.Pow(10.0, digits - 2 - decimals)) || System.Math.Abs(value - n) > 0.45 * unit)
        {
            return;
        }

        prefixShown = prefix.SequenceEqual(prefixShown) ? prefixShown : prefix.ToString();
        suffixShown = suffix.SequenceEqual(suffixShown) ? suffixShown : suffix.ToString();
        formatShown = format;
        low = n - 0.45 * unit;
        high = n + 0.45 * unit;
    }

    /// <summary>Decimals of a format "0" or "0.0...0"; -1 for any other.</summary>
    private static int DecimalsOf(string format)
    {
        if (format.Length == 0 || format[0] != '0')
        {
            return -1;
        }

        if (format.Length == 1)
        {
            return 0;
        }

        if (format[1] != '.' || format.Length == 2)
        {
            return -1;
        }

        for (int i = 2; i < format.Length; i++)
        {
            if (format[i] != '0')
            {
                return -1;
            }
        }

        return format.Length - 2;
    }

    private string Keep(Span<char> buffer, int length, ReadOnlySpan<char> suffix)
    {
        if (length + suffix.Length > buffer.Length)
        {
            return Keep(string.Concat(buffer[..length], suffix));
        }

        suffix.CopyTo(buffer[length..]);
        var shown = buffer[..(length + suffix.Length)];
        if (!shown.SequenceEqual(text))
        {
            text = new string(shown);
        }

        return text;
    }

    private string Keep(string made)
    {
        if (made != text)
        {
            text = made;
        }

        return text;
    }
}
