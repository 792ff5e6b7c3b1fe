/*
 * Holds the Fury entries and the F11F-1 to literal values and to one another: Marine copies,
 * missile fits, afterburner limits, gun positions and slat movement. Entries are built directly,
 * so those absent from AircraftRegistry are covered too; the registry is consulted here only to
 * confirm that absence.
 */
namespace Kovrin.Tests.Catalogue.Navy;

using Kovrin.Tests.Catalogue.Soviet;

public class FJFamilyTests
{
    [Theory]
    [InlineData(typeof(AircraftFJ3MC), typeof(AircraftFJ3))]
    [InlineData(typeof(AircraftFJ3MMC), typeof(AircraftFJ3M))]
    public void MarineCopiesKeepEverythingButKeyAndAirArm(Type copy, Type navy)
    {
        var c = (AircraftDefinition)Activator.CreateInstance(copy)!;
        // The list is exact: a third differing field, such as a mass that no longer matches, fails
        // just as a missing one does.
        Assert.Equal(["Key", "Nation"], SovietEntries.DifferingFields((AircraftDefinition)Activator.CreateInstance(navy)!, c));
        Assert.Equal(AirForce.USMC, c.Nation);
    }

    [Fact]
    public void TheSidewinderFuriesAndTheTigerCarryTheirMissiles()
    {
        var m = new AircraftFJ3MMC();
        Assert.Equal(["AIM-9B"], m.MissileTypes!);
        Assert.Equal([2], m.MissileCounts!);
        Assert.Equal(2, m.HardpointPositions!.Length);
        var t = new AircraftF11F1();
        Assert.Equal(["AIM-9B"], t.MissileTypes!);
        Assert.Equal([4], t.MissileCounts!);
        Assert.Equal(4, t.HardpointPositions!.Length);
        // An entry without missiles has a null array, not an empty one.
        Assert.Null(new AircraftFJ3().MissileTypes);
    }

    [Fact]
    public void TheTigerAloneHasAnAfterburnerAndDryLimitsBelowItsTopOnes()
    {
        var t = new AircraftF11F1();
        Assert.True(t.HasAfterburner);
        // Top values come before dry ones: Mach 1.102 against 0.98, and a ceiling of 15392 against
        // 13258.8.
        Assert.Equal((1.102, 0.98, 15392.0, 13258.8), (t.MaxMach, t.MaxMachDry, t.ServiceCeiling, t.DryCeiling));
        Assert.Equal(0.65, t.AfterburnerThreshold);
        // The table holds thrust already multiplied out, not a ratio: 1.734 * 46707.1 is about
        // 80990.1. Mach 1.2 lies above the aircraft's own top Mach, so the curve must run past
        // that limit.
        Assert.Equal(1.734 * 46707.1, t.AfterburnerThrustTable!.Interpolate(1.2), 6);
        // The peak of each altitude table must equal the matching single limit, so the two have to
        // be changed together.
        Assert.Equal(1.102, t.MaxMachByAltitude!.GetMaxValue());
        Assert.Equal(0.98, t.MaxMachDryByAltitude!.GetMaxValue());
        Assert.True(t.TypeFlagE);
        Assert.Equal("F11F", t.AirframeFamily);
        foreach (AircraftDefinition fury in new AircraftDefinition[] { new AircraftFJ2(), new AircraftFJ3M(), new AircraftFJ4B() })
        {
            // Without an afterburner the thrust table stays null and the dry Mach limit equals the
            // top one.
            Assert.False(fury.HasAfterburner);
            Assert.Null(fury.AfterburnerThrustTable);
            Assert.Equal(fury.MaxMach, fury.MaxMachDry);
            Assert.Equal("F-86", fury.AirframeFamily);
        }
    }

    [Fact]
    public void TheThinWingFuriesAreCompleteButNeverListed()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftFJ4(), new AircraftFJ4B() })
        {
            // These entries can be reached only by constructing them, since a lookup by key finds
            // nothing.
            Assert.Null(AircraftRegistry.FindByName(d.Key));
            Assert.Null(d.MaxMachByAltitude);
            Assert.True(d.GrossMass > d.EmptyMass);
            Assert.Equal((1.0, 0.0), (d.SizeFactor, d.ExtraRadius));
            // Two guns fire from each of two muzzles, the right pair further forward.
            Assert.Equal([(-0.55, 2.5), (0.55, 2.65), (-0.55, 2.5), (0.55, 2.65)], d.GunPositions!.Select(p => (p.x, p.y)));
        }
        Assert.Equal((AirForce.USMC, AirForce.USN), (new AircraftFJ4().Nation, new AircraftFJ4B().Nation));
        Assert.Equal("FJ-4B Fury", new AircraftFJ4B().DisplayNameForYear(1958));
    }

    [Fact]
    public void OnlyTheFirstTwoFuriesMoveTheirSlatsWithAngleOfAttack()
    {
        // The table is indexed in radians. It ramps from 0 at 13.5 degrees to 1 at 14, so 13.75 is
        // halfway and gives 0.5.
        const double degree = System.Math.PI / 180;
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftFJ2(), new AircraftFJ3MC() })
        {
            Assert.Equal(0.0, d.AlphaAnimationTable!.Interpolate(13.5 * degree), 12);
            Assert.Equal(0.5, d.AlphaAnimationTable.Interpolate(13.75 * degree), 12);
            Assert.Equal(1.0, d.AlphaAnimationTable.Interpolate(14.0 * degree), 12);
            Assert.Equal(2.0, d.AlphaAnimationRate);
            Assert.Equal(2.0 * degree, d.FlapAngleShift, 15);
        }
        // The missile-armed FJ-3M has neither the table nor the flap shift, although the FJ-3MC
        // above has both.
        Assert.Null(new AircraftFJ3M().AlphaAnimationTable);
        Assert.Equal(0.0, new AircraftFJ3M().FlapAngleShift);
        var fj2 = new AircraftFJ2();
        Assert.Equal((AirForce.USMC, 0), (fj2.Nation, fj2.Prevalence));
    }
}
