using System.Diagnostics;

namespace Kovrin.Tests.Career;

/// <summary>Starts the test-only save program (tests/Kovrin.SaveChild) as a child process.</summary>
public static class SaveChildProcess
{
    public static string ProgramPath { get; } = Find();

    /// <param name="asUser">Run under this numeric user and group id (needs root); null for this user.</param>
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments, IDictionary<string, string?>? environment = null, int? asUser = null)
    {
        var info = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (asUser is int user)
        {
            info.FileName = "setpriv";
            foreach (string argument in new[] { $"--reuid={user}", $"--regid={user}", "--clear-groups", "dotnet" })
                info.ArgumentList.Add(argument);
            // The unprivileged user cannot write root's home: the runtime's own files go to /tmp.
            info.Environment["HOME"] = Path.GetTempPath();
            info.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        }
        else
        {
            info.FileName = "dotnet";
        }
        info.ArgumentList.Add(ProgramPath);
        foreach (string argument in arguments)
            info.ArgumentList.Add(argument);
        info.Environment["KOVRIN_LAN"] = "loopback";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            info.Environment[name] = value;
        return info;
    }

    /// <summary>Runs the program to its end; its exit code and output lines.</summary>
    public static (int ExitCode, string[] Lines, string Errors) Run(IEnumerable<string> arguments,
        IDictionary<string, string?>? environment = null, int? asUser = null)
    {
        using var process = Process.Start(StartInfo(arguments, environment, asUser))!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(60_000))
        {
            process.Kill();
            Assert.Fail("the save program did not end");
        }
        return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.Result);
    }

    private static string Find()
    {
        var testDir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = testDir.Name;
        string configuration = testDir.Parent!.Name;
        var root = testDir;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Kovrin.sln")))
            root = root.Parent;
        Assert.NotNull(root);
        string program = Path.Combine(root!.FullName, "tests", "Kovrin.SaveChild", "bin", configuration, framework, "Kovrin.SaveChild.dll");
        Assert.True(File.Exists(program), $"the save program is not built at {program}");
        return program;
    }
}
