using Kovrin.Math;

namespace Kovrin.Tests.Catalogue.Usaf;

public class F15FamilyTests
{
    // Station positions as built: each entry's constructor chain edits the stations it inherits.
    public static TheoryData<Type, int, double, double, double> Stations => new()
    {
        // "F-15C_10" runs "F-15C_85", "F-15C_91", "F-15C_94" and "F-15C_03" first: the "F-15C_94"
        // wing rails and the "F-15C_91" fuselage stations.
        { typeof(AircraftF15C03_2), 0, -2.6, 0.81, -0.11 },
        { typeof(AircraftF15C03_2), 2, -3.297, 0.81, -0.11 },
        { typeof(AircraftF15C03_2), 3, 3.297, 0.81, -0.11 },
        { typeof(AircraftF15C03_2), 4, -1.622, 1.84, -0.892 },
        { typeof(AircraftF15C03_2), 7, 1.462, -1.85, -0.892 },
        // "F-15C_91" moves only the fuselage stations.
        { typeof(AircraftF15C91), 0, -3.26, 0.81, -0.11 },
        { typeof(AircraftF15C91), 6, -1.462, -1.85, -0.892 },
        // "F-15C_85" keeps the "F-15A" stations.
        { typeof(AircraftF15C85), 4, -1.63, 1.84, -0.9 },
        // The strike Eagles: later wing rails over the conformal stations of the "F-15E_91".
        { typeof(AircraftF15E94), 1, 2.6, 0.81, -0.11 },
        { typeof(AircraftF15E94), 4, -1.718, -1.882, -1.056 },
        { typeof(AircraftF15E94), 7, 1.718, 1.937, -1.094 },
        { typeof(AircraftF15E), 4, -1.718, -1.882, -1.068 },
        { typeof(AircraftF15E), 6, -1.718, 1.937, -1.106 },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void ConstructorChainsComposeTheStations(Type type, int station, double x, double y, double z)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal(8, d.HardpointPositions!.Length);
        Assert.Equal(8, d.HardpointAngles!.Length);
        Vector3D p = d.HardpointPositions[station];
        Assert.Equal(x, p.x, 12);
        Assert.Equal(y, p.y, 12);
        Assert.Equal(z, p.z, 12);
    }

    [Fact]
    public void SixMissileLoadoutsTurnTheWingRailsOver()
    {
        var c94 = new AircraftF15C94();
        var c91 = new AircraftF15C91();
        Assert.Equal([2, 6], c94.MissileCounts!);
        Assert.Equal([4, 4], c91.MissileCounts!);
        // Rail 0 is rolled to the left on the later rails and to the right before.
        Assert.Equal(-90, c94.HardpointAngles![0].roll);
        Assert.Equal(90, c91.HardpointAngles![0].roll);
        Assert.Equal(-1, c94.HardpointAngles[0].pitch);
    }

    [Fact]
    public void TheDipPastMachOneIsFilledAndThrustRatiosBecomeNewtons()
    {
        var a = new AircraftF15A();
        // The dip to 1.6 at Mach 1.1 between 1.996 and 1.89 is replaced by their weighted mean.
        Assert.Equal((2 * 1.996 + 1.89) * 0.3333, a.DragRiseTable!.Interpolate(1.1), 12);
        Assert.Equal(1.596 * 212002.2, a.AfterburnerThrustTable!.Interpolate(1.0), 6);
        Assert.Equal(1.991 * 130510.8, a.DryThrustTable!.Interpolate(2.6), 6);

        // The "F-15C" tables stop one step short: its last thrust ratio before zero is 3.636.
        var c = new AircraftF15C();
        Assert.Equal(3.636 * 212002.2, c.AfterburnerThrustTable!.Interpolate(2.5), 6);
        Assert.Equal(0, c.AfterburnerThrustTable.Interpolate(2.6));
    }

    [Fact]
    public void TheTwoSeaterCountsBothCrewInItsGrossMass()
    {
        var e = new AircraftF15E();
        double missiles = 4 * MissileRegistry.FindByName("AIM-9M")!.Mass + 4 * MissileRegistry.FindByName("AIM-7M")!.Mass;
        double rounds = 512 * GunRegistry.FindByName("20MM_M61A1")!.RoundMass;
        Assert.Equal(2, e.CrewCount);
        Assert.Equal(14379.1 + 15218.0 + 2 * 90 + missiles + rounds, e.GrossMass, 6);
        Assert.False(e.IsFighter);
        Assert.True(new AircraftF15E91().IsFighter);
    }

    [Fact]
    public void LinkingFollowsTheBaseKeysNotTheParentClasses()
    {
        LinkedYears.AssertYearsOut(
            ("F-15A", 1978), ("F-15A_78", 1983), ("F-15A_83", 1984), ("F-15C", 1983), ("F-15C_83", 1985),
            ("F-15C_85", 1991), ("F-15C_91", 1994), ("F-15C_94", 1999), ("F-15C_99", 2003), ("F-15C_03", 2010),
            ("F-15C_10", 2016), ("F-15C_16", 2050), ("F-15E", 1991), ("F-15E_91", 1994), ("F-15E_94", 1999),
            ("F-15E_99", 2003), ("F-15E_03", 2011), ("F-15E_11", 2016), ("F-15E_16", 2050));
    }

    [Fact]
    public void TheLastStandardsAreDataOnly()
    {
        Assert.Null(AircraftRegistry.FindByName("F-15C_18"));
        Assert.Null(AircraftRegistry.FindByName("F-15E_18"));
        var c18 = new AircraftF15C18();
        Assert.Equal((2018, 2050, 90.0), (c18.YearInService, c18.YearOutOfService, c18.AttackSensorQuality));

        // Three consecutive standards built on one another are three entries of their own.
        Type[] types =
        [
            AircraftRegistry.FindByName("F-15C_03")!.GetType(),
            AircraftRegistry.FindByName("F-15C_10")!.GetType(),
            AircraftRegistry.FindByName("F-15C_16")!.GetType(),
        ];
        Assert.Equal([typeof(AircraftF15C03), typeof(AircraftF15C03_2), typeof(AircraftF15C03_3)], types);
    }
}
