namespace Kovrin.Engine;

/// <summary>A preference store held in memory only: tests, and the base of the file-backed store.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    // Each value is a boxed float, int or string; its type is the type the key was last set with.
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    protected object Sync { get; } = new();

    public bool HasKey(string key)
    {
        lock (Sync)
            return values.ContainsKey(key);
    }

    public float GetFloat(string key) => Get(key) is float f ? f : 0f;

    public int GetInt(string key) => Get(key) is int i ? i : 0;

    public string GetString(string key) => Get(key) as string ?? "";

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public virtual bool Save() => true;

    /// <summary>A copy of every key with its value (float, int or string), in no set order.</summary>
    protected KeyValuePair<string, object>[] Snapshot()
    {
        lock (Sync)
            return values.ToArray();
    }

    /// <summary>Replaces every value; the caller guarantees each is a float, int or string.</summary>
    protected void ReplaceAll(IEnumerable<KeyValuePair<string, object>> entries)
    {
        lock (Sync)
        {
            values.Clear();
            foreach (var (key, value) in entries)
                values[key] = value;
        }
    }

    private object? Get(string key)
    {
        lock (Sync)
            return values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Sync)
            values[key] = value;
    }
}
