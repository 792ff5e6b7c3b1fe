/*
 * Checks the Su-27 family through two data tables and a set of single facts. Members and Missiles
 * feed one theory each, which builds the type and compares identity, flap animation or missile
 * load with the row. The remaining tests compare variants with the Su-27 root, mainly station
 * positions, radar signature and visual size. Service years appear twice on purpose: Members holds
 * them as the constructor leaves them, while the linking test expects them after Linked has cut
 * each base short at its upgrade.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

using Kovrin.Math;

public class Su27FamilyTests
{
    /// <summary>
    /// The last two columns differ for chained upgrades: "Su-27SM_12" has the base key
    /// "Su-27SM_10", the step before it, but the model key "Su-27SM", the start of the chain. An
    /// entry may also borrow a model without being an upgrade, as "Su-27K" does with "Su-33" and an
    /// empty base key.
    /// </summary>
    public static TheoryData<Type, string, string, AirForce, int, int, string, string> Members => new()
    {
        // Class, key, display name, air arm, years as built, base key, model key.
        { typeof(AircraftSu27), "Su-27", "Su-27S 'Flanker-B'", AirForce.SOVIET, 1985, 2009, "", "" },
        { typeof(AircraftSu27SK), "Su-27SK", "Su-27SK 'Flanker-B'", AirForce.CHINA, 1992, 2000, "", "" },
        { typeof(AircraftSu27SK00), "Su-27SK_00", "Su-27SK 'Flanker-B'", AirForce.CHINA, 2000, 2012, "Su-27SK", "Su-27SK" },
        { typeof(AircraftJ11), "J-11", "J-11 'Flanker-B'", AirForce.CHINA, 1998, 2000, "", "J-11" },
        { typeof(AircraftJ1100), "J-11_00", "J-11 'Flanker-B'", AirForce.CHINA, 2000, 2015, "J-11", "J-11" },
        { typeof(AircraftJ11A), "J-11A", "J-11A 'Flanker-B'", AirForce.CHINA, 2000, 2015, "", "J-11" },
        { typeof(AircraftSu2797), "Su-27_97", "Su-27S 'Flanker-B'", AirForce.RUSSIA, 1997, 2015, "Su-27", "Su-27" },
        { typeof(AircraftSu27SM), "Su-27SM", "Su-27SM 'Flanker-B'", AirForce.RUSSIA, 2004, 2010, "", "" },
        { typeof(AircraftSu27SM06), "Su-27SM_06", "Su-27SM 'Flanker-B'", AirForce.RUSSIA, 2006, 2010, "Su-27SM", "Su-27SM" },
        { typeof(AircraftSu27SM10), "Su-27SM_10", "Su-27SM 'Flanker-B'", AirForce.RUSSIA, 2010, 2012, "Su-27SM_06", "Su-27SM" },
        { typeof(AircraftSu27SM12), "Su-27SM_12", "Su-27SM 'Flanker-B'", AirForce.RUSSIA, 2012, 2020, "Su-27SM_10", "Su-27SM" },
        { typeof(AircraftSu33), "Su-33", "Su-33 'Flanker-D'", AirForce.RUSSIAN_NAVY, 1998, 2012, "", "" },
        { typeof(AircraftSu27K), "Su-27K", "Su-27K 'Flanker-D'", AirForce.RUSSIAN_NAVY, 1995, 1998, "", "Su-33" },
        { typeof(AircraftSu30), "Su-30", "Su-30 'Flanker-F'", AirForce.RUSSIA, 1996, 2012, "", "" },
        { typeof(AircraftSu30M2), "Su-30M2", "Su-30M2 'Flanker-G'", AirForce.RUSSIA, 2011, 2030, "", "" },
        { typeof(AircraftSu30MKK), "Su-30MKK", "Su-30MKK 'Flanker-G'", AirForce.CHINA, 2000, 2020, "", "" },
        { typeof(AircraftSu30M212), "Su-30M2_12", "Su-30M2 'Flanker-G'", AirForce.RUSSIA, 2012, 2030, "Su-30M2", "Su-30M2" },
        { typeof(AircraftSu30SM), "Su-30SM", "Su-30SM 'Flanker-H'", AirForce.RUSSIA, 2013, 2030, "", "" },
        { typeof(AircraftSu34), "Su-34", "Su-34 'Fullback'", AirForce.RUSSIA, 2014, 2059, "", "" },
        { typeof(AircraftSu35), "Su-35", "Su-35S 'Flanker-E'", AirForce.RUSSIA, 2014, 2050, "", "" },
        { typeof(AircraftSu35SK), "Su-35SK", "Su-35SK 'Flanker-E", AirForce.CHINA, 2016, 2050, "", "" },
        { typeof(AircraftSu27SM3), "Su-27SM3", "Su-27SM3 'Flanker-B'", AirForce.RUSSIA, 2011, 2020, "", "" },
        { typeof(AircraftSu27SM312), "Su-27SM3_12", "Su-27SM3 'Flanker-B'", AirForce.RUSSIA, 2012, 2030, "Su-27SM3", "Su-27SM3" },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void EachMemberCarriesItsIdentityAndTheFamilysLeadingEdgeFlaps(
        Type type, string key, string name, AirForce nation, int yearIn, int yearOut, string baseKey, string model)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((key, name, nation), (d.Key, d.DisplayName, d.Nation));
        Assert.Equal((yearIn, yearOut), (d.YearInService, d.YearOutOfService));
        // The flag is checked against the base key, so a row with an empty base key also demands
        // that the entry is not marked as upgraded.
        Assert.Equal((baseKey, baseKey != "", model), (d.BaseKey, d.IsUpgraded, d.ModelKey));
        Assert.Equal("Su-27", d.AirframeFamily);

        // The flaps run out from 10 degrees to 2 degrees short of the 30.14 degree stall, in radians.
        double[,] flaps = d.AlphaAnimationTable!.aTable!;
        // The second row is 30.14 - 2 = 28.14 degrees, or 0.4911 radians. The comparison is exact,
        // so even a reordered multiplication in the conversion can fail it.
        Assert.Equal(new[,] { { 0.17453292519943295, 0.0 }, { 0.49113565151120436, 1.0 } }, flaps);
        Assert.Equal(30.14 * 0.017453292519943295, d.MaxAngleOfAttack, 15);
    }

    public static TheoryData<Type, string, string> Missiles => new()
    {
        // A variant replaces entries of its parent's list in place; counts stay as the root's.
        { typeof(AircraftSu27), "AA-11", "AA-10C" },
        { typeof(AircraftJ11A), "AA-11", "AA-10C" },
        { typeof(AircraftSu27SK), "AA-11", "AA-10A" },
        { typeof(AircraftJ11), "AA-11", "AA-10A" },
        { typeof(AircraftSu27SK00), "AA-11", "AA-10C" },
        { typeof(AircraftJ1100), "AA-11", "AA-10C" },
        { typeof(AircraftSu2797), "AA-11B", "AA-10C" },
        { typeof(AircraftSu27SM), "AA-11B", "AA-12" },
        { typeof(AircraftSu27SM06), "AA-11C", "AA-12" },
        { typeof(AircraftSu27SM10), "AA-11C", "AA-12B" },
        { typeof(AircraftSu27SM12), "AA-11D", "AA-12B" },
        { typeof(AircraftSu27K), "AA-11", "AA-10C" },
        { typeof(AircraftSu30MKK), "AA-11", "AA-12V_AE" },
        { typeof(AircraftSu30M212), "AA-11D", "AA-12B" },
        { typeof(AircraftSu35SK), "AA-11V_MD", "AA-12V_SD" },
        { typeof(AircraftSu27SM312), "AA-11D", "AA-12B" },
    };

    [Theory]
    [MemberData(nameof(Missiles))]
    public void VariantsReplaceSingleMissilesOfTheirParentsList(Type type, string first, string second)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([first, second], d.MissileTypes!);
        // Four missiles of the first type plus the second type must fill the stations exactly:
        // with ten stations the second count has to be 6. Adding a station without raising a count
        // breaks this.
        Assert.Equal(d.HardpointPositions!.Length - 4, d.MissileCounts![1]);
        Assert.Equal(4, d.MissileCounts[0]);
    }

    [Fact]
    public void ExportBuildsRaiseTheInnerStationsAndTheirUpgradesGiveBackTheRootsExactly()
    {
        Vector3D[] root = new AircraftSu27().HardpointPositions!;
        // Heights z of the six stations at indexes 4 to 9, in station order; the four before them
        // are not raised.
        double[] raised = [-0.193, -0.193, -1.147, -1.147, -0.265, -0.182];
        foreach (Type type in new[] { typeof(AircraftSu27SK), typeof(AircraftJ11) })
        {
            Vector3D[] stations = Build(type).HardpointPositions!;
            Assert.Equal(raised, stations[4..10].Select(p => p.z).ToArray());
            Assert.Equal(root[..4], stations[..4]);
            // Over all stations x and y must match the root, which leaves z as the one coordinate
            // an export build may change.
            Assert.Equal(root.Select(p => (p.x, p.y)), stations.Select(p => (p.x, p.y)));
        }
        // The upgrades derive from the raised export builds, so they have to put the root's
        // heights back as the same literals; undoing the raise by arithmetic could miss this exact
        // comparison by a rounding step.
        Assert.Equal(root, new AircraftSu27SK00().HardpointPositions!);
        Assert.Equal(root, new AircraftJ1100().HardpointPositions!);
        Assert.Equal(root, new AircraftJ11A().HardpointPositions!);
    }

    [Theory]
    // (RCS / 5)^0.25: the late types state 2 m²; the others take 62² × 0.005 from their wing.
    [InlineData(typeof(AircraftSu35), 2.0, 0.7952707287670506)]
    [InlineData(typeof(AircraftSu35SK), 2.0, 0.7952707287670506)]
    [InlineData(typeof(AircraftSu34), 2.0, 0.7952707287670506)]
    [InlineData(typeof(AircraftSu27), 19.22, 1.4002186076839556)]
    [InlineData(typeof(AircraftSu30SM), 19.22, 1.4002186076839556)]
    public void RadarSignatureFromTheStatedOrTheWingsCrossSection(Type type, double rcs, double factor)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(rcs, d.RadarCrossSection, 12);
        // A cross-section of 5 m² gives a factor of 1. At 2 m² the type is detected at about 0.8
        // of the reference range, at 19.22 m² at about 1.4 times it.
        Assert.Equal(factor, d.DetectionRangeFactor, 12);
        // Even the stated 2 m² stays above the 1 m² below which a record is marked as low
        // observable.
        Assert.False(d.IsLowObservable);
    }

    [Fact]
    public void ThrustVectoringAndTheOddOnesOut()
    {
        // The tilt is stored in radians, so 10 degrees must read as about 0.1745; the Su-30M2 has
        // no vectoring and stays at 0.
        foreach (Type type in new[] { typeof(AircraftSu30SM), typeof(AircraftSu35), typeof(AircraftSu35SK) })
            Assert.Equal(10 * AircraftDefinition.DegreesToRadians, Build(type).PitchControlTilt, 15);
        Assert.Equal(0, new AircraftSu30M2().PitchControlTilt);

        Assert.Equal(205920.00000000003, new AircraftSu35SK().RadarRange);
        Assert.Equal(80.0, new AircraftSu35SK().AttackSensorQuality);

        var su34 = new AircraftSu34();
        Assert.False(su34.IsFighter);
        Assert.Equal((15.0, 2), (su34.DamageCapacity, su34.CrewCount));

        // Being an upgrade and taking rates from the base are separate settings: this entry has a
        // base key, yet RatesFromBase is off.
        Assert.True(new AircraftSu2797().IsUpgraded);
        Assert.False(new AircraftSu2797().RatesFromBase);
        // The J-11 is scaled to 0.9 of the root's visual size, hence the tolerance for the
        // product; the J-11A carries the root's size unscaled and is compared exactly.
        Assert.Equal(0.9 * new AircraftSu27().VisualSize, new AircraftJ11().VisualSize, 12);
        Assert.Equal(new AircraftSu27().VisualSize, new AircraftJ11A().VisualSize);
    }

    [Fact]
    public void LinkingEndsEachBaseInItsUpgradesFirstYear()
    {
        // Bases and upgrades must be passed together, because the lookup finds only the entries in
        // this call. Keys must also be distinct ignoring case, or building the dictionary throws.
        var linked = Linked(
            typeof(AircraftSu27), typeof(AircraftSu2797), typeof(AircraftSu27SK), typeof(AircraftSu27SK00),
            typeof(AircraftJ11), typeof(AircraftJ1100), typeof(AircraftSu27SM), typeof(AircraftSu27SM06),
            typeof(AircraftSu27SM10), typeof(AircraftSu27SM12), typeof(AircraftSu27SM3), typeof(AircraftSu27SM312),
            typeof(AircraftSu30M2), typeof(AircraftSu30M212), typeof(AircraftSu30MKK), typeof(AircraftSu33),
            typeof(AircraftSu27K));
        (string Key, int YearOut)[] years =
        [
            ("Su-27", 1997), ("Su-27SK", 2000), ("J-11", 2000), ("Su-27SM", 2006), ("Su-27SM_06", 2010),
            ("Su-27SM_10", 2012), ("Su-27SM_12", 2020), ("Su-27SM3", 2012), ("Su-30M2", 2012), ("Su-30MKK", 2020),
            ("Su-27K", 1998),
        ];
        // The key stands on both sides of the comparison so that a failure names the entry.
        // "Su-27" falls from 2009 to 1997 and "Su-27SM" from 2010 to 2006, while "Su-27SM_12",
        // "Su-30MKK" and "Su-27K" have no upgrade in the list and keep their built years.
        foreach (var (key, yearOut) in years)
            Assert.Equal((key, yearOut), (key, linked[key].YearOutOfService));
        // The upgrade reports -1 as its prototype year, while the Su-30MKK, which has no base,
        // reports a real one.
        Assert.Equal(-1, linked["Su-27SK_00"].PrototypeYear);
        Assert.Equal(1998, linked["Su-30MKK"].PrototypeYear);
        Assert.Null(AircraftRegistry.FindByName("Su-34"));
    }
}
