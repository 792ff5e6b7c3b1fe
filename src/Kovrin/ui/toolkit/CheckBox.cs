namespace Kovrin;

using Kovrin.Engine;

/// <summary>An on/off box drawn from textures; a press inside released inside toggles it, as does a pad activate.</summary>
public sealed class CheckBox : FocusWidget
{
    private long lastFrame = -1;

    public CheckBox(ITexture? offTexture, ITexture? onTexture, ITexture? highlightTexture, Rect virtualRect)
    {
        OffTexture = offTexture;
        OnTexture = onTexture;
        HighlightTexture = highlightTexture;
        VirtualRect = virtualRect;
        BoxRect = GuiScale.ScaleRect(virtualRect);
    }

    /// <summary>The box's size comes from it at every placement, so a new scale resizes the box.</summary>
    public Rect VirtualRect { get; }

    public ITexture? OffTexture { get; }
    public ITexture? OnTexture { get; }
    public ITexture? HighlightTexture { get; }
    public Rect BoxRect { get; private set; }

    /// <summary>A press began inside and is still inside.</summary>
    public bool Pressed { get; private set; }

    public void SetPosition(float x, float y) => BoxRect = GuiScale.ScaleRect(VirtualRect) with { X = x, Y = y };

    public bool IsHighlighted() => Focused || Pressed;

    /// <summary>Takes the pointer and the pad, draws, and returns the new state (with the button sound when it changed).</summary>
    public bool Update(bool on)
    {
        bool toggled = on;
        if (AppState.DimOverlayShown)
        {
            // A dialog or picture over the dimmed menus has the pointer; nothing under it takes a press.
            Pressed = false;
        }
        else if (!AppState.InputBlocked && UiEngine.FrameCount != lastFrame)
        {
            lastFrame = UiEngine.FrameCount;
            if (TakePointer())
            {
                toggled = !on;
            }
        }

        bool lit = IsHighlighted();
        if (lit)
        {
            MenuSkin.SetGuiColor(MenuSkin.HighlightColor);
            UiEngine.DrawTexture(BoxRect, HighlightTexture, ScaleMode.ScaleToFit);
        }

        bool result = Activated ? !on : toggled;
        UiEngine.DrawTexture(BoxRect, result ? OnTexture : OffTexture, ScaleMode.ScaleToFit);
        if (lit)
        {
            MenuSkin.RestoreGuiColor();
        }

        if (result != on)
        {
            MenuController.PlayButtonSound();
        }

        Activated = false;
        return result;
    }

    /// <summary>
    /// True for a release inside after a press that began inside. The box keeps a press it already holds (it
    /// claimed it), so holding longer than a frame still clicks; a press another widget claimed is ignored.
    /// </summary>
    private bool TakePointer()
    {
        int hit = PointerInput.State == PointerInput.None ? PointerInput.None : PointerInput.HitState(BoxRect);
        if (hit >= PointerInput.Down)
        {
            if (hit == PointerInput.Released && Pressed)
            {
                Pressed = false;
                return true;
            }

            if (!PointerInput.Claimed || Pressed)
            {
                PointerInput.Claimed = true;
                Pressed = hit == PointerInput.Down;
                return false;
            }
        }

        Pressed = false;
        return false;
    }
}

/// <summary>A check box with a text label at its left (middle-left aligned) that remembers its first state.</summary>
public sealed class LabeledCheckBox
{
    private readonly RowLabel label;

    public LabeledCheckBox(bool initialOn, ITexture? offTexture, ITexture? onTexture, ITexture? highlightTexture, Rect boxRect, string label, Rect labelRect)
    {
        Box = new CheckBox(offTexture, onTexture, highlightTexture, boxRect);
        this.label = new RowLabel(label, labelRect, boxRect);
        InitialOn = IsOn = initialOn;
    }

    public CheckBox Box { get; }
    public string Label => label.Text;
    public Rect LabelRect => label.Rect;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleLeft;
    public bool InitialOn { get; }
    public bool IsOn { get; private set; }
    public bool Placed { get; private set; }

    public void SetPosition(float x, float y)
    {
        Box.SetPosition(x, y);
        label.PlaceBeside(x, y);
        Placed = true;
    }

    /// <summary>A box drawn without input still plays the click of a pad activate; only interactive rows take the result.</summary>
    public void Draw(bool interactive)
    {
        if (!Placed)
        {
            return;
        }

        label.Draw(Box.IsHighlighted(), Alignment);
        bool result = Box.Update(IsOn);
        if (interactive)
        {
            IsOn = result;
        }
    }

    /// <summary>The label greyed and, in place of the box, the text centred in the box's column.</summary>
    public void DrawDisabled(string? text)
    {
        if (!Placed)
        {
            return;
        }

        RowLabel.Draw(LabelRect, Label, MenuSkin.ButtonDisabledTextColor, Alignment);
        if (text is not null)
        {
            RowLabel.Draw(new Rect(Box.BoxRect.X, LabelRect.Y, Box.BoxRect.Width, LabelRect.Height), text, MenuSkin.ButtonDisabledTextColor, TextAnchor.MiddleCenter);
        }
    }

    public void SkipBox() => Box.Skipped = true;

    public bool Changed() => IsOn != InitialOn;
}
