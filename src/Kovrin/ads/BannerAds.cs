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

    /// <summary>The start-up records that no banner is on screen; nothing shows one in this form.</summary>
    public static void MarkHidden()
    {
    }

    /// <summary>The start-up starts the banner networks; none run in this form.</summary>
    public static void Initialize()
    {
    }

    /// <summary>A banner network's load report (its tag); nothing to do while no banner manager runs.</summary>
    public static void OnLoaded(string tag)
    {
    }

    /// <summary>A banner network's failure report (its tag).</summary>
    public static void OnFailed(string tag)
    {
    }
}
