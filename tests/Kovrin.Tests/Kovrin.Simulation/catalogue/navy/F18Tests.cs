/*
 * Covers the Hornet line: Marine two-seaters, loads and station counts, service years, and the
 * Australian and Canadian variants. Most tests build one or two definitions and compare them with
 * each other or with literal values, and the F-18C test links several entries to see where each
 * ends. Class parent and base key are asserted apart throughout, since the first decides which
 * values are inherited and the second which entry is replaced. The last test looks only at the
 * registry, namely which keys are listed and in what order.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

public class F18Tests
{
    /// <summary>
    /// Each class derives from the single-seater of its own year, but its base key names the
    /// previous Marine two-seater, so the chain never crosses to the single-seat line.
    /// AircraftF18C15_2 closes it by upgrading F-18D_06_MC.
    /// </summary>
    public static TheoryData<Type, Type, string> TwoSeaters => new()
    {
        // Marine two-seat class, the single-seat standard it is built on, the two-seater it upgrades.
        { typeof(AircraftF18DMC), typeof(AircraftF18C), "" },
        { typeof(AircraftF18D92MC), typeof(AircraftF18C92), "F-18D_MC" },
        { typeof(AircraftF18D94MC), typeof(AircraftF18C94), "F-18D_92_MC" },
        { typeof(AircraftF18D99MC), typeof(AircraftF18C99), "F-18D_94_MC" },
        { typeof(AircraftF18D03MC), typeof(AircraftF18C03), "F-18D_99_MC" },
        { typeof(AircraftF18D06MC), typeof(AircraftF18C06), "F-18D_03_MC" },
        { typeof(AircraftF18C15_2), typeof(AircraftF18C15), "F-18D_06_MC" },
    };

    [Theory]
    [MemberData(nameof(TwoSeaters))]
    public void TheMarineTwoSeaterIsItsStandardWithASecondSeat(Type type, Type parentType, string baseKey)
    {
        AircraftDefinition d = Build(type), single = Build(parentType);
        Assert.Equal(type.BaseType, parentType);
        Assert.Equal(("F/A-18D Hornet", AirForce.USMC, 1), (d.DisplayName, d.Nation, d.Prevalence));
        Assert.Equal((2, false, 9), (d.CrewCount, d.IsFighter, d.RatingCountB));
        Assert.Equal(baseKey, d.BaseKey);
        // Mass and missiles are read from the parent at run time, so these two checks follow any
        // change made to the single-seat standard.
        Assert.Equal(single.GrossMass + 90, d.GrossMass, 6);
        Assert.Equal(single.MissileTypes!, d.MissileTypes!);
    }

    /// <summary>
    /// The counts of a row may not exceed its stations. Most rows fill them, such as 2 + 10 on 12,
    /// while AircraftF18ApMC and AircraftCF18A03 carry 2 + 4 on eight and leave two free.
    /// </summary>
    public static TheoryData<Type, string[], int[], int> Loadouts => new()
    {
        // Class, missile types and counts, stations.
        { typeof(AircraftF18A), ["AIM-9M", "AIM-7M"], [2, 4], 6 },
        { typeof(AircraftF18ApMC), ["AIM-9M", "AIM-7M"], [2, 4], 8 },
        { typeof(AircraftCF18A03), ["AIM-9L", "AIM-7F"], [2, 4], 8 },
        { typeof(AircraftF18A04RAAF), ["AIM-132", "AIM-120C"], [2, 6], 8 },
        { typeof(AircraftF18A06RAAF), ["AIM-132", "AIM-120C"], [2, 10], 12 },
        { typeof(AircraftF18A16RAAF), ["AIM-132", "AIM-120D"], [2, 10], 12 },
        { typeof(AircraftF18C92), ["AIM-9M", "AIM-120A"], [2, 4], 6 },
        { typeof(AircraftF18C99), ["AIM-9M", "AIM-120C"], [2, 6], 8 },
        { typeof(AircraftF18C06), ["AIM-9X", "AIM-120C"], [2, 10], 12 },
        { typeof(AircraftF18C15), ["AIM-9X", "AIM-120D"], [2, 10], 12 },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void EachStandardCarriesItsLoadOnItsStations(Type type, string[] missiles, int[] counts, int stations)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(missiles, d.MissileTypes!);
        Assert.Equal(counts, d.MissileCounts!);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        Assert.Equal(stations, d.HardpointAngles!.Length);
        // Wingtip rails first, the fuselage wells last, left before right.
        Assert.Equal((-6.086, 90.0), (d.HardpointPositions[0].x, d.HardpointAngles[0].roll));
        // Indexing from the end finds the right fuselage well whether the row has 6, 8 or 12
        // stations. New stations therefore have to go in between the wingtips and the wells.
        Assert.Equal((1.26, -53.0), (d.HardpointPositions[^1].x, d.HardpointAngles[^1].roll));
    }

    [Fact]
    public void TheF18C06TakesTheF18C99DataButUpgradesTheF18C03()
    {
        // Data and succession part ways here: the class derives from AircraftF18C99, yet it is
        // F-18C_03 that ends in 2006 when it arrives. F-18C_99 has already ended in 2003, replaced
        // by F-18C_03.
        Assert.Equal(typeof(AircraftF18C99), typeof(AircraftF18C06).BaseType);
        var linked = Linked(typeof(AircraftF18C99), typeof(AircraftF18C03), typeof(AircraftF18C06), typeof(AircraftF18C15));
        Assert.Equal("F-18C_03", linked["F-18C_06"].BaseKey);
        Assert.Equal((1999, 2003), (linked["F-18C_99"].YearInService, linked["F-18C_99"].YearOutOfService));
        Assert.Equal((2003, 2006), (linked["F-18C_03"].YearInService, linked["F-18C_03"].YearOutOfService));
        Assert.Equal((2006, 2015), (linked["F-18C_06"].YearInService, linked["F-18C_06"].YearOutOfService));
    }

    [Theory]
    [InlineData(typeof(AircraftF18DMC), 1989, 1992)]
    [InlineData(typeof(AircraftF18A12RAAF), 2012, 2016)]
    [InlineData(typeof(AircraftCF18A03), 2003, 2030)]
    public void AStandardThatSetsOnlyItsFirstYearKeepsItsParentsLast(Type type, int yearIn, int yearOut)
    {
        // The entry is built alone and not linked with a successor, so the last year seen is the
        // one its constructors leave behind.
        AircraftDefinition d = Build(type);
        Assert.Equal((yearIn, yearOut), (d.YearInService, d.YearOutOfService));
    }

    [Fact]
    public void TheAustralianHornetResizesWithoutScalingItsCoefficientsTwice()
    {
        // The variant runs its parent's constructor first, so a conversion repeated in the derived
        // class would apply twice. The limit of 26.92 degrees is about 0.470 radians, and a second
        // conversion would shrink it to about 0.0082.
        AircraftDefinition a = new AircraftF18A(), raaf = new AircraftF18ARAAF();
        Assert.Equal(AirForce.AUSTRALIA, raaf.Nation);
        Assert.Equal(
            (a.LiftSlope, a.PitchDamping, a.RollDamping, a.MaxAngleOfAttack, a.FlapAngleShift, a.ThrottleRate),
            (raaf.LiftSlope, raaf.PitchDamping, raaf.RollDamping, raaf.MaxAngleOfAttack, raaf.FlapAngleShift, raaf.ThrottleRate));
        Assert.Equal(26.92 * System.Math.PI / 180, raaf.MaxAngleOfAttack, 12);
        // Visual size is the one value expected to change, by 0.9 / 0.8 = 1.125 over the parent's.
        Assert.Equal(a.VisualSize * 0.9 / 0.8, raaf.VisualSize, 9);
    }

    [Fact]
    public void TheAustralianLineIsDataOnlyAndTheCanadianHornetsSitInTheCanadianGroup()
    {
        foreach (string key in new[] { "F-18A_RAAF", "F-18A_03_RAAF", "F-18A_04_RAAF", "F-18A_06_RAAF", "F-18A_12_RAAF", "F-18A_16_RAAF" })
            Assert.Null(AircraftRegistry.FindByName(key));
        // The two Canadian entries must be direct neighbours in the registry, so an entry inserted
        // between them breaks this check.
        Assert.Equal(AircraftRegistry.IndexOf("CF-18A") + 1, AircraftRegistry.IndexOf("CF-18A_03"));
        Assert.Equal(AirForce.CANADA, AircraftRegistry.FindByName("CF-18A_03")!.Nation);
        Assert.Equal(AirForce.USMC, AircraftRegistry.FindByName("F-18Ap_MC")!.Nation);
    }
}
