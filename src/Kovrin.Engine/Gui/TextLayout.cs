namespace Kovrin.Engine;

using System.Numerics;

/// <summary>A line of laid-out text: a range of the plain text and its offset inside the label's rectangle.</summary>
public readonly record struct TextLine(int Start, int Length, float X, float Y, float Width);

/// <summary>
/// Text measurement, word wrap and the nine alignments, in pixels. Lines are <see cref="IFont.LineHeight"/>
/// apart; a wrapped line breaks at spaces, and a word wider than the whole width breaks between characters.
/// </summary>
public static class TextLayout
{
    // Line ranges for Measure and Height, which only read them before returning; one per thread, as the GUI is.
    [ThreadStatic]
    private static List<(int Start, int Length)>? scratch;

    /// <summary>Width of the widest line and height of all lines, without wrapping.</summary>
    public static Vector2 Measure(IFont font, string text)
    {
        var lines = Scratch();
        Lines(font, text, wrapWidth: null, lines);
        float width = 0;
        foreach (var (start, length) in lines)
        {
            width = System.Math.Max(width, font.MeasureWidth(text.AsSpan(start, length)));
        }

        return new Vector2(width, lines.Count * font.LineHeight);
    }

    /// <summary>Height of the text laid out at the width, wrapped when <paramref name="wrap"/> is set.</summary>
    public static float Height(IFont font, string text, float width, bool wrap)
    {
        var lines = Scratch();
        Lines(font, text, wrap ? width : null, lines);
        return lines.Count * font.LineHeight;
    }

    /// <summary>The ranges of the text's lines: split at newlines and, with a wrap width, at spaces to fit it.</summary>
    public static List<(int Start, int Length)> Lines(IFont font, string text, float? wrapWidth)
    {
        var lines = new List<(int, int)>();
        Lines(font, text, wrapWidth, lines);
        return lines;
    }

    /// <summary>As <see cref="Lines(IFont, string, float?)"/>, into a list the caller keeps; the list is cleared first.</summary>
    public static void Lines(IFont font, string text, float? wrapWidth, List<(int Start, int Length)> lines)
    {
        lines.Clear();
        int paragraphStart = 0;
        while (true)
        {
            int newline = text.IndexOf('\n', paragraphStart);
            int paragraphEnd = newline < 0 ? text.Length : newline;
            int trimmedEnd = paragraphEnd > paragraphStart && text[paragraphEnd - 1] == '\r' ? paragraphEnd - 1 : paragraphEnd;
            if (wrapWidth is { } w)
            {
                WrapParagraph(font, text, paragraphStart, trimmedEnd, w, lines);
            }
            else
            {
                lines.Add((paragraphStart, trimmedEnd - paragraphStart));
            }

            if (newline < 0)
            {
                return;
            }

            paragraphStart = newline + 1;
        }
    }

    /// <summary>Places the lines of a text in a rectangle by the alignment; offsets are relative to the rectangle's corner.</summary>
    public static List<TextLine> Arrange(IFont font, string text, Vector2 size, TextAnchor alignment, bool wrap)
    {
        var result = new List<TextLine>();
        Arrange(font, text, size, alignment, wrap, result, new List<(int, int)>());
        return result;
    }

    /// <summary>
    /// As <see cref="Arrange(IFont, string, Vector2, TextAnchor, bool)"/>, into lists the caller keeps and reuses:
    /// <paramref name="result"/> gets the lines (cleared first), <paramref name="ranges"/> is working space.
    /// </summary>
    public static void Arrange(IFont font, string text, Vector2 size, TextAnchor alignment, bool wrap,
        List<TextLine> result, List<(int Start, int Length)> ranges)
    {
        result.Clear();
        Lines(font, text, wrap ? size.X : null, ranges);
        float blockHeight = ranges.Count * font.LineHeight;
        int row = (int)alignment / 3;
        int column = (int)alignment % 3;
        float top = row switch
        {
            0 => 0,
            1 => (size.Y - blockHeight) * 0.5f,
            _ => size.Y - blockHeight,
        };

        for (int i = 0; i < ranges.Count; i++)
        {
            var (start, length) = ranges[i];
            float width = font.MeasureWidth(text.AsSpan(start, length));
            float x = column switch
            {
                0 => 0,
                1 => (size.X - width) * 0.5f,
                _ => size.X - width,
            };
            result.Add(new TextLine(start, length, x, top + i * font.LineHeight, width));
        }
    }

    private static List<(int Start, int Length)> Scratch() => scratch ??= new List<(int Start, int Length)>();

    private static void WrapParagraph(IFont font, string text, int start, int end, float width, List<(int, int)> lines)
    {
        if (start == end)
        {
            lines.Add((start, 0));
            return;
        }

        int lineStart = start;
        while (lineStart < end)
        {
            int lineEnd = lineStart;
            int lastFit = -1;
            int i = lineStart;
            while (i < end)
            {
                int wordEnd = i;
                while (wordEnd < end && text[wordEnd] == ' ')
                {
                    wordEnd++;
                }

                while (wordEnd < end && text[wordEnd] != ' ')
                {
                    wordEnd++;
                }

                if (font.MeasureWidth(text.AsSpan(lineStart, wordEnd - lineStart)) <= width)
                {
                    lastFit = wordEnd;
                    i = wordEnd;
                    continue;
                }

                break;
            }

            if (lastFit > lineStart)
            {
                lineEnd = lastFit;
            }
            else
            {
                // The first word alone is too wide: as many characters as fit, at least one.
                lineEnd = lineStart + 1;
                while (lineEnd < end && text[lineEnd] != ' '
                       && font.MeasureWidth(text.AsSpan(lineStart, lineEnd + 1 - lineStart)) <= width)
                {
                    lineEnd++;
                }
            }

            int trimmed = lineEnd;
            while (trimmed > lineStart && text[trimmed - 1] == ' ')
            {
                trimmed--;
            }

            lines.Add((lineStart, trimmed - lineStart));
            lineStart = lineEnd;
            while (lineStart < end && text[lineStart] == ' ')
            {
                lineStart++;
            }
        }
    }
}
