/*
 * Checks a single weapon station: how its constructors turn a count, a store key and a mounting
 * point into load options, and how it answers lookups and builds its display text. Store options
 * start with a key only; ResolveWeapons then attaches the missile definition, and the text of a
 * missile station depends on that step. Tanks and equipment pods carry no options, and an option
 * can also be null when its points do not fit, so each lookup has to cope with both. The last test
 * covers copying, where the options must not be shared.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Weapons;

public class StationTests
{
    private static readonly Vector3D Left = new(-2.5, 0.4, -0.3);

    /// <summary>
    /// The count is shown from 2 upwards; 0 and 1 both give the bare name.
    /// </summary>
    [Theory]
    [InlineData(0, "AIM-9B", "AIM-9B")]
    [InlineData(1, "AIM-9B", "AIM-9B")]
    [InlineData(2, "AIM-9B", "2x AIM-9B")]
    [InlineData(12, "Mk 82", "12x Mk 82")]
    public void FormatCountNamesAPairWithItsCount(int count, string name, string text)
    {
        Assert.Equal(text, StationDefinition.FormatCount(count, name));
    }

    [Fact]
    public void ARocketPodPairReadsItsPodsAndTotalRockets()
    {
        // The 19 is per pod, so the total is 2 × 19 = 38. The count in the option remains the
        // number of pods.
        var station = new StationDefinition("Outboard", 2, "Rocket_68mm", "LAU-3", 19, Left);
        Assert.Equal("2x LAU-3 (38)", station.Text);
        Assert.Equal(StationDefinition.KindRocketPod, station.Kind);
        var option = Assert.Single(station.LoadOptions!)!;
        Assert.Equal((2, 38), (option.Count, option.TotalRounds));
    }

    /// <summary>
    /// Each entry fixes all arguments but the count, so one theory can run the same table over
    /// several overloads. The overload with explicit points is absent because it takes larger
    /// counts, such as 4.
    /// </summary>
    public static TheoryData<Func<int, StationDefinition>> ClampingConstructors => new()
    {
        count => new StationDefinition("S", count, "AIM-9B"),
        count => new StationDefinition("S", count, "AIM-9B", Left),
        count => new StationDefinition("S", count, "AIM-9B", Left, new Vector3D(0, 1, 1)),
        count => new StationDefinition("S", count, "Rocket_68mm", "LAU-3", 19, Left),
        count => new StationDefinition("S", count, "GP_SUU23", 1200, Left),
    };

    [Theory]
    [MemberData(nameof(ClampingConstructors))]
    public void ClampingConstructorsHoldOneOrTwoStores(Func<int, StationDefinition> build)
    {
        foreach (var (given, held) in new[] { (0, 1), (-3, 1), (1, 1), (2, 2), (3, 2) })
        {
            var option = Assert.Single(build(given).LoadOptions!)!;
            Assert.Equal(held, option.Count);
            // Positions is null when the constructor was given no mounting point. Where it exists,
            // it must have one entry per store after clamping, not per store asked for.
            if (option.Positions is not null)
                Assert.Equal(held, option.Positions.Length);
        }
    }

    /// <summary>
    /// Mirroring a position negates x only, while mirroring an orientation negates x and z and
    /// keeps y. The first entry is the given vector itself, so a count of 1 returns it unchanged
    /// and 0 returns nothing.
    /// </summary>
    [Fact]
    public void APairIsMirroredAcrossThePlaneOfSymmetry()
    {
        var p = new Vector3D(-2.5, 0.4, -0.3);
        var v = new Vector3D(0.1, 1, 0.2);
        Assert.Equal([p, new Vector3D(2.5, 0.4, -0.3)], StationDefinition.MirroredPositions(2, p));
        Assert.Equal([v, new Vector3D(-0.1, 1, -0.2)], StationDefinition.MirroredOrientations(2, v));
        Assert.Equal([p], StationDefinition.MirroredPositions(1, p));
        Assert.Empty(StationDefinition.MirroredPositions(0, p));
    }

    [Fact]
    public void AGunPodCarriesItsRoundsPerPod()
    {
        // Rounds are given per pod: 2 × 1200 = 2400. The second pod sits at the mirrored x of
        // +2.5.
        var option = Assert.Single(new StationDefinition("Centre", 2, "GP_SUU23", 1200, Left).LoadOptions!)!;
        Assert.Equal((2, 2400), (option.Count, option.TotalRounds));
        Assert.Equal(new Vector3D(2.5, 0.4, -0.3), option.Positions![1]);
    }

    [Fact]
    public void TanksAndGenericStationsShowTheirTextAndCarryNoOptions()
    {
        // The count appears in the text only; the capacity stays at 1400 and is not doubled.
        var tank = new StationDefinition("Centre", 2, "370 gal tank", 1400.0);
        Assert.Equal(("2x 370 gal tank", 1400.0, StationDefinition.KindFuelTank), (tank.Text, tank.Capacity, tank.Kind));
        var pod = new StationDefinition("Chin", StationDefinition.KindEcmPod, 1, "ALQ-131", 2.5, 3, 7.5);
        Assert.Equal(("ALQ-131", 2.5, 3, 7.5), (pod.Text, pod.ValueA, pod.Count2, pod.ValueB));
        // The short form stores its single number in ValueB, whereas the long form above puts the
        // first number in ValueA.
        var shortPod = new StationDefinition("Chin", StationDefinition.KindTargetingPod, 1, "Pave Spike", 4.0);
        Assert.Equal(("Pave Spike", 4.0), (shortPod.Text, shortPod.ValueB));
        foreach (var station in new[] { tank, pod, shortPod })
        {
            Assert.Null(station.LoadOptions);
            // Even the tank refuses its own kind key, because acceptance needs a load option.
            Assert.False(station.Accepts("_ft"));
            Assert.Null(station.FindOption("370 gal tank"));
        }
    }

    /// <summary>
    /// Near misses in case or with a trailing space give 0, the same as an ordinary store key, null
    /// or empty text. Store keys, in contrast, match in any case.
    /// </summary>
    [Theory]
    [InlineData("_rp", 1)]
    [InlineData("_gp", 2)]
    [InlineData("_ft", 3)]
    [InlineData("_ecm", 4)]
    [InlineData("_tgt", 5)]
    [InlineData("_RP", 0)]
    [InlineData("_rp ", 0)]
    [InlineData("AIM-9B", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void KindKeysAreExactAndCaseSensitive(string? key, int kind)
    {
        Assert.Equal(kind, StationDefinition.KindOfKey(key));
    }

    [Fact]
    public void AKindKeyIsAcceptedOnlyByItsKindOfStation()
    {
        var rockets = new StationDefinition("Outboard", 2, "Rocket_68mm", "LAU-3", 19, Left);
        var missiles = new StationDefinition("Rail", 1, "AIM-9B");
        var gunPod = new StationDefinition("Centre", 1, "GP_SUU23", 1200, Left);
        Assert.True(rockets.Accepts("_rp"));
        Assert.False(missiles.Accepts("_rp"));
        Assert.False(gunPod.Accepts("_rp"));
        Assert.True(gunPod.Accepts("_gp"));
    }

    [Fact]
    public void AStoreKeyIsAcceptedInAnyLetterCase()
    {
        var station = new StationDefinition("Rail", 2, "AIM-9B");
        Assert.True(station.Accepts("aim-9b"));
        Assert.Same(station.LoadOptions![0], station.FindOption("Aim-9B"));
        // A store key must match as a whole; the prefix AIM-9 finds nothing.
        Assert.False(station.Accepts("AIM-9"));
        Assert.Null(station.FindOption("AIM-9"));
    }

    [Fact]
    public void TextListsResolvedStoresAndReadsEmptyOtherwise()
    {
        var station = new StationDefinition("Rail", 2, "AIM-9B");
        // The option is already there, but its display name comes from the weapon, so the text
        // reads empty until ResolveWeapons has run.
        Assert.Equal(StationDefinition.EmptyText, station.Text);
        station.ResolveWeapons();
        Assert.Equal("2x " + MissileRegistry.FindByName("AIM-9B")!.DisplayName, station.Text);

        // A key missing from the registry leaves Weapon null without an error, and the text still
        // reads empty.
        var unknown = new StationDefinition("Rail", 2, "NO-SUCH-STORE");
        unknown.ResolveWeapons();
        Assert.Null(unknown.LoadOptions![0]!.Weapon);
        Assert.Equal("Empty", unknown.Text);
    }

    [Fact]
    public void OnlyWeaponAndRocketStationsResolveThroughTheMissileRegistry()
    {
        var gunPod = new StationDefinition("Centre", 1, "GP_SUU23", 1200, Left);
        var rockets = new StationDefinition("Outboard", 1, "Rocket_68mm", "LAU-3", 19, Left);
        gunPod.ResolveWeapons();
        rockets.ResolveWeapons();
        Assert.Null(gunPod.LoadOptions![0]!.Weapon);
        Assert.Equal("Rocket_68mm", rockets.LoadOptions![0]!.Weapon?.Key);
    }

    /// <summary>
    /// Each flag halves the count by whole-number division: 5 becomes 2, and 4 with both flags
    /// becomes 1. The option holds only if the number of points equals the result, so 4 halved once
    /// fails with 4 points.
    /// </summary>
    [Theory]
    // count, halve once, halve again, points given, whether the option holds
    [InlineData(4, true, false, 2, true)]
    [InlineData(4, true, true, 1, true)]
    [InlineData(3, false, false, 3, true)]
    [InlineData(5, true, false, 2, true)]
    [InlineData(4, true, false, 4, false)]
    [InlineData(2, false, false, 0, false)]
    public void ExplicitPointsMustMatchTheHalvedCount(int count, bool halveA, bool halveB, int points, bool holds)
    {
        var station = new StationDefinition("Bay", count, "AIM-120C", halveA, halveB, new Vector3D[points]);
        var option = Assert.Single(station.LoadOptions!);
        // Single passes for a null element too: a mismatch leaves one null entry in the list, not
        // an empty list.
        Assert.Equal(holds, option is not null);
        if (option is not null)
        {
            Assert.Equal(points, option.Count);
            Assert.Null(option.Positions);
        }
    }

    [Fact]
    public void AnEmptyOptionIsSkippedByEveryLookup()
    {
        // Four stores halved once need 2 points, so 3 points leave a null option.
        var station = new StationDefinition("Bay", 4, "AIM-120C", true, false, new Vector3D[3]);
        Assert.Null(Assert.Single(station.LoadOptions!));
        Assert.False(station.Accepts("AIM-120C"));
        Assert.False(station.Accepts("_rp"));
        Assert.Null(station.FindOption("AIM-120C"));
        Assert.Equal("Empty", station.Text);
        // Nothing is asserted here; the call only has to get past the null entry without throwing.
        station.ResolveWeapons();

        // The bay at index 0 names the same store but has no option, so the search, the mark and
        // the edits below must pass over it and reach the rail at index 1.
        var layout = new StationLayout("A", "B", "AIM-120C", null, station, new StationDefinition("Rail", 1, "AIM-120C"));
        Assert.Equal(1, layout.IndexOf("AIM-120C"));
        Assert.Equal(1, layout.MarkA);
        Assert.Same(layout.Stations[1].LoadOptions![0], layout.FindOption("aim-120c"));
        Assert.True(layout.ReplaceStore("AIM-120C", "AIM-120D"));
        Assert.True(layout.AddStoreStation("AIM-120D", "AIM-120B"));
    }

    [Fact]
    public void ACopiedStationOwnsItsOptions()
    {
        var source = new StationDefinition("Inboard", 2, "AIM-9B", Left, new Vector3D(0, 1, 1));
        var copy = new StationDefinition(source);
        // Changes go into the copy, both to the option and to an element of its position array. If
        // either were shared, the checks on the source below would fail.
        copy.LoadOptions![0]!.StoreKey = "AIM-9J";
        copy.LoadOptions[0]!.Positions![0] = Vector3D.ZeroVector();
        Assert.Equal("AIM-9B", source.LoadOptions![0]!.StoreKey);
        Assert.Equal(Left, source.LoadOptions[0]!.Positions![0]);
        Assert.Equal((source.Name, source.Kind, source.DisplayText), (copy.Name, copy.Kind, copy.DisplayText));
        Assert.Equal(source.LoadOptions[0]!.Orientations, copy.LoadOptions[0]!.Orientations);
    }
}
