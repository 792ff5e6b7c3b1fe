namespace Kovrin.Engine;

/// <summary>Banner sizes of the display network.</summary>
public enum BannerSize
{
    Standard,

    /// <summary>The adaptive size that takes the screen's width.</summary>
    SmartBanner,
}

/// <summary>
/// A banner view of the display network at the bottom of the screen. It loads by script; its events
/// come on the main thread in a later frame. It is not drawn: the banner manager keeps the strip.
/// </summary>
public sealed class SimulatedBannerView
{
    private readonly SimulatedDisplayAds network;
    private bool destroyed;

    internal SimulatedBannerView(SimulatedDisplayAds network, string unitId, BannerSize size)
    {
        this.network = network;
        UnitId = unitId;
        Size = size;
    }

    public string UnitId { get; }
    public BannerSize Size { get; }

    public event Action? Loaded;
    public event Action? FailedToLoad;

#pragma warning disable CS0067 // Nobody taps a simulated banner: it never opens, closes or leaves the game.
    public event Action? Opening;
    public event Action? Closed;
    public event Action? LeavingApplication;
#pragma warning restore CS0067

    public bool IsLoaded { get; private set; }
    public bool Visible { get; private set; }

    public void LoadAd()
    {
        ObjectDisposedException.ThrowIf(destroyed, this);
        network.LoadBanner(this);
    }

    public void Show() => Visible = !destroyed;

    public void Hide() => Visible = false;

    public void Destroy()
    {
        destroyed = true;
        Visible = false;
    }

    internal void Answer(bool loaded)
    {
        if (destroyed)
            return;
        IsLoaded = loaded;
        (loaded ? Loaded : FailedToLoad)?.Invoke();
    }
}
