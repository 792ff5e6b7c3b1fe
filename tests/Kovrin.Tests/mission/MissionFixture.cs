using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

/// <summary>A catalogue entry with only what the opponent rules read.</summary>
internal sealed class TestJet : AircraftDefinition
{
    public TestJet(string key, AirForce nation, int year, int rating, int prevalence = 2, bool fighter = true,
        string family = "", string baseKey = "", bool stealth = false)
    {
        Key = key;
        DisplayName = key + " name";
        Nation = nation;
        YearInService = year;
        YearOutOfService = 2020;
        RatingLevel = rating;
        Prevalence = prevalence;
        IsFighter = fighter;
        AirframeFamily = family;
        BaseKey = baseKey;
        RadarCrossSection = stealth ? 0.005 : 5.0;
    }
}

/// <summary>A new run's state, a fresh career and a seeded random source for one test.</summary>
internal static class MissionFixture
{
    /// <summary>Career state over <paramref name="catalogue"/> (the real registry when null), seeded draws.</summary>
    public static void Fresh(int seed, IReadOnlyList<AircraftDefinition>? catalogue = null)
    {
        // No mission, history, opponent picks, attack pacing or room left by what ran before on the thread.
        GameSession.Current.RenewAll();
        CampaignFixture.Use(catalogue);
        Kovrin.Math.Random.Seed(seed);
    }

    public static void FlyMissions(int count, int kills = 0)
    {
        for (int i = 0; i < count; i++)
            PilotProfile.RecordMission(0, i == 0 ? kills : 0, 0, 0);
    }

    /// <summary>The map number of a generated scene name ("Mission212" gives 12).</summary>
    public static int MapOf(string sceneName) => int.Parse(sceneName["Mission".Length..]) % 100;
}
