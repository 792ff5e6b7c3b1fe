/*
 * Checks the two parts of weighted drawing: WeightedChooser, which maps a number below the total
 * weight to an id, and RandomTable, a seeded list of random values read round and round. Pick
 * draws either from the game's shared random source or from a table passed in. The tests predict
 * its results by repeating the same draws from an equal seed.
 */
namespace Kovrin.Tests.Career;

public class WeightedChooserTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(79, 0)]
    [InlineData(80, 1)]
    [InlineData(99, 1)]
    [InlineData(100, -1)]
    [InlineData(-1, 0)]
    public void DrawsLandInTheirIdsShareOfTheTotal(int r, int id)
    {
        // Entries lie end to end in the order they were added: id 0 owns draws 0 to 79 and id 1
        // owns 80 to 99. A draw equal to the total, 100, is past the end and gives -1, while a
        // negative one falls to the first entry.
        var chooser = new WeightedChooser();
        chooser.Add(0, 80);
        chooser.Add(1, 20);
        Assert.Equal(100, chooser.TotalWeight);
        Assert.Equal(id, chooser.IdAt(r));
    }

    [Fact]
    public void WeightsBelowOneAreIgnored()
    {
        var chooser = new WeightedChooser();
        chooser.Add(3, 0);
        chooser.Add(4, -5);
        Assert.Equal((0, 0), (chooser.Count(), chooser.TotalWeight));
        // With no entries there is nothing to draw, and both forms of Pick report that as -1, as
        // WeightOf does for an id that was never stored.
        Assert.Equal(-1, chooser.Pick());
        Assert.Equal(-1, chooser.Pick(new RandomTable(1, 4)));
        Assert.Equal(-1, chooser.WeightOf(3));
    }

    [Fact]
    public void RemoveTakesOnlyTheFirstEntryOfAnId()
    {
        var chooser = new WeightedChooser();
        chooser.Add(7, 10);
        chooser.Add(8, 5);
        chooser.Add(7, 30);
        chooser.Remove(7);
        // The entry of weight 10 is gone, leaving id 8 with 5 and id 7 with 30. Draws 0 to 4 now
        // belong to 8 and 5 to 34 to 7.
        Assert.Equal((2, 35, 30), (chooser.Count(), chooser.TotalWeight, chooser.WeightOf(7)));
        Assert.Equal(8, chooser.IdAt(0));
        Assert.Equal(7, chooser.IdAt(5));
        // Removing an unknown id changes nothing.
        chooser.Remove(99);
        Assert.Equal(2, chooser.Count());
        chooser.Clear();
        Assert.Equal((0, 0, -1), (chooser.Count(), chooser.TotalWeight, chooser.Pick()));
    }

    [Fact]
    public void PickDrawsFromTheGameRandomSource()
    {
        var chooser = new WeightedChooser();
        chooser.Add(10, 3);
        chooser.Add(20, 5);
        chooser.Add(30, 2);
        Math.Random.Seed(1234);
        // ToList makes the 50 draws happen here; a lazy query would run only after the second Seed
        // and mix its draws with those of Pick. The bound 10 is the total weight, 3 + 5 + 2.
        var expected = Enumerable.Range(0, 50).Select(_ => chooser.IdAt(Math.Random.GetRandom(10))).ToList();
        Math.Random.Seed(1234);
        Assert.Equal(expected, Enumerable.Range(0, 50).Select(_ => chooser.Pick()));
        // Shows that the sequence reaches every id, so the comparison above is not met by one
        // repeated value.
        Assert.Equal([10, 20, 30], expected.Distinct().Order());
    }

    [Fact]
    public void PickFromATableReadsTheTableInTurn()
    {
        var chooser = new WeightedChooser();
        chooser.Add(1, 50);
        chooser.Add(2, 50);
        var reference = new RandomTable(42, 8);
        // A second table with the same seed and size stands in for the draws. Twenty draws from 8
        // values also carry the comparison past the end of the table.
        var expected = Enumerable.Range(0, 20).Select(_ => reference.NextInt(100) < 50 ? 1 : 2).ToList();
        var table = new RandomTable(42, 8);
        Assert.Equal(expected, Enumerable.Range(0, 20).Select(_ => chooser.Pick(table)));
    }
}

public class RandomTableTests
{
    [Fact]
    public void TableIsReadFromValueOneAndWrapsToValueZero()
    {
        var generator = new System.Random(7);
        float[] draws = [generator.NextSingle(), generator.NextSingle(), generator.NextSingle()];
        var table = new RandomTable(7, 3);
        // The table holds the generator's values in order, but reading starts at index 1, so three
        // values come out as 1, 2, 0, 1.
        Assert.Equal([draws[1], draws[2], draws[0], draws[1]], Enumerable.Range(0, 4).Select(_ => table.Next()));
        Assert.Equal(7, table.Seed());
    }

    [Fact]
    public void ATableOfOneReturnsItsValueEveryTime()
    {
        var table = new RandomTable(3, 1);
        float first = table.Next();
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(first, table.Next()));
    }

    [Fact]
    public void WholeNumbersStayInTheirRanges()
    {
        var table = new RandomTable(11, 500);
        for (int i = 0; i < 500; i++)
        {
            Assert.InRange(table.NextInt(int.MaxValue), 0, int.MaxValue - 1);
            // The upper bound is exclusive: -5 to 5 yields at most 4.
            Assert.InRange(table.NextRange(-5, 5), -5, 4);
        }
        Assert.Equal(0, table.NextInt(0));
    }

    [Fact]
    public void SameSeedSameTableAndSizeMustBePositive()
    {
        var a = new RandomTable(99, 16);
        var b = new RandomTable(99, 16);
        Assert.Equal(Enumerable.Range(0, 16).Select(_ => a.Next()), Enumerable.Range(0, 16).Select(_ => b.Next()));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RandomTable(1, 0));
    }
}
