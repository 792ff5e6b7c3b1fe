namespace Kovrin.Tests.Engine;

using Xunit.Abstractions;

/// <summary>
/// The window's flight run: a mission filled to 16 aircraft, measured, then shot at altitude, with an enemy
/// boxed, a missile in flight, an explosion, the first frame after a pause, low over hills, over water and in a
/// crash. Each shot is checked for what only it shows.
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
        var run = WindowSmokeTest.Launch(["150", "flight"]);
        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.Matches(@"flight: [\d.]+ frames per second over [\d.]+ s with (1[6-9]|[2-9]\d) aircraft", run.Output);
        Assert.Equal(["altitude", "box", "missile", "explosion", "unpaused", "hills", "water", "crash"], run.Steps.Select(s => s.Step));
        var shots = run.Steps.ToDictionary(s => s.Step, s => s.Image);

        // At altitude the lowest band is near ground, not the pale haze-blue of an empty sky below the horizon
        // (some 190, 210, 235). A lake below is blue too, but dark: water lit by the sun has a red under 100.
        var (width, height, altitude) = shots["altitude"];
        var (r, _, b) = WindowSmokeTest.MeanColour(altitude, width, height * 9 / 10, height);
        Assert.False(b - r >= 30 && r > 140, $"the bottom of the view at altitude is sky-blue: red {r:0}, blue {b:0}");

        // Over water the lower half is mostly sea blue.
        var (_, _, water) = shots["water"];
        var (wr, _, wb) = WindowSmokeTest.MeanColour(water, width, height * 3 / 4, height);
        Assert.True(wb > wr + 20, $"no sea under the aircraft: red {wr:0}, blue {wb:0}");

        // The explosion has fire in it: bright, warm pixels.
        var (_, _, blast) = shots["explosion"];
        int fire = 0;
        for (int i = 0; i < blast.Length; i += 4)
        {
            if (blast[i] > 170 && blast[i] - blast[i + 2] > 80 && blast[i] - blast[i + 1] > 30)
                fire++;
        }
        Assert.True(fire > 20, $"only {fire} fire-coloured pixels in the explosion's shot");

        // A crash shows ground with its grain and the fire on it, not a flat fill: no one colour covers a tenth of
        // the middle of the picture (a fill and an untextured polygon cover most of it).
        var (_, _, crash) = shots["crash"];
        var counts = new Dictionary<int, int>();
        int n = 0;
        for (int y = height / 4; y < height * 3 / 4; y++)
        {
            for (int x = 0; x < width; x += 2)
            {
                int i = (y * width + x) * 4;
                int colour = crash[i] << 16 | crash[i + 1] << 8 | crash[i + 2];
                counts[colour] = counts.GetValueOrDefault(colour) + 1;
                n++;
            }
        }
        double commonest = (double)counts.Values.Max() / n;
        Assert.True(commonest < 0.1, $"the crash is a flat fill: one colour covers {commonest:P0} of the middle");

        // And the ground is seen from far enough to show its grain over a good part of the picture: smoke or a
        // fire's glow right at the camera, or ground seen from a few metres, is a smooth blur, as a fill is flat.
        double grained = FineDetailShare(crash, width, height);
        Assert.True(grained > 0.3, $"the crash shows ground with its grain in only {grained:P0} of the picture");
    }

    /// <summary>
    /// Share of the picture's 16-pixel blocks with fine detail: a mean brightness step between neighbouring pixels
    /// of more than 1 (of 255). A sky, a fill and a close blur have none; ground with its grain at a distance does.
    /// </summary>
    private static double FineDetailShare(byte[] rgba, int width, int height)
    {
        const int block = 16;
        int Brightness(int x, int y)
        {
            int i = (y * width + x) * 4;
            return rgba[i] + rgba[i + 1] + rgba[i + 2];
        }

        int detailed = 0, blocks = 0;
        for (int by = 0; by + block < height; by += block)
        {
            for (int bx = 0; bx + block < width; bx += block)
            {
                long steps = 0;
                for (int y = by; y < by + block; y++)
                {
                    for (int x = bx; x < bx + block; x++)
                    {
                        int here = Brightness(x, y);
                        steps += System.Math.Abs(Brightness(x + 1, y) - here) + System.Math.Abs(Brightness(x, y + 1) - here);
                    }
                }

                blocks++;
                if (steps > 3L * block * block)
                    detailed++;
            }
        }

        return (double)detailed / blocks;
    }
}
