using Kovrin.Environment;

namespace Kovrin.Tests.Core;

public class AtmosphereTests
{
    // Relative tolerance against the 1976 standard: linear interpolation over 500 m rows is worst in
    // the rows that straddle a layer's corner (about 0.15 % for density near 47.3 km), and the tables'
    // speed-of-sound constant 20.061 is 0.07 % above √(γR) = 20.0468.
    private const double StandardTolerance = 2e-3;

    // Computed independently from the 1976 standard's own constants (r0 = 6356.766 km,
    // g0·M0/R* from g0 = 9.80665, M0 = 28.9644, R* = 8314.32, γ = 1.4, layer pressures chained from
    // 101325 Pa): geometric altitude (m), density (kg/m³), pressure (Pa), temperature (K), speed of sound (m/s).
    [Theory]
    [InlineData(0, 1.225, 101325, 288.15, 340.294)]
    [InlineData(1000, 1.11166, 89876.3, 281.651, 336.435)]
    [InlineData(3250, 0.8861, 67922.6, 267.036, 327.589)]
    [InlineData(5000, 0.736428, 54048.3, 255.676, 320.546)]
    [InlineData(8000, 0.525786, 35651.6, 236.215, 308.105)]
    [InlineData(11000, 0.364802, 22700, 216.774, 295.154)]
    [InlineData(11019, 0.363921, 22632.3, 216.65, 295.07)]
    [InlineData(15000, 0.194755, 12111.8, 216.65, 295.07)]
    [InlineData(20000, 0.0889099, 5529.31, 216.65, 295.07)]
    [InlineData(25250, 0.0385374, 2453.62, 221.8, 298.556)]
    [InlineData(32000, 0.0135552, 889.064, 228.49, 303.025)]
    [InlineData(40000, 0.00399568, 287.144, 250.35, 317.189)]
    [InlineData(47000, 0.00149652, 115.851, 269.684, 329.21)]
    [InlineData(51000, 0.000906902, 70.458, 270.65, 329.799)]
    [InlineData(57777, 0.000407177, 29.5864, 253.132, 318.947)]
    [InlineData(63500, 0.000198533, 13.5298, 237.409, 308.882)]
    public void LookupsAgreeWithTheStandardWithinTableAccuracy(double altitude, double density, double pressure, double temperature, double speedOfSound)
    {
        AssertRelative(density, Atmosphere.GetDensity(altitude));
        AssertRelative(pressure, Atmosphere.GetPressure(altitude));
        AssertRelative(temperature, Atmosphere.GetTemperature(altitude));
        AssertRelative(speedOfSound, Atmosphere.GetSpeedOfSound(altitude));
        AssertRelative(1.0 / speedOfSound, Atmosphere.GetInvSpeedOfSound(altitude));
        AssertRelative(System.Math.Sqrt(density / 1.225), Atmosphere.GetSqrtDensityRatio(altitude));
        AssertRelative(density / 1.225, Atmosphere.GetDensityRatio(altitude));
        AssertRelative(pressure / 101325.0, Atmosphere.GetPressureRatio(altitude));
    }

    [Fact]
    public void SeaLevelValuesAreTheTablesOwnConstants()
    {
        Assert.Equal(1.225, Atmosphere.GetDensity(0), 12);
        Assert.Equal(101325.0, Atmosphere.GetPressure(0), 9);
        Assert.Equal(288.16, Atmosphere.GetTemperature(0), 12);
        Assert.Equal(20.061 * System.Math.Sqrt(288.16), Atmosphere.GetSpeedOfSound(0), 12);
        Assert.Equal(340.54, Atmosphere.GetSpeedOfSound(0), 2);
        Assert.Equal(1.0, Atmosphere.GetSqrtDensityRatio(0), 12);
        // 288.16 K in the table but 288.15 K in the model's ratio: the ratios still read 1.
        Assert.Equal(1.0, Atmosphere.GetTemperatureRatio(0), 12);
        Assert.Equal(1.0, Atmosphere.GetDensityRatio(0), 12);
        Assert.Equal(1.0, Atmosphere.GetPressureRatio(0), 12);
    }

    [Fact]
    public void TemperatureAt11000mIsSlightlyAboveIsothermalBecauseTheLayerStartsAt11kmGeopotential()
    {
        // 11 000 m geometric is 10 981 m geopotential, still in the lapse layer; the isothermal layer
        // begins at 11 019 m geometric, so the first constant row is 11 500 m.
        double isothermal = 216.65 * 288.16 / 288.15;
        Assert.Equal(216.7808, Atmosphere.GetTemperature(11000), 3);
        Assert.True(Atmosphere.GetTemperature(11000) > isothermal);
        for (double h = 11500; h <= 20000; h += 500)
            Assert.Equal(isothermal, Atmosphere.GetTemperature(h), 9);
        Assert.True(Atmosphere.GetTemperature(20500) > isothermal);
    }

    [Theory]
    [InlineData(-500.0, 0.0)]
    [InlineData(double.NaN, 0.0)]
    [InlineData(63600.0, 63500.0)]
    [InlineData(200000.0, 63500.0)]
    public void OutsideTheTablesValuesHoldAtTheEndRow(double altitude, double endRow)
    {
        Assert.Equal(Atmosphere.GetDensity(endRow), Atmosphere.GetDensity(altitude));
        Assert.Equal(Atmosphere.GetSpeedOfSound(endRow), Atmosphere.GetSpeedOfSound(altitude));
    }

    [Fact]
    public void ModelIsContinuousAcrossEveryLayerBase()
    {
        // The layer table's base pressures are rounded to 4–7 digits; a wrong row would jump far more.
        double[] geopotentialBases = { 11, 20, 32, 47, 51, 71, 84.852 };
        foreach (double hb in geopotentialBases)
        {
            double z = hb * 6369.0 / (6369.0 - hb);
            Atmosphere.atmo76(z - 1e-9, out double thetaBelow, out double deltaBelow, out double sigmaBelow);
            Atmosphere.atmo76(z + 1e-9, out double thetaAbove, out double deltaAbove, out double sigmaAbove);
            Assert.Equal(1.0, thetaAbove / thetaBelow, 9);
            Assert.True(System.Math.Abs(deltaAbove / deltaBelow - 1.0) < 2e-5, $"pressure jumps at {hb} km");
            Assert.True(System.Math.Abs(sigmaAbove / sigmaBelow - 1.0) < 2e-5, $"density jumps at {hb} km");
        }
    }

    private static void AssertRelative(double expected, double actual)
    {
        double error = System.Math.Abs(actual / expected - 1.0);
        Assert.True(error < StandardTolerance, $"expected {expected}, got {actual} (relative error {error:E2})");
    }
}
