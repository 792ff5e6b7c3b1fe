/*
 * Checks an aircraft's ordered list of weapon stations and the two marks, MarkA and MarkB, that
 * hold indices into it. Most tests start from the five stations of Fighter, change the list by
 * index or by key, and then compare the station names and both marks. The rule behind them is that
 * a mark stays with its station when others are inserted in front, unless the call hands the mark
 * to the new station. The static forms apply the same edits to a list of layouts, followed by
 * resolving the weapons.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Weapons;

public class StationLayoutTests
{
    private static readonly Vector3D Wing = new(-3, 0.5, -0.2);

    // Rails of short-range missiles, a rocket-pod pair, a centre tank and a gun pod.
    private static StationLayout Fighter(string? markA = "AIM-7F", string? markB = "_rp") =>
        new("Air superiority", "Ground attack", markA, markB,
            new StationDefinition("Wingtip", 2, "AIM-9J", Wing),
            new StationDefinition("Fuselage", 2, "AIM-7F"),
            new StationDefinition("Outboard", 2, "Rocket_68mm", "LAU-3", 19, Wing),
            new StationDefinition("Centre", 1, "600 gal tank", 2270.0),
            new StationDefinition("Centre gun", 1, "GP_SUU23", 1200, Vector3D.ZeroVector()));

    private static string[] Names(StationLayout layout) => layout.Stations.Select(s => s.Name).ToArray();

    /// <summary>
    /// A mark is the index of the first station that accepts its key, 0 for a null or empty key,
    /// and -1 for a key that no station accepts.
    /// </summary>
    [Fact]
    public void MarksFollowTheirKeysAndAnEmptyKeyLeavesZero()
    {
        var layout = Fighter();
        Assert.Equal((1, 2), (layout.MarkA, layout.MarkB));
        var unmarked = Fighter("", null);
        Assert.Equal((0, 0), (unmarked.MarkA, unmarked.MarkB));
        var unknown = Fighter("AIM-54C", "_gp");
        Assert.Equal((-1, 4), (unknown.MarkA, unknown.MarkB));
    }

    [Fact]
    public void TheLayoutCopiesTheGivenArray()
    {
        var stations = new[] { new StationDefinition("Rail", 1, "AIM-9J") };
        var layout = new StationLayout("A", "B", null, null, new Vector3D(1, 2, 3), new Vector3D(4, 5, 6), stations);
        // Overwriting the caller's array after construction must not reach the layout.
        stations[0] = new StationDefinition("Other", 1, "AIM-7F");
        Assert.Equal("Rail", layout.Stations[0].Name);
        Assert.Equal((new Vector3D(1, 2, 3), new Vector3D(4, 5, 6)), (layout.VectorA, layout.VectorB));
        // A null station array counts as an empty one, also while the constructor looks up a mark
        // key.
        Assert.Equal(0, new StationLayout("A", "B", "AIM-9J", null, null).Count);
        Assert.Equal(-1, new StationLayout("A", "B", null, null, null).IndexOf("AIM-9J"));
    }

    /// <summary>
    /// Kind keys match by the kind of station, store keys by its options in any letter case. The
    /// tank at index 3 carries no options, so neither _ft nor its text finds it.
    /// </summary>
    [Theory]
    [InlineData("AIM-9J", 0)]
    [InlineData("aim-7f", 1)]
    [InlineData("_rp", 2)]
    [InlineData("Rocket_68mm", 2)]
    [InlineData("_gp", 4)]
    [InlineData("_ft", -1)]
    [InlineData("600 gal tank", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void IndexOfFindsTheFirstStationThatAccepts(string? key, int index)
    {
        Assert.Equal(index, Fighter().IndexOf(key));
    }

    /// <summary>
    /// Index 5 equals the count, so it is already past the end. Mark A gets the index where the
    /// station landed, 5, not the one passed in, and mark B stays at 2.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(99)]
    public void InsertingOutsideTheListAppends(int index)
    {
        var layout = Fighter();
        layout.InsertAt(index, new StationDefinition("Added", 1, "AIM-9L"), true, false);
        Assert.Equal("Added", layout.Stations[^1].Name);
        Assert.Equal((5, 2), (layout.MarkA, layout.MarkB));
    }

    [Fact]
    public void InsertingBeforeAMarkedStationMovesTheMark()
    {
        var layout = Fighter();
        // The new station takes index 1 and pushes the marked ones from 1 and 2 to 2 and 3. The
        // two flags stand before the station here but after it in InsertAt.
        layout.InsertBefore("AIM-7F", false, false, new StationDefinition("Added", 1, "AIM-9L"));
        Assert.Equal(["Wingtip", "Added", "Fuselage", "Outboard", "Centre", "Centre gun"], Names(layout));
        Assert.Equal((2, 3), (layout.MarkA, layout.MarkB));

        // Mark B is asked for, so it jumps to the new station at 0 instead of shifting to 4; mark
        // A only shifts from 2 to 3.
        layout.InsertAt(0, new StationDefinition("First", 1, "AIM-9L"), false, true);
        Assert.Equal((3, 0), (layout.MarkA, layout.MarkB));
    }

    [Fact]
    public void InsertingAfterTheLastStationAppendsAndAnUnknownKeyDoesNothing()
    {
        var layout = Fighter();
        layout.InsertAfter("_gp", false, true, new StationDefinition("Tail", 1, "AIM-9L"));
        Assert.Equal("Tail", layout.Stations[^1].Name);
        Assert.Equal((1, 5), (layout.MarkA, layout.MarkB));

        // Both flags are true to show that an unmatched key leaves the marks alone as well as the
        // list.
        layout.InsertAfter("AIM-54C", true, true, new StationDefinition("Lost", 1, "AIM-9L"));
        layout.InsertBefore("", true, true, new StationDefinition("Lost", 1, "AIM-9L"));
        Assert.Equal(6, layout.Count);
        Assert.Equal((1, 5), (layout.MarkA, layout.MarkB));
    }

    [Fact]
    public void AppendMarksTheNewStationOnlyWhenAsked()
    {
        var layout = Fighter();
        layout.Append(false, false, new StationDefinition("Tail", 1, "AIM-9L"));
        Assert.Equal((1, 2), (layout.MarkA, layout.MarkB));
        // The list already holds six stations, so the new one lands at 6 and takes both marks.
        layout.Append(true, true, new StationDefinition("Tail 2", 1, "AIM-9L"));
        Assert.Equal((6, 6), (layout.MarkA, layout.MarkB));
    }

    [Fact]
    public void ReplaceStoreRenamesTheFirstMatchingOption()
    {
        var layout = Fighter();
        Assert.True(layout.ReplaceStore("aim-9j", "AIM-9P"));
        Assert.Equal("AIM-9P", layout.Stations[0].LoadOptions![0]!.StoreKey);
        // The first call renamed the only AIM-9J, so nothing is left to match.
        Assert.False(layout.ReplaceStore("AIM-9J", "AIM-9L"));
        Assert.False(layout.ReplaceStore("", "AIM-9L"));
        Assert.False(layout.ReplaceStore("600 gal tank", "AIM-9L"));
    }

    [Fact]
    public void AnAddedStoreStationSitsBesideItsSourceAndTakesItsMark()
    {
        var layout = Fighter();
        Assert.True(layout.AddStoreStation("AIM-7F", "AIM-7M"));
        Assert.Equal(["Wingtip", "Fuselage", "Fuselage", "Outboard", "Centre", "Centre gun"], Names(layout));
        Assert.Equal("AIM-7F", layout.Stations[1].LoadOptions![0]!.StoreKey);
        Assert.Equal("AIM-7M", layout.Stations[2].LoadOptions![0]!.StoreKey);
        // The new station goes in at 2. Mark A moves to it from the source at 1, while mark B is
        // merely pushed from 2 to 3.
        Assert.Equal((2, 3), (layout.MarkA, layout.MarkB));
        // The source keeps its store: the old key still finds it, the new one finds the copy.
        Assert.Equal(1, layout.IndexOf("AIM-7F"));
        Assert.Equal(2, layout.IndexOf("AIM-7M"));
    }

    [Theory]
    [InlineData("AIM-54C")] // no station accepts it
    [InlineData("_rp")] // accepted by kind, but no option carries the kind key itself
    [InlineData("")]
    public void AddStoreStationFailsWithoutAStationAndOption(string key)
    {
        var layout = Fighter();
        // A refused call must give up before it inserts anything, so the count stays at five.
        Assert.False(layout.AddStoreStation(key, "AIM-7M"));
        Assert.Equal(5, layout.Count);
    }

    [Fact]
    public void StaticFormsActOnEveryLayout()
    {
        var layouts = new List<StationLayout> { Fighter(), Fighter(), new("A", "B", null, null) };
        // The order matters: AddStoreStation looks for the AIM-9P that the replacement creates,
        // and resolving comes last so that the added AIM-9L gets its weapon too. The empty third
        // layout must pass through each call.
        StationLayout.ReplaceStore(layouts, "AIM-9J", "AIM-9P");
        StationLayout.AddStoreStation(layouts, "AIM-9P", "AIM-9L");
        StationLayout.ResolveWeapons(layouts);
        foreach (var layout in layouts.Take(2))
        {
            Assert.Equal(["Wingtip", "Wingtip", "Fuselage", "Outboard", "Centre", "Centre gun"], Names(layout));
            Assert.Equal("AIM-9P", layout.FindOption("AIM-9P")!.Weapon?.Key);
            Assert.Equal("AIM-9L", layout.FindOption("AIM-9L")!.Weapon?.Key);
            // Gun pods are not looked up in the missile registry, so the option exists but has no
            // weapon.
            Assert.Null(layout.FindOption("GP_SUU23")!.Weapon);
        }
        Assert.Equal(0, layouts[2].Count);
    }
}
