namespace Kovrin;

/// <summary>What the achievement rules and the leaderboard reporter use of the game services.</summary>
public interface IGameServicesReports
{
    bool IsSignedIn { get; }

    void ReportTotalScore(long score);

    void ReportScore(string localId, long score);

    void ReportProgress(string localId, float progress);

    void ClearReReport();

    void FlushReports();
}
