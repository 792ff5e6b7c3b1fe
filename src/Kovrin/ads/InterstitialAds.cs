namespace Kovrin;

/// <summary>Interstitial advertisements as the quit sequence reaches them, in the least form: none set up.</summary>
public static class InterstitialAds
{
    public static void Shutdown()
    {
    }
}
