using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The Su-47 prototype and the two T-50 roots, the internal-bay types.</summary>
public class Su47AndT50Tests
{
    // The leading-edge animation runs from 10 degrees to 2 degrees short of the stall angle, stored
    // in radians; built from the stall angle before the derivation turned that into radians.
    [Theory]
    [InlineData(typeof(AircraftSu47), 25.75)]
    [InlineData(typeof(AircraftT50), 29.46)]
    [InlineData(typeof(AircraftT5020), 29.46)]
    public void AlphaAnimationEndsShortOfTheStall(Type type, double fullDegrees)
    {
        double[,] rows = Build(type).AlphaAnimationTable!.aTable!;
        Assert.Equal(10 * System.Math.PI / 180, rows[0, 0], 15);
        Assert.Equal(0, rows[0, 1]);
        Assert.Equal(fullDegrees * System.Math.PI / 180, rows[1, 0], 15);
        Assert.Equal(1, rows[1, 1]);
    }

    // Below 1 m2 the record notes a reduced cross-section; detection ranges scale by (RCS / 5)^0.25.
    [Theory]
    [InlineData(typeof(AircraftSu47), false, 0.8408964152537145)]
    [InlineData(typeof(AircraftT50), true, 0.21147425268811282)]
    [InlineData(typeof(AircraftT5020), true, 0.21147425268811282)]
    public void CrossSectionDecidesLowObservability(Type type, bool low, double detection)
    {
        AircraftDefinition d = Build(type);
        Assert.True(d.IsStealth);
        Assert.Equal(low, d.IsLowObservable);
        Assert.Equal(detection, d.DetectionRangeFactor, 12);
    }

    // Station angles are stated yaw first: the side-bay stations are yawed 2 degrees outwards,
    // pitched 1 degree down and rolled 30 degrees; the front main bay pitches 1.5 degrees up.
    [Theory]
    [InlineData(0, 2.0, -1.0, 30.0, 3)]
    [InlineData(1, -2.0, -1.0, -30.0, 4)]
    [InlineData(2, 0.0, -2.0, 0.0, 2)]
    [InlineData(7, 0.0, 1.5, 0.0, 1)]
    public void T50StationsKeepTheirMeaning(int station, double yaw, double pitch, double roll, int bay)
    {
        var d = new AircraftT50();
        Angles3D a = d.HardpointAngles![station];
        Assert.Equal((yaw, pitch, roll), (a.yaw, a.pitch, a.roll));
        Assert.Equal(bay, d.InternalBayStations![station]);
    }

    // The Su-47 carries its medium-range missiles two to a bay door: stations 7 and 9 share a point
    // in bay 1, 8 and 10 in bay 2, and only the six wing stations pass their own launch flag.
    [Fact]
    public void Su47PairsItsBayStations()
    {
        var d = new AircraftSu47();
        Assert.Equal(d.HardpointPositions![6], d.HardpointPositions[8]);
        Assert.Equal(d.HardpointPositions[7], d.HardpointPositions[9]);
        Assert.Equal([-1, -1, -1, -1, -1, -1, 1, 2, 1, 2], d.InternalBayStations!);
        Assert.Equal(6, d.StationFlags!.Count(f => f));
    }

    // The decoy vector is rescaled to length 10; the Su-47 states the default straight down.
    [Theory]
    [InlineData(typeof(AircraftSu47))]
    [InlineData(typeof(AircraftT50))]
    public void DecoyEjectionHasLengthTen(Type type)
    {
        Vector3D v = Build(type).ReferenceDirection;
        Assert.Equal(10, System.Math.Sqrt(v.x * v.x + v.y * v.y + v.z * v.z), 12);
    }

    // "T-50_20" is a root of its own marked as the upgrade of "T-50": two separately built records
    // that own their station arrays, linked through the key only.
    [Fact]
    public void LaterT50IsASeparateRootLinkedByKey()
    {
        var linked = Linked(typeof(AircraftT50), typeof(AircraftT5020));
        AircraftDefinition t50 = linked["T-50"], t5020 = linked["T-50_20"];
        Assert.Equal(2020, t50.YearOutOfService);
        Assert.Equal(2002, t50.PrototypeYear);
        Assert.Equal(-1, t5020.PrototypeYear);
        Assert.Equal("T-50", t5020.ModelKey);
        Assert.Equal(t50.HardpointPositions, t5020.HardpointPositions);
        Assert.NotSame(t50.HardpointPositions, t5020.HardpointPositions);
        Assert.NotSame(t50.HardpointAngles, t5020.HardpointAngles);
    }
}
