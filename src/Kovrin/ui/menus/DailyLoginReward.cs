namespace Kovrin;

/// <summary>What one check of the daily log-in reward granted: credits, consecutive days and credits per day.</summary>
public readonly record struct DailyRewardResult(int Credits, int Days, int PerDay)
{
    public static readonly DailyRewardResult None = new(0, 0, 0);
}

/// <summary>
/// The log-in reward: 500 credits for each consecutive day the game was started, counted by local day numbers
/// from 7 July 2014. The first recorded day pays nothing; a day at or before the stored one (the same day, or a
/// clock set back) pays and records nothing.
/// </summary>
public static class DailyLoginReward
{
    public const int CreditsPerDay = 500;

    public static DailyRewardResult Check() => Check(PilotProfile.LocalDayNumber);

    public static DailyRewardResult Check(int today)
    {
        int last = PilotProfile.LoginRewardDay;
        if (last == 0)
        {
            PilotProfile.LoginRewardDay = today;
            PilotProfile.LoginStreak = 0;
            PilotProfile.Dirty = true;
            return DailyRewardResult.None;
        }

        if (last >= today)
        {
            return DailyRewardResult.None;
        }

        int days = today == last + 1 ? System.Math.Max(2, PilotProfile.LoginStreak + 1) : 1;
        PilotProfile.LoginRewardDay = today;
        PilotProfile.LoginStreak = days;
        PilotProfile.Dirty = true;
        return new DailyRewardResult(days * CreditsPerDay, days, CreditsPerDay);
    }
}
