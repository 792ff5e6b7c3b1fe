/*
 * Checks the A-7 air-to-air forms against the attack classes they derive from, then the 1974
 * standard and the guns, prevalence and top Mach of single models. Entries are constructed
 * directly and never linked, so the service years seen here are those each entry's own
 * construction gives it. The registry is consulted only to show that the forms are listed and the
 * attack classes are not.
 */
namespace Kovrin.Tests.Catalogue.Navy;

public class A7FamilyTests
{
    /// <summary>
    /// The upgrade flag is true exactly where a base key is given. The "A-7C" forms take both their
    /// model and their gun from the "A-7E" side, not from the "A-7B".
    /// </summary>
    public static TheoryData<Type, string, string, bool, string, string, string> AirToAir => new()
    {
        // Class, key, Sidewinder, upgrade flag, base key, model, gun.
        { typeof(AircraftA7AAa), "A-7A_aa", "AIM-9D", false, "", "", "20MM_MK12" },
        { typeof(AircraftA7BAa), "A-7B_aa", "AIM-9G", false, "", "A-7A_aa", "20MM_MK12" },
        { typeof(AircraftA7B71Aa), "A-7B_71_aa", "AIM-9G", true, "A-7B_aa", "A-7A_aa", "20MM_MK12" },
        { typeof(AircraftA7CAa), "A-7C_aa", "AIM-9G", false, "", "A-7E_aa", "20MM_M61A1" },
        { typeof(AircraftA7C71Aa), "A-7C_71_aa", "AIM-9G", true, "A-7C_aa", "A-7E_aa", "20MM_M61A1" },
        { typeof(AircraftA7EAa), "A-7E_aa", "AIM-9G", false, "", "", "20MM_M61A1" },
        { typeof(AircraftA7E74Aa), "A-7E_74_aa", "AIM-9H", true, "A-7E_aa", "", "20MM_M61A1" },
    };

    [Theory]
    [MemberData(nameof(AirToAir))]
    public void AirToAirFormsReplaceTheFourAttackStationsWithTwoSidewinders(Type type, string key, string missile, bool upgraded, string baseKey, string model, string gun)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        // The attack form is found through the direct base class, so a class inserted between the
        // two would become the one compared.
        var attack = (AircraftDefinition)Activator.CreateInstance(type.BaseType!)!;
        Assert.Equal(key, d.Key);
        // The classes are compared and not the instances, since the registry's entry need not be
        // the object built here.
        Assert.Same(d.GetType(), AircraftRegistry.FindByName(key)!.GetType());
        Assert.Null(AircraftRegistry.FindByName(attack.Key));

        Assert.Equal(4, attack.HardpointPositions!.Length);
        Assert.Equal("AGM-12B", attack.MissileTypes![0]);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([2], d.MissileCounts!);
        Assert.Equal([(-0.99, 1.25, 0.18), (0.99, 1.25, 0.18)], d.HardpointPositions!.Select(p => (p.x, p.y, p.z)));
        Assert.All(d.HardpointAngles!, a => Assert.Equal((0.0, -3.0, 0.0), (a.yaw, a.pitch, a.roll)));
        // Assert.All passes on an empty array, so the length check is what proves that both
        // stations have angles.
        Assert.Equal(2, d.HardpointAngles!.Length);
        Assert.Equal((upgraded, baseKey, model), (d.IsUpgraded, d.BaseKey, d.ModelKey));
        Assert.Equal([gun], d.GunTypes!);
        Assert.False(d.IsFighter);
        Assert.False(d.HasAfterburner);
        Assert.Equal("", d.RadarName);
        // Two stores fewer and lighter missiles: the air-to-air form weighs less than the attack one.
        Assert.True(d.GrossMass < attack.GrossMass, key);
    }

    [Fact]
    public void The1974StandardServesSeventeenYearsLongerThanItsParent()
    {
        var e = new AircraftA7E();
        var e74 = new AircraftA7E74();
        // No linking has run, so 1974 is already the end year the "A-7E" is constructed with, and
        // it meets the first year of its successor.
        Assert.Equal((1970, 1974), (e.YearInService, e.YearOutOfService));
        Assert.Equal((1974, 1991), (e74.YearInService, e74.YearOutOfService));
        Assert.Equal(["AGM-12B", "AGM-45B"], e74.MissileTypes!);
        Assert.Equal("A-7E", e74.BaseKey);
        Assert.True(e74.AttackSensorQuality > e.AttackSensorQuality);
        Assert.True(e74.RatingCountB > e.RatingCountB);
        Assert.Equal(1991, new AircraftA7E74Aa().YearOutOfService);
    }

    [Fact]
    public void CannonAndRoleFollowTheModel()
    {
        var a = new AircraftA7AAa();
        // Two "20MM_MK12" share 680 rounds on the "A-7A"; the single "20MM_M61A1" of the "A-7C"
        // has 1030.
        Assert.Equal([2], a.GunCounts!);
        Assert.Equal(680, a.GunRounds);
        var c = new AircraftA7CAa();
        Assert.Equal([1], c.GunCounts!);
        Assert.Equal(1030, c.GunRounds);
        Assert.Equal((2, 1), (new AircraftA7C().Prevalence, new AircraftA7C71().Prevalence));
        // Subsonic without afterburner: the top Mach by altitude is the dry limit and peaks at it.
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftA7A(), new AircraftA7B71(), new AircraftA7C(), new AircraftA7E() })
        {
            Assert.Null(d.AfterburnerThrustTable);
            Assert.Null(d.MaxMachDryByAltitude);
            // The peak must equal the top Mach exactly, with no tolerance, so changing one of the
            // two figures means changing the other.
            Assert.Equal(d.MaxMach, d.MaxMachByAltitude!.GetMaxValue());
        }
    }
}
