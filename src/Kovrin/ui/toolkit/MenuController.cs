namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// Owns the menu screens of one visit of the menu scene: finds them by key (ignoring case), makes one current,
/// switches with the leave handshake and a back stack, plays the menu sounds, fades the music out toward a
/// mission, holds the menus' full-screen fade, and tells the menu scene when the mission scene may load.
/// </summary>
public static partial class MenuController
{
    public const string ButtonSoundName = "Menu_AudioSource_MenuButton";
    public const string LoadMissionSoundName = "Menu_AudioSource_LoadMission";

    /// <summary>The button sound plays at this share of the sound-effects volume.</summary>
    public const float ButtonVolumeFactor = 0.6f;

    public const string SavingNotice = "Saving data, please wait...";

    // The screen keys, in the order the menu scene registers the screens.
    public const string MainMenu = "MainMenu";
    public const string Launch = "Launch";
    public const string Debrief = "Debrief";
    public const string Hangar = "Hangar";
    public const string Campaign = "Campaign";
    public const string Pilot = "Pilot";
    public const string Purchase = "Purchase";
    public const string Options = "Options";
    public const string Gallery = "Gallery";

    public static readonly string[] ScreenKeys = [MainMenu, Launch, Debrief, Hangar, Campaign, Pilot, Purchase, Options, Gallery];

    /// <summary>The mission scene to load, set by <see cref="LaunchMission"/>; null when none.</summary>
    public static string? PendingSceneName
    {
        get => GameSession.Current.Get<RunState>().PendingSceneName;
        private set => GameSession.Current.Get<RunState>().PendingSceneName = value;
    }

    public static List<MenuScreen>? Screens
    {
        get => GameSession.Current.Get<RunState>().Screens;
        private set => GameSession.Current.Get<RunState>().Screens = value;
    }

    public static Stack<MenuScreen>? BackStack
    {
        get => GameSession.Current.Get<RunState>().BackStack;
        private set => GameSession.Current.Get<RunState>().BackStack = value;
    }

    public static MenuScreen? CurrentScreen
    {
        get => GameSession.Current.Get<RunState>().CurrentScreen;
        private set => GameSession.Current.Get<RunState>().CurrentScreen = value;
    }

    public static MenuScreen? PendingScreen
    {
        get => GameSession.Current.Get<RunState>().PendingScreen;
        private set => GameSession.Current.Get<RunState>().PendingScreen = value;
    }

    public static MenuScreen? HomeScreen
    {
        get => GameSession.Current.Get<RunState>().HomeScreen;
        private set => GameSession.Current.Get<RunState>().HomeScreen = value;
    }

    public static string? RequestedKey
    {
        get => GameSession.Current.Get<RunState>().RequestedKey;
        private set => GameSession.Current.Get<RunState>().RequestedKey = value;
    }

    public static bool InTransition
    {
        get => GameSession.Current.Get<RunState>().InTransition;
        private set => GameSession.Current.Get<RunState>().InTransition = value;
    }

    public static bool PushOnSwitch
    {
        get => GameSession.Current.Get<RunState>().PushOnSwitch;
        private set => GameSession.Current.Get<RunState>().PushOnSwitch = value;
    }

    public static bool MusicFading
    {
        get => GameSession.Current.Get<RunState>().MusicFading;
        private set => GameSession.Current.Get<RunState>().MusicFading = value;
    }

    public static float MusicFadeLevel
    {
        get => GameSession.Current.Get<RunState>().MusicFadeLevel;
        private set => GameSession.Current.Get<RunState>().MusicFadeLevel = value;
    }

    public static SceneObject? ButtonSoundObject
    {
        get => GameSession.Current.Get<RunState>().ButtonSoundObject;
        private set => GameSession.Current.Get<RunState>().ButtonSoundObject = value;
    }

    /// <summary>The button sound's source in the running scene; found or made at the first press when not set.</summary>
    public static AudioSource? ButtonSoundSource
    {
        get => GameSession.Current.Get<RunState>().ButtonSoundSource;
        set => GameSession.Current.Get<RunState>().ButtonSoundSource = value;
    }

    /// <summary>The load-mission sound; it survives the load of the mission scene.</summary>
    public static SceneObject? LoadMissionSoundObject
    {
        get => GameSession.Current.Get<RunState>().LoadMissionSoundObject;
        private set => GameSession.Current.Get<RunState>().LoadMissionSoundObject = value;
    }

    public static MenuModelViewer? ModelViewer
    {
        get => GameSession.Current.Get<RunState>().ModelViewer;
        private set => GameSession.Current.Get<RunState>().ModelViewer = value;
    }

    /// <summary>Draw the saving notice; the debriefing sets it while the cloud save runs.</summary>
    public static bool ShowSavingNotice
    {
        get => GameSession.Current.Get<RunState>().ShowSavingNotice;
        set => GameSession.Current.Get<RunState>().ShowSavingNotice = value;
    }

    /// <summary>The menus are covered black: a prepared fade-in has not started, or a fade-out has finished.</summary>
    public static bool ScreenHeldBlack
    {
        get => GameSession.Current.Get<RunState>().ScreenHeldBlack;
        set => GameSession.Current.Get<RunState>().ScreenHeldBlack = value;
    }

    public static ScreenFade? Fade
    {
        get => GameSession.Current.Get<RunState>().Fade;
        private set => GameSession.Current.Get<RunState>().Fade = value;
    }

    public static bool FadeRunning
    {
        get => GameSession.Current.Get<RunState>().FadeRunning;
        private set => GameSession.Current.Get<RunState>().FadeRunning = value;
    }

    public static void InitSkin() => MenuSkin.Load();

    public static void AddScreen(MenuScreen screen)
    {
        Screens ??= new List<MenuScreen>();
        Screens.Add(screen);
    }

    public static MenuScreen? FindScreen(string? key) => Screens?.FirstOrDefault(s => s.HasName(key));

    /// <summary>Registers every screen and makes the one of <paramref name="homeKey"/> current.</summary>
    public static void Open(string? homeKey)
    {
        PendingSceneName = null;
        RequestedKey = null;
        PendingScreen = null;
        InTransition = false;
        MusicFading = false;
        FlightSession.paused = false;
        TiltPanel = null;
        ModelViewer = new MenuModelViewer();

        ButtonSoundObject = ObjectSpawner.SpawnByName(ButtonSoundName);
        ButtonSoundSource = ButtonSoundObject?.GetComponent<AudioSource>();
        LoadMissionSoundObject = UiEngine.Find(LoadMissionSoundName);
        if (LoadMissionSoundObject is null && ObjectSpawner.SpawnByName(LoadMissionSoundName) is { } made)
        {
            made.SetParent(null);
            made.KeepAcrossLoads = true;
            LoadMissionSoundObject = made;
        }

        BackStack = new Stack<MenuScreen>();
        HomeScreen = null;
        foreach (var screen in Screens?.ToArray() ?? [])
        {
            screen.Register();
        }

        CurrentScreen = FindScreen(homeKey);
        if (CurrentScreen is { } current)
        {
            current.Enter();
            HomeScreen ??= current;
        }
    }

    /// <summary>Each frame; true exactly once, in the frame in which the mission scene may load.</summary>
    public static bool Tick(bool sceneReady)
    {
        PointerInput.Update();
        StepFade();

        if (PendingSceneName is null)
        {
            if (RequestedKey is { } key && !InTransition && FindScreen(key) is { } next)
            {
                PendingScreen = next;
                PushOnSwitch = true;
                BeginSwitch();
            }

            RequestedKey = null;
        }
        else if (!InTransition)
        {
            PendingScreen = null;
            BeginSwitch();
        }

        bool launch = false;
        if (CurrentScreen is { } current && RunTick(current, sceneReady) && InTransition)
        {
            InTransition = false;
            if (PendingSceneName is not null)
            {
                AppState.SaveProgress(false);
                MusicPlayer.SetVolume(0f);
                MusicFading = false;
                launch = true;
            }
            else if (PendingScreen is { } pending)
            {
                if (pending == HomeScreen)
                {
                    BackStack?.Clear();
                }
                else if (PushOnSwitch)
                {
                    BackStack?.Push(current);
                }

                CurrentScreen = pending;
                PendingScreen = null;
                MusicFading = false;
                pending.Enter();
                RunTick(pending, sceneReady);
                AppState.UnblockInput();
                PointerInput.Reset();
            }
        }

        if (MusicFading)
        {
            MusicFadeLevel = System.Math.Max(0f, MusicFadeLevel - (float)UiEngine.RawFrameTime);
            MusicPlayer.SetVolume(MusicFadeLevel);
        }

        return launch;
    }

    public static void FixedTick() => CurrentScreen?.RunFixedTick();

    public static void Draw()
    {
        if (CurrentScreen is { } current)
        {
            current.RunDraw();
        }
        else if (MenuSkin.WhiteTexture is { } white)
        {
            Cover.Draw(new Rect(0, 0, UiEngine.ScreenWidth + 1, UiEngine.ScreenHeight + 1), white, Color.Black);
        }

        Fade?.Draw();
        if (TiltPanel is { } tilt)
        {
            tilt.Draw();
            LoadingText.Draw(true);
        }

        if (ShowSavingNotice)
        {
            LoadingText.DrawAt(SavingNotice, 240f);
        }
    }

    public static void DrawOverlay() => CurrentScreen?.RunDrawOverlay();

    /// <summary>
    /// The window's size changed: the skin's fonts and box sizes and the scale factors are taken again for the
    /// new size as at the menu scene's start, and the screen on show and the model viewer's drag area lay themselves
    /// out again at once.
    /// </summary>
    public static void Relayout(bool ignoreBanner)
    {
        MenuSkin.Load();
        GuiScale.UpdateScale(ignoreBanner);
        CurrentScreen?.Relayout();
        ModelViewer?.Relayout();
    }

    public static void Pause() => CurrentScreen?.Pause();

    public static void Resume() => CurrentScreen?.Resume();

    /// <summary>Queues a switch to the screen of that key for the next tick; dropped during a switch or for a key no screen has.</summary>
    public static void RequestScreen(string? key)
    {
        // A key no screen answers to would leave the old screen gone, nothing current and input blocked for good.
        if (InTransition || FindScreen(key) is null)
        {
            return;
        }

        RequestedKey = key;
    }

    /// <summary>Back: false when refused or a switch back began; true when the stack is empty, so the caller may offer to quit.</summary>
    public static bool GoBack()
    {
        if (CurrentScreen is { } current && !current.CanGoBack())
        {
            return false;
        }

        if (BackStack is not { Count: > 0 } stack)
        {
            return true;
        }

        PendingScreen = stack.Pop();
        BeginSwitch();
        PushOnSwitch = false;
        return false;
    }

    public static void SetHomeScreen(MenuScreen? screen)
    {
        if (screen is null)
        {
            return;
        }

        HomeScreen = screen;
        BackStack?.Clear();
    }

    /// <summary>Asks for the mission scene: the current screen leaves, then <see cref="Tick"/> reports the load.</summary>
    public static void LaunchMission(string sceneName)
    {
        if (LoadMissionSoundObject?.GetComponent<AudioSource>() is { IsDestroyed: false } sound)
        {
            sound.Play();
        }

        PendingSceneName = sceneName;
        BannerAds.HideBanner();
        if (SettingsStore.MusicVolume <= 0f)
        {
            MusicPlayer.DestroySource();
        }
        else
        {
            MusicFadeLevel = 1f;
            MusicFading = true;
        }
    }

    /// <summary>The menu scene has loaded the mission scene (or is being left).</summary>
    public static void ClearPendingScene() => PendingSceneName = null;

    /// <summary>Plays the button sound from its start at 0.6 times the sound-effects volume; nothing at volume 0.</summary>
    public static void PlayButtonSound()
    {
        if (SettingsStore.SoundVolume <= 0)
        {
            return;
        }

        if (ButtonSoundSource is null || ButtonSoundSource.IsDestroyed)
        {
            var o = UiEngine.Find(ButtonSoundName) ?? UiEngine.Spawn(ButtonSoundName);
            ButtonSoundSource = o?.GetComponent<AudioSource>();
        }

        if (ButtonSoundSource is not { } source)
        {
            return;
        }

        source.Volume = ButtonVolumeFactor * SettingsStore.SoundVolume;
        source.Play();
    }

    /// <summary>The tilt calibration panel shown while a mission loads; null before the launch screen has left.</summary>
    public static TiltCalibrationPanel? TiltPanel
    {
        get => GameSession.Current.Get<RunState>().TiltPanel;
        private set => GameSession.Current.Get<RunState>().TiltPanel = value;
    }

    /// <summary>The launch screen has left for a mission: the panel and the loading line stay up until the scene loads.</summary>
    public static void ShowTiltCalibration() => TiltPanel = new TiltCalibrationPanel();

    public static void PrepareFadeIn(bool run)
    {
        if (Fade is not { FadeIn: true })
        {
            Fade = new ScreenFade(true);
        }

        FadeRunning = run;
        ScreenHeldBlack = !run;
    }

    public static void FadeIn()
    {
        if (Fade is not { FadeIn: true })
        {
            PrepareFadeIn(true);
            return;
        }

        FadeRunning = true;
        ScreenHeldBlack = false;
    }

    public static void FadeOut()
    {
        if (Fade is not { FadeIn: false })
        {
            Fade = new ScreenFade(false);
        }

        FadeRunning = true;
        ScreenHeldBlack = false;
    }

    /// <summary>The menu scene is left: sounds, viewer and screens are let go.</summary>
    public static void Close()
    {
        if (ButtonSoundSource is { } source)
        {
            source.Stop();
        }

        ButtonSoundSource = null;
        ButtonSoundObject?.Scene?.Destroy(ButtonSoundObject);
        ButtonSoundObject = null;
        ModelViewer?.Release();
        ModelViewer = null;

        RequestedKey = null;
        PendingScreen = null;
        CurrentScreen = null;
        HomeScreen = null;
        InTransition = false;
        BackStack?.Clear();
        BackStack = null;
        foreach (var screen in Screens?.ToArray() ?? [])
        {
            screen.Unregister();
        }

        Screens = null;
    }

    /// <summary>Forgets every screen and flag, as at the start of the process (tests start each case from here).</summary>
    public static void Reset()
    {
        Close();
        PendingSceneName = null;
        MusicFading = false;
        MusicFadeLevel = 0f;
        LoadMissionSoundObject = null;
        ShowSavingNotice = false;
        TiltPanel = null;
        ScreenHeldBlack = false;
        Fade = null;
        FadeRunning = false;
    }

    private static void BeginSwitch()
    {
        CurrentScreen?.Leave();
        InTransition = true;
        AppState.BlockInput();
        PointerInput.Reset();
    }

    private static bool RunTick(MenuScreen screen, bool sceneReady)
    {
        return screen.RunTick(sceneReady);
    }

    private static void StepFade()
    {
        if (!FadeRunning)
        {
            return;
        }

        if (Fade is not { } fade)
        {
            FadeRunning = false;
            return;
        }

        if (!fade.Step())
        {
            return;
        }

        if (fade.FadeIn)
        {
            Fade = null;
            ScreenHeldBlack = false;
        }
        else
        {
            ScreenHeldBlack = true;
        }

        FadeRunning = false;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal string? PendingSceneName;
        internal List<MenuScreen>? Screens;
        internal Stack<MenuScreen>? BackStack;
        internal MenuScreen? CurrentScreen;
        internal MenuScreen? PendingScreen;
        internal MenuScreen? HomeScreen;
        internal string? RequestedKey;
        internal bool InTransition;
        internal bool PushOnSwitch;
        internal bool MusicFading;
        internal float MusicFadeLevel;
        internal SceneObject? ButtonSoundObject;
        internal AudioSource? ButtonSoundSource;
        internal SceneObject? LoadMissionSoundObject;
        internal MenuModelViewer? ModelViewer;
        internal bool ShowSavingNotice;
        internal bool ScreenHeldBlack;
        internal ScreenFade? Fade;
        internal bool FadeRunning;
        internal TiltCalibrationPanel? TiltPanel;
    }
}
