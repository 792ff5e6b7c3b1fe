using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The options page: the options panel, Back, and while a game controller is in use a gamepad icon that
/// opens the picture of the controller's buttons over the dimmed menus.
/// </summary>
public sealed class OptionsScreen : MenuScreen
{
    /// <summary>The options panel's place, virtual units.</summary>
    public static readonly Rect PanelRect = new(90, 20, 300, 250);

    public const float IconSize = 64f;

    public OptionsScreen()
        : base(MenuController.Options)
    {
    }

    public TextButton? BackButton { get; private set; }
    public OptionsPanel? Panel { get; private set; }
    public EdgeIconButton? GamepadIcon { get; private set; }
    public bool CalibrationRequested { get; private set; }
    public TiltCalibrationPanel? CalibrationPanel { get; private set; }
    public OptionsLayout? Layout { get; private set; }

    /// <summary>A press began while the controller picture was up; its release closes the picture.</summary>
    public bool PictureTouched { get; private set; }

    public override void Enter()
    {
        bool offered = PadNavigator.Active && !string.IsNullOrEmpty(ControllerDetector.GetExitTag());
        Layout = new OptionsLayout(offered, GameplayRecorder.IsAvailable);
        PadNavigator.SetLayout(Layout);
        BackButton = new TextButton("Back", MenuSkin.BackButtonRect);
        BackButton.SlideIn();
        Panel = new OptionsPanel(PanelRect);
        GamepadIcon = offered
            ? new EdgeIconButton(UiEngine.LoadTexture("icon_gamepad"), UiEngine.LoadTexture("icon_gamepad_hi"), IconSize, IconSize, 0, new SlidePoint(0, 0))
            : null;
        GamepadIcon?.SlideIn();
        CalibrationRequested = false;
        CalibrationPanel = null;
        if (!PilotProfile.AdsOff)
        {
            BannerAds.ShowBanner();
        }

        base.Enter();
    }

    public override void Tick(bool sceneReady)
    {
        BackButton?.UpdateSlide();
        Panel?.Update();
        GamepadIcon?.Update();
        if (!IsLeaving && CalibrationRequested)
        {
            CalibrationRequested = false;
            AppState.DimRequested = true;
            CalibrationPanel = new TiltCalibrationPanel();
            PictureTouched = false;
        }
    }

    public override void Draw()
    {
        // While the picture is up it covers the page, so the page's own widgets take no clicks.
        bool live = !IsLeaving && CalibrationPanel is null;
        if (BackButton is { } back && back.Draw(live) && live)
        {
            MenuController.RequestScreen(MenuController.MainMenu);
        }

        Panel?.Draw(live);
        if (GamepadIcon is { } icon && icon.Draw(live, false) && live)
        {
            CalibrationRequested = true;
        }
    }

    /// <summary>Times the controller picture's backdrop is laid over the dimmed page.</summary>
    private const int BackdropLayers = 2;

    public override void DrawOverlay()
    {
        if (CalibrationPanel is not { } panel)
        {
            return;
        }

        // Over the dimmed page, the picture sits on a backdrop of its own: through the dim alone the option rows
        // would show in the picture's clear parts and read as part of it. The message box's fill lets an eighth
        // through, enough for the brighter rows to still be read, so it is laid twice (about 1.5 % through).
        if (panel.Placed && panel.Picture is { } picture)
        {
            var (backdrop, _) = Gui.FitTexture(TiltCalibrationPanel.PictureFrame, (float)picture.Width / System.Math.Max(1, picture.Height), ScaleMode.ScaleToFit);
            // Its foot stays above the banner strip, which is drawn over everything.
            float usable = LayoutMetrics.GetUsableHeight(false) - backdrop.Y;
            var plate = backdrop with { Height = System.Math.Min(backdrop.Height, usable) };
            for (int layer = 0; layer < BackdropLayers; layer++)
            {
                GuiDraw.DrawBox(plate, MenuSkin.MessageStyle, null, 0);
            }
        }

        panel.Draw();
        if (panel.PadDismissed)
        {
            CloseCalibration(true);
        }
        else if (TappedAnywhere())
        {
            // As a notice closes on a tap, the focus goes back to the page's default widget.
            CloseCalibration(true, refocus: true);
        }
    }

    /// <summary>
    /// A click or tap anywhere on the picture, which has no close control of its own: a press that began while the
    /// picture was up (so not the click that opened it), released. The release is taken, so no widget under it
    /// (Back's place among them) acts on it once the page is live again.
    /// </summary>
    private bool TappedAnywhere()
    {
        int state = PointerInput.State;
        if (state == PointerInput.Down)
        {
            PictureTouched = true;
            return false;
        }

        if (state != PointerInput.Released || !PictureTouched)
        {
            return false;
        }

        PictureTouched = false;
        PointerInput.HitState(GuiScale.GetScreenRect());
        return true;
    }

    /// <summary>Back with the picture up only closes the picture.</summary>
    public override bool CanGoBack()
    {
        if (CalibrationPanel is null)
        {
            return true;
        }

        CloseCalibration(true);
        return false;
    }

    /// <summary>
    /// The menu scene lets the dim overlay go on a pause, so the picture goes with it: after the resume the page
    /// is whole and live, its focus back on the default widget.
    /// </summary>
    public override void Pause()
    {
        CalibrationRequested = false;
        CloseCalibration(false);
    }

    public override void Leave()
    {
        if (IsLeaving || HasLeft)
        {
            return;
        }

        BackButton?.SlideOut();
        GamepadIcon?.SlideOut();
        Panel?.Close();
        base.Leave();
    }

    public override bool IsLeaveDone() =>
        LeaveTimedOut || ((BackButton is null || BackButton.IsOffScreen()) && (Panel is null || Panel.IsClosed()));

    /// <summary>
    /// Closed by the player (with the click sound; the focus where the closing command put it, or on the default
    /// widget when <paramref name="refocus"/>) or by a pause.
    /// </summary>
    private void CloseCalibration(bool byPlayer, bool refocus = false)
    {
        if (CalibrationPanel is not { } panel)
        {
            return;
        }

        if (byPlayer)
        {
            MenuController.PlayButtonSound();
        }

        AppState.DimReleaseRequested = true;
        PadNavigator.ClearModal(!byPlayer || refocus);
        panel.MarkPadEngaged();
        CalibrationPanel = null;
    }
}

/// <summary>
/// The options page's focus graph. Widgets in the order they are made: 0 Back, 1 rudder, 2 reverse pitch,
/// 3 video, 4 audio-only, 5 facecam, 6 pitch, 7 roll, 8 sound, 9 music, 10 gamepad icon. The recorder rows
/// are skipped, so the column runs pitch, roll, reverse pitch, rudder, sound, music, (video,) Back.
/// </summary>
public sealed class OptionsLayout : FocusLayout
{
    public const int Back = 0, Rudder = 1, ReversePitch = 2, Video = 3, AudioOnly = 4, FaceCam = 5;
    public const int Pitch = 6, Roll = 7, Sound = 8, Music = 9, Icon = 10;

    public OptionsLayout(bool hasGamepadIcon, bool hasVideoRow)
    {
        HasGamepadIcon = hasGamepadIcon;
        HasVideoRow = hasVideoRow;
    }

    public bool HasGamepadIcon { get; }
    public bool HasVideoRow { get; }

    public override void BuildLinks()
    {
        FocusWidget? W(int i) => i >= 0 && i < Widgets.Count ? Widgets[i] : null;
        void Link(int i, int up, int down, int left, int right) => W(i)?.SetLinks(new[] { W(up), W(down), W(left), W(right) });

        int icon = HasGamepadIcon ? Icon : -1;
        Link(Back, HasGamepadIcon ? Icon : HasVideoRow ? FaceCam : Music, -1, -1, HasVideoRow ? Video : Music);
        Link(Rudder, ReversePitch, Sound, -1, -1);
        Link(ReversePitch, Roll, Rudder, -1, -1);
        Link(Video, Music, FaceCam, -1, -1);
        Link(AudioOnly, Video, Back, -1, FaceCam);
        Link(FaceCam, Video, Back, AudioOnly, -1);
        Link(Pitch, icon, Roll, -1, -1);
        Link(Roll, Pitch, ReversePitch, -1, -1);
        Link(Sound, Rudder, Music, -1, -1);
        Link(Music, Sound, Video, -1, -1);
        Link(Icon, -1, Back, -1, Pitch);
        ResetFocus(-1);
    }
}
