using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The in-flight heads-up display: owns every HUD widget, turns the weapon buttons' fire codes into the player's
/// controls, runs pause and resume, and hides everything at the mission's end. Positions are on the 480 by 320
/// virtual screen (x right, y down, origin top-left), scaled to pixels at construction and again when the window's size changes.
/// </summary>
public sealed partial class FlightHud
{
    /// <summary>Frames in which the pause button ignores presses after a toggle.</summary>
    public const int PauseDebounceFrames = 3;

    public const float PauseFlashRate = 0.5f;

    /// <summary>Hold-off of a controller's camera flick, seconds.</summary>
    public const float CameraStickHoldOff = 0.667f;

    private static HudShared? shared
    {
        get => GameSession.Current.Get<RunState>().shared;
        set => GameSession.Current.Get<RunState>().shared = value;
    }

    public readonly RadarScope radarScope;
    public readonly MissionTimeGauge timeGauge;
    public readonly ITexture? boxTexture;
    public readonly ITexture? gunCrossTexture;
    public readonly ITexture?[] indexerTextures;
    public readonly ITexture? playTexture;
    public readonly ITexture? playPressedTexture;
    public readonly ThrottleButtons throttleButtons;
    public readonly RudderButtons? rudderButtons;
    public readonly CollisionWarning collisionWarning;
    public readonly FlightEngine? engine;
    public readonly bool isOnline;
    public Rect speedRect;
    public Rect altitudeRect;
    public Rect machRect;
    public Rect aglRect;
    public Rect gunCrossRect;
    public readonly RecordingIndicator? recordingIndicator;
    public readonly FlashTimer pauseFlash;
    public Rect pausedRect;
    public readonly TargetBoxes targetBoxes;
    public readonly TargetDirector targetDirector;
    public readonly HealthGauge healthGauge;
    public readonly MissionMessageBanner messageBanner;
    public readonly TouchStickIndicator stickIndicator;
    public readonly HudButton pauseButton;
    public readonly HudButton exitButton;
    public readonly HudButton cameraLeftButton;
    public readonly HudButton cameraRightButton;

    public bool showGunCross;
    public WeaponButton[]? weaponButtons;
    public int firstMissileIndex;
    public int lastMissileIndex;
    public int selectedIndex;
    public int selectButtonIndex;
    public int pauseDebounce;
    public bool isLive;
    public bool pauseHidden;
    public bool startPressed;
    public bool selectPressed;
    public float cameraStickTimer;

    /// <summary>Builds every widget; each new HUD resets the shared HUD state.</summary>
    public FlightHud()
    {
        UseShared();
        engine = FlightSession.currentEngine;
        isOnline = FlightSession.mission?.isOnline ?? false;

        PlaceReadouts();
        var host = EngineHost.CurrentOrNull;

        radarScope = new RadarScope();
        timeGauge = new MissionTimeGauge(isOnline);
        targetBoxes = new TargetBoxes();
        targetDirector = new TargetDirector();
        healthGauge = new HealthGauge(isOnline);
        messageBanner = new MissionMessageBanner();
        bool rudder = SettingsStore.Rudder;
        throttleButtons = new ThrottleButtons(rudder);
        collisionWarning = new CollisionWarning();
        rudderButtons = rudder ? new RudderButtons() : null;

        var resources = host?.Resources;
        gunCrossTexture = resources?.LoadTexture("hudGuncross");
        boxTexture = resources?.LoadTexture("hudBox");
        indexerTextures = new[] { resources?.LoadTexture("hudIndexer0"), resources?.LoadTexture("hudIndexer1"), resources?.LoadTexture("hudIndexer2") };
        stickIndicator = new TouchStickIndicator(engine?.touchStick);

        playTexture = resources?.LoadTexture("hud_play");
        playPressedTexture = resources?.LoadTexture("hud_play_hi");
        pauseButton = Button(resources, "hud_pause", HudAnchor.UpperLeft, new SlidePoint(0, 5));
        exitButton = Button(resources, "hud_exit", HudAnchor.UpperRight, new SlidePoint(480, 5));
        cameraLeftButton = Button(resources, "icon_left", HudAnchor.MiddleLeft, new SlidePoint(0, 160));
        cameraRightButton = Button(resources, "icon_right", HudAnchor.MiddleRight, CameraRightHome());

        pauseFlash = new FlashTimer(PauseFlashRate);
        recordingIndicator = RecordingIndicator.CreateIfRecording();

        firstMissileIndex = -1;
        lastMissileIndex = -1;
        selectedIndex = -1;
        selectButtonIndex = -1;
        isLive = false;
    }

    /// <summary>
    /// The window's size changed, and with it the GUI scale: every widget takes its pixel sizes and places again by
    /// the rules it was first laid out with (the weapon buttons by the slots of their column) and the HUD's text
    /// takes the font size for the new screen, without anything being made again, so selections, slides, locks,
    /// counts and the pause keep their state.
    /// </summary>
    public void Relayout()
    {
        // The HUD font's size variant is picked for the screen, as on the first pass.
        if (Shared.hudStyle is { } style)
        {
            style.Font = FontLoader.LoadFont(AppState.HudFontName);
        }

        PlaceReadouts();
        foreach (var b in new[] { pauseButton, exitButton, cameraLeftButton })
        {
            b.Rescale();
        }

        cameraRightButton.Reshape(cameraRightButton.width, cameraRightButton.height, CameraRightHome());
        radarScope.Relayout();
        timeGauge.Relayout();
        healthGauge.Relayout();
        throttleButtons.Relayout();
        rudderButtons?.Relayout();
        collisionWarning.Relayout();
        targetBoxes.Relayout();
        targetDirector.Relayout();
        stickIndicator.Relayout();
        messageBanner.Relayout();
        recordingIndicator?.Relayout();
        if (weaponButtons is not null)
        {
            var slots = WeaponSlots();
            foreach (var b in weaponButtons)
            {
                b.Relayout(slots.For(b));
            }
        }
    }

    /// <summary>The read-outs' boxes, the gun cross at the screen's centre and the "Paused" strip, in pixels at the current scale.</summary>
    private void PlaceReadouts()
    {
        speedRect = GuiScale.ScaleRect(new Rect(102, 128, 64, 64));
        altitudeRect = GuiScale.ScaleRect(new Rect(314, 128, 64, 64));
        machRect = GuiScale.ScaleRect(new Rect(102, 144, 64, 64));
        aglRect = GuiScale.ScaleRect(new Rect(314, 144, 64, 64));
        float crossW = GuiScale.ScaleX(16f);
        float crossH = GuiScale.ScaleY(16f);
        var screen = EngineHost.CurrentOrNull?.Screen;
        float screenW = screen?.Width ?? GuiScale.ScaleX(480f);
        float screenH = screen?.Height ?? GuiScale.ScaleY(320f);
        gunCrossRect = new Rect((screenW - crossW) / 2f, (screenH - crossH) / 2f, crossW, crossH);
        pausedRect = GuiScale.ScaleRect(new Rect(0, 300, 480, 20));
    }

    private static SlidePoint CameraRightHome() => new(GuiScale.GetUsableWidth(), 160);

    /// <summary>The HUD's shared state (of the calling thread: the game runs on one; tests that run side by side keep their own).</summary>
    public static HudShared Shared => shared ??= new HudShared();

    /// <summary>Puts a fresh (or the given) shared state behind the HUD, as a new HUD does; for widgets tested alone.</summary>
    public static HudShared UseShared(HudShared? fresh = null) => shared = fresh ?? new HudShared();

    /// <summary>Called every frame.</summary>
    public void Update()
    {
        if (!isLive)
        {
            return;
        }

        startPressed = false;
        selectPressed = false;
        radarScope.Update();
        timeGauge.Update();
        healthGauge.Update();
        throttleButtons.Update();
        pauseButton.Update();
        exitButton.Update();
        cameraLeftButton.Update();
        cameraRightButton.Update();
        UpdateCameraStickHighlight();
        rudderButtons?.Update();
        targetDirector.Update();
        stickIndicator.Update();
        ForEachButton(b => b.PollInput());

        float dt = AppState.GetFrameTime();
        var s = Shared;
        s.warningFlash.Update(dt);
        if (FlightSession.paused)
        {
            pauseFlash.Update(dt);
        }

        if (pauseDebounce > 0)
        {
            pauseDebounce--;
        }

        if (!s.missionEnded && engine?.inputDevice is { } device)
        {
            startPressed = device.IsButtonReleased("Start");
            selectPressed = device.IsButtonReleased("Select");
        }
    }

    /// <summary>Called every physics step.</summary>
    public void FixedStep()
    {
        if (isLive)
        {
            ForEachButton(b => b.Step());
        }
    }

    /// <summary>After every frame: goes live once the player's aircraft is in the scene and ready.</summary>
    public void LateStep()
    {
        var s = Shared;
        if (s.playerAircraft is not { ready: true } aircraft || !aircraft.IsAttached || aircraft.Owner.IsDestroyed)
        {
            return;
        }

        isLive = true;
        s.playerFlightState ??= aircraft.flightState;
        s.playerControls ??= aircraft.controls;
        radarScope.LateStep();
        targetBoxes.LateStep();
        targetDirector.LateStep();
        collisionWarning.Update();
        if (!FlightSession.paused)
        {
            ForEachButton(b => b.LateStep());
        }
    }

    public void OnAircraftRemoved(AircraftObject aircraft) => ForEachButton(b => b.OnAircraftRemoved(aircraft));

    public void OnGroundObjectRemoved(GroundObject ground) => ForEachButton(b => b.OnGroundObjectRemoved(ground));

    /// <summary>The first weapon button that drives an infrared seeker tone, or null.</summary>
    public WeaponButton? GetSeekerButton() => weaponButtons?.FirstOrDefault(b => b.HasInfraredSeeker());

    public void Shutdown()
    {
    }

    private void ForEachButton(Action<WeaponButton> action)
    {
        if (weaponButtons is null)
        {
            return;
        }

        foreach (var button in weaponButtons)
        {
            action(button);
        }
    }

    private static HudButton Button(IResources? resources, string name, HudAnchor anchor, SlidePoint home)
        => new(resources?.LoadTexture(name), resources?.LoadTexture(name + "_hi"), 64, 64, anchor, home);

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal HudShared? shared;
    }
}
