namespace Kovrin;

/// <summary>
/// When the game may offer its daily gift of credits for a rewarded video: on a new UTC day, all
/// day on 25 December (local date), or after six more debriefing ads than when it was last taken.
/// </summary>
public static class DailyGiftCheck
{
    public const int DebriefsBetweenGifts = 6;

    public static bool IsAvailable =>
        PilotProfile.LastGiftDay < PilotProfile.DayNumber
        || PilotProfile.IsChristmas
        || PilotProfile.DebriefCount >= (long)PilotProfile.GiftDebriefMark + DebriefsBetweenGifts;

    public static void MarkTaken()
    {
        PilotProfile.LastGiftDay = PilotProfile.DayNumber;
        PilotProfile.GiftDebriefMark = PilotProfile.DebriefCount;
        PilotProfile.Dirty = true;
    }
}
