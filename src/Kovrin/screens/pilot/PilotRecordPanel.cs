namespace Kovrin;

using System.Globalization;
using System.Numerics;
using System.Text;
using Kovrin.Engine;

/// <summary>
/// The pilot's career figures in two columns, labels on the left and values right-aligned, taken from the
/// profile when the panel is made. It fades in, and out when the screen is left.
/// </summary>
public sealed class PilotRecordPanel
{
    public const string Labels =
        "Level\nScore\nCredits\n\nMissions flown\nMissions completed\nSuccess rate\n\nFlight time\n\nKills\nKilled\nKill ratio";

    /// <summary>Tenths of a second in an hour; below it the flight time reads in minutes.</summary>
    private const int TenthsPerHour = 36000;
    private const int TenthsPerMinute = 600;

    public PilotRecordPanel(Rect pixelRect)
    {
        Rect = pixelRect;
        Experience = PilotProfile.Experience;
        Level = PilotProfile.Level;
        Credits = PilotProfile.CreditsAvailable;
        ValueText = BuildValues(Level, Experience, Credits, PilotProfile.MissionsFlown, PilotProfile.MissionsCompleted,
            PilotProfile.FlightTime, PilotProfile.Kills, PilotProfile.TimesKilled);
        Fade.FadeIn();
    }

    /// <summary>Pixels at the current scale.</summary>
    public Vector2 LabelOffset => new(0, GuiScale.ScaleY(5));
    public Vector2 ValueOffset => new(GuiScale.ScaleX(-6), GuiScale.ScaleY(5));
    public Rect Rect { get; }
    public int Experience { get; }
    public int Level { get; }
    public int Credits { get; }
    public string LabelText => Labels;
    public string ValueText { get; }
    public FadeAnimator Fade { get; } = new();

    /// <summary>The value column, one line per label.</summary>
    public static string BuildValues(int level, int experience, int credits, int flown, int completed, int flightTenths, int kills, int killed)
    {
        var text = new StringBuilder(level.ToString("0", CultureInfo.InvariantCulture));
        if (level > 99)
        {
            text.Append(" (max)");
        }

        text.Append('\n').Append(Count(experience))
            .Append('\n').Append(Count(credits))
            .Append("\n\n").Append(Count(flown))
            .Append('\n').Append(Count(completed))
            .Append('\n').Append(SuccessRate(flown, completed).ToString("0", CultureInfo.InvariantCulture)).Append("%\n\n")
            .Append(FlightTimeText(flightTenths))
            .Append("\n\n").Append(Count(kills))
            .Append('\n').Append(Count(killed));
        var (a, b) = KillRatio(kills, killed);
        text.Append('\n').Append(Count(a)).Append(" to ").Append(Count(b)).Append('\n');
        return text.ToString();
    }

    /// <summary>Whole counts with thousands separators, whatever the culture.</summary>
    public static string Count(int value) => value.ToString("###,###,##0", CultureInfo.InvariantCulture);

    /// <summary>Percent of missions completed; 0 with none flown.</summary>
    public static double SuccessRate(int flown, int completed) => flown > 0 ? completed * 100.0 / flown : 0;

    /// <summary>The profile counts flight time in tenths of a second.</summary>
    public static string FlightTimeText(int tenths) => tenths < TenthsPerHour
        ? (tenths / (double)TenthsPerMinute).ToString("0.0", CultureInfo.InvariantCulture) + " min"
        : (tenths / (double)TenthsPerHour).ToString("0.00", CultureInfo.InvariantCulture) + " hr";

    /// <summary>
    /// Kills to times killed in small numbers: c to 1 (or 1 to c), 3 to 2 (or 2 to 3) where the rounded ratio is
    /// below 3 but one and a half fits better; with either count at most 1 the two counts as they are.
    /// </summary>
    public static (int Kills, int Killed) KillRatio(int kills, int killed)
    {
        if (kills <= 1 || killed <= 1)
        {
            return (kills, killed);
        }

        if (kills >= killed)
        {
            int c = (int)System.Math.Round((double)kills / killed, MidpointRounding.ToEven);
            return c < 3 && System.Math.Round(2.0 * kills / killed, MidpointRounding.ToEven) == 3 ? (3, 2) : (c, 1);
        }

        int d = (int)System.Math.Round((double)killed / kills, MidpointRounding.ToEven);
        return d < 3 && System.Math.Round(2.0 * killed / kills, MidpointRounding.ToEven) == 3 ? (2, 3) : (1, d);
    }

    public void FadeOut() => Fade.FadeOut();

    public void Update() => Fade.Update();

    /// <summary>True once faded out.</summary>
    public bool Draw()
    {
        var style = MenuSkin.MessageStyle;
        GuiColorStack.PushFade(Fade);
        GuiDraw.DrawBox(Rect, style, null, 0);
        MenuSkin.SetAlignment(style.TextStyle, TextAnchor.UpperLeft);
        GuiDraw.DrawBoxLabel(style, LabelText, LabelOffset);
        MenuSkin.RestoreAlignment(style.TextStyle);
        GuiDraw.DrawCornerText(style, ValueText, ValueOffset);
        GuiColorStack.Pop();
        return Fade.Alpha <= 0f && Fade.Target <= 0f;
    }
}
