namespace Kovrin;

/// <summary>The base of every banner network adapter.</summary>
public abstract class BannerNetwork
{
    protected BannerNetwork(string tag)
    {
        Tag = tag;
    }

    public string Tag { get; }

    /// <summary>The client was set up.</summary>
    public bool Created { get; protected set; }

    /// <summary>The last load failed: skip this network.</summary>
    public bool Failed { get; protected set; }

    /// <summary>A show was requested and not yet hidden.</summary>
    public bool Shown { get; protected set; }

    public abstract void Destroy();

    public abstract void Show();

    public abstract void Hide();

    public virtual bool IsUsable() => Created && !Failed;

    /// <summary>Height of the network's banner, pixels.</summary>
    public virtual float GetBannerHeight() => 0f;

    /// <summary>Whether a show waits for a load report.</summary>
    public virtual bool WaitsForLoad() => false;

    public bool HasTag(string? tag) => StringUtil.Equal(Tag, tag, false);

    public void MarkFailed() => Failed = true;

    public void ClearFailed() => Failed = false;
}

/// <summary>What the interstitial and rewarded-video managers' rotation uses of a network.</summary>
public interface IAdNetwork
{
    bool Loading { get; }

    void Load();

    bool IsReady();

    void Destroy();
}

/// <summary>
/// The load steps that the interstitial and the rewarded-video managers share, over the current
/// network and its load timer; moving on to another network is each manager's own rule.
/// </summary>
internal static class AdRotation
{
    public const int LoadTimeoutSeconds = 300;

    /// <summary>Asks the current network to load and starts its time-out; moves on when it did not start loading.</summary>
    public static void LoadCurrent(IAdNetwork? current, WallClockTimer loadTimer, Action nextNetwork)
    {
        if (current is null || current.Loading)
            return;
        current.Load();
        loadTimer.Start(LoadTimeoutSeconds);
        if (!current.Loading)
            nextNetwork();
    }

    /// <summary>Whether the current network has an ad ready; a load that ran out of time moves on.</summary>
    public static bool CurrentIsReady(IAdNetwork? current, WallClockTimer loadTimer, Action nextNetwork)
    {
        if (current is null)
            return false;
        if (current.IsReady())
            return true;
        CheckTimeout(current, loadTimer, nextNetwork);
        return false;
    }

    public static void CheckTimeout(IAdNetwork? current, WallClockTimer loadTimer, Action nextNetwork)
    {
        if (current is not null && current.Loading && loadTimer.IsExpired())
            nextNetwork();
    }

    /// <summary>Destroys every network, each failure swallowed.</summary>
    public static void DestroyAll(IEnumerable<IAdNetwork> networks)
    {
        foreach (var network in networks)
            Engine.PlatformCall.Swallow(network.Destroy);
    }
}

/// <summary>The base of every full-screen interstitial network adapter.</summary>
public abstract class InterstitialNetwork : IAdNetwork
{
    protected InterstitialNetwork(string tag)
    {
        Tag = tag;
    }

    public string Tag { get; }

    /// <summary>An ad is loaded.</summary>
    public bool Ready { get; protected set; }

    /// <summary>A load request is out.</summary>
    public bool Loading { get; protected set; }

    public abstract void Destroy();

    public abstract void Show();

    public abstract void Load();

    public virtual bool IsReady() => Ready;

    /// <summary>Whether the manager waits for a close report after a show.</summary>
    public virtual bool ReportsClose() => true;

    public virtual bool ConsumesBack() => false;

    public virtual void MarkReady() => Ready = true;

    public virtual void MarkFailed()
    {
        Ready = false;
        Loading = false;
    }

    public bool HasTag(string? tag) => StringUtil.Equal(Tag, tag, false);

    public void Reset()
    {
        Ready = false;
        Loading = false;
    }
}

/// <summary>The base of every rewarded-video network adapter.</summary>
public abstract class RewardVideoNetwork : IAdNetwork
{
    protected RewardVideoNetwork(string tag)
    {
        Tag = tag;
    }

    public bool Loading { get; protected set; }

    public string Tag { get; }

    public bool Ready { get; protected set; }

    public abstract void Destroy();

    /// <param name="resultPopup">Whether the network shows its own result pop-up after the video.</param>
    public abstract void Show(bool resultPopup);

    public abstract void Load();

    public virtual bool IsReady() => Ready;

    public virtual void MarkReady() => Ready = true;

    public virtual void MarkNotReady() => Ready = false;

    public bool HasTag(string? tag) => StringUtil.Equal(Tag, tag, false);

    public void Reset()
    {
        Loading = false;
        Ready = false;
    }
}

/// <summary>
/// The ad identifiers of the three networks: build settings of the simulated networks, never shown to
/// the player. Each is written after the network's own fixed prefix.
/// </summary>
public static class AdUnitIds
{
    public const string DisplayPrefix = "sim-display-";
    public const string StorePrefix = "sim-store-";
    public const string VideoPrefix = "sim-video-";

    public const string DisplayBanner = DisplayPrefix + "9021640279316925/3719204617";
    public const string DisplayInterstitial = DisplayPrefix + "9021640279316925/2068153972";
    public const string StoreApplicationKey = StorePrefix + "e9c4d07f3d60a62f5d90c3e71a4f8f06";
    public const string VideoApplication = VideoPrefix + "d1f7e03b5c26a9f4e1";
    public const string VideoInterstitialZone = VideoPrefix + "3c91b6f20a57d8c4b2";
    public const string VideoRewardedZone = VideoPrefix + "b7e42f9d10c6a3e85f";

    /// <summary>The video network's options; it names no store.</summary>
    public const string VideoOptions = "version:1.0,store:desktop";
}
