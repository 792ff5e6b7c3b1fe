namespace Kovrin;

/// <summary>
/// The menus' pad focus: the current focus layout, one pad command per frame from the current source turned into
/// a focus move, an activation or a Back request, and the modal panel that captures the pad while it is open.
/// Lives for the whole run; used only in the menu scene.
/// </summary>
public static class PadNavigator
{
    /// <summary>A source is present and reports itself active this frame.</summary>
    public static bool Active
    {
        get => GameSession.Current.Get<RunState>().Active;
        private set => GameSession.Current.Get<RunState>().Active = value;
    }

    /// <summary>The pad gave Back this frame; the menu scene treats it as the device's Back key.</summary>
    public static bool BackPressed
    {
        get => GameSession.Current.Get<RunState>().BackPressed;
        private set => GameSession.Current.Get<RunState>().BackPressed = value;
    }

    public static FocusLayout? Layout
    {
        get => GameSession.Current.Get<RunState>().Layout;
        private set => GameSession.Current.Get<RunState>().Layout = value;
    }

    /// <summary>The screen's layout put aside while a confirm dialog is open.</summary>
    public static FocusLayout? SavedLayout
    {
        get => GameSession.Current.Get<RunState>().SavedLayout;
        private set => GameSession.Current.Get<RunState>().SavedLayout = value;
    }

    public static PadCommandSource? Source
    {
        get => GameSession.Current.Get<RunState>().Source;
        private set => GameSession.Current.Get<RunState>().Source = value;
    }

    public static DefaultPadMap? DefaultMap
    {
        get => GameSession.Current.Get<RunState>().DefaultMap;
        private set => GameSession.Current.Get<RunState>().DefaultMap = value;
    }

    public static ModalPanel? Modal
    {
        get => GameSession.Current.Get<RunState>().Modal;
        private set => GameSession.Current.Get<RunState>().Modal = value;
    }

    public static bool LinksBuilt
    {
        get => GameSession.Current.Get<RunState>().LinksBuilt;
        private set => GameSession.Current.Get<RunState>().LinksBuilt = value;
    }

    /// <summary>The links-built mark goes with the layout, so the first screen of the next visit builds its links.</summary>
    public static void Init()
    {
        Active = BackPressed = LinksBuilt = false;
        Source = null;
        Layout = null;
        Modal = null;
        DefaultMap = null;
        SelectSource();
    }

    public static void Shutdown()
    {
        Source?.Release();
        Source = null;
        Layout = null;
        Modal = null;
        Active = LinksBuilt = false;
        DefaultMap = null;
    }

    /// <summary>Once per frame, before the menu: reads the pad and applies its command.</summary>
    public static void Update()
    {
        BackPressed = false;
        if (Layout is not { } layout)
        {
            return;
        }

        bool wasActive = Active;
        SelectSource();
        if (Source is not { } source)
        {
            Active = false;
            if (wasActive)
            {
                layout.ClearFocus();
            }

            return;
        }

        Active = source.IsActive();
        source.Poll();
        if (Active != wasActive)
        {
            if (Active)
            {
                layout.ResetFocus(-1);
            }
            else
            {
                layout.ClearFocus();
            }
        }

        if (!Active)
        {
            return;
        }

        layout.OnPadFrame();
        int command = source.Command();
        if (AppState.InputBlocked)
        {
            return;
        }

        if (Modal is { } modal)
        {
            if (modal.PadDismissed)
            {
                return;
            }

            layout.ClearFocus();
            if (command != PadCommand.None)
            {
                modal.MarkPadEngaged();
                layout.ResetFocus(command);
            }

            return;
        }

        switch (command)
        {
            case >= PadCommand.Up and <= PadCommand.Right:
                layout.Move(command);
                break;
            case PadCommand.Activate:
                layout.Activate();
                break;
            case PadCommand.Back:
                BackPressed = true;
                break;
        }
    }

    /// <summary>The default map while a controller is connected, else none.</summary>
    public static void SelectSource()
    {
        if (ControllerDetector.connected)
        {
            DefaultMap ??= new DefaultPadMap();
            Source = DefaultMap;
        }
        else
        {
            Source = null;
        }
    }

    public static void SetLayout(FocusLayout? layout)
    {
        Layout?.ClearFocus();
        Layout = layout;
        layout?.ClearFocus();
    }

    /// <summary>A widget made while no layout is current stays outside every layout.</summary>
    public static void Register(FocusWidget widget) => Layout?.Add(widget);

    public static void SetDefaultIndex(int index) => Layout?.SetDefaultIndex(index);

    public static void FocusIndex(int index)
    {
        if (Active)
        {
            Layout?.FocusIndex(index);
        }
    }

    public static void SetFocus(FocusWidget? widget)
    {
        if (Active)
        {
            Layout?.SetFocus(widget);
        }
    }

    public static void BuildLinksOnce()
    {
        if (!LinksBuilt && Layout is { } layout)
        {
            layout.BuildLinks();
            LinksBuilt = true;
        }
    }

    public static void DropLayout()
    {
        SetLayout(null);
        LinksBuilt = false;
    }

    /// <summary>Parks the current layout with its focus remembered (a confirm dialog opens).</summary>
    public static void SaveLayout()
    {
        if (Layout is not { } layout)
        {
            return;
        }

        layout.RememberFocus();
        SavedLayout = layout;
        DropLayout();
    }

    /// <summary>Puts the parked layout back, its remembered widget focused while the pad is active.</summary>
    public static void RestoreLayout()
    {
        if (SavedLayout is not { } saved)
        {
            return;
        }

        SetLayout(saved);
        SavedLayout = null;
        if (Active)
        {
            saved.ResetFocus(PadCommand.Back);
        }
    }

    /// <summary>
    /// Recorded only while a layout is current, whose focus the panel then takes away, with any activate the
    /// pad gave this frame before the panel opened: that press reaches neither the panel nor the screen under it.
    /// </summary>
    public static void SetModal(ModalPanel panel)
    {
        if (Layout is { } layout)
        {
            Modal = panel;
            layout.ClearFocus();
            foreach (var widget in layout.Widgets)
            {
                widget.ClearActivated();
            }
        }
    }

    public static void ClearModal(bool refocus)
    {
        if (Modal is null)
        {
            return;
        }

        Modal = null;
        if (refocus && Layout is { } layout)
        {
            layout.ClearFocus();
            if (Active)
            {
                layout.ResetFocus(-1);
            }
        }
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal bool Active;
        internal bool BackPressed;
        internal FocusLayout? Layout;
        internal FocusLayout? SavedLayout;
        internal PadCommandSource? Source;
        internal DefaultPadMap? DefaultMap;
        internal ModalPanel? Modal;
        internal bool LinksBuilt;
    }
}
