using System.Globalization;

namespace Kovrin.Math;

/// <summary>
/// An orientation as three angles in radians: heading (yaw, from +y toward +x), pitch (nose up from
/// the horizontal) and roll (right wing down). Note the constructor order: yaw, pitch, roll.
/// </summary>
public struct Angles3D : IEquatable<Angles3D>
{
    public double pitch;
    public double yaw;
    public double roll;

    public Angles3D(double yaw0, double pitch0, double roll0)
    {
        pitch = pitch0;
        yaw = yaw0;
        roll = roll0;
    }

    public void Zero()
    {
        pitch = 0.0;
        yaw = 0.0;
        roll = 0.0;
    }

    public readonly bool IsIdentity() =>
        Tolerance.IsZero(pitch) && Tolerance.IsZero(yaw) && Tolerance.IsZero(roll);

    /// <summary>
    /// Wraps each angle into [−π, π]; then a pitch past the vertical becomes π − pitch with yaw and
    /// roll turned by π (the same orientation), without wrapping again.
    /// </summary>
    public void Normalize()
    {
        yaw = Angle.Normalize(yaw);
        pitch = Angle.Normalize(pitch);
        roll = Angle.Normalize(roll);
        if (pitch > Angle.halfPi || pitch < -Angle.halfPi)
        {
            pitch = Angle.pi - pitch;
            yaw += Angle.pi;
            roll += Angle.pi;
        }
    }

    /// <summary>Heading and pitch of a direction, roll 0; a zero horizontal part gives heading 0.</summary>
    public void SetFromVector(Vector3D V)
    {
        yaw = SafeTrig.Atan2(V.x, V.y);
        pitch = SafeTrig.Atan2(V.z, System.Math.Sqrt(V.x * V.x + V.y * V.y));
        roll = 0.0;
    }

    public void SetFromVector(Vector2D V)
    {
        yaw = SafeTrig.Atan2(V.x, V.y);
        pitch = 0.0;
        roll = 0.0;
    }

    /// <summary>The angles of an orientation; the inverse of <see cref="Matrix3D.SetFromAngles(double, double, double)"/>.</summary>
    public void SetFromMatrix(Matrix3D M)
    {
        pitch = 0.0;
        yaw = 0.0;
        roll = 0.0;
        if (M.j.z >= 1.0 || M.j.z <= -1.0)
        {
            pitch = M.j.z < 0.0 ? -Angle.halfPi : Angle.halfPi;
            return;
        }
        yaw = SafeTrig.Atan2(M.j.x, M.j.y);
        pitch = System.Math.Asin(M.j.z);
        if (!(Tolerance.IsZero(M.i.z) && Tolerance.IsZero(M.k.z)))
        {
            roll = -System.Math.Atan2(M.i.z, M.k.z);
        }
    }

    /// <summary>Moves pitch toward Target by at most MaxRate; true when it lands on the target.</summary>
    public bool PanPitch(double Target, double MaxRate) => Pan(ref pitch, Target, MaxRate);

    /// <summary>Moves pitch toward Target within [MinLimit, MaxLimit], centred on their midpoint.</summary>
    public bool PanPitch(double Target, double MaxRate, double MinLimit, double MaxLimit, bool LimitReturnTrue) =>
        Pan(ref pitch, Target, MaxRate, MinLimit, MaxLimit, (MinLimit + MaxLimit) / 2.0, LimitReturnTrue);

    public bool PanPitch(double Target, double MaxRate, double MinLimit, double MaxLimit, double Center, bool LimitReturnTrue) =>
        Pan(ref pitch, Target, MaxRate, MinLimit, MaxLimit, Center, LimitReturnTrue);

    /// <summary>Moves yaw toward Target the short way by at most MaxRate; true when it lands on the target.</summary>
    public bool PanYaw(double Target, double MaxRate) => Pan(ref yaw, Target, MaxRate);

    /// <summary>Moves yaw toward Target within [MinLimit, MaxLimit], centred on their midpoint.</summary>
    public bool PanYaw(double Target, double MaxRate, double MinLimit, double MaxLimit, bool LimitReturnTrue) =>
        Pan(ref yaw, Target, MaxRate, MinLimit, MaxLimit, (MinLimit + MaxLimit) / 2.0, LimitReturnTrue);

    public bool PanYaw(double Target, double MaxRate, double MinLimit, double MaxLimit, double Center, bool LimitReturnTrue) =>
        Pan(ref yaw, Target, MaxRate, MinLimit, MaxLimit, Center, LimitReturnTrue);

    /// <summary>Moves roll toward Target by at most MaxRate; true when it lands on the target.</summary>
    public bool PanRoll(double Target, double MaxRate) => Pan(ref roll, Target, MaxRate);

    /// <summary>Moves roll toward Target within [MinLimit, MaxLimit], centred on their midpoint.</summary>
    public bool PanRoll(double Target, double MaxRate, double MinLimit, double MaxLimit, bool LimitReturnTrue) =>
        Pan(ref roll, Target, MaxRate, MinLimit, MaxLimit, (MinLimit + MaxLimit) / 2.0, LimitReturnTrue);

    public bool PanRoll(double Target, double MaxRate, double MinLimit, double MaxLimit, double Center, bool LimitReturnTrue) =>
        Pan(ref roll, Target, MaxRate, MinLimit, MaxLimit, Center, LimitReturnTrue);

    private static bool Pan(ref double angle, double target, double maxRate)
    {
        double d = Angle.Normalize(target - angle);
        double size = System.Math.Abs(d);
        if (size <= Tolerance.Zero || size <= maxRate)
        {
            angle = target;
            return true;
        }
        angle += d > 0.0 ? maxRate : -maxRate;
        return false;
    }

    // Gun and launcher mounts: the target is taken within half a turn of the centre and held at
    // the stops. Without LimitReturnTrue a target beyond a stop never reports arrival.
    private static bool Pan(ref double angle, double target, double maxRate,
        double minLimit, double maxLimit, double center, bool limitReturnTrue)
    {
        double t = center + Angle.Normalize(target - center);
        bool result = true;
        if (!limitReturnTrue)
        {
            result = t >= minLimit && t <= maxLimit;
        }
        t = Misc.Clamp(minLimit, maxLimit, t);
        double a = center + Angle.Normalize(angle - center);
        double d = t - a;
        if (System.Math.Abs(d) <= Tolerance.Zero)
        {
            angle = a;
            return result;
        }
        if (System.Math.Abs(d) > maxRate)
        {
            angle = d > 0.0 ? a + maxRate : a - maxRate;
            return false;
        }
        angle = t;
        return result;
    }

    public static Angles3D operator +(Angles3D A, Angles3D B) => new(A.yaw + B.yaw, A.pitch + B.pitch, A.roll + B.roll);

    public static Angles3D operator -(Angles3D A, Angles3D B) => new(A.yaw - B.yaw, A.pitch - B.pitch, A.roll - B.roll);

    public static Angles3D operator -(Angles3D A) => new(-A.yaw, -A.pitch, -A.roll);

    public static Angles3D operator *(Angles3D A, double s) => new(A.yaw * s, A.pitch * s, A.roll * s);

    public static Angles3D operator *(double s, Angles3D A) => new(A.yaw * s, A.pitch * s, A.roll * s);

    /// <summary>Component-wise division; a zero divisor returns the angles unchanged.</summary>
    public static Angles3D operator /(Angles3D A, double s) =>
        System.Math.Abs(s) > Tolerance.Zero ? new(A.yaw / s, A.pitch / s, A.roll / s) : A;

    public static bool operator ==(Angles3D A, Angles3D B) => A.Equals(B);

    public static bool operator !=(Angles3D A, Angles3D B) => !A.Equals(B);

    public readonly bool Equals(Angles3D other) =>
        Tolerance.Same(pitch, other.pitch) && Tolerance.Same(yaw, other.yaw) && Tolerance.Same(roll, other.roll);

    public override readonly bool Equals(object? obj) => obj is Angles3D a && Equals(a);

    public override readonly int GetHashCode() =>
        unchecked(49 * yaw.GetHashCode() + 7 * pitch.GetHashCode() + roll.GetHashCode());

    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "<{0}, {1}, {2}>", yaw, pitch, roll);
}
