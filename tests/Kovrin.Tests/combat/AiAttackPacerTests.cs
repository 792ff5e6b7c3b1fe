/*
 * Checks the pacer that limits attacks by turns: Reset sets the intervals from a level, Advance
 * grants a turn when enough time has passed, AddTurn grants one directly and UseTurn spends one.
 * The static AiAttackPacer passes the same calls to the state object held in Current.
 */
namespace Kovrin.Tests.Combat;

public class AiAttackPacerTests
{
    // Turn times (s, in 0.02 s steps) for a level: the first, then the gap to the next ones.
    [Theory]
    [InlineData(0, 30.0, 30.0)]
    [InlineData(4, 28.799999237060547, 29.200000762939453)]
    public void TurnsComeAtTheLevelsIntervals(int level, double first, double interval)
    {
        var pacer = new AttackPacerState();
        pacer.Reset(level);
        Assert.Equal(first, pacer.firstInterval);
        Assert.Equal(interval, pacer.interval);
        Assert.False(pacer.TurnAvailable());

        var grantedAt = new List<double>();
        double t = 0;
        // The 5000 steps cover 100 s. At level 4 turns are due near 28.8, 58.0 and 87.2 s, found
        // by watching the granted count rise.
        for (int step = 1; step <= 5000; step++)
        {
            t = step * 0.02;
            int before = pacer.grantedTurns;
            pacer.Advance(0.02);
            if (pacer.grantedTurns > before)
                grantedAt.Add(t);
        }
        Assert.Equal(first, grantedAt[0], 1);
        for (int i = 1; i < grantedAt.Count; i++)
            Assert.Equal(interval, grantedAt[i] - grantedAt[i - 1], 1);
    }

    [Fact]
    public void AtLevel100TheFirstAdvanceGrantsATurnAndLaterOnesComeEvery10Seconds()
    {
        var pacer = new AttackPacerState();
        pacer.Reset(100);
        // Single-precision rounding leaves the first interval just below zero instead of at zero,
        // so the first step already passes it.
        Assert.Equal(-1.9073486328125e-06, pacer.firstInterval);
        pacer.Advance(0.02);
        Assert.Equal(1, pacer.grantedTurns);
        Assert.Equal(10.0, pacer.interval, 5);
    }

    [Fact]
    public void TurnsAreGrantedByTimeAndKillsAndSpentByShots()
    {
        var pacer = new AttackPacerState();
        pacer.Reset(0);
        pacer.AddTurn();
        Assert.True(pacer.TurnAvailable());
        pacer.UseTurn();
        Assert.False(pacer.TurnAvailable());
        // A NaN step must be ignored: once added to the timer it would stay there and every later
        // comparison would fail.
        pacer.Advance(double.NaN);
        Assert.Equal(30.0, pacer.timer);

        pacer.Reset(0);
        Assert.Equal((0, 0), (pacer.grantedTurns, pacer.usedTurns));
    }

    [Fact]
    public void TheStaticFrontServesTheCurrentState()
    {
        var mine = new AttackPacerState();
        AiAttackPacer.Current = mine;
        AiAttackPacer.Reset(4);
        AiAttackPacer.AddTurn();
        Assert.True(AiAttackPacer.TurnAvailable());
        AiAttackPacer.UseTurn();
        // Spending a turn raises the used count and leaves the granted count alone; a turn is
        // available while granted exceeds used.
        Assert.Equal((1, 1, 28.799999237060547), (mine.grantedTurns, mine.usedTurns, mine.timer));
    }
}
