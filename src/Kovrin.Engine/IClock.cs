namespace Kovrin.Engine;

/// <summary>The wall clock: the date and time now, in local time and in UTC.</summary>
public interface IClock
{
    DateTime LocalNow { get; }

    DateTime UtcNow { get; }
}
