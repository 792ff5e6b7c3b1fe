namespace Kovrin.Tests;

/// <summary>Programs of the solution that tests run as child processes, found in their build output.</summary>
public static class BuiltProgram
{
    /// <summary>
    /// The assembly of <paramref name="project"/> (its folder under the solution, e.g. "src/Kovrin.Desktop"),
    /// built in the same configuration and framework as the tests.
    /// </summary>
    public static string Find(string project)
    {
        var testDir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = testDir.Name;
        string configuration = testDir.Parent!.Name;
        var root = testDir;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Kovrin.sln")))
            root = root.Parent;
        Assert.NotNull(root);
        string program = Path.Combine(root!.FullName, project, "bin", configuration, framework, Path.GetFileName(project) + ".dll");
        Assert.True(File.Exists(program), $"the program is not built at {program}");
        return program;
    }
}
