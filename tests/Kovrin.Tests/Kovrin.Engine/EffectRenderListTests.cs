namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class EffectRenderListTests
{
    private static (HeadlessPlatform Platform, Scene Scene) Empty()
    {
        var platform = new HeadlessPlatform();
        platform.Host.Scenes.Register("S", _ => { });
        platform.Host.LoadScene("S");
        platform.Frame(0.02);
        return (platform, platform.Scene!);
    }

    [Fact]
    public void PlayingAndHeldEffectsShowAndStoppedOnesDoNot()
    {
        var (_, scene) = Empty();
        var flame = scene.CreateObject("flame").AddComponent(new ParticleEffect { Size = 1f, Color = Color.Red });
        flame.Play();
        var held = scene.CreateObject("held").AddComponent(new ParticleEffect());
        held.Play();
        held.Pause();
        scene.CreateObject("stopped").AddComponent(new ParticleEffect()).Stop();

        var puffs = new EffectRenderList().Puffs(scene, 0.0);
        Assert.Equal(2 * EffectRenderList.PuffsPerEffect, puffs.Count);

        // The column trails back from the object, shrinking and fading.
        var column = puffs.Take(EffectRenderList.PuffsPerEffect).ToList();
        Assert.Equal(Vector3.Zero, column[0].Center);
        Assert.True(column[1].Center.Z < 0f);
        Assert.True(column[^1].Size < column[0].Size && column[^1].Color.A < column[0].Color.A);
    }

    [Fact]
    public void AnExplosionSwellsBurnsOutIntoSmokeAndStaysItsOwnSize()
    {
        var (_, scene) = Empty();
        var blast = scene.CreateObject("blast").AddComponent(new ParticleEffect { Loop = false, Duration = 2f, Size = 4f, Look = PuffLook.Fire });
        blast.Play();
        var list = new EffectRenderList();
        var fire = new List<(float Size, float Alpha)>();
        var smoke = new List<float>();
        foreach (float share in new[] { 0f, 0.25f, 0.5f, 0.99f })
        {
            blast.Rewind();
            blast.Advance(share * 2f);
            var puffs = list.Puffs(scene, 0.0);
            Assert.All(puffs, p => Assert.True(p.Center.Length() + p.Size / 2f < 2f * 4f, $"a puff reaches {p.Center.Length() + p.Size / 2f} units out"));
            var flames = puffs.Where(p => p.Look == PuffLook.Fire).ToList();
            Assert.NotEmpty(flames);
            fire.Add((flames.Max(p => p.Size), flames.Max(p => p.Color.A)));
            smoke.Add(puffs.Where(p => p.Look == PuffLook.Smoke).Select(p => p.Color.A).DefaultIfEmpty(0f).Max());
        }

        // The fire swells and fades to nothing; the smoke is not there at the flash and is by mid-cycle.
        Assert.True(fire[0].Size < fire[1].Size && fire[1].Size < fire[3].Size, string.Join(", ", fire));
        Assert.True(fire[0].Alpha > fire[2].Alpha && fire[3].Alpha < 0.01f, string.Join(", ", fire));
        Assert.True(smoke[0] < 0.01f && smoke[2] > 0.1f, string.Join(", ", smoke));

        blast.Advance(2f);
        Assert.Empty(list.Puffs(scene, 0.0));
    }

    /// <summary>
    /// Every explosion stays within twice its size, whatever scatter its puffs draw: many blasts at once, each its own
    /// scatter, at the end of their cycle, where the smoke has risen and spread furthest.
    /// </summary>
    [Fact]
    public void NoExplosionsScatterTakesAPuffBeyondTwiceItsSize()
    {
        var (_, scene) = Empty();
        for (int n = 0; n < 3000; n++)
        {
            var blast = scene.CreateObject($"blast {n}").AddComponent(new ParticleEffect { Loop = false, Duration = 2f, Size = 4f, Look = PuffLook.Fire });
            blast.Play();
            blast.Advance(0.99f * 2f);
        }
        var puffs = new EffectRenderList().Puffs(scene, 0.0);
        Assert.Equal(3000 * 2 * EffectRenderList.FireballPuffs, puffs.Count);
        Assert.All(puffs, p => Assert.True(p.Center.Length() + p.Size / 2f < 2f * 4f, $"a puff reaches {p.Center.Length() + p.Size / 2f} units out"));
    }

    [Fact]
    public void SmokeStaysWhereItWasLeftGrowsFadesAndHoldsWhilePaused()
    {
        var (_, scene) = Empty();
        var o = scene.CreateObject("smoker");
        var smoke = o.AddComponent(new ParticleEffect { Duration = 1f, Size = 0.5f, Look = PuffLook.Smoke });
        smoke.Play();
        var list = new EffectRenderList();
        var first = Assert.Single(list.Puffs(scene, 0.0));
        Assert.Equal(0.5f, first.Size, 4);

        o.Position = new Vector3(0, 0, 10);
        var later = list.Puffs(scene, 0.5);
        Assert.Equal(2, later.Count);
        var left = later.Single(p => p.Center.Z < 1f);
        Assert.True(left.Size > first.Size && left.Color.A < first.Color.A, $"{left} after {first}");

        // Held (the platform's clock stands while the game is paused): it keeps its puffs and adds none.
        smoke.Pause();
        o.Position = new Vector3(0, 0, 20);
        Assert.Equal(later, list.Puffs(scene, 0.5));

        // Stopped: nothing more is left, and what was left fades out over its life.
        smoke.Play();
        smoke.Stop();
        Assert.Empty(list.Puffs(scene, 5.0));
    }

    [Fact]
    public void ATrailSpreadsAndFadesAlongItsLength()
    {
        var (_, scene) = Empty();
        var o = scene.CreateObject("missile");
        o.AddComponent(new TrailEffect { Lifetime = 2f, Width = 0.1f, Spread = 4f, Color = Color.White });
        var list = new EffectRenderList();
        list.UpdateTrails(scene, 0.0);
        o.Position = new Vector3(0, 0, 5);
        var ribbon = Assert.Single(list.UpdateTrails(scene, 1.5));

        Assert.Equal([0.75f, 0f], ribbon.Ages);
        Assert.Equal(0.1f, ribbon.WidthAt(ribbon.Ages[^1]), 4);
        Assert.Equal(0.325f, ribbon.WidthAt(ribbon.Ages[0]), 4);
        Assert.Equal(0.25f, ribbon.ColorAt(ribbon.Ages[0]).A, 4);
        Assert.Equal(1f, ribbon.ColorAt(ribbon.Ages[^1]).A, 4);
    }

    [Theory]
    [InlineData(0.1f, 20f, 1f)] // 0.005 rad across: whole
    [InlineData(0.1f, 10f, 1f)]
    [InlineData(0.1f, 5f, 0.5f)]
    [InlineData(0.1f, 3f, 0f)] // running past the camera: not drawn
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0.1f, -1f, 0f)] // behind the eye
    public void ARibbonFadesWhereItWouldLookWide(float width, float depth, float share) =>
        Assert.Equal(share, EffectRenderList.RibbonNearFade(depth, width), 3);

    [Theory]
    [InlineData(4f, 1f, 0f)] // the eye inside an explosion sees through it
    [InlineData(4f, 6f, 0f)] // a puff an edge and a half away would cover most of the view
    [InlineData(4f, 11f, 0.5f)]
    [InlineData(4f, 16f, 1f)] // four edges away: a sprite of a quarter radian, drawn whole
    [InlineData(4f, 500f, 1f)]
    [InlineData(0.2f, 0.3f, 0f)] // gun smoke close to the eye fades as an explosion does, by its own size
    [InlineData(0.2f, 0.8f, 1f)]
    public void APuffFadesAsTheEyeComesWithinAFewOfItsSizes(float size, float distance, float share) =>
        Assert.Equal(share, EffectRenderList.PuffNearFade(distance, size), 3);

    /// <summary>A scene with one trail of that lifetime (s) on an object at the origin, and a list to draw it.</summary>
    private static (Scene Scene, SceneObject Tip, TrailEffect Trail, EffectRenderList List) Trail(float lifetime)
    {
        var (_, scene) = Empty();
        var o = scene.CreateObject("tip");
        var trail = o.AddComponent(new TrailEffect { Lifetime = lifetime, Width = 0.1f });
        return (scene, o, trail, new EffectRenderList());
    }

    [Fact]
    public void ATrailKeepsWhereItPassedForItsLifetimeOnlyWhileEnabled()
    {
        var (scene, o, trail, list) = Trail(1f);

        Assert.Empty(list.UpdateTrails(scene, 0.0));
        o.Position = new Vector3(1, 0, 0);
        Assert.Equal(2, Assert.Single(list.UpdateTrails(scene, 0.1)).Points.Count);

        trail.Enabled = false;
        o.Position = new Vector3(2, 0, 0);
        Assert.Equal(2, Assert.Single(list.UpdateTrails(scene, 0.5)).Points.Count);

        // Past the lifetime the old points go; a disabled trail adds none.
        Assert.Empty(list.UpdateTrails(scene, 1.2));

        scene.Destroy(o);
        scene.CreateObject("other");
        Assert.Empty(list.UpdateTrails(scene, 1.3));
    }

    private const float ScreenWidth = 1280f, ScreenHeight = 800f, FieldOfView = 55f;

    /// <summary>A camera at <paramref name="eye"/> looking along +z (the scene's forward), +y up.</summary>
    private static EffectView Looking(Vector3 eye) => new(eye, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);

    private static Vector3 OnScreen(EffectView view, Vector3 p) =>
        SceneCamera.Project(view.Eye, Quaternion.Identity, FieldOfView, p, ScreenWidth, ScreenHeight);

    /// <summary>The game's wingtip vapour, on an object of the scene.</summary>
    private static (SceneObject Tip, TrailEffect Trail) Vapour(Scene scene, HeadlessPlatform platform)
    {
        Kovrin.MissionContent.RegisterEffects(platform.Host.Library);
        var tip = scene.Instantiate(platform.Host.Library.LoadTemplate("Effect_WingtipVortex"), Vector3.Zero, Quaternion.Identity)!;
        return (tip, tip.GetComponent<TrailEffect>()!);
    }

    [Theory]
    [InlineData(2.2f, true)] // the chase camera some 20 m behind the jet, between its two wingtips
    [InlineData(0.3f, false)] // an emitter right beside the lens: too close to draw
    public void VapourFromAnEmitterBesideTheCameraIsAThinWispNotABandToTheEdge(float behind, bool shows)
    {
        var (platform, scene) = Empty();
        var (tip, _) = Vapour(scene, platform);
        var list = new EffectRenderList();

        // The jet flies along +z at 250 m/s with its camera; its tip is 6.5 m to the side and 4 m below the lens.
        List<Ribbon> ribbons = new();
        var eye = Vector3.Zero;
        for (int frame = 0; frame <= 30; frame++)
        {
            double t = frame * 0.02;
            eye = new Vector3(0, 0, 25f * (float)t);
            tip.Position = eye + new Vector3(0.65f, -0.4f, behind);
            ribbons = list.UpdateTrails(scene, t);
        }

        var view = Looking(eye);
        var quads = new List<EffectVertex>();
        EffectRenderList.RibbonQuads(ribbons, view, quads);
        int drawn = 0;
        for (int i = 0; i < quads.Count; i += 4)
        {
            if (System.Math.Max(quads[i].Color.A, quads[i + 2].Color.A) < 0.02f)
                continue;
            drawn++;
            var corners = quads.GetRange(i, 4).Select(v => OnScreen(view, v.Position)).ToList();
            Assert.All(corners, c => Assert.True(c.Z > 0f));
            float across = System.Math.Max(Vector2.Distance(new(corners[0].X, corners[0].Y), new(corners[1].X, corners[1].Y)),
                Vector2.Distance(new(corners[2].X, corners[2].Y), new(corners[3].X, corners[3].Y)));
            Assert.True(across <= 8f, $"a stretch of vapour drawn {across:0.0} px wide");
            Assert.All(corners, c => Assert.True(c.X < ScreenWidth * 0.9f, $"vapour drawn out to {c.X:0} of {ScreenWidth} px"));
        }
        Assert.Equal(shows, drawn > 0);
    }

    [Fact]
    public void ARibbonEndsAtItsEmitterEveryFrame()
    {
        var (scene, o, _, list) = Trail(1f);
        for (int frame = 0; frame < 20; frame++)
        {
            // Steps shorter than the spacing of kept points: the head still follows every one.
            o.Position = new Vector3(0.13f * frame, 0, 0);
            var ribbons = list.UpdateTrails(scene, frame * 0.02);
            if (frame == 0)
                continue;
            var ribbon = Assert.Single(ribbons);
            Assert.Equal(o.Position, ribbon.Points[^1]);
            Assert.Equal(0f, ribbon.Ages[^1]);
        }
    }

    [Fact]
    public void ATrailStoppedAndStartedWithinItsLifetimeMakesTwoRibbons()
    {
        var (scene, o, trail, list) = Trail(2f);
        for (int frame = 0; frame <= 10; frame++)
        {
            o.Position = new Vector3(frame, 0, 0);
            trail.Enabled = frame is < 4 or > 6;
            list.UpdateTrails(scene, frame * 0.05);
        }

        // The two spells of emitting, from x 0 to 3 and from 7 to 10; nothing drawn across the gap.
        var ribbons = list.UpdateTrails(scene, 0.5);
        Assert.Equal(2, ribbons.Count);
        Assert.Equal((0f, 3f), (ribbons[0].Points[0].X, ribbons[0].Points[^1].X));
        Assert.Equal((7f, 10f), (ribbons[1].Points[0].X, ribbons[1].Points[^1].X));
    }

    [Fact]
    public void AFireballBurnsYellowAtFirstAndAddsLight()
    {
        var (_, scene) = Empty();
        var blast = scene.CreateObject("blast").AddComponent(new ParticleEffect { Loop = false, Duration = 2.5f, Size = 4f, Color = new Color(0.95f, 0.35f, 0.08f, 0.95f), Look = PuffLook.Fire });
        blast.Play();
        var list = new EffectRenderList();
        Puff Hottest(float share)
        {
            blast.Rewind();
            blast.Advance(share * 2.5f);
            return list.Puffs(scene, 0.0).Where(p => p.Look == PuffLook.Fire).MaxBy(p => p.Color.G + p.Color.A);
        }

        // Over its first quarter (the first 0.6 s of a crash's) the core is bright and nearly opaque.
        foreach (float share in new[] { 0.02f, 0.1f, 0.25f })
        {
            var c = Hottest(share).Color;
            Assert.True(c.R >= 0.95f && c.G >= 0.7f && c.A >= 0.8f, $"the core at {share:P0} of its cycle is {c}");
        }

        // Later it cools to the effect's own colour and burns out.
        var late = Hottest(0.8f).Color;
        Assert.True(late.G < 0.5f && late.A < 0.4f, $"the fire at 80% of its cycle is {late}");

        // Fire is drawn premultiplied and hides only part of what is behind it; smoke blends as it did.
        blast.Rewind();
        blast.Advance(0.25f);
        var vertices = new List<EffectVertex>();
        var batches = new List<PuffBatch>();
        list.PuffQuads(list.Puffs(scene, 0.0), Looking(new Vector3(0, 2, -30)), vertices, batches);
        Assert.Contains(batches, b => b.Look == PuffLook.Fire);
        Assert.All(batches, b => Assert.Equal(b.Look == PuffLook.Fire, b.Premultiplied));
        var fire = batches.First(b => b.Look == PuffLook.Fire);
        var v = vertices[fire.First];
        Assert.True(v.Color.A < 0.9f * System.Math.Max(v.Color.R, v.Color.G), $"a fire corner {v.Color} hides as much as it shows");
    }

    [Fact]
    public void APuffThatMeetsTheGroundFadesIntoItInsteadOfBeingCut()
    {
        var (_, scene) = Empty();
        var ground = scene.CreateObject("ground");
        ground.AddComponent(new HeightFieldCollider(new HeightField(2, 2, 100f, new Vector2(-50, -50), new float[] { 1f, 1f, 1f, 1f })));
        var low = scene.CreateObject("low");
        low.Position = new Vector3(0, 1.5f, 0);
        low.AddComponent(new ParticleEffect { Loop = false, Duration = 1f, Size = 2f, Color = new Color(0.3f, 0.3f, 0.3f, 0.8f), Look = PuffLook.Smoke }).Play();

        var list = new EffectRenderList();
        var vertices = new List<EffectVertex>();
        list.PuffQuads(list.Puffs(scene, 0.0), Looking(new Vector3(0, 1.5f, -30)), vertices, new List<PuffBatch>());
        Assert.True(vertices.Count > 4 * EffectRenderList.FireballPuffs, "no puff near the ground was cut into cells");

        // No corner at or under the ground shows; corners well above it keep their colour, and in between they fade.
        Assert.All(vertices.Where(v => v.Position.Y <= 1f + 1e-4f), v => Assert.Equal(0f, v.Color.A));
        var above = vertices.Where(v => v.Position.Y > 1f + EffectRenderList.GroundFadeSizes * 5f).ToList();
        Assert.NotEmpty(above);
        Assert.All(above, v => Assert.True(v.Color.A > 0f));
        Assert.Contains(vertices, v => v.Position.Y > 1.05f && v.Position.Y < 1f + EffectRenderList.GroundFadeSizes * 2f && v.Color.A > 0f);
    }

    [Theory]
    [InlineData(1f, false)] // a puff an edge away from the eye would fill the view
    [InlineData(10f, true)]
    public void APuffCloseToTheEyeIsNotDrawn(float sizesAway, bool drawn)
    {
        var (_, scene) = Empty();
        scene.CreateObject("flash").AddComponent(new ParticleEffect { Size = 1f, Color = Color.White }).Play();
        var list = new EffectRenderList();
        var vertices = new List<EffectVertex>();
        list.PuffQuads(list.Puffs(scene, 0.0), Looking(new Vector3(0, 0, -sizesAway)), vertices, new List<PuffBatch>());
        Assert.Equal(drawn, vertices.Any(v => v.Position.Z == 0f && v.Color.A > 0f));
    }

    [Theory]
    [InlineData(0f, 5000f, 1f)] // the cockpit: heard anywhere
    [InlineData(1f, 10f, 1f)]
    [InlineData(1f, 40f, 0.5f)]
    [InlineData(1f, 700f, 0f)]
    [InlineData(0.5f, 40f, 0.75f)]
    public void PositionedSourcesFadeWithDistance(float blend, float distance, float gain)
    {
        var (_, scene) = Empty();
        var source = scene.CreateObject("src").AddComponent(new AudioSource { SpatialBlend = blend });
        Assert.Equal(gain, AudioSystem.GainAt(source, new Vector3(distance, 0, 0)), 4);
    }
}
