/*
 * Checks the Su-7 roots, and the curves that the swing-wing Su-17 roots have in common with them.
 * Most tests build entries directly and test relations between their fields, such as a Mach limit
 * against the ceiling or one root's mass against another's, so they hold when both sides change
 * together. The last test sends three roots through Linked to see which service years change.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

using Kovrin.Math;

/// <summary>The Su-7 roots, and what the swing-wing Su-17 roots share with them.</summary>
public class Su7FamilyTests
{
    [Theory]
    [InlineData(typeof(AircraftSu7))]
    [InlineData(typeof(AircraftSu7B))]
    [InlineData(typeof(AircraftSu7BM))]
    [InlineData(typeof(AircraftSu7BKL))]
    [InlineData(typeof(AircraftSu7BKL69))]
    [InlineData(typeof(AircraftSu7BMK))]
    [InlineData(typeof(AircraftSu17M))]
    [InlineData(typeof(AircraftSu17M2))]
    [InlineData(typeof(AircraftSu17M3))]
    [InlineData(typeof(AircraftSu17M4))]
    public void DryMachLimitEndsOneAltitudeStepAboveTheDryCeiling(Type type)
    {
        AircraftDefinition d = Build(type);
        Table1D dry = d.MaxMachDryByAltitude!;
        Assert.InRange(dry.Interpolate(d.DryCeiling), 0.85, d.MaxMachDry);
        // The curve must still give a flyable Mach at the dry ceiling and be 0 one step higher; a
        // table one entry longer or shorter would fail one of the two checks.
        Assert.Equal(0, dry.Interpolate(d.DryCeiling + AircraftDefinition.AltitudeStep));
        Assert.Equal(d.MaxMach, d.MaxMachByAltitude!.aTable!.Max());
        // The thrust lapse table's length times the step sets the altitude by which the Mach limit
        // has to be 0.
        Assert.Equal(0, d.MaxMachByAltitude.Interpolate(d.ThrustLapseTable!.GetSize() * AircraftDefinition.AltitudeStep));
        // The drag rise past Mach 1 needs no filling in: its Mach 1.1 value stands above Mach 1.0's.
        Assert.True(d.DragRiseTable!.Interpolate(1.1) > d.DragRiseTable.Interpolate(1.0));
    }

    [Theory]
    [InlineData(typeof(AircraftSu7), true, 15.0, "SRD-5", true, 1)]
    [InlineData(typeof(AircraftSu7B), false, 17.0, "SRD-5M", true, 1)]
    [InlineData(typeof(AircraftSu7BKL), false, 23.0, "SRD-5M", true, 2)]
    [InlineData(typeof(AircraftSu7BMK), false, 23.0, "", false, 2)]
    public void OnlyTheFirstVersionIsAFighterAndTheExportOneHasNoRadar(
        Type type, bool fighter, double armour, string radar, bool ranging, int warning)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((fighter, armour, radar, ranging, warning), (d.IsFighter, d.DamageCapacity, d.RadarName, d.HasRangingRadar, d.RatingCountA));
        // A ranging radar does not count as a radar, so HasRadar stays false even where
        // HasRangingRadar is true.
        Assert.False(d.HasRadar);
        Assert.Equal(2 * GunRegistry.FindByName("30MM_NR30")!.RateOfFire / 60, d.GunFireRate, 12);
    }

    [Fact]
    public void TheJammingPodOfThe1969RootCountsInItsMasses()
    {
        AircraftDefinition bkl = new AircraftSu7BKL(), bkl69 = new AircraftSu7BKL69();
        // Same fuel, guns and no stores: 120 kg more airframe and the 120 kg pod.
        Assert.Equal(9097.0 - 8977.0 + 120.0, bkl69.GrossMass - bkl.GrossMass, 9);
        // The pod is kept out of the bare airframe figure: 9097 + 120 = 9217 kg.
        Assert.Equal(9217.0, bkl69.EmptyMassWithEquipment());
        Assert.True(bkl69.HasAttackSensor);
        Assert.Equal((bkl.DisplayName, "Su-7BMK"), (bkl69.DisplayName, bkl.ModelKey));
        Assert.Equal(bkl.ModelKey, bkl69.ModelKey);
        // A model key need not be a registered entry: both roots use "Su-7BMK", which the registry
        // does not find.
        Assert.Null(AircraftRegistry.FindByName("Su-7BMK"));
    }

    [Fact]
    public void TheRollTableIsOneCurveCutAtEachRootsLastMach()
    {
        Table1D su7 = new AircraftSu7().RollMachTable!, su17m = new AircraftSu17M().RollMachTable!, su17m2 = new AircraftSu17M2().RollMachTable!;
        // The Su-17M holds the longest copy, and the others must equal its first 22 and 19
        // entries, so changing a shared value means changing it in all three.
        Assert.Equal((22, 23, 19), (su7.GetSize(), su17m.GetSize(), su17m2.GetSize()));
        Assert.Equal(su17m.aTable![..22], su7.aTable!);
        Assert.Equal(su17m.aTable[..19], su17m2.aTable!);
    }

    [Fact]
    public void LinkingEndsTheBklInTheUpgradesFirstYear()
    {
        var linked = Linked(typeof(AircraftSu7), typeof(AircraftSu7BKL), typeof(AircraftSu7BKL69));
        // Only the BKL is named as a base here; the other two keep their own last years.
        Assert.Equal(1969, linked["Su-7BKL"].YearOutOfService);
        Assert.Equal(1973, linked["Su-7BKL_69"].YearOutOfService);
        Assert.Equal(1964, linked["Su-7"].YearOutOfService);
    }
}
