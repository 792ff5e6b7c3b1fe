namespace Kovrin;

/// <summary>What the whole game shares outside any one screen: here, the career's hand-over flags and the progress save.</summary>
public static partial class AppState
{
    /// <summary>
    /// Set by the mission settlement when the campaign year moved on: the main menu then shows the
    /// new-aircraft report of that year (once per year) and clears it.
    /// </summary>
    public static bool ShowYearReport;

    /// <summary>While set the main menu marks its hangar button; the hangar clears it when it opens.</summary>
    public static bool HangarAttention;

    /// <summary>
    /// Writes the stored preferences and, when the profile changed, the profile record into them.
    /// A profile that cannot be serialised or written stays marked changed, so the next save tries
    /// again. <paramref name="withCloud"/> asks for a cloud copy as well; there is no cloud copy
    /// yet, so it adds nothing.
    /// </summary>
    public static void SaveProgress(bool withCloud)
    {
        bool profileSaved = PilotProfile.Dirty && PilotProfile.SaveToSettings();
        if (!profileSaved)
            SettingsStore.Save();
    }
}
