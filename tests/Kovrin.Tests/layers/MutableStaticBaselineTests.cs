using System.Reflection;
using System.Text.RegularExpressions;

namespace Kovrin.Tests.Layers;

/// <summary>
/// The visible mutable static fields of the game's assemblies are exactly those in the baseline files
/// (one suppression of CA2211 per field). The build already fails on a field missing from the list and
/// on an entry whose field is gone; this catches the entry whose field is still there but no longer
/// visible and mutable (made readonly, private or a property with the same name), so the list shrinks
/// with the code.
/// </summary>
public sealed partial class MutableStaticBaselineTests
{
    private static readonly Assembly[] GameAssemblies =
    {
        typeof(Kovrin.Math.Vector3D).Assembly,
        typeof(Kovrin.Engine.IClock).Assembly,
        typeof(AircraftFlightModel).Assembly,
        typeof(Kovrin.Services.LocalSavedGamesClient).Assembly,
        typeof(AppState).Assembly,
    };

    [GeneratedRegex(""""SuppressMessage\("Usage", "CA2211[^"]*",.*Target = "~F:([^"]+)"""")]
    private static partial Regex BaselineEntry();

    [Fact]
    public void TheBaselineListsEveryVisibleMutableStaticFieldAndNothingElse()
    {
        var baseline = new List<string>();
        foreach (string file in Directory.GetFiles(Path.Combine(SourceLinks.SolutionRoot(), "src"), "MutableStaticBaseline.cs", SearchOption.AllDirectories))
            baseline.AddRange(File.ReadLines(file).Select(line => BaselineEntry().Match(line)).Where(m => m.Success).Select(m => m.Groups[1].Value));
        var fields = GameAssemblies.SelectMany(VisibleMutableStatics).ToHashSet();

        Assert.Empty(baseline.GroupBy(f => f).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.True(baseline.ToHashSet().IsSubsetOf(fields),
            "baseline entries to remove (no longer visible mutable statics): " + string.Join(", ", baseline.Except(fields).Order()));
        Assert.True(fields.IsSubsetOf(baseline),
            "visible mutable statics not in the baseline: " + string.Join(", ", fields.Except(baseline).Order()));
    }

    [Fact]
    public void TheMeasureFindsWhatTheRuleFlagsAndOnlyThat()
    {
        string fixture = typeof(Fixture).FullName!.Replace('+', '.');
        var found = VisibleMutableStatics(typeof(Fixture).Assembly).Where(f => f.StartsWith(fixture + ".", StringComparison.Ordinal)).Order().ToArray();
        Assert.Equal(new[] { fixture + ".Mutable", fixture + ".Nested.Inner", fixture + ".ProtectedMutable" }, found);
    }

    // Names as the suppression targets write them: namespace, types (nested ones joined by a dot), field.
    private static IEnumerable<string> VisibleMutableStatics(Assembly assembly) =>
        from type in assembly.GetTypes()
        where type.IsVisible && !type.IsEnum
        from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
        where !field.IsLiteral && !field.IsInitOnly && (field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly)
            && !field.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
        select type.FullName!.Replace('+', '.') + "." + field.Name;

#pragma warning disable CA2211, CS0649 // the fixture holds the kinds of field the measure must tell apart, never set
    public class Fixture
    {
        public static int Mutable;
        protected static int ProtectedMutable;
        public static readonly int ReadOnly = 1;
        public const int Constant = 2;
        internal static int Internal;
        private static int hidden;
        public static int Property { get; set; }

        public static int Hidden => hidden + Internal;

        public static class Nested
        {
            public static int Inner;
        }

        private static class Private
        {
            public static int NotVisible;
        }
    }
#pragma warning restore CA2211, CS0649
}
