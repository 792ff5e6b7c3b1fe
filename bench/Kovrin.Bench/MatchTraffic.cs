using System.Diagnostics;
using System.Net;
using Kovrin.Engine;
using Kovrin.Math;
using LiteNetLib.Layers;

namespace Kovrin.Bench;

/// <summary>
/// A measured run of a match's traffic between two games in one LAN room on 127.0.0.1, in real time at 60 frames a
/// second (the room disconnects a member that sends far more frames a second than a game, so the run cannot be a
/// tight loop): each game sends the State of each of its 16 aircraft every 0.4 s (unreliable) and a reliable event
/// every half second, and runs its frame pump (the socket read, the library's timers, the room's checks). Prints
/// the bytes and datagrams each game put on the wire a second, counted beneath every layer of the room's own, and
/// the time of the network's share of a frame (both games' sends and pumps): mean, median, 99th percentile, worst.
/// </summary>
public static class MatchTraffic
{
    private const int Aircraft = 16;
    private const int FramesPerState = 24;
    private const double FrameSeconds = 1.0 / 60.0;

    public static int Run(double seconds)
    {
        var q = new Quaternion();
        q.SetFromAngles(1.2, 0.3, -0.7);
        byte[] state = MatchPacket.Build(new AircraftStateMessage(0x10001, 33.2, new Vector3D(-10432.75, 2875.5, 88123.0), q,
            new Vector3D(240.5, -3.25, 12.1), new Vector3D(0.01, -0.5, 1.75), new Vector3D(-1.0, 0.25, 0.03),
            0.9f, true, 0.43f, true)).Bytes;
        int first = 20000 + 8 * (System.Environment.ProcessId % 5000);
        var log = new RejectLog(TextWriter.Null);
        Side[] sides = [new(), new()];
        foreach (var side in sides)
        {
            side.Callbacks = new PlatformCallbacks { Log = log };
            side.Client = new LanRoomClient("Pilot bench", side.Callbacks,
                new LanRoomOptions { FirstPort = first, LoopbackOnly = true, PacketLayer = side.Wire }, log: log);
        }
        try
        {
            foreach (var side in sides)
                side.Client.CreateQuickMatch(1, 1, 13, side);
            for (int n = 0; n < 3000 && !sides.All(s => s.Connected); n++)
                Frame(sides, null, n);
            if (!sides.All(s => s.Connected))
            {
                Console.Error.WriteLine("match traffic: the two games never formed a room");
                return 1;
            }
            // The handshake's and the first MTU probes' traffic pass before counting.
            for (int n = 0; n < 180; n++)
                Frame(sides, state, n);
            foreach (var side in sides)
            {
                side.Wire.Reset();
                side.Received = 0;
            }
            int frames = (int)(seconds / FrameSeconds);
            var times = new List<double>(frames);
            for (int n = 0; n < frames; n++)
                times.Add(Frame(sides, state, n));
            times.Sort();
            foreach (var side in sides)
            {
                Console.WriteLine($"match traffic: a game sent {side.Wire.Bytes / seconds:0} bytes a second in {side.Wire.Datagrams / seconds:0.0} datagrams "
                    + $"({(double)side.Wire.Bytes / System.Math.Max(1, side.Wire.Datagrams):0.0} bytes each); {side.Received / seconds:0.0} packets a second received");
            }
            Console.WriteLine($"match traffic: network share of a frame over {frames} frames: mean {times.Average() * 1000:0.0} us, "
                + $"median {times[frames / 2] * 1000:0.0} us, 99th percentile {times[frames * 99 / 100] * 1000:0.0} us, worst {times[^1] * 1000:0.0} us");
            // The room's own count of datagrams dropped for their trailer, where the build has one (read by name, so
            // the same run builds against an older build to compare with).
            var layer = typeof(LanRoomClient).GetProperty("Layer", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
            if (layer != null)
            {
                var dropped = sides.Select(s => layer.GetValue(s.Client)).Select(l => l?.GetType().GetProperty("Dropped")?.GetValue(l));
                Console.WriteLine("match traffic: datagrams dropped for their trailer: " + string.Join(", ", dropped));
            }
            bool lost = sides.Any(s => !s.Connected);
            if (lost)
                Console.Error.WriteLine("match traffic: a game left the room");
            return lost ? 1 : 0;
        }
        finally
        {
            foreach (var side in sides)
                side.Client.Dispose();
        }
    }

    // One frame of both games: the sends due, then each game's pump; waits out the rest of the frame. Gives the
    // time of the sends and pumps (ms).
    private static double Frame(Side[] sides, byte[]? state, int n)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var side in sides)
        {
            if (state != null && n % FramesPerState < Aircraft)
                side.Client.SendToAll(false, state);
            if (state != null && n % 30 == 0)
                side.Client.SendToAll(true, [17, 1, 0, 0, 0, 2, 0, 0, 0]);
        }
        foreach (var side in sides)
            side.Callbacks.RunFrame();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double rest = FrameSeconds * 1000.0 - ms;
        if (rest > 0)
            Thread.Sleep(TimeSpan.FromMilliseconds(rest));
        return ms;
    }

    private sealed class Side : IRoomListener
    {
        public PlatformCallbacks Callbacks = null!;
        public LanRoomClient Client = null!;
        public bool Connected;
        public long Received;

        public Counter Wire { get; } = new();

        public void OnSetupProgress(float percent)
        {
        }

        public void OnRoomConnected(bool success, int code) => Connected = success;

        public void OnLeftRoom() => Connected = false;

        public void OnParticipantLeft(string participantId)
        {
        }

        public void OnPeersConnected(IReadOnlyList<string> participantIds)
        {
        }

        public void OnPeersDisconnected(IReadOnlyList<string> participantIds) => Connected = false;

        public void OnMessageReceived(string senderId, byte[] bytes) => Received++;

        public void OnInvitationReceived(RoomInvitation invitation, bool acceptOnStart)
        {
        }

        public void OnInvitationRemoved(string invitationId)
        {
        }
    }

    /// <summary>Counts what goes on the wire, beneath every other layer.</summary>
    private sealed class Counter : PacketLayerBase
    {
        public Counter()
            : base(0)
        {
        }

        public long Bytes { get; private set; }

        public long Datagrams { get; private set; }

        public void Reset() => (Bytes, Datagrams) = (0, 0);

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
        {
        }

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
            Bytes += length;
            Datagrams++;
        }
    }
}
