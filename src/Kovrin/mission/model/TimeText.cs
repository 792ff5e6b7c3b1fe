using System.Globalization;

namespace Kovrin;

/// <summary>
/// The mission clock: the remaining time counts down to 0 (never below) and keeps its "m:ss"
/// text, rebuilt only when the whole second changes. The text is null until the first tick.
/// </summary>
public sealed class TimeText
{
    /// <summary>Seconds left.</summary>
    public double remaining;

    /// <summary>The whole second the text was last built for; -1 before the first.</summary>
    public int lastWholeSecond = -1;

    public string? text;

    public TimeText(double seconds)
    {
        remaining = seconds;
    }

    /// <summary>Counts dt (s) off; a non-finite step changes nothing.</summary>
    public void Tick(double dt)
    {
        if (!double.IsFinite(dt))
            return;
        remaining = remaining > 0.0 ? remaining - dt : 0.0;
        if (remaining < 0.0)
            remaining = 0.0;
        Refresh();
    }

    public void Refresh()
    {
        int w = (int)System.Math.Ceiling(remaining);
        if (w != lastWholeSecond)
        {
            text = Format(remaining);
            lastWholeSecond = w;
        }
    }

    public bool IsExpired() => remaining <= 0.0;

    public double GetRemaining() => remaining;

    public override string? ToString() => text;

    /// <summary>Seconds rounded up to whole seconds, as "m:ss".</summary>
    public static string Format(double seconds)
    {
        int s = (int)System.Math.Ceiling(seconds);
        int m = s / 60;
        return FormatMinSec(m, s - 60 * m);
    }

    public static string FormatMinSec(int minutes, int seconds)
    {
        if (minutes < 1 && seconds < 1)
            return "0:00";
        string sec = seconds.ToString("00", CultureInfo.InvariantCulture);
        if (minutes < 1)
            return "0:" + sec;
        return minutes.ToString(CultureInfo.InvariantCulture) + ":" + sec;
    }
}
