/*
 * Checks the Sabre family at three stages: definitions as built, the keys present in the registry,
 * and the registry after linking and pricing. The identity theory and the curve and loadout tests
 * create their own objects, so they see the years and values from before linking. The last test
 * works on the shared registry, where linking shortens the service of upgraded entries and pricing
 * then fills in prices and upgrade prices.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F86FamilyTests
{
    /// <summary>
    /// Some years here differ on purpose from those in the linking test: "F-86A" is built with 1951
    /// and ends in 1950 once linked, the year "F-86A_50" enters service.
    /// </summary>
    public static TheoryData<Type, string, string, AirForce, int, int, int, string> Members => new()
    {
        // Class, key, display name, air arm, years as built (before linking), prevalence, base key.
        { typeof(AircraftF86A), "F-86A", "F-86A Sabre", AirForce.USAF, 1949, 1951, 2, "" },
        { typeof(AircraftF86A50), "F-86A_50", "F-86A Sabre", AirForce.USAF, 1950, 1952, 2, "F-86A" },
        { typeof(AircraftF86E), "F-86E", "F-86E Sabre", AirForce.USAF, 1951, 1954, 3, "" },
        { typeof(AircraftSabre2), "Sabre2", "CL-13 Sabre Mk.2", AirForce.CANADA_OLD, 1951, 1954, 2, "" },
        { typeof(AircraftSabre4), "Sabre4", "CL-13 Sabre Mk.4", AirForce.CANADA_OLD, 1952, 1955, 2, "" },
        { typeof(AircraftSabre4RAF), "Sabre4_RAF", "Sabre F.4", AirForce.RAF, 1953, 1954, 2, "" },
        { typeof(AircraftF86F), "F-86F", "F-86F Sabre", AirForce.USAF, 1952, 1955, 4, "" },
        { typeof(AircraftF86F53), "F-86F_53", "F-86F Sabre", AirForce.USAF, 1953, 1956, 4, "F-86F" },
        { typeof(AircraftF86F56), "F-86F_56", "F-86F Sabre", AirForce.USAF, 1956, 1958, 2, "F-86F_53" },
        { typeof(AircraftF86F58), "F-86F_58", "F-86F Sabre", AirForce.USAF, 1958, 1959, 0, "F-86F_56" },
        { typeof(AircraftF86F56TW), "F-86F_56_TW", "F-86F Sabre", AirForce.TAIWAN, 1956, 1958, 3, "" },
        { typeof(AircraftF86F58TW), "F-86F_58_TW", "F-86F Sabre", AirForce.TAIWAN, 1958, 1980, 2, "F-86F_56_TW" },
        { typeof(AircraftF86H), "F-86H", "F-86H Sabre", AirForce.USAF, 1954, 1956, 3, "" },
        { typeof(AircraftF86H55), "F-86H_55", "F-86H Sabre", AirForce.USAF, 1955, 1957, 2, "F-86H" },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void EachMemberCarriesItsIdentity(Type type, string key, string name, AirForce nation, int yearIn, int yearOut, int prevalence, string baseKey)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal(key, d.Key);
        Assert.Equal(name, d.DisplayName);
        Assert.Equal(nation, d.Nation);
        Assert.Equal((yearIn, yearOut), (d.YearInService, d.YearOutOfService));
        Assert.Equal(prevalence, d.Prevalence);
        Assert.Equal(baseKey, d.BaseKey);
        // An empty base key and IsUpgraded must agree. AircraftF86F56TW has an empty key and so is
        // no upgrade, although AircraftF86F58TW upgrades it in turn.
        Assert.Equal(baseKey != "", d.IsUpgraded);
        Assert.Equal("F-86", d.AirframeFamily);
        Assert.False(d.HasAfterburner);
    }

    [Fact]
    public void DefaultAircraftHasItsStatedCurves()
    {
        var d = new AircraftF86A();
        Assert.Equal(23131.1, d.DryThrustTable!.Interpolate(0), 9);
        // The dry curve has fallen to zero by Mach 1.1, while the drag rise still gives a value at
        // Mach 1.2, so the two tables need not end at the same Mach number.
        Assert.Equal(0, d.DryThrustTable.Interpolate(1.1));
        Assert.Null(d.AfterburnerThrustTable);
        // The short lift table of a subsonic type moves from Mach 0.79 to 0.79 - 0.059.
        Assert.Equal(0.731, d.LiftMachTable!.zeroX, 12);
        Assert.Equal(5.262, d.DragRiseTable!.Interpolate(1.2));
        // The altitude is 24 steps of 609.6 m, or 14630.4 m; 609.6 m is 2000 ft, which makes it
        // 48000 ft.
        Assert.Equal(0.546, d.MaxMachByAltitude!.Interpolate(609.6 * 24));
        Assert.Equal(-1, d.RatingLevelBonus);
        Assert.Equal("", d.RadarName);
        Assert.False(d.HasRangingRadar);
    }

    [Fact]
    public void LoadoutsFollowTheFamilyTable()
    {
        var f58 = new AircraftF86F58();
        Assert.Equal(["50CAL_M3"], f58.GunTypes!);
        Assert.Equal([6], f58.GunCounts!);
        // One position per gun is expected, and GunRounds is the total for all guns: 1800 over six
        // guns is 300 each, and 800 over the four of the F-86H_55 is 200 each.
        Assert.Equal(6, f58.GunPositions!.Length);
        Assert.Equal(1800, f58.GunRounds);
        Assert.Equal(["AIM-9B"], f58.MissileTypes!);
        Assert.Equal([2], f58.MissileCounts!);
        Assert.Equal(2, f58.HardpointPositions!.Length);
        // Stations may exist without angles, so code that reads HardpointAngles must allow for
        // null even when HardpointPositions is filled.
        Assert.Null(f58.HardpointAngles);
        Assert.True(f58.RatesFromBase);
        Assert.Equal(56.0, f58.ExtraMass);

        var h55 = new AircraftF86H55();
        Assert.Equal(["20MM_M39"], h55.GunTypes!);
        Assert.Equal([4], h55.GunCounts!);
        Assert.Equal(4, h55.GunPositions!.Length);
        Assert.Equal(800, h55.GunRounds);

        Assert.Equal("APG-501", new AircraftSabre4RAF().RadarName);
        Assert.Equal("APG-30", new AircraftF86A50().RadarName);
        // ModelKey can name another member, so it is not a substitute for Key when looking up an
        // entry.
        Assert.Equal("F-86E", new AircraftF86F().ModelKey);
        Assert.Equal(1952, new AircraftSabre4RAF().PrototypeYear);
        Assert.Equal("Operation 'Black Magic'", new AircraftF86F58TW().UpgradeName);
    }

    [Fact]
    public void OnlyTheRegisteredMembersAreInTheRegistry()
    {
        // "Sabre2" and "Sabre4" can be built by type, as the identity theory does, but a lookup by
        // key must not find them.
        string[] registered =
        [
            "F-86A", "F-86A_50", "F-86E", "F-86F", "F-86F_53", "F-86H", "F-86H_55", "F-86F_56", "F-86F_58",
            "Sabre4_RAF", "F-86F_56_TW", "F-86F_58_TW",
        ];
        foreach (string key in registered)
            Assert.NotNull(AircraftRegistry.FindByName(key));
        Assert.Null(AircraftRegistry.FindByName("Sabre2"));
        Assert.Null(AircraftRegistry.FindByName("Sabre4"));
    }

    [Fact]
    public void LinkingEndsTheBasesAndPricesTheUpgrades()
    {
        // Both calls change the registry that other tests read, so they must give the same result
        // when repeated. Linking comes first here, and the prices are then checked against the
        // linked entries.
        AircraftVariantLinker.LinkUpgrades();
        AircraftVariantLinker.ComputePrices();

        (string Key, int YearOut)[] years =
        [
            ("F-86A", 1950), ("F-86A_50", 1952), ("F-86E", 1954), ("F-86F", 1953), ("F-86F_53", 1956),
            ("F-86F_56", 1958), ("F-86F_58", 1959), ("F-86F_56_TW", 1958), ("F-86F_58_TW", 1980),
            ("F-86H", 1955), ("F-86H_55", 1957), ("Sabre4_RAF", 1954),
        ];
        // Comparing pairs puts the key into the failure message; the key itself cannot differ.
        foreach (var (key, yearOut) in years)
            Assert.Equal((key, yearOut), (key, AircraftRegistry.FindByName(key)!.YearOutOfService));

        foreach (string key in new[] { "F-86A_50", "F-86F_53", "F-86F_56", "F-86F_58", "F-86F_58_TW", "F-86H_55" })
        {
            AircraftDefinition upgrade = AircraftRegistry.FindByName(key)!;
            AircraftDefinition baseDefinition = AircraftRegistry.FindByName(upgrade.BaseKey)!;
            Assert.True(upgrade.IsUpgraded);
            // An upgrade carries -1 in place of a prototype year, while the unlinked "Sabre4_RAF"
            // keeps its stated 1952.
            Assert.Equal(-1, upgrade.PrototypeYear);
            // The difference stops at zero: an upgrade priced 1200 over a base of 1000 costs 200,
            // and one priced 900 over the same base costs nothing rather than -100.
            Assert.Equal(System.Math.Max(0, upgrade.Price - baseDefinition.Price), upgrade.UpgradePrice);
        }
        Assert.Equal(1952, AircraftRegistry.FindByName("Sabre4_RAF")!.PrototypeYear);
        Assert.False(AircraftRegistry.FindByName("F-86F_56_TW")!.IsUpgraded);

        // This covers the whole registry and not just the Sabres, so a new entry of any family
        // with a negative price or one off the 50 grid fails here, with its key in the message.
        for (int i = 0; i < AircraftRegistry.GetCount(); i++)
        {
            AircraftDefinition d = AircraftRegistry.GetByIndex(i)!;
            Assert.Equal(CareerSetup.PriceOf(d), d.Price);
            Assert.True(d.Price >= 0 && d.Price % 50 == 0, $"{d.Key}: price {d.Price}");
        }
    }
}
