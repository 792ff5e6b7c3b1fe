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
        net.PollEvents();
        double now = Now;
        foreach (var stale in found.Where(f => now - f.Value.HeardAt > options.FoundPlayerLifetime).Select(f => f.Key).ToArray())
            found.Remove(stale);
        foreach (var stale in invitations.Where(i => now - i.Value.ReceivedAt > options.InvitationLifetime).Select(i => i.Key).ToArray())
            invitations.Remove(stale);
        if (attempt is not { } a)
            return;

        if (NeedsDiscovery(a) && now >= nextDiscovery)
        {
            nextDiscovery = now + options.DiscoveryInterval;
            Discover();
        }
        if (a.Quick && !a.IsAuthority && double.IsNaN(a.JoinStarted))
            SearchStep(a, now);
        else if (a.Quick && a.IsAuthority && a.Alone)
            MergeStep(a);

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
        a.IsAuthority = false;
        a.OwnToken = Guid.Empty;
        a.ListVersion = 0;
        a.Members.Clear();
        a.Ready.Clear();
        a.RoomId = other.Answer.RoomId;
        a.HostId = other.Answer.Id;
        Join(other.From, Guid.Empty);
    }

    // Games answering discovery, at most a bound of them: a flood of made-up answers pushes out the
    // oldest instead of growing the table.
    private void AddFound(Found f)
    {
        if (!found.ContainsKey(f.Answer.Id) && found.Count >= options.MaxFoundPlayers)
            found.Remove(found.MinBy(e => e.Value.HeardAt).Key);
        found[f.Answer.Id] = f;
    }

    private IEnumerable<Found> OpenRooms(Attempt a) => found.Values
        .Where(f => f.Answer.Status == LanWire.AnswerStatus.OpenRoom && f.Answer.Variant == a.Variant
            && f.Answer.Members < f.Answer.MaxMembers && f.Answer.Id != Id)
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
        var status = open ? LanWire.AnswerStatus.OpenRoom : searching ? LanWire.AnswerStatus.Searching : LanWire.AnswerStatus.Busy;
        return new(Id, LocalDisplayName, status,
            a.Variant, a.RoomId, System.Math.Min(a.ActiveCount, LanWire.MaxMembers), System.Math.Min(a.MaxOpponents + 1, LanWire.MaxMembers));
    }

    // ---- Membership ----

    // Run after every change: connect to listed members, tell the authority when connected to all,
    // start the room, report the room connected and later members, and drop members that never came.
    private void Recheck(Attempt a)
    {
        double now = Now;
        int own = a.Members.FindIndex(m => m.Id == Id);
        if (own < 0)
            return;
        for (int i = 0; i < a.Members.Count; i++)
        {
            var m = a.Members[i];
            if (m.Id == Id || m.Left || a.Dropped.Contains(m.Id) || peers.ContainsKey(m.Id))
                continue;
            if (!a.ListedAt.TryGetValue(m.Id, out double listed))
                a.ListedAt[m.Id] = listed = now;
            // The later of two members makes the connection, so each pair makes exactly one.
            if (i < own && !connecting.ContainsValue(m.Id))
                ConnectToMember(a, m);
            if (now - listed > options.MemberConnectTimeout)
            {
                a.Dropped.Add(m.Id);
                Log("member never connected", m.Name);
            }
        }

        bool all = a.Members.All(m => m.Id == Id || m.Left || a.Dropped.Contains(m.Id) || peers.ContainsKey(m.Id));
        if (!a.IsAuthority && !a.Started && all && a.ReadySent != a.ListVersion && peers.TryGetValue(a.HostId, out var host))
        {
            a.ReadySent = a.ListVersion;
            host.Send(LanWire.Writer.Frame(LanWire.ReadyFrame).Int(a.ListVersion).ToArray(), DeliveryMethod.ReliableOrdered);
        }
        if (a.IsAuthority && !a.Started && a.ActiveCount >= a.MinOpponents + 1
            && a.Members.All(m => m.Id == Id || m.Left || (a.Ready.TryGetValue(m.Id, out int v) && v == a.ListVersion)))
        {
            a.Started = true;
            SendMemberList(a);
        }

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

    private void ConnectToMember(Attempt a, LanWire.Member m)
    {
        if ((options.LoopbackOnly && !IPAddress.IsLoopback(m.EndPoint.Address)) || a.OwnToken == Guid.Empty)
            return;
        byte[] data = LanWire.RequestBytes(new LanWire.Request(LanWire.PeerRequest, a.RoomId, Id, LocalDisplayName, Guid.Empty, a.OwnToken));
        var peer = net.Connect(m.EndPoint, data);
        if (peer != null)
            connecting[peer] = m.Id;
    }

    private void SendMemberList(Attempt a)
    {
        a.ListVersion++;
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
        if (index < 0)
            return;
        if (!a.Started && !a.IsAuthority && id == a.HostId)
        {
            Fail(0);
            return;
        }
        if (a.IsAuthority)
        {
            // Before the room forms a joiner that goes is taken off the list; afterwards it keeps its slot.
            if (a.Started)
                a.Members[index] = a.Members[index] with { Left = true };
            else
                a.Members.RemoveAt(index);
            a.Ready.Remove(id);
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
    }

    // ---- LiteNetLib events (all from PollEvents, on the main thread) ----

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        var data = request.Data;
        var reader = new LanWire.Reader(data.RawData, data.Position, data.AvailableBytes);
        byte kind = reader.Header() ? reader.Byte() : (byte)0;
        var q = kind is LanWire.JoinRequest or LanWire.PeerRequest ? LanWire.ReadRequest(reader, kind) : null;
        if (q == null || reader.Failed)
        {
            Log("malformed connection request", request.RemoteEndPoint.ToString());
            request.RejectForce();
            return;
        }
        if (attempt is not { } a || q.RoomId != a.RoomId || q.SenderId == Id)
        {
            request.Reject();
            return;
        }
        if (peers.ContainsKey(q.SenderId))
        {
            Log("second claim of a connected member", $"{q.SenderId} from {request.RemoteEndPoint}");
            request.Reject();
            return;
        }
        if (q.Kind == LanWire.JoinRequest)
        {
            bool invited = a.Quick || (a.Invited.TryGetValue(q.SenderId, out var invitationId) && invitationId == q.InvitationId);
            if (!a.IsAuthority || !invited || a.ActiveCount >= System.Math.Min(a.MaxOpponents + 1, LanWire.MaxMembers))
            {
                request.Reject();
                return;
            }
            if (a.Members.Any(m => m.Id == q.SenderId))
            {
                Log("second claim of a listed member", $"{q.SenderId} from {request.RemoteEndPoint}");
                request.Reject();
                return;
            }
            var peer = request.Accept();
            peer.Tag = q.SenderId;
            peers[q.SenderId] = peer;
            // The token goes over the joiner's own connection, ahead of the list that carries its digest.
            var token = LanWire.NewToken();
            peer.Send(LanWire.TokenBytes(token), DeliveryMethod.ReliableOrdered);
            a.Members.Add(new LanWire.Member(q.SenderId, q.Name, new IPEndPoint(peer.Address, peer.Port), false, LanWire.ProofOf(token)));
            SendMemberList(a);
        }
        else
        {
            if (!IsProvenMember(a, q, request.RemoteEndPoint))
            {
                Log("peer request refused", $"{q.SenderId} from {request.RemoteEndPoint} is no member the authority listed with that token and address");
                request.Reject();
                return;
            }
            var peer = request.Accept();
            peer.Tag = q.SenderId;
            peers[q.SenderId] = peer;
        }
        Recheck(a);
    }

    // A peer request comes from a later member of the authority's list, with the token whose digest
    // the list gives for it, from the address the list gives for it. Every member joins the
    // authority, so the authority takes no peer requests at all.
    private bool IsProvenMember(Attempt a, LanWire.Request q, IPEndPoint from)
    {
        if (a.IsAuthority)
            return false;
        int own = a.Members.FindIndex(m => m.Id == Id);
        int index = a.Members.FindIndex(m => m.Id == q.SenderId);
        if (own < 0 || index <= own)
            return false;
        var m = a.Members[index];
        return !m.Left && !a.Dropped.Contains(m.Id) && LanWire.ProofOf(q.Token) == m.Proof
            && m.EndPoint.Port == from.Port && m.EndPoint.Address.MapToIPv4().Equals(from.Address.MapToIPv4());
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
        if (!connecting.Remove(peer, out var id))
            return;
        if (attempt is not { } a)
        {
            net.DisconnectPeer(peer);
            return;
        }
        peer.Tag = id;
        peers[id] = peer;
        Recheck(a);
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (connecting.Remove(peer, out var expected))
        {
            // A join that failed (refused, full, unreachable): a quick match looks again, an invitation fails.
            if (attempt is { } a && expected == a.HostId && !a.IsAuthority)
            {
                if (a.Quick)
                {
                    a.JoinStarted = double.NaN;
                    a.SearchUntil = Now + options.QuickMatchSearch;
                    found.Remove(expected);
                }
                else
                {
                    Fail(0);
                }
            }
            return;
        }
        if (peer.Tag is Guid id && peers.TryGetValue(id, out var known) && known == peer)
        {
            peers.Remove(id);
            MemberLost(id);
        }
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer.Tag is not Guid id || attempt is not { } a || !peers.ContainsKey(id))
        {
            Log("message from a non-member", peer.ToString());
            return;
        }
        var r = new LanWire.Reader(reader.RawData, reader.Position, reader.AvailableBytes);
        byte kind = r.Byte();
        switch (kind)
        {
            case LanWire.GameFrame:
                byte[] payload = r.Rest();
                if (payload.Length == 0 || payload.Length > LanWire.MaxPayload || !a.IsMember(id))
                {
                    Log("game frame dropped", $"{payload.Length} bytes from {id}");
                    return;
                }
                var listener = a.Listener;
                string sender = id.ToString();
                Post(() => listener.OnMessageReceived(sender, payload));
                return;
            case LanWire.MemberListFrame when !a.IsAuthority && id == a.HostId:
                var list = LanWire.ReadMemberList(r);
                if (list == null || list.Members[0].Id != a.HostId || !list.Members.Any(m => m.Id == Id) || list.Version <= a.ListVersion && a.ListVersion > 0)
                {
                    Log("member list dropped", $"from {id}");
                    return;
                }
                ApplyMemberList(a, list);
                return;
            case LanWire.TokenFrame when !a.IsAuthority && id == a.HostId && a.OwnToken == Guid.Empty:
                var token = r.Id();
                if (!r.AtEnd)
                {
                    Log("token frame dropped", $"from {id}");
                    return;
                }
                a.OwnToken = token;
                Recheck(a);
                return;
            case LanWire.ReadyFrame when a.IsAuthority && a.IsMember(id):
                int version = r.Int();
                if (!r.AtEnd)
                {
                    Log("ready frame dropped", $"from {id}");
                    return;
                }
                a.Ready[id] = version;
                Recheck(a);
                return;
            default:
                Log("unknown frame", $"kind {kind} from {id}");
                return;
        }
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
                if (r.AtEnd && asker != Id)
                    SendUnconnected(LanWire.AnswerBytes(OwnAnswer()), remoteEndPoint);
                else if (!r.AtEnd)
                    Log("malformed discovery", remoteEndPoint.ToString());
                return;
            case LanWire.DiscoveryAnswer:
                var answer = LanWire.ReadAnswer(r);
                if (answer == null)
                    Log("malformed discovery answer", remoteEndPoint.ToString());
                else if (answer.Id != Id)
                    AddFound(new Found(answer, remoteEndPoint, Now));
                return;
            case LanWire.Invitation:
                var invite = LanWire.ReadInvite(r);
                if (invite == null)
                {
                    Log("malformed invitation", remoteEndPoint.ToString());
                    return;
                }
                if (invitations.ContainsKey(invite.InvitationId) || invite.HostId == Id)
                    return;
                if (invitations.Values.Count(i => i.From.Equals(remoteEndPoint)) >= options.InvitationsPerSender)
                {
                    Log("invitation refused", $"{remoteEndPoint} has {options.InvitationsPerSender} invitations waiting");
                    return;
                }
                if (invitations.Count >= options.MaxInvitations)
                    invitations.Remove(invitations.MinBy(i => i.Value.ReceivedAt).Key);
                invitations[invite.InvitationId] = new Received(invite, remoteEndPoint, Now);
                if (InvitationListener is { } invited)
                {
                    var info = new RoomInvitation(invite.InviterName, invite.InvitationId.ToString(), invite.Variant);
                    Post(() => invited.OnInvitationReceived(info, false));
                }
                return;
            case LanWire.Decline:
                var declined = r.Id();
                var from = r.Id();
                if (!r.AtEnd)
                {
                    Log("malformed decline", remoteEndPoint.ToString());
                    return;
                }
                if (attempt is { IsAuthority: true } a && a.Invited.TryGetValue(from, out var sent) && sent == declined)
                {
                    a.Declined.Add(from);
                    if (!a.Started && a.Invited.Keys.All(a.Declined.Contains))
                        Fail(1);
                }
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
