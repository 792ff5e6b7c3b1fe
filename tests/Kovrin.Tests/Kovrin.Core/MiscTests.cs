/*
 * Checks the numeric helpers in Misc: clamping, ramps, interpolation, splines, quadratic roots and
 * integration steps. Most expected values come from closed formulas or hand-picked numbers, so
 * they do not depend on the code under test. The cases lean on the edges, such as NaN, equal
 * bounds, positions outside 0 to 1 and equations without two roots, because callers rely on what
 * comes back there. System.Math is written in full since a bare Math would mean the Kovrin.Math
 * namespace.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class MiscTests
{
    [Theory]
    [InlineData(0.0, 1.0, double.NaN, 0.0)]
    [InlineData(0.0, 1.0, 1.0, 1.0)]
    [InlineData(0.0, 1.0, 0.0, 0.0)]
    [InlineData(0.0, 1.0, 0.25, 0.25)]
    [InlineData(0.0, 1.0, -3.0, 0.0)]
    [InlineData(0.0, 1.0, double.PositiveInfinity, 1.0)]
    [InlineData(0.0, 1.0, double.NegativeInfinity, 0.0)]
    // Crossed bounds: the lower bound is tested first.
    [InlineData(1.0, 0.0, 0.5, 1.0)]
    [InlineData(1.0, 0.0, 2.0, 0.0)]
    public void ClampTestsTheLowerBoundFirstAndSendsNaNThere(double min, double max, double x, double expected)
    {
        Assert.Equal(expected, Misc.Clamp(min, max, x));
        // The casts select the float overload, which must treat NaN, infinities and crossed bounds
        // as the double one does.
        Assert.Equal((float)expected, Misc.Clamp((float)min, (float)max, (float)x));
    }

    [Theory]
    [InlineData(0, 5, 7, 5)]
    [InlineData(0, 5, -1, 0)]
    [InlineData(1, 7, 3, 3)]
    public void ClampOfIntegers(int min, int max, int x, int expected)
    {
        Assert.Equal(expected, Misc.Clamp(min, max, x));
    }

    [Fact]
    public void ClampOfVectors()
    {
        Vector3D v = new(-2.0, 0.5, double.NaN);
        // Each component is clamped by itself, so the NaN in z becomes the lower bound and leaves
        // x and y untouched.
        Assert.Equal(new Vector3D(-1.0, 0.5, -1.0), Misc.Clamp(-1.0, 1.0, v));
        Vector3D lo = new(0.0, 1.0, 2.0), hi = new(1.0, 2.0, 3.0);
        Assert.Equal(new Vector3D(0.0, 2.0, 2.5), Misc.Clamp(lo, hi, new Vector3D(-5.0, 9.0, 2.5)));
    }

    [Fact]
    public void MaxAndMinOnTiesAndOrder()
    {
        Assert.Equal(3, Misc.Max(2, 3));
        Assert.Equal(3, Misc.Max(3, 2));
        Assert.Equal(2, Misc.Min(2, 3));
        Assert.Equal(2, Misc.Min(3, 2));
        // Ties: Max keeps A, Min keeps A; with signed zeros that is visible.
        Assert.True(double.IsNegative(Misc.Max(-0.0, 0.0)));
        Assert.True(double.IsNegative(Misc.Min(-0.0, 0.0)));
    }

    [Theory]
    [InlineData(2.0, 2.0, 2.0, 0.0)]
    [InlineData(0.0, 4.0, 1.0, 0.25)]
    [InlineData(0.0, 4.0, 5.0, 1.0)]
    [InlineData(0.0, 4.0, -1.0, 0.0)]
    public void RampStep(double a, double b, double x, double expected)
    {
        // Equal ends give 0 where the plain quotient (x - a) / (b - a) would be 0 / 0.
        Assert.Equal(expected, Misc.RampStep(a, b, x));
    }

    [Theory]
    [InlineData(0.0, 1.0, 0.5, 0.5)]
    [InlineData(0.0, 1.0, 0.25, 0.15625)]
    [InlineData(10.0, 20.0, 17.5, 0.84375)]
    [InlineData(0.0, 1.0, 2.0, 1.0)]
    [InlineData(3.0, 3.0, 3.0, 0.0)]
    public void SmoothStep(double a, double b, double x, double expected)
    {
        // With t as the position between the ends, the curve is t²(3 - 2t): 17.5 between 10 and 20
        // gives t = 0.75 and 0.5625 · 1.5 = 0.84375. Equal ends give 0, as in RampStep.
        Assert.Equal(expected, Misc.SmoothStep(a, b, x), 15);
    }

    [Theory]
    [InlineData(-0.5, 2.0, 6.0, 2.0, 0.0)]
    [InlineData(0.25, 2.0, 6.0, 3.0, 3.0)]
    [InlineData(1.5, 2.0, 6.0, 6.0, 8.0)]
    public void InterpolateHoldsTheEndsAndInterpolateExDoesNot(double x, double k0, double k1, double held, double extended)
    {
        Assert.Equal(held, Misc.Interpolate(x, k0, k1));
        // The Ex form follows the line beyond its ends: at 1.5 it gives 2 + 4 · 1.5 = 8, where the
        // plain form stays at 6.
        Assert.Equal(extended, Misc.InterpolateEx(x, k0, k1));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.9)]
    [InlineData(1.0)]
    [InlineData(-0.4)]
    [InlineData(1.7)]
    public void SplineIsTheCatmullRomSegment(double x)
    {
        double k1 = 1.0, k2 = 4.0, k3 = -2.0, k4 = 7.0;
        // Textbook Catmull-Rom form, independent of the nested form under test.
        double expected = 0.5 * (2 * k2 + (-k1 + k3) * x + (2 * k1 - 5 * k2 + 4 * k3 - k4) * x * x
            + (-k1 + 3 * k2 - 3 * k3 + k4) * x * x * x);
        Assert.Equal(expected, Misc.SplineEx(x, k1, k2, k3, k4), 12);
        // The segment runs from k2 at 0 to k3 at 1; k1 and k4 only shape it. Outside that span
        // Spline holds the nearer end while SplineEx follows the cubic.
        double held = x <= 0 ? k2 : x >= 1 ? k3 : expected;
        Assert.Equal(held, Misc.Spline(x, k1, k2, k3, k4), 12);
    }

    [Fact]
    public void CubicSplineStartsWithTheGivenSlopeAndEndsAtF1()
    {
        double f0 = 2.0, f1 = 5.0, d0 = 1.5, d1 = -0.5;
        Assert.Equal(f0, Misc.CubicSpline(-1.0, f0, f1, d0, d1));
        Assert.Equal(f1, Misc.CubicSpline(2.0, f0, f1, d0, d1));
        Assert.Equal(f1, Misc.CubicSplineEx(1.0, f0, f1, d0, d1), 14);
        double h = 1e-6;
        // A central difference needs values on both sides of 0, so it uses the Ex form. The held
        // form returns f0 at -h, which would halve the measured slope from 1.5 to 0.75.
        double slope = (Misc.CubicSplineEx(h, f0, f1, d0, d1) - Misc.CubicSplineEx(-h, f0, f1, d0, d1)) / (2 * h);
        Assert.Equal(d0, slope, 6);
        Assert.Equal(Misc.CubicSplineEx(0.4, f0, f1, d0, d1), Misc.CubicSpline(0.4, f0, f1, d0, d1));
        Assert.NotEqual(f1, Misc.CubicSplineEx(1.5, f0, f1, d0, d1));
    }

    [Theory]
    [InlineData(1.0, 0.0, -4.0, 2.0, -2.0)]
    [InlineData(1.0, -3.0, 2.0, 1.0, 2.0)]
    [InlineData(2.0, -6.0, 4.0, 1.0, 2.0)]
    [InlineData(-1.0, 1.0, 6.0, 3.0, -2.0)]
    public void QuadraticFindsBothRealRoots(double a, double b, double c, double root1, double root2)
    {
        Assert.True(Misc.Quadratic(a, b, c, out double r1, out double r2));
        double[] roots = { r1, r2 };
        // Sorting both sides keeps the test free of any promise about which root comes first.
        Array.Sort(roots);
        double[] expected = { root1, root2 };
        Array.Sort(expected);
        Assert.Equal(expected[0], roots[0], 12);
        Assert.Equal(expected[1], roots[1], 12);
    }

    [Fact]
    public void QuadraticKeepsTheSmallRootAccurate()
    {
        // x² − 1e8·x + 1: roots 1e8 and 1e-8. The schoolbook formula loses the small root entirely.
        Assert.True(Misc.Quadratic(1.0, -1e8, 1.0, out double r1, out double r2));
        double small = System.Math.Min(r1, r2), large = System.Math.Max(r1, r2);
        // Both tolerances ask for about 14 correct digits, since 1e-22 is 1e-14 of the small root
        // and 1e-6 is 1e-14 of the large one.
        Assert.Equal(1e-8, small, 1e-22);
        Assert.Equal(1e8, large, 1e-6);
    }

    [Fact]
    public void QuadraticWithoutDistinctRealRoots()
    {
        // False means "not two distinct real roots", not "no root": x² + 2x + 1 returns false and
        // still delivers its double root -1.
        Assert.False(Misc.Quadratic(1.0, 2.0, 1.0, out double r1, out _));
        Assert.Equal(-1.0, r1);
        // The overload with two coefficients writes its outputs even when it returns false. Here
        // -1 and -6 are no pair of roots, so a caller must look at the result first.
        Assert.False(Misc.Quadratic(2.0, 6.0, out r1, out double r2));
        Assert.Equal(-1.0, r1);
        Assert.Equal(-6.0, r2);
        // A zero leading coefficient is refused and not solved as a linear equation: 2x + 1 gives
        // false and two zeros, not -0.5.
        Assert.False(Misc.Quadratic(0.0, 2.0, 1.0, out r1, out r2));
        Assert.Equal(0.0, r1);
        Assert.Equal(0.0, r2);
    }

    [Fact]
    public void IntegrationIncrementsMatchExactIntegralsOfALinearRate()
    {
        // Rate f(t) = 3 + 2t over [1, 1 + h]: exact increment 3h + (1 + h)² − 1.
        double h = 0.02;
        double f(double t) => 3.0 + 2.0 * t;
        double exact = 3 * h + (1 + h) * (1 + h) - 1;
        Assert.Equal(exact, Misc.TrapezoidalIntegration(h, f(1 + h), f(1)), 14);
        // Adams extrapolates from the current and the previous rate, in that order: 0.02 · (1.5 ·
        // 5 - 0.5 · 4.96) = 0.1004, the exact increment. Swapped arguments would miss it.
        Assert.Equal(exact, Misc.AdamsIntegration(h, f(1), f(1 - h)), 14);
        // The rectangle rule uses one rate and gives 0.1 here, short of the exact value by h² =
        // 0.0004, so it is compared with its own formula.
        Assert.Equal(h * f(1), Misc.RectangularIntegration(h, f(1)));

        // The y rate is twice the x rate, so a mix-up of components would show.
        Vector3D now = new(f(1), 2 * f(1), 0.0), before = new(f(1 - h), 2 * f(1 - h), 0.0);
        Vector3D adams = Misc.AdamsIntegration(h, now, before);
        Assert.Equal(exact, adams.x, 14);
        Assert.Equal(2 * exact, adams.y, 14);
        Vector3D later = new(f(1 + h), 0.0, 0.0);
        Assert.Equal(exact, Misc.TrapezoidalIntegration(h, later, now).x, 14);
        Assert.Equal(h * f(1), Misc.RectangularIntegration(h, now).x);
    }
}
