using Kovrin.Tests.Catalogue.Usaf;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

/// <summary>The Dutch and Canadian Freedom Fighters.</summary>
public class F5ExportTests
{
    // Only the Dutch roots have slats; the top dry Mach ends at each root's dry ceiling.
    [Theory]
    [InlineData(typeof(AircraftNF5A), true, 24)]
    [InlineData(typeof(AircraftNF5A78), true, 24)]
    [InlineData(typeof(AircraftCF5A), false, 25)]
    public void SlatsAndDryLimits(Type type, bool slats, int firstDryZero)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(slats, d.AlphaAnimationTable != null);
        Assert.Equal(slats ? 2.0 * System.Math.PI / 180 : 0, d.FlapAngleShift, 12);
        double h = firstDryZero * AircraftDefinition.AltitudeStep;
        Assert.Equal(0, d.MaxMachDryByAltitude!.Interpolate(h));
        Assert.True(d.MaxMachDryByAltitude.Interpolate(h - AircraftDefinition.AltitudeStep) > 0.8);
        Assert.Equal(h - AircraftDefinition.AltitudeStep, d.DryCeiling, 9);
        Assert.Equal(1.4, d.MaxMachByAltitude!.Interpolate(20 * AircraftDefinition.AltitudeStep));
        Assert.Equal((2 * 2.571 + 2.629) * 0.3333, d.DragRiseTable!.Interpolate(1.1), 12);
        Assert.Equal(0.6, d.PitchAnimationScale);
        Assert.Equal("", d.RadarName);
    }

    // The 1978 Dutch root is complete in itself yet the hangar upgrade of the first.
    [Fact]
    public void TheLaterDutchRootUpgradesTheFirst()
    {
        LinkedYears.AssertYearsOut(("NF-5A", 1978), ("NF-5A_78", 1985), ("CF-5A", 1981));
        var late = AircraftRegistry.FindByName("NF-5A_78")!;
        Assert.True(late.IsUpgraded);
        Assert.Equal(["AIM-9N"], late.MissileTypes!);
        Assert.True(late.TypeFlagD);
        Assert.Equal(AirForce.NETHERLANDS, late.Nation);
        Assert.Equal(AirForce.CANADA, AircraftRegistry.FindByName("CF-5A")!.Nation);
    }

    // The thrust lapse dips at 1828.8 m before the usual fall, differently on each root.
    [Theory]
    [InlineData(typeof(AircraftNF5A), 0.72, 0.561, 0.68)]
    [InlineData(typeof(AircraftNF5A78), 0.72, 0.562, 0.681)]
    [InlineData(typeof(AircraftCF5A), 0.719, 0.561, 0.68)]
    public void ThrustLapseDipsLow(Type type, double at2, double at3, double at4)
    {
        Kovrin.Math.Table1D lapse = Build(type).ThrustLapseTable!;
        Assert.Equal([at2, at3, at4, 0.773], lapse.aTable![2..6]);
    }
}
