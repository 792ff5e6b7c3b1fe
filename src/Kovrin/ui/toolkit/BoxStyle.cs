namespace Kovrin;

using System.Globalization;
using System.Numerics;
using Kovrin.Engine;

/// <summary>
/// One nine-slice box: nine textures (0 top-left corner, 1 top edge, 2 top-right corner, 3 left edge, 4 centre,
/// 5 right edge, 6 bottom-left, 7 bottom edge, 8 bottom-right), a border in virtual units with its pixel size,
/// the icon cell drawn at the box's left, and the text style of the text inside.
/// </summary>
public sealed class BoxStyle
{
    public BoxStyle(string? baseName, float border, float iconCell, GuiStyle textStyle)
    {
        TextStyle = textStyle;
        if (baseName is not null)
        {
            Textures = new ITexture?[9];
            for (int i = 0; i < 9; i++)
            {
                Textures[i] = UiEngine.LoadTexture(baseName + i.ToString(CultureInfo.InvariantCulture));
            }
        }

        SetSizes(border, iconCell);
    }

    public GuiStyle TextStyle { get; }

    /// <summary>Null for a style made without a base name: it draws nothing.</summary>
    public ITexture?[]? Textures { get; }

    /// <summary>Virtual units.</summary>
    public float Border { get; private set; }

    /// <summary>The border scaled to pixels (x, y).</summary>
    public Vector2 BorderPixels { get; private set; }

    /// <summary>Size in pixels of the icon a box shows at its left: the icon cell less the border, scaled.</summary>
    public Vector2 IconPixels { get; private set; }

    /// <summary>Takes the sizes again; needed after the scale changed.</summary>
    public void SetSizes(float border, float iconCell)
    {
        Border = border;
        BorderPixels = new Vector2(GuiScale.ScaleX(border), GuiScale.ScaleY(border));
        IconPixels = new Vector2(GuiScale.ScaleX(iconCell - border), GuiScale.ScaleY(iconCell - border));
    }

    public void SetTextColor(Color colour) => MenuSkin.SetTextColor(TextStyle, colour);

    public void RestoreTextColor() => MenuSkin.RestoreTextColor(TextStyle);
}
