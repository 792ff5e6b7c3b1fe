namespace Kovrin.Engine;

/// <summary>
/// The platform's key/value preference store. A key holds one value of one type (float, 32-bit
/// integer or text); a missing key, or one that holds another type, reads as 0, 0.0 or "".
/// Setting a key replaces whatever it held. Changes reach permanent storage only through
/// <see cref="Save"/>.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    float GetFloat(string key);

    int GetInt(string key);

    string GetString(string key);

    void SetFloat(string key, float value);

    void SetInt(string key, int value);

    /// <summary>A null text is stored as "".</summary>
    void SetString(string key, string? value);

    /// <summary>Writes every value to permanent storage; false when that failed (the values stay in memory).</summary>
    bool Save();
}
