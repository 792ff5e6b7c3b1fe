namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The campaign cards' flags "icon_flag0" to "icon_flag6" (one per campaign slot) and "icon_flag3a" (slot 3's
/// later flag): plain flat designs, 96 by 64 pixels. Also the hangar cards' lock icons and the reward button.
/// </summary>
internal static class FlagTextures
{
    public const int Width = 96;
    public const int Height = 64;

    private static readonly Color Red = new(0.75f, 0.1f, 0.15f);
    private static readonly Color White = new(0.96f, 0.96f, 0.96f);
    private static readonly Color Blue = new(0.1f, 0.2f, 0.5f);
    private static readonly Color Navy = new(0.05f, 0.1f, 0.3f);
    private static readonly Color Gold = new(1f, 0.82f, 0.2f);
    private static readonly Color SkyBlue = new(0.45f, 0.65f, 0.85f);

    public static void Add(Dictionary<string, Func<ImageData>> t)
    {
        t["icon_flag0"] = () => Paint(c =>
        {
            for (int i = 0; i < 7; i++)
            {
                c.FillRect(0, i * Height / 7f, Width, Height / 14f + 0.5f, Red);
            }

            c.FillRect(0, 0, 42, 34, Blue);
            Star(c, 21, 17, 11, White);
        });
        t["icon_flag1"] = () => Paint(c =>
        {
            c.Fill(Navy);
            c.FillRect(0, 40, Width, 8, Gold);
            Star(c, 48, 24, 16, White);
        });
        t["icon_flag2"] = () => Paint(c =>
        {
            c.Fill(Red);
            c.FillRect(0, 54, Width, 10, Gold);
            Star(c, 48, 28, 18, Gold);
        });
        t["icon_flag3"] = () => Paint(c =>
        {
            c.Fill(Red);
            Star(c, 20, 16, 9, Gold);
        });
        t["icon_flag3a"] = () => Paint(c =>
        {
            c.FillRect(0, 0, Width, 22, White);
            c.FillRect(0, 21, Width, 22, Blue);
            c.FillRect(0, 42, Width, 22, Red);
        });
        t["icon_flag4"] = () => Paint(c =>
        {
            c.Fill(SkyBlue);
            c.Disc(48, 32, 24, Blue);
            c.Disc(48, 32, 16, White);
            c.Disc(48, 32, 8, Red);
        });
        t["icon_flag5"] = () => Paint(c =>
        {
            c.Fill(Red);
            Star(c, 18, 18, 10, Gold);
            Star(c, 36, 7, 3.5f, Gold);
            Star(c, 42, 14, 3.5f, Gold);
            Star(c, 42, 24, 3.5f, Gold);
            Star(c, 36, 31, 3.5f, Gold);
        });
        t["icon_flag6"] = () => Paint(c =>
        {
            c.FillRect(0, 0, 33, Height, Blue);
            c.FillRect(32, 0, 33, Height, White);
            c.FillRect(64, 0, 32, Height, Red);
        });
    }

    /// <summary>The hangar's card icons (drawn over the whole card, so small near the foot of a tall canvas, clear of the texts) and reward button.</summary>
    public static void AddHangarIcons(Dictionary<string, Func<ImageData>> t)
    {
        var ink = new Color(1f, 1f, 1f, 0.8f);
        // Below the card's price line (about 0.72 of the card's height), clear of its text.
        t["icon_lock"] = () => Icon(128, 200, c =>
        {
            c.Ring(64, 170, 9, 4.5f, ink);
            c.FillRoundedRect(49, 170, 30, 22, 4, ink);
            c.Disc(64, 179, 3.5f, new Color(0.1f, 0.1f, 0.1f, 0.9f));
        });
        t["icon_unlock"] = () => Icon(128, 200, c =>
        {
            var green = new Color(0.1f, 1f, 0.4f, 0.8f);
            c.Polyline(4.5f, green, new(55, 170), new(55, 160), new(59, 155), new(69, 155), new(73, 160));
            c.FillRoundedRect(49, 170, 30, 22, 4, green);
        });
        t["icon_reward"] = () => RewardIcon(lit: false);
        t["icon_reward_hi"] = () => RewardIcon(lit: true);
    }

    /// <summary>
    /// The hangar's offer of credits for watching a video: a video screen with its play mark and, in front of its
    /// corner, a gold coin with the credits sign the badges use. Lit, it sits on a bright plate.
    /// </summary>
    private static ImageData RewardIcon(bool lit) => Icon(160, 160, c =>
    {
        if (lit)
        {
            c.FillRoundedRect(4, 4, 152, 152, 22, new Color(1f, 1f, 1f, 0.35f));
        }

        c.FillRoundedRect(12, 22, 112, 82, 12, new Color(Navy.R, Navy.G, Navy.B, 0.92f));
        c.StrokeRoundedRect(12, 22, 112, 82, 12, lit ? 7 : 5, White);
        c.Polygon(White, new Vector2(56, 42), new Vector2(56, 84), new Vector2(90, 63));
        c.Disc(116, 114, 36, Navy);
        c.Disc(116, 114, 31, Gold);
        c.Ring(116, 114, 24, 3, Navy);
        c.TextCentred(116, 114, 4, "C", Navy);
    });

    /// <summary>A five-pointed star, point up, as five triangles about a pentagon.</summary>
    private static void Star(ImageCanvas c, float cx, float cy, float r, Color colour)
    {
        var outer = new Vector2[5];
        var inner = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            float b = a + MathF.PI / 5;
            outer[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            inner[i] = new Vector2(cx + 0.4f * r * MathF.Cos(b), cy + 0.4f * r * MathF.Sin(b));
        }

        c.Polygon(colour, inner);
        for (int i = 0; i < 5; i++)
        {
            c.Polygon(colour, inner[(i + 4) % 5], outer[i], inner[i]);
        }
    }

    private static ImageData Icon(int width, int height, Action<ImageCanvas> draw)
    {
        var canvas = new ImageCanvas(width, height);
        draw(canvas);
        return canvas.ToImage();
    }

    private static ImageData Paint(Action<ImageCanvas> draw)
    {
        var canvas = new ImageCanvas(Width, Height);
        canvas.Fill(White);
        draw(canvas);
        return canvas.ToImage();
    }
}
