using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>Checks across the Chinese families.</summary>
public class ChineseCatalogueTests
{
    // The forms that change identity fields only end without recomputing: every stored and
    // derived value stays their parent's.
    [Theory]
    [InlineData(typeof(AircraftJ6NV), typeof(AircraftJ6), AirForce.NVIETNAM, "")]
    [InlineData(typeof(AircraftJH7APLAAF), typeof(AircraftJH7A), AirForce.CHINA, "")]
    [InlineData(typeof(AircraftJH7BPLAAF), typeof(AircraftJH7B), AirForce.CHINA, "")]
    [InlineData(typeof(AircraftJH7A09PLAAF), typeof(AircraftJH7A09), AirForce.CHINA, "JH-7A_PLAAF")]
    [InlineData(typeof(AircraftF7MIQ), typeof(AircraftF7M), AirForce.IRAQ, "")]
    [InlineData(typeof(AircraftF7BIQ), typeof(AircraftF7B), AirForce.IRAQ, "")]
    public void FormKeepsItsParentsValues(Type form, Type parent, AirForce nation, string baseKey)
    {
        AircraftDefinition f = Build(form);
        Assert.Equal(nation, f.Nation);
        Assert.Equal(baseKey, f.BaseKey);
        AssertIdentityOnly(f, Build(parent));
    }

    // Entries kept as data or as parents only: they build, their store arrays agree and name
    // weapons the registries know, and no builder group registers them.
    [Theory]
    [InlineData(typeof(AircraftJH7), 2)]
    [InlineData(typeof(AircraftJH7A), 4)]
    [InlineData(typeof(AircraftJH7B), 4)]
    [InlineData(typeof(AircraftJH7A09), 4)]
    [InlineData(typeof(AircraftJH7A09PLAAF), 4)]
    [InlineData(typeof(AircraftF7M), 4)]
    [InlineData(typeof(AircraftF7MIQ), 4)]
    [InlineData(typeof(AircraftF7B), 2)]
    [InlineData(typeof(AircraftF7BIQ), 2)]
    [InlineData(typeof(AircraftJ8IE09), 4)]
    [InlineData(typeof(AircraftJ8D), 6)]
    public void UnregisteredEntriesAreCompleteButNotRegistered(Type type, int missiles)
    {
        AircraftDefinition d = Build(type);
        Assert.Null(AircraftRegistry.FindByName(d.Key));
        Assert.Equal(missiles, d.TotalMissileCount());
        Assert.Equal(missiles, d.HardpointPositions!.Length);
        Assert.All(d.MissileTypes!, key => Assert.NotNull(MissileRegistry.FindByName(key)));
        Assert.All(d.GunTypes!, key => Assert.NotNull(GunRegistry.FindByName(key)));
        Assert.True(d.GrossMass > d.EmptyMass + d.InternalFuelMass);
    }

    // A dip of the drag rise at Mach 1.1 between higher neighbours is filled in as the data
    // stand: (2 x the Mach 1.0 value + the Mach 1.2 value) x 0.3333.
    [Theory]
    [InlineData(typeof(AircraftJ5), 2.473, 2.588)]
    [InlineData(typeof(AircraftJ5A), 2.616, 2.736)]
    [InlineData(typeof(AircraftJH7A), 2.056, 2.159)]
    [InlineData(typeof(AircraftJ11B), 2.442, 2.702)]
    public void DragDipAtMach11IsFilledIn(Type type, double atMach1, double atMach12)
    {
        Table1D drag = Build(type).DragRiseTable!;
        Assert.Equal((2 * atMach1 + atMach12) * 0.3333, drag.Interpolate(1.1), 12);
        Assert.Equal(atMach1, drag.Interpolate(1.0), 12);
    }
}
