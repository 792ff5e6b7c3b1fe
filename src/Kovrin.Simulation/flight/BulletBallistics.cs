using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Flight of one simulated gun shot from the muzzle until it is spent: a point mass under gravity
/// and a speed-squared drag whose constant is fixed from the air at the muzzle.
/// </summary>
public class BulletBallistics
{
    // Mach 0.7 squared: a round slower than this (against the muzzle's speed of sound) is spent.
    private const double MinMachSquared = 0.48999999999999994;

    /// <summary>Position (m, world axes, z up) and velocity (m/s) of the round.</summary>
    public PointMass Body { get; } = new();

    /// <summary>Set once the round is spent; final.</summary>
    public bool Expired { get; private set; }

    /// <summary>1 / a² at the muzzle, s²/m².</summary>
    public double InvSpeedOfSoundSquared { get; private set; }

    /// <summary>Muzzle density ratio × the gun's (negative) drag factor; the drag force is this × |v| × v.</summary>
    public double DragConstant { get; private set; }

    /// <summary>Flight time left, s.</summary>
    public double LifeLeft { get; private set; }

    /// <summary>A round fired from an aircraft: it leaves along the shooter's nose with the shooter's velocity added.</summary>
    public BulletBallistics(GunDefinition gun, RigidBody shooter, Vector3D start)
    {
        Body.position = start;
        Body.velocity = shooter.velocity + gun.ShotVelocity(shooter.GetOrientationVectorJ());
        ApplyMass(gun);
        SampleAtmosphere(gun);
    }

    /// <summary>A round fired from a ground gun along <paramref name="direction"/> (unit vector); the mount's motion is not added.</summary>
    public BulletBallistics(GunDefinition gun, Vector3D direction, Vector3D start)
    {
        Body.position = start;
        Body.velocity = gun.ShotVelocity(direction);
        ApplyMass(gun);
        SampleAtmosphere(gun);
    }

    /// <summary>One frame of <paramref name="dt"/> seconds; nothing once spent or while the mission is paused.</summary>
    public void Step(double dt)
    {
        if (!Expired && !FlightContext.Current.Paused)
            Advance(dt);
    }

    /// <summary>One frame of <paramref name="dt"/> seconds for a caller that has found the mission running; nothing once spent.</summary>
    public void Advance(double dt)
    {
        if (Expired)
            return;
        double speed = Body.velocity.GetMagnitude();
        Body.AddForce(Body.velocity * (DragConstant * speed));
        Body.Update(dt);
        LifeLeft -= dt;
        if (LifeLeft < 0 || Body.velocity.GetSquare() * InvSpeedOfSoundSquared < MinMachSquared)
            Expired = true;
    }

    private void ApplyMass(GunDefinition gun)
    {
        Body.SetMass(gun.ProjectileMass);
        Body.SetConstantForce(Gravity.vector * gun.ProjectileMass);
    }

    // The air is sampled once, one second of the start's climb or descent ahead of the muzzle; the
    // round keeps that density and speed of sound for its whole flight.
    private void SampleAtmosphere(GunDefinition gun)
    {
        var air = Atmosphere.SampleAt(Body.position.z + Body.velocity.z);
        double inverseSpeedOfSound = air.InvSpeedOfSound;
        double densityRatio = air.DensityRatio;
        InvSpeedOfSoundSquared = inverseSpeedOfSound * inverseSpeedOfSound;
        DragConstant = densityRatio * gun.BulletDrag;
        LifeLeft = gun.BulletLife;
    }
}
