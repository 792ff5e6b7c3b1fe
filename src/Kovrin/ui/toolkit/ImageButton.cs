namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// A texture button with a normal and a pressed look, clicked by the pointer (released on it after claiming the
/// press) or the pad. Without a pressed texture it never takes the pointer but still answers the pad.
/// </summary>
public class ImageButton : FocusWidget
{
    private long lastTestFrame = -1;

    public ImageButton(Rect pixelRect, ITexture? normalTexture, ITexture? pressedTexture)
    {
        Rect = pixelRect;
        NormalTexture = normalTexture;
        PressedTexture = pressedTexture;
    }

    public ITexture? NormalTexture { get; protected set; }
    public ITexture? PressedTexture { get; protected set; }

    /// <summary>Pixels.</summary>
    public Rect Rect { get; protected set; }

    public bool Pressed { get; protected set; }
    public bool Clicked { get; protected set; }

    /// <summary>All four edges included.</summary>
    public bool Contains(float x, float y) => x >= Rect.X && x <= Rect.XMax && y >= Rect.Y && y <= Rect.YMax;

    public virtual void SetRect(Rect pixelRect) => Rect = pixelRect;

    public virtual bool Draw(bool enabled, bool holdMode)
    {
        PrepareInput(enabled);
        return DrawCore(SkinButtonStyle(), enabled, holdMode);
    }

    public virtual bool DrawStyled(GuiStyle? style, bool enabled, bool holdMode)
    {
        PrepareInput(enabled);
        return DrawCore(style, enabled, holdMode);
    }

    /// <summary>The given texture in place of the normal one, drawn as a disabled button; takes no input.</summary>
    public virtual bool DrawWithTexture(ITexture? texture)
    {
        var normal = NormalTexture;
        NormalTexture = texture;
        DrawStyled(SkinButtonStyle(), false, false);
        NormalTexture = normal;
        return false;
    }

    public virtual void PrepareInput(bool accept)
    {
        if (!accept)
        {
            Pressed = false;
            return;
        }

        TestPointerOncePerFrame();
    }

    /// <summary>Runs the pointer test at most once per frame; false when it already ran this frame.</summary>
    protected bool TestPointerOncePerFrame()
    {
        if (UiEngine.FrameCount == lastTestFrame)
        {
            return false;
        }

        lastTestFrame = UiEngine.FrameCount;
        PointerTest();
        return true;
    }

    public bool DrawCore(GuiStyle? style, bool enabled, bool holdMode)
    {
        bool result = false;
        var gui = UiEngine.Gui;
        if (enabled)
        {
            if (holdMode && UiEngine.Engine is { } engine && engine.Input.GetMouseButton(0))
            {
                var m = engine.Input.MousePosition;
                if (Contains(m.X, engine.Screen.Height - m.Y))
                {
                    Pressed = true;
                }
            }

            if ((Pressed || Focused) && PressedTexture is not null)
            {
                MenuSkin.SetGuiColor(MenuSkin.HighlightColor);
                gui?.Button(Rect, PressedTexture, style);
                MenuSkin.RestoreGuiColor();
            }
            else if (NormalTexture is not null)
            {
                gui?.Button(Rect, NormalTexture, style);
            }

            bool hit = Activated || Clicked;
            if (hit && !holdMode)
            {
                MenuController.PlayButtonSound();
            }

            result = holdMode ? Pressed || Focused || hit : hit;
        }
        else if (NormalTexture is not null)
        {
            gui?.Button(Rect, NormalTexture, style);
        }

        Activated = false;
        Clicked = false;
        Skipped = !enabled;
        return result;
    }

    /// <summary>As the text button's, but the dim overlay always stops it and a button without a pressed look takes no pointer.</summary>
    public void PointerTest()
    {
        bool open = !AppState.DimOverlayShown && PressedTexture is not null;
        (Pressed, bool clicked) = ButtonPointer.Test(Pressed, open, Rect);
        Clicked |= clicked;
    }

    private static GuiStyle? SkinButtonStyle() => UiEngine.Gui?.Skin.Button;
}
