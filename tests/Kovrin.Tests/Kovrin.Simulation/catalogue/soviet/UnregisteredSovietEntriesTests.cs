using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>
/// The whole-catalogue check reaches only registered entries; these are built only as parents or
/// by nothing, and must still build alike every time with keys the weapon registries know.
/// </summary>
public class UnregisteredSovietEntriesTests
{
    public static TheoryData<Type> Entries =>
    [
        typeof(AircraftMiG23), typeof(AircraftMiG23S), typeof(AircraftMiG23MLE), typeof(AircraftMiG23MLD),
        typeof(AircraftMiG23BN), typeof(AircraftMiG27), typeof(AircraftSu7BMK),
        typeof(AircraftSu17M), typeof(AircraftSu20), typeof(AircraftSu20Aa), typeof(AircraftSu17M2),
        typeof(AircraftSu22), typeof(AircraftSu22Aa), typeof(AircraftSu22AaLY), typeof(AircraftSu17M3),
        typeof(AircraftSu22M), typeof(AircraftSu22MAa), typeof(AircraftSu22MAaLY), typeof(AircraftSu17M4),
        typeof(AircraftSu17M4Aa), typeof(AircraftSu22M4), typeof(AircraftSu22M4Aa), typeof(AircraftSu22M4AaIQ),
        typeof(AircraftSu25), typeof(AircraftSu2586), typeof(AircraftSu2589), typeof(AircraftSu34),
    ];

    [Theory]
    [MemberData(nameof(Entries))]
    public void BuildsAlikeTwiceWithKnownWeaponsAndStationsForEveryMissile(Type type)
    {
        AircraftDefinition first = Build(type), second = Build(type);
        Assert.Empty(RecordComparer.Differences(first, second));
        // "MiG-23MLD" is registered, but as the variant that keeps the root's key.
        Assert.NotEqual(type, AircraftRegistry.FindByName(first.Key)?.GetType());

        foreach (string key in first.MissileTypes ?? [])
            Assert.NotNull(MissileRegistry.FindByName(key));
        foreach (string key in first.GunTypes ?? [])
            Assert.NotNull(GunRegistry.FindByName(key));
        if (first.RocketType != "")
            Assert.NotNull(MissileRegistry.FindByName(first.RocketType));
        Assert.True((first.HardpointPositions?.Length ?? 0) >= first.TotalMissileCount());
        Assert.True(first.YearOutOfService >= first.YearInService);
        Assert.True(first.GrossMass > first.EmptyMass && double.IsFinite(first.CornerSpeed));
    }
}
