namespace Kovrin.Engine;

/// <summary>
/// The video ad network: configured once with an application identifier and its zones, it serves
/// interstitial videos and rewarded (value-for-view) videos, and reports through two process-wide
/// events. The finished report and the reward result of one show come in the same frame, finished first.
/// </summary>
public sealed class SimulatedVideoAds : SimulatedAdNetwork
{
    private readonly HashSet<string> available = new(StringComparer.Ordinal);
    private string[] zones = [];

    public SimulatedVideoAds(PlatformCallbacks callbacks, PlatformScreenHost screens, AdScript script)
        : base(callbacks, screens, script)
    {
    }

    public bool Configured { get; private set; }

    public int ConfigureCount { get; private set; }

    public string? Options { get; private set; }

    /// <summary>The argument: whether an ad was shown.</summary>
    public event Action<bool>? VideoFinished;

    /// <summary>The arguments: success, reward name, amount.</summary>
    public event Action<bool, string, int>? RewardResult;

    /// <summary>Configures the client; false when the script refuses every request.</summary>
    public bool Configure(string options, string applicationId, string[] zoneIds)
    {
        ConfigureCount++;
        if (Script.Fill == AdFill.LoadFails)
            return false;
        Options = options;
        zones = zoneIds.ToArray();
        Configured = true;
        foreach (string zone in zones)
            Cache(zone);
        return true;
    }

    public bool IsVideoAvailable(string zone) => Configured && available.Contains(zone);

    public bool IsValueForViewAvailable(string zone) => Configured && available.Contains(zone);

    public void ShowVideo(string zone)
    {
        if (!Take(zone))
            return;
        ShowPanel(new InterstitialPanel(), _ => VideoFinished?.Invoke(true));
    }

    public void ShowValueForView(string zone, bool resultPopup)
    {
        if (!Take(zone))
            return;
        var reward = Script.Reward;
        string? endText = !resultPopup ? null : reward == RewardAnswer.Success ? "Reward earned." : "No reward this time.";
        ShowPanel(new RewardVideoPanel(Script.VideoSeconds, endText), panel =>
        {
            // Both reports of one show in one frame: the end of the video, then its reward result.
            VideoFinished?.Invoke(true);
            bool watched = ((RewardVideoPanel)panel).Watched;
            if (!watched)
                RewardResult?.Invoke(false, "", 0);
            else if (reward != RewardAnswer.None)
                RewardResult?.Invoke(reward == RewardAnswer.Success, "credits", 1);
        });
    }

    // Takes the zone's cached video for a show, or reports at once (a frame later) that none was shown.
    private bool Take(string zone)
    {
        bool shows = Configured && available.Remove(zone) && Script.Fill != AdFill.NothingShown;
        if (!shows)
            Answers.After(1, () => VideoFinished?.Invoke(false));
        Cache(zone);
        return shows;
    }

    // The client caches a video per zone by itself once configured.
    private void Cache(string zone)
    {
        if (Script.Fill is AdFill.Fills or AdFill.NothingShown)
            Answers.After(Script.AnswerAfterFrames, () => available.Add(zone));
    }
}
