/*
 * Turns marked-up text into plain text and a parallel array of colours, one entry per remaining
 * char, in a single left-to-right scan. At each '<' the scan asks the tag reader for a name, value
 * and closing flag, then decides from its stack of open tags whether to consume the tag or keep it
 * as text. Colour values go through the public colour parser, which tries the name table first and
 * hex digits second. Nothing is kept between calls; the name table is the one shared field and is
 * only read.
 */
namespace Kovrin.Engine;

using System.Globalization;
using System.Text;

/// <summary>
/// Reads the colour, bold, italic and size tags of rich text. Colour tags change the colour of the text they
/// enclose; the other tags are removed and do not change the drawing. A tag that is not recognised, or a
/// closing tag with no opening one, is shown as text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Values are packed as red, green, blue, alpha from the high byte down, the order FromHex
    /// unpacks. The comparer ignores case, so "Red" finds "red".
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = FromHex(0x00ffffff),
        ["black"] = FromHex(0x000000ff),
        ["blue"] = FromHex(0x0000ffff),
        ["brown"] = FromHex(0xa52a2aff),
        ["cyan"] = FromHex(0x00ffffff),
        ["darkblue"] = FromHex(0x0000a0ff),
        ["fuchsia"] = FromHex(0xff00ffff),
        ["green"] = FromHex(0x008000ff),
        ["grey"] = FromHex(0x808080ff),
        ["gray"] = FromHex(0x808080ff),
        ["lightblue"] = FromHex(0xadd8e6ff),
        ["lime"] = FromHex(0x00ff00ff),
        ["magenta"] = FromHex(0xff00ffff),
        ["maroon"] = FromHex(0x800000ff),
        ["navy"] = FromHex(0x000080ff),
        ["olive"] = FromHex(0x808000ff),
        ["orange"] = FromHex(0xffa500ff),
        ["purple"] = FromHex(0x800080ff),
        ["red"] = FromHex(0xff0000ff),
        ["silver"] = FromHex(0xc0c0c0ff),
        ["teal"] = FromHex(0x008080ff),
        ["white"] = FromHex(0xffffffff),
        ["yellow"] = FromHex(0xffff00ff),
    };

    /// <summary>
    /// The text without its tags, and for each remaining character the colour given by the innermost
    /// enclosing colour tag (null where none applies).
    /// </summary>
    public static (string Plain, Color?[] Colors) Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var colors = new List<Color?>(text.Length);
        // Holds one colour for each "color" entry in the open stack, so the two must be pushed and
        // popped together.
        var colorStack = new Stack<Color>();
        var open = new Stack<string>();

        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, out int end, out string name, out string? value, out bool closing))
            {
                // A colour that can't be parsed leaves the tag unconsumed and unpushed, so its
                // closing tag later finds no match and is shown too.
                if (!closing && name == "color" && value is not null && TryParseColor(value, out var c))
                {
                    colorStack.Push(c);
                    open.Push(name);
                    i = end;
                    continue;
                }

                if (!closing && (name is "b" or "i") && value is null)
                {
                    open.Push(name);
                    i = end;
                    continue;
                }

                if (!closing && name == "size" && value is not null)
                {
                    open.Push(name);
                    i = end;
                    continue;
                }

                // Only the innermost open tag can be closed: in "<b><i>x</b>" the "</b>" meets "i"
                // on top and stays as text. Tags still open at the end of the text are removed all
                // the same.
                if (closing && open.Count > 0 && open.Peek() == name)
                {
                    open.Pop();
                    if (name == "color")
                    {
                        colorStack.Pop();
                    }

                    i = end;
                    continue;
                }
            }

            // A rejected tag loses only its '<' to this step, and scanning resumes at the next
            // char. In "a < b <b>x" the first '<' is copied and the later "<b>" is still read.
            // Both appends must stay paired to keep the indexes aligned.
            plain.Append(text[i]);
            colors.Add(colorStack.Count > 0 ? colorStack.Peek() : null);
            i++;
        }

        return (plain.ToString(), colors.ToArray());
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => Parse(text).Plain;

    public static bool TryParseColor(string value, out Color color)
    {
        if (Named.TryGetValue(value, out color))
        {
            return true;
        }

        // The length test comes first, so an empty value never reaches the index.
        if (value.Length is 7 or 9 && value[0] == '#'
            && uint.TryParse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint hex))
        {
            // Six digits get full alpha: "#ff8000" becomes 0xff8000ff, while eight digits already
            // carry their own.
            color = FromHex(value.Length == 7 ? (hex << 8) | 0xff : hex);
            return true;
        }

        color = default;
        return false;
    }

    /// <summary>
    /// On success, end is the index just past '&gt;'; on false the outputs are not meaningful.
    /// </summary>
    private static bool TryReadTag(string text, int start, out int end, out string name, out string? value, out bool closing)
    {
        end = text.IndexOf('>', start + 1);
        name = "";
        value = null;
        closing = false;
        if (end < 0)
        {
            return false;
        }

        var body = text.AsSpan(start + 1, end - start - 1);
        end++;
        if (body.Length > 0 && body[0] == '/')
        {
            closing = true;
            body = body[1..];
        }

        int eq = body.IndexOf('=');
        if (eq >= 0)
        {
            if (closing)
            {
                return false;
            }

            // Spaces go before quotes, so both color=red and color="red" give red.
            value = body[(eq + 1)..].Trim().Trim('"').ToString();
            body = body[..eq];
        }

        name = body.Trim().ToString().ToLowerInvariant();
        return name is "color" or "b" or "i" or "size";
    }

    private static Color FromHex(uint rgba) => new(
        ((rgba >> 24) & 0xff) / 255f,
        ((rgba >> 16) & 0xff) / 255f,
        ((rgba >> 8) & 0xff) / 255f,
        (rgba & 0xff) / 255f);
}
