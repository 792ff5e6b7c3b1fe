using Kovrin.Engine;
using Kovrin.Environment;
using Kovrin.Math;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// Geometric questions of the fight: gun-round hit tests, blast searches, the player's gun lead and
/// times of flight, a store's impact point and terrain sight lines. Game frame (m, z up) unless the
/// scene's axes are named.
/// </summary>
public partial class FlightEngine
{
    /// <summary>Speed of a round leaving the player's gun, the aircraft's own velocity included, m/s.</summary>
    public double gunRoundSpeed = 1000.0;
    /// <summary>Drag factor of that round at the current altitude (negative), 1/m.</summary>
    public double gunDragFactor;
    public Vector3D gunRoundVelocity;
    public Vector3D gunDragAcceleration;
    /// <summary>Point 1000 m ahead along the round's initial direction.</summary>
    public Vector3D gunAimPoint;
    public Vector3D gunDirection;
    /// <summary>Quality of the last impact prediction, 0.5 to 1.</summary>
    public double impactConfidence;

    /// <summary>Fixed step of the impact prediction, s.</summary>
    public const double ImpactStep = 0.0667;
    /// <summary>Speed lost to gravity in one prediction step, m/s.</summary>
    private const double GravityPerImpactStep = 0.654103555;
    private const int ImpactFallSteps = 99;
    private const int ImpactSureSteps = 75;
    /// <summary>Time-of-flight march step, s.</summary>
    private const double FlightTimeStep = 0.1;
    /// <summary>Time of flight without a gun, s.</summary>
    private const double NoGunFlightTime = 1.5;

    /// <summary>
    /// Whether a round at <paramref name="position"/> moving along the unit <paramref name="direction"/>
    /// meets a sphere of radius <paramref name="radius"/> (m) around <paramref name="centre"/> within
    /// <paramref name="reach"/> metres: it is inside the sphere, or the centre lies ahead within reach
    /// plus the radius and the line passes it closer than the radius over the square root of two.
    /// </summary>
    public static bool RoundHits(Vector3D centre, double radius, Vector3D position, Vector3D direction, double reach)
    {
        double r2 = radius * radius;
        var d = centre - position;
        if (d.GetSquare() < r2)
            return true;
        double along = d * direction;
        if (along < 0.0 || along > reach + radius)
            return false;
        return (direction ^ d).GetSquare() < r2 * 0.5;
    }

    /// <summary>A round's path meets the player's aircraft (destroyed or not); never once the mission has ended.</summary>
    public bool IsPlayerHit(Vector3D position, Vector3D direction, double reach, double margin)
    {
        var path = RoundPath.Along(position, direction, reach);
        return IsPlayerHit(ref path, margin);
    }

    /// <summary>The first live aircraft of the list, other than <paramref name="exclude"/>, that the path meets.</summary>
    public AircraftObject? FindAircraftHit(AircraftObject? exclude, Vector3D position, Vector3D direction, double reach, double margin)
    {
        var path = RoundPath.Along(position, direction, reach);
        return FindAircraftHit(exclude, ref path, margin);
    }

    /// <summary>The first ground object of the list that the path meets.</summary>
    public GroundObject? FindGroundObjectHit(Vector3D position, Vector3D direction, double reach, double margin)
    {
        var path = RoundPath.Along(position, direction, reach);
        return FindGroundObjectHit(ref path, margin);
    }

    /// <summary><see cref="IsPlayerHit(Vector3D, Vector3D, double, double)"/> for one step of a round's flight.</summary>
    public bool IsPlayerHit(ref RoundPath path, double margin)
    {
        if ((mission?.ended ?? false) || player?.body == null)
            return false;
        double r = (player.definition?.BoundingRadius ?? 0.0) + margin;
        return path.Hits(player.body.position, r);
    }

    /// <summary><see cref="FindAircraftHit(AircraftObject, Vector3D, Vector3D, double, double)"/> for one step of a round's flight.</summary>
    public AircraftObject? FindAircraftHit(AircraftObject? exclude, ref RoundPath path, double margin)
    {
        if (mission?.ended ?? false)
            return null;
        double bonus = mission?.playerHitRadiusBonus ?? 0.0;
        var list = aircraftList;
        for (int i = 0; i < list.Count; i++)
        {
            // The geometry first: most aircraft are out of the round's reach, and the destroyed test
            // reaches into the unit's state; both tests are pure, so the first hit is the same.
            var a = list[i];
            if (ReferenceEquals(a, exclude) || a.body is not { } body)
                continue;
            double r = (a.definition?.BoundingRadius ?? 0.0) + margin + bonus;
            if (path.Hits(body.position, r) && !a.IsDestroyed())
                return a;
        }
        return null;
    }

    /// <summary><see cref="FindGroundObjectHit(Vector3D, Vector3D, double, double)"/> for one step of a round's flight.</summary>
    public GroundObject? FindGroundObjectHit(ref RoundPath path, double margin)
    {
        if (mission?.ended ?? false)
            return null;
        foreach (var g in groundList)
        {
            if (path.Hits(g.GetPosition(), g.GetRadius() + margin))
                return g;
        }
        return null;
    }

    /// <summary>The ground objects inside a blast, in list order; null (not an empty list) when none is.</summary>
    public List<GroundObject>? FindGroundObjectsInBlast(Vector3D position, double radius)
    {
        if (mission?.ended ?? false)
            return null;
        double bonus = mission?.playerHitRadiusBonus ?? 0.0;
        List<GroundObject>? inside = null;
        foreach (var g in groundList)
        {
            double r = g.GetRadius() + radius + bonus;
            int armourClass = g.definition?.ArmourClass ?? 0;
            if (armourClass == 0)
                r += 10.0;
            else if (armourClass == 1)
                r += 5.0;
            if ((position - g.GetPosition()).GetSquare() < r * r)
                (inside ??= new List<GroundObject>()).Add(g);
        }
        return inside;
    }

    /// <summary>The player's gun solution at the muzzle; returns the aim point (zero without a player).</summary>
    public Vector3D UpdateGunSolution()
    {
        if (playerBody == null)
            return Vector3D.ZeroVector();
        double inverseMass = 10.0, drag = GunDefinition.DefaultBulletDrag(), muzzleSpeed = 1000.0;
        if (playerGun != null)
        {
            inverseMass = 1.0 / playerGun.ProjectileMass;
            drag = playerGun.BulletDrag;
            muzzleSpeed = playerGun.MuzzleVelocity;
        }
        gunRoundVelocity = playerBody.GetOrientationVectorJ() * muzzleSpeed + playerBody.velocity;
        gunRoundSpeed = gunRoundVelocity.GetMagnitude();
        gunDirection = gunRoundSpeed > 0.0 ? gunRoundVelocity / gunRoundSpeed : playerBody.GetOrientationVectorJ();
        gunDragFactor = inverseMass * drag * Atmosphere.GetDensityRatio(playerBody.position.z + gunRoundVelocity.z);
        gunDragAcceleration = gunRoundVelocity * (gunRoundSpeed * gunDragFactor);
        gunAimPoint = playerBody.position + gunDirection * 1000.0;
        return gunAimPoint;
    }

    /// <summary>Seconds for the player's round to cover <paramref name="distance"/> m, marched in 0.1 s steps with drag.</summary>
    public double GunTimeOfFlight(double distance)
    {
        if (playerGun == null)
            return NoGunFlightTime;
        double v = gunRoundSpeed, previous = v, t = 0.0, d = distance;
        while (d > 0.0 && t < playerGun.BulletLife)
        {
            double next = v + v * v * gunDragFactor * FlightTimeStep;
            t += FlightTimeStep;
            d -= (v + next) * (FlightTimeStep * 0.5);
            previous = v;
            v = next;
        }
        if (d < 0.0)
            t += d * FlightTimeStep / ((previous + v) * (FlightTimeStep * 0.5));
        return t;
    }

    /// <summary>A one-step estimate of the time of flight, s.</summary>
    public double GunTimeOfFlightEstimate(double distance)
    {
        if (playerGun == null)
            return NoGunFlightTime;
        double v = gunRoundSpeed;
        return distance / (v + v * v * gunDragFactor * 0.5);
    }

    /// <summary>Where to aim the player's gun at a unit, in scene axes: its position after the time of flight, raised by the round's drop.</summary>
    public SceneVector GetGunLeadPoint(MissionUnit target)
    {
        var body = target.state.Body;
        var p = body.position;
        var u = body.velocity;
        double saved = gunRoundSpeed;
        gunRoundSpeed -= u * gunDirection;
        double t = GunTimeOfFlight(target.state.RangeToPlayer);
        gunRoundSpeed = saved;
        var lead = p + u * t + new Vector3D(0.0, 0.0, 0.5 * Gravity.g * t * t);
        return Coordinates.SimFrame.ToSceneFrame(lead);
    }

    /// <summary>Position of the player's round <paramref name="t"/> s after leaving the muzzle.</summary>
    public Vector3D GunRoundPositionAt(double t) =>
        (playerBody?.position ?? Vector3D.ZeroVector()) + gunRoundVelocity * t + gunDragAcceleration * (t * t / 2.0);

    /// <summary>
    /// Where a store released by the player now would come down: simulated in 0.0667 s steps through
    /// the rail, motor and fall phases; <see cref="impactConfidence"/> says how sure the landing is.
    /// </summary>
    public Vector3D PredictMissileImpact(MissileDefinition store)
    {
        if (playerBody == null)
            return Vector3D.ZeroVector();
        var position = playerBody.position;
        var v = playerBody.velocity;
        var forward = playerBody.GetOrientationVectorJ();
        double thrust = store.MotorAccel;
        double elapsed = 0.0;

        while (elapsed < store.RailClearTime)
        {
            var old = v;
            v += forward * (thrust * ImpactStep);
            Advance(ref position, v, old);
            elapsed += ImpactStep;
        }
        while (elapsed < store.BurnTime)
        {
            var old = v;
            double speed = v.GetMagnitude();
            if (speed > 0.0)
                v += v * (thrust * ImpactStep / speed);
            v.z -= GravityPerImpactStep;
            Advance(ref position, v, old);
            elapsed += ImpactStep;
        }

        double air = 0.7 * position.z;
        double density = Atmosphere.GetDensity(air);
        double inverseSpeedOfSound = Atmosphere.GetInvSpeedOfSound(air);
        if (position.z <= TerrainHeightAt(position))
        {
            impactConfidence = 1.0;
            return position;
        }
        for (int n = 1; n <= ImpactFallSteps; n++)
        {
            var old = v;
            double speed = v.GetMagnitude();
            double mach = speed * inverseSpeedOfSound;
            double cd = MissileFlightModel.DragCoefficient(position.z, mach, store);
            v += v * (store.ReferenceArea * 0.5 / store.Mass * density * -ImpactStep * speed * cd);
            v.z -= GravityPerImpactStep;
            Advance(ref position, v, old);
            if (position.z <= TerrainHeightAt(position))
            {
                impactConfidence = n <= ImpactSureSteps ? 1.0 : 1.0 - (n - ImpactSureSteps) / 50.0;
                return position;
            }
        }
        impactConfidence = 0.5;
        return position;
    }

    // The two-step rule: 1.5 steps of the new velocity less 0.5 of the old.
    private static void Advance(ref Vector3D position, Vector3D velocity, Vector3D previous) =>
        position += velocity * 0.10005 - previous * 0.03335;

    public double GetImpactConfidence() => impactConfidence;

    /// <summary>Terrain height under a game-frame point, m; 0 without terrain.</summary>
    public double TerrainHeightAt(Vector3D point) =>
        terrain == null ? 0.0 : Coordinates.SceneFrame.ToSimFrame(terrain.HeightAt(Coordinates.SimFrame.ToSceneFrame(point)));

    public bool HasLineOfSight(Vector3D a, Vector3D b) => terrain?.HasLineOfSight(a, b) ?? true;

    public bool GroundObjectSeesAircraft(GroundObject? ground, AircraftObject? aircraft) =>
        ground != null && aircraft?.model != null && ground.IsAttached && TransformsSeeEachOther(ground.Owner, aircraft.model);

    public bool TransformsSeeEachOther(SceneObject? a, SceneObject? b) =>
        a == null || b == null || (terrain?.HasLineOfSightScene(a.Position, b.Position) ?? true);
}
