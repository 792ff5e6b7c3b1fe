using System.Collections;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The start-up scene "InitScreen": the title over a backdrop, the fly-by sound, and the script that prepares
/// the run's services and the career before it loads the menu scene.
/// </summary>
public static class StartupScene
{
    public const string Name = "InitScreen";

    public static void Register(SceneCatalog catalog) => catalog.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var resources = EngineHost.Current.Resources;
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = SceneCamera.MainCameraTag;
        camera.AddComponent(new SceneCamera { Background = Color.Black });

        // The fly-by waits for the script, which plays it or lets it go.
        scene.CreateObject(NamedSoundPlayer.FlybyObjectName).AddComponent(new AudioSource { Clip = resources.LoadClip("Flyby") });

        scene.Driver = scene.CreateObject(Name).AddComponent(new StartupSceneDriver
        {
            Background = resources.LoadTexture("bg"),
            Title = resources.LoadTexture("title"),
            Title2 = resources.LoadTexture("title2"),
        });
    }
}

/// <summary>
/// Prepares every process-wide service once, restores or starts the career, shows the title with a busy
/// indicator and a notice line, signs in, waits for the cloud read, starts the ads, then loads the menus.
/// </summary>
public sealed class StartupSceneDriver : SceneScript
{
    /// <summary>Seconds of reachable, unconnected waiting after which the sign-in is no longer awaited.</summary>
    public const float SignInTimeLimit = 120f;

    /// <summary>Frames that report a failed sign-in before it is given up.</summary>
    public const int FailFramesToGiveUp = 10;

    public const string FallbackAircraft = "F-86A";

    public ITexture? Background { get; init; }
    public ITexture? Title { get; init; }
    public ITexture? Title2 { get; init; }

    /// <summary>A GUI skin set with the scene; none here, so the menu skin's styles are used.</summary>
    public GuiSkin? CustomSkin { get; init; }

    public TitleSplash? Splash { get; private set; }
    public NamedSoundPlayer? FlybySound { get; private set; }
    public Rect ScreenRect { get; private set; }
    /// <summary>The hand-over to the menu scene has begun.</summary>
    public bool HandOverStarted { get; private set; }
    public bool IndicatorShown { get; private set; }
    public float WaitTime { get; private set; }
    public string? Notice { get; private set; }
    public bool SignInBegun { get; private set; }
    public bool ShowNotice { get; private set; }
    public int FailFrames { get; private set; }
    public bool PausedDuringSignIn { get; private set; }
    public bool RoomReady { get; private set; }

    /// <summary>The career could not be read and a new one was started in this visit.</summary>
    public bool StartedNewCareer { get; private set; }

    protected internal override void OnStart()
    {
        Screen.FullScreen = true;
        Screen.KeepAwake = true;

        FlightSession.firstMenuStart = true;
        FlightSession.online = NetworkReachability.IsReachable;
        FlightSession.paused = false;

        ControllerDetector.Init();
        AppState.AnnounceController = true;

        FlightSession.EnsureMission();
        BannerAds.MarkHidden();

        ShowNotice = false;
        MenuSkin.Load();
        ScreenRect = GuiScale.GetScreenRect();

        bool introShown = FlightSession.introStarted;
        Splash = new TitleSplash(Title, !introShown);
        if (!introShown)
        {
            SettingsStore.Load();
        }

        PilotProfile.StartSession();
        AppState.CloudWrittenThisRun = true;

        RestoreCareer();
        CampaignState.InitCampaigns();
        SettingsStore.PlayerAircraftIndex = ChoosePlayerAircraft();
        MenuSessionFlags.Reset();

        FlybySound = new NamedSoundPlayer(NamedSoundPlayer.FlybyObjectName, !introShown, true);
        if (!FlybySound.Playing)
        {
            FlybySound.Release();
        }
    }

    protected internal override void OnFrame()
    {
        FlightSession.RefreshOnlineFlag();
        GameServices.Poll();
        AppState.StepQuit();

        if (EngineHost.Current.Input.GetKeyUp(Key.Escape))
        {
            AppState.BeginQuit(false);
        }

        if (!AppState.Quitting && !HandOverStarted && Splash!.IsDone())
        {
            WaitForServices();
        }

        Splash!.Step();
    }

    protected internal override void OnGui()
    {
        MenuSkin.InitLineHeight();
        if (CustomSkin is { } skin)
        {
            AppState.ApplyInfoFont(skin);
            EngineHost.Current.Gui.Skin = skin;
        }

        EngineHost.Current.Gui.DrawTexture(ScreenRect, Background, ScaleMode.StretchToFill, false);
        Splash?.Draw();
        if (Title2 is not null && IndicatorShown)
        {
            EngineHost.Current.Gui.DrawTexture(ScreenRect, Title2, ScaleMode.ScaleToFit, true, 1.5f);
        }

        if (!AppState.Quitting && IndicatorShown)
        {
            if (ShowNotice)
            {
                LoadingText.DrawOffset(Notice, 0f);
            }
            else
            {
                LoadingText.Draw(false);
            }
        }

        AppState.UpdateQuit();
    }

    protected internal override void OnPause(bool paused)
    {
        if (paused && GameServices.HasSignInFailed)
        {
            PausedDuringSignIn = SignInBegun;
        }
    }

    /// <summary>Starts the sign-in once: the interstitial cap of the run and, when reachable, the notice.</summary>
    public void BeginSignIn()
    {
        if (SignInBegun)
        {
            return;
        }

        SignInBegun = true;
        GameServices.Connect();
        FailFrames = 0;
        InterstitialAds.SetSessionCap(SettingsStore.FirstRun || !NetworkReachability.IsLocalArea ? 6 : 10);
        if (NetworkReachability.IsReachable)
        {
            ShowNotice = true;
            Notice = "Signing into " + Kovrin.Services.LocalGameServicesClient.ServiceName + "...";
        }
    }

    /// <summary>True when the network is reachable by any means.</summary>
    public static bool IsOnline() => NetworkReachability.IsReachable;

    private void WaitForServices()
    {
        if (!IndicatorShown)
        {
            ActivityIndicator.Start();
            IndicatorShown = true;
        }

        BeginSignIn();
        bool ready = true;
        bool reachable = NetworkReachability.IsReachable;
        if (reachable)
        {
            if (GameServices.IsConnected)
            {
                ShowNotice = false;
                Notice = null;
                if (!RoomReady)
                {
                    MultiplayerRoom.Initialize();
                    RoomReady = true;
                }

                // The cloud save bounds its own operations, so this wait ends even if the cloud never answers.
                ready = CloudSave.IsReadDone;
            }
            else
            {
                WaitTime += (float)Time.FrameTime;
                ready = false;
                if (WaitTime >= SignInTimeLimit)
                {
                    Notice = null;
                    ready = CloudSave.IsReadDone;
                }
                else if (GameServices.HasSignInFailed)
                {
                    FailFrames++;
                    if (!PausedDuringSignIn && FailFrames >= FailFramesToGiveUp)
                    {
                        GameServices.CancelSignIn();
                        Notice = null;
                        ready = true;
                    }
                }
            }
        }

        if (RoomReady)
        {
            MultiplayerRoom.Refresh();
        }

        if (!ready)
        {
            return;
        }

        // The cloud read is over, given up or never to come (offline, no sign-in), so what became of a career that
        // could not be read is known now: the player hears it once, before the menus come up.
        SettingsStore.TellDamagedSlots(CloudSave.ReadMergedCareer, CloudSave.ReadMergedOwned);
        HandOverStarted = true;
        StartRoutine(LoadMainScreen());
        if (reachable)
        {
            if (!PilotProfile.AdsOff)
            {
                // The app-store banners alternate through this object; it must exist before their network is built.
                if (Owner.Scene is { } scene)
                    BannerRefreshTimer.Create(scene);
                BannerAds.Initialize();
                InterstitialAds.Initialize();
            }

            RewardVideoAds.Initialize();
            GameplayRecorder.Initialize();
        }

        CampaignState.RestoreCampaigns();
    }

    // One step starts the load and waits for it; the next ends the routine.
    private IEnumerator LoadMainScreen()
    {
        var load = EngineHost.Current.LoadSceneAsync(MenuScene.Name);
        if (load is null)
        {
            yield break;
        }

        yield return load;
    }

    /// <summary>A first run, or a stored profile that cannot be read, starts a new career.</summary>
    private void RestoreCareer()
    {
        if (SettingsStore.FirstRun || !PilotProfile.Load(SettingsStore.GetProfileText()))
        {
            CareerSetup.StartNewCareer();
            StartedNewCareer = true;
            return;
        }

        OwnedAircraft.Load(SettingsStore.GetOwnedAircraftText(), false);
    }

    /// <summary>The stored aircraft when it is owned and known; else the default aircraft; else the first entry.</summary>
    private static int ChoosePlayerAircraft()
    {
        string stored = SettingsStore.GetString(SettingsStore.KeyPlayerAircraft);
        int index = AircraftRegistry.IndexOf(stored);
        if (CampaignState.IsOwned(stored) && index >= 0)
        {
            return index;
        }

        int fallback = AircraftRegistry.IndexOf(FallbackAircraft);
        return fallback >= 0 ? fallback : 0;
    }
}
