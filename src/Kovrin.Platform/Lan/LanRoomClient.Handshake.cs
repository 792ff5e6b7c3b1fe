using System.Net;
using System.Security.Cryptography;
using LiteNetLib;

namespace Kovrin.Engine;

public sealed partial class LanRoomClient
{
    // ---- The handshake, before the library's connection ----
    //
    // Both sides prove their ids and agree the connection's keys in unconnected datagrams: the asking side's hello
    // (the request and a fresh challenge), the asked side's challenge (its proof on the hello's challenge and a
    // challenge of its own) and the asking side's proof. Each side installs the keys once the other's signature
    // holds, before the library's connect or accept sends anything, so every datagram of the library's connection
    // is checked from its first one, and nothing of a place reaches the library unchecked.

    /// <summary>Time between copies of a hello or a proof not yet answered (s).</summary>
    private const double HandshakeResend = 0.25;

    /// <summary>
    /// How long a proved handshake waits for the library's connect request (s): longer than the library's own
    /// connect attempts (ten, half a second apart), so its keys outlive every copy of the request.
    /// </summary>
    private const double ConnectWait = 6.0;

    /// <summary>Begins a handshake with the game at <paramref name="at"/>, expected to prove <paramref name="expected"/>; false when none can begin there.</summary>
    private bool Ask(IPEndPoint at, LanWire.Request request, Guid expected)
    {
        var place = LanPlace.Of(at);
        // The library would hand an open connection back instead of making one, and its checks must stay on.
        if (LibraryHoldsOpen(place))
        {
            Log("connection not made", $"{at}: a connection is open there already");
            return false;
        }
        // One handshake runs between two places at a time.
        if (asking.ContainsKey(place) || AnswersAt(place))
        {
            Log("connection not made", $"{at}: a handshake with it is under way");
            return false;
        }
        var asked = new Asking(request, expected, new IPEndPoint(at.Address, at.Port), Now);
        asking[place] = asked;
        layer.Handshaking(at, true);
        SendUnconnected(asked.Resend, asked.To);
        return true;
    }

    private bool LibraryHoldsOpen(LanPlace place)
    {
        foreach (var held in net)
        {
            if (held.ConnectionState is ConnectionState.Connected or ConnectionState.Outgoing && LanPlace.Of(held) == place)
                return true;
        }
        return false;
    }

    private bool AnswersAt(LanPlace place)
    {
        foreach (var h in answering.Values)
        {
            if (h.Place == place)
                return true;
        }
        return false;
    }

    // The layer keeps a place, and drops what fails there without a line, while a handshake with it is under way.
    private void MarkHandshake(LanPlace place) => layer.Handshaking(place.ToEndPoint(), asking.ContainsKey(place) || AnswersAt(place));

    private void EndAsking(LanPlace place)
    {
        asking.Remove(place);
        MarkHandshake(place);
    }

    private void EndAnswering(Answering h, bool withdrawKeys)
    {
        answering.Remove(h.Challenge);
        if (withdrawKeys && h.Proved)
            layer.WithdrawNext(h.From);
        MarkHandshake(h.Place);
    }

    // The attempt ends or moves on: every hello being answered is refused (an invited player's as a room no longer to
    // be had), so its sender fails or looks on at once rather than at its time-out.
    private void EndHandshakes()
    {
        foreach (var h in answering.Values.ToArray())
        {
            EndAnswering(h, withdrawKeys: true);
            Refuse(h.Request, h.From, noSuchRoom: h.Request.Kind == LanWire.JoinRequest && h.Request.InvitationId != Guid.Empty);
        }
        foreach (var place in asking.Keys.ToArray())
            EndAsking(place);
    }

    // Each frame: hellos and proofs not yet answered go again; handshakes past their time end.
    private void HandshakeStep(double now)
    {
        if (asking.Count > 0)
        {
            foreach (var (place, asked) in asking.ToArray())
            {
                if (!asking.ContainsKey(place))
                    continue;
                // Once the library's connection is being made its own attempts time it out.
                if (asked.Peer == null && now - asked.Since > options.ProofTimeout)
                {
                    EndAsking(place);
                    // A member that never answered is asked again (with a new challenge) until it is given up; a
                    // creator that never answered fails the join.
                    if (attempt is { IsAuthority: false } a && asked.Expected == a.HostId)
                    {
                        Log("connection never proved", $"{asked.Expected} at {asked.To}");
                        ProofFailed(asked.Expected);
                    }
                    continue;
                }
                if (now >= asked.ResendAt)
                {
                    asked.ResendAt = now + HandshakeResend;
                    SendUnconnected(asked.Resend, asked.To);
                }
            }
        }
        if (answering.Count > 0)
        {
            foreach (var h in answering.Values.ToArray())
            {
                if (!h.Proved && now - h.Since > options.ProofTimeout)
                {
                    Log("connection never proved", $"{h.Request.SenderId} from {h.From}");
                    EndAnswering(h, withdrawKeys: true);
                }
                else if (h.Proved && now - h.ProvedAt > ConnectWait)
                {
                    Log("connection never made", $"{h.Request.SenderId} from {h.From}: proved, then no connect request");
                    EndAnswering(h, withdrawKeys: true);
                }
            }
        }
    }

    private void Refuse(LanWire.Request q, IPEndPoint to, bool noSuchRoom) => SendUnconnected(LanWire.RefusedBytes(q.Challenge, noSuchRoom), to);

    // A hello: the room, invitation id and member list are checked before any budget is spent or anything signed.
    private void TakeHello(LanWire.Request? q, IPEndPoint from)
    {
        if (q == null)
        {
            Log("malformed hello", from.ToString());
            return;
        }
        var place = LanPlace.Of(from);
        // A copy of a hello being answered gets the same answer again: no budget, no signature.
        foreach (var answered in answering.Values)
        {
            if (answered.Place == place && answered.Request.Challenge == q.Challenge && answered.Request.SenderId == q.SenderId)
            {
                if (!answered.Proved)
                    SendUnconnected(answered.ChallengeBytes, from);
                return;
            }
        }
        if (attempt is not { } a || q.RoomId != a.RoomId || q.SenderId == Id)
        {
            // An invited player answering a room this game no longer means to form is told so: its wait ends as
            // cancelled, not as a room that could not be reached.
            Refuse(q, from, noSuchRoom: q.Kind == LanWire.JoinRequest && q.InvitationId != Guid.Empty && q.SenderId != Id);
            return;
        }
        string? refused = null;
        double now = Now;
        if (asking.ContainsKey(place))
            refused = "this game is asking that place itself";
        else if (LibraryHoldsOpen(place))
            refused = "a connection is open at that place";
        else if (peers.ContainsKey(q.SenderId))
        {
            Log("second claim of a connected member", $"{q.SenderId} from {from}");
            Refuse(q, from, noSuchRoom: false);
            return;
        }
        else if (q.Kind == LanWire.PeerRequest && !a.IsAuthority && !a.Members.Exists(m => m.Id == q.SenderId))
        {
            // This game's copy of the list may be behind the creator's (its newest, or its first while its own join is
            // made, still on its way): a member listed after it there asks it first. Refused, so that it asks again, and
            // without a line: honest play sends it.
            Refuse(q, from, noSuchRoom: false);
            return;
        }
        refused ??= Refusal(a, q, from);
        if (refused == null && q.Kind == LanWire.JoinRequest && IsBarred(place, q.SenderId, now))
            refused = "a silent joiner's endpoint or id";
        if (refused == null && q.Kind == LanWire.JoinRequest && !joins.Take(from, now))
            refused = "too many joins";
        if (refused != null)
        {
            Log(RefusedLine(q, refused), $"{q.SenderId} from {from}");
            Refuse(q, from, noSuchRoom: false);
            return;
        }
        MakeRoomForUnproven(place);
        var (key, ownEphemeral) = ephemeral.Current(now);
        var challenge = LanWire.NewChallenge();
        // This game proves itself first, on the asker's challenge, and sends its own.
        byte[] bytes = LanWire.ChallengeBytes(q.Challenge, challenge, identity.Prove(a.RoomId, q.SenderId, q.Challenge, from, ownEphemeral));
        var h = new Answering(q, new IPEndPoint(from.Address, from.Port), challenge, now, key, bytes);
        answering[challenge] = h;
        layer.Handshaking(from, true);
        SendUnconnected(bytes, from);
    }

    // At the cap of handshakes not yet connected from one address, the oldest of that address ends; at the cap of
    // all, the oldest of all: a newcomer is never refused for those that came before it and never connected.
    private void MakeRoomForUnproven(LanPlace from)
    {
        var ofAddress = answering.Values.Where(h => h.Place.SameAddress(from)).ToList();
        if (ofAddress.Count >= options.MaxUnprovenPerAddress)
        {
            var oldest = ofAddress.MinBy(h => h.Since)!;
            Log("unproved connection closed", $"{oldest.From}: the oldest of its address, for a newer one");
            EndAnswering(oldest, withdrawKeys: true);
        }
        if (answering.Count >= options.MaxUnproven)
        {
            var oldest = answering.Values.MinBy(h => h.Since)!;
            Log("unproved connection closed", $"{oldest.From}: the oldest of all, for a newer one");
            EndAnswering(oldest, withdrawKeys: true);
        }
    }

    // The side this game asked proves the id expected of it on the hello's challenge; then this game installs the
    // keys, proves its own id on that side's challenge and asks the library for the connection.
    private void TakeChallenge(LanWire.Reader r, IPEndPoint from)
    {
        if (LanWire.ReadChallenge(r) is not { } c)
        {
            Log("malformed challenge", from.ToString());
            return;
        }
        var place = LanPlace.Of(from);
        if (!asking.TryGetValue(place, out var asked) || asked.Request.Challenge != c.Answered)
        {
            Log("challenge to no hello of this game", from.ToString());
            return;
        }
        // A copy of the challenge answered already.
        if (asked.Peer != null || attempt is not { } a)
            return;
        var q = asked.Request;
        string? refused = LanIdentity.Refusal(c.Proof, asked.Expected, Id, q.RoomId, q.Challenge, Port, options.LoopbackOnly);
        var (key, ownEphemeral) = ephemeral.Current(Now);
        var keys = refused == null
            ? LanKeys.Derive(key, c.Proof.EphemeralKey, asker: true, new LanHandshake(q.RoomId, Id, asked.Expected, q.Challenge, c.Challenge))
            : null;
        if (refused == null && keys == null)
            refused = "the key agreement failed";
        if (refused == null && LibraryHoldsOpen(place))
            refused = "a connection is open there already";
        if (refused != null)
        {
            Log(asked.Expected == a.HostId ? "room's creator failed its proof" : "member failed its proof", $"{asked.Expected} at {from}: {refused}");
            EndAsking(place);
            ProofFailed(asked.Expected);
            return;
        }
        layer.Install(from, keys!);
        byte[] proof = LanWire.ProofBytes(c.Challenge, identity.Prove(q.RoomId, asked.Expected, c.Challenge, from, ownEphemeral));
        SendUnconnected(proof, asked.To);
        var peer = net.Connect(asked.To, LanWire.ConnectBytes(q.RoomId, Id, q.Challenge));
        if (peer == null)
        {
            Log("connection not made", $"{asked.To}: the network library refused it");
            EndAsking(place);
            ProofFailed(asked.Expected);
            return;
        }
        peer.Tag = new Traffic();
        asked.Peer = peer;
        asked.Resend = proof;
        asked.ResendAt = Now + HandshakeResend;
    }

    // The side that sent this game a hello proves the id its hello claims; only then are the keys installed, to
    // wait for its connect request.
    private void TakeProof(LanWire.Reader r, IPEndPoint from)
    {
        if (LanWire.ReadHandshakeProof(r) is not { } p)
        {
            Log("malformed proof", from.ToString());
            return;
        }
        if (!answering.TryGetValue(p.Answered, out var h) || h.Place != LanPlace.Of(from))
        {
            // The asking side sends its proof again until it hears the library's accept: a copy that comes once this
            // game has accepted the connection (the accept lost, or slower than the copy) finds its handshake done.
            if (!LibraryHoldsOpen(LanPlace.Of(from)))
                Log("proof to no challenge of this game", from.ToString());
            return;
        }
        // A copy of the proof taken already.
        if (h.Proved || attempt is not { } a)
            return;
        var q = h.Request;
        // A proof past its time is refused as the frame's end of overdue handshakes would have refused it (a stalled
        // frame can read it first); the ephemeral key it answers may be gone by then.
        string? refused = Now - h.Since > options.ProofTimeout ? "an overdue proof"
            : LanIdentity.Refusal(p.Proof, q.SenderId, Id, a.RoomId, h.Challenge, Port, options.LoopbackOnly);
        LanKeys? keys = null;
        if (refused == null)
        {
            keys = LanKeys.Derive(h.Ephemeral, p.Proof.EphemeralKey, asker: false, new LanHandshake(a.RoomId, q.SenderId, Id, q.Challenge, h.Challenge));
            if (keys == null)
                refused = "the key agreement failed";
        }
        if (refused == null && q.RoomId != a.RoomId)
            refused = "another room";
        if (refused == null && peers.ContainsKey(q.SenderId))
            refused = "a second claim of a connected member";
        refused ??= Refusal(a, q, from);
        if (refused != null)
        {
            Log(RefusedLine(q, refused), $"{q.SenderId} from {from}");
            EndAnswering(h, withdrawKeys: false);
            Refuse(q, from, noSuchRoom: false);
            return;
        }
        layer.InstallNext(from, keys!);
        h.ProvedAt = Now;
    }

    // A hello of this game refused: a join fails (as cancelled when the other game has given the room up); a member
    // is asked again by the next check of the list.
    private void TakeRefused(LanWire.Reader r, IPEndPoint from)
    {
        if (LanWire.ReadRefused(r) is not { } f)
        {
            Log("malformed refusal", from.ToString());
            return;
        }
        var place = LanPlace.Of(from);
        if (!asking.TryGetValue(place, out var asked) || asked.Request.Challenge != f.Challenge)
            return;
        EndAsking(place);
        if (asked.Peer != null)
            net.DisconnectPeer(asked.Peer);
        if (attempt is { IsAuthority: false } a && asked.Expected == a.HostId)
        {
            if (!a.Quick && f.NoSuchRoom)
                Fail(3);
            else
                JoinFailed(a);
        }
    }

    // The library's connect request reaches this game only with a valid tag under the keys of a handshake with its
    // place: it completes that handshake, named by its hello's challenge.
    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        var data = request.Data;
        var reader = new LanWire.Reader(data.RawData, data.Position, data.AvailableBytes);
        var c = reader.Header() && reader.Byte() == LanWire.Connect ? LanWire.ReadConnect(reader) : null;
        var from = request.RemoteEndPoint;
        if (c == null)
        {
            Log("malformed connection request", from.ToString());
            request.RejectForce();
            return;
        }
        var place = LanPlace.Of(from);
        Answering? h = null;
        foreach (var candidate in answering.Values)
        {
            if (candidate.Proved && candidate.Place == place && candidate.Request.Challenge == c.Value.Challenge
                && candidate.Request.SenderId == c.Value.SenderId && candidate.Request.RoomId == c.Value.RoomId)
                h = candidate;
        }
        if (h == null)
        {
            Log("connection request of no handshake", from.ToString());
            request.RejectForce();
            return;
        }
        // The keys serve the new connection now: nothing to withdraw.
        EndAnswering(h, withdrawKeys: false);
        var q = h.Request;
        if (attempt is not { } a || q.RoomId != a.RoomId)
        {
            request.RejectForce(LanWire.RefusedBytes(q.Challenge, noSuchRoom: q.Kind == LanWire.JoinRequest && q.InvitationId != Guid.Empty));
            return;
        }
        string? refused = peers.ContainsKey(q.SenderId) ? "a second claim of a connected member" : Refusal(a, q, from);
        if (refused != null)
        {
            Log(RefusedLine(q, refused), $"{q.SenderId} from {from}");
            request.RejectForce(LanWire.RefusedBytes(q.Challenge, noSuchRoom: false));
            return;
        }
        // The library may report the accepted connection from inside Accept: it counts as accepted, not unknown.
        accepting = true;
        NetPeer peer;
        try
        {
            peer = request.Accept();
        }
        finally
        {
            accepting = false;
        }
        peer.Tag = new Traffic { Id = q.SenderId };
        peers[q.SenderId] = peer;
        if (q.Kind == LanWire.JoinRequest)
        {
            a.Members.Add(new LanWire.Member(q.SenderId, q.Name, new IPEndPoint(from.Address, from.Port), false));
            a.JoinedAt[q.SenderId] = Now;
            SendMemberList(a);
        }
        Recheck(a);
    }

    /// <summary>
    /// A handshake this game began: its request (the hello), the id expected at the other end and where, and once
    /// that side has proved it, the library's connection being made. What it sends again until answered: the hello,
    /// then the proof.
    /// </summary>
    private sealed class Asking(LanWire.Request request, Guid expected, IPEndPoint to, double since)
    {
        public LanWire.Request Request { get; } = request;
        public Guid Expected { get; } = expected;
        public IPEndPoint To { get; } = to;
        public double Since { get; } = since;
        public byte[] Resend = LanWire.RequestBytes(request);
        public double ResendAt = since + HandshakeResend;
        public NetPeer? Peer;
    }

    /// <summary>
    /// A hello this game answered: the request, where from, the challenge it sent and the ephemeral key it signed
    /// with it, its answer (sent again to a copy of the hello), and when the other side proved its id.
    /// </summary>
    private sealed class Answering(LanWire.Request request, IPEndPoint from, Guid challenge, double since, ECDiffieHellman ephemeral, byte[] challengeBytes)
    {
        public LanWire.Request Request { get; } = request;
        public IPEndPoint From { get; } = from;
        public LanPlace Place { get; } = LanPlace.Of(from);
        public Guid Challenge { get; } = challenge;
        public double Since { get; } = since;
        public ECDiffieHellman Ephemeral { get; } = ephemeral;
        public byte[] ChallengeBytes { get; } = challengeBytes;
        public double ProvedAt = double.NaN;
        public bool Proved => !double.IsNaN(ProvedAt);
    }
}
