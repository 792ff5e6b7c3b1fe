namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Engine.Lan;
using Kovrin.Tests.Missions;

/// <summary>
/// Several games in one process, each a LAN room on 127.0.0.1 with the real mission of a match: a game's mission
/// is set up when its room connects (as the launch screen starts it), so a game that joins a room already flying
/// starts its flight later than the others. Each mission runs with its own match session over its own room (the
/// room front is pointed at the game whose turn it is) and a small fake flight engine that flies every aircraft by
/// its body's velocity. Frames step every game's match clock by 0.02 s and keep pace with the real time that the
/// packets travel in; every wait is bounded by frames.
/// </summary>
internal sealed class ThreeGames : IDisposable
{
    public const double Step = HeadlessFlight.Dt;

    /// <summary>Forward speed every player flies at (m/s).</summary>
    public const double Speed = 200.0;

    private readonly GameSession gameSession;
    private readonly System.Diagnostics.Stopwatch pace = System.Diagnostics.Stopwatch.StartNew();
    private double clock;

    public ThreeGames(int count = 3)
    {
        gameSession = GameSession.Fresh();
        MissionFixture.Fresh(81);
        Lan = new LanHarness(count, disconnectTimeoutMs: LanHarness.SilentMemberTimeoutMs);
        Games = Lan.Games.Select(g => new Game(g, MatchLog)).ToList();
    }

    /// <summary>One game: its room, and once the room connected, its mission and its fake flight engine.</summary>
    public sealed class Game
    {
        private readonly RejectLog log;

        public Game(LanGame lan, RejectLog log)
        {
            Lan = lan;
            this.log = log;
        }

        public LanGame Lan { get; }

        public MultiplayerRoomState Room => Lan.Room;

        public string Name => Lan.Name;

        public FakeMatchWorld World { get; } = new();

        public Kovrin.Mission? Mission { get; private set; }

        public HeadlessFlight? Flight { get; private set; }

        public MatchSession? Session => Mission?.matchSession;

        public MissionUnit? Own => Mission?.playerUnit;

        public bool Flying => Flight != null && !Lan.Stopped;

        /// <summary>This game's copy of <paramref name="other"/>'s aircraft in its mission, or null.</summary>
        public MissionUnit? CopyOf(Game other) =>
            other.Own is { } own && Mission?.FindUnitByNetworkId(own.GetNetworkId()) is { } u && u.IsRemote() ? u : null;

        internal void StartFlight()
        {
            CampaignState.OnlineMatch = true;
            var mission = new Kovrin.Mission { newMatchSession = () => new MatchSession(Room, World, log) };
            mission.Prepare(10, sidesFromMatch: false, AircraftRegistry.FindByName("F-86A")!);
            CampaignState.OnlineMatch = false;
            Assert.NotNull(mission.matchSession);
            Mission = mission;
            Flight = new HeadlessFlight(mission);
            var own = mission.playerUnit!;
            own.state.Body.SetBodyVelocity(new Vector3D(0.0, Speed, 0.0));
            World.Aircraft[own.GetNetworkId()] = own;
        }

        internal void Frame()
        {
            Flight!.Frame();
            foreach (var spawned in Flight.Spawned)
                World.Aircraft.TryAdd(spawned.GetNetworkId(), spawned);
            World.Fly(Step);
        }
    }

    public LanHarness Lan { get; }

    public List<Game> Games { get; }

    public Game this[int g] => Games[g];

    /// <summary>The lines the match sessions printed for packets they dropped.</summary>
    public StringWriter MatchLines { get; } = new();

    private RejectLog MatchLog => matchLog ??= new RejectLog(MatchLines);

    private RejectLog? matchLog;

    /// <summary>Every flying game holds a copy of every other flying game's aircraft.</summary>
    public bool EveryoneSeesEveryone() =>
        Games.Where(g => g.Flying).All(g => Games.Where(o => o != g && o.Flying).All(o => g.CopyOf(o) != null));

    public void Run(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += Step)
            Frame();
    }

    public void RunUntil(Func<bool> condition, string what, int maxFrames = 6000)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
                return;
            Frame();
        }
        Assert.Fail($"never came to pass: {what}");
    }

    public void Frame()
    {
        PaceToRealTime();
        clock += Step;
        Lan.RunFrame();
        foreach (var game in Games.Where(g => !g.Lan.Stopped))
        {
            MultiplayerRoom.Current = game.Room;
            if (game.Flight == null && game.Room.Connected)
                game.StartFlight();
            if (game.Flight != null)
                game.Frame();
        }
    }

    // Packets travel in real time; a match clock running ahead of it would turn a busy machine's delivery delay
    // into many steps of match time. The clock stays the frames': this only waits.
    private void PaceToRealTime()
    {
        double ahead = clock - pace.Elapsed.TotalSeconds;
        if (ahead > 0.0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }

    public void Dispose()
    {
        foreach (var game in Games)
        {
            MultiplayerRoom.Current = game.Room;
            game.Mission?.Finish();
        }
        Lan.Dispose();
        MultiplayerRoom.Current = new MultiplayerRoomState();
        gameSession.Dispose();
    }
}
