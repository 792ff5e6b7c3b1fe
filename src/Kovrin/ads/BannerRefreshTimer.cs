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
            yield return new WaitSeconds(Engine.Time, RefreshSeconds);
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
