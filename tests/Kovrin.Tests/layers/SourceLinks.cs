using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kovrin.Tests.Layers;

/// <summary>
/// Which folders of the game's projects use which: every name in the sources that binds to a type, or to a
/// member of a type, declared in another folder is one use of that folder. The sources of all the given
/// projects are compiled together (so internal types count as public ones do) and read through Roslyn's
/// semantic model, which sees what the built code cannot show: enum values and constants the compiler
/// inlines, types named only in signatures, attributes and <c>nameof</c>.
/// A folder is a project's folder and the first folder below it ("Kovrin/hud"), or as many below it as the
/// depth asks; files at a project's top level form the folder "Kovrin/.". A folder named as counted on its own
/// ("Kovrin/ui/menus") takes every file below it, whatever the depth: a file belongs to the deepest counted
/// folder that holds it.
/// </summary>
public sealed class SourceLinks
{
    /// <summary>The folder every source file belongs to, by its path relative to the solution.</summary>
    public IReadOnlyDictionary<string, string> FolderOfFile { get; }

    /// <summary>The number of lines of every source file, by the same paths.</summary>
    public IReadOnlyDictionary<string, int> LinesOfFile { get; }

    /// <summary>For each link (user folder, used folder), the files of the user folder that use the other.</summary>
    public IReadOnlyDictionary<(string From, string To), SortedSet<string>> Links { get; }

    /// <summary>For each link, the types of the used folder that the user folder names.</summary>
    public IReadOnlyDictionary<(string From, string To), SortedSet<string>> Types { get; }

    /// <summary>
    /// For each file and each other file that it uses, in its own folder or another, the types declared there
    /// that it names: the finest grain of the links, for telling what a move would make or cut.
    /// </summary>
    public IReadOnlyDictionary<(string File, string Declaring), SortedSet<string>> FileUses { get; }

    /// <summary>Compiler errors met while binding: a measure over code that does not compile is not one.</summary>
    public ImmutableArray<Diagnostic> Errors { get; }

    private SourceLinks(Dictionary<string, string> folderOfFile, Dictionary<string, int> linesOfFile,
        Dictionary<(string, string), SortedSet<string>> links, Dictionary<(string, string), SortedSet<string>> types,
        Dictionary<(string, string), SortedSet<string>> fileUses, ImmutableArray<Diagnostic> errors)
    {
        FolderOfFile = folderOfFile;
        LinesOfFile = linesOfFile;
        Links = links;
        Types = types;
        FileUses = fileUses;
        Errors = errors;
    }

    /// <summary>The solution's folder, found upward from the test's build output.</summary>
    public static string SolutionRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Kovrin.sln")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Kovrin.sln above " + AppContext.BaseDirectory);
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<SourceLinks>> OfSolutionCache = new();

    /// <summary>
    /// The measure of one project of the solution (its folder under src/, by its name), with the given counted
    /// folders written inside it; measured once per test run, as several tests read the same code.
    /// </summary>
    public static SourceLinks OfSolution(string project, IEnumerable<string>? counted = null)
    {
        string[] inside = counted?.Select(c => project + "/" + c).Order(StringComparer.Ordinal).ToArray() ?? [];
        string key = project + "|" + string.Join("|", inside);
        return OfSolutionCache.GetOrAdd(key, _ => new Lazy<SourceLinks>(() => Measure(SolutionRoot(), ["src/" + project], counted: inside))).Value;
    }

    /// <summary>
    /// Measures the projects in <paramref name="projectDirs"/> (folders relative to <paramref name="root"/>).
    /// <paramref name="counted"/> names folders ("Kovrin/ui/menus") that count on their own, below the depth.
    /// </summary>
    public static SourceLinks Measure(string root, IEnumerable<string> projectDirs, int depth = 1,
        IReadOnlyCollection<string>? counted = null)
    {
        projectDirs = projectDirs.ToArray();
        counted ??= [];
        var folderOfFile = new Dictionary<string, string>();
        var linesOfFile = new Dictionary<string, int>();
        var trees = new List<SyntaxTree>();
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        foreach (string projectDir in projectDirs)
        {
            string projectPath = Path.Combine(root, projectDir);
            string project = Path.GetFileName(projectDir.TrimEnd('/'));
            foreach (string file in Directory.EnumerateFiles(projectPath, "*.cs", SearchOption.AllDirectories))
            {
                string inProject = Path.GetRelativePath(projectPath, file).Replace('\\', '/');
                if (inProject.StartsWith("bin/", StringComparison.Ordinal) || inProject.StartsWith("obj/", StringComparison.Ordinal))
                    continue;
                string[] parts = inProject.Split('/');
                string folder = counted.Where(c => (project + "/" + inProject).StartsWith(c + "/", StringComparison.Ordinal))
                    .MaxBy(c => c.Length) ?? FolderOf(project, parts, depth);
                string relative = Path.GetRelativePath(root, file).Replace('\\', '/');
                string text = File.ReadAllText(file);
                folderOfFile[relative] = folder;
                linesOfFile[relative] = text.Split('\n').Length - (text.EndsWith('\n') ? 1 : 0);
                trees.Add(CSharpSyntaxTree.ParseText(text, options, relative));
            }
        }
        // The implicit usings of the SDK's ImplicitUsings switch, which every project turns on.
        trees.Add(CSharpSyntaxTree.ParseText(
            "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;"
            + " global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;",
            options, "ImplicitUsings.g.cs"));

        // One project is compiled under its own assembly's name, against the built assemblies below it,
        // so that the internals they show it are visible as in its real build.
        string[] projects = projectDirs.Select(p => Path.GetFileName(p.TrimEnd('/'))).ToArray();
        string assemblyName = projects.Length == 1 ? projects[0] : "Measured";
        var compilation = CSharpCompilation.Create(assemblyName, trees, References(projects),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true,
                nullableContextOptions: NullableContextOptions.Enable));
        var errors = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToImmutableArray();

        var links = new Dictionary<(string, string), SortedSet<string>>();
        var types = new Dictionary<(string, string), SortedSet<string>>();
        var fileUses = new Dictionary<(string, string), SortedSet<string>>();
        foreach (var tree in trees)
        {
            if (!folderOfFile.TryGetValue(tree.FilePath, out string? from))
                continue;
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var info = model.GetSymbolInfo(name);
                var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                foreach (var (declaredIn, typeName) in Declarations(symbol))
                {
                    if (!folderOfFile.TryGetValue(declaredIn, out string? to) || declaredIn == tree.FilePath)
                        continue;
                    Add(fileUses, (tree.FilePath, declaredIn), typeName);
                    if (to == from)
                        continue;
                    Add(links, (from, to), tree.FilePath);
                    Add(types, (from, to), typeName);
                }
            }
        }
        return new SourceLinks(folderOfFile, linesOfFile, links, types, fileUses, errors);
    }

    private static string FolderOf(string project, string[] parts, int depth) =>
        project + "/" + (parts.Length == 1 ? "." : string.Join('/', parts.Take(System.Math.Min(depth, parts.Length - 1))));

    private static void Add(Dictionary<(string, string), SortedSet<string>> sets, (string, string) key, string item)
    {
        if (!sets.TryGetValue(key, out var set))
            sets[key] = set = new SortedSet<string>(StringComparer.Ordinal);
        set.Add(item);
    }

    /// <summary>The source files that declare the type <paramref name="symbol"/> names or belongs to, with the type's name.</summary>
    private static IEnumerable<(string File, string Type)> Declarations(ISymbol? symbol)
    {
        switch (symbol)
        {
            case null or INamespaceSymbol or ILocalSymbol or IParameterSymbol or ITypeParameterSymbol
                or IRangeVariableSymbol or ILabelSymbol or IDiscardSymbol or IAliasSymbol:
                yield break;
            case IMethodSymbol { ReducedFrom: { } extension }:
                symbol = extension;
                break;
        }
        // A member counts as a use of its type where the member is declared (the part of a partial type).
        var located = symbol is INamedTypeSymbol named ? named.OriginalDefinition : symbol.OriginalDefinition;
        if (located is IArrayTypeSymbol array)
            located = array.ElementType;
        var type = located as INamedTypeSymbol ?? located.ContainingType;
        string typeName = type?.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat) ?? located.Name;
        // An implicit member (a default constructor, as an attribute names it) is declared with its type.
        var references = located.DeclaringSyntaxReferences;
        if (references.IsEmpty && type != null)
            references = type.OriginalDefinition.DeclaringSyntaxReferences;
        foreach (var reference in references)
            yield return (reference.SyntaxTree.FilePath, typeName);
    }

    /// <summary>The framework, the packages and the built assemblies of the solution but those compiled from source.</summary>
    private static IEnumerable<MetadataReference> References(IReadOnlyCollection<string> compiled)
    {
        var paths = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        string trusted = (string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "";
        foreach (string path in trusted.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            paths[Path.GetFileName(path)] = path;
        foreach (string path in Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
            paths.TryAdd(Path.GetFileName(path), path);
        return paths.Where(p => !compiled.Contains(Path.GetFileNameWithoutExtension(p.Key))
                && !p.Key.StartsWith("Kovrin.Tests", StringComparison.OrdinalIgnoreCase))
            .Select(p => MetadataReference.CreateFromFile(p.Value));
    }

    /// <summary>The links between folders: each used folder for each user folder.</summary>
    public IReadOnlyDictionary<string, SortedSet<string>> Graph()
    {
        var graph = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (string folder in FolderOfFile.Values)
            if (!graph.ContainsKey(folder))
                graph[folder] = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (from, to) in Links.Keys)
            graph[from].Add(to);
        return graph;
    }

    /// <summary>The graph's cycles: its strongly connected components of more than one folder, largest first.</summary>
    public static List<SortedSet<string>> Cycles(IReadOnlyDictionary<string, SortedSet<string>> graph)
    {
        // Tarjan's algorithm; the graph has a few dozen nodes, so recursion depth is no concern.
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var onStack = new HashSet<string>();
        var components = new List<SortedSet<string>>();
        int next = 0;
        void Visit(string node)
        {
            index[node] = low[node] = next++;
            stack.Push(node);
            onStack.Add(node);
            foreach (string to in graph.TryGetValue(node, out var tos) ? tos : [])
            {
                if (!index.ContainsKey(to))
                {
                    Visit(to);
                    low[node] = System.Math.Min(low[node], low[to]);
                }
                else if (onStack.Contains(to))
                    low[node] = System.Math.Min(low[node], index[to]);
            }
            if (low[node] != index[node])
                return;
            var component = new SortedSet<string>(StringComparer.Ordinal);
            string member;
            do
            {
                member = stack.Pop();
                onStack.Remove(member);
                component.Add(member);
            } while (member != node);
            if (component.Count > 1)
                components.Add(component);
        }
        foreach (string node in graph.Keys)
            if (!index.ContainsKey(node))
                Visit(node);
        return components.OrderByDescending(c => c.Count).ToList();
    }
}
