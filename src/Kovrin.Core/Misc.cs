namespace Kovrin.Math;

/// <summary>Clamps, ramps, splines, quadratic roots and one-step integration increments.</summary>
public static class Misc
{
    /// <summary>
    /// min when X compares at or below min, X when it compares below max, otherwise max. The
    /// comparison is the type's total order (<see cref="IComparable{T}"/>), in which NaN sorts below
    /// every number, so a NaN X gives min. The lower bound is tested first, so crossed bounds give min.
    /// </summary>
    public static T Clamp<T>(T min, T max, T X) where T : IComparable<T>
    {
        if (X.CompareTo(min) <= 0)
        {
            return min;
        }
        return X.CompareTo(max) < 0 ? X : max;
    }

    public static Vector3D Clamp(double min, double max, Vector3D X) =>
        new(Clamp(min, max, X.x), Clamp(min, max, X.y), Clamp(min, max, X.z));

    public static Vector3D Clamp(Vector3D min, Vector3D max, Vector3D X) =>
        new(Clamp(min.x, max.x, X.x), Clamp(min.y, max.y, X.y), Clamp(min.z, max.z, X.z));

    /// <summary>B when A compares below B, else A.</summary>
    public static T Max<T>(T A, T B) where T : IComparable<T> => A.CompareTo(B) < 0 ? B : A;

    /// <summary>A when A compares at or below B, else B.</summary>
    public static T Min<T>(T A, T B) where T : IComparable<T> => A.CompareTo(B) <= 0 ? A : B;

    /// <summary>0 at or below A, 1 at or above B, linear between (the lower test wins when A = B).</summary>
    public static double RampStep(double A, double B, double X)
    {
        if (X <= A)
        {
            return 0.0;
        }
        if (X >= B)
        {
            return 1.0;
        }
        return (X - A) / (B - A);
    }

    /// <summary>As <see cref="RampStep"/> with the cubic ease u²(3 − 2u) between.</summary>
    public static double SmoothStep(double A, double B, double X)
    {
        if (X <= A)
        {
            return 0.0;
        }
        if (X >= B)
        {
            return 1.0;
        }
        double u = (X - A) / (B - A);
        return u * u * (3.0 - 2.0 * u);
    }

    /// <summary>k0 at or below x = 0, k1 at or above x = 1, linear between.</summary>
    public static double Interpolate(double x, double k0, double k1)
    {
        if (x <= 0.0)
        {
            return k0;
        }
        if (x >= 1.0)
        {
            return k1;
        }
        return k0 + (k1 - k0) * x;
    }

    /// <summary>The line through k0 (x = 0) and k1 (x = 1) for every x.</summary>
    public static double InterpolateEx(double x, double k0, double k1) => k0 + (k1 - k0) * x;

    /// <summary>Catmull–Rom segment between k2 (x = 0) and k3 (x = 1), held at the ends.</summary>
    public static double Spline(double x, double k1, double k2, double k3, double k4)
    {
        if (x <= 0.0)
        {
            return k2;
        }
        if (x >= 1.0)
        {
            return k3;
        }
        return SplineEx(x, k1, k2, k3, k4);
    }

    /// <summary>The Catmull–Rom polynomial of <see cref="Spline"/> for every x.</summary>
    public static double SplineEx(double x, double k1, double k2, double k3, double k4) =>
        k2 + x * (0.5 * (k3 - k1)
            + x * ((k1 - 2.5 * k2 + 2.0 * k3 - 0.5 * k4)
                + x * (1.5 * (k2 - k3) + 0.5 * (k4 - k1))));

    /// <summary>Cubic Hermite segment from f0 to f1 with end slopes d0 and d1, held at the ends.</summary>
    public static double CubicSpline(double x, double f0, double f1, double d0, double d1)
    {
        if (x <= 0.0)
        {
            return f0;
        }
        if (x >= 1.0)
        {
            return f1;
        }
        return CubicSplineEx(x, f0, f1, d0, d1);
    }

    /// <summary>The polynomial of <see cref="CubicSpline"/> for every x.</summary>
    public static double CubicSplineEx(double x, double f0, double f1, double d0, double d1) =>
        f0 + x * (d0 + x * (0.5 * (d1 - d0) + x * (f1 - f0 - 0.5 * (d0 + d1))));

    /// <summary>Roots of A·x² + B·x + C = 0; false with both roots 0 when A is zero.</summary>
    public static bool Quadratic(double A, double B, double C, out double R1, out double R2)
    {
        if (System.Math.Abs(A) > Tolerance.Zero)
        {
            return Quadratic(B / A, C / A, out R1, out R2);
        }
        R1 = 0.0;
        R2 = 0.0;
        return false;
    }

    /// <summary>
    /// Roots of x² + B·x + C = 0. True when they are real and distinct: the larger one is computed
    /// directly and the other from the product of the roots (C), which avoids cancellation. False
    /// otherwise, with R1 = −B/2 (the real part) and R2 = C / R1.
    /// </summary>
    public static bool Quadratic(double B, double C, out double R1, out double R2)
    {
        double q;
        if (B * B > 4.0 * C)
        {
            double D = System.Math.Sqrt(B * B - 4.0 * C);
            if (B > 0.0)
            {
                q = -0.5 * (B + D);
                R1 = q;
                R2 = C / q;
            }
            else
            {
                q = 0.5 * (D - B);
                R2 = q;
                R1 = C / q;
            }
            return true;
        }
        q = -0.5 * B;
        R1 = q;
        R2 = C / q;
        return false;
    }

    /// <summary>Increment DeltaT × LastDerivative; the caller adds it to its state.</summary>
    public static double RectangularIntegration(double DeltaT, double LastDerivative) =>
        DeltaT * LastDerivative;

    public static Vector3D RectangularIntegration(double DeltaT, Vector3D LastDerivative) =>
        DeltaT * LastDerivative;

    /// <summary>Trapezoidal increment DeltaT × ½(Derivative + LastDerivative).</summary>
    public static double TrapezoidalIntegration(double DeltaT, double Derivative, double LastDerivative) =>
        DeltaT * 0.5 * (Derivative + LastDerivative);

    public static Vector3D TrapezoidalIntegration(double DeltaT, Vector3D Derivative, Vector3D LastDerivative) =>
        DeltaT * 0.5 * (Derivative + LastDerivative);

    /// <summary>Two-step Adams–Bashforth increment DeltaT × ½(3·Derivative − LastDerivative).</summary>
    public static double AdamsIntegration(double DeltaT, double Derivative, double LastDerivative) =>
        DeltaT * 0.5 * (3.0 * Derivative - LastDerivative);

    public static Vector3D AdamsIntegration(double DeltaT, Vector3D Derivative, Vector3D LastDerivative) =>
        DeltaT * 0.5 * (3.0 * Derivative - LastDerivative);
}
