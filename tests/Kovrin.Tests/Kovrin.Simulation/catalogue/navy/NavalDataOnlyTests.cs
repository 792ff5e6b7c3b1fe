/*
 * Builds each listed type twice through the shared Build helper, then checks that the two records
 * match, that the registry does not know the key, and that years, masses, ratings and missile fit
 * agree with one another.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

/// <summary>
/// The naval entries that no registry group builds: the parent-only roots and the foreign lines
/// kept as data. The registry checks never construct the leaves among them, so they are built here.
/// </summary>
public class NavalDataOnlyTests
{
    /// <summary>
    /// A type that becomes registered must leave this list, because the theory requires its lookup
    /// to return null.
    /// </summary>
    public static TheoryData<Type> DataOnly => new()
    {
        typeof(AircraftA4A), typeof(AircraftA4B), typeof(AircraftA4B65), typeof(AircraftA4C), typeof(AircraftA4C65),
        typeof(AircraftA4E), typeof(AircraftA4E65), typeof(AircraftA4E67), typeof(AircraftA4F), typeof(AircraftA4F74),
        typeof(AircraftA4M), typeof(AircraftA4M74), typeof(AircraftA4M77),
        typeof(AircraftA6A), typeof(AircraftA6E), typeof(AircraftA6E79),
        typeof(AircraftF4J), typeof(AircraftF4N83MC), typeof(AircraftF4JUK),
        typeof(AircraftF18ARAAF), typeof(AircraftF18A03RAAF), typeof(AircraftF18A04RAAF), typeof(AircraftF18A06RAAF),
        typeof(AircraftF18A12RAAF), typeof(AircraftF18A16RAAF), typeof(AircraftF18FRAAF), typeof(AircraftF18F16RAAF),
        typeof(AircraftF35BRAF24),
    };

    [Theory]
    [MemberData(nameof(DataOnly))]
    public void AnUnregisteredEntryBuildsToTheSameCompleteRecordEachTime(Type type)
    {
        // Two separate builds expose a constructor whose result depends on state left by an
        // earlier one.
        AircraftDefinition first = Build(type), second = Build(type);
        Assert.Empty(RecordComparer.Differences(first, second));
        Assert.Null(AircraftRegistry.FindByName(first.Key));

        Assert.True(first.YearOutOfService >= first.YearInService);
        // Strictly greater, so some mass must remain beyond the empty aircraft and its internal
        // fuel.
        Assert.True(first.GrossMass > first.EmptyMass + first.InternalFuelMass);
        Assert.True(first.ArmamentRating > 0 && first.RatingLevel > 0);
        Assert.NotNull(first.DryThrustTable);
        // Missing positions count as zero stations, so such an entry may carry no missiles; spare
        // stations are allowed.
        Assert.True(first.TotalMissileCount() <= (first.HardpointPositions?.Length ?? 0));
        foreach (string missile in first.MissileTypes ?? [])
            Assert.NotNull(MissileRegistry.FindByName(missile));
    }
}
