using Kovrin.Engine;
using Kovrin.Services;

namespace Kovrin;

/// <summary>
/// What one run of the game is given as its platform: where its files live, which network it
/// sees, the scripts of the simulated ads and recorder, and how the room service is made. The program reads it
/// from the environment; a headless test fills it in over a folder of its own.
/// </summary>
public sealed class GamePlatformSettings
{
    /// <summary>The data folder: preferences, the services file and (by default) the cloud folder inside it.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The cloud copy's folder; "cloud" inside the data folder when null.</summary>
    public string? CloudFolder { get; init; }

    public NetworkStatus Network { get; init; } = new();

    /// <summary>The name other players see; asked each time it is needed.</summary>
    public Func<string> PlayerName { get; init; } = () => SettingsStore.PilotName;

    public LocalServicesOptions? Services { get; init; }
    public LocalSavedGamesOptions? SavedGames { get; init; }
    public AdScript Ads { get; init; } = AdScript.Default;
    public RecorderScript? Recorder { get; init; }

    /// <summary>
    /// Makes the room service once the player is signed in, so an idle game answers discovery from then on;
    /// null leaves the room to the caller.
    /// </summary>
    public Func<IRoomClient>? Rooms { get; init; }

    /// <summary>Where rejected input is reported; the shared log (standard error) when null.</summary>
    public RejectLog? Log { get; init; }

    /// <summary>The cloud session's clock (its time-outs); the system clock when null.</summary>
    public IClock? Clock { get; init; }

    /// <summary>
    /// The program's settings: the data folder of <c>KOVRIN_DATA_DIR</c> (created; a stand-in folder for the run
    /// when it cannot be), the cloud folder of <c>KOVRIN_CLOUD_DIR</c>, <c>KOVRIN_NETWORK</c>, <c>KOVRIN_ADS</c>,
    /// and the LAN room of <c>KOVRIN_LAN</c> and <c>KOVRIN_LAN_PORT</c>.
    /// </summary>
    public static GamePlatformSettings FromEnvironment(EngineHost host)
    {
        Func<string, string?> getVariable = System.Environment.GetEnvironmentVariable;
        string data = Engine.DataFolder.Ensure();
        return new GamePlatformSettings
        {
            DataFolder = data,
            CloudFolder = LocalSavedGamesClient.ResolveFolder(data, getVariable),
            Network = NetworkReachability.Status,
            Ads = AdScript.FromEnvironment(getVariable),
            Recorder = RecorderScript.FromEnvironment(getVariable),
            Rooms = () => new LanRoomClient(() => GameServices.LocalDisplayName, host.Callbacks, LanRoomOptions.FromEnvironment(),
                host.PlatformScreens, host.Input),
        };
    }
}

/// <summary>
/// The platform stand-ins of one run, made once, in one place, before any scene: the local game services and
/// the cloud copy over the data folder, the player's preference store, the simulated ad networks with the
/// recorder and the rating prompt, and the LAN room once the player is signed in. Each is set as the current
/// one behind its static front; <see cref="Dispose"/> stops them all.
/// </summary>
public sealed class GamePlatform : IDisposable
{
    private readonly EngineHost host;
    private readonly IDisposable? roomPump;
    private bool disposed;

    public GamePlatform(EngineHost host, GamePlatformSettings settings)
    {
        this.host = host;
        Settings = settings;
        DataFolder = settings.DataFolder;
        CloudFolder = settings.CloudFolder ?? Path.Combine(DataFolder, LocalSavedGamesClient.FolderName);
        EnsureCloudFolder(CloudFolder, settings.Log);

        Services = new LocalGameServicesClient(DataFolder, host.Callbacks, host.PlatformScreens, settings.PlayerName, settings.Services, settings.Log);
        SavedGames = new LocalSavedGamesClient(CloudFolder, host.Callbacks, settings.SavedGames, settings.Log);
        CloudSave.Current = new CloudSaveSession(SavedGames, settings.Network, settings.Clock, settings.Log);

        // Open the player's store now, so a folder or file that cannot be used is told at once.
        _ = SettingsStore.Preferences;
        GameServices.Current = new GameServicesManager(Services, settings.Network, sharedLock: OwnedAircraft.Lock);

        // The start-up builds the managers' networks when it initialises the ads.
        AdServices.Current = Ads = AdServices.ForHost(host, settings.Ads, settings.Network, settings.Recorder);
        Ads.BlockInput = AppState.BlockInput;
        Ads.UnblockInput = AppState.UnblockInput;

        if (settings.Rooms is { } makeRooms)
        {
            roomPump = host.Callbacks.AddPump(() =>
            {
                if (Rooms == null && !disposed && GameServices.IsSignedIn)
                    StartRooms(makeRooms());
            });
        }

        host.MinimisedChanged += LeaveAttemptWhenMinimised;
    }

    public GamePlatformSettings Settings { get; }
    public string DataFolder { get; }
    public string CloudFolder { get; }
    public LocalGameServicesClient Services { get; }
    public LocalSavedGamesClient SavedGames { get; }
    public AdServices Ads { get; }

    /// <summary>The room service; null until the player is signed in (or the caller starts one).</summary>
    public IRoomClient? Rooms { get; private set; }

    /// <summary>Starts the room over <paramref name="client"/> now, whether or not the player is signed in yet.</summary>
    public IRoomClient StartRooms(IRoomClient client)
    {
        Rooms = client;
        MultiplayerRoom.Start(client, () => GameServices.IsSignedIn);
        return client;
    }

    /// <summary>The room made by the settings' factory, started now (a smoke run signs nobody in).</summary>
    public IRoomClient? StartRoomsNow() => Rooms ?? (Settings.Rooms is { } make ? StartRooms(make()) : null);

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        host.MinimisedChanged -= LeaveAttemptWhenMinimised;
        roomPump?.Dispose();
        MultiplayerRoom.Shutdown();
        (Rooms as IDisposable)?.Dispose();
        Services.Dispose();
        SavedGames.Dispose();
        Ads.Dispose();
    }

    // A game in the background cannot answer its room: an attempt still connecting is left at the minimise, whatever
    // is on show (the room's own screens included, which the client then closes). A running match is left by the
    // mission, which also ends the flight.
    private static void LeaveAttemptWhenMinimised(bool minimised)
    {
        if (minimised)
            MultiplayerRoom.LeaveAttemptInBackground();
    }

    // A missing cloud folder is made at start; one that cannot be made is the saved-games client's to report
    // when it is first used, as a failed open or commit, never a crash.
    private static void EnsureCloudFolder(string folder, RejectLog? log)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            (log ?? RejectLog.Shared).Report("cloud folder", e.Message);
        }
    }
}
