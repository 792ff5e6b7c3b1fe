/*
 * Checks the text that announces the aircraft entering service in a given year. ReportForYear
 * gives a header and then one line for each campaign with new types, the selected campaign first,
 * or null when there are none. GroupLine and Header are also tested directly. The tests load the
 * catalogue through CampaignFixture first, and its order matters: names within a line follow it,
 * and a hidden entry ends the search.
 */
namespace Kovrin.Tests.Career;

public class NewAircraftReportTests
{
    /// <summary>
    /// The entries cover the reasons for leaving a type out: the upgraded F-86A_50 is missing from
    /// the 1950 report, the special variant X-3 from that of 1952, and F-86F from that of 1954
    /// because it stands behind the hidden F-86H.
    /// </summary>
    private static CareerJet[] Catalogue() =>
    [
        new("F-86A", AirForce.USAF, 1949),
        new("F-84E", AirForce.USAF, 1950),
        new("F-86A_50", AirForce.USAF, 1950) { IsUpgraded = true, BaseKey = "F-86A" },
        new("F-86E", AirForce.USAF, 1951),
        new("F9F5", AirForce.USN, 1951) { DisplayName = "F-9F Panther", AltDesignationName = "F9F-5 Panther" },
        new("F2H2", AirForce.USN, 1951) { DisplayName = "F2H-2 Banshee" },
        new("X-3", AirForce.USAF, 1952) { IsSpecialVariant = true },
        new("J-2", AirForce.CHINA, 1952) { DisplayName = "J-2" },
        new("Vampire9", AirForce.AUSTRALIA, 1953),
        new("Sea Hawk", AirForce.ROYALNAVY, 1953),
        new("F-86H", AirForce.USAF, 1954) { IsHidden = true },
        new("F-86F", AirForce.USAF, 1954),   // after the first hidden entry
    ];

    // (current campaign, year, report; "|" stands for a line feed)
    [Theory]
    [InlineData(0, 1951, "New aircraft entering service in 1951:|USAF: F-86E|USN: F9F-5 Panther, F2H-2 Banshee")]
    [InlineData(1, 1951, "New aircraft entering service in 1951:|USN: F9F-5 Panther, F2H-2 Banshee|USAF: F-86E")]
    [InlineData(1, 1950, "New aircraft entering service in 1950:|USAF: F-84E")]   // only another campaign's
    [InlineData(0, 1952, "New aircraft entering service in 1952:|PLAAF: J-2")]    // experimental ones never appear
    [InlineData(0, 1949, "New aircraft entering service in 1949:|USAF: F-86A")]
    [InlineData(0, 1953, null)]   // Australian and Navy-arm types belong to no campaign
    [InlineData(0, 1954, null)]   // behind the first hidden entry
    [InlineData(0, 1948, null)]
    public void TheReportListsEachCampaignsNewTypesCurrentCampaignFirst(int current, int year, string? expected)
    {
        CampaignFixture.Use(Catalogue());
        CampaignState.SelectCampaign(current);

        // A null expectation stays null through the conditional call, so a year without new types
        // must give null and not a lone header.
        Assert.Equal(expected?.Replace('|', '\n'), NewAircraftReport.ReportForYear(year));
    }

    [Fact]
    public void NamesAreThoseOfTheYearAndLinesHaveNoLineFeedAtTheEnd()
    {
        CampaignFixture.Use(Catalogue());
        Assert.Equal("USN: F9F-5 Panther, F2H-2 Banshee", NewAircraftReport.GroupLine(1, 1951));
        // X-3 is the only USAF type of 1952, and special variants do not count.
        Assert.Null(NewAircraftReport.GroupLine(0, 1952));
        Assert.Null(NewAircraftReport.GroupLine(7, 1953));
        Assert.Null(NewAircraftReport.GroupLine(-1, 1953));
        // The header carries its own line feed and is built even for a year without any aircraft.
        Assert.Equal("New aircraft entering service in 2020:\n", NewAircraftReport.Header(2020));
    }
}
