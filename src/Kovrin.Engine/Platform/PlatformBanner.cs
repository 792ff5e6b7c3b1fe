namespace Kovrin.Engine;

/// <summary>
/// A platform's banner along the bottom of the window (a simulated ad network's banner view), drawn
/// by the engine after the scene's GUI pass while it is visible. It takes no input.
/// </summary>
public abstract class PlatformBanner
{
    public const string PlaceholderText = "This strip shows a banner advertisement.";

    /// <summary>Density-independent units per inch: a unit is one pixel on a 160 dpi screen.</summary>
    public const float UnitsPerInch = 160f;

    /// <summary>The text's line takes at most this share of the strip's height, and its width this share of the strip's.</summary>
    public const float TextHeightShare = 0.45f;
    public const float TextWidthShare = 0.9f;

    private Rect fittedTo;
    private IFont? fittedFont;

    public abstract bool Visible { get; }

    /// <summary>The banner's height in pixels on <paramref name="screen"/>.</summary>
    public abstract float PixelHeight(IScreen screen);

    /// <summary>Pixels of <paramref name="units"/> density-independent units; a screen without a density counts as 160 dpi.</summary>
    public static float UnitsToPixels(float units, IScreen screen) => screen.Dpi > 0f ? units * screen.Dpi / UnitsPerInch : units;

    /// <summary>The banner's rectangle in screen pixels (origin top-left): full width, at the bottom.</summary>
    public Rect ScreenRect(IScreen screen)
    {
        float height = System.Math.Min(screen.Height, PixelHeight(screen));
        return new Rect(0, screen.Height - height, screen.Width, height);
    }

    /// <summary>The largest of "InfoFont1" to "InfoFont9" whose line fits the strip; the smallest where none does.</summary>
    public static IFont? FitFont(IResources resources, Rect strip)
    {
        IFont? fitted = null;
        for (int variant = 1; variant <= 9; variant++)
        {
            var font = resources.LoadFont("InfoFont" + variant);
            if (font is null)
            {
                continue;
            }

            bool fits = font.LineHeight <= strip.Height * TextHeightShare && font.MeasureWidth(PlaceholderText) <= strip.Width * TextWidthShare;
            if (fits || fitted is null)
            {
                fitted = font;
            }

            if (!fits)
            {
                break;
            }
        }

        return fitted;
    }

    internal void Draw(Gui gui, IResources resources, IScreen screen)
    {
        var rect = ScreenRect(screen);
        var white = resources.LoadTexture("white");
        var saved = gui.Color;
        gui.Color = new Color(0.16f, 0.17f, 0.2f, 1f);
        gui.DrawTexture(rect, white);
        gui.Color = new Color(0.45f, 0.5f, 0.58f, 1f);
        gui.DrawTexture(rect with { Height = System.Math.Max(1f, rect.Height * 0.04f) }, white);
        gui.Color = Color.White;
        if (fittedFont is null || rect != fittedTo)
        {
            (fittedTo, fittedFont) = (rect, FitFont(resources, rect));
        }

        var style = new GuiStyle { Font = fittedFont, Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.8f, 0.84f, 0.9f) };
        gui.Label(rect, PlaceholderText, style);
        gui.Color = saved;
    }
}
