namespace Kovrin;

using Kovrin.Engine;

/// <summary>The raw screen measures the virtual screen is laid out on, in pixels.</summary>
public static class LayoutMetrics
{
    public static float GetScreenWidth() => UiEngine.ScreenWidth;

    public static float GetScreenHeight() => UiEngine.ScreenHeight;

    /// <summary>The screen height less the banner strip, unless <paramref name="ignoreBanner"/>; never below 0.</summary>
    public static float GetUsableHeight(bool ignoreBanner)
        => ignoreBanner ? GetScreenHeight() : System.Math.Max(0f, GetScreenHeight() - GetBannerHeight());

    public static float GetBannerHeight() => System.Math.Max(0f, BannerHeightSource());

    /// <summary>The banner manager's height by default.</summary>
    internal static Func<float> BannerHeightSource
    {
        get => GameSession.Current.Get<RunState>().BannerHeightSource;
        set => GameSession.Current.Get<RunState>().BannerHeightSource = value;
    }

    /// <summary>The banner's strip along the bottom of the screen.</summary>
    public static Rect GetBannerRect()
    {
        float banner = GetBannerHeight();
        return new Rect(0, GetScreenHeight() - banner, GetScreenWidth(), banner);
    }

    /// <summary>No strip is kept free at the right edge.</summary>
    public static float GetRightInset() => 0f;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal Func<float> BannerHeightSource = BannerAds.GetBannerHeight;
    }
}
