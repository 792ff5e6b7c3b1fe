namespace Kovrin.Tests.Layers;

/// <summary>The link measure over a small project in a temporary folder, where each kind of use is known.</summary>
public sealed class SourceLinksTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "kovrin-links-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, true);

    private void Write(string path, string text)
    {
        string file = Path.Combine(root, "proj", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    [Fact]
    public void SeesEveryKindOfUseThatTheBuiltCodeHides()
    {
        // Uses that leave no reference in the built code: an enum value folded into a constant, a
        // constant, a type named only in nameof, and one only in an attribute.
        Write("kinds/Kind.cs", "namespace P; public enum Kind { One, Two } public static class Limits { public const int Max = 3; }");
        Write("marks/MarkAttribute.cs", "namespace P; public sealed class MarkAttribute : System.Attribute { }");
        Write("named/Named.cs", "namespace P; public sealed class Named { }");
        Write("users/Folded.cs", "namespace P; public static class Folded { public const int Value = (int)Kind.Two + Limits.Max; }");
        Write("users/Marked.cs", "namespace P; [Mark] public sealed class Marked { public string N = nameof(Named); }");
        // An extension method counts for the folder that declares it, not for the type it extends.
        Write("extensions/NamedExtensions.cs", "namespace P; public static class NamedExtensions { public static int Size(this Named n) => 1; }");
        Write("callers/Caller.cs", "namespace P; public static class Caller { public static int Call(Named n) => n.Size(); }");
        // Top-level files form the project's own folder; a use inside one folder is no link.
        Write("Top.cs", "namespace P; public static class Top { public static Kind K = Kind.One; }");
        Write("kinds/Same.cs", "namespace P; public static class Same { public static Kind K = Kind.One; }");

        var links = SourceLinks.Measure(root, ["proj"]);

        Assert.Empty(links.Errors);
        var expected = new[]
        {
            ("proj/.", "proj/kinds"),
            ("proj/callers", "proj/extensions"), ("proj/callers", "proj/named"),
            ("proj/extensions", "proj/named"),
            ("proj/users", "proj/kinds"), ("proj/users", "proj/marks"), ("proj/users", "proj/named"),
        };
        Assert.Equal(expected, links.Links.Keys.OrderBy(k => k.From).ThenBy(k => k.To).ToArray());
        Assert.Equal(["proj/users/Folded.cs"], links.Links[("proj/users", "proj/kinds")]);
        Assert.Equal(["Kind", "Limits"], links.Types[("proj/users", "proj/kinds")]);
        Assert.Empty(SourceLinks.Cycles(links.Graph()));
    }

    [Fact]
    public void FindsEachCycleWithAllItsFolders()
    {
        // a -> b -> c -> a is one cycle; d -> e -> d another; f only uses the first.
        Write("a/A.cs", "namespace P; public class A { public B? Next; }");
        Write("b/B.cs", "namespace P; public class B { public C? Next; }");
        Write("c/C.cs", "namespace P; public class C { public A? Next; }");
        Write("d/D.cs", "namespace P; public class D { public E? Next; }");
        Write("e/E.cs", "namespace P; public class E { public D? Next; }");
        Write("f/F.cs", "namespace P; public class F { public A? Next; }");

        var cycles = SourceLinks.Cycles(SourceLinks.Measure(root, ["proj"]).Graph());

        Assert.Equal(2, cycles.Count);
        Assert.Equal(["proj/a", "proj/b", "proj/c"], cycles[0]);
        Assert.Equal(["proj/d", "proj/e"], cycles[1]);
    }

    [Fact]
    public void CodeThatDoesNotCompileIsReported()
    {
        // A name that binds to nothing would otherwise hide a link: the measure says so instead.
        Write("a/A.cs", "namespace P; public class A { public Missing? Field; }");

        Assert.NotEmpty(SourceLinks.Measure(root, ["proj"]).Errors);
    }

    [Fact]
    public void ACountedFolderTakesEveryFileBelowItAndEachFileHasItsLines()
    {
        // ui/kit is counted on its own, with its deeper folder; ui/menus is not, so it is part of ui at depth 1.
        // Lines count with or without a last line break.
        Write("ui/kit/Widget.cs", "namespace P;\npublic class Widget { }\n");
        Write("ui/kit/deep/Style.cs", "namespace P;\npublic class Style { }");
        Write("ui/menus/Menu.cs", "namespace P;\npublic class Menu { public Widget? W; public Style? S; }\n");
        Write("ui/Loose.cs", "namespace P; public class Loose { public Menu? M; }");
        Write("other/Other.cs", "namespace P; public class Other { public Widget? W; }");

        var links = SourceLinks.Measure(root, ["proj"], counted: ["proj/ui/kit"]);

        Assert.Empty(links.Errors);
        Assert.Equal("proj/ui/kit", links.FolderOfFile["proj/ui/kit/deep/Style.cs"]);
        Assert.Equal("proj/ui", links.FolderOfFile["proj/ui/menus/Menu.cs"]);
        Assert.Equal([("proj/other", "proj/ui/kit"), ("proj/ui", "proj/ui/kit")],
            links.Links.Keys.OrderBy(k => k.From).ThenBy(k => k.To).ToArray());
        // Uses inside one folder are kept at the grain of files, for working out what a move would do.
        Assert.Equal(["Menu"], links.FileUses[("proj/ui/Loose.cs", "proj/ui/menus/Menu.cs")]);
        Assert.Equal(2, links.LinesOfFile["proj/ui/kit/Widget.cs"]);
        Assert.Equal(2, links.LinesOfFile["proj/ui/kit/deep/Style.cs"]);
    }

    [Fact]
    public void TheBestOrderLeavesTheFewestFileUsesPointingUp()
    {
        // low is used by all; mid and top use each other, top through two files and mid through one, so
        // the best order puts mid under top and leaves mid's one file pointing up; a greedy order by
        // name would leave top's two. loose uses nothing and nothing uses it.
        Write("low/Low.cs", "namespace P; public class Low { }");
        Write("mid/Mid.cs", "namespace P; public class Mid { public Low? L; public Top? T; }");
        Write("top/TopA.cs", "namespace P; public class Top { public Mid? M; public Low? L; }");
        Write("top/TopB.cs", "namespace P; public class TopB { public Mid? M; }");
        Write("loose/Loose.cs", "namespace P; public class Loose { }\n\n\n");

        var links = SourceLinks.Measure(root, ["proj"]);
        var best = FolderOrder.Best(links);

        Assert.True(best.IndexOf("proj/low") < best.IndexOf("proj/mid") && best.IndexOf("proj/mid") < best.IndexOf("proj/top"),
            string.Join(" < ", best));
        var (upward, unplaced) = FolderOrder.Upward(links, best);
        Assert.Empty(unplaced);
        var use = Assert.Single(upward);
        Assert.Equal(("proj/mid", "proj/top"), (use.From, use.To));
        Assert.Equal(["proj/mid/Mid.cs"], use.Files);
        Assert.Equal([("proj/mid", "proj/top")], FolderOrder.MutualPairs(links));
        Assert.Equal(3.0 / 7, FolderOrder.LineShare(links, ["proj/mid", "proj/top"]), 9);

        // A stated order is read as given, and a folder it leaves out is named.
        var (statedUp, statedUnplaced) = FolderOrder.Upward(links, ["proj/low", "proj/top", "proj/mid"]);
        Assert.Equal([("proj/top", "proj/mid")], statedUp.Select(u => (u.From, u.To)));
        Assert.Equal(2, statedUp[0].Files.Count);
        Assert.Equal(["proj/loose"], statedUnplaced);
    }

    [Fact]
    public void AStatedOrderFailsOnEachUseThatPointsUpUnlessItIsKept()
    {
        // top uses mid and mid uses top twice over (two types): with top above mid, one of mid's uses is kept.
        Write("low/Low.cs", "namespace P; public class Low { }");
        Write("mid/Mid.cs", "namespace P; public class Mid { public Low? L; public Top? T; public TopB? B; }");
        Write("top/Top.cs", "namespace P; public class Top { public Mid? M; } public class TopB { }");
        Write("loose/Loose.cs", "namespace P; public class Loose { }");
        var links = SourceLinks.Measure(root, ["proj"]);
        string[] order = [".", "low", "mid", "top"];

        var faults = FolderOrder.Faults(links, "proj", order, [new("mid", "top", ["Top"], "mid reads the top")]);

        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, f => f.StartsWith("loose has no place", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith(". holds no code", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.StartsWith("mid -> top points up through TopB in proj/mid/Mid.cs", StringComparison.Ordinal));

        // Each type kept: nothing left but the order's own faults. A kept type no longer used, and a kept
        // use that points down, are faults too.
        order = ["low", "mid", "top", "loose"];
        Assert.Empty(FolderOrder.Faults(links, "proj", order, [new("mid", "top", ["Top", "TopB"], "mid reads the top")]));
        Assert.Equal(["mid -> top no longer uses Gone: take it out of the kept uses"],
            FolderOrder.Faults(links, "proj", order, [new("mid", "top", ["Top", "TopB", "Gone"], "mid reads the top")]));
        Assert.Contains(FolderOrder.Faults(links, "proj", order, [new("top", "mid", ["Mid"], "wrong way")]),
            f => f == "top -> mid does not point up in the order: it needs no listing");
    }
}
