namespace Kovrin.Engine;

/// <summary>
/// The generated sprites that effect puffs are drawn with, as square RGBA images (8 bits a channel, rows from
/// the top): white, so the puff's colour tints them, with the shape in the alpha channel, fading to nothing at
/// the edge so no square outline shows. The fire sprite's colours are premultiplied by its alpha.
/// </summary>
public static class EffectSprites
{
    public const int Size = 64;

    public static byte[] For(PuffLook look) => look switch
    {
        PuffLook.Fire => Fire(),
        PuffLook.Smoke => Smoke(),
        _ => Glow(),
    };

    /// <summary>A soft round glow with a bright core.</summary>
    public static byte[] Glow() => Draw((r, _, _) =>
    {
        float a = System.Math.Max(0f, 1f - r * r);
        return (1f, a * a);
    });

    /// <summary>
    /// A ragged ball of flame: a hot core at full brightness over its inner half, a lumpy, dimmer rim. Stored
    /// premultiplied (each colour times its alpha), as fire is blended: it adds light and hides only part of what is behind.
    /// </summary>
    public static byte[] Fire() => Draw(premultiplied: true, (r, x, y) =>
    {
        float edge = 0.75f + 0.25f * Lumps(x, y, 7);
        float a = System.Math.Clamp((edge - r) / (edge * 0.6f), 0f, 1f);
        float core = System.Math.Clamp(1.6f - r * 2f, 0f, 1f);
        return (0.8f + 0.2f * core, a * (0.75f + 0.25f * System.Math.Max(core, Lumps(x, y, 19))));
    });

    /// <summary>A lumpy puff of smoke, thicker in the middle and shaded a little darker underneath.</summary>
    public static byte[] Smoke() => Draw((r, x, y) =>
    {
        float edge = 0.7f + 0.3f * Lumps(x, y, 5);
        float a = System.Math.Clamp((edge - r) / edge, 0f, 1f);
        float shade = 0.8f + 0.2f * (1f - y) * 0.5f + 0.1f * Lumps(x, y, 13);
        return (System.Math.Min(1f, shade), a * a * (0.6f + 0.4f * Lumps(x, y, 11)));
    });

    private static byte[] Draw(Func<float, float, float, (float Bright, float Alpha)> shape) => Draw(false, shape);

    // shape(r, x, y) with r the distance from the centre (1 at the middle of an edge), x and y in -1..1 (y up).
    private static byte[] Draw(bool premultiplied, Func<float, float, float, (float Bright, float Alpha)> shape)
    {
        var pixels = new byte[Size * Size * 4];
        for (int row = 0; row < Size; row++)
        {
            for (int col = 0; col < Size; col++)
            {
                float x = (col + 0.5f) / Size * 2f - 1f;
                float y = 1f - (row + 0.5f) / Size * 2f;
                float r = MathF.Sqrt(x * x + y * y);
                var (bright, alpha) = r >= 1f ? (1f, 0f) : shape(r, x, y);
                alpha = System.Math.Clamp(alpha, 0f, 1f);
                byte b = (byte)(System.Math.Clamp(bright, 0f, 1f) * (premultiplied ? alpha : 1f) * 255f + 0.5f);
                int i = (row * Size + col) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = b;
                pixels[i + 3] = (byte)(alpha * 255f + 0.5f);
            }
        }

        return pixels;
    }

    /// <summary>Smooth lumps in 0..1 over the sprite, a few across at frequency <paramref name="f"/>.</summary>
    private static float Lumps(float x, float y, int f)
    {
        double a = System.Math.Atan2(y, x);
        double r = System.Math.Sqrt(x * x + y * y);
        double v = System.Math.Sin(a * f + r * 3.1) * 0.5 + System.Math.Sin(a * (f + 3) * 0.5 - r * 5.7 + f) * 0.3
            + System.Math.Sin(x * f * 1.3 + y * f * 0.7) * 0.2;
        return (float)(v * 0.5 + 0.5);
    }
}
