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
}
