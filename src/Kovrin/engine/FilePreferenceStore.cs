using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kovrin.Engine;

/// <summary>
/// The preference store kept in one JSON file in the data folder. Values are read once when the
/// store is opened; <see cref="Save"/> writes the whole file atomically, so a crash during a save
/// leaves the previous save readable.
/// </summary>
/// <remarks>
/// File layout: <c>{"format":1,"values":{"key":{"type":"float"|"int"|"string","value":...}}}</c>.
/// Floats are written as JSON numbers in their shortest round-trip form (non-finite ones as the
/// texts "NaN", "Infinity", "-Infinity").
/// </remarks>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    public const string DefaultFileName = "preferences.json";
    private const int Format = 1;

    public string FilePath { get; }

    /// <summary>Test hook passed to the atomic write: runs between the temporary write and the rename.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>
    /// Opens the store in <paramref name="folder"/> (created when missing). A file that cannot be
    /// read as preferences is moved aside (to a name ending in ".unreadable-" and the time), never
    /// overwritten, and the store starts empty.
    /// </summary>
    public FilePreferenceStore(string folder, string fileName = DefaultFileName)
    {
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, fileName);
        if (!File.Exists(FilePath))
            return;
        try
        {
            ReplaceAll(Parse(File.ReadAllText(FilePath, Encoding.UTF8)));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException
                                      or KeyNotFoundException or DecoderFallbackException)
        {
            AtomicFile.MoveAside(FilePath);
        }
    }

    /// <summary>The store in the player's data folder.</summary>
    public static FilePreferenceStore OpenDefault() => new(DataFolder.Ensure());

    public override bool Save()
    {
        string text;
        lock (Sync)
            text = Serialise(Snapshot());
        try
        {
            AtomicFile.WriteAllText(FilePath, text, BeforeReplace);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Serialise(KeyValuePair<string, object>[] entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", Format);
            writer.WriteStartObject("values");
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (value)
                {
                    case float f:
                        writer.WriteString("type", "float");
                        if (float.IsFinite(f))
                            writer.WriteNumber("value", f);
                        else
                            writer.WriteString("value", f.ToString(CultureInfo.InvariantCulture));
                        break;
                    case int i:
                        writer.WriteString("type", "int");
                        writer.WriteNumber("value", i);
                        break;
                    default:
                        writer.WriteString("type", "string");
                        writer.WriteString("value", (string)value);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static List<KeyValuePair<string, object>> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.GetProperty("format").GetInt32() != Format)
            throw new FormatException("Unknown preferences format.");
        var entries = new List<KeyValuePair<string, object>>();
        foreach (var property in root.GetProperty("values").EnumerateObject())
        {
            var element = property.Value.GetProperty("value");
            object value = property.Value.GetProperty("type").GetString() switch
            {
                "float" => element.ValueKind == JsonValueKind.String
                    ? float.Parse(element.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
                    : element.GetSingle(),
                "int" => element.GetInt32(),
                "string" => element.GetString() ?? throw new FormatException("Null text value."),
                _ => throw new FormatException("Unknown value type."),
            };
            entries.Add(new(property.Name, value));
        }
        return entries;
    }
}
