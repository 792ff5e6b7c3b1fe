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

    /// <summary>What the player is told when the data folder cannot be created or written.</summary>
    public static string UnwritableNotice(string folder) =>
        $"The data folder {folder} cannot be written. The game goes on, but progress is not saved until the folder can be written again; the first save after that keeps the whole career.";

    /// <summary>
    /// The resolved folder, created if it does not exist. When it cannot be (the variable names a
    /// file, no permission), a fresh folder under the temporary path stands in for this run, so the
    /// game still starts; the player is told through <see cref="PlayerNotices"/>.
    /// </summary>
    public static string Ensure() => Ensure(System.Environment.GetEnvironmentVariable);

    internal static string Ensure(Func<string, string?> getVariable)
    {
        string path = "";
        try
        {
            path = Resolve(getVariable);
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            PlayerNotices.Post(UnwritableNotice(path.Length > 0 ? path : getVariable(OverrideVariable) ?? ""), e.Message);
            string standIn = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kovrin-run-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(standIn);
            return standIn;
        }
    }
}
