using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class JavelinTests
{
    public static TheoryData<Type> Marks =>
    [
        typeof(AircraftJavelin1), typeof(AircraftJavelin2), typeof(AircraftJavelin4), typeof(AircraftJavelin5),
        typeof(AircraftJavelin6), typeof(AircraftJavelin7), typeof(AircraftJavelin8), typeof(AircraftJavelin9),
    ];

    // No group builds a Javelin, yet each builds alone into a complete record whose unwritten dry
    // ceiling becomes the service ceiling.
    [Theory]
    [MemberData(nameof(Marks))]
    public void EachMarkBuildsAloneAndIsNotRegistered(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Null(AircraftRegistry.FindByName(d.Key));
        Assert.Equal(18288.0, d.DryCeiling);
        Assert.True(d.GrossMass > d.EmptyMass + d.InternalFuelMass);
        Assert.Empty(RecordComparer.Differences(d, Build(type)));
    }

    // The missile marks carry four missiles on a four-station layout of which only the first two
    // stations are placed; the other two stay at the origin, unrotated.
    [Theory]
    [InlineData(typeof(AircraftJavelin1), 0, 4)]
    [InlineData(typeof(AircraftJavelin6), 0, 4)]
    [InlineData(typeof(AircraftJavelin7), 4, 2)]
    [InlineData(typeof(AircraftJavelin9), 4, 2)]
    public void MissileMarksTradeTwoGunsForFourMissiles(Type type, int missiles, int guns)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(missiles, d.TotalMissileCount());
        Assert.Equal([guns], d.GunCounts!);
        if (missiles == 0)
        {
            Assert.Null(d.HardpointPositions);
            return;
        }
        Assert.Equal(4, d.HardpointPositions!.Length);
        Assert.Equal(-1.01, d.HardpointPositions[0].x);
        Assert.All(d.HardpointPositions[2..], p => Assert.Equal(0, p.GetSquare()));
        Assert.All(d.HardpointAngles![2..], a => Assert.Equal((0.0, 0.0, 0.0), (a.yaw, a.pitch, a.roll)));
    }

    // The American radar reaches farther than the British one.
    [Theory]
    [InlineData(typeof(AircraftJavelin1), "AI.17", 22224.0)]
    [InlineData(typeof(AircraftJavelin2), "AI.22", 27780.0)]
    [InlineData(typeof(AircraftJavelin8), "AI.22", 27780.0)]
    [InlineData(typeof(AircraftJavelin9), "AI.17", 22224.0)]
    public void RadarNameAndRangeGoTogether(Type type, string radar, double range)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((radar, range), (d.RadarName, d.RadarRange));
    }
}
