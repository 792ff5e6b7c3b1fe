/*
 * Pins the F-105 line from the gun-only F-105B classes to the missile-armed F-105D variants.
 * Theories build each class by type and check its drag, thrust and weapon data. The linking fact
 * works on an array of its own instead of the registry, so it can compare the last years before
 * and after linking without touching shared entries.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F105FamilyTests
{
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    [Theory]
    [InlineData(typeof(AircraftF105D))]
    [InlineData(typeof(AircraftF105D66))]
    public void TheDragDipAtMach11IsFilledFromItsNeighbours(Type type)
    {
        AircraftDefinition d = Build(type);
        // The dip is replaced by (2 * 2.586 + 2.073) * 0.3333 = 2.4147585, with the lower
        // neighbour counted twice. The next two checks show that the neighbours themselves keep
        // their values.
        Assert.Equal(2.4147585, d.DragRiseTable!.aTable![11], 12);
        Assert.Equal(2.586, d.DragRiseTable.aTable[10]);
        Assert.Equal(2.073, d.DragRiseTable.aTable[12]);
    }

    [Theory]
    [InlineData(typeof(AircraftF105B))]
    [InlineData(typeof(AircraftF105B60))]
    public void TheFirstThunderchiefsHaveNoMissileStationsButMachLimits(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Null(d.MissileTypes);
        Assert.Null(d.MissileCounts);
        Assert.Null(d.HardpointPositions);
        Assert.Null(d.HardpointAngles);
        Assert.Equal(["20MM_M61A1"], d.GunTypes!);
        Assert.Equal(1028, d.GunRounds);
        Assert.NotNull(d.MaxMachByAltitude);
        Assert.NotNull(d.MaxMachDryByAltitude);
        // Their thrust tables stop at Mach 2.2, short of the "F-105D" ones.
        Assert.Equal(2.2, d.AfterburnerThrustTable!.GetMaxRange(), 12);
        // The tables hold thrust, not ratios: each ratio is multiplied by the engine's own
        // maximum. Mach 2.1 lies just inside the 2.2 end of the table.
        Assert.Equal(4.069 * d.MaxAfterburnerThrust, d.AfterburnerThrustTable.Interpolate(2.1), 8);
        Assert.Equal(1.884 * d.MaxDryThrust, d.DryThrustTable!.Interpolate(2.1), 8);
    }

    [Fact]
    public void TheD66VariantsShareItsLastYearUntilLinkedOneAfterAnother()
    {
        // Kept in order of service, because the expected years below are compared by position.
        AircraftDefinition[] family =
        [
            new AircraftF105D(), new AircraftF105D66(), new AircraftF105D67(), new AircraftF105D70(), new AircraftF105D72(),
        ];
        Assert.All(family[1..], d => Assert.Equal(1973, d.YearOutOfService));
        Assert.Null(family[0].MaxMachByAltitude);

        // The lookup finds base keys within this array alone and gives null for a key that is not
        // in it. Linking writes to these objects, so the years have to be checked as 1973 before
        // this call.
        AircraftVariantLinker.LinkUpgrades(family, k => family.FirstOrDefault(d => d.Key == k));
        // Each aircraft now ends in the year the next one starts, and the last, with no successor,
        // keeps 1973.
        Assert.Equal([1966, 1967, 1970, 1972, 1973], family.Select(d => d.YearOutOfService));
        Assert.All(family, d => Assert.False(d.IsFighter));
    }

    public static TheoryData<Type, string, double, double, bool> Variants => new()
    {
        // Class, missile, size factor, jamming pod mass, rated against its base.
        { typeof(AircraftF105D66), "AIM-9B", 1.1, 307.52, false },
        { typeof(AircraftF105D67), "AIM-9E", 1.1, 307.52, true },
        { typeof(AircraftF105D70), "AIM-9E-2", 1.2, 430.02, false },
        { typeof(AircraftF105D72), "AIM-9J", 1.2, 502.58, false },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void VariantsChangeTheirParentsMissileInPlaceAndKeepFour(Type type, string missile, double size, double podMass, bool ratesFromBase)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([4], d.MissileCounts!);
        Assert.Equal((size, podMass, ratesFromBase), (d.SizeFactor, d.AttackSensorMass, d.RatesFromBase));
        // Built after the variant, so a missile name written into an array shared with the
        // F-105D_66 would show up here.
        Assert.Equal(["AIM-9B"], new AircraftF105D66().MissileTypes!);
    }
}
