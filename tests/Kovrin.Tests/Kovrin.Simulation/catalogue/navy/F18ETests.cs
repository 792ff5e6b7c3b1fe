/*
 * Checks the Super Hornet line: two-seaters against their single-seat parents, the wing stations
 * added by the 2005 standard, radar cross-section, the Australian variants and the service years
 * after linking. Build, DifferingFields and Linked come from the statically imported SovietEntries
 * helpers. Build gives one definition for direct comparison, DifferingFields gives the names of
 * the fields in which two definitions differ, and Linked gives a set of entries, looked up by key,
 * whose end years reflect their successors.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

public class F18ETests
{
    /// <summary>
    /// The base keys form a chain of two-seaters only, while each class parent is a single-seater.
    /// AircraftF18E15 is the two-seat class of its row and AircraftF18E15_2 the single-seat one.
    /// From the 2005 standard on the rows share the model F-18F_05.
    /// </summary>
    public static TheoryData<Type, Type, string, string, int> TwoSeaters => new()
    {
        // Two-seat class, its single-seat parent, base key, model key, prevalence.
        { typeof(AircraftF18F), typeof(AircraftF18E), "", "F-18F", 1 },
        { typeof(AircraftF18F03), typeof(AircraftF18E03), "F-18F", "F-18F", 4 },
        { typeof(AircraftF18F05), typeof(AircraftF18E05), "F-18F_03", "F-18F_05", 4 },
        { typeof(AircraftF18F07), typeof(AircraftF18E07), "F-18F_05", "F-18F_05", 4 },
        { typeof(AircraftF18E15), typeof(AircraftF18E15_2), "F-18F_07", "F-18F_05", 4 },
    };

    [Theory]
    [MemberData(nameof(TwoSeaters))]
    public void TheF18FIsItsSingleSeatStandardWithASecondSeat(Type type, Type parentType, string baseKey, string model, int prevalence)
    {
        AircraftDefinition d = Build(type), single = Build(parentType);
        Assert.Equal(parentType, type.BaseType);
        Assert.Equal(("F/A-18F Super Hornet", 2, false, 9), (d.DisplayName, d.CrewCount, d.IsFighter, d.RatingCountB));
        Assert.Equal((baseKey, model, prevalence), (d.BaseKey, d.ModelKey, d.Prevalence));
        Assert.Equal(single.YearOutOfService, d.YearOutOfService);
        // The mass is compared with the parent's, so a change to a single-seater carries over and
        // only the extra 90 for the second seat is fixed here.
        Assert.Equal(single.GrossMass + 90, d.GrossMass, 6);
    }

    [Fact]
    public void TheBlockTwoAddsFourWingStationsAndKeepsEjectionFromTheFuselage()
    {
        AircraftDefinition root = new AircraftF18E(), block2 = new AircraftF18E05();
        Assert.Equal((10, 10, 10), (root.HardpointPositions!.Length, root.HardpointAngles!.Length, root.StationFlags!.Length));
        Assert.Equal([true, true, true, true, true, true, true, true, false, false], root.StationFlags);

        Assert.Equal((14, 14, 14), (block2.HardpointPositions!.Length, block2.HardpointAngles!.Length, block2.StationFlags!.Length));
        Assert.Equal(["AIM-9X", "AIM-120C"], block2.MissileTypes!);
        Assert.Equal([4, 10], block2.MissileCounts!);
        // The first eight stations stay in place and the old indices 8 and 9 move to 12 and 13,
        // which leaves 8 to 11 for the new wing stations. The fuselage pair has to stay last,
        // because its two false flags are matched by index.
        Assert.Equal(root.HardpointPositions[..8], block2.HardpointPositions[..8]);
        Assert.Equal(root.HardpointPositions[8..], block2.HardpointPositions[12..]);
        Assert.Equal([false, false], block2.StationFlags[12..]);
        Assert.Equal("Block II", block2.UpgradeName);
        Assert.Equal("", new AircraftF18E07().UpgradeName);
    }

    /// <summary>
    /// The first row works out its cross-section as 37.16 squared times 0.005, about 6.904, which
    /// is not low observable. The other two expect the stated 0.1.
    /// </summary>
    [Theory]
    [InlineData(typeof(AircraftF18A), 37.16 * 37.16 * 0.005, false)]
    [InlineData(typeof(AircraftF18E), 0.1, true)]
    [InlineData(typeof(AircraftF18E07), 0.1, true)]
    public void TheSuperHornetsStatedCrossSectionMakesItLowObservable(Type type, double crossSection, bool low)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(crossSection, d.RadarCrossSection, 9);
        Assert.Equal(low, d.IsLowObservable);
        // Detection range goes with the fourth root of the cross-section relative to 5. For 0.1
        // that is the fourth root of 0.02, about 0.376, and for 6.904 it is about 1.084.
        Assert.Equal(System.Math.Sqrt(System.Math.Sqrt(crossSection / 5)), d.DetectionRangeFactor, 9);
    }

    [Fact]
    public void TheAustralianSuperHornetIsTheF18F07UnderAnotherFlagAndNoUpgrade()
    {
        var raaf = new AircraftF18FRAAF();
        // The list is exact and sorted by name, so one more differing field fails the test.
        // ModelKey is absent from it, which means that the Australian aircraft shows the same
        // model as AircraftF18F07.
        Assert.Equal(
            ["BaseKey", "IsUpgraded", "Key", "Nation", "Prevalence", "YearInService", "YearOutOfService"],
            DifferingFields(raaf, new AircraftF18F07()));
        Assert.Equal((AirForce.AUSTRALIA, 2012, 2016, ""), (raaf.Nation, raaf.YearInService, raaf.YearOutOfService, raaf.BaseKey));

        var later = new AircraftF18F16RAAF();
        // The later variant points to F-18F_RAAF as base and as model, though the registry lists
        // neither of the two keys.
        Assert.Equal(("F-18F_RAAF", "F-18F_RAAF", 2023), (later.BaseKey, later.ModelKey, later.YearOutOfService));
        Assert.Equal("AIM-120D", later.MissileTypes![1]);
        Assert.Null(AircraftRegistry.FindByName("F-18F_RAAF"));
        Assert.Null(AircraftRegistry.FindByName("F-18F_16_RAAF"));
    }

    [Fact]
    public void TheSuperHornetStandardsEndOneAnotherAndKeepTheBlockTwoModel()
    {
        // Each entry ends in the year its successor enters, so all five must be linked together.
        // The last has no successor here and keeps 2050. Only the head of the chain shows a real
        // prototype year, while F-18E_03 reads -1.
        var linked = Linked(typeof(AircraftF18E), typeof(AircraftF18E03), typeof(AircraftF18E05), typeof(AircraftF18E07), typeof(AircraftF18E15_2));
        Assert.Equal(2003, linked["F-18E"].YearOutOfService);
        Assert.Equal(2005, linked["F-18E_03"].YearOutOfService);
        Assert.Equal(2007, linked["F-18E_05"].YearOutOfService);
        Assert.Equal(2015, linked["F-18E_07"].YearOutOfService);
        Assert.Equal(("F-18E_05", 2050), (linked["F-18E_15"].ModelKey, linked["F-18E_15"].YearOutOfService));
        Assert.Equal(-1, linked["F-18E_03"].PrototypeYear);
        Assert.Equal(1992, linked["F-18E"].PrototypeYear);
    }
}
