/*
 * Checks what a campaign charges for an aircraft, starting from its rating price and applying
 * compression, the Research discount and the upgrade difference. The career state is shared, so
 * CampaignFixture.Use has to reset it before missions or skills are set. ComputePrices then prices
 * the jets, and CampaignPriceOf reads the result against the current campaign.
 */
namespace Kovrin.Tests.Career;

public class CampaignPriceTests
{
    /// <summary>
    /// Up to 5,000 the price passes through unrounded, as 4,999 shows. Above it only half the
    /// excess counts: 15,000 gives 5,000 + 5,000 = 10,000. A result above 22,500 is squeezed again
    /// to 55 percent of its excess, so 60,000 gives 32,500 and then 22,500 + 5,500.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4999, 4999)]
    [InlineData(5000, 5000)]
    [InlineData(5001, 5000)]      // 5000.5, rounded to 50
    [InlineData(15000, 10000)]    // round(200.4) x 50
    [InlineData(40000, 22500)]
    [InlineData(60000, 28000)]    // 32,500 -> 22,500 + 5,500
    [InlineData(100000, 39000)]   // 52,500 -> 22,500 + 16,500
    public void PricesAboveFiveThousandAreCompressedInSteps(double price, double expected)
    {
        Assert.Equal(expected, CareerSetup.CampaignCompress(price));
    }

    // (rating level, experimental, first service year, Research level, campaign running, price charged)
    [Theory]
    [InlineData(10, false, 1960, 100, true, 0)]
    [InlineData(30, false, 1960, 0, true, 1250)]
    [InlineData(50, false, 1960, 0, true, 4600)]       // at most 5,000: unchanged
    [InlineData(70, false, 1960, 0, true, 10600)]      // 16,200 compressed
    [InlineData(70, false, 2019, 0, true, 10600)]
    [InlineData(70, false, 2020, 0, true, 16200)]      // in service from 2020: never compressed
    [InlineData(70, false, 2025, 100, true, 12960)]
    [InlineData(70, true, 1960, 0, true, 19400)]       // experimental: never compressed
    [InlineData(70, false, 1960, 0, false, 16200)]     // the campaign is over
    [InlineData(70, false, 1960, 100, true, 8480)]     // Research 100 takes a fifth off
    [InlineData(100, false, 1990, 0, true, 31600)]     // 73,000 -> 39,000 -> 31,575
    [InlineData(130, false, 1990, 100, true, 47520)]   // 196,700 -> 59,400, less a fifth
    [InlineData(70, false, 1960, 600, true, 0)]        // a discount above 100 percent charges nothing, never pays
    public void TheChargedPriceFollowsRatingYearCampaignAndResearch(
        int rating, bool experimental, int year, int research, bool running, int expected)
    {
        CampaignFixture.Use([]);
        // Five missions make a year: 100 missions put slot 0 in 1969, while 355 reach 2020, where
        // the campaign is over.
        CampaignFixture.SetMissions(0, running ? 100 : 355);
        PilotProfile.SkillLevels[PilotSkills.Research] = research;
        var jet = new CareerJet("X", AirForce.USAF, year, rating) { IsSpecialVariant = experimental };
        AircraftVariantLinker.ComputePrices([jet], _ => null);

        Assert.Equal(expected, CampaignState.CampaignPriceOf(jet));
    }

    /// <summary>
    /// The difference is taken first and then compressed: 5,000 + 6,600 / 2 = 8,300. Subtracting
    /// two compressed prices would give 10,600 - 4,600 = 6,000 instead.
    /// </summary>
    [Theory]
    [InlineData(true, 8300)]     // 16,200 - 4,600 = 11,600 -> 8,300
    [InlineData(false, 11600)]
    public void AnUpgradeCostsItsDifferenceToItsBase(bool running, int expected)
    {
        CampaignFixture.Use([]);
        CampaignFixture.SetMissions(0, running ? 100 : 355);
        var baseJet = new CareerJet("F-86F", AirForce.USAF, 1952, 50);
        var upgrade = new CareerJet("F-86F_53", AirForce.USAF, 1953, 70) { IsUpgraded = true, BaseKey = "F-86F" };
        AircraftVariantLinker.ComputePrices([baseJet, upgrade], k => k == "F-86F" ? baseJet : null);

        Assert.Equal(expected, CampaignState.CampaignPriceOf(upgrade));
        Assert.Equal(0, CampaignState.CampaignPriceOf(null));
    }
}
