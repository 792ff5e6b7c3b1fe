namespace Kovrin.Engine;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    NotReachable,

    /// <summary>A local-area (Wi-Fi) connection.</summary>
    LocalArea,

    /// <summary>A mobile carrier's data connection.</summary>
    Carrier,
}

/// <summary>
/// The network reachability the game sees. The desktop counts as a local-area connection, since
/// the local stand-ins of the online services need no internet; <c>KOVRIN_NETWORK</c>
/// (<c>none</c>, <c>local</c>, <c>carrier</c>) sets another one for trying, and tests set
/// <see cref="Current"/> directly.
/// </summary>
public sealed class NetworkStatus
{
    public const string Variable = "KOVRIN_NETWORK";

    private volatile Reachability current;

    public NetworkStatus(Reachability current = Reachability.LocalArea)
    {
        this.current = current;
    }

    /// <summary>The program's status, read once from the environment.</summary>
    public static NetworkStatus Shared { get; set; } = FromEnvironment(System.Environment.GetEnvironmentVariable);

    public Reachability Current
    {
        get => current;
        set => current = value;
    }

    public bool IsReachable => current != Reachability.NotReachable;

    /// <summary>The status a variable's value asks for; an unknown or missing value is logged (when set) and means local-area.</summary>
    public static NetworkStatus FromEnvironment(Func<string, string?> getVariable, RejectLog? log = null)
    {
        string? text = getVariable(Variable);
        if (Parse(text) is { } parsed)
            return new NetworkStatus(parsed);
        if (!string.IsNullOrWhiteSpace(text))
            (log ?? RejectLog.Shared).Report(Variable, $"unknown value \"{text}\" (none, local or carrier); local is used");
        return new NetworkStatus();
    }

    public static Reachability? Parse(string? text) => text?.Trim().ToLowerInvariant() switch
    {
        "none" => Reachability.NotReachable,
        "local" => Reachability.LocalArea,
        "carrier" => Reachability.Carrier,
        _ => null,
    };
}
