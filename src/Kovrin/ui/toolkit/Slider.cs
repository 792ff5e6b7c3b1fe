namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// A horizontal track with a coloured fill and a draggable thumb. A press on the track jumps the thumb there and
/// the thumb follows the pointer until release, even off the track; the pad steps it by a tenth of its range.
/// Rects are given on the virtual screen and kept in pixels.
/// </summary>
public sealed class Slider : FocusWidget
{
    /// <summary>Inset of the inner track on every side, virtual units.</summary>
    public const float Inset = 2f;

    /// <summary>Share of the range one pad step moves.</summary>
    public const float PadStep = 0.1f;

    private long lastFrame = -1;

    public Slider(ITexture? thumbTexture, ITexture? thumbHighlightTexture, float thumbWidth, float thumbHeight, Rect virtualRect, float minimum, float maximum)
    {
        ThumbTexture = thumbTexture;
        ThumbHighlightTexture = thumbHighlightTexture;
        ThumbWidth = thumbWidth;
        ThumbHeight = thumbHeight;
        Minimum = minimum;
        Maximum = maximum;
        VirtualRect = virtualRect;
        Scale();
        SetValue(minimum);
    }

    /// <summary>The track's place and size on the virtual screen; the pixel sizes come from it at every placement.</summary>
    public Rect VirtualRect { get; }

    public ITexture? ThumbTexture { get; }
    public ITexture? ThumbHighlightTexture { get; }
    public float ThumbWidth { get; }
    public float ThumbHeight { get; }
    public float Minimum { get; }
    public float Maximum { get; }
    public float Value { get; private set; }

    /// <summary>0..1 along the track.</summary>
    public float Fraction { get; private set; }

    public Rect TrackRect { get; private set; }
    public Rect InnerRect { get; private set; }
    public Rect ThumbRect { get; private set; }
    public Rect TouchRect { get; private set; }
    public float HalfDifference { get; private set; }
    public Color FillColor { get; private set; }
    public bool Dragging { get; private set; }
    public bool WasDragging { get; private set; }
    public bool StepPending { get; private set; }
    public float Step { get; private set; }

    /// <summary>A value outside the range shows at the nearer end and is kept as it is; an empty range stays at fraction 0.</summary>
    public void SetValue(float value)
    {
        Value = value;
        float span = Maximum - Minimum;
        float f = span != 0 ? (value - Minimum) / span : 0f;
        Fraction = float.IsNaN(f) ? 0f : System.Math.Clamp(f, 0f, 1f);
        Place();
    }

    public float SetFraction(float fraction)
    {
        Fraction = float.IsNaN(fraction) ? 0f : fraction;
        Value = Minimum + Fraction * (Maximum - Minimum);
        Place();
        return Value;
    }

    /// <summary>Moves the track's top-left corner to (x, y + the thumb's overhang), pixels.</summary>
    public void SetPosition(float x, float y)
    {
        Scale();
        TrackRect = TrackRect with { X = x, Y = y + HalfDifference };
        float inset = GuiScale.ScaleX(Inset), insetY = GuiScale.ScaleY(Inset);
        InnerRect = InnerRect with { X = TrackRect.X + inset, Y = TrackRect.Y + insetY };
        Place();
    }

    /// <summary>Takes the pointer and pad steps, draws, and returns the new value.</summary>
    public float Update(float value)
    {
        if (AppState.DimOverlayShown)
        {
            // A dialog or picture over the dimmed menus has the pointer; a drag under it ends.
            Dragging = false;
        }
        else if (!AppState.InputBlocked && UiEngine.FrameCount != lastFrame)
        {
            lastFrame = UiEngine.FrameCount;
            value = FollowPointer(value);
        }

        if (StepPending)
        {
            StepPending = false;
            value = SetFraction(System.Math.Clamp(Fraction + Step, 0f, 1f));
            Step = 0;
        }

        if (value != Value)
        {
            SetValue(value);
        }

        if (WasDragging && !Dragging)
        {
            MenuController.PlayButtonSound();
        }

        WasDragging = Dragging;
        Draw();
        return value;
    }

    public void Draw()
    {
        var white = MenuSkin.WhiteTexture;
        var saved = UiEngine.GuiColor;
        UiEngine.GuiColor = MenuSkin.SliderTrackColor;
        UiEngine.DrawTexture(TrackRect, white);
        UiEngine.GuiColor = MenuSkin.SliderInnerColor;
        UiEngine.DrawTexture(InnerRect, white);
        UiEngine.GuiColor = FillColor;
        UiEngine.DrawTexture(InnerRect with { Width = Fraction * InnerRect.Width }, white);
        UiEngine.GuiColor = saved;
        if (IsHighlighted())
        {
            MenuSkin.SetGuiColor(MenuSkin.HighlightColor);
            UiEngine.DrawTexture(ThumbRect, ThumbHighlightTexture);
            MenuSkin.RestoreGuiColor();
        }
        else
        {
            UiEngine.DrawTexture(ThumbRect, ThumbTexture);
        }

        // A pad activate does nothing on a slider.
        Activated = false;
    }

    public bool IsHighlighted() => Focused || Dragging;

    public override void OnMove(int direction)
    {
        if (Focused && direction is PadCommand.Left or PadCommand.Right)
        {
            StepPending = true;
            Step += direction == PadCommand.Right ? PadStep : -PadStep;
        }
    }

    private float FollowPointer(float value)
    {
        if (PointerInput.State == PointerInput.None)
        {
            Dragging = false;
            return value;
        }

        if (PointerInput.State == PointerInput.Released)
        {
            Dragging = false;
        }

        int hit = PointerInput.HitState(TouchRect);
        if (hit == PointerInput.None)
        {
            hit = PointerInput.HitState(ThumbRect);
        }

        if (hit > PointerInput.None && !PointerInput.Claimed)
        {
            PointerInput.Claimed = true;
            Dragging = true;
        }

        if (!Dragging || InnerRect.Width <= 0)
        {
            return value;
        }

        return SetFraction(System.Math.Clamp((PointerInput.Position.X - InnerRect.X) / InnerRect.Width, 0f, 1f));
    }

    /// <summary>The pixel sizes of the track, its inner fill and the thumb's overhang, from the current factors.</summary>
    private void Scale()
    {
        var r = VirtualRect;
        TrackRect = GuiScale.ScaleRect(r);
        InnerRect = GuiScale.ScaleRect(new Rect(r.X + Inset, r.Y + Inset, r.Width - 2 * Inset, r.Height - 2 * Inset));
        HalfDifference = (GuiScale.ScaleY(ThumbHeight) - TrackRect.Height) / 2;
    }

    private void Place()
    {
        FillColor = Color.Lerp(MenuSkin.SliderFillMinColor, MenuSkin.SliderFillMaxColor, Fraction);
        float w = GuiScale.ScaleX(ThumbWidth), h = GuiScale.ScaleY(ThumbHeight);
        float cx = TrackRect.X + Fraction * TrackRect.Width;
        ThumbRect = new Rect(cx - w / 2, TrackRect.Y + TrackRect.Height / 2 - h / 2, w, h);
        TouchRect = TrackRect with { Y = TrackRect.Y - HalfDifference, Height = h };
    }
}

/// <summary>A slider with a text label beside it that remembers the value it started with.</summary>
public sealed class LabeledSlider
{
    /// <summary>Side of the row's thumb, virtual units.</summary>
    public const float ThumbSize = 32f;

    private readonly RowLabel label;

    public LabeledSlider(float initialValue, ITexture? thumbTexture, ITexture? thumbHighlightTexture, Rect sliderRect, string label, Rect labelRect, float minimum, float maximum)
    {
        Slider = new Slider(thumbTexture, thumbHighlightTexture, ThumbSize, ThumbSize, sliderRect, minimum, maximum);
        Slider.SetValue(initialValue);
        this.label = new RowLabel(label, labelRect, sliderRect);
        InitialValue = CurrentValue = initialValue;
    }

    public Slider Slider { get; }
    public string Label => label.Text;
    public Rect LabelRect => label.Rect;
    public float InitialValue { get; }
    public float CurrentValue { get; private set; }
    public bool Placed { get; private set; }

    /// <summary>Puts the slider at (x, y) in pixels, the label beside it as given.</summary>
    public void SetPosition(float x, float y)
    {
        Slider.SetPosition(x, y);
        label.PlaceBeside(x, y);
        Placed = true;
    }

    public void Draw(bool interactive)
    {
        if (!Placed)
        {
            return;
        }

        label.Draw(Slider.IsHighlighted(), null);
        if (interactive)
        {
            CurrentValue = Slider.Update(CurrentValue);
        }
        else
        {
            Slider.Draw();
        }
    }

    public bool Changed() => CurrentValue != InitialValue;
}

/// <summary>The label of a slider or check box row: the menu text style beside the widget, at a fixed offset from it.</summary>
internal sealed class RowLabel
{
    private readonly Rect labelRect;
    private readonly Rect widgetRect;

    /// <summary>Rects in virtual units; the label keeps its offset from the widget's rect.</summary>
    public RowLabel(string text, Rect labelRect, Rect widgetRect)
    {
        Text = text;
        this.labelRect = labelRect;
        this.widgetRect = widgetRect;
        Rect = GuiScale.ScaleRect(labelRect);
    }

    public string Text { get; }

    /// <summary>Pixels.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Follows the widget placed at (x, y), pixels.</summary>
    public void PlaceBeside(float x, float y)
        => Rect = GuiScale.ScaleRect(labelRect) with { X = x + GuiScale.ScaleX(labelRect.X - widgetRect.X), Y = y + GuiScale.ScaleY(labelRect.Y - widgetRect.Y) };

    /// <summary>In the highlight text colour while the widget is highlighted, else the menu text colour.</summary>
    public void Draw(bool highlighted, TextAnchor? alignment)
        => Draw(Rect, Text, highlighted ? MenuSkin.ButtonHighlightTextColor : MenuSkin.MenuTextStyle.TextColor, alignment);

    public static void Draw(Rect rect, string text, Color colour, TextAnchor? alignment)
    {
        var style = MenuSkin.MenuTextStyle;
        var (oldColour, oldAlignment) = (style.TextColor, style.Alignment);
        style.TextColor = colour;
        if (alignment is { } a)
        {
            style.Alignment = a;
        }

        UiEngine.Label(rect, text, style);
        (style.TextColor, style.Alignment) = (oldColour, oldAlignment);
    }
}
