/*
 * Pins the A-7D line: four air-to-air entries that form an upgrade chain, and the attack classes
 * from which they come. The theory and most facts look at freshly built objects, which carry the
 * years their constructors set. The last fact goes through LinkedYears instead and sees the years
 * after linking, so the two sets of years differ on purpose.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class A7FamilyTests
{
    /// <summary>
    /// Each base key is the key of the row above, and the first row starts the chain with an empty
    /// one. The years are those before linking, so the first entry still runs to 1975 although its
    /// successor starts in 1972.
    /// </summary>
    public static TheoryData<Type, string, string, int, int, string> AirToAirEntries => new()
    {
        // Class, key, missile, years, base key.
        { typeof(AircraftA7DAa), "A-7D_aa", "AIM-9E-2", 1970, 1975, "" },
        { typeof(AircraftA7D72Aa), "A-7D_72_aa", "AIM-9J", 1972, 1975, "A-7D_aa" },
        { typeof(AircraftA7D75Aa), "A-7D_75_aa", "AIM-9J", 1975, 1978, "A-7D_72_aa" },
        { typeof(AircraftA7D78Aa), "A-7D_78_aa", "AIM-9L", 1978, 1981, "A-7D_75_aa" },
    };

    [Theory]
    [MemberData(nameof(AirToAirEntries))]
    public void AirToAirEntriesReplaceEveryStoreWithTwoFuselageRails(
        Type type, string key, string missile, int yearIn, int yearOut, string baseKey)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal(key, d.Key);
        Assert.Equal((yearIn, yearOut), (d.YearInService, d.YearOutOfService));
        Assert.Equal(baseKey, d.BaseKey);
        // The upgrade flag and the base key have to agree: an entry with no base must not count as
        // an upgrade.
        Assert.Equal(baseKey != "", d.IsUpgraded);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([2], d.MissileCounts!);
        Assert.Null(d.RocketPodPositions);
        Assert.Equal(0, d.ExtraMass);
        Assert.Equal(2, d.HardpointPositions!.Length);
        // The rails point 3 degrees nose down, not 3 degrees to one side.
        Assert.All(d.HardpointAngles!, a => Assert.Equal((-3.0, 0.0, 0.0), (a.pitch, a.yaw, a.roll)));
        Assert.Null(d.AfterburnerThrustTable);
        Assert.Equal(63387.2, d.DryThrustTable!.Interpolate(0), 9);
    }

    [Fact]
    public void TheSecondStandardChangesOnlyTheMissileAndThePod()
    {
        var aa = new AircraftA7DAa();
        var aa72 = new AircraftA7D72Aa();
        Assert.Equal(aa.HardpointPositions!, aa72.HardpointPositions!);
        double missiles = 2 * (MissileRegistry.FindByName("AIM-9J")!.Mass - MissileRegistry.FindByName("AIM-9E-2")!.Mass);
        // The heavier pod adds 285.76 - 213.2 = 72.56, and the rest is the difference between two
        // pairs of missiles. Any other change of mass between the standards would break the
        // equality.
        Assert.Equal((285.76 - 213.2) + missiles, aa72.GrossMass - aa.GrossMass, 6);
        Assert.Equal((40.0, 50.0), (aa.AttackSensorQuality, aa72.AttackSensorQuality));
    }

    [Fact]
    public void TheAttackRootsAreParentsOnlyWithTheirOwnStores()
    {
        foreach (string key in new[] { "A-7D", "A-7D_75", "A-7D_78" })
            Assert.Null(AircraftRegistry.FindByName(key));

        var d = new AircraftA7D();
        Assert.Null(d.MissileTypes);
        Assert.Equal(4, d.RocketPodPositions!.Length);
        Assert.Equal(780.0, d.ExtraMass);
        Assert.False(d.TypeFlagD);

        // The root has no guided missiles at all, so this class has to bring its own missile array
        // and cannot just rename an inherited type.
        var d75 = new AircraftA7D75();
        Assert.Equal(["AGM-65A", "AGM-45B"], d75.MissileTypes!);
        Assert.True(d75.TypeFlagD);
        Assert.Equal(6, d75.RatingCountB);

        // The twin racks of the last root roll the outer stores away from each pylon.
        double[] rolls = [0, 0, -90, 90, 90, -90];
        Assert.Equal(rolls, new AircraftA7D78().HardpointAngles!.Select(a => a.roll).ToArray());
    }

    [Fact]
    public void LinkingEndsEachStandardWhereTheNextBegins()
    {
        // Linking cuts the first entry from 1975 to 1972, the first year of its successor. The
        // last entry has no successor here and keeps 1981.
        LinkedYears.AssertYearsOut(("A-7D_aa", 1972), ("A-7D_72_aa", 1975), ("A-7D_75_aa", 1978), ("A-7D_78_aa", 1981));
    }
}
