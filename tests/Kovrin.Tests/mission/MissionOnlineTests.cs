/*
 * Drives an online mission without a network: a recording session takes the place of the real one,
 * a scripted room supplies the players, and a headless flight steps the mission. The Match helper
 * prepares the mission against both, and queues remote aircraft that come in as the flight runs.
 * Tests then change the room, the slot table or the spawn queue between frames and read the
 * outcome from the mission's counters and events and from the session's call list. Network ids are
 * slot * 65536 + 1 throughout, so the local player in slot 0 has id 1, slot 1 has 65537 and slot 2
 * has 131073. Room and match flag are static state, which is why each set-up begins with
 * MissionFixture.Fresh.
 */
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

/// <summary>A session that records what the mission asks of it and serves a scripted spawn queue.</summary>
internal sealed class RecordingSession : MatchSession
{
    /// <summary>
    /// Calls are kept in order as plain text, and tests compare the exact strings or their
    /// prefixes, so a change of wording here breaks assertions. Ticks land in the same list, so
    /// tests that have run the flight filter it instead of comparing it whole.
    /// </summary>
    public readonly List<string> Calls = [];
    public readonly Queue<MissionUnit> Spawns = new();
    /// <summary>
    /// Maps a room slot to the network id of its aircraft. A slot without an entry is answered with
    /// -1, which is how a player whose aircraft never came looks to the mission.
    /// </summary>
    public readonly Dictionary<int, int> UnitOfSlot = [];

    private sealed class Replica(RecordingSession owner) : EntityReplicator
    {
        public override int FindUnitOfSlot(int slot) => owner.UnitOfSlot.GetValueOrDefault(slot, -1);

        /// <summary>
        /// Entity ids and network ids are the same number here, so a test can look up an entity
        /// with slot * 65536 + 1.
        /// </summary>
        public override int FindUnitNetworkId(int entityId) => entityId;
    }

    public override void Start()
    {
        // Assigned on Start, so slot lookups made by the mission after that read the owner's
        // table, including entries a test changes later.
        Replicator = new Replica(this);
        Calls.Add("Start");
    }

    public override void Shutdown()
    {
        Calls.Add("Shutdown");
        base.Shutdown();
    }

    public override void Tick(double matchTime, double dt) => Calls.Add("Tick");

    public override MissionUnit? TakeSpawn() => Spawns.Count > 0 ? Spawns.Dequeue() : null;

    public override void PublishUnit(MissionUnit unit)
    {
        // Gives the local aircraft its id as publishing would: slot 0 yields 0 * 65536 + 1 = 1,
        // the id the tests use for the player.
        unit.state.NetworkSlot = MultiplayerRoom.LocalSlot * 65536 + 1;
        Calls.Add("PublishUnit " + (unit.IsPlayer() ? "player" : unit.name));
    }

    public override void SendHit(MissionUnit target, MissionUnit? attacker, WeaponDefinition? weapon, double damage) =>
        Calls.Add($"SendHit {target.name} {damage}");

    public override void SendKill(MissionUnit victim, MissionUnit? killer, WeaponDefinition? weapon) =>
        Calls.Add("SendKill " + (victim.IsPlayer() ? "player" : victim.name));

    public override void SendDecoys(MissionUnit unit) => Calls.Add("SendDecoys " + unit.name);

    public override void RemoveRemoteAircraft(int networkId) => Calls.Add("Remove " + networkId);
}

public class MissionOnlineTests
{
    private static AircraftDefinition Jet => AircraftRegistry.FindByName("F-86A")!;

    /// <summary>A three-player match, local slot 0, with two remote aircraft queued for spawning.</summary>
    private static (Kovrin.Mission Mission, RecordingSession Session, HeadlessFlight Flight, MultiplayerRoomState Room) Match() =>
        Match(seed: 31, players: 3, announced: [1, 2]);

    /// <summary>
    /// A match of <paramref name="players"/> (local slot 0) set up for its flight, with one remote aircraft queued for
    /// spawning per slot <paramref name="announced"/>; <paramref name="beforeFlight"/> changes the room first.
    /// </summary>
    private static (Kovrin.Mission Mission, RecordingSession Session, HeadlessFlight Flight, MultiplayerRoomState Room) Match(
        int seed, int players, int[] announced, Action<MultiplayerRoomState>? beforeFlight = null)
    {
        MissionFixture.Fresh(seed);
        var room = Kovrin.Tests.Online.ScriptedRoom.Connected(players, localSlot: 0);
        beforeFlight?.Invoke(room);
        MultiplayerRoom.Current = room;
        CampaignState.OnlineMatch = true;
        var session = new RecordingSession();
        // The factory hands the mission this very session, so the test can read the calls that
        // Prepare and the flight cause.
        var mission = new Kovrin.Mission { newMatchSession = () => session };
        mission.Prepare(10, sidesFromMatch: false, Jet);
        // The flag is on only around Prepare; the flight itself runs with it off, and the mission
        // keeps its own isOnline.
        CampaignState.OnlineMatch = false;
        foreach (int slot in announced)
            Announce(session, slot);
        return (mission, session, new HeadlessFlight(mission), room);
    }

    private static void Announce(RecordingSession session, int slot)
    {
        // The queue entry makes the aircraft appear, while the slot table lets it be found when
        // its player leaves. Both must carry the same id, or a departure would look up a unit that
        // isn't there.
        var remote = new MissionUnit(Jet) { name = "Peer" + slot };
        remote.state.IsRemote = true;
        remote.state.NetworkSlot = slot * 65536 + 1;
        session.Spawns.Enqueue(remote);
        session.UnitOfSlot[slot] = remote.state.NetworkSlot;
    }

    [Fact]
    public void AMatchSetsUpOnlineWithoutGeneratedEnemies()
    {
        var (mission, session, flight, _) = Match();
        Assert.True(mission.isOnline);
        Assert.Equal(["Start", "PublishUnit player"], session.Calls);
        // remotePlayersAlive starts at 3 for a room of three, so it includes the local player,
        // while totalEnemies is one less than the room.
        Assert.Equal((3, 3, 2), (mission.remotePlayersAlive, mission.lastParticipantCount, mission.totalEnemies));
        Assert.Equal(1, mission.playerUnit!.GetNetworkId());
        Assert.InRange(mission.playerUnit.placement.position.z, 2800.0, 3800.0);
        Assert.False(mission.HasEnemiesToCome());

        flight.Run(1.0);
        // Both remote aircraft came in, one per step, forced to the enemy side.
        Assert.Equal(["Peer1", "Peer2"], flight.Spawned.Select(u => u.name));
        Assert.All(flight.Spawned, u => Assert.True(u.state.IsEnemySide));
        // Aircraft taken from the session raise liveEnemies but leave spawnedCount at zero.
        Assert.Equal(0, mission.spawnedCount);
        Assert.Equal(2, mission.liveEnemies);
        Assert.Contains("Tick", session.Calls);
        Assert.Same(flight.Spawned[1], mission.FindUnitByEntityId(2 * 65536 + 1));
    }

    [Fact]
    public void ADepartedPeerIsFoundByItsSlotAndRemoved()
    {
        var (mission, session, flight, room) = Match();
        flight.Run(1.0);
        Kovrin.Tests.Online.ScriptedRoom.Disconnect(room, 1);
        // One step is enough for the mission to compare the room with what it last saw.
        flight.Frame();
        var e = mission.events.Single();
        Assert.Equal(MissionEventKind.PeerDisconnected, e.kind);
        Assert.Equal("Peer1 was disconnected", e.bannerText);
        // Slot 1 gives 1 * 65536 + 1 = 65537.
        Assert.Contains("Remove 65537", session.Calls);
        Assert.Equal(2, mission.lastParticipantCount);
        Assert.False(mission.playerUnit!.state.IsDestroyed);
    }

    [Fact]
    public void PeersLeavingInOneStepAreEachRemovedOnce()
    {
        var (mission, session, flight, room) = Match();
        flight.Run(1.0);
        Kovrin.Tests.Online.ScriptedRoom.Disconnect(room, 1);
        Kovrin.Tests.Online.ScriptedRoom.Disconnect(room, 2);
        flight.Frame();
        // The second frame would expose a departure handled again after the one in which it was
        // noticed.
        flight.Frame();
        // Both aircraft are of one type and left at one instant, so the mission's events keep one of them.
        Assert.Contains(mission.events, e => e.kind == MissionEventKind.PeerDisconnected);
        Assert.Equal(1, session.Calls.Count(c => c == "Remove 65537"));
        Assert.Equal(1, session.Calls.Count(c => c == "Remove 131073"));
    }

    [Theory]
    // the slot said to have left, and the id a replicator wrongly gives for it
    [InlineData(0, 1)]     // the local player's own slot
    [InlineData(1, 1)]     // a replicator that answers with the local player's id
    public void TheLocalPlayerIsNeverTakenForADepartedPeer(int leftSlot, int wrongId)
    {
        var (mission, session, flight, room) = Match();
        flight.Run(1.0);
        // In the first case slot 0 now resolves to id 1; in the second, slot 1 resolves to 1
        // instead of its real 65537. Either way the lookup ends at the player's own aircraft,
        // which must not be removed.
        session.UnitOfSlot[leftSlot] = wrongId;
        Kovrin.Tests.Online.ScriptedRoom.Disconnect(room, leftSlot);
        flight.Frame();
        Assert.Empty(mission.events);
        Assert.DoesNotContain(session.Calls, c => c.StartsWith("Remove"));
        // The departure itself is still noticed: the count falls from 3 to 2 although no aircraft
        // goes.
        Assert.Equal(2, mission.lastParticipantCount);
    }

    [Fact]
    public void ALostConnectionEndsTheMatchAndIsOfferedAgainInEveryStep()
    {
        var (mission, _, flight, room) = Match();
        // Sixteen seconds passes the first fifteen, in which a mission cannot end, so the next
        // frame is free to end it.
        flight.Run(16.0);
        Assert.False(mission.ended);
        Kovrin.Tests.Online.ScriptedRoom.Lose(room);
        flight.Frame();
        Assert.True(mission.ended);
        Assert.True(mission.leftArea && mission.disconnected);
        flight.Frame();
        flight.Frame();
        // One event for each of the three frames since the loss, even after the mission has ended.
        Assert.Equal(3, mission.events.Count(e => e.kind == MissionEventKind.Disconnected));
        Assert.Equal("Disconnected from the game", mission.bannerText);
    }

    [Fact]
    public void AMatchIsOverOnceTheLastRemotePlayerIsDown()
    {
        var (mission, session, flight, _) = Match();
        flight.Run(16.0);
        // The arguments are victim id, killer id and weapon, so the player (1) downs slot 1. That
        // takes remotePlayersAlive from 3 to 2, and the match goes on until it reaches 1.
        mission.ReportKillById(65537, 1, null);
        flight.Frame();
        Assert.False(mission.ended);
        mission.ReportKillById(2 * 65536 + 1, 1, null);
        Assert.Equal((1, 2, 2), (mission.remotePlayersAlive, mission.playerKills, mission.aircraftKills));
        // Kills of remote aircraft reported by id are not sent out again; the player's own loss
        // is, as the test of local reports shows.
        Assert.DoesNotContain(session.Calls, c => c.StartsWith("SendKill"));
        flight.Frame();
        Assert.True(mission.ended);
        mission.Finish();
        Assert.Contains("Shutdown", session.Calls);
        // Leaving is asked of the room; it is connected until the service confirms the leave.
        Assert.True(MultiplayerRoom.LeaveRequested);
    }

    [Fact]
    public void LocalReportsAreForwardedToTheSessionAndIgnoredForDeadUnits()
    {
        var (mission, session, flight, _) = Match();
        flight.Run(1.0);
        var player = mission.playerUnit!;
        player.name = "Me";
        mission.ReportHit(player, flight.Spawned[0], null, 12.5);
        mission.ReportDecoyRelease(player);
        // Here the player is the victim and slot 1 the killer. The recorder writes "player" for it
        // in kills, but the unit's name in hits and decoys.
        mission.ReportKillById(1, 65537, null);
        Assert.Equal(["SendHit Me 12.5", "SendDecoys Me", "SendKill player"], session.Calls.Where(c => c.StartsWith("Send")));
        Assert.True(mission.playerKilled);

        player.state.IsDestroyed = true;
        mission.ReportHit(player, null, null, 1.0);
        mission.ReportDecoyRelease(player);
        // Still the three sends from before: the reports for the destroyed player added none.
        Assert.Equal(3, session.Calls.Count(c => c.StartsWith("Send")));
    }

    [Fact]
    public void APlayerTheRoomTakesAfterTheFlightBeganIsFoughtUntilItIsDownToo()
    {
        var (mission, session, flight, room) = Match(seed: 33, players: 2, announced: [1]);
        flight.Run(16.0);
        Assert.Equal((2, 1), (mission.remotePlayersAlive, mission.totalEnemies));
        Kovrin.Tests.Online.ScriptedRoom.Join(room, "p2", "Pilot 2");
        Announce(session, 2);
        flight.Run(1.0);
        // The late joiner raises each number by one: 2 to 3 alive, 1 to 2 enemies in total, with
        // both aircraft live.
        Assert.Equal((3, 2, 2), (mission.remotePlayersAlive, mission.totalEnemies, mission.liveEnemies));

        // The first of the two shot down leaves the match going; the late one is the last.
        mission.ReportKillById(65537, 1, null);
        flight.Frame();
        Assert.False(mission.ended);
        mission.ReportKillById(2 * 65536 + 1, 1, null);
        flight.Frame();
        Assert.True(mission.ended);
        Assert.Equal(2, mission.playerKills);
        Assert.DoesNotContain(mission.events, e => e.kind == MissionEventKind.PeerDisconnected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // it joins and leaves between two checks: no count changes, only the table
    public void APlayerWhoseAircraftNeverCameIsToldByNameAndOneGoneBeforeTheFlightIsNot(bool withinOneStep)
    {
        // Slot 2 leaves before Prepare, so the mission never counts it among its participants and
        // must not announce it.
        var (mission, session, flight, room) = Match(seed: 34, players: 3, announced: [1],
            beforeFlight: r => Kovrin.Tests.Online.ScriptedRoom.Disconnect(r, 2));
        flight.Run(1.0);

        Kovrin.Tests.Online.ScriptedRoom.Join(room, "p3", "Pilot 3");
        // With a frame in between, the mission sees the count rise and then fall. Without it the
        // count is the same at both checks, so only a comparison of the room's players can reveal
        // Pilot 3.
        if (!withinOneStep)
            flight.Frame();
        Kovrin.Tests.Online.ScriptedRoom.Disconnect(room, 3);
        flight.Frame();
        flight.Frame();

        var told = Assert.Single(mission.events);
        Assert.Equal((MissionEventKind.PeerDisconnected, "Pilot 3 was disconnected"), (told.kind, told.bannerText));
        // Slot 3 has no entry in the table, so its lookup gives -1 and there is no aircraft to
        // remove.
        Assert.DoesNotContain(session.Calls, c => c.StartsWith("Remove"));
        Assert.NotNull(mission.FindUnitByNetworkId(65537));
    }

    [Fact]
    public void WithoutASessionOnlineReportsDoNothing()
    {
        MissionFixture.Fresh(32);
        var mission = new Kovrin.Mission();
        mission.Prepare(0, true, Jet);
        var enemy = new MissionUnit(Jet);
        enemy.state.NetworkSlot = 65537;
        enemy.Activate();
        mission.units.Add(enemy);
        mission.ReportKillById(65537, -1, null);
        Assert.Empty(mission.events);
        // The unit is in the mission's list, yet the entity lookup finds nothing without a
        // session; the lookup by network id still does.
        Assert.Null(mission.FindUnitByEntityId(65537));
        Assert.Same(enemy, mission.FindUnitByNetworkId(65537));
    }
}
