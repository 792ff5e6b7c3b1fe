namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;

/// <summary>The room's rate limits: a burst and a steady rate per sender address, and one for all senders.</summary>
public class LanBudgetTests
{
    private static readonly IPAddress One = IPAddress.Parse("127.0.0.1");
    private static readonly IPAddress Two = IPAddress.Parse("127.0.0.2");

    private static int Granted(LanBudget budget, IPAddress address, double now, int asks) =>
        Enumerable.Range(0, asks).Count(_ => budget.Take(address, now));

    [Fact]
    public void AnAddressGetsItsBurstThenItsRateAndOthersKeepTheirOwn()
    {
        var budget = new LanBudget(perSenderRate: 2, perSenderBurst: 4, totalRate: 1000, totalBurst: 1000);
        Assert.Equal(4, Granted(budget, One, 0.0, 100));
        Assert.Equal(4, Granted(budget, Two, 0.0, 100));
        // Half a second later one more token each; three seconds later the burst again, never more.
        Assert.Equal(1, Granted(budget, One, 0.5, 100));
        Assert.Equal(4, Granted(budget, Two, 3.0, 100));
        // An IPv4 address mapped to IPv6 is the same sender.
        Assert.Equal(0, Granted(budget, One.MapToIPv6(), 0.5, 10));
    }

    [Fact]
    public void AllAddressesTogetherKeepTheTotalAndMadeUpSourcesCostABoundedTable()
    {
        var budget = new LanBudget(perSenderRate: 10, perSenderBurst: 10, totalRate: 5, totalBurst: 20);
        int granted = 0;
        for (int n = 0; n < 5000; n++)
            granted += budget.Take(new IPAddress([127, 1, (byte)(n >> 8), (byte)n]), 0.0) ? 1 : 0;
        Assert.Equal(20, granted);
        Assert.Equal(LanBudget.MaxSenders, budget.Senders);
        Assert.Equal(5, Enumerable.Range(0, 100).Count(n => budget.Take(new IPAddress([127, 2, 0, (byte)n]), 1.0)));
    }

    [Fact]
    public void ABudgetWithoutATotalGivesAnAddressItsWholeBurstAtOneMoment()
    {
        // As the room's joins are limited: per address only, the total unbounded.
        var budget = new LanBudget(perSenderRate: 1, perSenderBurst: 8, totalRate: double.PositiveInfinity, totalBurst: double.PositiveInfinity);
        Assert.Equal(8, Granted(budget, One, 0.0, 100));
        Assert.Equal(8, Granted(budget, Two, 0.0, 100));
        Assert.Equal(1, Granted(budget, One, 1.0, 100));
        Assert.Equal(1, Granted(budget, Two, 1.0, 100));
    }
}
