using System.Buffers.Binary;
using System.Net;
using System.Text;

namespace Kovrin.Engine;

/// <summary>
/// The room's own datagrams. Unconnected ones (discovery, invitations and their answers, and the handshake that
/// proves both sides of a connection before the network library makes it) start with the protocol tag and version;
/// the library's connect request and its refusal carry them too; frames on a connection start with their kind.
/// Invitations, declines and withdrawals end in their sender's public key and a signature by it over everything
/// before the signature.
/// Readers check every field and give null for anything malformed.
/// </summary>
internal static class LanWire
{
    public static ReadOnlySpan<byte> Tag => "KVRN"u8;

    public const byte Version = 4;

    /// <summary>Largest datagram the room accepts or sends (bytes).</summary>
    public const int MaxDatagram = 1024;

    /// <summary>Largest match packet carried in a frame (bytes).</summary>
    public const int MaxPayload = 512;

    public const int MaxMembers = 8;

    /// <summary>Longest display name carried (UTF-16 code units).</summary>
    public const int MaxName = 32;

    // Unconnected kinds.
    public const byte DiscoveryRequest = 1;
    public const byte DiscoveryAnswer = 2;
    /// <summary>A room's creator invites one player: signed by the creator.</summary>
    public const byte Invitation = 3;
    /// <summary>The invitee declines an invitation: signed by the invitee.</summary>
    public const byte Decline = 4;
    /// <summary>The creator withdraws an invitation its attempt no longer holds: signed by the creator.</summary>
    public const byte Withdrawal = 5;

    // The handshake's first datagram, a hello, of either kind: a join goes to the authority; a peer request goes
    // from one member to an earlier one. Either carries a fresh challenge for the side that accepts it, and is sent
    // again until that side answers.
    public const byte JoinRequest = 10;
    public const byte PeerRequest = 11;

    /// <summary>
    /// A hello refused (its challenge follows, then whether the refusing game has no attempt at the room asked for:
    /// an invitation answered after its room was given up); also the data of the library's refusal of a connect
    /// request.
    /// </summary>
    public const byte Refused = 12;

    /// <summary>
    /// The data of the library's connect request, sent once the handshake has proved both sides: the room, the
    /// sender's id and the hello's challenge, which name the handshake it completes.
    /// </summary>
    public const byte Connect = 13;

    /// <summary>
    /// The side asked proves its id on the hello's challenge (which it repeats first) and sends a challenge of its
    /// own; nothing of the connection exists until the asking side has answered it.
    /// </summary>
    public const byte HandshakeChallenge = 23;

    /// <summary>The asking side proves its id on the other's challenge (which it repeats first), sent again until the connection is made.</summary>
    public const byte HandshakeProof = 24;

    // Frames on a connection.
    public const byte GameFrame = 20;
    public const byte MemberListFrame = 21;
    public const byte ReadyFrame = 22;

    public enum AnswerStatus : byte
    {
        /// <summary>Signed in and in no room: can be invited.</summary>
        Idle = 0,
        /// <summary>The authority of an open quick-match room that takes joiners.</summary>
        OpenRoom = 1,
        /// <summary>In a room or an attempt that takes nobody.</summary>
        Busy = 2,
        /// <summary>A quick match still looking for an open room.</summary>
        Searching = 3,
        /// <summary>On its own invitation screen, or waiting for its invited players: its room has not formed, and it can be invited.</summary>
        Inviting = 4,
    }

    public sealed record Answer(Guid Id, string Name, AnswerStatus Status, int Variant, Guid RoomId, int Members, int MaxMembers);

    /// <param name="HostId">The room's creator, which sends and signs it.</param>
    /// <param name="RoomId">The room it invites to.</param>
    /// <param name="InvitationId">This invitation, new for each player invited.</param>
    /// <param name="RecipientId">The player invited.</param>
    /// <param name="InviterName">The creator's display name, its own word: a signature proves the id, not the name.</param>
    /// <param name="Variant">The match variant.</param>
    public sealed record Invite(Guid HostId, Guid RoomId, Guid InvitationId, Guid RecipientId, string InviterName, int Variant);

    /// <summary>A decline (the invitee to the creator) or a withdrawal (the creator to the invitee) of one invitation.</summary>
    public sealed record InvitationAnswer(Guid RoomId, Guid InvitationId, Guid SenderId, Guid RecipientId);

    /// <summary>The end of a signed datagram: the sender's public key, its signature, and the bytes the signature covers.</summary>
    /// <param name="PublicKey">The key the sender says it signed with; its fingerprint must be the sender's id.</param>
    /// <param name="Signature">Over <paramref name="Covered"/>.</param>
    /// <param name="Covered">The datagram from its tag up to the signature, the public key included.</param>
    public sealed record Signed(byte[] PublicKey, byte[] Signature, byte[] Covered);

    /// <param name="Kind"><see cref="JoinRequest"/> or <see cref="PeerRequest"/>.</param>
    /// <param name="RoomId">The room to join, or the one the sender is a member of.</param>
    /// <param name="SenderId">The sender's player id.</param>
    /// <param name="Name">The sender's display name.</param>
    /// <param name="InvitationId">The invitation a join answers; empty when not invited.</param>
    /// <param name="Challenge">Fresh random bytes the accepting side is to sign, proving its own id.</param>
    public sealed record Request(byte Kind, Guid RoomId, Guid SenderId, string Name, Guid InvitationId, Guid Challenge);

    /// <param name="Id">The member's player id.</param>
    /// <param name="Name">The member's display name.</param>
    /// <param name="EndPoint">Where the member receives: its address and UDP port.</param>
    /// <param name="Left">The member has left the room: the others neither wait for it nor connect to it.</param>
    public sealed record Member(Guid Id, string Name, IPEndPoint EndPoint, bool Left);

    /// <param name="PublicKey">The prover's public key, whose fingerprint is its id.</param>
    /// <param name="SeenAt">The verifier's address as the prover reaches it, signed with the rest.</param>
    /// <param name="EphemeralKey">The prover's P-256 key-agreement key for this connection, signed with the rest.</param>
    /// <param name="Signature">Over the challenge, both ids, the room, <paramref name="SeenAt"/> and <paramref name="EphemeralKey"/>.</param>
    public sealed record Proof(byte[] PublicKey, IPEndPoint SeenAt, byte[] EphemeralKey, byte[] Signature);

    /// <summary>A member's report to the authority: the list version it holds and the members it still waits for.</summary>
    public sealed record Ready(int Version, IReadOnlyList<Guid> Waiting);

    /// <summary>A new random challenge (128 bits from the system's secure source).</summary>
    public static Guid NewChallenge() => new(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));

    public sealed record MemberList(int Version, bool Started, IReadOnlyList<Member> Members);

    // ---- Writing ----

    public sealed class Writer
    {
        private readonly byte[] data = new byte[MaxDatagram];
        private int length;

        public static Writer Unconnected(byte kind)
        {
            var w = new Writer();
            w.Bytes(Tag);
            w.Byte(Version);
            w.Byte(kind);
            return w;
        }

        public static Writer Frame(byte kind)
        {
            var w = new Writer();
            w.Byte(kind);
            return w;
        }

        public Writer Byte(byte value)
        {
            data[length++] = value;
            return this;
        }

        public Writer Int(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(length, 4), value);
            length += 4;
            return this;
        }

        public Writer Id(Guid id)
        {
            id.TryWriteBytes(data.AsSpan(length, 16));
            length += 16;
            return this;
        }

        public Writer Name(string name)
        {
            string cut = name.Length > MaxName ? name[..MaxName] : name;
            int count = Encoding.UTF8.GetBytes(cut, data.AsSpan(length + 1));
            data[length] = (byte)count;
            length += 1 + count;
            return this;
        }

        public Writer EndPoint(IPEndPoint endPoint)
        {
            var address = endPoint.Address.MapToIPv4();
            address.TryWriteBytes(data.AsSpan(length, 4), out _);
            BinaryPrimitives.WriteUInt16LittleEndian(data.AsSpan(length + 4, 2), (ushort)endPoint.Port);
            length += 6;
            return this;
        }

        public Writer Bytes(ReadOnlySpan<byte> bytes)
        {
            bytes.CopyTo(data.AsSpan(length));
            length += bytes.Length;
            return this;
        }

        /// <summary>Ends the datagram with the signer's public key and its signature over everything before the signature.</summary>
        public Writer Signed(LanIdentity signer)
        {
            Bytes(signer.PublicKey);
            return Bytes(signer.Sign(data.AsSpan(0, length)));
        }

        public byte[] ToArray() => data.AsSpan(0, length).ToArray();
    }

    public static byte[] AnswerBytes(Answer a) => Writer.Unconnected(DiscoveryAnswer)
        .Id(a.Id).Name(a.Name).Byte((byte)a.Status).Int(a.Variant).Id(a.RoomId).Byte((byte)a.Members).Byte((byte)a.MaxMembers).ToArray();

    /// <summary>An invitation signed by <paramref name="signer"/>, the creator named in it.</summary>
    public static byte[] InviteBytes(Invite i, LanIdentity signer) => Writer.Unconnected(Invitation)
        .Id(i.HostId).Id(i.RoomId).Id(i.InvitationId).Id(i.RecipientId).Name(i.InviterName).Int(i.Variant).Signed(signer).ToArray();

    /// <summary>A decline or a withdrawal signed by <paramref name="signer"/>, the sender named in it.</summary>
    public static byte[] AnswerToInvitationBytes(byte kind, InvitationAnswer a, LanIdentity signer) => Writer.Unconnected(kind)
        .Id(a.RoomId).Id(a.InvitationId).Id(a.SenderId).Id(a.RecipientId).Signed(signer).ToArray();

    /// <summary>A hello's refusal: the hello's challenge, and whether the refusing game has no attempt at the room.</summary>
    public static byte[] RefusedBytes(Guid challenge, bool noSuchRoom) => Writer.Unconnected(Refused)
        .Id(challenge).Byte(noSuchRoom ? (byte)1 : (byte)0).ToArray();

    /// <summary>A hello: the request, sent unconnected.</summary>
    public static byte[] RequestBytes(Request r) => Writer.Unconnected(r.Kind)
        .Id(r.RoomId).Id(r.SenderId).Name(r.Name).Id(r.InvitationId).Id(r.Challenge).ToArray();

    public static byte[] ConnectBytes(Guid roomId, Guid senderId, Guid challenge) => Writer.Unconnected(Connect)
        .Id(roomId).Id(senderId).Id(challenge).ToArray();

    /// <summary>The accepting side's answer to a hello: the hello's challenge, its own challenge and its proof.</summary>
    public static byte[] ChallengeBytes(Guid answered, Guid challenge, Proof proof) =>
        WriteProof(Writer.Unconnected(HandshakeChallenge).Id(answered).Id(challenge), proof).ToArray();

    /// <summary>The asking side's proof: the challenge it answers, then the proof.</summary>
    public static byte[] ProofBytes(Guid answered, Proof proof) => WriteProof(Writer.Unconnected(HandshakeProof).Id(answered), proof).ToArray();

    private static Writer WriteProof(Writer w, Proof p) => w.Bytes(p.PublicKey).EndPoint(p.SeenAt).Bytes(p.EphemeralKey).Bytes(p.Signature);

    public static byte[] ReadyBytes(Ready ready)
    {
        var w = Writer.Frame(ReadyFrame).Int(ready.Version).Byte((byte)ready.Waiting.Count);
        foreach (var id in ready.Waiting)
            w.Id(id);
        return w.ToArray();
    }

    public static byte[] MemberListBytes(MemberList list)
    {
        var w = Writer.Frame(MemberListFrame).Int(list.Version).Byte(list.Started ? (byte)1 : (byte)0).Byte((byte)list.Members.Count);
        foreach (var m in list.Members)
            w.Id(m.Id).Name(m.Name).EndPoint(m.EndPoint).Byte(m.Left ? (byte)1 : (byte)0);
        return w.ToArray();
    }

    public static byte[] GameBytes(byte[] payload) => Writer.Frame(GameFrame).Bytes(payload).ToArray();

    // ---- Reading ----

    /// <summary>A checked reader: the first bad field makes it fail, and then every read gives a default.</summary>
    public sealed class Reader
    {
        private readonly byte[] data;
        private readonly int start;
        private readonly int end;
        private int at;

        public Reader(byte[] data, int offset, int length)
        {
            this.data = data;
            start = offset;
            at = offset;
            end = offset + length;
            Failed = length > MaxDatagram;
        }

        public bool Failed { get; private set; }

        public bool AtEnd => !Failed && at == end;

        public int Remaining => end - at;

        private bool Take(int width)
        {
            if (Failed || end - at < width)
            {
                Failed = true;
                return false;
            }
            return true;
        }

        public byte Byte() => Take(1) ? data[at++] : (byte)0;

        /// <summary>A flag byte: 0 or 1, anything else fails.</summary>
        public bool Flag()
        {
            byte b = Byte();
            if (b > 1)
                Failed = true;
            return b == 1;
        }

        public int Int()
        {
            if (!Take(4))
                return 0;
            int v = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at, 4));
            at += 4;
            return v;
        }

        public Guid Id()
        {
            if (!Take(16))
                return Guid.Empty;
            var id = new Guid(data.AsSpan(at, 16));
            at += 16;
            if (id == Guid.Empty)
                Failed = true;
            return id;
        }

        /// <summary>An id that may be empty (no invitation).</summary>
        public Guid OptionalId()
        {
            if (!Take(16))
                return Guid.Empty;
            var id = new Guid(data.AsSpan(at, 16));
            at += 16;
            return id;
        }

        public string Name()
        {
            int count = Byte();
            if (!Take(count))
                return "";
            string name;
            try
            {
                name = new UTF8Encoding(false, true).GetString(data, at, count);
            }
            catch (ArgumentException)
            {
                Failed = true;
                return "";
            }
            at += count;
            if (name.Length == 0 || name.Length > MaxName || name.Any(char.IsControl))
                Failed = true;
            return name;
        }

        public IPEndPoint EndPoint()
        {
            if (!Take(6))
                return new IPEndPoint(IPAddress.Loopback, 0);
            var address = new IPAddress(data.AsSpan(at, 4));
            int port = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4, 2));
            at += 6;
            if (port == 0)
                Failed = true;
            return new IPEndPoint(address, port);
        }

        /// <summary>The protocol tag and version of an unconnected datagram or a connection request.</summary>
        public bool Header()
        {
            if (!Take(Tag.Length + 1))
                return false;
            bool ok = data.AsSpan(at, Tag.Length).SequenceEqual(Tag) && data[at + Tag.Length] == Version;
            at += Tag.Length + 1;
            if (!ok)
                Failed = true;
            return ok;
        }

        /// <summary>A fixed number of bytes.</summary>
        public byte[] Block(int count)
        {
            if (!Take(count))
                return Array.Empty<byte>();
            var block = data.AsSpan(at, count).ToArray();
            at += count;
            return block;
        }

        /// <summary>A signed datagram's end: the public key, then the signature over everything read before it.</summary>
        public Signed Signed()
        {
            var key = Block(LanIdentity.PublicKeySize);
            byte[] covered = Failed ? Array.Empty<byte>() : data.AsSpan(start, at - start).ToArray();
            return new Signed(key, Block(LanIdentity.SignatureSize), covered);
        }

        public byte[] Rest()
        {
            if (Failed)
                return Array.Empty<byte>();
            var rest = data.AsSpan(at, end - at).ToArray();
            at = end;
            return rest;
        }
    }

    public static Answer? ReadAnswer(Reader r)
    {
        var a = new Answer(r.Id(), r.Name(), (AnswerStatus)r.Byte(), r.Int(), r.OptionalId(), r.Byte(), r.Byte());
        bool sound = r.AtEnd && Enum.IsDefined(a.Status) && a.Members <= MaxMembers && a.MaxMembers <= MaxMembers;
        return sound ? a : null;
    }

    /// <summary>An invitation's fields and its signature (after its kind byte); null when malformed.</summary>
    public static (Invite Invite, Signed Signed)? ReadInvite(Reader r)
    {
        var i = new Invite(r.Id(), r.Id(), r.Id(), r.Id(), r.Name(), r.Int());
        var signed = r.Signed();
        return r.AtEnd ? (i, signed) : null;
    }

    /// <summary>A decline's or a withdrawal's fields and its signature (after its kind byte); null when malformed.</summary>
    public static (InvitationAnswer Answer, Signed Signed)? ReadAnswerToInvitation(Reader r)
    {
        var answer = new InvitationAnswer(r.Id(), r.Id(), r.Id(), r.Id());
        var signed = r.Signed();
        return r.AtEnd ? (answer, signed) : null;
    }

    /// <summary>A refusal's fields (after its kind byte): the challenge of the hello refused and whether there is no such room.</summary>
    public static (Guid Challenge, bool NoSuchRoom)? ReadRefused(Reader r)
    {
        var refused = (r.Id(), r.Flag());
        return r.AtEnd ? refused : null;
    }

    /// <summary>The refusal the data of the library's refusal of a connect request carries; null for any other data.</summary>
    public static (Guid Challenge, bool NoSuchRoom)? ReadRefused(byte[] data, int offset, int length)
    {
        var r = new Reader(data, offset, length);
        return r.Header() && r.Byte() == Refused ? ReadRefused(r) : null;
    }

    /// <summary>A connect request's fields (after its kind byte); null when malformed.</summary>
    public static (Guid RoomId, Guid SenderId, Guid Challenge)? ReadConnect(Reader r)
    {
        var connect = (r.Id(), r.Id(), r.Id());
        return r.AtEnd ? connect : null;
    }

    /// <summary>A challenge's fields (after its kind byte): the hello's challenge, this one, and the proof; null when malformed.</summary>
    public static (Guid Answered, Guid Challenge, Proof Proof)? ReadChallenge(Reader r)
    {
        var answered = r.Id();
        var challenge = r.Id();
        return ReadProofFields(r) is { } proof ? (answered, challenge, proof) : null;
    }

    /// <summary>A proof's fields (after its kind byte): the challenge it answers and the proof; null when malformed.</summary>
    public static (Guid Answered, Proof Proof)? ReadHandshakeProof(Reader r)
    {
        var answered = r.Id();
        return ReadProofFields(r) is { } proof ? (answered, proof) : null;
    }

    public static Request? ReadRequest(Reader r, byte kind)
    {
        var q = new Request(kind, r.Id(), r.Id(), r.Name(), r.OptionalId(), r.Id());
        return r.AtEnd ? q : null;
    }

    private static Proof? ReadProofFields(Reader r)
    {
        var p = new Proof(r.Block(LanIdentity.PublicKeySize), r.EndPoint(), r.Block(LanIdentity.PublicKeySize), r.Block(LanIdentity.SignatureSize));
        return r.AtEnd ? p : null;
    }

    public static Ready? ReadReady(Reader r)
    {
        int version = r.Int();
        int count = r.Byte();
        if (count > MaxMembers)
            return null;
        var waiting = new List<Guid>(count);
        for (int i = 0; i < count; i++)
            waiting.Add(r.Id());
        return r.AtEnd ? new Ready(version, waiting) : null;
    }

    public static MemberList? ReadMemberList(Reader r)
    {
        int version = r.Int();
        bool started = r.Flag();
        int count = r.Byte();
        if (count < 1 || count > MaxMembers)
            return null;
        var members = new List<Member>(count);
        for (int m = 0; m < count; m++)
            members.Add(new Member(r.Id(), r.Name(), r.EndPoint(), r.Flag()));
        if (!r.AtEnd || members.Select(m => m.Id).Distinct().Count() != count)
            return null;
        return new MemberList(version, started, members);
    }
}
