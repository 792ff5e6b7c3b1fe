using System.Collections;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// Alternates the app-store network's two floating banners every 30 s while they are shown. A
/// component of the scene object of the same name, kept across scene loads.
/// </summary>
public sealed class BannerRefreshTimer : SceneScript
{
    public const string ObjectName = nameof(BannerRefreshTimer);
    public const double RefreshSeconds = 30;

    public bool Running { get; private set; }
    public SimulatedStoreAds? Client { get; private set; }
    public bool UseSecondaryNext { get; private set; }
    public AdHandle? Primary { get; private set; }
    public AdHandle? Secondary { get; private set; }

    /// <summary>
    /// The timer's scene object in <paramref name="scene"/>, kept across scene loads, so that the
    /// app-store banner network finds it when the banners are built; an existing one is reused.
    /// </summary>
    public static BannerRefreshTimer Create(Scene scene)
    {
        var existing = scene.Find(ObjectName);
        if (existing?.GetComponent<BannerRefreshTimer>() is { } timer)
            return timer;
        var owner = existing ?? scene.CreateObject(ObjectName);
        owner.KeepAcrossLoads = true;
        return owner.AddComponent(new BannerRefreshTimer());
    }

    public void SetClient(SimulatedStoreAds? client) => Client = client;

    public void Stop()
    {
        Client = null;
        Primary = Secondary = null;
        Running = false;
    }

    public void Begin(AdHandle? primary, AdHandle? secondary)
    {
        if (Client is null)
            return;
        if (primary is null)
        {
            Running = false;
        }
        else if (!Running)
        {
            Running = true;
            StartRoutine(Cycle());
        }
        Primary = primary;
        Secondary = secondary;
        UseSecondaryNext = secondary is not null;
    }

    public void Halt()
    {
        Running = false;
        Primary = Secondary = null;
    }

    private IEnumerator Cycle()
    {
        while (Running)
        {
            yield return new WaitSeconds(Time, RefreshSeconds);
            if (!Running || Primary is null || Client is null)
                continue;
            PlatformCall.Swallow(() =>
            {
                if (UseSecondaryNext && Secondary is not null)
                {
                    Client.LoadAndShowBanner(Secondary);
                    UseSecondaryNext = false;
                }
                else
                {
                    Client.LoadAndShowBanner(Primary);
                    UseSecondaryNext = Secondary is not null;
                }
            });
        }
    }
}
