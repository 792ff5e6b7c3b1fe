namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// A boxed text that appears after an optional start delay and slides in from a screen edge; the box keeps the
/// size of its rect, whatever the text.
/// </summary>
public sealed class TextPanel
{
    private Rect rect;
    private bool layoutPending = true;

    public TextPanel(string? text, Rect virtualRect, float startDelay, bool fromLeft)
    {
        Text = text ?? "";
        rect = virtualRect;
        StartDelay = startDelay;
        Panel = new ScrollView(virtualRect, vertical: false, towardStart: fromLeft, forceRight: false);
        Alignment = MenuSkin.MessageStyle.TextStyle.Alignment;
    }

    public TextPanel(string? text)
        : this(text, MenuSkin.MessageRect, 0, true)
    {
    }

    public TextPanel(string? text, string imageName)
        : this(text, MenuSkin.MessageRect, imageName)
    {
    }

    public TextPanel(string? text, Rect virtualRect, string imageName)
        : this(text, virtualRect, 0, true)
    {
        Image = new ImageElement(imageName);
    }

    public ScrollView Panel { get; }
    public TextAnchor Alignment { get; private set; }

    /// <summary>Virtual units as given; pixels once laid out.</summary>
    public Rect Rect => rect;

    public string Text { get; }
    public ImageElement? Image { get; }
    public float StartDelay { get; private set; }
    public bool Started { get; private set; }

    public void SlideIn() => Panel.SlideIn();

    public void SlideOut() => Panel.SlideOut();

    public bool IsAtRest() => Panel.IsAtRest();

    public bool IsOffScreen() => Panel.IsOffScreen();

    public void SkipDelay() => StartDelay = 0;

    public void SetAlignment(TextAnchor alignment) => Alignment = alignment;

    public void Update()
    {
        if (StartDelay > 0)
        {
            StartDelay = System.Math.Max(0f, StartDelay - AppState.GetFrameTime());
            return;
        }

        Started = true;
        Panel.Update();
    }

    public void Draw()
    {
        if (layoutPending)
        {
            layoutPending = false;
            rect = Panel.GetRect();
        }

        if (!Started)
        {
            return;
        }

        if (Panel.IsDirty())
        {
            Panel.ApplyPosition();
            Panel.ClearDirty();
            rect = Panel.GetRect();
        }

        var style = MenuSkin.MessageStyle;
        MenuSkin.SetAlignment(style.TextStyle, Alignment);
        GuiDraw.DrawBox(rect, style, Text, Image is null ? 0 : 1);
        MenuSkin.RestoreAlignment(style.TextStyle);
        if (Image is not null)
        {
            Image.SetRect(GuiDraw.GetIconRect(rect, style));
            Image.Draw();
        }
    }
}

/// <summary>
/// A focusable text button that slides in along one axis after a delay and reports clicks once at rest; it takes
/// the pointer only while input is not blocked and at most a quarter of it lies off the screen.
/// </summary>
public sealed class ScrollingLabel : FocusWidget
{
    private long lastPollFrame = -1;

    public ScrollingLabel(string? text, Rect virtualRect, bool vertical, bool towardStart, bool forceRight)
    {
        Text = text ?? "";
        Panel = new ScrollView(MenuSkin.MinButtonRect(virtualRect.X, virtualRect.Y, virtualRect.Width, virtualRect.Height), vertical, towardStart, forceRight);
        Colour = MenuSkin.ButtonStyle.TextStyle.TextColor;
        Alignment = MenuSkin.ButtonStyle.TextStyle.Alignment;
        Rect = Panel.GetRect();
    }

    public ScrollView Panel { get; }
    public Color Colour { get; private set; }
    public TextAnchor Alignment { get; private set; }
    public bool PointerCaptured { get; private set; }
    public bool PointerOver { get; private set; }
    public bool Clicked { get; private set; }
    public Rect Rect { get; private set; }
    public string Text { get; private set; }
    public bool Boxed { get; private set; }
    public float SlideInDelay { get; private set; }
    public bool Started { get; private set; }
    public bool DrawnDisabled { get; private set; }

    /// <summary>A delay above 0 postpones the slide by that many seconds.</summary>
    public void SlideIn(float delay)
    {
        if (delay > 0)
        {
            SlideInDelay = delay;
        }
        else
        {
            SlideInDelay = 0;
            Panel.SlideIn();
        }
    }

    public void SlideOut()
    {
        SlideInDelay = 0;
        Panel.SlideOut();
    }

    public void ShowNow()
    {
        SlideInDelay = 0;
        Panel.ShowNow();
        Rect = Panel.GetRect();
    }

    public void HideNow()
    {
        SlideInDelay = 0;
        Panel.HideNow();
        Rect = Panel.GetRect();
        PointerOver = false;
    }

    public void SetText(string? text) => Text = text ?? "";

    public void SetColor(Color colour) => Colour = colour;

    public void SetAlignment(TextAnchor alignment) => Alignment = alignment;

    public void SetBoxed(bool boxed) => Boxed = boxed;

    public bool IsAtRest() => Panel.IsAtRest();

    public bool IsOffScreen() => Panel.IsOffScreen();

    public bool Contains(System.Numerics.Vector2 point) => Rect.Contains(point);

    public Rect GetRect() => Rect;

    public System.Numerics.Vector2 GetCenter() => Rect.Center;

    public bool IsMostlyOnScreen() => ScreenTests.IsMostlyOnScreen(Rect);

    public void Update()
    {
        if (SlideInDelay > 0)
        {
            SlideInDelay -= AppState.GetFrameTime();
            if (SlideInDelay <= 0)
            {
                SlideInDelay = 0;
                Panel.SlideIn();
            }

            return;
        }

        Panel.Update();
        Started = true;
    }

    public bool Draw() => Draw(true, false);

    public bool Draw(bool enabled) => Draw(enabled, false);

    /// <summary>Draws; true for a click or pad activate at rest, and with <paramref name="reportHover"/> while pointed at or focused.</summary>
    public bool Draw(bool enabled, bool reportHover)
    {
        if (!Started)
        {
            return false;
        }

        if (Panel.IsDirty())
        {
            Panel.ApplyPosition();
            Panel.ClearDirty();
            Rect = Panel.GetRect();
        }

        bool result = false;
        if (enabled)
        {
            bool atRest = IsAtRest();
            if (UiEngine.FrameCount != lastPollFrame)
            {
                lastPollFrame = UiEngine.FrameCount;
                PollPointer();
            }

            bool lit = atRest && (PointerOver || Focused);
            if (Boxed)
            {
                GuiDraw.DrawBox(Rect, lit ? MenuSkin.ButtonHighlightStyle : MenuSkin.ButtonStyle, null, 0);
                DrawText(lit ? MenuSkin.RichMessageHighlightStyle : MenuSkin.RichMessageStyle);
            }
            else
            {
                var style = lit ? MenuSkin.ButtonHighlightStyle : MenuSkin.ButtonStyle;
                style.SetTextColor(Colour);
                MenuSkin.SetAlignment(style.TextStyle, Alignment);
                GuiDraw.DrawBox(Rect, style, Text, 0);
                MenuSkin.RestoreAlignment(style.TextStyle);
                style.RestoreTextColor();
            }

            if (atRest && (Clicked || Activated))
            {
                MenuController.PlayButtonSound();
                result = true;
            }
            else if (reportHover && (PointerOver || Focused))
            {
                result = true;
            }
        }
        else if (Boxed)
        {
            GuiDraw.DrawBox(Rect, MenuSkin.ButtonDisabledStyle, null, 0);
            DrawText(MenuSkin.RichMessageDisabledStyle);
        }
        else
        {
            GuiDraw.DrawBox(Rect, MenuSkin.ButtonDisabledStyle, Text, 0);
        }

        Clicked = false;
        Activated = false;
        DrawnDisabled = !enabled;
        return result;
    }

    private void DrawText(BoxStyle style)
    {
        MenuSkin.SetAlignment(style.TextStyle, Alignment);
        GuiDraw.DrawTextBelow(style, Text, 0);
        MenuSkin.RestoreAlignment(style.TextStyle);
    }

    private void PollPointer()
    {
        PointerOver = false;
        if (AppState.InputBlocked || !IsMostlyOnScreen())
        {
            return;
        }

        if (PointerInput.State == PointerInput.None)
        {
            PointerCaptured = false;
            return;
        }

        int hit = PointerInput.HitState(Rect);
        if (hit == PointerInput.None)
        {
            return;
        }

        if (PointerInput.Claimed && !PointerCaptured)
        {
            return;
        }

        PointerInput.Claimed = true;
        PointerCaptured = PointerOver = true;
        if (hit == PointerInput.Released)
        {
            Clicked = true;
        }
    }
}
