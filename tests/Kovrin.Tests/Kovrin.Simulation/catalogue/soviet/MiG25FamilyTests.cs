/*
 * Pins the high-Mach thrust and drag tables of the MiG-25 and MiG-31 entries, then their weapons,
 * stations, crew mass and service years. Thrust is divided by each type's own maximum, so one set
 * of factors serves types with different engines. Most tests look at entries as built, and the
 * last one at the same classes after Linked has adjusted their years, which is why PrototypeYear
 * has different expected values in the two places.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

using Kovrin.Math;

/// <summary>The Mach 3 interceptors: MiG-25 and MiG-31 entries.</summary>
public class MiG25FamilyTests
{
    [Theory]
    [InlineData(typeof(AircraftMiG25P))]
    [InlineData(typeof(AircraftMiG25PD))]
    [InlineData(typeof(AircraftMiG31))]
    [InlineData(typeof(AircraftMiG31BM14))]
    public void ThrustHoldsItsMach27FactorUpToTheCutOffAtMach34(Type type)
    {
        AircraftDefinition d = Build(type);
        // Five samples across the plateau, each divided by the type's maximum thrust, so a single
        // sagging table point between Mach 2.7 and 3.3 is caught.
        foreach (double mach in new[] { 2.7, 2.8, 3.0, 3.2, 3.3 })
        {
            Assert.Equal(3.818, d.AfterburnerThrustTable!.Interpolate(mach) / d.MaxAfterburnerThrust, 12);
            Assert.Equal(1.757, d.DryThrustTable!.Interpolate(mach) / d.MaxDryThrust, 12);
        }
        // Mach 3.35 lies midway between the last held point at 3.3 and the zero at 3.4, so linear
        // interpolation gives half the factor, 1.909.
        Assert.Equal(3.818 / 2, d.AfterburnerThrustTable!.Interpolate(3.35) / d.MaxAfterburnerThrust, 12);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(3.4));
        Assert.Equal(0, d.DryThrustTable!.Interpolate(3.5));
        // Altitude is counted in table steps of 609.6: step 34, at 20726.4, still gives 0.059, and
        // step 35, at 21336, gives nothing.
        Assert.Equal(0.059, d.ThrustLapseTable!.Interpolate(34 * 609.6), 12);
        Assert.Equal(0, d.ThrustLapseTable.Interpolate(35 * 609.6));
    }

    [Theory]
    // The dip at Mach 1.1 is filled: (2 × 1.505 + 1.345) × 0.3333 and (2 × 2.569 + 2.036) × 0.3333.
    [InlineData(typeof(AircraftMiG25P), 1.4515214999999997)]
    [InlineData(typeof(AircraftMiG25PDSLY), 1.4515214999999997)]
    [InlineData(typeof(AircraftMiG31), 2.3910941999999995)]
    public void DragRiseDipPastTheSoundBarrierIsFilled(Type type, double expected)
    {
        // The weight is 0.3333 and not a third: 4.355 × 0.3333 = 1.4515215, while 4.355 / 3 =
        // 1.4516667 would fail at twelve decimals.
        Assert.Equal(expected, Build(type).DragRiseTable!.Interpolate(1.1), 12);
    }

    [Fact]
    public void TheFoxbatsCarryOnlyMissiles()
    {
        var p = new AircraftMiG25P();
        Assert.Null(p.GunTypes);
        Assert.Equal((0, 0.0), (p.GunRounds, p.GunFireRate));
        // Missing angles do not mean missing stations: this root has four positions and a null
        // angle array, so code reading angles must allow for null.
        Assert.Null(p.HardpointAngles);
        Assert.Equal(4, p.HardpointPositions!.Length);
        Assert.Equal(6, new AircraftMiG25PD().HardpointAngles!.Length);
        Assert.Equal(["AA-8B", "AA-6C"], new AircraftMiG25PDSIQ().MissileTypes!);
    }

    [Fact]
    public void TheMiG31BMMovesOnlyItsFourOuterStations()
    {
        AircraftDefinition root = new AircraftMiG31(), bm = new AircraftMiG31BM();
        // A range on an array yields a new array, so these two lines compare the stations from
        // index 4 on by value.
        Assert.Equal(root.HardpointPositions![4..], bm.HardpointPositions![4..]);
        Assert.Equal(root.HardpointAngles![4..], bm.HardpointAngles![4..]);
        Assert.All(bm.HardpointAngles[..4], a => Assert.Equal((0.0, -2.0, 0.0), (a.yaw, a.pitch, a.roll)));
        Assert.Equal(new Vector3D(-4.588, -2.655, -0.253), bm.HardpointPositions[0]);
        Assert.Equal([4, 4], bm.MissileCounts!);
        Assert.Equal(["AA-11D", "AA-9B"], bm.MissileTypes!);
        Assert.Equal(["AA-11D", "AA-13"], new AircraftMiG31BM14().MissileTypes!);
    }

    [Theory]
    [InlineData(typeof(AircraftMiG31), AirForce.SOVIET_PVO, -2, false)]
    [InlineData(typeof(AircraftMiG3182), AirForce.SOVIET_PVO, -2, true)]
    [InlineData(typeof(AircraftMiG31B), AirForce.SOVIET_PVO, -2, false)]
    [InlineData(typeof(AircraftMiG31BM), AirForce.RUSSIA, -5, false)]
    [InlineData(typeof(AircraftMiG31BM14), AirForce.RUSSIA, -4, true)]
    public void FoxhoundLineAirArmsRatingBonusesAndUpgradeMarks(Type type, AirForce nation, int bonus, bool upgrade)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((nation, bonus, upgrade), (d.Nation, d.ArmamentRatingBonus, d.IsUpgraded));
        Assert.Equal(2, d.CrewCount);
        // Holds for the upgrades too, because nothing is linked here; linking later replaces their
        // year with -1.
        Assert.Equal(1975, d.PrototypeYear);
    }

    [Fact]
    public void TheSecondSeatCountsInTheLoadedMass()
    {
        var d = new AircraftMiG31();
        double stores = 4 * MissileRegistry.FindByName("AA-8")!.Mass + 4 * MissileRegistry.FindByName("AA-9")!.Mass
            + 260 * GunRegistry.FindByName("23MM_GSH623")!.RoundMass;
        // Two seats add 180, which makes 38350 before stores; counting one seat would leave the
        // result 90 short.
        Assert.Equal(21820.0 + 16350.0 + 2 * 90 + stores, d.GrossMass, 9);
    }

    [Fact]
    public void LinkingEndsEachBaseAndDropsTheUpgradesEarlyYear()
    {
        var linked = Linked(
            typeof(AircraftMiG25P), typeof(AircraftMiG25PD), typeof(AircraftMiG25PD82), typeof(AircraftMiG31),
            typeof(AircraftMiG3182), typeof(AircraftMiG31B), typeof(AircraftMiG31BM), typeof(AircraftMiG31BM14),
            typeof(AircraftMiG25PDSLY));
        (string Key, int YearOut)[] years =
        [
            ("MiG-25P", 1979), ("MiG-25PD", 1982), ("MiG-25PD_82", 1984), ("MiG-31", 1982), ("MiG-31_82", 1992),
            ("MiG-31B", 2020), ("MiG-31BM", 2014), ("MiG-31BM_14", 2050), ("MiG-25PDS_LY", 2011),
        ];
        foreach (var (key, yearOut) in years)
            Assert.Equal((key, yearOut), (key, linked[key].YearOutOfService));
        // The upgrade loses the 1975 it was built with, while the "MiG-31B", which carries no
        // upgrade mark, keeps it.
        Assert.Equal(-1, linked["MiG-31_82"].PrototypeYear);
        Assert.Equal(1975, linked["MiG-31B"].PrototypeYear);
    }
}
