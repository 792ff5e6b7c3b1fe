namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Tests.Engine.Lan;
using Kovrin.Tests.Screens;
using Kovrin.Tests.Startup;
using Kovrin.Tests.Ui;

/// <summary>
/// A whole game headless with its room over real UDP on 127.0.0.1, and beside it in the same process a second
/// game's room, while the first game's window is minimised: its frames are then the program's platform-only ones,
/// paced as the program paces them.
/// </summary>
public class MinimisedOnlineTests
{
    /// <summary>The program's pause between two frames of a minimised window (ms).</summary>
    private const int MinimisedFrameMs = 50;

    /// <summary>The room client the game is given, counting what the game asks of it and what it answers.</summary>
    private sealed class CountingClient(LanRoomClient inner) : IRoomClient, IDisposable
    {
        public LanRoomClient Inner { get; } = inner;
        public int Leaves { get; private set; }
        public List<int> Failures { get; } = new();

        public string OwnId => Inner.OwnId;
        public string LocalDisplayName => Inner.LocalDisplayName;

        public IRoomListener? InvitationListener
        {
            get => Inner.InvitationListener;
            set => Inner.InvitationListener = value;
        }

        public bool CreateWithInvitationScreen(int minOpponents, int maxOpponents, int variant, IRoomListener listener) =>
            Inner.CreateWithInvitationScreen(minOpponents, maxOpponents, variant, Counted(listener));

        public bool CreateQuickMatch(int minOpponents, int maxOpponents, int variant, IRoomListener listener) =>
            Inner.CreateQuickMatch(minOpponents, maxOpponents, variant, Counted(listener));

        public bool ShowInvitationInbox(IRoomListener listener) => Inner.ShowInvitationInbox(Counted(listener));

        public bool HoldsInvitations => Inner.HoldsInvitations;

        public bool AcceptInvitation(string invitationId, IRoomListener listener) => Inner.AcceptInvitation(invitationId, Counted(listener));

        public void DeclineInvitation(string invitationId) => Inner.DeclineInvitation(invitationId);

        public void ShowWaitingRoom() => Inner.ShowWaitingRoom();

        public void LeaveRoom()
        {
            Leaves++;
            Inner.LeaveRoom();
        }

        public IReadOnlyList<RoomParticipant> Participants() => Inner.Participants();

        public void SendToAll(bool reliable, byte[] bytes) => Inner.SendToAll(reliable, bytes);

        public void SendTo(bool reliable, string participantId, byte[] bytes) => Inner.SendTo(reliable, participantId, bytes);

        public void Dispose() => Inner.Dispose();

        private IRoomListener Counted(IRoomListener listener) => new FailureListener(listener, Failures);
    }

    private sealed class FailureListener(IRoomListener inner, List<int> failures) : IRoomListener
    {
        public void OnSetupProgress(float percent) => inner.OnSetupProgress(percent);

        public void OnRoomConnected(bool success, int code)
        {
            if (!success)
                failures.Add(code);
            inner.OnRoomConnected(success, code);
        }

        public void OnLeftRoom() => inner.OnLeftRoom();

        public void OnParticipantLeft(string participantId) => inner.OnParticipantLeft(participantId);

        public void OnPeersConnected(IReadOnlyList<string> participantIds) => inner.OnPeersConnected(participantIds);

        public void OnPeersDisconnected(IReadOnlyList<string> participantIds) => inner.OnPeersDisconnected(participantIds);

        public void OnMessageReceived(string senderId, byte[] bytes) => inner.OnMessageReceived(senderId, bytes);

        public void OnInvitationReceived(RoomInvitation invitation, bool acceptOnStart) => inner.OnInvitationReceived(invitation, acceptOnStart);

        public void OnInvitationRemoved(string invitationId) => inner.OnInvitationRemoved(invitationId);
    }

    private sealed class PauseRecorder : SceneScript
    {
        public List<string> Events { get; } = new();

        protected internal override void OnPause(bool paused) => Events.Add(paused ? "pause" : "resume");
    }

    /// <summary>The game in its main menu with its LAN room, and the other game's room (no menus, no flight).</summary>
    private sealed class Games : IDisposable
    {
        public Games()
        {
            var options = new LanRoomOptions
            {
                FirstPort = LanHarness.FreeRange(),
                LoopbackOnly = true,
                QuickMatchSearch = 0.6,
                DiscoveryInterval = 0.1,
            };
            Rig = new GameRig();
            MenuRigSteps.ReachStartedMainMenu(Rig);
            Rig.Frames(30, 0.05);
            Assert.True(GameServices.IsSignedIn);
            Client = new CountingClient(new LanRoomClient("Pilot MINI", Rig.Host.Callbacks, options, Rig.Host.PlatformScreens, Rig.Host.Input, Log));
            Rig.GamePlatform.StartRooms(Client);
            OtherCallbacks = new PlatformCallbacks { Log = Log };
            Other = new LanRoomClient("Pilot PEER", OtherCallbacks, options, log: Log);
            OtherRoom = new MultiplayerRoomState(Other, () => true, Log);
            OtherRoom.Initialize();
        }

        public RejectLog Log { get; } = new(TextWriter.Null);
        public GameRig Rig { get; }
        public CountingClient Client { get; }
        public PlatformCallbacks OtherCallbacks { get; }
        public LanRoomClient Other { get; }
        public MultiplayerRoomState OtherRoom { get; }

        /// <summary>A drawn frame of the game and one of the other room.</summary>
        public void Frame()
        {
            Rig.Frames(1);
            OtherFrame();
            Thread.Sleep(2);
        }

        /// <summary>A frame of the minimised game, as paced by the program, and one of the other room.</summary>
        public void MinimisedFrame()
        {
            Rig.MinimisedFrames(1);
            OtherFrame();
            Thread.Sleep(MinimisedFrameMs);
        }

        /// <summary>Drawn frames until the condition holds; false when it did not within the count.</summary>
        public bool RunUntil(Func<bool> done, int frames)
        {
            for (int i = 0; i < frames && !done(); i++)
                Frame();
            return done();
        }

        /// <summary>Minimised frames until the condition holds; the number it took, or -1.</summary>
        public int MinimisedUntil(Func<bool> done, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                if (done())
                    return i;
                MinimisedFrame();
            }

            return done() ? frames : -1;
        }

        public void Dispose()
        {
            OtherRoom.Shutdown();
            Other.Dispose();
            Rig.Dispose();
        }

        private void OtherFrame()
        {
            OtherCallbacks.RunFrame();
            OtherRoom.Refresh();
        }
    }

    [Fact]
    public void AGameMinimisedMidMatchLeavesAtOnceTheOtherIsToldAndItsDebriefingPaysNothing()
    {
        using var games = new Games();
        var rig = games.Rig;
        AppState.MatchMode = 0;
        CampaignState.OnlineMatch = true;
        MultiplayerRoom.CreateQuickMatch(2, 2, MultiplayerRoomState.MatchVariant);
        MenuController.RequestScreen(MenuController.Launch);
        games.OtherRoom.CreateQuickMatch(2, 2, MultiplayerRoomState.MatchVariant);
        Assert.True(games.RunUntil(() => FlightSession.inFlight && FlightSession.currentEngine?.player is not null
            && FlightSession.mission is { isOnline: true, matchSession: not null } && games.OtherRoom.ConnectedCount() == 2, 4000),
            $"no match: screen {MenuController.CurrentScreen?.GetType().Name}, scene {rig.SceneName}, other connected {games.OtherRoom.Connected}");
        var engine = FlightSession.currentEngine!;
        var mission = FlightSession.mission!;
        for (int i = 0; i < 60; i++)
            games.Frame();
        int slot = MultiplayerRoom.LocalSlot;
        int credits = PilotProfile.CreditsAvailable;

        // Within about a second of minimised frames the other game's room has the participant gone.
        int frames = games.MinimisedUntil(() => games.OtherRoom.ConnectedCount() == 1, 20);
        Assert.InRange(frames, 1, 20);
        Assert.Equal(slot, games.OtherRoom.LastLeftSlot);
        Assert.Equal(1, games.Client.Leaves);
        Assert.True(games.MinimisedUntil(() => !MultiplayerRoom.Connected, 20) >= 0);
        Assert.Same(engine, FlightSession.currentEngine);

        // Restored, the flight ends as one cut off from the game: nothing paid, no bonus noted.
        Assert.True(games.RunUntil(() => DebriefTestRig.Screen is { Stage: >= 3 }, 3000), $"no debriefing: scene {rig.SceneName}");
        var screen = DebriefTestRig.Screen!;
        Assert.Same(mission, screen.Mission);
        Assert.StartsWith("Disconnected from the game.\n", screen.SummaryText);
        Assert.Equal("Credits: 0\n", screen.RewardsText);
        Assert.Equal(credits, PilotProfile.CreditsAvailable);
        Assert.Equal(1, games.Client.Leaves);
    }

    [Fact]
    public void AMinimisedGameKeepsAnsweringDiscovery()
    {
        using var games = new Games();
        games.MinimisedFrame();
        Assert.True(games.Rig.Host.Minimised);
        Assert.True(games.Other.CreateWithInvitationScreen(1, 1, MultiplayerRoomState.MatchVariant, games.OtherRoom.Listener!));
        var screen = games.Other.OpenInvitationScreen!;
        Assert.True(games.MinimisedUntil(() => screen.Players.Contains("Pilot MINI"), 100) >= 0,
            $"the other game lists {string.Join(", ", screen.Players)}");
        Assert.True(games.Rig.Host.Minimised);
        Assert.IsType<MainMenuScreen>(MenuController.CurrentScreen);
    }

    /// <summary>The room screens a wait on the launch screen shows, by the match mode that leads to each.</summary>
    public static TheoryData<string> RoomScreens => new() { "waiting room", "inbox", "invitation screen" };

    [Theory]
    [MemberData(nameof(RoomScreens))]
    public void AMinimiseWithARoomScreenUpLeavesTheAttemptOnceAndIsNotTakenForThatScreenClosing(string roomScreen)
    {
        using var games = new Games();
        var rig = games.Rig;
        var client = games.Client.Inner;
        CampaignState.OnlineMatch = true;
        MultiplayerRoom.ClearInvitation();
        if (roomScreen == "inbox")
        {
            // An invitation for the inbox to offer (an empty one ends at once), held by the client alone: the main
            // menu's question about it is not this test's.
            client.InvitationListener = null;
            Assert.True(games.Other.CreateWithInvitationScreen(1, 1, MultiplayerRoomState.MatchVariant, games.OtherRoom.Listener!));
            var inviting = games.Other.OpenInvitationScreen!;
            Assert.True(games.RunUntil(() => inviting.Players.Contains("Pilot MINI"), 1200), "the game never found");
            Assert.True(inviting.PickByName("Pilot MINI"));
            inviting.Confirm();
            Assert.True(games.RunUntil(() => client.HoldsInvitations, 1200), "no invitation received");
            client.InvitationListener = MultiplayerRoom.Current.Listener;
        }

        AppState.MatchMode = roomScreen switch { "waiting room" => 0, "inbox" => 2, _ => 3 };
        if (AppState.MatchMode == 0)
            MultiplayerRoom.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        MenuController.RequestScreen(MenuController.Launch);
        Func<PlatformScreen?> shown = roomScreen switch
        {
            "waiting room" => () => client.OpenWaitingRoom,
            "inbox" => () => client.OpenInbox,
            _ => () => client.OpenInvitationScreen,
        };
        Assert.True(games.RunUntil(() => shown() is { IsOpen: true } s && rig.Host.PlatformScreens.Current == s
            && MenuController.CurrentScreen is LaunchScreen { HasTicked: true }, 1200), $"no {roomScreen} over the launch screen");
        var launch = Assert.IsType<LaunchScreen>(MenuController.CurrentScreen);
        var recorder = new PauseRecorder();
        rig.Platform.Scene!.CreateObject("pause recorder").AddComponent(recorder);
        games.Frame();
        Assert.True(MultiplayerRoom.Connecting);

        for (int i = 0; i < 10; i++)
            games.MinimisedFrame();
        Assert.Equal(1, games.Client.Leaves);
        Assert.False(MultiplayerRoom.Connecting);

        // Restored: the screen the client closed goes with the first drawn frame, and with it the pause, once; the
        // launch screen goes back to the main menu without a message, and the player cancelled nothing.
        games.Frame();
        Assert.Null(rig.Host.PlatformScreens.Current);
        Assert.Equal(new[] { "resume" }, recorder.Events);
        Assert.True(games.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen { Started: true }, 600),
            $"stuck on {MenuController.CurrentScreen?.GetType().Name}");
        Assert.Equal(0, launch.LastMessage);
        Assert.Equal(new[] { "resume" }, recorder.Events);
        Assert.Equal(1, games.Client.Leaves);
        Assert.Empty(games.Client.Failures);
        Assert.True(MultiplayerRoom.IsIdle());
    }
}
