namespace Kovrin.Tests.Engine;

using Kovrin.Engine;

public class MenuTextureTests
{
    [Fact]
    public void EveryGeneratedTextureDrawsAllItsLettersAndShowsSomething()
    {
        var failures = new List<string>();
        foreach (string name in GeneratedTextures.Names)
        {
            try
            {
                var image = GeneratedTextures.Generate(name)!;
                bool anything = false;
                for (int i = 3; i < image.Rgba.Length && !anything; i += 4)
                {
                    anything = image.Rgba[i] > 0;
                }

                if (!anything)
                {
                    failures.Add(name + ": wholly transparent");
                }
            }
            catch (ArgumentException e)
            {
                failures.Add(name + ": " + e.Message);
            }
        }

        Assert.Empty(failures);
    }

    [Theory]
    [InlineData("gui2_btn")]
    [InlineData("gui2_btnhi")]
    [InlineData("gui2_btnd")]
    [InlineData("gui2_mb")]
    [InlineData("gui2_mbhi")]
    [InlineData("gui2_mbd")]
    public void ABoxCornerIsDrawnFromAPieceAsLargeAsItIsDrawnInTheUsualWindow(string set)
    {
        // A box's border is its corner's side, in virtual units: some 43 pixels in a 1280-pixel window. A smaller
        // piece is blown up there, its frame line blurred and thickened.
        float drawn = MenuSkin.BoxBorder * 1280f / GuiScale.VirtualWidth;
        for (int i = 0; i < 9; i++)
        {
            var piece = GeneratedTextures.Generate(set + i)!;
            Assert.True(piece.Width >= drawn && piece.Height >= drawn, $"{set}{i} is {piece.Width} by {piece.Height} for a corner drawn {drawn:0} pixels wide");
        }
    }

    [Fact]
    public void AStatusBarMeetsItsCapWithoutANotch()
    {
        // The bar is stretched edge to edge over the whole strip: every pixel as opaque as its centre.
        var bar = GeneratedTextures.Generate("gui2_mbd4")!;
        var centre = bar.PixelAt(bar.Width / 2, bar.Height / 2);
        Assert.True(centre.A > 0.3f);
        foreach (var (x, y) in new[] { (0, 0), (bar.Width - 1, 0), (0, bar.Height - 1), (bar.Width - 1, bar.Height - 1) })
        {
            Assert.Equal(centre, bar.PixelAt(x, y));
        }

        // Each cap is as opaque as the bar along its two straight sides (the bar's end and the screen's edge),
        // and rounded away at the opposite corner.
        foreach (var (name, cornerX, cornerY) in new[] { ("gui2_cbr", 0, 0), ("gui2_ctr", 0, 1), ("gui2_ctl", 1, 1) })
        {
            var cap = GeneratedTextures.Generate(name)!;
            int last = cap.Width - 1;
            int edgeX = cornerX * last, edgeY = cornerY * last;
            for (int i = 0; i < cap.Width; i++)
            {
                Assert.True(System.Math.Abs(cap.PixelAt(edgeX, i).A - centre.A) < 0.02f, $"{name} along its end at {i}");
                Assert.True(System.Math.Abs(cap.PixelAt(i, edgeY).A - centre.A) < 0.02f, $"{name} along the edge at {i}");
            }

            Assert.Equal(0f, cap.PixelAt(last - edgeX, last - edgeY).A);
        }
    }

    [Theory]
    [InlineData("-", 3f)]
    [InlineData("NEW", 3f)]
    [InlineData("E", 2.5f)]
    public void ASeeThroughTextIsEvenlyInkedWhereItsCellsMeet(string text, float cell)
    {
        // A lit run of cells, in a colour a badge uses for its letters: every pixel inside the run carries the
        // colour's own alpha, with no darker line where two cells join.
        var ink = new Color(0f, 0f, 0f, 0.85f);
        var canvas = new ImageCanvas(64, 32);
        canvas.Text(2, 2, cell, text, ink);
        var image = canvas.ToImage();
        int inked = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                float a = image.PixelAt(x, y).A;
                Assert.True(a <= ink.A + 0.01f, $"{text}: alpha {a} at ({x}, {y}) is more than the ink's");
                inked += a >= ink.A - 0.01f ? 1 : 0;
            }
        }

        Assert.True(inked > 0, $"{text}: no pixel fully inked");
    }
}
