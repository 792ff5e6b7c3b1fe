using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

/// <summary>The Australian and New Zealand Skyhawks, complete data that no registry group builds.</summary>
public class A4ExportTests
{
    public static TheoryData<Type, AirForce, string, string> Members => new()
    {
        { typeof(AircraftA4G), AirForce.AUSTRALIANNAVY, "AIM-9B", "" },
        { typeof(AircraftA4K), AirForce.NEWZEALAND, "AIM-9B", "" },
        { typeof(AircraftA4K89), AirForce.NEWZEALAND, "AIM-9L", "A-4K" },
    };

    // Each is a root on the US Navy "A-4M" airframe curves, with four missiles of one type on
    // four stations without angles.
    [Theory]
    [MemberData(nameof(Members))]
    public void RootsFlyTheLateNavyCurves(Type type, AirForce nation, string missile, string baseKey)
    {
        AircraftDefinition d = Build(type);
        var m = new AircraftA4M();
        Assert.Equal(nation, d.Nation);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([4], d.MissileCounts!);
        Assert.Equal(4, d.HardpointPositions!.Length);
        Assert.Null(d.HardpointAngles);
        Assert.Equal(baseKey, d.BaseKey);
        Assert.Equal(baseKey != "", d.IsUpgraded);
        Assert.False(d.RatesFromBase);
        Assert.False(d.HasRadar);
        Assert.Equal(0, d.ExtraRadius);
        foreach (var (mine, navy) in new[]
        {
            (d.DragRiseTable, m.DragRiseTable), (d.LiftMachTable, m.LiftMachTable), (d.RollMachTable, m.RollMachTable),
            (d.ThrustLapseTable, m.ThrustLapseTable), (d.DryThrustTable, m.DryThrustTable),
            (d.MaxMachByAltitude, m.MaxMachByAltitude),
        })
            Assert.Empty(RecordComparer.Differences(mine!, navy!));
        Assert.Null(AircraftRegistry.FindByName(d.Key));
    }
}
