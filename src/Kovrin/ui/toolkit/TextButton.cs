namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// A nine-slice box with a centred label that slides in and out. A pointer press is claimed by the first button
/// that sees it inside its rect; the button reports a click (with the button sound) on the frame the pointer is
/// released inside it or the pad activates it, and only while its slide is at rest.
/// </summary>
public class TextButton : FocusWidget
{
    private readonly SlideAnimator slide;
    private long lastTestFrame = -1;

    public TextButton(string label, Rect virtualRect)
    {
        var r = MenuSkin.MinButtonRect(virtualRect.X, virtualRect.Y, virtualRect.Width, virtualRect.Height);
        slide = new SlideAnimator(r);
        Rect = slide.GetRect();
        Label = label;
    }

    public SlideAnimator Slide => slide;

    /// <summary>Draws normally, never highlighted, and reports no click (a box still fading in, a moving carousel).</summary>
    public bool Inactive { get; set; }

    public WidgetBadge? Badge { get; private set; }
    public bool Pressed { get; private set; }
    public bool Clicked { get; private set; }

    /// <summary>Pixels.</summary>
    public Rect Rect { get; private set; }

    public string Label { get; private set; }

    /// <summary>Keeps taking the pointer while a dim overlay is up.</summary>
    public bool OnOverlay { get; private set; }

    /// <summary>The rect was given and no longer follows the slide.</summary>
    public bool FixedRect { get; private set; }

    public void SlideIn() => slide.SlideIn();

    public void SlideOut() => slide.SlideOut();

    public void SlideInFromNear() => slide.SlideInFromNear();

    public void UpdateSlide() => slide.Update();

    public bool IsAtRest() => slide.IsAtRest();

    public bool IsOffScreen() => slide.IsOffScreen();

    public bool Contains(float x, float y) => slide.Contains(x, y);

    /// <summary>Home at once; the rect is left for the caller to give.</summary>
    public void ShowNow()
    {
        slide.JumpHome();
        slide.ClearDirty();
    }

    public void HideNow()
    {
        slide.JumpOff();
        Pressed = false;
    }

    public void SetLabel(string text) => Label = text;

    public Rect GetRect() => Rect;

    public void SetRect(Rect pixelRect)
    {
        Rect = pixelRect;
        FixedRect = true;
        Badge?.Place(pixelRect);
    }

    public void SetOnOverlay() => OnOverlay = true;

    public void SetBadge(ITexture? texture, int size, Color colour)
    {
        Badge = new WidgetBadge(texture, size, colour);
        Badge.Place(Rect);
    }

    /// <summary>At most a quarter of the rect beyond any screen edge.</summary>
    public bool IsMostlyOnScreen() => ScreenTests.IsMostlyOnScreen(Rect);

    public bool Draw(bool enabled) => Draw(enabled, false);

    public bool IsClicked() => Draw(true, false);

    /// <summary>
    /// Draws and reports a click once (release or pad activate, with the sound); with <paramref name="holdMode"/>
    /// reports every frame while held or focused, without the sound. Drawn disabled, it is passed over by pad moves.
    /// </summary>
    public bool Draw(bool enabled, bool holdMode)
    {
        if (slide.IsDirty())
        {
            // A given rect is the owner's to lay out again; its slide is placed anew all the same, or a window
            // resized under it (a question's buttons) would leave it never at rest, so never clicked or focused.
            slide.ApplyPosition();
            slide.ClearDirty();
            if (!FixedRect)
            {
                Rect = slide.GetRect();
                Badge?.Place(Rect);
            }
        }

        bool result = false;
        if (enabled)
        {
            bool live = !Inactive && slide.IsAtRest();
            if (UiEngine.FrameCount != lastTestFrame)
            {
                lastTestFrame = UiEngine.FrameCount;
                PointerTest();
            }

            if (live && (Pressed || Focused))
            {
                MenuSkin.SetGuiColor(MenuSkin.HighlightColor);
                GuiDraw.DrawBox(Rect, MenuSkin.ButtonHighlightStyle, Label, 0);
                MenuSkin.RestoreGuiColor();
            }
            else
            {
                GuiDraw.DrawBox(Rect, MenuSkin.ButtonStyle, Label, 0);
            }

            if (live)
            {
                result = Activated || Clicked;
                if (!holdMode && result)
                {
                    MenuController.PlayButtonSound();
                }

                if (holdMode)
                {
                    result = result || Pressed || Focused;
                }
            }
        }
        else
        {
            GuiDraw.DrawBox(Rect, MenuSkin.ButtonDisabledStyle, Label, 0);
        }

        Badge?.Draw();
        Activated = false;
        Clicked = false;
        Skipped = !enabled;
        return result;
    }

    private void PointerTest()
    {
        bool open = (!AppState.DimOverlayShown || OnOverlay) && IsMostlyOnScreen();
        (Pressed, bool clicked) = ButtonPointer.Test(Pressed, open, Rect);
        Clicked |= clicked;
    }
}

/// <summary>The buttons' claim rule: the first button to see a press inside its rect owns it until the reset.</summary>
internal static class ButtonPointer
{
    /// <summary>The button's new pressed flag and whether it was clicked, from whether it was pressed and may take input.</summary>
    public static (bool Pressed, bool Clicked) Test(bool wasPressed, bool open, Rect rect)
    {
        if (!open || AppState.InputBlocked || PointerInput.State == PointerInput.None)
        {
            return (false, false);
        }

        int hit = PointerInput.HitState(rect);
        if (hit == PointerInput.None)
        {
            return (false, false);
        }

        if (!wasPressed)
        {
            if (PointerInput.Claimed)
            {
                return (false, false);
            }

            PointerInput.Claimed = true;
        }

        return (true, hit == PointerInput.Released);
    }
}

/// <summary>Screen tests shared by the widgets (pixels).</summary>
internal static class ScreenTests
{
    /// <summary>No more than a quarter of the rect's width or height lies beyond any screen edge.</summary>
    public static bool IsMostlyOnScreen(Rect r)
    {
        float w = r.Width, h = r.Height;
        return r.X > -w / 4 && r.X < UiEngine.ScreenWidth - w + w / 4 && r.Y > -h / 4 && r.Y < UiEngine.ScreenHeight - h + h / 4;
    }

    /// <summary>Right edge at or left of 0, left edge at or right of the width, or the same vertically.</summary>
    public static bool IsWhollyOffScreen(Rect r)
        => r.XMax <= 0 || r.X >= UiEngine.ScreenWidth || r.YMax <= 0 || r.Y >= UiEngine.ScreenHeight;
}
