/*
 * Checks the unit conversion constants in two ways. Lookup by unit name must return the expected
 * factor exactly, and 1 for a name it does not know. The factors between pairs of units are
 * compared with values worked out from the unit definitions, within a relative tolerance given per
 * row. A new factor is covered by adding a row to Factors, which feeds the last test through
 * MemberData.
 */
using U = Kovrin.Physics.UnitConversion;

namespace Kovrin.Tests.Core;

public class UnitConversionTests
{
    /// <summary>
    /// Factors are compared with no tolerance, so rounded ones such as 0.277778 for kmph are pinned
    /// digit for digit, and giving one more digits means changing its row too. Names are matched
    /// whole apart from case: "Feet " with its trailing space is unknown and gives 1, as do the
    /// empty string and null.
    /// </summary>
    [Theory]
    [InlineData("Feet", 0.3048)]
    [InlineData("ft", 0.3048)]
    [InlineData("FT", 0.3048)]
    [InlineData("feet", 0.3048)]
    [InlineData("Yards", 0.9144)]
    [InlineData("miles", 1609.344)]
    [InlineData("nm", 1852.0)]
    [InlineData("KM", 1000.0)]
    [InlineData("FPS", 0.3048)]
    [InlineData("kmph", 0.277778)]
    [InlineData("MPH", 0.447027)]
    [InlineData("Knots", 0.514444)]
    [InlineData("FPM", 0.00508)]
    [InlineData("deg", 0.017453292519943295)]
    [InlineData("m", 1.0)]
    [InlineData("Feet ", 1.0)]
    [InlineData("furlongs", 1.0)]
    [InlineData("", 1.0)]
    [InlineData(null, 1.0)]
    public void UnitNamesGiveTheirFactorToSIIgnoringCaseAndOneOtherwise(string? name, double factor) =>
        Assert.Equal(factor, U.GetStandardUnit(name));

    /// <summary>
    /// A row holds a label for the failure message, the factor under test, the value derived from
    /// definitions, and the allowed relative error. The length rows allow 1e-15, only a few
    /// rounding steps of a double, so those factors need full precision; the rounded ones get 1e-5.
    /// </summary>
    public static TheoryData<string, double, double, double> Factors() => new()
    {
        // Exact length definitions: 1 ft = 0.3048 m, 1 yd = 3 ft, 1 mi = 1760 yd, 1 NM = 1852 m.
        { "Meters.toFeet", U.Meters.toFeet, 1 / 0.3048, 1e-15 },
        { "Meters.toYards", U.Meters.toYards, 1 / 0.9144, 1e-15 },
        { "Meters.toMiles", U.Meters.toMiles, 1 / 1609.344, 1e-15 },
        { "Meters.toNM", U.Meters.toNM, 1 / 1852.0, 1e-15 },
        { "Feet.toYards", U.Feet.toYards, 1 / 3.0, 1e-15 },
        { "Feet.toMiles", U.Feet.toMiles, 1 / 5280.0, 1e-15 },
        { "Feet.toNM", U.Feet.toNM, 0.3048 / 1852, 1e-15 },
        { "Yards.toMiles", U.Yards.toMiles, 1 / 1760.0, 1e-15 },
        { "Yards.toNM", U.Yards.toNM, 0.9144 / 1852, 1e-15 },
        { "Miles.toNM", U.Miles.toNM, 1609.344 / 1852, 1e-15 },
        { "NM.toFeet", U.NM.toFeet, 1852 / 0.3048, 1e-15 },
        { "NM.toYards", U.NM.toYards, 1852 / 0.9144, 1e-15 },
        { "NM.toMiles", U.NM.toMiles, 1852 / 1609.344, 1e-15 },
        { "KM.toFeet", U.KM.toFeet, 1000 / 0.3048, 1e-15 },
        { "KM.toYards", U.KM.toYards, 1000 / 0.9144, 1e-15 },
        { "KM.toMiles", U.KM.toMiles, 1000 / 1609.344, 1e-15 },
        { "KM.toNM", U.KM.toNM, 1000 / 1852.0, 1e-15 },
        // Speed, mass, power and force factors, rounded to six or seven digits.
        { "MPS.toMPH", U.MPS.toMPH, 3600 / 1609.344, 1e-5 },
        { "FPS.toKMPH", U.FPS.toKMPH, 0.3048 * 3.6, 1e-5 },
        { "FPS.toMPH", U.FPS.toMPH, 3600 / 5280.0, 1e-5 },
        { "FPS.toKnots", U.FPS.toKnots, 0.3048 * 3600 / 1852, 1e-5 },
        { "KMPH.toMPS", U.KMPH.toMPS, 1 / 3.6, 1e-5 },
        { "KMPH.toFPS", U.KMPH.toFPS, 1 / (0.3048 * 3.6), 1e-5 },
        { "KMPH.toMPH", U.KMPH.toMPH, 1000 / 1609.344, 1e-5 },
        { "KMPH.toKnots", U.KMPH.toKnots, 1000 / 1852.0, 1e-5 },
        { "MPH.toFPS", U.MPH.toFPS, 5280 / 3600.0, 1e-5 },
        { "MPH.toKnots", U.MPH.toKnots, 1609.344 / 1852, 1e-5 },
        { "Knots.toMPS", U.Knots.toMPS, 1852 / 3600.0, 1e-5 },
        { "Knots.toFPS", U.Knots.toFPS, 1852 / 0.3048 / 3600, 1e-5 },
        { "Knots.toKMPH", U.Knots.toKMPH, 1.852, 1e-5 },
        { "Knots.toKnots (to mph)", U.Knots.toKnots, 1852 / 1609.344, 1e-5 },
        { "LB.toKG", U.LB.toKG, 0.45359237, 1e-5 },
        { "LB.toSlug", U.LB.toSlug, 0.45359237 / 14.59390294, 1e-5 },
        { "Slug.toKG", U.Slug.toKG, 14.59390294, 1e-5 },
        { "Slug.toLB", U.Slug.toLB, 14.59390294 / 0.45359237, 1e-5 },
        { "KG.toLB", U.KG.toLB, 1 / 0.45359237, 1e-5 },
        { "KG.toSlug", U.KG.toSlug, 1 / 14.59390294, 1e-5 },
        { "HP.toWatt", U.HP.toWatt, 745.69987158, 1e-5 },
        { "Watt.toHP", U.Watt.toHP, 1 / 745.69987158, 1e-5 },
        { "LBf.toN", U.LBf.toN, 4.4482216152605, 1e-5 },
        { "N.toLbf", U.N.toLbf, 1 / 4.4482216152605, 1e-5 },
        { "MPH2.toG", U.MPH2.toG, 1 / 9.80665, 1e-5 },
        { "Radians.toDegrees", U.Radians.toDegrees, 180 / System.Math.PI, 1e-5 },
        { "Degrees.toRadians", U.Degrees.toRadians, System.Math.PI / 180, 1e-5 },
    };

    [Theory]
    [MemberData(nameof(Factors))]
    public void FactorsAgreeWithTheUnitDefinitions(string name, double factor, double definition, double tolerance)
    {
        // The error is relative, so one tolerance suits both small factors such as pounds to
        // slugs, about 0.03, and large ones such as kilometres to feet, about 3281. For example,
        // 0.277778 against 1 / 3.6 is off by 8e-7 and passes at 1e-5. A NaN factor fails as well,
        // because the comparison is then false.
        double error = System.Math.Abs(factor / definition - 1);
        Assert.True(error < tolerance, $"{name} = {factor}, defined {definition} (relative error {error:E1})");
    }
}
