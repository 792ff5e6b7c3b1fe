namespace Kovrin.Engine;

using System.Globalization;
using System.Numerics;

/// <summary>
/// The textures the game loads by name, drawn as vector shapes. HUD symbols are white on transparent so the
/// GUI colour tints them; a name ending in "Hi" or "_hi" is the pressed look of its button.
/// </summary>
public static class GeneratedTextures
{
    private static readonly Color Ink = Color.White;
    private static readonly Color Shade = new(1f, 1f, 1f, 0.28f);

    private static readonly Dictionary<string, Func<ImageData>> Table = Build();

    public static IReadOnlyCollection<string> Names => Table.Keys;

    public static bool Contains(string name) => Table.ContainsKey(name);

    /// <summary>The picture of a known name, or null.</summary>
    public static ImageData? Generate(string name) => Table.TryGetValue(name, out var make) ? make() : null;

    private static Dictionary<string, Func<ImageData>> Build()
    {
        var t = new Dictionary<string, Func<ImageData>>(StringComparer.Ordinal)
        {
            ["white"] = () => Paint(4, 4, c => c.Fill(Color.White)),
            ["title"] = Title,
            ["bg"] = Backdrop,
            ["title2"] = TitleBand,
            ["hudBox"] = () => Paint(128, 128, c => c.StrokeRoundedRect(8, 8, 112, 112, 6, 4, Ink)),
            ["hudGuncross"] = GunCross,
            // Drawn over the read-out box: inside its border (x up to 10) and left of the digits (from x 40). The
            // corner-speed mark is the letter 'C' the flying tips name; the trend arrows are chevrons above and below it.
            ["hudIndexer0"] = () => Paint(128, 128, c => c.TextCentred(24, 64, 3, "C", Ink)),
            ["hudIndexer1"] = () => Paint(128, 128, c => c.Polyline(4, Ink, new(16, 52), new(24, 40), new(32, 52))),
            ["hudIndexer2"] = () => Paint(128, 128, c => c.Polyline(4, Ink, new(16, 76), new(24, 88), new(32, 76))),
            ["vc1"] = () => Paint(128, 128, c => c.Ring(64, 64, 58, 5, Ink)),
            ["vc2"] = () => Paint(64, 64, c => c.Disc(32, 32, 28, Ink)),
            ["hud_record"] = () => Paint(64, 64, c => c.Disc(32, 32, 20, new Color(1f, 0.1f, 0.1f))),
            ["hudGround"] = () => Paint(64, 64, c => c.Polyline(3, Ink, new(32, 6), new(58, 32), new(32, 58), new(6, 32), new(32, 6))),
            ["hudTargetMissile"] = () => Paint(128, 128, c =>
            {
                c.Ring(64, 64, 54, 4, Ink);
                c.Line(64, 2, 64, 26, 4, Ink);
                c.Line(64, 102, 64, 126, 4, Ink);
                c.Line(2, 64, 26, 64, 4, Ink);
                c.Line(102, 64, 126, 64, 4, Ink);
            }),
            ["hudTargetGunFire"] = () => Paint(64, 64, c =>
            {
                c.Ring(32, 32, 24, 3, Ink);
                c.Disc(32, 32, 3, Ink);
            }),
            ["hudTargetDirector"] = () => Paint(64, 64, c => c.Polygon(Ink, new(32, 4), new(56, 56), new(32, 44), new(8, 56))),
            ["hudCollision"] = () => Paint(256, 64, c =>
            {
                c.StrokeRoundedRect(4, 4, 248, 56, 8, 4, Ink);
                c.TextCentred(128, 32, 5, "PULL UP", Ink);
            }),
            ["hudSRMSeeker"] = () => Seeker(40),
            ["hudMRMSeeker"] = () => Seeker(56),
            ["hudRadarScope"] = RadarScopeFace,
            ["hudRadarSweep"] = RadarSweep,
            ["hudRadarContact"] = () => Paint(32, 32, c => c.FillRect(8, 8, 16, 16, Ink)),
            ["hudRadarMissile"] = () => Paint(32, 32, c => c.Disc(16, 16, 7, Ink)),
            ["genericController_noexit"] = ControllerChart,
        };

        t["hudTarget0"] = UnitBox;
        t["hudTarget1"] = GunLeadCue;
        t["hudTarget2"] = MissileMarker;

        for (int i = 0; i < 24; i++)
        {
            int filled = i;
            t["hudTimer" + filled.ToString(CultureInfo.InvariantCulture)] = () => Timer(filled);
        }

        AddButton(t, "hud_pause", "hud_pause_hi", c =>
        {
            c.FillRect(46, 40, 12, 48, Ink);
            c.FillRect(70, 40, 12, 48, Ink);
        });
        AddButton(t, "hud_play", "hud_play_hi", c => c.Polygon(Ink, new(48, 38), new(90, 64), new(48, 90)));
        AddButton(t, "hud_exit", "hud_exit_hi", c =>
        {
            c.Line(44, 44, 84, 84, 10, Ink);
            c.Line(84, 44, 44, 84, 10, Ink);
        });
        AddButton(t, "icon_options_sm", "icon_options_sm_hi", c =>
        {
            // A cog: a ring with eight teeth.
            c.Ring(64, 64, 26, 10, Ink);
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                c.Line(64 + 30 * MathF.Cos(a), 64 + 30 * MathF.Sin(a), 64 + 42 * MathF.Cos(a), 64 + 42 * MathF.Sin(a), 10, Ink);
            }
        });
        AddButton(t, "icon_detail2", "icon_detail2_hi", c =>
        {
            // A swept-wing aircraft seen from above.
            c.Polygon(Ink, new(64, 26), new(70, 56), new(100, 80), new(100, 88), new(70, 76), new(68, 96), new(78, 104), new(50, 104), new(60, 96), new(58, 76), new(28, 88), new(28, 80), new(58, 56));
        });
        AddButton(t, "icon_watchvideos", "icon_watchvideos_hi", c =>
        {
            c.StrokeRoundedRect(30, 40, 68, 48, 8, 5, Ink);
            c.Polygon(Ink, new(56, 52), new(76, 64), new(56, 76));
        });
        t["badge_new"] = () => Paint(64, 64, c =>
        {
            c.Disc(32, 32, 30, Ink);
            c.TextCentred(32, 32, 3, "NEW", new Color(0f, 0f, 0f, 0.85f));
        });
        t["badge_lvl"] = () => Paint(64, 64, c => c.Polygon(Ink, new(32, 4), new(39, 24), new(60, 24), new(43, 37), new(49, 58), new(32, 45), new(15, 58), new(21, 37), new(4, 24), new(25, 24)));
        t["badge_exp"] = () => Paint(64, 64, c =>
        {
            c.Polyline(7, Ink, new(8, 40), new(32, 18), new(56, 40));
            c.Polyline(7, Ink, new(8, 56), new(32, 34), new(56, 56));
        });
        t["badge_crd"] = () => Paint(64, 64, c =>
        {
            c.Ring(32, 32, 26, 6, Ink);
            c.TextCentred(32, 32, 4, "C", Ink);
        });
        t["gui_year_box_fill"] = () => Paint(32, 32, c => c.FillRoundedRect(2, 2, 28, 28, 5, Ink));
        t["gui_year_box_empty"] = () => Paint(32, 32, c => c.StrokeRoundedRect(3, 3, 26, 26, 5, 3, Ink));
        // The badges' gauge bar: white, so the gauge's colours tint it.
        t["gui2_bar"] = () => Paint(64, 16, c => c.FillRect(0, 0, 64, 16, Ink));

        AddButton(t, "icon_left", "icon_left_hi", c => c.Polygon(Ink, new(82, 38), new(40, 64), new(82, 90)));
        AddButton(t, "icon_right", "icon_right_hi", c => c.Polygon(Ink, new(46, 38), new(88, 64), new(46, 90)));

        AddSquareButton(t, "hudGun", "GUN");
        AddSquareButton(t, "hudSRM", "SRM");
        AddSquareButton(t, "hudMRM", "MRM");
        AddSquareButton(t, "hudLRM", "LRM");
        AddSquareButton(t, "hudDecoy", "FLR");
        // The select button's caption is drawn over it by the HUD, so its face carries no label of its own.
        AddSquareButton(t, "hudWeaponSelect", "");
        AddSquareButton(t, "hudSlow", "-", 8);
        AddSquareButton(t, "hudFast", "+", 8);
        AddSquareButton(t, "hudRudderLeft", "<", 8);
        AddSquareButton(t, "hudRudderRight", ">", 8);
        MenuTextures.Add(t);
        FlagTextures.Add(t);
        FlagTextures.AddHangarIcons(t);
        DebriefTextures.Add(t);
        return t;
    }

    /// <summary>
    /// The options screen's picture of the controller: a pad with its sticks and face buttons, and what each
    /// does, with the keyboard's keys for it (the desktop's keyboard is a controller too). 3:2, like the screen.
    /// </summary>
    private static ImageData ControllerChart() => Paint(960, 640, c =>
    {
        var dim = new Color(0.75f, 0.8f, 0.9f);
        string[] above = ["LEFT STICK - ROLL AND PITCH - ARROWS OR WASD", "RIGHT STICK - RUDDER AND THROTTLE - Q E R F", "START - PAUSE - ENTER       BACK - ESC"];
        string[] below = ["A - GUNS - SPACE", "B - MISSILE - CTRL OR M", "X - DECOY - X", "Y - WEAPON SELECT - TAB"];
        for (int i = 0; i < above.Length; i++)
        {
            c.TextCentred(480, 30 + i * 30, 3, above[i], dim);
        }

        c.StrokeRoundedRect(250, 140, 460, 240, 110, 8, Ink);
        c.Ring(370, 225, 42, 6, Ink);
        c.Disc(370, 225, 16, Ink);
        c.Ring(560, 310, 42, 6, Ink);
        c.Disc(560, 310, 16, Ink);
        c.StrokeRoundedRect(440, 197, 36, 20, 8, 4, Ink);
        c.StrokeRoundedRect(488, 197, 36, 20, 8, 4, Ink);
        foreach (var (label, x, y) in new[] { ("Y", 620f, 190f), ("X", 585f, 225f), ("B", 655f, 225f), ("A", 620f, 260f) })
        {
            c.Ring(x, y, 20, 4, Ink);
            c.TextCentred(x, y, 3, label, Ink);
        }

        for (int i = 0; i < below.Length; i++)
        {
            c.TextCentred(480, 420 + i * 30, 3, below[i], dim);
        }
    });

    private static ImageData Paint(int width, int height, Action<ImageCanvas> draw)
    {
        var canvas = new ImageCanvas(width, height);
        draw(canvas);
        return canvas.ToImage();
    }

    private static void AddButton(Dictionary<string, Func<ImageData>> t, string normal, string pressed, Action<ImageCanvas> symbol)
    {
        t[normal] = () => Paint(128, 128, c =>
        {
            c.StrokeRoundedRect(10, 10, 108, 108, 18, 5, Ink);
            symbol(c);
        });
        t[pressed] = () => Paint(128, 128, c =>
        {
            c.FillRoundedRect(10, 10, 108, 108, 18, Shade);
            c.StrokeRoundedRect(10, 10, 108, 108, 18, 7, Ink);
            symbol(c);
        });
    }

    /// <summary>
    /// A square HUD button (weapon, throttle and rudder buttons, all square on screen) with a short label. Its
    /// frame fills the square the HUD gives it, so the gun's ammunition ring and a count label sit on the frame
    /// drawn, not on a narrower picture fitted inside it.
    /// </summary>
    private static void AddSquareButton(Dictionary<string, Func<ImageData>> t, string name, string label, float cell = 4f)
    {
        t[name] = () => Paint(128, 128, c =>
        {
            c.StrokeRoundedRect(6, 6, 116, 116, 16, 5, Ink);
            c.TextCentred(64, 64, cell, label, Ink);
        });
        t[name + "Hi"] = () => Paint(128, 128, c =>
        {
            c.FillRoundedRect(6, 6, 116, 116, 16, Shade);
            c.StrokeRoundedRect(6, 6, 116, 116, 16, 7, Ink);
            c.TextCentred(64, 64, cell, label, Ink);
        });
    }

    /// <summary>The radar face: the rim, the 2 km and 8 km band rings, the nose tick and a faint backing.</summary>
    private static ImageData RadarScopeFace() => Paint(256, 256, c =>
    {
        c.Disc(128, 128, 124, new Color(0f, 0.1f, 0.05f, 0.35f));
        c.Ring(128, 128, 122, 3, Ink);
        c.Ring(128, 128, 122 * 0.66f, 1.5f, Shade);
        c.Ring(128, 128, 122 * 0.33f, 1.5f, Shade);
        c.Line(128, 4, 128, 18, 3, Ink);
        c.Polyline(2, Ink, new(120, 136), new(128, 120), new(136, 136));
    });

    /// <summary>The sweep: a beam pointing up from the centre with a fading wedge trailing to its left (it turns clockwise).</summary>
    private static ImageData RadarSweep() => Paint(256, 256, c =>
    {
        const float r = 120f;
        float[] alphas = { 0.45f, 0.3f, 0.18f, 0.08f };
        for (int i = 0; i < alphas.Length; i++)
        {
            float a0 = i * 10f * MathF.PI / 180f;
            float a1 = (i + 1) * 10f * MathF.PI / 180f;
            c.Polygon(new Color(0.6f, 1f, 0.7f, alphas[i]), new(128, 128),
                new(128 - r * MathF.Sin(a0), 128 - r * MathF.Cos(a0)), new(128 - r * MathF.Sin(a1), 128 - r * MathF.Cos(a1)));
        }

        c.Line(128, 128, 128, 8, 3, Ink);
    });

    private static ImageData GunCross() => Paint(64, 64, c =>
    {
        c.Disc(32, 32, 2.5f, Ink);
        c.Line(32, 4, 32, 22, 3, Ink);
        c.Line(32, 42, 32, 60, 3, Ink);
        c.Line(4, 32, 22, 32, 3, Ink);
        c.Line(42, 32, 60, 32, 3, Ink);
    });

    private static ImageData Seeker(float radius) => Paint(128, 128, c =>
    {
        c.Arc(64, 64, radius, 4, 0.3f, MathF.PI - 0.3f, Ink);
        c.Arc(64, 64, radius, 4, MathF.PI + 0.3f, MathF.Tau - 0.3f, Ink);
    });

    /// <summary>The box round a unit the player sees (and round the player's own aircraft while paused): four corner brackets.</summary>
    private static ImageData UnitBox() => Paint(128, 128, c =>
    {
        foreach (var (x, y, dx, dy) in new[] { (8f, 8f, 1f, 1f), (120f, 8f, -1f, 1f), (8f, 120f, 1f, -1f), (120f, 120f, -1f, -1f) })
        {
            c.Polyline(5, Ink, new(x + dx * 32, y), new(x, y), new(x, y + dy * 32));
        }
    });

    /// <summary>
    /// The gun-lead cue, the aiming circle: a ring where the guns must point to hit a close enemy. It is drawn a quarter
    /// of a unit box's size, 8 of the 480 by 320 GUI units, so a stroke of a quarter of its width keeps it 2 pixels
    /// thick in the smallest window (480 by 320), and thicker in every larger one.
    /// </summary>
    private static ImageData GunLeadCue() => Paint(128, 128, c => c.Ring(64, 64, 46, 32, Ink));

    /// <summary>
    /// The marker on a missile homing on the player: a diamond with a centre dot, drawn at a unit box's size, so it
    /// reads as a mark on a point, neither a unit's brackets nor the gun's circle.
    /// </summary>
    private static ImageData MissileMarker() => Paint(128, 128, c =>
    {
        c.Outline(8, Ink, new(64, 8), new(120, 64), new(64, 120), new(8, 64));
        c.Disc(64, 64, 9, Ink);
    });

    /// <summary>The mission clock: a ring of 24 segments with the given number lit.</summary>
    private static ImageData Timer(int lit) => Paint(128, 128, c =>
    {
        const float gap = 0.05f;
        for (int s = 0; s < 24; s++)
        {
            float a0 = s * MathF.Tau / 24 + gap;
            float a1 = (s + 1) * MathF.Tau / 24 - gap;
            c.Arc(64, 64, 52, 12, a0, a1, s < lit ? Ink : Shade);
        }
    });

    /// <summary>The start-up backdrop: a dusk sky fading to a dark horizon, with a low sun glow.</summary>
    private static ImageData Backdrop() => Paint(480, 320, c =>
    {
        for (int y = 0; y < 320; y += 4)
        {
            float f = y / 320f;
            var sky = new Color(0.08f + 0.5f * f * f, 0.12f + 0.25f * f * f, 0.3f + 0.05f * f, 1f);
            c.FillRect(0, y, 480, 4, f > 0.78f ? new Color(0.06f, 0.07f, 0.08f, 1f) : sky);
        }

        c.Disc(330, 250, 26, new Color(1f, 0.75f, 0.4f, 0.35f));
        c.Disc(330, 250, 12, new Color(1f, 0.85f, 0.6f, 0.8f));
    });

    /// <summary>The band drawn under the title once the start-up waits: a thin rule and the sub-title.</summary>
    private static ImageData TitleBand() => Paint(960, 640, c =>
    {
        c.TextCentred(480, 300, 5, "JET COMBAT", new Color(0.95f, 0.97f, 1f, 0.85f));
        c.Line(360, 336, 600, 336, 2, new Color(1f, 1f, 1f, 0.5f));
    });

    private static ImageData Title() => Paint(960, 640, c =>
    {
        c.TextCentred(483, 163, 15, "KOVRIN", new Color(0f, 0f, 0f, 0.4f));
        c.TextCentred(480, 160, 15, "KOVRIN", new Color(0.95f, 0.97f, 1f));
        c.Line(300, 232, 660, 232, 5, new Color(0.95f, 0.6f, 0.1f));
    });
}
