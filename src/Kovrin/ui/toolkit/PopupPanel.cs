namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The one-message popup: a boxed text centred on the screen, with an optional icon, that fades in, closes on a
/// tap, on any pad command or 15 s after it was fully shown, and fades out. It takes the pad from the screen
/// while it is open. A press begun while it fades out by itself, or just after, was meant for it: nothing takes it.
/// </summary>
public sealed class PopupPanel : ModalPanel
{
    public const float DefaultAutoCloseTime = 15f;

    /// <summary>Seconds per turn of the default icon.</summary>
    public const float IconPeriod = 2f;

    private Rect rect;
    private Rect virtualRect;
    private bool layoutPending;
    private ScaleStamp laidOutWith;

    public PopupPanel(string? text)
        : this(text, MenuSkin.MessageRect, MenuSkin.MessageTextColor, true, null)
    {
    }

    public PopupPanel(string? text, bool showIcon)
        : this(text, MenuSkin.MessageRect, MenuSkin.MessageTextColor, showIcon, null)
    {
    }

    public PopupPanel(string? text, string imageName)
        : this(text, MenuSkin.MessageRect, MenuSkin.MessageTextColor, false, new ImageElement(imageName))
    {
    }

    public PopupPanel(string? text, Color colour)
        : this(text, MenuSkin.MessageRect, colour, true, null)
    {
    }

    /// <summary>No icon; the integer is not used.</summary>
    public PopupPanel(string? text, Color colour, int unused)
        : this(text, MenuSkin.MessageRect, colour, false, null)
    {
    }

    public PopupPanel(string? text, Rect virtualRect)
        : this(text, virtualRect, MenuSkin.MessageTextColor, true, null)
    {
    }

    public PopupPanel(ImageElement image, string? text, Rect virtualRect)
        : this(text, virtualRect, MenuSkin.MessageTextColor, false, image)
    {
    }

    private PopupPanel(string? text, Rect virtualRect, Color colour, bool showIcon, ImageElement? image)
    {
        Image = image;
        Setup(text, virtualRect, colour, showIcon);
    }

    public string Text { get; private set; } = "";
    public Color Colour { get; private set; }
    public TextAnchor Alignment { get; private set; }
    public FadeAnimator Fade { get; private set; } = new();

    /// <summary>Virtual units until laid out, then pixels.</summary>
    public Rect Rect => rect;

    public bool Shown { get; private set; }
    public bool Closing { get; private set; }

    /// <summary>Its time ran out: it fades out by itself, and holds back the presses begun meanwhile.</summary>
    public bool ClosingByItself { get; private set; }
    public float ShownTime { get; private set; }
    public float AutoCloseTime { get; private set; }
    public PopupImage? DefaultIcon { get; private set; }
    public ImageElement? Image { get; }
    public bool ShowIcon { get; private set; }
    public float StartDelay { get; private set; }

    public void Setup(string? text, Rect virtualRect, Color colour, bool showIcon)
    {
        Fade = new FadeAnimator();
        Text = text ?? "";
        rect = this.virtualRect = virtualRect;
        Colour = colour;
        layoutPending = true;
        Alignment = TextAnchor.MiddleCenter;
        Shown = Closing = ClosingByItself = false;
        StartDelay = 0;
        ShownTime = 0;
        AutoCloseTime = DefaultAutoCloseTime;
        ShowIcon = Image is not null || showIcon;
    }

    /// <summary>Before it the popup counts as faded out.</summary>
    public void Show() => Fade.FadeIn();

    public void Close()
    {
        Fade.FadeOut();
        Closing = true;
    }

    public void Update()
    {
        float dt = AppState.GetFrameTime();
        if (StartDelay > 0)
        {
            StartDelay -= dt;
            return;
        }

        Fade.Update();
        if (Shown)
        {
            ShownTime += dt;
            if (ShownTime > AutoCloseTime)
            {
                ClosingByItself |= !Closing;
                Close();
            }
        }
        else if (Fade.IsFadedIn())
        {
            Shown = true;
        }

        if (ClosingByItself && UiEngine.Engine is { } engine)
        {
            SelfClosingPanel.Closing(engine.Input);
        }

        DefaultIcon?.Update();
    }

    /// <summary>Draws the popup; true once it has faded out completely (the pad capture is then released).</summary>
    public bool Draw(bool acceptInput)
    {
        EnsureLayout();
        if (StartDelay > 0)
        {
            return false;
        }

        GuiColorStack.PushFade(Fade);
        if (acceptInput && Shown && !Closing && !AppState.InputBlocked
            && (PadDismissed || PointerInput.HitState(rect) == PointerInput.Released))
        {
            Close();
            MenuController.PlayButtonSound();
        }

        var style = MenuSkin.MessageStyle;
        style.SetTextColor(Colour);
        MenuSkin.SetAlignment(style.TextStyle, Alignment);
        GuiDraw.DrawBox(rect, style, Text, ShowIcon ? 1 : 0);
        MenuSkin.RestoreAlignment(style.TextStyle);
        style.RestoreTextColor();
        if (ShowIcon)
        {
            if (Image is not null)
            {
                Image.Draw();
            }
            else
            {
                DefaultIcon?.Draw();
            }
        }

        GuiColorStack.Pop();
        return FinishIfClosed(Fade.Alpha <= 0 && Fade.Target <= 0);
    }

    /// <summary>Lays the box out when asked to, and again from its virtual rect once the window's scale changed.</summary>
    public void EnsureLayout()
    {
        if (!layoutPending && !laidOutWith.IsCurrent)
        {
            rect = virtualRect;
            layoutPending = true;
        }

        if (layoutPending)
        {
            Layout();
        }
    }

    /// <summary>Fits the box to the text, centres it on the screen and places the icon at its left.</summary>
    public void Layout()
    {
        layoutPending = false;
        laidOutWith = ScaleStamp.Current;
        var style = MenuSkin.MessageStyle;
        rect = GuiScale.CenterRect(GuiDraw.FitRectToText(Text, rect, style, ShowIcon ? 1 : 0));
        var icon = new Rect(rect.X + 0.6f * style.BorderPixels.X, rect.Y + (rect.Height - style.IconPixels.Y) / 2, style.IconPixels.X, style.IconPixels.Y);
        if (!ShowIcon)
        {
            return;
        }

        if (Image is not null)
        {
            Image.SetRect(icon);
        }
        else
        {
            DefaultIcon = new PopupImage(MenuSkin.TipTexture, GuiScale.UnscaleRect(icon), IconPeriod);
        }
    }

    /// <summary>New text; the box is laid out again from its width.</summary>
    public void SetText(string? text)
    {
        Text = text ?? "";
        rect = virtualRect = (layoutPending ? rect : GuiScale.UnscaleRect(rect)) with { Y = 0, Height = 0 };
        layoutPending = true;
    }

    public void SetDelay(float seconds) => StartDelay = seconds;

    public void SetAutoCloseTime(float seconds) => AutoCloseTime = seconds;

    public void SetShowIcon(bool show) => ShowIcon = show;

    public void SetFadeTime(float seconds) => Fade.SetDuration(seconds);

    public float GetTimeLeft() => AutoCloseTime - ShownTime;

    public bool IsShown() => Fade.Alpha >= 1 && Fade.Target >= 1;

    public bool IsClosing() => Closing;
}

/// <summary>The popup's default icon: a texture turning about its vertical axis, once per period.</summary>
public sealed class PopupImage
{
    public PopupImage(ITexture? texture, Rect virtualRect, float period)
    {
        Texture = texture;
        AngularRate = period > 0 ? MathF.PI / period : 0f;
        SetRect(GuiScale.ScaleRect(virtualRect));
    }

    public ITexture? Texture { get; }
    public Rect Rect { get; private set; }
    public float Clock { get; private set; }
    public float AngularRate { get; }
    public float CenterX { get; private set; }
    public float FullWidth { get; private set; }

    public void Update() => Clock += AppState.GetFrameTime();

    public void Draw()
    {
        float width = FullWidth * MathF.Abs(MathF.Cos(Clock * AngularRate));
        UiEngine.DrawTexture(Rect with { X = CenterX - width / 2, Width = width }, Texture);
    }

    public void SetRect(Rect pixelRect)
    {
        Rect = pixelRect;
        CenterX = pixelRect.X + pixelRect.Width / 2;
        FullWidth = pixelRect.Width;
    }
}
