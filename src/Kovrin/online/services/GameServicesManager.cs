using Kovrin.Engine;
using Kovrin.Services;

namespace Kovrin;

/// <summary>
/// The game's side of the services client: configures and activates it once, signs the local player
/// in and keeps the sign-in state, maps the game's local achievement and board names to service
/// identifiers, reports scores and unlocks, opens the services' screens, and drives the cloud save
/// from a per-frame poll. <see cref="GameServices"/> is the static front the game calls.
/// </summary>
/// <remarks>
/// Client callbacks may come from any thread, so every flag is read and written under
/// <see cref="Lock"/>; calls into the cloud save and the achievement rules from <see cref="Poll"/>
/// are made after the lock is released. No operation reports an error: client exceptions are
/// swallowed, and one thrown while starting the client turns the poll off for the run.
/// </remarks>
public sealed class GameServicesManager : IGameServicesReports
{
    public const string TotalBoard = "highscore";
    public const string BestMissionBoard = "high01";

    /// <summary>Local ids in the order the table is built, with the identifiers the services know them by.</summary>
    public static IReadOnlyList<(string LocalId, string Identifier)> IdRows { get; } =
    [
        (TotalBoard, ServiceCatalogue.TotalScoreBoard),
        (BestMissionBoard, ServiceCatalogue.BestMissionBoard),
        ("ach001", ServiceCatalogue.FiveKills),
        ("ach002", ServiceCatalogue.TwentyFiveKills),
        ("m_ach001", ServiceCatalogue.AceInOneMission),
        ("ach003", ServiceCatalogue.HundredKills),
        ("ach004", ServiceCatalogue.TenLevels),
        ("ach005", ServiceCatalogue.TwentyFiveLevels),
        ("ach006", ServiceCatalogue.HundredLevels),
        ("medal001", ServiceCatalogue.UsAirForceMedal),
        ("medal002", ServiceCatalogue.NavalAviationMedal),
        ("medal004", ServiceCatalogue.SovietMedal),
        ("wings001", ServiceCatalogue.UsAirForceWings),
        ("wings002", ServiceCatalogue.NavalWings),
        ("wings011", ServiceCatalogue.SovietWings),
        ("wings013", ServiceCatalogue.Collector),
    ];

    private readonly IGameServicesClient client;
    private readonly NetworkStatus network;
    private readonly ICloudSaveSession cloud;

    public GameServicesManager(IGameServicesClient client, NetworkStatus network, ICloudSaveSession? cloud = null, SpinLock? sharedLock = null)
    {
        this.client = client;
        this.network = network;
        this.cloud = cloud ?? StaticCloudSave.Instance;
        Lock = sharedLock ?? new SpinLock();
    }

    public SpinLock Lock { get; }

    public IGameServicesClient Client => client;

    /// <summary>The multiplayer room's handler of received invitations, given to the client when it is configured.</summary>
    public Action<ServiceInvitation>? InvitationHandler { get; set; }

    /// <summary>Reports every achievement rule again after cloud data arrived; null is <see cref="AchievementRules.ReReportAll"/>.</summary>
    public Action? ReReportAll { get; set; }

    public bool ClientReady { get; private set; }
    public bool AuthRequested { get; private set; }
    public bool AuthBusy { get; private set; }
    public bool SignInAttempted { get; private set; }
    public bool SignedIn { get; private set; }
    public bool SignInFailed { get; private set; }
    public bool FirstActivation { get; private set; }
    public bool CloudStartPending { get; private set; }
    public bool CloudReadChecked { get; private set; }
    public bool HoldCloudCheck { get; private set; }
    public bool ReReportAllowed { get; private set; }
    public bool ReReportPending { get; private set; }

    /// <summary>Local id to service identifier; built at the first authentication request of a client session.</summary>
    public IReadOnlyDictionary<string, string>? IdTable => idTable;

    private Dictionary<string, string>? idTable;

    /// <summary>Starts the client and signs in (once, from the start-up scene).</summary>
    public void Connect() => Lock.Run(() =>
    {
        SignedIn = false;
        FirstActivation = true;
        PlatformCall.Swallow(Activate);
    });

    /// <summary>Signs out at quit.</summary>
    public void SignOut() => Lock.Run(() =>
    {
        PlatformCall.Swallow(SignOutClient);
        CloudStartPending = ReReportPending = SignedIn = false;
    });

    /// <summary>Signed in and the client's user still authenticated: the common test of every screen.</summary>
    public bool IsSignedIn => Lock.Run(() => SignedIn && Authenticated());

    /// <summary>Signed in, without asking the client (the start-up scene's test).</summary>
    public bool IsConnected => Lock.Run(() => SignedIn);

    /// <summary>Whether the last sign-in failed; a user who turned out authenticated after all is signed in first.</summary>
    public bool HasSignInFailed() => Lock.Run(() =>
    {
        if (SignInFailed && !SignedIn && Authenticated())
            MarkSignedIn();
        return SignInFailed;
    });

    public void CancelSignIn() => Lock.Run(() =>
    {
        if (SignedIn && CloudIsWriting())
            HoldCloudCheck = true;
        SignInFailed = false;
    });

    /// <summary>Each frame: keeps the session, opens the cloud after sign-in, and polls it. True when cloud data was applied.</summary>
    public bool Poll()
    {
        if (Lock.Run(() => AuthBusy))
            return false;
        bool openCloud = false, reReport = false;
        Lock.Run(() =>
        {
            if (SignedIn)
            {
                if (network.IsReachable && Authenticated())
                {
                    openCloud = CloudStartPending;
                    CloudStartPending = false;
                }
                else
                {
                    PlatformCall.Swallow(SignOutClient);
                    SignedIn = CloudStartPending = false;
                }
            }

            if (!SignedIn)
            {
                CloudReadChecked = true;
            }
            else if (!CloudReadChecked)
            {
                CloudReadChecked = PlatformCall.Try(() => cloud.IsReadDone, false);
            }
            else if (!HoldCloudCheck || CloudIsWriting())
            {
                if (ReReportPending)
                {
                    ReReportAllowed = true;
                    ReReportPending = false;
                    reReport = true;
                }
            }
            else
            {
                HoldCloudCheck = false;
            }
        });

        if (openCloud)
            PlatformCall.Swallow(cloud.Open);
        if (reReport)
            PlatformCall.Swallow(ReReportAll ?? AchievementRules.ReReportAll);

        bool applied = PlatformCall.Try(cloud.Poll, false);
        if (applied)
        {
            Lock.Run(() =>
            {
                if (ReReportAllowed)
                    ReReportPending = true;
            });
        }
        return applied;
    }

    public void ReportTotalScore(long score) => Lock.Run(() =>
    {
        if (SignedIn)
            ReportScoreUnlocked(TotalBoard, score);
        else
            ReReportAllowed = false;
    });

    public void ReportScore(string localId, long score) => Lock.Run(() =>
    {
        if (SignedIn)
            ReportScoreUnlocked(localId, score);
    });

    /// <summary>Only a progress of 1 (after clamping to 0..1) reports, as an unlock; lower values report nothing.</summary>
    public void ReportProgress(string localId, float progress) => Lock.Run(() =>
    {
        if (!SignedIn)
        {
            ReReportAllowed = false;
            return;
        }
        if (System.Math.Clamp(progress, 0f, 1f) != 1f)
            return;
        if (LookUpIdUnlocked(localId) is { } id)
            PlatformCall.Swallow(() => client.ReportProgress(id, 100.0, null));
    });

    public void ShowTotalBoard() => Lock.Run(() =>
    {
        if (SignedIn && LookUpIdUnlocked(TotalBoard) is { } id)
            PlatformCall.Swallow(() => client.ShowLeaderboard(id));
    });

    /// <summary>A board's screen; the list of all boards when the id names none.</summary>
    public void ShowLeaderboard(string? localId) => Lock.Run(() =>
    {
        if (!SignedIn)
            return;
        if (LookUpIdUnlocked(localId) is { } id)
            PlatformCall.Swallow(() => client.ShowLeaderboard(id));
        else
            PlatformCall.Swallow(client.ShowAllLeaderboards);
    });

    public void ShowAchievements() => Lock.Run(() =>
    {
        if (SignedIn)
            PlatformCall.Swallow(client.ShowAchievements);
    });

    public void ClearReReport() => Lock.Run(() => ReReportAllowed = false);

    /// <summary>Waits for any operation in flight under the lock, then goes on.</summary>
    public void FlushReports() => Lock.Run(() => { });

    /// <summary>The service identifier of a local id; null when the table is missing, the id empty or unknown.</summary>
    public string? LookUpId(string? localId) => Lock.Run(() => LookUpIdUnlocked(localId));

    private string? LookUpIdUnlocked(string? localId) =>
        idTable is not null && !string.IsNullOrEmpty(localId) && idTable.TryGetValue(localId, out var id) ? id : null;

    private void ReportScoreUnlocked(string localId, long score)
    {
        if (LookUpIdUnlocked(localId) is { } id)
            PlatformCall.Swallow(() => client.ReportScore(score, id, null));
    }

    private void Activate()
    {
        SignedIn = false;
        if (FirstActivation)
            ReReportAllowed = PilotProfile.SignedIn || SettingsStore.FirstRun;
        FirstActivation = CloudStartPending = ReReportPending = false;

        if (network.IsReachable)
        {
            try
            {
                SignIn();
            }
            catch (Exception)
            {
                SignedIn = false;
                AuthBusy = true;
            }
        }

        if (PilotProfile.SignedIn != SignedIn)
        {
            PilotProfile.SignedIn = SignedIn;
            PilotProfile.Dirty = true;
        }
    }

    private void SignIn()
    {
        SignInAttempted = true;
        if (!ClientReady)
        {
            client.Initialise(new GameServicesConfig(SavedGames: true, InvitationHandler));
            client.Activate();
            ClientReady = true;
        }

        if (AuthRequested)
            return;
        AuthBusy = AuthRequested = true;
        try
        {
            client.Authenticate(OnAuthenticated);
        }
        catch (Exception)
        {
            AuthBusy = false;
        }
        idTable = IdRows.ToDictionary(r => r.LocalId, r => r.Identifier, StringComparer.Ordinal);
    }

    private void OnAuthenticated(bool success) => Lock.Run(() =>
    {
        if (success)
            MarkSignedIn();
        else
            SignInFailed = true;
        AuthBusy = false;
    });

    private void MarkSignedIn()
    {
        if (SignedIn)
            return;
        SignedIn = CloudStartPending = true;
        SignInFailed = false;
    }

    private void SignOutClient()
    {
        try
        {
            if (AuthRequested)
            {
                cloud.Close();
                client.SignOut();
                AuthRequested = false;
            }
        }
        finally
        {
            idTable = null;
        }
    }

    private bool Authenticated() => PlatformCall.Try(() => client.IsAuthenticated, false);

    private bool CloudIsWriting() => PlatformCall.Try(() => cloud.IsWriting, false);




}
