namespace Kovrin.Services;

/// <summary>An invitation to a room from another player, as the services hand it to the room's handler.</summary>
public sealed record ServiceInvitation(string InvitationId, string InviterName);

/// <summary>How the game configures the services client before starting it.</summary>
public sealed record GameServicesConfig(bool SavedGames, Action<ServiceInvitation>? InvitationReceived);

/// <summary>
/// The game-services client: sign-in of the local player, score and achievement reports, and the
/// services' own screens. Answers come through callbacks on the main thread, always in a later
/// frame than the call that asked. Any call may throw; the caller decides what that means.
/// </summary>
public interface IGameServicesClient
{
    /// <summary>Prepares the client with its configuration; once per run.</summary>
    void Initialise(GameServicesConfig config);

    /// <summary>Makes the client the platform's social service.</summary>
    void Activate();

    /// <summary>The local user is authenticated now.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Asks the local user to authenticate; the callback gets whether that succeeded.</summary>
    void Authenticate(Action<bool> callback);

    void SignOut();

    /// <summary>The local player's id; null before the first sign-in.</summary>
    string? PlayerId { get; }

    /// <summary>The name other players see.</summary>
    string DisplayName { get; }

    /// <summary>Reports a score to a board (by service identifier); the callback, if any, gets whether it was taken.</summary>
    void ReportScore(long score, string boardId, Action<bool>? callback);

    /// <summary>Reports an achievement's progress in percent (100 unlocks it).</summary>
    void ReportProgress(string achievementId, double percent, Action<bool>? callback);

    /// <summary>Opens the services' screen of one board.</summary>
    void ShowLeaderboard(string boardId);

    /// <summary>Opens the services' list of all boards.</summary>
    void ShowAllLeaderboards();

    void ShowAchievements();
}
