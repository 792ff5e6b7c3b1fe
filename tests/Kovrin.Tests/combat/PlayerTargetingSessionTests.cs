using Kovrin.Engine;
using Kovrin.Engine.Headless;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Combat;

/// <summary>Two flights on two threads, each over a screen of its own size.</summary>
public class PlayerTargetingSessionTests
{
    [Fact]
    public void TheCentreCircleFollowsTheScreenOfItsOwnThread()
    {
        // The small screen's circle has a radius of 100 px, the tall one's 400 px: a point 150 px above the small
        // screen's centre lies outside its circle whatever the other thread's screen measured meanwhile.
        using var both = new Barrier(2);
        bool smallSeesPointNear = true, tallSeesPointNear = false;
        var small = new Thread(() => smallSeesPointNear = NearAfterOtherMeasured(320, 200, both));
        var tall = new Thread(() => tallSeesPointNear = NearAfterOtherMeasured(1200, 800, both));
        small.Start();
        tall.Start();
        small.Join();
        tall.Join();

        Assert.False(smallSeesPointNear);
        Assert.True(tallSeesPointNear);
    }

    private static bool NearAfterOtherMeasured(int width, int height, Barrier both)
    {
        var platform = new HeadlessPlatform(width, height, new SceneCatalog());
        using var scope = platform.Host.Enter();
        both.SignalAndWait();
        _ = new PlayerTargeting(null);
        both.SignalAndWait();
        return PlayerTargeting.IsNearScreenCentre(new SceneVector(width * 0.5f, height * 0.5f + 150f, 10f));
    }
}
