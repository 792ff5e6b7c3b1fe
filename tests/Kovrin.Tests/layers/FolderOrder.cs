using System.Text;

namespace Kovrin.Tests.Layers;

/// <summary>
/// Reads the measured links between folders as layers: which uses point up in a given order of the folders,
/// the order of today's folders that leaves the fewest file uses pointing up, the cycles and the pairs of
/// folders that use each other. A link's weight is the number of files of the user folder that use the other.
/// </summary>
public static class FolderOrder
{
    /// <summary>One link that points up in an order: <c>From</c> sits below <c>To</c> and uses it.</summary>
    public sealed record Use(string From, string To, IReadOnlyCollection<string> Files, IReadOnlyCollection<string> Types);

    /// <summary>
    /// A use that points up and stays: the folder <c>From</c> may name these types of the folder <c>To</c> above
    /// it, for the reason given. Folders are written inside the project ("ui/toolkit", "." for its top level);
    /// one link may be kept for several reasons, each with its types.
    /// </summary>
    public sealed record KeptUse(string From, string To, string[] Types, string Why);

    /// <summary>
    /// What breaks the stated order of a project's folders (bottom first, written inside the project): a folder
    /// of the code the order does not place, a placed folder that holds no code, a use pointing up that no kept
    /// use lists, a listed type no longer used (take it out), and a kept use that does not point up.
    /// </summary>
    public static List<string> Faults(SourceLinks links, string project, IReadOnlyList<string> order, IEnumerable<KeptUse> kept)
    {
        string Full(string folder) => project + "/" + folder;
        string Short(string folder) => folder[(project.Length + 1)..];
        var faults = new List<string>();
        var (upward, unplaced) = Upward(links, order.Select(Full).ToList());
        faults.AddRange(unplaced.Where(f => f.StartsWith(project + "/", StringComparison.Ordinal))
            .Select(f => $"{Short(f)} has no place in the order: put it in the order where its uses say"));
        var present = links.FolderOfFile.Values.ToHashSet();
        faults.AddRange(order.Where(f => !present.Contains(Full(f))).Select(f => $"{f} holds no code: take it out of the order"));

        var level = order.Select((f, i) => (f, i)).ToDictionary(p => p.f, p => p.i);
        var allowed = new Dictionary<(string, string), HashSet<string>>();
        foreach (var e in kept)
        {
            if (!level.TryGetValue(e.From, out int from) || !level.TryGetValue(e.To, out int to) || to <= from)
                faults.Add($"{e.From} -> {e.To} does not point up in the order: it needs no listing");
            else if (allowed.TryGetValue((e.From, e.To), out var types))
                types.UnionWith(e.Types);
            else
                allowed[(e.From, e.To)] = e.Types.ToHashSet(StringComparer.Ordinal);
        }
        foreach (var use in upward)
        {
            var key = (Short(use.From), Short(use.To));
            var listed = allowed.GetValueOrDefault(key) ?? [];
            var unlisted = use.Types.Where(t => !listed.Contains(t)).ToList();
            if (unlisted.Count > 0)
            {
                var files = use.Files.Where(f => links.FileUses.Any(u => u.Key.File == f && links.FolderOfFile[u.Key.Declaring] == use.To
                    && u.Value.Overlaps(unlisted)));
                faults.Add($"{key.Item1} -> {key.Item2} points up through {string.Join(", ", unlisted)} in {string.Join(", ", files)}:"
                    + " move the type to its own layer, make it a value the caller sets, or list it with its reason");
            }
            listed.ExceptWith(use.Types);
        }
        foreach (var ((from, to), left) in allowed)
            if (left.Count > 0)
                faults.Add($"{from} -> {to} no longer uses {string.Join(", ", left.Order(StringComparer.Ordinal))}: take it out of the kept uses");
        return faults;
    }

    /// <summary>
    /// The links of <paramref name="links"/> that point up in <paramref name="order"/> (bottom first), with
    /// the folders the order leaves out: a folder the order does not place has no layer, which is a fault too.
    /// </summary>
    public static (List<Use> Upward, List<string> Unplaced) Upward(SourceLinks links, IReadOnlyList<string> order)
    {
        var level = new Dictionary<string, int>();
        for (int i = 0; i < order.Count; i++)
            level[order[i]] = i;
        var unplaced = links.FolderOfFile.Values.Distinct().Where(f => !level.ContainsKey(f)).Order(StringComparer.Ordinal).ToList();
        var upward = links.Links
            .Where(l => level.TryGetValue(l.Key.From, out int from) && level.TryGetValue(l.Key.To, out int to) && to > from)
            .Select(l => new Use(l.Key.From, l.Key.To, l.Value, links.Types[l.Key]))
            .OrderBy(u => level[u.From]).ThenBy(u => level[u.To])
            .ToList();
        return (upward, unplaced);
    }

    /// <summary>
    /// The order of the measured folders (bottom first) that leaves the fewest file uses pointing up, and of
    /// those the fewest links. Exact, over every subset of folders, so for a few dozen folders at most.
    /// </summary>
    public static List<string> Best(SourceLinks links)
    {
        string[] folders = links.FolderOfFile.Values.Distinct().Order(StringComparer.Ordinal).ToArray();
        int n = folders.Length;
        if (n > 24)
            throw new ArgumentException($"{n} folders are too many to order exactly");
        var index = folders.Select((f, i) => (f, i)).ToDictionary(p => p.f, p => p.i);
        // users[v]: the folders that use v, with the files of each: placing v above them makes those uses upward.
        var users = new List<(int From, int Files)>[n];
        for (int v = 0; v < n; v++)
            users[v] = [];
        foreach (var ((from, to), files) in links.Links)
            users[index[to]].Add((index[from], files.Count));

        // cost[mask]: the fewest (file uses, links) pointing up with the folders of mask at the bottom.
        int states = 1 << n;
        var cost = new (int Uses, int Links)[states];
        var top = new int[states];
        Array.Fill(cost, (int.MaxValue, int.MaxValue));
        cost[0] = (0, 0);
        for (int mask = 0; mask < states; mask++)
        {
            if (cost[mask].Uses == int.MaxValue)
                continue;
            for (int v = 0; v < n; v++)
            {
                if ((mask & (1 << v)) != 0)
                    continue;
                var (uses, count) = cost[mask];
                foreach (var (from, files) in users[v])
                    if ((mask & (1 << from)) != 0)
                    {
                        uses += files;
                        count++;
                    }
                int next = mask | (1 << v);
                if (uses < cost[next].Uses || (uses == cost[next].Uses && count < cost[next].Links))
                {
                    cost[next] = (uses, count);
                    top[next] = v;
                }
            }
        }
        var order = new List<string>(n);
        for (int mask = states - 1; mask != 0; mask &= ~(1 << top[mask]))
            order.Add(folders[top[mask]]);
        order.Reverse();
        return order;
    }

    /// <summary>The pairs of folders that use each other, each once, the first in ordinal order.</summary>
    public static List<(string A, string B)> MutualPairs(SourceLinks links) =>
        links.Links.Keys
            .Where(l => string.CompareOrdinal(l.From, l.To) < 0 && links.Links.ContainsKey((l.To, l.From)))
            .OrderBy(l => l.From, StringComparer.Ordinal).ThenBy(l => l.To, StringComparer.Ordinal)
            .ToList();

    /// <summary>The share of the measured lines that lie in files of <paramref name="folders"/>.</summary>
    public static double LineShare(SourceLinks links, IReadOnlyCollection<string> folders)
    {
        int total = links.LinesOfFile.Values.Sum();
        int inside = links.LinesOfFile.Where(f => folders.Contains(links.FolderOfFile[f.Key])).Sum(f => f.Value);
        return total == 0 ? 0 : (double)inside / total;
    }

    /// <summary>
    /// A reader's account of the measure: the folders with their files and lines, every link with its file
    /// count, the largest cycle and its share of the lines, the mutual pairs, and for the stated order (when
    /// given) and for the best order of the measured folders, each use it leaves pointing up, with its files
    /// and the types they name.
    /// </summary>
    public static string Report(string title, SourceLinks links, IReadOnlyList<string>? stated = null)
    {
        var text = new StringBuilder();
        var folders = links.FolderOfFile.GroupBy(f => f.Value).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        text.AppendLine($"## {title}");
        text.AppendLine($"folders {folders.Count}, links {links.Links.Count}, files {links.FolderOfFile.Count},"
            + $" lines {links.LinesOfFile.Values.Sum()}");
        foreach (var folder in folders)
            text.AppendLine($"  {folder.Key}: {folder.Count()} files, {folder.Sum(f => links.LinesOfFile[f.Key])} lines");
        text.AppendLine("links (files of the user):");
        foreach (var ((from, to), files) in links.Links.OrderBy(l => l.Key.From, StringComparer.Ordinal).ThenBy(l => l.Key.To, StringComparer.Ordinal))
            text.AppendLine($"  {from} -> {to}: {files.Count} ({string.Join(", ", links.Types[(from, to)])})");
        var cycles = SourceLinks.Cycles(links.Graph());
        foreach (var cycle in cycles)
            text.AppendLine($"cycle of {cycle.Count}: {string.Join(", ", cycle)}; {LineShare(links, cycle):P1} of the lines");
        if (cycles.Count == 0)
            text.AppendLine("no cycle");
        var mutual = MutualPairs(links);
        text.AppendLine($"mutual pairs {mutual.Count}: {string.Join("; ", mutual.Select(p => p.A + " <-> " + p.B))}");
        if (stated is not null)
            AppendOrder(text, "stated order", links, stated);
        AppendOrder(text, "best order", links, Best(links));
        return text.ToString();
    }

    private static void AppendOrder(StringBuilder text, string name, SourceLinks links, IReadOnlyList<string> order)
    {
        var (upward, unplaced) = Upward(links, order);
        text.AppendLine($"{name}, bottom first: {string.Join(" < ", order)}");
        if (unplaced.Count > 0)
            text.AppendLine($"  not placed: {string.Join(", ", unplaced)}");
        text.AppendLine($"  pointing up: {upward.Count} links, {upward.Sum(u => u.Files.Count)} file uses");
        foreach (var use in upward)
            text.AppendLine($"    {use.From} -> {use.To} ({string.Join(", ", use.Types)}): {string.Join(", ", use.Files)}");
    }
}
