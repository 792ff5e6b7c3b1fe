namespace Kovrin.Engine;

using System.Numerics;
using System.Runtime.CompilerServices;

/// <summary>How a puff is drawn: a soft glow (flames, flashes, flares), a ball of fire, or a puff of smoke.</summary>
public enum PuffLook
{
    Glow,
    Fire,
    Smoke,
}

/// <summary>One camera-facing puff of a particle effect: centre (scene frame), edge length (scene units), colour, look.</summary>
public readonly record struct Puff(Vector3 Center, float Size, Color Color, PuffLook Look = PuffLook.Glow);

/// <summary>
/// One trail's ribbon: points from the oldest to the newest (scene frame), the age of each as a share of the
/// trail's lifetime (1 oldest, 0 new), the width of a new point and the width a point spreads to at the end of
/// its life (scene units), and the colour of a new point.
/// </summary>
public readonly record struct Ribbon(IReadOnlyList<Vector3> Points, IReadOnlyList<float> Ages, float Width, float EndWidth, Color Color)
{
    /// <summary>Width at a point of the given age: a trail spreads as it ages.</summary>
    public float WidthAt(float age) => Width + (EndWidth - Width) * age;

    /// <summary>Colour at a point of the given age: a trail fades out along its length.</summary>
    public Color ColorAt(float age) => Color with { A = Color.A * (1f - age) };
}

/// <summary>
/// What a platform draws of a scene's effects, from the platform's clock (scene time, s), so a paused game holds
/// them. A looping glow or fire effect (a flame, a muzzle flash) shows as a short column of puffs trailing back
/// from its object along the object's -z. A looping smoke effect leaves puffs where its object passed, each
/// growing and fading over the effect's cycle. A one-cycle effect (an explosion, a hit) is a ball of fire puffs
/// that swells and burns out into smoke over its cycle; a one-cycle smoke (a wreck) rises and fades. A trail
/// keeps the positions its object passed through while enabled, each for the trail's lifetime.
/// </summary>
public sealed class EffectRenderList
{
    /// <summary>Puffs per looping flame column.</summary>
    public const int PuffsPerEffect = 4;

    /// <summary>Fire and smoke puffs of one explosion.</summary>
    public const int FireballPuffs = 7;

    /// <summary>
    /// Closest spacing of two trail points, scene units (4 m): a trail standing still adds no points, and a jet's
    /// two seconds of trail are some 130 points, not a thousand.
    /// </summary>
    public const float MinSpacing = 0.4f;

    /// <summary>Puffs a looping smoke leaves per second of its time while it plays.</summary>
    public const float SmokePuffsPerSecond = 12f;

    /// <summary>A smoke puff's edge at the end of its life, in puff sizes.</summary>
    public const float SmokeGrowth = 3f;

    /// <summary>
    /// Apparent width (rad) up to which a ribbon is drawn whole, and from which it is not drawn at all: the end
    /// of a trail running past the camera would otherwise fill the screen.
    /// </summary>
    public const float RibbonFullAngle = 0.01f;
    public const float RibbonGoneAngle = 0.03f;

    private readonly Dictionary<TrailEffect, List<(Vector3 Point, double Time)>> trails = new();
    private readonly Dictionary<ParticleEffect, SmokeState> smokes = new();

    /// <summary>The puffs of every effect that plays or is held paused, at scene time <paramref name="now"/>.</summary>
    public List<Puff> Puffs(Scene scene, double now)
    {
        var puffs = new List<Puff>();
        var live = new HashSet<ParticleEffect>();
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy)
                continue;
            foreach (var p in o.GetComponents<ParticleEffect>())
            {
                if (!p.Enabled)
                    continue;
                if (p.Loop && p.Look == PuffLook.Smoke)
                {
                    live.Add(p);
                    AddSmoke(puffs, p, o.Position, now);
                }
                else if (!p.IsStopped)
                {
                    if (!p.Loop)
                        AddBurst(puffs, p, o.Position);
                    else
                        AddColumn(puffs, p, o.Position, -o.Forward);
                }
            }
        }
        foreach (var gone in smokes.Keys.Where(p => !live.Contains(p)).ToList())
            smokes.Remove(gone);
        return puffs;
    }

    /// <summary>
    /// Distances from the eye, in a puff's own edges, within which the puff is not drawn and from which it is drawn
    /// whole: a puff never looks wider than about a third of a radian, so smoke near the camera cannot fill the view.
    /// </summary>
    public const float PuffGoneSizes = 1.5f;
    public const float PuffFullSizes = 4f;

    /// <summary>Share of a puff's colour drawn when its centre is <paramref name="distance"/> from the eye.</summary>
    public static float PuffNearFade(float distance, float size) =>
        size <= 0f ? 1f : System.Math.Clamp((distance - PuffGoneSizes * size) / ((PuffFullSizes - PuffGoneSizes) * size), 0f, 1f);

    /// <summary>Share of a ribbon's colour drawn where it is <paramref name="width"/> wide at <paramref name="distance"/> from the eye.</summary>
    public static float RibbonNearFade(float distance, float width)
    {
        if (distance <= 0f)
            return 0f;
        float angle = width / distance;
        return System.Math.Clamp((RibbonGoneAngle - angle) / (RibbonGoneAngle - RibbonFullAngle), 0f, 1f);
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
                {
                    float life = System.Math.Max(1e-6f, t.Lifetime);
                    ribbons.Add(new Ribbon(points.Select(p => p.Point).ToList(),
                        points.Select(p => System.Math.Clamp((float)(now - p.Time) / life, 0f, 1f)).ToList(),
                        t.Width, t.Width * t.Spread, t.Color));
                }
            }
        }
        foreach (var gone in trails.Keys.Where(t => !live.Contains(t)).ToList())
            trails.Remove(gone);
        return ribbons;
    }

    private static void AddColumn(List<Puff> puffs, ParticleEffect p, Vector3 at, Vector3 back)
    {
        var c = p.Color;
        for (int i = 0; i < PuffsPerEffect; i++)
        {
            float f = (float)i / PuffsPerEffect;
            puffs.Add(new Puff(at + back * (p.Size * 0.6f * i), p.Size * (1f - 0.5f * f), c with { A = c.A * (1f - f) }, p.Look));
        }
    }

    /// <summary>
    /// A one-cycle effect at share k of its cycle. Fire: a hot core of puffs spread about the centre swells to
    /// the effect's size while it cools from white-yellow to its colour and burns out over the cycle; smoke puffs
    /// rise out of it and fade in its second half. Smoke: a column that rises and spreads while it fades.
    /// </summary>
    private static void AddBurst(List<Puff> puffs, ParticleEffect p, Vector3 at)
    {
        float k = p.Duration > 0f ? System.Math.Clamp(p.Time / p.Duration, 0f, 1f) : 1f;
        var c = p.Color;
        uint seed = (uint)RuntimeHelpers.GetHashCode(p);
        if (p.Look == PuffLook.Smoke)
        {
            for (int i = 0; i < FireballPuffs; i++)
            {
                float f = (float)i / FireballPuffs;
                var drift = Scatter(seed, i) * (p.Size * 0.3f);
                var centre = at + drift + Vector3.UnitY * (p.Size * (0.4f * i + 1.5f * k));
                puffs.Add(new Puff(centre, p.Size * (1f + 1.5f * k + 0.3f * i), c with { A = c.A * (1f - k) * (1f - 0.5f * f) }, PuffLook.Smoke));
            }
            return;
        }

        // The ball stands on its point rather than round it, so one on the ground is not half buried.
        at += Vector3.UnitY * (p.Size * 0.3f);

        // Swells fast at first, then slowly: most of the growth is in the first third of the cycle.
        float swell = 1f - (1f - k) * (1f - k) * (1f - k);
        var smoke = new Color(0.18f, 0.17f, 0.16f, 0.7f);
        for (int i = 0; i < FireballPuffs; i++)
        {
            var offset = Scatter(seed, i) * (p.Size * 0.35f * swell);
            float smokeAlpha = smoke.A * System.Math.Clamp(2f * k - 0.3f, 0f, 1f) * (1f - k);
            puffs.Add(new Puff(at + offset * 1.3f + Vector3.UnitY * (p.Size * 0.5f * k), p.Size * (0.5f + 0.9f * swell), smoke with { A = smokeAlpha }, PuffLook.Smoke));
        }
        var hot = new Color(1f, 0.95f, 0.7f, c.A);
        for (int i = 0; i < FireballPuffs; i++)
        {
            var offset = Scatter(seed, i + FireballPuffs) * (p.Size * 0.3f * swell);
            float cool = System.Math.Clamp(k * 2.5f, 0f, 1f);
            var colour = Color.Lerp(hot, c, cool);
            puffs.Add(new Puff(at + offset, p.Size * (0.3f + 0.7f * swell) * (1f - 0.25f * i / FireballPuffs),
                colour with { A = c.A * (1f - k) * (1f - k) }, PuffLook.Fire));
        }
    }

    /// <summary>
    /// Looping smoke: a puff is left at the object's position each 1 / <see cref="SmokePuffsPerSecond"/> s while
    /// the effect plays; each lives the effect's cycle, growing to <see cref="SmokeGrowth"/> times its size and
    /// fading. A held effect keeps its puffs; a stopped one leaves no more, and its last puffs fade out.
    /// </summary>
    private void AddSmoke(List<Puff> puffs, ParticleEffect p, Vector3 at, double now)
    {
        if (!smokes.TryGetValue(p, out var state))
            smokes[p] = state = new SmokeState();
        float life = System.Math.Max(0.05f, p.Duration);
        if (!p.IsPaused)
            state.Puffs.RemoveAll(s => now - s.Time > life);
        if (p.IsPlaying && (state.Puffs.Count == 0 || now - state.Puffs[^1].Time >= 1.0 / SmokePuffsPerSecond))
            state.Puffs.Add((at, now));
        var c = p.Color;
        foreach (var (point, time) in state.Puffs)
        {
            float age = System.Math.Clamp((float)(now - time) / life, 0f, 1f);
            puffs.Add(new Puff(point + Vector3.UnitY * (p.Size * 0.5f * age), p.Size * (1f + (SmokeGrowth - 1f) * age),
                c with { A = c.A * (1f - age) }, PuffLook.Smoke));
        }
    }

    /// <summary>A fixed pseudo-random direction of length up to 1 for puff <paramref name="i"/> of an effect.</summary>
    private static Vector3 Scatter(uint seed, int i)
    {
        unchecked
        {
            uint h = seed * 2654435761u + (uint)i * 40503u + 1u;
            float Next()
            {
                h ^= h >> 15;
                h *= 2246822519u;
                h ^= h >> 13;
                return (h & 0xffff) / 32767.5f - 1f;
            }

            return new Vector3(Next(), Next() * 0.8f, Next());
        }
    }

    private sealed class SmokeState
    {
        public readonly List<(Vector3 Point, double Time)> Puffs = new();
    }
}
