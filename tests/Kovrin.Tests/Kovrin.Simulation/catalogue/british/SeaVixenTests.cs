using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class SeaVixenTests
{
    // The roots leave the span efficiency at its default 0.6: the induced drag factor is
    // 1 / (aspect ratio x 0.6 x pi) for the 15.54 m span over 60.2 m2.
    [Theory]
    [InlineData(typeof(AircraftSeaVixen1))]
    [InlineData(typeof(AircraftSeaVixen2))]
    public void InducedDragUsesTheDefaultSpanEfficiency(Type type)
    {
        AircraftDefinition d = Build(type);
        double aspect = 15.54 * 15.54 / 60.2;
        Assert.Equal(1 / (aspect * 0.6 * System.Math.PI), d.InducedDragFactor, 12);
        Assert.Equal(-0.2 * 3.87, d.LiftMomentArm, 12);
    }

    // Four missiles on two launch points a side, no gun; neither root is registered.
    [Theory]
    [InlineData(typeof(AircraftSeaVixen1), "Firestreak")]
    [InlineData(typeof(AircraftSeaVixen2), "Redtop")]
    public void FourMissilesOnTwoPointsASide(Type type, string missile)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal(d.HardpointPositions![0], d.HardpointPositions[2]);
        Assert.Equal(d.HardpointPositions[1], d.HardpointPositions[3]);
        Assert.Null(d.HardpointAngles);
        Assert.Null(d.GunTypes);
        Assert.Null(AircraftRegistry.FindByName(d.Key));
    }

    [Fact]
    public void BothMarksLoadTheSameCurves()
    {
        AircraftDefinition a = new AircraftSeaVixen1(), b = new AircraftSeaVixen2();
        Assert.Empty(RecordComparer.Differences(a.DragRiseTable!, b.DragRiseTable!));
        Assert.Empty(RecordComparer.Differences(a.LiftMachTable!, b.LiftMachTable!));
        Assert.Empty(RecordComparer.Differences(a.DryThrustTable!, b.DryThrustTable!));
        Assert.Equal(4, a.LiftMachTable!.GetSize());
    }
}
