using LiteNetLib.Layers;

namespace Kovrin.Engine;

/// <summary>How a LAN room client binds, finds other games and times out.</summary>
public sealed class LanRoomOptions
{
    /// <summary>First UDP port of the range; each game binds the first free one of <see cref="PortCount"/>.</summary>
    public const int DefaultFirstPort = 47610;

    public const int PortCount = 8;

    /// <summary>Moves the start of the port range.</summary>
    public const string PortVariable = "KOVRIN_LAN_PORT";

    /// <summary>"loopback" keeps every datagram on 127.0.0.1: no LAN broadcast (tests and CI).</summary>
    public const string ModeVariable = "KOVRIN_LAN";

    public int FirstPort { get; init; } = DefaultFirstPort;

    /// <summary>Bind 127.0.0.1 and send nowhere else.</summary>
    public bool LoopbackOnly { get; init; }

    /// <summary>A member silent this long is reported disconnected (ms).</summary>
    public int DisconnectTimeoutMs { get; init; } = 5000;

    /// <summary>A listed member not connected to this game within this time is dropped as disconnected (s).</summary>
    public double MemberConnectTimeout { get; init; } = 10.0;

    /// <summary>
    /// A joiner that has reported nothing to the room's creator this long after it joined, or nothing of the current
    /// member list this long after the first list it left unanswered, is taken off the list, and its endpoint and id
    /// may not join that room for <see cref="SilentJoinerPenalty"/> (s). An honest game reports at once, with the
    /// members it still waits for.
    /// </summary>
    public double ReadyTimeout { get; init; } = 5.0;

    /// <summary>
    /// A member still waiting for another this long past <see cref="MemberConnectTimeout"/> after both were
    /// listed is taken off the list (s): an honest game gives a member up by then.
    /// </summary>
    public double WaitingGrace { get; init; } = 5.0;

    /// <summary>Joins refused from the endpoint and the id of a joiner taken off the list for its silence (s).</summary>
    public double SilentJoinerPenalty { get; init; } = 30.0;

    /// <summary>Joins one endpoint may make at once, and joins a second after that, to one room's creator.</summary>
    public int JoinBurst { get; init; } = 8;

    public double JoinsPerSecond { get; init; } = 1.0;

    /// <summary>
    /// Joins all endpoints together may make at once and each second: each costs a signature and, once proved, a key
    /// agreement, so their share of a frame stays bounded however many sockets join.
    /// </summary>
    public int JoinsInAll { get; init; } = 16;

    /// <summary>
    /// Share of every total of the room (joins, discovery answers) kept for senders on a port of the game's range,
    /// where every honest game sends from: other ports together get the rest.
    /// </summary>
    public double RangeShare { get; init; } = 0.5;

    /// <summary>A joiner whose room's creator has not formed the room this long after the join gives it up (s).</summary>
    public double FormTimeout { get; init; } = 20.0;

    /// <summary>
    /// A handshake whose other side has not proved its id this long after it began (this game's hello sent, or the
    /// other's hello answered) is given up (s).
    /// </summary>
    public double ProofTimeout { get; init; } = 4.0;

    /// <summary>
    /// Hellos answered and not yet connected, at once, in all and from one address: a new one past either ends the
    /// oldest of those handshakes (of its address, or of all), so a flood of joins that never prove cannot keep a
    /// newcomer out.
    /// </summary>
    public int MaxUnproven { get; init; } = 16;

    public int MaxUnprovenPerAddress { get; init; } = 4;

    /// <summary>
    /// Datagrams read from the socket in one frame: the network's share of a frame has this bound however fast
    /// datagrams come; the rest wait in the system's socket buffer, which drops past its own size.
    /// </summary>
    public int DatagramsPerFrame { get; init; } = 256;

    /// <summary>
    /// Frames a second past which a member is disconnected as a flooder: far above what a game sends (a State of
    /// each of its entities every 0.4 s, a ping a second, events).
    /// </summary>
    public int MemberFramesPerSecond { get; init; } = 3000;

    /// <summary>Game frames of one member held for the game at once; past it that member's newest are dropped.</summary>
    public int MemberQueueLimit { get; init; } = 1024;

    /// <summary>Discovery answers one endpoint gets at once and each second after that; and all endpoints together.</summary>
    public int AnswersPerSender { get; init; } = 50;

    public int AnswersInAll { get; init; } = 200;

    /// <summary>How long a quick match looks for an open room before it opens one (s).</summary>
    public double QuickMatchSearch { get; init; } = 2.0;

    /// <summary>Time between discovery rounds while looking for rooms or players (s).</summary>
    public double DiscoveryInterval { get; init; } = 0.4;

    /// <summary>A found player not heard of again for this long is taken off the invitation screen (s).</summary>
    public double FoundPlayerLifetime { get; init; } = 3.0;

    /// <summary>A received invitation not answered for this long is forgotten (s).</summary>
    public double InvitationLifetime { get; init; } = 120.0;

    /// <summary>
    /// The creator counts an invitation unanswered this long past <see cref="InvitationLifetime"/> as declined (s): the
    /// invitee forgets it at the lifetime, and an acceptance sent just before must still be taken.
    /// </summary>
    public double InvitationGrace { get; init; } = 5.0;

    /// <summary>Invitations kept from one address and port at once; more from it are refused.</summary>
    public int InvitationsPerSender { get; init; } = 4;

    /// <summary>
    /// Invitations kept at once from one other machine, whatever its ports. This machine's own games all send from
    /// its addresses, so here the endpoint's share serves instead, and this machine's ports outside the game's range
    /// together keep at most the share of <see cref="MaxInvitations"/> that <see cref="RangeShare"/> leaves them.
    /// </summary>
    public int InvitationsPerAddress { get; init; } = 8;

    /// <summary>
    /// Invitations kept at once. Past it the sender holding the most loses its oldest (never one the player is
    /// looking at) when it holds more than the new invitation's sender would with it; otherwise the new one is
    /// refused, so a flood pushes out its own invitations, never another sender's only one.
    /// </summary>
    public int MaxInvitations { get; init; } = 32;

    /// <summary>
    /// Signature checks of invitations, declines and withdrawals one endpoint gets at once, and each second after
    /// that; and all endpoints together, at once and each second. One check costs about a quarter of a millisecond,
    /// so however much signed-looking junk comes, checking it costs a frame at most the total's burst of checks.
    /// </summary>
    public int SignatureBurst { get; init; } = 4;

    public double SignaturesPerSecond { get; init; } = 1.0;

    public int SignaturesInAll { get; init; } = 16;

    /// <summary>Games kept from discovery at once; past it the one heard of longest ago goes.</summary>
    public int MaxFoundPlayers { get; init; } = 64;

    /// <summary>
    /// A processing layer beneath the room's own authentication of every datagram (tests use one to drop a share
    /// of them): it sees datagrams as they go on and come off the wire, trailer included.
    /// </summary>
    public PacketLayerBase? PacketLayer { get; init; }

    /// <summary>The options the environment gives: <see cref="PortVariable"/> and <see cref="ModeVariable"/>.</summary>
    public static LanRoomOptions FromEnvironment()
    {
        string? port = System.Environment.GetEnvironmentVariable(PortVariable);
        string? mode = System.Environment.GetEnvironmentVariable(ModeVariable);
        int first = DefaultFirstPort;
        if (int.TryParse(port, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int parsed)
            && parsed >= 1024 && parsed <= 65535 - PortCount)
            first = parsed;
        return new LanRoomOptions
        {
            FirstPort = first,
            LoopbackOnly = string.Equals(mode, "loopback", StringComparison.OrdinalIgnoreCase),
        };
    }
}
