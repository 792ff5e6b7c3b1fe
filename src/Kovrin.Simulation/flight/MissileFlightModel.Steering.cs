using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

// Steering laws and the turn-rate limit. The nose is turned directly; free flight then carries the
// velocity along it.
public partial class MissileFlightModel
{
    private const double NavigationGainFloor = 0.05;
    private const double NavigationGainPeak = 3.0;

    /// <summary>
    /// Largest turn acceleration of this step, m/s²: the store's g limit (at least 25 g during a
    /// lofted climb, 35 g for a certain-hit shot), ramped in over the first second after a new
    /// target and falling by 40 % over one life span once the motor is out.
    /// </summary>
    public double TurnAuthority(double dt)
    {
        MissileDefinition d = Definition;
        double g = d.MaxG;
        if (d.MidcourseGuidance && !Terminal)
            g = System.Math.Max(g, 25.0);
        double a = g < CertainHitG && State.ShotKind == 3 ? CertainHitG * Gravity.g : g * Gravity.g;
        if (TurnRamp < 1.0)
        {
            a *= TurnRamp;
            TurnRamp += dt;
        }
        double motorEnd = d.IgnitionDelay + d.BurnTime + d.SustainTime;
        double life = d.MaxFlightTime;
        if (FlightTime > motorEnd && life > 0.0)
            a *= 1.0 - 0.4 * (FlightTime - motorEnd) / life;
        return a;
    }

    /// <summary>Navigation gain from the cosine of the target's angle off the nose: a floor outside the gimbal cone, rising to the peak on the boresight.</summary>
    public double GainRamp(double noseCos, double floor, double peak)
    {
        double c = Definition.CosGimbalLimit;
        return noseCos < c ? floor : floor + (peak - floor) * (noseCos - c) / (1.0 - c);
    }

    // Proportional navigation on the line-of-sight rate: a lateral and a vertical command (m/s²)
    // against the direction the sight line moves, scaled by the closing speed.
    private void Navigate(double dt)
    {
        Vector3D relativeVelocity = Target!.velocity - Body.velocity;
        Vector3D rate = Vector3D.ZeroVector();
        if (HavePreviousLineOfSight)
            rate = (LineOfSight - PreviousLineOfSight) * (1.0 / dt);
        else
            HavePreviousLineOfSight = true;
        PreviousLineOfSight = LineOfSight;

        Vector3D bodyRate = Body.ConvertToBodyVector(rate);
        double a = SafeTrig.Atan2(bodyRate.x, bodyRate.y);
        double b = SafeTrig.Atan2(bodyRate.z, bodyRate.y);
        double k = GainRamp(Body.orientation.j * LineOfSight, NavigationGainFloor, NavigationGainPeak);
        double closing = LineOfSight * relativeVelocity;
        NavigationTurn(dt, new Vector3D(-k * closing * a, 0.0, -k * closing * b));
    }

    // Turns the nose by a lateral (x) and vertical (z) acceleration command, m/s², limited to the
    // turn authority: yaw first, then pitch.
    private void NavigationTurn(double dt, Vector3D command)
    {
        double a = TurnAuthority(dt);
        if (a <= 0.0)
            return;
        double s = InverseSpeed();
        double x = command.x, z = command.z;
        double size = System.Math.Sqrt(x * x + z * z);
        if (size > a)
        {
            x *= a / size;
            z *= a / size;
        }
        double yaw = Misc.Clamp(-Angle.halfPi, Angle.halfPi, s * x * dt);
        double pitch = Misc.Clamp(-Angle.halfPi, Angle.halfPi, s * z * dt);
        Matrix3D orientation = Body.GetOrientation();
        orientation.RotateYaw(yaw);
        orientation.RotatePitch(pitch);
        Body.SetOrientation(orientation);
    }

    // Pure pursuit: the nose turns toward a world direction as far as the turn authority allows.
    private void PursuitSteer(double dt, Vector3D direction)
    {
        double a = TurnAuthority(dt);
        if (a <= 0.0)
            return;
        RotateToward(Body.ConvertToBodyVector(direction), a * InverseSpeed() * dt);
    }

    /// <summary>
    /// Turns the nose toward a body-axis direction (a unit vector) by at most maxAngle (rad) about
    /// the axis square to both; true when it arrived. A direction straight behind counts as half a
    /// turn away, so it is approached at the turn limit like any other.
    /// </summary>
    public bool RotateToward(Vector3D direction, double maxAngle)
    {
        double angle = System.Math.Acos(Misc.Clamp(-1.0, 1.0, direction.y));
        if (!(angle > 0.0))
            return true;
        bool arrived = maxAngle >= angle;
        double turn = arrived ? angle : maxAngle;

        // Axis nose × direction in body axes; straight ahead or behind has none, so pitch up.
        Vector3D axis = new(direction.z, 0.0, -direction.x);
        if (axis.IsZero())
            axis = new Vector3D(1.0, 0.0, 0.0);
        axis.Normalize();
        Vector3D worldAxis = Body.ConvertToWorldVector(axis);

        Matrix3D o = Body.GetOrientation();
        o.i = Rotate(o.i, worldAxis, turn);
        o.j = Rotate(o.j, worldAxis, turn);
        o.k = Rotate(o.k, worldAxis, turn);
        o.OrthoNormalize();
        Body.SetOrientation(o);
        return arrived;
    }

    // Rodrigues' rotation of v about the unit axis by angle (rad), right-handed.
    private static Vector3D Rotate(Vector3D v, Vector3D axis, double angle)
    {
        double c = System.Math.Cos(angle), s = System.Math.Sin(angle);
        return v * c + (axis ^ v) * s + axis * ((axis * v) * (1.0 - c));
    }

    // Lofted mid-course: climbs toward a point short of and above a lead point on the target, so the
    // missile comes down on it from above, until the target is near enough for the terminal phase.
    private void LoftSteer(double dt)
    {
        MissileDefinition d = Definition;
        RigidBody target = Target!;
        double closing = (Body.velocity - target.velocity).GetMagnitude();
        double timeToGo = closing > 0.0 ? Range / closing : double.PositiveInfinity;
        double m = System.Math.Min(0.5 * d.MaxFlightTime, timeToGo);
        Vector3D aim = target.position + target.velocity * (0.2 * m);
        if (m < 5.0 || Range < 10000.0)
            Terminal = true;

        Vector3D direction = aim - Body.position;
        double distance = direction.GetMagnitude();
        direction.Normalize();

        if (FlightTime > d.IgnitionDelay + 0.5 && !State.OnLauncher && !State.RailGuided)
        {
            double slope = GuidanceRules.IsInfrared(d) ? 0.10005 : 0.15;
            double g = System.Math.Max(d.MaxG, 25.0);
            double n = slope * Body.velocity.GetSquare() / (0.6 * g);
            double limit = n + 10000.0;
            if (distance > limit)
            {
                double shortfall = System.Math.Max((distance + (Body.position.z - target.position.z) / slope) / 2.0, limit);
                if (distance < n + shortfall)
                    shortfall *= (distance - 10000.0) / (n + shortfall - 10000.0);
                Vector3D level = new(direction.x, direction.y, 0.0);
                level.Normalize();
                Vector3D climbAim = aim - shortfall * level + new Vector3D(0.0, 0.0, slope * shortfall);
                direction = climbAim - Body.position;
                direction.Normalize();
            }
            else
            {
                Terminal = true;
            }
        }
        PursuitSteer(dt, direction);
    }

    // 1 / forward speed above 1 m/s, else 1: turns an acceleration into a turn rate.
    private double InverseSpeed()
    {
        double v = Body.GetBodyVelocityY();
        return v > 1.0 ? 1.0 / v : 1.0;
    }
}
