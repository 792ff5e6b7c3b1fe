/*
 * Builds the JH-7 types directly and also looks some of them up by name in the registry, because a
 * type can exist as a class without being registered. The checks cover registration, role and
 * selection weight, the masses recomputed after a missile change, and the values in which two
 * roots differ. Each test creates its own definitions, so none relies on another having run first.
 */
using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The JH-7 fighter-bombers, of which only the two air force forms are registered.</summary>
public class JH7Tests
{
    [Fact]
    public void OnlyTheAirForceFormsAreRegistered()
    {
        Assert.IsType<AircraftJH7APLAAF>(AircraftRegistry.FindByName("JH-7A_PLAAF"));
        Assert.IsType<AircraftJH7BPLAAF>(AircraftRegistry.FindByName("JH-7B_PLAAF"));
        Assert.Equal(AirForce.CHINA, AircraftRegistry.FindByName("JH-7B_PLAAF")!.Nation);
        // The class behind this name still builds, as the tests below do, so null here means only
        // that the lookup does not offer it.
        Assert.Null(AircraftRegistry.FindByName("JH-7A"));
    }

    // Attack types; the first root is never picked as an opponent.
    [Theory]
    [InlineData(typeof(AircraftJH7), 0, "")]
    [InlineData(typeof(AircraftJH7A), 4, "")]
    [InlineData(typeof(AircraftJH7B), 1, "")]
    [InlineData(typeof(AircraftJH7BPLAAF), 1, "JH-7A")]
    public void AttackTypesAndTheirOpponentWeight(Type type, int weight, string model)
    {
        AircraftDefinition d = Build(type);
        Assert.False(d.IsFighter);
        Assert.Equal(weight, d.SelectionWeight());
        Assert.Equal(model, d.ModelKey);
    }

    // The upgrade rewrites the missile key of all four stations and recomputes.
    [Fact]
    public void UpgradeReplacesTheMissileOfAllFourStations()
    {
        AircraftDefinition a = new AircraftJH7A(), a09 = new AircraftJH7A09();
        Assert.Equal(["PL-5E"], a09.MissileTypes!);
        Assert.Equal(a.HardpointPositions!, a09.HardpointPositions!);
        // Airframe, fuel and guns cancel out in the subtraction, leaving four times the mass
        // difference of one missile; a gross mass carried over without recomputing would give
        // zero.
        Assert.Equal(4 * (MissileMass("PL-5E") - MissileMass("PL-5D")), a09.GrossMass - a.GrossMass, 9);
        Assert.Equal((-5.0, 5.0), (a.HardpointPositions![0].x, a.HardpointPositions[1].x));
    }

    [Fact]
    public void SecondAirframeDiffersInEngineCeilingAndMissile()
    {
        // Empty mass and wing area are absent from the list, so changing either in one root alone
        // should fail here.
        AssertStoredDifferences(typeof(AircraftJH7A), typeof(AircraftJH7B),
            "AfterburnerThrustTable", "AttackSensorQuality", "DisplayName", "DryCeiling", "DryThrustTable", "Key",
            "MaxAfterburnerThrust", "MaxDryThrust", "MissileTypes", "Prevalence", "ServiceCeiling", "SizeFactor",
            "ThrustLapseTable", "YearInService", "YearOutOfService");
    }
}
