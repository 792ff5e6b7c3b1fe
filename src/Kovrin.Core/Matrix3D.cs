using System.Globalization;

namespace Kovrin.Math;

/// <summary>
/// An orientation held as the body axes in world coordinates, one per row: <see cref="i"/> right,
/// <see cref="j"/> forward (the nose), <see cref="k"/> up. Every matrix built here has k = i ^ j.
/// </summary>
public struct Matrix3D : IEquatable<Matrix3D>
{
    public Vector3D i;
    public Vector3D j;
    public Vector3D k;

    public Matrix3D(Vector3D i0, Vector3D j0, Vector3D k0)
    {
        i = i0;
        j = j0;
        k = k0;
    }

    public Matrix3D(Quaternion Q)
    {
        i = default;
        j = default;
        k = default;
        SetFromQuaternion(Q.w, Q.x, Q.y, Q.z);
    }

    /// <summary>The rotation of a unit quaternion (w, x, y, z), scalar part first.</summary>
    public void SetFromQuaternion(double w, double x, double y, double z)
    {
        i = new Vector3D(1.0 - 2.0 * (y * y + z * z), 2.0 * (x * y + w * z), 2.0 * (x * z - w * y));
        j = new Vector3D(2.0 * (x * y - w * z), 1.0 - 2.0 * (x * x + z * z), 2.0 * (w * x + y * z));
        k = i ^ j;
    }

    public void Identity()
    {
        i = new Vector3D(1.0, 0.0, 0.0);
        j = new Vector3D(0.0, 1.0, 0.0);
        k = new Vector3D(0.0, 0.0, 1.0);
    }

    /// <summary>True when every element equals the identity's exactly.</summary>
    public readonly bool IsIdentity() =>
        i.x == 1.0 && i.y == 0.0 && i.z == 0.0
        && j.x == 0.0 && j.y == 1.0 && j.z == 0.0
        && k.x == 0.0 && k.y == 0.0 && k.z == 1.0;

    /// <summary>Removes drift: j keeps its direction, k and i are rebuilt square to it.</summary>
    public void OrthoNormalize()
    {
        j.Normalize();
        k = i ^ j;
        k.Normalize();
        i = j ^ k;
    }

    public void Transpose() => this = GetTranspose(this);

    public static Matrix3D GetTranspose(Matrix3D M) =>
        new(new Vector3D(M.i.x, M.j.x, M.k.x),
            new Vector3D(M.i.y, M.j.y, M.k.y),
            new Vector3D(M.i.z, M.j.z, M.k.z));

    /// <summary>Turns about the body's up axis; positive turns the nose right.</summary>
    public void RotateYaw(double Yaw)
    {
        double c = System.Math.Cos(Yaw);
        double s = System.Math.Sin(Yaw);
        Vector3D i0 = i;
        i = c * i0 - s * j;
        j = s * i0 + c * j;
    }

    /// <summary>Turns about the body's right axis; positive raises the nose.</summary>
    public void RotatePitch(double Pitch)
    {
        double c = System.Math.Cos(Pitch);
        double s = System.Math.Sin(Pitch);
        Vector3D j0 = j;
        j = c * j0 + s * k;
        k = c * k - s * j0;
    }

    /// <summary>Turns about the body's forward axis; positive lowers the right wing.</summary>
    public void RotateRoll(double Roll)
    {
        double c = System.Math.Cos(Roll);
        double s = System.Math.Sin(Roll);
        Vector3D i0 = i;
        i = c * i0 - s * k;
        k = s * i0 + c * k;
    }

    public readonly Matrix3D GetRotatedYaw(double Yaw)
    {
        Matrix3D m = this;
        m.RotateYaw(Yaw);
        return m;
    }

    public readonly Matrix3D GetRotatedPitch(double Pitch)
    {
        Matrix3D m = this;
        m.RotatePitch(Pitch);
        return m;
    }

    public readonly Matrix3D GetRotatedRoll(double Roll)
    {
        Matrix3D m = this;
        m.RotateRoll(Roll);
        return m;
    }

    /// <summary>The orientation of a heading, a pitch and a roll (radians); the inverse of <see cref="Angles3D.SetFromMatrix"/>.</summary>
    public void SetFromAngles(double Yaw, double Pitch, double Roll)
    {
        double cy = System.Math.Cos(Yaw), sy = System.Math.Sin(Yaw);
        double cp = System.Math.Cos(Pitch), sp = System.Math.Sin(Pitch);
        double cr = System.Math.Cos(Roll), sr = System.Math.Sin(Roll);
        i = new Vector3D(cy * cr + sy * sp * sr, cy * sp * sr - sy * cr, -cp * sr);
        j = new Vector3D(cp * sy, cp * cy, sp);
        k = i ^ j;
    }

    public void SetFromAngles(double Yaw, double Pitch) => SetFromAngles(Yaw, Pitch, 0.0);

    public void SetFromAngles(Angles3D Angles) => SetFromAngles(Angles.yaw, Angles.pitch, Angles.roll);

    /// <summary>Forward along v with the right axis kept horizontal; a vertical v gives zero i and k rows.</summary>
    public void SetFromVector(Vector3D v)
    {
        j = v;
        i = new Vector3D(v.y, -v.x, 0.0);
        i.Normalize();
        j.Normalize();
        k = i ^ j;
    }

    /// <summary>Forward along fv, up as close to tv as possible; parallel vectors give zero i and k rows.</summary>
    public void SetFromVectors(Vector3D fv, Vector3D tv)
    {
        j = fv;
        k = tv;
        j.Normalize();
        k.Normalize();
        i = j ^ k;
        i.Normalize();
        k = i ^ j;
    }

    public static Matrix3D operator +(Matrix3D M, Matrix3D N) => new(M.i + N.i, M.j + N.j, M.k + N.k);

    public static Matrix3D operator -(Matrix3D M, Matrix3D N) => new(M.i - N.i, M.j - N.j, M.k - N.k);

    public static Matrix3D operator -(Matrix3D M) => new(-M.i, -M.j, -M.k);

    public static Matrix3D operator *(Matrix3D M, double s) => new(M.i * s, M.j * s, M.k * s);

    public static Matrix3D operator *(double s, Matrix3D M) => new(M.i * s, M.j * s, M.k * s);

    /// <summary>Element-wise division; a zero divisor returns the matrix unchanged.</summary>
    public static Matrix3D operator /(Matrix3D M, double s) =>
        System.Math.Abs(s) > Tolerance.Zero ? new(M.i / s, M.j / s, M.k / s) : M;

    /// <summary>World components of A into the matrix's frame: (A·N.i, A·N.j, A·N.k).</summary>
    public static Vector3D operator *(Vector3D A, Matrix3D N) => new(A * N.i, A * N.j, A * N.k);

    /// <summary>Frame components of B back to world: B.x·M.i + B.y·M.j + B.z·M.k.</summary>
    public static Vector3D operator *(Matrix3D M, Vector3D B) =>
        new(B.x * M.i.x + B.y * M.j.x + B.z * M.k.x,
            B.x * M.i.y + B.y * M.j.y + B.z * M.k.y,
            B.x * M.i.z + B.y * M.j.z + B.z * M.k.z);

    /// <summary>N's rows, given in M's frame, turned into world rows.</summary>
    public static Matrix3D operator *(Matrix3D M, Matrix3D N) => new(M * N.i, M * N.j, M * N.k);

    /// <summary>Cofactor inverse; a singular matrix gives non-finite elements.</summary>
    public static Matrix3D GetInverse(Matrix3D M)
    {
        double a = M.i.x, b = M.i.y, c = M.i.z;
        double d = M.j.x, e = M.j.y, f = M.j.z;
        double g = M.k.x, h = M.k.y, l = M.k.z;
        double c00 = e * l - f * h, c01 = f * g - d * l, c02 = d * h - e * g;
        double det = a * c00 + b * c01 + c * c02;
        double r = 1.0 / det;
        return new Matrix3D(
            new Vector3D(c00 * r, (c * h - b * l) * r, (b * f - c * e) * r),
            new Vector3D(c01 * r, (a * l - c * g) * r, (c * d - a * f) * r),
            new Vector3D(c02 * r, (b * g - a * h) * r, (a * e - b * d) * r));
    }

    public static bool operator ==(Matrix3D M, Matrix3D N) => M.Equals(N);

    public static bool operator !=(Matrix3D M, Matrix3D N) => !M.Equals(N);

    public readonly bool Equals(Matrix3D other) => i.Equals(other.i) && j.Equals(other.j) && k.Equals(other.k);

    public override readonly bool Equals(object? obj) => obj is Matrix3D m && Equals(m);

    public override readonly int GetHashCode() =>
        unchecked(49 * i.GetHashCode() + 7 * j.GetHashCode() + k.GetHashCode());

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[<{0}, {1}, {2}>,<{3}, {4}, {5}>,<{6}, {7}, {8}>]",
            i.x, i.y, i.z, j.x, j.y, j.z, k.x, k.y, k.z);
}
