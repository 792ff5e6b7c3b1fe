using Kovrin.Math;

namespace Kovrin.Environment;

/// <summary>
/// The 1976 U.S. Standard Atmosphere, tabulated every 500 m from sea level to 63 500 m and
/// interpolated linearly. Altitudes are geometric, in metres. Units: density kg/m³, pressure Pa,
/// temperature K, speed of sound m/s, its inverse s/m, density-ratio root dimensionless.
/// </summary>
/// <remarks>
/// The current-altitude mode lets one lookup of the table cell serve several reads. Set/Clear pairs
/// nest: a Set while an altitude is set saves the outer one, and the matching Clear restores it.
/// The mode belongs to the simulation thread; it is kept per thread so that a second thread (a test
/// runner, a tool) can never push or pop the simulation's altitudes.
/// </remarks>
public static class Atmosphere
{
    /// <summary>A saved table position of an outer current altitude.</summary>
    private readonly record struct RestoreAlt(int Index, double Delta);

    private const int RowCount = 128;
    private const double RowStep = 500.0;

    // Sea-level values of the tables. The tabulated temperature is 288.16 × theta although the
    // model's own ratio uses 288.15 K; both are kept so that the ratios read 1 at sea level.
    private const double Density0 = 1.225;
    private const double Pressure0 = 101325.0;
    private const double Temperature0 = 288.16;

    // Speed of sound a = 20.061 √T (m/s, T in K), the sea-level 340.54 m/s of the tables.
    private const double SoundSpeedPerRootKelvin = 20.061;

    // Set last by Init, after every table: a reader that sees it true sees the tables.
    private static volatile bool isInitalized;

    private static Table1D DensityTable = new();
    private static Table1D PressureTable = new();
    private static Table1D TemperatureTable = new();
    private static Table1D SpeedOfSoundTable = new();
    private static Table1D InvSpeedOfSoundTable = new();
    private static Table1D SqrtDensityRatioTable = new();

    private static double invDensity0 = 1.0 / Density0;
    private static double invPressure0 = 1.0 / Pressure0;
    private static double invTemperature0 = 1.0 / Temperature0;

    [ThreadStatic] private static bool altitudeSet;
    [ThreadStatic] private static int currentAltIndex;
    [ThreadStatic] private static double currentAltDelta;
    [ThreadStatic] private static Stack<RestoreAlt>? restoreStack;

    // Layers of the 1976 standard below 86 km: base geopotential altitude (km), base temperature (K),
    // base pressure over sea-level pressure, and lapse rate (K per geopotential km).
    private static readonly double[] LayerBase = { 0.0, 11.0, 20.0, 32.0, 47.0, 51.0, 71.0, 84.852 };
    private static readonly double[] LayerTemperature = { 288.15, 216.65, 216.65, 228.65, 270.65, 270.65, 214.65, 186.946 };
    private static readonly double[] LayerPressure = { 1.0, 0.2233611, 0.05403295, 0.008566678, 0.00109456, 0.000660635, 3.9047e-05, 3.685e-06 };
    private static readonly double[] LayerLapse = { -6.5, 0.0, 1.0, 2.8, 0.0, -2.8, -2.0, 0.0 };

    private const double EarthRadiusKm = 6369.0;

    // g0·M0/R* in K per geopotential km: the hydrostatic constant of the pressure formulas.
    private const double HydrostaticConstant = 34.163195;

    /// <summary>
    /// The standard-atmosphere model at a geometric altitude <paramref name="alt"/> in km: temperature,
    /// pressure and density over their sea-level values.
    /// </summary>
    public static void atmo76(double alt, out double theta, out double delta, out double sigma)
    {
        double h = alt * EarthRadiusKm / (alt + EarthRadiusKm);

        int i = 0;
        while (i < LayerBase.Length - 1 && !(h < LayerBase[i + 1]))
            i++;

        double tb = LayerTemperature[i];
        double lapse = LayerLapse[i];
        double dh = h - LayerBase[i];
        double t = tb + lapse * dh;

        theta = t / 288.15;
        delta = lapse != 0.0
            ? LayerPressure[i] * System.Math.Pow(tb / t, HydrostaticConstant / lapse)
            : LayerPressure[i] * System.Math.Exp(-HydrostaticConstant * dh / tb);
        sigma = delta / theta;
    }

    /// <summary>Builds the tables; runs by itself on the first lookup.</summary>
    public static void Init()
    {
        var density = new double[RowCount];
        var pressure = new double[RowCount];
        var temperature = new double[RowCount];
        var speedOfSound = new double[RowCount];
        var invSpeedOfSound = new double[RowCount];
        var sqrtDensityRatio = new double[RowCount];

        for (int n = 0; n < RowCount; n++)
        {
            atmo76(n * RowStep / 1000.0, out double theta, out double delta, out double sigma);
            density[n] = sigma * Density0;
            pressure[n] = delta * Pressure0;
            temperature[n] = theta * Temperature0;
            speedOfSound[n] = SoundSpeedPerRootKelvin * System.Math.Sqrt(temperature[n]);
            invSpeedOfSound[n] = 1.0 / speedOfSound[n];
            sqrtDensityRatio[n] = System.Math.Sqrt(sigma);
        }

        DensityTable = new Table1D(RowStep, 0.0, density);
        PressureTable = new Table1D(RowStep, 0.0, pressure);
        TemperatureTable = new Table1D(RowStep, 0.0, temperature);
        SpeedOfSoundTable = new Table1D(RowStep, 0.0, speedOfSound);
        InvSpeedOfSoundTable = new Table1D(RowStep, 0.0, invSpeedOfSound);
        SqrtDensityRatioTable = new Table1D(RowStep, 0.0, sqrtDensityRatio);

        invDensity0 = 1.0 / Density0;
        invPressure0 = 1.0 / Pressure0;
        invTemperature0 = 1.0 / Temperature0;
        altitudeSet = false;
        restoreStack?.Clear();
        isInitalized = true;
    }

    private static void EnsureInit()
    {
        if (!isInitalized)
            Init();
    }

    /// <summary>Air density at a geometric altitude (m), kg/m³.</summary>
    public static double GetDensity(double Altitude)
    {
        EnsureInit();
        return DensityTable.Interpolate(Altitude);
    }

    /// <summary>Static pressure at a geometric altitude (m), Pa.</summary>
    public static double GetPressure(double Altitude)
    {
        EnsureInit();
        return PressureTable.Interpolate(Altitude);
    }

    /// <summary>Air temperature at a geometric altitude (m), K.</summary>
    public static double GetTemperature(double Altitude)
    {
        EnsureInit();
        return TemperatureTable.Interpolate(Altitude);
    }

    /// <summary>Speed of sound at a geometric altitude (m), m/s.</summary>
    public static double GetSpeedOfSound(double Altitude)
    {
        EnsureInit();
        return SpeedOfSoundTable.Interpolate(Altitude);
    }

    /// <summary>Inverse of the speed of sound at a geometric altitude (m), s/m.</summary>
    public static double GetInvSpeedOfSound(double Altitude)
    {
        EnsureInit();
        return InvSpeedOfSoundTable.Interpolate(Altitude);
    }

    /// <summary>Square root of the density over sea-level density at a geometric altitude (m).</summary>
    public static double GetSqrtDensityRatio(double Altitude)
    {
        EnsureInit();
        return SqrtDensityRatioTable.Interpolate(Altitude);
    }

    public static double GetDensityRatio(double Altitude) => GetDensity(Altitude) * invDensity0;

    public static double GetPressureRatio(double Altitude) => GetPressure(Altitude) * invPressure0;

    public static double GetTemperatureRatio(double Altitude) => GetTemperature(Altitude) * invTemperature0;

    /// <summary>
    /// Makes <paramref name="Altitude"/> (m) the current altitude for the GetCurrent… reads. An
    /// altitude already set is saved and comes back at the matching <see cref="ClearCurrentAltitude"/>.
    /// </summary>
    public static void SetCurrentAltitude(double Altitude)
    {
        EnsureInit();
        if (altitudeSet)
            (restoreStack ??= new Stack<RestoreAlt>()).Push(new RestoreAlt(currentAltIndex, currentAltDelta));
        DensityTable.GetIndexDelta(Altitude, out currentAltIndex, out currentAltDelta);
        altitudeSet = true;
    }

    /// <summary>Ends the innermost current altitude, returning to the outer one if any.</summary>
    public static void ClearCurrentAltitude()
    {
        if (!altitudeSet)
            return;
        if (restoreStack is null || restoreStack.Count == 0)
        {
            altitudeSet = false;
            return;
        }
        RestoreAlt saved = restoreStack.Pop();
        currentAltIndex = saved.Index;
        currentAltDelta = saved.Delta;
    }

    /// <summary>
    /// The air at a geometric altitude (m) from one lookup of its table cell, with the values the GetCurrent…
    /// reads give while that altitude is current; the current altitude of the thread is left as it is.
    /// </summary>
    public static AirSample SampleAt(double Altitude)
    {
        EnsureInit();
        DensityTable.GetIndexDelta(Altitude, out int index, out double delta);
        return new AirSample(
            DensityTable.InterpolateIndex(index, delta),
            SpeedOfSoundTable.InterpolateIndex(index, delta),
            InvSpeedOfSoundTable.InterpolateIndex(index, delta),
            SqrtDensityRatioTable.InterpolateIndex(index, delta));
    }

    private static double Current(Table1D table) =>
        altitudeSet ? table.InterpolateIndex(currentAltIndex, currentAltDelta) : 0.0;

    /// <summary>Density at the current altitude, kg/m³; 0 while none is set.</summary>
    public static double GetCurrentDensity() => Current(DensityTable);

    /// <summary>Pressure at the current altitude, Pa; 0 while none is set.</summary>
    public static double GetCurrentPressure() => Current(PressureTable);

    /// <summary>Temperature at the current altitude, K; 0 while none is set.</summary>
    public static double GetCurrentTemperature() => Current(TemperatureTable);

    /// <summary>Speed of sound at the current altitude, m/s; 0 while none is set.</summary>
    public static double GetCurrentSpeedOfSound() => Current(SpeedOfSoundTable);

    /// <summary>Inverse speed of sound at the current altitude, s/m; 0 while none is set.</summary>
    public static double GetCurrentInvSpeedOfSound() => Current(InvSpeedOfSoundTable);

    /// <summary>Root of the density ratio at the current altitude; 0 while none is set.</summary>
    public static double GetCurrentSqrtDensityRatio() => Current(SqrtDensityRatioTable);

    public static double GetCurrentDensityRatio() => GetCurrentDensity() * invDensity0;

    /// <summary>1 / sea-level density, m³/kg.</summary>
    internal static double InvSeaLevelDensity => invDensity0;

    public static double GetCurrentPressureRatio() => GetCurrentPressure() * invPressure0;

    public static double GetCurrentTemperatureRatio() => GetCurrentTemperature() * invTemperature0;
}

/// <summary>The air at one altitude (<see cref="Atmosphere.SampleAt"/>): density kg/m³, speed of sound m/s and its inverse s/m, density-ratio root.</summary>
public readonly record struct AirSample(double Density, double SpeedOfSound, double InvSpeedOfSound, double SqrtDensityRatio)
{
    /// <summary>Density over sea-level density, as <see cref="Atmosphere.GetCurrentDensityRatio"/> gives it.</summary>
    public double DensityRatio => Density * Atmosphere.InvSeaLevelDensity;
}
