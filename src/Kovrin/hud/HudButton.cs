using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// A textured touch button of the HUD, placed on the 480 by 320 virtual screen by an anchor and a home point,
/// sliding between the home point and a hidden point just past the nearer screen edge. A button without a
/// pressed texture is display-only. The pixel rectangle has its origin at the top-left.
/// </summary>
public sealed class HudButton
{
    /// <summary>Virtual units.</summary>
    public float width;
    public float height;
    public readonly HudAnchor anchor;
    public readonly SlideTween tween;

    /// <summary>The button slid out and is now wholly off the screen.</summary>
    public bool isGone;

    /// <summary>A touch (or the mouse) is on the button this frame.</summary>
    public bool isHeld;

    /// <summary>A touch ended on the button this frame.</summary>
    public bool isReleased;

    /// <summary>The owner shows the button pressed (a controller's use of it); the draw pass treats it as a press.</summary>
    public bool forcedHighlight;

    public ITexture? normalTexture;
    public ITexture? pressedTexture;

    public SlidePoint homePoint;
    public SlidePoint hiddenPoint;
    public SlidePoint anchorOffset;

    /// <summary>Pixels, origin top-left.</summary>
    public Rect rect;

    public bool rectDirty;
    public bool rectPlaced;
    public long lastPollFrame = -1;
    public bool isHiding;

    public HudButton(ITexture? normal, ITexture? pressed, float width, float height, HudAnchor anchor, SlidePoint home)
    {
        normalTexture = normal;
        pressedTexture = pressed;
        this.width = width;
        this.height = height;
        this.anchor = anchor;
        homePoint = home;
        anchorOffset = ComputeAnchorOffset(anchor, width, height);
        hiddenPoint = ComputeHiddenPoint(home, anchorOffset, width, height);
        tween = new SlideTween(hiddenPoint, AppState.SlideDefaults);
        PlaceAt(hiddenPoint);
    }

    public static SlidePoint ComputeAnchorOffset(HudAnchor anchor, float width, float height)
    {
        int code = (int)anchor;
        float ox = (code % 3) switch { 0 => 0f, 1 => width / 2f, _ => width };
        float oy = (code / 3) switch { 0 => 0f, 1 => height / 2f, _ => height };
        return new SlidePoint(ox, oy);
    }

    /// <summary>The point on the ray from the screen centre through the home point at which the button just leaves the nearer edge.</summary>
    public static SlidePoint ComputeHiddenPoint(SlidePoint home, SlidePoint offset, float width, float height)
    {
        float dx = home.X - 240f;
        float dy = home.Y - 160f;
        float ex = dx < 0 ? offset.X - width : offset.X + 480f;
        float ey = dy < 0 ? offset.Y - height : offset.Y + 320f;

        // A home point on the centre line: the edge distance itself, so the other axis decides.
        float kx = System.Math.Abs(dx) <= 1f ? ex - 240f : (ex - 240f) / dx;
        float ky = System.Math.Abs(dy) <= 1f ? ey - 160f : (ey - 160f) / dy;
        float k = System.Math.Min(kx, ky);
        return new SlidePoint(dx * k + 240f, dy * k + 160f);
    }

    /// <summary>Hides through the top or bottom edge instead, keeping x.</summary>
    public void HideVertically()
    {
        hiddenPoint = new SlidePoint(hiddenPoint.X, hiddenPoint.Y < 0 ? -height : 320f + height);
    }

    public void SlideOut()
    {
        tween.SetTarget(hiddenPoint);
        rectPlaced = false;
        isHiding = true;
    }

    public void SlideIn()
    {
        tween.SetTarget(homePoint);
        rectPlaced = false;
        isGone = false;
        isHiding = false;
    }

    /// <summary>Once per frame: steps the slide by the frame time and notes when a hiding button has wholly left the screen.</summary>
    public void Update() => Update(AppState.GetFrameTime());

    /// <summary>Steps the slide by <paramref name="dt"/> seconds: an owner that steps it from the physics step passes that step's time.</summary>
    public void Update(float dt)
    {
        rectDirty = !tween.IsSettled();
        tween.Step(dt);
        if (!tween.IsSettled() || !rectPlaced)
        {
            rectDirty = true;
            rectPlaced = true;
        }

        if (isHiding && !isGone && EngineHost.CurrentOrNull is { } engine)
        {
            var screen = engine.Screen;
            isGone = rect.X + rect.Width <= 0 || rect.X >= screen.Width || rect.Y + rect.Height <= 0 || rect.Y >= screen.Height;
        }
    }

    /// <summary>Draws the button; true when it was pressed (see <paramref name="mouse"/>).</summary>
    /// <param name="interactive">The button takes touches; otherwise it only shows its normal texture.</param>
    /// <param name="mouse">A held mouse button or touch counts as a press every frame; otherwise only a touch ending on it does.</param>
    /// <param name="style">The HUD's shared style; its alignment is restored after the draw. Null draws with none.</param>
    public bool Draw(GuiStyle? style, bool interactive, bool mouse)
    {
        // The picture is fitted to the rect and centred in it whatever alignment the shared HUD style was last
        // left with by a read-out; a wider rect than the square picture otherwise puts it against one side.
        if (style is null)
        {
            return DrawCentred(null, interactive, mouse);
        }

        var alignment = style.Alignment;
        style.Alignment = TextAnchor.MiddleCenter;
        try
        {
            return DrawCentred(style, interactive, mouse);
        }
        finally
        {
            style.Alignment = alignment;
        }
    }

    private bool DrawCentred(GuiStyle? style, bool interactive, bool mouse)
    {
        RefreshRect();
        bool pressed = false;
        if (EngineHost.CurrentOrNull is not { } engine)
        {
            isReleased = false;
            return false;
        }

        var gui = engine.Gui;
        if (interactive)
        {
            long frame = engine.Time.FrameCount;
            if (frame != lastPollFrame)
            {
                PollTouches(engine);
                lastPollFrame = frame;
            }

            if (mouse && !AppState.InputBlocked && engine.Input.GetMouseButton(0))
            {
                var m = engine.Input.MousePosition;
                if (TouchRules.ContainsInclusive(rect, new Vector2(m.X, engine.Screen.Height - m.Y)))
                {
                    isHeld = true;
                }
            }

            var texture = (isHeld || forcedHighlight) && pressedTexture is not null ? pressedTexture : normalTexture;
            if (texture is not null)
            {
                gui.Button(rect, texture, style);
            }

            pressed = mouse ? isHeld || forcedHighlight || isReleased : isReleased;
        }
        else if (normalTexture is not null)
        {
            gui.Button(rect, normalTexture, style);
        }

        isReleased = false;
        return pressed;
    }

    /// <summary>As <see cref="Draw"/> with another pair of textures for this call only.</summary>
    public bool DrawWithTextures(ITexture? normal, ITexture? pressed, GuiStyle? style, bool interactive, bool mouse)
    {
        var (ownNormal, ownPressed) = (normalTexture, pressedTexture);
        normalTexture = normal;
        pressedTexture = pressed;
        try
        {
            return Draw(style, interactive, mouse);
        }
        finally
        {
            normalTexture = ownNormal;
            pressedTexture = ownPressed;
        }
    }

    public Rect GetRect() => rect;

    /// <summary>
    /// The window's size changed: the rect is placed again at the current scale where the slide now stands, so a
    /// button at home stays at home and a hidden one stays past the new edge.
    /// </summary>
    public void Rescale()
    {
        PlaceAt(tween.GetPosition());
        rectDirty = false;
    }

    /// <summary>
    /// Gives the button another size (virtual units) and home point, keeping its slide: a button at home or hidden
    /// moves to the new home or hidden point, one on its way keeps its progress toward the new one. The rect is
    /// placed again at the current scale. A hidden point moved to the top or bottom edge is worked out anew.
    /// </summary>
    public void Reshape(float newWidth, float newHeight, SlidePoint home)
    {
        bool towardHome = tween.Target == homePoint;
        var oldTarget = tween.Target;
        width = newWidth;
        height = newHeight;
        homePoint = home;
        anchorOffset = ComputeAnchorOffset(anchor, width, height);
        hiddenPoint = ComputeHiddenPoint(home, anchorOffset, width, height);
        var target = towardHome ? homePoint : hiddenPoint;
        if (tween.IsSettled())
        {
            tween.SetTarget(target);
            tween.SetPosition(target);
        }
        else
        {
            var position = tween.GetPosition() + (target - oldTarget);
            tween.SetPosition(position);
            tween.SetTarget(target);
        }

        Rescale();
    }

    public void RefreshRect()
    {
        if (rectDirty)
        {
            PlaceAt(tween.GetPosition());
            rectDirty = false;
        }
    }

    /// <summary>False while the rect awaits placing, else whether the slide rests.</summary>
    public bool IsSettled() => !rectDirty && tween.IsSettled();

    /// <summary>Pixel offset of the current point from the home point.</summary>
    public Vector2 GetSlideOffset()
    {
        var p = tween.GetPosition();
        return new Vector2(GuiScale.ScaleX(p.X - homePoint.X), GuiScale.ScaleY(p.Y - homePoint.Y));
    }

    private void PlaceAt(SlidePoint p)
        => rect = new Rect(GuiScale.ScaleX(p.X - anchorOffset.X), GuiScale.ScaleY(p.Y - anchorOffset.Y), GuiScale.ScaleX(width), GuiScale.ScaleY(height));

    private void PollTouches(IEngine engine)
    {
        isHeld = false;
        var touches = engine.Input.Touches;
        if (pressedTexture is null || AppState.InputBlocked || touches.Count == 0 || !MostlyOnScreen(engine.Screen))
        {
            return;
        }

        float screenHeight = engine.Screen.Height;
        foreach (var touch in touches)
        {
            // The wheel's fingers zoom the paused camera; they never press a button.
            if (touch.PinchOnly)
            {
                continue;
            }

            if (TouchRules.ContainsInclusive(rect, new Vector2(touch.Position.X, screenHeight - touch.Position.Y)))
            {
                if (touch.Phase is TouchPhase.Ended)
                {
                    isReleased = true;
                }
                else
                {
                    isHeld = true;
                }

                return;
            }
        }
    }

    /// <summary>No more than a quarter of the width or height lies beyond any edge.</summary>
    private bool MostlyOnScreen(IScreen screen)
        => rect.X > -rect.Width / 4f && rect.X < screen.Width - rect.Width + rect.Width / 4f
            && rect.Y > -rect.Height / 4f && rect.Y < screen.Height - rect.Height + rect.Height / 4f;
}
