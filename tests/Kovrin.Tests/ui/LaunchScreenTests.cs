namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Engine.Lan;
using Kovrin.Tests.Online;
using Kovrin.Tests.Screens;

/// <summary>
/// The launch screen between probe screens, over a room driven through its own callbacks by a scripted
/// client. Frames are 0.1 s, the clamp of the menus' frame time.
/// </summary>
public class LaunchScreenTests
{
    private const double Dt = 0.1;

    private readonly List<string> log = new();

    private sealed class Rig : IDisposable
    {
        private readonly MultiplayerRoomState previousRoom = MultiplayerRoom.Current;

        /// <summary>The launch screen among probe screens, on the main menu, in that match mode, waiting on that room.</summary>
        /// <param name="log">Where the probe screens write what they are asked.</param>
        /// <param name="matchMode">The match mode the main menu set.</param>
        /// <param name="room">The room the screen waits on (a real one on 127.0.0.1); one over the scripted client when null.</param>
        public Rig(List<string> log, int matchMode, MultiplayerRoomState? room = null)
        {
            Ui = new UiHarness();
            MenuController.Reset();
            foreach (string key in MenuController.ScreenKeys)
            {
                MenuController.AddScreen(key == MenuController.Launch
                    ? Launch
                    : new ProbeScreen(key, log) { MakesItselfHome = key == MenuController.MainMenu });
            }

            Client = new ScriptedClient();
            Room = room ?? new MultiplayerRoomState(Client, () => SignedIn, new RejectLog(TextWriter.Null));
            Room.Initialize();
            MultiplayerRoom.Current = Room;
            FlightSession.online = matchMode >= 0;
            CampaignState.OnlineMatch = matchMode >= 0;
            AppState.MatchMode = matchMode;
            MenuController.Open(MenuController.MainMenu);
            Frame();
        }

        public UiHarness Ui { get; }
        public LaunchScreen Launch { get; } = new();
        public ScriptedClient Client { get; }
        public MultiplayerRoomState Room { get; }
        public bool SignedIn { get; set; } = true;
        public int LaunchesReported { get; private set; }

        public string Current => MenuController.CurrentScreen!.Name;

        public void Open()
        {
            MenuController.RequestScreen(MenuController.Launch);
            for (int i = 0; i < 30 && Current != MenuController.Launch; i++)
            {
                Frame();
            }

            Assert.Equal(MenuController.Launch, Current);
        }

        public void Frame(Action? action = null) => Ui.Frame(Dt, () =>
        {
            action?.Invoke();
            if (MenuController.Tick(true))
            {
                LaunchesReported++;
            }
        }, MenuController.Draw);

        /// <summary>Frames until the condition holds; the seconds it took, or -1 when it never held.</summary>
        public double RunUntil(Func<bool> done, double seconds)
        {
            for (int i = 0; i * Dt <= seconds; i++)
            {
                if (done())
                {
                    return i * Dt;
                }

                Frame();
            }

            return -1;
        }

        /// <summary>The platform's room screen closes: the application resumes.</summary>
        public void ReturnFromRoomScreen() => MenuController.Resume();

        public void Dispose()
        {
            MultiplayerRoom.Current = previousRoom;
            FlightSession.online = false;
            CampaignState.OnlineMatch = false;
            AppState.MatchMode = -1;
            MenuController.Reset();
            Ui.Dispose();
        }
    }

    [Theory]
    [InlineData(1, "Error connecting to Game Services! Please try restarting the game.")]
    [InlineData(4, "Unable to find enough players online! Please try again later.")]
    [InlineData(5, "Disconnected from Game Services! Please check your internet connection.")]
    [InlineData(2, "Match cancelled!")]
    [InlineData(3, "Invitation declined!")]
    public void MessagesNameTheServicesStandIn(int number, string text) => Assert.Equal(text, LaunchScreen.MessageText(number));

    [Theory]
    [InlineData(0f, 0, "Looking for a quick game to join...")]
    [InlineData(24f, 0, "Looking for a quick game to join...")]
    [InlineData(25f, 0, "Waiting for other players...")]
    [InlineData(19f, 1, "Responding to invitation...")]
    [InlineData(20f, 1, "Waiting for other players...")]
    [InlineData(5f, 2, "Responding to invitation...")]
    [InlineData(5f, 3, "Sending out invitations...")]
    [InlineData(20f, 3, "Waiting for other players...")]
    public void TheWaitTextFollowsProgressAndMode(float progress, int mode, string text) => Assert.Equal(text, LaunchScreen.WaitText(progress, mode));

    /// <summary>
    /// A room that keeps connecting: a quick match gives up after 20 s whatever its progress; the other modes
    /// give up after 45 s only when no progress was ever reported.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 20.0, 4)]
    [InlineData(0, 60f, 20.0, 4)]
    [InlineData(1, 0f, 45.0, 1)]
    [InlineData(1, 10f, -1.0, 0)]
    [InlineData(3, 0f, 45.0, 1)]
    [InlineData(3, 30f, -1.0, 0)]
    public void AWaitThatNeverConnectsEndsByItsLimits(int mode, float progress, double stopsAfter, int message)
    {
        using var rig = new Rig(log, mode);
        if (mode == 0)
        {
            rig.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        }
        else if (mode == 1)
        {
            rig.Room.OnInvitationReceived(new InvitationInfo("Pilot 2", "inv", MultiplayerRoomState.MatchVariant), acceptOnStart: false);
            rig.Room.AcceptInvitation();
        }

        rig.Open();
        if (mode == 3)
        {
            rig.Frame();
            Assert.Equal(2, rig.Launch.State);
            Assert.Contains(rig.Client.Calls, c => c.StartsWith("invite 1 3 13", StringComparison.Ordinal));
            rig.ReturnFromRoomScreen();
            Assert.Equal(3, rig.Launch.State);
        }

        if (progress > 0)
        {
            rig.Room.Listener!.OnSetupProgress(progress);
        }

        Assert.True(rig.Room.Connecting);
        double took = rig.RunUntil(() => rig.Launch.Stopped, 70);
        if (stopsAfter < 0)
        {
            Assert.Equal(-1, took);
            Assert.Null(rig.Launch.Popup);
            return;
        }

        // The limit is passed in the first 0.1 s frame beyond it.
        Assert.InRange(rig.Launch.ConnectTime, stopsAfter, stopsAfter + 0.15);
        Assert.Equal(message, rig.Launch.LastMessage);
        Assert.Equal(LaunchScreen.MessageText(message), rig.Launch.Popup!.Text);
        Assert.Equal("Back", rig.Launch.CancelButton!.Label);

        // The message stays until it closes; then the screen goes back and the room is left.
        Assert.NotEqual(-1, rig.RunUntil(() => rig.Current == MenuController.MainMenu, 30));
        Assert.Contains("leave", rig.Client.Calls);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void BackIsRefusedForTheFirst45SecondsBeforeTheRoomScreenCloses(int mode)
    {
        using var rig = new Rig(log, mode);
        rig.Open();
        Assert.True(rig.Launch.State < 3);
        Assert.False(MenuController.GoBack());
        Assert.Equal(MenuController.Launch, rig.Current);
        rig.RunUntil(() => false, 44.5);
        Assert.False(rig.Launch.CanGoBack());
        rig.RunUntil(() => false, 0.6);
        Assert.True(rig.Launch.CanGoBack());
        Assert.True(rig.Launch.Stopped);
    }

    [Fact]
    public void BackIsAlwaysRefusedWhileLaunching()
    {
        using var rig = new Rig(log, -1);
        rig.Open();
        Assert.True(rig.Launch.Launching);
        for (int i = 0; i < 5; i++)
        {
            Assert.False(rig.Launch.CanGoBack());
            rig.Frame();
        }

        Assert.False(rig.Launch.Stopped);
    }

    /// <summary>
    /// A failed acceptance of a received invitation early in its setup starts over through the inbox while the room
    /// service holds invitations for it to offer; with none there the invitation found no room, and the match is
    /// cancelled. Later in the setup the wait ends without a word.
    /// </summary>
    [Theory]
    [InlineData(10f, true, true, 0)]
    [InlineData(10f, false, false, 2)]
    [InlineData(30f, true, false, 0)]
    public void AFailedAcceptanceRetriesThroughTheInboxOnlyEarlyInTheSetupAndWithInvitationsHeld(float progress, bool held, bool retried, int message)
    {
        using var rig = new Rig(log, 1);
        rig.Room.OnInvitationReceived(new InvitationInfo("Pilot 2", "inv", MultiplayerRoomState.MatchVariant), acceptOnStart: false);
        rig.Room.AcceptInvitation();
        rig.Client.HoldsInvitations = held;
        rig.Open();
        rig.Room.Listener!.OnSetupProgress(progress);
        rig.Frame();
        rig.Room.Listener.OnRoomConnected(false, 0);
        rig.Frame();
        if (retried)
        {
            Assert.Equal(2, AppState.MatchMode);
            Assert.False(rig.Launch.Stopped);
            rig.Frame();
            Assert.Equal(2, rig.Launch.State);
            Assert.Contains("inbox", rig.Client.Calls);
            Assert.Equal(MenuController.Launch, rig.Current);
        }
        else
        {
            Assert.Equal(1, AppState.MatchMode);
            Assert.True(rig.Launch.Stopped);
            Assert.Equal(message, rig.Launch.LastMessage);
            Assert.NotEqual(-1, rig.RunUntil(() => rig.Current == MenuController.MainMenu, 30));
            Assert.DoesNotContain("inbox", rig.Client.Calls);
        }
    }

    /// <summary>
    /// An acceptance whose join fails early is retried through the inbox, and that is a new wait: the waiting room that
    /// closed unconnected and the time spent belong to the failed one, so the invitation picked is waited for and launches.
    /// </summary>
    [Fact]
    public void AnInvitationPickedInTheInboxAfterAFailedAcceptanceIsWaitedForAndLaunches()
    {
        using var rig = new Rig(log, 1);
        FlightSession.EnsureMission();
        rig.Room.OnInvitationReceived(new InvitationInfo("Pilot 2", "inv", MultiplayerRoomState.MatchVariant), acceptOnStart: false);
        rig.Room.AcceptInvitation();
        rig.Client.HoldsInvitations = true;
        rig.Open();

        // The first progress opens the waiting room over the game; 30 s later the join fails and the room screen closes.
        rig.Room.Listener!.OnSetupProgress(1f);
        Assert.Contains("waiting room", rig.Client.Calls);
        MenuController.Pause();
        rig.RunUntil(() => false, 30);
        rig.Room.Listener.OnRoomConnected(false, 0);
        rig.ReturnFromRoomScreen();
        Assert.True(rig.Launch.ReturnedWithoutMatch);
        rig.Frame();
        Assert.Equal(2, AppState.MatchMode);
        Assert.False(rig.Launch.Stopped);

        // The inbox opens, and the player picks the invitation: the inbox closes, the join's waiting room opens.
        rig.Frame();
        Assert.Equal(2, rig.Launch.State);
        Assert.Contains("inbox", rig.Client.Calls);
        MenuController.Pause();
        rig.Frame();
        rig.ReturnFromRoomScreen();
        rig.Room.Listener.OnSetupProgress(1f);
        MenuController.Pause();

        Assert.Equal(-1, rig.RunUntil(() => rig.Launch.Stopped || rig.Current != MenuController.Launch, 10));
        Assert.InRange(rig.Launch.ConnectTime, 9.0, 11.0);
        Assert.DoesNotContain("leave", rig.Client.Calls);

        rig.Room.Listener.OnRoomConnected(true, 0);
        rig.ReturnFromRoomScreen();
        Assert.NotEqual(-1, rig.RunUntil(() => rig.Launch.MissionLaunched, 3));
        Assert.Equal("MissionLevel", MenuController.PendingSceneName);
    }

    /// <summary>
    /// How a wait that never connected ends, by match mode and the room's failure code: every invitation declined says so,
    /// an invitation no longer open says the match is cancelled (not retried through the inbox), a cancel says nothing.
    /// Code -1: the invitation accepted was no longer held by the room.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(3, 2, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(3, 3, 2)]
    [InlineData(1, 3, 2)]
    [InlineData(1, -1, 2)]
    [InlineData(2, 3, 2)]
    public void AWaitThatEndsUnconnectedSaysWhy(int mode, int code, int message)
    {
        using var rig = new Rig(log, mode);
        if (mode == 1 && code >= 0)
        {
            rig.Room.OnInvitationReceived(new InvitationInfo("Pilot 2", "inv", MultiplayerRoomState.MatchVariant), acceptOnStart: false);
        }

        if (mode == 1)
        {
            rig.Room.AcceptInvitation();
        }

        rig.Open();
        if (mode != 1)
        {
            rig.Frame();
            Assert.Equal(2, rig.Launch.State);
            rig.ReturnFromRoomScreen();
        }

        if (code >= 0)
        {
            rig.Room.Listener!.OnSetupProgress(1f);
            rig.Frame();
            rig.Room.Listener.OnRoomConnected(false, code);
        }

        Assert.NotEqual(-1, rig.RunUntil(() => rig.Launch.Stopped, 1));
        Assert.Equal(message, rig.Launch.LastMessage);
        Assert.Equal(mode, AppState.MatchMode);
        if (message != 0)
        {
            Assert.Equal(LaunchScreen.MessageText(message), rig.Launch.Popup!.Text);
        }

        Assert.NotEqual(-1, rig.RunUntil(() => rig.Current == MenuController.MainMenu, 30));
        Assert.Equal(mode == 2 ? 1 : 0, rig.Client.Calls.Count(c => c == "inbox"));
    }

    /// <summary>
    /// Over a real room on 127.0.0.1: accepting the invitation of a game that vanished without a word (killed, or closed
    /// with its withdrawals lost), or an inbox with nothing to offer, ends on "Match cancelled!" and goes back, never on
    /// an empty inbox.
    /// </summary>
    [Theory]
    [InlineData("accepted, its inviter killed")]
    [InlineData("accepted, its inviter closed and its withdrawals lost")]
    [InlineData("the inbox with nothing to offer")]
    public void OverARealRoomAnInvitationWithoutItsRoomEndsAsMatchCancelled(string how)
    {
        var drop = new DropKindLayer(LanWire.Withdrawal, int.MaxValue);
        using var lan = new LanHarness(2, layer: g => g == 1 ? drop : null);
        var (host, guest) = (lan[0], lan[1]);
        bool inbox = how == "the inbox with nothing to offer";
        using var rig = new Rig(log, inbox ? 2 : 1, guest.Room);
        if (!inbox)
        {
            LanRoomTests.Invite(lan, host, 2, 2, MultiplayerRoomState.MatchVariant, new[] { guest }, found: 1);
            if (how.Contains("killed", StringComparison.Ordinal))
            {
                host.Client.StopSilently();
            }
            else
            {
                host.Client.Dispose();
            }

            host.Stopped = true;
            guest.Room.AcceptInvitation();
        }

        rig.Open();
        if (inbox)
        {
            lan.RunUntil(() =>
            {
                rig.Frame();
                return rig.Launch.State == 2;
            }, "the inbox opened");
            Assert.NotNull(guest.Client.OpenInbox);
            rig.ReturnFromRoomScreen();
        }

        lan.RunUntil(() =>
        {
            rig.Frame();
            return rig.Launch.Stopped;
        }, "the wait ended");
        Assert.Equal(2, rig.Launch.LastMessage);
        Assert.Equal(LaunchScreen.MessageText(2), rig.Launch.Popup!.Text);
        Assert.Equal(inbox ? 2 : 1, AppState.MatchMode);
        Assert.Null(guest.Client.OpenInbox);
        Assert.NotEqual(-1, rig.RunUntil(() => rig.Current == MenuController.MainMenu, 30));
        Assert.True(guest.Room.IsIdle());
    }

    /// <summary>Coming back from the invite screen, cancelled, or from the waiting room while still connecting.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReturningFromTheRoomScreenWithoutAMatchGoesBackWithoutAMessage(bool cancelledScreen)
    {
        using var rig = new Rig(log, 3);
        rig.Open();
        rig.Frame();
        Assert.Equal(2, rig.Launch.State);
        if (cancelledScreen)
        {
            rig.Room.Listener!.OnRoomConnected(false, 2);
            rig.ReturnFromRoomScreen();
        }
        else
        {
            rig.ReturnFromRoomScreen();
            rig.Room.Listener!.OnSetupProgress(50f);
            rig.Frame();
            Assert.False(rig.Launch.Stopped);
            rig.ReturnFromRoomScreen();
            Assert.True(rig.Launch.ReturnedWithoutMatch);
        }

        Assert.NotEqual(-1, rig.RunUntil(() => rig.Current == MenuController.MainMenu, 3));
        Assert.Equal(0, rig.Launch.LastMessage);

        // A room still being set up is left; a cancelled one has nothing to leave.
        Assert.Equal(!cancelledScreen, rig.Client.Calls.Contains("leave"));
    }

    [Fact]
    public void SignedOutWhileConnectingShowsTheDisconnectedMessageWithoutStopping()
    {
        using var rig = new Rig(log, 0);
        rig.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        rig.Open();
        rig.Room.Listener!.OnSetupProgress(50f);
        rig.SignedIn = false;
        rig.Frame();
        Assert.Equal(5, rig.Launch.LastMessage);
        Assert.False(rig.Launch.Stopped);
    }

    [Fact]
    public void ASingleMissionLaunchesOnceAndOnlyAfterTheScreenIsHeldBlack()
    {
        using var rig = new Rig(log, -1);
        FlightSession.EnsureMission();
        rig.Open();
        Assert.True(rig.Launch.Launching);
        int framesBeforeBlack = 0;
        while (!MenuController.ScreenHeldBlack && framesBeforeBlack < 50)
        {
            Assert.Null(MenuController.PendingSceneName);
            Assert.False(rig.Launch.MissionLaunched);
            rig.Frame();
            framesBeforeBlack++;
        }

        Assert.InRange(framesBeforeBlack, 2, 49);
        Assert.Null(MenuController.TiltPanel);
        rig.Frame();
        Assert.True(rig.Launch.MissionLaunched);
        string scene = MenuController.PendingSceneName!;
        Assert.False(string.IsNullOrEmpty(scene));
        Assert.NotEqual("MissionLevel", scene);

        rig.RunUntil(() => rig.LaunchesReported > 0, 5);
        Assert.Equal(1, rig.LaunchesReported);
        Assert.NotNull(MenuController.TiltPanel);
        Assert.True(ActivityIndicator.Running);
        Assert.Equal(0, rig.Launch.PanelFramesLeft);
        Assert.Equal(scene, MenuController.PendingSceneName);
    }

    [Fact]
    public void AConnectedRoomLaunchesTheMatchScene()
    {
        using var rig = new Rig(log, 0);
        FlightSession.EnsureMission();
        rig.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        rig.Open();
        rig.Frame();
        Assert.False(rig.Launch.Launching);
        rig.Room.Listener!.OnRoomConnected(true, 0);
        Assert.NotEqual(-1, rig.RunUntil(() => rig.Launch.MissionLaunched, 3));
        Assert.True(rig.Launch.WasConnected);
        Assert.Equal("MissionLevel", MenuController.PendingSceneName);
        Assert.NotEqual(-1, rig.RunUntil(() => rig.LaunchesReported > 0, 3));
        Assert.DoesNotContain("leave", rig.Client.Calls);
    }

    [Fact]
    public void APauseAndResumeDuringAConnectedMatchsFadeOutStillLaunchesIt()
    {
        using var rig = new Rig(log, 0);
        FlightSession.EnsureMission();
        rig.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        rig.Open();
        rig.Frame();
        rig.Room.Listener!.OnRoomConnected(true, 0);
        Assert.NotEqual(-1, rig.RunUntil(() => rig.Launch.Launching, 1));
        rig.Frame();
        Assert.False(MenuController.ScreenHeldBlack);
        MenuController.Pause();
        MenuController.Resume();
        Assert.NotEqual(-1, rig.RunUntil(() => rig.LaunchesReported > 0, 3));
        Assert.Equal("MissionLevel", MenuController.PendingSceneName);
    }

    [Fact]
    public void CancelSlidesTheButtonOutGoesBackAndLeavesTheRoom()
    {
        using var rig = new Rig(log, 0);
        rig.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        rig.Open();
        rig.RunUntil(() => rig.Launch.CancelButton!.IsAtRest(), 3);
        var rect = rig.Launch.CancelButton!.GetRect();
        var centre = new System.Numerics.Vector2(rect.X + rect.Width / 2, 320 - (rect.Y + rect.Height / 2));
        foreach (bool down in new[] { true, true, false })
        {
            rig.Ui.Frame(Dt, () => MenuController.Tick(true), MenuController.Draw, input =>
            {
                input.SetMousePosition(centre);
                input.SetMouseButton(0, down);
            });
        }

        Assert.True(rig.Launch.Stopped);
        Assert.NotEqual(-1, rig.RunUntil(() => rig.Current == MenuController.MainMenu, 5));
        Assert.Contains("leave", rig.Client.Calls);
    }

    [Fact]
    public void OnTheDesktopTheFirstArrowFocusesCancelAndEnterCancelsTheWait()
    {
        using var rig = new Startup.GameRig();
        MenuRigSteps.ReachStartedMainMenu(rig);

        var previous = MultiplayerRoom.Current;
        var client = new ScriptedClient();
        var room = new MultiplayerRoomState(client, () => true, new RejectLog(TextWriter.Null));
        room.Initialize();
        MultiplayerRoom.Current = room;
        try
        {
            room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
            room.Listener!.OnSetupProgress(10f);
            FlightSession.online = true;
            AppState.MatchMode = 0;
            MenuController.RequestScreen(MenuController.Launch);
            Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen { HasTicked: true }, 120));
            var launch = (LaunchScreen)MenuController.CurrentScreen!;
            rig.Frames(30, 0.05);
            Assert.Null(launch.Layout!.Focus);

            rig.Tap(Key.Down);
            Assert.Same(launch.CancelButton, launch.Layout.Focus);
            rig.Tap(Key.Enter);
            Assert.True(launch.Stopped);
            Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen, 120));
            Assert.Contains("leave", client.Calls);
        }
        finally
        {
            MultiplayerRoom.Current = previous;
            FlightSession.online = false;
            AppState.MatchMode = -1;
        }
    }
}
