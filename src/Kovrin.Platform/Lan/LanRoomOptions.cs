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

    /// <summary>How long a quick match looks for an open room before it opens one (s).</summary>
    public double QuickMatchSearch { get; init; } = 2.0;

    /// <summary>Time between discovery rounds while looking for rooms or players (s).</summary>
    public double DiscoveryInterval { get; init; } = 0.4;

    /// <summary>A found player not heard of again for this long is taken off the invitation screen (s).</summary>
    public double FoundPlayerLifetime { get; init; } = 3.0;

    /// <summary>A received invitation not answered for this long is forgotten (s).</summary>
    public double InvitationLifetime { get; init; } = 120.0;

    /// <summary>Invitations kept from one address and port at once; more from it are refused.</summary>
    public int InvitationsPerSender { get; init; } = 4;

    /// <summary>Invitations kept at once; past it the oldest goes.</summary>
    public int MaxInvitations { get; init; } = 32;

    /// <summary>Games kept from discovery at once; past it the one heard of longest ago goes.</summary>
    public int MaxFoundPlayers { get; init; } = 64;

    /// <summary>An extra processing layer on every datagram (tests use one to drop a share of them).</summary>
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
