/*
 * Runs the game services manager over a real local client in a folder on disk, with a scripted
 * cloud save and frames advanced by hand. The manager's calls go through a recording wrapper,
 * which logs them, can throw, and otherwise hands them to the local client. Nothing here advances
 * by itself: a test calls the manager, then runs frames so that callbacks and polls take place.
 * Disposing the rig deletes its folder.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;

/// <summary>A cloud save whose answers the test sets.</summary>
public sealed class FakeCloud : ICloudSaveSession
{
    public bool IsReadDone { get; set; } = true;
    public bool IsWriting { get; set; }
    public int Opened { get; private set; }
    public int Closed { get; private set; }
    public int Polls { get; private set; }

    /// <summary>What the next poll answers; reset to false once answered.</summary>
    public bool ApplyNext { get; set; }

    public void Open() => Opened++;
    public void Close() => Closed++;

    public bool Poll()
    {
        Polls++;
        // The flag is taken and cleared in one poll, so setting it once makes the next poll answer
        // true and the one after it false.
        bool applied = ApplyNext;
        ApplyNext = false;
        return applied;
    }
}

/// <summary>A client that counts the calls it passes on, and throws from all of them when asked.</summary>
public sealed class RecordingClient(IGameServicesClient inner) : IGameServicesClient
{
    public bool Throw { get; set; }
    public int Authentications { get; private set; }
    public int Initialisations { get; private set; }
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Check either throws or returns true, so the answer is the inner client's; reading it adds
    /// nothing to Calls.
    /// </summary>
    public bool IsAuthenticated => Check() && inner.IsAuthenticated;
    public string? PlayerId => inner.PlayerId;
    public string DisplayName => inner.DisplayName;

    public void Initialise(GameServicesConfig config)
    {
        // Counted before the check, so an attempt that throws still counts.
        Initialisations++;
        Check();
        inner.Initialise(config);
    }

    public void Activate() => Pass("activate", inner.Activate);

    public void Authenticate(Action<bool> callback)
    {
        Authentications++;
        Pass("authenticate", () => inner.Authenticate(callback));
    }

    public void SignOut() => Pass("sign out", inner.SignOut);
    public void ReportScore(long score, string boardId, Action<bool>? callback) => Pass($"score {boardId} {score}", () => inner.ReportScore(score, boardId, callback));
    public void ReportProgress(string achievementId, double percent, Action<bool>? callback) => Pass($"progress {achievementId} {percent}", () => inner.ReportProgress(achievementId, percent, callback));
    public void ShowLeaderboard(string boardId) => Pass("board " + boardId, () => inner.ShowLeaderboard(boardId));
    public void ShowAllLeaderboards() => Pass("all boards", inner.ShowAllLeaderboards);
    public void ShowAchievements() => Pass("achievements", inner.ShowAchievements);

    /// <summary>
    /// Returns a bool only so that it can stand in an expression; the result is never false.
    /// </summary>
    private bool Check() => Throw ? throw new InvalidOperationException("client failure") : true;

    private void Pass(string call, Action action)
    {
        // Logged before the check: a call that throws appears in Calls but does not reach the
        // inner client.
        Calls.Add(call);
        Check();
        action();
    }
}

/// <summary>The local services over a temporary folder, a manager over them, and frames run by hand.</summary>
public sealed class ServicesRig : IDisposable
{
    public ServicesRig(LocalServicesOptions? options = null, string? folder = null)
    {
        // A given folder lets a test start over data already there; it is deleted on disposal just
        // like a temporary one.
        Folder = folder ?? Directory.CreateTempSubdirectory("kovrin-services-").FullName;
        Local = new LocalGameServicesClient(Folder, Callbacks, Screens, () => "Pilot TEST", options, new RejectLog(Log));
        Client = new RecordingClient(Local);
        // The re-report hook only counts, so ReReports tells how often the manager asked for one.
        Manager = new GameServicesManager(Client, Network, Cloud) { ReReportAll = () => ReReports++ };
    }

    public string Folder { get; }
    public PlatformCallbacks Callbacks { get; } = new();
    public PlatformScreenHost Screens { get; } = new();
    public NetworkStatus Network { get; } = new();
    public FakeCloud Cloud { get; } = new();
    public StringWriter Log { get; } = new();
    public LocalGameServicesClient Local { get; }
    public RecordingClient Client { get; }
    public GameServicesManager Manager { get; }
    public int ReReports { get; private set; }

    /// <summary>Frames as the menu scene runs them: the platform's callbacks, then the services' poll.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // Callbacks run before the poll, so the poll sees what they changed in the same frame.
            Callbacks.RunFrame();
            Manager.Poll();
        }
    }

    /// <summary>Connects and runs the frame in which the sign-in answers.</summary>
    public ServicesRig SignedIn()
    {
        Manager.Connect();
        Frames(2);
        // A sign-in that has not succeeded after two frames fails here, before the test's own
        // steps.
        Assert.True(Manager.IsSignedIn);
        return this;
    }

    public void Dispose()
    {
        // The client is disposed before the folder it works over is deleted.
        Local.Dispose();
        try
        {
            // An IOException, which includes a folder already gone, is swallowed so that clean-up
            // does not fail a test; other exceptions still surface.
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
