/*
 * Checks what a scene's effects become for drawing, and how a sound source's gain falls with
 * distance. Puffs works from the scene alone, turning particle effects into sized and coloured
 * puffs. UpdateTrails remembers points between calls, so the trail test must keep one
 * EffectRenderList and pass it rising times.
 */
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

        var puffs = EffectRenderList.Puffs(scene);
        Assert.Equal(2 * EffectRenderList.PuffsPerEffect, puffs.Count);

        // The column trails back from the object, shrinking and fading.
        var column = puffs.Take(EffectRenderList.PuffsPerEffect).ToList();
        Assert.Equal(Vector3.Zero, column[0].Center);
        Assert.True(column[1].Center.Z < 0f);
        Assert.True(column[^1].Size < column[0].Size && column[^1].Color.A < column[0].Color.A);
    }

    [Theory]
    [InlineData(0.0f, 0.3f, 1f)]
    [InlineData(1.0f, 0.8f, 0.5f)]
    public void AnExplosionGrowsAndFadesOverItsCycle(float seconds, float size, float alpha)
    {
        // With a duration of 2, one second is half the cycle: size has gone from 0.3 to 0.8 and
        // alpha from 1 to 0.5. A non-looping effect gives one puff, not a column.
        var (_, scene) = Empty();
        var blast = scene.CreateObject("blast").AddComponent(new ParticleEffect { Loop = false, Duration = 2f, Size = 1f });
        blast.Play();
        blast.Advance(seconds);
        var puff = Assert.Single(EffectRenderList.Puffs(scene));
        Assert.Equal(size, puff.Size, 4);
        Assert.Equal(alpha, puff.Color.A, 4);
    }

    [Fact]
    public void ATrailKeepsWhereItPassedForItsLifetimeOnlyWhileEnabled()
    {
        var (_, scene) = Empty();
        var o = scene.CreateObject("tip");
        var trail = o.AddComponent(new TrailEffect { Lifetime = 1f, Width = 0.1f });
        var list = new EffectRenderList();

        // One position is not enough to draw a trail, so the first update returns nothing; the
        // second point makes it appear.
        Assert.Empty(list.UpdateTrails(scene, 0.0));
        o.Position = new Vector3(1, 0, 0);
        Assert.Equal(2, Assert.Single(list.UpdateTrails(scene, 0.1)).Points.Count);

        trail.Enabled = false;
        o.Position = new Vector3(2, 0, 0);
        // At 0.5 both stored points are younger than the one-second lifetime, so they stay, and
        // the move to x = 2 is not added.
        Assert.Equal(2, Assert.Single(list.UpdateTrails(scene, 0.5)).Points.Count);

        // Past the lifetime the old points go; a disabled trail adds none.
        Assert.Empty(list.UpdateTrails(scene, 1.2));

        // An update must also cope with a trail whose owner has been destroyed while another
        // object has joined the scene.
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
        // The blend mixes full gain with the distance fade: at 40 the fade is 0.5, so a blend of
        // 0.5 gives 1 - 0.5 * (1 - 0.5) = 0.75.
        Assert.Equal(gain, AudioSystem.GainAt(source, new Vector3(distance, 0, 0)), 4);
    }
}
