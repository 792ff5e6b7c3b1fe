using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class HarrierTests
{
    // Every Harrier drag curve dips at Mach 1.1 below both neighbours; the loader fills the dip
    // with (2 x value at Mach 1.0 + value at Mach 1.2) x 0.3333.
    [Theory]
    [InlineData(typeof(AircraftHarrier3), 3.9666)]
    [InlineData(typeof(AircraftHarrier1), 4.0799)]
    [InlineData(typeof(AircraftHarrier1A), 4.0799)]
    [InlineData(typeof(AircraftSeaHarrier1), 4.0569)]
    [InlineData(typeof(AircraftHarrier5), 4.4879)]
    [InlineData(typeof(AircraftHarrier9A), 4.4879)]
    public void TheDragDipAtMach11IsFilled(Type type, double atMach11)
    {
        double[] drag = Build(type).DragRiseTable!.aTable!;
        Assert.Equal(atMach11, drag[11], 4);
        Assert.True(drag[10] < drag[11] && drag[11] < drag[12]);
    }

    // The 1982 GR.3 changes its missile in place and adds paired decoys; counts, stations and
    // name stay the GR.3's, and its gross mass follows the heavier missile.
    [Fact]
    public void The1982GR3ChangesItsMissileInPlace()
    {
        var linked = Linked(typeof(AircraftHarrier3), typeof(AircraftHarrier382));
        AircraftDefinition gr3 = linked["Harrier3"], late = linked["Harrier3_82"];
        Assert.Equal(["AIM-9G"], gr3.MissileTypes!);
        Assert.Equal(["AIM-9L"], late.MissileTypes!);
        Assert.Equal(gr3.HardpointPositions, late.HardpointPositions);
        Assert.Null(late.HardpointAngles);
        Assert.Equal((gr3.DisplayName, ""), (late.DisplayName, late.ModelKey));
        Assert.Equal((0, false, 6, true), (gr3.RatingCountB, gr3.TypeFlagD, late.RatingCountB, late.TypeFlagD));
        Assert.Equal(2 * (MissileMass("AIM-9L") - MissileMass("AIM-9G")), late.GrossMass - gr3.GrossMass, 9);
        Assert.Equal((1982, 1991, -1), (gr3.YearOutOfService, late.YearOutOfService, late.PrototypeYear));
    }

    // Every mark takes off vertically with the main engine alone; only the first RAF marks scale
    // their reaction controls, and only the Sea Harrier counts as a fighter.
    [Theory]
    [InlineData(typeof(AircraftHarrier1), 1.1, false)]
    [InlineData(typeof(AircraftHarrier1A), 1.1, false)]
    [InlineData(typeof(AircraftHarrier3), 1.05, false)]
    [InlineData(typeof(AircraftHarrier382), 1.05, false)]
    [InlineData(typeof(AircraftSeaHarrier1), 1.0, true)]
    [InlineData(typeof(AircraftHarrier7), 1.0, false)]
    public void VerticalTakeOffWithoutLiftEngines(Type type, double reactionControls, bool fighter)
    {
        AircraftDefinition d = Build(type);
        Assert.True(d.IsVtol);
        Assert.Equal(0, d.LiftThrust);
        Assert.False(d.HasAfterburner);
        Assert.Equal(reactionControls, d.HoverMassScale);
        Assert.Equal(fighter, d.IsFighter);
        Assert.True(d.HoverMomentGains.x > 0);
    }

    // The second-generation roots are one airframe with one set of curves, stations and decoys;
    // only the missile key tells the GR.9s from the others.
    [Theory]
    [InlineData(typeof(AircraftHarrier7), "AIM-9L")]
    [InlineData(typeof(AircraftHarrier7A), "AIM-9L")]
    [InlineData(typeof(AircraftHarrier9), "AIM-132")]
    [InlineData(typeof(AircraftHarrier9A), "AIM-132")]
    public void TheSecondGenerationRootsShareOneAirframe(Type type, string missile)
    {
        AircraftDefinition gr5 = new AircraftHarrier5(), d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Null(d.GunTypes);
        var shared = new (object?, object?)[]
        {
            (gr5.DragRiseTable, d.DragRiseTable), (gr5.LiftMachTable, d.LiftMachTable), (gr5.RollMachTable, d.RollMachTable),
            (gr5.ThrustLapseTable, d.ThrustLapseTable), (gr5.DryThrustTable, d.DryThrustTable), (gr5.MaxMachByAltitude, d.MaxMachByAltitude),
            (gr5.HardpointPositions, d.HardpointPositions), (gr5.DecoyDispenserPosition, d.DecoyDispenserPosition),
            (gr5.ReferenceDirection, d.ReferenceDirection), (gr5.RollDamping, d.RollDamping), (gr5.AttackSensorMass, d.AttackSensorMass),
        };
        Assert.All(shared, pair => Assert.Empty(RecordComparer.Differences(pair.Item1!, pair.Item2!)));
        Assert.Null(AircraftRegistry.FindByName(d.Key));
    }
}
