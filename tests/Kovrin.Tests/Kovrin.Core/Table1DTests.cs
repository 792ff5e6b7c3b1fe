/*
 * Checks lookup in evenly spaced one-dimensional tables, where entry i belongs to x = zeroX + i *
 * deltaX. Between entries the result is linear; past the ends it is either held at the end value
 * or continued along the end segment, as allowExtrapolate says. Lookup in one step (Interpolate)
 * has to agree with lookup in two (GetIndexDelta, then InterpolateIndex). The remaining tests
 * cover empty and single-entry tables, rescaling, array sharing and what Set and Clear reset.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class Table1DTests
{
    /// <summary>
    /// The entries lie at x = 0, 500 and 1000, and the two segments rise by 10 and by 20, so a
    /// result shows which segment it was continued from. A new table is built per call, so a test
    /// may rescale or reset its own.
    /// </summary>
    private static Table1D Sample(bool extrapolate)
    {
        var t = new Table1D(500.0, 0.0, new[] { 10.0, 20.0, 40.0 });
        t.allowExtrapolate = extrapolate;
        return t;
    }

    [Theory]
    // x, held, extrapolated
    [InlineData(250.0, 15.0, 15.0)]
    [InlineData(0.0, 10.0, 10.0)]
    [InlineData(500.0, 20.0, 20.0)]
    [InlineData(750.0, 30.0, 30.0)]
    [InlineData(1000.0, 40.0, 40.0)]
    [InlineData(1200.0, 40.0, 48.0)]
    [InlineData(-250.0, 10.0, 5.0)]
    [InlineData(-1000.0, 10.0, -10.0)]
    [InlineData(1e300, 40.0, double.PositiveInfinity)]
    [InlineData(-1e300, 10.0, double.NegativeInfinity)]
    public void InterpolatesAndHoldsOrContinuesTheEnds(double x, double held, double extrapolated)
    {
        // With the ends held, 1200 gives the last entry, 40. Continued, it lies 1.4 steps into the
        // last segment: 20 + 1.4 * 20 = 48.
        Assert.Equal(held, Sample(false).Interpolate(x), 12);
        double e = Sample(true).Interpolate(x);
        // An infinite expectation stands only for "huge, with this sign": 1e300 continued along a
        // slope of 20 per 500 is about 4e298, still finite, so sign and size are checked instead
        // of a value.
        if (double.IsInfinity(extrapolated))
        {
            Assert.Equal(System.Math.Sign(extrapolated), System.Math.Sign(e));
            Assert.True(System.Math.Abs(e) > 1e290);
        }
        else
        {
            Assert.Equal(extrapolated, e, 12);
        }
    }

    [Fact]
    public void NaNCountsAsBelowTheTable()
    {
        Assert.Equal(10.0, Sample(false).Interpolate(double.NaN));
    }

    [Theory]
    // x, extrapolate, index, delta
    [InlineData(1200.0, true, 1, 1.4)]
    [InlineData(1200.0, false, 1, 1.0)]
    [InlineData(-250.0, true, 0, -0.5)]
    [InlineData(-250.0, false, 0, 0.0)]
    [InlineData(750.0, false, 1, 0.5)]
    [InlineData(100.0, true, 0, 0.2)]
    [InlineData(1000.0, false, 1, 1.0)]
    public void IndexAndDeltaReproduceTheLookup(double x, bool extrapolate, int index, double delta)
    {
        Table1D t = Sample(extrapolate);
        // The index stops at the start of the last segment, so x = 1000 gives (1, 1.0) and not (2,
        // 0.0); InterpolateIndex can then read the entry after it. When extrapolating, the excess
        // goes into delta, which may leave the range 0 to 1.
        t.GetIndexDelta(x, out int i, out double d);
        Assert.Equal(index, i);
        Assert.Equal(delta, d, 12);
        Assert.Equal(t.Interpolate(x), t.InterpolateIndex(i, d), 12);
    }

    [Fact]
    public void OneLookupServesTablesOnTheSameGrid()
    {
        var a = new Table1D(0.1, 0.0, new[] { 1.0, 0.9, 0.7, 0.4 });
        var b = new Table1D(0.1, 0.0, new[] { 5.0, 6.0, 8.0, 11.0 });
        // The grid ends at 0.3, so the sweep runs past both ends as well as through the inside.
        // Index and delta come from a alone and serve b because step, origin, length and
        // extrapolation setting are alike.
        for (double x = -0.05; x < 0.4; x += 0.013)
        {
            a.GetIndexDelta(x, out int i, out double d);
            Assert.Equal(a.Interpolate(x), a.InterpolateIndex(i, d), 12);
            Assert.Equal(b.Interpolate(x), b.InterpolateIndex(i, d), 12);
        }
    }

    [Fact]
    public void TablesWithoutDataOrWithOneValue()
    {
        // Without data a lookup gives defaultValue, which starts at 0, and so do both extremes
        // once it is set. MultiplyValues has to get by without an array.
        var empty = new Table1D();
        Assert.Equal(0, empty.GetSize());
        Assert.Equal(0.0, empty.Interpolate(3.0));
        empty.defaultValue = 1.0;
        Assert.Equal(1.0, empty.Interpolate(3.0));
        Assert.Equal(1.0, empty.GetMaxValue());
        Assert.Equal(1.0, empty.GetMinValue());
        empty.GetIndexDelta(3.0, out int i, out double d);
        Assert.Equal((0, 0.0), (i, d));
        Assert.Equal(1.0, empty.InterpolateIndex(i, d));
        empty.MultiplyValues(3.0);
        Assert.Equal(0.0, empty.GetMaxRange());

        // One entry has no segment to continue, so its value is returned on both sides even with
        // extrapolation on, and the range ends at zeroX.
        var single = new Table1D(1.0, 2.0, new[] { 7.0 });
        single.allowExtrapolate = true;
        Assert.Equal(7.0, single.Interpolate(-50.0));
        Assert.Equal(7.0, single.Interpolate(50.0));
        single.GetIndexDelta(50.0, out i, out d);
        Assert.Equal(7.0, single.InterpolateIndex(i, d));
        Assert.Equal(2.0, single.GetMaxRange());

        var fromEmptyArray = new Table1D(1.0, 0.0, Array.Empty<double>());
        Assert.Equal(0, fromEmptyArray.GetSize());
        Assert.Null(fromEmptyArray.aTable);
    }

    [Fact]
    public void RangeAndExtremes()
    {
        // The range is the x of the last entry, not a width: 1.0 + 4 * 0.5 = 3.0.
        var t = new Table1D(0.5, 1.0, new[] { 3.0, 9.0, -2.0, 9.0, -2.0 });
        Assert.Equal(5, t.GetSize());
        Assert.Equal(0.5, t.GetDeltaX());
        Assert.Equal(3.0, t.GetMaxRange());
        Assert.Equal(9.0, t.GetMaxValue());
        Assert.Equal(-2.0, t.GetMinValue());
    }

    [Fact]
    public void MultiplyScaleStretchesAPositiveStepOnly()
    {
        Table1D t = Sample(false);
        // The step grows from 500 to 1000 while the values stay, so x = 500 now lies halfway
        // between 10 and 20.
        t.MultiplyScale(2.0);
        Assert.Equal(2000.0, t.GetMaxRange());
        Assert.Equal(15.0, t.Interpolate(500.0), 12);
        Assert.Equal(40.0, t.Interpolate(2000.0));

        var offset = new Table1D(0.1, 0.5, new[] { 1.0, 2.0 });
        offset.MultiplyScale(10.0);
        Assert.Equal(5.0, offset.zeroX);
        Assert.Equal(1.5, offset.Interpolate(5.5), 12);

        // With a zero or negative step the call changes neither step, origin nor inverse step.
        var flat = new Table1D(0.0, 1.0, new[] { 1.0, 2.0 });
        flat.MultiplyScale(2.0);
        Assert.Equal((0.0, 1.0, 1.0), (flat.deltaX, flat.zeroX, flat.invDeltaX));
        var backwards = new Table1D(-1.0, 1.0, new[] { 1.0, 2.0 });
        backwards.MultiplyScale(2.0);
        Assert.Equal((-1.0, 1.0, -1.0), (backwards.deltaX, backwards.zeroX, backwards.invDeltaX));
    }

    [Fact]
    public void TablesSetWithoutCopyShareTheCallersArray()
    {
        double[] data = { 1.0, 2.0, 3.0 };
        var a = new Table1D(1.0, 0.0, data);
        var b = new Table1D(1.0, 0.0, data, false);
        var copy = new Table1D(1.0, 0.0, data, true);
        a.MultiplyValues(10.0);
        Assert.Equal(new[] { 10.0, 20.0, 30.0 }, data);
        Assert.Equal(25.0, b.Interpolate(1.5));
        Assert.Equal(2.5, copy.Interpolate(1.5));
        copy.MultiplyValues(2.0);
        Assert.Equal(new[] { 10.0, 20.0, 30.0 }, data);
    }

    [Fact]
    public void SetSwitchesExtrapolationOffAndResetsTheDefault()
    {
        Table1D t = Sample(true);
        t.defaultValue = 5.0;
        t.Set(0.0, 3.0, new[] { 1.0, 2.0 }, false);
        Assert.False(t.allowExtrapolate);
        Assert.Equal(0.0, t.defaultValue);
        // A zero step has no reciprocal, so the inverse is set to 1 and a lookup never divides by
        // zero.
        Assert.Equal(1.0, t.invDeltaX);
        Assert.Equal(3.0, t.zeroX);
        t.Set(4.0, 0.0, null, false);
        Assert.Equal(0, t.GetSize());
        Assert.Equal(0.25, t.invDeltaX);

        t.allowExtrapolate = true;
        t.defaultValue = 2.0;
        t.Clear();
        Assert.Equal((false, 0.0, 0.0, 0.0, 1.0), (t.allowExtrapolate, t.defaultValue, t.zeroX, t.deltaX, t.invDeltaX));
        Assert.Null(t.aTable);
    }
}
