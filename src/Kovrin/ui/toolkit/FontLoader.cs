namespace Kovrin;

using System.Globalization;
using Kovrin.Engine;

/// <summary>Picks the size variant (1 to 9) of a numbered font for the screen.</summary>
public static class FontLoader
{
    /// <summary>Pixel heights below which each variant is taken; taller screens take 9.</summary>
    private static readonly float[] Limits = { 304, 456, 570, 684, 790, 912, 1026, 1140 };

    /// <summary>Screens narrower than this width / height ratio take one variant less (above 2).</summary>
    private const float NarrowRatio = 1.4f;

    public static int GetSizeVariant()
    {
        float width = LayoutMetrics.GetScreenWidth();
        float height = LayoutMetrics.GetScreenHeight();
        int variant = 9;
        for (int i = 0; i < Limits.Length; i++)
        {
            if (height < Limits[i])
            {
                variant = i + 1;
                break;
            }
        }

        if (height > 0 && width / height < NarrowRatio && variant > 2)
        {
            variant--;
        }

        return variant;
    }

    /// <summary>The largest variant of the font not above the screen's, else the unnumbered font, else null.</summary>
    public static IFont? LoadFont(string baseName) => LoadFont(baseName, UiEngine.LoadFont);

    internal static IFont? LoadFont(string baseName, Func<string, IFont?> find)
    {
        for (int n = GetSizeVariant(); n >= 1; n--)
        {
            if (find(baseName + n.ToString(CultureInfo.InvariantCulture)) is { } font)
            {
                return font;
            }
        }

        return find(baseName);
    }
}
