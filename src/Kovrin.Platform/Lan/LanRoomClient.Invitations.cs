using System.Net;

namespace Kovrin.Engine;

public sealed partial class LanRoomClient
{
    // ---- Invitations: answers, lapses and withdrawals ----

    // Each frame of an invitation attempt whose room has not formed: an invitation unanswered past its lifetime (and
    // a grace for an acceptance sent just before the invitee forgot it) counts as declined, and two games that
    // invite each other meet in one room.
    private void InvitationStep(Attempt a, double now)
    {
        foreach (var (id, invitee) in a.Invited)
        {
            if (invitee.Answer == WaitingState.Invited && !a.IsMember(id)
                && now - invitee.SentAt > options.InvitationLifetime + options.InvitationGrace)
                invitee.Answer = WaitingState.Lapsed;
        }
        EndIfAllDeclined(a);
        if (attempt == a)
            MeetInvitingPlayer(a);
    }

    // An invitation attempt ends once every player it invited counts as declined: declined, lapsed, or lost after
    // its proved join and before the room formed. One that is a member has accepted, whatever came before.
    private void EndIfAllDeclined(Attempt a)
    {
        if (attempt == a && a.IsAuthority && !a.Quick && !a.Started && a.Invited.Count > 0
            && a.Invited.All(i => i.Value.Answer != WaitingState.Invited && !a.IsMember(i.Key)))
            Fail(1);
    }

    // Two games that invite each other end in one room: the one with the smaller id gives its own attempt up (its
    // invitations withdrawn, the other's among them) and answers the other's invitation, which it holds from the
    // place it sent its own to. The larger id's game just waits for the join, as for any invitee, so both decide
    // alike whichever invitation arrives first.
    private void MeetInvitingPlayer(Attempt a)
    {
        if (!a.Alone)
            return;
        foreach (var (id, invitee) in a.Invited)
        {
            if (invitee.Answer != WaitingState.Invited || Id.CompareTo(id) > 0)
                continue;
            var theirs = invitations.FirstOrDefault(i => i.Value.Invite.HostId == id && i.Value.Invite.Variant == a.Variant
                && SamePlace(i.Value.From, invitee.To));
            if (theirs.Value is not { } received)
                continue;
            Withdraw(a);
            DisconnectAll();
            EndInvitation(theirs.Key, report: true);
            // The game keeps its waiting room and its listener: for it the attempt goes on, in the other's room.
            StartJoin(a.Listener, received);
            return;
        }
    }

    // The attempt ends, or gives way to another's room: every invitation still unanswered is withdrawn, and so is one
    // accepted whose room has not formed, so no invited player is left answering a room that will not be.
    private void Withdraw(Attempt a)
    {
        // A game stopped at once (killed) sends nothing, and its key is gone.
        if (!net.IsRunning)
            return;
        double now = Now;
        foreach (var (id, invitee) in a.Invited)
        {
            if (invitee.Answer != WaitingState.Invited || (a.Started && a.IsMember(id)))
                continue;
            var withdrawal = new LanWire.InvitationAnswer(a.RoomId, invitee.InvitationId, Id, id);
            withdrawals.Add(new Withdrawing(LanWire.AnswerToInvitationBytes(LanWire.Withdrawal, withdrawal, identity), invitee.To, now));
        }
        SendWithdrawals(now);
    }

    // Sends each withdrawal's copies that are due; those sent in full are forgotten.
    private void SendWithdrawals(double now)
    {
        foreach (var w in withdrawals)
        {
            while (w.CopiesLeft > 0 && w.NextAt <= now)
            {
                SendUnconnected(w.Bytes, w.To);
                w.CopiesLeft--;
                w.NextAt += WithdrawalInterval;
            }
        }
        withdrawals.RemoveAll(w => w.CopiesLeft == 0);
    }

    // ---- Invitations, declines and withdrawals received ----

    // An invitation is taken only for this game, and only signed by the key whose fingerprint is the id of the creator
    // it names. Everything cheap comes first (the recipient, a replay, the table's shares), then the budget of
    // signature checks, then the check: a flood of signed-looking junk costs no more checks than the budget allows.
    private void TakeInvitation(LanWire.Invite invite, LanWire.Signed signed, IPEndPoint from)
    {
        if (invite.HostId == Id || invitations.ContainsKey(invite.InvitationId))
            return;
        if (invite.RecipientId != Id)
        {
            Log("invitation refused: for another player", from.ToString());
            return;
        }
        if (endedInvitations.ContainsKey(invite.InvitationId))
        {
            Log("invitation refused: replayed", $"{invite.InvitationId} from {from}");
            return;
        }
        if (TableRefusal(from, out Guid? pushedOut) is { } full)
        {
            Log("invitation refused: " + full, from.ToString());
            return;
        }
        if (SignatureRefusal(signed, invite.HostId, null, from) is { } refused)
        {
            Log("invitation refused: " + refused, $"{invite.HostId} from {from}");
            return;
        }
        if (pushedOut is { } oldest)
            EndInvitation(oldest, report: true);
        invitations[invite.InvitationId] = new Received(invite, signed.PublicKey, new IPEndPoint(from.Address, from.Port), Now, ++invitationCount);
        if (InvitationListener is { } invited)
        {
            var info = new RoomInvitation(invite.InviterName, invite.InvitationId.ToString(), invite.Variant);
            Post(() => invited.OnInvitationReceived(info, false));
        }
    }

    // Why the table has no room for an invitation from the place, or null, with the invitation to push out for it: a
    // full table loses the oldest of the sender holding the most (never one the player is looking at) only when that
    // sender holds more than the newcomer's sender would with it, so one sender's only invitation is never pushed out
    // for another's. The shares keep any one sender from filling the table: a flood of one-per-socket invitations
    // from one machine then leaves room for the honest one.
    private string? TableRefusal(IPEndPoint from, out Guid? pushedOut)
    {
        pushedOut = null;
        var place = LanPlace.Of(from);
        var sender = TableSender(place);
        int ofPlace = 0, ofSender = 0;
        foreach (var held in invitations.Values)
        {
            var at = LanPlace.Of(held.From);
            ofPlace += at == place ? 1 : 0;
            ofSender += TableSender(at) == sender ? 1 : 0;
        }
        if (ofPlace >= options.InvitationsPerSender)
            return "its sender holds its share";
        if (ofSender >= SenderShare(sender))
            return sender.Port == 0 && !IsThisMachine(sender) ? "its address holds its share" : "ports outside the game's range hold their share";
        if (invitations.Count < options.MaxInvitations)
            return null;
        var shown = OpenInbox?.Shown ?? (IReadOnlySet<string>)new HashSet<string>();
        var most = invitations.Where(i => !shown.Contains(i.Key.ToString()))
            .GroupBy(i => TableSender(LanPlace.Of(i.Value.From)))
            .Select(g => (Count: g.Count(), Oldest: g.MinBy(i => i.Value.Arrival).Key))
            .OrderByDescending(g => g.Count).ThenBy(g => invitations[g.Oldest].Arrival)
            .FirstOrDefault();
        if (most.Count <= ofSender + 1)
            return "the table is full";
        pushedOut = most.Oldest;
        return null;
    }

    // Who an invitation counts against in the table: a game of this machine on a port of the game's range is a sender
    // of its own (every game here sends from an address of this machine); this machine's other ports are one sender
    // together (port 0); another machine is one sender, whatever its port.
    private LanPlace TableSender(LanPlace place)
    {
        bool inRange = place.Port >= options.FirstPort && place.Port < options.FirstPort + LanRoomOptions.PortCount;
        return IsThisMachine(place) && inRange ? place : place with { Port = 0 };
    }

    private int SenderShare(LanPlace sender) =>
        sender.Port != 0 ? options.InvitationsPerSender
        : IsThisMachine(sender) ? (int)(options.MaxInvitations * (1.0 - System.Math.Clamp(options.RangeShare, 0.0, 1.0)))
        : options.InvitationsPerAddress;

    // Loopback (127.0.0.0/8) is told by its first byte, without an address object for each invitation counted.
    private bool IsThisMachine(LanPlace place) =>
        place.Address >> 24 == 127 || (!options.LoopbackOnly && LanIdentity.IsOwnAddress(place.ToEndPoint().Address, loopbackOnly: false));

    // A decline counts only for an invitation this game sent and the invitee has not answered, from the place it went
    // to, signed by the key whose fingerprint is the invitee's id (a found player's id is its key's). A copy of a decline
    // taken finds the answer given, and costs nothing.
    private void TakeDecline(LanWire.InvitationAnswer decline, LanWire.Signed signed, IPEndPoint from)
    {
        if (attempt is not { IsAuthority: true } a || !a.Invited.TryGetValue(decline.SenderId, out var invitee)
            || invitee.InvitationId != decline.InvitationId || invitee.Answer != WaitingState.Invited || a.IsMember(decline.SenderId))
            return;
        string? refused = decline.RecipientId != Id ? "for another player"
            : decline.RoomId != a.RoomId ? "for another room"
            : !SamePlace(invitee.To, from) ? "from another place than its invitation went to"
            : SignatureRefusal(signed, decline.SenderId, null, from);
        if (refused != null)
        {
            Log("decline refused: " + refused, $"{decline.SenderId} from {from}");
            return;
        }
        invitee.Answer = WaitingState.Declined;
        EndIfAllDeclined(a);
    }

    // A withdrawal counts only for an invitation held (or being answered), from the place it came from, signed by the
    // key it came with. The later copies of a withdrawal taken find nothing, and are dropped without a word.
    private void TakeWithdrawal(LanWire.InvitationAnswer withdrawal, LanWire.Signed signed, IPEndPoint from)
    {
        if (invitations.TryGetValue(withdrawal.InvitationId, out var held) && held.Invite.HostId == withdrawal.SenderId)
        {
            string? refused = WithdrawalRefusal(withdrawal, held.Invite.RoomId, held.From, held.HostKey, signed, from);
            if (refused != null)
            {
                Log("withdrawal refused: " + refused, $"{withdrawal.SenderId} from {from}");
                return;
            }
            EndInvitation(withdrawal.InvitationId, report: true);
            return;
        }
        // The invitation this game is answering: its creator gave the room up before it formed.
        if (attempt is { IsAuthority: false, Quick: false, Started: false } a && a.InvitationId == withdrawal.InvitationId
            && a.HostId == withdrawal.SenderId && a.HostAt is { } host && a.HostKey is { } key)
        {
            string? refused = WithdrawalRefusal(withdrawal, a.RoomId, host, key, signed, from);
            if (refused != null)
            {
                Log("withdrawal refused: " + refused, $"{withdrawal.SenderId} from {from}");
                return;
            }
            Fail(3);
        }
    }

    private string? WithdrawalRefusal(LanWire.InvitationAnswer withdrawal, Guid room, IPEndPoint invitationFrom, byte[] hostKey,
        LanWire.Signed signed, IPEndPoint from) =>
        withdrawal.RecipientId != Id ? "for another player"
        : withdrawal.RoomId != room ? "for another room"
        : !SamePlace(invitationFrom, from) ? "from another place than its invitation came from"
        : SignatureRefusal(signed, withdrawal.SenderId, hostKey, from);

    // The signature check, within the budget of checks (the sender's endpoint's first, then the share of all); a key
    // that is not the sender's costs a hash, and no part of the budget.
    private string? SignatureRefusal(LanWire.Signed signed, Guid sender, byte[]? expectedKey, IPEndPoint from)
    {
        if (LanIdentity.KeyRefusal(signed, sender, expectedKey) is { } wrongKey)
            return wrongKey;
        if (!signatures.Take(from, Now))
            return "over the rate of signature checks";
        SignatureChecks++;
        return LanIdentity.SignedRefusal(signed, sender, expectedKey);
    }

    // An invitation held ends (accepted, declined, withdrawn, lapsed, pushed out, met): its id is kept for an
    // invitation's lifetime, so a copy of it is refused as a replay.
    private void EndInvitation(Guid invitationId, bool report)
    {
        if (!invitations.Remove(invitationId))
            return;
        double now = Now;
        foreach (var over in endedInvitations.Where(e => e.Value < now).Select(e => e.Key).ToArray())
            endedInvitations.Remove(over);
        endedInvitations[invitationId] = now + options.InvitationLifetime;
        if (report)
            ReportRemoved(invitationId);
    }

    // An invitation told to the game is no longer held (withdrawn, lapsed, pushed out of a full table, or answered
    // by meeting its sender's room): the game drops its copy.
    private void ReportRemoved(Guid invitationId)
    {
        if (InvitationListener is not { } listener)
            return;
        string id = invitationId.ToString();
        Post(() => listener.OnInvitationRemoved(id));
    }

    private static bool SamePlace(IPEndPoint a, IPEndPoint b) => LanPlace.Of(a) == LanPlace.Of(b);
}
