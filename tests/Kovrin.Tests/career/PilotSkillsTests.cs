/*
 * Checks how PilotSkills turns the levels in PilotProfile.SkillLevels into multipliers, bonuses, a
 * discount and display lines, and how many skill points a mission earns. PilotSkills reads the
 * static profile, so a test first resets it and sets levels or flown missions, directly or through
 * Levels, and then reads the result.
 */
namespace Kovrin.Tests.Career;

public class PilotSkillsTests
{
    private static void Levels(params int[] levels)
    {
        // The reset comes first, or it would wipe the levels just copied in. Values go in by skill
        // index, without any skill points being earned or spent.
        CareerState.Fresh();
        levels.CopyTo(PilotProfile.SkillLevels, 0);
    }

    [Fact]
    public void UntrainedSkillsChangeNothing()
    {
        Levels(0, 0, 0, 0, 0);
        Assert.Equal(1.0, PilotSkills.PilotingMultiplier);
        Assert.Equal(1.0, PilotSkills.EngineeringMultiplier);
        Assert.Equal(1.0, PilotSkills.GunneryMultiplier);
        Assert.Equal(0.0, PilotSkills.MechanicBonus);
        Assert.Equal(1.0, PilotSkills.ResearchDiscount);
        Assert.Equal("aircraft armor: +0.0%", PilotSkills.EffectText(PilotSkills.Mechanic, 0));
    }

    [Fact]
    public void EachSkillScalesItsOwnEffect()
    {
        // Piloting and Engineering gain 0.1% per level, the other three 0.2%. So 50 Engineering
        // levels and 25 Gunnery levels both give 1.05, and 100 Research levels bring the price
        // factor down to 0.8.
        Levels(100, 50, 25, 10, 100);
        Assert.Equal(1.1, PilotSkills.PilotingMultiplier, 12);
        Assert.Equal(1.05, PilotSkills.EngineeringMultiplier, 12);
        Assert.Equal(1.05, PilotSkills.GunneryMultiplier, 12);
        Assert.Equal(0.02, PilotSkills.MechanicBonus, 12);
        Assert.Equal(0.8, PilotSkills.ResearchDiscount, 12);
        Assert.Equal(0.05, PilotSkills.EffectFraction(PilotSkills.Gunnery), 12);
    }

    // (skill, level, extra levels, line)
    [Theory]
    [InlineData(PilotSkills.Gunnery, 10, 2, "weapon damage: +2.4%")]
    [InlineData(PilotSkills.Piloting, 5, 0, "aircraft max lift: +0.5%")]
    [InlineData(PilotSkills.Engineering, 123, 0, "aircraft thrust: +12.3%")]
    [InlineData(PilotSkills.Research, 0, 3, "unlock discount: +0.6%")]
    [InlineData(PilotSkills.Mechanic, 250, 250, "aircraft armor: +100.0%")]
    public void EffectTextCountsTheLevelsAboutToBeAdded(int skill, int level, int extra, string line)
    {
        Levels(0, 0, 0, 0, 0);
        PilotProfile.SkillLevels[skill] = level;
        // The line shows the level plus the extra ones: Gunnery 10 + 2 gives 12 × 0.2% = 2.4%. The
        // extra levels are only a preview, so the stored level is checked to be unchanged.
        Assert.Equal(line, PilotSkills.EffectText(skill, extra));
        Assert.Equal(level, PilotSkills.GetSkillLevel(skill));
    }

    [Fact]
    public void SkillsHaveTheirNamesAndNoSixth()
    {
        Assert.Equal(["Piloting", "Engineering", "Gunnery", "Mechanic", "Research"],
            Enumerable.Range(0, 5).Select(PilotSkills.GetSkillName));
        // Indices run from 0 to 4. One past the end and one below zero must throw instead of
        // returning a default.
        Assert.Throws<ArgumentOutOfRangeException>(() => PilotSkills.GetSkillName(5));
        Assert.Throws<ArgumentOutOfRangeException>(() => PilotSkills.GetSkillLevel(-1));
    }

    // (promoted, missions flown before this one, points)
    [Theory]
    [InlineData(true, 1, 4)]
    [InlineData(true, 0, 2)]
    [InlineData(true, 2, 2)]
    [InlineData(false, 1, 2)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 5, 0)]
    public void MissionAwardsPointsForAPromotionAndForTheSecondMission(bool promoted, int flown, int points)
    {
        CareerState.Fresh();
        // Each call adds one to MissionsFlown, the count the award looks at.
        for (int i = 0; i < flown; i++)
            PilotProfile.RecordMission(0, 0, 1, 1);
        // A promotion gives 2 points and exactly one earlier mission gives another 2, so both
        // together make 4. The award has to be asked for before the current mission is recorded,
        // or the count would be one too high.
        Assert.Equal(points, PilotSkills.SkillPointsAward(promoted));
    }
}
