using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.French;

/// <summary>The French and RAF Jaguars on one airframe.</summary>
public class JaguarTests
{
    // The RAF's first Jaguar is the French root with another gun: engines, curves and airframe
    // stay the French ones, and the French root built afterwards keeps its own gun.
    [Fact]
    public void TheFirstRafJaguarChangesOnlyItsGun()
    {
        var gr1 = new AircraftJaguar1();
        var a = new AircraftJaguarA();
        Assert.Equal(["30MM_ADEN4"], gr1.GunTypes!);
        Assert.Equal(["30MM_DEFA553"], a.GunTypes!);
        Assert.Equal(AirForce.RAF, gr1.Nation);
        Assert.Equal((a.MaxDryThrust, a.MaxAfterburnerThrust), (gr1.MaxDryThrust, gr1.MaxAfterburnerThrust));
        Assert.Empty(RecordComparer.Differences(a.AfterburnerThrustTable!, gr1.AfterburnerThrustTable!));
        Assert.Empty(RecordComparer.Differences(a.DragRiseTable!, gr1.DragRiseTable!));
    }

    // ECM pods and their equipment mass count in the gross mass of the recomputed upgrades.
    [Theory]
    [InlineData(typeof(AircraftJaguarA78), typeof(AircraftJaguarA), 280.0)]
    [InlineData(typeof(AircraftJaguarA91), typeof(AircraftJaguarA78), 185.0 - 280.0)]
    [InlineData(typeof(AircraftJaguar178), typeof(AircraftJaguar1), 318.2)]
    public void PodMassCountsInTheGrossMass(Type upgrade, Type parent, double difference)
    {
        AircraftDefinition u = Build(upgrade), p = Build(parent);
        Assert.True(u.HasAttackSensor);
        Assert.Equal(6, u.RatingCountB);
        Assert.Equal(difference, u.GrossMass - p.GrossMass, 9);
    }

    // Every Jaguar's thrust peaks at Mach 1.7 and is gone at 1.8; the drag rise above Mach 1
    // grows with each later root's stores.
    [Theory]
    [InlineData(typeof(AircraftJaguarA), 3.48, 0)]
    [InlineData(typeof(AircraftJaguar1A), 3.839, 0)]
    [InlineData(typeof(AircraftJaguar3), 3.829, 2)]
    [InlineData(typeof(AircraftJaguar3A), 3.924, 2)]
    public void RootsShareTheEngineCurveButNotTheDrag(Type type, double dragAtMach11, int stations)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(2.727 * d.MaxAfterburnerThrust, d.AfterburnerThrustTable!.Interpolate(1.7), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(1.8));
        Assert.Equal(2.53 * d.MaxDryThrust, d.DryThrustTable!.Interpolate(1.7), 6);
        Assert.Equal(dragAtMach11, d.DragRiseTable!.Interpolate(1.1), 12);
        Assert.False(d.IsFighter);
        Assert.True(d.TypeFlagE);
        Assert.Equal(stations, d.HardpointPositions?.Length ?? 0);
        Assert.Null(d.HardpointAngles);
    }
}
