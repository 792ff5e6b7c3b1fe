/*
 * Pins the F-16 classes: foreign users, loadouts, station layouts, the flap schedule and the
 * linked years. Loadouts and geometry are read from freshly built objects, while the foreign users
 * and the service years are read from the registry after linking. The mid-life users are compared
 * with their parent field by field through reflection and RecordComparer, so a field added to
 * AircraftDefinition is covered without a change here.
 */
using System.Reflection;
using Kovrin.Math;

namespace Kovrin.Tests.Catalogue.Usaf;

public class F16FamilyTests
{
    public static TheoryData<string, AirForce, string> ForeignUsers => new()
    {
        // Key, air arm, model shown.
        { "F-16AM_RNLAF", AirForce.NETHERLANDS, "" },
        { "F-16AM_BAF", AirForce.BELGIUM, "" },
        { "F-16A_ADF_AMI", AirForce.ITALY, "F-16A_ADF_AMI" },
    };

    [Theory]
    [MemberData(nameof(ForeignUsers))]
    public void ForeignUsersAreRegisteredUnderTheirAirArmsAsEntriesOfTheirOwn(string key, AirForce nation, string model)
    {
        // Linking changes the entries held by the registry, which the tests share. Calling it here
        // means the checks see linked entries whichever test runs first.
        AircraftVariantLinker.LinkUpgrades();
        AircraftDefinition d = AircraftRegistry.FindByName(key)!;
        Assert.Equal(nation, d.Nation);
        Assert.Equal(model, d.ModelKey);
        Assert.False(d.IsUpgraded);
        // All three fly the later six-station layout with the first pair flagged.
        Assert.Equal(-4.854, d.HardpointPositions![4].x, 12);
        // One flag for each of the six stations, in station order, so the array has to grow or
        // shrink with the layout.
        Assert.Equal([true, true, false, false, false, false], d.StationFlags!);
        Assert.Equal([2, 4], d.MissileCounts!);
    }

    [Fact]
    public void TheMidLifeUsersDifferFromTheirParentOnlyInKeyAndAirArm()
    {
        // Everything else, derived values included, is the parent's.
        var mlu = new AircraftF16AMLU();
        // Returns public instance fields, inherited ones included, but no properties. A value
        // moved from a field to a property would drop out of this comparison unnoticed.
        FieldInfo[] fields = typeof(AircraftDefinition).GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (AircraftDefinition user in new AircraftDefinition[] { new AircraftF16AMRNLAF(), new AircraftF16AMBAF() })
        {
            // The names are sorted because reflection promises no field order, and the expected
            // list is therefore alphabetical. An exact match also fails if the key or the air arm
            // stops differing.
            string[] differing = fields
                .Where(f => Differ(f.GetValue(mlu), f.GetValue(user)))
                .Select(f => f.Name)
                .Order()
                .ToArray();
            Assert.Equal(["Key", "Nation"], differing);
        }
    }

    /// <summary>
    /// With a null on either side, the reference test is enough: two nulls are equal, one is a
    /// difference. Other values need RecordComparer, because GetValue boxes numbers and flags, and
    /// two boxes holding the same number are different references.
    /// </summary>
    private static bool Differ(object? a, object? b) =>
        a == null || b == null ? a != b : RecordComparer.Differences(a, b).Count > 0;

    /// <summary>
    /// The counts in each row add up to six, one round for each station, so a change of the missile
    /// mix has to keep that sum.
    /// </summary>
    public static TheoryData<Type, string[], int[]> Loadouts => new()
    {
        // An in-place change of a missile type keeps the inherited counts; new arrays bring their own.
        { typeof(AircraftF16A820), ["AIM-9L"], [6] },
        { typeof(AircraftF16C0), ["AIM-9M"], [6] },
        { typeof(AircraftF16C92), ["AIM-9M", "AIM-120A"], [4, 2] },
        { typeof(AircraftF16C94), ["AIM-9M", "AIM-120B"], [2, 4] },
        { typeof(AircraftF16C03), ["AIM-9X", "AIM-120C"], [2, 4] },
        { typeof(AircraftF16AADF92), ["AIM-9M", "AIM-120A"], [4, 2] },
        { typeof(AircraftF16AADF94), ["AIM-9M", "AIM-120B"], [2, 4] },
        { typeof(AircraftF16C18), ["AIM-9X", "AIM-120D"], [2, 4] },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void VariantLoadoutsKeepOrReplaceTheirCounts(Type type, string[] missiles, int[] counts)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal(missiles, d.MissileTypes!);
        Assert.Equal(counts, d.MissileCounts!);
        Assert.Equal(6, d.HardpointPositions!.Length);
    }

    [Fact]
    public void StationsPitchDownAndTheWingtipRailsRollOutwards()
    {
        // Layout A: two wing stations, then the wingtip rails.
        Angles3D[] a = new AircraftF16A().HardpointAngles!;
        Assert.Equal((-3.0, 0.0, 0.0), (a[0].pitch, a[0].yaw, a[0].roll));
        Assert.Equal((-2.5, 0.0, 90.0), (a[2].pitch, a[2].yaw, a[2].roll));
        Assert.Equal((-2.5, 0.0, -90.0), (a[3].pitch, a[3].yaw, a[3].roll));
        // Layout E puts the middle pair last and a little higher than layout C.
        Assert.Equal(-0.568, new AircraftF16C92().HardpointPositions![5].z, 12);
        Assert.Equal(-0.58, new AircraftF16C().HardpointPositions![5].z, 12);
    }

    [Fact]
    public void TheFlapScheduleEndsTwoDegreesShortOfTheLimit()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftF16A(), new AircraftF16C93() })
        {
            double[,] grid = d.AlphaAnimationTable!.aTable!;
            Assert.Equal(10 * System.Math.PI / 180, grid[0, 0], 12);
            Assert.Equal(27.65 * System.Math.PI / 180, grid[1, 0], 12);
            // Both checks on this angle together fix the limit itself: 27.65 + 2 = 29.65 degrees
            // for both classes. Raising the limit has to move the end of the schedule with it.
            Assert.Equal(d.MaxAngleOfAttack - 2 * System.Math.PI / 180, grid[1, 0], 12);
        }
    }

    [Fact]
    public void LinkingRunsAcrossTheRoots()
    {
        LinkedYears.AssertYearsOut(
            ("F-16A", 1982), ("F-16A_82_0", 1983), ("F-16A_83", 1993), ("F-16A_ADF", 1992), ("F-16A_ADF_92", 1994),
            ("F-16A_ADF_94", 1999), ("F-16C_0", 1987), ("F-16C_87", 1989), ("F-16C_89", 1992), ("F-16C_92", 1993),
            ("F-16C_93", 1994), ("F-16C_94", 1999), ("F-16C_99", 2003), ("F-16C_03", 2016), ("F-16C_16", 2020));
        // These keys have no registry entry. "F-16A_82" is easily confused with "F-16A_82_0"
        // above, which does have one and takes its place in the chain.
        foreach (string key in new[] { "F-16A_82", "F-16A_MLU", "F-16C", "F-16C_18" })
            Assert.Null(AircraftRegistry.FindByName(key));
    }
}
