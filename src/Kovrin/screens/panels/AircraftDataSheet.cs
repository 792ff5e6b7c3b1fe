/*
 * Turns an aircraft definition into a title and two multi-line strings, labels and values, and
 * draws them in one fitted box. Only the line number ties a value to its label, so each step that
 * builds the texts must add as many line breaks to one string as to the other. The constructor and
 * SetAircraft build the texts and set LayoutPending; the next Draw measures the labels and places
 * the box, and does so again when the scale changes. Tick steps the fade, which Draw applies and
 * whose end it reports to the owner.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The boxed panel of one aircraft's performance and equipment figures in imperial units: labels down the
/// left, values right-aligned, a title on top. The owner steps <see cref="Tick"/> each frame and drops the
/// sheet once <see cref="Draw"/> reports it faded out.
/// </summary>
public sealed class AircraftDataSheet
{
    public const double PoundsPerKilogram = 2.204623;
    public const double HorsepowerPerWatt = 0.001341022;
    public const double PoundsForcePerNewton = 0.224808924;
    public const double FeetPerMetre = 3.280839895013123;

    /// <summary>Knots per m/s as the sheet has always shown them (slightly below the exact 1.943844).</summary>
    public const double KnotsPerMetrePerSecond = 1.9426801;

    /// <summary>The sheet's virtual rect before its height is fitted to the labels.</summary>
    public static readonly Rect BaseRect = new(75, 5, 330, 0);

    /// <summary>
    /// ShowCost and Cost have to be set before BuildTexts, which reads them. SetAircraft keeps
    /// both, so another price needs a new sheet. The fade-in starts here; a caller that wants the
    /// sheet at once calls ShowNow afterwards, as the purchase screen does.
    /// </summary>
    public AircraftDataSheet(int aircraftIndex, bool showCost, int cost)
    {
        LabelOffset = new Vector2(-2, -4);
        TitleOffset = Vector2.Zero;
        Rect = GuiScale.ScaleRect(BaseRect);
        Aircraft = AircraftRegistry.GetByIndex(aircraftIndex);
        ShowCost = showCost;
        Cost = cost;
        BuildTexts();
        Fade = new FadeAnimator();
        Fade.FadeIn();
        LayoutPending = true;
    }

    public Vector2 LabelOffset { get; }
    public Vector2 TitleOffset { get; }
    /// <summary>Pixels at the current scale.</summary>
    public float ValueOffsetX => GuiScale.ScaleX(-3);

    /// <summary>Pixels: the scaled base rect, then the laid-out box.</summary>
    public Rect Rect { get; private set; }

    public FadeAnimator Fade { get; }

    /// <summary>Null when the index has no definition; the texts are then left as they were.</summary>
    public AircraftDefinition? Aircraft { get; private set; }

    public string Labels { get; private set; } = "";
    public string Values { get; private set; } = "";
    public string Title { get; private set; } = "";

    /// <summary>Latched the first frame the sheet is fully visible.</summary>
    public bool WasShown { get; private set; }

    public bool ShowCost { get; }
    public int Cost { get; }
    public bool LayoutPending { get; private set; }

    private ScaleStamp laidOutWith;

    private static BoxStyle Style => MenuSkin.MessageStyle;

    /// <summary>
    /// The fade, WasShown and the price stay as they are. An index without a definition keeps the
    /// old texts but clears Aircraft, so Draw shows no box until a known index is set.
    /// </summary>
    public void SetAircraft(int aircraftIndex)
    {
        Aircraft = AircraftRegistry.GetByIndex(aircraftIndex);
        BuildTexts();
        LayoutPending = true;
    }

    public void FadeIn() => Fade.FadeIn();

    public void FadeOut() => Fade.FadeOut();

    public void ShowNow() => Fade.ShowNow();

    public bool IsFadedIn() => Fade.IsFadedIn();

    public void Tick()
    {
        Fade.Update();
        // The latch survives a later fade-out or SetAircraft: it tells that the sheet has been
        // fully visible at some time, not that it is so now.
        if (!WasShown && Fade.IsFadedIn())
        {
            WasShown = true;
        }
    }

    /// <summary>True once the sheet has faded out. A sheet without an aircraft draws no box.</summary>
    public bool Draw()
    {
        // The fade still decides the result, so an owner waiting for the sheet to go is not held
        // up by an unknown aircraft index.
        if (Aircraft is null)
        {
            return Fade.IsFadedOut();
        }

        // Laid out again once the window's scale changed, too.
        if (LayoutPending || !laidOutWith.IsCurrent)
        {
            LayoutPending = false;
            laidOutWith = ScaleStamp.Current;
            // Only the labels are measured, so extra lines in the values alone would not make the
            // box taller. The box is centred first, then moved down by five scaled units.
            var fitted = GuiScale.CenterRect(GuiDraw.FitRectToText(Labels, BaseRect, Style, 0));
            Rect = fitted with { Y = fitted.Y + GuiScale.ScaleY(5) };
        }

        GuiColorStack.PushFade(Fade);
        GuiDraw.DrawBox(Rect, Style, null, 0);
        // The text style is shared, so centring is set for the title alone; without the restore
        // the labels below would be centred too.
        MenuSkin.SetAlignment(Style.TextStyle, TextAnchor.UpperCenter);
        GuiDraw.DrawBoxLabel(Style, Title, TitleOffset);
        MenuSkin.RestoreAlignment(Style.TextStyle);
        GuiDraw.DrawBoxLabel(Style, Labels, LabelOffset);
        if (Values.Length > 0)
        {
            // The same vertical offset of -4 as in LabelOffset keeps the two columns level; change
            // both together.
            GuiDraw.DrawCornerText(Style, Values, new Vector2(ValueOffsetX, -4));
        }

        GuiColorStack.Pop();
        return Fade.IsFadedOut();
    }

    /// <summary>v rounded to whole tens, ties to the even ten.</summary>
    public static double RoundTens(double v) => System.Math.Round(v / 10, MidpointRounding.ToEven) * 10;

    /// <summary>
    /// Ties go to the even hundred: 250 gives 200 and 350 gives 400. A ceiling of 15000 m is
    /// 49212.6 ft and gives 49200.
    /// </summary>
    public static double RoundHundreds(double v) => System.Math.Round(v / 100, MidpointRounding.ToEven) * 100;

    /// <summary>
    /// A rounded figure as the sheet writes it: plain up to 1000, above it with one comma before the last
    /// three digits only (1,010; 1234,560).
    /// </summary>
    public static string FormatRounded(double r)
    {
        if (r <= 1000)
        {
            return r.ToString("0", CultureInfo.InvariantCulture);
        }

        // r must already be whole, as RoundTens and RoundHundreds leave it. 12050 splits into 12
        // and 50, and the format pads the rest to give 12,050; unpadded it would read 12,50.
        double thousands = System.Math.Floor(r / 1000);
        return thousands.ToString("0", CultureInfo.InvariantCulture) + "," + (r - 1000 * thousands).ToString("000", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the system's language: 0.95, not
    /// 0,95.
    /// </summary>
    private static string Fixed(double v, string format) => v.ToString(format, CultureInfo.InvariantCulture);

    private void BuildTexts()
    {
        if (Aircraft is { } def)
        {
            (Title, Labels, Values) = Texts(def, ShowCost, Cost);
        }
    }

    /// <summary>The title, labels and values of a sheet for that aircraft (with the price when <paramref name="showCost"/>).</summary>
    public static (string Title, string Labels, string Values) Texts(AircraftDefinition def, bool showCost, int cost)
    {
        // Both columns start with an empty line, which leaves room for the title at the top of the
        // same box.
        var labels = new StringBuilder("\n");
        var values = new StringBuilder("\n");
        string title;
        if (showCost)
        {
            // This format groups all the digits, unlike FormatRounded: 1250000 reads 1,250,000.
            title = def.DisplayNameForYear(PilotProfile.CampaignYear) + "\n" + AircraftSummaryText.PurchaseCaption(def)
                + " cost: " + cost.ToString("#,###,##0", CultureInfo.InvariantCulture);
            // With a price the title takes two lines, so both columns move down by one more.
            labels.Append('\n');
            values.Append('\n');
        }
        else
        {
            title = AircraftSummaryText.UpgradedName(def);
        }

        AppendFigures(def, labels, values);
        AppendGuns(def, labels, values);
        AppendMissiles(def, labels, values);
        AppendAvionics(def, labels, values);
        AppendNotes(def, labels, values);
        return (title, labels.ToString(), values.ToString());
    }

    private static void AppendFigures(AircraftDefinition def, StringBuilder labels, StringBuilder values)
    {
        // The line breaks are part of the texts passed in, so a break in the label needs one in
        // the value.
        void Row(string label, string value)
        {
            labels.Append(label);
            values.Append(value);
        }

        // The attack sensor counts towards the empty weight. A sum of 5000 kg is 11023.1 lb and
        // shows as 11,020 lb.
        Row("Empty weight:\n", FormatRounded(RoundTens((def.EmptyMass + def.AttackSensorMass) * PoundsPerKilogram)) + " lb\n");
        // Kept unrounded because the wing loading below divides it; rounding is for the row's text
        // only.
        double loadedLb = def.GrossMass * PoundsPerKilogram;
        Row("Loaded weight:\n", FormatRounded(RoundTens(loadedLb)) + " lb\n");
        if (def.Propeller is { } propeller)
        {
            Row("Total engine power at SL:\n", FormatRounded(RoundTens(propeller.PropellerPower * HorsepowerPerWatt)) + " hp at SL\n");
            Row("Power-to-weight ratio at SL, loaded weight:\n", Fixed(EquipmentText.PowerToWeight(def), "0.00") + " hp/lb at SL\n");
        }
        else
        {
            Row("Total engine thrust at SL:\n", FormatRounded(RoundTens(EquipmentText.Thrust(def) * PoundsForcePerNewton)) + (def.HasAfterburner ? " lbf AB\n" : " lbf\n"));
            Row("Thrust-to-weight ratio at SL, loaded weight:\n", Fixed(EquipmentText.ThrustToWeight(def), "0.00") + "\n");
        }

        Row("Max speed at SL:\n", Fixed(def.MaxIndicatedSpeed * KnotsPerMetrePerSecond, "0") + " kts\n");
        Row("Max speed at height:\n", "Mach " + Fixed(def.MaxMach, "0.00") + "\n");
        Row("Ceiling:\n", FormatRounded(RoundHundreds(def.ServiceCeiling * FeetPerMetre)) + " ft\n");
        Row("Max g-loading:\n", Fixed(def.MaxLoadFactor, "0.00") + " g's\n");
        // An area needs the foot factor twice: 20 m2 gives 215.3 ft2. With 5000 kg loaded, the
        // wing loading is 11023.1 / 215.3 = 51.2 lb/ft2.
        double wingAreaFt2 = def.WingArea * FeetPerMetre * FeetPerMetre;
        Row("Wing area:\n", Fixed(wingAreaFt2, "0.0") + " ft2\n");
        // The last figure has no closing line break, since the optional sections that follow each
        // begin with their own.
        Row("Wing loading, loaded weight:", Fixed(loadedLb / wingAreaFt2, "0.0") + " lb/ft2");
    }

    private static void AppendGuns(AircraftDefinition def, StringBuilder labels, StringBuilder values)
    {
        int n = def.GunTypeCount();
        if (n <= 0)
        {
            return;
        }

        // A third gun type is not listed: the box has room for two.
        labels.Append("\nGuns:");
        values.Append('\n').Append(EquipmentText.GunText(def, 0));
        if (n > 1)
        {
            // The empty label line stands beside the second gun, so the ammo count stays level
            // with its label.
            labels.Append('\n');
            values.Append('\n').Append(EquipmentText.GunText(def, 1));
        }

        labels.Append("\nTotal ammo count:");
        values.Append('\n').Append(def.GunRounds.ToString("0", CultureInfo.InvariantCulture)).Append(" rounds");
    }

    private static void AppendMissiles(AircraftDefinition def, StringBuilder labels, StringBuilder values)
    {
        int m = def.MissileTypeCount();
        // A single rocket pod or air-to-ground store hides the whole missile list, air-to-air
        // types included.
        if (m <= 0 || AircraftSummaryText.HasGroundAttack(def))
        {
            return;
        }

        for (int i = 0; i < m; i++)
        {
            // A type without a label is left out of both columns, so the rows after it stay level.
            if (MissileLabel(EquipmentText.MissileGuidanceAt(def, i)) is { } label)
            {
                labels.Append(label);
                values.Append('\n').Append(EquipmentText.MissileText(def, i));
            }
        }
    }

    private static string? MissileLabel(GuidanceType code)
    {
        // The order of the tests decides the label: infrared before radar, then fire-and-forget
        // before beam riding, and any other radar code counts as semi-active.
        if (GuidanceRules.IsInfraredCode(code))
        {
            return GuidanceRules.IsRearAspectInfraredCode(code) ? "\nRear-aspect IR missiles:" : "\nAll-aspect IR missiles:";
        }

        if (!GuidanceRules.IsRadarGuidedCode(code))
        {
            return null;
        }

        return GuidanceRules.IsFireAndForgetCode(code) ? "\nActive radar missiles:"
            : GuidanceRules.IsBeamRidingCode(code) ? "\nBeam-riding radar missiles:"
            : "\nSemi-active radar missiles:";
    }

    private static void AppendAvionics(AircraftDefinition def, StringBuilder labels, StringBuilder values)
    {
        // A ranging radar counts even when RadarRange is 0.
        bool radar = def.HasRangingRadar || def.RadarRange > 0;
        bool other = def.RatingCountA > 0 || def.AttackSensorQuality > 0;
        if (!radar && !other)
        {
            return;
        }

        labels.Append("\nAvionics:");
        values.Append('\n');
        if (radar)
        {
            values.Append(EquipmentText.RadarText(def));
        }

        if (radar && other)
        {
            values.Append(", ");
        }

        if (other)
        {
            values.Append(EquipmentText.AvionicsText(def));
        }
    }

    private static void AppendNotes(AircraftDefinition def, StringBuilder labels, StringBuilder values)
    {
        bool stealth = AircraftRoles.IsStealth(def);
        bool upgrade = !string.IsNullOrEmpty(def.UpgradeName);
        if (!stealth && !def.IsLowObservable && !def.IsSpecialVariant && !upgrade)
        {
            return;
        }

        labels.Append("\nNotes:");
        values.Append('\n');
        bool written = false;
        // Puts the comma before each note but the first. An upgraded stealth prototype reads as
        // its upgrade name, then "Low observable (stealth) technology, Prototype only".
        void Add(string text)
        {
            if (written)
            {
                values.Append(", ");
            }

            values.Append(text);
            written = true;
        }

        if (upgrade)
        {
            Add(def.UpgradeName);
        }

        if (stealth || def.IsLowObservable)
        {
            // Stealth takes precedence, so an aircraft with both properties gets one text, not
            // two.
            Add(stealth ? "Low observable (stealth) technology" : "Reduced radar cross-section (RCS)");
        }

        if (def.IsSpecialVariant)
        {
            Add("Prototype only");
        }
    }
}
