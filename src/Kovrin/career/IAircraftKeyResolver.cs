namespace Kovrin;

/// <summary>What the career needs of the aircraft registry to check and name owned aircraft.</summary>
public interface IAircraftKeyResolver
{
    /// <summary>
    /// The registry's own spelling of <paramref name="key"/>, matched ignoring case; null when no
    /// registered aircraft has that key.
    /// </summary>
    string? ResolveKey(string key);

    /// <summary>The key of the aircraft at <paramref name="index"/> in the registry; null when there is none.</summary>
    string? KeyAt(int index);
}
