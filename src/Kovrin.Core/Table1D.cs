namespace Kovrin.Math;

/// <summary>
/// Values sampled at a uniform step from a start abscissa, read by linear interpolation: value n
/// belongs to x = <see cref="zeroX"/> + n × <see cref="deltaX"/>. Outside the table the end values
/// hold unless <see cref="allowExtrapolate"/> is set, which continues the end segments.
/// A table set without AllocNewData shares the caller's array: scaling changes that array.
/// </summary>
public class Table1D
{
    /// <summary>Continue the first and last segments beyond the table; owners set it, <see cref="Set"/> clears it.</summary>
    public bool allowExtrapolate;

    public double zeroX;

    /// <summary>The answer of every lookup while the table holds no data.</summary>
    public double defaultValue;

    public double[]? aTable;

    public double deltaX;

    /// <summary>1 / <see cref="deltaX"/>, or 1 while the step is zero, so a lookup needs no division.</summary>
    public double invDeltaX = 1.0;

    public Table1D()
    {
    }

    public Table1D(double DeltaX, double ZeroX, double[]? aData) => Set(DeltaX, ZeroX, aData, false);

    public Table1D(double DeltaX, double ZeroX, double[]? aData, bool AllocNewData) =>
        Set(DeltaX, ZeroX, aData, AllocNewData);

    public void Clear()
    {
        aTable = null;
        deltaX = 0.0;
        invDeltaX = 1.0;
        allowExtrapolate = false;
        zeroX = 0.0;
        defaultValue = 0.0;
    }

    /// <summary>
    /// Replaces the data; extrapolation goes off and the default value back to 0. An empty array
    /// leaves the table without data. AllocNewData false keeps the caller's array itself.
    /// </summary>
    public void Set(double DeltaX, double ZeroX, double[]? aData, bool AllocNewData)
    {
        aTable = null;
        allowExtrapolate = false;
        defaultValue = 0.0;
        deltaX = DeltaX;
        zeroX = ZeroX;
        invDeltaX = InverseOf(DeltaX);
        if (aData is null || aData.Length == 0)
        {
            return;
        }
        aTable = AllocNewData ? (double[])aData.Clone() : aData;
    }

    public int GetSize() => aTable?.Length ?? 0;

    public double GetDeltaX() => deltaX;

    /// <summary>Abscissa of the last value; <see cref="zeroX"/> without data.</summary>
    public double GetMaxRange() => aTable is null ? zeroX : zeroX + deltaX * (aTable.Length - 1);

    /// <summary>Largest value (the first of equal ones); <see cref="defaultValue"/> without data.</summary>
    public double GetMaxValue()
    {
        if (aTable is null)
        {
            return defaultValue;
        }
        double best = aTable[0];
        for (int n = 1; n < aTable.Length; n++)
        {
            if (aTable[n] > best)
            {
                best = aTable[n];
            }
        }
        return best;
    }

    /// <summary>Smallest value (the first of equal ones); <see cref="defaultValue"/> without data.</summary>
    public double GetMinValue()
    {
        if (aTable is null)
        {
            return defaultValue;
        }
        double best = aTable[0];
        for (int n = 1; n < aTable.Length; n++)
        {
            if (aTable[n] < best)
            {
                best = aTable[n];
            }
        }
        return best;
    }

    /// <summary>Stretches the abscissa (step and start) by Multiplier; only for a positive step.</summary>
    public void MultiplyScale(double Multiplier)
    {
        if (deltaX > 0.0)
        {
            deltaX *= Multiplier;
            zeroX *= Multiplier;
            invDeltaX = InverseOf(deltaX);
        }
    }

    public void MultiplyValues(double Multiplier)
    {
        if (aTable is null)
        {
            return;
        }
        for (int n = 0; n < aTable.Length; n++)
        {
            aTable[n] *= Multiplier;
        }
    }

    public double Interpolate(double x)
    {
        double[]? v = aTable;
        if (v is null)
        {
            return defaultValue;
        }
        int size = v.Length;
        if (size == 1)
        {
            return v[0];
        }
        double u = x - zeroX;
        // The cell is kept as a double until it is known to fit: NaN and very negative inputs
        // count as below the table, very positive ones as beyond it.
        double cell = System.Math.Floor(u * invDeltaX);
        if (!(cell >= 0.0))
        {
            return allowExtrapolate ? v[0] + invDeltaX * u * (v[1] - v[0]) : v[0];
        }
        int n;
        if (cell >= size - 1)
        {
            if (!allowExtrapolate)
            {
                return v[size - 1];
            }
            n = size - 2;
        }
        else
        {
            n = (int)cell;
        }
        return v[n] + invDeltaX * (v[n + 1] - v[n]) * (u - n * deltaX);
    }

    /// <summary>
    /// The cell and fraction that <see cref="Interpolate"/> uses for x, so that one lookup can serve
    /// several tables on the same grid through <see cref="InterpolateIndex"/>.
    /// </summary>
    public void GetIndexDelta(double x, out int Index, out double Delta)
    {
        Index = 0;
        Delta = 0.0;
        double[]? v = aTable;
        if (v is null || v.Length == 1)
        {
            return;
        }
        int size = v.Length;
        double u = x - zeroX;
        double cell = System.Math.Floor(u * invDeltaX);
        if (!(cell >= 0.0))
        {
            if (allowExtrapolate)
            {
                Delta = u * invDeltaX;
            }
            return;
        }
        if (cell >= size - 1)
        {
            Index = size - 2;
            Delta = allowExtrapolate ? invDeltaX * (u - (size - 2) * deltaX) : 1.0;
            return;
        }
        Index = (int)cell;
        Delta = invDeltaX * (u - Index * deltaX);
    }

    /// <summary>
    /// value[Index] + (value[Index + 1] − value[Index]) × Delta, for Index in 0 … size − 2. A table
    /// with fewer than two values answers as <see cref="Interpolate"/> does.
    /// </summary>
    public double InterpolateIndex(int Index, double Delta)
    {
        double[]? v = aTable;
        if (v is null)
        {
            return defaultValue;
        }
        if (v.Length == 1)
        {
            return v[0];
        }
        return v[Index] + (v[Index + 1] - v[Index]) * Delta;
    }

    private static double InverseOf(double step) => System.Math.Abs(step) > Tolerance.Zero ? 1.0 / step : 1.0;
}
