namespace Kovrin.Tests.Engine;

using Kovrin.Engine;

/// <summary>
/// Generated pictures as the device filters them: straight alpha, each mip level a 2 by 2 box average of the level
/// above, and bilinear sampling a weighted mean of neighbouring texels; both average the colours without weighting
/// them by alpha, so a clear texel's colour takes part as much as an inked one's.
/// </summary>
public class TextureFilteringTests
{
    /// <summary>One mip level: straight RGBA, 0 to 1, rows from the top.</summary>
    internal sealed record Level(int Width, int Height, float[] Rgba)
    {
        public float At(int x, int y, int channel) => Rgba[(y * Width + x) * 4 + channel];
    }

    /// <summary>The picture and its mip levels down to one texel, as the device's mip generation makes them from a power-of-two picture.</summary>
    internal static List<Level> MipChain(ImageData image)
    {
        var levels = new List<Level> { new(image.Width, image.Height, image.Rgba.Select(b => b / 255f).ToArray()) };
        while (levels[^1] is { } top && (top.Width > 1 || top.Height > 1))
        {
            int w = System.Math.Max(1, top.Width / 2), h = System.Math.Max(1, top.Height / 2);
            var rgba = new float[w * h * 4];
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    for (int c = 0; c < 4; c++)
                    {
                        int x0 = System.Math.Min(2 * x, top.Width - 1), x1 = System.Math.Min(2 * x + 1, top.Width - 1);
                        int y0 = System.Math.Min(2 * y, top.Height - 1), y1 = System.Math.Min(2 * y + 1, top.Height - 1);
                        rgba[(y * w + x) * 4 + c] = (top.At(x0, y0, c) + top.At(x1, y0, c) + top.At(x0, y1, c) + top.At(x1, y1, c)) / 4f;
                    }
                }
            }

            levels.Add(new Level(w, h, rgba));
        }

        return levels;
    }

    /// <summary>The HUD's pictures: its symbols, buttons and the touch stick's ring and knob.</summary>
    public static TheoryData<string> HudPictures()
    {
        var names = new TheoryData<string>();
        foreach (string name in GeneratedTextures.Names.Order(StringComparer.Ordinal))
        {
            if (name.StartsWith("hud", StringComparison.Ordinal) || name.StartsWith("vc", StringComparison.Ordinal))
                names.Add(name);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(HudPictures))]
    public void FilteringKeepsTheColoursOfAPicturesInkAtEveryMipLevel(string name)
    {
        // Every bilinear sample between two by two texels of every level has a colour within the range of the inked
        // texels it is made from, or is so clear that what lies outside shows by no more than the tolerance once
        // blended: a clear texel stored black would pull an edge, and a thin stroke drawn small, toward black.
        const float tolerance = 0.03f;
        var image = GeneratedTextures.Generate(name)!;
        Assert.True((image.Width & (image.Width - 1)) == 0 && (image.Height & (image.Height - 1)) == 0, $"{name} is {image.Width} by {image.Height}: its mip levels would not halve evenly");
        var chain = MipChain(image);
        var original = chain[0];
        var failures = new List<string>();
        for (int l = 0; l < chain.Count && failures.Count < 5; l++)
        {
            var level = chain[l];
            int scale = 1 << l;
            for (int y = 0; y + 1 < System.Math.Max(2, level.Height) && failures.Count < 5; y++)
            {
                for (int x = 0; x + 1 < System.Math.Max(2, level.Width) && failures.Count < 5; x++)
                {
                    int x1 = System.Math.Min(x + 1, level.Width - 1), y1 = System.Math.Min(y + 1, level.Height - 1);
                    float Mean(int c) => (level.At(x, y, c) + level.At(x1, y, c) + level.At(x, y1, c) + level.At(x1, y1, c)) / 4f;
                    float alpha = Mean(3);
                    if (alpha <= tolerance)
                        continue;

                    // The inked texels of the full picture under the sample's texels.
                    var low = new[] { float.MaxValue, float.MaxValue, float.MaxValue };
                    var high = new[] { float.MinValue, float.MinValue, float.MinValue };
                    for (int oy = y * scale; oy < System.Math.Min(original.Height, (y1 + 1) * scale); oy++)
                    {
                        for (int ox = x * scale; ox < System.Math.Min(original.Width, (x1 + 1) * scale); ox++)
                        {
                            if (original.At(ox, oy, 3) <= 0f)
                                continue;
                            for (int c = 0; c < 3; c++)
                            {
                                low[c] = System.Math.Min(low[c], original.At(ox, oy, c));
                                high[c] = System.Math.Max(high[c], original.At(ox, oy, c));
                            }
                        }
                    }

                    for (int c = 0; c < 3; c++)
                    {
                        float v = Mean(c);
                        if (alpha * System.Math.Max(low[c] - v, v - high[c]) > tolerance)
                        {
                            failures.Add($"level {l} ({level.Width} wide) at ({x}, {y}): channel {"RGB"[c]} {v:0.000} at alpha {alpha:0.000}, its ink {low[c]:0.000} to {high[c]:0.000}");
                            break;
                        }
                    }
                }
            }
        }

        Assert.True(failures.Count == 0, $"{name}: " + string.Join("; ", failures));
    }
}
