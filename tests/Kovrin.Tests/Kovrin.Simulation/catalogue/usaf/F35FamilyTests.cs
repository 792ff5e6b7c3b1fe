/*
 * Pins the F-35A, its later standard and the Australian version, all from freshly built objects,
 * with the registry asked only whether a key exists. The F-35A is also compared with the F-22A,
 * whose curve shapes it takes over.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F35FamilyTests
{
    [Fact]
    public void TheLaterF35AddsTwoBayStationsForSixAmraams()
    {
        var d = new AircraftF35A20();
        Assert.Equal([2, 6], d.MissileCounts!);
        Assert.Equal(8, d.HardpointPositions!.Length);
        // The added stations 6 and 7 repeat the positions of 2 and 3, so the two extra rounds need
        // no new geometry.
        Assert.Equal(d.HardpointPositions[2], d.HardpointPositions[6]);
        Assert.Equal(d.HardpointPositions[3], d.HardpointPositions[7]);
        Assert.Equal(8, d.HardpointAngles!.Length);
        Assert.Equal((-3.0, 45.0, -45.0), (d.HardpointAngles[0].pitch, d.HardpointAngles[0].roll, d.HardpointAngles[1].roll));
        // The external pair alone is tilted and rolled. The bay stations, the two new ones
        // included, point straight ahead.
        Assert.All(d.HardpointAngles[2..], a => Assert.True(a.IsIdentity()));
        Assert.Equal(-3, d.ArmamentRatingBonus);

        var root = new AircraftF35A();
        Assert.Equal([2, 4], root.MissileCounts!);
        Assert.Equal(6, root.HardpointPositions!.Length);
        Assert.Equal(-2, root.ArmamentRatingBonus);
        Assert.Equal(-1, root.RatingLevelBonus);
    }

    [Fact]
    public void TheAustralianF35IsNoUpgradeAndNeverRegistered()
    {
        var d = new AircraftF35ARAAF();
        Assert.Equal(AirForce.AUSTRALIA, d.Nation);
        Assert.Equal(["AIM-132", "AIM-120D"], d.MissileTypes!);
        Assert.False(d.IsUpgraded);
        Assert.Equal("", d.BaseKey);
        Assert.Equal(2002, d.PrototypeYear);
        Assert.Equal("F-35A Lightning II", d.DisplayName);
        Assert.Null(AircraftRegistry.FindByName("F-35A_RAAF"));
        Assert.NotNull(AircraftRegistry.FindByName("F-35A_20"));
    }

    [Fact]
    public void TheF35TakesTheRaptorCurveShapesScaledToItsOwnThrust()
    {
        var f35 = new AircraftF35A();
        var f22 = new AircraftF22A();
        // The table gives 1.596 * 191276.7, about 305277.6, at Mach 1.
        Assert.Equal(1.596 * 191276.7, f35.AfterburnerThrustTable!.Interpolate(1.0), 8);
        // Dividing each thrust by its own maximum leaves the bare ratio, which has to match
        // although the engines differ.
        Assert.Equal(f22.AfterburnerThrustTable!.Interpolate(1.3) / f22.MaxAfterburnerThrust,
            f35.AfterburnerThrustTable.Interpolate(1.3) / f35.MaxAfterburnerThrust, 12);
        // Equal shapes must still be separate arrays, or an edit to one aircraft's drag would
        // change the other's.
        Assert.NotSame(f22.DragRiseTable!.aTable, f35.DragRiseTable!.aTable);
    }
}
