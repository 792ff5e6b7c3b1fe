namespace Kovrin.Tests.Engine;

/// <summary>The program started over a data folder it cannot use: it runs, and shows the player why.</summary>
public sealed class NoticeSmokeTest
{
    [DisplayFact]
    public void ADataFolderThatCannotBeUsedIsToldInAPanelOverTheScene()
    {
        string root = Directory.CreateTempSubdirectory("kovrin-smoke-notice-").FullName;
        string file = Path.Combine(root, "not-a-folder");
        File.WriteAllText(file, "someone else's file");
        try
        {
            var run = WindowSmokeTest.Launch([WindowSmokeTest.TimeLimit, "notice"], file);
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
            Assert.Contains($"The data folder {file} cannot be written.", run.Errors);
            Assert.Equal("someone else's file", File.ReadAllText(file));
            Assert.True(run.Shot is not null, "no screenshot was written");

            // The panel's dark slate fills its empty middle, whatever the scene behind it shows.
            var (width, height, pixels) = run.Shot.Value;
            var (r, g, b) = WindowSmokeTest.MeanColour(pixels, width, height * 45 / 100, height * 60 / 100, width * 30 / 100, width * 70 / 100, step: 1);
            Assert.InRange(r, 20, 45);
            Assert.InRange(g, 25, 50);
            Assert.InRange(b, 35, 60);

            // And its text: light pixels in the first lines below the title.
            int light = 0;
            for (int y = height * 19 / 100; y < height * 26 / 100; y++)
            {
                for (int x = width * 12 / 100; x < width * 88 / 100; x++)
                {
                    int i = (y * width + x) * 4;
                    if (pixels[i] > 200 && pixels[i + 1] > 200 && pixels[i + 2] > 200)
                        light++;
                }
            }
            Assert.True(light > 500, $"only {light} light pixels where the notice is written");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
