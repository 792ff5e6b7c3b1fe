/*
 * Pins the values and the building rules of the skill table that computer pilots read. A new table
 * is empty; Build or the first GetProfile fills it with five profiles, one for each level from 0
 * to 4, and later builds keep those objects. Angles are held as cosines and ranges as squares, so
 * the expected numbers are in that form.
 */
namespace Kovrin.Tests.Combat;

public class AiSkillTableTests
{
    [Fact]
    public void ASecondBuildKeepsTheSameProfiles()
    {
        var table = new AiSkillTableData();
        Assert.Empty(table.profiles);
        table.Build();
        // The references are copied out, so the comparison still means something if a second build
        // were to replace the array or its entries.
        var first = table.profiles.ToArray();
        table.Build();
        Assert.Equal(5, table.profiles.Length);
        for (int i = 0; i < 5; i++)
            Assert.Same(first[i], table.profiles[i]);
    }

    [Fact]
    public void ThePlayersLevelReplansEveryHalfSecondAbove167Metres()
    {
        var p = new AiSkillTableData().GetProfile(4);
        Assert.Equal((0.5, 167.0), (p.replanInterval, p.minAltitude));
    }

    // level, a cone cosine, a squared range and a chance from each group of the table
    [Theory]
    [InlineData(0, 0.5000000000000001, 0.984807753012208, 12_250_000.0, 90_000.0, 10.0, 4.0)]
    [InlineData(1, 6.123031769111886e-17, 0.9945218953682733, 9_000_000.0, 62_500.0, 40.0, 3.5)]
    [InlineData(2, -0.4999999999999998, 0.9975640502598242, 6_250_000.0, 40_000.0, 80.0, 3.0)]
    [InlineData(3, -0.8660254037844387, 0.9986295347545738, 5_062_500.0, 22_500.0, 100.0, 2.5)]
    [InlineData(4, -1.0, 0.9990482215818578, 4_000_000.0, 10_000.0, 100.0, 2.0)]
    public void ProfilesHoldTheTablesExactValues(int level, double threatCos, double gunCos, double gunRangeSq,
        double overshootSq, double defensive, double launchDelay)
    {
        // The comparisons have no tolerance: level 1's threat cosine is the double result for 90°,
        // which is not quite zero. The squared gun range at level 0 is 3500 times 3500.
        var p = new AiSkillTableData().GetProfile(level);
        Assert.Equal(threatCos, p.threatConeCos);
        Assert.Equal(gunCos, p.gunAimCos);
        Assert.Equal(gunRangeSq, p.gunRangeSq);
        Assert.Equal(overshootSq, p.overshootRangeSq);
        Assert.Equal(defensive, p.defensiveTurnChance);
        Assert.Equal(launchDelay, p.launchDelay);
        Assert.True(p.gunRollLimit > System.Math.PI);
    }

    [Fact]
    public void RadarAndMissileConesGrowWithSkill()
    {
        var t = new AiSkillTableData();
        // These are the cosines of 15°, 30° and 5°; a smaller cosine means a wider cone.
        Assert.Equal(0.9659258262890683, t.GetProfile(3).rearMissileAimCos);
        Assert.Equal(0.8660254037844387, t.GetProfile(4).radarMissileAimCos);
        Assert.Equal(0.9961946980917455, t.GetProfile(0).missileAimCos);
    }

    /// <summary>
    /// The first two values lie just outside the valid range, and 255 is the largest value a byte
    /// level can carry.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(255)]
    public void ALevelOutsideZeroToFourIsRefused(int level)
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => new AiSkillTableData().GetProfile(level));
        Assert.Equal("level", e.ParamName);
    }

    [Fact]
    public void CruiseThrottleDependsOnTheAfterburner()
    {
        Assert.Equal(0.5, AiSkillTable.CruiseThrottle(new AircraftDefinition { HasAfterburner = true }));
        Assert.Equal(0.7, AiSkillTable.CruiseThrottle(new AircraftDefinition { HasAfterburner = false }));
    }
}
