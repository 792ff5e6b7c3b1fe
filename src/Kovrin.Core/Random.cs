namespace Kovrin.Math;

/// <summary>
/// The game's one random source: every random decision (mission generation, computer pilots,
/// effects, damage chances) draws from it in call order. The generator is created on first use
/// with the platform's default seed; nothing stores or replays its sequence.
/// </summary>
public static class Random
{
    // One generator per thread: the game draws only on its main thread, where this is the single
    // shared source; test threads that run side by side then cannot disturb each other's seeded
    // sequences (System.Random is not safe to share between threads).
    [ThreadStatic]
    private static System.Random? rnd1;

    // The largest single-precision number below 1: a double just below 1 rounds to 1f.
    private const float BelowOneSingle = 0.99999994f;

    // Generators are made here and nowhere else in the game, so every random draw can be traced to
    // this class and seeded from it.
#pragma warning disable RS0030
    private static System.Random Source => rnd1 ??= new System.Random();

    /// <summary>Replaces the calling thread's generator by one with a fixed seed, for repeatable tests.</summary>
    internal static void Seed(int seed) => rnd1 = new System.Random(seed);

    /// <summary>
    /// A generator of its own with a fixed seed, for a sequence that must come out the same on every
    /// run (a table of noise, a synthesised sound); drawing from it leaves the game's sequence alone.
    /// </summary>
    public static System.Random Seeded(int seed) => new System.Random(seed);
#pragma warning restore RS0030

    /// <summary>Replaces the calling thread's generator, for tests that script the draws.</summary>
    internal static void SetSource(System.Random source) => rnd1 = source;

    /// <summary>Integer in [0, Max); 0 when Max is 0 (or negative).</summary>
    public static int GetRandom(int Max) => Max > 0 ? Source.Next(Max) : 0;

    /// <summary>Integer in [Min, Max), Max excluded; Min when the range is empty.</summary>
    public static int GetRandomRange(int Min, int Max) => Min + GetRandom(Max - Min);

    /// <summary>Integer in [Min, Max], both included.</summary>
    public static int GetRandom(int Min, int Max) => Min + GetRandom(Max - Min + 1);

    /// <summary>u × Max with u uniform in [0, 1).</summary>
    public static double GetRandom(double Max) => Source.NextDouble() * Max;

    /// <summary>Uniform in [Min, Max).</summary>
    public static double GetRandomRange(double Min, double Max)
    {
        double r = (Max - Min) * Source.NextDouble() + Min;
        // The sum can round up to Max itself for a draw just below 1.
        return r >= Max && Max > Min ? System.Math.BitDecrement(Max) : r;
    }

    public static float GetRandom(float Max) => UnitSingle() * Max;

    public static float GetRandomRange(float Min, float Max)
    {
        float r = (Max - Min) * UnitSingle() + Min;
        return r >= Max && Max > Min ? MathF.BitDecrement(Max) : r;
    }

    /// <summary>A point in the cube [−Max, Max)³, drawn x, then y, then z.</summary>
    public static Vector3D GetRandomVector(double Max)
    {
        double x = (2.0 * Source.NextDouble() - 1.0) * Max;
        double y = (2.0 * Source.NextDouble() - 1.0) * Max;
        double z = (2.0 * Source.NextDouble() - 1.0) * Max;
        return new Vector3D(x, y, z);
    }

    /// <summary>A chance in whole percent: never at 0 or below, always at 100 or above (no draw), else one draw.</summary>
    public static bool CheckChance(int PercentChance)
    {
        if (PercentChance <= 0)
        {
            return false;
        }
        if (PercentChance >= 100)
        {
            return true;
        }
        return GetRandom(100) < PercentChance;
    }

    /// <summary>A chance in percent: never at 0 or below, always at 100 or above (no draw), else one draw.</summary>
    public static bool CheckChance(double PercentChance)
    {
        if (PercentChance <= 0.0)
        {
            return false;
        }
        if (PercentChance >= 100.0)
        {
            return true;
        }
        return PercentChance > GetRandom(100.0);
    }

    private static float UnitSingle()
    {
        float u = (float)Source.NextDouble();
        return u < 1f ? u : BelowOneSingle;
    }
}
