using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin.Tests.Combat.Ai;

/// <summary>
/// Computer pilots fighting on their flight models alone, over flat ground at sea level. The arena
/// stands in for the aircraft objects only as far as the pilots need: it serves target requests with
/// the nearest live hostile aircraft, takes the fire requests (four missiles of each kind per
/// aircraft, one request per launch) and counts a gun hit for each step in which the trigger is held
/// with the target inside 1000 m and 1.5° of the nose; 25 such steps destroy it.
/// </summary>
internal sealed class PilotArena
{
    public sealed class Fighter
    {
        public required PilotRig Rig;
        public int InfraredLeft = 4, RadarLeft = 4;
        public int GunSteps, Launches, Hits;
        public bool Crashed;
    }

    public const int HitsToKill = 25;
    private static readonly double HitCone = System.Math.Cos(1.5 * Angle.deg2Rad);

    public readonly List<Fighter> Fighters = [];
    public int Kills;

    public Fighter Add(string key, Vector3D position, double heading, byte skill, bool enemy, bool gun,
        string? infrared, string? radar, bool player = false)
    {
        PilotRig rig = PilotRig.Build(key, position, heading, skill, enemy, player).Arm(gun, infrared, radar);
        var f = new Fighter { Rig = rig };
        if (player)
            rig.Controls.Autopilot = true;
        Fighters.Add(f);
        return f;
    }

    /// <summary>
    /// Where pair <paramref name="pair"/> of a four-pair fight meets in round <paramref name="round"/>,
    /// so fights run back to back: head-on 5 km apart, then the friend 1200 m behind the enemy, then
    /// the enemy behind the friend. Pairs are 3 km apart sideways and 400 m apart in height.
    /// </summary>
    public static (Vector3D friend, double friendHeading, Vector3D enemy, double enemyHeading) Meeting(int round, int pair)
    {
        double x = (pair - 1.5) * 3000.0, z = 3000.0 + 400.0 * pair;
        return (round % 3) switch
        {
            0 => (new Vector3D(x, 0, z), 0.0, new Vector3D(x, 5000, z), System.Math.PI),
            1 => (new Vector3D(x, 0, z), 0.0, new Vector3D(x, 1200, z), 0.0),
            _ => (new Vector3D(x, 1200, z), 0.0, new Vector3D(x, 0, z), 0.0),
        };
    }

    /// <summary>Puts a live aircraft's body at a position, level on a heading, at 200 m/s along its nose.</summary>
    public static void Place(RigidBody body, Vector3D position, double heading)
    {
        body.position = position;
        body.SetAngles(new Angles3D(heading, 0.0, 0.0));
        body.SetVelocity(body.orientation.j * 200.0);
        body.SetAngularVelocity(Vector3D.ZeroVector());
    }

    public IEnumerable<Fighter> Alive => Fighters.Where(f => !f.Rig.Sim.IsDestroyed);

    /// <summary>One physics step of every live aircraft, then the fire requests, hits and crashes.</summary>
    public void Step()
    {
        foreach (Fighter f in Fighters)
        {
            if (f.Rig.Sim.IsDestroyed)
                continue;
            ServeTargetRequest(f);
            f.Rig.Step();
        }
        foreach (Fighter f in Fighters)
        {
            if (f.Rig.Sim.IsDestroyed)
                continue;
            ServeFireRequest(f);
            ScoreGun(f);
            if (f.Rig.Body.position.z <= 0.0)
            {
                f.Crashed = true;
                Destroy(f);
            }
        }
    }

    private void ServeTargetRequest(Fighter f)
    {
        VehicleSimState s = f.Rig.Sim;
        if (!s.RetargetRequest)
            return;
        s.RetargetRequest = false;
        Fighter? best = null;
        double bestSq = double.MaxValue;
        foreach (Fighter other in Alive)
        {
            if (other == f || !other.Rig.Sim.IsHostileTo(s))
                continue;
            double d2 = (other.Rig.Body.position - f.Rig.Body.position).GetSquare();
            if (d2 < bestSq)
            {
                bestSq = d2;
                best = other;
            }
        }
        if (best != null)
            f.Rig.Pilot.SetTarget(best.Rig.Unit, false);
    }

    private static void ServeFireRequest(Fighter f)
    {
        ControlInputs c = f.Rig.Controls;
        if (!c.FireRequest)
            return;
        c.FireRequest = false;
        FlightState s = f.Rig.State;
        f.Launches++;
        if (c.SelectedWeapon == s.InfraredStation && --f.InfraredLeft == 0)
        {
            s.InfraredMissile = null;
            s.HasAllAspectInfrared = s.HasRearAspectInfrared = false;
        }
        else if (c.SelectedWeapon == s.RadarStation && --f.RadarLeft == 0)
        {
            s.RadarMissile = null;
            s.HasRadarMissile = false;
        }
    }

    private void ScoreGun(Fighter f)
    {
        ControlInputs c = f.Rig.Controls;
        if (!c.GunTrigger)
            return;
        f.GunSteps++;
        AiPilot pilot = f.Rig.Pilot;
        Fighter? target = Fighters.FirstOrDefault(o => o.Rig.Unit.state == pilot.targetSimState);
        if (target == null || target.Rig.Sim.IsDestroyed)
            return;
        Vector3D rel = target.Rig.Body.position - f.Rig.Body.position;
        double d = rel.GetMagnitude();
        if (d < 1000.0 && rel * f.Rig.Body.orientation.j > HitCone * d && ++f.Hits % HitsToKill == 0)
        {
            Kills++;
            Destroy(target);
        }
    }

    // Out of the fight; every pilot that had it as its target is told, as the aircraft objects would.
    private void Destroy(Fighter f)
    {
        f.Rig.Sim.IsDestroyed = true;
        foreach (Fighter other in Fighters)
        {
            if (other.Rig.Pilot.targetSimState == f.Rig.Sim)
                other.Rig.Pilot.SetTarget(null, false);
        }
    }
}
