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
    public void ARibbonFadesWhereItWouldLookWide(float width, float distance, float share) =>
        Assert.Equal(share, EffectRenderList.RibbonNearFade(distance, width), 3);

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

    [Fact]
    public void ATrailKeepsWhereItPassedForItsLifetimeOnlyWhileEnabled()
    {
        var (_, scene) = Empty();
        var o = scene.CreateObject("tip");
        var trail = o.AddComponent(new TrailEffect { Lifetime = 1f, Width = 0.1f });
        var list = new EffectRenderList();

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
