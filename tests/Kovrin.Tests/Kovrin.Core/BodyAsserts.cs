/*
 * Compares vectors and matrices within an absolute tolerance and builds attitude matrices for
 * other tests. The matrix checks go through the vector comparison row by row, so a failure message
 * shows the first row that differs and not the whole matrix.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Core;

internal static class BodyAsserts
{
    public static void Close(Vector3D expected, Vector3D actual, double tolerance = 1e-12)
    {
        // The error is the largest component difference. Math.Max passes a NaN on and NaN <=
        // tolerance is false, so a NaN component fails the assertion.
        double error = System.Math.Max(System.Math.Abs(actual.x - expected.x),
            System.Math.Max(System.Math.Abs(actual.y - expected.y), System.Math.Abs(actual.z - expected.z)));
        Assert.True(error <= tolerance, $"expected {expected}, got {actual}");
    }

    public static void Close(Matrix3D expected, Matrix3D actual, double tolerance = 1e-12)
    {
        Close(expected.i, actual.i, tolerance);
        Close(expected.j, actual.j, tolerance);
        Close(expected.k, actual.k, tolerance);
    }

    /// <summary>Rows of unit length, mutually perpendicular, and k = i × j (a proper rotation).</summary>
    public static void Orthonormal(Matrix3D m, double tolerance = 1e-12)
    {
        Assert.Equal(1.0, m.i.GetMagnitude(), tolerance);
        Assert.Equal(1.0, m.j.GetMagnitude(), tolerance);
        Assert.Equal(1.0, m.k.GetMagnitude(), tolerance);
        Assert.Equal(0.0, m.i * m.j, tolerance);
        Assert.Equal(0.0, m.j * m.k, tolerance);
        Assert.Equal(0.0, m.k * m.i, tolerance);
        // Unit, perpendicular rows also describe a mirrored frame; only this product rejects one.
        Close(m.i ^ m.j, m.k, tolerance);
    }

    public static Matrix3D FromAngles(double yaw, double pitch, double roll)
    {
        Matrix3D m = default;
        m.SetFromAngles(yaw, pitch, roll);
        return m;
    }
}
