/*
 * Checks where Gui places text and images and how it colours them, by reading back the commands it
 * records instead of drawn pixels. Tests of a whole Gui take one from NewGui, issue labels or
 * textures, then compare the recorded rectangles, strings and colours. Line breaking, tag parsing
 * and texture fitting are tested directly through static methods. The expected text positions
 * follow from the shared font's fixed pitch, so changing its size breaks them.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class GuiLayoutTests
{
    // Fixed pitch: 5 pixels a character, lines 10 pixels apart.
    private static readonly HeadlessFont Font = new("Test", 10);

    /// <summary>
    /// The pass is already open on return, so a test can issue labels at once; a test that wants a
    /// second pass calls BeginPass itself.
    /// </summary>
    private static Gui NewGui()
    {
        var gui = new Gui(Font);
        gui.BeginPass();
        return gui;
    }

    /// <summary>
    /// Keeps the order of recording. A label records one text command per wrapped line or coloured
    /// run, so an index here is the number of the line or run.
    /// </summary>
    private static List<GuiCommand> Texts(Gui gui) => gui.Commands.Where(c => c.Kind == GuiCommandKind.Text).ToList();

    /// <summary>
    /// The anchor gives none, half or all of the spare space to the near side: UpperCenter adds
    /// half of 40 for x = 120, and MiddleLeft half of 30 for y = 215.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100, 200)]
    [InlineData(TextAnchor.UpperCenter, 120, 200)]
    [InlineData(TextAnchor.UpperRight, 140, 200)]
    [InlineData(TextAnchor.MiddleLeft, 100, 215)]
    [InlineData(TextAnchor.MiddleCenter, 120, 215)]
    [InlineData(TextAnchor.MiddleRight, 140, 215)]
    [InlineData(TextAnchor.LowerLeft, 100, 230)]
    [InlineData(TextAnchor.LowerCenter, 120, 230)]
    [InlineData(TextAnchor.LowerRight, 140, 230)]
    public void NineAlignmentsPlaceTheTextInItsRectangle(TextAnchor alignment, float x, float y)
    {
        // "abcd" is 20 by 10 in a 60 by 40 rectangle: 40 and 30 pixels to share.
        var gui = NewGui();
        gui.Label(new Rect(100, 200, 60, 40), "abcd", new GuiStyle { Font = Font, Alignment = alignment });
        var text = Assert.Single(Texts(gui));
        Assert.Equal("abcd", text.Text);
        Assert.Equal(new Vector2(x, y), text.Rect.Position);
    }

    /// <summary>
    /// "the quick" is 9 characters, 45 pixels: it fits a width of exactly 45 but not 44, so the
    /// limit is inclusive. Spaces at a break belong to neither line, while an empty line between
    /// newlines is kept. A width narrower than one character still takes one, and empty text still
    /// yields one empty line.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 50, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 45, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 44, new[] { "the", "quick", "brown", "fox" })]
    [InlineData("a  b", 5, new[] { "a", "b" })]
    [InlineData("abcdefghij", 20, new[] { "abcd", "efgh", "ij" })]
    [InlineData("ab\n\ncd", 100, new[] { "ab", "", "cd" })]
    [InlineData("x", 1, new[] { "x" })]
    [InlineData("", 50, new[] { "" })]
    public void WordWrapBreaksAtSpacesAndSplitsOverlongWords(string text, float width, string[] lines)
    {
        // Each range is a start and length into the original text, so the strings have to be cut
        // out before comparing.
        var ranges = TextLayout.Lines(Font, text, width);
        Assert.Equal(lines, ranges.Select(r => text.Substring(r.Start, r.Length)));
    }

    [Fact]
    public void WrappedLinesAreAlignedOneByOne()
    {
        var gui = NewGui();
        gui.Label(new Rect(0, 0, 50, 100), "the quick brown fox ran", new GuiStyle { Font = Font, Alignment = TextAnchor.LowerRight, WordWrap = true });
        var texts = Texts(gui);
        Assert.Equal(new[] { "the quick", "brown fox", "ran" }, texts.Select(t => t.Text));

        // Three lines stand on the bottom edge; each ends at the right edge.
        Assert.Equal(new[] { 70f, 80f, 90f }, texts.Select(t => t.Rect.Y));
        // The right edge is 50: the two 45 pixel lines start at 5, and "ran", 15 pixels wide, at
        // 35.
        Assert.Equal(new[] { 5f, 5f, 35f }, texts.Select(t => t.Rect.X));
    }

    [Fact]
    public void MeasurementFollowsTheStyleWrapFlag()
    {
        var gui = NewGui();
        var plain = new GuiStyle { Font = Font };
        // Copying the plain style keeps the font the same, so the wrap flag is the one difference
        // between the two heights below.
        var wrapping = new GuiStyle(plain) { WordWrap = true };
        Assert.Equal(new Vector2(45, 20), gui.CalcSize("the quick\nbrown", plain));
        // The text is 95 pixels wide, yet without the flag the width of 50 is ignored and it stays
        // one line.
        Assert.Equal(10f, gui.CalcHeight("the quick brown fox", 50, plain));
        Assert.Equal(20f, gui.CalcHeight("the quick brown fox", 50, wrapping));
        Assert.Equal(10f, gui.CalcHeight("", 50, wrapping));
    }

    /// <summary>
    /// The visible text "go now!" is 7 characters, 35 pixels. With its tags the string is 26
    /// characters, which gives the 130 pixels expected when rich text is off.
    /// </summary>
    [Fact]
    public void RichTextColoursItsRunsAndIsMeasuredWithoutTags()
    {
        var gui = NewGui();
        gui.Color = new Color(1, 1, 1, 0.5f);
        var style = new GuiStyle { Font = Font, RichText = true, TextColor = new Color(0, 0, 1, 1) };
        gui.Label(new Rect(0, 0, 200, 10), "go <color=red>now</color>!", style);
        var runs = Texts(gui);
        Assert.Equal(new[] { "go ", "now", "!" }, runs.Select(r => r.Text));
        Assert.Equal(new[] { 0f, 15f, 30f }, runs.Select(r => r.Rect.X));
        // Each run's colour, from the style or from its tag, is multiplied by the GUI colour, so
        // both keep their hue and take the half alpha.
        Assert.Equal(new Color(0, 0, 1, 0.5f), runs[0].Color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), runs[1].Color);
        Assert.Equal(new Vector2(35, 10), gui.CalcSize("go <color=red>now</color>!", style));

        // Without the flag the tags are ordinary text.
        Assert.Equal(130f, gui.CalcSize("go <color=red>now</color>!", new GuiStyle { Font = Font }).X);
    }

    /// <summary>
    /// A negative r means that no colour is expected, and g, b and a are then ignored. Unknown
    /// colour names and a closing tag without an opening one stay in the text; an unclosed tag
    /// colours to the end. Hex 80 is 128 / 255, or 0.502.
    /// </summary>
    [Theory]
    [InlineData("<color=#00ff00>x</color>", "x", 0f, 1f, 0f, 1f)]
    [InlineData("<color=#ff000080>x</color>", "x", 1f, 0f, 0f, 0.502f)]
    [InlineData("<b>x</b>", "x", -1f, 0, 0, 0)]
    [InlineData("<color=nosuch>x</color>", "<color=nosuch>x</color>", -1f, 0, 0, 0)]
    [InlineData("a</color>", "a</color>", -1f, 0, 0, 0)]
    [InlineData("<color=red>open", "open", 1f, 0f, 0f, 1f)]
    public void RichTextTags(string text, string plain, float r, float g, float b, float a)
    {
        var (stripped, colors) = RichText.Parse(text);
        Assert.Equal(plain, stripped);
        var last = colors[^1];
        if (r < 0)
        {
            Assert.Null(last);
        }
        else
        {
            Assert.NotNull(last);
            Assert.Equal(r, last!.Value.R, 3);
            Assert.Equal(g, last.Value.G, 3);
            Assert.Equal(b, last.Value.B, 3);
            Assert.Equal(a, last.Value.A, 3);
        }
    }

    /// <summary>
    /// Fitting centres a 100 pixel square, so x = (300 - 100) / 2. Cropping shows a third of the
    /// texture's height, starting at (1 - 1/3) / 2 = 1/3.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.StretchToFill, 0, 0, 300, 100, 0, 0, 1, 1)]
    [InlineData(ScaleMode.ScaleToFit, 100, 0, 100, 100, 0, 0, 1, 1)]
    [InlineData(ScaleMode.ScaleAndCrop, 0, 0, 300, 100, 0, 0.3333333f, 1, 0.3333333f)]
    public void TexturesStretchFitOrCrop(ScaleMode mode, float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        // A square texture in a 3:1 rectangle.
        var (dest, source) = Gui.FitTexture(new Rect(0, 0, 300, 100), 1f, mode);
        Assert.Equal(new Rect(x, y, w, h), dest);
        Assert.Equal(u, source.X, 5);
        Assert.Equal(v, source.Y, 5);
        Assert.Equal(uw, source.Width, 5);
        Assert.Equal(vh, source.Height, 5);
    }

    [Fact]
    public void TheImageAspectOverridesTheTextureShape()
    {
        var gui = NewGui();
        var texture = new HeadlessTexture("t", new ImageData(1, 1, new byte[4]));
        // The texture is square and would fill the whole rectangle; an aspect of 1.5 makes it 480
        // / 1.5 = 320 high, centred at y = 80.
        gui.DrawTexture(new Rect(0, 0, 480, 480), texture, ScaleMode.ScaleToFit, true, 1.5f);
        Assert.Equal(new Rect(0, 80, 480, 320), gui.Commands[0].Rect);
    }

    [Fact]
    public void TheTintMultipliesTexturesAndTextAndANewPassStartsClean()
    {
        var gui = NewGui();
        var texture = new HeadlessTexture("t", new ImageData(1, 1, new byte[4]));
        gui.Color = new Color(0.5f, 1, 1, 0.5f);
        gui.DrawTexture(new Rect(0, 0, 10, 10), texture);
        gui.Label(new Rect(0, 0, 10, 10), "a", new GuiStyle { Font = Font, TextColor = new Color(1, 0, 1, 1) });
        Assert.Equal(new Color(0.5f, 1, 1, 0.5f), gui.Commands[0].Color);
        Assert.Equal(new Color(0.5f, 0, 1, 0.5f), gui.Commands[1].Color);

        // Leaves a rotation behind, beside the tint and the two commands, so that the checks after
        // BeginPass have something to see reset.
        gui.RotateAroundPivot(30, Vector2.Zero);
        gui.BeginPass();
        Assert.Empty(gui.Commands);
        Assert.Equal(Color.White, gui.Color);
        Assert.True(gui.Matrix.IsIdentity);
    }

    [Fact]
    public void RotationAboutAPivotIsClockwiseOnScreenAndKeepsThePivot()
    {
        var gui = NewGui();
        var pivot = new Vector2(100, 50);
        gui.RotateAroundPivot(90, pivot);
        Assert.Equal(pivot, Round(Vector2.Transform(pivot, gui.Matrix)));

        // With y down, a quarter turn clockwise takes "right of the pivot" to "below it".
        Assert.Equal(new Vector2(100, 60), Round(Vector2.Transform(pivot + new Vector2(10, 0), gui.Matrix)));
    }

    [Fact]
    public void ImageLeftPutsTheImageInASquareAndTheTextBesideIt()
    {
        var gui = NewGui();
        var icon = new HeadlessTexture("icon", new ImageData(2, 2, new byte[16]));
        // The image square takes its side from the rectangle's height, 20, so the text starts at x
        // = 20, and at y = (20 - 10) / 2 = 5. The image is recorded before the text.
        gui.Label(new Rect(0, 0, 100, 20), "ab", icon, new GuiStyle { Font = Font, Alignment = TextAnchor.MiddleLeft });
        Assert.Equal(new Rect(0, 0, 20, 20), gui.Commands[0].Rect);
        Assert.Equal(new Vector2(20, 5), gui.Commands[1].Rect.Position);

        gui.BeginPass();
        gui.Label(new Rect(0, 0, 100, 20), "ab", icon, new GuiStyle { Font = Font, ImagePosition = ImagePosition.TextOnly });
        Assert.Equal(GuiCommandKind.Text, Assert.Single(gui.Commands).Kind);
    }

    /// <summary>
    /// Sine and cosine of a quarter turn are not exact in floating point, so transformed points are
    /// rounded before an exact comparison.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
