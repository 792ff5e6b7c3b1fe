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
    /// <summary>A damaged file is kept under its name followed by this and the UTC time.</summary>
    public const string SetAsideMarker = ".unreadable-";
    private const int Format = 1;

    private readonly IStorageFileSystem files;
    private readonly string folder;
    // An existing file that could not be read at all (no permission, an I/O error): its contents are
    // unknown, so this run never writes over it or moves it; the values live in memory only.
    private readonly bool keepFileAsFound;
    // A damaged file that could not be set aside at open (read-only folder): every save tries again
    // to set it aside before writing, so it is never written over.
    private bool setAsidePending;
    private bool lastSaveFailed;

    public string FilePath { get; }

    /// <summary>What opening found; anything but <see cref="PreferenceFileState.Read"/> and
    /// <see cref="PreferenceFileState.Missing"/> comes with a <see cref="Notice"/>.</summary>
    public PreferenceFileState State { get; }

    /// <summary>What the player is told about opening this store, in plain words; null when all was well.</summary>
    public string? Notice { get; }

    /// <summary>The system's own words for what went wrong at opening, when anything did.</summary>
    public string? Reason { get; }

    /// <summary>Where failures of later saves are reported (once per run of failures); none when null.</summary>
    public NoticeBoard? Notices { get; set; }

    /// <summary>Test hook passed to the atomic write: runs between the temporary write and the rename.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>
    /// Opens the store in <paramref name="folder"/> (created when missing). Opening never throws: a
    /// file that cannot be read as preferences is moved aside (to a name ending in ".unreadable-" and
    /// the time), never overwritten, and the store starts empty; a folder that cannot be created or a
    /// file that cannot be read leaves the store in memory for this run, with every file as it was.
    /// </summary>
    public FilePreferenceStore(string folder, string fileName = DefaultFileName)
        : this(folder, fileName, StorageFileSystem.Instance)
    {
    }

    internal FilePreferenceStore(string folder, string fileName, IStorageFileSystem files)
    {
        this.files = files;
        this.folder = folder;
        FilePath = Path.Combine(folder, fileName);
        try
        {
            files.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            State = PreferenceFileState.FolderUnusable;
            Notice = DataFolder.UnwritableNotice(folder);
            Reason = e.Message;
            return;
        }

        string text;
        try
        {
            if (!files.FileExists(FilePath))
            {
                State = PreferenceFileState.Missing;
                return;
            }
            text = files.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            keepFileAsFound = true;
            State = PreferenceFileState.Unreadable;
            Notice = UnreadableNotice;
            Reason = e.Message;
            return;
        }

        try
        {
            ReplaceAll(Parse(text));
            State = PreferenceFileState.Read;
            return;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException
                                      or KeyNotFoundException or DecoderFallbackException or OverflowException)
        {
        }

        try
        {
            string aside = files.MoveAside(FilePath);
            State = PreferenceFileState.SetAside;
            Notice = $"The settings file was damaged and is kept as {aside}; the game starts with new settings.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            setAsidePending = true;
            State = PreferenceFileState.DamagedKept;
            Notice = $"The settings file {FilePath} is damaged and cannot be set aside. It is left as it is; the game starts with new settings and sets the damaged file aside at the first save that can.";
            Reason = e.Message;
        }
    }

    /// <summary>
    /// The store in the player's data folder. Never throws; what opening found is posted to
    /// <see cref="PlayerNotices"/>, which also receives later save failures.
    /// </summary>
    public static FilePreferenceStore OpenDefault()
    {
        string folder;
        try
        {
            folder = DataFolder.Resolve();
        }
        catch (Exception e) when (e is ArgumentException or IOException or NotSupportedException or System.Security.SecurityException)
        {
            // An override that is not a path at all: the store has no folder and stays in memory.
            folder = System.Environment.GetEnvironmentVariable(DataFolder.OverrideVariable) ?? "";
        }
        var store = new FilePreferenceStore(folder) { Notices = PlayerNotices.Board };
        if (store.Notice is { } notice)
            store.Notices.Post(notice, store.Reason);
        return store;
    }

    /// <summary>
    /// Writes every value atomically. False, with the values kept in memory, when the file could not
    /// be written; the next save tries again. A file that could not be read when the store was opened
    /// is never written over.
    /// </summary>
    public override bool Save()
    {
        string text;
        lock (Sync)
            text = Serialise(Snapshot());
        if (keepFileAsFound)
            return SaveFailed(UnreadableNotice, Reason);
        try
        {
            files.CreateDirectory(folder);
            if (setAsidePending)
            {
                if (files.FileExists(FilePath))
                    files.MoveAside(FilePath);
                setAsidePending = false;
            }
            files.WriteAllTextAtomic(FilePath, text, BeforeReplace);
            lastSaveFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return SaveFailed(DataFolder.UnwritableNotice(folder), e.Message);
        }
    }

    private string UnreadableNotice =>
        $"The settings file {FilePath} cannot be read. It is left as it is, and settings and career are kept only until the game closes.";

    private bool SaveFailed(string notice, string? cause)
    {
        if (!lastSaveFailed)
            Notices?.Post(notice, cause);
        lastSaveFailed = true;
        return false;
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
                // A number too large for a float reads as infinity, like the texts "Infinity" and
                // "NaN"; the settings' range check decides what such a value means.
                "float" => float.Parse(element.ValueKind == JsonValueKind.String ? element.GetString()! : ExpectNumber(element),
                    NumberStyles.Float, CultureInfo.InvariantCulture),
                "int" => element.GetInt32(),
                "string" => element.GetString() ?? throw new FormatException("Null text value."),
                _ => throw new FormatException("Unknown value type."),
            };
            entries.Add(new(property.Name, value));
        }
        return entries;
    }

    private static string ExpectNumber(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number ? element.GetRawText() : throw new FormatException("A float value is not a number.");
}

/// <summary>What <see cref="FilePreferenceStore"/> found when it was opened.</summary>
public enum PreferenceFileState
{
    /// <summary>The file was read.</summary>
    Read,
    /// <summary>No file yet (a first start); the folder exists.</summary>
    Missing,
    /// <summary>The file was damaged and was renamed aside; the store started empty.</summary>
    SetAside,
    /// <summary>The file was damaged and could not be renamed; it is set aside at the first save that can.</summary>
    DamagedKept,
    /// <summary>The file could not be read; it is never written this run.</summary>
    Unreadable,
    /// <summary>The folder could not be created (a file in its place, no permission); saves retry it.</summary>
    FolderUnusable,
}
