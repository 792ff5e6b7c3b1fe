/*
 * Checks pieces of the debriefing on their own, without opening the screen: the text of the score
 * list, the pad links between its buttons, the timing of a single star and the sorting of players
 * into classes. Each test builds its input and calls the piece directly. The pad test also borrows
 * the shared PadNavigator.Layout and puts it back.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Tests.Career;
using static Kovrin.Tests.Screens.DebriefTestRig;

public class DebriefPartsTests
{
    /// <summary>
    /// Compares whole texts, so an event that should be left out is checked by its absence. Air
    /// kills are numbered, while other losses follow as plain sentences with a full stop added.
    /// </summary>
    [Fact]
    public void TheScoreListNumbersAirKillsAndTrailsOtherLosses()
    {
        var one = Mission(kills: 1, score: 90);
        // A ground kill adds no line: "Tank" is nowhere in the expected text.
        one.events.Add(Event(MissionEventKind.PlayerKilledGround, "Tank"));
        one.events.Add(Event(MissionEventKind.UnitShotDown, "F-86A shot down a MiG-15"));
        // The empty banner keeps this crash out of the list; the Il-28 crash below, with the
        // helper's default banner, is listed.
        one.events.Add(Event(MissionEventKind.UnitCrashed, "A MiG-15 crashed", banner: ""));
        Assert.Equal("\nScore: 90\n\nKill:\n1. MiG-15 #1.\n\nF-86A shot down a MiG-15.", DebriefScorePanel.BuildText(one));

        var none = Mission(kills: 0, score: 0, aborted: true, killed: true);
        none.events.Add(Event(MissionEventKind.UnitCrashed, "An Il-28 crashed"));
        none.events.Add(Event(MissionEventKind.PlayerShotDown, "Shot down by a MiG-15"));
        // An event with null text adds no line and no stray full stop.
        none.events.Add(Event(MissionEventKind.PlayerCrashed, null));
        Assert.Equal("\nScore: 0 (mission aborted)\n\nScored no kills.\n\nAn Il-28 crashed.\nShot down by a MiG-15.", DebriefScorePanel.BuildText(none));

        var two = Mission(kills: 2, online: true, aborted: true);
        // Being disconnected takes precedence over being aborted in the note after the score.
        two.disconnected = true;
        Assert.StartsWith("\nScore: 420 (disconnected)\n\nKills:\n1. MiG-15 #1.\n2. MiG-15 #2.", DebriefScorePanel.BuildText(two));
        Assert.Equal("", DebriefScorePanel.BuildText(null));
    }

    /// <summary>
    /// Hidden icons are stepped over. Up from widget 1 goes to the rating icon (4), else to the
    /// replay icon (5), else to 2. Left from 2 tries 5, then 4, then 1. Right from 4 goes to 5 when
    /// there is a replay, else to 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, 1, 2)]
    [InlineData(true, false, 4, 4, 2)]
    [InlineData(false, true, 5, 5, 5)]
    [InlineData(true, true, 4, 5, 5)]
    public void TheDebriefingsPadLinksFollowTheShownIcons(bool rating, bool replay, int detailUp, int boardLeft, int ratingRight)
    {
        var layout = new DebriefLayout(replay, signedIn: true, rating);
        var previous = PadNavigator.Layout;
        PadNavigator.SetLayout(layout);
        // The widgets are created while the layout is current, which is how they join it, and
        // their order of creation gives the indices used below. The sixth exists only with a
        // replay.
        var w = Enumerable.Range(0, replay ? 6 : 5).Select(_ => new FocusWidget()).ToArray();
        PadNavigator.SetLayout(previous);
        layout.BuildLinks();

        // Turns a link into the target's index, or -1 where the direction leads nowhere.
        int Link(int widget, int direction) => w[widget].GetLink(direction) is { } n ? Array.IndexOf(w, n) : -1;
        Assert.Equal((3, -1, 1, -1), (Link(0, PadCommand.Up), Link(0, PadCommand.Down), Link(0, PadCommand.Left), Link(0, PadCommand.Right)));
        Assert.Equal(detailUp, Link(1, PadCommand.Up));
        Assert.Equal(0, Link(1, PadCommand.Right));
        Assert.Equal((0, boardLeft, 3), (Link(2, PadCommand.Down), Link(2, PadCommand.Left), Link(2, PadCommand.Right)));
        Assert.Equal((0, 2), (Link(3, PadCommand.Down), Link(3, PadCommand.Left)));
        Assert.Equal((1, ratingRight), (Link(4, PadCommand.Down), Link(4, PadCommand.Right)));
        if (replay)
        {
            Assert.Equal((1, 4, 2), (Link(5, PadCommand.Down), Link(5, PadCommand.Left), Link(5, PadCommand.Right)));
        }
    }

    [Fact]
    public void AStarNotEarnedStaysSilentAndFinishingLightsAtOnceWithoutTheSound()
    {
        var unearned = new DebriefStars(null, null, new(0, 0, 64, 64), 0.3f, earned: false);
        var skipped = new DebriefStars(null, null, new(0, 0, 64, 64), 0.9f, earned: true);
        // Two seconds of frames, well past the 0.3 s delay, so an unearned star that merely waited
        // would show up.
        for (int i = 0; i < 120; i++)
        {
            unearned.Update(1f / 60);
        }

        Assert.False(unearned.SoundPlayed);
        Assert.Equal(0f, unearned.Clock);

        skipped.Update(1f / 60);
        skipped.Finish();
        // The star is only one frame into its 0.9 s delay; Finish marks the sound as done so that
        // no later update plays it.
        Assert.True(skipped.SoundPlayed);
        Assert.Equal(0f, skipped.Delay);
    }

    /// <summary>
    /// The rows isolate each input. With experience 10000 and level 10, going from 100 to 600 ads
    /// moves the class from 2 to 3, and raising the level to 99 brings it back to 2. Experience 499
    /// gives class 1 despite 600 ads.
    /// </summary>
    [Theory]
    [InlineData(1_000, 10, 3, 4)]
    [InlineData(10_000, 10, 100, 2)]
    [InlineData(10_000, 10, 600, 3)]
    [InlineData(499, 50, 600, 1)]
    [InlineData(10_000, 99, 600, 2)]
    public void ThePlayerClassSortsByExperienceLevelAndAdsWatched(int experience, int level, int ads, int expected)
        => Assert.Equal(expected, NetworkReachability.GetPlayerClass(experience, level, ads));
}
