namespace Kovrin.Engine;

using System.Globalization;
using System.Numerics;

/// <summary>
/// The menus' generated textures: nine-slice box sets (a base name followed by the digits 0 to 8, row by row
/// from the top-left corner, each piece a third of one framed box), the label backdrop, the screen filter,
/// the tip and info icons, the check box and slider thumb, and the busy spinner.
/// </summary>
internal static class MenuTextures
{
    /// <summary>
    /// Side of one nine-slice piece, pixels: the whole box is three pieces wide. A box's border is 16 virtual
    /// units, about 43 pixels in a 1280-pixel window, so its corners are drawn near their own size, not blown up.
    /// </summary>
    public const int Piece = 48;

    /// <summary>The box designs below are measured on a 16-pixel piece; this scales them to <see cref="Piece"/>.</summary>
    private const float Unit = Piece / 16f;

    public const string SpinnerName = "busy_spinner";

    private static readonly Color Ink = Color.White;

    public static void Add(Dictionary<string, Func<ImageData>> t)
    {
        // Buttons: a dark blue plate with a light frame; highlighted: a brighter plate with a thick frame;
        // disabled: a grey plate with a faint frame.
        AddNineSlice(t, "gui2_btn", new Color(0.08f, 0.14f, 0.24f, 0.85f), new Color(0.75f, 0.85f, 1f, 0.9f), 2f);
        AddNineSlice(t, "gui2_btnhi", new Color(0.12f, 0.32f, 0.22f, 0.95f), Ink, 3.5f);
        AddNineSlice(t, "gui2_btnd", new Color(0.2f, 0.2f, 0.2f, 0.6f), new Color(1f, 1f, 1f, 0.3f), 1.5f);

        // Message boxes: darker and more opaque, so long texts stay readable over the 3D view.
        AddNineSlice(t, "gui2_mb", new Color(0.02f, 0.05f, 0.1f, 0.88f), new Color(0.6f, 0.7f, 0.85f, 0.8f), 1.5f);
        AddNineSlice(t, "gui2_mbhi", new Color(0.05f, 0.18f, 0.12f, 0.92f), Ink, 3f);
        AddNineSlice(t, "gui2_mbd", new Color(0.1f, 0.1f, 0.1f, 0.6f), new Color(1f, 1f, 1f, 0.25f), 1f);

        t["gui2_labelb"] = () => Paint(64, 32, c => c.FillRoundedRect(1, 1, 62, 30, 8, new Color(0f, 0f, 0f, 0.55f)));
        t["gui2_filter"] = Filter;
        t["gui2_tip"] = () => Paint(64, 64, c =>
        {
            c.Disc(32, 32, 28, new Color(1f, 0.8f, 0.2f));
            c.TextCentred(32, 32, 6, "!", new Color(0.1f, 0.1f, 0.1f));
        });
        t["gui2_info"] = () => Paint(64, 64, c =>
        {
            c.Disc(32, 32, 28, new Color(0.3f, 0.6f, 1f));
            c.TextCentred(32, 32, 6, "I", Ink);
        });
        // "gui2_mbd4", the disabled box's flat centre, is also the menus' status bars, stretched edge to edge; a
        // rounding of its own would turn into wide ellipses there. The caps round off a bar's free end instead:
        // a quarter disc of the same shade, its straight sides along the bar's end and the screen's edge.
        t["gui2_ctl"] = () => Cap(32, 32);
        t["gui2_ctr"] = () => Cap(0, 32);
        t["gui2_cbr"] = () => Cap(0, 0);

        t["icon_checkbox_off"] = () => Paint(64, 64, c => c.StrokeRoundedRect(8, 8, 48, 48, 8, 4, Ink));
        t["icon_checkbox_on"] = () => Paint(64, 64, c =>
        {
            c.StrokeRoundedRect(8, 8, 48, 48, 8, 4, Ink);
            c.Polyline(6, new Color(0.1f, 1f, 0.4f), new(18, 32), new(28, 44), new(48, 20));
        });
        t["icon_checkbox_hi"] = () => Paint(64, 64, c => c.FillRoundedRect(2, 2, 60, 60, 12, new Color(1f, 1f, 1f, 0.45f)));
        t["icon_thumb"] = () => Paint(64, 64, c =>
        {
            c.Disc(32, 32, 24, new Color(0.85f, 0.9f, 1f));
            c.Ring(32, 32, 24, 3, new Color(0.2f, 0.3f, 0.5f));
        });
        t["icon_thumb_hi"] = () => Paint(64, 64, c =>
        {
            c.Disc(32, 32, 26, Ink);
            c.Ring(32, 32, 26, 4, new Color(0.1f, 1f, 0.4f));
        });
        t["icon_gamepad"] = () => Gamepad(false);
        t["icon_gamepad_hi"] = () => Gamepad(true);
        t[SpinnerName] = Spinner;
    }

    /// <summary>The options screen's controller icon: a pad outline with its cross and two buttons; pressed, on a lit plate.</summary>
    private static ImageData Gamepad(bool pressed) => Paint(128, 128, c =>
    {
        if (pressed)
        {
            c.FillRoundedRect(10, 10, 108, 108, 18, new Color(1f, 1f, 1f, 0.35f));
        }

        c.StrokeRoundedRect(10, 10, 108, 108, 18, pressed ? 7 : 5, Ink);
        c.StrokeRoundedRect(24, 42, 80, 44, 20, 5, Ink);
        c.Line(38, 64, 54, 64, 6, Ink);
        c.Line(46, 56, 46, 72, 6, Ink);
        c.Disc(78, 58, 5, Ink);
        c.Disc(90, 70, 5, Ink);
    });

    private static void AddNineSlice(Dictionary<string, Func<ImageData>> t, string baseName, Color fill, Color frame, float lineWidth)
    {
        for (int i = 0; i < 9; i++)
        {
            int column = i % 3, row = i / 3;
            t[baseName + i.ToString(CultureInfo.InvariantCulture)] = () => Paint(Piece, Piece, c =>
            {
                // The whole box painted at an offset, so each piece is its third of one frame and the nine tile seamlessly.
                float x = -column * Piece, y = -row * Piece, side = 3 * Piece;
                c.FillRoundedRect(x + Unit, y + Unit, side - 2 * Unit, side - 2 * Unit, 7 * Unit, fill);
                c.StrokeRoundedRect(x + 2 * Unit, y + 2 * Unit, side - 4 * Unit, side - 4 * Unit, 6 * Unit, lineWidth * Unit, frame);
            });
        }
    }

    /// <summary>A quarter disc centred on the given corner of a 32 x 32 image (the corner where the bar joins).</summary>
    private static ImageData Cap(float cornerX, float cornerY) => Paint(32, 32, c => c.Disc(cornerX, cornerY, 32, new Color(0.1f, 0.1f, 0.1f, 0.6f)));

    /// <summary>A faint dark vignette drawn over the 3D view behind the menus.</summary>
    private static ImageData Filter() => Paint(64, 64, c =>
    {
        c.Fill(new Color(0f, 0f, 0.05f, 0.25f));
        for (int y = 0; y < 64; y += 4)
        {
            c.FillRect(0, y, 64, 1, new Color(0f, 0f, 0f, 0.12f));
        }
    });

    /// <summary>Twelve spokes of growing brightness; turning the image makes them chase each other.</summary>
    private static ImageData Spinner() => Paint(64, 64, c =>
    {
        for (int s = 0; s < 12; s++)
        {
            float a = s * MathF.Tau / 12;
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            var from = new Vector2(32, 32) + dir * 14;
            var to = new Vector2(32, 32) + dir * 27;
            c.Line(from.X, from.Y, to.X, to.Y, 5, new Color(1f, 1f, 1f, 0.15f + 0.85f * s / 11f));
        }
    });

    private static ImageData Paint(int width, int height, Action<ImageCanvas> draw)
    {
        var canvas = new ImageCanvas(width, height);
        draw(canvas);
        return canvas.ToImage();
    }
}
