namespace Kovrin;

/// <summary>
/// A repeating countdown stepped with the frame or physics time: it fires once each time the
/// accumulated time passes its period, keeping the remainder.
/// </summary>
public class CountdownTimer
{
    /// <summary>Seconds between firings; fixed at construction. Zero or less fires on every positive step.</summary>
    public readonly double period;

    /// <summary>Seconds accumulated since the last firing or reset.</summary>
    public double elapsed;

    public CountdownTimer(double period)
    {
        this.period = period;
        elapsed = 0.0;
    }

    /// <summary>
    /// Adds dt (s); when the total is then strictly above the period, takes one period off and
    /// returns true. At most one firing per call, however large dt is. A non-finite step is
    /// ignored, so one bad frame time cannot poison the timer for the rest of the flight.
    /// </summary>
    public bool Advance(double dt)
    {
        if (!double.IsFinite(dt))
            return false;
        elapsed += dt;
        if (elapsed > period)
        {
            elapsed -= period;
            return true;
        }
        return false;
    }

    public void Reset() => elapsed = 0.0;
}
