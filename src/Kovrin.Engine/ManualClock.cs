namespace Kovrin.Engine;

/// <summary>A clock that stands still until it is set or advanced, for tests.</summary>
public sealed class ManualClock : IClock
{
    private DateTime utcNow;

    /// <param name="utcNow">The UTC time to start at.</param>
    /// <param name="utcOffset">Local time minus UTC.</param>
    public ManualClock(DateTime utcNow, TimeSpan utcOffset = default)
    {
        UtcNow = utcNow;
        UtcOffset = utcOffset;
    }

    public DateTime UtcNow
    {
        get => utcNow;
        set => utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>Local time minus UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    public DateTime LocalNow => DateTime.SpecifyKind(utcNow + UtcOffset, DateTimeKind.Local);

    public void Advance(TimeSpan by) => UtcNow = utcNow + by;
}
