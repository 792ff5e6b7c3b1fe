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
/// come on the main thread in a later frame. While visible the engine draws its placeholder strip.
/// </summary>
public sealed class SimulatedBannerView : PlatformBanner
{
    private readonly SimulatedDisplayAds network;
    private bool destroyed;

    internal SimulatedBannerView(SimulatedDisplayAds network, string unitId, BannerSize size)
    {
        this.network = network;
        UnitId = unitId;
        Size = size;
        network.Screens.AddBanner(this);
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
    public override bool Visible => visible;

    private bool visible;

    /// <summary>The adaptive banner is 50 units high on screens up to 720 units high, 90 above; the standard one 50.</summary>
    public override float PixelHeight(IScreen screen)
    {
        float units = 50f;
        if (Size == BannerSize.SmartBanner && screen.Dpi > 0f && screen.Height * UnitsPerInch / screen.Dpi > 720f)
            units = 90f;
        return UnitsToPixels(units, screen);
    }

    public void LoadAd()
    {
        ObjectDisposedException.ThrowIf(destroyed, this);
        network.LoadBanner(this);
    }

    public void Show() => visible = !destroyed;

    public void Hide() => visible = false;

    public void Destroy()
    {
        destroyed = true;
        visible = false;
        network.Screens.RemoveBanner(this);
    }

    internal void Answer(bool loaded)
    {
        if (destroyed)
            return;
        IsLoaded = loaded;
        (loaded ? Loaded : FailedToLoad)?.Invoke();
    }
}
