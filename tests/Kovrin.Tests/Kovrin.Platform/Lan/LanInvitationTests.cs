namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;
using LiteNetLib;

/// <summary>
/// Invitations on 127.0.0.1, from the invited player's side: how each answer, or none, ends the inviter's
/// attempt; how the inviter's giving up reaches the invited player; and two games that invite each other.
/// </summary>
public class LanInvitationTests
{
    private static Guid HeldInvitation(LanGame game) => Guid.Parse(game.Room.Invitation!.Invitation!.InvitationId);

    private static bool HoldsNothing(LanGame game) =>
        !game.Room.InvitationPending && game.Room.Invitation!.Invitation == null && game.Client.Held.Invitations == 0;

    /// <summary>
    /// The inviter asks for three players and invites one, so its room cannot form: every answer of the one invited
    /// ends the attempt as declined, and a join lost before the room formed does so within a few frames.
    /// </summary>
    [Theory]
    [InlineData("declines")]
    [InlineData("accepts and leaves")]
    [InlineData("lets it lapse")]
    public void EachAnswerOfTheInvitedPlayerEndsTheAttemptAsDeclined(string answer)
    {
        bool lapse = answer == "lets it lapse";
        using var lan = new LanHarness(2, invitationLifetime: lapse ? 1.0 : 120.0, invitationGrace: 0.5);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 3, 3, 13, new[] { guest }, found: 1);
        switch (answer)
        {
            case "declines":
                guest.Room.DeclineInvitation();
                break;
            case "accepts and leaves":
                guest.Room.AcceptInvitation();
                lan.RunUntil(() => host.Client.Participants().Count(p => p.Joined) == 2, "the join proved and listed");
                Assert.False(host.Room.Failed);
                guest.Room.Leave();
                lan.RunUntil(() => host.Room.Failed, "the attempt ended after the join was lost", maxFrames: 30);
                break;
            default:
                // The invitee forgets it at its lifetime and tells its room; the inviter counts it declined a little later.
                lan.RunUntil(() => HoldsNothing(guest), "the lapsed invitation dropped by the invitee");
                Assert.False(host.Room.Failed);
                break;
        }

        lan.RunUntil(() => host.Room.Failed, "the inviter's attempt ended");
        Assert.True(host.Room.Declined);
        Assert.False(host.Room.Cancelled);
        Assert.False(host.Room.Connecting);
    }

    /// <summary>
    /// Before its proof anyone who saw the invitation id can claim the invited player's join: such a claim that closes or
    /// never proves itself is no answer, and the invited player still joins afterwards.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnprovenClaimOfTheInvitedPlayerThatGoesIsNoAnswer(bool closes)
    {
        using var lan = new LanHarness(2);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1);
        using var claimant = new Impostor { ClaimedId = guest.Client.Id, AnswersChallenges = false };
        var room = claimant.Discover(lan, host.Client.Port);
        Assert.Equal(LanWire.AnswerStatus.Inviting, room.Status);
        claimant.Connect(host.Client.Port, LanWire.JoinRequest, room.RoomId, host.Client.Id, invitationId: HeldInvitation(guest));
        lan.RunUntil(() => host.Client.Held.Connecting == 1, "the claim accepted, not yet proved");
        if (closes)
            claimant.Net.DisconnectAll();
        lan.RunUntil(() => host.Client.Held.Connecting == 0, "the claim gone");
        lan.RunFrames(20);
        Assert.False(host.Room.Failed);
        Assert.True(host.Room.Connecting);

        guest.Room.AcceptInvitation();
        lan.RunUntil(() => host.Room.Connected && guest.Room.Connected, "the invited player joined");
    }

    /// <summary>
    /// However the inviter's attempt ends before its room forms, the invited player's copy goes: sent three times, a
    /// withdrawal whose first two copies are lost still arrives (closing the game sends its copies at once).
    /// </summary>
    [Theory]
    [InlineData("cancels its waiting room", 0)]
    [InlineData("leaves", 2)]
    [InlineData("closes the game", 2)]
    public void TheInvitationIsWithdrawnWhenTheInviterGivesUp(string how, int copiesLost)
    {
        var drop = new DropKindLayer(LanWire.Withdrawal, copiesLost);
        using var lan = new LanHarness(2, layer: g => g == 1 ? drop : null);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1);
        switch (how)
        {
            case "cancels its waiting room":
                host.Client.OpenWaitingRoom!.Cancel();
                break;
            case "leaves":
                host.Room.Leave();
                break;
            default:
                host.Client.Dispose();
                host.Stopped = true;
                break;
        }

        lan.RunUntil(() => HoldsNothing(guest), "the withdrawn invitation dropped");
        Assert.Equal(copiesLost, drop.Dropped);
        Assert.Empty(guest.Client.OpenInvitations());
    }

    /// <summary>
    /// A withdrawal or a decline with the right ids counts only from the place its invitation came from or went to: the
    /// ids are no secret to a stranger on another port, or on another address at the same port. Refused for its
    /// place, it costs no signature check.
    /// </summary>
    [Theory]
    [InlineData(LanWire.Withdrawal, false)]
    [InlineData(LanWire.Withdrawal, true)]
    [InlineData(LanWire.Decline, false)]
    [InlineData(LanWire.Decline, true)]
    public void AWithdrawalOrDeclineFromAnotherPlaceIsIgnored(byte kind, bool otherAddress)
    {
        var sniffer = new ForgingLayer();
        using var lan = new LanHarness(2, layer: g => g == 1 ? sniffer : null);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1);
        var invite = Read(sniffer.Copies(LanWire.Invitation).Single()).Invite;
        bool withdrawal = kind == LanWire.Withdrawal;
        var (sender, target) = withdrawal ? (host, guest) : (guest, host);
        var strangerAt = otherAddress ? new IPEndPoint(IPAddress.Parse("127.0.0.2"), sender.Client.Port) : new IPEndPoint(IPAddress.Loopback, 0);
        // It sends through the room's own layer, as an unproved game does, so the refusal is the place check's.
        var stranger = new NetManager(new EventBasedNetListener(), new LanDatagramLayer(log: new RejectLog(TextWriter.Null)))
        {
            IPv6Enabled = false,
            UnconnectedMessagesEnabled = true,
        };
        Assert.True(stranger.Start(strangerAt.Address, IPAddress.IPv6Any, strangerAt.Port));
        using var key = new LanIdentity();
        try
        {
            long checks = target.Client.SignatureChecks;
            byte[] bytes = Answer(kind, invite, key);
            for (int copy = 0; copy < 3; copy++)
                stranger.SendUnconnectedMessage(bytes, new IPEndPoint(IPAddress.Loopback, target.Client.Port));
            string refused = (withdrawal ? "withdrawal refused: " : "decline refused: ")
                + (withdrawal ? "from another place than its invitation came from" : "from another place than its invitation went to");
            lan.RunUntil(() => lan.Log.Count("room datagram", refused) == 3, "the stranger's copies refused");
            lan.RunFrames(10);
            Assert.True(guest.Room.InvitationPending);
            Assert.Equal(1, guest.Client.Held.Invitations);
            Assert.False(host.Room.Failed);
            Assert.True(host.Room.Connecting);
            Assert.Equal(checks, target.Client.SignatureChecks);
        }
        finally
        {
            stranger.Stop();
        }

        // The same answer from its own place counts.
        if (withdrawal)
        {
            host.Room.Leave();
            lan.RunUntil(() => HoldsNothing(guest), "the real withdrawal taken");
        }
        else
        {
            guest.Room.DeclineInvitation();
            lan.RunUntil(() => host.Room.Failed, "the real decline taken");
            Assert.True(host.Room.Declined);
        }
    }

    /// <summary>
    /// A stranger that reads the network and forges its datagrams' source sends a withdrawal "from" the creator, a decline
    /// "from" the invited player, an invitation "from" an idle game under its id and name: unsigned (the sender's own key,
    /// a signature of zeros), signed by the stranger's key, meant for another player, or a copy of one taken before. Each
    /// is refused, and the honest one is taken after it.
    /// </summary>
    [Theory]
    [InlineData(LanWire.Withdrawal, "unsigned", "withdrawal refused: the signature does not hold")]
    [InlineData(LanWire.Withdrawal, "signed by another key", "withdrawal refused: the key is not the one its invitation came with")]
    [InlineData(LanWire.Withdrawal, "replayed", null)]
    [InlineData(LanWire.Decline, "unsigned", "decline refused: the signature does not hold")]
    [InlineData(LanWire.Decline, "signed by another key", "decline refused: the key is not the sender's id's")]
    [InlineData(LanWire.Decline, "replayed", null)]
    [InlineData(LanWire.Invitation, "unsigned", "invitation refused: the signature does not hold")]
    [InlineData(LanWire.Invitation, "signed by another key", "invitation refused: the key is not the sender's id's")]
    [InlineData(LanWire.Invitation, "for another player", "invitation refused: for another player")]
    [InlineData(LanWire.Invitation, "replayed", "invitation refused: replayed")]
    public void AForgedOrReplayedInvitationOrAnswerIsRefused(byte kind, string forgery, string? refusal)
    {
        var layers = new[] { new ForgingLayer(), new ForgingLayer(), new ForgingLayer() };
        using var lan = new LanHarness(3, layer: g => layers[g]);
        var (host, guest, idle) = (lan[0], lan[1], lan[2]);
        using var stranger = new Impostor();
        var strangerKey = stranger.Identity;
        const string Room = "room datagram";

        // The victim takes the stranger's datagrams as from the place the forgery names.
        void Send(LanGame victim, LanGame asFrom, byte[] bytes)
        {
            layers[lan.Games.IndexOf(victim)].Forge(stranger.Port, new IPEndPoint(IPAddress.Loopback, asFrom.Client.Port));
            stranger.Net.SendUnconnectedMessage(bytes, new IPEndPoint(IPAddress.Loopback, victim.Client.Port));
        }

        // The invitation the guest holds from the host, as the guest's sniffer copied it.
        LanWire.Invite InviteGuest()
        {
            int before = layers[1].Copies(LanWire.Invitation).Count;
            LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 2);
            return Read(layers[1].Copies(LanWire.Invitation)[before]).Invite;
        }

        // A withdrawal "from" the host to the guest.
        void ForgeWithdrawal()
        {
            byte[] forged;
            var invite = InviteGuest();
            if (forgery == "replayed")
            {
                // The host gives up and invites again; its first withdrawal, as the guest took it, comes once more.
                host.Room.Leave();
                lan.RunUntil(() => HoldsNothing(guest) && host.Room.IsIdle(), "the first invitation withdrawn");
                forged = layers[1].Copies(LanWire.Withdrawal)[0];
                InviteGuest();
            }
            else
            {
                forged = Answer(kind, invite, strangerKey);
                if (forgery == "unsigned")
                    forged = Unsigned(forged, host.Client.PublicKey);
            }
            Send(guest, host, forged);
        }

        // A decline "from" the guest to the host.
        void ForgeDecline()
        {
            byte[] forged;
            var invite = InviteGuest();
            if (forgery == "replayed")
            {
                // The guest declines, the host's attempt ends and it invites again; the decline comes once more.
                guest.Room.DeclineInvitation();
                lan.RunUntil(() => host.Room.Failed, "the first invitation declined");
                forged = layers[0].Copies(LanWire.Decline)[0];
                InviteGuest();
            }
            else
            {
                forged = Answer(kind, invite, strangerKey);
                if (forgery == "unsigned")
                    forged = Unsigned(forged, guest.Client.PublicKey);
            }
            Send(host, guest, forged);
        }

        // An invitation to the guest "from" the idle game, or a real one copied off the network.
        void ForgeInvitation()
        {
            byte[] forged;
            var asFrom = idle;
            if (forgery == "for another player")
            {
                // The idle game invites the host; that invitation, copied off the host's network, goes to the guest.
                LanRoomTests.Invite(lan, idle, 2, 2, 13, new[] { host }, found: 2);
                forged = layers[0].Copies(LanWire.Invitation)[0];
            }
            else if (forgery == "replayed")
            {
                // The guest declines the host's invitation; the invitation comes once more from the host's place.
                InviteGuest();
                guest.Room.DeclineInvitation();
                lan.RunUntil(() => host.Room.Failed, "the invitation declined");
                forged = layers[1].Copies(LanWire.Invitation)[0];
                asFrom = host;
            }
            else
            {
                var invite = new LanWire.Invite(idle.Client.Id, Guid.NewGuid(), Guid.NewGuid(), guest.Client.Id, idle.Name, 13);
                forged = LanWire.InviteBytes(invite, strangerKey);
                if (forgery == "unsigned")
                    forged = Unsigned(forged, idle.Client.PublicKey);
            }
            Send(guest, asFrom, forged);
        }

        if (kind == LanWire.Withdrawal)
            ForgeWithdrawal();
        else if (kind == LanWire.Decline)
            ForgeDecline();
        else
            ForgeInvitation();

        if (refusal != null)
            lan.RunUntil(() => lan.Log.Count(Room, refusal) == 1, "the forgery refused");
        else
            lan.RunFrames(30);

        // Nothing changed, and the honest answer counts.
        switch (kind)
        {
            case LanWire.Withdrawal:
                Assert.True(guest.Room.InvitationPending);
                Assert.Equal(1, guest.Client.Held.Invitations);
                host.Room.Leave();
                lan.RunUntil(() => HoldsNothing(guest), "the real withdrawal taken");
                break;
            case LanWire.Decline:
                Assert.True(host.Room.Connecting);
                Assert.False(host.Room.Failed);
                Assert.Contains((guest.Name, WaitingState.Invited), host.Client.WaitingMembers());
                guest.Room.DeclineInvitation();
                lan.RunUntil(() => host.Room.Failed && host.Room.Declined, "the real decline taken");
                break;
            default:
                Assert.False(guest.Room.InvitationPending);
                Assert.Equal(0, guest.Client.Held.Invitations);
                if (idle.Room.Connecting)
                    idle.Room.Leave();
                lan.RunUntil(() => idle.Room.IsIdle() && HoldsNothing(host), "the idle game idle again");
                LanRoomTests.Invite(lan, idle, 2, 2, 13, new[] { guest }, found: 2);
                guest.Room.AcceptInvitation();
                lan.RunUntil(() => idle.Room.Connected && guest.Room.Connected, "the real invitation accepted");
                break;
        }
    }

    /// <summary>
    /// The invited player has accepted and its join is proved, but the room cannot form yet: a stranger's withdrawals
    /// "from" the creator's place, unsigned or signed by the stranger's key, leave the answer going on; the creator's own
    /// withdrawal, once it gives up, ends it as withdrawn (the connection's goodbye lost, so the withdrawal alone tells it).
    /// </summary>
    [Fact]
    public void OnlyTheCreatorsWithdrawalEndsAnAnswerUnderWay()
    {
        var layers = new[] { new ForgingLayer(), new ForgingLayer() };
        using var lan = new LanHarness(2, disconnectTimeoutMs: 60000, formTimeout: 120.0, layer: g => layers[g]);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 3, 3, 13, new[] { guest }, found: 1);
        var invite = Read(layers[1].Copies(LanWire.Invitation).Single()).Invite;
        guest.Room.AcceptInvitation();
        lan.RunUntil(() => host.Client.Participants().Count(p => p.Joined) == 2, "the join proved and listed");

        using var stranger = new Impostor();
        layers[1].Forge(stranger.Port, new IPEndPoint(IPAddress.Loopback, host.Client.Port));
        byte[] signedByStranger = Answer(LanWire.Withdrawal, invite, stranger.Identity);
        foreach (byte[] forged in new[] { Unsigned(signedByStranger, host.Client.PublicKey), signedByStranger })
            stranger.Net.SendUnconnectedMessage(forged, new IPEndPoint(IPAddress.Loopback, guest.Client.Port));
        lan.RunUntil(() => lan.Log.Count("room datagram", "withdrawal refused: the signature does not hold") == 1
            && lan.Log.Count("room datagram", "withdrawal refused: the key is not the one its invitation came with") == 1, "both forgeries refused");
        lan.RunFrames(10);
        Assert.True(guest.Room.Connecting);
        Assert.False(guest.Room.Failed);

        layers[1].Silence(host.Client.Port);
        host.Room.Leave();
        lan.RunUntil(() => guest.Room.Failed, "the creator's withdrawal taken");
        Assert.True(guest.Room.Withdrawn);
    }

    // A signed datagram with the key given in place of its own and a signature of zeros.
    private static byte[] Unsigned(byte[] signed, byte[] key)
    {
        var copy = (byte[])signed.Clone();
        key.CopyTo(copy.AsSpan(copy.Length - LanIdentity.SignatureSize - LanIdentity.PublicKeySize));
        Array.Clear(copy, copy.Length - LanIdentity.SignatureSize, LanIdentity.SignatureSize);
        return copy;
    }

    // A decline of an invitation a sniffer read, or its creator's withdrawal of it, signed by the key given.
    private static byte[] Answer(byte kind, LanWire.Invite invite, LanIdentity key)
    {
        var (sender, recipient) = kind == LanWire.Withdrawal ? (invite.HostId, invite.RecipientId) : (invite.RecipientId, invite.HostId);
        return LanWire.AnswerToInvitationBytes(kind, new LanWire.InvitationAnswer(invite.RoomId, invite.InvitationId, sender, recipient), key);
    }

    // An invitation's datagram as a sniffer copied it, read back.
    private static (LanWire.Invite Invite, LanWire.Signed Signed) Read(byte[] bytes)
    {
        var r = new LanWire.Reader(bytes, 0, bytes.Length);
        Assert.True(r.Header() && r.Byte() == LanWire.Invitation);
        return LanWire.ReadInvite(r)!.Value;
    }

    /// <summary>An invitation whose room is gone, accepted: the wait ends as withdrawn, which the launch screen tells as cancelled.</summary>
    [Theory]
    [InlineData("forgotten by the client")]
    [InlineData("its room given up, the withdrawal lost")]
    [InlineData("its creator inviting again, the withdrawal lost")]
    public void AcceptingAnInvitationWhoseRoomIsGoneEndsWithdrawn(string how)
    {
        var drop = new DropKindLayer(LanWire.Withdrawal, int.MaxValue);
        using var lan = new LanHarness(2, layer: g => g == 1 ? drop : null);
        var (host, guest) = (lan[0], lan[1]);
        LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1);
        var invitation = HeldInvitation(guest);
        if (how == "forgotten by the client")
        {
            // The client no longer holds it, whatever the room still shows.
            guest.Client.DeclineInvitation(invitation.ToString());
            Assert.True(guest.Client.AcceptInvitation(invitation.ToString(), guest.Room.Listener!));
        }
        else
        {
            host.Room.Leave();
            lan.RunUntil(() => host.Room.IsIdle() && drop.Dropped == 3, "the inviter gave up, its withdrawal lost");
            if (how.StartsWith("its creator inviting again", StringComparison.Ordinal))
                host.Room.CreateWithInvitationScreen(2, 2, 13);
            Assert.True(guest.Room.InvitationPending);
            guest.Room.AcceptInvitation();
            Assert.True(guest.Room.Connecting);
        }

        lan.RunUntil(() => guest.Room.Failed, "the acceptance ended");
        Assert.True(guest.Room.Withdrawn);
        Assert.False(guest.Room.Cancelled);
        Assert.False(guest.Room.Connecting);
    }

    /// <summary>
    /// Two games on their invitation screens list each other as inviting; when they invite each other they end in one
    /// room, the larger id's, whichever invites first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoGamesThatInviteEachOtherMeetInOneRoom(bool smallerFirst)
    {
        using var lan = new LanHarness(2);
        // The first lists the second as it finds it, idle; then the second starts inviting too.
        lan[0].Room.CreateWithInvitationScreen(2, 4, 13);
        lan.RunUntil(() => lan[0].Client.OpenInvitationScreen!.Players.Count == 1, "the idle player listed");
        Assert.DoesNotContain("(inviting)", lan[0].Client.OpenInvitationScreen!.Lines[0], StringComparison.Ordinal);
        lan[1].Room.CreateWithInvitationScreen(2, 4, 13);
        var screens = lan.Games.Select(g => g.Client.OpenInvitationScreen!).ToArray();
        lan.RunUntil(() => screens.All(s => s.Players.Count == 1 && s.Lines[0].EndsWith("(inviting)", StringComparison.Ordinal)),
            "each lists the other as inviting");
        for (int g = 0; g < 2; g++)
            Assert.Equal(lan[1 - g].Name, screens[g].Players[0]);

        var smaller = lan[0].Client.Id.CompareTo(lan[1].Client.Id) < 0 ? lan[0] : lan[1];
        var larger = smaller == lan[0] ? lan[1] : lan[0];
        var (first, second) = smallerFirst ? (smaller, larger) : (larger, smaller);
        foreach (var (from, to) in new[] { (first, second), (second, first) })
        {
            Assert.True(from.Client.OpenInvitationScreen!.PickByName(to.Name));
            from.Client.OpenInvitationScreen!.Confirm();
            lan.RunUntil(() => to.Client.Held.Invitations == 1 || to.Room.Connected, "the invitation arrived");
        }

        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "one room connected");
        LanRoomTests.AssertOneRoom(lan, 2);
        Assert.Equal(0, larger.Room.LocalSlot);
        Assert.All(lan.Games, g =>
        {
            Assert.False(g.Room.Failed);
            Assert.True(HoldsNothing(g));
        });
    }

    /// <summary>
    /// The waiting room lists the players invited with their answers so far, the inbox says a number accepts, and every
    /// room screen covers the whole window.
    /// </summary>
    [Fact]
    public void TheRoomScreensCoverTheWindowAndSayWhatTheyWaitFor()
    {
        using var lan = new LanHarness(3);
        var (host, decliner, joiner) = (lan[0], lan[1], lan[2]);
        // Three players and one more wanted: the room does not form while the screens are read.
        LanRoomTests.Invite(lan, host, 4, 4, 13, new[] { decliner, joiner }, found: 2);
        var waiting = host.Client.OpenWaitingRoom!;
        Assert.Equal(
            new[] { $"{host.Name}  (you)", $"{decliner.Name}  (invited, no answer yet)", $"{joiner.Name}  (invited, no answer yet)", "Close cancels the match" },
            waiting.Lines.Take(1).Concat(waiting.Lines.Skip(1).SkipLast(1).Order(StringComparer.Ordinal)).Append(waiting.Lines[^1]));

        decliner.Room.DeclineInvitation();
        joiner.Room.AcceptFromInbox();
        var inbox = joiner.Client.OpenInbox!;
        Assert.Equal(InboxScreen.HintText, inbox.Hint);
        inbox.Pick(0);
        lan.RunUntil(() => waiting.Lines.Contains($"{joiner.Name}  (joined)") && waiting.Lines.Contains($"{decliner.Name}  (declined)"),
            "the answers shown");
        Assert.Equal($"{host.Name}  (you)", waiting.Lines[0]);
        Assert.Equal($"{joiner.Name}  (joined)", waiting.Lines[1]);
        Assert.False(host.Room.Failed);

        decliner.Room.AcceptFromInbox();
        Assert.Null(decliner.Client.OpenInbox!.Hint);
        foreach (var screen in new LanRoomScreen[] { waiting, inbox, decliner.Client.OpenInbox! })
            Assert.Equal(new Rect(0, 0, 1280, 800), screen.PanelRect(1280, 800));
    }
    /// <summary>
    /// A player with only a mouse invites and accepts: a click on a player's line picks it, one on the line after the
    /// players invites, and one on an invitation in the inbox accepts it.
    /// </summary>
    [Fact]
    public void ClicksOnTheRoomScreensLinesInviteAndAccept()
    {
        using var lan = new LanHarness(2);
        var (host, guest) = (lan[0], lan[1]);
        host.Room.CreateWithInvitationScreen(2, 2, 13);
        var screen = host.Client.OpenInvitationScreen!;
        lan.RunUntil(() => screen.Players.Count == 1, "the other player listed");

        ClickLine(screen, 1);
        Assert.Contains("[ ]", screen.Lines[0], StringComparison.Ordinal);
        ClickLine(screen, 0);
        Assert.Contains("[x]", screen.Lines[0], StringComparison.Ordinal);
        ClickLine(screen, 1);
        lan.RunUntil(() => guest.Room.InvitationPending, "the invitation received");

        guest.Room.AcceptFromInbox();
        ClickLine(guest.Client.OpenInbox!, 0);
        lan.RunUntil(() => host.Room.Connected && guest.Room.Connected, "the room formed");
    }

    // The screen drawn as the platform draws it in a 1280 by 800 window, then the mouse released on the line's middle.
    internal static void ClickLine(LanRoomScreen screen, int line)
    {
        const int width = 1280, height = 800;
        var gui = new Gui(new HeadlessFont("Test", 10));
        gui.BeginPass();
        screen.Draw(gui, new ResourceLibrary(new HeadlessResourceFactory()), width, height);
        var rect = screen.LineRect(line);
        Assert.True(rect.Width > 0, $"line {line} is drawn");
        var input = new InputState();
        input.SetMousePosition(new Vector2(rect.Center.X, height - rect.Center.Y));
        input.SetMouseButton(0, true);
        input.BeginFrame();
        input.SetMouseButton(0, false);
        screen.HandleInput(input, height);
    }
}
