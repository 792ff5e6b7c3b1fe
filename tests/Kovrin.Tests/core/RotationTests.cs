/*
 * Checks that the matrix and quaternion forms of a rotation agree when built from the same yaw,
 * pitch and roll. Quaternions are not compared with each other: each is turned back into a matrix
 * first, because q and -q stand for the same rotation.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class RotationTests
{
    private const double Tol = 1e-12;

    public static TheoryData<double, double, double> AngleTriples => new()
    {
        { 0.0, 0.0, 0.0 },
        { 0.3, 0.2, 0.1 },
        { -2.5, 1.2, -3.0 },
        { 3.0, -1.4, 2.0 },
        { 1.0, 0.0, 0.5 },
        { -0.7, -0.3, 1.5 },
    };

    private static void AssertClose(Vector3D expected, Vector3D actual, double tol = Tol)
    {
        // The tolerance bounds the length of the difference, so it is absolute, which suits the
        // unit-length axes of a rotation matrix.
        Assert.True((expected - actual).GetMagnitude() <= tol, $"expected {expected}, got {actual}");
    }

    private static void AssertClose(Matrix3D expected, Matrix3D actual, double tol = Tol)
    {
        AssertClose(expected.i, actual.i, tol);
        AssertClose(expected.j, actual.j, tol);
        AssertClose(expected.k, actual.k, tol);
    }

    [Theory]
    [MemberData(nameof(AngleTriples))]
    public void QuaternionFromAnglesGivesTheMatrixOfTheSameAngles(double yaw, double pitch, double roll)
    {
        Matrix3D m = default;
        m.SetFromAngles(yaw, pitch, roll);
        Quaternion q = default;
        q.SetFromAngles(yaw, pitch, roll);
        AssertClose(m, new Matrix3D(q));

        // Roll is left out here, so the two-argument calls are held to each other as well.
        Matrix3D m2 = default;
        m2.SetFromAngles(yaw, pitch);
        Quaternion q2 = default;
        q2.SetFromAngles(yaw, pitch);
        AssertClose(m2, new Matrix3D(q2));
    }

    [Theory]
    [MemberData(nameof(AngleTriples))]
    public void MatrixToQuaternionAndBackIsTheSameMatrix(double yaw, double pitch, double roll)
    {
        Matrix3D m = default;
        m.SetFromAngles(yaw, pitch, roll);
        AssertClose(m, new Matrix3D(new Quaternion(m)));
    }
}
