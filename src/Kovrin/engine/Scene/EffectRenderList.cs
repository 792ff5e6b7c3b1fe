namespace Kovrin.Engine;

using System.Numerics;

/// <summary>One camera-facing puff of a particle effect: centre (scene frame), edge length (scene units), colour.</summary>
public readonly record struct Puff(Vector3 Center, float Size, Color Color);

/// <summary>One trail's ribbon: points from the oldest to the newest (scene frame), its width and colour.</summary>
public readonly record struct Ribbon(IReadOnlyList<Vector3> Points, float Width, Color Color);

/// <summary>
/// What a platform draws of a scene's effects. A particle effect that plays (or is held paused) shows as a
/// short column of puffs trailing back from its object along the object's -z; a one-cycle effect (an
/// explosion) grows and fades over its cycle. A trail keeps the positions its object passed through while
/// enabled, each for the trail's lifetime, and shows them as a ribbon. Only the platform's clock (scene
/// time, s) moves the trails, so a paused game holds them.
/// </summary>
public sealed class EffectRenderList
{
    /// <summary>Puffs per looping effect.</summary>
    public const int PuffsPerEffect = 4;

    /// <summary>Closest spacing of two trail points, scene units: a trail standing still adds no points.</summary>
    public const float MinSpacing = 0.05f;

    private readonly Dictionary<TrailEffect, List<(Vector3 Point, double Time)>> trails = new();

    public static List<Puff> Puffs(Scene scene)
    {
        var puffs = new List<Puff>();
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy)
                continue;
            foreach (var p in o.GetComponents<ParticleEffect>())
            {
                if (!p.Enabled || p.IsStopped)
                    continue;
                var c = p.Color;
                if (!p.Loop)
                {
                    float k = p.Duration > 0f ? System.Math.Clamp(p.Time / p.Duration, 0f, 1f) : 1f;
                    puffs.Add(new Puff(o.Position, p.Size * (0.3f + k), c with { A = c.A * (1f - k) }));
                    continue;
                }
                var back = -o.Forward;
                for (int i = 0; i < PuffsPerEffect; i++)
                {
                    float f = (float)i / PuffsPerEffect;
                    puffs.Add(new Puff(o.Position + back * (p.Size * 0.6f * i), p.Size * (1f - 0.5f * f), c with { A = c.A * (1f - f) }));
                }
            }
        }
        return puffs;
    }

    /// <summary>Takes this frame's trail positions at scene time <paramref name="now"/> and gives every trail with two points or more.</summary>
    public List<Ribbon> UpdateTrails(Scene scene, double now)
    {
        var live = new HashSet<TrailEffect>();
        var ribbons = new List<Ribbon>();
        foreach (var o in scene.Objects)
        {
            if (o.IsDestroyed)
                continue;
            foreach (var t in o.GetComponents<TrailEffect>())
            {
                live.Add(t);
                if (!trails.TryGetValue(t, out var points))
                    trails[t] = points = new List<(Vector3, double)>();
                points.RemoveAll(p => now - p.Time > t.Lifetime);
                bool emitting = t.Enabled && o.ActiveInHierarchy;
                if (emitting && (points.Count == 0 || Vector3.Distance(points[^1].Point, o.Position) >= MinSpacing))
                    points.Add((o.Position, now));
                if (points.Count >= 2)
                    ribbons.Add(new Ribbon(points.Select(p => p.Point).ToList(), t.Width, t.Color));
            }
        }
        foreach (var gone in trails.Keys.Where(t => !live.Contains(t)).ToList())
            trails.Remove(gone);
        return ribbons;
    }
}
