namespace Kovrin;

public static partial class PilotProfile
{
    /// <summary>
    /// Adds experience (amounts of 0 or less add nothing) and tries one promotion below level 100:
    /// true when the pilot rose a level. At most one level per call, however much was added.
    /// </summary>
    public static bool AddExperience(int amount)
    {
        AddExperiencePoints(amount);
        Dirty = true;
        return Level < ProfileRecord.MaxLevel && TryPromote();
    }

    public static void AddCredits(int amount)
    {
        if (amount <= 0)
            return;
        Dirty = true;
        AddCreditsEarned(amount);
    }

    /// <summary>Does not check the balance: callers spend only what <see cref="CreditsAvailable"/> allows.</summary>
    public static void SpendCredits(int amount)
    {
        if (amount <= 0)
            return;
        Dirty = true;
        AddCreditsSpent(amount);
    }

    public static void AddSkillPoints(int amount)
    {
        if (amount <= 0)
            return;
        Dirty = true;
        SkillPointsEarned += amount;
        RecomputeAvailable();
    }

    /// <summary>Called by the skill panel after it has raised <see cref="SkillLevels"/> itself.</summary>
    public static void SpendSkillPoints(int amount)
    {
        if (amount <= 0)
            return;
        Dirty = true;
        SkillPointsSpent += amount;
        RecomputeAvailable();
    }

    /// <param name="shotDown">1 when the player's aircraft was destroyed.</param>
    /// <param name="succeeded">1 when the mission earned at least one star.</param>
    /// <param name="kills">Enemy units the player destroyed in the mission.</param>
    /// <param name="flightSeconds">Time flown in the mission, s.</param>
    public static void RecordMission(int shotDown, int kills, double flightSeconds, int succeeded)
    {
        Dirty = true;
        MissionsFlown++;
        if (succeeded == 1)
            MissionsCompleted++;
        Kills += kills;
        if (shotDown == 1)
            TimesKilled++;
        FlightTime += (int)System.Math.Round(flightSeconds * 10, MidpointRounding.ToEven);
    }

    /// <summary>Experience from the start of <paramref name="level"/> to the next; 0 for a negative level.</summary>
    public static int LevelStep(int level) => level < 0 ? 0 : 1000 + 250 * level;

    public static void GrantAdsOff(int count)
    {
        if (count < 1 || AdsOff)
            return;
        AdsOff = true;
        Dirty = true;
    }

    public static void WithdrawAdsOff(int count)
    {
        if (count < 1 || AdsOffWithdrawn)
            return;
        AdsOff = false;
        AdsOffWithdrawn = true;
        Dirty = true;
    }

    public static void ClearAdsOff() => AdsOff = false;

    /// <summary>Sum of the steps of every level below <paramref name="level"/>.</summary>
    internal static int ExperienceAtLevelStart(int level) => level <= 0 ? 0 : 1000 * level + 125 * level * (level - 1);

    internal static int ExperienceForNextLevel(int level) => LevelStep(level);

    internal static void RefreshLevelThresholds()
    {
        LevelStartExperience = ExperienceAtLevelStart(Level);
        LevelStepExperience = ExperienceForNextLevel(Level);
        Dirty = true;
    }

    internal static void RecomputeAvailable()
    {
        CreditsAvailable = CreditsSpent < CreditsEarned ? CreditsEarned - CreditsSpent : 0;
        SkillPointsAvailable = SkillPointsSpent < SkillPointsEarned ? SkillPointsEarned - SkillPointsSpent : 0;
    }

    /// <summary>Adds the local time since the last refresh, in whole seconds; a clock set back adds nothing.</summary>
    internal static void RefreshPlayTime()
    {
        var now = Clock.LocalNow;
        if (LastClockTime is { } last)
        {
            double seconds = (now - last).TotalSeconds;
            if (seconds > 0)
            {
                // Saturates: a clock jumped far ahead must not wrap the total negative, which would
                // fail the record's sign test and stop every later save.
                long total = PlayTime + (long)System.Math.Round(seconds, MidpointRounding.ToEven);
                PlayTime = (int)System.Math.Min(total, int.MaxValue);
            }
        }
        LastClockTime = now;
    }

    private static void AddExperiencePoints(int amount)
    {
        if (amount > 0)
            Experience = (int)System.Math.Min((long)Experience + amount, ProfileRecord.MaxExperience);
    }

    private static void AddCreditsEarned(int amount)
    {
        if (amount > 0)
            CreditsEarned = (int)System.Math.Min((long)CreditsEarned + amount, ProfileRecord.MaxCredits);
        RecomputeAvailable();
    }

    private static void AddCreditsSpent(int amount)
    {
        if (amount > 0)
            CreditsSpent += amount;
        RecomputeAvailable();
    }

    private static bool TryPromote()
    {
        if (Experience < LevelStartExperience + LevelStepExperience)
            return false;
        RaiseLevel();
        RefreshLevelThresholds();
        return true;
    }

    private static void RaiseLevel() => Level = System.Math.Min(Level + 1, ProfileRecord.MaxLevel);
}
