/*
 * Checks the Crusader family: Marine copies, the 1966 standards, the 1969 standards built as roots
 * of their own, radar data and the Mach and thrust limits by altitude. Copies and upgrades are
 * created by reflection together with their parent, so most expectations are relative to it.
 * Service years are checked after linking, which uses the base keys asserted elsewhere in the
 * class. The final theory holds for all nine root classes and states relations between tables and
 * scalar limits instead of fixed numbers.
 */
namespace Kovrin.Tests.Catalogue.Navy;

using Kovrin.Tests.Catalogue.Soviet;
using Kovrin.Tests.Catalogue.Usaf;

public class F8FamilyTests
{
    /// <summary>
    /// Copies of the original models differ in key and nation only. The three 1966 copies also
    /// differ in BaseKey, because each must follow the Marine version of its root.
    /// </summary>
    public static TheoryData<Type, Type, string[]> MarineCopies => new()
    {
        // Copy, the Navy entry it derives from, the fields in which they differ.
        { typeof(AircraftF8AMC), typeof(AircraftF8A), ["Key", "Nation"] },
        { typeof(AircraftF8BMC), typeof(AircraftF8B), ["Key", "Nation"] },
        { typeof(AircraftF8CMC), typeof(AircraftF8C), ["Key", "Nation"] },
        { typeof(AircraftF8DMC), typeof(AircraftF8D), ["Key", "Nation"] },
        { typeof(AircraftF8EMC), typeof(AircraftF8E), ["Key", "Nation"] },
        { typeof(AircraftF8C66MC), typeof(AircraftF8C66), ["BaseKey", "Key", "Nation"] },
        { typeof(AircraftF8D66MC), typeof(AircraftF8D66), ["BaseKey", "Key", "Nation"] },
        { typeof(AircraftF8E66MC), typeof(AircraftF8E66), ["BaseKey", "Key", "Nation"] },
    };

    [Theory]
    [MemberData(nameof(MarineCopies))]
    public void MarineCopiesKeepEveryNumberOfTheirNavyEntry(Type copy, Type navy, string[] differences)
    {
        var c = (AircraftDefinition)Activator.CreateInstance(copy)!;
        var n = (AircraftDefinition)Activator.CreateInstance(navy)!;
        Assert.Equal(navy, copy.BaseType);
        Assert.Equal(differences, SovietEntries.DifferingFields(n, c));
        Assert.Equal(AirForce.USMC, c.Nation);
        // Only the 1966 copies are upgrades and reach this check. For AircraftF8C66MC the Navy
        // base key F-8C becomes F-8C_MC. The copies of original models have no base to follow and
        // skip it.
        if (c.IsUpgraded)
            Assert.Equal(n.BaseKey + "_MC", c.BaseKey);
    }

    public static TheoryData<Type, string, string, int> Shoehorn => new()
    {
        // 1966 standard, display name, earlier-designation name, Sidewinders on as many rails.
        { typeof(AircraftF8C66), "F-8C Crusader", "F8U-2 (F-8C) Crusader", 2 },
        { typeof(AircraftF8D66), "F-8D Crusader", "F8U-2N (F-8D) Crusader", 4 },
        { typeof(AircraftF8E66), "F-8E Crusader", "F8U-2NE (F-8E) Crusader", 4 },
    };

    [Theory]
    [MemberData(nameof(Shoehorn))]
    public void The1966StandardChangesOnlyTheFirstMissileTypeOfTheStores(Type type, string name, string altName, int count)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        // The root is taken from the class hierarchy, so each 1966 class has to derive directly
        // from the entry it upgrades. Its key is then the expected base key.
        var root = (AircraftDefinition)Activator.CreateInstance(type.BaseType!)!;
        Assert.Equal((name, altName), (d.DisplayName, d.AltDesignationName));
        Assert.Equal((1966, 1967), (d.YearInService, d.YearOutOfService));
        Assert.Equal((true, root.Key, "Project 'Shoehorn'"), (d.IsUpgraded, d.BaseKey, d.UpgradeName));
        Assert.Equal(["AIM-9D"], d.MissileTypes!);
        // The root is built after the upgrade and must still carry the AIM-9B, so the new missile
        // type may not leak into data the two classes share.
        Assert.Equal(["AIM-9B"], root.MissileTypes!);
        Assert.Equal([count], d.MissileCounts!);
        Assert.Equal(count, d.HardpointPositions!.Length);
        Assert.Equal((2, 30.0, 3), (d.RatingCountA, d.AttackSensorQuality, d.RatingCountB));
        // The root has zero in all three fields, so the values above come from the 1966 standard
        // and are not inherited.
        Assert.Equal((0, 0.0, 0), (root.RatingCountA, root.AttackSensorQuality, root.RatingCountB));
    }

    [Fact]
    public void LinkingEndsTheRootsWhenTheirLaterStandardsArrive()
    {
        // Navy and Marine roots end in 1966 through separate upgrades. F-8C_66 keeps the 1967 it
        // is built with, as asserted for the 1966 standards above.
        LinkedYears.AssertYearsOut(
            ("F-8C", 1966), ("F-8D", 1966), ("F-8E", 1966), ("F-8C_MC", 1966), ("F-8D_MC", 1966), ("F-8E_MC", 1966),
            ("F-8C_66", 1967), ("F-8H", 1969), ("F-8J", 1969), ("F-8A", 1961), ("F-8B_MC", 1962));
    }

    [Fact]
    public void TheLate1969StandardsAreRootsOfTheirOwn()
    {
        var h = new AircraftF8H();
        var h69 = new AircraftF8H69();
        var j = new AircraftF8J();
        var j69 = new AircraftF8J69();
        // Deriving from AircraftDefinition means that nothing comes from the F-8H or F-8J classes.
        // Only the base key ties the later standards to them, so a change to an earlier model has
        // to be repeated here by hand.
        Assert.Equal(typeof(AircraftDefinition), typeof(AircraftF8H69).BaseType);
        Assert.Equal(typeof(AircraftDefinition), typeof(AircraftF8J69).BaseType);
        Assert.Equal(("F-8H", "F-8J"), (h69.BaseKey, j69.BaseKey));
        foreach (AircraftDefinition late in new AircraftDefinition[] { h69, j69 })
        {
            Assert.Equal((55158.0, 87185.2, 0.975, 40.0), (late.MaxDryThrust, late.MaxAfterburnerThrust, late.MaxMachDry, late.AttackSensorQuality));
            Assert.Equal(["AIM-9G"], late.MissileTypes!);
        }
        Assert.Equal((47596.0, 0.952, 30.0), (h.MaxDryThrust, h.MaxMachDry, h.AttackSensorQuality));
        // The two rates are nearly equal but distinct and compared exactly, so they cannot be
        // merged into one value.
        Assert.Equal((270.0, 270.98), (j.MaxRollRate, h.MaxRollRate));
        // Thrust lapse by altitude differs only in the first points: 0.837 against 0.836 at 609.6 m.
        Assert.Equal(0.837, h69.ThrustLapseTable!.Interpolate(609.6), 12);
        Assert.Equal(0.836, j69.ThrustLapseTable!.Interpolate(609.6), 12);
        // Seven steps of 609.6 m is 4267.2 m, a sample well past the first points.
        Assert.Equal(0.691, j69.ThrustLapseTable.Interpolate(7 * 609.6), 12);
    }

    [Fact]
    public void OnlyTheFirstCrusaderHasARangingRadarAndNoRadarRange()
    {
        var a = new AircraftF8A();
        Assert.True(a.HasRangingRadar);
        Assert.Equal(0.0, a.RadarRange);
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftF8B(), new AircraftF8E(), new AircraftF8J() })
        {
            Assert.False(d.HasRangingRadar);
            // The key is passed as the failure message, because the loop would otherwise not show
            // which aircraft failed.
            Assert.True(d.RadarRange > 10000, d.Key);
        }
    }

    /// <summary>
    /// The two 1969 standards belong here because they define their own tables. Standards and
    /// copies that derive from another Crusader are left out.
    /// </summary>
    public static TheoryData<Type> Roots => new()
    {
        typeof(AircraftF8A), typeof(AircraftF8B), typeof(AircraftF8C), typeof(AircraftF8D), typeof(AircraftF8E),
        typeof(AircraftF8H), typeof(AircraftF8H69), typeof(AircraftF8J), typeof(AircraftF8J69),
    };

    // The afterburner limit by altitude reaches the top Mach; the dry limit stays below the dry top
    // Mach and is zero above the dry ceiling, where no dry thrust is left.
    [Theory]
    [MemberData(nameof(Roots))]
    public void MachLimitsByAltitudeSeparateAfterburnerAndDryFlight(Type type)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        // The afterburner table must reach the top Mach exactly, so a change to MaxMach needs a
        // matching change in the table. The dry table is only bounded from above.
        Assert.Equal(d.MaxMach, d.MaxMachByAltitude!.GetMaxValue());
        Assert.True(d.MaxMachDryByAltitude!.GetMaxValue() <= d.MaxMachDry);
        // Sampling 1000 above the ceiling keeps clear of a slope that may run down to zero near
        // it. At that same height the afterburner limit must still be supersonic.
        Assert.Equal(0.0, d.MaxMachDryByAltitude.Interpolate(d.DryCeiling + 1000));
        Assert.True(d.MaxMachByAltitude.Interpolate(d.DryCeiling + 1000) > 1);
        // At Mach 0 the table gives the full static afterburner thrust, so its first ratio has to
        // be 1.
        Assert.Equal(d.MaxAfterburnerThrust, d.AfterburnerThrustTable!.Interpolate(0), 9);
        // The last point must be zero, so that a lookup at the end of the table leaves no thrust.
        Assert.Equal(0.0, d.AfterburnerThrustTable.Interpolate(d.AfterburnerThrustTable.GetMaxRange()));
    }
}
