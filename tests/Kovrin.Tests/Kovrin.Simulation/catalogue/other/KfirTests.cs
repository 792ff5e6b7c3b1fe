using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

/// <summary>The Kfir C.1 and its US Navy and Marine Corps copies.</summary>
public class KfirTests
{
    // The Navy copy leaves the Israeli upgrade chain and swaps only the missile type: the four
    // stations and the count of four stay, and it is never picked as an opponent.
    [Fact]
    public void NavyCopyCarriesFourAim9MAndIsNoUpgrade()
    {
        var kfir = new AircraftKfirC177();
        var f21 = new AircraftF21A();
        Assert.True(kfir.IsUpgraded);
        Assert.Equal("KfirC1", kfir.BaseKey);
        Assert.False(f21.IsUpgraded);
        Assert.Equal("", f21.BaseKey);
        Assert.Equal(["AIM-9M"], f21.MissileTypes!);
        Assert.Equal([4], f21.MissileCounts!);
        Assert.Equal(4, f21.HardpointPositions!.Length);
        Assert.Equal((5.0, -5.0), (f21.HardpointAngles![2].roll, f21.HardpointAngles[3].roll));
        Assert.Equal(4 * (MissileMass("AIM-9M") - MissileMass("AIM-9H")), f21.GrossMass - kfir.GrossMass, 9);
        Assert.Equal(0, f21.SelectionWeight());
        Assert.Equal(AirForce.USN, AircraftRegistry.FindByName("F-21A")!.Nation);
    }

    [Fact]
    public void OnlyTheNavyCopyIsRegistered()
    {
        Assert.Null(AircraftRegistry.FindByName("KfirC1_77"));
        Assert.Null(AircraftRegistry.FindByName("F-21A_MC"));
        var mc = new AircraftF21AMC();
        Assert.Equal(AirForce.USMC, mc.Nation);
        AssertIdentityOnly(mc, new AircraftF21A());
    }

    // A gun-ranging radar only, and a stronger engine whose thrust lasts to Mach 2.4.
    [Fact]
    public void RangingRadarAndTheLongerThrustCurve()
    {
        var d = new AircraftKfirC177();
        Assert.True(d.HasRangingRadar);
        Assert.Equal(0, d.RadarRange);
        Assert.Equal(4.772 * 79623.2, d.AfterburnerThrustTable!.Interpolate(2.4), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(2.5), 9);
        Assert.Equal(1.702, d.DragRiseTable!.Interpolate(1.1), 12);
    }
}
