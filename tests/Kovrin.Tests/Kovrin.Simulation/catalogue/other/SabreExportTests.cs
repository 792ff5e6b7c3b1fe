/*
 * Compares freshly built Sabre entries with each other, with literals and with the aircraft
 * registry. The RAF entry must be registered, while the roots in the gun theory must not be, so
 * those are checked on built records alone.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

/// <summary>The Commonwealth Sabres with the extended wing.</summary>
public class SabreExportTests
{
    // The RAF entry changes identity, air arm and base only; both bases are US catalogue entries.
    [Fact]
    public void RafSabreIsTheCanadianRootUnderAnotherBase()
    {
        var raf = new AircraftSabre454RAF();
        var ca = new AircraftSabre454();
        AssertIdentityOnly(raf, ca);
        Assert.Equal(AirForce.RAF, raf.Nation);
        Assert.Equal(("Sabre4_RAF", "Sabre4"), (raf.BaseKey, ca.BaseKey));
        Assert.Equal("'6-3' wing", raf.UpgradeName);
        Assert.NotNull(AircraftRegistry.FindByName("Sabre4_54_RAF"));
        // Linking runs before the flag is read, and the flag is read from the registry's entry,
        // not from the local raf.
        AircraftVariantLinker.LinkUpgrades();
        Assert.True(AircraftRegistry.FindByName("Sabre4_54_RAF")!.IsUpgraded);
        Assert.NotNull(AircraftRegistry.FindByName("Sabre4_RAF"));
    }

    // Guns are the only armament of the roots; the Australian ones carry two cannon.
    [Theory]
    [InlineData(typeof(AircraftSabre454), "50CAL_M3", 6, 1800, "'6-3' wing")]
    [InlineData(typeof(AircraftSabre30), "30MM_DEFA552", 2, 300, "")]
    [InlineData(typeof(AircraftSabre31), "30MM_DEFA552", 2, 300, "'6-3' wing")]
    [InlineData(typeof(AircraftSabre32), "30MM_DEFA552", 2, 300, "")]
    public void GunsAreTheOnlyArmament(Type type, string gun, int count, int rounds, string upgradeName)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([gun], d.GunTypes!);
        Assert.Equal([count], d.GunCounts!);
        // Each gun has a position of its own, so six guns need six entries and two cannon need
        // two.
        Assert.Equal(count, d.GunPositions!.Length);
        Assert.Equal(rounds, d.GunRounds);
        Assert.Null(d.MissileTypes);
        Assert.Equal(upgradeName, d.UpgradeName);
        // The sample falls on a whole altitude step, which lets the table value be compared
        // without a tolerance.
        Assert.Equal(0.563, d.MaxMachByAltitude!.Interpolate(25 * AircraftDefinition.AltitudeStep));
        Assert.Null(AircraftRegistry.FindByName(d.Key));
    }

    [Fact]
    public void LateAustralianSabreAddsTwoSidewinders()
    {
        var late = new AircraftSabre3260();
        var early = new AircraftSabre32();
        Assert.Equal(["AIM-9B"], late.MissileTypes!);
        Assert.Null(late.HardpointAngles);
        Assert.True(late.RatesFromBase);
        // Beyond the two missiles the later aircraft gains 56 kg, or 28 kg for each missile
        // carried. The missile mass is looked up, so only the 56 is fixed here.
        Assert.Equal(56.0 + 2 * MissileMass("AIM-9B"), late.GrossMass - early.GrossMass, 9);
        Assert.Equal(AirForce.AUSTRALIA, late.Nation);
    }
}
