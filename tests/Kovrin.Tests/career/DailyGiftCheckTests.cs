/*
 * Checks when the daily gift is on offer and what taking it records. Any one of three reasons
 * opens it: the UTC day number is past the last gift day, the local date is 25 December, or the
 * debrief count is at least six above the mark. Each test calls CareerState.Fresh first, since
 * that replaces the clock and the profile state, and only then sets its own profile values.
 */
namespace Kovrin.Tests.Career;

public class DailyGiftCheckTests
{
    // (UTC time, local offset in hours, last gift day, debrief count, gift mark, available)
    [Theory]
    [InlineData("2014-07-07T12:00:00", 0, 0, 0, 0, false)] // a new profile on day zero itself
    [InlineData("2014-07-08T00:00:00", 0, 0, 0, 0, true)]
    [InlineData("2020-03-14T10:00:00", 0, 2077, 0, 0, false)]
    [InlineData("2020-03-14T10:00:00", 0, 2076, 0, 0, true)]
    [InlineData("2020-03-14T10:00:00", 0, 2077, 15, 10, false)]
    [InlineData("2020-03-14T10:00:00", 0, 2077, 16, 10, true)]
    [InlineData("2020-03-14T10:00:00", 0, 2078, 0, 0, false)] // a gift day ahead of the clock
    [InlineData("2020-12-25T10:00:00", 0, 2363, 0, 0, true)]
    [InlineData("2020-12-24T23:30:00", 1, 2362, 0, 0, true)] // 25 December by the local date
    [InlineData("2020-12-25T23:30:00", 1, 2363, 0, 0, false)] // already 26 December locally
    public void GiftIsOfferedOnANewDayAtChristmasOrAfterSixDebriefs(string utc, int offsetHours, int lastGiftDay,
        int debriefs, int mark, bool available)
    {
        // Days are numbered in UTC, while Christmas goes by the offset clock. At 23:30 UTC on 25
        // December 2020 with offset 1, the day is still 2363, equal to the last gift day, so no
        // gift is due.
        CareerState.Fresh(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), TimeSpan.FromHours(offsetHours));
        PilotProfile.LastGiftDay = lastGiftDay;
        PilotProfile.DebriefCount = debriefs;
        PilotProfile.GiftDebriefMark = mark;
        Assert.Equal(available, DailyGiftCheck.IsAvailable);
    }

    [Fact]
    public void TakingTheGiftClosesItForTheRestOfTheUtcDay()
    {
        var (_, clock) = CareerState.Fresh();
        PilotProfile.DebriefCount = 3;
        Assert.True(DailyGiftCheck.IsAvailable);
        DailyGiftCheck.MarkTaken();
        Assert.True(PilotProfile.Dirty);
        Assert.Equal((CareerState.NoonDay, 3), (PilotProfile.LastGiftDay, PilotProfile.GiftDebriefMark));
        Assert.False(DailyGiftCheck.IsAvailable);

        // The mark is 3 here: 8 - 3 = 5 keeps the gift closed, and 9 - 3 = 6 opens it.
        PilotProfile.DebriefCount += 5;
        Assert.False(DailyGiftCheck.IsAvailable);
        PilotProfile.DebriefCount++;
        Assert.True(DailyGiftCheck.IsAvailable);
        DailyGiftCheck.MarkTaken();
        Assert.False(DailyGiftCheck.IsAvailable);

        // From 10:00 this reaches midnight UTC, the start of day 2078. The second MarkTaken left
        // no debriefs above the mark, so the new day alone opens the gift.
        clock.Advance(TimeSpan.FromHours(14));
        Assert.True(DailyGiftCheck.IsAvailable);
    }

    [Fact]
    public void OnChristmasTheGiftStaysOpenRightAfterBeingTaken()
    {
        CareerState.Fresh(new DateTime(2021, 12, 25, 8, 0, 0, DateTimeKind.Utc));
        DailyGiftCheck.MarkTaken();
        Assert.True(DailyGiftCheck.IsAvailable);
    }
}
