namespace Kovrin;

/// <summary>Rewarded videos as the quit sequence reaches them, in the least form: none set up.</summary>
public static class RewardVideoAds
{
    public static void Shutdown()
    {
    }
}
