namespace Kovrin;

/// <summary>
/// A fixed table of random numbers in [0, 1) made from a seed and read in a cycle, standing in for
/// the game's random source where a repeatable sequence is wanted.
/// </summary>
public sealed class RandomTable
{
    private readonly float[] values;
    private readonly int seed;
    private int cursor;

    /// <exception cref="ArgumentOutOfRangeException"><paramref name="size"/> is below 1.</exception>
    public RandomTable(int seed, int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        this.seed = seed;
        var generator = Math.Random.Seeded(seed);
        values = new float[size];
        for (int i = 0; i < size; i++)
            values[i] = generator.NextSingle();
    }

    /// <summary>
    /// Advances the cursor, wrapping at the table's end, and returns the value there: the first call
    /// returns value 1, and value 0 comes only after a full cycle.
    /// </summary>
    public float Next()
    {
        cursor++;
        if (cursor >= values.Length)
            cursor = 0;
        return values[cursor];
    }

    /// <summary>A whole number in [0, max): floor(max × <see cref="Next"/>).</summary>
    public int NextInt(int max) => (int)System.Math.Floor((double)max * Next());

    /// <summary>A whole number in [low, high): low + floor((high − low) × <see cref="Next"/>).</summary>
    public int NextRange(int low, int high) => low + (int)System.Math.Floor(((double)high - low) * Next());

    public int Seed() => seed;
}
