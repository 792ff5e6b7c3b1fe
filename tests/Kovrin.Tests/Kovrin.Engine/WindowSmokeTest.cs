namespace Kovrin.Tests.Engine;

using System.Diagnostics;
using System.IO.Compression;
using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Engine.Lan;
using Xunit.Abstractions;

/// <summary>A test that needs a display (an X server such as Xvfb); without one it is reported as skipped.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        bool unixLike = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        if (unixLike && string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No display: set DISPLAY (for example run under xvfb-run) to open the window.";
        }
    }
}

/// <summary>A table of cases that needs a display; without one it is reported as skipped.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        bool unixLike = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        if (unixLike && string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No display: set DISPLAY (for example run under xvfb-run) to open the window.";
        }
    }
}

public class WindowSmokeTest : IClassFixture<PlayLoopRun>
{
    /// <summary>
    /// A screen's run ends once its screen has settled and been shot; this only bounds a run whose screen never
    /// comes, with room for a start-up on a busy machine.
    /// </summary>
    internal const string TimeLimit = "60";

    private readonly ITestOutputHelper output;
    private readonly PlayLoopRun playLoop;

    public WindowSmokeTest(ITestOutputHelper output, PlayLoopRun playLoop)
    {
        this.output = output;
        this.playLoop = playLoop;
    }

    [DisplayFact]
    public void ANewPlayerFliesAMissionFromTheTitleToTheDebriefingAndTheNextStartContinuesTheCareer()
    {
        var play = playLoop.Play;
        output.WriteLine(play.Output);
        Assert.True(play.ExitCode == 0, $"exit code {play.ExitCode}: {play.Errors}");
        Assert.Equal(["title", "sign-in", "notice", "menu", "launch", "mission", "debriefing", "menu-again", "quit"], play.Steps.Select(s => s.Step));

        // Every screen is drawn (many colours, none filling the window) and differs from the screen before it.
        byte[]? previous = null;
        foreach (var (step, (width, height, pixels)) in play.Steps)
        {
            Assert.Equal((1280, 800), (width, height));
            var colours = new Dictionary<int, int>();
            for (int i = 0; i < pixels.Length; i += 4 * 7)
            {
                int colour = pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2];
                colours[colour] = colours.GetValueOrDefault(colour) + 1;
            }

            double commonest = colours.Values.Max() / (double)colours.Values.Sum();
            output.WriteLine($"{step}: {colours.Count} colours, the commonest on {commonest:P0}");
            Assert.True(colours.Count > 16 && commonest < 0.95, $"{step}: {colours.Count} colours, the commonest on {commonest:P0}");
            if (previous is not null)
            {
                double change = MeanDifference(previous, pixels);
                output.WriteLine($"{step}: mean change {change:0.0} from the screen before");
                Assert.True(change > 2, $"{step} looks like the screen before it (mean change {change:0.0})");
            }

            previous = pixels;
        }

        // The flown mission is in the career, saved in the data folder and in its cloud folder.
        Assert.Matches(@"career: missions flown 1, experience \d+, saved True", play.Output);
        Assert.True(File.Exists(Path.Combine(playLoop.DataFolder, "preferences.json")), "no preferences in the data folder");
        Assert.True(File.Exists(Path.Combine(playLoop.DataFolder, LocalSavedGamesClient.FolderName, "SavedGames.json")), "no cloud copy");

        // A second start over the same folder restores it.
        var next = playLoop.NextStart;
        Assert.True(next.ExitCode == 0, $"exit code {next.ExitCode}: {next.Errors}");
        Assert.Contains("career: missions flown 1,", next.Output);
    }

    /// <summary>Mean absolute difference of the colour channels of two screenshots of one size, sampled.</summary>
    private static double MeanDifference(byte[] a, byte[] b)
    {
        long sum = 0, n = 0;
        for (int i = 0; i < a.Length; i += 4 * 5)
        {
            sum += System.Math.Abs(a[i] - b[i]) + System.Math.Abs(a[i + 1] - b[i + 1]) + System.Math.Abs(a[i + 2] - b[i + 2]);
            n += 3;
        }

        return sum / (double)n;
    }

    [DisplayFact]
    public void TheProgramOpensThroughTheStartUpIntoTheMenusAndExitsCleanly()
    {
        string data = Directory.CreateTempSubdirectory("kovrin-smoke-data-").FullName;
        try
        {
            var run = Launch([TimeLimit, "menu"], data);
            output.WriteLine(run.Output);
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
            Assert.Contains("process start to the main menu's first start:", run.Output);
            Assert.True(run.Shot is not null, "no screenshot was written");
            // The drawing library's own reports (a font's glyph taller than asked for) are nothing a player can act on.
            Assert.DoesNotContain(run.Output.Split('\n'), line => line.StartsWith("WARNING: ", StringComparison.Ordinal));

            var (width, height, pixels) = run.Shot.Value;
            Assert.Equal((1280, 800), (width, height));

            // The menus are drawn: not one flat colour.
            var colours = new HashSet<int>();
            for (int i = 0; i < pixels.Length; i += 4 * 7)
            {
                colours.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
            }

            Assert.True(colours.Count > 8, $"only {colours.Count} colours in the screenshot");

            // The main menu after its fade-in: the "Fly!" button (400, 220, 70, 45 of the 480 x 320 screen) shows its
            // light frame and label, where the same area to its left shows only the backdrop.
            int Light(int x0, int y0)
            {
                int n = 0;
                for (int y = y0; y < y0 + 45 * height / 320; y++)
                {
                    for (int x = x0; x < x0 + 70 * width / 480; x++)
                    {
                        int i = (y * width + x) * 4;
                        n += pixels[i] + pixels[i + 1] + pixels[i + 2] > 360 ? 1 : 0;
                    }
                }

                return n;
            }

            int fly = Light(400 * width / 480, 220 * height / 320);
            int beside = Light(300 * width / 480, 220 * height / 320);
            Assert.True(fly > beside + 500, $"the Fly! button has {fly} light pixels, the area beside it {beside}");

            // The career was written to the temporary data folder, not the user's.
            Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "no preferences in the data folder");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [DisplayFact]
    public void AWindowMadeSmallerInTheMainMenuShowsTheMenuLaidOutForItsNewSize()
    {
        // Once the main menu has started at 1280 by 800, the run makes the window 640 by 400.
        var (width, height, pixels) = RunScene("menu-resized");
        Assert.Equal((640, 400), (width, height));

        // "Fly!" (400, 220, 70, 45 of the virtual screen; the banner strip takes 44 pixels of the height) shows its
        // thin light frame and label inside the window; the same band to its left shows only the backdrop.
        bool Light(int r, int g, int b) => r + g + b > 360;
        int fly = CountWhere(pixels, width, (84, 97), (62, 72), Light);
        int beside = CountWhere(pixels, width, (63, 76), (62, 72), Light);
        Assert.True(fly > 30 && fly > 4 * beside, $"the Fly! button has {fly} light pixels, the band beside it {beside}");

        // "Pilot" (10, 70, 70, 45) at the left edge, drawn at the new scale.
        int pilot = CountWhere(pixels, width, (3, 16), (21, 33), Light);
        Assert.True(pilot > 30, $"the Pilot button has {pilot} light pixels");
    }

    [DisplayFact]
    public void EscapeOnTheMainMenuThenQuitEndsTheProgramWithExitCodeZero()
    {
        // Once the main menu is up and its notices closed, Escape until the quit question shows, then Enter.
        var run = Launch([TimeLimit, "quit"]);
        output.WriteLine(run.Output);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.Contains("the game quit by itself", run.Output);
        Assert.True(run.Shot is null, "the run took a screenshot");
    }

    [DisplayFact]
    public void ALaunchShowsTheControllerPictureAndTheLoadingLine()
    {
        // The play loop's "Fly!", shot once the tilt panel and the loading line are up, before the mission loads.
        var (width, _, pixels) = playLoop.Step("launch");
        int green = CountGreen(pixels, width, (35, 65), (88, 96), maxRed: 120, maxBlue: 160);
        Assert.True(green > 300, $"only {green} green pixels of the loading line");
        Assert.True(CountWhite(pixels, width, (20, 80), (20, 80)) > 5000, "no controller picture");
    }

    /// <summary>Near-white pixels in a box given in percent of the width (x) and of the height (y).</summary>
    internal static int CountWhite(byte[] pixels, int width, (int From, int To) x, (int From, int To) y)
        => CountWhere(pixels, width, x, y, (r, g, b) => r > 220 && g > 220 && b > 220);

    /// <summary>The menus' light grey text: bright, with red, green and blue close together.</summary>
    internal static int CountGrey(byte[] pixels, int width, (int From, int To) x, (int From, int To) y)
        => CountWhere(pixels, width, x, y, (r, g, b) => r > 120 && System.Math.Abs(r - g) < 25 && System.Math.Abs(g - b) < 25);

    internal static int CountWhere(byte[] pixels, int width, (int From, int To) x, (int From, int To) y, Func<int, int, int, bool> test)
    {
        int height = pixels.Length / 4 / width;
        int n = 0;
        for (int row = height * y.From / 100; row < height * y.To / 100; row++)
        {
            for (int col = width * x.From / 100; col < width * x.To / 100; col++)
            {
                int i = (row * width + col) * 4;
                n += test(pixels[i], pixels[i + 1], pixels[i + 2]) ? 1 : 0;
            }
        }

        return n;
    }

    /// <summary>What a smoke run of the program left: its exit code, its output, and its screenshots.</summary>
    /// <param name="ExitCode">The program's exit code.</param>
    /// <param name="Output">What it wrote to standard output.</param>
    /// <param name="Errors">What it wrote to standard error.</param>
    /// <param name="Shot">The run's screenshot; null when it wrote none.</param>
    /// <param name="Steps">The play loop's screenshots by step, in the order the run took them.</param>
    public sealed record SmokeOutcome(int ExitCode, string Output, string Errors, (int Width, int Height, byte[] Rgba)? Shot,
        IReadOnlyList<(string Step, (int Width, int Height, byte[] Rgba) Image)> Steps);

    /// <summary>
    /// Runs the program's smoke mode (seconds, then what to show) with the room's traffic on 127.0.0.1, over
    /// <paramref name="dataFolder"/> (the caller's, left in place) or else a fresh one of its own, and reads back
    /// the screenshots it wrote.
    /// </summary>
    internal static SmokeOutcome Launch(string[] smokeArgs, string? dataFolder = null, params (string Name, string Value)[] environment)
    {
        string program = FindProgram();
        string run = Directory.CreateTempSubdirectory("kovrin-smoke-").FullName;
        string shot = Path.Combine(run, "shot.png");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(program);
            start.ArgumentList.Add("--smoke-test");
            start.ArgumentList.Add(smokeArgs[0]);
            start.ArgumentList.Add(shot);
            foreach (string arg in smokeArgs.Skip(1))
                start.ArgumentList.Add(arg);
            start.Environment["KOVRIN_DATA_DIR"] = dataFolder ?? Path.Combine(run, "data");
            start.Environment["KOVRIN_LAN"] = "loopback";
            // A port range of the run's own: games of suites running at once never bind, or find, each other's.
            start.Environment[LanRoomOptions.PortVariable] = LanHarness.FreeRange().ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var (variable, value) in environment)
                start.Environment[variable] = value;
            using var process = Process.Start(start)!;
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            // The run's own seconds bound it, with time to load and to end on a loaded machine.
            double limit = double.Parse(smokeArgs[0], System.Globalization.CultureInfo.InvariantCulture) + 90;
            if (!process.WaitForExit(TimeSpan.FromSeconds(limit)))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail($"The program did not end within {limit} s.");
            }

            process.WaitForExit();
            // The play loop names each shot it took, in order: "shot NAME at ...".
            var steps = stdout.Result.Split('\n')
                .Where(line => line.StartsWith("shot ", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[1])
                .Select(step => (step, Png.Read(File.ReadAllBytes(Path.Combine(run, $"shot-{step}.png")))))
                .ToList();
            return new SmokeOutcome(process.ExitCode, stdout.Result, stderr.Result,
                File.Exists(shot) ? Png.Read(File.ReadAllBytes(shot)) : null, steps);
        }
        finally
        {
            Directory.Delete(run, recursive: true);
        }
    }

    /// <summary>A smoke run of the program that must end cleanly, and its screenshot.</summary>
    internal static (int Width, int Height, byte[] Rgba) RunSmoke(string[] smokeArgs, params (string Name, string Value)[] environment)
    {
        var run = Launch(smokeArgs, null, environment);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.True(run.Shot is not null, "no screenshot was written");
        return run.Shot.Value;
    }

    /// <summary>The mean colour of a block of an RGBA shot, every <paramref name="step"/>th pixel of each row.</summary>
    internal static (double R, double G, double B) MeanColour(
        byte[] rgba, int width, int fromRow, int toRow, int fromColumn = 0, int? toColumn = null, int step = 7)
    {
        double r = 0, g = 0, b = 0;
        long n = 0;
        for (int y = fromRow; y < toRow; y++)
        {
            for (int x = fromColumn; x < (toColumn ?? width); x += step)
            {
                int i = (y * width + x) * 4;
                r += rgba[i];
                g += rgba[i + 1];
                b += rgba[i + 2];
                n++;
            }
        }

        return (r / n, g / n, b / n);
    }

    [DisplayFact]
    public void TheMissionFliesUnderItsHudWithTheWorldTheRightWayUp()
    {
        // The play loop's mission, launched from the main menu's "Fly!", after a short roll and a few seconds' flight.
        var (width, height, pixels) = playLoop.Step("mission");

        // The airspeed box of the HUD: its green frame left of the centre, on the screen's middle band.
        int green = CountGreen(pixels, width, (20, 36), (40, 60), maxRed: 120, maxBlue: 160);
        Assert.True(green > 300, $"only {green} green pixels where the airspeed box is");

        // The radar scope in the upper right corner: its white rim stands out against the sky.
        int rim = CountWhite(pixels, width, (78, 100), (0, 34));
        Assert.True(rim > 300, $"only {rim} white pixels where the radar scope's rim is");

        // Sky above, terrain below: the chase view keeps the horizon the right way up.
        var top = MeanColour(pixels, width, 0, height / 8);
        var bottom = MeanColour(pixels, width, height * 7 / 8, height);
        // A small margin: a generated mission over water has a blue sea below, still darker than the sky.
        Assert.True(top.B > bottom.B + 5, $"top {top} is not bluer than bottom {bottom}");
    }

    /// <summary>Runs the program's smoke run of a screen or preview scene (its own data folder, loopback only) and reads its screenshot.</summary>
    internal static (int Width, int Height, byte[] Pixels) RunScene(string screen) => RunSmoke([TimeLimit, screen]);

    /// <summary>Strongly green pixels in a box given in percent of the width (x) and of the height (y).</summary>
    internal static int CountGreen(byte[] pixels, int width, (int From, int To) x, (int From, int To) y, int maxRed, int maxBlue)
    {
        int height = pixels.Length / 4 / width;
        int green = 0;
        for (int row = height * y.From / 100; row < height * y.To / 100; row++)
        {
            for (int col = width * x.From / 100; col < width * x.To / 100; col++)
            {
                int i = (row * width + col) * 4;
                if (pixels[i + 1] > 180 && pixels[i] < maxRed && pixels[i + 2] < maxBlue)
                {
                    green++;
                }
            }
        }

        return green;
    }

    private static string FindProgram() => BuiltProgram.Find(Path.Combine("src", "Kovrin.Desktop"));

    /// <summary>Just enough of PNG to read an 8-bit RGB or RGBA screenshot.</summary>
    internal static class Png
    {
        public static (int Width, int Height, byte[] Rgba) Read(byte[] file)
        {
            int pos = 8;
            int width = 0, height = 0, colourType = 0;
            using var idat = new MemoryStream();
            while (pos < file.Length)
            {
                int length = BigEndian(file, pos);
                string type = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
                if (type == "IHDR")
                {
                    width = BigEndian(file, pos + 8);
                    height = BigEndian(file, pos + 12);
                    Assert.Equal(8, file[pos + 16]);
                    colourType = file[pos + 17];
                    Assert.Contains(colourType, new[] { 2, 6 });
                }
                else if (type == "IDAT")
                {
                    idat.Write(file, pos + 8, length);
                }

                pos += 12 + length;
            }

            int channels = colourType == 6 ? 4 : 3;
            idat.Position = 0;
            using var inflated = new MemoryStream();
            using (var z = new ZLibStream(idat, CompressionMode.Decompress))
            {
                z.CopyTo(inflated);
            }

            var data = inflated.ToArray();
            int stride = width * channels;
            var current = new byte[stride];
            var previous = new byte[stride];
            var rgba = new byte[width * height * 4];
            for (int y = 0; y < height; y++)
            {
                int filter = data[y * (stride + 1)];
                Array.Copy(data, y * (stride + 1) + 1, current, 0, stride);
                for (int i = 0; i < stride; i++)
                {
                    int a = i >= channels ? current[i - channels] : 0;
                    int b = previous[i];
                    int c = i >= channels ? previous[i - channels] : 0;
                    current[i] = (byte)(current[i] + filter switch
                    {
                        1 => a,
                        2 => b,
                        3 => (a + b) / 2,
                        4 => Paeth(a, b, c),
                        _ => 0,
                    });
                }

                for (int x = 0; x < width; x++)
                {
                    int o = (y * width + x) * 4;
                    rgba[o] = current[x * channels];
                    rgba[o + 1] = current[x * channels + 1];
                    rgba[o + 2] = current[x * channels + 2];
                    rgba[o + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
                }

                (previous, current) = (current, previous);
            }

            return (width, height, rgba);
        }

        private static int Paeth(int a, int b, int c)
        {
            int p = a + b - c;
            int pa = System.Math.Abs(p - a), pb = System.Math.Abs(p - b), pc = System.Math.Abs(p - c);
            return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
        }

        private static int BigEndian(byte[] b, int i) => b[i] << 24 | b[i + 1] << 16 | b[i + 2] << 8 | b[i + 3];
    }
}

/// <summary>
/// The play loop of a new player on a fresh machine, run once for the tests that look at its screens: the
/// program's scripted run from the title to the main menu again, then a second start over the same data folder.
/// Runs at first use, so a test of the class that does not need it does not wait for it.
/// </summary>
public sealed class PlayLoopRun : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("kovrin-play-loop-").FullName;
    private readonly Lazy<WindowSmokeTest.SmokeOutcome> play;
    private readonly Lazy<WindowSmokeTest.SmokeOutcome> nextStart;

    public PlayLoopRun()
    {
        play = new(() =>
        {
            Assert.False(Directory.Exists(DataFolder));
            return WindowSmokeTest.Launch(["120", "play"], DataFolder);
        });
        nextStart = new(() =>
        {
            _ = play.Value;
            return WindowSmokeTest.Launch([WindowSmokeTest.TimeLimit, "menu"], DataFolder);
        });
    }

    /// <summary>Not created before the run: a machine that never ran the game has none.</summary>
    public string DataFolder => Path.Combine(root, "data");

    public WindowSmokeTest.SmokeOutcome Play => play.Value;

    public WindowSmokeTest.SmokeOutcome NextStart => nextStart.Value;

    /// <summary>The screenshot of one step of a play loop that got through.</summary>
    public (int Width, int Height, byte[] Rgba) Step(string step)
    {
        Assert.True(Play.ExitCode == 0, $"the play loop ended with exit code {Play.ExitCode}: {Play.Errors}");
        return Assert.Single(Play.Steps, s => s.Step == step).Image;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
