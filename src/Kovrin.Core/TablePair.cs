namespace Kovrin.Math;

/// <summary>
/// A curve through (x, y) rows at ascending x, read by linear interpolation and held at the end
/// values outside (it never extrapolates). Lookups scan from the first row, which suits the short
/// curves of the catalogue. A table set without AllocNewData shares the caller's array.
/// </summary>
public class TablePair
{
    /// <summary>n rows of (x, y), x ascending.</summary>
    public double[,]? aTable;

    public TablePair()
    {
    }

    public TablePair(double[,]? aData) => Set(aData, false);

    public TablePair(double[,]? aData, bool AllocNewData) => Set(aData, AllocNewData);

    public void Clear() => aTable = null;

    /// <summary>
    /// Replaces the data. Fewer than one full (x, y) row leaves the table without data.
    /// AllocNewData false keeps the caller's array itself.
    /// </summary>
    public void Set(double[,]? aData, bool AllocNewData)
    {
        aTable = null;
        if (aData is null || aData.Length < 2 || aData.GetLength(1) < 2)
        {
            return;
        }
        aTable = AllocNewData ? (double[,])aData.Clone() : aData;
    }

    public int GetSize() => aTable?.GetLength(0) ?? 0;

    /// <summary>Multiplies every x (for example degrees to radians).</summary>
    public void MultiplyScale(double Multiplier) => MultiplyColumn(0, Multiplier);

    /// <summary>Multiplies every y.</summary>
    public void MultiplyValues(double Multiplier) => MultiplyColumn(1, Multiplier);

    /// <summary>
    /// Linear between the rows around x; the first y below the first x, the last y at or beyond the
    /// last x; 0 without data.
    /// </summary>
    public double Interpolate(double x)
    {
        double[,]? t = aTable;
        if (t is null)
        {
            return 0.0;
        }
        int rows = t.GetLength(0);
        // The first row strictly above x: repeated abscissae therefore never give a zero span.
        int n = 0;
        while (n < rows && !(t[n, 0] > x))
        {
            n++;
        }
        if (n == 0)
        {
            return t[0, 1];
        }
        if (n == rows)
        {
            return t[rows - 1, 1];
        }
        double x0 = t[n - 1, 0], y0 = t[n - 1, 1];
        return y0 + (x - x0) / (t[n, 0] - x0) * (t[n, 1] - y0);
    }

    private void MultiplyColumn(int column, double multiplier)
    {
        double[,]? t = aTable;
        if (t is null)
        {
            return;
        }
        for (int n = 0; n < t.GetLength(0); n++)
        {
            t[n, column] *= multiplier;
        }
    }
}
