/*
 * Checks the F-4 catalogue entries by building aircraft definitions and comparing their data with
 * expected values. Each theory takes its rows from the TheoryData property above it, and Build
 * turns the row's type into a fresh definition. Two relations are kept apart here: the C# base
 * class, which supplies inherited data, and BaseKey, which names the entry being upgraded. The
 * last tests cover the Australian entry, the keys the registry knows and the animation table of
 * the slatted wing.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class F4FamilyTests
{
    /// <summary>
    /// Activator needs a public constructor without parameters; a constructor with only optional
    /// ones would not be found. A new object per call keeps rows from affecting one another.
    /// </summary>
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    public static TheoryData<Type, Type, string, double, double> JammingPods => new()
    {
        // Class, class parent, base key, jamming strength and pod mass: the class parent's unless set.
        { typeof(AircraftF4D72), typeof(AircraftF4D67), "F-4D_70", 50, 285.76 },
        { typeof(AircraftF4D76), typeof(AircraftF4D75), "F-4D_75", 50, 285.76 },
        { typeof(AircraftF4D78), typeof(AircraftF4D75), "F-4D_76", 60, 298.9 },
        { typeof(AircraftF4D83), typeof(AircraftF4D75), "F-4D_78", 50, 285.76 },
        { typeof(AircraftF4E78), typeof(AircraftF4E75), "F-4E_76", 60, 298.9 },
        { typeof(AircraftF4E83), typeof(AircraftF4E75), "F-4E_78", 50, 285.76 },
    };

    [Theory]
    [MemberData(nameof(JammingPods))]
    public void AVariantInheritsFromItsClassParentNotFromTheEntryItUpgrades(Type type, Type parentType, string baseKey, double strength, double mass)
    {
        AircraftDefinition d = Build(type);
        // The two links may point to different entries: AircraftF4D72 derives from AircraftF4D67
        // but upgrades "F-4D_70", so a value set only in the entry with that key does not reach
        // it.
        Assert.Equal(parentType, type.BaseType);
        Assert.Equal(baseKey, d.BaseKey);
        Assert.Equal((strength, mass), (d.AttackSensorQuality, d.AttackSensorMass));
        Assert.True(d.HasAttackSensor);
    }

    public static TheoryData<Type, string, string> Missiles => new()
    {
        // Changed in place or given new: the pair that results; counts stay 4 and 4.
        { typeof(AircraftF4C65), "AIM-9B", "AIM-7E" },
        { typeof(AircraftF4C0), "AIM-9B", "AIM-7D" },
        { typeof(AircraftF4D70), "AIM-9E-2", "AIM-7E-2" },
        { typeof(AircraftF4D76), "AIM-9J", "AIM-7F" },
        { typeof(AircraftF4D78), "AIM-9L", "AIM-7F" },
        { typeof(AircraftF4E70), "AIM-9E-2", "AIM-7E-2" },
        { typeof(AircraftF4E76), "AIM-9J", "AIM-7F" },
        { typeof(AircraftF4E83), "AIM-9M", "AIM-7F" },
    };

    [Theory]
    [MemberData(nameof(Missiles))]
    public void MissileChangesKeepTheOtherTypeAndBothCounts(Type type, string first, string second)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([first, second], d.MissileTypes!);
        Assert.Equal([4, 4], d.MissileCounts!);
        // Eight stations match the 4 + 4 missiles, so a change to the counts must go with a change
        // to the stations.
        Assert.Equal(8, d.HardpointPositions!.Length);
        Assert.Equal(2, d.CrewCount);
    }

    public static TheoryData<Type, double, double, double> WingStations => new()
    {
        // Class, first station's x and z, third station's roll.
        { typeof(AircraftF4C0), -2.39, -1.18, -90 },
        { typeof(AircraftF4D), -2.05, -1.5, -82 },
        { typeof(AircraftF4D67), -2.39, -1.12, -90 },
        { typeof(AircraftF4D72), -2.39, -1.12, -90 },
        { typeof(AircraftF4E), -2.39, -1.12, -90 },
    };

    [Theory]
    [MemberData(nameof(WingStations))]
    public void TheF4CAndF4DWingStationsDifferFromTheCommonLayout(Type type, double x, double z, double roll)
    {
        AircraftDefinition d = Build(type);
        // Only x and z of the first station and the roll of the third vary between the rows; the
        // fifth station's roll of 47 is common to them.
        Assert.Equal((x, z), (d.HardpointPositions![0].x, d.HardpointPositions[0].z));
        Assert.Equal(roll, d.HardpointAngles![2].roll);
        Assert.Equal(47, d.HardpointAngles[4].roll);
    }

    public static TheoryData<Type, string?, bool> Guns => new()
    {
        // Class, gun (none: no gun arrays), in a pod.
        { typeof(AircraftF4C65), null, false },
        { typeof(AircraftF4C67), "GP_SUU16", true },
        { typeof(AircraftF4D), "GP_SUU16", true },
        { typeof(AircraftF4D67), "GP_SUU23", true },
        { typeof(AircraftF4D83), "GP_SUU23", true },
        { typeof(AircraftF4E72), "20MM_M61A1", false },
    };

    [Theory]
    [MemberData(nameof(Guns))]
    public void GunsArePodsUntilTheF4E(Type type, string? gun, bool pod)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(pod, d.HasGunPod);
        // Without a gun the arrays are null rather than empty, so the test must return before it
        // indexes GunPositions.
        if (gun == null)
        {
            Assert.Null(d.GunTypes);
            Assert.Equal(0, d.GunRounds);
            return;
        }
        Assert.Equal([gun], d.GunTypes!);
        Assert.Equal([1], d.GunCounts!);
        // The pod flag alone selects the rounds and the mounting: 1200 rounds at y 1.41 for both
        // pod types, 639 rounds at y 8.5 for the built-in gun.
        Assert.Equal(pod ? 1200 : 639, d.GunRounds);
        Assert.Equal(pod ? 1.41 : 8.5, d.GunPositions![0].y);
    }

    [Fact]
    public void TheAustralianF4EIsTheF4EUnderAnotherFlag()
    {
        var e = new AircraftF4E();
        var raaf = new AircraftF4ERAAF();
        Assert.Equal(AirForce.AUSTRALIA, raaf.Nation);
        // The service years and prevalence are its own, while the rating, mass and name must equal
        // those of a separately built AircraftF4E.
        Assert.Equal((1970, 1973, 1), (raaf.YearInService, raaf.YearOutOfService, raaf.Prevalence));
        Assert.Equal((e.RatingLevel, e.GrossMass, e.DisplayName), (raaf.RatingLevel, raaf.GrossMass, raaf.DisplayName));
        Assert.False(raaf.IsUpgraded);
    }

    [Fact]
    public void OnlyTheServiceStandardsAreRegistered()
    {
        // These keys have no registry entry, yet their data can still be used: AircraftF4D83 and
        // AircraftF4E83 are built directly by type in the theories above.
        foreach (string key in new[] { "F-4C", "F-4D_83", "F-4E_83", "F-4E_RAAF" })
            Assert.Null(AircraftRegistry.FindByName(key));
        foreach (string key in new[] { "F-4C_0", "F-4C_65", "F-4C_67", "F-4D_78", "F-4E_78" })
            Assert.NotNull(AircraftRegistry.FindByName(key));
    }

    [Fact]
    public void OnlyTheSlattedRootsHaveAnAlphaAnimation()
    {
        var slatted = new AircraftF4E72();
        // Column 0 holds the angle in radians and column 1 the animation value, so the value goes
        // from 0 at 13.5 degrees (0.2356) to 1 at 14.5 degrees (0.2531).
        double[,] grid = slatted.AlphaAnimationTable!.aTable!;
        Assert.Equal(13.5 * System.Math.PI / 180, grid[0, 0], 12);
        Assert.Equal(14.5 * System.Math.PI / 180, grid[1, 0], 12);
        Assert.Equal((0, 1), (grid[0, 1], grid[1, 1]));
        Assert.Equal("Project 'Agile Eagle'", slatted.UpgradeName);
        Assert.Null(new AircraftF4E().AlphaAnimationTable);
        Assert.Null(new AircraftF4D75().AlphaAnimationTable);
    }
}
