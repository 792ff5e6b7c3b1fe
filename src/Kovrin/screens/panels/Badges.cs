/*
 * Draws the menu's small status displays: level, experience and credits as icons with gauges, the
 * current aircraft's name, and the campaign year with its mission boxes. Refresh and RefreshText
 * copy texts and figures from the profile and campaign; drawing uses the copies, so a later change
 * shows only after another refresh. For the strips, BadgeValues turns the figures into text and
 * fill, and Badge draws them. Strip and panel rects are scaled to pixels on construction, so a new
 * window scale needs new objects. Each display starts its fade-in when made, and its owner calls
 * Update to step it.
 */
using System.Globalization;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>An icon followed by a bar gauge with a centred number on it; rects in virtual units.</summary>
public sealed class Badge
{
    public const string BarTextureName = "gui2_bar";

    /// <summary>The dark rim drawn round a badge's number.</summary>
    public static readonly Color OutlineColor = new(0f, 0f, 0f, 0.9f);

    private readonly ITexture? icon;
    private readonly Color tint;
    private readonly Rect iconRect;

    /// <summary>
    /// The icon is a square as high as the badge, and the gauge takes the remaining width, inset by
    /// 15% above and below. For (75, 10, 90, 21) the icon is 21 wide and the gauge is (96, 13.15,
    /// 69, 14.7). The icon's rect is scaled here, while the gauge is given virtual units.
    /// </summary>
    public Badge(ITexture? icon, Color tint, Rect rect)
    {
        this.icon = icon;
        this.tint = tint;
        iconRect = GuiScale.ScaleRect(new Rect(rect.X, rect.Y, rect.Height, rect.Height));
        float inset = 0.15f * rect.Height;
        var gaugeRect = new Rect(rect.X + rect.Height, rect.Y + inset, rect.Width - rect.Height, rect.Height - 2f * inset);
        Gauge = new HudBarGauge(UiEngine.LoadTexture(BarTextureName), gaugeRect, Color.White.WithAlpha(0.3f), Color.Black.WithAlpha(0.2f), tint, tint);
    }

    public HudBarGauge Gauge { get; }

    /// <summary>The gauge's fill; the gauge keeps it within 0..1.</summary>
    public void SetFill(float fraction) => Gauge.SetValue(fraction);

    public void Draw(string text, Color colour)
    {
        // The current GUI colour carries the strip's fade in its alpha, so it is read first and
        // its alpha is multiplied into each colour set below.
        var saved = UiEngine.GuiColor;
        UiEngine.GuiColor = tint.WithAlpha(tint.A * saved.A);
        UiEngine.DrawTexture(iconRect, icon, ScaleMode.ScaleToFit);
        // The caller's colour comes back before the gauge is drawn, or the icon's tint would carry
        // over to it.
        UiEngine.GuiColor = saved;

        var style = MenuSkin.BadgeTextStyle;
        // The style is shared, so its colour and alignment are put back at the end; otherwise this
        // badge's colour would stay in it for the next user.
        var (savedColour, savedAlignment) = (style.TextColor, style.Alignment);
        style.TextColor = saved.A < 1f ? colour.WithAlpha(colour.A * saved.A) : colour;
        style.Alignment = TextAnchor.MiddleCenter;
        Gauge.SetStyle(style);
        Gauge.DrawWithText(null, style.TextColor);

        // The GUI colour multiplies the style's colour, so the text is drawn under white: the number keeps its
        // own colour (not its square) and a dark outline lifts it off the gauge, whose fill is that colour too.
        UiEngine.GuiColor = Color.White;
        // The outline fades along with the number: at a fade of 0.5 its alpha is 0.9 * 0.5 = 0.45.
        GuiDraw.DrawOutlinedLabel(Gauge.OffsetRect(Gauge.innerRect), text, style, OutlineColor.WithAlpha(OutlineColor.A * saved.A));
        UiEngine.GuiColor = saved;
        style.TextColor = savedColour;
        style.Alignment = savedAlignment;
    }
}

/// <summary>The number texts and fills of the pilot's level, experience and credits.</summary>
public static class BadgeValues
{
    /// <summary>
    /// The two limits are tested differently: experience equal to MaxExperience already shows as
    /// "(max)", while credits equal to MaxCredits still show as a number.
    /// </summary>
    public const int MaxExperience = 5_250_000;
    public const int MaxCredits = 999_999_998;
    /// <summary>
    /// The gauge is full from here on, while the number goes on counting.
    /// </summary>
    public const int FullCredits = 250_000;
    public const string Max = "(max)";

    /// <summary>
    /// Level 40 gives "40" and 0.4; from 100 upwards the text stays "100" and the gauge full.
    /// </summary>
    public static (string Text, float Fill) Level(int level)
        => level < 100 ? (level.ToString("0", CultureInfo.InvariantCulture), level / 100f) : ("100", 1f);

    /// <summary>
    /// The fill is the progress within the current level: 12000 with a start of 10000 and a span of
    /// 8000 gives 0.25. A span of 0 or less gives an empty gauge instead of a division by zero.
    /// </summary>
    public static (string Text, float Fill) Experience(int experience, int levelStart, int levelSpan)
        => experience < MaxExperience
            ? (experience.ToString("###,###,##0", CultureInfo.InvariantCulture), levelSpan > 0 ? (experience - levelStart) / (float)levelSpan : 0f)
            : (Max, 1f);

    /// <summary>
    /// Reaching the limit in credits earned is enough for "(max)", even when fewer are left to
    /// spend. 125000 credits fill half the gauge; 400000 give 1.6, which the gauge cuts to 1.
    /// </summary>
    public static (string Text, float Fill) Credits(int credits, int creditsEarned)
        => credits > MaxCredits || creditsEarned > MaxCredits
            ? (Max, 1f)
            : (credits.ToString("###,###,##0", CultureInfo.InvariantCulture), credits / (float)FullCredits);
}

/// <summary>Badges on a dark backdrop with a rounded cap, fading in and out together; the backdrop is (0, 0, width, 41) scaled.</summary>
public abstract class BadgeStrip
{
    private readonly ITexture? backdropTexture = UiEngine.LoadTexture("gui2_mbd4");
    private readonly ITexture? capTexture = UiEngine.LoadTexture("gui2_cbr");

    /// <summary>
    /// The width is the right edge of the last badge, 175 + 90 = 265 for the rank strip. The badges
    /// do not exist yet while this runs, so the derived constructors create them and then call
    /// Refresh themselves.
    /// </summary>
    protected BadgeStrip(float virtualWidth)
    {
        Backdrop = new Rect(0, 0, GuiScale.ScaleX(virtualWidth), GuiScale.ScaleY(41));
        // A square as wide as the backdrop is high, set directly against its right edge.
        Cap = new Rect(Backdrop.Width, 0, Backdrop.Height, Backdrop.Height);
        Fade.FadeIn();
    }

    public Rect Backdrop { get; }
    public Rect Cap { get; }
    public FadeAnimator Fade { get; } = new();

    public void FadeIn() => Fade.FadeIn();
    public void FadeOut() => Fade.FadeOut();
    public void ShowNow() => Fade.ShowNow();
    public void Update() => Fade.Update();

    public void Draw()
    {
        // The fade is pushed before the badges are drawn, since they read it from the GUI colour;
        // the Pop below must match it, or the fade would stay on for whatever is drawn next.
        GuiColorStack.PushFade(Fade);
        UiEngine.DrawTexture(Backdrop, backdropTexture);
        UiEngine.DrawTexture(Cap, capTexture);
        DrawBadges();
        GuiColorStack.Pop();
    }

    protected abstract void DrawBadges();
}

/// <summary>The strip of the pilot's level, experience and credits at the top left of the main menu.</summary>
public sealed class RankBadges : BadgeStrip
{
    public static readonly Color LevelColor = new(0.341f, 0.471f, 1f, 1f);
    public static readonly Color ExperienceColor = new(0.165f, 0.682f, 0.161f, 1f);
    public static readonly Color CreditsColor = new(1f, 0.663f, 0f, 1f);

    private readonly Badge level;
    private readonly Badge experience;
    private readonly Badge credits;

    public RankBadges()
        : base(265)
    {
        level = new Badge(UiEngine.LoadTexture("badge_lvl"), LevelColor, new Rect(5, 10, 60, 21));
        experience = new Badge(UiEngine.LoadTexture("badge_exp"), ExperienceColor, new Rect(75, 10, 90, 21));
        credits = new Badge(UiEngine.LoadTexture("badge_crd"), CreditsColor, new Rect(175, 10, 90, 21));
        Refresh();
    }

    public string LevelText { get; private set; } = "";
    public string ExperienceText { get; private set; } = "";
    public string CreditsText { get; private set; } = "";
    public float LevelFill => level.Gauge.fraction;
    public float ExperienceFill => experience.Gauge.fraction;
    public float CreditsFill => credits.Gauge.fraction;

    /// <summary>
    /// Takes the three figures from the profile together, so texts and gauges agree with each other
    /// until the next call.
    /// </summary>
    public void Refresh()
    {
        (LevelText, float l) = BadgeValues.Level(PilotProfile.Level);
        (ExperienceText, float x) = BadgeValues.Experience(PilotProfile.Experience, PilotProfile.LevelStartExperience, PilotProfile.LevelStepExperience);
        (CreditsText, float c) = BadgeValues.Credits(PilotProfile.CreditsAvailable, PilotProfile.CreditsEarned);
        level.SetFill(l);
        experience.SetFill(x);
        credits.SetFill(c);
    }

    protected override void DrawBadges()
    {
        level.Draw(LevelText, LevelColor);
        experience.Draw(ExperienceText, ExperienceColor);
        credits.Draw(CreditsText, CreditsColor);
    }
}

/// <summary>The credits badge alone, at the top left of the hangar and the purchase screen.</summary>
public sealed class CreditsBadge : BadgeStrip
{
    private readonly Badge badge;

    public CreditsBadge()
        : base(95)
    {
        badge = new Badge(UiEngine.LoadTexture("badge_crd"), RankBadges.CreditsColor, new Rect(5, 10, 90, 21));
        Refresh();
    }

    public string Text { get; private set; } = "";
    public float Fill => badge.Gauge.fraction;

    /// <summary>The badge keeps the pixels of its making: a new one for the window's new scale, as far faded as this one.</summary>
    public CreditsBadge LaidOutAgain()
    {
        // The constructor reads the profile again, so the new badge shows the credits of this
        // moment, which may differ from this badge's Text.
        var again = new CreditsBadge();
        again.Fade.Match(Fade);
        return again;
    }

    public void Refresh()
    {
        (Text, float fill) = BadgeValues.Credits(PilotProfile.CreditsAvailable, PilotProfile.CreditsEarned);
        badge.SetFill(fill);
    }

    /// <summary>
    /// White here, unlike the rank strip, whose numbers take their badge's own colour.
    /// </summary>
    protected override void DrawBadges() => badge.Draw(Text, Color.White);
}

/// <summary>The bar at the bottom left of the main menu naming the player's aircraft and its air force.</summary>
public sealed class CurrentAircraftPanel
{
    private readonly ITexture? panelTexture = UiEngine.LoadTexture("gui2_mbd4");
    private readonly ITexture? capTexture = UiEngine.LoadTexture("gui2_ctr");
    private Rect panelRect;
    private Rect textRect;

    public CurrentAircraftPanel(int aircraftIndex)
    {
        AircraftIndex = aircraftIndex;
        panelRect = GuiScale.ScaleRect(new Rect(0, 280, 360, 40));
        CapWidth = GuiScale.ScaleX(40);
        float shift = GuiScale.ScaleX(66.5f);
        // The text starts 66.5 virtual units in and keeps the width worked out here, 360 - 66.5 =
        // 293.5 units, even after Draw fits the panel.
        textRect = new Rect(panelRect.X + shift, panelRect.Y, panelRect.Width - shift, panelRect.Height);
        Fade.FadeIn();
        RefreshText();
    }

    public int AircraftIndex { get; }
    public float CapWidth { get; }
    public string Text { get; private set; } = "";
    public FadeAnimator Fade { get; } = new();
    public bool FitPending { get; private set; } = true;
    public Rect PanelRect => panelRect;

    public void RefreshText()
    {
        // An unknown index leaves the text empty; the panel and its cap are still drawn.
        if (AircraftRegistry.GetByIndex(AircraftIndex) is not { } definition)
        {
            Text = "";
            return;
        }

        // During a campaign the air force's name depends on the year; otherwise its full name is
        // used.
        string force = CampaignState.IsCampaignRunning()
            ? CampaignState.AirForceNameForYear(definition.Nation, PilotProfile.CampaignYear)
            : AirForces.GetFullName(definition.Nation);
        Text = AircraftSummaryText.UpgradedName(definition) + "\n" + force;
    }

    public void FadeIn() => Fade.FadeIn();
    public void FadeOut() => Fade.FadeOut();
    public void Update() => Fade.Update();

    public void Draw()
    {
        var style = MenuSkin.PanelLabelStyle;
        // Measuring needs the GUI, so the fit waits until there is one and then happens once;
        // RefreshText does not ask for another.
        if (FitPending && UiEngine.Gui is { } gui)
        {
            FitPending = false;
            // The panel ends where the text ends: a text 200 pixels wide that starts at 66.5 gives
            // a width of 266.5.
            panelRect = panelRect with { Width = gui.CalcSize(Text, style).X + textRect.X };
        }

        GuiColorStack.PushFade(Fade);
        // The panel starts at x = 0, so its width is also the x of its right edge, where the cap
        // begins.
        UiEngine.DrawTexture(new Rect(panelRect.Width, panelRect.Y, CapWidth, panelRect.Height), capTexture);
        UiEngine.DrawTexture(panelRect, panelTexture);
        var saved = style.Alignment;
        style.Alignment = TextAnchor.MiddleLeft;
        UiEngine.Label(textRect, Text, style);
        style.Alignment = saved;
        GuiColorStack.Pop();
    }
}

/// <summary>"Year: " and the campaign year, with five boxes for the missions flown in that year.</summary>
public sealed class YearPanel
{
    public static readonly Color MarkColor = new(0.1f, 1f, 0.4f, 1f);

    public YearPanel(bool shifted)
    {
        LabelRect = GuiScale.ScaleRect(new Rect(shifted ? 326 : 390, 280, 90, 40));
        // The box lies 10 virtual units to the right of the label, so changing one x means
        // changing the other.
        BoxRect = GuiScale.ScaleRect(new Rect((shifted ? 326 : 390) + 10, 280, 90, 40));
        CapWidth = GuiScale.ScaleX(40);
        Gap = GuiScale.ScaleX(1);
        // Only Y and the size count here; Draw works out the x of each box.
        MarkRect = GuiScale.ScaleRect(new Rect(0, 305, 10, 10));
        BoxTexture = UiEngine.LoadTexture("gui2_mbd4");
        CapTexture = UiEngine.LoadTexture("gui2_ctl");
        FilledTexture = UiEngine.LoadTexture("gui_year_box_fill");
        EmptyTexture = UiEngine.LoadTexture("gui_year_box_empty");
        Fade.FadeIn();
        RefreshText();
    }

    public Rect BoxRect { get; }
    public Rect LabelRect { get; }
    public float CapWidth { get; }
    public float Gap { get; }
    public Rect MarkRect { get; }
    public FadeAnimator Fade { get; } = new();
    public ITexture? BoxTexture { get; }
    public ITexture? CapTexture { get; }
    public ITexture? FilledTexture { get; }
    public ITexture? EmptyTexture { get; }
    public int Year { get; private set; }
    public int MissionsDone { get; private set; }
    public string Text { get; private set; } = "";

    /// <summary>
    /// The year and the mission count are read together, so the boxes belong to the year shown.
    /// </summary>
    public void RefreshText()
    {
        Year = PilotProfile.CampaignYear;
        MissionsDone = CampaignState.MissionsThisYear();
        Text = "Year: " + Year.ToString("0", CultureInfo.InvariantCulture) + "\n";
    }

    public void FadeIn() => Fade.FadeIn();
    public void ShowNow() => Fade.ShowNow();
    public void FadeOut() => Fade.FadeOut();
    public void Update() => Fade.Update();

    public void Draw()
    {
        GuiColorStack.PushFade(Fade);
        UiEngine.DrawTexture(new Rect(BoxRect.X - CapWidth, BoxRect.Y, CapWidth, BoxRect.Height), CapTexture);
        UiEngine.DrawTexture(BoxRect, BoxTexture);
        UiEngine.Label(LabelRect, Text, MenuSkin.YearLabelStyle);

        var saved = UiEngine.GuiColor;
        // The colour tints the boxes and keeps the panel's fade through the alpha; it is put back
        // after the loop.
        UiEngine.GuiColor = MarkColor.WithAlpha(MarkColor.A * saved.A);
        float w = MarkRect.Width;
        for (int i = 0; i < 5; i++)
        {
            // Centres five boxes and four gaps on the label. With w = 10, Gap = 1 and the centre
            // at 435, the boxes start at 408, 419, 430, 441 and 452, and the last ends at 462, as
            // far from the centre as the first.
            float x = LabelRect.X + LabelRect.Width * 0.5f - 2.5f * w - 2f * Gap + i * (w + Gap);
            // The boxes fill from the left: with 2 missions done the first two are filled, and
            // with 5 or more all of them.
            UiEngine.DrawTexture(new Rect(x, MarkRect.Y, w, MarkRect.Height), i < MissionsDone ? FilledTexture : EmptyTexture);
        }

        UiEngine.GuiColor = saved;
        GuiColorStack.Pop();
    }
}
