using Kovrin.Engine;
using Kovrin.Services;

namespace Kovrin;

/// <summary>
/// The game services as the game calls them: a static front over the run's
/// <see cref="GameServicesManager"/>. The program sets <see cref="Current"/> at start over the
/// local services; until then it is a manager whose client is unavailable, so every screen sees
/// "not signed in" and nothing is reported.
/// </summary>
public static class GameServices
{
    private static GameServicesManager current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    public static GameServicesManager Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>A manager over a client that cannot start: never signed in, its poll off once connected.</summary>
    public static GameServicesManager Unavailable() => new(new UnavailableGameServicesClient(), new NetworkStatus(Reachability.NotReachable));

    public static void Connect() => Current.Connect();

    public static void SignOut() => Current.SignOut();

    public static bool IsSignedIn => Current.IsSignedIn;

    public static bool IsConnected => Current.IsConnected;

    public static bool HasSignInFailed => Current.HasSignInFailed();

    public static void CancelSignIn() => Current.CancelSignIn();

    public static bool Poll() => Current.Poll();

    public static void ReportTotalScore(long score) => Current.ReportTotalScore(score);

    public static void ReportScore(string localId, long score) => Current.ReportScore(localId, score);

    public static void ReportProgress(string localId, float progress) => Current.ReportProgress(localId, progress);

    public static void ShowTotalBoard() => Current.ShowTotalBoard();

    public static void ShowLeaderboard(string? localId) => Current.ShowLeaderboard(localId);

    public static void ShowAchievements() => Current.ShowAchievements();

    public static void ClearReReport() => Current.ClearReReport();

    public static void FlushReports() => Current.FlushReports();

    public static string? LookUpId(string? localId) => Current.LookUpId(localId);

    /// <summary>The name other players see (the local player's display name).</summary>
    public static string LocalDisplayName => Current.Client.DisplayName;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal GameServicesManager current = Unavailable();
    }
}

/// <summary>The client of a run without game services: it cannot start and is never authenticated.</summary>
public sealed class UnavailableGameServicesClient : IGameServicesClient
{
    public bool IsAuthenticated => false;

    public string? PlayerId => null;

    public string DisplayName => SettingsStore.PilotNamePrefix.TrimEnd();

    public void Initialise(GameServicesConfig config) => throw new NotSupportedException("No game services in this run.");

    public void Activate() => throw new NotSupportedException("No game services in this run.");

    public void Authenticate(Action<bool> callback) => throw new NotSupportedException("No game services in this run.");

    public void SignOut()
    {
    }

    public void ReportScore(long score, string boardId, Action<bool>? callback)
    {
    }

    public void ReportProgress(string achievementId, double percent, Action<bool>? callback)
    {
    }

    public void ShowLeaderboard(string boardId)
    {
    }

    public void ShowAllLeaderboards()
    {
    }

    public void ShowAchievements()
    {
    }

}
