namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A small vector painter for generated textures: shapes with soft one-pixel edges, painted over each other.
/// Coordinates are pixels with the origin at the top-left corner.
/// </summary>
public sealed class ImageCanvas
{
    private readonly float[] pixels;

    public ImageCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    public ImageData ToImage()
    {
        var bytes = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float a = pixels[i + 3];

            // Stored premultiplied; textures are straight alpha.
            float inv = a > 1e-6f ? 1f / a : 0f;
            bytes[i] = ToByte(pixels[i] * inv);
            bytes[i + 1] = ToByte(pixels[i + 1] * inv);
            bytes[i + 2] = ToByte(pixels[i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }

        BleedInkIntoClear(bytes, Width, Height);
        return new ImageData(Width, Height, bytes);
    }

    /// <summary>Rings of clear texels round the ink that take the colour of the ink nearest them; see <see cref="BleedInkIntoClear"/>.</summary>
    private const int BleedRings = 8;

    /// <summary>
    /// Gives every wholly clear texel a colour of the ink, keeping it clear. Textures are straight alpha, and the
    /// device's filtering and mip levels average colours without weighting them by alpha: a clear texel left black
    /// would darken every edge of a symbol, and a thin stroke drawn small would come out grey before the GUI colour
    /// tints it. The texels beside the ink take the mean of the inked ones round them, weighted by their opacity,
    /// and each ring further out, up to <see cref="BleedRings"/>, the mean of the ring before: as far as a bilinear
    /// sample of the first mip levels reaches, where two inks of different colours may lie close together. The
    /// texels beyond take the mean colour of all the ink, which the smallest levels average. A picture with no ink
    /// at all stays black.
    /// </summary>
    private static void BleedInkIntoClear(byte[] rgba, int width, int height)
    {
        // Each texel's weight in the means of the next ring: its opacity for ink, 1 for a texel coloured by the bleed,
        // 0 for one not reached yet.
        var weight = new float[width * height];
        var ring = new List<int>();
        double inkR = 0, inkG = 0, inkB = 0, ink = 0;
        for (int p = 0; p < weight.Length; p++)
        {
            if (rgba[p * 4 + 3] != 0)
            {
                float a = rgba[p * 4 + 3] / 255f;
                weight[p] = a;
                ring.Add(p);
                inkR += rgba[p * 4] * a;
                inkG += rgba[p * 4 + 1] * a;
                inkB += rgba[p * 4 + 2] * a;
                ink += a;
            }
        }

        if (ring.Count == 0)
        {
            return;
        }

        // The weighted sums of colour (red, green, blue, weight) of the texels the ring reaches.
        var sums = new float[width * height * 4];
        var next = new List<int>();
        for (int step = 0; step < BleedRings && ring.Count > 0; step++)
        {
            next.Clear();
            foreach (int p in ring)
            {
                int x = p % width, y = p / width;
                float w = weight[p];
                for (int ny = System.Math.Max(0, y - 1); ny <= System.Math.Min(height - 1, y + 1); ny++)
                {
                    for (int nx = System.Math.Max(0, x - 1); nx <= System.Math.Min(width - 1, x + 1); nx++)
                    {
                        int n = ny * width + nx;
                        if (weight[n] > 0f)
                        {
                            continue;
                        }

                        if (sums[n * 4 + 3] == 0f)
                        {
                            next.Add(n);
                        }

                        sums[n * 4] += rgba[p * 4] * w;
                        sums[n * 4 + 1] += rgba[p * 4 + 1] * w;
                        sums[n * 4 + 2] += rgba[p * 4 + 2] * w;
                        sums[n * 4 + 3] += w;
                    }
                }
            }

            foreach (int n in next)
            {
                float total = sums[n * 4 + 3];
                rgba[n * 4] = (byte)MathF.Round(sums[n * 4] / total);
                rgba[n * 4 + 1] = (byte)MathF.Round(sums[n * 4 + 1] / total);
                rgba[n * 4 + 2] = (byte)MathF.Round(sums[n * 4 + 2] / total);
                weight[n] = 1f;
            }

            (ring, next) = (next, ring);
        }

        byte r = (byte)System.Math.Round(inkR / ink), g = (byte)System.Math.Round(inkG / ink), b = (byte)System.Math.Round(inkB / ink);
        for (int p = 0; p < weight.Length; p++)
        {
            if (weight[p] == 0f)
            {
                rgba[p * 4] = r;
                rgba[p * 4 + 1] = g;
                rgba[p * 4 + 2] = b;
            }
        }
    }

    public void Fill(Color color) => Shape(0, 0, Width, Height, color, (_, _) => -1f);

    public void FillRect(float x, float y, float w, float h, Color color)
        => Shape(x, y, x + w, y + h, color, (px, py) => BoxDistance(px, py, x, y, w, h, 0));

    public void FillRoundedRect(float x, float y, float w, float h, float radius, Color color)
        => Shape(x, y, x + w, y + h, color, (px, py) => BoxDistance(px, py, x, y, w, h, radius));

    public void StrokeRoundedRect(float x, float y, float w, float h, float radius, float lineWidth, Color color)
        => Shape(x - lineWidth, y - lineWidth, x + w + lineWidth, y + h + lineWidth, color,
            (px, py) => MathF.Abs(BoxDistance(px, py, x, y, w, h, radius)) - lineWidth * 0.5f);

    public void Disc(float cx, float cy, float r, Color color)
        => Shape(cx - r, cy - r, cx + r, cy + r, color, (px, py) => Vector2.Distance(new(px, py), new(cx, cy)) - r);

    public void Ring(float cx, float cy, float r, float lineWidth, Color color)
        => Shape(cx - r - lineWidth, cy - r - lineWidth, cx + r + lineWidth, cy + r + lineWidth, color,
            (px, py) => MathF.Abs(Vector2.Distance(new(px, py), new(cx, cy)) - r) - lineWidth * 0.5f);

    /// <summary>Part of a ring from angle a0 to a1 (radians, clockwise from the top), with flat ends.</summary>
    public void Arc(float cx, float cy, float r, float lineWidth, float a0, float a1, Color color)
        => Shape(cx - r - lineWidth, cy - r - lineWidth, cx + r + lineWidth, cy + r + lineWidth, color, (px, py) =>
        {
            float angle = MathF.Atan2(px - cx, cy - py);
            if (angle < 0)
            {
                angle += MathF.Tau;
            }

            float ring = MathF.Abs(Vector2.Distance(new(px, py), new(cx, cy)) - r) - lineWidth * 0.5f;
            return angle >= a0 && angle <= a1 ? ring : 1f;
        });

    public void Line(float x0, float y0, float x1, float y1, float lineWidth, Color color)
    {
        float m = lineWidth;
        Shape(System.Math.Min(x0, x1) - m, System.Math.Min(y0, y1) - m, System.Math.Max(x0, x1) + m, System.Math.Max(y0, y1) + m, color,
            (px, py) => SegmentDistance(new(px, py), new(x0, y0), new(x1, y1)) - lineWidth * 0.5f);
    }

    public void Polyline(float lineWidth, Color color, params Vector2[] points)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Line(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, lineWidth, color);
        }
    }

    /// <summary>
    /// The closed outline of a polygon, blended as one shape: lines drawn one by one overlap at the corners, and in a
    /// see-through colour each overlap would show as a darker spot.
    /// </summary>
    public void Outline(float lineWidth, Color color, params Vector2[] points)
    {
        float m = lineWidth;
        Shape(points.Min(p => p.X) - m, points.Min(p => p.Y) - m, points.Max(p => p.X) + m, points.Max(p => p.Y) + m, color, (px, py) =>
        {
            var p = new Vector2(px, py);
            float d = float.MaxValue;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                d = System.Math.Min(d, SegmentDistance(p, points[j], points[i]));
            }

            return d - lineWidth * 0.5f;
        });
    }

    /// <summary>A filled polygon (even-odd rule).</summary>
    public void Polygon(Color color, params Vector2[] points)
    {
        float minX = points.Min(p => p.X), maxX = points.Max(p => p.X);
        float minY = points.Min(p => p.Y), maxY = points.Max(p => p.Y);
        Shape(minX, minY, maxX, maxY, color, (px, py) =>
        {
            var p = new Vector2(px, py);
            float d = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                d = System.Math.Min(d, SegmentDistance(p, points[j], points[i]));
                if ((points[i].Y > py) != (points[j].Y > py)
                    && px < (points[j].X - points[i].X) * (py - points[i].Y) / (points[j].Y - points[i].Y) + points[i].X)
                {
                    inside = !inside;
                }
            }

            return inside ? -d : d;
        });
    }

    /// <summary>Text in the block font, each font cell <paramref name="cell"/> pixels, starting at the top-left corner.</summary>
    /// <exception cref="ArgumentException">The font has no glyph for a character: it would leave a silent gap in the picture.</exception>
    public void Text(float x, float y, float cell, string text, Color color)
    {
        if (text.FirstOrDefault(ch => !PixelFont.Has(ch)) is var missing && missing != default)
        {
            throw new ArgumentException($"The block font has no glyph for '{missing}'.", nameof(text));
        }

        if (text.Length == 0)
        {
            return;
        }

        // The lit cells of the whole line, so the text is blended once as one shape: cells drawn one by one
        // overlap where they meet, and in a see-through colour each overlap would show as a darker seam.
        int columns = text.Length * PixelFont.Advance;
        var lit = new bool[PixelFont.GlyphHeight, columns];
        for (int i = 0; i < text.Length; i++)
        {
            var rows = PixelFont.Glyph(text[i]);
            for (int row = 0; row < PixelFont.GlyphHeight; row++)
            {
                for (int col = 0; col < PixelFont.GlyphWidth; col++)
                {
                    lit[row, i * PixelFont.Advance + col] = rows[row][col] == '#';
                }
            }
        }

        Shape(x - 1, y - 1, x + columns * cell + 1, y + PixelFont.GlyphHeight * cell + 1, color, (px, py) =>
        {
            int col0 = (int)MathF.Floor((px - x) / cell), row0 = (int)MathF.Floor((py - y) / cell);
            float distance = float.MaxValue;
            for (int row = System.Math.Max(0, row0 - 1); row <= System.Math.Min(PixelFont.GlyphHeight - 1, row0 + 1); row++)
            {
                for (int col = System.Math.Max(0, col0 - 1); col <= System.Math.Min(columns - 1, col0 + 1); col++)
                {
                    if (lit[row, col])
                    {
                        // Each cell reaches half a pixel past its edges, so where two meet the shape has no soft seam.
                        distance = System.Math.Min(distance, BoxDistance(px, py, x + col * cell - 0.5f, y + row * cell - 0.5f, cell + 1f, cell + 1f, 0));
                    }
                }
            }

            return distance;
        });
    }

    /// <summary>Text centred on a point.</summary>
    public void TextCentred(float cx, float cy, float cell, string text, Color color)
        => Text(cx - PixelFont.TextWidth(text) * cell * 0.5f, cy - PixelFont.GlyphHeight * cell * 0.5f, cell, text, color);

    private void Shape(float x0, float y0, float x1, float y1, Color color, Func<float, float, float> signedDistance)
    {
        int ix0 = System.Math.Max(0, (int)MathF.Floor(x0) - 1);
        int iy0 = System.Math.Max(0, (int)MathF.Floor(y0) - 1);
        int ix1 = System.Math.Min(Width - 1, (int)MathF.Ceiling(x1) + 1);
        int iy1 = System.Math.Min(Height - 1, (int)MathF.Ceiling(y1) + 1);
        for (int py = iy0; py <= iy1; py++)
        {
            for (int px = ix0; px <= ix1; px++)
            {
                float coverage = System.Math.Clamp(0.5f - signedDistance(px + 0.5f, py + 0.5f), 0f, 1f);
                if (coverage <= 0)
                {
                    continue;
                }

                float a = color.A * coverage;
                int i = (py * Width + px) * 4;
                pixels[i] = color.R * a + pixels[i] * (1 - a);
                pixels[i + 1] = color.G * a + pixels[i + 1] * (1 - a);
                pixels[i + 2] = color.B * a + pixels[i + 2] * (1 - a);
                pixels[i + 3] = a + pixels[i + 3] * (1 - a);
            }
        }
    }

    private static float BoxDistance(float px, float py, float x, float y, float w, float h, float radius)
    {
        float cx = x + w * 0.5f, cy = y + h * 0.5f;
        float qx = MathF.Abs(px - cx) - (w * 0.5f - radius);
        float qy = MathF.Abs(py - cy) - (h * 0.5f - radius);
        float outside = new Vector2(System.Math.Max(qx, 0), System.Math.Max(qy, 0)).Length();
        return outside + System.Math.Min(System.Math.Max(qx, qy), 0) - radius;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len < 1e-12f ? 0 : System.Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static byte ToByte(float v) => (byte)System.Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
