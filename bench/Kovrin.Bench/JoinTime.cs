using System.Diagnostics;
using Kovrin.Engine;

namespace Kovrin.Bench;

/// <summary>
/// A measured run of joining a LAN room on 127.0.0.1 at 60 frames a second: one game invites the other, which
/// accepts; the time from the acceptance until both games report the room connected, over a number of rooms in a
/// row between the same two games (each left before the next, with the second or so a creator's join budget asks of one
/// place between joins). Prints the mean, median and worst, in milliseconds
/// and frames.
/// </summary>
public static class JoinTime
{
    private const double FrameSeconds = 1.0 / 60.0;

    public static int Run(int rooms)
    {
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
        var times = new List<double>();
        var frameCounts = new List<int>();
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
                if (!Until(sides, () => sides.All(s => s.Connected), () => frames++))
                    return Fail($"room {room}: the room never formed");
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                frameCounts.Add(frames);
                foreach (var side in sides)
                    side.Client.LeaveRoom();
                // A creator takes about one join a second from one place once the first few are spent.
                for (int n = 0; n < 75; n++)
                    Frame(sides);
            }
        }
        finally
        {
            foreach (var side in sides)
                side.Client.Dispose();
        }
        times.Sort();
        frameCounts.Sort();
        Console.WriteLine($"join time over {rooms} rooms at 60 frames a second: mean {times.Average():0.0} ms, median {times[rooms / 2]:0.0} ms, "
            + $"worst {times[^1]:0.0} ms; frames: mean {frameCounts.Average():0.0}, median {frameCounts[rooms / 2]}, worst {frameCounts[^1]}");
        return 0;
    }

    private static int Fail(string what)
    {
        Console.Error.WriteLine("join time: " + what);
        return 1;
    }

    private static bool Until(Side[] sides, Func<bool> condition, Action? eachFrame = null)
    {
        for (int n = 0; n < 1200; n++)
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
        double rest = FrameSeconds * 1000.0 - Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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
