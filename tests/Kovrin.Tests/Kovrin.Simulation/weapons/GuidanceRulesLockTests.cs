using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Tests.Weapons;

public class GuidanceRulesLockTests
{
    private static RigidBody Body(double x, double y, double headingDeg)
    {
        var body = new RigidBody();
        body.position = new Vector3D(x, y, 0.0);
        body.SetHeading(headingDeg * System.Math.PI / 180.0);
        return body;
    }

    // The shooter sits at the origin looking north; headings run clockwise from north. The radar
    // missile reaches 500 to 50000 m, the infrared ones 250 to 18000 m; all have a 60-degree gimbal
    // (cosine 0.5).
    [Theory]
    // Dead ahead, tail on, inside the best range: every factor is 1.
    [InlineData(GuidanceType.ActiveRadar, 0.0, 10000.0, 0.0, 1.0, 1.0)]
    // 45 degrees off the nose at 20 km: gimbal (0.70711 − 0.5) / 0.5, range 1 − 6000 / 36000.
    [InlineData(GuidanceType.ActiveRadar, 14142.135623730951, 14142.135623730951, 0.0, 1.0, (0.70710678118654757 - 0.5) / 0.5 * (1.0 - 6000.0 / 36000.0))]
    // Half range scale: the 20 km target is now past the scaled 25 km best-range slope.
    [InlineData(GuidanceType.ActiveRadar, 0.0, 20000.0, 0.0, 0.5, (1.0 - 6000.0 / 11000.0) * 0.5)]
    // Beyond the maximum range, inside the minimum range, behind the shooter.
    [InlineData(GuidanceType.ActiveRadar, 0.0, 50000.0, 0.0, 1.0, 0.0)]
    [InlineData(GuidanceType.ActiveRadar, 0.0, 400.0, 0.0, 1.0, 0.0)]
    [InlineData(GuidanceType.ActiveRadar, 0.0, -10000.0, 0.0, 1.0, 0.0)]
    // Radar does not care about aspect: head on still locks fully.
    [InlineData(GuidanceType.ActiveRadar, 0.0, 10000.0, 180.0, 1.0, 1.0)]
    // Rear-aspect infrared: a crossing target (aspect 0) gives 0.5, a head-on one nothing.
    [InlineData(GuidanceType.InfraredRear, 0.0, 3000.0, 90.0, 1.0, 0.5)]
    [InlineData(GuidanceType.InfraredRearEarly, 0.0, 3000.0, 180.0, 1.0, 0.0)]
    // All-aspect infrared head on at 3 km: aspect 1; beyond 4 km the range factor is halved.
    [InlineData(GuidanceType.InfraredAllAspect, 0.0, 3000.0, 180.0, 1.0, 1.0)]
    [InlineData(GuidanceType.InfraredAllAspect, 0.0, 5000.0, 180.0, 1.0, (1.0 - 500.0 / 13500.0) * 0.5)]
    public void LockCombinesGimbalAspectAndRange(GuidanceType code, double x, double y, double targetHeading, double scale, double expected)
    {
        bool infrared = GuidanceRules.IsInfraredCode(code);
        var missile = new TestMissile(guidance: code, gimbalLimit: 60.0,
            minRange: infrared ? 250.0 : 500.0, maxRange: infrared ? 18000.0 : 50000.0);
        double lockFactor = GuidanceRules.LockFactor(missile, Body(0.0, 0.0, 0.0), Body(x, y, targetHeading), scale);
        Assert.Equal(expected, lockFactor, 9);
    }
}
