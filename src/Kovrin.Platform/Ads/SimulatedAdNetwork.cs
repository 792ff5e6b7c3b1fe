namespace Kovrin.Engine;

/// <summary>
/// What the three simulated ad networks share: their script, their frame-counted answers and the
/// platform screens their ads are shown on. Nothing is ever sent over a network.
/// </summary>
public abstract class SimulatedAdNetwork : IDisposable
{
    protected SimulatedAdNetwork(PlatformCallbacks callbacks, PlatformScreenHost screens, AdScript script)
    {
        Answers = new DelayedAnswers(callbacks);
        Screens = screens;
        Script = script;
    }

    /// <summary>The script; a test may change it between requests.</summary>
    public AdScript Script { get; set; }

    public PlatformScreenHost Screens { get; }

    protected DelayedAnswers Answers { get; }

    /// <summary>Ads shown on screen so far.</summary>
    public int ShownCount { get; protected set; }

    public virtual void Dispose() => Answers.Dispose();

    /// <summary>Answers a load request by the script: true and the loaded answer, or the failure answer, or nothing.</summary>
    protected void AnswerLoad(Action loaded, Action failed)
    {
        switch (Script.Fill)
        {
            case AdFill.Fills:
            case AdFill.NothingShown:
                Answers.After(Script.AnswerAfterFrames, loaded);
                break;
            case AdFill.NoFill:
                Answers.After(Script.AnswerAfterFrames, failed);
                break;
            case AdFill.LoadFails:
                Answers.After(1, failed);
                break;
            case AdFill.NoAnswer:
                break;
        }
    }

    /// <summary>Opens an ad's panel; <paramref name="closed"/> runs on the main thread once the player has closed it.</summary>
    protected void ShowPanel(PlatformScreen panel, Action<PlatformScreen> closed)
    {
        ShownCount++;
        panel.Closed += closed;
        Screens.Open(panel);
    }
}

/// <summary>The display ad network: interstitial objects built from an ad unit identifier.</summary>
public sealed class SimulatedDisplayAds : SimulatedAdNetwork
{
    public SimulatedDisplayAds(PlatformCallbacks callbacks, PlatformScreenHost screens, AdScript script)
        : base(callbacks, screens, script)
    {
    }

    public SimulatedDisplayInterstitial CreateInterstitial(string unitId) => new(this, unitId);

    /// <summary>A banner view at the bottom of the screen.</summary>
    public SimulatedBannerView CreateBannerView(string unitId, BannerSize size) => new(this, unitId, size);

    internal void LoadBanner(SimulatedBannerView view) =>
        AnswerLoad(() => view.Answer(loaded: true), () => view.Answer(loaded: false));

    internal void Load(SimulatedDisplayInterstitial ad) =>
        AnswerLoad(() => ad.Answer(loaded: true), () => ad.Answer(loaded: false));

    internal void Show(SimulatedDisplayInterstitial ad)
    {
        if (Script.Fill == AdFill.NothingShown)
        {
            Answers.After(1, ad.RaiseClosed);
            return;
        }
        Answers.After(1, ad.RaiseOpening);
        ShowPanel(new InterstitialPanel(), _ => ad.RaiseClosed());
    }

    internal void After(int frames, Action answer) => Answers.After(frames, answer);
}

/// <summary>One interstitial of the display network. Its events come on the main thread in a later frame.</summary>
public sealed class SimulatedDisplayInterstitial
{
    private readonly SimulatedDisplayAds network;
    private bool destroyed;

    internal SimulatedDisplayInterstitial(SimulatedDisplayAds network, string unitId)
    {
        this.network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;

#pragma warning disable CS0067 // The simulated ad never sends the player to another application.
    public event Action? LeavingApplication;
#pragma warning restore CS0067

    public bool IsLoaded { get; private set; }

    public void LoadAd()
    {
        ThrowIfDestroyed();
        network.Load(this);
    }

    public void Show()
    {
        ThrowIfDestroyed();
        if (!IsLoaded)
            return;
        IsLoaded = false;
        network.Show(this);
    }

    public void Destroy() => destroyed = true;

    internal void Answer(bool loaded)
    {
        if (destroyed)
            return;
        IsLoaded = loaded;
        (loaded ? Loaded : FailedToLoad)?.Invoke();
    }

    internal void RaiseOpening()
    {
        if (!destroyed)
            Opening?.Invoke();
    }

    internal void RaiseClosed()
    {
        if (!destroyed)
            Closed?.Invoke();
    }

    private void ThrowIfDestroyed() => ObjectDisposedException.ThrowIf(destroyed, this);
}
