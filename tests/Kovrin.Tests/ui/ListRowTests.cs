/*
 * Checks a ListRow through its life: sliding from Away to Home, resting, being highlighted, fading
 * out, and being passed over by the pad. Most tests start from RestingRow, which runs frames until
 * the slide is done, and then read the texture and text commands that a draw records. The texture
 * name shows the look: gui2_mbhi pieces mean highlighted and gui2_mbd pieces disabled. Draw also
 * returns a value, true once the row has faded out, which the fade tests rely on.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class ListRowTests
{
    private static readonly Rect Home = new(100, 50, 120, 200);
    private static readonly Rect Away = new(504, 50, 120, 200);

    /// <summary>A row slid in and drawn at its home place.</summary>
    private static ListRow RestingRow(UiHarness ui, ListItem item)
    {
        var row = new ListRow(Home, Away);
        row.SetItem(item);
        row.SlideIn();
        // The limit of 600 frames keeps a row that never settles from hanging the test; the
        // position check below then reports it.
        for (int i = 0; i < 600 && !row.IsAtRest(); i++)
        {
            ui.Frame(frame: row.Update, gui: () => row.Draw(false));
        }

        // A row that is at rest from the start skips the loop, so this draw makes sure that at
        // least one has happened.
        ui.Draw(() => row.Draw(false));
        Assert.Equal(Home.X, row.GetRect().X);
        return row;
    }

    private static bool DrawsHighlight(UiHarness ui, ListRow row, bool highlight)
        => ui.Draw(() => row.Draw(highlight)).Any(c => c.Texture?.Name.StartsWith("gui2_mbhi", StringComparison.Ordinal) == true);

    /// <summary>
    /// A row has no Fade until FadeOut is called, and both Draw and IsFadedOut must read that as
    /// still visible. The check runs inside 120 drawn frames so that elapsed time alone cannot
    /// trigger it.
    /// </summary>
    [Fact]
    public void ARowWithoutAFadeIsNeverReportedFadedOut()
    {
        using var ui = new UiHarness();
        var row = RestingRow(ui, new ListItem(1, "Card", false));
        for (int i = 0; i < 120; i++)
        {
            ui.Frame(frame: row.Update, gui: () => Assert.False(row.Draw(false)));
        }

        Assert.False(row.IsFadedOut());
        Assert.Null(row.Fade);
    }

    [Fact]
    public void AFadingRowLosesItsHighlightBelowFourFifthsAlphaAndReportsWhenFadedOut()
    {
        using var ui = new UiHarness();
        var row = RestingRow(ui, new ListItem(1, "Card", false));
        row.SetFocused(true);
        // Focus alone is enough for the highlight, as Draw is passed false here.
        Assert.True(DrawsHighlight(ui, row, false));

        row.FadeOut();
        var seen = new List<(float Alpha, bool Highlight)>();
        for (int i = 0; i < 60; i++)
        {
            // The frame only updates the row; DrawsHighlight then draws it, so each alpha is
            // paired with the look drawn at that same alpha.
            ui.Frame(frame: row.Update);
            seen.Add((row.Fade!.Alpha, DrawsHighlight(ui, row, true)));
        }

        // Both sides of 0.8 must have been sampled, otherwise the check over the fainter frames
        // could pass on an empty list.
        Assert.Contains(seen, s => s.Alpha >= 0.8f && s.Highlight);
        Assert.Contains(seen, s => s.Alpha < 0.8f);
        Assert.All(seen.Where(s => s.Alpha < 0.8f), s => Assert.False(s.Highlight));
        Assert.True(row.IsFadedOut());
        bool faded = false;
        ui.Draw(() => faded = row.Draw(false));
        Assert.True(faded);
    }

    /// <summary>
    /// Focus and the highlight argument are both set, the strongest request a caller can make, and
    /// the disabled look still wins.
    /// </summary>
    [Fact]
    public void ADisabledItemNeverDrawsHighlighted()
    {
        using var ui = new UiHarness();
        var row = RestingRow(ui, new ListItem(1, "Card", true));
        row.SetFocused(true);
        var names = ui.Draw(() => row.Draw(true)).Select(c => c.Texture?.Name).ToList();
        Assert.Contains("gui2_mbd4", names);
        Assert.DoesNotContain(names, n => n?.StartsWith("gui2_mbhi", StringComparison.Ordinal) == true);
    }

    [Theory]
    [InlineData(true, "Done", "Year AB")]
    [InlineData(false, "<color=red>Done</color>", "<color=red>Year A</color>B")]
    public void RedColourTagsAreStrippedOnTheFirstFadeOnlyWhenAsked(bool strip, string corner, string fading)
    {
        using var ui = new UiHarness();
        // Only the tags are removed and the words between them stay, so the year text becomes Year
        // AB. StripColorTags off leaves both texts as they were given.
        var item = new ListItem(1, "main", false) { CornerText = "<color=red>Done</color>", StripColorTags = strip };
        item.SetTexts("main", "<color=red>Year A</color>B", "<color=red>Year A</color>B");
        var row = RestingRow(ui, item);

        row.FadeOut();
        Assert.Equal(corner, item.CornerText);
        Assert.Equal(fading, item.FadingText);

        // A second fade-out keeps what the first made, even when the texts changed meanwhile.
        item.SecondText = "<color=red>Later</color>";
        item.CornerText = "<color=red>Again</color>";
        // The corner text is stripped during the first fade only, so the tags put in since then
        // survive even when stripping is on.
        row.FadeOut();
        Assert.Equal(fading, item.FadingText);
        Assert.Equal("<color=red>Again</color>", item.CornerText);
    }

    /// <summary>
    /// Skipped needs both a disabled item and a row that stands on its own. Attaching the row to a
    /// carousel ends IsOwnRow, so a carousel row stays reachable with a disabled item.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void OnlyAnOwnRowWithADisabledItemIsSkipped(bool arrow, bool disabled, bool skipped)
    {
        using var ui = new UiHarness();
        var row = new ListRow(Home, Away);
        if (arrow)
        {
            var strip = new CardCarousel(50, 210, new[] { new ListItem(0, "a", false) }, 3, 0, 0);
            row.AttachToCarousel(strip, 1);
        }

        row.SetItem(new ListItem(1, "Card", disabled));
        Assert.Equal(skipped, row.Skipped);
        Assert.Equal(!arrow, row.IsOwnRow());
    }

    [Fact]
    public void PadMovesPassOverADisabledRow()
    {
        using var ui = new UiHarness();
        ui.DesktopFrame(1.0 / 60);
        ControllerDetector.Use();
        ControllerDetector.Init();
        PadNavigator.Init();
        var layout = TestLayout.Row(3);
        // Must come before the rows are made: they are never handed to the layout here, yet the
        // layout later focuses them, so they join the one that is current when they are created.
        PadNavigator.SetLayout(layout);
        var rows = Enumerable.Range(0, 3).Select(i => RestingRow(ui, new ListItem(i, "Card", i == 1))).ToList();
        // Links are built once, so all three rows have to exist by now.
        PadNavigator.BuildLinksOnce();
        ui.DesktopFrame(1.0 / 60, frame: PadNavigator.Update);
        Assert.Same(rows[0], layout.Focus);

        layout.Move(PadCommand.Right);
        // Row 1 is disabled, so a single move to the right goes from row 0 straight to row 2.
        Assert.Same(rows[2], layout.Focus);
    }

    [Fact]
    public void AnImageCardDrawsItsImageAtTheTopAndTheTextBelowIt()
    {
        using var ui = new UiHarness();
        var item = new ListItem(1, "Flag card", "Flag card", new SlidePoint(-5, 5), false);
        var row = RestingRow(ui, item);
        item.Image = new ImageElement(ui.Host.Resources.LoadTexture("gui2_tip"));
        var commands = ui.Draw(() => row.Draw(false));
        var image = commands.Single(c => c.Texture?.Name == "gui2_tip");
        var text = commands.Single(c => c.Kind == GuiCommandKind.Text && c.Text == "Flag card");
        // The image is drawn 64 wide and centred in the 120 wide card, at 100 + 28 = 128. Its top
        // lies 0.7 of the 16 pixel border below the card's top, at 61.2.
        Assert.Equal(100 + (120 - 64) / 2f, image.Rect.X, 3);
        Assert.Equal(50 + 0.7f * 16, image.Rect.Y, 3);
        // One pixel of overlap is allowed between the image's foot and the text's top.
        Assert.True(text.Rect.Y >= image.Rect.YMax - 1, $"text at {text.Rect.Y}, image {image.Rect}");
    }
}
