using System.Globalization;
using LiteNetLib;

namespace Kovrin.Engine;

/// <summary>
/// The network library's own messages, sent to the game's rate-limited log instead of standard
/// output: one short line per kind. A port in use is no rejected input (the client goes on to the
/// next port of its range by itself, and says so, with the port, in one plain line of its own): the
/// library's bind failures print nothing.
/// </summary>
internal sealed class LanLibraryLog : INetLogger
{
    public const string Kind = "network library";

    private const int MaxDetail = 160;

    private const int MaxReason = 40;

    private static readonly object InstallLock = new();
    private static bool installed;

    private readonly RejectLog? log;

    /// <param name="log">Where the lines go; null is the program's shared log, looked up at each line.</param>
    public LanLibraryLog(RejectLog? log = null)
    {
        this.log = log;
    }

    /// <summary>Routes the library's messages to the program's log, once per process.</summary>
    public static void Install()
    {
        lock (InstallLock)
        {
            if (installed)
                return;
            installed = true;
            NetDebug.Logger = new LanLibraryLog();
        }
    }

    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        // The client tries the next port and says so itself (PortInUseLine): the library knows no port to name.
        if (str.Contains("Bind exception", StringComparison.Ordinal))
            return;
        string text;
        try
        {
            text = args.Length > 0 ? string.Format(CultureInfo.InvariantCulture, str, args) : str;
        }
        catch (FormatException)
        {
            text = str;
        }
        // A stack trace or a long dump ends at its first line, cut to a few words.
        int end = text.IndexOfAny(['\r', '\n']);
        if (end >= 0)
            text = text[..end];
        string detail = text.Length > MaxDetail ? text[..MaxDetail] : text;
        (log ?? RejectLog.Shared).Report(Kind, ReasonOf(str), $"{level}: {detail}");
    }

    /// <summary>
    /// Said once a run when a port of the range is in use, as the second game on one machine finds the first
    /// game's port (or a game after it finds several: the first of them is named).
    /// </summary>
    public static string PortInUseLine(int port) => $"kovrin: port {port.ToString(CultureInfo.InvariantCulture)} is in use; the next one is tried.";

    /// <summary>The key of that line in the log, which says it once.</summary>
    public const string PortInUseKey = "port in use";

    /// <summary>
    /// A message's reason: its words up to the first ':' or '{', each run of digits one '#'. The library formats
    /// most messages before it calls ("[MTU] Broken packet. RMTU 1200, EMTU 1180, PSIZE 640"), so the numbers of
    /// each datagram must not make a reason of their own; one flood of bad datagrams then does not hide the first
    /// of another.
    /// </summary>
    internal static string ReasonOf(string message)
    {
        int cut = message.IndexOfAny([':', '{']);
        var head = (cut > 0 ? message.AsSpan(0, cut) : message.AsSpan()).Trim();
        var reason = new System.Text.StringBuilder(System.Math.Min(head.Length, MaxReason));
        for (int i = 0; i < head.Length && reason.Length < MaxReason; i++)
        {
            if (!char.IsAsciiDigit(head[i]))
                reason.Append(head[i]);
            else if (i == 0 || !char.IsAsciiDigit(head[i - 1]))
                reason.Append('#');
        }
        return reason.ToString();
    }
}
