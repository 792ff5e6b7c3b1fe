/*
 * Checks packet by packet which messages from other slots may change this game, and which are
 * dropped. Each test makes its own Fixture, puts a local or remote aircraft in it, and hands in
 * messages with a chosen sender slot. Receive encodes the message and dispatches the bytes, so
 * parsing is tested along with the rules. Results are read from the session, from the calls
 * recorded by FakeMatchWorld, from the packets kept by the scripted client, or from the reject
 * log.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Math;

/// <summary>What the receiver lets through to the game, over a scripted three-slot room (local slot 0).</summary>
public class MatchReceiverTests
{
    private static readonly Quaternion Level = new(1.0, 0.0, 0.0, 0.0);

    private sealed class Fixture
    {
        public readonly MultiplayerRoomState Room = ScriptedRoom.Connected(players: 3, localSlot: 0);
        public readonly FakeMatchWorld World = new();
        public readonly MatchSession Session;
        /// <summary>
        /// Keeps the reject log as text, so that a test can tell a logged refusal from a packet
        /// that merely had no effect.
        /// </summary>
        public readonly StringWriter Log = new();

        public Fixture()
        {
            Session = new MatchSession(Room, World, new RejectLog(Log));
            Session.Start();
        }

        /// <summary>
        /// Makes a new receiver at each use. Whatever must be remembered from one packet to the
        /// next, such as a launch already seen, therefore has to live in the session or the room.
        /// </summary>
        public MatchReceiver Receiver => new(Session);

        public void Receive<T>(T message, int sender) where T : struct, IMatchMessage<T> =>
            Receiver.Dispatch(MatchPacket.Build(message).Bytes, sender);

        /// <summary>
        /// Publishes the aircraft before its network id is used as the key, and enters it in the
        /// world as this game's own.
        /// </summary>
        public MissionUnit Local()
        {
            var unit = FakeMatchWorld.LocalAircraft(new Vector3D(0, 0, 3000));
            Session.PublishUnit(unit);
            World.Aircraft[unit.GetNetworkId()] = unit;
            return unit;
        }

        /// <summary>
        /// Announces the first id of the slot's range (slot 1 gives 65537, or 0x10001) with that
        /// slot as sender. If the receiver refused the unit, TakeSpawn would give null and Activate
        /// would throw, so the slot must be connected and have no aircraft yet.
        /// </summary>
        public MissionUnit RemoteFrom(int slot)
        {
            Receive(new UnitMessage(slot * 65536 + 1, 0, true, true, "F-86A", new Vector3D(0, 5000, 3000), Level), slot);
            var unit = Session.TakeSpawn()!;
            // The flight engine spawns it.
            unit.Activate();
            World.Aircraft[unit.GetNetworkId()] = unit;
            return unit;
        }
    }

    [Fact]
    public void UnitOfAnotherMemberIsQueuedOnceAsARemoteCopy()
    {
        var f = new Fixture();
        var unit = new UnitMessage(0x10001, 0, true, true, "F-86A", new Vector3D(1, 2, 3000), Level);
        // The same announcement twice must leave one entry in the queue, not two.
        f.Receive(unit, 1);
        f.Receive(unit, 1);
        Assert.Equal(1, f.Session.QueuedSpawns);
        var copy = f.Session.TakeSpawn()!;
        Assert.True(copy.IsRemote());
        Assert.False(copy.IsPlayer());
        Assert.True(copy.state.IsEnemySide);
        Assert.Equal(0x10001, copy.GetNetworkId());
        Assert.Equal("Pilot 1", copy.name);
        Assert.Equal(new Vector3D(1, 2, 3000), copy.state.Body.position);
        // The session ties the unit to its slot even though this test never enters the copy in the
        // world.
        Assert.Equal(0x10001, f.Session.FindUnitOfSlot(1));
    }

    [Theory]
    // sender slot, net id, vehicle kind, key: each is ignored
    [InlineData(1, 0x20001, 0, "F-86A")]   // an entity of another slot than the sender's
    [InlineData(1, 0x10001, 1, "F-86A")]   // not an aircraft
    [InlineData(1, 0x10001, 0, "AIM-9L")]  // a key that is no aircraft
    [InlineData(2, 0x20001, 0, "F-86A")]   // an owner no longer connected
    [InlineData(0, 0x00001, 0, "F-86A")]   // the own slot
    public void UnitsThatCannotBeACopyAreIgnored(int sender, int netId, byte kind, string key)
    {
        var f = new Fixture();
        // Slot 2 is disconnected for every row, though it is the fourth that sends from it. The
        // second and third rows each differ from an acceptable packet of slot 1 in a single value,
        // so they show which check refused them.
        ScriptedRoom.Disconnect(f.Room, 2);
        f.Receive(new UnitMessage(netId, kind, false, true, key, default, Level), sender);
        Assert.Equal(0, f.Session.QueuedSpawns);
    }

    [Fact]
    public void HitIsAppliedOnlyToAnAircraftThisGameFlies()
    {
        var f = new Fixture();
        var local = f.Local();
        var remote = f.RemoteFrom(1);
        // Only this first hit may pass. The second aims at a copy that slot 1 flies, the third
        // carries negative damage, and the fourth names an id that no aircraft here has.
        f.Receive(new HitMessage(local.GetNetworkId(), remote.GetNetworkId(), "AIM-9L", 12.5f), 1);
        f.Receive(new HitMessage(remote.GetNetworkId(), local.GetNetworkId(), "AIM-9L", 12.5f), 2);
        f.Receive(new HitMessage(local.GetNetworkId(), -1, "", -3f), 1);
        f.Receive(new HitMessage(0x7FFF1, -1, "", 1f), 1);
        Assert.Equal(new[] { $"damage {local.GetNetworkId()} by {remote.GetNetworkId()} with AIM-9L 12.5" },
            f.World.Calls.Where(c => c.StartsWith("damage")));
    }

    [Fact]
    public void KillOfARemoteCopyIsRecordedAndRemovedButOneOfALocalAircraftIsNot()
    {
        var f = new Fixture();
        var local = f.Local();
        var remote = f.RemoteFrom(1);
        f.Receive(new KillMessage(remote.GetNetworkId(), local.GetNetworkId(), "AIM-9L"), 1);
        // Only the owner reports its aircraft's death; slot 1 cannot kill this game's aircraft.
        f.Receive(new KillMessage(local.GetNetworkId(), remote.GetNetworkId(), ""), 1);
        // Compares the whole list of calls, so it also fixes the order: the kill is recorded while
        // the copy still exists, and the removal follows.
        Assert.Equal(new[] { $"kill {remote.GetNetworkId()} by {local.GetNetworkId()} with AIM-9L", $"remove {remote.GetNetworkId()}" },
            f.World.Calls);
        Assert.False(local.state.IsDestroyed);
    }

    [Fact]
    public void CrashKillWithoutKillerOrWeaponStillRemovesTheCopy()
    {
        var f = new Fixture();
        var remote = f.RemoteFrom(1);
        f.Receive(new KillMessage(remote.GetNetworkId(), -1, ""), 1);
        // A killer id of -1 stands for nobody and must not stop the removal.
        Assert.Equal(new[] { $"kill {remote.GetNetworkId()} by -1 with -", $"remove {remote.GetNetworkId()}" }, f.World.Calls);
    }

    /// <summary>
    /// Kinds 1 and 3 become an entity that is followed until its end; kinds 0 and 2 just fire the
    /// store and leave nothing behind.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void LaunchFiresTheCopysStoreAndFollowsKindsOneAndThree(byte kind, bool followed)
    {
        var f = new Fixture();
        var remote = f.RemoteFrom(1);
        var launch = new MissileMessage(0x10002, remote.GetNetworkId(), -1, 4, kind);
        f.Receive(launch, 1);
        Assert.Equal($"fire {remote.GetNetworkId()} at -1 store 4 kind {kind}", Assert.Single(f.World.Calls));
        // For kinds that aren't followed FindRemote has nothing to return, and the type test is
        // then false.
        Assert.Equal(followed, f.Session.Replicator!.FindRemote(0x10002) is NetMissile);

        // The same launch again fires a followed missile's store no second time, before or after the missile is spent.
        f.Receive(launch, 1);
        f.Receive(new MissileGoneMessage(0x10002), 1);
        // The tick lets the session deal with the spent missile before the launch is repeated, so
        // the last packet meets an id that is no longer flying.
        f.Session.Tick(f.Room.MatchClock + 0.02, 0.02);
        f.Receive(launch, 1);
        // Three launches were received. A followed missile is known by its id and fires once,
        // while the other kinds leave no entity to recognise and fire all three times.
        Assert.Equal(followed ? 1 : 3, f.World.Calls.Count);
    }

    [Fact]
    public void LaunchOfAnotherSlotsMissileOrLauncherIsDropped()
    {
        var f = new Fixture();
        f.RemoteFrom(1);
        // The first launch uses a missile id from slot 2's range, the second a launcher from it.
        // Both come from slot 1, so neither may fire anything.
        f.Receive(new MissileMessage(0x20002, 0x10001, -1, 4, 1), 1);
        f.Receive(new MissileMessage(0x10002, 0x20001, -1, 4, 1), 1);
        Assert.Empty(f.World.Calls);
        Assert.Contains("rejected match packet", f.Log.ToString());
    }

    [Fact]
    public void NothingOfTheFlightIsTouchedWithoutAFlightEngine()
    {
        var f = new Fixture();
        var local = f.Local();
        var remote = f.RemoteFrom(1);
        // Switched off only after both aircraft are in place, so the four packets that follow are
        // the first to meet a world without an engine.
        f.World.HasFlightEngine = false;
        f.Receive(new HitMessage(local.GetNetworkId(), -1, "", 1f), 1);
        f.Receive(new KillMessage(remote.GetNetworkId(), -1, ""), 1);
        f.Receive(new MissileMessage(0x10002, remote.GetNetworkId(), -1, 1, 1), 1);
        f.Receive(new DecoysMessage(remote.GetNetworkId()), 1);
        Assert.Empty(f.World.Calls);
    }

    [Fact]
    public void StatesAndEventsReachOnlyTheirOwnersCopies()
    {
        var f = new Fixture();
        var remote = f.RemoteFrom(1);
        int id = remote.GetNetworkId();
        // Brings the room's clock to the stamp of the state below, so that its time is no reason
        // to refuse it.
        f.Room.SetMatchClock(2.0);
        var state = new AircraftStateMessage(id, 2.0, new Vector3D(0, 100, 3000), Level, new Vector3D(0, 200, 0), default, default, 0.5f, false, 1f, false);
        f.Receive(state, 2);
        // Negative infinity means that no state has been applied yet, so slot 2's packet about
        // slot 1's aircraft left no trace.
        Assert.Equal(double.NegativeInfinity, ((NetAircraft)f.Session.Replicator!.FindRemote(id)!).LastAppliedStamp);
        f.Receive(state, 1);
        Assert.Equal(2.0, ((NetAircraft)f.Session.Replicator!.FindRemote(id)!).LastAppliedStamp);
        // A missile-sized State for an aircraft copy finds no missile of that id.
        f.Receive(new MissileStateMessage(id, 3.0, default, default), 1);
        Assert.Equal(2.0, ((NetAircraft)f.Session.Replicator!.FindRemote(id)!).LastAppliedStamp);

        // Slot 2 tries first, while the guns are still off, so that an accepted packet would be
        // visible.
        f.Receive(new GunsOnMessage(id), 2);
        Assert.False(remote.state.GunFiring);
        f.Receive(new GunsOnMessage(id), 1);
        Assert.True(remote.state.GunFiring);
        f.Receive(new GunsOffMessage(id), 1);
        Assert.False(remote.state.GunFiring);
    }

    [Fact]
    public void SyncPacketsMustNameTheirSender()
    {
        var f = new Fixture();
        var client = (ScriptedClient)f.Room.Client!;
        // This ping names slot 2 but comes from slot 1, and gets no answer. The next one agrees
        // with its sender and is answered to that player alone.
        f.Receive(new PingMessage(2, 1.0), 1);
        Assert.Empty(client.Sent);
        f.Receive(new PingMessage(1, 1.0), 1);
        Assert.Equal("p1", client.Sent[0].To);
    }

    [Fact]
    public void AHelloIsAnsweredToItsSenderAloneWithTheLiveAircraftWhereItFliesNowAndNoMissile()
    {
        var f = new Fixture();
        var client = (ScriptedClient)f.Room.Client!;
        var own = f.Local();
        var missile = new MissileState { Mode = MissileState.Launched, ShotKind = 1, StationIndex = 2 };
        f.Session.PublishMissile(own, null, missile);
        // Moved away from (0, 0, 3000), where it was published, so the reply shows whether it
        // carries the present position or the first one. Clearing Sent then removes the packets of
        // the publishing itself.
        own.state.Body.position = new Vector3D(500, 800, 3100);
        client.Sent.Clear();

        f.Receive(new HelloMessage(2), 2);
        // Single with a condition fails on none and on two, so it proves that exactly one Unit
        // packet went out, and to no other member.
        var (reliable, to, bytes) = Assert.Single(client.Sent, s => s.Bytes[0] == MatchPacketType.Unit);
        Assert.True(reliable);
        Assert.Equal("p2", to);
        var unit = Assert.IsType<UnitMessage>(MatchPacket.Parse(bytes, out _));
        Assert.Equal((own.GetNetworkId(), "F-86A", true), (unit.NetId, unit.AircraftKey, unit.Human));
        Assert.Equal(new Vector3D(500, 800, 3100), unit.Position);
        Assert.DoesNotContain(client.Sent, s => s.Bytes[0] == MatchPacketType.Missile);

        // The clock sync with it starts as before.
        Assert.Contains(client.Sent, s => s.Bytes[0] == MatchPacketType.Ping && s.To == "p2");

        // Once its aircraft is down, this game has nothing flying to tell of.
        own.state.IsDestroyed = true;
        client.Sent.Clear();
        // Comes from slot 1, which has not said hello before, so the missing Unit packet can't be
        // put down to a repeated greeting.
        f.Receive(new HelloMessage(1), 1);
        Assert.DoesNotContain(client.Sent, s => s.Bytes[0] == MatchPacketType.Unit);
    }

    [Fact]
    public void MalformedPacketIsDroppedWithALogLine()
    {
        var f = new Fixture();
        // A Hit that ends after two bytes, and a packet of one type byte with nothing after it.
        // Dispatch has to return from both without throwing.
        f.Receiver.Dispatch(new byte[] { MatchPacketType.Hit, 1, 2 }, 1);
        f.Receiver.Dispatch(new byte[] { 99 }, 1);
        Assert.Contains("rejected match packet", f.Log.ToString());
        Assert.Empty(f.World.Calls);
    }

    [Fact]
    public void AnnouncementsAreCappedAtWhatOneGameOwns()
    {
        var f = new Fixture();
        var local = f.Local();
        var copy = f.RemoteFrom(1);
        // Sends 4998 units under new ids, all in slot 1's range. The slot already has its copy, so
        // none may queue or take its place.
        for (int n = 2; n < 5000; n++)
            f.Receive(new UnitMessage(0x10000 + n, 0, true, true, "F-86A", new Vector3D(n, 0, 3000), Level), 1);
        Assert.Equal(0, f.Session.QueuedSpawns);
        Assert.Equal(0x10001, f.Session.FindUnitOfSlot(1));

        // Ids from 0x18000 up to 0x183E7 belong to slot 1 and don't meet the unit ids above, which
        // end at 0x11387.
        for (int n = 0; n < 1000; n++)
            f.Receive(new MissileMessage(0x18000 + n, copy.GetNetworkId(), local.GetNetworkId(), 1, 1), 1);
        var missiles = f.Session.Replicator!.Entities.OfType<NetMissile>().ToList();
        Assert.Equal(MatchBounds.MissilesPerSlot, missiles.Count);
        // The count of fired stores matches the count of entities, so a launch over the cap is
        // dropped whole and doesn't fire without being followed.
        Assert.Equal(MatchBounds.MissilesPerSlot, f.World.Calls.Count(c => c.StartsWith("fire", StringComparison.Ordinal)));

        // A spent missile makes room for one more, and its copy leaves the list.
        f.Receive(new MissileGoneMessage(missiles[0].NetId), 1);
        // The place is freed in two steps, the end message and then a tick, and both come before
        // the new launch.
        f.Session.Tick(f.Room.MatchClock + 0.02, 0.02);
        f.Receive(new MissileMessage(0x1A000, copy.GetNetworkId(), local.GetNetworkId(), 1, 1), 1);
        Assert.Equal(MatchBounds.MissilesPerSlot, f.Session.Replicator.Entities.OfType<NetMissile>().Count());
        Assert.DoesNotContain(missiles[0], f.Session.Replicator.Entities);
        // After some 6000 packets the sender is still in the room: going over the cap costs the
        // packets, not the connection.
        Assert.Equal(3, f.Room.ConnectedCount());
    }
}
