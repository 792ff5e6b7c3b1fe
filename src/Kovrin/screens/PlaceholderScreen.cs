using Kovrin.Engine;

namespace Kovrin;

/// <summary>Stands in for a menu screen not built yet: its key in the middle and a Back button.</summary>
public sealed class PlaceholderScreen : MenuScreen
{
    private readonly Layout layout = new();
    private TextButton? back;
    private GuiStyle? style;
    private bool spinnerStopped;

    public PlaceholderScreen(string key)
        : base(key)
    {
    }

    public TextButton? BackButton => back;

    public override void Register()
    {
        var previous = PadNavigator.Layout;
        PadNavigator.SetLayout(layout);
        back = new TextButton("Back", MenuSkin.BackButtonRect);
        PadNavigator.SetLayout(previous);
        if (HasName(MenuController.MainMenu))
        {
            MenuController.SetHomeScreen(this);
        }
    }

    public override void Enter()
    {
        spinnerStopped = false;
        PadNavigator.SetLayout(layout);
        base.Enter();
        back!.SlideIn();
        PadNavigator.FocusIndex(0);
    }

    public override void Leave()
    {
        base.Leave();
        back?.SlideOut();
    }

    public override void Tick(bool sceneReady)
    {
        // The start-up's busy indicator runs until the menus are ready, as the home screen's first ready tick ends it.
        if (sceneReady && !spinnerStopped)
        {
            spinnerStopped = true;
            ActivityIndicator.Stop();
        }

        back?.UpdateSlide();
    }

    public override bool IsLeaveDone() => LeaveTimedOut || back is null || back.IsOffScreen();

    public override void Draw()
    {
        style ??= new GuiStyle(MenuSkin.TitleTextStyle) { Alignment = TextAnchor.MiddleCenter };
        UiEngine.Label(GuiScale.ScaleRect(new Rect(0, 120, 480, 60)), Name, style);
        if (back!.Draw(!IsLeaving) && !IsLeaving)
        {
            MenuController.GoBack();
        }
    }

    private sealed class Layout : FocusLayout
    {
        public override void BuildLinks()
        {
        }
    }
}
