namespace Kovrin.Tests.Hud;

using Kovrin.Engine;
using Kovrin.Tests.Missions;

/// <summary>The live HUD of a mission scene, slid in, laid out in pixels at a window size.</summary>
public class FlightHudScreenLayoutTests
{
    /// <summary>The HUD of an F-15C (gun, three missile stations, decoys) once every widget has slid in.</summary>
    private static (MissionSceneRig Rig, FlightHud Hud) LiveHud(int width, int height)
    {
        var rig = new MissionSceneRig(seed: 4, width: width, height: height,
            content: _ => CampaignState.SetPlayerAircraft(AircraftRegistry.IndexOf("F-15C")));
        Assert.True(rig.RunUntil(() => rig.Driver?.hud is { isLive: true }, 10.0));
        var hud = rig.Driver!.hud!;

        // Slides settle within a second or so; two more seconds leave them all at home.
        rig.Frames(100);
        return (rig, hud);
    }

    /// <summary>Every widget the flight layout shows, with its rectangle in pixels.</summary>
    private static List<(string Name, Rect Rect)> Widgets(FlightHud hud)
    {
        var widgets = new List<(string, Rect)>
        {
            ("pause button", hud.pauseButton.GetRect()),
            ("mission clock", hud.timeGauge.bar.OffsetRect(hud.timeGauge.bar.outerRect)),
            ("health bar", hud.healthGauge.bar.OffsetRect(hud.healthGauge.bar.outerRect)),
            ("radar scope", hud.radarScope.GetRect()),
            ("throttle up", hud.throttleButtons.fasterButton.GetRect()),
            ("throttle down", hud.throttleButtons.slowerButton.GetRect()),
            ("speed box", hud.speedRect),
            ("altitude box", hud.altitudeRect),
        };
        foreach (var (b, i) in hud.weaponButtons!.Select((b, i) => (b, i)))
        {
            if (b.button is not { isGone: false, isHiding: false } button)
                continue;
            string name = $"{b.GetType().Name} {i}";
            widgets.Add((name, button.GetRect()));
            if (b is not WeaponSelectButton)
                widgets.Add((name + " count", b.labelRect));
        }
        return widgets;
    }

    private static bool Overlap(Rect a, Rect b, float slack) =>
        a.X + slack < b.XMax && b.X + slack < a.XMax && a.Y + slack < b.YMax && b.Y + slack < a.YMax;

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(800, 600)] // narrower than the virtual screen's 3 by 2: buttons keep no higher than wide
    public void NoTwoWidgetsOverlapAndTheWeaponButtonsAreSquare(int width, int height)
    {
        var (rig, hud) = LiveHud(width, height);
        using var _ = rig;
        var widgets = Widgets(hud);
        string shown = string.Join(", ", widgets.Select(w => w.Name));
        foreach (var kind in new[] { nameof(GunButton), nameof(MissileButton), nameof(DecoyButton), nameof(WeaponSelectButton) })
            Assert.True(widgets.Any(w => w.Name.StartsWith(kind)), $"no {kind} among {shown}");

        // A count label sits on its own button by design; half a pixel of rounding is no overlap.
        var clashes = new List<string>();
        for (int i = 0; i < widgets.Count; i++)
        {
            for (int j = i + 1; j < widgets.Count; j++)
            {
                var (a, b) = (widgets[i], widgets[j]);
                bool own = b.Name == a.Name + " count" || a.Name == b.Name + " count";
                if (!own && Overlap(a.Rect, b.Rect, 0.5f))
                    clashes.Add($"{a.Name} {a.Rect} and {b.Name} {b.Rect}");
            }
        }
        Assert.True(clashes.Count == 0, string.Join("; ", clashes));

        // Every weapon button is a square of its slot's height (virtual units), as the missile button is; its
        // count label lies inside it.
        float slot = GuiScale.FactorX < GuiScale.FactorY ? 64f * GuiScale.FactorX / GuiScale.FactorY : 64f;
        foreach (var b in hud.weaponButtons!)
        {
            var button = b.button!;
            Assert.Equal((slot, slot), (button.width, button.height));
            if (b is GunButton or MissileButton or DecoyButton && !button.isGone)
            {
                var r = button.GetRect();
                Assert.True(b.labelRect.X >= r.X - 0.5f && b.labelRect.XMax <= r.XMax + 0.5f && b.labelRect.Y >= r.Y - 0.5f && b.labelRect.YMax <= r.YMax + 0.5f,
                    $"{b.GetType().Name}'s count {b.labelRect} outside its button {r}");
            }
        }

        // What the player sees is the picture: each button's face is drawn square, as large as its rect allows and
        // centred in it (a wide picture fitted into the square, or one pushed to a side, shows a different button).
        var drawn = rig.Platform.GuiDrawn;
        foreach (var b in hud.weaponButtons!)
        {
            var button = b.button!;
            if (button.isGone)
                continue;
            var r = button.GetRect();
            var face = drawn.Where(c => c.Kind == GuiCommandKind.Texture && c.Texture is not null
                    && (c.Texture == button.normalTexture || c.Texture == button.pressedTexture))
                .Select(c => c.Rect).ToList();
            Assert.True(face.Count == 1, $"{b.GetType().Name}'s face drawn {face.Count} times");
            var f = face[0];
            float side = System.Math.Min(r.Width, r.Height);
            Assert.True(System.Math.Abs(f.Width - side) < 1f && System.Math.Abs(f.Height - side) < 1f,
                $"{b.GetType().Name}'s face {f} is not a square of {side:0.0} in its button {r}");
            Assert.True(System.Math.Abs(f.X + f.Width / 2 - (r.X + r.Width / 2)) < 1f && System.Math.Abs(f.Y + f.Height / 2 - (r.Y + r.Height / 2)) < 1f,
                $"{b.GetType().Name}'s face {f} is off the centre of its button {r}");
        }
    }

    [Theory]
    [InlineData("hudIndexer0")]
    [InlineData("hudIndexer1")]
    [InlineData("hudIndexer2")]
    public void TheSpeedTrendMarksStayClearOfTheReadOutBoxBorder(string mark)
    {
        // Both are drawn over the same rectangle: no pixel holds ink of both.
        var box = GeneratedTextures.Generate("hudBox")!;
        var indexer = GeneratedTextures.Generate(mark)!;
        Assert.Equal((box.Width, box.Height), (indexer.Width, indexer.Height));
        int shared = 0, ink = 0;
        for (int i = 3; i < box.Rgba.Length; i += 4)
        {
            if (indexer.Rgba[i] > 0)
                ink++;
            if (indexer.Rgba[i] > 0 && box.Rgba[i] > 0)
                shared++;
        }
        Assert.True(ink > 0);
        Assert.Equal(0, shared);
    }
}
