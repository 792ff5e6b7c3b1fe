/*
 * Plays the whole debriefing screen frame by frame on a test rig, from settling the mission
 * through the stars and panels to leaving. A typical test opens the rig with a prepared mission,
 * steps frames until the screen reaches a stage or state, then checks the screen and the static
 * career, session and input state. The stars run in stage 2, the summary and rewards can be read
 * from stage 3, and stage 4 is the last. Values to compare against are read before the frames that
 * settle the mission.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;
using static Kovrin.Tests.Screens.DebriefTestRig;

public class DebriefScreenTests
{
    /// <summary>
    /// Follows the reward through three places: the career in memory, a second visit with the same
    /// mission, and the save on disk.
    /// </summary>
    [Fact]
    public void ADebriefedMissionPaysOnceAndTheSavedCareerKeepsItsCreditsAndExperience()
    {
        using var rig = Open(Mission(kills: 3));
        // Read before any further frames, because the debriefing pays the mission as it runs.
        int credits = PilotProfile.CreditsAvailable, experience = PilotProfile.Experience;
        (int sinceAd, int scoreSinceAd, int scoreSinceRating) = (MenuSessionFlags.MissionsSinceAd, MenuSessionFlags.ScoreSinceAd, MenuSessionFlags.ScoreSinceRating);
        Assert.True(rig.RunToStage(4));

        var mission = Screen!.Mission!;
        Assert.True(mission.resultsApplied);
        // Three kills pay 100 each, in credits and in experience alike.
        Assert.Equal(credits + 300, PilotProfile.CreditsAvailable);
        Assert.Equal(experience + 300, PilotProfile.Experience);
        Assert.Equal(3, Screen.StarsEarned);
        Assert.Equal((sinceAd + 1, scoreSinceAd + 300, scoreSinceRating + 300),
            (MenuSessionFlags.MissionsSinceAd, MenuSessionFlags.ScoreSinceAd, MenuSessionFlags.ScoreSinceRating));

        // Entering the debriefing again with the same mission pays nothing more.
        MenuController.RequestScreen(MenuController.MainMenu);
        Assert.True(rig.RunToMainMenu());
        MenuController.RequestScreen(MenuController.Debrief);
        Assert.True(rig.RunToStage(4));
        Assert.Equal(credits + 300, PilotProfile.CreditsAvailable);
        Assert.Equal(experience + 300, PilotProfile.Experience);
        Assert.Equal(sinceAd + 1, MenuSessionFlags.MissionsSinceAd);

        // The local save was made: a fresh load of the stored career shows the reward.
        CareerState.Fresh();
        SettingsStore.Attach(new FilePreferenceStore(rig.DataFolder));
        SettingsStore.Load();
        Assert.True(PilotProfile.Load(SettingsStore.GetProfileText()));
        Assert.Equal(credits + 300, PilotProfile.CreditsAvailable);
        Assert.Equal(experience + 300, PilotProfile.Experience);
    }

    /// <summary>
    /// A debriefing opened with no mission must pass through to the menu, leave the credits and the
    /// mission count alone, and not keep the input blocked.
    /// </summary>
    [Fact]
    public void WithoutAMissionTheDebriefingReturnsToTheMainMenuHavingSettledNothing()
    {
        using var rig = Open(null);
        int credits = PilotProfile.CreditsAvailable, missions = MenuSessionFlags.MissionsSinceAd;
        Assert.True(rig.RunToMainMenu());
        Assert.Equal(credits, PilotProfile.CreditsAvailable);
        Assert.Equal(missions, MenuSessionFlags.MissionsSinceAd);
        Assert.False(AppState.InputBlocked);
    }

    [Fact]
    public void ACloudServiceThatNeverAnswersHoldsTheDebriefingOnlyForTheBound()
    {
        using var rig = Open(Mission(kills: 2), cloud: new LocalSavedGamesOptions { Commit = SavedGameAnswer.NeverAnswers });
        // The cloud has to be open and its first read finished before the debriefing saves, so
        // that the save starts a write, the step set never to answer. The polling is done by hand
        // here.
        CloudSave.Open();
        Assert.True(rig.RunUntil(() => { CloudSave.Poll(); return CloudSave.IsReadDone; }, 120));
        Assert.True(rig.RunUntil(() => Screen is { Started: true }, 120));
        Assert.True(CloudSave.IsWriting);

        // Minutes of frames do not end the wait while the session's clock stands still: nothing is shown, Back does nothing.
        rig.Frames(600);
        rig.PressEscape();
        Assert.False(Screen!.Ready);
        Assert.Null(Screen.Stars);
        Assert.True(MenuController.ShowSavingNotice);
        Assert.True(AppState.InputBlocked);

        // One second past the bound, so the result does not hang on the exact limit.
        rig.Clock.Advance(CloudSaveSession.AnswerBound + TimeSpan.FromSeconds(1));
        Assert.True(rig.RunToStage(4));
        Assert.False(MenuController.ShowSavingNotice);
        Assert.False(AppState.InputBlocked);
    }

    /// <summary>
    /// Two cloud writes overlap: a purchase and then the mission's reward. The quit must leave the
    /// later career in the folder, not the one from the purchase.
    /// </summary>
    [Fact]
    public void QuittingRightAfterAMissionLeavesThatMissionsCareerInTheCloudFolder()
    {
        int credits = 0;
        using var rig = Open(Mission(kills: 3), signIn: true, beforeMenus: rig =>
        {
            // Waits for the read to finish and for the session to be enabled, since the write
            // expected below depends on both.
            Assert.True(rig.RunUntil(() =>
            {
                GameServices.Poll();
                return CloudSave.IsReadDone && ((CloudSaveSession)CloudSave.Current).Enabled;
            }, 60));

            // A purchase just before the flight: its cloud write is still on its way when the debriefing saves.
            rig.SavedGames.Options.AnswerAfterFrames = 30;
            PilotProfile.AddCredits(50);
            AppState.SaveProgress(true);
            Assert.True(CloudSave.IsWriting);
            // Taken after the purchase, so it already holds the 50 credits and the mission alone
            // accounts for the 300 expected later.
            credits = PilotProfile.CreditsEarned;
        });

        Assert.True(rig.RunToStage(4));
        Assert.Equal(credits + 300, PilotProfile.CreditsEarned);

        // The earliest quit, with no frame more for the cloud.
        AppState.BeginQuit(true);
        // Reads the stored career from the folder itself, because the career in memory would hold
        // the reward even if the write had been lost.
        Assert.Equal(credits + 300, Online.CloudFixture.StoredCareer(rig.GamePlatform.CloudFolder)?.CreditsEarned);
    }

    /// <summary>
    /// The expected count is kills x 0.3 s x 60 frames: two stars give 36 and five give 90. Without
    /// stars the summary comes after about one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 36)]
    [InlineData(5, 90)]
    public void ThePanelsFollowTheLastEarnedStar(int kills, int framesAfterReady)
    {
        // Frames of 1/60 s: the summary comes once the star clock reaches kills x 0.3 s (at once without stars).
        using var rig = Open(Mission(kills: kills));
        Assert.True(rig.RunUntil(() => Screen is { Stage: 2 }, 300));
        int frames = 0;
        // The limit of 200 frames ends the loop if the stage never changes; the range check then
        // fails.
        while (Screen!.Stage == 2 && frames < 200)
        {
            rig.Frames(1);
            frames++;
        }

        // Allows for rounding of the frame times and for where in a frame the stage is first seen:
        // 34 to 37 frames for two stars.
        Assert.InRange(frames, framesAfterReady - 2, framesAfterReady + 1);
        // Five stars are built whatever the result; the kills decide only how many are earned and
        // lit.
        Assert.Equal(5, Screen.Stars!.Length);
        Assert.Equal(kills, Screen.Stars.Count(s => s.Earned));
        Assert.True(rig.RunToStage(4));
        Assert.Equal(kills, Screen.Stars.Count(s => s.IsLit));
    }

    [Fact]
    public void ATapDuringTheStarsShowsEverythingAtOnceWithNoLaterStarSound()
    {
        using var rig = Open(Mission(kills: 5));
        // Stops partway, with two of the five sounds played, so that three are still to come when
        // the tap arrives.
        Assert.True(rig.RunUntil(() => Screen is { Stage: 2 } s && s.Stars!.Count(x => x.SoundPlayed) == 2, 300));
        var source = Screen!.StarSound!.GetComponent<AudioSource>()!;
        int played = source.PlayCount;

        rig.Platform.Raw.MousePosition = new System.Numerics.Vector2(640, 400);
        // Held for a single frame and then released, which makes it one tap.
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(1);
        rig.Platform.Raw.MouseButtons[0] = false;
        Assert.True(Screen.Skipped);
        Assert.Equal(4, Screen.Stage);
        // Two seconds is longer than the 1.5 s the five stars take, so a sound still scheduled
        // would raise the count.
        rig.Frames(120);
        Assert.Equal(played, source.PlayCount);
        Assert.All(Screen.Stars!, s => Assert.True(s.IsLit));
    }

    [Fact]
    public void BackFirstSkipsTheAnimationAndAfterTheLastStageLeaves()
    {
        using var rig = Open(Mission(kills: 4));
        Assert.True(rig.RunUntil(() => Screen is { Ready: true }, 300));
        // During the animation Back only skips to stage 4 and the screen stays; the same key
        // pressed again in that stage leaves it.
        rig.PressEscape();
        Assert.NotNull(Screen);
        Assert.True(Screen!.Skipped);
        Assert.Equal(4, Screen.Stage);
        Assert.NotNull(Screen.SummaryPanel);

        rig.PressEscape();
        Assert.True(rig.RunToMainMenu());
    }

    [Fact]
    public void TheDetailIconOpensTheScoreListAndBackClosesItAndBringsTheButtonsBack()
    {
        using var rig = Open(Mission(kills: 1));
        Assert.True(rig.RunToStage(4));
        // The buttons slide into place, so the click waits until their rectangles have stopped
        // moving.
        Assert.True(rig.RunUntil(() => Screen!.DetailButton!.IsAtRest() && Screen.OkButton!.IsAtRest(), 300));
        rig.Click(Screen!.DetailButton!.Rect.Center);
        // Kept in a local because the screen drops its reference once the panel has faded out,
        // while the test still reads the panel's state.
        var panel = Screen.ScorePanel;
        Assert.NotNull(panel);
        Assert.StartsWith("\nScore: 420\n\nKill:\n1. MiG-15 #1.", panel!.Text);
        Assert.True(rig.RunUntil(() => panel.FullyShown, 120));

        rig.PressEscape();
        Assert.True(rig.RunUntil(() => panel.Closing, 10), $"quit dialog: {rig.Menu?.QuitDialog is not null}, modal: {PadNavigator.Modal is not null}");
        // Closing and gone are separate steps: the panel first fades, and only then does the
        // screen let go of it.
        Assert.True(rig.RunUntil(() => Screen.ScorePanel is null, 120), $"alpha {panel.GetFadeValue()}");
        Assert.Same(Screen, MenuController.CurrentScreen);
    }

    /// <summary>
    /// Offline a kill pays 100 credits. An online match pays ten times that plus 2000, so two kills
    /// give 2 x 100 x 10 + 2000 = 4000, and none still gives 2000 with the shorter note. An aborted
    /// mission without kills pays nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 420, "Score: 420\nKills:3\n", "Credits: 300\n")]
    [InlineData(false, true, 0, 0, "Mission aborted.\nScore: 0\n", "Credits: 0\n")]
    [InlineData(true, false, 0, 0, "Score: 0\nKills:0\n", "Credits: 2000\n(match +2000 bonus!)\n")]
    [InlineData(true, false, 2, 150, "Score: 150\nKills:2\n", "Credits: 4000\n(match 10x and +2000 bonus!)\n")]
    public void TheSummaryAndRewardsSayWhatTheMissionBrought(bool online, bool aborted, int kills, int score, string summary, string rewards)
    {
        using var rig = Open(Mission(kills: kills, score: score, online: online, aborted: aborted));
        Assert.True(rig.RunToStage(3));
        Assert.Equal(summary, Screen!.SummaryText);
        Assert.StartsWith(rewards, Screen.RewardsText);
    }

    [Fact]
    public void AnOnlineMatchLeftEarlySaysItWasDisconnected()
    {
        var mission = Mission(kills: 1, online: true, aborted: true);
        // The mission is also aborted, and the summary names the disconnection instead.
        mission.disconnected = true;
        using var rig = Open(mission);
        Assert.True(rig.RunToStage(3));
        Assert.Equal("Disconnected from the game.\nScore: 420\n", Screen!.SummaryText);
        Assert.Equal("Credits: 0\n", Screen.RewardsText);
    }

    /// <summary>Whether the match bonus was paid (credits of 2000 and up) and whether the rewards note it, for the ways a mission ends.</summary>
    public static TheoryData<bool, bool, bool, int, int> BonusCases => new()
    {
        // online, left early, disconnected, kills: the credits paid
        { false, false, false, 2, 200 },
        { false, true, false, 0, 0 },
        { true, false, false, 0, 2000 },
        { true, false, false, 2, 4000 },
        { true, true, false, 0, 0 },
        { true, true, false, 2, 0 },
        { true, true, true, 0, 0 },
        { true, true, true, 2, 0 },
    };

    /// <summary>
    /// Ties the note to the payment: an online match left early pays nothing, even with two kills,
    /// so its text must not mention a bonus.
    /// </summary>
    [Theory]
    [MemberData(nameof(BonusCases))]
    public void TheMatchBonusIsNotedOnlyWhenItWasPaid(bool online, bool leftEarly, bool disconnected, int kills, int credits)
    {
        var mission = Mission(kills: kills, score: kills * 75, online: online, aborted: leftEarly);
        mission.disconnected = disconnected;
        using var rig = Open(mission);
        // Read before the run to stage 3, within which the mission is paid.
        int before = PilotProfile.CreditsAvailable;
        Assert.True(rig.RunToStage(3));
        Assert.Equal(credits, PilotProfile.CreditsAvailable - before);
        Assert.StartsWith("Credits: " + credits + "\n", Screen!.RewardsText);
        // The flat bonus is 2000 and the largest offline payment in the table is 200, so this
        // limit separates the two.
        bool paid = credits >= 2000;
        Assert.Equal(paid, Screen.RewardsText.Contains("bonus", StringComparison.Ordinal));
        // The 10x part is named only if there were kills to multiply.
        Assert.Equal(paid && kills > 0, Screen.RewardsText.Contains("(match 10x and +2000 bonus!)\n", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLeaderboardIconOpensTheServicesBoardAndEscapeGivesTheDebriefingItsInputBack()
    {
        using var rig = Open(Mission(kills: 2), signIn: true);
        Assert.True(rig.RunToStage(4));
        var board = Screen!.LeaderboardButton!;
        Assert.True(rig.RunUntil(() => board.IsAtRest(), 300));
        rig.Click(board.Rect.Center);
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is not null, 60));

        // The open board takes this Escape, so it must close the board without also making the
        // debriefing leave.
        rig.PressEscape();
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is null && !AppState.InputBlocked, 120));
        Assert.Same(Screen, MenuController.CurrentScreen);
        Assert.False(Screen.IsLeaving);
    }

    [Fact]
    public void ASignOutBeforeTheLeaderboardOpensGivesTheHandOverUpAndTheDebriefingAnswers()
    {
        using var rig = Open(Mission(kills: 2), signIn: true);
        Assert.True(rig.RunToStage(4));
        var board = Screen!.LeaderboardButton!;
        Assert.True(rig.RunUntil(() => board.IsAtRest(), 300));
        rig.Click(board.Rect.Center);
        // The click only arms a hand-over that comes due some frames later; the sign-out below has
        // to fall within that gap.
        Assert.True(board.Attention.Armed && AppState.AwaitingFocus);

        // Signed out in the frames before the hand-over comes due: the board never opens.
        GameServices.SignOut();
        Assert.True(rig.RunUntil(() => !board.Attention.Armed, 30));
        rig.Frames(5);
        Assert.Null(rig.Host.PlatformScreens.Current);
        Assert.False(AppState.AwaitingFocus);
        Assert.False(AppState.InputBlocked);

        rig.PressEscape();
        // Proves that Back works again, which flags left set by the abandoned hand-over would
        // prevent.
        Assert.True(rig.RunUntil(() => Screen.IsLeaving, 60), "the debriefing did not answer Back");
    }

    [Fact]
    public void AGameStartedOfflineNeverShowsTheServicesIconsAndTheRatingIcon()
    {
        using var rig = Open(Mission(kills: 2), gameOnline: false);
        Assert.True(rig.RunToStage(4));
        // Connecting later must not bring the icons in, as the offline start decides; the 60
        // frames give them time to appear if it did.
        GameServices.Connect();
        rig.Frames(60);
        Assert.All(new[] { Screen!.LeaderboardButton!, Screen.AchievementsButton! }, b =>
        {
            Assert.True(b.Skipped);
            Assert.False(b.IsMostlyOnScreen());
        });
        Assert.True(Screen.RatingButton!.Skipped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheFirstRunNoRatingPromptIsAskedAndAPromptNeverComesWithAnAd(bool firstRun)
    {
        // Everything else that the prompt asks for holds, and nothing else bars an ad: five stars, no promotion
        // (level 2 until 3750), no ad shown yet in this run.
        using var rig = Open(Mission(kills: 5), laterRun: !firstRun, beforeMenus: _ =>
        {
            // The mission's five kills add 500, for 3100 in all, which stays below the 3750 where
            // level 2 ends.
            Assert.True(PilotProfile.Load(new ProfileRecord { Experience = 2600, Level = 2, MissionsFlown = 10 }.ToText()));
            MenuSessionFlags.ScoreSinceRating = 5000;
        });
        Assert.True(rig.RunToStage(4));
        var screen = Screen!;
        Assert.Equal(firstRun, SettingsStore.FirstRun);
        Assert.False(screen.Promoted);
        Assert.Equal(5, screen.StarsEarned);

        // The first run alone keeps the prompt away, and a prompt due alone keeps the ad away.
        Assert.Equal(!firstRun, screen.RatingPromptPending);
        Assert.Equal(firstRun, screen.AdOfferPending);
    }

    /// <summary>
    /// Repeats the layout check for each window size listed by PilotScreenTests, as icons and
    /// panels may meet at one size and not at another.
    /// </summary>
    [Theory]
    [MemberData(nameof(PilotScreenTests.Windows), MemberType = typeof(PilotScreenTests))]
    public void TheStarsStayClearOfTheCornerIconsAndOfThePanelsBelowThem(int width, int height)
    {
        using var rig = Open(Mission(kills: 5), signIn: true, width: width, height: height);
        Assert.True(rig.RunToStage(4));
        var s = Screen!;
        var icons = new (EdgeIconButton? Icon, string Name)[]
            { (s.LeaderboardButton, "leaderboard"), (s.AchievementsButton, "achievements"), (s.RatingButton, "rating"), (s.ReplayButton, "replay"), (s.DetailButton, "detail") };
        // Everything must have stopped sliding before rectangles are compared. An icon that was
        // not created counts as at rest.
        Assert.True(rig.RunUntil(() => icons.All(i => i.Icon is null || i.Icon.IsAtRest()) && s.SummaryPanel!.IsAtRest() && s.RewardsPanel!.IsAtRest(), 600));
        using var scope = rig.Host.Enter();
        // Guards the loop below, which passes over icons that are off screen and would otherwise
        // succeed without comparing any.
        Assert.True(s.LeaderboardButton!.IsMostlyOnScreen());

        var stars = s.Stars!;
        for (int i = 0; i < stars.Length; i++)
        {
            foreach (var (icon, name) in icons)
            {
                if (icon is not null && icon.IsMostlyOnScreen())
                {
                    LayoutAssert.Clear(stars[i].Rect, "star " + (i + 1), icon.Rect, name + " icon");
                }
            }

            LayoutAssert.Clear(stars[i].Rect, "star " + (i + 1), s.SummaryPanel!.Rect, "summary panel");
        }

        LayoutAssert.Clear(s.SummaryPanel!.Rect, "summary panel", s.RewardsPanel!.Rect, "rewards panel");
        LayoutAssert.Clear(s.RewardsPanel.Rect, "rewards panel", s.OkButton!.Rect, "OK");
    }
}
