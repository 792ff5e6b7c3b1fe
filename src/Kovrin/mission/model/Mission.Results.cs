namespace Kovrin;

/// <summary>
/// The mission being flown. These are its results: what the flight counted, read after the
/// flight by the settlement, and what the settlement writes back for the debriefing. They live
/// until the next mission is prepared.
/// </summary>
public partial class Mission
{
    /// <summary>An online match runs.</summary>
    public bool isOnline;

    /// <summary>Sum of the combat ratings of the units the player destroyed.</summary>
    public int score;

    /// <summary>
    /// Enemy units (aircraft and ground) the player destroyed. The settlement takes this count as
    /// the mission's stars: one star per enemy unit, shown up to five and paid in full.
    /// </summary>
    public int playerKills;

    /// <summary>The player was shot down or crashed.</summary>
    public bool playerKilled;

    /// <summary>Elapsed mission time at the end of the flight, s.</summary>
    public double flightTime;

    /// <summary>
    /// The mission ended early: the player left the 80 km square, the match was lost, or the scene
    /// ended it. The settlement clears it for an offline mission that earned a star.
    /// </summary>
    public bool leftArea;

    /// <summary>The player's aircraft, kept at the end of the flight for the menus.</summary>
    public AircraftDefinition? lastAircraft;

    /// <summary>Set by the debriefing once it has settled the results; a settled mission is not settled again.</summary>
    public bool resultsApplied;

    /// <summary>Stars shown, 0 to 5, written by the settlement; read by the next mission's preparation.</summary>
    public int stars = 3;

    /// <summary>The mission earned at least one star.</summary>
    public bool success;

    public int experienceAwarded;

    public int credits;

    /// <summary>The experience of this mission raised the pilot a level.</summary>
    public bool promoted;

    public int skillPoints;

    /// <summary>The mission began a new campaign year.</summary>
    public bool campaignAdvanced;

    /// <summary>That new year is the final one: the campaign is over.</summary>
    public bool campaignCompleted;
}
