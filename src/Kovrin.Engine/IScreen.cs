namespace Kovrin.Engine;

/// <summary>The screen (the window's drawing area) in pixels, and the display settings the game may change.</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
    bool FullScreen { get; set; }

    /// <summary>Keep the display from sleeping while the game runs.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The display's dots per inch; 0 when the platform cannot tell.</summary>
    float Dpi { get; }
}

/// <summary>Screen state kept by the platform; tests set the size directly.</summary>
public sealed class ScreenState : IScreen
{
    public ScreenState(int width, int height)
    {
        Resize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool FullScreen { get; set; }
    public bool KeepAwake { get; set; }

    /// <summary>The desktop reports its monitor's; without a window the usual desktop density, which a test may change.</summary>
    public float Dpi { get; set; } = DefaultDpi;

    public const float DefaultDpi = 96f;

    public void Resize(int width, int height)
    {
        Width = System.Math.Max(1, width);
        Height = System.Math.Max(1, height);
    }
}
