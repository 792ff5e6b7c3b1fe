namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The immediate-mode GUI. Each call adds primitives to the pass's command list, which the platform draws
/// over the scene; positions are pixels with the origin at the top-left corner. <see cref="Color"/> tints
/// every texture and text; <see cref="Matrix"/> transforms everything drawn after it is set.
/// </summary>
public sealed class Gui
{
    private readonly List<GuiCommand> commands = new();

    // Layout buffers reused by every label: a label's lines are read out into commands before the next is laid out.
    private readonly List<TextLine> textLines = new();
    private readonly List<(int Start, int Length)> lineRanges = new();

    public Gui(IFont defaultFont)
    {
        DefaultFont = defaultFont;
        Skin = new GuiSkin();
    }

    /// <summary>Used when neither the style nor the skin names a font.</summary>
    public IFont DefaultFont { get; set; }

    public GuiSkin Skin { get; set; }
    public Color Color { get; set; } = Color.White;
    public Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>Primitives added while set are drawn with a thin dark outline (the HUD over bright ground and sky).</summary>
    public bool Outline { get; set; }

    /// <summary>The primitives of the current (or last finished) pass, in drawing order.</summary>
    public IReadOnlyList<GuiCommand> Commands => commands;

    /// <summary>GUI passes run since the start.</summary>
    public long PassCount { get; private set; }

    public bool InPass { get; private set; }

    /// <summary>Starts a pass: the command list is emptied, the colour is white and the matrix the identity.</summary>
    public void BeginPass()
    {
        commands.Clear();
        Color = Color.White;
        Matrix = Matrix3x2.Identity;
        Outline = false;
        InPass = true;
        PassCount++;
    }

    public void EndPass() => InPass = false;

    /// <summary>Turns everything drawn afterwards by the angle (degrees, clockwise on screen) about the pivot (pixels).</summary>
    public void RotateAroundPivot(float degrees, Vector2 pivot)
    {
        Matrix = Matrix * Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(pivot);
    }

    /// <summary>Draws a texture in a rectangle; <paramref name="imageAspect"/> 0 takes the texture's own width / height.</summary>
    public void DrawTexture(Rect rect, ITexture? texture, ScaleMode mode = ScaleMode.StretchToFill, bool alphaBlend = true, float imageAspect = 0)
    {
        if (texture is null)
        {
            return;
        }

        float aspect = imageAspect > 0 ? imageAspect : (float)texture.Width / System.Math.Max(1, texture.Height);
        var (dest, source) = FitTexture(rect, aspect, mode);
        Add(new GuiCommand(GuiCommandKind.Texture, dest, Color, Matrix, texture, source, alphaBlend));
    }

    /// <summary>Where a texture of the given aspect lands in a rectangle, and which part of it shows (0..1).</summary>
    public static (Rect Dest, Rect Source) FitTexture(Rect rect, float aspect, ScaleMode mode)
    {
        var full = new Rect(0, 0, 1, 1);
        if (mode == ScaleMode.StretchToFill || rect.Width <= 0 || rect.Height <= 0 || aspect <= 0)
        {
            return (rect, full);
        }

        float rectAspect = rect.Width / rect.Height;
        if (mode == ScaleMode.ScaleToFit)
        {
            if (rectAspect > aspect)
            {
                float w = rect.Height * aspect;
                return (new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height), full);
            }

            float h = rect.Width / aspect;
            return (new Rect(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h), full);
        }

        if (rectAspect > aspect)
        {
            float shown = aspect / rectAspect;
            return (rect, new Rect(0, (1 - shown) * 0.5f, 1, shown));
        }

        float shownX = rectAspect / aspect;
        return (rect, new Rect((1 - shownX) * 0.5f, 0, shownX, 1));
    }

    public void Label(Rect rect, string? text, GuiStyle? style = null) => Label(rect, text, null, style);

    /// <summary>A label: the style decides the font, alignment, wrap, colour and where the image goes.</summary>
    public void Label(Rect rect, string? text, ITexture? image, GuiStyle? style)
    {
        style ??= Skin.Label;
        DrawContent(rect, text, image, style);
    }

    /// <summary>An empty box: the style's background stretched over the rectangle.</summary>
    public void Box(Rect rect, GuiStyle? style = null) => Box(rect, null, style);

    public void Box(Rect rect, string? text, GuiStyle? style)
    {
        style ??= Skin.Box;
        DrawBackground(rect, style);
        DrawContent(rect, text, null, style);
    }

    /// <summary>
    /// Draws a button with the style's background and an image or text. Presses are read through the
    /// game's pointer input, never here, so the result is always false.
    /// </summary>
    public bool Button(Rect rect, ITexture? image, GuiStyle? style = null) => Button(rect, null, image, style);

    public bool Button(Rect rect, string? text, ITexture? image, GuiStyle? style)
    {
        style ??= Skin.Button;
        DrawBackground(rect, style);
        DrawContent(rect, text, image, style);
        return false;
    }

    /// <summary>Size of the text in the style, without wrapping.</summary>
    public Vector2 CalcSize(string? text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        return TextLayout.Measure(FontOf(style), Plain(text ?? "", style));
    }

    /// <summary>Height of the text in the style at the width (wrapped when the style wraps).</summary>
    public float CalcHeight(string? text, float width, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        return TextLayout.Height(FontOf(style), Plain(text ?? "", style), width, style.WordWrap);
    }

    public IFont FontOf(GuiStyle style) => style.Font ?? Skin.Font ?? DefaultFont;

    private static string Plain(string text, GuiStyle style) => style.RichText ? RichText.Strip(text) : text;

    private void DrawBackground(Rect rect, GuiStyle style)
    {
        if (style.Background is { } background)
        {
            Add(new GuiCommand(GuiCommandKind.Texture, rect, Color, Matrix, background, new Rect(0, 0, 1, 1)));
        }
    }

    private void DrawContent(Rect rect, string? text, ITexture? image, GuiStyle style)
    {
        bool hasText = !string.IsNullOrEmpty(text) && style.ImagePosition != ImagePosition.ImageOnly;
        bool hasImage = image is not null && style.ImagePosition != ImagePosition.TextOnly;
        var textRect = rect;

        if (hasImage)
        {
            var area = rect;
            if (hasText && style.ImagePosition == ImagePosition.ImageLeft)
            {
                float side = System.Math.Min(rect.Height, rect.Width);
                area = new Rect(rect.X, rect.Y, side, rect.Height);
                textRect = new Rect(rect.X + side, rect.Y, rect.Width - side, rect.Height);
            }
            else if (hasText && style.ImagePosition == ImagePosition.ImageAbove)
            {
                float textHeight = CalcHeight(text, rect.Width, style);
                area = new Rect(rect.X, rect.Y, rect.Width, System.Math.Max(0, rect.Height - textHeight));
                textRect = new Rect(rect.X, area.YMax, rect.Width, rect.Height - area.Height);
            }

            var (dest, source) = FitTexture(area, (float)image!.Width / System.Math.Max(1, image.Height), ScaleMode.ScaleToFit);
            dest = AlignWithin(area, dest, hasText ? TextAnchor.MiddleCenter : style.Alignment);
            Add(new GuiCommand(GuiCommandKind.Texture, dest, Color, Matrix, image, source));
        }

        if (hasText)
        {
            DrawText(textRect, text!, style);
        }
    }

    private static Rect AlignWithin(Rect area, Rect item, TextAnchor alignment)
    {
        int row = (int)alignment / 3;
        int column = (int)alignment % 3;
        float x = column switch { 0 => area.X, 1 => area.X + (area.Width - item.Width) * 0.5f, _ => area.XMax - item.Width };
        float y = row switch { 0 => area.Y, 1 => area.Y + (area.Height - item.Height) * 0.5f, _ => area.YMax - item.Height };
        return item with { X = x, Y = y };
    }

    private void DrawText(Rect rect, string text, GuiStyle style)
    {
        var font = FontOf(style);
        string plain = text;
        Color?[]? colors = null;
        if (style.RichText)
        {
            (plain, colors) = RichText.Parse(text);
        }

        var baseColor = style.TextColor * Color;
        TextLayout.Arrange(font, plain, rect.Size, style.Alignment, style.WordWrap, textLines, lineRanges);
        foreach (var line in textLines)
        {
            // Whole pixels keep glyphs crisp.
            float y = MathF.Round(rect.Y + line.Y);
            float x0 = MathF.Round(rect.X + line.X);
            int runStart = line.Start;
            int end = line.Start + line.Length;
            while (runStart < end)
            {
                int runEnd = runStart + 1;
                while (runEnd < end && SameColor(colors, runStart, runEnd))
                {
                    runEnd++;
                }

                float offset = runStart == line.Start ? 0 : font.MeasureWidth(plain.AsSpan(line.Start, runStart - line.Start));
                var tag = colors?[runStart];
                var color = tag is { } c ? c * Color : baseColor;
                Add(new GuiCommand(GuiCommandKind.Text, new Rect(x0 + offset, y, font.MeasureWidth(plain.AsSpan(runStart, runEnd - runStart)), font.LineHeight),
                    color, Matrix, Font: font, Text: plain.Substring(runStart, runEnd - runStart)));
                runStart = runEnd;
            }
        }
    }

    private static bool SameColor(Color?[]? colors, int a, int b) => colors is null || colors[a] == colors[b];

    private void Add(GuiCommand command) => commands.Add(Outline ? command with { Outline = true } : command);
}
