using System.Numerics;

namespace Kovrin.Engine;

/// <summary>
/// A platform's own screen (a service's board or achievement list, an advertisement), drawn by the
/// engine as a panel over the game. While it is open it takes the input; Close or Escape closes it.
/// The panel is laid out in pixels of the current screen: a dimmed backdrop, a box with a title,
/// the screen's content and a Close button.
/// </summary>
public abstract class PlatformScreen
{
    public const string CloseText = "Close";

    private bool closeRequested;

    protected PlatformScreen(string title)
    {
        Title = title;
    }

    public string Title { get; }

    /// <summary>Shown on the host (opened and not yet closed).</summary>
    public bool IsOpen { get; internal set; }

    /// <summary>The screen was opened and has closed again.</summary>
    public bool IsClosed { get; internal set; }

    /// <summary>The Close button's rectangle in screen pixels (origin top-left), as last laid out.</summary>
    public Rect CloseButton { get; private set; }

    /// <summary>Whether the Close button is offered; a screen can hold it back for a while.</summary>
    public virtual bool CanClose => true;

    /// <summary>Raised on the main thread once the screen has closed and the game has its focus back.</summary>
    public event Action<PlatformScreen>? Closed;

    /// <summary>Asks the host to close the screen at the start of the next frame.</summary>
    public void Close() => closeRequested = true;

    /// <summary>
    /// As <see cref="Close"/>, for a screen its service closes, not the player: a press begun for it just before
    /// or just after is taken by nothing (<see cref="SelfClosingPanel"/>).
    /// </summary>
    public void CloseByItself()
    {
        ClosingByItself = true;
        Close();
    }

    /// <summary>The screen is being closed by its service (<see cref="CloseByItself"/>).</summary>
    public bool ClosingByItself { get; private set; }

    /// <summary>Each frame while open, before the scripts run, with the frame time in seconds.</summary>
    protected internal virtual void Update(float frameTime)
    {
    }

    /// <summary>Each frame while open, after <see cref="Update"/>: the screen's own buttons read the input (pointer y from the bottom).</summary>
    protected internal virtual void HandleInput(IInput input, int screenHeight)
    {
    }

    /// <summary>Draws the screen's own content in its area of the panel (pixels).</summary>
    protected internal abstract void DrawContent(Gui gui, IResources resources, Rect area);

    /// <summary>Once, when the screen has closed.</summary>
    protected internal virtual void OnClosed()
    {
    }

    internal bool TakeCloseRequest()
    {
        bool requested = closeRequested;
        closeRequested = false;
        return requested;
    }

    internal void RaiseClosed() => Closed?.Invoke(this);

    /// <summary>The panel's share of the screen's width and height; 1 covers the whole screen.</summary>
    protected virtual float PanelScale => 0.8f;

    internal Rect PanelRect(int width, int height)
    {
        float w = width * PanelScale, h = height * PanelScale;
        return new Rect((width - w) * 0.5f, (height - h) * 0.5f, w, h);
    }

    internal void Layout(int width, int height)
    {
        var panel = PanelRect(width, height);
        float buttonHeight = System.Math.Max(24f, panel.Height * 0.1f);
        float buttonWidth = System.Math.Max(96f, panel.Width * 0.25f);
        CloseButton = new Rect(panel.Center.X - buttonWidth * 0.5f, panel.YMax - buttonHeight * 1.4f, buttonWidth, buttonHeight);
    }

    /// <summary>Whether a pointer position (pixels, y from the bottom) is on the Close button.</summary>
    internal bool IsOnCloseButton(Vector2 positionFromBottom, int screenHeight) =>
        CanClose && CloseButton.Contains(new Vector2(positionFromBottom.X, screenHeight - positionFromBottom.Y));

    internal void Draw(Gui gui, IResources resources, int width, int height)
    {
        Layout(width, height);
        var white = resources.LoadTexture("white");
        var panel = PanelRect(width, height);
        var saved = gui.Color;
        gui.Color = new Color(0f, 0f, 0f, 0.6f);
        gui.DrawTexture(new Rect(0, 0, width, height), white);
        gui.Color = new Color(0.12f, 0.14f, 0.18f, 1f);
        gui.DrawTexture(panel, white);
        gui.Color = Color.White;

        float titleHeight = System.Math.Max(28f, panel.Height * 0.12f);
        var titleStyle = new GuiStyle { Font = resources.LoadFont("InfoFont6"), Alignment = TextAnchor.MiddleCenter, TextColor = Color.White };
        gui.Label(new Rect(panel.X, panel.Y, panel.Width, titleHeight), Title, titleStyle);

        float margin = panel.Width * 0.05f;
        var content = Rect.FromMinMax(panel.X + margin, panel.Y + titleHeight, panel.XMax - margin, CloseButton.Y - titleHeight * 0.25f);
        DrawContent(gui, resources, content);

        if (CanClose)
        {
            gui.Color = new Color(0.3f, 0.36f, 0.46f, 1f);
            gui.DrawTexture(CloseButton, white);
            gui.Color = Color.White;
            var buttonStyle = new GuiStyle { Font = resources.LoadFont("InfoFont5"), Alignment = TextAnchor.MiddleCenter, TextColor = Color.White };
            gui.Label(CloseButton, CloseText, buttonStyle);
        }
        gui.Color = saved;
    }
}

/// <summary>A platform screen that lists lines of text, such as a board's scores or the unlocked achievements.</summary>
public sealed class ListPlatformScreen : PlatformScreen
{
    public ListPlatformScreen(string title, IReadOnlyList<string> lines)
        : base(title)
    {
        Lines = lines;
    }

    public IReadOnlyList<string> Lines { get; }

    protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
    {
        var style = new GuiStyle { Font = resources.LoadFont("InfoFont5"), Alignment = TextAnchor.UpperLeft, TextColor = Color.White };
        float lineHeight = System.Math.Max(18f, gui.CalcSize("Ag", style).Y * 1.3f);
        // Lines that do not fit one column flow into a second, then a third; beyond that they are cut.
        int fit = System.Math.Max(1, (int)(area.Height / lineHeight));
        int columns = System.Math.Clamp((Lines.Count + fit - 1) / fit, 1, 3);
        int perColumn = System.Math.Min(fit, System.Math.Max(1, (Lines.Count + columns - 1) / columns));
        float columnWidth = area.Width / columns;
        for (int i = 0; i < Lines.Count && i < perColumn * columns; i++)
        {
            var cell = new Rect(area.X + i / perColumn * columnWidth, area.Y + i % perColumn * lineHeight, columnWidth, lineHeight);
            gui.Label(cell, Lines[i], style);
        }
    }
}
