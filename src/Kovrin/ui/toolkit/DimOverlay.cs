namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// Darkens the whole screen behind a dialog over 0.5 s and fades the menu music out with it; while it is up,
/// widgets not marked as overlay widgets ignore the pointer.
/// </summary>
public sealed class DimOverlay
{
    /// <summary>Seconds the darkening and the music fade take.</summary>
    public const float RampTime = 0.5f;

    public const float DefaultBrightness = 0.25f;

    public DimOverlay()
        : this(DefaultBrightness)
    {
    }

    public DimOverlay(float brightness)
    {
        Setup(brightness);
    }

    public float Elapsed { get; private set; }
    public Color Colour { get; private set; }
    /// <summary>The whole window and a pixel beyond, as it is at each draw.</summary>
    public Rect Rect => new(-1, -1, LayoutMetrics.GetScreenWidth() + 1, LayoutMetrics.GetScreenHeight() + 1);

    /// <summary>1 - brightness, within 0..1.</summary>
    public float MaximumAlpha { get; private set; }

    public void Setup(float brightness)
    {
        Elapsed = 0;
        Colour = Color.Black.WithAlpha(0f);
        MaximumAlpha = float.IsNaN(brightness) ? 1f : System.Math.Clamp(1f - brightness, 0f, 1f);
        AppState.DimOverlayShown = true;
    }

    public void Update()
    {
        if (Elapsed < RampTime)
        {
            Elapsed += AppState.GetFrameTime();
            float ramp = System.Math.Clamp(Elapsed * 2f, 0f, 1f);
            MusicPlayer.SetVolume(1f - ramp);
            Colour = Colour.WithAlpha(System.Math.Min(MaximumAlpha, ramp));
        }
        else
        {
            Colour = Colour.WithAlpha(MaximumAlpha);
            MusicPlayer.SetVolume(0f);
        }
    }

    public void Complete()
    {
        Colour = Colour.WithAlpha(MaximumAlpha);
        MusicPlayer.SetVolume(0f);
        Elapsed = RampTime;
    }

    /// <summary>Full music again, and widgets take the pointer again; the owner drops the overlay afterwards.</summary>
    public void Release()
    {
        MusicPlayer.SetVolume(1f);
        AppState.DimOverlayShown = false;
    }

    public void Draw() => Cover.Draw(Rect, AppState.WhiteTexture, Colour);
}
