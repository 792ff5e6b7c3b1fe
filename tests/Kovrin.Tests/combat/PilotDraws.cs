namespace Kovrin.Tests.Combat;

/// <summary>
/// The game's random source for one test: every draw answers the same fraction of its range (0 makes
/// every chance succeed, 0.999 makes every chance below 100 % fail), and the draws are counted.
/// </summary>
internal sealed class PilotDraws : System.Random, IDisposable
{
    private readonly double fraction;

    public int Count { get; private set; }

    private PilotDraws(double fraction) => this.fraction = fraction;

    public static PilotDraws Start(double fraction)
    {
        var source = new PilotDraws(fraction);
        Math.Random.SetSource(source);
        return source;
    }

    /// <summary>Every chance below 100 % succeeds.</summary>
    public static PilotDraws Succeed() => Start(0.0);

    /// <summary>Every chance below 100 % fails.</summary>
    public static PilotDraws Fail() => Start(0.999);

    public override int Next(int maxValue)
    {
        Count++;
        return System.Math.Min(maxValue - 1, (int)(fraction * maxValue));
    }

    public override double NextDouble()
    {
        Count++;
        return fraction;
    }

    public void Dispose() => Math.Random.SetSource(new System.Random(1));
}
