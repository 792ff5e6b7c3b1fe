/*
 * Draws one skill and counts the levels added to it in Extra, leaving the profile untouched. The
 * owning panel calls RefreshTexts and Layout before Draw can show anything, then applies Draw's
 * result to its pool of points. The row knows nothing of that pool beyond the canAdd flag, so the
 * panel must pass false when no point is left.
 */
namespace Kovrin;

using System.Globalization;
using Kovrin.Engine;

/// <summary>One pilot skill: its name and effect, its level, and the minus and plus buttons that move points.</summary>
public sealed class SkillRow
{
    public SkillRow(int index)
    {
        Index = index;
        PlusButton = new ImageButton(default, UiEngine.LoadTexture("icon_plus"), UiEngine.LoadTexture("icon_plus_hi"));
        MinusButton = new ImageButton(default, UiEngine.LoadTexture("icon_minus"), UiEngine.LoadTexture("icon_minus_hi"));
        PlusDisabled = UiEngine.LoadTexture("icon_plus_disable");
        MinusDisabled = UiEngine.LoadTexture("icon_minus_disable");
    }

    /// <summary>Pixels at the current scale (3, 32 and 1 virtual units, rounded), so a resized window lays the row out anew.</summary>
    public float TopMargin => MathF.Round(GuiScale.ScaleY(3), MidpointRounding.ToEven);
    public float ButtonSize => MathF.Round(GuiScale.ScaleY(32), MidpointRounding.ToEven);
    public float Inset => MathF.Round(GuiScale.ScaleY(1), MidpointRounding.ToEven);
    public int Index { get; }
    public ImageButton PlusButton { get; }
    public ImageButton MinusButton { get; }
    public ITexture? PlusDisabled { get; }
    public ITexture? MinusDisabled { get; }
    public Rect Rect { get; private set; }
    public Rect LevelRect { get; private set; }
    public bool LaidOut { get; private set; }
    public bool Hidden { get; private set; }

    /// <summary>Levels added in this visit, not yet written to the profile.</summary>
    public int Extra { get; private set; }

    public string? Text { get; private set; }
    public string? LevelText { get; private set; }

    /// <summary>Pixels: 36 virtual units, rounded.</summary>
    public static float RowHeight() => MathF.Round(GuiScale.ScaleY(36), MidpointRounding.ToEven);

    /// <summary>
    /// The row's slot stays empty, because Layout places rows by Index and the others do not move
    /// up.
    /// </summary>
    public void Hide() => Hidden = true;

    public void RefreshTexts()
    {
        Text = PilotSkills.GetSkillName(Index) + "\n..." + PilotSkills.EffectText(Index, Extra);
        // Shows the profile's level plus the pending levels: a stored 3 with an Extra of 2 reads
        // "5".
        LevelText = (PilotSkills.GetSkillLevel(Index) + Extra).ToString("0", CultureInfo.InvariantCulture);
    }

    public void Layout(Rect area)
    {
        float h = RowHeight();
        // The slot follows from Index alone: at scale 1, row 2 starts 2 * 36 + 3 = 75 below the
        // area's top.
        Rect = new Rect(area.X, area.Y + Index * h + TopMargin, area.Width, h);
        LevelRect = new Rect(Rect.X + Rect.Width - ButtonSize + Inset, Rect.Y, h, ButtonSize);
        // Works leftwards from the right edge. At scale 1 in a 200-wide area starting at 0, the
        // level box starts at 169, plus at 142.4 and minus at 110.4, one button width further
        // left.
        var plus = new Rect(Rect.X + Rect.Width - 1.8f * ButtonSize, Rect.Y + Inset, ButtonSize, ButtonSize);
        PlusButton.SetRect(plus);
        MinusButton.SetRect(plus with { X = plus.X - ButtonSize });
        LaidOut = true;
    }

    /// <summary>-1 a point was added, +1 a point was taken back, 0 nothing.</summary>
    public int Draw(bool canAdd)
    {
        if (!LaidOut || Hidden || Text is null)
        {
            return 0;
        }

        var style = MenuSkin.MessageStyle.TextStyle;
        UiEngine.Label(Rect, Text, style);
        MenuSkin.SetAlignment(style, TextAnchor.MiddleCenter);
        UiEngine.Label(LevelRect, LevelText, style);
        MenuSkin.RestoreAlignment(style);

        int result = 0;
        // Both button states are set on each drawn pass, as canAdd and Extra can change between
        // passes.
        PlusButton.Skipped = !canAdd;
        if (!canAdd)
        {
            PlusButton.DrawWithTexture(PlusDisabled);
        }
        else if (PlusButton.Draw(true, false))
        {
            Extra++;
            result = -1;
        }

        // Tested after the plus button, so a level added just above already counts and minus is
        // drawn as usable in the same pass.
        MinusButton.Skipped = Extra < 1;
        if (Extra < 1)
        {
            // Only levels added in this visit can be taken back, which keeps Extra from going
            // below zero; levels already in the profile stay.
            MinusButton.DrawWithTexture(MinusDisabled);
        }
        else if (MinusButton.Draw(true, false) && result == 0)
        {
            Extra--;
            result = 1;
        }

        return result;
    }
}
