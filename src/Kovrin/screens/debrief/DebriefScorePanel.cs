namespace Kovrin;

using System.Globalization;
using System.Numerics;
using System.Text;
using Kovrin.Engine;

/// <summary>
/// The debriefing's modal list of the mission's score and the player's kills, with the losses of other units
/// and how the player was brought down. It fades in, closes on a tap or a pad command once fully shown, and
/// tells its owner when it has faded out.
/// </summary>
public sealed class DebriefScorePanel : ModalPanel
{
    /// <summary>Virtual units; the text sits a little above the box's own text rect.</summary>
    private static readonly Vector2 VirtualTextOffset = new(0, -4);

    private Rect rect = new(40, 50, 400, 40);

    public DebriefScorePanel()
    {
        TextOffset = new Vector2(GuiScale.ScaleX(VirtualTextOffset.X), GuiScale.ScaleY(VirtualTextOffset.Y));
        Mission = FlightSession.mission;
        Fade.FadeIn();
        Text = BuildText(Mission);
    }

    /// <summary>Pixels.</summary>
    public Vector2 TextOffset { get; }

    public Mission? Mission { get; }

    public FadeAnimator Fade { get; } = new();

    /// <summary>Virtual units until the first draw lays it out, pixels afterwards.</summary>
    public Rect Rect => rect;

    public string Text { get; }

    public bool Closing { get; private set; }

    public bool FullyShown { get; private set; }

    public bool NeedsLayout { get; private set; } = true;

    /// <summary>The list's text: empty without a mission.</summary>
    public static string BuildText(Mission? mission)
    {
        if (mission is null)
        {
            return "";
        }

        var text = new StringBuilder("\nScore: ").Append(mission.score.ToString("0", CultureInfo.InvariantCulture));
        if (mission.leftArea)
        {
            text.Append(mission.disconnected ? " (disconnected)" : " (mission aborted)");
        }

        text.Append("\n\n").Append(mission.playerKills switch { < 1 => "Scored no kills.", 1 => "Kill:", _ => "Kills:" });

        // Only the player's air kills are numbered; other units' losses follow the list as a trailer.
        var trailer = new StringBuilder();
        int number = 0;
        foreach (var e in mission.events)
        {
            if (e.kind == MissionEventKind.PlayerKilledAircraft)
            {
                number++;
                text.Append('\n').Append(number.ToString(CultureInfo.InvariantCulture)).Append(". ").Append(e.logText).Append('.');
            }
            else if (e.kind is MissionEventKind.UnitShotDown or MissionEventKind.UnitCrashed && !string.IsNullOrEmpty(e.bannerText))
            {
                trailer.Append('\n').Append(e.logText).Append('.');
            }
        }

        text.Append('\n').Append(trailer);
        if (mission.playerKilled)
        {
            foreach (var e in mission.events)
            {
                if (e.kind is MissionEventKind.PlayerShotDown or MissionEventKind.PlayerCrashed && !string.IsNullOrEmpty(e.logText))
                {
                    text.Append('\n').Append(e.logText).Append('.');
                }
            }
        }

        return text.ToString();
    }

    public void Close()
    {
        Fade.FadeOut();
        Closing = true;
    }

    public void Update()
    {
        Fade.Update();
        if (Fade.Alpha >= 1f)
        {
            FullyShown = true;
        }
    }

    public float GetFadeValue() => Fade.Alpha;

    /// <summary>True once the panel has faded out after <see cref="Close"/>; the pad capture is then released.</summary>
    public bool Draw()
    {
        var style = MenuSkin.MessageStyle;
        if (NeedsLayout)
        {
            NeedsLayout = false;
            rect = GuiScale.CenterRect(GuiDraw.FitRectToText(Text, rect, style, 0));
        }

        if (FullyShown && !Closing && !AppState.InputBlocked && (PadDismissed || PointerInput.State == PointerInput.Down))
        {
            Close();
        }

        GuiColorStack.PushFade(Fade);
        MenuSkin.SetAlignment(style.TextStyle, TextAnchor.UpperCenter);
        GuiDraw.DrawBox(rect, style, null, 0);
        GuiDraw.DrawBoxLabel(style, Text, TextOffset);
        MenuSkin.RestoreAlignment(style.TextStyle);
        GuiColorStack.Pop();

        return FinishIfClosed(Closing && Fade.Alpha <= 0f);
    }
}
