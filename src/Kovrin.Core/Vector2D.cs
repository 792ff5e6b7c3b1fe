using System.Globalization;

namespace Kovrin.Math;

/// <summary>
/// Double-precision 2-vector (x east or right, y north or forward). <c>*</c> between vectors is the
/// dot product, <c>^</c> the scalar cross product A.x·B.y − A.y·B.x.
/// </summary>
public struct Vector2D : IEquatable<Vector2D>
{
    public double x;
    public double y;

    public Vector2D(double x0, double y0)
    {
        x = x0;
        y = y0;
    }

    /// <summary>The horizontal part of a 3-vector (z dropped).</summary>
    public Vector2D(Vector3D V0)
    {
        x = V0.x;
        y = V0.y;
    }

    public static Vector2D ZeroVector() => default;

    public void Zero()
    {
        x = 0.0;
        y = 0.0;
    }

    public readonly bool IsZero() => Tolerance.IsZero(x) && Tolerance.IsZero(y);

    public readonly double GetSquare() => x * x + y * y;

    public readonly double GetMagnitude() => System.Math.Sqrt(x * x + y * y);

    /// <summary>Scales to unit length; a zero vector is left unchanged.</summary>
    public void Normalize()
    {
        double m = GetMagnitude();
        if (m > Tolerance.Zero)
        {
            x /= m;
            y /= m;
        }
    }

    /// <summary>(cos A, sin A): the mathematical angle, counter-clockwise from +x.</summary>
    public void SetFromAngle(double Angle)
    {
        x = System.Math.Cos(Angle);
        y = System.Math.Sin(Angle);
    }

    /// <summary>Mathematical angle atan2(y, x), counter-clockwise from +x; 0 for a zero vector.</summary>
    public readonly double GetAngle() => SafeTrig.Atan2(y, x);

    /// <summary>Turns counter-clockwise by Angle (radians).</summary>
    public void Rotate(double Angle)
    {
        double c = System.Math.Cos(Angle);
        double s = System.Math.Sin(Angle);
        double x0 = x;
        x = c * x0 - s * y;
        y = s * x0 + c * y;
    }

    /// <summary>(sin A, cos A) × Length: a heading measured from +y toward +x.</summary>
    public void SetFromHeadingAngle(double Angle, double Length = 1.0)
    {
        x = System.Math.Sin(Angle) * Length;
        y = System.Math.Cos(Angle) * Length;
    }

    /// <summary>Heading from +y toward +x, radians in (−π/2, 3π/2]; π/2 for a zero vector.</summary>
    public readonly double GetHeadingAngle() => Vector3D.HeadingOf(x, y);

    /// <summary>Turns clockwise by Angle, so the heading grows by Angle.</summary>
    public void RotateHeading(double Angle)
    {
        double c = System.Math.Cos(Angle);
        double s = System.Math.Sin(Angle);
        double x0 = x;
        x = c * x0 + s * y;
        y = -s * x0 + c * y;
    }

    /// <summary>
    /// Distance of point P from the line through the origin along this vector; the distance of P
    /// from the origin when this vector is zero.
    /// </summary>
    public readonly double GetClosestDistanceTo(Vector2D P)
    {
        double m = GetMagnitude();
        if (m <= Tolerance.Zero)
        {
            return P.GetMagnitude();
        }
        return System.Math.Abs(P.y * x - P.x * y) / m;
    }

    public static double DotProduct(Vector2D A, Vector2D B) => A.x * B.x + A.y * B.y;

    public static double CrossProduct(Vector2D A, Vector2D B) => A.x * B.y - A.y * B.x;

    public static Vector2D operator +(Vector2D A, Vector2D B) => new(A.x + B.x, A.y + B.y);

    public static Vector2D operator -(Vector2D A, Vector2D B) => new(A.x - B.x, A.y - B.y);

    public static Vector2D operator -(Vector2D A) => new(-A.x, -A.y);

    public static Vector2D operator *(Vector2D A, double s) => new(A.x * s, A.y * s);

    public static Vector2D operator *(double s, Vector2D A) => new(A.x * s, A.y * s);

    /// <summary>Component-wise division; a zero divisor returns the vector unchanged.</summary>
    public static Vector2D operator /(Vector2D A, double s) =>
        System.Math.Abs(s) > Tolerance.Zero ? new(A.x / s, A.y / s) : A;

    /// <summary>Dot product.</summary>
    public static double operator *(Vector2D A, Vector2D B) => DotProduct(A, B);

    /// <summary>Scalar cross product.</summary>
    public static double operator ^(Vector2D A, Vector2D B) => CrossProduct(A, B);

    public static bool operator ==(Vector2D A, Vector2D B) => A.Equals(B);

    public static bool operator !=(Vector2D A, Vector2D B) => !A.Equals(B);

    public readonly bool Equals(Vector2D other) => Tolerance.Same(x, other.x) && Tolerance.Same(y, other.y);

    public override readonly bool Equals(object? obj) => obj is Vector2D v && Equals(v);

    public override readonly int GetHashCode() => unchecked(7 * x.GetHashCode() + y.GetHashCode());

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "<{0}, {1}>", x, y);
}
