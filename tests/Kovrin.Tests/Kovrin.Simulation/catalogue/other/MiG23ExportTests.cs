using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

public class MiG23ExportTests
{
    // The Libyan form changes identity only and keeps every derived value of the Syrian root,
    // whose level was derived for 1973; only it is registered.
    [Fact]
    public void TheLibyanFormIsTheSyrianRootUnderAnotherFlag()
    {
        AircraftDefinition syrian = new AircraftMiG23MSSY(), libyan = new AircraftMiG23MSLY();
        Assert.Equal((AirForce.LIBYA, 1974, "MiG-23MS_LY"), (libyan.Nation, libyan.YearInService, libyan.ModelKey));
        AssertIdentityOnly(libyan, syrian);
        Assert.NotNull(AircraftRegistry.FindByName("MiG-23MS_LY"));
        Assert.Null(AircraftRegistry.FindByName("MiG-23MS_SY"));
    }

    // The wave-drag factor is the square of the span over 7.78 m; the load limit ramps down
    // from Mach 0.85.
    [Fact]
    public void WaveDragAndTransonicLimitComeFromTheSpan()
    {
        var d = new AircraftMiG23MSSY();
        Assert.Equal(1.999062, d.TransonicDragFactor, 6);
        Assert.Equal(11.0 * 11.0 / (7.78 * 7.78), d.TransonicDragFactor, 12);
        Assert.Equal((7.0, 0.85), (d.SupersonicLoadFactor, d.SupersonicMach));
    }

    // The wing sweeps in two steps of 0.01 Mach, held at 0.48 between them.
    [Theory]
    [InlineData(0.3, 1.0)]
    [InlineData(0.405, 0.74)]
    [InlineData(0.6, 0.48)]
    [InlineData(0.805, 0.24)]
    [InlineData(1.5, 0.0)]
    public void TheWingSweepsInTwoSteps(double mach, double position)
    {
        Assert.Equal(position, new AircraftMiG23MSSY().WingSweepTable!.Interpolate(mach), 9);
    }

    // A radar range without a radar name, and two exhaust entries of which the second is the origin.
    [Fact]
    public void UnnamedRadarAndAnUnplacedSecondExhaust()
    {
        var d = new AircraftMiG23MSLY();
        Assert.Equal(("", 11200.0), (d.RadarName, d.RadarRange));
        Assert.Equal(2, d.OutlinePoints!.Length);
        Assert.Equal(0, d.OutlinePoints[1].GetSquare());
        Assert.Equal(-6.0, d.OutlinePoints[0].y);
    }
}
