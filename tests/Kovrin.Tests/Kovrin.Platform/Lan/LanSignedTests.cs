namespace Kovrin.Tests.Engine.Lan;

using Kovrin.Engine;

/// <summary>
/// What a signed invitation, decline or withdrawal proves: its sender's id (the key's fingerprint) over every field it
/// carries, the kind, the room, the invitation, both ids and the name among them. Each case changes one thing.
/// </summary>
public class LanSignedTests
{
    // Offsets in an invitation's datagram: the tag and the version, then its kind and its ids.
    private const int KindAt = 5;
    private const int RoomAt = KindAt + 1 + 16;
    private const int RecipientAt = RoomAt + 16 + 16;
    private const int NameAt = RecipientAt + 16 + 1;

    public static TheoryData<string, string?> Cases => new()
    {
        { "as signed", null },
        { "a signature of zeros", "the signature does not hold" },
        { "a signature changed in one bit", "the signature does not hold" },
        { "signed by another key, naming the sender", "the key is not the sender's id's" },
        { "signed by another key, naming that key's id", "the key is not the one its invitation came with" },
        { "another recipient", "the signature does not hold" },
        { "another room", "the signature does not hold" },
        { "another name", "the signature does not hold" },
        { "a decline sent as a withdrawal", "the signature does not hold" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASignedDatagramProvesItsSenderOverEveryField(string @case, string? refusal)
    {
        using var host = new LanIdentity();
        using var guest = new LanIdentity();
        using var stranger = new LanIdentity();
        var invite = new LanWire.Invite(host.Id, Guid.NewGuid(), Guid.NewGuid(), guest.Id, "Pilot host", 13);
        byte[] bytes = LanWire.InviteBytes(invite, host);
        // What the withdrawal is checked against: the key the invitation came with, or none (an invitation's own check).
        byte[]? expectedKey = null;
        Guid sender = host.Id;
        switch (@case)
        {
            case "a signature of zeros":
                Array.Clear(bytes, bytes.Length - LanIdentity.SignatureSize, LanIdentity.SignatureSize);
                break;
            case "a signature changed in one bit":
                bytes[^9] ^= 0x04;
                break;
            case "signed by another key, naming the sender":
                bytes = LanWire.InviteBytes(invite, stranger);
                break;
            case "signed by another key, naming that key's id":
                // A withdrawal in the creator's name by a key of its own: it is not the key the invitation came with.
                bytes = LanWire.AnswerToInvitationBytes(LanWire.Withdrawal,
                    new LanWire.InvitationAnswer(invite.RoomId, invite.InvitationId, stranger.Id, guest.Id), stranger);
                sender = stranger.Id;
                expectedKey = host.PublicKey;
                break;
            case "another recipient":
                stranger.Id.TryWriteBytes(bytes.AsSpan(RecipientAt, 16));
                break;
            case "another room":
                Guid.NewGuid().TryWriteBytes(bytes.AsSpan(RoomAt, 16));
                break;
            case "another name":
                bytes[NameAt] = (byte)'Q';
                break;
            case "a decline sent as a withdrawal":
                bytes = LanWire.AnswerToInvitationBytes(LanWire.Decline,
                    new LanWire.InvitationAnswer(invite.RoomId, invite.InvitationId, host.Id, guest.Id), host);
                bytes[KindAt] = LanWire.Withdrawal;
                expectedKey = host.PublicKey;
                break;
        }

        var r = new LanWire.Reader(bytes, 0, bytes.Length);
        Assert.True(r.Header());
        var signed = r.Byte() == LanWire.Invitation ? LanWire.ReadInvite(r)!.Value.Signed : LanWire.ReadAnswerToInvitation(r)!.Value.Signed;
        Assert.Equal(refusal, LanIdentity.SignedRefusal(signed, sender, expectedKey));
    }

    [Fact]
    public void SignedDatagramsReadBackWholeAndCutOnesReadAsNothing()
    {
        using var host = new LanIdentity();
        var invite = new LanWire.Invite(host.Id, Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), "Pilot host", 13);
        var answer = new LanWire.InvitationAnswer(invite.RoomId, invite.InvitationId, host.Id, invite.RecipientId);
        byte[] invitation = LanWire.InviteBytes(invite, host);
        byte[] withdrawal = LanWire.AnswerToInvitationBytes(LanWire.Withdrawal, answer, host);

        var read = LanWire.ReadInvite(After(invitation, LanWire.Invitation, 0))!.Value;
        Assert.Equal(invite, read.Invite);
        Assert.Equal(host.PublicKey, read.Signed.PublicKey);
        Assert.Null(LanIdentity.SignedRefusal(read.Signed, host.Id, null));
        Assert.Equal(answer, LanWire.ReadAnswerToInvitation(After(withdrawal, LanWire.Withdrawal, 0))!.Value.Answer);

        Assert.Null(LanWire.ReadInvite(After(invitation, LanWire.Invitation, 1)));
        Assert.Null(LanWire.ReadAnswerToInvitation(After(withdrawal, LanWire.Withdrawal, 1)));
    }

    // A reader past a datagram's header and kind, the datagram cut by some bytes at its end.
    private static LanWire.Reader After(byte[] bytes, byte kind, int cut)
    {
        var r = new LanWire.Reader(bytes, 0, bytes.Length - cut);
        Assert.True(r.Header());
        Assert.Equal(kind, r.Byte());
        return r;
    }
}
