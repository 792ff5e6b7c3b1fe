/*
 * Checks the per-thread current altitude of Atmosphere, which lets several air quantities be read
 * after a single lookup. SetCurrentAltitude and ClearCurrentAltitude work as a stack: each clear
 * brings back the altitude set before, and with none left the GetCurrent methods return 0. The
 * tests compare those getters with the lookups that take an altitude, and with SampleAt, which
 * returns the same quantities without touching the stack. As the stack outlives a test on its
 * worker thread, every set must be paired with a clear.
 */
using Kovrin.Environment;

namespace Kovrin.Tests.Core;

public class AtmosphereCurrentAltitudeTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so this runs before every one.
    /// A density of 0 tells that no altitude is set, and the bound of 100 keeps a failing clear
    /// from hanging the run.
    /// </summary>
    public AtmosphereCurrentAltitudeTests()
    {
        // The mode is per thread; end whatever an earlier test on this worker thread left set.
        for (int n = 0; n < 100 && Atmosphere.GetCurrentDensity() != 0.0; n++)
            Atmosphere.ClearCurrentAltitude();
    }

    [Fact]
    public void NestedAltitudesRestoreTheOuterOneAndTheLastClearEndsTheMode()
    {
        Assert.Equal(0.0, Atmosphere.GetCurrentDensity());

        Atmosphere.SetCurrentAltitude(1000);
        AssertCurrentIs(1000);
        Atmosphere.SetCurrentAltitude(5000);
        AssertCurrentIs(5000);
        Atmosphere.SetCurrentAltitude(12345);
        AssertCurrentIs(12345);

        Atmosphere.ClearCurrentAltitude();
        AssertCurrentIs(5000);
        Atmosphere.ClearCurrentAltitude();
        AssertCurrentIs(1000);
        Atmosphere.ClearCurrentAltitude();
        AssertModeEnded();

        // A clear with nothing set must do nothing. If it were counted, the set and clear that
        // follow would no longer balance.
        Atmosphere.ClearCurrentAltitude();
        AssertModeEnded();

        Atmosphere.SetCurrentAltitude(2000);
        AssertCurrentIs(2000);
        Atmosphere.ClearCurrentAltitude();
        AssertModeEnded();
    }

    /// <summary>
    /// The rows include an altitude below zero and a very high one, where both ways of looking up
    /// must still agree.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(777.7)]
    [InlineData(11019.0)]
    [InlineData(47349.0)]
    [InlineData(63499.0)]
    [InlineData(-250.0)]
    [InlineData(90000.0)]
    public void OneLookupServesEveryQuantityAsThePlainLookupsWould(double altitude)
    {
        Atmosphere.SetCurrentAltitude(altitude);
        try
        {
            AssertCurrentIs(altitude);
        }
        finally
        {
            // Without the finally, a failed assertion would leave this altitude set for later
            // tests on the same thread.
            Atmosphere.ClearCurrentAltitude();
        }
    }

    [Fact]
    public void AnotherThreadsCurrentAltitudeNeitherShowsHereNorPopsThisOne()
    {
        Atmosphere.SetCurrentAltitude(3000);
        try
        {
            // The start value −1 tells a thread that never read the density from one that read 0.
            double seenThere = -1.0;
            var other = new Thread(() =>
            {
                // The value is only recorded here and asserted after Join, because an exception
                // thrown on this thread would not be caught by the test and would end the process.
                seenThere = Atmosphere.GetCurrentDensity();
                Atmosphere.SetCurrentAltitude(9000);
                Atmosphere.ClearCurrentAltitude();
                // The second clear finds this thread's stack empty; it must not remove the 3000
                // set by the outer thread.
                Atmosphere.ClearCurrentAltitude();
            });
            other.Start();
            other.Join();

            Assert.Equal(0.0, seenThere);
            AssertCurrentIs(3000);
        }
        finally
        {
            Atmosphere.ClearCurrentAltitude();
        }
        AssertModeEnded();
    }

    /// <summary>
    /// Compares each current quantity with its plain lookup at the same altitude, so a wrong level
    /// of the stack shows up as a mismatch.
    /// </summary>
    private static void AssertCurrentIs(double altitude)
    {
        AssertClose(Atmosphere.GetDensity(altitude), Atmosphere.GetCurrentDensity());
        AssertClose(Atmosphere.GetPressure(altitude), Atmosphere.GetCurrentPressure());
        AssertClose(Atmosphere.GetTemperature(altitude), Atmosphere.GetCurrentTemperature());
        AssertClose(Atmosphere.GetSpeedOfSound(altitude), Atmosphere.GetCurrentSpeedOfSound());
        AssertClose(Atmosphere.GetInvSpeedOfSound(altitude), Atmosphere.GetCurrentInvSpeedOfSound());
        AssertClose(Atmosphere.GetSqrtDensityRatio(altitude), Atmosphere.GetCurrentSqrtDensityRatio());
        AssertClose(Atmosphere.GetDensityRatio(altitude), Atmosphere.GetCurrentDensityRatio());
        AssertClose(Atmosphere.GetPressureRatio(altitude), Atmosphere.GetCurrentPressureRatio());
        AssertClose(Atmosphere.GetTemperatureRatio(altitude), Atmosphere.GetCurrentTemperatureRatio());
    }

    /// <summary>
    /// The comparison with 0 is exact: with no altitude set the getters return a fixed zero, not a
    /// computed value.
    /// </summary>
    private static void AssertModeEnded()
    {
        Assert.Equal(0.0, Atmosphere.GetCurrentDensity());
        Assert.Equal(0.0, Atmosphere.GetCurrentPressure());
        Assert.Equal(0.0, Atmosphere.GetCurrentTemperature());
        Assert.Equal(0.0, Atmosphere.GetCurrentSpeedOfSound());
        Assert.Equal(0.0, Atmosphere.GetCurrentInvSpeedOfSound());
        Assert.Equal(0.0, Atmosphere.GetCurrentSqrtDensityRatio());
        Assert.Equal(0.0, Atmosphere.GetCurrentDensityRatio());
    }

    // Index-and-fraction interpolation may round differently from the direct lookup by an ulp or two.
    private static void AssertClose(double expected, double actual) =>
        Assert.True(System.Math.Abs(actual - expected) <= 1e-12 * System.Math.Abs(expected), $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0.0)]
    [InlineData(777.7)]
    [InlineData(11019.0)]
    [InlineData(63499.0)]
    [InlineData(-250.0)]
    [InlineData(90000.0)]
    public void ASampleReadsWhatTheCurrentAltitudeWouldAndLeavesTheThreadsAltitudeAlone(double altitude)
    {
        // Expected values are read through the current altitude and the mode is ended before
        // sampling, so SampleAt cannot simply be reading an altitude left set.
        Atmosphere.SetCurrentAltitude(altitude);
        double density = Atmosphere.GetCurrentDensity(), speed = Atmosphere.GetCurrentSpeedOfSound();
        double inverse = Atmosphere.GetCurrentInvSpeedOfSound(), root = Atmosphere.GetCurrentSqrtDensityRatio();
        double ratio = Atmosphere.GetCurrentDensityRatio();
        Atmosphere.ClearCurrentAltitude();

        // Taken inside an outer current altitude, which must still be the current one afterwards.
        Atmosphere.SetCurrentAltitude(3000.0);
        try
        {
            var air = Atmosphere.SampleAt(altitude);
            // Equality is exact here, unlike in AssertClose, so SampleAt has to give bit for bit
            // what the current-altitude getters give.
            Assert.Equal(density, air.Density);
            Assert.Equal(speed, air.SpeedOfSound);
            Assert.Equal(inverse, air.InvSpeedOfSound);
            Assert.Equal(root, air.SqrtDensityRatio);
            Assert.Equal(ratio, air.DensityRatio);
            // Had SampleAt left its own altitude on the stack, or removed the outer one, this
            // would no longer read 3000.
            AssertCurrentIs(3000.0);
        }
        finally
        {
            Atmosphere.ClearCurrentAltitude();
        }
        AssertModeEnded();
        // Sampling also works with no current altitude set and gives the same density.
        Assert.Equal(density, Atmosphere.SampleAt(altitude).Density);
    }
}
