namespace Kovrin;

public static partial class PilotProfile
{
    /// <summary>
    /// Rebuilds the campaign slots from the profile after a cloud merge (the campaign model's
    /// slot reload, which also sets <see cref="CampaignYear"/> and <see cref="CampaignMissions"/>).
    /// </summary>
    public static Action? RebuildCampaignSlots
    {
        get => GameSession.Current.Get<RunState>().RebuildCampaignSlots;
        set => GameSession.Current.Get<RunState>().RebuildCampaignSlots = value;
    }

    /// <summary>
    /// Start-up load of a record text. False when the text is not an accepted record; the profile is
    /// then unchanged and the caller starts a new career.
    /// </summary>
    public static bool Load(string? text)
    {
        EnsureCreated();
        if (!Snapshot.Parse(text) || !LoadFromSnapshot())
            return false;
        AdsOff = false;
        RefreshLevelThresholds();
        NoteDayChange();
        return true;
    }

    /// <summary>Resets the profile to a new career's defaults.</summary>
    public static void NewCareer()
    {
        EnsureCreated();
        Snapshot.Reset();
        LoadFromSnapshot();
        RefreshLevelThresholds();
        AdsOff = false;
    }

    /// <summary>
    /// The record text of the profile, or null when the profile fails the record's validity test
    /// (nothing can be saved then). Leaves <see cref="Dirty"/> as it is.
    /// </summary>
    public static string? Serialise()
    {
        RefreshPlayTime();
        return SaveToSnapshot() ? Snapshot.ToText() : null;
    }

    /// <summary>
    /// Serialises the profile into the settings store's profile slot and writes the store. Clears
    /// <see cref="Dirty"/> only when both worked, so a change that could not be saved is tried
    /// again at the next save rather than dropped.
    /// </summary>
    public static bool SaveToSettings()
    {
        string? text = Serialise();
        if (text == null)
            return false;
        SettingsStore.SetProfileText(text);
        if (!SettingsStore.Save())
            return false;
        Dirty = false;
        return true;
    }

    /// <summary>
    /// Merges a profile read from the cloud: ignored when it is not an accepted record or has a
    /// smaller generation; merged field by field at an equal generation; taken whole when newer.
    /// True when the profile took anything from it.
    /// </summary>
    public static bool MergeCloudText(string? text)
    {
        EnsureCreated();
        if (!Snapshot.Parse(text) || Snapshot.Generation < Generation || !Snapshot.IsValid())
            return false;
        if (Snapshot.Generation == Generation)
        {
            MergeMax(Snapshot);
            RecomputeAvailable();
            RebuildCampaignSlots?.Invoke();
        }
        else
        {
            LoadFromSnapshot();
        }
        AdsOff = false;
        RefreshLevelThresholds();
        DaysSinceLastPlay = DayNumber - LastPlayDay;
        Dirty = true;
        return true;
    }

    /// <summary>Copies the profile into the snapshot as a version-2 record; true when that record is valid.</summary>
    internal static bool SaveToSnapshot()
    {
        Stored.CopyTo(Snapshot);
        Snapshot.FormatVersion = ProfileRecord.CurrentVersion;
        return Snapshot.IsValid();
    }

    /// <summary>Takes a valid snapshot into the profile; false, changing nothing, when it is not valid.</summary>
    internal static bool LoadFromSnapshot()
    {
        if (!Snapshot.IsValid())
            return false;
        Snapshot.CopyTo(Stored);
        RecomputeAvailable();
        return true;
    }

    private static void NoteDayChange()
    {
        int today = DayNumber;
        DaysSinceLastPlay = today - LastPlayDay;
        LastPlayDay = today;
        Dirty = DaysSinceLastPlay != 0;
    }

    /// <summary>
    /// Field-by-field merge at an equal generation: counters take the larger value, flags and medal
    /// bits combine, the log-in pair comes from the later reward. The campaign position and the
    /// slots' aircraft stay local.
    /// </summary>
    private static void MergeMax(ProfileRecord cloud)
    {
        Experience = System.Math.Max(Experience, cloud.Experience);
        Level = System.Math.Max(Level, cloud.Level);
        Kills = System.Math.Max(Kills, cloud.Kills);
        TimesKilled = System.Math.Max(TimesKilled, cloud.TimesKilled);
        MissionsFlown = System.Math.Max(MissionsFlown, cloud.MissionsFlown);
        MissionsCompleted = System.Math.Max(MissionsCompleted, cloud.MissionsCompleted);
        FlightTime = System.Math.Max(FlightTime, cloud.FlightTime);
        AdsOff |= cloud.AdsOff;
        AdsOffWithdrawn |= cloud.AdsOffWithdrawn;
        CreditsEarned = System.Math.Max(CreditsEarned, cloud.CreditsEarned);
        CreditsSpent = System.Math.Max(CreditsSpent, cloud.CreditsSpent);
        LastPlayDay = System.Math.Max(LastPlayDay, cloud.LastPlayDay);
        MedalBits |= cloud.MedalBits;
        DebriefCount = System.Math.Max(DebriefCount, cloud.DebriefCount);
        if (cloud.LoginRewardDay > LoginRewardDay)
        {
            LoginRewardDay = cloud.LoginRewardDay;
            LoginStreak = cloud.LoginStreak;
        }
        SkillPointsEarned = System.Math.Max(SkillPointsEarned, cloud.SkillPointsEarned);
        SkillPointsSpent = System.Math.Max(SkillPointsSpent, cloud.SkillPointsSpent);
        for (int i = 0; i < SkillLevels.Length; i++)
            SkillLevels[i] = System.Math.Max(SkillLevels[i], cloud.SkillLevels[i]);
        for (int i = 0; i < CampaignMissionCounts.Length; i++)
            CampaignMissionCounts[i] = System.Math.Max(CampaignMissionCounts[i], cloud.CampaignMissionCounts[i]);
        Generation = System.Math.Max(Generation, cloud.Generation);
        LastYearChangeDay = System.Math.Max(LastYearChangeDay, cloud.LastYearChangeDay);
        PlayTime = System.Math.Max(PlayTime, cloud.PlayTime);
        LastGiftDay = System.Math.Max(LastGiftDay, cloud.LastGiftDay);
        GiftDebriefMark = System.Math.Max(GiftDebriefMark, cloud.GiftDebriefMark);
    }

    internal sealed partial class RunState
    {
        internal Action? RebuildCampaignSlots;
    }
}
