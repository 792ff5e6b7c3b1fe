using Kovrin.Engine;

namespace Kovrin.Tests.Career;

/// <summary>A catalogue entry with only what the career rules read.</summary>
internal sealed class CareerJet : AircraftDefinition
{
    public CareerJet(string key, AirForce nation, int year, int rating = 20)
    {
        Key = key;
        DisplayName = key;
        Nation = nation;
        YearInService = year;
        RatingLevel = rating;
    }
}

/// <summary>Career state over a stand-in catalogue, in the calling thread's game session.</summary>
internal static class CampaignFixture
{
    /// <summary>Every starting and always-owned aircraft of a career, in service by 1949 (J-2 by 1950).</summary>
    public static CareerJet[] StartingCatalogue() =>
    [
        new("F-86A", AirForce.USAF, 1949),
        new("F-84D", AirForce.USAF, 1949),
        new("F2H1", AirForce.USN, 1949),
        new("F9F2", AirForce.USN, 1949),
        new("F9F2_MC", AirForce.USMC, 1949),
        new("MiG-15", AirForce.SOVIET, 1949),
        new("Yak23", AirForce.SOVIET, 1949),
        new("Meteor8", AirForce.RAF, 1949),
        new("Vampire5", AirForce.RAF, 1949),
        new("J-2", AirForce.CHINA, 1950),
        new("Vampire5_FR", AirForce.FRANCE, 1949),
    ];

    /// <summary>
    /// A fresh store, clock and new career over <paramref name="aircraft"/> (the real registry when
    /// null), no owned aircraft, and campaigns not yet set up.
    /// </summary>
    public static (MemoryPreferenceStore Store, ManualClock Clock) Use(IReadOnlyList<AircraftDefinition>? aircraft)
    {
        var fresh = CareerState.Fresh();
        CareerCatalogue.StandIn = aircraft;
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        CampaignState.Reset();
        AppState.ShowYearReport = AppState.HangarAttention = false;
        return fresh;
    }

    /// <summary>A new career over the catalogue with its campaigns set up, as at a first start.</summary>
    public static void NewCareer(IReadOnlyList<AircraftDefinition>? aircraft)
    {
        Use(aircraft);
        CareerSetup.StartNewCareer();
        CampaignState.InitCampaigns();
    }

    /// <summary>Puts a campaign slot at a given mission count through the profile, as a loaded record would.</summary>
    public static void SetMissions(int slot, int missions)
    {
        PilotProfile.CampaignMissionCounts[slot] = missions;
        PilotProfile.CampaignIndex = slot;
        CampaignState.LoadSlotsFromProfile();
    }
}
