using Kovrin.Engine;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>
/// The cached terrain height (scene units) under one moving object, sampled again when the
/// object has moved or its refresh interval has passed.
/// </summary>
public class GroundProbe
{
    public SceneObject? target;
    public float refreshInterval;
    public SceneVector lastSamplePosition;
    public float lastSampleTime;
    public float groundHeight = -1f;

    public GroundProbe(SceneObject? target, float refreshInterval)
    {
        this.target = target;
        this.refreshInterval = refreshInterval;
    }

    public void SetGroundHeight(double height) => groundHeight = (float)height;

    public float GetGroundHeight()
    {
        if (target == null)
            return groundHeight;
        var p = target.Position;

        // Without a refresh interval the clock only stamps a new sample, so it is read only then.
        bool timed = refreshInterval > 0f;
        float now = timed ? Now() : 0f;
        if (timed && lastSampleTime == 0f)
            lastSampleTime = now - Math.Random.GetRandom(0.8f * refreshInterval);
        bool due = groundHeight < 0f
            || (timed && lastSampleTime > 0f && now > lastSampleTime + refreshInterval);
        if (!due)
        {
            var moved = p - lastSamplePosition;
            if (moved.Y >= -1f && System.Math.Abs(moved.X) <= 1f && System.Math.Abs(moved.Z) <= 1f)
                return groundHeight;
            float s = MathF.Sqrt(moved.X * moved.X + moved.Z * moved.Z);
            if (p.Y > s + groundHeight)
                return groundHeight;
        }
        if (FlightSession.currentEngine?.terrain is { } terrain)
            groundHeight = terrain.HeightAtXZ(p.X, p.Z);
        lastSampleTime = timed ? now : Now();
        lastSamplePosition = p;
        return groundHeight;
    }

    private static float Now() => (float)(EngineHost.CurrentOrNull?.Time.RunningTime ?? 0.0);
}
