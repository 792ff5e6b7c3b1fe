/*
 * Checks the main menu: its daily log-in reward, the rule for a video reward, the focus links
 * between its buttons, and the notices and invitation dialogs over it. The rules are called
 * directly with tables of values, while the screen tests run a full start-up in a headless rig.
 * HomeScreen brings that rig to a menu with no notice up, and tests that need the notice or the
 * first frame stop earlier with RunToHomeScreen. Invitations are fed in through the multiplayer
 * room or its listener, and frames must pass before the menu reacts.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;
using Kovrin.Tests.Ui;

public class MainMenuTests
{
    // (stored day, streak, today) -> (credits, days, stored day after, streak after)
    [Theory]
    [InlineData(0, 0, 2077, 0, 0, 2077, 0)]
    [InlineData(2076, 0, 2077, 1000, 2, 2077, 2)]
    [InlineData(2076, 2, 2077, 1500, 3, 2077, 3)]
    [InlineData(2076, 40, 2077, 20500, 41, 2077, 41)]
    [InlineData(2075, 5, 2077, 500, 1, 2077, 1)]
    [InlineData(2077, 3, 2077, 0, 0, 2077, 3)]
    [InlineData(2080, 3, 2077, 0, 0, 2080, 3)]
    public void TheLogInRewardPaysConsecutiveDaysAndNothingForTheSameDayOrAClockSetBack(
        int stored, int streak, int today, int credits, int days, int storedAfter, int streakAfter)
    {
        // Each day of the streak is worth 500: stored day 2076 with streak 2 makes 3 days on 2077,
        // so 1500. From streak 0 the day before still counts, giving 2 days and 1000. A missed day
        // restarts at 1 and pays 500. A stored day of 0 only records today and pays nothing.
        CareerState.Fresh();
        PilotProfile.LoginRewardDay = stored;
        PilotProfile.LoginStreak = streak;
        // Cleared after the setup so that the last check sees only what the reward check marks.
        PilotProfile.Dirty = false;
        var result = DailyLoginReward.Check(today);
        Assert.Equal((credits, days), (result.Credits, result.Days));
        Assert.Equal((storedAfter, streakAfter), (PilotProfile.LoginRewardDay, PilotProfile.LoginStreak));
        // The profile needs saving whenever the stored day moves forward, even on the first run,
        // which pays nothing. The same day or a clock set back changes nothing.
        Assert.Equal(stored < today, PilotProfile.Dirty);
    }

    [Fact]
    public void TheRewardIsCheckedOncePerRunAndAnnouncedWithItsSound()
    {
        using var ui = new UiHarness();
        // The day before the test's clock with no streak, which counts as 2 consecutive days and
        // pays 2 x 500.
        PilotProfile.LoginRewardDay = CareerState.NoonDay - 1;
        PilotProfile.LoginStreak = 0;
        int before = PilotProfile.CreditsAvailable;
        // Building the screen is what pays the reward, so the object itself is not needed. The
        // second one in the same run must add nothing.
        _ = new MainMenuScreen();
        Assert.Equal(1000, AppState.DailyRewardCredits);
        Assert.Equal(before + 1000, PilotProfile.CreditsAvailable);
        _ = new MainMenuScreen();
        Assert.Equal(before + 1000, PilotProfile.CreditsAvailable);
        Assert.Equal("\nDaily log-in reward!\n2 consecutive days logged in!\n2 days x 500 = 1000 credits!\n", MainMenuScreen.DailyRewardText(2, 500, 1000));
    }

    /// <summary>
    /// Rows 3 and 4 differ only in the christmas flag, which lifts the limit on available credits.
    /// Row 5 shows that it does not lift the one on earned credits. The last row is the first with
    /// the gift turned off, and that alone refuses.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true, true)]
    [InlineData(false, 999_749_999, 0, true, false)]
    [InlineData(false, 0, 250_000, true, false)]
    [InlineData(true, 0, 250_000, true, true)]
    [InlineData(true, 999_749_999, 0, true, false)]
    [InlineData(false, 0, 0, false, false)]
    public void AVideoRewardIsPossibleWithinTheCountersAndTheGiftRule(bool christmas, int earned, int available, bool gift, bool possible)
        => Assert.Equal(possible, MainMenuScreen.VideoRewardPossible(christmas, earned, available, gift));

    /// <summary>
    /// Each array holds the targets up, down, left and right, and -1 means no link. Links need not
    /// lead back: 1 goes right to 3, but 3 goes left to 0. The false asks for the table without the
    /// videos icon.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -1, 1, -1, 3 })]
    [InlineData(1, new[] { 0, 2, -1, 3 })]
    [InlineData(2, new[] { 1, 6, -1, 4 })]
    [InlineData(3, new[] { 5, 4, 0, -1 })]
    [InlineData(4, new[] { 3, -1, 2, -1 })]
    [InlineData(5, new[] { -1, 3, 0, -1 })]
    [InlineData(6, new[] { 2, -1, -1, 4 })]
    [InlineData(7, new[] { -1, 3, 0, 5 })]
    public void TheFocusLinksFollowTheTable(int widget, int[] upDownLeftRight)
        => Assert.Equal(upDownLeftRight, MainMenuLayout.LinksOf(widget, false));

    /// <summary>
    /// Place 2 of the links is left, the one direction checked with the icon shown.
    /// </summary>
    [Fact]
    public void WithTheVideosIconOptionsLeadsLeftToIt()
        => Assert.Equal(MainMenuLayout.Videos, MainMenuLayout.LinksOf(MainMenuLayout.Options, true)[2]);

    /// <summary>
    /// Gives a rig whose menu has started and has no notice over it. The frames before Enter let
    /// the notice settle so that the key can dismiss it, and those at the end let the menu come to
    /// rest. The caller must dispose of the rig.
    /// </summary>
    private static GameRig HomeScreen(Reachability network = Reachability.LocalArea, Kovrin.Services.LocalServicesOptions? services = null)
    {
        var rig = new GameRig(network: network, services: services);
        rig.RunToHomeScreen();
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => menu.Started, 30));

        // The controller notice takes the pad; any key dismisses it.
        if (menu.Popup is not null)
        {
            rig.Frames(40, 0.05);
            rig.Tap(Key.Enter);
            Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        }

        rig.Frames(30, 0.05);
        return rig;
    }

    /// <summary>
    /// The number of the focused widget in the layout, or -1 when nothing has the focus.
    /// </summary>
    private static int FocusIndex(MainMenuScreen menu) => menu.Layout!.Focus is { } f ? menu.Layout.Widgets.ToList().IndexOf(f) : -1;

    /// <summary>
    /// Online the keys visit all eight widgets. Offline 3 and 7 are missing: Up from Fly, widget 4,
    /// passes the skipped 3 and follows its up link to 5, and Left from 5 goes straight to 0
    /// instead of 7.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { Key.Up, Key.Up, Key.Left, Key.Left, Key.Down, Key.Down, Key.Down, Key.Right }, new[] { 3, 5, 7, 0, 1, 2, 6, 4 })]
    [InlineData(false, new[] { Key.Up, Key.Left, Key.Down, Key.Down, Key.Down, Key.Right }, new[] { 5, 0, 1, 2, 6, 4 })]
    public void TheKeyboardReachesEveryOfferedButton(bool online, Key[] keys, int[] visited)
    {
        using var rig = HomeScreen(online ? Reachability.LocalArea : Reachability.NotReachable);
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.Equal(online, menu.Online);

        // Signed in online the recorder can record, so the videos icon is offered too.
        Assert.Equal(online, menu.VideosIcon is not null);
        Assert.Equal(MainMenuLayout.Fly, FocusIndex(menu));
        var seen = new List<int>();
        foreach (var key in keys)
        {
            rig.Tap(key);
            seen.Add(FocusIndex(menu));
        }

        Assert.Equal(visited, seen);
    }

    /// <summary>
    /// Two ways to be without a sign-in, no network or a sign-in that fails, must hide the button
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(Reachability.NotReachable, Kovrin.Services.SignInAnswer.Succeeds)]
    [InlineData(Reachability.LocalArea, Kovrin.Services.SignInAnswer.Fails)]
    public void OfflineOrSignedOutMatchIsNeitherDrawnNorReachable(Reachability network, Kovrin.Services.SignInAnswer signIn)
    {
        using var rig = HomeScreen(network, new Kovrin.Services.LocalServicesOptions { SignIn = signIn });
        Assert.False(GameServices.IsSignedIn);
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(menu.MatchButton!.Skipped);
        Assert.DoesNotContain(rig.Platform.GuiDrawn, c => c.Text == "Match");
        // Shows that the menu's texts were drawn at all, so that the missing "Match" means
        // something.
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == "Fly!");
        rig.Tap(Key.Up);
        Assert.NotSame(menu.MatchButton, menu.Layout!.Focus);
    }

    /// <summary>
    /// The counterpart of the test above: the same text does appear once signed in.
    /// </summary>
    [Fact]
    public void SignedInMatchIsDrawn()
    {
        using var rig = HomeScreen();
        Assert.True(GameServices.IsSignedIn);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == "Match");
    }

    [Fact]
    public void TheButtonsRequestTheirScreens()
    {
        using var rig = HomeScreen();
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is { } s && s.HasName(MenuController.Launch), 300));
        // A match mode of -1 goes with the single mission that Fly! starts.
        Assert.Equal(-1, AppState.MatchMode);
        Assert.Equal(MainMenuLayout.Fly, ((MainMenuScreen)MenuController.FindScreen(MenuController.MainMenu)!).ChoiceOfButton);

        // A single mission is on its way: Back is refused.
        rig.PressEscape();
        // The check comes right after the key, when there may be no current screen. Being back on
        // the main menu would fail it.
        Assert.True(MenuController.CurrentScreen is LaunchScreen or null);
    }

    [Fact]
    public void BackIsRefusedOnTheFirstFrame()
    {
        using var rig = new GameRig();
        rig.RunToHomeScreen();
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        // RunToHomeScreen stops before the first tick is over. Back is therefore called directly
        // here, as a tapped key could run the frames that end this state.
        Assert.True(menu.FirstTick);
        Assert.False(MenuController.GoBack());
        Assert.True(rig.RunUntil(() => !menu.FirstTick, 30));
    }

    [Fact]
    public void AnInvitationWaitsForAFreeScreenAndBackWithItsDialogClosesOnlyTheDialog()
    {
        using var rig = new GameRig(network: Reachability.NotReachable);
        rig.RunToHomeScreen();
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => menu.Started, 30));
        // The rest depends on this notice being up, since it is what keeps the invitation waiting.
        Assert.NotNull(menu.Popup);

        // Arrives while the notice is open. It has to be kept, because no dialog may show now, yet
        // one must come after Enter closes the notice.
        MultiplayerRoom.OnInvitationReceived(new InvitationInfo("", "inv-1", MultiplayerRoomState.MatchVariant), false);
        rig.Frames(5);
        Assert.Null(menu.Dialog);

        rig.Frames(40, 0.05);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => menu.Dialog is not null, 200));
        Assert.True(AppState.DialogOpen);
        rig.Frames(2);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text is { } t && t.Contains("Someone is challenging you to a match!", StringComparison.Ordinal));

        rig.PressEscape();
        Assert.True(rig.RunUntil(() => menu.Dialog is null, 60));
        // Back may be used up by the dialog only. Had it gone on to the menu, the question about
        // quitting would be open.
        Assert.Null(rig.Menu!.QuitDialog);
        Assert.False(AppState.Quitting);
    }

    /// <summary>
    /// The invitation asked about is withdrawn (or lapses): the question closes as an answered one does, answering nothing,
    /// and the player is told the match is cancelled. A removal of another invitation leaves the question up.
    /// </summary>
    [Fact]
    public void AnInvitationWithdrawnWhileAskedClosesItsDialogWithMatchCancelled()
    {
        // The start-up notice is already dismissed here, so the invitation's dialog can open
        // without waiting.
        using var rig = HomeScreen(Reachability.NotReachable);
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        var client = (Kovrin.Tests.Online.ScriptedClient)MultiplayerRoom.Current.Client!;
        var listener = MultiplayerRoom.Current.Listener!;
        listener.OnInvitationReceived(new RoomInvitation("Pilot b", "inv-1", MultiplayerRoomState.MatchVariant), false);
        Assert.True(rig.RunUntil(() => menu.Dialog is not null, 200));
        Assert.True(rig.RunUntil(() => menu.Dialog!.FullyShown, 200));

        // Removal goes by the invitation's id, so another id must leave this question open.
        listener.OnInvitationRemoved("inv-other");
        rig.Frames(5);
        Assert.NotNull(menu.Dialog);

        listener.OnInvitationRemoved("inv-1");
        // One frame is enough: the dialog is gone and the notice stands in its place.
        rig.Frames(1);
        Assert.Null(menu.Dialog);
        Assert.False(AppState.DialogOpen);
        Assert.Equal(LaunchScreen.MessageText(2), menu.Popup?.Text);
        // The client keeps a list of the calls made to it, so this proves that closing the
        // question sent neither an answer nor a refusal.
        Assert.DoesNotContain(client.Calls, c => c.StartsWith("decline", StringComparison.Ordinal) || c.StartsWith("accept", StringComparison.Ordinal));
        Assert.False(MultiplayerRoom.InvitationPending);

        // The notice closes as any does, and the menu is the player's again.
        rig.Frames(40, 0.05);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => menu.Popup is null, 200));
        // The viewer answers the player again only when no dialog or notice holds the menu.
        Assert.True(menu.ModelViewer!.UserControl);
        Assert.Equal(MenuController.MainMenu, MenuController.CurrentScreen!.Name);
    }

    /// <summary>
    /// The player is pressing Enter to accept as the invitation is withdrawn: the question closes by itself, and that
    /// press answers nothing, neither the question nor the "Match cancelled!" notice that takes its place.
    /// </summary>
    [Fact]
    public void AnEnterMeantForAnInvitationThatIsWithdrawnAcceptsNothingAndLeavesTheNoticeUp()
    {
        using var rig = HomeScreen(Reachability.NotReachable);
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        var client = (Kovrin.Tests.Online.ScriptedClient)MultiplayerRoom.Current.Client!;
        var listener = MultiplayerRoom.Current.Listener!;
        listener.OnInvitationReceived(new RoomInvitation("Pilot b", "inv-1", MultiplayerRoomState.MatchVariant), false);
        Assert.True(rig.RunUntil(() => menu.Dialog is { FullyShown: true }, 200));

        // The key is held by hand instead of tapped, so that one press begins on the question and
        // ends after the removal, with the notice already up.
        rig.Platform.Raw.KeysHeld.Add(Key.Enter);
        rig.Frames(2);
        listener.OnInvitationRemoved("inv-1");
        rig.Frames(3);
        rig.Platform.Raw.KeysHeld.Remove(Key.Enter);
        rig.Frames(60);
        Assert.Null(menu.Dialog);
        Assert.Equal(LaunchScreen.MessageText(2), menu.Popup?.Text);
        // A popup that is closing is still set, so its presence alone would not show that the
        // press left it untouched.
        Assert.False(menu.Popup!.IsClosing());
        Assert.DoesNotContain(client.Calls, c => c.StartsWith("accept", StringComparison.Ordinal));

        // A press of its own closes the notice.
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => menu.Popup is null, 200));
        Assert.Same(menu, MenuController.CurrentScreen);
        // No screen has been asked for, so the Enter that closed the notice did not also press the
        // menu button behind it.
        Assert.Null(MenuController.RequestedKey);
    }

    [Fact]
    public void TheNewAircraftNoticeComesOncePerYearAndTheStoredYearFollowsTheProfile()
    {
        using var rig = new GameRig(network: Reachability.NotReachable);
        rig.RunToHomeScreen();
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => menu.Started, 30));
        int year = PilotProfile.CampaignYear;
        Assert.Equal(year, SettingsStore.GetInt(SettingsStore.KeyYearReportShown));

        // A new year with its flag: the notice, once.
        string report = NewAircraftReport.ReportForYear(year)!;
        // The test needs a year that has a report, or there would be no line to look for.
        Assert.False(string.IsNullOrEmpty(report));
        // The first line identifies this notice. Comparing it, and not just whether a popup is up,
        // lets another notice appear without upsetting the test.
        string firstLine = report.Trim().Split('\n')[0];
        // A stored year behind the profile's and a raised flag are both needed for the notice. The
        // checks after it show the year caught up and the flag lowered.
        SettingsStore.SetInt(SettingsStore.KeyYearReportShown, year - 1);
        AppState.ShowYearReport = true;
        ReEnter(rig);
        menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.Contains(firstLine, menu.Popup?.Text ?? "");
        Assert.Equal(year, SettingsStore.GetInt(SettingsStore.KeyYearReportShown));
        Assert.False(AppState.ShowYearReport);

        // The same year again: no notice, even with the flag.
        AppState.ShowYearReport = true;
        ReEnter(rig);
        menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.DoesNotContain(firstLine, menu.Popup?.Text ?? "");

        // Without the flag the stored year still follows the profile.
        SettingsStore.SetInt(SettingsStore.KeyYearReportShown, year - 3);
        ReEnter(rig);
        menu = (MainMenuScreen)MenuController.CurrentScreen!;
        Assert.Equal(year, SettingsStore.GetInt(SettingsStore.KeyYearReportShown));
        Assert.DoesNotContain(firstLine, menu.Popup?.Text ?? "");
    }

    // Leaves for the options placeholder and comes back, so the main menu enters again.
    private static void ReEnter(GameRig rig)
    {
        ((MainMenuScreen)MenuController.CurrentScreen!).Popup?.Close();
        // The notice and the tips are closed and given time to go before another screen is
        // requested.
        Tips.Close();
        rig.Frames(60, 0.05);
        MenuController.RequestScreen(MenuController.Options);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen!.HasName(MenuController.Options), 300));
        MenuController.GoBack();
        // Waiting for Started lets the menu do its checks on entry before the caller looks at the
        // popup and the stored year.
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen { Started: true }, 300));
    }
}
