/*
 * Checks how NetworkReachability sorts a player into classes 1 to 4 and which kind of connection
 * switches ads on.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Tests.Career;

public class NetworkReachabilityTests
{
    /// <summary>
    /// Neighbouring rows fix the limits: 5,000 experience gives class 4 and 5,001 gives 3, while
    /// level 99 gives 2 and level 100 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1_000, 10, 3, 4)]
    [InlineData(10_000, 10, 100, 2)]
    [InlineData(10_000, 10, 600, 3)]
    [InlineData(1_400_000, 10, 600, 1)]
    [InlineData(10_000, 100, 600, 1)]
    [InlineData(10_000, 10, 2, 1)]
    [InlineData(499, 10, 600, 1)]
    [InlineData(5_001, 10, 600, 3)]
    [InlineData(5_000, 10, 600, 4)]
    [InlineData(10_000, 10, 5_001, 4)]
    [InlineData(10_000, 99, 600, 2)]
    [InlineData(10_000, 10, 501, 3)]
    public void ThePlayerClassSortsByExperienceLevelAndAdsWatched(int experience, int level, int ads, int expected) =>
        Assert.Equal(expected, NetworkReachability.GetPlayerClass(experience, level, ads));
}

public class WifiWithAdsTests
{
    [Theory]
    [InlineData(Kovrin.Engine.Reachability.LocalArea, true)]
    [InlineData(Kovrin.Engine.Reachability.Carrier, false)]
    [InlineData(Kovrin.Engine.Reachability.NotReachable, false)]
    public void AdsNeedALocalAreaConnection(Kovrin.Engine.Reachability reachability, bool expected)
    {
        // The GetPlayerClass overload without arguments reads the profile set here, so it gives
        // class 2 whatever the connection.
        Career.Profile(experience: 10_000, adsWatched: 100);
        Assert.Equal(expected, NetworkReachability.IsWifiWithAdsOn(new Kovrin.Engine.NetworkStatus(reachability)));
        Assert.Equal(2, NetworkReachability.GetPlayerClass());
    }
}
