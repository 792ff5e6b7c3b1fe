namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;
using LiteNetLib;

/// <summary>
/// A program outside the room, on 127.0.0.1, that speaks the room's handshake with a key of its own: it can
/// join claiming any id, prove its own, take peer requests, answer discovery as a room's creator and hand each
/// joiner a member list of its making. Its datagrams go through the game's own authentication layer, with keys it
/// agrees in each handshake as a game does (installed before its library connects or accepts), so what a game
/// refuses it refuses at the check aimed at, not for a missing trailer. Its network library runs its own threads
/// and calls back on them, so a test thread may flood through it while the games run their frames.
/// </summary>
internal sealed class Impostor : IDisposable
{
    private readonly object sync = new();
    private readonly EventBasedNetListener listener = new();
    // The handshakes this program began, by the place asked: the id expected there, the room, the id claimed and
    // the hello's challenge.
    private readonly Dictionary<LanPlace, (Guid Other, Guid Room, Guid Claimed, Guid Challenge)> expected = new();
    // Hellos it answered, by the challenge it sent; then the proved ones waiting for their connect request, by place.
    private readonly Dictionary<Guid, (LanWire.Request Request, IPEndPoint From)> answered = new();
    private readonly Dictionary<LanPlace, LanWire.Request> proved = new();
    private readonly Dictionary<NetPeer, LanWire.Request> joined = new();
    private readonly System.Security.Cryptography.ECDiffieHellman ephemeral =
        System.Security.Cryptography.ECDiffieHellman.Create(System.Security.Cryptography.ECCurve.NamedCurves.nistP256);

    private readonly System.Diagnostics.Stopwatch pumped = System.Diagnostics.Stopwatch.StartNew();

    /// <param name="port">The port to bind (one of the games' range, to be found by discovery); any free one when 0.</param>
    /// <param name="manual">
    /// Reads and sends only in <see cref="Pump"/>, on the test's thread, so a test knows that what it answered is
    /// in the other side's socket once the pump returns; otherwise the library's own threads run it.
    /// </param>
    public Impostor(int port = 0, bool manual = false)
    {
        listener.ConnectionRequestEvent += OnRequest;
        listener.NetworkReceiveEvent += OnReceive;
        listener.NetworkReceiveUnconnectedEvent += OnUnconnected;
        EphemeralKey = ephemeral.ExportSubjectPublicKeyInfo();
        Net = new NetManager(listener, Layer) { IPv6Enabled = false, DisconnectTimeout = 5000, UnconnectedMessagesEnabled = true, UnsyncedEvents = true };
        Assert.True(manual ? Net.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, port) : Net.Start(IPAddress.Loopback, IPAddress.IPv6Any, port));
    }

    /// <summary>A manual impostor reads what came and sends what it has to send (its answers, its acknowledgements).</summary>
    public void Pump()
    {
        Net.PollEvents();
        Net.ManualUpdate((float)pumped.Elapsed.TotalMilliseconds);
        pumped.Restart();
    }

    /// <summary>The identity key its proofs carry in place of its own (a crafted one: it then claims that key's id).</summary>
    public byte[]? ProofPublicKey { get; set; }

    /// <summary>The key-agreement key its proofs carry, signed by its own key, in place of its real one.</summary>
    public byte[]? ProofEphemeralKey { get; set; }

    /// <summary>Proofs it has sent: on the challenges of the games it asked, and with its own challenges.</summary>
    public int ProofsSent => Read(() => proofsSent);

    private int proofsSent;

    // Its proof on a challenge, with the keys a test put in its place.
    private LanWire.Proof Prove(Guid room, Guid verifier, Guid challenge, IPEndPoint verifierSeenAt)
    {
        var proof = Identity.Prove(room, verifier, challenge, verifierSeenAt, ProofEphemeralKey ?? EphemeralKey);
        return ProofPublicKey is { } key ? proof with { PublicKey = key } : proof;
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

    /// <summary>Keeps its proof (and its connect request) until <see cref="ReleaseProof"/>, once it has the keys.</summary>
    public bool HoldsProof { get; set; }

    /// <summary>A proof kept, not yet sent.</summary>
    public bool HasHeldProof => Read(() => heldProof != null);

    private Action? heldProof;

    /// <summary>Sends the proof kept, and asks for the connection.</summary>
    public void ReleaseProof()
    {
        Action? send;
        lock (sync)
            (send, heldProof) = (heldProof, null);
        send?.Invoke();
    }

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
    /// Asks for a connection to a game as <see cref="ClaimedId"/>, expecting <paramref name="other"/> there: its hello;
    /// a join may answer an invitation whose id it has seen.
    /// </summary>
    public void Connect(int port, byte kind, Guid room, Guid other, string name = "Pilot zz", Guid invitationId = default)
    {
        var claimed = ClaimedId == Guid.Empty ? Identity.Id : ClaimedId;
        var challenge = LanWire.NewChallenge();
        var to = new IPEndPoint(IPAddress.Loopback, port);
        lock (sync)
            expected[LanPlace.Of(to)] = (other, room, claimed, challenge);
        Net.SendUnconnectedMessage(LanWire.RequestBytes(new LanWire.Request(kind, room, claimed, name, invitationId, challenge)), to);
    }

    /// <summary>Hellos refused by the games asked.</summary>
    public int Refusals { get; private set; }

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

    // A connect request reaches this program's library only under the keys of a handshake it answered.
    private void OnRequest(ConnectionRequest request)
    {
        LanWire.Request? q;
        lock (sync)
            proved.Remove(LanPlace.Of(request.RemoteEndPoint), out q);
        if (q == null)
        {
            request.RejectForce();
            return;
        }
        var peer = request.Accept();
        lock (sync)
        {
            joined[peer] = q;
            if (q.Kind != LanWire.JoinRequest)
                return;
            Joiners[q.SenderId] = new IPEndPoint(peer.Address, peer.Port);
            joinerPeers[q.SenderId] = peer;
            if (ListFor?.Invoke(q.SenderId, Joiners[q.SenderId]) is { } list)
                peer.Send(LanWire.MemberListBytes(list), DeliveryMethod.ReliableOrdered);
        }
    }

    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        var r = new LanWire.Reader(reader.RawData, reader.Position, reader.AvailableBytes);
        byte kind = r.Byte();
        lock (sync)
        {
            switch (kind)
            {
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
        switch (kind)
        {
            case LanWire.DiscoveryRequest when Answer is { } answer:
                Net.SendUnconnectedMessage(LanWire.AnswerBytes(answer), from);
                break;
            case LanWire.DiscoveryAnswer:
                var a = LanWire.ReadAnswer(r);
                lock (sync)
                {
                    AnswersReceived++;
                    if (a != null)
                        Heard[from.Port] = a;
                }
                break;
            case LanWire.JoinRequest or LanWire.PeerRequest when TakesRequests && LanWire.ReadRequest(r, kind) is { } q:
                var challenge = LanWire.NewChallenge();
                lock (sync)
                    answered[challenge] = (q, new IPEndPoint(from.Address, from.Port));
                Net.SendUnconnectedMessage(LanWire.ChallengeBytes(q.Challenge, challenge, Prove(q.RoomId, q.SenderId, q.Challenge, from)), from);
                lock (sync)
                    proofsSent++;
                break;
            case LanWire.HandshakeChallenge when AnswersChallenges && LanWire.ReadChallenge(r) is { } c:
                // The proof is always this program's own key's, whatever id it claimed; the keys are agreed with the
                // other side's signed key-agreement key as a game agrees them, and installed before the library connects.
                (Guid Other, Guid Room, Guid Claimed, Guid Challenge) asked;
                lock (sync)
                {
                    if (!expected.Remove(LanPlace.Of(from), out asked) || asked.Challenge != c.Answered)
                        break;
                }
                var toAcceptor = LanKeys.Derive(ephemeral, c.Proof.EphemeralKey, asker: true,
                    new LanHandshake(asked.Room, asked.Claimed, asked.Other, asked.Challenge, c.Challenge));
                if (toAcceptor != null)
                    Layer.Install(from, toAcceptor);
                var at = new IPEndPoint(from.Address, from.Port);
                byte[] proof = LanWire.ProofBytes(c.Challenge, Prove(asked.Room, asked.Other, c.Challenge, at));
                void Send()
                {
                    Net.SendUnconnectedMessage(proof, at);
                    lock (sync)
                        proofsSent++;
                    Net.Connect(at, LanWire.ConnectBytes(asked.Room, asked.Claimed, asked.Challenge));
                }
                lock (sync)
                {
                    if (HoldsProof)
                    {
                        heldProof = Send;
                        break;
                    }
                }
                Send();
                break;
            case LanWire.HandshakeProof when LanWire.ReadHandshakeProof(r) is { } p:
                lock (sync)
                {
                    if (!answered.Remove(p.Answered, out var taken))
                        break;
                    var tq = taken.Request;
                    if (LanKeys.Derive(ephemeral, p.Proof.EphemeralKey, asker: false,
                        new LanHandshake(tq.RoomId, tq.SenderId, Identity.Id, tq.Challenge, p.Answered)) is { } toAsker)
                        Layer.InstallNext(from, toAsker);
                    proved[LanPlace.Of(from)] = tq;
                }
                break;
            case LanWire.Refused:
                lock (sync)
                    Refusals++;
                break;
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
