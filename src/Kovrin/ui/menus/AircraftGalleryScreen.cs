using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// Browses the aircraft the player can fly now: the viewer shows one, its data sheet gives the figures, the
/// arrows step to the previous or next flyable one, "Fly!" launches a single mission with it and "Back"
/// returns to the main menu. The shown aircraft becomes the player's when the page is left.
/// </summary>
public sealed class AircraftGalleryScreen : MenuScreen
{
    public const float ArrowSize = 64f;

    /// <summary>"Fly!" stands at x 400 with the standard button's y, width and height, virtual units.</summary>
    public static readonly Rect FlyRect = MenuSkin.BackButtonRect with { X = 400 };

    public AircraftGalleryScreen()
        : base(MenuController.Gallery)
    {
    }

    public MenuModelViewer? ModelViewer { get; private set; }
    public AircraftDataSheet? DataSheet { get; private set; }
    public TextButton? BackButton { get; private set; }
    public ArrowIconButton? LeftArrow { get; private set; }
    public ArrowIconButton? RightArrow { get; private set; }
    public TextButton? FlyButton { get; private set; }
    public bool ShowArrows { get; private set; }
    public bool Switching { get; private set; }
    public bool SheetSwapped { get; private set; }
    public bool StartSpinnerOnLeave { get; private set; }
    public AircraftGalleryLayout? Layout { get; private set; }

    /// <summary>The entry exists, is in service in the campaign year, is allowed in the current campaign and is owned.</summary>
    public static bool IsFlyable(int index) =>
        AircraftRegistry.GetByIndex(index) is { } definition
        && PilotProfile.CampaignYear >= definition.YearInService
        && CampaignState.IsInCurrentCampaignGroup(definition)
        && CampaignState.IsOwned(definition.Key);

    /// <summary>True as soon as a second flyable aircraft is found in the visible part of the registry.</summary>
    public static bool HasChoice()
    {
        int found = 0;
        int count = AircraftRegistry.CountBeforeFirstHidden();
        for (int i = 0; i < count; i++)
        {
            if (IsFlyable(i) && ++found >= 2)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The next flyable index from <paramref name="current"/> in that direction, wrapping over the visible part
    /// of the registry; <paramref name="current"/> itself when there is no other.
    /// </summary>
    public static int NextFlyable(int current, int direction)
    {
        int count = AircraftRegistry.CountBeforeFirstHidden();
        if (count <= 0 || direction == 0)
        {
            return current;
        }

        // At most one lap: a current index outside the visible part would otherwise never be met again.
        int index = current;
        for (int steps = 0; steps < count; steps++)
        {
            index += direction;
            if (index >= count)
            {
                index = 0;
            }
            else if (index < 0)
            {
                index = count - 1;
            }

            if (index == current || IsFlyable(index))
            {
                return index;
            }
        }

        return current;
    }

    public override void Enter()
    {
        Layout = new AircraftGalleryLayout();
        PadNavigator.SetLayout(Layout);
        ModelViewer = MenuController.ModelViewer;
        ModelViewer?.SetCameraControl(false);
        ModelViewer?.ResetCamera();
        if (ModelViewer is { ModelIndex: < 0 } viewer)
        {
            viewer.Show(CampaignState.PlayerAircraftIndex);
        }

        BackButton = new TextButton("Back", MenuSkin.BackButtonRect);
        BackButton.SlideIn();
        LeftArrow = new ArrowIconButton(-1, UiEngine.LoadTexture("icon_left"), UiEngine.LoadTexture("icon_left_hi"), ArrowSize, ArrowSize, 3, new SlidePoint(0, 160));
        RightArrow = new ArrowIconButton(1, UiEngine.LoadTexture("icon_right"), UiEngine.LoadTexture("icon_right_hi"), ArrowSize, ArrowSize, 5, new SlidePoint(480, 160));
        LeftArrow.SlideIn();
        RightArrow.SlideIn();
        DataSheet = new AircraftDataSheet(CampaignState.PlayerAircraftIndex, false, 0);
        ShowArrows = HasChoice();
        if (!ShowArrows)
        {
            // Arrows that are not drawn must not catch the pad's moves either.
            LeftArrow.Exclude();
            RightArrow.Exclude();
        }

        Switching = false;
        FlyButton = new TextButton("Fly!", FlyRect);
        FlyButton.SlideIn();
        StartSpinnerOnLeave = false;
        base.Enter();
    }

    public void Step(int direction)
    {
        PadNavigator.FocusIndex(-1);
        if (ModelViewer is not { } viewer)
        {
            return;
        }

        int current = viewer.ModelIndex;
        int index = NextFlyable(current, direction);
        if (index == current)
        {
            return;
        }

        viewer.SwitchModel(index, direction);
        DataSheet?.FadeOut();
        Switching = true;
        SheetSwapped = false;
    }

    public override void Tick(bool sceneReady)
    {
        BackButton?.UpdateSlide();
        FlyButton?.UpdateSlide();
        LeftArrow?.Update();
        RightArrow?.Update();
        if (DataSheet is not { } sheet)
        {
            return;
        }

        sheet.Tick();
        if (Switching && !SheetSwapped)
        {
            // The old figures fade out at twice the rate.
            sheet.Tick();
        }
        else if (Switching && sheet.IsFadedIn())
        {
            Switching = false;
        }
    }

    public override void Draw()
    {
        bool live = !IsLeaving;
        if (BackButton is { } back && back.Draw(live) && live)
        {
            MenuController.RequestScreen(MenuController.MainMenu);
        }

        if (ShowArrows)
        {
            if (LeftArrow is { } left && left.Draw(live, false) && live)
            {
                Step(-1);
                PadNavigator.FocusIndex(AircraftGalleryLayout.Left);
            }

            if (RightArrow is { } right && right.Draw(live, false) && live)
            {
                Step(1);
                PadNavigator.FocusIndex(AircraftGalleryLayout.Right);
            }
        }

        if (FlyButton is { } fly && fly.Draw(live) && live)
        {
            AppState.MatchMode = -1;
            CampaignState.OnlineMatch = false;
            StartSpinnerOnLeave = true;
            MenuController.RequestScreen(MenuController.Launch);
        }

        if (DataSheet is { } sheet && sheet.Draw())
        {
            if (Switching)
            {
                sheet.SetAircraft(ModelViewer?.ModelIndex ?? -1);
                sheet.FadeIn();
                SheetSwapped = true;
                if (Layout?.Focus is { } focus && (focus == LeftArrow || focus == RightArrow))
                {
                    PadNavigator.FocusIndex(-1);
                }
            }
            else
            {
                DataSheet = null;
            }
        }
    }

    public override void Leave()
    {
        if (IsLeaving || HasLeft)
        {
            return;
        }

        if (ModelViewer is { ModelIndex: >= 0 } viewer)
        {
            CampaignState.SetPlayerAircraft(viewer.ModelIndex);
        }

        BackButton?.SlideOut();
        LeftArrow?.SlideOut();
        RightArrow?.SlideOut();
        FlyButton?.SlideOut();
        Switching = false;
        DataSheet?.FadeOut();
        base.Leave();
    }

    public override bool IsLeaveDone()
    {
        if (!LeaveTimedOut && (DataSheet is not null || FlyButton?.IsOffScreen() == false || BackButton?.IsOffScreen() == false))
        {
            return false;
        }

        if (StartSpinnerOnLeave)
        {
            StartSpinnerOnLeave = false;
            ActivityIndicator.Start();
        }

        BackButton = FlyButton = null;
        LeftArrow = RightArrow = null;
        DataSheet = null;
        return true;
    }
}

/// <summary>The gallery's focus graph: 0 "Back", 1 left arrow, 2 right arrow, 3 "Fly!"; an activate with nothing focused presses "Back".</summary>
public sealed class AircraftGalleryLayout : FocusLayout
{
    public const int Back = 0, Left = 1, Right = 2, Fly = 3;

    public override void BuildLinks()
    {
        FocusWidget? W(int i) => i >= 0 && i < Widgets.Count ? Widgets[i] : null;
        void Link(int i, int up, int down, int left, int right) => W(i)?.SetLinks(new[] { W(up), W(down), W(left), W(right) });

        Link(Back, Left, -1, Left, Fly);
        Link(Left, -1, Back, -1, Right);
        Link(Right, -1, Fly, Left, -1);
        Link(Fly, Right, -1, Back, Right);
        ResetFocus(-1);
    }

    public override void OnActivateNothing()
    {
        FocusIndex(Back);
        Activate();
    }
}
