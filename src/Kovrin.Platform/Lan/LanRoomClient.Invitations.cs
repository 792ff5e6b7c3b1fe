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
            invitations.Remove(theirs.Key);
            ReportRemoved(theirs.Key);
            // The game keeps its waiting room and its listener: for it the attempt goes on, in the other's room.
            StartJoin(a.Listener, received);
            return;
        }
    }

    // The attempt ends, or gives way to another's room: every invitation still unanswered is withdrawn, and so is one
    // accepted whose room has not formed, so no invited player is left answering a room that will not be.
    private void Withdraw(Attempt a)
    {
        double now = Now;
        foreach (var (id, invitee) in a.Invited)
        {
            if (invitee.Answer != WaitingState.Invited || (a.Started && a.IsMember(id)))
                continue;
            withdrawals.Add(new Withdrawing(LanWire.AnswerToInvitationBytes(LanWire.Withdrawal, invitee.InvitationId, Id), invitee.To, now));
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

    // A decline counts only with both ids of an invitation this game sent, and from the place the invitation went to.
    private void TakeDecline(Guid invitationId, Guid sender, IPEndPoint from)
    {
        if (attempt is not { IsAuthority: true } a || !a.Invited.TryGetValue(sender, out var invitee) || invitee.InvitationId != invitationId)
            return;
        if (!SamePlace(invitee.To, from))
        {
            Log("decline refused", $"{sender} from {from}: its invitation went to {invitee.To}");
            return;
        }
        if (invitee.Answer == WaitingState.Invited && !a.IsMember(sender))
            invitee.Answer = WaitingState.Declined;
        EndIfAllDeclined(a);
    }

    // A withdrawal counts only with both ids of an invitation held and from the place that invitation came from: the
    // creator's id is public (every discovery answer carries it), the invitation's id went to the invitee only. The
    // later copies of a withdrawal taken find nothing, and are dropped without a word.
    private void TakeWithdrawal(Guid invitationId, Guid hostId, IPEndPoint from)
    {
        if (invitations.TryGetValue(invitationId, out var held) && held.Invite.HostId == hostId)
        {
            if (!SamePlace(held.From, from))
            {
                Log("withdrawal refused", $"{hostId} from {from}: its invitation came from {held.From}");
                return;
            }
            invitations.Remove(invitationId);
            ReportRemoved(invitationId);
            return;
        }
        // The invitation this game is answering: its creator gave the room up before it formed.
        if (attempt is { IsAuthority: false, Quick: false, Started: false } a && a.InvitationId == invitationId && a.HostId == hostId)
        {
            if (a.HostAt is not { } host || !SamePlace(host, from))
            {
                Log("withdrawal refused", $"{hostId} from {from}: the room's creator is at {a.HostAt}");
                return;
            }
            Fail(3);
        }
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
