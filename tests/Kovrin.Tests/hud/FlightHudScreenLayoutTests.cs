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

    /// <summary>Every widget's pixel rect against every other's, but a count label on its own button; and each inside the window.</summary>
    private static List<string> LayoutFaults(FlightHud hud, int width, int height)
    {
        var widgets = Widgets(hud);
        var faults = new List<string>();
        for (int i = 0; i < widgets.Count; i++)
        {
            var (name, r) = widgets[i];
            if (r.X < -0.5f || r.Y < -0.5f || r.XMax > width + 0.5f || r.YMax > height + 0.5f)
                faults.Add($"{name} {r} outside the {width} by {height} window");
            for (int j = i + 1; j < widgets.Count; j++)
            {
                var (a, b) = (widgets[i], widgets[j]);
                bool own = b.Name == a.Name + " count" || a.Name == b.Name + " count";
                if (!own && Overlap(a.Rect, b.Rect, 0.5f))
                    faults.Add($"{a.Name} {a.Rect} and {b.Name} {b.Rect}");
            }
        }
        return faults;
    }

    /// <summary>Every touch button on show: its face as drawn in the last pass, and the button that must take a touch there.</summary>
    private static List<(string Name, Rect Face, HudButton Button)> Faces(MissionSceneRig rig, FlightHud hud)
    {
        var buttons = new List<(string, HudButton)>
        {
            ("pause button", hud.pauseButton),
            ("throttle up", hud.throttleButtons.fasterButton),
            ("throttle down", hud.throttleButtons.slowerButton),
        };
        buttons.AddRange(hud.weaponButtons!.Where(b => b.button is { isGone: false, isHiding: false }).Select(b => (b.GetType().Name, b.button!)));
        var drawn = rig.Platform.GuiDrawn;
        var faces = new List<(string, Rect, HudButton)>();
        foreach (var (name, button) in buttons)
        {
            var face = drawn.Where(c => c.Kind == GuiCommandKind.Texture && c.Texture is not null
                && (c.Texture == button.normalTexture || c.Texture == button.pressedTexture)).Select(c => c.Rect).ToList();
            Assert.True(face.Count == 1, $"{name}'s face drawn {face.Count} times");
            faces.Add((name, face[0], button));
        }
        return faces;
    }

    /// <summary>One frame with finger 0 on the screen at a point from the top-left.</summary>
    private static void TouchAt(MissionSceneRig rig, System.Numerics.Vector2 topLeft, TouchPhase phase, int height) =>
        rig.Frame(MissionSceneRig.Dt, i => i.SetTouches(new[] { new Touch(0, new System.Numerics.Vector2(topLeft.X, height - topLeft.Y), default, (float)MissionSceneRig.Dt, phase) }));

    private static void NoTouch(MissionSceneRig rig, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            rig.Frame(MissionSceneRig.Dt, i => i.SetTouches(Array.Empty<Touch>()));
    }

    /// <summary>The flight layout in a window of that size: inside it, no overlaps, the cross at its centre, and each touch control takes a touch where it is drawn.</summary>
    private static void AssertFlightLayout(MissionSceneRig rig, FlightHud hud, int width, int height)
    {
        var faults = LayoutFaults(hud, width, height);
        Assert.True(faults.Count == 0, string.Join("; ", faults));

        var cross = rig.Platform.GuiDrawn.Where(c => c.Kind == GuiCommandKind.Texture && c.Texture == hud.gunCrossTexture).Select(c => c.Rect).ToList();
        var crossRect = Assert.Single(cross);
        Assert.True(System.Math.Abs(crossRect.X + crossRect.Width / 2 - width / 2f) < 0.5f && System.Math.Abs(crossRect.Y + crossRect.Height / 2 - height / 2f) < 0.5f,
            $"the gun cross {crossRect} is off the centre of the {width} by {height} view");

        foreach (var (name, face, button) in Faces(rig, hud))
        {
            var centre = new System.Numerics.Vector2(face.X + face.Width / 2, face.Y + face.Height / 2);
            TouchAt(rig, centre, TouchPhase.Began, height);
            Assert.True(button.isHeld, $"a touch on {name}'s face at {centre} missed its button {button.GetRect()}");
            NoTouch(rig);
        }

        // The stick takes a finger at the view's centre, draws its ring there, and a drag of 48 virtual units is full deflection.
        var stick = rig.Driver!.touchStick!;
        var middle = new System.Numerics.Vector2(width / 2f, height / 2f);
        TouchAt(rig, middle, TouchPhase.Began, height);
        for (int i = 0; i < 15; i++)
            TouchAt(rig, middle, TouchPhase.Stationary, height);
        Assert.Equal(0, stick.fingerId);
        var ring = Assert.Single(rig.Platform.GuiDrawn.Where(c => c.Kind == GuiCommandKind.Texture && c.Texture == hud.stickIndicator.ringTexture).Select(c => c.Rect));
        Assert.True(System.Math.Abs(ring.X + ring.Width / 2 - middle.X) < 1f && System.Math.Abs(ring.Y + ring.Height / 2 - middle.Y) < 1f,
            $"the stick's ring {ring} is not under the finger at {middle}");
        TouchAt(rig, middle + new System.Numerics.Vector2(GuiScale.ScaleY(48f), 0f), TouchPhase.Moved, height);
        Assert.Equal(1f, stick.deflectionX, 2);
        TouchAt(rig, middle, TouchPhase.Ended, height);
        NoTouch(rig, 60);
    }

    private sealed record HudState(int Selected, bool Paused, float Lock, bool HasLock, (bool Enabled, bool Hidden, bool Hiding, bool Settled, bool TowardHome)[] Buttons);

    private static HudState StateOf(FlightHud hud)
    {
        var selected = (MissileButton)hud.weaponButtons![hud.selectedIndex];
        return new HudState(hud.selectedIndex, FlightSession.paused, selected.lockProgress, selected.hasLock,
            hud.weaponButtons.Select(b => (b.enabled, b.hidden, b.button!.isHiding, b.button.IsSettled(), b.button.tween.Target == b.button.homePoint))
                .Concat(new[] { hud.pauseButton, hud.exitButton, hud.cameraLeftButton, hud.cameraRightButton, hud.radarScope.button }
                    .Select(b => (true, false, b.isHiding, b.IsSettled(), b.tween.Target == b.homePoint)))
                .ToArray());
    }

    [Theory]
    [InlineData(640, 400)]
    [InlineData(900, 600)]
    [InlineData(1600, 900)]
    public void AResizeInFlightLaysTheLiveHudOutAgainKeepingItsState(int width, int height)
    {
        var (rig, hud) = LiveHud(1280, 800);
        using var _ = rig;
        var weaponButtons = hud.weaponButtons;

        // Another station than the first one chosen, a lock half built, and the pause's slides under way.
        hud.SelectNextStation();
        rig.Frames(100);
        hud.TogglePause();
        var selected = (MissileButton)hud.weaponButtons![hud.selectedIndex];
        selected.lockProgress = 0.5f;
        selected.hasLock = true;
        rig.Frames(3);
        var before = StateOf(hud);
        Assert.Contains(before.Buttons, b => !b.Settled);

        rig.Platform.Screen.Resize(width, height);
        rig.Frame();

        // The HUD's text takes the font size variant of the new window (a smaller one at 640 by 400 and 900 by 600).
        Assert.Same(FontLoader.LoadFont(AppState.HudFontName), FlightHud.Shared.hudStyle!.Font);
        Assert.Same(weaponButtons, hud.weaponButtons);
        Assert.Same(hud, rig.Driver!.hud);
        Assert.Equal(before.Selected, StateOf(hud).Selected);
        Assert.Equal((before.Paused, before.Lock, before.HasLock), (StateOf(hud).Paused, StateOf(hud).Lock, StateOf(hud).HasLock));
        Assert.Equal(before.Buttons.Select(b => (b.Enabled, b.Hidden, b.Hiding, b.TowardHome)), StateOf(hud).Buttons.Select(b => (b.Enabled, b.Hidden, b.Hiding, b.TowardHome)));
        Assert.Contains(StateOf(hud).Buttons, b => !b.Settled);

        // The paused layout's buttons stand inside the new window, the exit button at its upper right corner.
        rig.Frames(100);
        var exit = hud.exitButton.GetRect();
        Assert.True(System.Math.Abs(exit.XMax - width) < 0.5f && exit.Y >= 0f, $"the exit button {exit} is not at the upper right of the {width} by {height} window");
        Assert.True(hud.cameraRightButton.GetRect().XMax <= width + 0.5f);

        hud.TogglePause();
        rig.Frames(100);
        Assert.Equal(before.Selected, hud.selectedIndex);
        Assert.True(hud.weaponButtons![hud.selectedIndex].enabled);
        var fader = rig.Driver.endFader;
        Assert.Null(fader);
        AssertFlightLayout(rig, hud, width, height);

        // The paused layout's buttons, gone past the old right edge, are past the new one in flight.
        foreach (var b in new[] { hud.exitButton, hud.cameraRightButton })
            Assert.True(b.GetRect().X >= width, $"a hidden button {b.GetRect()} shows in the {width} by {height} window");
    }

    [Fact]
    public void AResizeDuringTheDarkStartLaysTheWholeMissionOutForTheNewSize()
    {
        // The first frame bound the HUD; the start fade has not begun to lift, the view is black.
        var rig = new MissionSceneRig(seed: 4, content: _ => CampaignState.SetPlayerAircraft(AircraftRegistry.IndexOf("F-15C")));
        using var _ = rig;
        rig.Platform.Screen.Resize(900, 600);
        rig.Frame();
        var fade = rig.Driver!.startFader!;
        Assert.True(fade.Alpha > 0.9f, $"the start fade is at {fade.Alpha}");
        Assert.Equal(new Rect(-1, -1, 901, 601), fade.bgRect);

        Assert.True(rig.RunUntil(() => rig.Driver?.hud is { isLive: true }, 10.0));
        var hud = rig.Driver.hud!;
        rig.Frames(100);
        AssertFlightLayout(rig, hud, 900, 600);
    }

    [Fact]
    public void TheCornerSpeedMarkIsTheLetterCTheTipNames()
    {
        // The tip tells of a letter 'C' beside the airspeed: a curve inked at its left, top and bottom and open to
        // the right, where a ring or a dot would be inked across. It stands left of the speed's digits (from x 40).
        var mark = GeneratedTextures.Generate("hudIndexer0")!;
        bool Ink(int x, int y) => mark.PixelAt(x, y).A > 0.5f;
        var inked = Enumerable.Range(0, mark.Width * mark.Height).Where(i => Ink(i % mark.Width, i / mark.Width)).ToList();
        Assert.NotEmpty(inked);
        int x0 = inked.Min(i => i % mark.Width), x1 = inked.Max(i => i % mark.Width);
        int y0 = inked.Min(i => i / mark.Width), y1 = inked.Max(i => i / mark.Width);
        int cx = (x0 + x1) / 2, cy = (y0 + y1) / 2;
        Assert.True(x1 < 40, $"the mark reaches x {x1}, into the digits");
        Assert.True(Ink(x0, cy), "no stroke at the left");
        Assert.True(Ink(cx, y0) && Ink(cx, y1), "no stroke along the top and the bottom");
        Assert.All(Enumerable.Range(cx - 1, x1 - cx + 2), x => Assert.False(Ink(x, cy), $"inked at ({x}, {cy}): not open to the right"));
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
