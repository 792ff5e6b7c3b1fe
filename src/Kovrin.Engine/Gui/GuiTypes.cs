namespace Kovrin.Engine;

/// <summary>Where a label's content sits in its rectangle: three rows by three columns.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How a label shows an image beside its text.</summary>
public enum ImagePosition
{
    ImageLeft,
    ImageAbove,
    ImageOnly,
    TextOnly,
}

/// <summary>How a texture fills a rectangle.</summary>
public enum ScaleMode
{
    /// <summary>The texture covers the rectangle exactly, whatever its aspect.</summary>
    StretchToFill,

    /// <summary>The texture keeps its aspect and covers the rectangle; what overhangs is cropped.</summary>
    ScaleAndCrop,

    /// <summary>The texture keeps its aspect and fits inside the rectangle, centred.</summary>
    ScaleToFit,
}

/// <summary>A text style: font, alignment, wrap, rich text, colour and image placement. Copy it before changing a shared one.</summary>
public sealed class GuiStyle
{
    public GuiStyle()
    {
    }

    public GuiStyle(GuiStyle other)
    {
        Font = other.Font;
        Alignment = other.Alignment;
        WordWrap = other.WordWrap;
        RichText = other.RichText;
        TextColor = other.TextColor;
        ImagePosition = other.ImagePosition;
        Background = other.Background;
    }

    /// <summary>Null takes the skin's font.</summary>
    public IFont? Font { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool WordWrap { get; set; }

    /// <summary>Reads colour tags such as "&lt;color=red&gt;…&lt;/color&gt;" instead of showing them.</summary>
    public bool RichText { get; set; }

    /// <summary>The style's normal text colour, multiplied by the GUI colour when drawn.</summary>
    public Color TextColor { get; set; } = Color.White;

    public ImagePosition ImagePosition { get; set; } = ImagePosition.ImageLeft;

    /// <summary>Drawn stretched behind boxes and buttons of this style; null draws none.</summary>
    public ITexture? Background { get; set; }
}

/// <summary>The styles and font the GUI falls back to when a call passes none.</summary>
public sealed class GuiSkin
{
    public IFont? Font { get; set; }
    public GuiStyle Label { get; set; } = new();
    public GuiStyle Box { get; set; } = new() { Alignment = TextAnchor.UpperCenter };
    public GuiStyle Button { get; set; } = new() { Alignment = TextAnchor.MiddleCenter };

    public GuiSkin Copy() => new()
    {
        Font = Font,
        Label = new GuiStyle(Label),
        Box = new GuiStyle(Box),
        Button = new GuiStyle(Button),
    };
}
