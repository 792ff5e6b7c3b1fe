/*
 * Compares the live aircraft registry with the key list in RegisteredKeys. The groups are
 * flattened once into Expected, where the index of a key is its place in the fixed order. One test
 * checks that list itself, one walks the registry and gathers its faults while tolerating gaps,
 * and one checks where the groups start once the registry has reached full size.
 */
using Xunit.Abstractions;

namespace Kovrin.Tests.Catalogue;

/// <summary>
/// The registry against its full expected content. Catalogues arrive one by one, so a key may
/// still be missing (reported, not failed); a key that is registered must sit in its place of the
/// fixed order, once, under one of its group's air arms.
/// </summary>
public class RegistryOrderTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each key keeps its group, so a place found by key also leads to the permitted air arms.
    /// </summary>
    private static readonly List<(string Key, RegisteredKeys.Group Group)> Expected =
        [.. RegisteredKeys.Groups.SelectMany(g => g.Keys.Select(k => (k, g)))];

    [Fact]
    public void ExpectedListHoldsEveryKeyOnceInTheFourteenGroups()
    {
        Assert.Equal(14, RegisteredKeys.Groups.Length);
        Assert.Equal(612, Expected.Count);
        Assert.Equal(612, Expected.Select(e => e.Key.ToUpperInvariant()).Distinct().Count());
        // Sample positions catch a key moved or swapped between groups, which the totals alone
        // would miss.
        Assert.Equal("F-86A", Expected[2].Key);
        Assert.Equal("MiG-29A_YU", Expected[611].Key);
        Assert.Equal(102, Expected.FindIndex(e => e.Key == "F2H1"));
        Assert.Equal(469, Expected.FindIndex(e => e.Key == "J-2"));
        Assert.Equal(580, Expected.FindIndex(e => e.Key == "MiG-15_NK"));
    }

    [Fact]
    public void RegisteredKeysFollowTheFixedOrderOnceEachUnderTheirGroupsAirArms()
    {
        var place = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < Expected.Count; i++)
            place[Expected[i].Key] = i;

        var faults = new List<string>();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        // Starting at -1 lets a key at place 0 pass.
        int last = -1;
        for (int i = 0; i < AircraftRegistry.GetCount(); i++)
        {
            AircraftDefinition definition = AircraftRegistry.GetByIndex(i)!;
            string key = definition.Key;
            // A repeat is reported once and skipped, so it does not also count as out of order.
            if (!seen.Add(key))
            {
                faults.Add($"index {i}: \"{key}\" is registered twice");
                continue;
            }
            if (!place.TryGetValue(key, out int expectedPlace))
            {
                faults.Add($"index {i}: \"{key}\" is not in the registry's list");
                continue;
            }
            // Gaps pass, since places need only rise. A late key leaves the highest place
            // standing: for places 0, 5, 3, 4 both 3 and 4 are reported against 5.
            if (expectedPlace < last)
                faults.Add($"index {i}: \"{key}\" is registered after \"{Expected[last].Key}\", which it precedes");
            else
                last = expectedPlace;
            // The air arm is checked even for a key that is out of order.
            RegisteredKeys.Group group = Expected[expectedPlace].Group;
            if (!group.AirArms.Contains(definition.Nation))
                faults.Add($"\"{key}\" has air arm {definition.Nation}, not one of {group.Builder}'s");
        }

        var missing = Expected.Where(e => !seen.Contains(e.Key)).ToList();
        output.WriteLine($"{Expected.Count - missing.Count} of {Expected.Count} keys registered; {missing.Count} still to come.");
        foreach (var group in missing.GroupBy(e => e.Group.Builder))
            output.WriteLine($"{group.Key}: {string.Join(", ", group.Select(e => e.Key))}");

        // Asserting after the walk puts the gathered faults in one message.
        Assert.True(faults.Count == 0, string.Join(System.Environment.NewLine, faults));
    }

    [Fact]
    public void WithTheFullCatalogueEachGroupStartsAtItsIndex()
    {
        // A smaller registry ends the test as passed, with a note in the output; a larger one
        // fails on the count below.
        if (AircraftRegistry.GetCount() < Expected.Count)
        {
            output.WriteLine("The catalogue is not complete yet; group start indices are checked once it is.");
            return;
        }
        Assert.Equal(Expected.Count, AircraftRegistry.GetCount());
        // Running sum of group sizes: 0 for the first group, 102 for the second.
        int start = 0;
        foreach (RegisteredKeys.Group group in RegisteredKeys.Groups)
        {
            Assert.Equal(start, AircraftRegistry.IndexOf(group.Keys[0]));
            start += group.Keys.Length;
        }
    }
}
