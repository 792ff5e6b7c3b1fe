namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;

/// <summary>
/// The room's rate limits: a burst and a steady rate per sender endpoint, one for all senders, and a share of the
/// total kept for senders on a port of the game's range.
/// </summary>
public class LanBudgetTests
{
    private const int FirstPort = 47610;
    private static readonly IPEndPoint One = new(IPAddress.Parse("127.0.0.1"), 50001);
    private static readonly IPEndPoint OneOtherPort = new(IPAddress.Parse("127.0.0.1"), 50002);
    private static readonly IPEndPoint Two = new(IPAddress.Parse("127.0.0.2"), 50001);

    private static int Granted(LanBudget budget, IPEndPoint from, double now, int asks) =>
        Enumerable.Range(0, asks).Count(_ => budget.Take(from, now));

    [Fact]
    public void AnEndpointGetsItsBurstThenItsRateAndOthersKeepTheirOwnOnTheSameAddress()
    {
        var budget = new LanBudget(perSenderRate: 2, perSenderBurst: 4, totalRate: 1000, totalBurst: 1000);
        Assert.Equal(4, Granted(budget, One, 0.0, 100));
        // Another socket of the same address is another sender: one game's budget is not its neighbour's.
        Assert.Equal(4, Granted(budget, OneOtherPort, 0.0, 100));
        Assert.Equal(4, Granted(budget, Two, 0.0, 100));
        // Half a second later one more token each; three seconds later the burst again, never more.
        Assert.Equal(1, Granted(budget, One, 0.5, 100));
        Assert.Equal(4, Granted(budget, Two, 3.0, 100));
        // An IPv4 address mapped to IPv6 is the same sender.
        Assert.Equal(0, Granted(budget, new IPEndPoint(One.Address.MapToIPv6(), One.Port), 0.5, 10));
    }

    [Fact]
    public void AllEndpointsTogetherKeepTheTotalAndMadeUpSourcesCostABoundedTable()
    {
        var budget = new LanBudget(perSenderRate: 10, perSenderBurst: 10, totalRate: 5, totalBurst: 20);
        int granted = 0;
        for (int n = 0; n < 5000; n++)
            granted += budget.Take(new IPEndPoint(IPAddress.Loopback, 10000 + n), 0.0) ? 1 : 0;
        Assert.Equal(20, granted);
        Assert.Equal(LanBudget.MaxSenders, budget.Senders);
        Assert.Equal(5, Enumerable.Range(0, 100).Count(n => budget.Take(new IPEndPoint(IPAddress.Loopback, 20000 + n), 1.0)));
    }

    [Fact]
    public void SendersOffTheRangeSpendOnlyTheirShareOfTheTotal()
    {
        var budget = new LanBudget(perSenderRate: 50, perSenderBurst: 50, totalRate: 200, totalBurst: 200, FirstPort, 8, rangeShare: 0.5);
        // Many sockets of a stranger, on ports outside the range, at once and for ten seconds.
        int strangers = 0, games = 0;
        for (int tick = 0; tick <= 100; tick++)
        {
            double now = tick * 0.1;
            for (int port = 0; port < 32; port++)
                strangers += Granted(budget, new IPEndPoint(IPAddress.Loopback, 50000 + port), now, 100);
            // Two games of the range asking as a game does, a few times a second each.
            for (int game = 0; game < 2; game++)
                games += Granted(budget, new IPEndPoint(IPAddress.Loopback, FirstPort + game), now, 1);
        }
        Assert.Equal(2 * 101, games);
        Assert.InRange(strangers, 1, 100 + 100 * 10);
        // Without the share the strangers spend the whole total and the games get next to nothing.
        var open = new LanBudget(perSenderRate: 50, perSenderBurst: 50, totalRate: 200, totalBurst: 200);
        for (int port = 0; port < 32; port++)
            Granted(open, new IPEndPoint(IPAddress.Loopback, 50000 + port), 0.0, 100);
        Assert.Equal(0, Granted(open, new IPEndPoint(IPAddress.Loopback, FirstPort), 0.0, 1));
    }

    [Fact]
    public void ABudgetWithoutATotalGivesAnEndpointItsWholeBurstAtOneMoment()
    {
        // An unbounded total: no time between two takes at one clock reading must not refuse every later take.
        var budget = new LanBudget(perSenderRate: 1, perSenderBurst: 8, totalRate: double.PositiveInfinity, totalBurst: double.PositiveInfinity);
        Assert.Equal(8, Granted(budget, One, 0.0, 100));
        Assert.Equal(8, Granted(budget, Two, 0.0, 100));
        Assert.Equal(1, Granted(budget, One, 1.0, 100));
        Assert.Equal(1, Granted(budget, Two, 1.0, 100));
    }
}
