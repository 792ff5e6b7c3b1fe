namespace Kovrin;

/// <summary>One id with its integer weight (at least 1).</summary>
public readonly record struct WeightedEntry(int Id, int Weight)
{
    public bool Matches(int id) => Id == id;
}

/// <summary>Picks one of several ids at random, each with a chance proportional to its weight.</summary>
public sealed class WeightedChooser
{
    private readonly List<WeightedEntry> entries = [];

    /// <summary>Sum of the weights of the entries.</summary>
    public int TotalWeight { get; private set; }

    /// <summary>Appends an entry; a weight below 1 is ignored. An id may be added more than once.</summary>
    public void Add(int id, int weight)
    {
        if (weight < 1)
            return;
        entries.Add(new WeightedEntry(id, weight));
        TotalWeight += weight;
    }

    /// <summary>Removes the first entry with that id, if any.</summary>
    public void Remove(int id)
    {
        int index = entries.FindIndex(e => e.Matches(id));
        if (index < 0)
            return;
        TotalWeight -= entries[index].Weight;
        entries.RemoveAt(index);
    }

    /// <summary>An id drawn from the game's random source; -1 when there is nothing to pick.</summary>
    public int Pick() => TotalWeight > 0 && entries.Count > 0 ? IdAt(Math.Random.GetRandom(TotalWeight)) : -1;

    /// <summary>An id drawn from <paramref name="table"/>; -1 when there is nothing to pick.</summary>
    public int Pick(RandomTable table) => TotalWeight > 0 && entries.Count > 0 ? IdAt(table.NextInt(TotalWeight)) : -1;

    /// <summary>
    /// The id of the first entry at which <paramref name="r"/> is below the running sum of weights;
    /// -1 when <paramref name="r"/> is not below the total.
    /// </summary>
    public int IdAt(int r)
    {
        long sum = 0;
        foreach (var entry in entries)
        {
            sum += entry.Weight;
            if (r < sum)
                return entry.Id;
        }
        return -1;
    }

    /// <summary>The weight of the first entry with that id; -1 when there is none.</summary>
    public int WeightOf(int id)
    {
        int index = entries.FindIndex(e => e.Matches(id));
        return index < 0 ? -1 : entries[index].Weight;
    }

    public void Clear()
    {
        entries.Clear();
        TotalWeight = 0;
    }

    public int Count() => entries.Count;
}
