namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// An icon button at a screen edge or corner that flies in from beyond the nearest edge and out again. Its home
/// point (virtual units) is the point of the icon given by the anchor: 0 upper-left to 8 lower-right, row by row.
/// It takes the pointer only at rest and mostly on the screen.
/// </summary>
public class EdgeIconButton : ImageButton
{
    private readonly SlideTween tween;
    private bool dirty;
    private bool settleReported;
    private ScaleStamp placedWith;

    public EdgeIconButton(ITexture? normalTexture, ITexture? pressedTexture, float width, float height, int anchor, SlidePoint home)
        : base(default, normalTexture, pressedTexture)
    {
        Width = width;
        Height = height;
        Anchor = anchor;
        Home = home;
        AnchorOffset = ComputeAnchorOffset(anchor, width, height);
        OffScreenPoint = ComputeOffScreenPoint(home, AnchorOffset, width, height);
        tween = new SlideTween(OffScreenPoint, AppState.SlideDefaults);
        PlaceAt(OffScreenPoint);
    }

    public bool Hidden { get; private set; }
    public float Width { get; }
    public float Height { get; }
    public int Anchor { get; }
    public SlidePoint Home { get; }
    public SlidePoint OffScreenPoint { get; }
    public SlidePoint AnchorOffset { get; }
    public bool Leaving { get; private set; }
    public SlideTween Tween => tween;

    public virtual void SlideIn()
    {
        tween.SetTarget(Home);
        settleReported = Hidden = Leaving = false;
    }

    /// <summary>Hidden is set later, by the first update that finds the icon wholly off the screen.</summary>
    public virtual void SlideOut()
    {
        tween.SetTarget(OffScreenPoint);
        settleReported = false;
        Leaving = true;
    }

    public void SlideInFromNear()
    {
        PlaceAt(tween.BounceIn(Home, OffScreenPoint));
        dirty = true;
        settleReported = false;
    }

    public void ShowNow()
    {
        Jump(Home);
        Hidden = Leaving = false;
    }

    public void HideNow()
    {
        Jump(OffScreenPoint);
        Pressed = false;
        Hidden = true;
        Leaving = false;
    }

    public virtual void Update()
    {
        dirty = !tween.IsSettled();
        tween.Step(AppState.GetFrameTime());
        if (!tween.IsSettled() || !settleReported)
        {
            dirty = true;
            settleReported = true;
        }

        if (Leaving && !Hidden)
        {
            PlaceAt(tween.GetPosition());
            Hidden = ScreenTests.IsWhollyOffScreen(Rect);
        }
    }

    public bool IsAtRest() => !dirty && tween.IsSettled();

    public bool IsMostlyOnScreen() => ScreenTests.IsMostlyOnScreen(Rect);

    public override void SetRect(Rect pixelRect) => Rect = pixelRect;

    public override bool Draw(bool enabled, bool holdMode)
    {
        PrepareInput(enabled && IsAtRest());
        return DrawCore(UiEngine.Gui?.Skin.Button, enabled, holdMode);
    }

    public override bool DrawStyled(GuiStyle? style, bool enabled, bool holdMode)
    {
        PrepareInput(enabled && IsAtRest());
        return DrawCore(style, enabled, holdMode);
    }

    public bool DrawWithTextures(ITexture? normalTexture, ITexture? pressedTexture, bool enabled, bool holdMode)
        => DrawWithTexturesStyled(normalTexture, pressedTexture, UiEngine.Gui?.Skin.Button, enabled, holdMode);

    /// <summary>Other textures for one draw; a button still sliding is drawn disabled and reports nothing.</summary>
    public bool DrawWithTexturesStyled(ITexture? normalTexture, ITexture? pressedTexture, GuiStyle? style, bool enabled, bool holdMode)
    {
        var (normal, pressed) = (NormalTexture, PressedTexture);
        (NormalTexture, PressedTexture) = (normalTexture, pressedTexture);
        bool result = DrawStyled(style, enabled && IsAtRest(), holdMode);
        (NormalTexture, PressedTexture) = (normal, pressed);
        return result;
    }

    public override void PrepareInput(bool accept)
    {
        ApplyIfDirty();
        if (!accept)
        {
            Pressed = false;
        }
        else if (IsMostlyOnScreen())
        {
            TestPointerOncePerFrame();
        }
    }

    public void ApplyPosition() => PlaceAt(tween.GetPosition());

    /// <summary>Takes the rect from the tween when it moved since the last draw.</summary>
    protected void ApplyIfDirty()
    {
        if (dirty || !placedWith.IsCurrent)
        {
            ApplyPosition();
            dirty = false;
        }
    }

    /// <summary>The anchor point's offset from the icon's top-left corner; (0, 0) outside 0-8.</summary>
    public static SlidePoint ComputeAnchorOffset(int anchor, float width, float height)
    {
        if (anchor is < 0 or > 8)
        {
            return default;
        }

        float x = (anchor % 3) switch { 0 => 0, 1 => width / 2, _ => width };
        float y = (anchor / 3) switch { 0 => 0, 1 => height / 2, _ => height };
        return new SlidePoint(x, y);
    }

    /// <summary>
    /// Out along the line from the screen centre through the home point until the icon just leaves the nearer
    /// edge. An axis within 1 unit of the centre takes its numerator's magnitude undivided, so a small negative
    /// offset cannot turn the factor negative.
    /// </summary>
    public static SlidePoint ComputeOffScreenPoint(SlidePoint home, SlidePoint anchorOffset, float width, float height)
    {
        float a = home.X - 240f, b = home.Y - 160f;
        float edgeX = a >= 0 ? anchorOffset.X + 480f : anchorOffset.X - width;
        float edgeY = b >= 0 ? anchorOffset.Y + 320f : anchorOffset.Y - height;
        float f = System.Math.Min(SlideAnimator.Factor(a, edgeX - 240f), SlideAnimator.Factor(b, edgeY - 160f));
        return new SlidePoint(240f + a * f, 160f + b * f);
    }

    private void PlaceAt(SlidePoint p)
    {
        Rect = new Rect(GuiScale.ScaleX(p.X - AnchorOffset.X), GuiScale.ScaleY(p.Y - AnchorOffset.Y), GuiScale.ScaleX(Width), GuiScale.ScaleY(Height));
        placedWith = ScaleStamp.Current;
    }

    private void Jump(SlidePoint p)
    {
        tween.SetPosition(p);
        PlaceAt(p);
        settleReported = true;
    }
}

/// <summary>A browse arrow: never focused; a pad move in its own direction (step +1 right, -1 left) clicks it.</summary>
public sealed class ArrowIconButton : EdgeIconButton
{
    public ArrowIconButton(int step, ITexture? normalTexture, ITexture? pressedTexture, float width, float height, int anchor, SlidePoint home)
        : base(normalTexture, pressedTexture, width, height, anchor, home)
    {
        Step = step;
        NoFocus = true;
    }

    public int Step { get; }

    public override void OnMove(int direction)
    {
        if ((direction == PadCommand.Right && Step == 1) || (direction == PadCommand.Left && Step == -1))
        {
            Activated = true;
        }
    }
}

/// <summary>
/// An icon that hands the player over to a platform screen: a click hides the banner, blocks input and asks for
/// the dim overlay; nine frames later <see cref="Update"/> says the owner may open the screen.
/// </summary>
public class FlaggedIconButton : EdgeIconButton
{
    public FlaggedIconButton(ITexture? normalTexture, ITexture? pressedTexture, float width, float height, int anchor, SlidePoint home)
        : base(normalTexture, pressedTexture, width, height, anchor, home)
    {
    }

    public AttentionFlag Attention { get; } = new();

    /// <summary>True on the click that starts the hand-over; a second click while one is armed does nothing.</summary>
    public bool ClickForExternalScreen(bool disabled)
    {
        if (!Draw(!disabled, false) || !Attention.Arm(0))
        {
            return false;
        }

        BannerAds.HideBanner();
        AppState.BlockInput();
        AppState.AwaitingFocus = true;
        AppState.AudioRestorePending = false;
        AppState.DimRequested = true;
        return true;
    }

    /// <summary>
    /// True once, nine frames after the click, unless suppressed. The owner suppresses while its screen leaves, and a
    /// leaving screen never comes back to it, so a hand-over still armed then is given up instead of waiting for good.
    /// </summary>
    public virtual bool Update(bool suppress)
    {
        base.Update();
        if (suppress)
        {
            if (Attention.Armed)
            {
                Attention.Disarm();
                AppState.HandOverEnded = true;
            }

            return false;
        }

        if (!Attention.Consume())
        {
            return false;
        }

        AppState.HandOverEnded = true;
        return true;
    }
}

/// <summary>An on/off toggle with a focus look; it toggles at most once in any 6 frames.</summary>
public class TriStateIconButton : EdgeIconButton
{
    /// <summary>Frames that must pass between two toggles.</summary>
    public const int ToggleGapFrames = 6;

    private long lastToggleFrame = long.MinValue / 2;

    public TriStateIconButton(ITexture? normalTexture, ITexture? pressedTexture, ITexture? focusTexture, float width, float height, int anchor, SlidePoint home)
        : base(normalTexture, pressedTexture, width, height, anchor, home)
    {
        FocusTexture = focusTexture;
    }

    public ITexture? FocusTexture { get; }
    public bool Enabled { get; set; } = true;
    public bool Armed { get; private set; }

    public bool DrawToggle(bool state)
    {
        ApplyIfDirty();
        bool next = state;
        long frame = UiEngine.FrameCount;
        if (!AppState.InputBlocked && Enabled && frame >= lastToggleFrame + ToggleGapFrames && (PointerTap() || Activated))
        {
            lastToggleFrame = frame;
            next = !next;
        }

        if (Focused && FocusTexture is not null)
        {
            UiEngine.DrawTexture(Rect, FocusTexture, ScaleMode.ScaleToFit);
        }

        UiEngine.DrawTexture(Rect, next ? PressedTexture : NormalTexture, ScaleMode.ScaleToFit);
        if (next != state)
        {
            MenuController.PlayButtonSound();
        }

        Activated = false;
        return next;
    }

    /// <summary>Fires on the release, wherever the pointer is then, once the press was claimed on the button.</summary>
    public bool PointerTap()
    {
        if (PointerInput.State > PointerInput.None)
        {
            if (PointerInput.State == PointerInput.Released && Armed)
            {
                Armed = false;
                return true;
            }

            if (PointerInput.HitState(Rect) > PointerInput.None && !PointerInput.Claimed)
            {
                PointerInput.Claimed = true;
                Armed = true;
            }

            return false;
        }

        if (Armed)
        {
            Armed = false;
            return true;
        }

        return false;
    }
}
