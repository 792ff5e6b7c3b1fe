using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The menu scene "MainScreen": a main camera and a directional light for the aircraft viewer, and the script
/// that runs the menu controller, Back with its quit question, the dim overlay and the load of a mission.
/// </summary>
public static class MenuScene
{
    public const string Name = "MainScreen";
    public const string LightName = "Directional light";

    /// <summary>Makes the screen of a key; tests put their own screens in its place.</summary>
    internal static Func<string, MenuScreen>? ScreenFactory
    {
        get => GameSession.Current.Get<RunState>().ScreenFactory;
        set => GameSession.Current.Get<RunState>().ScreenFactory = value;
    }

    public static void Register(SceneCatalog catalog) => catalog.Register(Name, Build);

    /// <summary>The screen the menus show under that key; a placeholder where the screen is not built yet.</summary>
    public static MenuScreen CreateScreen(string key) => ScreenFactory?.Invoke(key) ?? key switch
    {
        MenuController.MainMenu => new MainMenuScreen(),
        MenuController.Campaign => new CampaignScreen(),
        MenuController.Hangar => new HangarScreen(),
        MenuController.Purchase => new PurchaseScreen(),
        MenuController.Launch => new LaunchScreen(),
        MenuController.Gallery => new AircraftGalleryScreen(),
        MenuController.Options => new OptionsScreen(),
        MenuController.Debrief => new DebriefScreen(),
        MenuController.Pilot => new PilotScreen(),
        _ => new PlaceholderScreen(key),
    };

    private static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = SceneCamera.MainCameraTag;
        camera.AddComponent(new SceneCamera { Background = new Color(0.05f, 0.08f, 0.14f), FieldOfView = 40f, Near = 0.1f, Far = 2000f });
        camera.AddComponent(new ObjectViewerCamera());
        var light = scene.CreateObject(LightName);
        light.LocalRotation = System.Numerics.Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, 0.2618f, MathF.PI);
        scene.Driver = scene.CreateObject(Name).AddComponent(new MenuSceneDriver());
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal Func<string, MenuScreen>? ScreenFactory;
    }
}

/// <summary>Drives the menus each frame, physics step and GUI pass while the menu scene runs.</summary>
public sealed class MenuSceneDriver : SceneScript
{
    /// <summary>GUI passes after which the scene counts as ready.</summary>
    public const int PassesBeforeReady = 4;

    /// <summary>The quit question dims the menus to this brightness.</summary>
    public const float QuitDimBrightness = 0.4f;

    public QuitDialog? QuitDialog { get; private set; }
    public DimOverlay? Dim { get; private set; }

    /// <summary>The black strip kept under the banner ad; null with the no-ads flag.</summary>
    public BannerBackdrop? Backdrop { get; private set; }

    public bool IsReady { get; private set; }
    public int GuiPassCount { get; private set; }
    public ITexture? FilterTexture { get; private set; }
    public Rect FilterRect { get; private set; }

    /// <summary>The mission scene asked for was unknown, so the menus were loaded again.</summary>
    public bool MissionSceneMissing { get; private set; }

    /// <summary>The window's size, pixels, that the menus are laid out for.</summary>
    public int LaidOutWidth { get; private set; }
    public int LaidOutHeight { get; private set; }

    /// <summary>Times the focus event's restore steps ran in this visit of the scene.</summary>
    public int FocusRestores { get; private set; }

    protected internal override void OnStart()
    {
        AppState.HandOverEnded = false;
        PadNavigator.Init();
        if (MenuController.Screens is not null)
        {
            MenuController.Close();
        }

        MenuController.InitSkin();
        foreach (string screenKey in MenuController.ScreenKeys)
        {
            MenuController.AddScreen(MenuScene.CreateScreen(screenKey));
        }

        GuiScale.UpdateScale(PilotProfile.AdsOff);
        if (!PilotProfile.AdsOff)
        {
            Backdrop = new BannerBackdrop();
        }

        if (FlightSession.firstMenuStart)
        {
            FlightSession.firstMenuStart = false;
            if (Flyby() is { } flyby)
            {
                flyby.Volume = SettingsStore.SoundVolume;
            }

            MusicPlayer.SetVolume(0f);
        }

        FilterTexture = EngineHost.Current.Resources.LoadTexture("gui2_filter");
        FilterRect = new Rect(-1, -1, Screen.Width + 1, Screen.Height + 1);
        (LaidOutWidth, LaidOutHeight) = (Screen.Width, Screen.Height);

        string key = FlightSession.nextMenuScreen;
        MenuController.Open(MenuController.FindScreen(key) is null ? MenuController.MainMenu : key);
    }

    protected internal override void OnFrame()
    {
        FollowWindowSize();
        if (AppState.Quitting)
        {
            AppState.StepQuit();
            return;
        }

        PadNavigator.Update();
        bool adOnScreen = !InterstitialAds.IsIdle();
        bool back = (EngineHost.Current.Input.GetKeyUp(Key.Escape) || PadNavigator.BackPressed) && !adOnScreen;
        if (adOnScreen || !RewardVideoAds.IsNotShowing())
        {
            return;
        }

        if (!IsReady && GuiPassCount > PassesBeforeReady)
        {
            BecomeReady();
        }

        if (back)
        {
            OnBack();
        }

        StepDim();

        if (!AppState.Quitting && QuitDialog is null)
        {
            FlightSession.RefreshOnlineFlag();
            GameServices.Poll();
        }

        if (MenuController.Tick(IsReady))
        {
            LoadMissionScene();
        }

        if (AppState.HandOverEnded)
        {
            AppState.HandOverEnded = false;
            if (!EngineHost.Current.PlatformScreens.IsBusy)
            {
                RestoreFocus();
            }
        }

        if (QuitDialog is { } dialog && dialog.GetResult() is var result and not -1)
        {
            QuitDialog = null;
            if (result == 1)
            {
                AppState.BeginQuit(false);
                AppState.DimRequested = true;
            }
            else
            {
                MenuController.ModelViewer?.SetCameraControl(true);
                ReleaseDim();
                RestoreFocus();
            }
        }
    }

    protected internal override void OnFixedStep() => MenuController.FixedTick();

    protected internal override void OnGui()
    {
        if (AppState.Quitting)
        {
            AppState.UpdateQuit();
            return;
        }

        EngineHost.Current.Gui.DrawTexture(FilterRect, FilterTexture, ScaleMode.StretchToFill, true);
        if (!IsReady)
        {
            GuiPassCount++;
        }

        MenuController.Draw();
        AppState.UpdateQuit();
        if (Dim is { } dim)
        {
            dim.Draw();
            MenuController.DrawOverlay();
        }

        QuitDialog?.Draw();
        // The banner is hidden for a mission load, and its strip would cover the loading line.
        if (MenuController.TiltPanel is null)
        {
            Backdrop?.Draw();
        }
    }

    protected internal override void OnPause(bool paused)
    {
        if (AppState.Quitting)
        {
            return;
        }

        if (!paused)
        {
            MenuController.Resume();
            return;
        }

        AppState.SaveProgress(false);
        AppState.OnPause();
        if (QuitDialog is { } dialog)
        {
            dialog.Close();
            QuitDialog = null;
            MenuController.ModelViewer?.SetCameraControl(true);
            RestoreFocus();
        }

        ReleaseDim();
        MenuController.Pause();
    }

    protected internal override void OnFocus(bool focused)
    {
        if (!focused || AppState.Quitting)
        {
            return;
        }

        FlightSession.RefreshOnlineFlag();
        RestoreFocus();
    }

    /// <summary>
    /// The focus event's restore steps, once per wait: the focus coming back, and every end of a wait that the focus
    /// never left for (the quit question drawn inside the window closing, a hand-over that opened nothing).
    /// </summary>
    private void RestoreFocus()
    {
        if (!AppState.AwaitingFocus)
        {
            return;
        }

        FocusRestores++;
        AppState.UnblockInput();
        AppState.AwaitingFocus = false;
        ReleaseDim();
        if (!AppState.AudioRestorePending)
        {
            EngineHost.Current.Audio.ListenerVolume = 1f;
            MusicPlayer.SetVolume(1f);
        }

        ActivityIndicator.Stop();
    }

    /// <summary>
    /// A resized window lays the menus out again before anything of the frame reads a rect. An empty size (some
    /// systems report one for a minimised window) keeps the layout, so a restore to the old size changes nothing.
    /// </summary>
    private void FollowWindowSize()
    {
        int width = Screen.Width, height = Screen.Height;
        if ((width == LaidOutWidth && height == LaidOutHeight) || width <= 0 || height <= 0)
        {
            return;
        }

        (LaidOutWidth, LaidOutHeight) = (width, height);
        MenuController.Relayout(PilotProfile.AdsOff);
        FilterRect = new Rect(-1, -1, width + 1, height + 1);
        if (Backdrop is not null)
        {
            Backdrop = new BannerBackdrop();
        }
    }

    private AudioSource? Flyby() => Owner.Scene?.Find(NamedSoundPlayer.FlybyObjectName)?.GetComponent<AudioSource>();

    private void BecomeReady()
    {
        IsReady = true;
        if (Owner.Scene?.Find(NamedSoundPlayer.FlybyObjectName) is { } flyby)
        {
            if (flyby.GetComponent<AudioSource>() is { } sound)
            {
                sound.Volume = 0f;
                sound.Stop();
            }

            flyby.Scene?.Destroy(flyby);
        }

        InterstitialAds.Prepare();
        MusicPlayer.CreateSource();
        PointerInput.Reset();
    }

    private void OnBack()
    {
        // A hand-over on its way (input blocked until its screen has come and gone) takes Back as the pad's Back is
        // taken: not at all, so the screen neither leaves its hand-over behind nor asks to quit over it.
        if (AppState.AwaitingFocus && AppState.InputBlocked)
        {
            return;
        }

        if (QuitDialog is { } open)
        {
            // Back closes the question only once it is fully shown, and counts as its Cancel: the question fades
            // out as after a click on "Cancel", and its result then lets the dim go.
            if (open.FullyShown)
            {
                open.Cancel();
            }

            return;
        }

        if (!MenuController.GoBack() || AppState.Quitting)
        {
            return;
        }

        QuitDialog = new QuitDialog();
        AppState.SaveProgress(false);
        AppState.AwaitingFocus = true;
        AppState.AudioRestorePending = false;
        MenuController.ModelViewer?.SetCameraControl(false);
        Dim ??= new DimOverlay(QuitDimBrightness);
    }

    private void StepDim()
    {
        if (AppState.DimRequested)
        {
            AppState.DimRequested = false;
            Dim ??= new DimOverlay();
        }

        if (AppState.DimReleaseRequested)
        {
            AppState.DimReleaseRequested = false;
            ReleaseDim();
            return;
        }

        Dim?.Update();
    }

    private void ReleaseDim()
    {
        if (Dim is not null)
        {
            // A press or release made on the dialog or picture stays with it: the page beneath starts from no pointer.
            PointerInput.Reset();
        }

        Dim?.Release();
        Dim = null;
    }

    private void LoadMissionScene()
    {
        BannerAds.HideBanner();
        PadNavigator.Shutdown();
        string? scene = MenuController.PendingSceneName;
        MenuController.ClearPendingScene();
        MenuController.Close();
        if (scene is null || !EngineHost.Current.LoadScene(scene))
        {
            // An unknown mission scene would leave a black window: the menus open again on the main menu.
            MissionSceneMissing = true;
            FlightSession.nextMenuScreen = "";
            AppState.UnblockInput();
            EngineHost.Current.LoadScene(MenuScene.Name);
        }
    }

}
