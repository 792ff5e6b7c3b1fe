/*
 * Checks the ranges, rounding and number of draws of the project's Random helpers. Seeded runs
 * cover repeatability and the spread over many draws, while scripted runs feed exact values to
 * reach edges that chance would hardly hit. The using directive stands inside the namespace so
 * that Random means the Kovrin.Math class and not System.Random, which is written in full.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

/// <summary>These tests put scripted and seeded sources behind the random source of the test's thread.</summary>
public class RandomTests : IDisposable
{
    // A scripted source stays on the test thread: the next test run there must not draw from it.
    public void Dispose() => Random.SetSource(new System.Random());

    /// <summary>A generator that hands out scripted draws and fails on any draw it was not given.</summary>
    private sealed class ScriptedSource : System.Random
    {
        private readonly Queue<double> doubles;
        private readonly Queue<int> ints;

        public ScriptedSource(double[]? doubles = null, int[]? ints = null)
        {
            this.doubles = new Queue<double>(doubles ?? Array.Empty<double>());
            this.ints = new Queue<int>(ints ?? Array.Empty<int>());
        }

        /// <summary>
        /// Dequeue throws on an empty queue, which is how a surplus draw fails a test.
        /// </summary>
        public override double NextDouble() => doubles.Dequeue();

        public override int Next(int maxValue)
        {
            int v = ints.Dequeue();
            // A scripted value outside 0 to maxValue - 1 could not come from a real generator, so
            // it is rejected as a mistake in the test.
            Assert.InRange(v, 0, maxValue - 1);
            return v;
        }

        /// <summary>
        /// Together with the throw on an empty queue, this proves that exactly the scripted number
        /// of draws was made.
        /// </summary>
        public bool Used => doubles.Count == 0 && ints.Count == 0;
    }

    private static List<int> Draws(int seed, Func<int> draw, int count = 200)
    {
        // Seeding here makes each list independent of draws made earlier on the thread.
        Random.Seed(seed);
        var list = new List<int>();
        for (int n = 0; n < count; n++)
        {
            list.Add(draw());
        }
        return list;
    }

    [Fact]
    public void SeedingRepeatsTheSequence()
    {
        List<int> first = Draws(1234, () => Random.GetRandom(1000));
        List<int> again = Draws(1234, () => Random.GetRandom(1000));
        List<int> other = Draws(4321, () => Random.GetRandom(1000));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(3, 6)]
    [InlineData(-2, 1)]
    [InlineData(0, 1)]
    public void IntegerBoundsOverManyDraws(int min, int max)
    {
        List<int> inclusive = Draws(7, () => Random.GetRandom(min, max), 2000);
        List<int> exclusive = Draws(8, () => Random.GetRandomRange(min, max), 2000);
        List<int> fromZero = Draws(9, () => Random.GetRandom(max - min), 2000);
        // For 3 and 6 the three forms must produce exactly 3 to 6, 3 to 5 and 0 to 2. Checking the
        // distinct values catches both a missing end and a value outside the range.
        Assert.Equal(Enumerable.Range(min, max - min + 1), inclusive.Distinct().Order());
        Assert.Equal(Enumerable.Range(min, max - min), exclusive.Distinct().Order());
        Assert.Equal(Enumerable.Range(0, max - min), fromZero.Distinct().Order());
    }

    [Fact]
    public void EmptyAndDegenerateIntegerRanges()
    {
        Random.Seed(1);
        for (int n = 0; n < 50; n++)
        {
            // Equal bounds return that bound even in the form that excludes its upper end, where
            // the range is really empty.
            Assert.Equal(5, Random.GetRandom(5, 5));
            Assert.Equal(5, Random.GetRandomRange(5, 5));
            Assert.Equal(0, Random.GetRandom(0));
            // A negative bound is a caller's slip: it gives the lower end instead of an exception.
            Assert.Equal(0, Random.GetRandom(-3));
            Assert.Equal(5, Random.GetRandomRange(5, 2));
        }
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.9999999999999999)]
    public void DoubleDrawsScaleTheUnitDraw(double u)
    {
        // One draw for each of the four calls below; a helper that drew twice would exhaust the
        // queue and throw.
        Random.SetSource(new ScriptedSource(new[] { u, u, u, u }));
        Assert.Equal(u * 8.0, Random.GetRandom(8.0));
        double r = Random.GetRandomRange(2.0, 6.0);
        // For the largest u the expected sum rounds to 6 while r must stay below it. The next
        // double down is 8.9e-16 away, which the 1e-15 tolerance just admits.
        Assert.Equal(4.0 * u + 2.0, r, 1e-15);
        // Just below 1 the sum rounds up to 6, which the range excludes.
        Assert.True(r >= 2.0 && r < 6.0);
        float f = Random.GetRandom(8f);
        Assert.True(f >= 0f && f < 8f);
        float g = Random.GetRandomRange(2f, 6f);
        Assert.True(g >= 2f && g < 6f);
    }

    [Fact]
    public void SinglePrecisionDrawStaysBelowItsBound()
    {
        // 1 − 2⁻³⁰ rounds to 1f: the draw must still stay below the bound.
        double nearOne = 1.0 - System.Math.Pow(2, -30);
        // 2⁻³⁰ is less than half the gap between 1f and the float below it, so a plain cast would
        // return the bound itself.
        Random.SetSource(new ScriptedSource(new[] { nearOne, nearOne }));
        Assert.True(Random.GetRandom(1f) < 1f);
        Assert.True(Random.GetRandomRange(10f, 11f) < 11f);
    }

    [Fact]
    public void RandomVectorDrawsXThenYThenZ()
    {
        Random.SetSource(new ScriptedSource(new[] { 0.0, 0.5, 0.75 }));
        // Each component is -2 + 4u, so the draws 0, 0.5 and 0.75 give -2, 0 and 1. Three
        // different draws make the order visible, which matters for repeating a seeded sequence.
        Assert.Equal(new Vector3D(-2.0, 0.0, 1.0), Random.GetRandomVector(2.0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(100)]
    [InlineData(250)]
    public void CheckChanceAtTheEndsNeverDraws(int percent)
    {
        // The scripted source has no draws to give: any draw would throw.
        var source = new ScriptedSource();
        Random.SetSource(source);
        Assert.Equal(percent >= 100, Random.CheckChance(percent));
        // The cast selects the double overload, which must skip the draw at the ends as well.
        Assert.Equal(percent >= 100, Random.CheckChance((double)percent));
    }

    [Theory]
    [InlineData(50, 49, true)]
    [InlineData(50, 50, false)]
    [InlineData(1, 0, true)]
    [InlineData(99, 99, false)]
    public void CheckChanceOfWholePercentComparesOneDraw(int percent, int draw, bool expected)
    {
        var source = new ScriptedSource(ints: new[] { draw });
        Random.SetSource(source);
        // The chance holds when the draw is below the percentage: for 50, the draws 0 to 49
        // succeed, exactly half of the hundred.
        Assert.Equal(expected, Random.CheckChance(percent));
        Assert.True(source.Used);
    }

    [Theory]
    [InlineData(50.0, 0.49, true)]
    [InlineData(50.0, 0.5, false)]
    [InlineData(0.5, 0.0, true)]
    [InlineData(99.5, 0.996, false)]
    public void CheckChanceOfPercentComparesOneDraw(double percent, double u, bool expected)
    {
        var source = new ScriptedSource(new[] { u });
        Random.SetSource(source);
        // The double overload takes a unit draw and compares it on the percent scale: 0.996 is
        // 99.6, not below 99.5. Its script holds no integers, so a call to the integer overload
        // would throw.
        Assert.Equal(expected, Random.CheckChance(percent));
        Assert.True(source.Used);
    }

    [Fact]
    public void CheckChanceRateFollowsThePercentage()
    {
        Random.Seed(99);
        int hits = 0;
        for (int n = 0; n < 20000; n++)
        {
            if (Random.CheckChance(30))
            {
                hits++;
            }
        }
        // The standard error for 20000 draws at 30 % is about 0.0032, so the margin of 0.02 is
        // some six times that. The fixed seed keeps the result the same from run to run.
        Assert.InRange(hits / 20000.0, 0.28, 0.32);
    }
}
