using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The connection tests of the menus and the debriefing: whether the network is reachable, whether
/// the connection is a local-area one with ads allowed, and the player's class for offers.
/// </summary>
public static class NetworkReachability
{
    /// <summary>The session's network status: the program's own (<see cref="NetworkStatus.Shared"/>) until one is given.</summary>
    public static NetworkStatus Status
    {
        get => GameSession.Current.Get<RunState>().Status;
        set => GameSession.Current.Get<RunState>().Status = value;
    }

    /// <summary>The network is reachable by any means.</summary>
    public static bool IsReachable => Status.IsReachable;

    /// <summary>The connection is a local-area (Wi-Fi) one.</summary>
    public static bool IsLocalArea => Status.Current == Reachability.LocalArea;

    /// <summary>The profile's no-ads flag is clear and the connection is a local-area one.</summary>
    public static bool IsWifiWithAds => IsWifiWithAdsOn(Status);

    internal static bool IsWifiWithAdsOn(NetworkStatus status) => !PilotProfile.AdsOff && status.Current == Reachability.LocalArea;

    /// <summary>The player's class, 1 to 4, from the profile's experience, level and ads watched.</summary>
    public static int GetPlayerClass() => GetPlayerClass(PilotProfile.Experience, PilotProfile.Level, PilotProfile.DebriefCount);

    /// <param name="experience">x, the profile's experience.</param>
    /// <param name="level">v, the pilot level.</param>
    /// <param name="adsWatched">a, the count of ads watched.</param>
    public static int GetPlayerClass(int experience, int level, int adsWatched)
    {
        if (experience >= 1_400_000 || level > 99 || adsWatched <= 2 || experience < 500)
            return 1;
        if (experience < 5_001 || adsWatched > 5_000)
            return 4;
        if (level > 98 || adsWatched < 501)
            return 2;
        return 3;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal NetworkStatus Status = NetworkStatus.Shared;
    }
}
