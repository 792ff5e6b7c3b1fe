namespace Kovrin.Tests.Engine;

using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

/// <summary>
/// The window's flight run: a mission filled to 16 aircraft, measured, and shot at altitude, with an enemy boxed, a
/// missile in flight, an explosion, the first frame after a pause, the gun-lead cue of a crossing enemy at two window
/// sizes, in a hard turn, resized in flight, over ground at middle distance, low over hills, over water, 0.2 s and
/// 0.6 s into a crash on a hillside; then a second mission resized during its dark start and crashed on flat ground.
/// Each shot is checked for what only it shows.
/// </summary>
public class FlightSmokeTest
{
    private readonly ITestOutputHelper output;

    public FlightSmokeTest(ITestOutputHelper output)
    {
        this.output = output;
    }

    [DisplayFact]
    public void TheFlightRunShootsTheGroundToTheHorizonEffectsAndACrashOnTheGround()
    {
        var run = WindowSmokeTest.Launch(["200", "flight"]);
        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.Matches(@"flight: [\d.]+ frames per second over [\d.]+ s with (1[6-9]|[2-9]\d) aircraft", run.Output);
        Assert.Equal(["altitude", "box", "missile", "explosion", "unpaused", "cue", "cue-small", "turn", "resized", "ground", "hills", "water", "crash-early", "crash", "dark-start", "crash-flat"],
            run.Steps.Select(s => s.Step));
        var shots = run.Steps.ToDictionary(s => s.Step, s => s.Image);

        // At altitude the lowest band is near ground, not the pale haze-blue of an empty sky below the horizon
        // (some 190, 210, 235). A lake below is blue too, but dark: water lit by the sun has a red under 100.
        var (width, height, altitude) = shots["altitude"];
        Assert.Equal((1280, 800), (width, height));
        var (r, _, b) = WindowSmokeTest.MeanColour(altitude, width, height * 9 / 10, height);
        Assert.False(b - r >= 30 && r > 140, $"the bottom of the view at altitude is sky-blue: red {r:0}, blue {b:0}");

        // Over water the lower half is mostly sea blue.
        var (_, _, water) = shots["water"];
        var (wr, _, wb) = WindowSmokeTest.MeanColour(water, width, height * 3 / 4, height);
        Assert.True(wb > wr + 20, $"no sea under the aircraft: red {wr:0}, blue {wb:0}");

        // The explosion has fire in it: bright, warm pixels.
        var (_, _, blast) = shots["explosion"];
        int fire = Count(blast, (pr, pg, pb) => pr > 170 && pr - pb > 80 && pr - pg > 30);
        Assert.True(fire > 20, $"only {fire} fire-coloured pixels in the explosion's shot");

        // Resized during the dark start and in flight: the picture and the HUD take the window's size, the gun cross at
        // its centre, the radar scope and the weapon buttons at its right edge.
        foreach (var (shot, w, h) in new[] { ("dark-start", 900, 600), ("resized", 1600, 900) })
        {
            Assert.Equal((w, h), (shots[shot].Width, shots[shot].Height));
            var hud = Regex.Match(run.Output, shot + @": window (\d+)x(\d+), gun cross centred at \((\d+), (\d+)\), radar scope's right edge at (\d+), weapon buttons' right edge at (\d+)");
            Assert.True(hud.Success, $"no HUD line for {shot}");
            var v = hud.Groups.Values.Skip(1).Select(g => int.Parse(g.Value, CultureInfo.InvariantCulture)).ToArray();
            Assert.Equal((w, h, w / 2, h / 2), (v[0], v[1], v[2], v[3]));
            Assert.InRange(v[4], w * 9 / 10, w);
            Assert.InRange(v[5], w - 2, w);
        }

        // An enemy crossing 300 m ahead, at 1280 by 800 and in a window of 800 by 500: its gun-lead cue, where the HUD
        // drew it, is a ring in the cue's orange, 2 pixels thick or more on every side, clear in its middle and in the
        // corners of its square.
        foreach (var (shot, w, h) in new[] { ("cue", 1280, 800), ("cue-small", 800, 500) })
        {
            Assert.Equal((w, h), (shots[shot].Width, shots[shot].Height));
            var cue = Regex.Match(run.Output, shot + @": window (\d+)x(\d+), gun-lead cue centred at \(([\d.]+), ([\d.]+)\), ([\d.]+) px across");
            Assert.True(cue.Success, $"no gun-lead cue line for {shot}: " + Regex.Match(run.Output, shot + ": .*").Value);
            var v = cue.Groups.Values.Skip(1).Select(g => double.Parse(g.Value, CultureInfo.InvariantCulture)).ToArray();
            Assert.Equal((w, h), ((int)v[0], (int)v[1]));
            var strokes = CueRing(shots[shot].Rgba, w, v[2], v[3], v[4]);
            output.WriteLine($"{shot}: the cue's strokes in its colour {string.Join(", ", strokes)} px (right, left, down, up)");
            Assert.True(strokes.Min() >= 2, $"{shot}: the cue {v[4]:0.0} px across at ({v[2]:0.0}, {v[3]:0.0}) has strokes of {string.Join(", ", strokes)} px in its colour (right, left, down, up)");
        }

        // A hard turn streams vapour from both wingtips: thin, and gone well before the sides of the window (a trail
        // left as long as it lives runs past the chase camera as a pale band out to the edge).
        var vapour = Regex.Match(run.Output, @"turn: (\d+) vapour trails, (\d+) of their quads drawn, the nearest (-?\d+) px from a side of the window, the widest ([\d.]+) px across");
        Assert.True(vapour.Success, "no vapour line");
        int trails = int.Parse(vapour.Groups[1].Value, CultureInfo.InvariantCulture);
        int quads = int.Parse(vapour.Groups[2].Value, CultureInfo.InvariantCulture);
        int nearest = int.Parse(vapour.Groups[3].Value, CultureInfo.InvariantCulture);
        double widest = double.Parse(vapour.Groups[4].Value, CultureInfo.InvariantCulture);
        Assert.True(trails == 2 && quads > 0, vapour.Value);
        Assert.True(nearest > width / 10 && widest <= 10.0, vapour.Value);

        // The nose-down view over ground at middle distance shows ground there. (Whether it carries the close
        // ground's grain is the grain's rule, tested on its own: at this distance the picture's fine detail comes as
        // much from the terrain's shading as from any grain.)
        var (_, _, ground) = shots["ground"];
        int groundBlocks = MiddleGround(ground, width, height);
        Assert.True(groundBlocks >= 20, $"only {groundBlocks} blocks of ground at middle distance in the ground shot");

        // 0.2 s into the crash the fire burns white-yellow, brighter than the end fade's first tenth leaves anything
        // else (the ground's snow is as bright but grey); a fire that cools to orange at once never gets there.
        var (_, _, early) = shots["crash-early"];
        int hot = Count(early, (pr, pg, pb) => pr >= 215 && pg >= 170 && pr - pb >= 60);
        Assert.True(hot > 400, $"only {hot} white-yellow pixels 0.2 s into the crash");

        // A crash shows ground with its grain and the fire on it, not a flat fill: no one colour covers a tenth of
        // the middle of the picture (a fill and an untextured polygon cover all of it but the fire, nine tenths or
        // more; a plain of grass beyond the grain's reach, shaded smoothly and only by the haze, falls into a few wide
        // bands of one 8-bit colour each, the widest seen holding a quarter to more than half of the middle, so three
        // quarters is the plain's bound), and there is fire in it. On
        // the bright hillside the ground near the wreck, the lower half of the picture, is seen from far enough to show
        // its grain: smoke or a fire's glow right at the camera, or ground seen from a few metres, is a smooth blur,
        // as a fill is flat (dark grass under the closing fade shows its grain too faintly to count).
        foreach (var (shot, fill) in new[] { ("crash", 0.1), ("crash-flat", 0.75) })
        {
            var (_, _, crash) = shots[shot];
            double commonest = CommonestShare(crash, width, height);
            Assert.True(commonest < fill, $"the {shot} shot is a flat fill: one colour covers {commonest:P0} of the middle");
            if (shot == "crash")
            {
                double near = FineDetailShare(crash, width, height / 2, height);
                Assert.True(near > 0.3, $"the {shot} shot shows the ground near the wreck with its grain in only {near:P0} of the lower half");
            }

            int flames = Count(crash, (pr, pg, pb) => pr > 140 && pr - pb > 60 && pr - pg > 15);
            Assert.True(flames > 200, $"only {flames} fire-coloured pixels in the {shot} shot");
        }
    }

    /// <summary>
    /// The gun-lead cue's orange (hue 36 degrees) over the sky or the ground behind it: a clear hue between 20 and 50
    /// degrees; the enemy's red box, the HUD's green, the sky and the haze lie far outside it.
    /// </summary>
    private static bool CueColoured(byte[] rgba, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        int r = rgba[i], g = rgba[i + 1], b = rgba[i + 2];
        int max = System.Math.Max(r, System.Math.Max(g, b)), min = System.Math.Min(r, System.Math.Min(g, b));
        if (max != r || max - min < max * 0.3)
            return false;
        double hue = 60.0 * (g - b) / (max - min);
        return hue is >= 20.0 and <= 50.0;
    }

    /// <summary>
    /// The cue's ring in a shot, centred at a GUI point (pixels, y down) and drawn <paramref name="across"/> pixels wide:
    /// the longest run of cue-coloured pixels from its centre to its edge to the right, left, down and up. A pixel of
    /// the cue's colour at its centre or at a corner of its square fails the test: that is no ring.
    /// </summary>
    private static int[] CueRing(byte[] rgba, int width, double centreX, double centreY, double across)
    {
        int cx = (int)System.Math.Floor(centreX), cy = (int)System.Math.Floor(centreY);
        Assert.False(CueColoured(rgba, width, cx, cy), $"the cue's middle at ({cx}, {cy}) is in its colour");
        int corner = (int)System.Math.Round(across * 0.44);
        foreach (var (dx, dy) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            Assert.False(CueColoured(rgba, width, cx + dx * corner, cy + dy * corner), $"the cue's corner at ({cx + dx * corner}, {cy + dy * corner}) is in its colour");

        int reach = (int)System.Math.Ceiling(across / 2) + 1;
        return new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Select(d =>
        {
            int longest = 0, run = 0;
            for (int k = 0; k <= reach; k++)
            {
                run = CueColoured(rgba, width, cx + d.Item1 * k, cy + d.Item2 * k) ? run + 1 : 0;
                longest = System.Math.Max(longest, run);
            }

            return longest;
        }).ToArray();
    }

    private static int Count(byte[] rgba, Func<int, int, int, bool> test)
    {
        int n = 0;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            if (test(rgba[i], rgba[i + 1], rgba[i + 2]))
                n++;
        }

        return n;
    }

    /// <summary>Share of the middle half of the picture's rows (every other column) that its commonest colour covers.</summary>
    private static double CommonestShare(byte[] rgba, int width, int height)
    {
        var counts = new Dictionary<int, int>();
        int n = 0;
        for (int y = height / 4; y < height * 3 / 4; y++)
        {
            for (int x = 0; x < width; x += 2)
            {
                int i = (y * width + x) * 4;
                int colour = rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
                counts[colour] = counts.GetValueOrDefault(colour) + 1;
                n++;
            }
        }

        return (double)counts.Values.Max() / n;
    }

    private const int Block = 16;

    /// <summary>
    /// Sum of the brightness steps between neighbouring pixels in a 16-pixel block; more than 2 × 256 is fine detail
    /// (a mean step of more than 2/3 of 1/255 a channel, which dark rock's grain under the closing fade reaches). A
    /// sky, a fill and a close blur have none; ground with its grain does.
    /// </summary>
    private static bool Detailed(byte[] rgba, int width, int bx, int by)
    {
        int Brightness(int x, int y)
        {
            int i = (y * width + x) * 4;
            return rgba[i] + rgba[i + 1] + rgba[i + 2];
        }

        long sum = 0;
        for (int y = by; y < by + Block; y++)
        {
            for (int x = bx; x < bx + Block; x++)
            {
                int here = Brightness(x, y);
                sum += System.Math.Abs(Brightness(x + 1, y) - here) + System.Math.Abs(Brightness(x, y + 1) - here);
            }
        }

        return sum > 2L * Block * Block;
    }

    /// <summary>Share of the 16-pixel blocks between two rows, across the whole width, with fine detail.</summary>
    private static double FineDetailShare(byte[] rgba, int width, int fromRow, int toRow)
    {
        int detailed = 0, blocks = 0;
        for (int by = fromRow; by + Block < toRow; by += Block)
        {
            for (int bx = 0; bx + Block < width; bx += Block)
            {
                blocks++;
                if (Detailed(rgba, width, bx, by))
                    detailed++;
            }
        }

        return (double)detailed / blocks;
    }

    /// <summary>
    /// The 16-pixel blocks of ground (no sky-blue pixel) in the upper middle of the nose-down view, some 1.5 to 5 km
    /// off, between the HUD's gauges and read-out boxes and above its central symbols.
    /// </summary>
    private static int MiddleGround(byte[] rgba, int width, int height)
    {
        int blocks = 0;
        for (int by = height * 15 / 100; by + Block < height * 38 / 100; by += Block)
        {
            for (int bx = width * 36 / 100; bx + Block < width * 64 / 100; bx += Block)
            {
                bool sky = false;
                for (int y = by; y < by + Block && !sky; y++)
                {
                    for (int x = bx; x < bx + Block && !sky; x++)
                    {
                        int i = (y * width + x) * 4;
                        sky = rgba[i + 2] > rgba[i] + 40 && rgba[i + 2] > 150;
                    }
                }

                if (!sky)
                    blocks++;
            }
        }

        return blocks;
    }
}
