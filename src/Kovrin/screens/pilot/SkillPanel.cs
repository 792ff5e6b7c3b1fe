/*
 * Moves the pilot's unspent points between a shared pool and the skill rows. Draw lays the rows
 * out when the slide has moved, lets each row report a point added or taken back, and settles that
 * against the pool. Nothing reaches the profile until SlideOut, which commits once. Between
 * clicks, PointsAvailable plus the Extra of the rows equals PointsAtStart. Update has to run
 * before the first Draw, which otherwise returns at once.
 */
namespace Kovrin;

using System.Globalization;
using Kovrin.Engine;

/// <summary>
/// The five pilot skills and the unspent points: the player moves points into skills here, and the panel writes
/// them into the profile once, when it slides out as the screen is left.
/// </summary>
public sealed class SkillPanel
{
    public const int SkillCount = 5;

    public SkillPanel(Rect virtualRect)
    {
        Rect = GuiScale.ScaleRect(virtualRect);
        Rows = new SkillRow[SkillCount];
        for (int i = 0; i < SkillCount; i++)
        {
            // The loop index becomes the row's Index, which later picks both its vertical slot and
            // its entry in PilotProfile.SkillLevels.
            Rows[i] = new SkillRow(i);
        }

        PointsAvailable = PointsAtStart = PilotProfile.SkillPointsAvailable;
        RefreshTexts();
        Slide = new ScrollView(virtualRect, vertical: false, towardStart: false, forceRight: false);
        Slide.SlideIn();
    }

    /// <summary>Pixels at the current scale (5 virtual units, rounded).</summary>
    public float LineGap => MathF.Round(GuiScale.ScaleY(5), MidpointRounding.ToEven);
    public Rect Rect { get; private set; }
    public SkillRow[] Rows { get; }
    public int PointsAvailable { get; private set; }
    public int PointsAtStart { get; }
    public ScrollView Slide { get; }
    public Rect PointsRect { get; private set; }
    public bool Drawing { get; private set; }
    public bool Leaving { get; private set; }
    public bool Committed { get; private set; }

    public string PointsText => "Points available: " + PointsAvailable.ToString("0", CultureInfo.InvariantCulture);

    public void RefreshTexts()
    {
        foreach (var row in Rows)
        {
            row.RefreshTexts();
        }
    }

    /// <summary>Slides away and commits the assigned points.</summary>
    public void SlideOut()
    {
        Slide.SlideOut();
        Leaving = true;
        Commit();
    }

    /// <summary>Once: each row's added levels into the profile, and their sum spent from its points.</summary>
    public void Commit()
    {
        if (Committed)
        {
            return;
        }

        Committed = true;
        // An unchanged pool means the row extras sum to zero, since every point added to a row is
        // taken from the pool.
        if (PointsAtStart <= 0 || PointsAvailable == PointsAtStart)
        {
            return;
        }

        int spent = 0;
        foreach (var row in Rows)
        {
            PilotProfile.SkillLevels[row.Index] += row.Extra;
            spent += row.Extra;
        }

        PilotProfile.SpendSkillPoints(spent);
    }

    /// <summary>
    /// False until SlideOut has been called, whatever the slide's position, so a panel still in use
    /// does not count as gone.
    /// </summary>
    public bool IsOffScreen() => Leaving && Slide.IsOffScreen();

    public void Update()
    {
        Slide.Update();
        Drawing = true;
    }

    public void Draw()
    {
        if (!Drawing)
        {
            return;
        }

        var style = MenuSkin.MessageStyle;
        // Positions are recomputed only when the slide reports a change, or on the first pass,
        // when the rows have no rectangles yet.
        if (Slide.IsDirty() || !Rows[0].LaidOut)
        {
            Slide.ApplyPosition();
            Slide.ClearDirty();
            Rect = Slide.GetRect();
            var area = GuiDraw.GetTextRect(Rect, style, 0);
            foreach (var row in Rows)
            {
                row.Layout(area);
            }

            float h = SkillRow.RowHeight();
            // At scale 1 the five 36-pixel slots end 180 below the area's top and the gap puts
            // this line at 185, clear of the last row, whose 3-pixel top margin carries it to 183.
            PointsRect = new Rect(area.X, area.Y + SkillCount * h + LineGap, area.Width - h, h);
        }

        GuiDraw.DrawBox(Rect, style, null, 0);
        bool changed = false;
        foreach (var row in Rows)
        {
            if (!row.Hidden)
            {
                // The pool is tested afresh for each row, so when one row takes the last point,
                // the rows after it cannot add in the same pass.
                int step = row.Draw(!Leaving && PointsAvailable > 0);
                PointsAvailable += step;
                changed |= step != 0;
            }
        }

        MenuSkin.SetAlignment(style.TextStyle, TextAnchor.MiddleRight);
        UiEngine.Label(PointsRect, PointsText, style.TextStyle);
        MenuSkin.RestoreAlignment(style.TextStyle);
        // Texts are rebuilt after the loop, so a changed level shows from the next Draw, while the
        // points line above already has the new count.
        if (changed)
        {
            RefreshTexts();
        }
    }
}
