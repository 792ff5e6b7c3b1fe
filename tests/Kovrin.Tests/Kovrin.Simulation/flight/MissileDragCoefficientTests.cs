using Kovrin.Tests.Weapons;

namespace Kovrin.Tests.Flight;

public class MissileDragCoefficientTests
{
    private static readonly MissileDefinition Missile = new TestMissile(subsonicDrag: 0.5, supersonicDrag: 0.8);

    // Subsonic 0.5 and supersonic 0.8; at sea level the altitude correction is 1, at 10 km it is
    // 1 - 7.27e-6 + 0.0612, and at 100 km it would reach 7.1 and is held at 5.
    [Theory]
    [InlineData(0.0, 0.5, 0.5)]
    [InlineData(0.0, 0.8, 0.5)]
    [InlineData(0.0, 0.9, 0.25 + 0.5 * 0.8643 * 0.8)]
    [InlineData(0.0, 1.0, 0.8643 * 0.8)]
    [InlineData(0.0, 1.2, 0.8643 * 0.8)]
    [InlineData(0.0, 2.0, 0.8 * (0.9091 / 2.0 + 0.1067))]
    [InlineData(0.0, 4.0, 0.8 * 0.333975)]
    [InlineData(0.0, 6.0, 0.8 * 0.333975)]
    [InlineData(10000.0, 1.1, 0.8643 * 0.8 * 1.06119273)]
    [InlineData(10000.0, 4.0, 0.333975 * 0.8 * 1.06119273)]
    [InlineData(100000.0, 2.0, 5.0 * (0.9091 / 2.0 + 0.1067))]
    public void FollowsTheMachBandsWithTheAltitudeCorrectedPeak(double altitude, double mach, double expected)
    {
        Assert.Equal(expected, MissileFlightModel.DragCoefficient(altitude, mach, Missile), 12);
    }

    [Fact]
    public void AltitudeCorrectionNeverFallsBelowTheSupersonicCoefficient()
    {
        // Just above sea level the quadratic dips below 1.
        Assert.Equal(0.8, MissileFlightModel.SupersonicDragBase(1.0, Missile));
    }
}
