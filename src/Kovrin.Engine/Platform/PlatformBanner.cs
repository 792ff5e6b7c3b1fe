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
        var style = new GuiStyle { Font = resources.LoadFont("InfoFont5"), Alignment = TextAnchor.MiddleCenter, TextColor = new Color(0.8f, 0.84f, 0.9f) };
        gui.Label(rect, PlaceholderText, style);
        gui.Color = saved;
    }
}
