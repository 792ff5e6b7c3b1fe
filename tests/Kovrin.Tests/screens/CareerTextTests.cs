/*
 * Checks the short career texts and the panels that show them: the aircraft summary line, the text
 * and fill of the badges, the current aircraft panel and the year panel. The summary and badge
 * tests call pure text functions with made-up figures, while the two panel tests need a UiHarness
 * and read the campaign year from PilotProfile.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

public class CareerTextTests
{
    /// <summary>
    /// Each gun count gets a matching gun type, so the two arrays have equal length. InfoValue 180
    /// is what shows as "3:00" in the mission time.
    /// </summary>
    private static AircraftDefinition Jet(double mach, int[]? guns = null, string[]? stores = null, int[]? counts = null, bool gunPod = false)
        => new() { MaxMach = mach, GunCounts = guns, GunTypes = guns?.Select(_ => "M3").ToArray(), MissileTypes = stores, MissileCounts = counts, HasGunPod = gunPod, InfoValue = 180, RadarCrossSection = 5 };

    /// <summary>
    /// The number of decimals is chosen from the unrounded value: 0.999 is below one, so it takes
    /// two and reads "1.00", while exactly 1.0 reads "1.0".
    /// </summary>
    [Theory]
    [InlineData(1.0, "Mach 1.0, ")]
    [InlineData(0.9, "Mach 0.90, ")]
    [InlineData(2.145, "Mach 2.1, ")]
    [InlineData(0.999, "Mach 1.00, ")]
    public void TheMachNumberHasTwoDecimalsBelowOneAndOneFromOne(double mach, string start)
        => Assert.StartsWith(start, AircraftSummaryText.SummaryText(Jet(mach)));

    /// <summary>
    /// Counts are summed over the types, 4 + 2 = 6. The pod wording needs a gun as well: with the
    /// flag set and no guns the text is still "no gun".
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, "no gun, ")]
    [InlineData(new[] { 1 }, false, "1 gun, ")]
    [InlineData(new[] { 4, 2 }, false, "6 guns, ")]
    [InlineData(new[] { 2 }, true, "1 gun pod, ")]
    [InlineData(new int[0], true, "no gun, ")]
    public void GunsAreCountedOrNamedAsAPod(int[] guns, bool pod, string part)
        => Assert.Contains(part, AircraftSummaryText.SummaryText(Jet(0.8, guns, gunPod: pod)));

    [Fact]
    public void RocketsOnTheFirstStationMeanNoMissileWhateverElseIsCarried()
    {
        // The rockets come first, so the two AIM-9B behind them are not counted and the line says
        // "no missile".
        var jet = Jet(0.8, [2], ["RP-3", "AIM-9B"], [8, 2]);
        Assert.True(AircraftSummaryText.HasRocketStation(jet));
        Assert.Equal("Mach 0.80, 2 guns, 8 rockets, no missile. Mission time: 3:00.", AircraftSummaryText.SummaryText(jet));
        Assert.True(AircraftSummaryText.HasGroundAttack(jet));

        var fighter = Jet(1.6, [1], ["AIM-9B", "AIM-7E"], [2, 2]);
        Assert.Equal("Mach 1.6, 1 gun, 4 missiles. Mission time: 3:00.", AircraftSummaryText.SummaryText(fighter));
        Assert.True(AircraftSummaryText.FirstStoreIsRearAspectInfrared(fighter));
        Assert.True(AircraftSummaryText.HasRadarMissile(fighter));
        Assert.True(AircraftSummaryText.IsAirToAirOnly(fighter));
        Assert.False(AircraftSummaryText.IsAirToAirOnly(Jet(0.8, [1], ["AGM-65A"], [2])));
        // The unknown store has a count of 0 and adds nothing; the single missile comes from the
        // second station.
        Assert.Equal("Mach 0.80, no gun, 1 missile. Mission time: 3:00.", AircraftSummaryText.SummaryText(Jet(0.8, [], ["UNKNOWN", "AIM-9B"], [0, 1])));
    }

    [Theory]
    [InlineData(0, "0", 0f)]
    [InlineData(42, "42", 0.42f)]
    [InlineData(99, "99", 0.99f)]
    [InlineData(100, "100", 1f)]
    [InlineData(250, "100", 1f)]
    public void TheLevelBadgeFillsByTheHundredth(int level, string text, float fill)
    {
        var (t, f) = BadgeValues.Level(level);
        Assert.Equal(text, t);
        Assert.Equal(fill, f, 5);
    }

    /// <summary>
    /// The fill is (experience - start) / span, so 234,567 / 500,000 = 0.469134. From 5,250,000 the
    /// badge shows "(max)" and is full, although the same division would give 0.25.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, 1_000_000, 500_000, "1,234,567", 0.469134f)]
    [InlineData(5_249_999, 5_000_000, 1_000_000, "5,249,999", 0.249999f)]
    [InlineData(5_250_000, 5_000_000, 1_000_000, "(max)", 1f)]
    [InlineData(0, 0, 1000, "0", 0f)]
    public void TheExperienceBadgeFillsOverTheCurrentLevel(int experience, int start, int span, string text, float fill)
    {
        var (t, f) = BadgeValues.Experience(experience, start, span);
        Assert.Equal(text, t);
        Assert.Equal(fill, f, 4);
    }

    /// <summary>
    /// The fill is credits / 250,000 and may exceed 1, as 500,000 gives 2. Either argument reaching
    /// 999,999,999 switches to "(max)" with a fill of 1, even with only 10 credits in hand.
    /// </summary>
    [Theory]
    [InlineData(250_000, 0, "250,000", 1f)]
    [InlineData(500_000, 0, "500,000", 2f)]
    [InlineData(999_999_998, 0, "999,999,998", 3999.99f)]
    [InlineData(999_999_999, 0, "(max)", 1f)]
    [InlineData(10, 999_999_999, "(max)", 1f)]
    public void TheCreditsBadgeShowsMaxBeyondTheCap(int credits, int earned, string text, float fill)
    {
        var (t, f) = BadgeValues.Credits(credits, earned);
        Assert.Equal(text, t);
        Assert.Equal(fill, f, 1);
    }

    [Fact]
    public void TheCurrentAircraftPanelNamesAnUpgradeWithItsMark()
    {
        using var ui = new UiHarness();
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        PilotProfile.CampaignYear = 1951;
        var panel = new CurrentAircraftPanel(AircraftRegistry.IndexOf("F-86A_50"));
        string[] lines = panel.Text.Split('\n');
        Assert.EndsWith(" (upgraded)", lines[0]);
        Assert.Equal(2, lines.Length);
        Assert.False(string.IsNullOrEmpty(lines[1]));
        // An index of -1 gives an empty text, not an exception.
        Assert.Equal("", new CurrentAircraftPanel(-1).Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void TheYearPanelFillsOneBoxPerMissionOfTheYear(int missions, int filled)
    {
        using var ui = new UiHarness();
        var panel = new YearPanel(false);
        // The mission count is set by reflection, so the panel can be tested without flying a
        // campaign year.
        typeof(YearPanel).GetProperty(nameof(YearPanel.MissionsDone))!.SetValue(panel, missions);
        panel.ShowNow();
        var drawn = ui.Draw(panel.Draw);
        Assert.Equal(filled, drawn.Count(c => c.Texture == panel.FilledTexture));
        // Filled and empty boxes must add up to five, the missions in a year.
        Assert.Equal(5 - filled, drawn.Count(c => c.Texture == panel.EmptyTexture));
        Assert.Equal("Year: " + PilotProfile.CampaignYear + "\n", panel.Text);
    }
}
