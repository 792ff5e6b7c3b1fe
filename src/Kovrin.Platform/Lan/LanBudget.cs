using System.Net;

namespace Kovrin.Engine;

/// <summary>
/// A token bucket per sender endpoint (address and port) and one for all senders together: each allows a burst
/// and then a steady rate. A share of the total is kept for senders on a port of the game's range (every honest
/// game sends from the port it bound there): senders on other ports together get at most the rest, so a few
/// sockets of a stranger spend their own buckets and that rest, never what the games beside them need.
/// Senders are kept up to a bound; past it the one not heard from longest goes, so a flood of made-up
/// sources costs bounded memory (a sender that returns starts a fresh bucket, still within the totals).
/// </summary>
internal sealed class LanBudget
{
    internal const int MaxSenders = 256;

    private readonly double perSenderRate;
    private readonly double perSenderBurst;
    private readonly double totalRate;
    private readonly double totalBurst;
    private readonly double othersShare;
    private readonly int firstPort;
    private readonly int portCount;
    private readonly Dictionary<LanPlace, Bucket> senders = new();
    private Bucket total;
    private Bucket others;

    /// <param name="perSenderRate">Tokens per second for one endpoint.</param>
    /// <param name="perSenderBurst">Tokens one endpoint can spend at once.</param>
    /// <param name="totalRate">Tokens per second for all endpoints together.</param>
    /// <param name="totalBurst">Tokens all endpoints can spend at once.</param>
    /// <param name="firstPort">First port of the game's range.</param>
    /// <param name="portCount">Ports in the range; 0 keeps no share for it.</param>
    /// <param name="rangeShare">Share of the total kept for senders on a port of the range (0 to 1).</param>
    public LanBudget(double perSenderRate, double perSenderBurst, double totalRate, double totalBurst,
        int firstPort = 0, int portCount = 0, double rangeShare = 0.0)
    {
        this.perSenderRate = perSenderRate;
        this.perSenderBurst = perSenderBurst;
        this.totalRate = totalRate;
        this.totalBurst = totalBurst;
        this.firstPort = firstPort;
        this.portCount = portCount;
        othersShare = portCount > 0 ? 1.0 - System.Math.Clamp(rangeShare, 0.0, 1.0) : 1.0;
        total = new Bucket(totalBurst, double.NegativeInfinity);
        others = new Bucket(totalBurst * othersShare, double.NegativeInfinity);
    }

    /// <summary>Endpoints kept (tests read the bound).</summary>
    internal int Senders => senders.Count;

    /// <summary>Spends one token of the endpoint and one of the totals it draws on; false (nothing spent) when any is out.</summary>
    public bool Take(IPEndPoint from, double now)
    {
        var key = LanPlace.Of(from);
        if (!senders.TryGetValue(key, out var own))
        {
            if (senders.Count >= MaxSenders)
                senders.Remove(senders.MinBy(s => s.Value.At).Key);
            own = new Bucket(perSenderBurst, now);
        }
        bool inRange = from.Port >= firstPort && from.Port < firstPort + portCount;
        own = own.Refilled(now, perSenderRate, perSenderBurst);
        total = total.Refilled(now, totalRate, totalBurst);
        others = others.Refilled(now, totalRate * othersShare, totalBurst * othersShare);
        bool granted = own.Tokens >= 1.0 && total.Tokens >= 1.0 && (inRange || others.Tokens >= 1.0);
        if (granted)
        {
            own = own with { Tokens = own.Tokens - 1.0 };
            total = total with { Tokens = total.Tokens - 1.0 };
            if (!inRange)
                others = others with { Tokens = others.Tokens - 1.0 };
        }
        senders[key] = own;
        return granted;
    }

    private readonly record struct Bucket(double Tokens, double At)
    {
        // At the moment of the last refill nothing is added: with an unbounded rate the product of no time and
        // the rate is not a number, which would refuse every later take.
        public Bucket Refilled(double now, double rate, double burst) =>
            double.IsNegativeInfinity(At) ? new(burst, now)
            : now == At ? this
            : new(System.Math.Min(burst, Tokens + (now - At) * rate), now);
    }
}
