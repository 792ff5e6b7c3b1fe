using Kovrin.Engine;

namespace Kovrin.Tests.Career;

/// <summary>A new career in the calling thread's game session, on a store and a clock of the test's own.</summary>
public static class CareerState
{
    /// <summary>2020-03-14 10:00 UTC: day 2077 since 7 July 2014.</summary>
    public static readonly DateTime Noon = new(2020, 3, 14, 10, 0, 0, DateTimeKind.Utc);
    public const int NoonDay = 2077;

    /// <summary>A fresh store, clock, registry and new career in the calling thread's session; returns the store and the clock.</summary>
    public static (MemoryPreferenceStore Store, ManualClock Clock) Fresh(DateTime? utcNow = null, TimeSpan utcOffset = default)
    {
        // The settings, the profile, the campaigns and the owned aircraft start as a new run's.
        var session = GameSession.Current;
        session.Renew<SettingsStore.RunState>();
        session.Renew<PilotProfile.RunState>();
        session.Renew<CampaignState.RunState>();
        session.Renew<OwnedAircraft.RunState>();
        var clock = new ManualClock(utcNow ?? Noon, utcOffset);
        PilotProfile.Clock = clock;
        PlayerNotices.Board = new NoticeBoard(TextWriter.Null);
        var store = new MemoryPreferenceStore();
        SettingsStore.Attach(store);
        PilotProfile.StartSession();
        PilotProfile.NewCareer();
        PilotProfile.Dirty = false;
        OwnedAircraft.Registry = new FakeRegistry(FakeRegistry.DefaultKeys);
        OwnedAircraft.Load("", forceSave: false);
        return (store, clock);
    }
}

/// <summary>A registry of a few keys, found ignoring case, in registry order.</summary>
public sealed class FakeRegistry(params string[] keys) : IAircraftKeyResolver
{
    /// <summary>Short codes f5, et, bf, gy, c4; "X-99_TEST" has no short code.</summary>
    public static readonly string[] DefaultKeys = ["F-86A", "F-84D", "F-100D", "MiG-15", "F-15A", "X-99_TEST"];

    public string? ResolveKey(string key) => keys.FirstOrDefault(k => string.Equals(k, key, StringComparison.OrdinalIgnoreCase));

    public string? KeyAt(int index) => index >= 0 && index < keys.Length ? keys[index] : null;
}
