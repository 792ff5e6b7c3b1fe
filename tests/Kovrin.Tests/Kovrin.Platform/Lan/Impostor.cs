namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;
using LiteNetLib;

/// <summary>
/// A program outside the room, on 127.0.0.1, that speaks the room's handshake with a key of its own: it can
/// join claiming any id, prove its own, take peer requests, answer discovery as a room's creator and hand each
/// joiner a member list of its making. Its datagrams go through the game's own authentication layer, with keys it
/// agrees in each handshake as a game does, so what a game refuses it refuses at the check aimed at, not for a
/// missing trailer. Its network library runs its own threads and calls back on them, so a test thread may flood
/// through it while the games run their frames.
/// </summary>
internal sealed class Impostor : IDisposable
{
    private readonly object sync = new();
    private readonly EventBasedNetListener listener = new();
    // The id expected at the other end of each connection this program asked for, and the room it asked to be in.
    private readonly Dictionary<NetPeer, (Guid Other, Guid Room, Guid Claimed, Guid Challenge)> expected = new();
    private readonly Dictionary<NetPeer, (LanWire.Request Request, Guid Challenge)> joined = new();
    private readonly System.Security.Cryptography.ECDiffieHellman ephemeral =
        System.Security.Cryptography.ECDiffieHellman.Create(System.Security.Cryptography.ECCurve.NamedCurves.nistP256);

    /// <param name="port">The port to bind (one of the games' range, to be found by discovery); any free one when 0.</param>
    public Impostor(int port = 0)
    {
        listener.ConnectionRequestEvent += OnRequest;
        listener.NetworkReceiveEvent += OnReceive;
        listener.NetworkReceiveUnconnectedEvent += OnUnconnected;
        EphemeralKey = ephemeral.ExportSubjectPublicKeyInfo();
        Net = new NetManager(listener, Layer) { IPv6Enabled = false, DisconnectTimeout = 5000, UnconnectedMessagesEnabled = true, UnsyncedEvents = true };
        Assert.True(Net.Start(IPAddress.Loopback, IPAddress.IPv6Any, port));
    }

    public LanIdentity Identity { get; } = new();

    /// <summary>The authentication layer its datagrams go through.</summary>
    public LanDatagramLayer Layer { get; } = new(log: new RejectLog(TextWriter.Null));

    /// <summary>Its key-agreement key, one for all its handshakes.</summary>
    public byte[] EphemeralKey { get; }

    public NetManager Net { get; }

    public int Port => Net.LocalPort;

    public IPEndPoint EndPoint => new(IPAddress.Loopback, Port);

    /// <summary>The id this program claims in its requests; its own key's by default.</summary>
    public Guid ClaimedId { get; set; }

    /// <summary>Proves its key on the challenges of the games it asked for a connection.</summary>
    public bool AnswersChallenges { get; set; } = true;

    /// <summary>Reports to the creator once listed, saying it waits for nobody.</summary>
    public bool SendsReady { get; set; } = true;

    /// <summary>The list version its reports give, whatever list it holds; the list's own when null.</summary>
    public int? ReportedVersion { get; set; }

    /// <summary>Takes peer requests and joins, proving its own key on their challenges.</summary>
    public bool TakesRequests { get; set; } = true;

    /// <summary>As a room's creator: the answer it gives discovery, and the list it sends a joiner once proved.</summary>
    public LanWire.Answer? Answer { get; set; }

    public Func<Guid, IPEndPoint, LanWire.MemberList?>? ListFor { get; set; }

    public int Lists { get; private set; }

    public int AnswersReceived { get; private set; }

    public List<LanWire.Ready> Readies { get; } = new();

    /// <summary>Ids whose joins this program took, with the address each came from (as a creator).</summary>
    public Dictionary<Guid, IPEndPoint> Joiners { get; } = new();

    public T Read<T>(Func<T> read)
    {
        lock (sync)
            return read();
    }

    /// <summary>
    /// Asks for a connection to a game as <see cref="ClaimedId"/>, expecting <paramref name="other"/> there; a join may
    /// answer an invitation whose id it has seen.
    /// </summary>
    public NetPeer? Connect(int port, byte kind, Guid room, Guid other, string name = "Pilot zz", Guid invitationId = default)
    {
        var claimed = ClaimedId == Guid.Empty ? Identity.Id : ClaimedId;
        var challenge = LanWire.NewChallenge();
        byte[] data = LanWire.RequestBytes(new LanWire.Request(kind, room, claimed, name, invitationId, challenge));
        lock (sync)
        {
            var to = new IPEndPoint(IPAddress.Loopback, port);
            Layer.BeginHandshake(to);
            var peer = Net.Connect(to, data);
            if (peer != null)
                expected[peer] = (other, room, claimed, challenge);
            return peer;
        }
    }

    private readonly Dictionary<Guid, NetPeer> joinerPeers = new();

    /// <summary>Sends a frame to one joiner this program took (as a creator).</summary>
    public void SendToJoiner(Guid id, byte[] frame)
    {
        lock (sync)
            joinerPeers[id].Send(frame, DeliveryMethod.ReliableOrdered);
    }

    public void SendFrame(byte[] frame, DeliveryMethod method)
    {
        var peers = new List<NetPeer>();
        Net.GetConnectedPeers(peers);
        foreach (var peer in peers)
            peer.Send(frame, method);
    }

    private void OnRequest(ConnectionRequest request)
    {
        var r = new LanWire.Reader(request.Data.RawData, request.Data.Position, request.Data.AvailableBytes);
        byte kind = r.Header() ? r.Byte() : (byte)0;
        var q = kind is LanWire.JoinRequest or LanWire.PeerRequest ? LanWire.ReadRequest(r, kind) : null;
        if (!TakesRequests || q == null)
        {
            request.RejectForce();
            return;
        }
        Layer.BeginHandshake(request.RemoteEndPoint);
        var peer = request.Accept();
        var challenge = LanWire.NewChallenge();
        lock (sync)
            joined[peer] = (q, challenge);
        peer.Send(LanWire.ChallengeBytes(challenge, Identity.Prove(q.RoomId, q.SenderId, q.Challenge, request.RemoteEndPoint, EphemeralKey)),
            DeliveryMethod.ReliableOrdered);
    }

    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        var r = new LanWire.Reader(reader.RawData, reader.Position, reader.AvailableBytes);
        byte kind = r.Byte();
        lock (sync)
        {
            switch (kind)
            {
                case LanWire.ChallengeFrame when AnswersChallenges && expected.TryGetValue(peer, out var asked):
                    // The proof is always this program's own key's, whatever id it claimed; the keys are agreed with
                    // the other side's signed key-agreement key as a game agrees them.
                    var challenge = r.Id();
                    if (LanWire.ReadProof(r) is not { } theirs)
                        break;
                    var toAcceptor = LanKeys.Derive(ephemeral, theirs.EphemeralKey, asker: true,
                        new LanHandshake(asked.Room, asked.Claimed, asked.Other, asked.Challenge, challenge));
                    if (toAcceptor != null)
                        Layer.Install(peer, toAcceptor);
                    peer.Send(LanWire.ProofBytes(Identity.Prove(asked.Room, asked.Other, challenge, new IPEndPoint(peer.Address, peer.Port), EphemeralKey)),
                        DeliveryMethod.ReliableOrdered);
                    break;
                case LanWire.ProofFrame when joined.TryGetValue(peer, out var taken):
                    var q = taken.Request;
                    if (LanWire.ReadProof(r) is { } proof && LanKeys.Derive(ephemeral, proof.EphemeralKey, asker: false,
                        new LanHandshake(q.RoomId, q.SenderId, Identity.Id, q.Challenge, taken.Challenge)) is { } toAsker)
                        Layer.Install(peer, toAsker);
                    if (q.Kind != LanWire.JoinRequest)
                        break;
                    Joiners[q.SenderId] = new IPEndPoint(peer.Address, peer.Port);
                    joinerPeers[q.SenderId] = peer;
                    if (ListFor?.Invoke(q.SenderId, Joiners[q.SenderId]) is { } list)
                        peer.Send(LanWire.MemberListBytes(list), DeliveryMethod.ReliableOrdered);
                    break;
                case LanWire.MemberListFrame:
                    Lists++;
                    var members = LanWire.ReadMemberList(r);
                    if (SendsReady && members != null)
                        peer.Send(LanWire.ReadyBytes(new LanWire.Ready(ReportedVersion ?? members.Version, Array.Empty<Guid>())), DeliveryMethod.ReliableOrdered);
                    break;
                case LanWire.ReadyFrame:
                    if (LanWire.ReadReady(r) is { } ready)
                        Readies.Add(ready);
                    break;
            }
        }
    }

    private void OnUnconnected(IPEndPoint from, NetPacketReader reader, UnconnectedMessageType type)
    {
        var r = new LanWire.Reader(reader.RawData, reader.Position, reader.AvailableBytes);
        if (!r.Header())
            return;
        byte kind = r.Byte();
        if (kind == LanWire.DiscoveryRequest && Answer is { } answer)
            Net.SendUnconnectedMessage(LanWire.AnswerBytes(answer), from);
        else if (kind == LanWire.DiscoveryAnswer)
        {
            lock (sync)
                AnswersReceived++;
            var a = LanWire.ReadAnswer(r);
            if (a != null)
            {
                lock (sync)
                    Heard[from.Port] = a;
            }
        }
    }

    /// <summary>The last discovery answer heard from each port.</summary>
    public Dictionary<int, LanWire.Answer> Heard { get; } = new();

    /// <summary>Asks a game who it is until it answers, running the games' frames meanwhile.</summary>
    public LanWire.Answer Discover(LanHarness lan, int port)
    {
        byte[] ask = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray();
        lock (sync)
            Heard.Remove(port);
        for (int frame = 0; frame < 3000; frame++)
        {
            if (frame % 50 == 0)
                Net.SendUnconnectedMessage(ask, new IPEndPoint(IPAddress.Loopback, port));
            lan.RunFrame();
            Thread.Sleep(3);
            lock (sync)
            {
                if (Heard.TryGetValue(port, out var a))
                    return a;
            }
        }
        throw new InvalidOperationException("no discovery answer");
    }

    public void Dispose()
    {
        Net.Stop();
        Identity.Dispose();
        ephemeral.Dispose();
    }
}
