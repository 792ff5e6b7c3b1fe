using System.Diagnostics;
using System.Globalization;
using System.Text;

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
