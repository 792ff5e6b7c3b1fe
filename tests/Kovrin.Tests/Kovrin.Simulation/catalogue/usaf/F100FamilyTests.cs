/*
 * Pins the F-100 classes, whose variants gain or lose missile stations relative to one another.
 * Build creates a definition from its type for the two theories, while the facts construct the
 * classes they compare. The checks cover the station arrays, the values that follow from the
 * loadout, the drag and thrust tables, the Mach limits and which keys the registry knows. One fact
 * writes into a variant's arrays to prove that no other class shares them.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F100FamilyTests
{
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    public static TheoryData<Type, string?, int> Loadouts => new()
    {
        // Class, missile type (none: no stations at all), missiles.
        { typeof(AircraftF100A), null, 0 },
        { typeof(AircraftF100C), null, 0 },
        { typeof(AircraftF100C65), "AIM-9B", 4 },
        { typeof(AircraftF100D), "AIM-9B", 4 },
        { typeof(AircraftF100DFR), null, 0 },
        { typeof(AircraftF100D64), "AIM-9B", 4 },
        { typeof(AircraftF100D68), "AIM-9E", 4 },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void MissileStationsAreGainedAndClearedByTheVariants(Type type, string? missile, int count)
    {
        AircraftDefinition d = Build(type);
        // An unarmed class holds null, not empty arrays, in all four fields. The return keeps the
        // length checks below from reading them.
        if (missile == null)
        {
            Assert.Null(d.MissileTypes);
            Assert.Null(d.MissileCounts);
            Assert.Null(d.HardpointPositions);
            Assert.Null(d.HardpointAngles);
            return;
        }
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([count], d.MissileCounts!);
        Assert.Equal(count, d.HardpointPositions!.Length);
        Assert.Equal(count, d.HardpointAngles!.Length);
    }

    [Fact]
    public void ClearingTheFrenchMissilesShortensItsEngagementRange()
    {
        var d = new AircraftF100D();
        var french = new AircraftF100DFR();
        // Range and gross mass both depend on the loadout, so they drop only if they are worked
        // out again once the missiles are cleared.
        Assert.True(french.MissileEngagementRange < d.MissileEngagementRange);
        Assert.True(french.GrossMass < d.GrossMass);
        Assert.Equal("F-100D Super Sabre", french.DisplayName);
    }

    [Fact]
    public void TheGainedStationsAreTheVariantsOwn()
    {
        var variant = new AircraftF100C65();
        // Overwrites the variant's first station, then builds another class. If both took their
        // stations from one shared array, the 9s would turn up in the F-100D below.
        variant.HardpointPositions![0] = new Kovrin.Math.Vector3D(9, 9, 9);
        variant.HardpointAngles![0] = new Kovrin.Math.Angles3D(9, 9, 9);
        var d = new AircraftF100D();
        Assert.Equal(-1.3, d.HardpointPositions![0].x);
        Assert.Equal(-45, d.HardpointAngles![0].roll);
    }

    [Fact]
    public void TheF100DDragDipIsFilledAndTheF100AThrustEndsAtMach14()
    {
        var d = new AircraftF100D();
        // Index 11 is Mach 1.1. The filled value weights the lower neighbour twice: (5.504 +
        // 2.897) * 0.3333 = 2.8000533. The factor must stay 0.3333, because an exact third gives
        // 2.8003333 and fails at 12 places.
        Assert.Equal((2 * 2.752 + 2.897) * 0.3333, d.DragRiseTable!.aTable![11], 12);

        var a = new AircraftF100A();
        Assert.Equal(1.4, a.AfterburnerThrustTable!.GetMaxRange(), 12);
        Assert.Equal(1.734 * 65833.7, a.AfterburnerThrustTable.Interpolate(1.2), 9);
        Assert.Equal(0, a.AfterburnerThrustTable.Interpolate(1.4));
        // The table falls to zero at its end, so this makes sure that top speed lies clear of that
        // drop and still has more than the nominal thrust.
        Assert.True(a.AfterburnerThrustTable.Interpolate(a.MaxMach) > a.MaxAfterburnerThrust);
    }

    public static TheoryData<Type> Roots => new()
    {
        typeof(AircraftF100A), typeof(AircraftF100C), typeof(AircraftF100D), typeof(AircraftF100D68),
    };

    [Theory]
    [MemberData(nameof(Roots))]
    public void EachRootsMachLimitsPeakAtItsOwnTopSpeeds(Type type)
    {
        AircraftDefinition d = Build(type);
        // The altitude table's highest value has to equal the single top Mach figure, so changing
        // one without the other fails here.
        Assert.Equal(d.MaxMach, d.MaxMachByAltitude!.GetMaxValue(), 12);
        Assert.Equal(d.MaxMachDry, d.MaxMachDryByAltitude!.GetMaxValue(), 12);
    }

    [Fact]
    public void TheLateF100CIsDataOnly()
    {
        Assert.Null(AircraftRegistry.FindByName("F-100C_65"));
        Assert.Equal("F-100C", new AircraftF100C65().BaseKey);
        Assert.NotNull(AircraftRegistry.FindByName("F-100D_FR"));
    }
}
