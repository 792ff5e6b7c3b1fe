namespace Kovrin.Tests.Engine.Lan;

using Kovrin.Engine;

/// <summary>
/// On 127.0.0.1, an invitation answered whose room is not to be had because its creator is gone without a word or
/// never forms it, and the inbox once it has nothing left to offer: each ends as an invitation no longer open, which
/// the launch screen tells as "Match cancelled!".
/// </summary>
public class LanRoomGoneTests
{
    private static void AssertEndedAsGone(LanGame game)
    {
        Assert.True(game.Room.Failed);
        Assert.True(game.Room.Withdrawn);
        Assert.False(game.Room.Cancelled);
        Assert.False(game.Room.Connecting);
        Assert.Null(game.Client.OpenInbox);
        Assert.Null(game.Client.OpenWaitingRoom);
    }

    /// <summary>
    /// The inviter asks for three players and invites one, so its room waits for more once the invited player has
    /// joined. How it goes: killed before the answer (the join reaches nobody), killed after the join was proved (the
    /// connection times out), or alive and waiting past the joiner's time for a room to form.
    /// </summary>
    [Theory]
    [InlineData("killed before the answer")]
    [InlineData("closed before the answer, its withdrawals lost")]
    [InlineData("killed after the join")]
    [InlineData("never forms the room")]
    public void AnInvitationAnsweredWhoseCreatorIsGoneOrNeverFormsTheRoomEndsAsNoLongerOpen(string how)
    {
        var drop = new DropKindLayer(LanWire.Withdrawal, int.MaxValue);
        using var lan = new LanHarness(2, disconnectTimeoutMs: LanHarness.SilentMemberTimeoutMs,
            formTimeout: how == "never forms the room" ? 2.0 : 60.0, layer: g => g == 1 ? drop : null);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 3, 3, 13, new[] { guest }, found: 1);
        switch (how)
        {
            case "killed before the answer":
                host.Client.StopSilently();
                host.Stopped = true;
                break;
            case "closed before the answer, its withdrawals lost":
                host.Client.Dispose();
                host.Stopped = true;
                break;
        }

        guest.Room.AcceptInvitation();
        Assert.True(guest.Room.Connecting);
        if (how is "killed after the join" or "never forms the room")
        {
            lan.RunUntil(() => host.Client.Participants().Count(p => p.Joined) == 2, "the join proved and listed");
            if (how == "killed after the join")
            {
                host.Client.StopSilently();
                host.Stopped = true;
            }
        }

        lan.RunUntil(() => !guest.Room.Connecting, "the answer's attempt ended");
        AssertEndedAsGone(guest);
    }

    /// <summary>
    /// The inbox waits while it has an invitation to offer, and ends once it has none: opened empty, or its one
    /// invitation withdrawn or lapsed while it is open.
    /// </summary>
    [Theory]
    [InlineData("opened with none")]
    [InlineData("its invitation withdrawn")]
    [InlineData("its invitation lapsed")]
    public void TheInboxWithNothingLeftToOfferEnds(string how)
    {
        using var lan = new LanHarness(2, invitationLifetime: how == "its invitation lapsed" ? 1.0 : 120.0);
        var (host, guest) = (lan[0], lan[1]);
        if (how != "opened with none")
            LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1);
        guest.Room.AcceptFromInbox();
        Assert.True(guest.Room.Connecting);
        var inbox = guest.Client.OpenInbox;
        Assert.NotNull(inbox);
        if (how == "its invitation withdrawn")
        {
            lan.RunFrames(20);
            Assert.NotNull(guest.Client.OpenInbox);
            Assert.True(guest.Room.Connecting);
            host.Room.Leave();
        }

        lan.RunUntil(() => !guest.Room.Connecting, "the inbox's wait ended");
        AssertEndedAsGone(guest);
        Assert.False(guest.Client.HoldsInvitations);
        // Closed by itself: a press begun just then was meant for the inbox and reaches nothing behind it.
        Assert.True(inbox.ClosingByItself);
    }
}
