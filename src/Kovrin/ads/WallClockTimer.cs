using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// A countdown by wall-clock time: a start time in UTC and a length in whole seconds. A timer that is
/// not running reads as expired, so a new one is expired.
/// </summary>
public sealed class WallClockTimer
{
    private readonly IClock clock;

    public WallClockTimer(IClock? clock = null)
    {
        this.clock = clock ?? SystemClock.Instance;
    }

    public DateTime StartUtc { get; private set; }

    public int LengthSeconds { get; private set; }

    public bool Running { get; private set; }

    public void Start(int seconds)
    {
        StartUtc = clock.UtcNow;
        LengthSeconds = seconds;
        Running = true;
    }

    /// <summary>True when not running; otherwise, once strictly more than the length has passed, stops and answers true.</summary>
    public bool IsExpired()
    {
        if (!Running)
            return true;
        if ((clock.UtcNow - StartUtc).TotalSeconds > LengthSeconds)
        {
            Running = false;
            return true;
        }
        return false;
    }
}
