/*
 * Checks lookup in tables of (x, y) rows whose x need not be evenly spaced. Results are linear
 * between rows and held at the first and last y outside them. The tests also cover steps made by
 * repeated x, grids without a full row, and whether a table scales the caller's array or its own
 * copy.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class TablePairTests
{
    [Theory]
    [InlineData(-5.0, 1.0)]
    [InlineData(0.0, 1.0)]
    [InlineData(5.0, 2.0)]
    [InlineData(10.0, 3.0)]
    [InlineData(20.0, 3.0)]
    [InlineData(double.NegativeInfinity, 1.0)]
    public void InterpolatesAndHoldsTheEnds(double x, double expected)
    {
        var t = new TablePair(new double[,] { { 0, 1 }, { 10, 3 } });
        Assert.Equal(expected, t.Interpolate(x), 14);
    }

    [Theory]
    [InlineData(4.99, 1.998)]
    [InlineData(5.0, 4.0)]
    [InlineData(7.5, 5.0)]
    public void RepeatedAbscissaeMakeAStepWithoutDividingByZero(double x, double expected)
    {
        // Two rows at x = 5 form a jump from 2 to 4. Just below it the first segment still
        // applies, 1 + 4.99 / 5 = 1.998; at exactly 5 the later row wins.
        var t = new TablePair(new double[,] { { 0, 1 }, { 5, 2 }, { 5, 4 }, { 10, 6 } });
        double y = t.Interpolate(x);
        Assert.True(double.IsFinite(y));
        Assert.Equal(expected, y, 12);
    }

    [Fact]
    public void EmptyAndSingleRowTables()
    {
        Assert.Equal(0.0, new TablePair().Interpolate(1.0));
        Assert.Equal(0, new TablePair().GetSize());
        Assert.Equal(0, new TablePair(new double[0, 2]).GetSize());
        Assert.Equal(0, new TablePair(new double[1, 1]).GetSize());
        // A grid without a y column has no full row.
        Assert.Equal(0, new TablePair(new double[3, 1]).GetSize());
        Assert.Equal(0.0, new TablePair(new double[3, 1]).Interpolate(1.0));

        var one = new TablePair(new double[,] { { 2, 7 } });
        Assert.Equal(1, one.GetSize());
        Assert.Equal(7.0, one.Interpolate(-10.0));
        Assert.Equal(7.0, one.Interpolate(10.0));
        one.Clear();
        Assert.Equal(0.0, one.Interpolate(2.0));
    }

    [Fact]
    public void ScalingTheAxesAndSharing()
    {
        // Order matters here, since shared writes its scaled x values into data: copy has to be
        // made before that to keep its x in degrees.
        double[,] data = { { 0, 0 }, { 10, 1 }, { 20, 0.5 } };
        var shared = new TablePair(data, false);
        var copy = new TablePair(data, true);
        // Degrees to radians, as the catalogue does for angle-of-attack curves.
        shared.MultiplyScale(0.017453292519943295);
        Assert.Equal(10 * 0.017453292519943295, data[1, 0]);
        Assert.Equal(0.5, shared.Interpolate(5 * 0.017453292519943295), 12);
        Assert.Equal(0.5, copy.Interpolate(5.0), 12);
        copy.MultiplyValues(4.0);
        Assert.Equal(1.0, data[1, 1]);
        // Halfway between the rows at 10 and 20 the copy gives (1 + 0.5) / 2 * 4 = 3.
        Assert.Equal(3.0, copy.Interpolate(15.0), 12);
        Assert.Equal(3, copy.GetSize());

        var set = new TablePair();
        set.Set(data, false);
        set.MultiplyValues(2.0);
        Assert.Equal(2.0, data[1, 1]);
        // An empty table has nothing to scale; the call only has to return without throwing.
        new TablePair().MultiplyScale(3.0);
    }
}
