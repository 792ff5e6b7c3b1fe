namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The slide of a widget's rectangle between its home corner and a corner off the screen (virtual units);
/// the owner takes the pixel rect when it is dirty. A new animator rests off the screen.
/// </summary>
public sealed class SlideAnimator
{
    private readonly SlideTween tween;
    private bool dirty;
    private bool settleReported;
    private Rect rect;
    private ScaleStamp placedWith;

    public SlideAnimator(Rect virtualRect)
    {
        Home = new SlidePoint(virtualRect.X, virtualRect.Y);
        Width = virtualRect.Width;
        Height = virtualRect.Height;
        OffScreenPoint = ComputeOffScreenPoint(Home, Width, Height);
        tween = new SlideTween(OffScreenPoint, AppState.SlideDefaults);
        PlaceAt(OffScreenPoint);
    }

    public SlidePoint Home { get; }
    public SlidePoint OffScreenPoint { get; }
    public float Width { get; }
    public float Height { get; }
    public SlideTween Tween => tween;

    public void SlideIn()
    {
        tween.SetTarget(Home);
        settleReported = false;
    }

    public void SlideOut()
    {
        tween.SetTarget(OffScreenPoint);
        settleReported = false;
    }

    /// <summary>A short bounce in from a fifth of the way out.</summary>
    public void SlideInFromNear()
    {
        PlaceAt(tween.BounceIn(Home, OffScreenPoint));
        dirty = true;
        settleReported = false;
    }

    public void JumpHome() => Jump(Home);

    public void JumpOff() => Jump(OffScreenPoint);

    /// <summary>Every frame of motion marks the rect dirty, and the arriving frame once more.</summary>
    public void Update()
    {
        dirty = !tween.IsSettled();
        tween.Step(AppState.GetFrameTime());
        if (tween.IsSettled() && settleReported)
        {
            return;
        }

        dirty = true;
        settleReported = true;
    }

    public bool IsAtRest() => !IsDirty() && tween.IsSettled();

    /// <summary>Moved since the owner took the rect, or placed with factors the window no longer has.</summary>
    public bool IsDirty() => dirty || !placedWith.IsCurrent;

    public void ClearDirty() => dirty = false;

    public void ApplyPosition() => PlaceAt(tween.GetPosition());

    public Rect GetRect() => rect;

    public bool Contains(float x, float y) => rect.Contains(new System.Numerics.Vector2(x, y));

    /// <summary>Wholly outside the usable screen (the banner strip left out at the bottom).</summary>
    public bool IsOffScreen()
        => rect.XMax <= 0 || rect.X >= LayoutMetrics.GetScreenWidth() || rect.YMax <= 0 || rect.Y >= GuiScale.ScaleY(GuiScale.VirtualHeight);

    internal void PlaceAt(SlidePoint point)
    {
        rect = new Rect(GuiScale.ScaleX(point.X), GuiScale.ScaleY(point.Y), GuiScale.ScaleX(Width), GuiScale.ScaleY(Height));
        placedWith = ScaleStamp.Current;
    }

    /// <summary>
    /// Where the corner hides: out along the line from the screen centre through the rect's centre until the rect
    /// lies 24 units beyond the left edge or starts at 503.99997, or 16 above the top or starts at 336, whichever
    /// comes first. An axis within 1 unit of the centre takes its numerator undivided; its magnitude, so that a
    /// small negative offset cannot turn the factor negative and send the rect out along the wrong axis.
    /// </summary>
    public static SlidePoint ComputeOffScreenPoint(SlidePoint home, float width, float height)
    {
        float a = home.X + width / 2 - 240f;
        float b = home.Y + height / 2 - 160f;
        float fx = Factor(a, a >= 0 ? 263.99997f : -24f - width - 240f);
        float fy = Factor(b, b >= 0 ? 176f : -16f - height - 160f);
        float f = System.Math.Min(fx, fy);
        return new SlidePoint(240f + a * f, 160f + b * f);
    }

    /// <summary>The exit factor of one axis: numerator / offset, or the numerator's magnitude near the centre.</summary>
    internal static float Factor(float offset, float numerator)
        => MathF.Abs(offset) > 1f ? numerator / offset : MathF.Abs(numerator);

    private void Jump(SlidePoint point)
    {
        tween.SetPosition(point);
        PlaceAt(point);
        dirty = true;
        settleReported = true;
    }
}
