namespace Kovrin.Engine;

using System.Numerics;

public enum GuiCommandKind
{
    Texture,
    Text,
}

/// <summary>
/// One primitive of a GUI pass, in pixels (origin top-left, y down) before <see cref="Matrix"/> is applied.
/// A texture fills <see cref="Rect"/> with the part <see cref="Source"/> (0..1 texture coordinates); a text
/// run starts with its line box's top-left corner at <see cref="Rect"/>'s position. An outlined primitive is
/// drawn over a thin dark copy of itself, so it reads over any background.
/// </summary>
public readonly record struct GuiCommand(
    GuiCommandKind Kind,
    Rect Rect,
    Color Color,
    Matrix3x2 Matrix,
    ITexture? Texture = null,
    Rect Source = default,
    bool AlphaBlend = true,
    IFont? Font = null,
    string? Text = null,
    bool Outline = false);
