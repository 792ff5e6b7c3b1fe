using Kovrin.Tests.Catalogue.Usaf;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

/// <summary>The West German, Italian and Canadian Starfighters.</summary>
public class F104ExportTests
{
    // Three Canadian roots form one chain through their base keys alone.
    [Fact]
    public void CanadianRootsLinkIntoOneChain()
    {
        LinkedYears.AssertYearsOut(("CF-104", 1972), ("CF-104_72", 1976), ("CF-104_76", 1984), ("F-104S", 1982));
        Assert.Equal(AirForce.CANADA_OLD, AircraftRegistry.FindByName("CF-104")!.Nation);
        Assert.Equal(AirForce.CANADA, AircraftRegistry.FindByName("CF-104_76")!.Nation);
    }

    // Gun, radar and station fits: the gunless entries carry no gun arrays and no rounds.
    [Theory]
    [InlineData(typeof(AircraftF104G), true, "F15A-41B", 4)]
    [InlineData(typeof(AircraftF104S), false, "R-21G", 6)]
    [InlineData(typeof(AircraftF104SASA), false, "R-21G/M1", 6)]
    [InlineData(typeof(AircraftCF104), false, "", 4)]
    [InlineData(typeof(AircraftCF10472), true, "", 4)]
    [InlineData(typeof(AircraftCF10476), true, "", 4)]
    public void GunAndRadarFits(Type type, bool gun, string radar, int stations)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(gun, d.GunTypes != null);
        Assert.Equal(gun ? 725 : 0, d.GunRounds);
        Assert.Equal(gun ? 1 : 0, d.TotalGunCount());
        Assert.Equal(radar, d.RadarName);
        Assert.Equal(radar != "", d.RadarRange > 0);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        Assert.Equal(stations, d.HardpointAngles!.Length);
        Assert.Equal((90.0, -90.0), (d.HardpointAngles[0].roll, d.HardpointAngles[1].roll));
    }

    // The Italian update gets new missile arrays for the six stations it keeps.
    [Fact]
    public void ItalianUpdateKeepsTheSixStations()
    {
        var asa = new AircraftF104SASA();
        Assert.Equal(["AIM-9L", "Aspide"], asa.MissileTypes!);
        Assert.Equal([4, 2], asa.MissileCounts!);
        Assert.Equal(new AircraftF104S().HardpointPositions!, asa.HardpointPositions!);
        Assert.False(asa.IsUpgraded);
        Assert.Equal("F-104S_ASA", asa.ModelKey);
    }

    // The first Canadian engine runs to Mach 2.4, the others to 2.3; the drag dip at Mach 1.1 is
    // filled on every root.
    [Theory]
    [InlineData(typeof(AircraftCF104), 2.4, 4.772, 1.656)]
    [InlineData(typeof(AircraftF104G), 2.3, 4.571, 1.698)]
    [InlineData(typeof(AircraftCF10476), 2.3, 4.571, 1.698)]
    public void ThrustAndDragReachTheirLastMach(Type type, double lastMach, double afterburner, double lastDrag)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(afterburner * d.MaxAfterburnerThrust, d.AfterburnerThrustTable!.Interpolate(lastMach), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(lastMach + 0.1), 9);
        Assert.Equal(lastDrag, d.DragRiseTable!.Interpolate(lastMach), 12);
        Assert.Equal((2 * 3.551 + 2.682) * 0.3333, d.DragRiseTable.Interpolate(1.1), 12);
    }
}
