using Kovrin.Math;

namespace Kovrin;

// The steps a catalogue constructor takes to load its curves. Every loader copies the values it
// is given into a new array that only its table holds, so constant data shared by several entries
// is never scaled or smoothed in place, and building an entry twice gives equal records.
public partial class AircraftDefinition
{
    /// <summary>Grid step of the Mach tables.</summary>
    public const double MachStep = 0.1;

    /// <summary>Grid step of the altitude tables, m (2000 ft).</summary>
    public const double AltitudeStep = 609.6;

    /// <summary>Degrees to radians, as the catalogue's angle tables are scaled.</summary>
    public const double DegreesToRadians = 0.017453292519943295;

    /// <summary>
    /// Creates the Mach and thrust tables, each answering its default until loaded: 1 for the
    /// factor tables, the maximum thrust for the thrust tables (jets only; the afterburner table
    /// only with an afterburner). Call it once the engine fields are final.
    /// </summary>
    public void CreateTables()
    {
        if (Propeller == null)
        {
            if (HasAfterburner)
                AfterburnerThrustTable = NewTable(MaxAfterburnerThrust);
            DryThrustTable = NewTable(MaxDryThrust);
        }
        ThrustLapseTable = NewTable(1.0);
        DragRiseTable = NewTable(1.0);
        LiftMachTable = NewTable(1.0);
        RollMachTable = NewTable(1.0);
        RollSpeedTable = NewTable(1.0);
    }

    /// <summary>
    /// Loads the drag-rise factors (Mach 0, 0.1, 0.2, ...). A dip at Mach 1.1 between higher
    /// neighbours is filled in, and a 12-value table whose last value falls below the Mach 1.0
    /// value is raised to it, so the drag never drops just past the sound barrier.
    /// </summary>
    public void SetDragRiseTable(params ReadOnlySpan<double> values)
    {
        double[] v = values.ToArray();
        if (v.Length > 12 && v[10] > v[11] && v[11] < v[12])
            v[11] = (2 * v[10] + v[12]) * 0.3333;
        else if (v.Length == 12 && v[11] < v[10])
            v[11] = v[10];
        Created(DragRiseTable, nameof(DragRiseTable)).Set(MachStep, 0, v, false);
    }

    /// <summary>Loads the lift factor by Mach on its own grid (start Mach, step).</summary>
    public void SetLiftMachTable(double start, double step, params ReadOnlySpan<double> values) =>
        Created(LiftMachTable, nameof(LiftMachTable)).Set(step, start, values.ToArray(), false);

    /// <summary>Loads the roll factor by Mach, step 0.1 from Mach 0.</summary>
    public void SetRollMachTable(params ReadOnlySpan<double> values) =>
        Created(RollMachTable, nameof(RollMachTable)).Set(MachStep, 0, values.ToArray(), false);

    /// <summary>Loads the roll limit by equivalent speed (start m/s, step m/s).</summary>
    public void SetRollSpeedTable(double start, double step, params ReadOnlySpan<double> values) =>
        Created(RollSpeedTable, nameof(RollSpeedTable)).Set(step, start, values.ToArray(), false);

    /// <summary>Loads the thrust factor by altitude, step 609.6 m from 0 m.</summary>
    public void SetThrustLapseTable(params ReadOnlySpan<double> values) =>
        Created(ThrustLapseTable, nameof(ThrustLapseTable)).Set(AltitudeStep, 0, values.ToArray(), false);

    /// <summary>
    /// Loads the afterburner thrust by Mach (step 0.1 from 0) from ratios to
    /// <see cref="MaxAfterburnerThrust"/>, which become newtons.
    /// </summary>
    public void SetAfterburnerThrustTable(params ReadOnlySpan<double> ratios)
    {
        Table1D table = Created(AfterburnerThrustTable, nameof(AfterburnerThrustTable));
        table.Set(MachStep, 0, ratios.ToArray(), false);
        table.MultiplyValues(MaxAfterburnerThrust);
    }

    /// <summary>
    /// Loads the dry thrust by Mach (step 0.1 from 0) from ratios to <see cref="MaxDryThrust"/>,
    /// which become newtons.
    /// </summary>
    public void SetDryThrustTable(params ReadOnlySpan<double> ratios)
    {
        Table1D table = Created(DryThrustTable, nameof(DryThrustTable));
        table.Set(MachStep, 0, ratios.ToArray(), false);
        table.MultiplyValues(MaxDryThrust);
    }

    /// <summary>Creates and loads the top Mach by altitude, step 609.6 m from 0 m.</summary>
    public void SetMaxMachByAltitude(params ReadOnlySpan<double> values) =>
        MaxMachByAltitude = new Table1D(AltitudeStep, 0, values.ToArray(), false);

    /// <summary>Creates and loads the top Mach without afterburner by altitude, step 609.6 m from 0 m.</summary>
    public void SetMaxMachDryByAltitude(params ReadOnlySpan<double> values) =>
        MaxMachDryByAltitude = new Table1D(AltitudeStep, 0, values.ToArray(), false);

    /// <summary>Builds the "_Alpha" animation from (angle of attack in degrees, position) rows; the angles become radians.</summary>
    public void SetAlphaAnimationTable(params ReadOnlySpan<(double AlphaDegrees, double Position)> rows)
    {
        AlphaAnimationTable = new TablePair(Grid(rows), false);
        AlphaAnimationTable.MultiplyScale(DegreesToRadians);
    }

    /// <summary>Builds the "_Mach" (wing sweep) animation from (Mach, position) rows.</summary>
    public void SetWingSweepTable(params ReadOnlySpan<(double Mach, double Position)> rows) =>
        WingSweepTable = new TablePair(Grid(rows), false);

    private static Table1D NewTable(double defaultValue)
    {
        var table = new Table1D();
        table.defaultValue = defaultValue;
        return table;
    }

    private static double[,] Grid(ReadOnlySpan<(double X, double Y)> rows)
    {
        var grid = new double[rows.Length, 2];
        for (int i = 0; i < rows.Length; i++)
        {
            grid[i, 0] = rows[i].X;
            grid[i, 1] = rows[i].Y;
        }
        return grid;
    }

    private Table1D Created(Table1D? table, string name) =>
        table ?? throw new InvalidOperationException(
            $"{name} of \"{Key}\" does not exist: call CreateTables before loading it.");
}
