using System.Globalization;

namespace Kovrin.Engine;

/// <summary>The placeholder of a full-screen interstitial advertisement: a plain panel with Close.</summary>
public sealed class InterstitialPanel : PlatformScreen
{
    public const string PanelTitle = "Advertisement";
    public const string Placeholder = "This space shows an advertisement.";

    public InterstitialPanel()
        : base(PanelTitle)
    {
    }

    protected override float PanelScale => 1f;

    protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
    {
        var style = new GuiStyle { Font = resources.LoadFont("InfoFont6"), Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.8f, 0.84f, 0.9f), WordWrap = true };
        gui.Label(area, Placeholder, style);
    }
}

/// <summary>
/// The placeholder of a rewarded video: it runs for a few seconds with a countdown, and may be closed
/// at any time. Closed before the end it was skipped; once the countdown is over it was watched.
/// </summary>
public sealed class RewardVideoPanel : PlatformScreen
{
    public const string PanelTitle = "Advertisement";

    public RewardVideoPanel(float seconds, string? endText)
        : base(PanelTitle)
    {
        Seconds = seconds;
        EndText = endText;
    }

    protected override float PanelScale => 1f;

    /// <summary>Length of the video, seconds.</summary>
    public float Seconds { get; }

    /// <summary>Shown once the video is over (the network's own result message); null shows a plain end line.</summary>
    public string? EndText { get; }

    /// <summary>Seconds of the video played so far.</summary>
    public float Played { get; private set; }

    public bool Watched => Played >= Seconds;

    /// <summary>The line under the title: the countdown, or the end text.</summary>
    public string StatusText => Watched
        ? EndText ?? "The video has ended."
        : string.Create(CultureInfo.InvariantCulture, $"Video ends in {System.Math.Ceiling(Seconds - Played):0} s");

    protected internal override void Update(float frameTime) => Played = System.Math.Min(Seconds, Played + System.Math.Max(0f, frameTime));

    protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
    {
        var white = resources.LoadTexture("white");
        var saved = gui.Color;
        var bar = new Rect(area.X, area.Y + area.Height * 0.6f, area.Width, System.Math.Max(6f, area.Height * 0.04f));
        gui.Color = new Color(0.25f, 0.28f, 0.34f);
        gui.DrawTexture(bar, white);
        gui.Color = new Color(0.55f, 0.75f, 0.95f);
        gui.DrawTexture(bar with { Width = bar.Width * (Seconds > 0 ? Played / Seconds : 1f) }, white);
        gui.Color = saved;
        var style = new GuiStyle { Font = resources.LoadFont("InfoFont6"), Alignment = TextAnchor.MiddleCenter, TextColor = Color.White };
        gui.Label(area with { Height = area.Height * 0.55f }, StatusText, style);
    }
}
