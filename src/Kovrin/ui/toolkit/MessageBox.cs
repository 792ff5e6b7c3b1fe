namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// A boxed text centred on the screen with one or two buttons along its bottom edge. It fades in, takes one
/// click once fully shown, remembers which button it was (0 the first, 1 the second) and fades out.
/// </summary>
public sealed class MessageBox
{
    /// <summary>Height of the button row, virtual units.</summary>
    public const float ButtonHeight = 35f;

    private Rect rect;
    private bool layoutPending = true;
    private ScaleStamp laidOutWith;

    public MessageBox(string? text, string firstLabel, string? secondLabel)
    {
        Text = text ?? "";
        FirstLabel = firstLabel;
        SecondLabel = secondLabel;
        Fade.FadeIn();
        rect = MenuSkin.MessageRect;
        FirstButton = OverlayButton(firstLabel);
        SecondButton = secondLabel is null ? null : OverlayButton(secondLabel);
    }

    /// <summary>-1 while no button was clicked.</summary>
    public int Result { get; private set; } = -1;

    public bool FullyShown { get; private set; }
    public TextButton FirstButton { get; }
    public TextButton? SecondButton { get; }
    public FadeAnimator Fade { get; } = new();
    public string Text { get; }
    public string FirstLabel { get; }
    public string? SecondLabel { get; }

    /// <summary>Virtual units until laid out, then pixels.</summary>
    public Rect Rect => rect;

    public bool Closing { get; private set; }

    public void Close()
    {
        if (!Closing)
        {
            Fade.FadeOut();
            Closing = true;
        }
    }

    public void Update() => Fade.Update();

    /// <summary>True once the box is closing and has faded out completely.</summary>
    public bool Draw()
    {
        if (layoutPending || !laidOutWith.IsCurrent)
        {
            // Laid out again from the virtual rect once the window's scale changed.
            rect = MenuSkin.MessageRect;
            Layout();
        }

        GuiColorStack.PushFade(Fade);
        FullyShown = Fade.IsFadedIn();
        var style = MenuSkin.MessageStyle;
        MenuSkin.SetAlignment(style.TextStyle, TextAnchor.UpperCenter);
        GuiDraw.DrawBox(rect, style, Text, 0);
        MenuSkin.RestoreAlignment(style.TextStyle);

        bool firstClicked = FirstButton.Draw(FullyShown) && !Closing;
        if (firstClicked)
        {
            Result = 0;
            Close();
        }

        if (SecondButton is not null && SecondButton.Draw(FullyShown) && !Closing && !firstClicked)
        {
            Result = 1;
            Close();
        }

        GuiColorStack.Pop();
        return Closing && Fade.IsFadedOut();
    }

    /// <summary>Fits the box to the text, adds the button row, centres it, and lays the buttons along the bottom.</summary>
    public void Layout()
    {
        layoutPending = false;
        laidOutWith = ScaleStamp.Current;
        var fitted = GuiDraw.FitRectToText(Text, rect with { Height = 0 }, MenuSkin.MessageStyle, 0);
        var b = MenuSkin.ButtonStyle.BorderPixels;
        float h = GuiScale.ScaleY(ButtonHeight);
        rect = GuiScale.CenterRect(fitted with { Height = fitted.Height + h + b.Y });
        float y = rect.YMax - (b.Y + h);
        if (SecondButton is null)
        {
            FirstButton.SetRect(new Rect(rect.X + b.X, y, rect.Width - 2 * b.X, h));
            return;
        }

        float w = (rect.Width - 3 * b.X) / 2;
        FirstButton.SetRect(new Rect(rect.X + b.X, y, w, h));
        SecondButton.SetRect(new Rect(rect.X + 2 * b.X + w, y, w, h));
    }

    private TextButton OverlayButton(string label)
    {
        var button = new TextButton(label, rect);
        button.ShowNow();
        button.SetOnOverlay();
        return button;
    }
}

/// <summary>
/// A yes/no question: a message box with a cancel and a confirm button that takes the pad focus while open and
/// gives it back afterwards. Its result, polled each frame, is -1 while pending, then 0 (cancelled) or 1.
/// </summary>
public class ConfirmDialog
{
    private MessageBox? box;

    /// <summary>Only sets the flag; the subclass then calls <see cref="Setup"/>.</summary>
    protected ConfirmDialog(bool confirmAtOnce)
    {
        ConfirmAtOnce = confirmAtOnce;
    }

    public ConfirmDialog(string title, string text, string confirmLabel)
        : this(title, text, confirmLabel, "Cancel")
    {
    }

    public ConfirmDialog(string title, string text, string confirmLabel, string cancelLabel)
    {
        Setup(title + "\n" + text, cancelLabel, confirmLabel);
    }

    /// <summary>The box was fully shown at the last poll; Back may close the dialog only then.</summary>
    public bool FullyShown { get; private set; }

    public MessageBox? Box => box;
    public bool Closed { get; private set; }

    /// <summary>Report a confirmation at the click, without waiting for the fade-out.</summary>
    public bool ConfirmAtOnce { get; }

    private int result = -1;

    /// <summary>Parks the screen's focus, makes the two-button layout current and builds its links.</summary>
    public void Setup(string text, string firstLabel, string secondLabel)
    {
        PadNavigator.SaveLayout();
        PadNavigator.SetLayout(new ConfirmDialogLayout());
        box = new MessageBox(text, firstLabel, secondLabel);
        result = -1;
        Closed = false;
        PadNavigator.BuildLinksOnce();
    }

    public int GetResult()
    {
        if (box is null)
        {
            return result;
        }

        box.Update();
        FullyShown = box.FullyShown;
        return ConfirmAtOnce && box.Result == 1 ? 1 : -1;
    }

    public void Draw()
    {
        if (box is not null && box.Draw())
        {
            int r = box.Result;
            box = null;
            result = r == 1 ? 1 : 0;
            Close();
        }
    }

    /// <summary>Answers Cancel as its button does: the box fades out, and the result reads 0 once it has.</summary>
    public void Cancel() => box?.Close();

    /// <summary>
    /// Closes the dialog because what it asked about went away, not at the player's answer: a press the player
    /// began for it meanwhile, or just after, is taken by nothing.
    /// </summary>
    public void CloseByItself()
    {
        if (!Closed && UiEngine.Engine is { } engine)
        {
            SelfClosingPanel.Closing(engine.Input);
        }

        Close();
    }

    /// <summary>Once: closes the box if it is still there and gives the screen its focus back.</summary>
    public void Close()
    {
        if (Closed)
        {
            return;
        }

        Closed = true;
        box?.Close();
        PadNavigator.DropLayout();
        PadNavigator.RestoreLayout();
    }
}

/// <summary>The main menu's quit question; a confirmation counts at the click.</summary>
public sealed class QuitDialog : ConfirmDialog
{
    public QuitDialog()
        : base(true)
    {
        Setup("Are you sure you want to quit?", "Cancel", "Quit");
    }
}
