/*
 * Pins the F-22 classes and, for the internal bays, the F-35 classes as well. The BayMaps theory
 * ties four things together for each type: the missile counts, the bay map, the station positions
 * and the number of bays. The facts then cover the Raptor's own curves and the later variant's
 * missiles, each on a newly built object.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F22FamilyTests
{
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    /// <summary>
    /// The map lists the rounds of the first missile type, then those of the second. For the F-22A
    /// the first two sit in bays 3 and 4 and the other six alternate between 1 and 2.
    /// </summary>
    public static TheoryData<Type, int, int[], string, int> BayMaps => new()
    {
        // Class, bays, each missile round's bay (-1: an external station), gun, rounds.
        { typeof(AircraftF22A), 4, [3, 4, 1, 2, 1, 2, 1, 2], "20MM_M61A2", 480 },
        { typeof(AircraftF22A16), 4, [3, 4, 1, 2, 1, 2, 1, 2], "20MM_M61A2", 480 },
        { typeof(AircraftF35A), 2, [-1, -1, 1, 2, 1, 2], "25MM_GAU22", 180 },
        { typeof(AircraftF35A20), 2, [-1, -1, 1, 2, 1, 2, 1, 2], "25MM_GAU22", 180 },
        { typeof(AircraftF35ARAAF), 2, [-1, -1, 1, 2, 1, 2], "25MM_GAU22", 180 },
    };

    [Theory]
    [MemberData(nameof(BayMaps))]
    public void EveryMissileRoundHasABayOrAnExternalStation(Type type, int bays, int[] map, string gun, int rounds)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([gun], d.GunTypes!);
        Assert.Equal(rounds, d.GunRounds);
        Assert.True(d.IsStealth);
        Assert.Equal(bays, d.InternalBayCount);
        Assert.Equal(map, d.InternalBayStations!);
        Assert.Equal(d.TotalMissileCount(), map.Length);
        Assert.Equal(map.Length, d.HardpointPositions!.Length);
        // Bays are numbered from 1. An external station's -1 is swapped for 1 so that it passes
        // the range check, while 0 or a number above the bay count fails.
        Assert.All(map, bay => Assert.InRange(bay == -1 ? 1 : bay, 1, bays));
        Assert.Equal((0.05f, 0.5f, 0.4f), (d.BayTime1, d.BayTime2, d.BayTime3));
        Assert.Equal((0.05f, 0.2f), (d.GunOpenTime, d.GunCloseTime));
        Assert.Equal((3, 3, 6), (d.RadarLevel, d.RatingCountA, d.RatingCountB));
        Assert.True(d.TypeFlagD && d.TypeFlagB && d.LimitRates && d.StartsFast);
    }

    [Fact]
    public void TheRaptorDragHasNoDipToFillAndItsThrustLapseStartsAsGiven()
    {
        var d = new AircraftF22A();
        // Index 11 is Mach 1.1, the value that is replaced where a curve dips there. This one has
        // to come through as entered.
        Assert.Equal(1.936, d.DragRiseTable!.aTable![11]);
        Assert.Equal([1.0, 0.94, 0.883, 0.829, 0.777, 0.727], d.ThrustLapseTable!.aTable![..6]);
        // The last altitude is 35 * 609.6 = 21336.
        Assert.Equal(35 * 609.6, d.ThrustLapseTable.GetMaxRange(), 9);
        Assert.Null(d.HardpointAngles);
        Assert.True(d.TypeFlagE);
        Assert.Equal(10 * System.Math.PI / 180, d.PitchControlTilt, 15);
    }

    [Fact]
    public void TheLaterRaptorChangesBothMissileTypesInPlace()
    {
        var d = new AircraftF22A16();
        Assert.Equal(["AIM-9X", "AIM-120D"], d.MissileTypes!);
        Assert.Equal([2, 6], d.MissileCounts!);
        Assert.Equal(("APG-77(V)1", 333360.0, 90.0), (d.RadarName, d.RadarRange, d.AttackSensorQuality));
        // The parent is built after the variant, so a rename that reached a shared array would
        // change these names.
        Assert.Equal(["AIM-9M", "AIM-120C"], new AircraftF22A().MissileTypes!);
    }
}
