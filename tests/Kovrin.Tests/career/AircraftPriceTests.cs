/*
 * Checks CareerSetup.PriceOf, which turns a rating level and a special-variant flag into a rounded
 * price; each row carries its result worked out by hand.
 */
namespace Kovrin.Tests.Career;

public class AircraftPriceTests
{
    private sealed class Entry : AircraftDefinition
    {
    }

    [Theory]
    [InlineData(10, false, 0)]
    [InlineData(30, false, 1250)]      // 1000 + 250, then round(25.4) x 50
    [InlineData(50, false, 4600)]      // (2000 + 1250) x 1.4 = 4550, then round(45.9) x 100
    [InlineData(25, false, 750)]
    [InlineData(41, false, 2500)]      // (1550 + 800) x 1.04 = 2444, then round(24.84) x 100
    [InlineData(70, false, 16200)]     // (3000 + 2250) x 2.2 x 1.4 = 16170, then round(162.1) x 100
    [InlineData(30, true, 1500)]       // 1250 x 1.2
    [InlineData(11, false, 50)]        // 50, then round(1.4) x 50
    public void PriceFollowsTheRatingLevel(int level, bool special, int expected)
    {
        var d = new Entry { RatingLevel = level, IsSpecialVariant = special };
        Assert.Equal(expected, CareerSetup.PriceOf(d));
    }

    /// <summary>
    /// Level 30 pays 1000 for its twenty levels above ten, so at 50 a level the same sum would give
    /// -50 at level 9 and -750 at level -5; the price has to stop at zero.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    [InlineData(-5)]
    public void LevelsBelowTenCostNothingRatherThanANegativePrice(int level)
    {
        Assert.Equal(0, CareerSetup.PriceOf(new Entry { RatingLevel = level }));
    }
}
