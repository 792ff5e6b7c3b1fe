/*
 * Adds named painters to the texture table that GeneratedTextures.Build passes in. Registering
 * draws nothing: an entry holds a delegate, and GeneratedTextures.Generate invokes it, painting
 * the picture anew at each call. Add stores the two stars itself and sends the icons through
 * AddIcon, which stores a normal and a pressed entry around one symbol callback. The pictures are
 * 128 by 128, so the coordinates in the callbacks are pixels of that square.
 */
namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The debriefing's and the pilot record's generated textures: the lit and empty rating star, and the corner
/// icons (leaderboard, achievements, detail list, rating, replay), each with its pressed "_hi" look.
/// </summary>
internal static class DebriefTextures
{
    private static readonly Color Ink = Color.White;
    private static readonly Color Shade = new(1f, 1f, 1f, 0.28f);
    private static readonly Color Gold = new(1f, 0.82f, 0.18f);
    private static readonly Color Rim = new(0.55f, 0.38f, 0.05f);

    /// <summary>
    /// Entries are set by indexer, so a name already in the table is replaced without an error.
    /// Build calls this last, so a name repeated here wins.
    /// </summary>
    public static void Add(Dictionary<string, Func<ImageData>> t)
    {
        t["debrief_star"] = () => Paint(128, 128, c =>
        {
            // The larger star goes down first; the smaller one then covers its middle, leaving a
            // rim 8 pixels deep at the points.
            c.Polygon(Rim, Star(64, 66, 60, 25));
            c.Polygon(Gold, Star(64, 66, 52, 21));
        });
        t["debrief_star_empty"] = () => Paint(128, 128, c =>
        {
            // Same two outlines as the lit star, so swapping the pictures shifts nothing.
            c.Polygon(new Color(0.35f, 0.38f, 0.45f, 0.9f), Star(64, 66, 60, 25));
            c.Polygon(new Color(0.1f, 0.12f, 0.16f, 0.85f), Star(64, 66, 52, 21));
        });

        AddIcon(t, "icon_leaderboard", c =>
        {
            c.FillRect(30, 70, 18, 28, Ink);
            c.FillRect(55, 46, 18, 52, Ink);
            c.FillRect(80, 58, 18, 40, Ink);
        });
        AddIcon(t, "icon_achievements", c =>
        {
            c.Polygon(Ink, new(38, 34), new(90, 34), new(84, 62), new(64, 72), new(44, 62));
            c.FillRect(58, 70, 12, 14, Ink);
            c.FillRect(44, 84, 40, 10, Ink);
        });
        AddIcon(t, "icon_detail", c =>
        {
            for (int row = 0; row < 3; row++)
            {
                // Rows start at y 42, 62 and 82; the disc's centre at y + 4 is the middle of the
                // 8-pixel bar.
                float y = 42 + row * 20;
                c.Disc(38, y + 4, 5, Ink);
                c.FillRect(50, y, 42, 8, Ink);
            }
        });
        AddSkillButtons(t);
        AddIcon(t, "icon_review", c => c.Polygon(Ink, Star(64, 66, 36, 15)));
        AddIcon(t, "icon_replay", c =>
        {
            // The sweep covers 5.2 of about 6.28 radians, leaving a gap by the arrowhead.
            c.Arc(64, 64, 28, 8, 0.6f, 5.8f, Ink);
            c.Polygon(Ink, new(86, 30), new(98, 56), new(72, 52));
        });
    }

    /// <summary>The skill rows' plus and minus buttons, with their pressed and greyed looks.</summary>
    public static void AddSkillButtons(Dictionary<string, Func<ImageData>> t)
    {
        Action<ImageCanvas> minus = c => c.FillRect(36, 58, 56, 12, Ink);
        Action<ImageCanvas> plus = c =>
        {
            minus(c);
            c.FillRect(58, 36, 12, 56, Ink);
        };
        AddIcon(t, "icon_plus", plus);
        AddIcon(t, "icon_minus", minus);
        var grey = new Color(1f, 1f, 1f, 0.3f);
        // Stored directly because AddIcon would also make a "_hi" entry and draw in Ink. The bars
        // repeat the numbers in plus and minus, so change them together.
        t["icon_plus_disable"] = () => Paint(128, 128, c =>
        {
            c.StrokeRoundedRect(10, 10, 108, 108, 18, 4, grey);
            c.FillRect(36, 58, 56, 12, grey);
            c.FillRect(58, 36, 12, 56, grey);
        });
        t["icon_minus_disable"] = () => Paint(128, 128, c =>
        {
            c.StrokeRoundedRect(10, 10, 108, 108, 18, 4, grey);
            c.FillRect(36, 58, 56, 12, grey);
        });
    }

    /// <summary>The five-pointed star's outline, a point upward, in image pixels.</summary>
    private static Vector2[] Star(float cx, float cy, float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Steps of 36 degrees from straight up, y growing downward: for Star(64, 66, 60, 25),
            // i = 0 gives (64, 6) and i = 1 about (78.7, 45.8).
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return points;
    }

    private static void AddIcon(Dictionary<string, Func<ImageData>> t, string name, Action<ImageCanvas> symbol)
    {
        t[name] = () => Paint(128, 128, c =>
        {
            c.FillRoundedRect(10, 10, 108, 108, 18, new Color(0.08f, 0.14f, 0.24f, 0.85f));
            c.StrokeRoundedRect(10, 10, 108, 108, 18, 5, Ink);
            // Drawn last to lie over the plate and frame.
            symbol(c);
        });
        t[name + "_hi"] = () => Paint(128, 128, c =>
        {
            c.FillRoundedRect(10, 10, 108, 108, 18, Shade);
            c.StrokeRoundedRect(10, 10, 108, 108, 18, 7, Ink);
            symbol(c);
        });
    }

    private static ImageData Paint(int width, int height, Action<ImageCanvas> draw)
    {
        var canvas = new ImageCanvas(width, height);
        draw(canvas);
        return canvas.ToImage();
    }
}
