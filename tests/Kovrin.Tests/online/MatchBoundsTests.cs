/*
 * Feeds built packets to a MatchReceiver as if player 1 had sent them, and reads from the reject
 * log whether they were dropped. The nested Fixture starts a session with its clock at Now, gives
 * it the sender's clock offset and spawns one remote aircraft, which later states address. The
 * table sends one packet per fixture and looks at the drop count, while the longer tests send
 * several to one fixture and follow the stamp last applied to the copy. A sender's stamp plus its
 * offset gives this game's time, and that sum is what the window is measured on.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Math;

/// <summary>
/// Which received values the match drops as no game's, and that an honest game's largest values,
/// and the stamps of a game that stalled or whose clock offset moved, still pass.
/// </summary>
public class MatchBoundsTests
{
    /// <summary>
    /// Id of the aircraft the Fixture spawns. The table takes Copy + 1 for missiles and Copy + 2
    /// for a second unit, so those packets do not address the spawned aircraft.
    /// </summary>
    private const int Copy = 0x10001;
    private const double Now = 200.0;

    private static readonly Quaternion Level = new(1.0, 0.0, 0.0, 0.0);

    /// <summary>
    /// Velocity travels in single precision, where rounding could lift a value at the limit just
    /// above it, so the honest samples stay 0.1 % below. Positions travel as doubles, so Edge can
    /// be the limit itself.
    /// </summary>
    private static double Fast => MatchBounds.SpeedLimit * 0.999;

    private static double Edge => MatchBounds.PositionLimit;

    private sealed class Fixture
    {
        public readonly MultiplayerRoomState Room = ScriptedRoom.Connected(players: 3, localSlot: 0);
        public readonly FakeMatchWorld World = new();
        public readonly MatchSession Session;
        public readonly RejectLog Log = new(TextWriter.Null);

        /// <param name="offset">The sender's clock offset (s).</param>
        /// <param name="estimated">Whether the clock sync has estimated it (by a pong), as it has once a match runs.</param>
        public Fixture(double offset, bool estimated = true)
        {
            Session = new MatchSession(Room, World, Log);
            Session.Start();
            // The clock must stand at Now before the pong arrives, because the pong's round trip
            // and offset are worked out against it.
            Room.SetMatchClock(Now);
            if (estimated)
            {
                // A pong with a round trip of 2 ms that gives the offset.
                Session.Sync.OnHello(1);
                // The ping left at Now - 0.002 and the pong arrives at Now, so the sender's clock
                // was read halfway, at Now - 0.001. The sender reported that moment less the
                // offset; with an offset of 90 it read 109.999 where this game had 199.999.
                Session.Sync.OnPong(1, Now - 0.002, Now - 0.001 - offset);
                Assert.True(Session.Sync.HasOffset(1));
            }
            // Pins the exact number for the test, whatever the estimate above came to. Without a
            // pong the room still holds a number here, but no estimate stands behind it.
            Room.SetClockOffset(1, offset);
            Receive(new UnitMessage(Copy, 0, true, true, "F-86A", new Vector3D(0, 5000, 3000), Level));
            // The Unit packet only queues a spawn. The unit has to be taken, activated and entered
            // in the world by hand before states can find it as a copy.
            var unit = Session.TakeSpawn()!;
            unit.Activate();
            World.Aircraft[Copy] = unit;
        }

        public long Dropped => Log.Count("match packet");

        /// <summary>
        /// Each packet gets a new receiver, so whatever carries over from one packet to the next
        /// lives in the session, room or world.
        /// </summary>
        public void Receive(byte[] bytes) => new MatchReceiver(Session).Dispatch(bytes, 1);

        public void Receive<T>(T message) where T : struct, IMatchMessage<T> => Receive(MatchPacket.Build(message).Bytes);
    }

    /// <summary>
    /// The defaults form an honest state at the spawn point, so a case that overrides one argument
    /// is dropped for that value alone.
    /// </summary>
    private static AircraftStateMessage State(double stamp = Now, Vector3D? position = null, Vector3D? velocity = null,
        Vector3D? angular = null, Vector3D? controls = null, float throttle = 0.5f, float strength = 1f) =>
        new(Copy, stamp, position ?? new Vector3D(0, 5000, 3000), Level, velocity ?? new Vector3D(0, 200, 0),
            angular ?? default, controls ?? default, throttle, false, strength, false);

    private static byte[] Bytes<T>(T message) where T : struct, IMatchMessage<T> => MatchPacket.Build(message).Bytes;

    // An aircraft State with one Float field of its wire form overwritten (Compact fields cannot carry
    // more than about 3.28, Float ones can): velocity x at byte 53, angular velocity x at byte 65.
    private static byte[] WithFloat(AircraftStateMessage state, int at, float value)
    {
        var bytes = Bytes(state);
        // Overwriting in place keeps the length, so the packet still passes the size check. The
        // offsets follow from the layout: type 1 byte, id 4, stamp 8, position 24 and rotation 16
        // put velocity at 53, and its 12 bytes put angular velocity at 65.
        BitConverter.TryWriteBytes(bytes.AsSpan(at, 4), value);
        return bytes;
    }

    public static TheoryData<string, double, byte[], bool> Cases()
    {
        // The stamp rows turn on stamp plus offset: Now - 90 with an offset of 90 lands on Now and
        // passes, while Now with an offset of 150 lands at Now + 150 and is dropped. The rows of
        // 3.27 still fit a Compact field, so they reach the range check unaltered.
        double window = MatchBounds.StampWindow;
        var data = new TheoryData<string, double, byte[], bool>
        {
            // name, the sender's clock offset, the packet, dropped
            { "honest state", 0.0, Bytes(State()), false },
            { "largest honest values", 0.0, Bytes(State(Now, new Vector3D(Edge, -Edge, Edge), new Vector3D(0, Fast, 0),
                new Vector3D(0, 0, MatchBounds.AngularSpeedLimit), new Vector3D(1, -1, 1), 1f, 1f)), false },
            { "stamp of a game stalled past the copies' timeout", 0.0, Bytes(State(Now - 3 * EntityReplicator.SilenceLimit)), false },
            { "stamp just inside the window", 0.0, Bytes(State(Now - window + 1)), false },
            { "stamp that an offset re-estimated by 90 s brings near", 90.0, Bytes(State(Now - 90)), false },
            { "stamp 1e300", 0.0, Bytes(State(1e300)), true },
            { "stamp -1e300", 0.0, Bytes(State(-1e300)), true },
            { "stamp NaN", 0.0, Bytes(State(double.NaN)), true },
            { "stamp beyond the window", 0.0, Bytes(State(Now + window + 1)), true },
            { "stamp near only without the offset", 150.0, Bytes(State(Now)), true },
            { "position 1e300", 0.0, Bytes(State(position: new Vector3D(1e300, 0, 0))), true },
            { "position past the area's margin", 0.0, Bytes(State(position: new Vector3D(0, Edge * 1.01, 3000))), true },
            { "position NaN", 0.0, Bytes(State(position: new Vector3D(0, double.NaN, 0))), true },
            { "speed above any aircraft's", 0.0, WithFloat(State(), 53, (float)(MatchBounds.SpeedLimit * 1.01)), true },
            { "infinite speed", 0.0, WithFloat(State(), 53, float.PositiveInfinity), true },
            { "turn rate 1e30", 0.0, WithFloat(State(), 65, 1e30f), true },
            { "controls of 3.27", 0.0, Bytes(State(controls: new Vector3D(3.27, 0, 0))), true },
            { "throttle of 3.27", 0.0, Bytes(State(throttle: 3.27f)), true },
            { "throttle below 0", 0.0, Bytes(State(throttle: -0.5f)), true },
            { "strength above full", 0.0, Bytes(State(strength: 2f)), true },
            { "honest missile state", 0.0, Bytes(new MissileStateMessage(Copy + 1, Now, new Vector3D(0, 0, 3000), new Vector3D(0, Fast, 0))), false },
            { "missile at 1e300", 0.0, Bytes(new MissileStateMessage(Copy + 1, Now, new Vector3D(0, 1e300, 0), default)), true },
            { "missile stamped 1e300", 0.0, Bytes(new MissileStateMessage(Copy + 1, 1e300, default, default)), true },
            { "honest pong", 0.0, Bytes(new PongMessage(1, Now - 0.1, 40.0)), false },
            { "pong clock -1e300", 0.0, Bytes(new PongMessage(1, Now - 0.1, -1e300)), true },
            { "pong echo 1e300", 0.0, Bytes(new PongMessage(1, 1e300, 40.0)), true },
            { "ping clock NaN", 0.0, Bytes(new PingMessage(1, double.NaN)), true },
            { "honest unit", 0.0, Bytes(new UnitMessage(Copy, 0, true, true, "F-86A", new Vector3D(0, -Edge, 3800), Level)), false },
            { "unit at 1e300", 0.0, Bytes(new UnitMessage(Copy + 2, 0, true, true, "F-86A", new Vector3D(1e300, 0, 0), Level)), true },
            { "hit of the largest damage", 0.0, Bytes(new HitMessage(1, Copy, "", (float)MatchBounds.HitDamageLimit * 0.999f)), false },
            { "hit damage 1e30", 0.0, Bytes(new HitMessage(1, Copy, "", 1e30f)), true },
            { "hit damage infinite", 0.0, Bytes(new HitMessage(1, Copy, "", float.PositiveInfinity)), true },
        };
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ValuesNoGameSendsAreDroppedAndHonestOnesPass(string name, double offset, byte[] packet, bool dropped)
    {
        var f = new Fixture(offset);
        // Compared as a difference, so a drop during the fixture's own setup cannot count for the
        // packet under test.
        long before = f.Dropped;
        f.Receive(packet);
        // The message tells what really happened, which is the opposite of what the row expected.
        Assert.True((f.Dropped > before) == dropped, $"{name}: {(dropped ? "passed" : "dropped")}");
    }

    [Fact]
    public void DroppedStateLeavesTheCopyAsItWas()
    {
        var f = new Fixture(0.0);
        var copy = (NetAircraft)f.Session.Replicator!.FindRemote(Copy)!;
        f.Receive(State(Now, new Vector3D(0, 5000, 3000)));
        // Were this applied, the copy's last stamp would be 1e300 and any honest stamp after it
        // would look older.
        f.Receive(State(1e300, new Vector3D(0, 6000, 3000)));
        Assert.Equal(Now, copy.LastAppliedStamp);

        // A later honest sample still applies, so the copy neither freezes nor times out.
        f.Room.SetMatchClock(Now + 0.4);
        // 80 m further on after 0.4 s fits the default 200 m/s, so the sample is consistent with
        // the one before.
        f.Receive(State(Now + 0.4, new Vector3D(0, 5080, 3000)));
        Assert.Equal(Now + 0.4, copy.LastAppliedStamp);
    }

    [Fact]
    public void StatesOfAMatchBegunLongBeforeThisOneWaitUnreadAndUnloggedForTheSendersOffset()
    {
        // The sender's match began two minutes before this one's: its stamps lie beyond the window until the
        // clock sync's first pong from it gives the offset.
        const double Ahead = 2.0 * MatchBounds.StampWindow;
        var f = new Fixture(0.0, estimated: false);
        var copy = (NetAircraft)f.Session.Replicator!.FindRemote(Copy)!;
        f.Receive(State(Now + Ahead));
        f.Receive(new MissileStateMessage(Copy + 1, Now + Ahead, new Vector3D(0, 0, 3000), default));
        Assert.Equal(0, f.Dropped);
        // Negative infinity means that no state has been applied yet: the packets were passed over
        // without being logged or used.
        Assert.Equal(double.NegativeInfinity, copy.LastAppliedStamp);
        // A stamp no match clock carries is still refused aloud.
        f.Receive(State(1e300));
        Assert.Equal(1, f.Dropped);

        f.Session.Sync.OnHello(1);
        f.Session.Sync.OnPong(1, Now - 0.002, Now + Ahead - 0.001);
        // The halfway moment Now - 0.001 less the reported Now + Ahead - 0.001 gives -Ahead.
        Assert.InRange(f.Room.ClockOffset(1), -Ahead - 0.01, -Ahead + 0.01);
        f.Receive(State(Now + Ahead + 0.4));
        // The copy keeps the sender's own stamp, not the one converted to this game's clock, which
        // would be Now + 0.4.
        Assert.Equal(Now + Ahead + 0.4, copy.LastAppliedStamp);
        Assert.Equal(1, f.Dropped);
    }

    [Fact]
    public void AHitCanCarryWhatTheLargestWarheadDoes()
    {
        double warhead = Enumerable.Range(0, MissileRegistry.Count()).Max(i => MissileRegistry.GetAt(i)!.MaxImpactDamage(0.0));
        // The test for a warhead above 0 keeps the comparison from passing on a registry whose
        // missiles all do no damage.
        Assert.True(warhead > 0.0 && MatchBounds.HitDamageLimit >= warhead);
        // Mach times 340.3 gives m/s, so an aircraft of Mach 2 needs a limit of at least 680.6.
        // Adding a faster aircraft or a larger warhead fails here until the bounds follow.
        Assert.True(MatchBounds.SpeedLimit >= AircraftRegistry.Aircraft.Max(a => a.MaxMach) * 340.3);
    }
}
