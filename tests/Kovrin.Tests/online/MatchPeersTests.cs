/*
 * Plays whole matches between several games in one process and checks that what one game flies,
 * fires or loses shows up correctly in the others. Match connects the rooms, gives each Peer a
 * session and one aircraft of its own, and then drives them all from a single clock through Frame,
 * which Run and RunUntil call in a loop. In a frame the network moves first, then each running
 * peer ticks its session, handles departures, takes a spawn and flies. The tests change an owner's
 * state directly and read the result from another peer's copy, or from the calls its
 * FakeMatchWorld recorded.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Engine.Lan;

/// <summary>
/// Matches between games in one process, each a room over LiteNetLib on 127.0.0.1 with a session and
/// a small fake flight engine. Every game steps on the test's match clock (0.02 s a frame).
/// Packets still travel in real time, so the frames keep pace with it, and the class runs alone,
/// outside the parallel tests.
/// </summary>
[Collection(nameof(RealTimeNetwork))]
public class MatchPeersTests
{
    private const double Step = 0.02;

    private sealed class Peer
    {
        public Peer(LanGame game)
        {
            Game = game;
            // World is already set here, because property initializers run before the constructor
            // body.
            Session = new MatchSession(game.Room, World, new RejectLog(TextWriter.Null));
        }

        public LanGame Game { get; }
        public FakeMatchWorld World { get; } = new();
        public MatchSession Session { get; }
        public MissionUnit? Own { get; set; }
        public HashSet<int> Departed { get; } = new();
        public int Slot => Game.Room.LocalSlot;
    }

    private sealed class Match : IDisposable
    {
        /// <summary>
        /// Owns the games and their network. The sessions in Peers are built on its rooms, so it
        /// must outlive them.
        /// </summary>
        private readonly LanHarness lan;
        private readonly System.Diagnostics.Stopwatch pace = new();
        private double clock;

        public Match(int players, double loss = 0.0, int disconnectTimeoutMs = 5000)
        {
            // With loss, each game gets a LossLayer with its own first argument (4800, 4801, ...),
            // so the games don't share one. Without loss no layer is put in at all.
            lan = new LanHarness(players, disconnectTimeoutMs,
                layer: loss > 0.0 ? g => new LossLayer(4800 + g, loss) : null);
            foreach (var game in lan.Games)
                game.Room.CreateQuickMatch(players, players, 13);
            // Connecting comes before the stopwatch starts. Otherwise the match clock would begin
            // behind real time, and the frames would run without waiting until it had caught up.
            lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "every room connected");
            Peers = lan.Games.Select(g => new Peer(g)).ToList();
            pace.Start();
            foreach (var p in Peers)
            {
                p.Session.Start();
                // Slots 0, 1 and 2 start at x = 0, 3000 and 6000, so a copy mistaken for another
                // player's aircraft would show a gap of kilometres.
                var own = FakeMatchWorld.LocalAircraft(new Vector3D(3000.0 * p.Slot, 0.0, 3000.0));
                p.Session.PublishUnit(own);
                own.state.Body.SetBodyVelocity(new Vector3D(0.0, 200.0, 0.0));
                p.World.Aircraft[own.GetNetworkId()] = own;
                p.Own = own;
            }
        }

        public List<Peer> Peers { get; }

        public LanHarness Lan => lan;

        public Peer BySlot(int slot) => Peers.Single(p => p.Slot == slot);

        /// <summary>The copy on <paramref name="at"/> of <paramref name="of"/>'s aircraft, or null.</summary>
        public MissionUnit? Copy(Peer at, Peer of) =>
            at.World.Aircraft.GetValueOrDefault(of.Own!.GetNetworkId()) is { } u && u.IsRemote() ? u : null;

        /// <summary>
        /// Runs a fixed stretch of match time, so 1.0 s is 50 frames. The 1e-9 absorbs rounding: a
        /// sum of 0.02 steps that ends a hair under the limit would otherwise add a frame.
        /// </summary>
        public void Run(double seconds, Action? each = null)
        {
            for (double t = 0; t < seconds - 1e-9; t += Step)
                Frame(each);
        }

        /// <summary>
        /// The condition is tested before each frame, so one that already holds costs no frame. The
        /// limit of 6000 frames is 120 s of match time, after which the test fails with the
        /// description in what.
        /// </summary>
        public void RunUntil(Func<bool> condition, string what)
        {
            for (int frame = 0; frame < 6000; frame++)
            {
                if (condition())
                    return;
                Frame(null);
            }
            Assert.Fail($"never came to pass: {what}");
        }

        /// <summary>
        /// The callback runs inside the peer loop, once for each running peer and not once a frame,
        /// after that peer's tick and before it flies. Callbacks must therefore bear being repeated
        /// within a frame, as a running maximum does.
        /// </summary>
        private void Frame(Action? each)
        {
            PaceToRealTime();
            clock += Step;
            lan.RunFrame();
            foreach (var p in Peers.Where(p => !p.Game.Stopped))
            {
                p.Session.Tick(clock, Step);
                CheckDepartures(p);
                // At most one queued spawn is taken per peer and frame, so several waiting
                // aircraft appear over several frames. Copy finds an aircraft once it is entered
                // in World.Aircraft here.
                if (p.Session.TakeSpawn() is { } spawned)
                {
                    spawned.Activate();
                    p.World.Aircraft[spawned.GetNetworkId()] = spawned;
                }
                each?.Invoke();
                p.World.Fly(Step);
            }
        }

        // Packets travel in real time; a match clock running ahead of it would turn every millisecond
        // of a busy machine's delivery delay into many milliseconds of match time, and so into a gap
        // between an owner and its copy. The clock stays the test's: this only waits.
        private void PaceToRealTime()
        {
            // At clock 1.00 with 0.97 s elapsed this sleeps 30 ms. When the machine is late the
            // value is negative and the frame runs at once.
            double ahead = clock - pace.Elapsed.TotalSeconds;
            if (ahead > 0.0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }

        // The mission's departure check: the aircraft of every slot that left goes, once.
        private static void CheckDepartures(Peer p)
        {
            var room = p.Game.Room;
            for (int slot = 0; slot < room.ParticipantCount(); slot++)
            {
                // The order of the tests matters: Departed.Add comes last, so a slot is marked
                // only when it is neither local nor connected. Add returns false the second time,
                // which keeps the removal to one.
                if (slot == room.LocalSlot || room.IsSlotConnected(slot) || !p.Departed.Add(slot))
                    continue;
                // An id of -1 means the session knows no unit for that slot, and there is nothing
                // to remove.
                int id = p.Session.FindUnitOfSlot(slot);
                if (id != -1)
                    p.Session.RemoveRemoteAircraft(id);
            }
        }

        /// <summary>
        /// Sessions shut down while their rooms still exist, and only then does the harness go.
        /// Peers that a test has stopped are shut down here too.
        /// </summary>
        public void Dispose()
        {
            foreach (var p in Peers)
                p.Session.Shutdown();
            lan.Dispose();
        }
    }

    /// <summary>
    /// Compares positions from two separate worlds, which works because both live in this process.
    /// It includes the delay of delivery as well as any error in the copy's motion.
    /// </summary>
    private static double Gap(MissionUnit owner, MissionUnit copy) =>
        (owner.state.Body.position - copy.state.Body.position).GetMagnitude();

    [Fact]
    public void CopiesFollowTheirOwnersInStraightAndTurningFlight()
    {
        using var match = new Match(2);
        var (a, b) = (match.BySlot(0), match.BySlot(1));
        match.RunUntil(() => match.Copy(a, b) != null && match.Copy(b, a) != null, "each sees the other's aircraft");
        Assert.Equal(b.Game.Name, match.Copy(a, b)!.name);

        // Three seconds at 200 m/s cover 600 m. The 10 m allowed is 0.05 s of flight, or two and a
        // half frames.
        match.Run(3.0);
        double straight = Gap(b.Own!, match.Copy(a, b)!);
        Assert.InRange(straight, 0.0, 10.0);

        // A steady turn at 0.2 rad/s: a radius of 1 km.
        b.Own!.state.Body.SetAngularVelocity(new Vector3D(0.0, 0.0, 0.2));
        // The first two seconds of the turn are flown unmeasured, so that the copy can take up the
        // new motion. The worst gap is then kept over four seconds, since a single reading at the
        // end could miss a bad moment.
        double worst = 0.0;
        match.Run(2.0);
        match.Run(4.0, () => worst = System.Math.Max(worst, Gap(b.Own, match.Copy(a, b)!)));
        Assert.InRange(worst, 0.0, 20.0);
        Assert.False(match.Copy(a, b)!.state.RemoveRequested);
    }

    [Fact]
    public void AFloodOfAnnouncementsIsCappedAndLeavesItsSenderConnected()
    {
        using var match = new Match(2);
        var (a, b) = (match.BySlot(0), match.BySlot(1));
        match.RunUntil(() => match.Copy(a, b) != null && match.Copy(b, a) != null, "each sees the other's aircraft");

        // The member's game announces far more units and launches than one game owns; none of the
        // extra units ever sends a state.
        var level = new Quaternion(1.0, 0.0, 0.0, 0.0);
        // An id carries its slot above the low 16 bits: slot 1 gives 65536 + 100 = 65636. The 2400
        // ids used from there stay within the sender's own range, so ownership is no reason to
        // refuse them.
        int first = b.Slot * 65536 + 100;
        const int Units = 2000, Missiles = 400;
        // These go straight to the room and bypass the member's session, which therefore doesn't
        // know these units and reports no motion for them.
        for (int n = 0; n < Units; n++)
            b.Game.Room.SendToAll(true, MatchPacket.Build(new UnitMessage(first + n, 0, true, true, "F-86A", new Vector3D(n, 0, 3000), level)).Bytes);
        for (int n = 0; n < Missiles; n++)
        {
            var launch = new MissileMessage(first + Units + n, b.Own!.GetNetworkId(), a.Own!.GetNetworkId(), 1, 1);
            b.Game.Room.SendToAll(true, MatchPacket.Build(launch).Bytes);
        }
        // Tracks the peak, since a count taken at the end would miss extras that had come and
        // gone. The run outlasts SilenceLimit by two seconds, and the upper bound is one aircraft
        // plus the missile cap.
        int most = 0;
        match.Run(EntityReplicator.SilenceLimit + 2.0,
            () => most = System.Math.Max(most, a.Session.Replicator!.Entities.Count(e => e.IsRemote())));

        Assert.Single(a.World.Aircraft.Values, u => u.IsRemote());
        Assert.InRange(most, 1, 1 + MatchBounds.MissilesPerSlot);
        Assert.True(a.Game.Room.IsSlotConnected(b.Slot));
        Assert.False(match.Copy(a, b)!.state.RemoveRequested);
    }

    [Fact]
    public void GunsMissilesDecoysHitsAndKillsArriveOnceEach()
    {
        using var match = new Match(2);
        var (a, b) = (match.BySlot(0), match.BySlot(1));
        match.RunUntil(() => match.Copy(a, b) != null && match.Copy(b, a) != null, "each sees the other's aircraft");
        var copyOfB = match.Copy(a, b)!;
        int aId = a.Own!.GetNetworkId(), bId = b.Own!.GetNetworkId();

        // The guns go off only after the copy was seen firing. Set back at once, the flag would
        // change twice with no tick in between to notice it.
        b.Own.state.GunFiring = true;
        match.RunUntil(() => copyOfB.state.GunFiring, "guns on");
        b.Own.state.GunFiring = false;
        match.RunUntil(() => !copyOfB.state.GunFiring, "guns off");

        var missile = new MissileState { Mode = MissileState.Launched, ShotKind = 1, StationIndex = 2 };
        missile.Body.position = b.Own.state.Body.position;
        missile.Body.SetVelocity(new Vector3D(0.0, 400.0, 0.0));
        // The target is given as this game's own copy of the other aircraft, whose network id is
        // the same in both games.
        b.Session.PublishMissile(b.Own, match.Copy(b, a), missile);
        match.RunUntil(() => a.Session.Replicator!.Entities.OfType<NetMissile>().Any(), "the launch arrived");
        var copyOfMissile = a.Session.Replicator!.Entities.OfType<NetMissile>().Single();
        // Only the owner's object is marked; the copy must learn of it through the session.
        missile.Gone = true;
        match.RunUntil(() => copyOfMissile.Missile is { Gone: true }, "the missile's end arrived");

        b.Session.SendDecoys(b.Own);
        b.Session.SendHit(match.Copy(b, a)!, b.Own, WeaponDefinition.FindByName("AIM-9L"), 15.0);
        match.RunUntil(() => a.World.Calls.Any(c => c.StartsWith("damage")) && a.World.Calls.Any(c => c.StartsWith("decoys")), "hit and decoys arrived");
        // The kill is sent by the victim's game, because the owner reports the loss of its
        // aircraft. The hit above went the other way, from the shooter.
        a.Session.SendKill(a.Own, match.Copy(a, b), WeaponDefinition.FindByName("AIM-9L"));
        match.RunUntil(() => b.World.Calls.Any(c => c.StartsWith("kill")), "the kill arrived");
        // One more second lets a late duplicate arrive before the calls are counted.
        match.Run(1.0);

        Assert.Equal(1, a.World.Calls.Count(c => c == $"fire {bId} at {aId} store 2 kind 1"));
        Assert.Equal(1, a.World.Calls.Count(c => c == $"decoys {bId}"));
        Assert.Equal(1, a.World.Calls.Count(c => c == $"damage {aId} by {bId} with AIM-9L 15"));
        Assert.Equal(1, b.World.Calls.Count(c => c == $"kill {aId} by {bId} with AIM-9L"));
        Assert.Equal(1, b.World.Calls.Count(c => c == $"remove {aId}"));
        // Nothing went back to its sender.
        Assert.DoesNotContain(b.World.Calls, c => c.StartsWith("fire") || c.StartsWith("damage") || c.StartsWith("decoys"));
    }

    [Fact]
    public void ThreePeersUnderLossKeepTheirCopiesCloseAndNoneTimesOut()
    {
        using var match = new Match(3, loss: 0.10);
        match.RunUntil(() => match.Peers.All(p => match.Peers.Where(o => o != p).All(o => match.Copy(p, o) != null)),
            "every game sees every other aircraft");
        // At 200 m/s a turn of 0.1 rad/s has a radius of 2 km.
        match.Peers[1].Own!.state.Body.SetAngularVelocity(new Vector3D(0.0, 0.0, 0.1));
        // Each copy has its first States (it starts where its Unit packet put it).
        match.Run(2.0);
        // Three peers make six owner and copy pairs, and the worst of them all must stay within 30
        // m.
        double worst = 0.0;
        match.Run(8.0, () =>
        {
            foreach (var p in match.Peers)
                foreach (var o in match.Peers.Where(o => o != p))
                    worst = System.Math.Max(worst, Gap(o.Own!, match.Copy(p, o)!));
        });
        Assert.InRange(worst, 0.0, 30.0);
        Assert.All(match.Peers, p => Assert.Equal(3, p.Game.Room.ConnectedCount()));
        Assert.All(match.Peers, p => Assert.DoesNotContain(p.World.Aircraft.Values, u => u.state.RemoveRequested));
    }

    [Fact]
    public void PeerDroppingOutIsRemovedOnceAndItsSlotIsNeverReused()
    {
        using var match = new Match(3, disconnectTimeoutMs: LanHarness.SilentMemberTimeoutMs);
        match.RunUntil(() => match.Peers.All(p => match.Peers.Where(o => o != p).All(o => match.Copy(p, o) != null)),
            "every game sees every other aircraft");
        var gone = match.BySlot(2);
        int goneId = gone.Own!.GetNetworkId();
        // The client stops without telling anyone, so the others can notice only by timeout.
        // Setting Stopped makes Frame leave this peer out from now on.
        gone.Game.Client.StopSilently();
        gone.Game.Stopped = true;
        var others = match.Peers.Where(p => p != gone).ToList();
        match.RunUntil(() => others.All(p => p.World.Calls.Contains($"remove {goneId}")), "the silent player's aircraft removed");
        match.Run(2.0);
        foreach (var p in others)
        {
            Assert.Equal(1, p.World.Calls.Count(c => c == $"remove {goneId}"));
            // The participant count stays 3 after the loss, which shows that the empty slot is
            // kept and the numbers of the others don't shift.
            Assert.Equal(3, p.Game.Room.ParticipantCount());
            Assert.Equal(2, p.Game.Room.LastLeftSlot);
            Assert.NotNull(match.Copy(p, others.Single(o => o != p)));
        }
    }
}

/// <summary>
/// Carries the attribute and needs no members. xUnit pairs it with the test class by the collection
/// name, which both take from nameof.
/// </summary>
[CollectionDefinition(nameof(RealTimeNetwork), DisableParallelization = true)]
public sealed class RealTimeNetwork
{
}
