namespace Kovrin.Physics;

/// <summary>
/// Conversion factors between the imperial, nautical and SI units of the catalogue and the displays.
/// Each holder is a source unit; each <c>toX</c> multiplies a value in that unit to give unit X.
/// The simulation itself is SI throughout; these apply at the edges only.
/// </summary>
/// <remarks>
/// Several speed factors are rounded values kept as the catalogue data was built with them
/// (<c>MPS.toKnots</c> 1.9426801, <c>MPH.toMPS</c> 0.447027), and <c>Knots.toKnots</c> converts knots
/// to miles per hour.
/// </remarks>
public static class UnitConversion
{
    public static class Meters
    {
        public const double toFeet = 3.280839895013123;
        public const double toYards = 1.0936132983377078;
        public const double toMiles = 0.0006213711922373339;
        public const double toNM = 0.0005399568034557236;
        public const double toKM = 0.001;
    }

    public static class Feet
    {
        public const double toMeters = 0.3048;
        public const double toYards = 0.33333333333333337;
        public const double toMiles = 0.0001893939393939394;
        public const double toNM = 0.00016457883369330455;
        public const double toKM = 0.0003048;
    }

    public static class Yards
    {
        public const double toMeters = 0.9144;
        public const double toFeet = 3.0;
        public const double toMiles = 0.0005681818181818182;
        public const double toNM = 0.0004937365010799136;
        public const double toKM = 0.0009144;
    }

    public static class Miles
    {
        public const double toMeters = 1609.344;
        public const double toFeet = 5280;
        public const double toYards = 1760;
        public const double toNM = 0.8689762419006479;
        public const double toKM = 1.609344;
    }

    public static class NM
    {
        public const double toMeters = 1852;
        public const double toFeet = 6076.115485564304;
        public const double toYards = 2025.3718285214347;
        public const double toMiles = 1.1507794480235425;
        public const double toKM = 1.852;
    }

    public static class KM
    {
        public const double toMeters = 1000;
        public const double toFeet = 3280.839895013123;
        public const double toYards = 1093.6132983377079;
        public const double toMiles = 0.621371192237334;
        public const double toNM = 0.5399568034557235;
    }

    public static class MPS
    {
        public const double toFPS = 3.280839895013123;
        public const double toKMPH = 3.6;
        public const double toMPH = 2.236936;
        public const double toKnots = 1.9426801;
    }

    public static class FPS
    {
        public const double toMPS = 0.3048;
        public const double toKMPH = 1.09728;
        public const double toMPH = 0.681818;
        public const double toKnots = 0.592484;
    }

    public static class KMPH
    {
        public const double toMPS = 0.277778;
        public const double toFPS = 0.911344;
        public const double toMPH = 0.621371;
        public const double toKnots = 0.539957;
    }

    public static class MPH
    {
        public const double toMPS = 0.447027;
        public const double toFPS = 1.466667;
        public const double toKMPH = 1.609344;
        public const double toKnots = 0.868977;
    }

    public static class Knots
    {
        public const double toMPS = 0.514444;
        public const double toFPS = 1.687808;
        public const double toKMPH = 1.851998;
        /// <summary>Knots to miles per hour, despite its name.</summary>
        public const double toKnots = 1.150778;
    }

    public static class LB
    {
        public const double toKG = 0.453592;
        public const double toSlug = 0.031081;
    }

    public static class Slug
    {
        public const double toKG = 14.593903;
        public const double toLB = 32.174113;
    }

    public static class KG
    {
        public const double toLB = 2.204623;
        public const double toSlug = 0.068522;
    }

    public static class HP
    {
        public const double toWatt = 745.6999;
    }

    public static class Watt
    {
        public const double toHP = 0.001341022;
    }

    public static class LBf
    {
        public const double toN = 4.448222;
    }

    public static class N
    {
        public const double toLbf = 0.224808924;
    }

    /// <summary>Metres per second squared.</summary>
    public static class MPH2
    {
        public const double toG = 0.1019716;
    }

    public static class Radians
    {
        public const double toDegrees = 57.29577951308232;
    }

    public static class Degrees
    {
        public const double toRadians = 0.017453292519943295;
    }

    // Unit names of the catalogue data and their factors to the SI base unit (m, m/s, rad).
    private static readonly string[] standardUnitList;
    private static readonly double[] standardConvList;

    static UnitConversion()
    {
        standardUnitList = new[] { "Feet", "ft", "Yards", "Miles", "NM", "KM", "FPS", "KMPH", "MPH", "KNOTS", "FPM", "DEG" };
        standardConvList = new[]
        {
            0.3048, 0.3048, 0.9144, 1609.344, 1852.0, 1000.0,
            0.3048, 0.277778, 0.447027, 0.514444, 0.00508, 0.017453292519943295,
        };
    }

    /// <summary>
    /// The factor that turns a value in the named unit into SI (metres, metres per second, radians).
    /// Names are matched ignoring case, first match wins; an unknown or empty name gives 1.
    /// </summary>
    public static double GetStandardUnit(string? UnitName)
    {
        for (int n = 0; n < standardUnitList.Length; n++)
        {
            if (StringUtil.Equal(standardUnitList[n], UnitName, false))
                return standardConvList[n];
        }
        return 1.0;
    }
}
