namespace Kovrin;

public static partial class CampaignState
{
    /// <summary>
    /// Rebuilds every slot's count and year from the profile, makes the profile's campaign the
    /// current one (slot 0 when it is locked) and copies its year and count into the profile. The
    /// year stops at the final year even when a count would carry it past.
    /// </summary>
    public static void LoadSlotsFromProfile()
    {
        var all = EnsureSlots();
        for (int i = 0; i < all.Length; i++)
        {
            all[i].MissionsFlown = PilotProfile.CampaignMissionCounts[i];
            all[i].UpdateYear();
        }
        CurrentSlot = Math.Misc.Clamp(0, SlotCount - 1, PilotProfile.CampaignIndex);
        if (!IsCampaignUnlocked(CurrentSlot))
            CurrentSlot = 0;
        CopyCurrentToProfile(all[CurrentSlot]);
    }

    /// <summary>
    /// Makes the slot the current campaign (the campaign screen checks that it is unlocked). A slot
    /// index outside 0 to 6 changes nothing: the profile's record would refuse it.
    /// </summary>
    public static void SelectCampaign(int slot)
    {
        if (GetSlot(slot) is not { } s)
            return;
        CurrentSlot = slot;
        CopyCurrentToProfile(s);
        PilotProfile.CampaignIndex = slot;
        PilotProfile.Dirty = true;
    }

    /// <summary>
    /// Counts a completed mission of the current campaign; true when that began a new campaign
    /// year. A finished campaign (year 2020) is left as it is.
    /// </summary>
    public static bool AdvanceCampaign()
    {
        if (GetSlot(CurrentSlot) is not { } s || !IsCampaignRunning() || !IsYearRunning(s.CurrentYear))
            return false;
        int today = PilotProfile.LocalDayNumber;
        int yearBefore = s.CurrentYear;
        s.MissionsFlown++;
        s.UpdateYear();
        bool newYear = s.CurrentYear != yearBefore;
        if (newYear)
        {
            PilotProfile.LastYearChangeDay = today;
            MenuSessionFlags.CampaignYearChanges++;
        }
        PilotProfile.CampaignMissionCounts[CurrentSlot] = s.MissionsFlown;
        CopyCurrentToProfile(s);
        PilotProfile.Dirty = true;
        return newYear;
    }

    /// <summary>
    /// Skips the current campaign to its end: year 2020 and the missions of every year up to it
    /// (five a year from its start). No rewards.
    /// </summary>
    public static void FinishCampaign()
    {
        if (GetSlot(CurrentSlot) is not { } s)
            return;
        s.MissionsFlown = System.Math.Max(0, (FinalYear - s.StartYear) * MissionsPerYear);
        s.CurrentYear = FinalYear;
        PilotProfile.CampaignMissionCounts[CurrentSlot] = s.MissionsFlown;
        CopyCurrentToProfile(s);
        PilotProfile.Dirty = true;
    }

    private static void CopyCurrentToProfile(CampaignSlot s)
    {
        PilotProfile.CampaignYear = s.CurrentYear;
        PilotProfile.CampaignMissions = s.MissionsFlown;
    }
}
