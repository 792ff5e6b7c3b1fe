/*
 * Checks lookup in the aircraft registry by key and by index, and the arithmetic for choosing an
 * aircraft from a list of indices. Lookups run on the real registry; selection by year runs on
 * small lists made here, so it does not depend on the catalogue's content.
 */
namespace Kovrin.Tests.Catalogue;

public class AircraftRegistryTests
{
    /// <summary>
    /// A definition with nothing but a year and a hidden flag set, the two values that selection
    /// reads in these tests.
    /// </summary>
    private sealed class Entry : AircraftDefinition
    {
        public Entry(int yearInService, bool hidden = false)
        {
            YearInService = yearInService;
            IsHidden = hidden;
        }
    }

    [Theory]
    [InlineData("F-86A")]
    [InlineData("f-86a")]
    [InlineData("F-86a")]
    public void FindsTheDefaultAircraftByKeyInAnyCaseAndByIndex(string key)
    {
        AircraftDefinition? found = AircraftRegistry.FindByName(key);
        Assert.NotNull(found);
        // The key comes back in its registered spelling, whatever case was asked for.
        Assert.Equal("F-86A", found.Key);
        int index = AircraftRegistry.IndexOf(key);
        Assert.Same(found, AircraftRegistry.GetByIndex(index));
        Assert.Equal("F-86A", AircraftRegistry.GetKeyAt(index));
    }

    [Theory]
    [InlineData("F-86")]
    [InlineData("F-86A ")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownKeysFindNothing(string? key)
    {
        // The match is on the whole key: a shorter key or a trailing space finds nothing, and null
        // is accepted.
        Assert.Null(AircraftRegistry.FindByName(key));
        Assert.Equal(-1, AircraftRegistry.IndexOf(key));
    }

    [Fact]
    public void IndicesOutsideTheListGiveNothing()
    {
        int count = AircraftRegistry.GetCount();
        Assert.True(AircraftRegistry.IsBuilt);
        Assert.Null(AircraftRegistry.GetByIndex(-1));
        Assert.Null(AircraftRegistry.GetByIndex(count));
        Assert.Null(AircraftRegistry.GetKeyAt(-1));
        Assert.Null(AircraftRegistry.GetKeyAt(count));
        Assert.Equal(count, AircraftRegistry.CountBeforeFirstHidden());
    }

    [Fact]
    public void SelectionTakesVisibleEntriesInServiceByTheYear()
    {
        var list = new List<AircraftDefinition>
        {
            new Entry(1949), new Entry(1955), new Entry(1950, hidden: true), new Entry(1950), new Entry(2021),
        };
        // A year of -1 sets no limit, so only the hidden entry at index 2 drops out. For 1950 the
        // entries of 1955 and 2021 drop out as well.
        Assert.Equal([0, 1, 3, 4], AircraftRegistry.Select(list, -1));
        Assert.Equal([0, 3], AircraftRegistry.Select(list, 1950));
        Assert.Equal(2, AircraftRegistry.CountBeforeFirstHidden(list));
        Assert.Equal(1, AircraftRegistry.CountBeforeFirstHidden(list[1..]));
    }

    [Theory]
    [InlineData(9, 2, 5, 9)]
    [InlineData(2, 5, 9, 2)]
    [InlineData(6, 9, 2, 5)]
    [InlineData(0, 5, 9, 2)]
    [InlineData(5, 9, 2, 5)]
    [InlineData(100, 2, 5, 9)]
    public void SelectionStepsWrapAndStartFromTheEntryAtOrBelow(int index, int next, int previous, int snap)
    {
        // Index 6 snaps down to 5, so next is 9 and previous is 2. Index 0 lies below the whole
        // list and counts as its first entry: next 5, previous 9, snap 2.
        int[] selection = [2, 5, 9];
        Assert.Equal(next, AircraftRegistry.NextIn(selection, index));
        Assert.Equal(previous, AircraftRegistry.PreviousIn(selection, index));
        Assert.Equal(snap, AircraftRegistry.SnapIn(selection, index));
    }

    [Fact]
    public void SteppingAnEmptySelectionGivesNoIndex()
    {
        int[] empty = [];
        // The position in an empty list is 0, not -1, so a caller must still look the index up
        // through At, which gives -1.
        Assert.Equal(0, AircraftRegistry.PositionIn(empty, 3));
        Assert.Equal(-1, AircraftRegistry.NextIn(empty, 3));
        Assert.Equal(-1, AircraftRegistry.PreviousIn(null, 3));
        Assert.Equal(-1, AircraftRegistry.SnapIn(empty, 3));
        Assert.Equal(-1, AircraftRegistry.At(empty, 0));
    }
}
