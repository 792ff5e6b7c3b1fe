namespace Kovrin;

/// <summary>The banner advertisement as the menus reach it, in the least form: no banner, so no strip is kept free.</summary>
public static class BannerAds
{
    /// <summary>Height of the banner strip at the bottom of the screen, pixels.</summary>
    public static float GetBannerHeight() => 0f;

    /// <summary>No show is pending, so the quit may end at once.</summary>
    public static bool IsBannerSettled() => true;

    public static void HideBanner()
    {
    }

    public static void Shutdown()
    {
    }
}
