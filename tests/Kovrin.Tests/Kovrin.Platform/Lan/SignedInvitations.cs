namespace Kovrin.Tests.Engine.Lan;

using Kovrin.Engine;

/// <summary>What a stranger makes of signed invitations, and the share of the table it can hold.</summary>
internal static class SignedInvitations
{
    // The tag, the version, the kind, the creator's id and the room's id come before an invitation's id.
    private const int InvitationIdAt = 4 + 1 + 1 + 16 + 16;

    /// <summary>A copy of a signed invitation under a new invitation id: well formed and signed-looking, its signature no longer holds.</summary>
    public static byte[] Junk(byte[] signed)
    {
        var copy = (byte[])signed.Clone();
        Guid.NewGuid().TryWriteBytes(copy.AsSpan(InvitationIdAt, 16));
        return copy;
    }

    /// <summary>Invitations held at once from this machine's ports outside the game's range, together.</summary>
    public static int OtherPortsShare(LanRoomOptions options) => (int)(options.MaxInvitations * (1.0 - options.RangeShare));
}
