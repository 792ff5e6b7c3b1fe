namespace Kovrin.Engine;

/// <summary>
/// The folder that holds the player's preferences and local service files:
/// <c>KOVRIN_DATA_DIR</c> when set (tests, two players on one machine), else
/// <c>$XDG_DATA_HOME/kovrin</c>, else the user's local application data folder
/// (<c>~/.local/share/kovrin</c> on Linux).
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "KOVRIN_DATA_DIR";

    public static string Resolve() => Resolve(System.Environment.GetEnvironmentVariable);

    internal static string Resolve(Func<string, string?> getVariable)
    {
        string? overridden = getVariable(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return System.IO.Path.GetFullPath(overridden);
        // A relative XDG_DATA_HOME is invalid under the XDG base directory rules and is ignored.
        string? xdg = getVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData,
                System.Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.Combine(root, "kovrin");
    }

    /// <summary>The resolved folder, created if it does not exist.</summary>
    public static string Ensure()
    {
        string path = Resolve();
        Directory.CreateDirectory(path);
        return path;
    }
}
