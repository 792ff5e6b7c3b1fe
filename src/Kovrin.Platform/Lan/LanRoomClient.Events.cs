using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kovrin.Engine;

public sealed partial class LanRoomClient
{
    // ---- The frame pump ----

    private void Pump()
    {
        if (!IsRunning)
            return;
        // At most DatagramsPerFrame datagrams are read and their events run here.
        long before = net.Statistics.PacketsReceived;
        net.PollEvents();
        MostDatagramsInAFrame = System.Math.Max(MostDatagramsInAFrame, net.Statistics.PacketsReceived - before);
        double now = Now;
        foreach (var stale in found.Where(f => now - f.Value.HeardAt > options.FoundPlayerLifetime).Select(f => f.Key).ToArray())
            found.Remove(stale);
        foreach (var stale in invitations.Where(i => now - i.Value.ReceivedAt > options.InvitationLifetime).Select(i => i.Key).ToArray())
            EndInvitation(stale, report: true);
        SendWithdrawals(now);
        EndEmptyInbox();
        HandshakeStep(now);
        if (attempt is { } a)
            Step(a, now);
        PostDeliveries();
        // Sends of this frame go out now; the library's timers (resends, pings, time-outs) run here too.
        net.ManualUpdate((float)((now - lastUpdate) * 1000.0));
        lastUpdate = now;
        ForgetClosedPlaces();
    }

    // An inbox with nothing left to offer, and no invitation being answered, leads to no room: the wait ends as one whose
    // invitation is gone, rather than on an empty list for good.
    private void EndEmptyInbox()
    {
        if (OpenInbox is not { } inbox || attempt != null || invitations.Count > 0)
            return;
        OpenInbox = null;
        waitingRoomWanted = false;
        inbox.CloseByItselfFromClient();
        if (lastListener is { } listener)
            Post(() => listener.OnRoomConnected(false, 3));
    }

    // The keys of a place live as long as the library holds any connection there, closing ones included (their
    // goodbyes and its answers go tagged), or a handshake with it is under way, and go once neither holds: never at
    // the disconnect itself.
    private void ForgetClosedPlaces()
    {
        if (layer.Empty)
            return;
        heldPlaces.Clear();
        foreach (var peer in net)
            heldPlaces.Add(LanPlace.Of(peer));
        layer.ForgetAllBut(heldPlaces);
    }

    private void Step(Attempt a, double now)
    {
        if (NeedsDiscovery(a) && now >= nextDiscovery)
        {
            nextDiscovery = now + options.DiscoveryInterval;
            Discover();
        }
        if (a.Quick && !a.IsAuthority && double.IsNaN(a.JoinStarted))
            SearchStep(a, now);
        else if (a.Quick && a.IsAuthority && a.Alone)
            MergeStep(a);

        if (attempt == a && !a.IsAuthority && !a.Started && !double.IsNaN(a.JoinStarted) && now - a.JoinStarted > options.FormTimeout)
        {
            Log("room never formed", $"{a.HostId} did not form its room in {options.FormTimeout:0} s");
            JoinFailed(a);
        }
        if (attempt == a && a.IsAuthority && !a.Started)
            RemoveSilentJoiners(a, now);
        if (attempt == a && a.IsAuthority && !a.Quick && !a.Started)
            InvitationStep(a, now);
        if (attempt == a)
            Recheck(a);
    }

    private bool NeedsDiscovery(Attempt a) =>
        OpenInvitationScreen != null
        || (a.Quick && !a.IsAuthority && double.IsNaN(a.JoinStarted))
        || (a.Quick && a.IsAuthority && a.Alone);

    // Looking for an open room of the variant: join the fullest (then the one with the smallest host
    // id), or open one. Of several players looking at once only the one with the smallest id opens a
    // room, so they all end in one.
    private void SearchStep(Attempt a, double now)
    {
        var room = OpenRooms(a).FirstOrDefault();
        if (room != null)
        {
            a.RoomId = room.Answer.RoomId;
            a.HostId = room.Answer.Id;
            Join(room.From, Guid.Empty);
        }
        else if (now >= a.SearchUntil && !found.Values.Any(f => f.Answer.Status == LanWire.AnswerStatus.Searching
            && f.Answer.Variant == a.Variant && f.Answer.Id.CompareTo(Id) < 0))
        {
            a.BecomeAuthority(Id, LocalDisplayName, LocalEndPoint());
            PostProgress();
        }
    }

    // An open room alone gives its own up and joins another that has members already, or that is
    // alone too and has the smaller host id.
    private void MergeStep(Attempt a)
    {
        var other = OpenRooms(a).FirstOrDefault(r => r.Answer.Members > 1 || r.Answer.Id.CompareTo(Id) < 0);
        if (other == null)
            return;
        a.ForgetRoom();
        a.RoomId = other.Answer.RoomId;
        a.HostId = other.Answer.Id;
        Join(other.From, Guid.Empty);
    }

    // A join that failed for any reason or was given up: a quick match gives the place up for the rest of the
    // attempt and looks again. An invitation fails as one no longer open: its room is not to be had (its creator
    // gone or not reached, the room never formed), and no other invitation leads to that room.
    private void JoinFailed(Attempt a)
    {
        if (!a.Quick)
        {
            Fail(3);
            return;
        }
        DisconnectAll();
        if (a.HostAt != null)
        {
            var place = LanPlace.Of(a.HostAt);
            a.GaveUp.Add(place);
            found.Remove(place);
        }
        a.ForgetRoom();
        a.SearchUntil = Now + options.QuickMatchSearch;
        PostProgress();
    }

    // Games answering discovery, one answer a place whatever id it names, at most a bound of places: a flood of
    // made-up answers pushes out the oldest instead of growing the table, and a copy of a game's answer from
    // another place moves nothing of that game's.
    private void AddFound(LanWire.Answer answer, IPEndPoint from, double now)
    {
        var place = LanPlace.Of(from);
        double first = now;
        if (found.TryGetValue(place, out var before) && before.Answer.Id == answer.Id)
            first = before.FirstHeardAt;
        else if (before == null && found.Count >= options.MaxFoundPlayers)
            found.Remove(found.MinBy(e => e.Value.HeardAt).Key);
        found[place] = new Found(answer, new IPEndPoint(from.Address, from.Port), now, first);
    }

    private IEnumerable<Found> OpenRooms(Attempt a) => found
        .Where(f => f.Value.Answer.Status == LanWire.AnswerStatus.OpenRoom && f.Value.Answer.Variant == a.Variant
            && f.Value.Answer.Members < f.Value.Answer.MaxMembers && f.Value.Answer.Id != Id && !a.GaveUp.Contains(f.Key))
        .Select(f => f.Value)
        .OrderByDescending(f => f.Answer.Members)
        .ThenBy(f => f.Answer.Id);

    private void Discover()
    {
        byte[] request = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Id).ToArray();
        for (int p = 0; p < LanRoomOptions.PortCount; p++)
        {
            int port = options.FirstPort + p;
            if (port == Port)
                continue;
            net.SendUnconnectedMessage(request, new IPEndPoint(IPAddress.Loopback, port));
            if (!options.LoopbackOnly)
                net.SendBroadcast(request, port);
        }
    }

    private void SendUnconnected(byte[] bytes, IPEndPoint to)
    {
        if (options.LoopbackOnly && !IPAddress.IsLoopback(to.Address))
            return;
        net.SendUnconnectedMessage(bytes, to);
    }

    private LanWire.Answer OwnAnswer()
    {
        var a = attempt;
        if (a == null)
            return new(Id, LocalDisplayName, LanWire.AnswerStatus.Idle, 0, Guid.Empty, 0, 0);
        bool open = a.Quick && a.IsAuthority && a.ActiveCount < a.MaxOpponents + 1;
        bool searching = a.Quick && !a.IsAuthority && double.IsNaN(a.JoinStarted);
        bool inviting = !a.Quick && a.IsAuthority && !a.Started;
        var status = open ? LanWire.AnswerStatus.OpenRoom
            : searching ? LanWire.AnswerStatus.Searching
            : inviting ? LanWire.AnswerStatus.Inviting
            : LanWire.AnswerStatus.Busy;
        return new(Id, LocalDisplayName, status,
            a.Variant, a.RoomId, System.Math.Min(a.ActiveCount, LanWire.MaxMembers), System.Math.Min(a.MaxOpponents + 1, LanWire.MaxMembers));
    }

    // ---- Membership ----

    // Run after every change: connect to listed members, report to the authority whom this game still
    // waits for, start the room, report the room connected and later members, and drop members that
    // never came.
    private void Recheck(Attempt a)
    {
        double now = Now;
        int own = a.Members.FindIndex(m => m.Id == Id);
        if (own < 0)
            return;
        var waiting = new List<Guid>();
        for (int i = 0; i < a.Members.Count; i++)
        {
            var m = a.Members[i];
            if (m.Id == Id || m.Left || a.Dropped.Contains(m.Id) || peers.ContainsKey(m.Id))
                continue;
            if (!a.ListedAt.TryGetValue(m.Id, out double listed))
                a.ListedAt[m.Id] = listed = now;
            // The later of two members makes the connection, so each pair makes exactly one.
            if (i < own && !asking.Values.Any(c => c.Expected == m.Id))
                ConnectToMember(a, m);
            if (now - listed > options.MemberConnectTimeout)
            {
                a.Dropped.Add(m.Id);
                Log("member never connected", m.Name);
                continue;
            }
            waiting.Add(m.Id);
        }

        if (!a.IsAuthority && !a.Started && peers.TryGetValue(a.HostId, out var host)
            && (a.ReadySent is not { } sent || sent.Version != a.ListVersion || !sent.Waiting.SequenceEqual(waiting)))
        {
            a.ReadySent = new LanWire.Ready(a.ListVersion, waiting);
            host.Send(LanWire.ReadyBytes(a.ReadySent), DeliveryMethod.ReliableOrdered);
        }
        if (a.IsAuthority && !a.Started && a.ActiveCount >= a.MinOpponents + 1
            && a.Members.All(m => m.Id == Id || m.Left || (a.Ready.TryGetValue(m.Id, out var r) && r.Version == a.ListVersion && r.Waiting.Count == 0)))
        {
            a.Started = true;
            SendMemberList(a);
        }

        bool all = waiting.Count == 0;
        if (a.Started && all && !a.Connected)
        {
            a.Connected = true;
            foreach (var m in a.Members)
                a.Reported.Add(m.Id);
            CloseScreens();
            var listener = a.Listener;
            Post(() => listener.OnRoomConnected(true, 0));
        }
        else if (a.Connected)
        {
            // Later members are reported in slot order, so every game appends them in the same order.
            var next = new List<string>();
            foreach (var m in a.Members)
            {
                if (a.Reported.Contains(m.Id))
                    continue;
                if (!peers.ContainsKey(m.Id) && !a.Dropped.Contains(m.Id) && !m.Left)
                    break;
                a.Reported.Add(m.Id);
                next.Add(m.Id.ToString());
            }
            if (next.Count > 0)
            {
                var listener = a.Listener;
                Post(() => listener.OnPeersConnected(next));
            }
        }
        PostProgress();
    }

    // Before the room forms, a joiner that never reported to the authority, whose last report is of an older list
    // (timed from the first list it left unanswered), or that keeps waiting for a member long after an honest game
    // would have given that member up, is taken off the list, and its endpoint and id may not join again for a
    // while: a stranger that joins and stays silent cannot hold the room back, nor keep out the games beside it.
    private void RemoveSilentJoiners(Attempt a, double now)
    {
        foreach (var m in a.Members.ToArray())
        {
            if (m.Id == Id || m.Left || !a.JoinedAt.TryGetValue(m.Id, out double joined))
                continue;
            string? why = null;
            if (!a.Ready.TryGetValue(m.Id, out var report) || report.Version != a.ListVersion)
            {
                double since = System.Math.Max(joined, a.UnansweredSince.GetValueOrDefault(m.Id, joined));
                if (now - since > options.ReadyTimeout)
                    why = report == null ? $"no report in {options.ReadyTimeout:0.#} s" : $"no report of the current list in {options.ReadyTimeout:0.#} s";
            }
            else
            {
                foreach (var w in report.Waiting)
                {
                    double since = System.Math.Max(joined, a.JoinedAt.GetValueOrDefault(w, joined));
                    if (now - since > options.MemberConnectTimeout + options.WaitingGrace)
                        why = $"still waiting for {w}";
                }
            }
            if (why == null)
                continue;
            Log("silent joiner removed", $"{m.Name} ({m.Id}): {why}");
            Bar(LanPlace.Of(m.EndPoint), m.Id, now);
            if (peers.Remove(m.Id, out var peer))
                net.DisconnectPeer(peer);
            MemberLost(m.Id);
        }
    }

    // Bars are set only for proved joiners, which the join budget bounds; the table has a bound all the same.
    private void Bar(LanPlace place, Guid id, double now)
    {
        foreach (var over in barredPlaces.Where(b => b.Value < now).Select(b => b.Key).ToArray())
            barredPlaces.Remove(over);
        foreach (var over in barredIds.Where(b => b.Value < now).Select(b => b.Key).ToArray())
            barredIds.Remove(over);
        if (barredPlaces.Count >= LanBudget.MaxSenders)
            barredPlaces.Remove(barredPlaces.MinBy(b => b.Value).Key);
        if (barredIds.Count >= LanBudget.MaxSenders)
            barredIds.Remove(barredIds.MinBy(b => b.Value).Key);
        barredPlaces[place] = now + options.SilentJoinerPenalty;
        barredIds[id] = now + options.SilentJoinerPenalty;
    }

    private bool IsBarred(LanPlace place, Guid id, double now) =>
        (barredPlaces.TryGetValue(place, out double until) && until > now)
        || (barredIds.TryGetValue(id, out until) && until > now);

    private void ConnectToMember(Attempt a, LanWire.Member m)
    {
        if (options.LoopbackOnly && !IPAddress.IsLoopback(m.EndPoint.Address))
            return;
        Ask(m.EndPoint, new LanWire.Request(LanWire.PeerRequest, a.RoomId, Id, LocalDisplayName, Guid.Empty, LanWire.NewChallenge()), m.Id);
    }

    private void SendMemberList(Attempt a)
    {
        a.ListVersion++;
        // Every member that has not reported this version is now timed from its first list left unanswered.
        double now = Now;
        foreach (var m in a.Members)
        {
            if (m.Id != Id && !m.Left)
                a.UnansweredSince.TryAdd(m.Id, now);
        }
        byte[] frame = LanWire.MemberListBytes(new LanWire.MemberList(a.ListVersion, a.Started, a.Members));
        foreach (var m in a.Members)
        {
            if (m.Id != Id && !m.Left && peers.TryGetValue(m.Id, out var peer))
                peer.Send(frame, DeliveryMethod.ReliableOrdered);
        }
    }

    private void MemberLost(Guid id)
    {
        if (attempt is not { } a)
            return;
        int index = a.Members.FindIndex(m => m.Id == id);
        if (!a.Started && !a.IsAuthority && id == a.HostId)
        {
            Log("room's creator gone", $"{id} before the room formed");
            JoinFailed(a);
            return;
        }
        if (index < 0)
            return;
        if (a.IsAuthority)
        {
            // Before the room forms a joiner that goes is taken off the list; afterwards it keeps its slot. An
            // invited player whose proved join is lost before the room forms has given its answer: it counts as declined.
            if (a.Started)
                a.Members[index] = a.Members[index] with { Left = true };
            else
            {
                a.Members.RemoveAt(index);
                if (a.Invited.TryGetValue(id, out var invitee) && invitee.Answer == WaitingState.Invited)
                    invitee.Answer = WaitingState.Left;
            }
            a.Ready.Remove(id);
            a.UnansweredSince.Remove(id);
            a.JoinedAt.Remove(id);
            SendMemberList(a);
        }
        else if (a.Started)
        {
            a.Members[index] = a.Members[index] with { Left = true };
        }
        if (a.Connected && a.Reported.Contains(id))
        {
            var listener = a.Listener;
            var ids = new[] { id.ToString() };
            Post(() => listener.OnPeersDisconnected(ids));
        }
        Recheck(a);
        EndIfAllDeclined(a);
    }

    // A listed member, or the creator this game joined, failed to prove its id where the list or the
    // discovery answer put it: that game is not reached there. A member is given up (the room forms without
    // it); a creator is given up as a join that failed.
    private void ProofFailed(Guid expected)
    {
        if (attempt is not { } a)
            return;
        if (!a.IsAuthority && expected == a.HostId && !peers.ContainsKey(expected))
        {
            JoinFailed(a);
            return;
        }
        a.Dropped.Add(expected);
        Recheck(a);
    }

    // ---- LiteNetLib events (all from PollEvents, on the main thread) ----

    // Why a request cannot be taken (at its hello, after its proof and at its connect request), or null.
    private string? Refusal(Attempt a, LanWire.Request q, IPEndPoint from) =>
        q.Kind == LanWire.JoinRequest ? JoinRefusal(a, q) : MemberRefusal(a.Members, a.Dropped, a.IsAuthority, Id, q.SenderId, from);

    // Each refusal its own reason, so a flood of one does not hide the first of another. The reasons are fixed texts.
    private static string RefusedLine(LanWire.Request q, string refused) =>
        (q.Kind == LanWire.JoinRequest ? "join refused: " : "peer request refused: ") + refused;

    // Why a join cannot be taken, or null.
    private static string? JoinRefusal(Attempt a, LanWire.Request q)
    {
        if (!a.IsAuthority)
            return "this game is no room's creator";
        if (!a.Quick && !(a.Invited.TryGetValue(q.SenderId, out var invitee) && invitee.InvitationId == q.InvitationId))
            return "not invited";
        if (a.ActiveCount >= System.Math.Min(a.MaxOpponents + 1, LanWire.MaxMembers))
            return "the room is full";
        if (a.Members.Any(m => m.Id == q.SenderId))
            return "a second claim of a listed member";
        return null;
    }

    /// <summary>
    /// Why a peer request of <paramref name="claimed"/> from <paramref name="from"/> is not a member's that this
    /// game takes, or null: it comes from a later member of the authority's list that has not left or been given
    /// up, from the address the list gives for it. Every member joins the authority, so the authority takes no
    /// peer requests at all. The id itself is proved separately, by the member's key.
    /// </summary>
    internal static string? MemberRefusal(IReadOnlyList<LanWire.Member> members, IReadOnlySet<Guid> dropped, bool isAuthority,
        Guid own, Guid claimed, IPEndPoint from)
    {
        if (isAuthority)
            return "the room's creator takes joins only";
        int ownIndex = -1, index = -1;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].Id == own)
                ownIndex = i;
            if (members[i].Id == claimed)
                index = i;
        }
        if (ownIndex < 0 || index < 0)
            return "no member of the list";
        if (index <= ownIndex)
            return "listed before this game, which makes that connection itself";
        var m = members[index];
        if (m.Left)
            return "the member has left";
        if (dropped.Contains(m.Id))
            return "the member was given up";
        if (LanPlace.Of(m.EndPoint) != LanPlace.Of(from))
            return "the list has it at another place";
        return null;
    }

    // A connection this game asked for, once the other side's library accepted it: that side has checked this game's
    // proof by then, and this game its own.
    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
        if (accepting)
            return;
        var (place, asked) = AskingFor(peer);
        if (asked == null || attempt is not { } a || peers.ContainsKey(asked.Expected))
        {
            if (asked != null)
                EndAsking(place);
            net.DisconnectPeer(peer);
            return;
        }
        EndAsking(place);
        ((Traffic)peer.Tag).Id = asked.Expected;
        peers[asked.Expected] = peer;
        Recheck(a);
    }

    private (LanPlace Place, Asking? Asked) AskingFor(NetPeer peer)
    {
        foreach (var (place, asked) in asking)
        {
            if (asked.Peer == peer)
                return (place, asked);
        }
        return (default, null);
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        var (place, asked) = AskingFor(peer);
        if (asked != null)
        {
            EndAsking(place);
            // A join that failed (refused, full, unreachable, its creator gone): a quick match looks again, an
            // invitation fails as one no longer open, as it does when its creator says it has given the room up.
            if (attempt is { } a && asked.Expected == a.HostId && !a.IsAuthority)
            {
                if (!a.Quick && info.Reason == DisconnectReason.ConnectionRejected && info.AdditionalData is { } data
                    && LanWire.ReadRefused(data.RawData, data.Position, data.AvailableBytes) is { NoSuchRoom: true } refused
                    && refused.Challenge == asked.Request.Challenge)
                    Fail(3);
                else
                    JoinFailed(a);
            }
            return;
        }
        MemberConnectionGone(peer);
    }

    // The connection of a proved member is gone: so is the member.
    private void MemberConnectionGone(NetPeer peer)
    {
        if (peer.Tag is Traffic { Id: var id } && id != Guid.Empty && peers.TryGetValue(id, out var known) && known == peer)
        {
            peers.Remove(id);
            MemberLost(id);
        }
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        // The other side's last frames on a connection this game has closed (it left, or gave that side up) still come
        // for a moment, tagged by that side: no stranger's, and nothing to say.
        if (peer.ConnectionState == ConnectionState.ShutdownRequested)
            return;
        if (peer.Tag is not Traffic traffic || attempt is not { } a)
        {
            Log("message from a non-member", peer.ToString());
            return;
        }
        if (!WithinRate(traffic))
        {
            Log("member flooding", $"{peer}: more than {options.MemberFramesPerSecond} frames a second; disconnected");
            DropConnection(peer);
            return;
        }
        var r = new LanWire.Reader(reader.RawData, reader.Position, reader.AvailableBytes);
        byte kind = r.Byte();
        var id = traffic.Id;
        if (id == Guid.Empty || !peers.TryGetValue(id, out var known) || known != peer)
        {
            Log("message from a non-member", peer.ToString());
            return;
        }
        switch (kind)
        {
            case LanWire.GameFrame:
                byte[] payload = r.Rest();
                if (payload.Length == 0 || payload.Length > LanWire.MaxPayload || !a.IsMember(id))
                {
                    Log("game frame dropped", $"{payload.Length} bytes from {id}");
                    return;
                }
                Queue(a.Listener, id, payload);
                return;
            case LanWire.MemberListFrame when !a.IsAuthority && id == a.HostId:
                var list = LanWire.ReadMemberList(r);
                if (list == null || list.Members[0].Id != a.HostId || (list.Version <= a.ListVersion && a.ListVersion > 0))
                {
                    Log("member list dropped", $"from {id}");
                    return;
                }
                if (!list.Members.Any(m => m.Id == Id))
                {
                    // Taken off the list before the room formed: this room is not to be.
                    Log("taken off the member list", $"by {id}");
                    if (!a.Started)
                        JoinFailed(a);
                    return;
                }
                ApplyMemberList(a, list);
                return;
            case LanWire.ReadyFrame when a.IsAuthority && a.IsMember(id):
                var ready = LanWire.ReadReady(r);
                // A report of a list not yet sent is malformed.
                if (ready == null || ready.Version > a.ListVersion)
                {
                    Log("ready frame dropped", $"from {id}");
                    return;
                }
                a.Ready[id] = ready;
                if (ready.Version == a.ListVersion)
                    a.UnansweredSince.Remove(id);
                Recheck(a);
                return;
            default:
                Log("unknown frame", $"kind {kind} from {id}");
                return;
        }
    }

    // A member's frames over the last window are counted; false once past the rate no game sends.
    private bool WithinRate(Traffic traffic)
    {
        double now = Now;
        if (now - traffic.WindowStart > RateWindow)
        {
            traffic.WindowStart = now;
            traffic.Frames = 0;
        }
        return ++traffic.Frames <= options.MemberFramesPerSecond * RateWindow;
    }

    // Closes a connection at once, as if the other side had gone: a proved member is reported lost.
    private void DropConnection(NetPeer peer)
    {
        net.DisconnectPeer(peer);
        MemberConnectionGone(peer);
    }

    private void ApplyMemberList(Attempt a, LanWire.MemberList list)
    {
        // Slots never move: a member listed before keeps its place in every later list.
        for (int i = 0; i < a.Members.Count && a.Started; i++)
        {
            if (i >= list.Members.Count || list.Members[i].Id != a.Members[i].Id)
            {
                Log("member list dropped", "it reorders the slots");
                return;
            }
        }
        a.ListVersion = list.Version;
        a.Started = list.Started;
        var left = a.Members.Where(m => m.Left).Select(m => m.Id).ToHashSet();
        a.Members.Clear();
        // Joiners are listed with the address the authority sees them at: a joiner on the authority's
        // own machine is at loopback there, which from another machine is the authority's address.
        var hostAddress = peers.TryGetValue(a.HostId, out var host) ? host.Address : null;
        foreach (var m in list.Members)
        {
            var member = m;
            if (hostAddress != null && IPAddress.IsLoopback(m.EndPoint.Address) && !IPAddress.IsLoopback(hostAddress))
                member = member with { EndPoint = new IPEndPoint(hostAddress, m.EndPoint.Port) };
            a.Members.Add(left.Contains(m.Id) ? member with { Left = true } : member);
        }
        Recheck(a);
    }

    // ---- Game frames to the game ----

    // A member's frames wait for the next frame's delivery, at most a bound of them: past it that member's
    // newest are dropped, so one member's flood costs only its own frames.
    private void Queue(IRoomListener listener, Guid sender, byte[] payload)
    {
        int held = queued.GetValueOrDefault(sender);
        if (held >= options.MemberQueueLimit)
        {
            Log("member's frames dropped", $"{sender} has {held} frames waiting");
            return;
        }
        queued[sender] = held + 1;
        deliveries.Add(new Arrived(listener, sender, payload));
    }

    // One callback a frame hands every waiting frame to the game, oldest first.
    private void PostDeliveries()
    {
        if (deliveryPosted || deliveries.Count == 0)
            return;
        deliveryPosted = true;
        Post(Deliver);
    }

    private void Deliver()
    {
        deliveryPosted = false;
        var due = deliveries;
        deliveries = new List<Arrived>();
        queued.Clear();
        foreach (var d in due)
            d.Listener.OnMessageReceived(d.Sender.ToString(), d.Payload);
    }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
        var r = new LanWire.Reader(reader.RawData, reader.Position, reader.AvailableBytes);
        if (!r.Header())
        {
            Log("unconnected datagram without the tag", remoteEndPoint.ToString());
            return;
        }
        byte kind = r.Byte();
        switch (kind)
        {
            case LanWire.DiscoveryRequest:
                var asker = r.Id();
                if (!r.AtEnd)
                    Log("malformed discovery", remoteEndPoint.ToString());
                else if (asker == Id)
                    return;
                // Answers go to the request's source, which a stranger may make up: a bounded number a second for
                // each address and for all, so that a flood neither takes the frame nor turns this game into a
                // reflector at whoever the source names.
                else if (answers.Take(remoteEndPoint, Now))
                    SendUnconnected(LanWire.AnswerBytes(OwnAnswer()), remoteEndPoint);
                else
                    Log("discovery not answered", $"{remoteEndPoint}: over the rate of answers");
                return;
            case LanWire.JoinRequest or LanWire.PeerRequest:
                TakeHello(LanWire.ReadRequest(r, kind), remoteEndPoint);
                return;
            case LanWire.HandshakeChallenge:
                TakeChallenge(r, remoteEndPoint);
                return;
            case LanWire.HandshakeProof:
                TakeProof(r, remoteEndPoint);
                return;
            case LanWire.Refused:
                TakeRefused(r, remoteEndPoint);
                return;
            case LanWire.DiscoveryAnswer:
                var answer = LanWire.ReadAnswer(r);
                if (answer == null)
                    Log("malformed discovery answer", remoteEndPoint.ToString());
                else if (answer.Id != Id)
                    AddFound(answer, remoteEndPoint, Now);
                return;
            case LanWire.Invitation:
                if (LanWire.ReadInvite(r) is not { } invitation)
                    Log("malformed invitation", remoteEndPoint.ToString());
                else
                    TakeInvitation(invitation.Invite, invitation.Signed, remoteEndPoint);
                return;
            case LanWire.Decline or LanWire.Withdrawal:
                bool decline = kind == LanWire.Decline;
                if (LanWire.ReadAnswerToInvitation(r) is not { } answerTo)
                    Log(decline ? "malformed decline" : "malformed withdrawal", remoteEndPoint.ToString());
                else if (decline)
                    TakeDecline(answerTo.Answer, answerTo.Signed, remoteEndPoint);
                else
                    TakeWithdrawal(answerTo.Answer, answerTo.Signed, remoteEndPoint);
                return;
            default:
                Log("unknown unconnected kind", $"{kind} from {remoteEndPoint}");
                return;
        }
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
        // A port of the range that nobody binds answers with an ICMP error on some systems; nothing to do.
    }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency)
    {
    }

    void INetEventListener.OnMessageDelivered(NetPeer peer, object userData)
    {
    }

    void INetEventListener.OnNtpResponse(LiteNetLib.Utils.NtpPacket packet)
    {
    }

    void INetEventListener.OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
    {
    }
}
