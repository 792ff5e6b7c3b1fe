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
/// its life (scene units), the colour of a new point, and the length back from the newest point over which the
/// ribbon fades out (scene units, 0 for none).
/// </summary>
public readonly record struct Ribbon(IReadOnlyList<Vector3> Points, IReadOnlyList<float> Ages, float Width, float EndWidth, Color Color, float FadeLength = 0f)
{
    /// <summary>Width at a point of the given age: a trail spreads as it ages.</summary>
    public float WidthAt(float age) => Width + (EndWidth - Width) * age;

    /// <summary>Colour at a point of the given age: a trail fades out along its length.</summary>
    public Color ColorAt(float age) => Color with { A = Color.A * (1f - age) };

    /// <summary>
    /// Colour at point <paramref name="i"/>: faded by its age and, with a fade length, by how far back along the
    /// ribbon it lies from the newest point (<paramref name="along"/>, scene units).
    /// </summary>
    public Color ColorAt(int i, float along)
    {
        var c = ColorAt(Ages[i]);
        return FadeLength > 0f ? c with { A = c.A * System.Math.Clamp(1f - along / FadeLength, 0f, 1f) } : c;
    }
}

/// <summary>One corner of an effect's quad: scene position, texture position and colour.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>
/// A run of puff quads (four vertices each, from <see cref="First"/>) drawn with one sprite and one blending:
/// premultiplied for fire, whose colours are then premultiplied by their alpha, plain alpha blending otherwise.
/// </summary>
public readonly record struct PuffBatch(PuffLook Look, bool Premultiplied, int First, int Count);

/// <summary>Where the effects are seen from: the eye and the camera's unit axes, scene frame.</summary>
public readonly record struct EffectView(Vector3 Eye, Vector3 Forward, Vector3 Right, Vector3 Up);

/// <summary>The haze that distance fades the scene into: the meshes in their shader, the effects on the way to it.</summary>
public static class SceneHaze
{
    public static readonly Vector3 Colour = new(0.74f, 0.83f, 0.92f);

    /// <summary>Per scene unit.</summary>
    public const float Density = 0.00035f;

    /// <summary>An effect's colour at a distance from the eye (scene units): toward the haze and thinner, as fog takes the meshes.</summary>
    public static Color Apply(Color c, float distance)
    {
        float fog = 1f - MathF.Exp(-distance * Density);
        return new Color(c.R + (Colour.X - c.R) * fog, c.G + (Colour.Y - c.G) * fog, c.B + (Colour.Z - c.B) * fog, c.A * (1f - fog));
    }
}

/// <summary>
/// What a platform draws of a scene's effects, from the platform's clock (scene time, s), so a paused game holds
/// them. A looping glow or fire effect (a flame, a muzzle flash) shows as a short column of puffs trailing back
/// from its object along the object's -z. A looping smoke effect leaves puffs where its object passed, each
/// growing and fading over the effect's cycle. A one-cycle effect (an explosion, a hit) is a ball of fire puffs
/// that swells and burns out into smoke over its cycle; a one-cycle smoke (a wreck) rises and fades. A trail
/// keeps the positions its object passed through while enabled, each for the trail's lifetime: a run of them per
/// spell of emitting, whose head is the object itself. The quads to draw are built here too, seen from the camera.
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
    /// Apparent width (rad: width over depth along the view) up to which a ribbon is drawn whole, and from which it
    /// is not drawn at all: the end of a trail running past the camera would otherwise fill the screen.
    /// </summary>
    public const float RibbonFullAngle = 0.01f;
    public const float RibbonGoneAngle = 0.03f;

    /// <summary>Puffs of a fire's hot core: it stays white-yellow over this share of the cycle, then cools to its colour by the next.</summary>
    public const float FireCoreShare = 0.3f;
    public const float FireCooledShare = 0.7f;

    /// <summary>
    /// How much of what lies behind a fire puff it hides, against the light it adds: 1 would be plain blending, 0
    /// pure added light. Overlapping puffs add up toward their colour over this share, so a fireball's heart burns
    /// white-yellow over the ground and the sky, its rim orange, and it still stands out against a bright sky.
    /// </summary>
    public const float FireOcclusion = 0.8f;

    /// <summary>Height over which a puff fades out into the ground it meets, in puff sizes.</summary>
    public const float GroundFadeSizes = 0.3f;

    /// <summary>Cells a side of a puff quad that reaches the ground, so its fade follows the ground's line across it.</summary>
    public const int GroundCells = 4;

    private readonly Dictionary<TrailEffect, TrailState> trails = new();
    private readonly Dictionary<ParticleEffect, SmokeState> smokes = new();
    private readonly List<HeightField> grounds = new();
    private readonly List<Ribbon> ribbons = new();
    private readonly List<Puff> sorted = new();

    /// <summary>The puffs of every effect that plays or is held paused, at scene time <paramref name="now"/>.</summary>
    public List<Puff> Puffs(Scene scene, double now)
    {
        var puffs = new List<Puff>();
        var live = new HashSet<ParticleEffect>();
        grounds.Clear();
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy)
                continue;
            if (o.GetComponent<HeightFieldCollider>() is { } ground)
                grounds.Add(ground.Field);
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

    /// <summary>Share of a ribbon's colour drawn where it is <paramref name="width"/> wide at <paramref name="depth"/> along the view from the eye.</summary>
    public static float RibbonNearFade(float depth, float width)
    {
        if (depth <= 0f)
            return 0f;
        float angle = width / depth;
        return System.Math.Clamp((RibbonGoneAngle - angle) / (RibbonGoneAngle - RibbonFullAngle), 0f, 1f);
    }

    /// <summary>Fire adds light: it is drawn premultiplied, hiding only part of what lies behind it. Glow and smoke blend plainly.</summary>
    public static bool Premultiplied(PuffLook look) => look == PuffLook.Fire;

    /// <summary>
    /// Takes this frame's trail positions at scene time <paramref name="now"/> and gives every run of two points or
    /// more. While its object emits, a trail's newest run ends at the object itself, wherever it stands between two
    /// kept points; a trail switched off and on again starts a new run rather than bridging the gap.
    /// </summary>
    public List<Ribbon> UpdateTrails(Scene scene, double now)
    {
        var live = new HashSet<TrailEffect>();
        ribbons.Clear();
        foreach (var o in scene.Objects)
        {
            if (o.IsDestroyed)
                continue;
            foreach (var t in o.GetComponents<TrailEffect>())
            {
                live.Add(t);
                if (!trails.TryGetValue(t, out var state))
                    trails[t] = state = new TrailState();
                bool emitting = t.Enabled && o.ActiveInHierarchy;
                state.Take(o.Position, now, t.Lifetime, emitting);
                foreach (var run in state.Runs)
                {
                    bool headed = emitting && ReferenceEquals(run, state.Runs[^1]);
                    if (RibbonOf(t, run, headed ? o.Position : null, now) is { } ribbon)
                        ribbons.Add(ribbon);
                }
            }
        }
        foreach (var gone in trails.Keys.Where(t => !live.Contains(t)).ToList())
            trails.Remove(gone);
        return ribbons;
    }

    private static Ribbon? RibbonOf(TrailEffect t, List<(Vector3 Point, double Time)> run, Vector3? head, double now)
    {
        bool withHead = head is { } h && Vector3.DistanceSquared(h, run[^1].Point) > 1e-10f;
        int count = run.Count + (withHead ? 1 : 0);
        if (count < 2)
            return null;
        float life = System.Math.Max(1e-6f, t.Lifetime);
        var points = new Vector3[count];
        var ages = new float[count];
        for (int i = 0; i < run.Count; i++)
        {
            points[i] = run[i].Point;
            ages[i] = System.Math.Clamp((float)(now - run[i].Time) / life, 0f, 1f);
        }
        if (withHead)
            points[^1] = head!.Value;
        return new Ribbon(points, ages, t.Width, t.Width * t.Spread, t.Color, t.FadeLength);
    }

    /// <summary>
    /// The ribbons as quads facing the eye (four vertices each, in <paramref name="into"/>): each stretch's width
    /// lies across both its run and the line of sight, faint where seen end-on. A stretch fades by its age, by its
    /// ribbon's fade length, where it would look wide (its width over its depth along the view), and into the haze.
    /// With <paramref name="sight"/>, a stretch that cannot show in it is left out.
    /// </summary>
    public static void RibbonQuads(IReadOnlyList<Ribbon> ribbons, EffectView view, List<EffectVertex> into, ViewCone? sight = null)
    {
        foreach (var ribbon in ribbons)
        {
            var points = ribbon.Points;
            float along = 0f;
            for (int i = points.Count - 1; i > 0 && !(ribbon.FadeLength > 0f && along >= ribbon.FadeLength); i--)
            {
                var b = points[i];
                var a = points[i - 1];
                var run = b - a;
                float runLength = run.Length();
                float alongB = along;
                along += runLength;
                if (ribbon.FadeLength > 0f && along > ribbon.FadeLength && runLength > 0f)
                {
                    // The stretch that reaches past the fade length ends where the ribbon has faded out.
                    float keep = (ribbon.FadeLength - alongB) / runLength;
                    a = b - run * keep;
                    run = b - a;
                    runLength = run.Length();
                    along = ribbon.FadeLength;
                }

                // Both corners of a stretch lie within half its widest width of its run.
                if (sight is { } cone && !cone.MaySee((a + b) * 0.5f, runLength * 0.5f + System.Math.Max(ribbon.Width, ribbon.WidthAt(1f))))
                    continue;

                var toEye = view.Eye - a;
                float sightLength = toEye.Length();
                if (runLength < 1e-6f || sightLength < 1e-6f)
                    continue;

                var side = Vector3.Cross(run, toEye);
                float across = side.Length() / (runLength * sightLength);
                if (across < 1e-4f)
                    continue;

                side /= side.Length();
                float endOn = System.Math.Clamp(across * 4f, 0.35f, 1f);
                var (a0, a1, ca) = Corner(ribbon, i - 1, a, along, side, view, endOn);
                var (b0, b1, cb) = Corner(ribbon, i, b, alongB, side, view, endOn);
                if (ca.A <= 0.004f && cb.A <= 0.004f)
                    continue;

                into.Add(new EffectVertex(a0, Vector2.Zero, ca));
                into.Add(new EffectVertex(a1, Vector2.Zero, ca));
                into.Add(new EffectVertex(b1, Vector2.Zero, cb));
                into.Add(new EffectVertex(b0, Vector2.Zero, cb));
            }
        }
    }

    private static (Vector3 Left, Vector3 Right, Color Color) Corner(Ribbon ribbon, int i, Vector3 p, float along, Vector3 side, EffectView view, float endOn)
    {
        float width = ribbon.WidthAt(ribbon.Ages[i]);
        float depth = Vector3.Dot(p - view.Eye, view.Forward);
        var c = ribbon.ColorAt(i, along);
        var color = SceneHaze.Apply(c with { A = c.A * endOn * RibbonNearFade(depth, width) }, Vector3.Distance(p, view.Eye));
        return (p - side * (width * 0.5f), p + side * (width * 0.5f), color);
    }

    /// <summary>
    /// The puffs as camera-facing quads, farthest first (four vertices each, in <paramref name="vertices"/>), in
    /// runs of one look (<paramref name="batches"/>). A puff fades out close to the eye and into the haze; one that
    /// reaches the ground of the last <see cref="Puffs"/> is cut into cells whose corners fade out as they come down
    /// to it, so it meets the ground softly instead of along the line where the ground hides it. With
    /// <paramref name="sight"/>, the puffs that cannot show in it are left out before the sort.
    /// </summary>
    public void PuffQuads(List<Puff> puffs, EffectView view, List<EffectVertex> vertices, List<PuffBatch> batches, ViewCone? sight = null)
    {
        sorted.Clear();
        if (sight is { } cone)
        {
            // A puff's quad, cells and all, lies within half its diagonal of its centre.
            foreach (var puff in puffs)
            {
                if (cone.MaySee(puff.Center, puff.Size * 0.7072f))
                    sorted.Add(puff);
            }
        }
        else
        {
            sorted.AddRange(puffs);
        }

        var eye = view.Eye;
        sorted.Sort((a, b) => Vector3.DistanceSquared(b.Center, eye).CompareTo(Vector3.DistanceSquared(a.Center, eye)));
        foreach (var puff in sorted)
        {
            float distance = Vector3.Distance(puff.Center, eye);
            float alpha = puff.Color.A * PuffNearFade(distance, puff.Size);
            if (alpha <= 0.004f)
                continue;

            bool premultiplied = Premultiplied(puff.Look);
            if (batches.Count == 0 || batches[^1].Look != puff.Look)
                batches.Add(new PuffBatch(puff.Look, premultiplied, vertices.Count, 0));
            int first = vertices.Count;
            var colour = SceneHaze.Apply(puff.Color with { A = alpha }, distance);
            var r = view.Right * (puff.Size * 0.5f);
            var u = view.Up * (puff.Size * 0.5f);
            float? ground = GroundAt(puff.Center.X, puff.Center.Z);
            if (ground is { } g && puff.Center.Y - g < puff.Size)
                AddGroundedQuad(vertices, puff, r, u, colour, premultiplied);
            else
                AddQuad(vertices, puff.Center, r, u, 0f, 0f, 1f, 1f, colour, colour, colour, colour, premultiplied);
            var last = batches[^1];
            batches[^1] = last with { Count = last.Count + (vertices.Count - first) / 4 };
        }
    }

    /// <summary>The ground's height under a point of the scene frame (the first height field that holds it), or null.</summary>
    public float? GroundAt(float x, float z)
    {
        foreach (var field in grounds)
        {
            if (field.ContainsXZ(x, z))
                return field.HeightAt(x, z);
        }
        return null;
    }

    /// <summary>Share of a puff's colour left at a corner this far above the ground (scene units).</summary>
    public static float GroundFade(float heightAboveGround, float size) =>
        size <= 0f ? 1f : System.Math.Clamp(heightAboveGround / (GroundFadeSizes * size), 0f, 1f);

    private void AddGroundedQuad(List<EffectVertex> vertices, Puff puff, Vector3 r, Vector3 u, Color colour, bool premultiplied)
    {
        const int n = GroundCells;
        Span<float> fades = stackalloc float[(n + 1) * (n + 1)];
        for (int j = 0; j <= n; j++)
        {
            for (int i = 0; i <= n; i++)
            {
                var p = Point(puff.Center, r, u, i, j);
                float height = p.Y - (GroundAt(p.X, p.Z) ?? float.NegativeInfinity);
                fades[j * (n + 1) + i] = GroundFade(height, puff.Size);
            }
        }

        for (int j = 0; j < n; j++)
        {
            for (int i = 0; i < n; i++)
            {
                float f00 = fades[j * (n + 1) + i], f10 = fades[j * (n + 1) + i + 1];
                float f01 = fades[(j + 1) * (n + 1) + i], f11 = fades[(j + 1) * (n + 1) + i + 1];
                if (f00 <= 0f && f10 <= 0f && f01 <= 0f && f11 <= 0f)
                    continue;
                var centre = (Point(puff.Center, r, u, i, j) + Point(puff.Center, r, u, i + 1, j + 1)) * 0.5f;
                AddQuad(vertices, centre, r / n, u / n, (float)i / n, (float)j / n, (float)(i + 1) / n, (float)(j + 1) / n,
                    Faded(colour, f00), Faded(colour, f10), Faded(colour, f11), Faded(colour, f01), premultiplied);
            }
        }
    }

    // Corner (i, j) of the cell grid, from the quad's lower left (-r - u) to its upper right.
    private static Vector3 Point(Vector3 centre, Vector3 r, Vector3 u, int i, int j) =>
        centre + r * (2f * i / GroundCells - 1f) + u * (2f * j / GroundCells - 1f);

    private static Color Faded(Color c, float share) => c with { A = c.A * share };

    /// <summary>
    /// One quad about <paramref name="centre"/> with half sides <paramref name="r"/> and <paramref name="u"/>, texture
    /// from (u0, v0) at its lower left to (u1, v1) at its upper right of the sprite (whose rows run from the top), and
    /// a colour at each corner from the lower left going round.
    /// </summary>
    private static void AddQuad(List<EffectVertex> vertices, Vector3 centre, Vector3 r, Vector3 u, float u0, float v0, float u1, float v1,
        Color lowerLeft, Color lowerRight, Color upperRight, Color upperLeft, bool premultiplied)
    {
        vertices.Add(new EffectVertex(centre - r - u, new Vector2(u0, 1f - v0), Shade(lowerLeft, premultiplied)));
        vertices.Add(new EffectVertex(centre + r - u, new Vector2(u1, 1f - v0), Shade(lowerRight, premultiplied)));
        vertices.Add(new EffectVertex(centre + r + u, new Vector2(u1, 1f - v1), Shade(upperRight, premultiplied)));
        vertices.Add(new EffectVertex(centre - r + u, new Vector2(u0, 1f - v1), Shade(upperLeft, premultiplied)));
    }

    /// <summary>A colour as drawn: premultiplied by its alpha, and hiding only its occluding share of what is behind, for fire.</summary>
    private static Color Shade(Color c, bool premultiplied) =>
        premultiplied ? new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A * FireOcclusion) : c;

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
    /// the effect's size, burns white-yellow over the first part of the cycle, then cools to its colour and burns
    /// out; smoke puffs rise out of it and fade in its second half. Smoke: a column that rises and spreads while it fades.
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
        // The core burns yellow (white-yellow where its puffs overlap) at first, and only then cools to the
        // effect's colour, fading as it burns out.
        var hot = new Color(1f, 0.78f, 0.38f, c.A);
        float cool = System.Math.Clamp((k - FireCoreShare) / (FireCooledShare - FireCoreShare), 0f, 1f);
        var colour = Color.Lerp(hot, c, cool) with { A = c.A * (1f - k * k) * (1f - 0.6f * cool) };
        for (int i = 0; i < FireballPuffs; i++)
        {
            var offset = Scatter(seed, i + FireballPuffs) * (p.Size * 0.3f * swell);
            puffs.Add(new Puff(at + offset, p.Size * (0.3f + 0.7f * swell) * (1f - 0.25f * i / FireballPuffs), colour, PuffLook.Fire));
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

            // A point of the box, brought inside the unit ball: a corner of the box lies 1.6 out, and a fireball's
            // outer puffs would then reach beyond twice its size.
            var v = new Vector3(Next(), Next() * 0.8f, Next());
            float length = v.Length();
            return length > 1f ? v / length : v;
        }
    }

    /// <summary>A trail's kept points, a run for each spell of emitting, oldest first.</summary>
    private sealed class TrailState
    {
        public readonly List<List<(Vector3 Point, double Time)>> Runs = new();
        private bool emitting;

        /// <summary>Drops points past their lifetime and keeps the object's position when it emits and has moved far enough.</summary>
        public void Take(Vector3 at, double now, float lifetime, bool emittingNow)
        {
            foreach (var run in Runs)
                run.RemoveAll(p => now - p.Time > lifetime);
            // Runs age oldest first, so a run that has emptied is never followed by one that has not.
            Runs.RemoveAll(run => run.Count == 0);
            if (emittingNow)
            {
                if (!emitting || Runs.Count == 0)
                    Runs.Add(new List<(Vector3, double)> { (at, now) });
                else if (Vector3.Distance(Runs[^1][^1].Point, at) >= MinSpacing)
                    Runs[^1].Add((at, now));
            }
            emitting = emittingNow;
        }
    }

    private sealed class SmokeState
    {
        public readonly List<(Vector3 Point, double Time)> Puffs = new();
    }
}
