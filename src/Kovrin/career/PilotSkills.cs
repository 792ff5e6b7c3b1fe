using System.Globalization;

namespace Kovrin;

/// <summary>
/// The pilot's five skills: names, what each improves and by how much per level, and the skill
/// points a mission awards. The levels are held in <see cref="PilotProfile.SkillLevels"/>.
/// </summary>
public static class PilotSkills
{
    public const int SkillCount = 5;
    public const int Piloting = 0;
    public const int Engineering = 1;
    public const int Gunnery = 2;
    public const int Mechanic = 3;
    public const int Research = 4;

    private static readonly string[] SkillNames = ["Piloting", "Engineering", "Gunnery", "Mechanic", "Research"];
    private static readonly string[] EffectNames =
        ["aircraft max lift", "aircraft thrust", "weapon damage", "aircraft armor", "unlock discount"];
    /// <summary>Fraction gained per level of each skill.</summary>
    private static readonly double[] FactorPerLevel = [0.001, 0.001, 0.002, 0.002, 0.002];

    public static int GetSkillLevel(int index) => PilotProfile.SkillLevels[CheckIndex(index)];

    public static string GetSkillName(int index) => SkillNames[CheckIndex(index)];

    /// <summary>
    /// The effect line of a skill row, counting <paramref name="extraLevels"/> about to be added:
    /// "weapon damage: +2.4%" for Gunnery at level 10 with 2 extra. Written with a point whatever
    /// the culture, like every other number the game stores or shows.
    /// </summary>
    public static string EffectText(int index, int extraLevels)
    {
        double percent = (extraLevels + GetSkillLevel(index)) * FactorPerLevel[index] * 100;
        return EffectNames[index] + ": +" + percent.ToString("0.0", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Level times the skill's factor per level.</summary>
    public static double EffectFraction(int index) => GetSkillLevel(index) * FactorPerLevel[index];

    /// <summary>Factor on the player aircraft's maximum lift.</summary>
    public static double PilotingMultiplier => 1 + EffectFraction(Piloting);

    /// <summary>Factor on the player aircraft's thrust.</summary>
    public static double EngineeringMultiplier => 1 + EffectFraction(Engineering);

    /// <summary>Factor on the player's weapon damage.</summary>
    public static double GunneryMultiplier => 1 + EffectFraction(Gunnery);

    /// <summary>Fraction added to the player aircraft's hit points (times 100 to its armour values).</summary>
    public static double MechanicBonus => EffectFraction(Mechanic);

    /// <summary>Factor on unlock prices.</summary>
    public static double ResearchDiscount => 1 - EffectFraction(Research);

    /// <summary>
    /// Skill points for the mission being settled, asked after its promotion test and before it is
    /// added to the statistics: 2 for a promotion, 2 more when exactly one mission was flown before.
    /// </summary>
    public static int SkillPointsAward(bool promoted) =>
        (promoted ? 2 : 0) + (PilotProfile.MissionsFlown == 1 ? 2 : 0);

    private static int CheckIndex(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, SkillCount);
        return index;
    }
}
