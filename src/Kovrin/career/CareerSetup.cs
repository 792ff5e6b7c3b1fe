namespace Kovrin;

/// <summary>
/// Career start-up steps: a new career, each campaign's starting aircraft and the aircraft every
/// career owns, renamed aircraft granted under their new keys, the price rule, and the metadata
/// that tags a recorded gameplay video after a mission.
/// </summary>
public static partial class CareerSetup
{
    /// <summary>Each campaign's starting aircraft, by slot.</summary>
    public static IReadOnlyList<string> StartingAircraft { get; } =
        ["F-86A", "F9F2", "F9F2_MC", "MiG-15", "Meteor8", "J-2", "Vampire5_FR"];

    /// <summary>Aircraft every career owns besides the starting ones, granted in this order.</summary>
    public static IReadOnlyList<string> GrantedAircraft { get; } = ["F-84D", "F2H1", "Yak23", "Vampire5"];

    /// <summary>
    /// Keys whose aircraft was split or renamed: a pilot owning the first key is granted the second,
    /// so old profiles keep what the new catalogue sells under another key.
    /// </summary>
    public static IReadOnlyList<(string Owned, string Granted)> KeyMigrations { get; } =
    [
        ("F-18E_14", "F-18E_07"),
        ("MiG-29A", "MiG-29A_0"),
        ("MiG-23MLD", "MiG-23MLD_0"),
        ("AV-8Bp_11", "AV-8Bp_03"),
        ("Su-27SM_10", "Su-27SM_06"),
        ("F-15E_16", "F-15E_11"),
    ];

    /// <summary>
    /// Starts a new career: the profile reset, the owned aircraft cleared (and the empty list stored),
    /// and progress saved. The start-up then grants the starting aircraft (<see cref="SetUpStartingAircraft"/>).
    /// </summary>
    public static void StartNewCareer()
    {
        PilotProfile.NewCareer();
        OwnedAircraft.Clear();
        PilotProfile.Dirty = true;
        AppState.SaveProgress(false);
    }

    /// <summary>Every campaign's starting aircraft, open from level 0, then the aircraft every career owns.</summary>
    public static void SetUpStartingAircraft()
    {
        for (int slot = 0; slot < StartingAircraft.Count; slot++)
            CampaignState.SetUpSlot(slot, StartingAircraft[slot], 0);
        foreach (string key in GrantedAircraft)
            CampaignState.GrantAircraftByIndex(CareerCatalogue.IndexOf(key));
    }

    public static void MigrateAircraftKeys()
    {
        foreach (var (owned, granted) in KeyMigrations)
        {
            if (CampaignState.IsOwned(owned) && !CampaignState.IsOwned(granted))
                CampaignState.GrantAircraftByIndex(CareerCatalogue.IndexOf(granted));
        }
    }

    /// <summary>
    /// Tags the gameplay video of the mission just ended: "score" (the mission's score times 100),
    /// "level" (the pilot's level) and "type" (the player aircraft's name without apostrophes).
    /// </summary>
    public static void ReportMissionEvent(Mission? mission)
    {
        if (mission == null)
            return;
        var (score, level, type) = VideoMetadataOf(mission);
        GameplayRecorder.SetMetadataNumber("score", score);
        GameplayRecorder.SetMetadataNumber("level", level);
        if (type != null)
            GameplayRecorder.SetMetadataText("type", type);
    }

    /// <summary>The three metadata values of <see cref="ReportMissionEvent"/>; no type without an aircraft.</summary>
    internal static (int Score, int Level, string? Type) VideoMetadataOf(Mission mission) =>
        (mission.score * 100, PilotProfile.Level, mission.lastAircraft?.DisplayName.Replace("'", ""));
}
