using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Kovrin.Tests.Career;

/// <summary>Starts the test-only save program (tests/Kovrin.SaveChild) as a child process.</summary>
public static class SaveChildProcess
{
    public static string ProgramPath { get; } = Find();

    /// <param name="arguments">The child's command line after the program.</param>
    /// <param name="environment">Variables to set (a null value removes one) over this process's.</param>
    /// <param name="asUser">Run under this numeric user and group id (needs root); null for this user.</param>
    /// <param name="program">The program's assembly; null for the build output's.</param>
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments, IDictionary<string, string?>? environment = null, int? asUser = null,
        string? program = null)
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
        info.ArgumentList.Add(program ?? ProgramPath);
        foreach (string argument in arguments)
            info.ArgumentList.Add(argument);
        info.Environment["KOVRIN_LAN"] = "loopback";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            info.Environment[name] = value;
        return info;
    }

    /// <summary>
    /// Runs the program to its end; its exit code and output lines. Another user runs a copy in a folder of
    /// its own that everyone may read, made for the run and removed after: the clone's build output may lie
    /// in a folder only this user can enter (a private home, a temporary folder of mode 700).
    /// </summary>
    public static (int ExitCode, string[] Lines, string Errors) Run(IEnumerable<string> arguments,
        IDictionary<string, string?>? environment = null, int? asUser = null)
    {
        string? copy = asUser is null || OperatingSystem.IsWindows() ? null : ReadableCopy();
        try
        {
            string? program = copy is null ? null : Path.Combine(copy, Path.GetFileName(ProgramPath));
            using var process = Process.Start(StartInfo(arguments, environment, asUser, program))!;
            var errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(60_000))
            {
                process.Kill();
                Assert.Fail("the save program did not end");
            }
            return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.Result);
        }
        finally
        {
            if (copy is not null)
                Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>A copy of the program's build output in a new folder under the system's temporary folder, readable by all.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static string ReadableCopy()
    {
        const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode Enterable = Readable | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        string source = Path.GetDirectoryName(ProgramPath)!;
        // Not under TMPDIR, which may itself be private: /tmp is open to every user.
        string copy = Path.Combine("/tmp", "kovrin-save-child-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        File.SetUnixFileMode(copy, Enterable);
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(source, file));
            string folder = Path.GetDirectoryName(target)!;
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                File.SetUnixFileMode(folder, Enterable);
            }
            File.Copy(file, target);
            File.SetUnixFileMode(target, Readable);
        }
        return copy;
    }

    private static string Find() => BuiltProgram.Find(Path.Combine("tests", "Kovrin.SaveChild"));
}

/// <summary>
/// A save loop of the child program, running: the last value it printed after each word ("ready",
/// "saved", "cloud"), read as it comes.
/// </summary>
public sealed class SaveChildRun : IDisposable
{
    private readonly Process process;
    private readonly Dictionary<string, int> latest = new(StringComparer.Ordinal);
    private readonly StringBuilder errors = new();

    public SaveChildRun(IEnumerable<string> arguments)
    {
        process = new Process { StartInfo = SaveChildProcess.StartInfo(arguments) };
        process.OutputDataReceived += (_, line) =>
        {
            string[] words = (line.Data ?? "").Split(' ');
            if (words.Length == 2 && int.TryParse(words[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            {
                lock (latest)
                    latest[words[0]] = value;
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var started = Stopwatch.StartNew();
        while (Latest("ready") < 0 && !process.HasExited && started.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(1);
        if (Latest("ready") < 0)
        {
            Kill();
            Assert.Fail($"the save program did not start: {errors}");
        }
    }

    /// <summary>The last value printed after the word; -1 when none was.</summary>
    public int Latest(string word)
    {
        lock (latest)
            return latest.GetValueOrDefault(word, -1);
    }

    /// <summary>The credits of the last local save, or of the career it started from.</summary>
    public int LastSaved => System.Math.Max(Latest("ready"), Latest("saved"));

    /// <summary>SIGKILL, then waits until the process and its output have ended.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose() => process.Dispose();
}
