/*
 * Covers the Navy and Marine Phantoms: gun pods and their mass, missile pairs, identity-only
 * copies, service years, thrust tables and the entries kept out of the registry. Each gun pod row
 * builds a class and its parent and compares the two, so the pod's effect is measured against an
 * aircraft without guns. The missile rows hold counts and stations constant while the types vary.
 * The linking test runs a Navy and a Marine line side by side to show that each is ended by its
 * own successor.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

public class F4NavyTests
{
    /// <summary>
    /// Rows without a pod are as important as those with one. They cover the two earliest Marine
    /// copies and two standards, AircraftF4S83 and AircraftF4J72, that derive from another Phantom
    /// without gaining guns.
    /// </summary>
    public static TheoryData<Type, Type, bool> GunPods => new()
    {
        // Class, its class parent, whether it carries the centreline pod.
        { typeof(AircraftF4BMC), typeof(AircraftF4B), false },
        { typeof(AircraftF4B65MC), typeof(AircraftF4B65), false },
        { typeof(AircraftF4B67MC), typeof(AircraftF4B67), true },
        { typeof(AircraftF4B72MC), typeof(AircraftF4B72), true },
        { typeof(AircraftF4NMC), typeof(AircraftF4N), true },
        { typeof(AircraftF4JMC), typeof(AircraftF4J0), true },
        { typeof(AircraftF4J78_2), typeof(AircraftF4J78), true },
        { typeof(AircraftF4SMC), typeof(AircraftF4S), true },
        { typeof(AircraftF4S83), typeof(AircraftF4S), false },
        { typeof(AircraftF4J72), typeof(AircraftF4J), false },
    };

    [Theory]
    [MemberData(nameof(GunPods))]
    public void TheMarinePhantomsFromTheF4B67OnAddTheGunPodAndItsMass(Type type, Type parentType, bool pod)
    {
        AircraftDefinition d = Build(type), parent = Build(parentType);
        // The parent must be gunless, or the mass comparison further down would not isolate the
        // pod.
        Assert.Null(parent.GunTypes);
        Assert.Equal(pod, d.HasGunPod);
        // Rows without a pod stop here after checking that neither gun types nor rounds are set.
        // Their mass is not compared with the parent's.
        if (!pod)
        {
            Assert.Null(d.GunTypes);
            Assert.Equal(0, d.GunRounds);
            return;
        }
        Assert.Equal(["GP_MK4"], d.GunTypes!);
        Assert.Equal([1], d.GunCounts!);
        Assert.Equal(750, d.GunRounds);
        // The mount mass is read from the gun registry, so a new value there moves both sides of
        // the check.
        Assert.Equal(parent.GrossMass + GunRegistry.FindByName("GP_MK4")!.MountMass, d.GrossMass, 6);
    }

    public static TheoryData<Type, string, string> Missiles => new()
    {
        // Changed in place or given anew: the pair that results, still four of each on eight stations.
        { typeof(AircraftF4B68), "AIM-9G", "AIM-7E" },
        { typeof(AircraftF4B70), "AIM-9G", "AIM-7E-2" },
        { typeof(AircraftF4N76), "AIM-9H", "AIM-7F" },
        { typeof(AircraftF4N83MC), "AIM-9M", "AIM-7F" },
        { typeof(AircraftF4J0), "AIM-9D", "AIM-7E" },
        { typeof(AircraftF4J68), "AIM-9G", "AIM-7E" },
        { typeof(AircraftF4J76), "AIM-9H", "AIM-7F" },
        { typeof(AircraftF4S83), "AIM-9M", "AIM-7F" },
        { typeof(AircraftF4JUK), "AIM-9L", "Skyflash" },
    };

    [Theory]
    [MemberData(nameof(Missiles))]
    public void AMissileChangeKeepsTheCountsAndTheEightStations(Type type, string first, string second)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([first, second], d.MissileTypes!);
        Assert.Equal([4, 4], d.MissileCounts!);
        Assert.Equal(8, d.HardpointPositions!.Length);
        Assert.Equal(8, d.HardpointAngles!.Length);
        // With four missiles of the first type, index 4 is the first station of the second type.
        // It must have the same angles in every row, including those where both types change.
        Assert.Equal(new Kovrin.Math.Angles3D(2, 0, 47), d.HardpointAngles[4]);
    }

    /// <summary>
    /// The two copies differ in opposite ways: the first has its own year of entry but the parent's
    /// base key, the second its own base key but the parent's year.
    /// </summary>
    [Theory]
    [InlineData(typeof(AircraftF4BMC), typeof(AircraftF4B), new[] { "Key", "Nation", "YearInService" })]
    [InlineData(typeof(AircraftF4B65MC), typeof(AircraftF4B65), new[] { "BaseKey", "Key", "Nation" })]
    public void TheFirstTwoMarineCopiesChangeIdentityOnly(Type copy, Type parent, string[] changed) =>
        Assert.Equal(changed, DifferingFields(Build(copy), Build(parent)));

    [Fact]
    public void TheMarineF4JEntersAYearAfterTheFirstNavyStandardAndBothEndWithTheF4J68()
    {
        // Both lines are linked in one call, yet F-4J_68_MC names F-4J_MC as its base, so the
        // Marine entry is ended by a Marine successor that arrives in the same year, 1968.
        var linked = Linked(typeof(AircraftF4J0), typeof(AircraftF4JMC), typeof(AircraftF4J68), typeof(AircraftF4J68MC));
        Assert.Equal((1966, 1968), (linked["F-4J_0"].YearInService, linked["F-4J_0"].YearOutOfService));
        Assert.Equal((1967, 1968), (linked["F-4J_MC"].YearInService, linked["F-4J_MC"].YearOutOfService));
        Assert.Equal("", linked["F-4J_MC"].ModelKey);
        Assert.Equal("F-4J_MC", linked["F-4J_68_MC"].BaseKey);
    }

    /// <summary>
    /// AircraftF4S and AircraftF4S78MC have the same base thrust of 158534.6 but different tables:
    /// one ends on the factor 4.069 at Mach 2.1, the other on 4.335 at Mach 2.2.
    /// </summary>
    [Theory]
    [InlineData(typeof(AircraftF4B), 2.1, 151239.6 * 4.069)]
    [InlineData(typeof(AircraftF4S), 2.1, 158534.6 * 4.069)]
    [InlineData(typeof(AircraftF4J), 2.2, 158881.6 * 4.335)]
    [InlineData(typeof(AircraftF4S78MC), 2.2, 158534.6 * 4.335)]
    public void TheLongTablesOfTheF4JAndTheFirstMarineF4SHoldThrustOneStepFurther(Type type, double lastMach, double thrust)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(thrust, d.AfterburnerThrustTable!.Interpolate(lastMach), 6);
        // One step of 0.1 past the last useful Mach the table gives zero, so thrust is cut off
        // there and not held at its last value.
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(lastMach + 0.1), 6);
    }

    [Fact]
    public void TheParentOnlyAndUnbuiltPhantomsAreNotRegistered()
    {
        // AircraftF4J is still needed as the class parent of AircraftF4J72, although its own key
        // is not listed.
        foreach (string key in new[] { "F-4J", "F-4N_83_MC", "F-4JUK" })
            Assert.Null(AircraftRegistry.FindByName(key));
        Assert.NotNull(AircraftRegistry.FindByName("F-4S_78_MC"));

        var uk = new AircraftF4JUK();
        Assert.Equal(AirForce.RAF, uk.Nation);
        Assert.Equal(("Phantom F.3", "F-4JUK", 1984, 1991), (uk.DisplayName, uk.ModelKey, uk.YearInService, uk.YearOutOfService));
        Assert.True(uk.HasGunPod);
        // The British aircraft is a line of its own: it carries the pod but replaces no other
        // entry.
        Assert.False(uk.IsUpgraded);
    }
}
