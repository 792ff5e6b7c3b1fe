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

/// <summary>
/// The game's random source answering a script of chances in turn: 'Y' passes any chance above 0 %, 'N' fails
/// any below 100 %, a digit d draws (10 d + 5) %, passing the chances above that. Draws past the script's end
/// answer the middle of the range. Only draws made while
/// <see cref="Counting"/> holds are counted in <see cref="Taken"/>.
/// </summary>
internal sealed class ScriptedChances : System.Random, IDisposable
{
    private readonly string script;
    private int next;

    public int Taken { get; private set; }

    public Func<bool> Counting { get; set; } = () => true;

    private ScriptedChances(string script) => this.script = script;

    public static ScriptedChances Start(string script)
    {
        var source = new ScriptedChances(script);
        Math.Random.SetSource(source);
        return source;
    }

    private double Fraction()
    {
        double f = next >= script.Length ? 0.5
            : script[next] == 'Y' ? 0.0
            : char.IsDigit(script[next]) ? (script[next] - '0') / 10.0 + 0.05
            : 0.99999;
        next++;
        if (Counting())
            Taken++;
        return f;
    }

    public override int Next(int maxValue) => System.Math.Min(maxValue - 1, (int)(Fraction() * maxValue));

    public override double NextDouble() => Fraction();

    public void Dispose() => Math.Random.SetSource(new System.Random(1));
}
