/*
 * Builds a scene with a camera and one driver script that puts the menu widgets on a single
 * screen. The driver's first `OnGui` call creates the widgets and sets `ready`; until then
 * `OnFrame` returns at once. From then on `OnFrame` updates the input and moves the widgets, while
 * `OnGui` only draws them. `PreviewLayout` links the four buttons for pad focus.
 */
namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// A look at the menu toolkit on one screen, for the window smoke test: text buttons (one focused by the pad,
/// one disabled, one with a badge), the browse arrows, a popup notice, a fading label and the options panel.
/// </summary>
public static class ToolkitPreviewScene
{
    public const string Name = "MenuToolkitPreview";

    public static void Register(SceneCatalog catalog) => catalog.Register(Name, scene =>
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = SceneCamera.MainCameraTag;
        camera.AddComponent(new SceneCamera { Background = new Color(0.05f, 0.08f, 0.14f) });
        scene.Driver = scene.CreateObject(Name).AddComponent(new ToolkitPreviewDriver());
    });
}

public sealed class ToolkitPreviewDriver : SceneScript
{
    private readonly List<TextButton> buttons = new();
    private ITexture? filter;
    private ArrowIconButton? left;
    private ArrowIconButton? right;
    private OptionsPanel? options;
    private PopupPanel? popup;
    private FadingLabel? label;
    private bool ready;

    protected internal override void OnFrame()
    {
        // The widget fields are null until `SetUp` has run, and the `!` accesses below rely on
        // this check.
        if (!ready)
        {
            return;
        }

        PointerInput.Update();
        PadNavigator.Update();
        foreach (var b in buttons)
        {
            b.UpdateSlide();
        }

        left!.Update();
        right!.Update();
        options!.Update();
        popup!.Update();
        label!.Update();
    }

    protected internal override void OnGui()
    {
        if (!ready)
        {
            SetUp();
        }

        // Drawn first so it lies behind the widgets; the popup comes last and lands on top.
        EngineHost.Current.Gui.DrawTexture(GuiScale.GetScreenRect(), filter);
        MenuSkin.InitLineHeight();
        for (int i = 0; i < buttons.Count; i++)
        {
            // Index 3, "Online", is the button shown disabled.
            buttons[i].Draw(i != 3);
        }

        // Draws nothing in the first pass, because the panel becomes ready only in its own
        // `Update`, called from `OnFrame`.
        options!.Draw();
        left!.Draw(true, false);
        right!.Draw(true, false);
        label!.Draw();
        popup!.Draw(true);
    }

    private void SetUp()
    {
        ready = true;
        // Must precede the options panel, whose constructor takes its starting values from the
        // store.
        SettingsStore.Load();
        MenuSkin.Load();
        filter = EngineHost.Current.Resources.LoadTexture("gui2_filter");
        ControllerDetector.Init();
        PadNavigator.Init();

        // Made before the screen's layout, the popup leaves the pad with the screen, so the focus shows.
        popup = new PopupPanel("Gamepad detected! Use the d-pad or the arrows to move, Enter to press.");
        popup.SetAutoCloseTime(60f);
        popup.Show();
        PadNavigator.SetLayout(new PreviewLayout());
        foreach (var (text, y) in new[] { ("Campaign", 30f), ("Hangar", 80f), ("Pilot", 130f), ("Online", 180f) })
        {
            var b = new TextButton(text, new Rect(40, y, 130, 40));
            b.SlideIn();
            buttons.Add(b);
        }

        buttons[1].SetBadge(EngineHost.Current.Resources.LoadTexture("gui2_info"), 16, Color.White);
        left = new ArrowIconButton(-1, EngineHost.Current.Resources.LoadTexture("icon_left"), EngineHost.Current.Resources.LoadTexture("icon_left_hi"), 40, 40, 3, new SlidePoint(2, 160));
        right = new ArrowIconButton(1, EngineHost.Current.Resources.LoadTexture("icon_right"), EngineHost.Current.Resources.LoadTexture("icon_right_hi"), 40, 40, 5, new SlidePoint(478, 160));
        left.SlideIn();
        right.SlideIn();
        // Its rows write the cached settings on every update, but `Close` is never called here, so
        // the panel does not store them.
        options = new OptionsPanel(new Rect(186, 16, 290, 262));
        // Links refer to widgets by index in creation order, so this waits until the widgets
        // exist. Index 0 is then "Campaign".
        PadNavigator.BuildLinksOnce();
        PadNavigator.FocusIndex(0);
        label = new FadingLabel("Options saved", GuiScale.ScaleRect(new Rect(40, 240, 130, 24)));
        label.FadeIn();
    }

    /// <summary>The four buttons in a column.</summary>
    private sealed class PreviewLayout : FocusLayout
    {
        public override void BuildLinks()
        {
            for (int i = 0; i < 4 && i < Widgets.Count; i++)
            {
                // Order is up, down, left, right. The column does not wrap: button 0 gets only a
                // down link to 1, button 3 only an up link to 2.
                Widgets[i].SetLinks(new[] { i > 0 ? Widgets[i - 1] : null, i < 3 ? Widgets[i + 1] : null, null, null });
            }
        }
    }
}
