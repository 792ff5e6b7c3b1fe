using System.Diagnostics;
using Kovrin.Engine;

namespace Kovrin.Bench;

/// <summary>
/// A measured run of joining a LAN room on 127.0.0.1, at 60 frames a second or another frame time: one game invites the other, which
/// accepts; the time from the acceptance until both games report the room connected, over a number of rooms in a
/// row between the same two games (each left before the next, with the second or so a creator's join budget asks of one
/// place between joins). Both games' pumps run in each frame, in one order for even rooms and the other for odd ones: a
/// datagram answered in the same frame costs no frame, one answered across frames costs one, as between two processes.
/// Prints the mean, median and worst in milliseconds and frames, for each order.
/// </summary>
public static class JoinTime
{
    private static double frameSeconds = 1.0 / 60.0;

    /// <param name="rooms">Rooms formed in a row.</param>
    /// <param name="frameMs">The frame time (ms): a short one resolves the round trips a 60 Hz frame hides on loopback.</param>
    public static int Run(int rooms, double frameMs)
    {
        frameSeconds = frameMs / 1000.0;
        int first = 20000 + 8 * ((System.Environment.ProcessId + 2500) % 5000);
        // Honest joins reject nothing: any line the room prints is worth seeing beside the figures.
        var log = new RejectLog(Console.Error);
        Side[] sides = [new(), new()];
        foreach (var side in sides)
        {
            side.Callbacks = new PlatformCallbacks { Log = log };
            side.Client = new LanRoomClient("Pilot bench", side.Callbacks, new LanRoomOptions { FirstPort = first, LoopbackOnly = true }, log: log);
            side.Client.InvitationListener = side;
        }
        var (inviter, invited) = (sides[0], sides[1]);
        var times = new[] { new List<double>(), new List<double>() };
        var frameCounts = new[] { new List<int>(), new List<int>() };
        try
        {
            for (int room = 0; room < rooms; room++)
            {
                foreach (var side in sides)
                    side.Reset();
                inviter.Client.CreateWithInvitationScreen(1, 1, 13, inviter);
                if (!Until(sides, () => inviter.Client.FoundPlayers().Any(f => f.Answer.Id == invited.Client.Id)))
                    return Fail("the invited game was never found");
                inviter.Client.InviteFromScreen([invited.Client.Id]);
                if (!Until(sides, () => invited.Invitation != null))
                    return Fail("the invitation never arrived");
                long start = Stopwatch.GetTimestamp();
                invited.Client.AcceptInvitation(invited.Invitation!, invited);
                int frames = 0;
                var order = room % 2 == 0 ? sides : [invited, inviter];
                if (!Until(order, () => sides.All(s => s.Connected), () => frames++))
                    return Fail($"room {room}: the room never formed");
                times[room % 2].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                frameCounts[room % 2].Add(frames);
                foreach (var side in sides)
                    side.Client.LeaveRoom();
                // A creator takes about one join a second from one place once the first few are spent.
                var pause = Stopwatch.StartNew();
                while (pause.Elapsed.TotalSeconds < 1.25)
                    Frame(sides);
            }
        }
        finally
        {
            foreach (var side in sides)
                side.Client.Dispose();
        }
        for (int o = 0; o < 2; o++)
        {
            var t = times[o];
            var f = frameCounts[o];
            if (t.Count == 0)
                continue;
            t.Sort();
            f.Sort();
            Console.WriteLine($"join time over {t.Count} rooms at {1.0 / frameSeconds:0} frames a second, the {(o == 0 ? "inviter's" : "invited game's")} pump first: "
                + $"mean {t.Average():0.0} ms, median {t[t.Count / 2]:0.0} ms, worst {t[^1]:0.0} ms; frames: mean {f.Average():0.0}, median {f[f.Count / 2]}, worst {f[^1]}");
        }
        return 0;
    }

    private static int Fail(string what)
    {
        Console.Error.WriteLine("join time: " + what);
        return 1;
    }

    private static bool Until(Side[] sides, Func<bool> condition, Action? eachFrame = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 20.0)
        {
            if (condition())
                return true;
            eachFrame?.Invoke();
            Frame(sides);
        }
        return condition();
    }

    private static void Frame(Side[] sides)
    {
        long start = Stopwatch.GetTimestamp();
        foreach (var side in sides)
            side.Callbacks.RunFrame();
        double rest = frameSeconds * 1000.0 - Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (rest > 0)
            Thread.Sleep(TimeSpan.FromMilliseconds(rest));
    }

    private sealed class Side : IRoomListener
    {
        public PlatformCallbacks Callbacks = null!;
        public LanRoomClient Client = null!;
        public bool Connected;
        public string? Invitation;

        public void Reset() => (Connected, Invitation) = (false, null);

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

        public void OnPeersDisconnected(IReadOnlyList<string> participantIds)
        {
        }

        public void OnMessageReceived(string senderId, byte[] bytes)
        {
        }

        public void OnInvitationReceived(RoomInvitation invitation, bool acceptOnStart) => Invitation = invitation.InvitationId;

        public void OnInvitationRemoved(string invitationId)
        {
        }
    }
}
