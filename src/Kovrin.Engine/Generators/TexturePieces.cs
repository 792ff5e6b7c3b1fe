namespace Kovrin.Engine;

/// <summary>
/// The parts of a texture that show anything, for one that is mostly clear (a button's frame round an empty middle,
/// a scope's ring): rectangles of texture coordinates (0..1) that hold every pixel with any opacity, with a margin
/// that the texture's filtering reaches when it is drawn no smaller than half its size. Drawing only them leaves the
/// same pixels on the screen, without blending the clear parts over it.
/// </summary>
public static class TexturePieces
{
    /// <summary>Texels a side of the cells the texture is judged in.</summary>
    public const int Cell = 4;

    /// <summary>
    /// Texels round an opaque one that filtering may carry it to, minified by up to 2: a cell's neighbours are
    /// needed with it, a cell's width or more.
    /// </summary>
    public const int Margin = Cell;

    /// <summary>Texels of the shorter side below which a texture is drawn whole: its pieces would save little.</summary>
    public const int SmallestSide = 32;

    /// <summary>Pieces are kept only when they leave out at least this share of the texture.</summary>
    public const float LeastSaving = 0.3f;

    /// <summary>The pieces of a picture; null when it is small or mostly shows something.</summary>
    public static IReadOnlyList<Rect>? Of(ImageData image)
    {
        if (image.Width < SmallestSide || image.Height < SmallestSide)
            return null;
        int columns = (image.Width + Cell - 1) / Cell, rows = (image.Height + Cell - 1) / Cell;

        // A cell is needed when it or a cell beside it (a whole cell, the margin) has a pixel with opacity.
        var opaque = new bool[columns * rows];
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (image.Rgba[(y * image.Width + x) * 4 + 3] != 0)
                    opaque[y / Cell * columns + x / Cell] = true;
            }
        }

        var needed = new bool[columns * rows];
        int count = 0;
        for (int cy = 0; cy < rows; cy++)
        {
            for (int cx = 0; cx < columns; cx++)
            {
                if (AnyAround(opaque, columns, rows, cx, cy))
                {
                    needed[cy * columns + cx] = true;
                    count++;
                }
            }
        }

        if (count > columns * rows * (1f - LeastSaving))
            return null;

        // Runs of needed cells along each row, then runs of rows with the same run merged into one rectangle.
        var pieces = new List<Rect>();
        var open = new Dictionary<(int X0, int X1), int>();
        for (int cy = 0; cy <= rows; cy++)
        {
            var runs = new HashSet<(int, int)>();
            for (int cx = 0; cy < rows && cx < columns; cx++)
            {
                if (!needed[cy * columns + cx])
                    continue;
                int start = cx;
                while (cx + 1 < columns && needed[cy * columns + cx + 1])
                    cx++;
                runs.Add((start, cx + 1));
            }

            foreach (var (run, top) in open.Where(o => !runs.Contains(o.Key)).ToList())
            {
                pieces.Add(Piece(run.X0, top, run.X1, cy, image.Width, image.Height));
                open.Remove(run);
            }

            foreach (var run in runs)
                open.TryAdd(run, cy);
        }

        return pieces;
    }

    private static Rect Piece(int x0, int y0, int x1, int y1, int width, int height)
    {
        float left = System.Math.Min(x0 * Cell, width) / (float)width, right = System.Math.Min(x1 * Cell, width) / (float)width;
        float top = System.Math.Min(y0 * Cell, height) / (float)height, bottom = System.Math.Min(y1 * Cell, height) / (float)height;
        return new Rect(left, top, right - left, bottom - top);
    }

    private static bool AnyAround(bool[] opaque, int columns, int rows, int cx, int cy)
    {
        for (int y = System.Math.Max(0, cy - 1); y <= System.Math.Min(rows - 1, cy + 1); y++)
        {
            for (int x = System.Math.Max(0, cx - 1); x <= System.Math.Min(columns - 1, cx + 1); x++)
            {
                if (opaque[y * columns + x])
                    return true;
            }
        }

        return false;
    }
}
