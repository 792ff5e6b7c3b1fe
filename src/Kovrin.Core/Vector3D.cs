using System.Globalization;

namespace Kovrin.Math;

/// <summary>
/// Double-precision 3-vector. In the world frame x is east, y north (forward), z up; in a body
/// frame x is right, y along the nose, z up. <c>*</c> between vectors is the dot product,
/// <c>^</c> the cross product (bracket it: it binds more loosely than <c>*</c> and <c>+</c>).
/// </summary>
public struct Vector3D : IEquatable<Vector3D>
{
    public double x;
    public double y;
    public double z;

    public Vector3D(double x0, double y0, double z0)
    {
        x = x0;
        y = y0;
        z = z0;
    }

    /// <summary>The 2-vector with z = 0.</summary>
    public Vector3D(Vector2D V0)
    {
        x = V0.x;
        y = V0.y;
        z = 0.0;
    }

    public static Vector3D ZeroVector() => default;

    public void Zero()
    {
        x = 0.0;
        y = 0.0;
        z = 0.0;
    }

    public readonly bool IsZero() => Tolerance.IsZero(x) && Tolerance.IsZero(y) && Tolerance.IsZero(z);

    public readonly double GetSquare() => x * x + y * y + z * z;

    public readonly double GetMagnitude() => System.Math.Sqrt(x * x + y * y + z * z);

    /// <summary>Scales to unit length; a zero vector is left unchanged.</summary>
    public void Normalize()
    {
        double m = GetMagnitude();
        if (m > Tolerance.Zero)
        {
            x /= m;
            y /= m;
            z /= m;
        }
    }

    public void SetFromVector2D(Vector2D V)
    {
        x = V.x;
        y = V.y;
        z = 0.0;
    }

    /// <summary>Unit vector of a heading (from +y toward +x) and a pitch (up from horizontal), radians.</summary>
    public void SetFromAngles(double Yaw, double Pitch)
    {
        double cp = System.Math.Cos(Pitch);
        x = cp * System.Math.Sin(Yaw);
        y = cp * System.Math.Cos(Yaw);
        z = System.Math.Sin(Pitch);
    }

    /// <summary>As the two-angle form; a roll does not move a direction.</summary>
    public void SetFromAngles(double Yaw, double Pitch, double Roll) => SetFromAngles(Yaw, Pitch);

    /// <summary>
    /// Heading of the horizontal part, radians from +y toward +x, in (−π/2, 3π/2]; π/2 when the
    /// horizontal part is zero.
    /// </summary>
    public readonly double GetHeadingAngle() => HeadingOf(x, y);

    internal static double HeadingOf(double x, double y)
    {
        if (Tolerance.IsZero(x) && Tolerance.IsZero(y))
        {
            return Angle.halfPi;
        }
        double h = Angle.halfPi - System.Math.Atan2(y, x);
        // Due west: atan2 gives π for y = +0 and −π for y = −0. Both are the same vector, so give
        // 3π/2 for both, which keeps the result in the half-open range.
        return h <= -Angle.halfPi ? h + Angle.twoPi : h;
    }

    public static double DotProduct(Vector3D A, Vector3D B) => A.x * B.x + A.y * B.y + A.z * B.z;

    public static Vector3D CrossProduct(Vector3D A, Vector3D B) =>
        new(A.y * B.z - A.z * B.y, A.z * B.x - A.x * B.z, A.x * B.y - A.y * B.x);

    public static Vector3D operator +(Vector3D A, Vector3D B) => new(A.x + B.x, A.y + B.y, A.z + B.z);

    /// <summary>Adds the 2-vector to x and y; z is unchanged.</summary>
    public static Vector3D operator +(Vector3D A, Vector2D B) => new(A.x + B.x, A.y + B.y, A.z);

    public static Vector3D operator -(Vector3D A, Vector3D B) => new(A.x - B.x, A.y - B.y, A.z - B.z);

    public static Vector3D operator -(Vector3D A) => new(-A.x, -A.y, -A.z);

    public static Vector3D operator *(Vector3D A, double s) => new(A.x * s, A.y * s, A.z * s);

    public static Vector3D operator *(double s, Vector3D A) => new(A.x * s, A.y * s, A.z * s);

    /// <summary>Component-wise division; a zero divisor returns the vector unchanged.</summary>
    public static Vector3D operator /(Vector3D A, double s) =>
        System.Math.Abs(s) > Tolerance.Zero ? new(A.x / s, A.y / s, A.z / s) : A;

    /// <summary>Dot product.</summary>
    public static double operator *(Vector3D A, Vector3D B) => DotProduct(A, B);

    /// <summary>Cross product.</summary>
    public static Vector3D operator ^(Vector3D A, Vector3D B) => CrossProduct(A, B);

    public static bool operator ==(Vector3D A, Vector3D B) => A.Equals(B);

    public static bool operator !=(Vector3D A, Vector3D B) => !A.Equals(B);

    public readonly bool Equals(Vector3D other) =>
        Tolerance.Same(x, other.x) && Tolerance.Same(y, other.y) && Tolerance.Same(z, other.z);

    public override readonly bool Equals(object? obj) => obj is Vector3D v && Equals(v);

    public override readonly int GetHashCode() =>
        unchecked(49 * x.GetHashCode() + 7 * y.GetHashCode() + z.GetHashCode());

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "<{0}, {1}, {2}>", x, y, z);
}
