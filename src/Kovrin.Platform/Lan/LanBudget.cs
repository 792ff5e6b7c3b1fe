using System.Net;

namespace Kovrin.Engine;

/// <summary>
/// A token bucket per sender address and one for all senders together: each allows a burst and then a steady
/// rate. Addresses are kept up to a bound; past it the one not heard from longest goes, so a flood of made-up
/// sources costs bounded memory.
/// </summary>
internal sealed class LanBudget
{
    internal const int MaxSenders = 256;

    private readonly double perSenderRate;
    private readonly double perSenderBurst;
    private readonly double totalRate;
    private readonly double totalBurst;
    private readonly Dictionary<IPAddress, Bucket> senders = new();
    private Bucket total;

    /// <param name="perSenderRate">Tokens per second for one address.</param>
    /// <param name="perSenderBurst">Tokens one address can spend at once.</param>
    /// <param name="totalRate">Tokens per second for all addresses together.</param>
    /// <param name="totalBurst">Tokens all addresses can spend at once.</param>
    public LanBudget(double perSenderRate, double perSenderBurst, double totalRate, double totalBurst)
    {
        this.perSenderRate = perSenderRate;
        this.perSenderBurst = perSenderBurst;
        this.totalRate = totalRate;
        this.totalBurst = totalBurst;
        total = new Bucket(totalBurst, double.NegativeInfinity);
    }

    /// <summary>Addresses kept (tests read the bound).</summary>
    internal int Senders => senders.Count;

    /// <summary>Spends one token of the address and one of the total; false (nothing spent) when either is out.</summary>
    public bool Take(IPAddress address, double now)
    {
        var key = address.MapToIPv4();
        if (!senders.TryGetValue(key, out var own))
        {
            if (senders.Count >= MaxSenders)
                senders.Remove(senders.MinBy(s => s.Value.At).Key);
            own = new Bucket(perSenderBurst, now);
        }
        own = own.Refilled(now, perSenderRate, perSenderBurst);
        total = total.Refilled(now, totalRate, totalBurst);
        bool granted = own.Tokens >= 1.0 && total.Tokens >= 1.0;
        if (granted)
        {
            own = own with { Tokens = own.Tokens - 1.0 };
            total = total with { Tokens = total.Tokens - 1.0 };
        }
        senders[key] = own;
        return granted;
    }

    private readonly record struct Bucket(double Tokens, double At)
    {
        // At the moment of the last refill nothing is added: with an unbounded rate (a budget without a total)
        // the product of no time and the rate is not a number, which would refuse every later take.
        public Bucket Refilled(double now, double rate, double burst) =>
            double.IsNegativeInfinity(At) ? new(burst, now)
            : now == At ? this
            : new(System.Math.Min(burst, Tokens + (now - At) * rate), now);
    }
}
