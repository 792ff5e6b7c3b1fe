using System.Globalization;
using LiteNetLib;

namespace Kovrin.Engine;

/// <summary>
/// The network library's own messages, sent to the game's rate-limited log instead of standard
/// output: one short line per kind. A port taken by another program is no rejected input (the
/// client goes on to the next port of its range by itself): it gets one plain line of its own.
/// </summary>
internal sealed class LanLibraryLog : INetLogger
{
    public const string Kind = "network library";

    private const int MaxDetail = 160;

    private const int MaxReason = 40;

    private static readonly object InstallLock = new();
    private static bool installed;

    /// <summary>Said once when a port of the range is taken, as happens to the second game on one machine.</summary>
    public const string PortTakenLine = "kovrin: a port is taken by another program; the next one is tried.";

    private readonly RejectLog? log;

    private int portTakenTold;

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
        if (str.Contains("Bind exception", StringComparison.Ordinal))
        {
            TellPortTaken();
            return;
        }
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

    // Once per log: each taken port, and each of its sockets, reports its own bind failure.
    private void TellPortTaken()
    {
        if (Interlocked.Exchange(ref portTakenTold, 1) != 0)
            return;
        try
        {
            ((log ?? RejectLog.Shared).Writer ?? Console.Error).WriteLine(PortTakenLine);
        }
        catch (IOException)
        {
            // A closed standard error must not take the game down with it.
        }
    }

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
