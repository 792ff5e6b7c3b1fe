using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.British;

public class TornadoTests
{
    // The three upgrades each build the whole F.3 and name the previous step as their base;
    // linked, each step ends the service of the one before.
    [Fact]
    public void TheUpgradeChainRunsThroughBaseKeysAlone()
    {
        var linked = Linked(typeof(AircraftTornado3), typeof(AircraftTornado390), typeof(AircraftTornado398), typeof(AircraftTornado303));
        Assert.Equal(1990, linked["Tornado3"].YearOutOfService);
        Assert.Equal(1998, linked["Tornado3_90"].YearOutOfService);
        Assert.Equal(2003, linked["Tornado3_98"].YearOutOfService);
        foreach (string key in new[] { "Tornado3_90", "Tornado3_98", "Tornado3_03" })
        {
            AircraftDefinition d = linked[key];
            Assert.Equal(typeof(AircraftTornado3), d.GetType().BaseType);
            Assert.Equal(("Tornado F.3", "Tornado3", 8), (d.DisplayName, d.ModelKey, d.HardpointPositions!.Length));
            Assert.True(d.IsUpgraded && d.RatesFromBase);
        }
    }

    [Theory]
    [InlineData(typeof(AircraftTornado3), "AIM-9L", "Skyflash")]
    [InlineData(typeof(AircraftTornado390), "AIM-9M", "Skyflash")]
    [InlineData(typeof(AircraftTornado398), "AIM-132", "Skyflash")]
    [InlineData(typeof(AircraftTornado303), "AIM-132", "AIM-120B")]
    public void EachUpgradeRewritesTheInheritedMissileKeys(Type type, string first, string second)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([first, second], d.MissileTypes!);
        Assert.Equal([4, 4], d.MissileCounts!);
    }

    // The last upgrade raises the four fuselage stations by 11 mm and keeps the wing stations.
    [Fact]
    public void TheLastUpgradeRaisesTheFuselageStations()
    {
        Vector3D[] f3 = new AircraftTornado3().HardpointPositions!, late = new AircraftTornado303().HardpointPositions!;
        for (int i = 0; i < 8; i++)
        {
            Assert.Equal((f3[i].x, f3[i].y), (late[i].x, late[i].y));
            Assert.Equal(i < 4 ? 0 : 0.011, late[i].z - f3[i].z, 12);
        }
        Assert.Equal(-1.036, late[4].z, 12);
    }

    // Below Mach 0.4 the roll authority is 230 / 180 deg/s; the wave drag grows with the span
    // squared against 8.6 m.
    [Theory]
    [InlineData(typeof(AircraftTornado2))]
    [InlineData(typeof(AircraftTornado3))]
    public void LowSpeedRollAndWaveDragComeFromTheRootsOwnData(Type type)
    {
        AircraftDefinition d = Build(type);
        double[] roll = d.RollMachTable!.aTable!;
        Assert.All(roll[..4], r => Assert.Equal(230.0 / 180.0, r, 12));
        Assert.Equal(1.0, roll[4]);
        Assert.Equal(24, roll.Length);
        Assert.Equal(1.6420, d.TransonicDragFactor, 4);
        Assert.Equal(11.02 * 11.02 / (8.6 * 8.6), d.TransonicDragFactor, 12);
    }

    // The F.2 holds its wings half-swept through the middle Mach range; the F.3 sweeps in one
    // ramp. Both open their slats between 13.5 and 14.5 degrees, stored in radians.
    [Theory]
    [InlineData(typeof(AircraftTornado2), 0.48)]
    [InlineData(typeof(AircraftTornado3), 0.5)]
    public void WingSweepAndSlats(Type type, double atMach0605)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(atMach0605, d.WingSweepTable!.Interpolate(0.605), 9);
        Assert.Equal(0.2356, d.AlphaAnimationTable!.aTable![0, 0], 4);
        Assert.Equal(0.2531, d.AlphaAnimationTable.aTable[1, 0], 4);
    }

    // The F.2 has the F.3's last six stations, with pylon models on the first two only.
    [Fact]
    public void TheF2HasTheLastSixStationsOfTheF3()
    {
        AircraftDefinition f2 = new AircraftTornado2(), f3 = new AircraftTornado3();
        Assert.Equal(f3.HardpointPositions![2..], f2.HardpointPositions!);
        Assert.Equal(f3.HardpointAngles![2..], f2.HardpointAngles!);
        Assert.Equal(["pylon_L", "pylon_R", "", "", "", ""], f2.SecondWeaponTypes!);
        Assert.Equal(["pylon_L", "pylon_R", "pylon_L", "pylon_R"], f3.SecondWeaponTypes![..4]);
        Assert.True(f2.HasSecondWeaponSet && f3.HasSecondWeaponSet);
        Assert.Equal((-1.0, 45.0), (f3.HardpointAngles[4].pitch, f3.HardpointAngles[4].roll));
    }

    [Fact]
    public void TheItalianF3IsTheF3UnderAnotherFlag()
    {
        var italian = new AircraftTornado3AMI();
        Assert.Equal((AirForce.ITALY, "Tornado ADV", ""), (italian.Nation, italian.DisplayName, italian.ModelKey));
        AssertIdentityOnly(italian, new AircraftTornado3());
    }
}
