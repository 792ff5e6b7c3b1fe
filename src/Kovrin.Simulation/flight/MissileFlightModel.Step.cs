using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin;

// One physics step of the store's motion: motor, guidance start, gravity, drag, the rail, free
// flight and the end of its life.
public partial class MissileFlightModel
{
    /// <summary>
    /// Advances the released store by dt seconds. Does nothing while the mission is paused, while
    /// the store is still carried, or for a dt that is not positive.
    /// </summary>
    public void Step(double dt)
    {
        MissileState s = State;
        if (FlightContext.Current.Paused || (s.OnLauncher && s.Mode == MissileState.Carried) || !(dt > 0.0))
            return;
        MissileDefinition d = Definition;

        var air = Atmosphere.SampleAt(Body.position.z);
        double invA = air.InvSpeedOfSound;
        double rho = air.Density;
        Vector3D bodyVelocity = Body.GetBodyVelocity();
        double speedSquared = bodyVelocity.GetSquare();
        double mach = bodyVelocity.y * invA;
        double mass = Body.GetMass();

        FlightTime += dt;
        if (FlightTime < 1.0 && !s.RailGuided)
        {
            // A dropped store levels its wings over its first second.
            Angles3D angles = Body.GetAngles();
            angles.roll *= 1.0 - FlightTime;
            Body.SetAngles(angles);
        }

        double axial = MotorThrust(mach, mass);

        bool airToGround = GuidanceRules.IsAirToGroundGuidance(d);
        if (!s.OnLauncher && s.Mode == MissileState.Launched && d.Guidance != GuidanceType.Unguided
            && (FlightTime > d.LockTime || (!s.RailGuided && FlightTime > 0.5 && s.ShotKind == 3)))
        {
            s.Mode = s.ShotKind == 2 ? MissileState.Ended : MissileState.Guided;
        }
        // A beam rider follows its beam from release; an outcome once settled is left alone.
        if (s.Mode == MissileState.Guided
            || (d.Guidance == GuidanceType.BeamRiding && s.Mode == MissileState.Launched))
        {
            GuidanceStep(dt);
        }

        // A guided store flies along its nose: gravity only slows or speeds it along its axis.
        if (s.Mode == MissileState.Guided || s.OnLauncher)
        {
            if (GravitySet)
            {
                Body.SetConstantForce(Vector3D.ZeroVector());
                GravitySet = false;
            }
            axial += Body.ConvertToBodyVector(Gravity.vector).y * mass;
        }
        else if (!GravitySet)
        {
            Body.SetConstantForce(Gravity.vector * mass);
            GravitySet = true;
        }

        if (s.MotorPhase == 1 || s.MotorPhase == 4)
        {
            double cd = DragCoefficient(Body.position.z, mach, d);
            if (s.ShotKind == 3)
                cd *= 0.5;
            axial -= 0.5 * rho * speedSquared * cd * d.ReferenceArea;
        }

        if (s.OnLauncher)
        {
            SlideAlongRail(axial / mass, dt);
            Body.ZeroForce();
            return;
        }

        Body.AddForce(new Vector3D(0.0, axial, 0.0));
        Body.UpdateNoRotation(dt, s.Mode != MissileState.Guided);

        EndOfLife(dt, mach, airToGround);
    }

    // Motor phase by flight time and the thrust along the nose, N: the boost, then a sustainer of a
    // tenth of it that only burns below the store's top Mach.
    private double MotorThrust(double mach, double mass)
    {
        MissileState s = State;
        if (s.MotorPhase == 4)
            return 0.0;
        MissileDefinition d = Definition;
        double t = FlightTime;
        double ignition = d.IgnitionDelay;
        double boostEnd = ignition + d.BurnTime;
        if (t <= ignition)
            return 0.0;
        if (t < boostEnd)
        {
            s.MotorPhase = 2;
            return d.MotorAccel * mass;
        }
        s.RailGuided = false;
        if (t < boostEnd + d.SustainTime)
        {
            s.MotorPhase = 3;
            return mach < d.MaxMach ? 0.1 * d.MotorAccel * mass : 0.0;
        }
        s.MotorPhase = 4;
        return 0.0;
    }

    // On the launcher: a rail-launched store slides forward along its mount under its axial
    // acceleration (m/s²) until the rail time is up; the scene object then lets it go.
    private void SlideAlongRail(double acceleration, double dt)
    {
        MissileState s = State;
        if (s.RailGuided && Launcher != null)
        {
            double previousSpeed = RailSpeed;
            RailSpeed += Misc.RectangularIntegration(dt, acceleration);
            double travel = Misc.AdamsIntegration(dt, RailSpeed, previousSpeed);
            Vector3D axis = HasMountRotation ? MountRotation.j : new Vector3D(0.0, 1.0, 0.0);
            MountOffset += travel * axis;
            Body.SetVelocity(Launcher.velocity + RailSpeed * Body.orientation.j);
            if (FlightTime >= Definition.RailClearTime)
                s.RailGuided = false;
        }
        else
        {
            s.RailGuided = false;
        }
    }

    // The flight ends at the end of its life, and once the motor is out without a guided target
    // after 10 s, at once below Mach 0.6 (mach of this step). Ground-attack stores, remote
    // missiles, stores not yet guided and hits are left alone.
    private void EndOfLife(double dt, double mach, bool airToGround)
    {
        MissileState s = State;
        if (airToGround || s.Remote || s.Mode < MissileState.Guided || s.Mode == MissileState.Hit)
            return;
        double life = Definition.MaxFlightTime;
        if (s.ShotKind != 3 && FlightTime > life)
            s.Mode = MissileState.Ended;
        if ((s.MotorPhase == 3 || s.MotorPhase == 4) && !(s.Mode == MissileState.Guided && Target != null))
        {
            TargetLostTime += dt;
            if (mach < 0.6 || TargetLostTime > 10.0 || FlightTime > life)
            {
                s.Mode = MissileState.Ended;
                s.Finished = true;
            }
        }
    }
}
