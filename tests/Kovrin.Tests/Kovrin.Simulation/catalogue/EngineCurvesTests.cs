/*
 * Checks that EngineCurves.Cut copies the first length - 1 values of a series into a new array and
 * closes it with zero, and that it refuses a length outside the series.
 */
namespace Kovrin.Tests.Catalogue;

public class EngineCurvesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(26)]
    public void ACutCurveIsTheSeriesStartEndedByZero(int length)
    {
        double[] curve = EngineCurves.Cut(EngineCurves.TurbojetDry, length);
        Assert.Equal(length, curve.Length);
        // At length 1 both prefixes are empty, leaving the closing zero alone.
        Assert.Equal(EngineCurves.TurbojetDry.Take(length - 1), curve.Take(length - 1));
        Assert.Equal(0.0, curve[^1]);
    }

    [Fact]
    public void ACutCurveIsItsOwnArray()
    {
        double[] curve = EngineCurves.Cut(EngineCurves.TurbofanLapse, 5);
        // Writing to the cut must leave the shared series at 1.0.
        curve[0] = 2;
        Assert.Equal(1.0, EngineCurves.TurbofanLapse[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(27)]
    public void ACurveLongerThanItsSeriesOrEmptyIsRefused(int length) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => EngineCurves.Cut(EngineCurves.TurbojetDry, length));
}
