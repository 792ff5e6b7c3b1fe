namespace Kovrin.Engine;

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IClock
{
    public static SystemClock Instance { get; } = new();

    // The one place the game reads the machine's clock; everything else asks an IClock, so a test
    // can stand it still.
#pragma warning disable RS0030
    public DateTime LocalNow => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}
