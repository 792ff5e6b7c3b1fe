/*
 * Tests how enemy aircraft types are picked and scored from the catalogue. Tests get their picking
 * from Picking, which installs a small catalogue, sets the year and enemy nations and gathers the
 * candidates before a pick or score is asked for. Picks return catalogue indexes: the player is
 * entry 0, so the first type a test lists is 1, and -1 means none.
 */
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

public class OpponentPickerTests
{
    private static readonly TestJet Player = new("Player", AirForce.USAF, 1970, rating: 50);

    /// <summary>A picking over the catalogue against the Soviet air arm in 1975.</summary>
    private static OpponentPicking Picking(AircraftDefinition player, params AircraftDefinition[] catalogue)
    {
        // Seed 7 makes the random picks repeat from run to run. The catalogue must be in place
        // before BuildCandidates, whose false asks for the fighters-only pass.
        MissionFixture.Fresh(7, [player, .. catalogue]);
        var p = new OpponentPicking { year = 1975, playerAircraft = player, enemyNations = [AirForce.SOVIET] };
        p.BuildCandidates(false);
        return p;
    }

    [Fact]
    public void WithOneCandidateBothPicksTakeItWithoutADraw()
    {
        var p = Picking(Player, new TestJet("Only", AirForce.SOVIET, 1960, 40));
        Assert.Equal(1, p.candidateCount);
        Assert.Equal(1, p.PickSecondType(10));
        // The first argument excludes type 1, yet 1 is returned: a sole candidate is taken even
        // when excluded.
        Assert.Equal(1, p.PickMainType(1, 0, false));
    }

    [Fact]
    public void WithNoCandidateBothPicksGiveNone()
    {
        var p = Picking(Player,
            new TestJet("Western", AirForce.USAF, 1960, 40),
            new TestJet("TooNew", AirForce.SOVIET, 1990, 40),
            new TestJet("Rare", AirForce.SOVIET, 1960, 40, prevalence: 0));
        Assert.Equal(0, p.candidateCount);
        Assert.Equal(-1, p.PickSecondType(10));
        Assert.Equal(-1, p.PickMainType(-1, 0, false));
        Assert.Equal(-1, p.PickStrongest());
    }

    [Fact]
    public void TheExcludedTypeItsBaseAndItsFamilyAreNeverTheMainType()
    {
        var p = Picking(Player,
            new TestJet("Second", AirForce.SOVIET, 1965, 60, family: "Fishbed", baseKey: "SecondBase"),
            new TestJet("SecondBase", AirForce.SOVIET, 1962, 45),
            new TestJet("Sibling", AirForce.SOVIET, 1966, 40, family: "Fishbed"),
            new TestJet("Other1", AirForce.SOVIET, 1960, 42),
            new TestJet("Other2", AirForce.SOVIET, 1961, 44));
        // Type 1 is excluded by index, 2 as its base and 3 by the shared family, which leaves 4
        // and 5. Over 400 draws both should turn up, so the set shows what is allowed as well as
        // what is barred.
        var drawn = new HashSet<int>();
        for (int i = 0; i < 400; i++)
            drawn.Add(p.PickMainType(1, 0, false));
        Assert.Equal([4, 5], drawn.Order());
    }

    [Fact]
    public void AStealthPlayerMeetsStealthTypesAtHalfWeightWhenTheSecondIsStealth()
    {
        var player = new TestJet("Ghost", AirForce.USAF, 2005, 90, stealth: true);
        var p = Picking(player,
            new TestJet("Second", AirForce.SOVIET, 1970, 60, baseKey: "SecondBase", stealth: true),
            new TestJet("SecondBase", AirForce.SOVIET, 1970, 60),
            new TestJet("Shadow", AirForce.SOVIET, 1970, 60, stealth: true),
            new TestJet("Plain", AirForce.SOVIET, 1970, 60));
        // Shadow and Plain differ in stealth alone, apart from their names. Half weight against
        // full gives 0.5 / 1.5, about 0.33, inside the band below; equal weights would give 0.5
        // and fail.
        int shadow = 0, trials = 3000;
        for (int i = 0; i < trials; i++)
        {
            int pick = p.PickMainType(1, 0, false);
            Assert.True(pick is 3 or 4);
            if (pick == 3)
                shadow++;
        }
        Assert.InRange(shadow / (double)trials, 0.28, 0.39);
    }

    [Theory]
    // player stealth, entry stealth: main score lowered by 20 only for a plain player meeting a stealth type
    [InlineData(false, false, 0)]
    [InlineData(false, true, -20)]
    [InlineData(true, true, 0)]
    public void MainScoringMarksStealthTypesDownForPlainPlayersOnly(bool playerStealth, bool entryStealth, int shift)
    {
        var player = new TestJet("P", AirForce.USAF, 1970, 50, stealth: playerStealth);
        var entry = new TestJet("E", AirForce.SOVIET, 1974, 40, stealth: entryStealth);
        // Has the entry's year and rating, so the window, rating and age terms cancel and the
        // stealth term is what remains.
        var plain = new TestJet("E0", AirForce.SOVIET, 1974, 40);
        var p = Picking(player, entry, plain);
        p.windowLow = 25;
        p.windowHigh = 49;
        Assert.Equal(p.MainScore(plain) + shift, p.MainScore(entry));
    }

    [Fact]
    public void ScoresFollowRatingWindowAndAgeWithIntegerDivisions()
    {
        var p = Picking(Player,
            new TestJet("Low", AirForce.SOVIET, 1960, 30),
            new TestJet("High", AirForce.SOVIET, 1973, 63));
        // Scores read the window, so it is set by hand before each group. Ages count from 1975: 2
        // years for High and 15 for Low.
        p.windowLow = 51;
        p.windowHigh = 72;
        // r 63 inside the window above the player: a = 20, b = 60, + (63 - 30) × 20 / 33 = 20, age 2: −8 + 20.
        Assert.Equal(92, p.SecondScore(CareerCatalogue.At(2)!));
        p.windowLow = 25;
        p.windowHigh = 49;
        // r 30 inside, below the player: 50, + 10 (prevalence 2), + 25 − 0, age 15: + 15 → 100.
        Assert.Equal(100, p.MainScore(CareerCatalogue.At(1)!));
        // r 63 above the window by 14: 30 − 14 = 16, + 10, + 25 − 25, age 2: + 7.
        Assert.Equal(33, p.MainScore(CareerCatalogue.At(2)!));
    }

    [Fact]
    public void SeaChanceAddsTheEnemiesAverageWeightToTheOwnAirArms()
    {
        var navy = new TestJet("Navy", AirForce.USN, 1970, 50);
        var p = Picking(navy);
        p.enemyNations = [AirForce.SOVIET, AirForce.SOVIET_NAVY];
        // The divisor is one more than the number of enemies. With two, 45 / 3 = 15 makes 60; with
        // one, 45 / 2 truncates to 22 and makes 67.
        Assert.Equal(45 + 45 / 3, p.SeaMissionChance());
        p.enemyNations = [AirForce.SOVIET_NAVY];
        Assert.Equal(45 + 45 / 2, p.SeaMissionChance());
        p.enemyNations = [];
        Assert.Equal(45, p.SeaMissionChance());
    }

    /// <summary>
    /// The widened pick must return 1 or 2 and leave two candidates; another result turns the
    /// compared value into -1 and fails.
    /// </summary>
    [Fact]
    public void AFightersOnlyPassNotesSkippedAttackTypesAndAWidePassTakesThem()
    {
        var p = Picking(Player,
            new TestJet("Fighter", AirForce.SOVIET, 1960, 60),
            new TestJet("Attacker", AirForce.SOVIET, 1960, 30, fighter: false));
        Assert.True(p.nonFighterSkipped);
        Assert.Equal(1, p.candidateCount);
        // The main pick widens when asked to and so may meet the attack type.
        Assert.Equal(2, p.PickMainType(-1, 0, widen: true) is 1 or 2 ? p.candidateCount : -1);
    }
}
