/*
 * Checks the pilot screen on two levels. The kill ratio, the flight time, the column of values and
 * the pad links are computed by direct calls, without a rig. The other tests go through OpenPilot,
 * which brings a headless GameRig to the pilot screen at rest. They then act with mouse clicks or
 * key taps and compare what the panel shows with what PilotSkills and PilotProfile hold, because
 * assigned points stay in the panel until the screen is left.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;
using Kovrin.Tests.Ui;

public class PilotRecordTests
{
    /// <summary>
    /// The expected pair is not always the fraction in lowest terms: 12 to 5 has no common factor,
    /// yet reads 2 to 1, and 5 to 2 does the same, while 3 to 2 stays as it is. 2 to 10 shrinks to
    /// 1 to 5, and a zero pair must come back as zeros rather than divide by zero.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 2, 1)]
    [InlineData(3, 2, 3, 2)]
    [InlineData(2, 3, 2, 3)]
    [InlineData(1, 4, 1, 4)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(7, 1, 7, 1)]
    [InlineData(5, 2, 2, 1)]
    [InlineData(2, 10, 1, 5)]
    [InlineData(2_000_000_000, 2, 1_000_000_000, 1)]
    public void TheKillRatioReadsInSmallNumbers(int kills, int killed, int a, int b)
        => Assert.Equal((a, b), PilotRecordPanel.KillRatio(kills, killed));

    /// <summary>
    /// The input counts tenths of a second, so 600 make a minute and 36000 an hour. The unit is
    /// chosen from the raw count, not the rounded text: 35999 is 59.998 minutes and reads "60.0
    /// min", and one tenth more switches to hours.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0 min")]
    [InlineData(35999, "60.0 min")]
    [InlineData(36000, "1.00 hr")]
    [InlineData(int.MaxValue, "59652.32 hr")]
    public void FlightTimeReadsInMinutesBelowAnHour(int tenths, string text)
        => Assert.Equal(text, PilotRecordPanel.FlightTimeText(tenths));

    [Fact]
    public void TheValuesFollowTheLabelsWithSeparatorsAndTheMaximumLevelMarked()
    {
        // The two zeros after 1,234 are the counts behind the percentage, which must read 0%
        // rather than fail on a division by zero. The 600 tenths give 1.0 min, and 12 and 5 give 2
        // to 1.
        string values = PilotRecordPanel.BuildValues(100, 5_250_000, 1_234, 0, 0, 600, 12, 5);
        Assert.Equal("100 (max)\n5,250,000\n1,234\n\n0\n0\n0%\n\n1.0 min\n\n12\n5\n2 to 1\n", values);
        // Labels and values pair up line by line, so the blank separator lines must match too. The
        // closing newline is trimmed first because Split would count an extra empty line after it.
        Assert.Equal(PilotRecordPanel.Labels.Split('\n').Length, values.TrimEnd('\n').Split('\n').Length);
        Assert.StartsWith("99\n", PilotRecordPanel.BuildValues(99, 0, 0, 3, 2, 0, 0, 0));
        // 2 of 3 is 66.67 percent, rounded to the nearest whole number rather than cut to 66.
        Assert.Contains("\n67%\n", PilotRecordPanel.BuildValues(99, 0, 0, 3, 2, 0, 0, 0));
        Assert.Contains("\n2,147,483,647\n", PilotRecordPanel.BuildValues(1, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, 0, 0));
    }

    /// <summary>
    /// Index 0 is Back. The five skill rows follow as plus and minus pairs: row n has its plus at
    /// 2n + 1 and its minus at 2n + 2, so the last row holds 9 and 10. Without points, Back and the
    /// icons must not lead into the rows, so those links go to each other instead.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheLinksDependOnPointsAndVideos(bool points, bool videos)
    {
        var layout = new PilotLayout(points, videos, signedIn: true);
        int board = PilotLayout.Leaderboard, ach = PilotLayout.Achievements, vid = PilotLayout.Videos;
        // The icon Back leads to: the videos icon when there is one, otherwise the leaderboard.
        int top = videos ? vid : board;

        // Up, down, left, right; -1 none.
        Assert.Equal(new[] { top, -1, -1, points ? 10 : top }, layout.LinksOf(0));
        Assert.Equal(new[] { ach, 3, 2, -1 }, layout.LinksOf(1));
        Assert.Equal(new[] { board, 4, -1, 1 }, layout.LinksOf(2));
        Assert.Equal(new[] { 5, 9, 8, -1 }, layout.LinksOf(7));
        Assert.Equal(new[] { 7, 0, 10, -1 }, layout.LinksOf(9));
        Assert.Equal(new[] { 8, 0, 0, 9 }, layout.LinksOf(10));
        Assert.Equal(new[] { -1, points ? 2 : 0, videos ? vid : 0, ach }, layout.LinksOf(board));
        Assert.Equal(new[] { -1, points ? 1 : 0, board, -1 }, layout.LinksOf(ach));
        Assert.Equal(new[] { -1, points ? 2 : 0, 0, board }, layout.LinksOf(vid));
    }
}

public class PilotScreenTests
{
    /// <summary>
    /// Looked up again at each use, and the cast throws once another screen is current. A test that
    /// leaves the screen must therefore take the panel into a local first.
    /// </summary>
    private static PilotScreen Screen => (PilotScreen)MenuController.CurrentScreen!;

    /// <summary>The menus headless on the main menu, then the pilot screen.</summary>
    private static GameRig OpenPilot(int points, bool signedIn = false, int width = 1280, int height = 800)
    {
        // The start-up scene is skipped, so the settings and campaign loading is done by hand
        // here. The points and the sign-in come before the menu scene is loaded, so that the
        // screen opens with both already settled.
        var rig = new GameRig(start: false, width: width, height: height);
        SettingsStore.Load();
        CampaignState.InitCampaigns();
        CampaignState.LoadSlotsFromProfile();
        PilotProfile.AddSkillPoints(points);
        FlightSession.online = signedIn;
        if (signedIn)
        {
            GameServices.Connect();
            // The sign-in is answered over later frames, so it is awaited before the menus open.
            Assert.True(rig.RunUntil(() => GameServices.IsSignedIn, 300));
        }

        rig.Host.LoadScene(MenuScene.Name);
        rig.RunToHomeScreen();
        using (rig.Host.Enter())
        {
            // The keyboard is the one controller, so pad moves reach the layout.
            ControllerDetector.Init();
        }

        // As the main menu's "Pilot" button asks.
        MenuController.RequestScreen(MenuController.Pilot);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is PilotScreen { HasTicked: true }, 300));
        // The panel and Back slide into place. Clicks aim at the centre of a button's current
        // rectangle, so a click during the slide could miss.
        Assert.True(rig.RunUntil(() => Screen.SkillPanel!.Slide.IsAtRest() && Screen.BackButton!.IsAtRest(), 600));
        return rig;
    }

    private static void ClickRow(GameRig rig, int row, bool plus)
    {
        // The rectangle is read at the moment of the click, and Click runs frames for both the
        // press and the release, so the panel has already reacted when this returns.
        var r = Screen.SkillPanel!.Rows[row];
        rig.Click((plus ? r.PlusButton : r.MinusButton).Rect.Center);
    }

    [Fact]
    public void PointsAssignedAreCommittedOnceWhenTheScreenIsLeftAndSurviveASaveAndLoad()
    {
        using var rig = OpenPilot(points: 3);
        var panel = Screen.SkillPanel!;
        // The starting levels are read rather than assumed, and the later checks are relative to
        // them.
        int gunnery = PilotSkills.GetSkillLevel(2), research = PilotSkills.GetSkillLevel(4);

        // Two up and one down on row 2, then one up on row 4, take the 3 points through 2, 1, 2
        // and 1. The net result is one level on each skill and one point left over.
        ClickRow(rig, 2, plus: true);
        Assert.Equal("Points available: 2", panel.PointsText);
        ClickRow(rig, 2, plus: true);
        Assert.Equal("Points available: 1", panel.PointsText);
        ClickRow(rig, 2, plus: false);
        Assert.Equal("Points available: 2", panel.PointsText);
        ClickRow(rig, 4, plus: true);
        Assert.Equal("Points available: 1", panel.PointsText);
        Assert.Equal((gunnery + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), panel.Rows[2].LevelText);

        // Nothing is written while the screen is up.
        Assert.Equal(gunnery, PilotSkills.GetSkillLevel(2));
        Assert.Equal(3, PilotProfile.SkillPointsAvailable);

        rig.Click(Screen.BackButton!.Rect.Center);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is { HasTicked: true } s && s.HasName(MenuController.MainMenu), 600));
        Assert.Equal(gunnery + 1, PilotSkills.GetSkillLevel(2));
        Assert.Equal(research + 1, PilotSkills.GetSkillLevel(4));
        Assert.Equal(1, PilotProfile.SkillPointsAvailable);

        // A second commit of the same panel writes nothing more.
        panel.Commit();
        panel.SlideOut();
        Assert.Equal(gunnery + 1, PilotSkills.GetSkillLevel(2));
        Assert.Equal(1, PilotProfile.SkillPointsAvailable);

        // Saves, starts the career state over and attaches a new store on the same folder, so the
        // levels and points checked below have to come from the file rather than from memory.
        AppState.SaveProgress(false);
        CareerState.Fresh();
        SettingsStore.Attach(new FilePreferenceStore(rig.DataFolder));
        SettingsStore.Load();
        Assert.True(PilotProfile.Load(SettingsStore.GetProfileText()));
        Assert.Equal(gunnery + 1, PilotSkills.GetSkillLevel(2));
        Assert.Equal(research + 1, PilotSkills.GetSkillLevel(4));
        Assert.Equal(1, PilotProfile.SkillPointsAvailable);
    }

    [Fact]
    public void WithoutPointsEveryPlusIsDisabledNothingIsCommittedAndThePadGoesFromBackToTheLeaderboard()
    {
        using var rig = OpenPilot(points: 0, signedIn: true);
        var panel = Screen.SkillPanel!;
        int level = PilotSkills.GetSkillLevel(0);
        // With no points no plus can be used, and with nothing assigned no minus has anything to
        // take back, so both are skipped in all rows.
        Assert.All(panel.Rows, r => Assert.True(r.PlusButton.Skipped && r.MinusButton.Skipped));
        // A click on a disabled plus must change neither the points line nor the row's pending
        // extra.
        ClickRow(rig, 0, plus: true);
        Assert.Equal("Points available: 0", panel.PointsText);
        Assert.Equal(0, panel.Rows[0].Extra);

        // Back holds the first focus; right goes to the top icon (the leaderboard: no videos here).
        Assert.Same(Screen.BackButton, PadNavigator.Layout!.Focus);
        rig.Tap(Key.Right);
        Assert.Same(Screen.LeaderboardButton, PadNavigator.Layout.Focus);

        rig.PressEscape();
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is { HasTicked: true } s && s.HasName(MenuController.MainMenu), 600));
        // Leaving with Escape also marks the panel committed, even when there was nothing to
        // write.
        Assert.True(panel.Committed);
        Assert.Equal(level, PilotSkills.GetSkillLevel(0));
        Assert.False(PilotProfile.Dirty && PilotProfile.SkillPointsAvailable != 0);
    }

    [Fact]
    public void APlusButtonThatRunsOutOfPointsHandsThePadFocusToItsMinus()
    {
        // A single point makes the first press on plus also the last one possible. Row 4 is the
        // one whose buttons Back leads to.
        using var rig = OpenPilot(points: 1);
        var row = Screen.SkillPanel!.Rows[4];

        // Right from Back aims at the last row's minus, which has nothing to take back: the pad passes on to its plus.
        rig.Tap(Key.Right);
        Assert.Same(row.PlusButton, PadNavigator.Layout!.Focus);
        // Enter spends the point: the plus becomes skipped while the minus now has one level to
        // take back, so the focus must move there rather than rest on a disabled button.
        rig.Tap(Key.Enter);
        rig.Frames(2);
        Assert.Equal(1, row.Extra);
        Assert.True(row.PlusButton.Skipped);
        Assert.Same(row.MinusButton, PadNavigator.Layout.Focus);
    }

    /// <summary>The windows every geometry check runs at: the default, a smaller and a wider one.</summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 800 }, { 800, 500 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCornerIconsStayClearOfTheSkillPanelAndItsRowsStayInsideIt(int width, int height)
    {
        using var rig = OpenPilot(points: 1, signedIn: true, width: width, height: height);
        var icons = new (EdgeIconButton? Icon, string Name)[] { (Screen.LeaderboardButton, "leaderboard"), (Screen.AchievementsButton, "achievements"), (Screen.VideosButton, "videos") };
        // OpenPilot waits only for the panel and Back, so the icons may still be sliding. An icon
        // can also be null, as the videos one may be, and then counts as at rest.
        Assert.True(rig.RunUntil(() => icons.All(i => i.Icon is null || i.Icon.IsAtRest()), 600));
        using var scope = rig.Host.Enter();
        // An icon still off the screen would pass the overlap checks below without proving
        // anything.
        Assert.True(Screen.LeaderboardButton!.IsMostlyOnScreen());

        var panel = Screen.SkillPanel!;
        foreach (var (icon, name) in icons)
        {
            if (icon is not null)
            {
                LayoutAssert.Clear(icon.Rect, name + " icon", panel.Rect, "skill panel");
            }
        }

        // Lower on the screen, the panel still holds its points line and ends above the banner strip.
        Assert.True(panel.PointsRect.YMax <= panel.Rect.YMax, $"points line {panel.PointsRect} leaves {panel.Rect}");
        // The virtual height is scaled to this window's pixels before the comparison, with the
        // shared slack for rounding.
        Assert.True(panel.Rect.YMax <= GuiScale.ScaleY(GuiScale.VirtualHeight) + LayoutAssert.Slack);
        LayoutAssert.Clear(Screen.BackButton!.Rect, "Back", panel.Rect, "skill panel");
    }
}
