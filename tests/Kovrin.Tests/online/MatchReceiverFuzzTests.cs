/*
 * Feeds damaged and extreme packets straight into a MatchReceiver, with no network between, and
 * checks that the simulation state stays finite. Both tests first build the same scene: a
 * three-slot room with a local aircraft in slot 0, and a remote copy and its missile from slot 1.
 * The copy has to be spawned and entered in the world before the missile is announced, because the
 * launch names it as launcher. The first test flips bits and cuts lengths, and checks once at the
 * end. The second sends well-formed messages with extreme numbers and checks after each one.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;

/// <summary>
/// Mangled packets of every type, from every slot, at a live session with copies to drive: nothing
/// throws and nothing non-finite reaches a body, a state or a clock offset.
/// </summary>
public class MatchReceiverFuzzTests
{
    private const int Rounds = 6000;

    /// <summary>
    /// IsFinite is false for NaN as well as for both infinities, so one test covers all three.
    /// </summary>
    private static bool Finite(Vector3D v) => double.IsFinite(v.x) && double.IsFinite(v.y) && double.IsFinite(v.z);

    /// <summary>
    /// Orientation is checked apart from the motion vectors, so that the failure message tells
    /// which of the two went wrong.
    /// </summary>
    private static void AssertFinite(RigidBody body, string what)
    {
        Assert.True(Finite(body.position) && Finite(body.velocity) && Finite(body.bodyVelocity) && Finite(body.angularVelocity), what);
        Assert.True(Finite(body.orientation.i) && Finite(body.orientation.j) && Finite(body.orientation.k), what + " orientation");
    }

    [Fact]
    public void NothingThrowsAndNothingNonFiniteGetsThrough()
    {
        var room = ScriptedRoom.Connected(players: 3, localSlot: 0);
        var world = new FakeMatchWorld();
        var session = new MatchSession(room, world, new RejectLog(TextWriter.Null));
        session.Start();
        var local = FakeMatchWorld.LocalAircraft(new Vector3D(0, 0, 3000));
        session.PublishUnit(local);
        world.Aircraft[local.GetNetworkId()] = local;
        var receiver = new MatchReceiver(session);
        var level = new Quaternion(1, 0, 0, 0);
        // Id 0x10001 lies in slot 1's range (0x10001 / 65536 = 1) and is sent as slot 1, as the
        // receiver demands. The lines after it do the flight engine's part by hand: take the
        // spawn, activate it, enter it in the world.
        receiver.Dispatch(MatchPacket.Build(new UnitMessage(0x10001, 0, true, true, "F-86A", new Vector3D(0, 9000, 3000), level)).Bytes, 1);
        var copy = session.TakeSpawn()!;
        copy.Activate();
        world.Aircraft[copy.GetNetworkId()] = copy;
        receiver.Dispatch(MatchPacket.Build(new MissileMessage(0x10002, 0x10001, local.GetNetworkId(), 1, 1)).Bytes, 1);

        // The ids name the live copy, its missile or the local aircraft, so an undamaged sample
        // gets past the ownership checks and reaches real state. 0x10003 and 0x10004 are new ids,
        // for announcements.
        var samples = new byte[][]
        {
            MatchPacket.Build(new HelloMessage(1)).Bytes,
            MatchPacket.Build(new PingMessage(1, 3.0)).Bytes,
            MatchPacket.Build(new PongMessage(1, 2.0, 7.0)).Bytes,
            MatchPacket.Build(new AircraftStateMessage(0x10001, 4.0, new Vector3D(10, 9100, 3000), level, new Vector3D(0, 200, 0),
                new Vector3D(0, 0, 0.1), new Vector3D(0.5, -0.2, 0), 0.8f, true, 0.9f, true)).Bytes,
            MatchPacket.Build(new MissileStateMessage(0x10002, 4.0, new Vector3D(0, 9200, 3000), new Vector3D(0, 500, 0))).Bytes,
            MatchPacket.Build(new UnitMessage(0x10003, 0, false, true, "F-86A", new Vector3D(5, 5, 5), level)).Bytes,
            MatchPacket.Build(new GunsOnMessage(0x10001)).Bytes,
            MatchPacket.Build(new GunsOffMessage(0x10001)).Bytes,
            MatchPacket.Build(new MissileMessage(0x10004, 0x10001, -1, 0, 3)).Bytes,
            MatchPacket.Build(new DecoysMessage(0x10001)).Bytes,
            MatchPacket.Build(new KillMessage(0x10001, 1, "AIM-9L")).Bytes,
            MatchPacket.Build(new HitMessage(local.GetNetworkId(), 0x10001, "AIM-9L", 2f)).Bytes,
            MatchPacket.Build(new MissileGoneMessage(0x10002)).Bytes,
            MatchPacket.Build(new MissileEventMessage(0x10002)).Bytes,
        };

        // The fixed seed makes a failing run repeat with the same packets.
        var random = new System.Random(4801);
        // The clock moves every tenth round, 600 times in all, from 1.0 to 13.0 s. It thus passes
        // the samples' stamp of 4.0 on the way, and they meet the session both as future and as
        // past.
        double clock = 1.0;
        for (int round = 0; round < Rounds; round++)
        {
            // Works on a clone. Flipping bits in the sample itself would pile up damage until
            // hardly any packet could be parsed.
            var bytes = (byte[])samples[random.Next(samples.Length)].Clone();
            // Gives 0 to 3 flips, so about a quarter of the packets stay whole and keep the copies
            // moving between the damaged ones.
            int flips = random.Next(4);
            for (int f = 0; f < flips; f++)
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            // About one packet in ten is cut. The upper bound is Length + 1 because Next excludes
            // it, so the result ranges from an empty packet to the full one.
            if (random.Next(10) == 0)
                bytes = bytes[..random.Next(bytes.Length + 1)];
            // Senders run from -1 to 3, and both ends lie outside the room's slots 0 to 2.
            receiver.Dispatch(bytes, random.Next(-1, 4));
            if (round % 10 == 0)
            {
                clock += 0.02;
                session.Tick(clock, 0.02);
                world.Fly(0.02);
            }
        }

        foreach (var unit in world.Aircraft.Values)
        {
            AssertFinite(unit.state.Body, unit.name);
            Assert.True(Finite(unit.state.RemoteCommands) && float.IsFinite(unit.state.RemoteThrottle) && double.IsFinite(unit.state.Integrity));
        }
        // OfType also drops nulls, so entities that hold no MissileState are passed over.
        foreach (var missile in session.Replicator!.Entities.OfType<NetMissile>().Select(m => m.Missile).OfType<MissileState>())
            AssertFinite(missile.Body, "missile");
        for (int slot = 0; slot < 3; slot++)
            Assert.True(double.IsFinite(room.ClockOffset(slot)));
    }

    // Values at and far past every bound, all finite: an attacker's choice, not a bit flip's.
    private static readonly double[] Extremes =
    {
        0.0, 1e-300, -1e-300, 1e-12, 1e300, -1e300, 1e6, -1e6, 1e38, -1e38, 3.27, -3.27, 1.0, -1.0,
        MatchBounds.PositionLimit, -MatchBounds.PositionLimit, MatchBounds.PositionLimit * 1.5, 4000.0, -4000.0,
    };

    [Fact]
    public void FiniteExtremesKeepEveryBodyAndCopyFiniteAndInsideTheArea()
    {
        var room = ScriptedRoom.Connected(players: 3, localSlot: 0);
        var world = new FakeMatchWorld();
        var session = new MatchSession(room, world, new RejectLog(TextWriter.Null));
        session.Start();
        var local = FakeMatchWorld.LocalAircraft(new Vector3D(0, 0, 3000));
        session.PublishUnit(local);
        world.Aircraft[local.GetNetworkId()] = local;
        var receiver = new MatchReceiver(session);
        var level = new Quaternion(1, 0, 0, 0);
        receiver.Dispatch(MatchPacket.Build(new HelloMessage(1)).Bytes, 1);
        receiver.Dispatch(MatchPacket.Build(new UnitMessage(0x10001, 0, true, true, "F-86A", new Vector3D(0, 9000, 3000), level)).Bytes, 1);
        var copy = session.TakeSpawn()!;
        copy.Activate();
        world.Aircraft[copy.GetNetworkId()] = copy;
        receiver.Dispatch(MatchPacket.Build(new MissileMessage(0x10002, 0x10001, local.GetNetworkId(), 1, 1)).Bytes, 1);

        var random = new System.Random(4802);
        // The local functions below capture this variable, so the stamps they make move along with
        // the session's clock. One of their three cases spreads up to 10 s beyond StampWindow on
        // either side, which gives stamps within the window and outside it.
        double clock = 50.0;
        double Any() => Extremes[random.Next(Extremes.Length)];
        // Stamps and clocks: mostly near the session clock (so that samples apply), else anything.
        double Time() => random.Next(3) switch
        {
            0 => clock + Any() * 1e-6,
            1 => clock + (random.NextDouble() - 0.5) * 2.0 * (MatchBounds.StampWindow + 10.0),
            _ => Any(),
        };
        // Each component is drawn separately, so one vector can mix 1e300 with 1e-300.
        Vector3D Vector() => new(Any(), Any(), Any());
        // A body may be carried past PositionLimit by its own motion, so the check allows an extra
        // margin equal to one second of travel at SpeedLimit.
        double margin = MatchBounds.PositionLimit + MatchBounds.SpeedLimit;
        bool Inside(Vector3D p) => Finite(p) && System.Math.Abs(p.x) <= margin && System.Math.Abs(p.y) <= margin && System.Math.Abs(p.z) <= margin;

        for (int round = 0; round < 4000; round++)
        {
            // Aircraft states get two of the seven numbers because they drive the most values. The
            // casts to float matter too: 1e38 still fits, but 1e300 becomes infinity, so the float
            // fields also meet non-finite input. The unit ids reach at most 0x10003 + 3999 =
            // 0x10FA2, still in slot 1's range.
            IMatchMessage message = random.Next(7) switch
            {
                0 or 1 => new AircraftStateMessage(0x10001, Time(), Vector(), level, Vector(), Vector(), Vector(),
                    (float)Any(), false, (float)Any(), false),
                2 => new MissileStateMessage(0x10002, Time(), Vector(), Vector()),
                3 => new PongMessage(1, Time(), Time()),
                4 => new PingMessage(1, Time()),
                5 => new UnitMessage(0x10003 + round, 0, false, true, "F-86A", Vector(), level),
                _ => new HitMessage(local.GetNetworkId(), 0x10001, "", (float)Any()),
            };
            receiver.Dispatch(Bytes(message), 1);
            clock += 0.02;
            session.Tick(clock, 0.02);
            world.Fly(0.02);

            foreach (var unit in world.Aircraft.Values)
            {
                AssertFinite(unit.state.Body, unit.name);
                Assert.True(Inside(unit.state.Body.position), $"round {round}: {unit.name} at {unit.state.Body.position}");
                // Commands must stay within -1 to 1 and throttle within 0 to 1, whatever the
                // packet held.
                var c = unit.state.RemoteCommands;
                Assert.True(System.Math.Abs(c.x) <= 1 && System.Math.Abs(c.y) <= 1 && System.Math.Abs(c.z) <= 1 && unit.state.RemoteThrottle is >= 0f and <= 1f);
            }
            foreach (var missile in session.Replicator!.Entities.OfType<NetMissile>().Select(m => m.Missile).OfType<MissileState>())
            {
                AssertFinite(missile.Body, "missile");
                Assert.True(Inside(missile.Body.position), $"round {round}: missile at {missile.Body.position}");
            }
            // The difference of two clocks that each lie within MaxClock of zero can reach twice
            // MaxClock.
            Assert.True(System.Math.Abs(room.ClockOffset(1)) <= 2 * MatchBounds.MaxClock, $"round {round}: offset {room.ClockOffset(1)}");
            // Slot 1 already has its aircraft, so none of the announcements sent in this loop may
            // wait for a spawn.
            Assert.True(session.QueuedSpawns == 0, $"round {round}: a unit queued beside the slot's aircraft");
        }
        // Guards against an empty success: at least one hit must have got through, or the loop
        // would have tested nothing but refusals.
        Assert.Contains(world.Calls, c => c.StartsWith("damage", StringComparison.Ordinal));
    }

    /// <summary>
    /// Build needs the concrete message type, which a value held as IMatchMessage doesn't give at
    /// compile time, so each type is matched by hand. A message added to the loop above needs an
    /// arm here as well, or this throws.
    /// </summary>
    private static byte[] Bytes(IMatchMessage message) => message switch
    {
        AircraftStateMessage m => MatchPacket.Build(m).Bytes,
        MissileStateMessage m => MatchPacket.Build(m).Bytes,
        PongMessage m => MatchPacket.Build(m).Bytes,
        PingMessage m => MatchPacket.Build(m).Bytes,
        UnitMessage m => MatchPacket.Build(m).Bytes,
        HitMessage m => MatchPacket.Build(m).Bytes,
        _ => throw new ArgumentException(message.GetType().Name),
    };
}
