namespace Kovrin.Tests.Engine.Lan;

using Kovrin.Engine;

/// <summary>
/// The room screens on 127.0.0.1 while players come and go: a number (or a click) names one player or one invitation
/// for as long as the screen is open, and a search that finds nobody says so after its wait.
/// </summary>
public class LanRoomScreenTests
{
    // The names of the players the host has invited so far, as its waiting room lists them.
    private static string[] Invited(LanGame host) =>
        host.Client.WaitingMembers().Where(m => m.State == WaitingState.Invited).Select(m => m.Name).Order(StringComparer.Ordinal).ToArray();

    private static string[] Names(params LanGame[] games) => games.Select(g => g.Name).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// The host sees two players as 1 and 2; then the first one's state changes and the host presses 1, 2 and Enter as
    /// it remembers them (and clicks 1 as well). A row whose player is gone or busy keeps its number, marked, and takes
    /// nothing; a newcomer comes after the rows; a player found again takes its own row back.
    /// </summary>
    [Theory]
    [InlineData("leaves")]
    [InlineData("leaves, and a newcomer arrives")]
    [InlineData("turns busy")]
    [InlineData("leaves and is found again")]
    public void OnTheInvitationScreenEachNumberKeepsItsPlayer(string what)
    {
        using var lan = new LanHarness(4);
        var newcomer = lan[3];
        newcomer.Stopped = true;
        var host = lan[0];
        host.Room.CreateWithInvitationScreen(2, 4, 13);
        var screen = host.Client.OpenInvitationScreen!;
        lan.RunUntil(() => screen.Players.Count == 2, "two players listed");
        var one = lan.Games.Single(g => g.Name == screen.Players[0]);
        var two = lan.Games.Single(g => g.Name == screen.Players[1]);

        if (what == "turns busy")
            one.Room.CreateQuickMatch(2, 2, 13);
        else
            one.Stopped = true;
        lan.RunUntil(() => !screen.Players.Contains(one.Name), "the first player no longer to be invited");
        bool back = what == "leaves and is found again";
        if (back)
        {
            one.Stopped = false;
            lan.RunUntil(() => screen.Players.Count == 2, "the player found again");
        }
        bool arrives = what.EndsWith("a newcomer arrives", StringComparison.Ordinal);
        if (arrives)
        {
            newcomer.Stopped = false;
            lan.RunUntil(() => screen.Players.Contains(newcomer.Name), "the newcomer listed");
        }

        var lines = screen.Lines;
        screen.Pick(0);
        if (!back)
        {
            LanInvitationTests.ClickLine(screen, 0);
            Assert.DoesNotContain("[x]", screen.Lines[0], StringComparison.Ordinal);
        }
        screen.Pick(1);
        screen.Confirm();
        Assert.Equal(back ? Names(one, two) : Names(two), Invited(host));

        string mark = what == "turns busy" ? "busy" : "gone";
        var expected = new List<string> { back ? $"1  [ ]  {one.Name}" : $"1  [-]  {one.Name}  ({mark})", $"2  [ ]  {two.Name}" };
        if (arrives)
            expected.Add($"3  [ ]  {newcomer.Name}");
        expected.Add("Pick players with their numbers");
        Assert.Equal(expected, lines);
        lan.RunUntil(() => two.Room.InvitationPending, "the invitation received");
        lan.RunFrames(20);
        Assert.False(newcomer.Room.InvitationPending);
        Assert.Equal(back, one.Room.InvitationPending);
    }

    /// <summary>
    /// The guest's inbox is open while invitations come: withdrawn or expired, an invitation keeps its number, marked,
    /// and takes nothing; a later one comes after the rows, and its inviter's new invitation takes its row back. The
    /// ids the screen protects in the client's table are those its rows hold.
    /// </summary>
    [Theory]
    [InlineData("withdrawn")]
    [InlineData("withdrawn, then another invites")]
    [InlineData("withdrawn, then its inviter invites again")]
    [InlineData("expired")]
    public void InTheInboxEachNumberKeepsItsInvitation(string what)
    {
        bool expires = what == "expired";
        using var lan = new LanHarness(4, invitationLifetime: expires ? 2.0 : 120.0);
        var (guest, first, second, third) = (lan[0], lan[1], lan[2], lan[3]);
        guest.Room.AcceptFromInbox();
        var inbox = guest.Client.OpenInbox!;
        Assert.Equal(new[] { "No invitations" }, inbox.Lines);
        LanRoomTests.Invite(lan, first, 2, 2, 13, new[] { guest }, found: 3);
        lan.RunUntil(() => inbox.Lines.Count == 1 && inbox.Lines[0].Contains(first.Name, StringComparison.Ordinal), "the first invitation shown");
        string firstId = guest.Client.OpenInvitations().Single().Id;

        if (expires)
        {
            lan.RunUntil(() => guest.Client.Held.Invitations == 0, "the invitation forgotten");
            var ended = inbox.Lines;
            inbox.Pick(0);
            LanInvitationTests.ClickLine(inbox, 0);
            AssertNothingTaken(guest, inbox, 0);
            Assert.Equal(new[] { $"1  {first.Name}  (expired)" }, ended);
            Assert.Equal(new[] { firstId }, inbox.Shown);
            Assert.Null(inbox.Hint);
            return;
        }

        LanRoomTests.Invite(lan, second, 2, 2, 13, new[] { guest }, found: 3);
        lan.RunUntil(() => inbox.Lines.Count == 2, "the second invitation shown");
        string secondId = guest.Client.OpenInvitations().Single(o => o.Id != firstId).Id;
        first.Room.Leave();
        lan.RunUntil(() => guest.Client.Held.Invitations == 1 && first.Room.IsIdle(), "the first invitation withdrawn");

        var expected = new List<string> { firstId, secondId };
        var rows = new List<string> { $"1  {first.Name}  (withdrawn)", $"2  {second.Name} invites you to a match" };
        var (joins, take) = (second, 1);
        if (what == "withdrawn, then another invites")
        {
            LanRoomTests.Invite(lan, third, 2, 2, 13, new[] { guest }, found: 3);
            lan.RunUntil(() => guest.Client.Held.Invitations == 2, "the third invitation held");
            expected.Add(guest.Client.OpenInvitations().Single(o => o.Id != secondId).Id);
            rows.Add($"3  {third.Name} invites you to a match");
        }
        else if (what == "withdrawn, then its inviter invites again")
        {
            LanRoomTests.Invite(lan, first, 2, 2, 13, new[] { guest }, found: 3);
            lan.RunUntil(() => guest.Client.Held.Invitations == 2, "the inviter's new invitation held");
            expected[0] = guest.Client.OpenInvitations().Single(o => o.Id != secondId).Id;
            Assert.NotEqual(firstId, expected[0]);
            rows[0] = $"1  {first.Name} invites you to a match";
            (joins, take) = (first, 0);
        }
        var lines = inbox.Lines;
        if (take != 0)
        {
            inbox.Pick(0);
            LanInvitationTests.ClickLine(inbox, 0);
            AssertNothingTaken(guest, inbox, expected.Count - 1);
        }
        Assert.Equal(rows, lines);
        Assert.Equal(expected.Order(StringComparer.Ordinal), inbox.Shown.Order(StringComparer.Ordinal));

        inbox.Pick(take);
        lan.RunUntil(() => guest.Room.Connected && joins.Room.Connected, "the room of the invitation taken formed");
        Assert.Equal(joins.Client.OwnId, guest.Room.ParticipantId(0, true));
    }

    /// <summary>
    /// With as many rows as the client keeps found games or invitations, every one of them shown once, a newcomer takes
    /// the row whose player or invitation ended first; the other rows keep their numbers.
    /// </summary>
    [Theory]
    [InlineData("invitation screen")]
    [InlineData("inbox")]
    public void AtTheTablesBoundANewcomerTakesTheRowThatEndedFirst(string which)
    {
        // No more games answer than the found table's bound, so each inviter keeps the guest among those it lists.
        bool screen = which == "invitation screen";
        using var lan = new LanHarness(4, maxFoundPlayers: screen ? 2 : null, maxInvitations: 2);
        if (screen)
        {
            var newcomer = lan[3];
            newcomer.Stopped = true;
            var host = lan[0];
            host.Room.CreateWithInvitationScreen(2, 4, 13);
            var invitations = host.Client.OpenInvitationScreen!;
            lan.RunUntil(() => invitations.Players.Count == 2, "two players listed");
            var one = lan.Games.Single(g => g.Name == invitations.Players[0]);
            var two = lan.Games.Single(g => g.Name == invitations.Players[1]);
            one.Stopped = true;
            lan.RunUntil(() => invitations.Lines[0].EndsWith("(gone)", StringComparison.Ordinal), "the departed player's row marked");
            newcomer.Stopped = false;
            lan.RunUntil(() => invitations.Players.Contains(newcomer.Name), "the newcomer listed");
            Assert.Equal(new[] { $"1  [ ]  {newcomer.Name}", $"2  [ ]  {two.Name}", "Pick players with their numbers" }, invitations.Lines);
            return;
        }

        var (guest, first, second, third) = (lan[0], lan[1], lan[2], lan[3]);
        guest.Room.AcceptFromInbox();
        var inbox = guest.Client.OpenInbox!;
        foreach (var inviter in new[] { first, second })
        {
            InviteOnly(lan, inviter, guest);
            lan.RunUntil(() => inbox.Lines.Any(l => l.Contains(inviter.Name, StringComparison.Ordinal)), "the invitation shown");
        }
        first.Room.Leave();
        lan.RunUntil(() => inbox.Lines[0] == $"1  {first.Name}  (withdrawn)", "the first invitation withdrawn");
        InviteOnly(lan, third, guest);
        lan.RunUntil(() => guest.Client.OpenInvitations().Any(o => o.Invitation.InviterName == third.Name), "the newcomer's invitation held");
        Assert.Equal(new[] { $"1  {third.Name} invites you to a match", $"2  {second.Name} invites you to a match" }, inbox.Lines);
        Assert.Equal(guest.Client.OpenInvitations().Select(o => o.Id).Order(StringComparer.Ordinal), inbox.Shown.Order(StringComparer.Ordinal));
        inbox.Pick(0);
        lan.RunUntil(() => guest.Room.Connected && third.Room.Connected, "the newcomer's room formed");
    }

    /// <summary>
    /// Alone on the network, the invitation screen says after its wait, counted in its own frame times, that nobody is
    /// found and how a game is found, and goes on looking: a game found later is listed and the line goes; once that
    /// game is gone again the wait starts afresh.
    /// </summary>
    [Fact]
    public void WithNobodyFoundTheInvitationScreenSaysSoAfterItsWaitAndListsAGameFoundLater()
    {
        using var lan = new LanHarness(2);
        var (host, other) = (lan[0], lan[1]);
        other.Stopped = true;
        host.Room.CreateWithInvitationScreen(2, 2, 13);
        var screen = host.Client.OpenInvitationScreen!;
        const float frame = 0.25f;
        int frames = (int)(InvitationScreen.NobodyFoundWait / frame);

        void Wait(int count)
        {
            for (int f = 0; f < count; f++)
            {
                lan.RunFrame();
                screen.Update(frame);
            }
        }

        Wait(frames - 1);
        Assert.Equal(new[] { InvitationScreen.LookingText }, screen.Lines);
        Wait(1);
        var lines = screen.Lines;
        Assert.Equal(new[] { InvitationScreen.LookingText, InvitationScreen.NobodyFoundText }, lines.Take(2));
        Assert.Contains(lines, l => l.Contains("this machine", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("main menu", StringComparison.Ordinal));

        other.Stopped = false;
        lan.RunUntil(() =>
        {
            screen.Update(frame);
            return screen.Players.Count == 1;
        }, "the game started later listed");
        Assert.Equal(new[] { $"1  [ ]  {other.Name}", "Pick players with their numbers" }, screen.Lines);

        other.Stopped = true;
        lan.RunUntil(() => screen.Lines[0].EndsWith("(gone)", StringComparison.Ordinal), "the game gone again");
        Wait(frames - 1);
        Assert.Equal(new[] { $"1  [-]  {other.Name}  (gone)", InvitationScreen.LookingText }, screen.Lines);
        Wait(1);
        Assert.Equal(lines.Prepend($"1  [-]  {other.Name}  (gone)"), screen.Lines);
    }

    // The inbox is still open, no join started, and every invitation open is still held.
    private static void AssertNothingTaken(LanGame guest, InboxScreen inbox, int open)
    {
        Assert.Same(inbox, guest.Client.OpenInbox);
        Assert.False(inbox.IsClosed);
        Assert.Equal((0, 0), (guest.Client.Held.Peers, guest.Client.Held.Connecting));
        Assert.Equal(open, guest.Client.Held.Invitations);
    }

    // The inviter opens its screen, waits until the guest is among the players it lists, and invites it alone.
    private static void InviteOnly(LanHarness lan, LanGame inviter, LanGame guest)
    {
        inviter.Room.CreateWithInvitationScreen(2, 2, 13);
        var screen = inviter.Client.OpenInvitationScreen!;
        lan.RunUntil(() => screen.Players.Contains(guest.Name), "the guest listed");
        Assert.True(screen.PickByName(guest.Name));
        screen.Confirm();
    }
}
