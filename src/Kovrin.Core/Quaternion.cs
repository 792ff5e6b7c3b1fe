using System.Globalization;

namespace Kovrin.Math;

/// <summary>
/// Rotation quaternion, scalar part <see cref="w"/> first. Its matrix (see
/// <see cref="Matrix3D.SetFromQuaternion"/>) follows the body-rows convention of <see cref="Matrix3D"/>.
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public double w;
    public double x;
    public double y;
    public double z;

    public Quaternion(double w0, double x0, double y0, double z0)
    {
        w = w0;
        x = x0;
        y = y0;
        z = z0;
    }

    public Quaternion(Matrix3D M)
    {
        w = 0.0;
        x = 0.0;
        y = 0.0;
        z = 0.0;
        SetFromMatrix(M);
    }

    /// <summary>
    /// The quaternion of a rotation matrix: from the trace when it is positive, otherwise from the
    /// largest diagonal element (ties go to the later one), which keeps the square root well away
    /// from zero.
    /// </summary>
    public void SetFromMatrix(Matrix3D M)
    {
        Vector3D i = M.i, j = M.j, k = M.k;
        double t = i.x + j.y + k.z;
        double s, f;
        if (t > Tolerance.Zero)
        {
            s = System.Math.Sqrt(t + 1.0);
            w = s / 2.0;
            f = 0.25 / (s / 2.0);
            x = f * (j.z - k.y);
            y = f * (k.x - i.z);
            z = f * (i.y - j.x);
        }
        else if (i.x > j.y && i.x > k.z)
        {
            s = System.Math.Sqrt(1.0 + i.x - j.y - k.z);
            x = s / 2.0;
            f = 0.25 / (s / 2.0);
            w = f * (j.z - k.y);
            y = f * (j.x + i.y);
            z = f * (k.x + i.z);
        }
        else if (j.y > k.z)
        {
            s = System.Math.Sqrt(1.0 + j.y - i.x - k.z);
            y = s / 2.0;
            f = 0.25 / (s / 2.0);
            w = f * (k.x - i.z);
            x = f * (j.x + i.y);
            z = f * (k.y + j.z);
        }
        else
        {
            s = System.Math.Sqrt(1.0 + k.z - i.x - j.y);
            z = s / 2.0;
            f = 0.25 / (s / 2.0);
            w = f * (i.y - j.x);
            x = f * (k.x + i.z);
            y = f * (k.y + j.z);
        }
    }

    public static Quaternion ZeroQuaternion() => default;

    public void Identity()
    {
        w = 1.0;
        x = 0.0;
        y = 0.0;
        z = 0.0;
    }

    /// <summary>w² + x² + y² + z².</summary>
    public readonly double GetNorm() => w * w + x * x + y * y + z * z;

    /// <summary>The square root of the norm.</summary>
    public readonly double GetModulus() => System.Math.Sqrt(GetNorm());

    /// <summary>Scales to unit modulus; a zero quaternion is left unchanged.</summary>
    public void Normalize()
    {
        double m = GetModulus();
        if (m > Tolerance.Zero)
        {
            w /= m;
            x /= m;
            y /= m;
            z /= m;
        }
    }

    public readonly Quaternion GetConjugate() => new(w, -x, -y, -z);

    /// <summary>Conjugate over the norm; a zero quaternion gives its conjugate.</summary>
    public readonly Quaternion GetInverse()
    {
        double n = GetNorm();
        double f = n > Tolerance.Zero ? 1.0 / n : 1.0;
        return GetConjugate() * f;
    }

    /// <summary>Heading and pitch (radians), no roll; the same rotation as <see cref="Matrix3D.SetFromAngles(double, double)"/>.</summary>
    public void SetFromAngles(double Yaw, double Pitch)
    {
        double cy = System.Math.Cos(Yaw / 2.0), sy = System.Math.Sin(Yaw / 2.0);
        double cp = System.Math.Cos(Pitch / 2.0), sp = System.Math.Sin(Pitch / 2.0);
        w = cy * cp;
        x = cy * sp;
        y = -sy * sp;
        z = -sy * cp;
    }

    /// <summary>Heading, pitch and roll (radians); the same rotation as <see cref="Matrix3D.SetFromAngles(double, double, double)"/>.</summary>
    public void SetFromAngles(double Yaw, double Pitch, double Roll)
    {
        double cy = System.Math.Cos(Yaw / 2.0), sy = System.Math.Sin(Yaw / 2.0);
        double cp = System.Math.Cos(Pitch / 2.0), sp = System.Math.Sin(Pitch / 2.0);
        double cr = System.Math.Cos(Roll / 2.0), sr = System.Math.Sin(Roll / 2.0);
        w = cy * cp * cr + sy * sp * sr;
        x = cy * sp * cr + sy * cp * sr;
        y = cy * cp * sr - sy * sp * cr;
        z = cy * sp * sr - sy * cp * cr;
    }

    /// <summary>(cos(Angle/2), Axis·sin(Angle/2)), then normalised; the axis need not be a unit vector.</summary>
    public void SetAxisAndRotation(Vector3D Axis, double Angle)
    {
        double s = System.Math.Sin(Angle / 2.0);
        w = System.Math.Cos(Angle / 2.0);
        x = Axis.x * s;
        y = Axis.y * s;
        z = Axis.z * s;
        Normalize();
    }

    /// <summary>Axis (unit where it can be) and angle 2·acos(w) of a unit quaternion; angle 0 when │w│ ≥ 1.</summary>
    public readonly void GetAxisAndRotation(out Vector3D Axis, out double Angle)
    {
        Axis = new Vector3D(x, y, z);
        Angle = w > -1.0 && w < 1.0 ? 2.0 * System.Math.Acos(w) : 0.0;
        double r = 1.0 - w * w;
        if (r > 0.0)
        {
            double root = System.Math.Sqrt(r);
            if (root > Tolerance.Zero)
            {
                Axis = Axis / root;
            }
        }
    }

    public static Quaternion operator +(Quaternion A, Quaternion B) => new(A.w + B.w, A.x + B.x, A.y + B.y, A.z + B.z);

    public static Quaternion operator -(Quaternion A, Quaternion B) => new(A.w - B.w, A.x - B.x, A.y - B.y, A.z - B.z);

    public static Quaternion operator -(Quaternion A) => new(-A.w, -A.x, -A.y, -A.z);

    public static Quaternion operator *(Quaternion A, double s) => new(A.w * s, A.x * s, A.y * s, A.z * s);

    public static Quaternion operator *(double s, Quaternion A) => new(A.w * s, A.x * s, A.y * s, A.z * s);

    /// <summary>Component-wise division; a zero divisor returns the quaternion unchanged.</summary>
    public static Quaternion operator /(Quaternion A, double s) =>
        System.Math.Abs(s) > Tolerance.Zero ? new(A.w / s, A.x / s, A.y / s, A.z / s) : A;

    /// <summary>Hamilton product.</summary>
    public static Quaternion operator *(Quaternion A, Quaternion B) =>
        new(A.w * B.w - A.x * B.x - A.y * B.y - A.z * B.z,
            A.w * B.x + A.x * B.w + A.y * B.z - A.z * B.y,
            A.w * B.y + A.y * B.w + A.z * B.x - A.x * B.z,
            A.w * B.z + A.z * B.w + A.x * B.y - A.y * B.x);

    /// <summary>B⁻¹ × A.</summary>
    public static Quaternion operator /(Quaternion A, Quaternion B) => B.GetInverse() * A;

    /// <summary>Spherical interpolation along the shorter arc: A at T ≤ 0, B at T ≥ 1.</summary>
    public static Quaternion Interpolate(double T, Quaternion A, Quaternion B)
    {
        if (T <= 0.0)
        {
            return A;
        }
        if (T >= 1.0)
        {
            return B;
        }
        double C = A.w * B.w + A.x * B.x + A.y * B.y + A.z * B.z;
        double absC = System.Math.Abs(C);
        if (1.0 - absC > Tolerance.Zero)
        {
            double theta = System.Math.Acos(absC);
            double sinTheta = System.Math.Sin(theta);
            double a = System.Math.Sin((1.0 - T) * theta) / sinTheta;
            double b = System.Math.Sin(T * theta) / sinTheta;
            if (C < 0.0)
            {
                b = -b;
            }
            return a * A + b * B;
        }
        return A;
    }

    /// <summary>
    /// Orientation a fraction T of the way from A to B (A at T ≤ 0, B at T ≥ 1): the rotation
    /// taking A to B is scaled to T of its angle, the shorter way round, and applied to A.
    /// </summary>
    public static Matrix3D Interpolate(double T, Matrix3D A, Matrix3D B)
    {
        if (T <= 0.0)
        {
            return A;
        }
        if (T >= 1.0)
        {
            return B;
        }
        // The rows of B expressed in A's frame: the rotation from A to B, in A's body axes.
        Matrix3D relative = new(B.i * A, B.j * A, B.k * A);
        Quaternion q = new(relative);
        if (q.w < 0.0)
        {
            q = -q;
        }
        q.GetAxisAndRotation(out Vector3D axis, out double angle);
        Quaternion partial = default;
        partial.SetAxisAndRotation(axis, T * angle);
        partial.Normalize();
        return A * new Matrix3D(partial);
    }

    public static bool operator ==(Quaternion A, Quaternion B) => A.Equals(B);

    public static bool operator !=(Quaternion A, Quaternion B) => !A.Equals(B);

    public readonly bool Equals(Quaternion other) =>
        Tolerance.Same(w, other.w) && Tolerance.Same(x, other.x)
        && Tolerance.Same(y, other.y) && Tolerance.Same(z, other.z);

    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);

    public override readonly int GetHashCode() =>
        unchecked(343 * x.GetHashCode() + 49 * y.GetHashCode() + 7 * z.GetHashCode() + w.GetHashCode());

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "<{0}, {1}, {2}, {3}>", x, y, z, w);
}
