using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The scene script of one released flare or chaff: it falls and slows on its own point-mass
/// motion with its particles playing, and goes when its 4 s are up or it reaches the ground.
/// </summary>
public class DecoyObject : SceneScript
{
    public DecoyMotion? motion;
    public bool finished;
    public SceneObject? self;
    public ParticleEffect? particles;
    public GroundProbe? groundProbe;

    /// <summary>Release position (m) and velocity (m/s), game frame.</summary>
    public void Init(Vector3D position, Vector3D velocity) => motion = new DecoyMotion(position, velocity);

    protected internal override void OnStart() => Prepare();

    public void Prepare()
    {
        self = Owner;
        particles = Owner.GetComponentInChildren<ParticleEffect>();
        groundProbe = new GroundProbe(self, -1f);
    }

    protected internal override void OnFixedStep()
    {
        if (!FlightSession.paused)
            Step();
        KeepParticlesPlaying();
    }

    public void Step()
    {
        if (!FlightSession.inFlight || FlightSession.paused)
            return;
        if (self == null)
        {
            finished = true;
            return;
        }
        if (finished || motion == null)
            return;
        motion.Step(FrameClock.Step);
        if (motion.Expired)
        {
            Finish();
            return;
        }
        self.Position = Coordinates.SimFrame.ToSceneFrame(motion.GetPosition());
        // A negative height is the probe's "no ground known yet" (no terrain).
        float ground = groundProbe?.GetGroundHeight() ?? -1f;
        if (ground >= 0f && ground >= self.Position.Y)
            Finish();
    }

    public void KeepParticlesPlaying()
    {
        if (!finished)
            ObjectSpawner.SetParticlesPlaying(particles, true);
    }

    /// <summary>Ends the decoy once and removes its scene object.</summary>
    public void Finish()
    {
        if (finished && self == null)
            return;
        finished = true;
        var o = self;
        motion = null;
        self = null;
        particles = null;
        groundProbe = null;
        o?.Scene?.Destroy(o);
    }
}
