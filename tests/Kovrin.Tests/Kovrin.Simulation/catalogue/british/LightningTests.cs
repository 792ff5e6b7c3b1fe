using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class LightningTests
{
    // Every Lightning drag curve dips at Mach 1.1 below both neighbours; the loader fills the dip
    // with (2 x value at Mach 1.0 + value at Mach 1.2) x 0.3333.
    [Theory]
    [InlineData(typeof(AircraftLightning1), 2.0221311)]
    [InlineData(typeof(AircraftLightning1A), 2.0221311)]
    [InlineData(typeof(AircraftLightning2), 2.0221311)]
    [InlineData(typeof(AircraftLightning3), 2.0607939)]
    [InlineData(typeof(AircraftLightning6), 2.3467653)]
    [InlineData(typeof(AircraftLightning2A), 2.3467653)]
    public void TheDragDipAtMach11IsFilled(Type type, double atMach11)
    {
        Assert.Equal(atMach11, Build(type).DragRiseTable!.aTable![11], 7);
    }

    // The Mach 1.7 marks' thrust curves end at Mach 1.9, the Mach 2 marks' at Mach 2.2.
    [Theory]
    [InlineData(typeof(AircraftLightning1), 128111.0, 1.8, 3.17)]
    [InlineData(typeof(AircraftLightning2), 128111.0, 1.8, 3.17)]
    [InlineData(typeof(AircraftLightning3), 145548.2, 2.1, 4.069)]
    [InlineData(typeof(AircraftLightning2A), 145548.2, 2.1, 4.069)]
    public void AfterburnerThrustEndsOneStepAfterItsLastValue(Type type, double thrust, double lastMach, double lastRatio)
    {
        Table1D table = Build(type).AfterburnerThrustTable!;
        Assert.Equal(lastRatio * thrust, table.Interpolate(lastMach), 6);
        Assert.Equal(0, table.Interpolate(lastMach + 0.1), 6);
        Assert.Equal(thrust, table.Interpolate(0), 6);
    }

    // The guns sit forward and high, aft and low in the F.6's ventral pack, or are missing on the F.3.
    [Theory]
    [InlineData(typeof(AircraftLightning1), 5.54, 300)]
    [InlineData(typeof(AircraftLightning2), 5.54, 240)]
    [InlineData(typeof(AircraftLightning3), double.NaN, 0)]
    [InlineData(typeof(AircraftLightning6), 1.26, 240)]
    [InlineData(typeof(AircraftLightning2A), 5.54, 240)]
    public void GunsMovedBetweenTheMarks(Type type, double gunY, int rounds)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(rounds, d.GunRounds);
        if (double.IsNaN(gunY))
        {
            Assert.Null(d.GunTypes);
            Assert.Equal(0, d.GunFireRate);
            return;
        }
        Assert.All(d.GunPositions!, p => Assert.Equal(gunY, p.y));
        Assert.True(d.GunFireRate > 0);
    }

    // Both missile stations sit on the fuselage sides, rolled outward a quarter turn.
    [Fact]
    public void TheMissileStationsAreRolledOutward()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftLightning1(), new AircraftLightning6() })
        {
            Assert.Equal([2], d.MissileCounts!);
            Assert.Equal((90.0, -90.0), (d.HardpointAngles![0].roll, d.HardpointAngles[1].roll));
            Assert.Equal((0.0, 0.0), (d.HardpointAngles[0].pitch, d.HardpointAngles[0].yaw));
        }
    }
}
