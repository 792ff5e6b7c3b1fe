namespace Kovrin.Tests.Layers;

/// <summary>
/// The folder measure over the three assemblies whose folders are layered: each must bind without an error,
/// or its links are not the code's. With <c>KOVRIN_LAYER_REPORT</c> naming a file, the measure's account of
/// each (folders, links, cycles, mutual pairs, the best order and what it leaves pointing up) is written there,
/// and beside it, in "uses.tsv", every file with its folder and lines, and every use of a type declared in another
/// folder with the file that declares it, for working out what a move would leave.
/// </summary>
public sealed class FolderReportTests
{
    /// <summary>The assemblies measured, each by the counted folders and the order that the layer test states for it, if any.</summary>
    private static readonly (string Title, string Project)[] Measured =
    [
        ("Kovrin (the game)", "Kovrin"),
        ("Kovrin.Engine", "Kovrin.Engine"),
        ("Kovrin.Simulation", "Kovrin.Simulation"),
    ];

    [Fact]
    public void EachLayeredAssemblyIsMeasuredWithoutAnError()
    {
        var reports = new List<string>();
        var uses = new List<string> { "file\tfolder\tlines\tdeclaring file\ttype" };
        foreach (var (title, project) in Measured)
        {
            var layers = LayerTests.FolderLayers.Where(l => l.Project == project).ToList();
            var links = SourceLinks.OfSolution(project, layers.SelectMany(l => l.Counted));
            Assert.True(links.Errors.IsEmpty, title + ":\n" + string.Join("\n", links.Errors.Take(20)));
            var stated = layers.Select(l => l.Order.Select(f => project + "/" + f).ToList()).FirstOrDefault();
            reports.Add(FolderOrder.Report(title, links, stated));
            foreach (var (file, folder) in links.FolderOfFile.OrderBy(f => f.Key, StringComparer.Ordinal))
                uses.Add($"{file}\t{folder}\t{links.LinesOfFile[file]}\t\t");
            foreach (var ((file, declaring), types) in links.FileUses.OrderBy(f => f.Key.File, StringComparer.Ordinal).ThenBy(f => f.Key.Declaring, StringComparer.Ordinal))
                uses.AddRange(types.Select(type => $"{file}\t{links.FolderOfFile[file]}\t\t{declaring}\t{type}"));
        }
        string? path = System.Environment.GetEnvironmentVariable("KOVRIN_LAYER_REPORT");
        if (string.IsNullOrEmpty(path))
            return;
        File.WriteAllText(path, string.Join("\n", reports));
        File.WriteAllLines(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, "uses.tsv"), uses);
    }
}
