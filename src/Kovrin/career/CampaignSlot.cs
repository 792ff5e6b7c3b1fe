namespace Kovrin;

/// <summary>
/// One of the seven campaigns; its index is its campaign group. Its year is its first year plus one
/// for every five missions flown in it, and never passes the final campaign year.
/// </summary>
public sealed class CampaignSlot
{
    public int StartYear { get; internal set; } = CampaignState.FirstYear;

    public int CurrentYear { get; internal set; } = CampaignState.FirstYear;

    /// <summary>Missions completed in this campaign (not the profile's missions of every kind).</summary>
    public int MissionsFlown { get; internal set; }

    /// <summary>Key of the aircraft flown in this campaign; null when none was chosen.</summary>
    public string? AircraftKey { get; internal set; }

    /// <summary>Pilot level needed to open the campaign.</summary>
    public int RequiredLevel { get; internal set; }

    /// <summary>Sets <see cref="CurrentYear"/> from the start year and the missions flown.</summary>
    internal void UpdateYear() =>
        CurrentYear = System.Math.Min(StartYear + MissionsFlown / CampaignState.MissionsPerYear, CampaignState.FinalYear);
}
