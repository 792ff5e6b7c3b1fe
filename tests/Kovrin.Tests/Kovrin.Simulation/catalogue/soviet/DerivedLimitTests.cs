using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>Limits that the derivation settles where a root leaves them unset or out of range.</summary>
public class DerivedLimitTests
{
    // Unset, the supersonic load limit becomes the structural one from a top Mach of 1.2 on, and
    // at most 6.5 g below it; the MiG-21 roots other than the first state 7 g whatever their limit.
    [Theory]
    [InlineData(typeof(AircraftMiG17), 6.5, 8.0)]
    [InlineData(typeof(AircraftYak38), 6.0, 6.0)]
    [InlineData(typeof(AircraftMiG21FB), 7.0, 7.0)]
    [InlineData(typeof(AircraftMiG21PF), 7.0, 7.8)]
    [InlineData(typeof(AircraftMiG21SM), 7.0, 8.5)]
    [InlineData(typeof(AircraftMiG21bis), 8.5, 8.5)]
    [InlineData(typeof(AircraftMiG29SMT), 9.0, 9.0)]
    [InlineData(typeof(AircraftMiG35), 9.0, 10.0)]
    [InlineData(typeof(AircraftMiG29K), 8.0, 8.0)]
    [InlineData(typeof(AircraftMiG25P), 4.5, 4.5)]
    [InlineData(typeof(AircraftSu30M2), 9.0, 9.0)]
    [InlineData(typeof(AircraftSu34), 9.0, 9.0)]
    public void SupersonicLoadLimit(Type type, double supersonic, double structural)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((supersonic, structural), (d.SupersonicLoadFactor, d.MaxLoadFactor));
    }

    // An unset dry ceiling becomes the ceiling, and one above it is capped to it.
    [Theory]
    [InlineData(typeof(AircraftMiG17), 14700.0)]
    [InlineData(typeof(AircraftMiG17F), 14700.0)]
    [InlineData(typeof(AircraftMiG29ABase), 17000.0)]
    [InlineData(typeof(AircraftMiG29C), 17000.0)]
    [InlineData(typeof(AircraftMiG29SMT), 17678.4)]
    [InlineData(typeof(AircraftMiG35), 17500.0)]
    [InlineData(typeof(AircraftMiG29K), 17000.0)]
    [InlineData(typeof(AircraftSu27), 18288.0)]
    [InlineData(typeof(AircraftSu33), 17000.0)]
    [InlineData(typeof(AircraftSu30M2), 17300.0)]
    [InlineData(typeof(AircraftSu34), 15000.0)]
    [InlineData(typeof(AircraftSu35), 18000.0)]
    public void DryCeilingNeverExceedsTheCeiling(Type type, double dryCeiling)
    {
        Assert.Equal(dryCeiling, Build(type).DryCeiling);
    }
}
