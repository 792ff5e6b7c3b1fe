namespace Kovrin.Tests.Career;

using Kovrin.Math;

/// <summary>The game's random source answering a fixed list of integer draws, in order.</summary>
internal sealed class ScriptedDraws : System.Random, IDisposable
{
    private readonly Queue<int> draws;

    private ScriptedDraws(int[] draws) => this.draws = new Queue<int>(draws);

    public int Remaining => draws.Count;

    /// <summary>Replaces the calling thread's source until disposed; a draw beyond the list fails the test.</summary>
    public static ScriptedDraws Start(params int[] draws)
    {
        var source = new ScriptedDraws(draws);
        Random.SetSource(source);
        return source;
    }

    public override int Next(int maxValue)
    {
        Assert.True(draws.Count > 0, "An unexpected random draw.");
        int value = draws.Dequeue();
        Assert.InRange(value, 0, maxValue - 1);
        return value;
    }

    public void Dispose() => Random.SetSource(new System.Random());
}

public class EnemyChoiceTests
{
    /// <summary>The current campaign is the slot's, at mission <paramref name="mission"/> of <paramref name="year"/>.</summary>
    private static void InCampaign(int slot, int year, int mission)
    {
        CampaignFixture.Use([]);
        CampaignFixture.SetMissions(slot, (year - 1949) * 5 + mission);
        Assert.True(CampaignState.IsCampaignRunning());
    }

    private static CareerJet Jet(AirForce nation) => new("X", nation, 1949);

    [Theory]
    [InlineData(AirForce.USAF, 0, 0)]
    [InlineData(AirForce.USAF_OLD, 0, 0)]
    [InlineData(AirForce.USN, 1, 45)]
    [InlineData(AirForce.USMC, 2, 45)]
    [InlineData(AirForce.SOVIET_PVO, 3, 0)]
    [InlineData(AirForce.RUSSIAN_NAVY, 3, 45)]
    [InlineData(AirForce.RAF, 4, 25)]
    [InlineData(AirForce.ROYALNAVY, -1, 45)]
    [InlineData(AirForce.CHINA, 5, 25)]
    [InlineData(AirForce.CHINA_NAVY, 5, 45)]
    [InlineData(AirForce.FRENCHNAVY, 6, 45)]
    [InlineData(AirForce.AUSTRALIA, 7, 25)]
    [InlineData(AirForce.NEWZEALAND, 7, 0)]
    [InlineData(AirForce.TAIWAN, -1, 25)]
    [InlineData(AirForce.NA, -1, 0)]
    public void AirForcesBelongToTheirCampaignGroupAndLeanToTheSea(AirForce airForce, int group, int seaWeight)
    {
        Assert.Equal(group, CampaignState.CampaignGroupOf(airForce));
        Assert.Equal(seaWeight, CampaignState.SeaMissionWeight(airForce));
    }

    [Fact]
    public void ConflictsAreNumberedInTableOrder()
    {
        Assert.Equal(Enumerable.Range(1, 18), CampaignState.Conflicts.Select(c => c.Id));
        Assert.All(CampaignState.Conflicts, c => Assert.NotEmpty(c.EnemyAirForces));
    }

    // (air force, year, mission of the year, draws of 0-99, conflict fired or -1)
    [Theory]
    [InlineData(AirForce.USAF, 1991, 0, "", 5)]         // the Gulf war breaks out: chance 400, no draw
    [InlineData(AirForce.USAF, 1951, 0, "79", 1)]       // chance 90 between outbreak and end: 80 percent
    [InlineData(AirForce.USAF, 1951, 0, "80", -1)]
    [InlineData(AirForce.USAF, 1950, 2, "89", 1)]       // June 1950, the outbreak: its own 90 percent
    [InlineData(AirForce.USAF, 1950, 2, "90", -1)]
    [InlineData(AirForce.USAF, 1950, 3, "80", -1)]      // August: clamped to 80 again
    [InlineData(AirForce.USAF, 1950, 1, "", -1)]        // April and May 1950: before the war
    [InlineData(AirForce.USAF, 1953, 3, "", -1)]        // August 1953: after it
    [InlineData(AirForce.CHINA, 1958, 3, "", 18)]       // August 1958: 150 percent
    [InlineData(AirForce.CHINA, 1958, 4, "", -1)]       // October to December: over in September
    [InlineData(AirForce.USAF, 1972, 2, "79", 3)]       // row 3 is tried before row 4
    [InlineData(AirForce.USAF, 1972, 2, "80", -1)]      // row 4 ended in April
    [InlineData(AirForce.USAF, 1972, 0, "50", -1)]      // row 3 begins in May; row 4 at 50 percent
    [InlineData(AirForce.USAF, 1972, 0, "49", 4)]
    [InlineData(AirForce.USN, 1981, 3, "", 12)]
    [InlineData(AirForce.FRANCE, 1956, 4, "", 11)]
    [InlineData(AirForce.NA, 1951, 0, "", -1)]         // in no conflict
    public void AConflictFiresInItsMonthsWithItsChance(AirForce airForce, int year, int mission, string draws, int expected)
    {
        InCampaign(0, year, mission);
        using var script = ScriptedDraws.Start([.. draws.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]);

        Assert.Equal(expected != -1, CampaignState.PickConflict(airForce, year));

        Assert.Equal(0, script.Remaining);
        Assert.Equal(expected, CampaignState.CurrentConflictId);
        var conflict = expected == -1 ? null : CampaignState.Conflicts[expected - 1];
        Assert.Same(conflict, CampaignState.CurrentConflict);
        Assert.Same(conflict?.EnemyAirForces, CampaignState.ConflictEnemies());
        Assert.Equal(conflict?.MissionCode ?? -1, CampaignState.ConflictMissionCode());
        Assert.Equal(conflict?.MapId ?? -1, CampaignState.ConflictMap());
    }

    // (air force, campaign slot, year, mission of the year, enemies every time, mission code, map)
    [Theory]
    [InlineData(AirForce.USAF, 0, 1991, 0, "Iraq", 304, 4)]              // January 1991: the Gulf war, chance 400
    [InlineData(AirForce.CHINA, 5, 1955, 2, "UsNavyAndMarines", -1, -1)] // a limited year, and no conflict
    public void SomeMissionsAlwaysMeetTheSameEnemy(AirForce airForce, int slot, int year, int mission, string enemies, int code, int map)
    {
        InCampaign(slot, year, mission);
        Random.Seed(year);
        for (int i = 0; i < 50; i++)
        {
            Assert.Same(ListNamed(enemies), CampaignState.EnemyAirForcesFor(Jet(airForce), year));
            Assert.Equal((code, map), (CampaignState.ConflictMissionCode(), CampaignState.ConflictMap()));
        }
    }

    [Fact]
    public void OutsideACampaignOnlyTheConflictLastPickedCanFireAgain()
    {
        // A finished campaign: nothing fires before a campaign pick, and no draw is made.
        CampaignFixture.Use([]);
        CampaignFixture.SetMissions(0, 355);
        using (ScriptedDraws.Start())
            Assert.False(CampaignState.PickConflict(AirForce.USAF, 1991));

        CampaignFixture.SetMissions(0, (1991 - 1949) * 5);
        Assert.True(CampaignState.PickConflict(AirForce.USAF, 1991));
        CampaignFixture.SetMissions(0, 355);

        // Two months of the year: 400 x 2 / 12 - 50 = 16, raised to 20 percent.
        using (ScriptedDraws.Start(19))
            Assert.True(CampaignState.PickConflict(AirForce.USAF, 1991));
        Assert.Equal(5, CampaignState.CurrentConflictId);
        using (ScriptedDraws.Start(20))
            Assert.False(CampaignState.PickConflict(AirForce.USAF, 1991));
        Assert.Equal(-1, CampaignState.CurrentConflictId);
        using (ScriptedDraws.Start())
            Assert.False(CampaignState.PickConflict(AirForce.USAF, 1991));
    }

    // Korea outside a campaign: 90 x months of the war in the year / 12 - 50, clamped to 20..80 percent.
    [Theory]
    [InlineData(1950, 19, true)]    // June to December: 7 months give 2, raised to 20
    [InlineData(1950, 20, false)]
    [InlineData(1951, 39, true)]    // the whole year: 40
    [InlineData(1951, 40, false)]
    [InlineData(1953, 19, true)]    // January to July: 7 months again
    [InlineData(1953, 20, false)]
    public void OutsideACampaignTheChanceFollowsTheMonthsOfTheYear(int year, int draw, bool fires)
    {
        CampaignFixture.Use([]);
        CampaignFixture.SetMissions(0, (1951 - 1949) * 5);
        using (ScriptedDraws.Start(0))
            Assert.True(CampaignState.PickConflict(AirForce.USAF, 1951));
        CampaignFixture.SetMissions(0, 355);

        using var script = ScriptedDraws.Start(draw);
        Assert.Equal(fires, CampaignState.PickConflict(AirForce.USAF, year));
        Assert.Equal(0, script.Remaining);
        Assert.Equal(fires ? 1 : -1, CampaignState.CurrentConflictId);
    }

    // (air force, year, mission, draws, expected list)
    [Theory]
    [InlineData(AirForce.USAF, 1960, 0, "79", "WarsawPact")]        // bloc 80 against China 40
    [InlineData(AirForce.USAF, 1960, 0, "80", "China")]
    [InlineData(AirForce.USAF, 1956, 0, "", "WarsawPact")]          // a quiet year: the bloc alone
    [InlineData(AirForce.USAF, 2000, 0, "20,0", "SovietAndRussian")]
    [InlineData(AirForce.USN, 1985, 0, "20,40", "China")]           // no Libya, then bloc 40 against China 20
    [InlineData(AirForce.USN, 1985, 0, "19", "Libya")]
    [InlineData(AirForce.USMC, 1958, 0, "20", "China")]             // a limited year: bloc 20 against China 40
    [InlineData(AirForce.SOVIET, 1970, 0, "59", "WesternWithoutFrance")]
    [InlineData(AirForce.SOVIET, 1970, 0, "60", "UsNavyAndMarines")]
    [InlineData(AirForce.SOVIET, 1970, 0, "80", "China")]
    [InlineData(AirForce.SOVIET, 1970, 0, "160", "Usaf")]
    [InlineData(AirForce.SOVIET, 1951, 0, "80", "UsAndUk")]
    [InlineData(AirForce.SOVIET, 1962, 0, "0", "Western")]          // a quiet year: only the bloc weights
    [InlineData(AirForce.SOVIET, 1962, 0, "60", "Usaf")]
    [InlineData(AirForce.RAF, 1951, 0, "80,80", "China")]           // Korea did not fire; Korea weight 80
    [InlineData(AirForce.RAF, 1960, 0, "", "WarsawPact")]
    [InlineData(AirForce.CHINA, 1952, 0, "79", "UsNavyAndMarines")]
    [InlineData(AirForce.CHINA, 1952, 0, "80", "Usaf")]
    [InlineData(AirForce.CHINA, 1952, 0, "120", "UsAndUk")]
    [InlineData(AirForce.CHINA, 1970, 0, "160", "SovietAndRussian")]
    [InlineData(AirForce.CHINA, 1955, 0, "0", "UsNavyAndMarines")]  // a limited year
    [InlineData(AirForce.FRANCE, 1980, 0, "50", "WarsawPact")]      // Libya did not fire
    [InlineData(AirForce.FRANCE, 2000, 0, "", "SovietAndRussian")]
    [InlineData(AirForce.CANADA, 1970, 0, "", "WarsawPact")]        // western, without a campaign
    [InlineData(AirForce.EGYPT, 1970, 0, "", "WesternWithoutFrance")]
    [InlineData(AirForce.EGYPT, 1960, 0, "", "Western")]
    [InlineData(AirForce.AUSTRALIA, 1960, 0, "", "WarsawPact")]
    public void WithoutAConflictTheEnemyComesFromTheTableOfTheCampaignGroup(
        AirForce airForce, int year, int mission, string draws, string expected)
    {
        InCampaign(0, year, mission);
        using var script = ScriptedDraws.Start([.. draws.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]);

        var enemies = CampaignState.EnemyAirForcesFor(Jet(airForce), year);

        Assert.Equal(0, script.Remaining);
        Assert.Null(CampaignState.CurrentConflict);
        Assert.Same(ListNamed(expected), enemies);
    }

    [Fact]
    public void IraqIsNeverDrawnForTwoMissionsInARow()
    {
        InCampaign(0, 1995, 0);
        var usaf = Jet(AirForce.USAF);
        // Yugoslavia does not fire (25 percent), then Iraq is drawn.
        using (ScriptedDraws.Start(25, 19))
            Assert.Same(CampaignState.IraqList, CampaignState.EnemyAirForcesFor(usaf, 1995));
        // Right after Iraq no Iraq draw is made: bloc 40 against China 20.
        using (ScriptedDraws.Start(25, 0))
            Assert.Same(CampaignState.SovietAndRussianList, CampaignState.EnemyAirForcesFor(usaf, 1995));
        using (ScriptedDraws.Start(25, 19))
            Assert.Same(CampaignState.IraqList, CampaignState.EnemyAirForcesFor(usaf, 1995));

        Random.Seed(1995);
        bool lastWasIraq = false;
        int iraq = 0;
        for (int i = 0; i < 400; i++)
        {
            bool isIraq = CampaignState.EnemyAirForcesFor(usaf, 1995) == CampaignState.IraqList;
            Assert.False(lastWasIraq && isIraq);
            iraq += isIraq ? 1 : 0;
            lastWasIraq = isIraq;
        }
        Assert.InRange(iraq, 20, 120);
    }

    private static IReadOnlyList<AirForce> ListNamed(string name) => name switch
    {
        "WarsawPact" => CampaignState.WarsawPactList,
        "China" => CampaignState.ChinaList,
        "SovietAndRussian" => CampaignState.SovietAndRussianList,
        "Libya" => CampaignState.LibyaList,
        "Iraq" => CampaignState.IraqList,
        "Western" => CampaignState.WesternList,
        "WesternWithoutFrance" => CampaignState.WesternWithoutFranceList,
        "UsNavyAndMarines" => CampaignState.UsNavyAndMarinesList,
        "Usaf" => CampaignState.UsafList,
        "UsAndUk" => CampaignState.UsAndUkList,
        _ => throw new ArgumentException(name),
    };
}
