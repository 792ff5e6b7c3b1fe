using System.Numerics;

namespace Kovrin.Engine;

/// <summary>The player's answer to the rating dialog.</summary>
public enum RatingChoice
{
    /// <summary>Rated: never asked again.</summary>
    RateNow,

    /// <summary>Asked again after the time between prompts.</summary>
    Later,

    /// <summary>Declined for good: never asked again.</summary>
    Never,
}

/// <summary>
/// The rating plug-in's dialog: a title, a message and three buttons (rate now, later, no thanks).
/// Escape answers later. It has no Close button: every way out is one of the answers.
/// </summary>
public sealed class RatingDialog : PlatformScreen
{
    public static readonly IReadOnlyList<(RatingChoice Choice, string Text)> Buttons =
        [(RatingChoice.RateNow, "Rate Now"), (RatingChoice.Later, "Later"), (RatingChoice.Never, "No, Thanks")];

    private readonly Action<RatingChoice> answered;
    private readonly Rect[] buttonRects = new Rect[Buttons.Count];
    private bool laidOut;

    public RatingDialog(string title, string message, Action<RatingChoice> answered)
        : base(title)
    {
        Message = message;
        this.answered = answered;
    }

    public string Message { get; }

    /// <summary>The answer given; null until one is.</summary>
    public RatingChoice? Choice { get; private set; }

    public override bool CanClose => false;

    /// <summary>A button's rectangle in screen pixels (origin top-left), as last drawn; empty before the first draw.</summary>
    public Rect ButtonRect(RatingChoice choice) => buttonRects[(int)choice];

    /// <summary>Gives the answer and closes the dialog; a second answer changes nothing.</summary>
    public void Answer(RatingChoice choice)
    {
        if (Choice is not null)
            return;
        Choice = choice;
        answered(choice);
        Close();
    }

    protected internal override void HandleInput(IInput input, int screenHeight)
    {
        if (input.GetKeyUp(Key.Escape))
        {
            Answer(RatingChoice.Later);
            return;
        }
        if (!laidOut || !input.GetMouseButtonUp(0))
            return;
        var point = new Vector2(input.MousePosition.X, screenHeight - input.MousePosition.Y);
        for (int i = 0; i < buttonRects.Length; i++)
        {
            if (buttonRects[i].Contains(point))
            {
                Answer(Buttons[i].Choice);
                return;
            }
        }
    }

    protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
    {
        var white = resources.LoadTexture("white");
        var text = new GuiStyle { Font = resources.LoadFont("InfoFont6"), Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.85f, 0.88f, 0.93f), WordWrap = true };
        gui.Label(area with { Height = area.Height * 0.55f }, Message, text);

        float gap = area.Width * 0.04f;
        float width = (area.Width - gap * (Buttons.Count - 1)) / Buttons.Count;
        float height = System.Math.Max(28f, area.Height * 0.22f);
        float y = area.YMax - height;
        var label = new GuiStyle { Font = resources.LoadFont("InfoFont5"), Alignment = TextAnchor.MiddleCenter, TextColor = Color.White };
        var saved = gui.Color;
        for (int i = 0; i < Buttons.Count; i++)
        {
            buttonRects[i] = new Rect(area.X + i * (width + gap), y, width, height);
            gui.Color = i == 0 ? new Color(0.25f, 0.45f, 0.3f, 1f) : new Color(0.3f, 0.36f, 0.46f, 1f);
            gui.DrawTexture(buttonRects[i], white);
            gui.Color = Color.White;
            gui.Label(buttonRects[i], Buttons[i].Text, label);
        }
        gui.Color = saved;
        laidOut = true;
    }
}
