/*
 * Holds the player's local progress in memory and converts it to and from indented JSON text;
 * reading and writing the file is left to the caller. ToText writes the properties as they stand,
 * without checking them, so callers must store only values that Parse accepts. Parse hands the
 * text to ParseOrThrow, which fills a new record and throws at the first bad value, so a partly
 * read record never reaches the caller.
 */
using System.Text;
using System.Text.Json;

namespace Kovrin.Services;

/// <summary>
/// What the local services keep for the player: the player id, the unlocked achievements and each
/// board's best score, as one JSON file in the data folder.
/// </summary>
/// <remarks>
/// Layout: <c>{"format":1,"playerId":"&lt;guid&gt;"|null,"achievements":["id",...],"boards":{"id":score,...}}</c>.
/// Identifiers are 18 letters or digits; scores are whole and not negative.
/// </remarks>
public sealed class ServicesRecord
{
    /// <summary>
    /// Written by ToText and required by ParseOrThrow: changing it makes Parse refuse text saved
    /// under the old number.
    /// </summary>
    public const int Format = 1;

    /// <summary>A larger file is not read: the services never write one near this size.</summary>
    public const int MaxFileBytes = 64 * 1024;

    public string? PlayerId { get; set; }

    public HashSet<string> Achievements { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, long> Boards { get; } = new(StringComparer.Ordinal);

    public string ToText()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its pending bytes into the buffer;
        // reading the buffer before that would give cut-off JSON.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", Format);
            if (PlayerId is null)
                writer.WriteNull("playerId");
            else
                writer.WriteString("playerId", PlayerId);
            writer.WriteStartArray("achievements");
            // Sets and dictionaries promise no order, so sorting here and for the boards gives
            // equal records the same text.
            foreach (string id in Achievements.Order(StringComparer.Ordinal))
                writer.WriteStringValue(id);
            writer.WriteEndArray();
            writer.WriteStartObject("boards");
            foreach (var (id, score) in Boards.OrderBy(b => b.Key, StringComparer.Ordinal))
                writer.WriteNumber(id, score);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Reads a record; null with the reason when the text is not a whole, valid record.</summary>
    public static ServicesRecord? Parse(string text, out string? reason)
    {
        try
        {
            reason = null;
            return ParseOrThrow(text);
        }
        catch (JsonException e)
        {
            reason = "not JSON: " + e.Message;
        }
        catch (FormatException e)
        {
            reason = e.Message;
        }
        catch (InvalidOperationException e)
        {
            reason = "wrong type: " + e.Message;
        }
        catch (ArgumentException e)
        {
            reason = e.Message;
        }
        return null;
    }

    private static ServicesRecord ParseOrThrow(string text)
    {
        // The layout nests two levels deep; text nested beyond eight raises JsonException, which
        // Parse reports as "not JSON".
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("not an object");
        // A missing or different number is an unknown format, but a quoted "1" makes TryGetInt32
        // throw InvalidOperationException, reported as "wrong type".
        if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out int version) || version != Format)
            throw new FormatException("unknown format");

        var record = new ServicesRecord();
        // Missing and null both leave PlayerId null; missing achievements or boards likewise leave
        // their collections empty.
        if (root.TryGetProperty("playerId", out var player) && player.ValueKind != JsonValueKind.Null)
        {
            if (player.ValueKind != JsonValueKind.String || !Guid.TryParseExact(player.GetString(), "D", out var guid))
                throw new FormatException("player id is not a GUID");
            // Rewritten in lower case, so an id stored in capitals reads back in one spelling.
            record.PlayerId = guid.ToString("D");
        }

        if (root.TryGetProperty("achievements", out var achievements))
        {
            if (achievements.ValueKind != JsonValueKind.Array)
                throw new FormatException("achievements is not a list");
            // A non-string item is passed as null to fail as an identifier; repeated ids collapse
            // in the set.
            foreach (var item in achievements.EnumerateArray())
                record.Achievements.Add(Identifier(item.ValueKind == JsonValueKind.String ? item.GetString() : null));
        }

        if (root.TryGetProperty("boards", out var boards))
        {
            if (boards.ValueKind != JsonValueKind.Object)
                throw new FormatException("boards is not an object");
            foreach (var board in boards.EnumerateObject())
            {
                // The kind is tested first because TryGetInt64 throws on a non-number; 1.5, -1 and
                // values beyond a long are refused, 0 is kept.
                if (board.Value.ValueKind != JsonValueKind.Number || !board.Value.TryGetInt64(out long score) || score < 0)
                    throw new FormatException($"score of {board.Name} is not a whole number of at least 0");
                // If a board name occurs twice, the later score wins, even when lower.
                record.Boards[Identifier(board.Name)] = score;
            }
        }
        return record;
    }

    /// <summary>
    /// The id! relies on IsWellFormed returning false for null.
    /// </summary>
    private static string Identifier(string? id) =>
        ServiceCatalogue.IsWellFormed(id) ? id! : throw new FormatException("an identifier is not 18 letters or digits");
}
