/*
 * Pins the stealth limit: a radar cross-section of exactly 0.01 still counts, 0.010001 does not,
 * and a null definition gives false, not an error.
 */
namespace Kovrin.Tests.Combat;

public class AircraftRolesTests
{
    [Theory]
    [InlineData(0.01, true)]
    [InlineData(0.010001, false)]
    [InlineData(5.0, false)]
    public void StealthIsARadarCrossSectionOfAtMostOneHundredth(double crossSection, bool stealthy)
    {
        var definition = new AircraftDefinition { RadarCrossSection = crossSection };
        Assert.Equal(stealthy, AircraftRoles.IsStealth(definition));
        Assert.False(AircraftRoles.IsStealth(null));
    }
}
