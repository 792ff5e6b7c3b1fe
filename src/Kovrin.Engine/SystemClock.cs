namespace Kovrin.Engine;

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    public static SystemClock Instance { get; } = new();

    public DateTime LocalNow => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}
