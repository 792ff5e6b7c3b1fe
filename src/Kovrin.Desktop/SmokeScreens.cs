namespace Kovrin.Desktop;

using Kovrin.Engine;
using Raylib_cs;

/// <summary>What a smoke run's screen needs from the running game.</summary>
/// <param name="Host">The engine the game runs in: its scene, frame clock and screen.</param>
/// <param name="Platform">The game's services, for screens that need a signed-in player or a stored campaign.</param>
/// <param name="PressKey">Holds a key down for the next frame, as a player's tap does.</param>
internal sealed record SmokeContext(EngineHost Host, GamePlatform Platform, Action<Key> PressKey);

/// <summary>
/// A screen a smoke run shows and shoots: how to ask for it, and how to tell that it is the one on show.
/// <see cref="Ask"/> is called after every frame in which the screen is not current, from the main menu's
/// start on: the menus drop a request made while no screen is registered or during a switch.
/// </summary>
internal sealed record SmokeScreen(Action<SmokeContext> Ask, Func<SmokeContext, bool> IsCurrent)
{
    /// <summary>Once, before the first ask: what the screen is to show (a mission's result, points to assign).</summary>
    public Action<SmokeContext>? Prepare { get; init; }

    /// <summary>False for a screen that comes up without the menus (a notice at start-up, a preview scene).</summary>
    public bool AfterMainMenu { get; init; } = true;

    /// <summary>Frames and frame time the screen must have been current before the shot (see <see cref="SmokeScreenWait"/>).</summary>
    public int SettleFrames { get; init; } = SmokeScreenWait.SettleFrames;

    public double SettleSeconds { get; init; } = SmokeScreenWait.SettleSeconds;
}

/// <summary>The screens a smoke run can be asked for, by the key the command line gives.</summary>
internal static class SmokeScreens
{
    public static readonly IReadOnlyDictionary<string, SmokeScreen> ByKey = new Dictionary<string, SmokeScreen>
    {
        // The main menu itself, once it has started (its buttons and model in place).
        ["menu"] = new(_ => { }, _ => MainMenuStarted),

        // The main menu after the window was made smaller once it had started, laid out again for the new size.
        ["menu-resized"] = new(_ => { }, c => MainMenuStarted && c.Host.CurrentScene?.Driver is MenuSceneDriver { LaidOutWidth: ResizedWidth, LaidOutHeight: ResizedHeight })
        {
            Prepare = _ => Raylib.SetWindowSize(ResizedWidth, ResizedHeight),
        },

        // As the main menu's "Pilot" button does, with points to assign.
        ["pilot"] = Menu(MenuController.Pilot) with { Prepare = _ => PilotProfile.AddSkillPoints(2) },

        // A flown mission's result, as the mission scene leaves it, then the debriefing as after a flight.
        ["debrief"] = Menu(MenuController.Debrief) with { Prepare = _ => SmokeDebriefing.PrepareMission() },
        ["campaign"] = Menu(MenuController.Campaign),
        ["hangar"] = Menu(MenuController.Hangar),
        ["gallery"] = Menu(MenuController.Gallery),
        ["options"] = Menu(MenuController.Options),
        ["purchase"] = new(_ => SmokePurchase.Ask(), _ => MenuController.CurrentScreen?.HasName(MenuController.Purchase) == true),

        // The options with the controller picture up, as the page's controller icon opens it.
        ["options-picture"] = new(_ => SmokeMenuPresses.OpenControllerPicture(), _ => MenuController.CurrentScreen is OptionsScreen { CalibrationPanel: not null }),

        // "Fly!" on the main menu, then the launch screen with its controller picture and loading line. It is shot
        // as soon as the picture is up: the mission loads behind it and takes the screen over within moments.
        ["launch"] = new(_ => SmokeMenuPresses.PressFly(), _ => MenuController.CurrentScreen is LaunchScreen && MenuController.TiltPanel is not null)
        {
            SettleFrames = 1,
            SettleSeconds = 0,
        },

        // Back on the main menu, as Escape is: the question whether to quit, shot once it has faded in.
        ["quit-question"] = new(c => SmokeMenuPresses.PressBackOnMainMenu(c), c => QuitQuestion(c) is { FullyShown: true }),

        ["achievements"] = Panel(c => c.Platform.Services.ShowAchievements(), s => s is ListPlatformScreen { Title: "Achievements" }),
        ["leaderboards"] = Panel(c => c.Platform.Services.ShowAllLeaderboards(), s => s is ListPlatformScreen { Title: "Leaderboards" }),
        ["interstitial"] = Panel(c => c.Host.PlatformScreens.Open(new InterstitialPanel()), s => s is InterstitialPanel),
        ["rewarded-video"] = Panel(c => c.Host.PlatformScreens.Open(new RewardVideoPanel(AdScript.Default.VideoSeconds, "Reward earned.")), s => s is RewardVideoPanel),
        ["recordings"] = Panel(_ => ShowSampleRecording(sharing: false), s => s is ListPlatformScreen { Title: SimulatedRecordingService.VideoViewTitle }),
        ["sharing"] = Panel(_ => ShowSampleRecording(sharing: true), s => s is ListPlatformScreen { Title: SimulatedRecordingService.SharingTitle }),
        ["rating"] = Panel(_ => RatePrompt.AskForReview(true), s => s is RatingDialog),

        // The room's own screen, opened on the client directly: a smoke run signs nobody in.
        ["invitations"] = Panel(c => c.Platform.StartRoomsNow()!.CreateWithInvitationScreen(1, 3, MultiplayerRoomState.MatchVariant, MultiplayerRoom.Current.Listener!),
            s => s is InvitationScreen),

        // The menus' banner: the start-up's refresh-timer object, the networks, one show.
        ["banner"] = new(_ => { }, c => c.Host.PlatformScreens.Banners.Any(b => b.Visible))
        {
            Prepare = c =>
            {
                if (c.Host.CurrentScene is { } scene)
                    BannerRefreshTimer.Create(scene);
                BannerAds.Initialize();
                BannerAds.ShowBanner();
            },
        },

        // The notice of a data folder that cannot be used, which comes up by itself over the start-up.
        ["notice"] = new(_ => { }, c => c.Host.PlatformScreens.Current is NoticePlatformScreen) { AfterMainMenu = false },

        // The preview of the menu widgets, once the keyboard's controller has been found and the focused button,
        // which shows the pad focus only once it has slid in, is at rest.
        [ToolkitPreviewKey] = new(_ => { }, c => c.Host.CurrentScene?.Name == ToolkitPreviewScene.Name && PadNavigator.Active
            && PadNavigator.Layout?.Focus is TextButton focused && focused.Slide.IsAtRest())
        {
            AfterMainMenu = false,
        },

        // A measurement: the crowded mission, shot after 10 s of its flight, its frame rate over the run.
        [CrowdedMissionKey] = new(_ => { }, c => c.Host.CurrentScene?.Name == CrowdedMissionPreview.Name && c.Host.Time.SceneTime >= 10.0) { AfterMainMenu = false },
    };

    /// <summary>The window's size, pixels, in the resized main menu's run.</summary>
    public const int ResizedWidth = 640;
    public const int ResizedHeight = 400;

    /// <summary>The key of the preview scene a smoke run loads in place of the start-up.</summary>
    public const string ToolkitPreviewKey = "menu-toolkit";

    public const string CrowdedMissionKey = "crowded-mission";

    /// <summary>The preview scenes a smoke run can show in place of the start-up, by their key.</summary>
    public static readonly IReadOnlyDictionary<string, string> Scenes = new Dictionary<string, string>
    {
        [ToolkitPreviewKey] = ToolkitPreviewScene.Name,
        [CrowdedMissionKey] = CrowdedMissionPreview.Name,
    };

    public static bool MainMenuStarted => MenuController.CurrentScreen is MainMenuScreen { Started: true };

    public static QuitDialog? QuitQuestion(SmokeContext c) => (c.Host.CurrentScene?.Driver as MenuSceneDriver)?.QuitDialog;

    /// <summary>A menu screen, asked for by its key as the main menu's buttons do.</summary>
    private static SmokeScreen Menu(string key) =>
        new(_ => MenuController.RequestScreen(key), _ => MenuController.CurrentScreen?.HasName(key) == true);

    /// <summary>
    /// A platform screen over the scene, opened again only while none is on show or waiting: the host queues
    /// what it is given, so one open is enough unless something closed it.
    /// </summary>
    private static SmokeScreen Panel(Action<SmokeContext> open, Func<PlatformScreen, bool> shows) =>
        new(c =>
        {
            if (!c.Host.PlatformScreens.IsBusy)
                open(c);
        }, c => c.Host.PlatformScreens.Current is { } current && shows(current));

    // One flight's recording with the metadata a mission attaches, then the service's own screen.
    private static void ShowSampleRecording(bool sharing)
    {
        GameplayRecorder.Initialize();
        GameplayRecorder.StartRecording(false, false);
        GameplayRecorder.StopRecording();
        GameplayRecorder.SetMetadataNumber("score", 1200);
        GameplayRecorder.SetMetadataNumber("level", 3);
        GameplayRecorder.SetMetadataText("type", "F-4E Phantom II");
        if (sharing)
            GameplayRecorder.ShowSharing();
        else
            GameplayRecorder.OpenVideoView();
    }
}

/// <summary>
/// A smoke run's way to its screen, one drawn frame at a time: it waits for the main menu to start, asks for
/// the screen until it is current, then lets it settle before the shot. The run's seconds bound it from outside.
/// </summary>
internal sealed class SmokeScreenWait
{
    /// <summary>
    /// A screen is shot once it has been current for this many frames and this much frame time, the time its
    /// slides and fades run on: frames alone are a fraction of a second at a quiet machine's uncapped rate, the
    /// time alone can be two long frames on a busy one.
    /// </summary>
    public const int SettleFrames = 30;

    public const double SettleSeconds = 1.5;

    private readonly SmokeScreen screen;
    private readonly SmokeContext context;
    private bool menuStarted;
    private bool prepared;

    public SmokeScreenWait(string key, SmokeContext context)
    {
        Key = key;
        screen = SmokeScreens.ByKey[key];
        this.context = context;
    }

    public string Key { get; }

    /// <summary>Frames the screen has been current for, up to the last one handed to <see cref="AfterFrame"/>.</summary>
    public int FramesCurrent { get; private set; }

    private double secondsCurrent;

    /// <summary>Where the wait stands, for the run's message when the screen never came.</summary>
    public string Describe() =>
        !menuStarted && screen.AfterMainMenu ? "the main menu had not started"
        : FramesCurrent == 0 ? $"the screen \"{Key}\" was not current (screen {MenuController.CurrentScreen?.Name ?? "none"}, panel {context.Host.PlatformScreens.Current?.Title ?? "none"})"
        : $"the screen \"{Key}\" was current for only {FramesCurrent} frames";

    /// <summary>After a drawn frame of <paramref name="frameTime"/> seconds: true when this frame is the one to shoot.</summary>
    public bool AfterFrame(double frameTime)
    {
        if (screen.AfterMainMenu && !menuStarted)
        {
            if (!SmokeScreens.MainMenuStarted)
                return false;
            menuStarted = true;
        }

        if (!prepared)
        {
            prepared = true;
            screen.Prepare?.Invoke(context);
        }

        if (!screen.IsCurrent(context))
        {
            FramesCurrent = 0;
            secondsCurrent = 0;
            screen.Ask(context);
            return false;
        }

        FramesCurrent++;
        // The menus' slides and fades step by at most their ceiling a frame: a long frame of a busy machine
        // moves them no further than that, so it counts no more towards their settling.
        secondsCurrent += System.Math.Min(frameTime, AppState.FrameTimeCeiling);
        return FramesCurrent >= screen.SettleFrames && secondsCurrent >= screen.SettleSeconds;
    }
}

/// <summary>The presses a smoke run makes on the menus, each the one a player makes for that screen.</summary>
internal static class SmokeMenuPresses
{
    /// <summary>"Fly!" pressed on the started main menu (through its focus, as the pad's A or Enter does).</summary>
    public static void PressFly()
    {
        if (MenuController.CurrentScreen is MainMenuScreen { Started: true, FlyButton: { } fly } && !AppState.InputBlocked)
        {
            PadNavigator.FocusIndex(MainMenuLayout.Fly);
            fly.Activated = true;
        }
    }

    /// <summary>Asks between two taps of Escape: the menus take Back as the key comes up, so it must be let go.</summary>
    private const int AsksBetweenTaps = 10;

    private static int asksSinceTap = AsksBetweenTaps;

    /// <summary>Escape tapped on the started main menu while no question is open; a first tap may close a notice.</summary>
    public static void PressBackOnMainMenu(SmokeContext c)
    {
        if (SmokeScreens.MainMenuStarted && SmokeScreens.QuitQuestion(c) is null && ++asksSinceTap >= AsksBetweenTaps)
        {
            asksSinceTap = 0;
            c.PressKey(Key.Escape);
        }
    }

    /// <summary>The options page asked for, then its controller icon pressed once it has come to rest.</summary>
    public static void OpenControllerPicture()
    {
        if (MenuController.CurrentScreen is not OptionsScreen options)
        {
            MenuController.RequestScreen(MenuController.Options);
        }
        else if (options.GamepadIcon is { } icon && icon.IsAtRest())
        {
            icon.Activated = true;
        }
    }
}

/// <summary>A smoke run's purchase: the first aircraft the hangar has for sale, with the credits for it, on the purchase screen.</summary>
internal static class SmokePurchase
{
    private static bool prepared;

    /// <summary>Shows an aircraft for sale in the menus' viewer once it is set up, then asks for the purchase screen.</summary>
    public static void Ask()
    {
        if (!prepared)
        {
            if (MenuController.ModelViewer is not { IsSetUp: true } viewer || MenuController.CurrentScreen is not MainMenuScreen)
            {
                return;
            }

            PilotProfile.AddCredits(100_000);
            int year = PilotProfile.CampaignYear;
            for (int i = 0; i < AircraftRegistry.CountBeforeFirstHidden() && !prepared; i++)
            {
                if (AircraftRegistry.GetByIndex(i) is { } def && HangarCards.IsListed(def, year) && !CampaignState.IsOwned(def.Key)
                    && HangarCards.CanSelect(def, false, year, out _))
                {
                    viewer.Show(i);
                    prepared = true;
                }
            }

            if (!prepared)
            {
                // Nothing for sale: the screen never comes, and the run ends at its time limit saying so.
                return;
            }
        }

        MenuController.RequestScreen(MenuController.Purchase);
    }
}

/// <summary>The mission result a smoke run's debriefing shows: three air kills in a three-minute flight.</summary>
internal static class SmokeDebriefing
{
    public static void PrepareMission()
    {
        var mission = new Mission
        {
            playerKills = 3,
            aircraftKills = 3,
            score = 420,
            flightTime = 180,
        };
        foreach (string victim in new[] { "MiG-15 with AIM-9B", "MiG-15 with guns", "Il-28" })
        {
            mission.events.Add(new MissionEvent(60, MissionEventKind.PlayerKilledAircraft, null, null) { bannerText = victim, logText = victim });
        }

        FlightSession.mission = mission;
    }
}
