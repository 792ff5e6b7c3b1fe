/*
 * Checks the rotation types against each other: matrices, yaw, pitch and roll angles, axis with
 * angle, and quaternions. The usual path is to build one rotation in two ways, or convert it there
 * and back, and compare the results as matrices, because q and −q stand for the same rotation. The
 * helpers FromAngles and FromAxis build the matrices, and AssertClose and AssertOrthonormal judge
 * them. Matrix rows i, j and k are the right, nose and up axes in world coordinates. Degenerate
 * input such as zero divisors, parallel vectors and singular matrices has tests of its own.
 */
namespace Kovrin.Tests.Core;

using Kovrin.Math;

public class RotationTests
{
    private const double Pi = System.Math.PI;
    private const double Tol = 1e-12;

    /// <summary>
    /// Pitch stays inside ±π/2 and yaw and roll inside ±π, so the angles can be recovered from the
    /// matrix uniquely. A triple outside those ranges would break MatrixToAnglesAndBack.
    /// </summary>
    public static TheoryData<double, double, double> AngleTriples => new()
    {
        { 0.0, 0.0, 0.0 },
        { 0.3, 0.2, 0.1 },
        { -2.5, 1.2, -3.0 },
        { 3.0, -1.4, 2.0 },
        { 1.0, 0.0, 0.5 },
        { -0.7, -0.3, 1.5 },
        { Pi / 2, 0.0, 0.0 },
    };

    private static Matrix3D FromAngles(double yaw, double pitch, double roll)
    {
        Matrix3D m = default;
        m.SetFromAngles(yaw, pitch, roll);
        return m;
    }

    /// <summary>
    /// Goes through a quaternion. The turn equals the angle given if the axis has unit length or
    /// the angle is a half turn.
    /// </summary>
    private static Matrix3D FromAxis(Vector3D axis, double angle)
    {
        Quaternion q = default;
        q.SetAxisAndRotation(axis, angle);
        return new Matrix3D(q);
    }

    /// <summary>
    /// Compares the length of the difference, not each component. A NaN distance fails too, since
    /// NaN &lt;= tol is false.
    /// </summary>
    private static void AssertClose(Vector3D expected, Vector3D actual, double tol = Tol) =>
        Assert.True((expected - actual).GetMagnitude() <= tol, $"expected {expected}, got {actual}");

    private static void AssertClose(Matrix3D expected, Matrix3D actual, double tol = Tol)
    {
        AssertClose(expected.i, actual.i, tol);
        AssertClose(expected.j, actual.j, tol);
        AssertClose(expected.k, actual.k, tol);
    }

    /// <summary>
    /// Rows must have unit length and be perpendicular to one another. The cross product at the end
    /// rejects a mirrored frame, which would pass the dot products.
    /// </summary>
    private static void AssertOrthonormal(Matrix3D m)
    {
        AssertClose(new Vector3D(1, 1, 1), new Vector3D(m.i * m.i, m.j * m.j, m.k * m.k));
        Assert.Equal(0.0, m.i * m.j, 12);
        Assert.Equal(0.0, m.j * m.k, 12);
        Assert.Equal(0.0, m.k * m.i, 12);
        AssertClose(m.i ^ m.j, m.k);
    }

    [Theory]
    [MemberData(nameof(AngleTriples))]
    public void AnglesAreYawThenPitchThenRollAboutTheBodyAxes(double yaw, double pitch, double roll)
    {
        Matrix3D m = default;
        // A default matrix is all zeros, so it must be made the identity before it can be turned.
        m.Identity();
        // Each turn is about an axis of the frame already turned, so the order matters: swapping
        // yaw and pitch gives another orientation.
        m.RotateYaw(yaw);
        m.RotatePitch(pitch);
        m.RotateRoll(roll);
        Matrix3D fromAngles = FromAngles(yaw, pitch, roll);
        AssertClose(fromAngles, m);
        AssertOrthonormal(fromAngles);
        Matrix3D two = default;
        two.SetFromAngles(yaw, pitch);
        AssertClose(FromAngles(yaw, pitch, 0.0), two);
        Matrix3D triple = default;
        triple.SetFromAngles(new Angles3D(yaw, pitch, roll));
        Assert.Equal(fromAngles, triple);
    }

    [Theory]
    [MemberData(nameof(AngleTriples))]
    public void MatrixToAnglesAndBack(double yaw, double pitch, double roll)
    {
        Matrix3D m = FromAngles(yaw, pitch, roll);
        Angles3D a = default;
        a.SetFromMatrix(m);
        // Yaw and roll are compared after Normalize because angles a full turn apart give the same
        // matrix.
        Assert.Equal(Angle.Normalize(yaw), a.yaw, 11);
        Assert.Equal(pitch, a.pitch, 11);
        Assert.Equal(Angle.Normalize(roll), a.roll, 11);
        Matrix3D back = default;
        back.SetFromAngles(a);
        AssertClose(m, back);
    }

    [Fact]
    public void TellingOrientations()
    {
        Assert.True(FromAngles(0, 0, 0).IsIdentity());
        Matrix3D east = FromAngles(Pi / 2, 0, 0);
        AssertClose(new Vector3D(1, 0, 0), east.j);
        AssertClose(new Vector3D(0, -1, 0), east.i);
        Angles3D a = default;
        a.SetFromMatrix(east);
        Assert.Equal(Pi / 2, a.yaw, 15);

        Matrix3D rolled = FromAngles(0, 0, 0.5);
        // The right axis dips below the horizon by sin 0.5, about 0.479, so positive roll is right
        // side down.
        Assert.Equal(-System.Math.Sin(0.5), rolled.i.z, 15);
        a.SetFromMatrix(rolled);
        Assert.Equal(0.5, a.roll, 15);

        // With the nose straight up, yaw and roll turn about the same line and cannot be told
        // apart. Both are reported as 0, although the right axis points along (0.6, 0.8, 0).
        Matrix3D up = new(new Vector3D(0.6, 0.8, 0), new Vector3D(0, 0, 1), new Vector3D(0.8, -0.6, 0));
        // Starting from ones shows that SetFromMatrix writes zeros itself and does not leave old
        // values behind.
        a = new Angles3D(1, 1, 1);
        a.SetFromMatrix(up);
        Assert.Equal(new Angles3D(0, Pi / 2, 0), a);
        up.j = new Vector3D(0, 0, -1);
        a.SetFromMatrix(up);
        Assert.Equal(new Angles3D(0, -Pi / 2, 0), a);
    }

    [Fact]
    public void IdentityIsExact()
    {
        Matrix3D m = default;
        Assert.False(m.IsIdentity());
        m.Identity();
        Assert.True(m.IsIdentity());
        // The check has no tolerance: an element of 1e-300 is enough to fail it. A matrix that has
        // gone through rounding should not be expected to pass.
        m.i.y = 1e-300;
        Assert.False(m.IsIdentity());
    }

    [Theory]
    [MemberData(nameof(AngleTriples))]
    public void WorldToBodyAndBackUndoEachOther(double yaw, double pitch, double roll)
    {
        Matrix3D m = FromAngles(yaw, pitch, roll);
        Vector3D world = new(3.0, -7.0, 2.5);
        // The side of the operand sets the direction: vector * matrix goes from world to body, and
        // matrix * vector goes from body to world.
        Vector3D body = world * m;
        AssertClose(world, m * body);
        AssertClose(world, (m * world) * m);
        // The nose direction is body (0, 1, 0).
        AssertClose(m.j, m * new Vector3D(0, 1, 0));
        // Body y is the part of the world vector along the nose, the dot product with row j.
        Assert.Equal(m.j * world, body.y, 12);
    }

    [Fact]
    public void MatrixProductTurnsBodyRowsIntoWorldRows()
    {
        Matrix3D a = FromAngles(0.4, 0.2, -0.1);
        Matrix3D yawed = a.GetRotatedYaw(0.7);
        // A body-frame yaw of 0.7 expressed as a matrix in A's frame, then composed.
        AssertClose(yawed, a * FromAngles(0.7, 0, 0));
        AssertClose(a.GetRotatedPitch(0.3), a * FromAngles(0, 0.3, 0));
        AssertClose(a.GetRotatedRoll(-1.1), a * FromAngles(0, 0, -1.1));
        // The GetRotated methods return a turned copy, so a is still what it was built as.
        Assert.Equal(FromAngles(0.4, 0.2, -0.1), a);
    }

    [Fact]
    public void InverseOfAGeneralMatrix()
    {
        // The rows are neither unit length nor perpendicular and the determinant is 28.5, so a
        // transpose would not pass as the inverse here.
        Matrix3D m = new(new Vector3D(2, 1, 0), new Vector3D(-1, 3, 1), new Vector3D(0.5, 0, 4));
        Matrix3D inv = Matrix3D.GetInverse(m);
        Matrix3D id = default;
        id.Identity();
        AssertClose(id, m * inv);
        AssertClose(id, inv * m);
        Vector3D v = new(1, -2, 3);
        AssertClose(v, inv * (m * v));

        Matrix3D r = FromAngles(1.0, 0.5, 0.25);
        AssertClose(Matrix3D.GetTranspose(r), Matrix3D.GetInverse(r));
        Matrix3D t = r;
        // Transpose works in place, while GetTranspose returns a new matrix. t is a copy, so r
        // keeps its rows for the comparison.
        t.Transpose();
        Assert.Equal(Matrix3D.GetTranspose(r), t);
    }

    [Fact]
    public void InverseOfASingularMatrixIsNotFinite()
    {
        // The second row is twice the first, so the determinant is 0. GetInverse neither throws
        // nor signals this by other means than non-finite elements, which a caller has to look
        // for.
        Matrix3D m = new(new Vector3D(1, 2, 3), new Vector3D(2, 4, 6), new Vector3D(0, 0, 1));
        Matrix3D inv = Matrix3D.GetInverse(m);
        Assert.False(double.IsFinite(inv.i.x));
    }

    [Fact]
    public void OrthoNormalizeKeepsTheNoseDirection()
    {
        Matrix3D m = FromAngles(0.8, 0.3, 0.6);
        Vector3D nose = m.j;
        // Scales and skews the rows a little, as accumulated rounding would, only much more
        // strongly.
        m.i = m.i * 1.01 + new Vector3D(0.002, -0.001, 0.003);
        m.j = m.j * 0.98 + new Vector3D(0.001, 0.002, 0.0);
        m.k = m.k * 1.02;
        Vector3D drifted = m.j;
        drifted.Normalize();
        m.OrthoNormalize();
        AssertOrthonormal(m);
        // The nose row is the reference: it is rescaled but not turned, and the other two rows are
        // fitted to it.
        AssertClose(drifted, m.j);
        AssertClose(nose, m.j, 1e-2);
    }

    [Fact]
    public void SetFromVectorKeepsTheRightAxisLevel()
    {
        Matrix3D m = default;
        m.SetFromVector(new Vector3D(3, 4, 5));
        AssertOrthonormal(m);
        // The right axis is perpendicular to both the direction and world up, here (0.8, −0.6, 0),
        // so its z is exactly 0.
        Assert.Equal(0.0, m.i.z);
        Assert.True(m.k.z > 0);
        AssertClose(new Vector3D(3, 4, 5) / System.Math.Sqrt(50), m.j);

        // A vertical direction has no single level right axis. The i and k rows come back as zero
        // vectors, so the result is not a rotation and a caller must check for it.
        m.SetFromVector(new Vector3D(0, 0, 2));
        Assert.True(m.i.IsZero());
        Assert.True(m.k.IsZero());
    }

    [Fact]
    public void SetFromVectorsTakesUpAsCloseAsPossible()
    {
        Matrix3D m = default;
        // Forward wins over up: the 0.4 of the up vector that lies along the nose is removed,
        // leaving (0.3, 0, 1) to be normalised.
        m.SetFromVectors(new Vector3D(0, 2, 0), new Vector3D(0.3, 0.4, 1));
        AssertOrthonormal(m);
        AssertClose(new Vector3D(0, 1, 0), m.j);
        Vector3D expectedUp = new(0.3, 0, 1);
        expectedUp.Normalize();
        AssertClose(expectedUp, m.k);

        // Up opposite to forward leaves nothing after that removal, so i and k are zero, as they
        // are for a vertical direction in SetFromVector.
        m.SetFromVectors(new Vector3D(0, 1, 0), new Vector3D(0, -3, 0));
        Assert.True(m.i.IsZero());
        Assert.True(m.k.IsZero());
    }

    [Fact]
    public void ElementWiseOperatorsAndTextForm()
    {
        Matrix3D m = new(new Vector3D(1, 2, 3), new Vector3D(4, 5, 6), new Vector3D(7, 8, 9));
        // Dividing by zero returns the matrix unchanged instead of filling it with infinities.
        Assert.Equal(m, m / 0.0);
        Assert.Equal(m * 2.0, m + m);
        Assert.Equal(2.0 * m, m + m);
        Assert.Equal(-m, m - m * 2.0);
        Assert.Equal(m, (m * 4.0) / 4.0);
        Assert.Equal("[<1, 2, 3>,<4, 5, 6>,<7, 8, 9>]", m.ToString());
        // Pins the hash as 49·i + 7·j + k with wrap-around, so an overflow must not throw.
        Assert.Equal(unchecked(49 * m.i.GetHashCode() + 7 * m.j.GetHashCode() + m.k.GetHashCode()), m.GetHashCode());
        Assert.True(m != m * 1.5);
    }

    [Theory]
    [MemberData(nameof(AngleTriples))]
    public void QuaternionFromAnglesIsTheSameRotation(double yaw, double pitch, double roll)
    {
        Quaternion q = default;
        q.SetFromAngles(yaw, pitch, roll);
        Assert.Equal(1.0, q.GetModulus(), 14);
        AssertClose(FromAngles(yaw, pitch, roll), new Matrix3D(q));
        Quaternion q2 = default;
        q2.SetFromAngles(yaw, pitch);
        AssertClose(FromAngles(yaw, pitch, 0), new Matrix3D(q2));
    }

    public static TheoryData<double, double, double, double> AxisRotations => new()
    {
        // Half turns about the axes: each leaves the trace at −1 and takes a different branch.
        { 1, 0, 0, Pi },
        { 0, 1, 0, Pi },
        { 0, 0, 1, Pi },
        // A tie between the first two diagonal elements.
        { 1, 1, 0, Pi },
        { 1, 2, 2, 2.5 },
        { -3, 1, 0.5, 0.4 },
        { 0, 0, 1, 3.1 },
        { 1, 0, 0, -2.9 },
    };

    [Theory]
    [MemberData(nameof(AxisRotations))]
    public void MatrixToQuaternionAndBackIsTheSameMatrix(double ax, double ay, double az, double angle)
    {
        // The axis is not normalised, so the row (1, 2, 2) with 2.5 really turns by 2·atan(3·tan
        // 1.25), about 2.92. That does no harm, since the matrix is compared with its own round
        // trip and not with the angle.
        Matrix3D m = FromAxis(new Vector3D(ax, ay, az), angle);
        AssertOrthonormal(m);
        Quaternion q = new(m);
        Assert.Equal(1.0, q.GetModulus(), 12);
        AssertClose(m, new Matrix3D(q));
    }

    [Theory]
    [MemberData(nameof(AxisRotations))]
    public void AxisAndRotationRoundTrip(double ax, double ay, double az, double angle)
    {
        Vector3D axis = new(ax, ay, az);
        // Needed because the angle is compared below, and a longer axis would change it.
        axis.Normalize();
        Quaternion q = default;
        q.SetAxisAndRotation(axis, angle);
        q.GetAxisAndRotation(out Vector3D gotAxis, out double gotAngle);
        // (axis, angle) and (−axis, −angle) are the same; the angle comes back in [0, 2π].
        if (angle < 0)
        {
            axis = -axis;
            angle = -angle;
        }
        Assert.Equal(angle, gotAngle, 10);
        AssertClose(axis, gotAxis, 1e-10);
    }

    [Fact]
    public void AnAxisThatIsNotUnitKeepsItsDirectionButNotTheAngle()
    {
        // The axis is not normalised before the quaternion is: only a unit axis gives the angle asked for.
        Quaternion q = default;
        // The half angle's tangent is scaled by the axis length: 3·tan 0.5 is about 1.639, so the
        // turn comes out as about 2.05 instead of 1.
        q.SetAxisAndRotation(new Vector3D(0, 0, 3), 1.0);
        q.GetAxisAndRotation(out Vector3D axis, out double angle);
        AssertClose(new Vector3D(0, 0, 1), axis);
        Assert.Equal(2.0 * System.Math.Atan(3.0 * System.Math.Tan(0.5)), angle, 12);
    }

    [Fact]
    public void AxisOfNoRotation()
    {
        Quaternion q = default;
        q.Identity();
        q.GetAxisAndRotation(out Vector3D axis, out double angle);
        Assert.Equal(0.0, angle);
        // Without a turn there is no direction to report, so the axis is the zero vector and must
        // not be used as a unit vector.
        Assert.True(axis.IsZero());
    }

    [Fact]
    public void HamiltonProductComposesLikeTheMatrices()
    {
        Quaternion a = default, b = default;
        a.SetFromAngles(0.4, 0.2, -0.3);
        b.SetFromAngles(-1.1, 0.6, 0.9);
        // The product keeps the order of the matrix product, so a * b applies b in the frame of a.
        AssertClose(new Matrix3D(a) * new Matrix3D(b), new Matrix3D(a * b));
        Quaternion back = (a * b) / b;
        // (a·b)/b is b⁻¹·a·b, not a; a/a is the identity rotation.
        Quaternion one = a / a;
        Assert.Equal(1.0, one.w, 14);
        Assert.Equal(0.0, new Vector3D(one.x, one.y, one.z).GetMagnitude(), 14);
        AssertClose(new Matrix3D(b.GetInverse() * (a * b)), new Matrix3D(back));
    }

    [Fact]
    public void InverseConjugateAndNorm()
    {
        // The constructor takes w first, while ToString prints it last. GetNorm is the sum of
        // squares, 1 + 4 + 9 + 16 = 30, and GetModulus is its root.
        Quaternion q = new(1, 2, 3, 4);
        Assert.Equal(30.0, q.GetNorm());
        Assert.Equal(System.Math.Sqrt(30.0), q.GetModulus());
        Assert.Equal(new Quaternion(1, -2, -3, -4), q.GetConjugate());
        Quaternion p = q * q.GetInverse();
        Assert.Equal(1.0, p.w, 15);
        Assert.Equal(0.0, p.x, 15);
        // Zero has no inverse; it gives zero back here, and Normalize also leaves it alone, so
        // neither produces NaN.
        Assert.Equal(Quaternion.ZeroQuaternion(), Quaternion.ZeroQuaternion().GetInverse());
        Quaternion z = Quaternion.ZeroQuaternion();
        z.Normalize();
        Assert.Equal(Quaternion.ZeroQuaternion(), z);
        Assert.Equal(q, q / 0.0);
        Assert.Equal(new Quaternion(2, 4, 6, 8), q + q);
        Assert.Equal(q * 2.0, 2.0 * q);
        Assert.Equal(-q, q - 2.0 * q);
        Assert.Equal("<2, 3, 4, 1>", q.ToString());
        // The weights run x, y, z, w, from 343 down to 1, which is not the order of the
        // constructor.
        int h = unchecked(343 * 2.0.GetHashCode() + 49 * 3.0.GetHashCode() + 7 * 4.0.GetHashCode() + 1.0.GetHashCode());
        Assert.Equal(h, q.GetHashCode());
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void SlerpTurnsAtAnEvenRate(double t)
    {
        Quaternion a = default, b = default, expected = default;
        a.SetFromAngles(0.2, 0, 0);
        b.SetFromAngles(1.4, 0, 0);
        // At t = 0.3 the yaw is 0.2 + 1.2 · 0.3 = 0.56. Blending the components linearly and
        // normalising would give about 0.554, so this tells the two methods apart.
        expected.SetFromAngles(0.2 + 1.2 * t, 0, 0);
        Quaternion q = Quaternion.Interpolate(t, a, b);
        AssertClose(new Matrix3D(expected), new Matrix3D(q));
        // −b is the same rotation: the result takes the same short way.
        AssertClose(new Matrix3D(expected), new Matrix3D(Quaternion.Interpolate(t, a, -b)));
    }

    [Fact]
    public void SlerpEndsAndIdenticalInputs()
    {
        Quaternion a = default, b = default;
        a.SetFromAngles(0.2, 0.1, 0);
        b.SetFromAngles(-1.0, 0.4, 0.3);
        // A t outside 0 to 1 is held at the nearer end, and the end is returned exactly, without
        // rounding.
        Assert.Equal(a, Quaternion.Interpolate(-0.5, a, b));
        Assert.Equal(a, Quaternion.Interpolate(0.0, a, b));
        Assert.Equal(b, Quaternion.Interpolate(1.0, a, b));
        Assert.Equal(b, Quaternion.Interpolate(3.0, a, b));
        foreach (double t in new[] { 0.01, 0.5, 0.99 })
        {
            // The angle between equal inputs is zero, where the sine in the usual slerp weights
            // would divide by zero. The input has to come back exactly.
            Assert.Equal(a, Quaternion.Interpolate(t, a, a));
        }
    }

    [Theory]
    [InlineData(0.25, 0.8)]
    [InlineData(0.5, 3.0)]
    // A turn of 200° is taken the short way, as −160°.
    [InlineData(0.5, 200.0 * Pi / 180.0)]
    [InlineData(0.75, -2.0)]
    public void MatrixInterpolationTurnsPartOfTheWay(double t, double turn)
    {
        Matrix3D a = FromAngles(0.3, 0.2, 0.1);
        Matrix3D b = a.GetRotatedYaw(turn);
        // For 200° this gives −160°, so halfway the expected yaw is −80° from a and not 100°.
        double shortTurn = Angle.Normalize(turn);
        Matrix3D result = Quaternion.Interpolate(t, a, b);
        AssertClose(a.GetRotatedYaw(t * shortTurn), result, 1e-10);
        // At the ends the input matrix itself is returned; a trip through quaternions would leave
        // rounding and fail this exact comparison.
        Assert.Equal(a, Quaternion.Interpolate(0.0, a, b));
        Assert.Equal(b, Quaternion.Interpolate(1.0, a, b));
    }
}
