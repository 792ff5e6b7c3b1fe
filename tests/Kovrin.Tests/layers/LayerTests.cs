using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Kovrin.Tests.Layers;

/// <summary>
/// The layers stay as the assemblies draw them: a lower assembly never names a higher one, and inside the game,
/// the engine and the simulation each folder uses only the folders below it in its assembly's stated order, but
/// where a kept use below says why. The kept uses may only shrink.
/// </summary>
public class LayerTests
{
    /// <summary>Each assembly of the game and the assemblies it may use: the picture of the layers, bottom first.</summary>
    public static readonly (string Assembly, string[] MayUse)[] Layers =
    [
        ("Kovrin.Core", []),
        ("Kovrin.Engine", ["Kovrin.Core"]),
        ("Kovrin.Simulation", ["Kovrin.Core"]),
        ("Kovrin.Platform", ["Kovrin.Core", "Kovrin.Engine"]),
        ("Kovrin", ["Kovrin.Core", "Kovrin.Engine", "Kovrin.Simulation", "Kovrin.Platform"]),
    ];

    /// <summary>
    /// The order of each layered assembly's folders, bottom first, and the uses that point up and stay, each with
    /// its reason. A folder uses only those below it; a use pointing up that is not listed fails, and so does a
    /// listed type the code no longer uses (take it out). The kept uses may only shrink: an upward use is cut (the
    /// type moved to its layer, or made a value the caller sets), not added. Counted folders are sub-folders that
    /// hold a layer of their own.
    /// </summary>
    public static readonly (string Project, string[] Counted, string[] Order, FolderOrder.KeptUse[] Kept)[] FolderLayers =
    [
        ("Kovrin.Engine", [],
            [".", "Input", "Handles", "Gui", "Scene", "Generators", "Content", "Resources", "Platform", "Host", "Headless"],
            []),
        ("Kovrin",
            ["ui/toolkit", "ui/menus", "mission/model", "mission/scene", "online/services", "online/match", "startup/overlays", "startup/scene", "screens/panels"],
            [".", "career", "controls", "ads", "ui/toolkit", "startup/overlays", "online/match", "mission/model", "combat", "hud", "mission/scene",
                "online/services", "screens/panels", "ui/menus", "screens", "startup/scene"],
            [
                new("career", "ads", ["GameplayRecorder"], "a mission's end tags the recording with the career's level and score"),
                new("career", "ui/toolkit", ["AppState"],
                    "career changes save progress through the application state, and the settlement sets the main menu's year-report and hangar flags"),
                new("career", "ui/toolkit", ["MenuSessionFlags"],
                    "the campaign counts its year changes, and the settlement its missions and score, for the menus' counters"),
                new("career", "mission/model", ["Mission", "FlightSession"],
                    "the settlement reads the flown mission and writes its read-outs back; the career's mission report reads it"),
                new("ads", "ui/toolkit", ["GuiScale", "AppState", "Cover"],
                    "a banner shown again gives the GUI scale its strip back; the banner's backdrop takes that strip and draws with the application state's plain texture"),
                new("ui/toolkit", "startup/overlays", ["LoadingText"], "the menu controller draws the start-up's loading and saving line"),
                new("ui/toolkit", "online/match", ["MultiplayerRoom"], "closing the services shuts the multiplayer room down"),
                new("ui/toolkit", "mission/model", ["FlightSession", "ObjectSpawner"],
                    "the quit drops the session's mission; the menu controller clears the mission-ended flag and spawns its sounds by name"),
                new("ui/toolkit", "online/services", ["CloudSave", "GameServices"],
                    "saving progress reads the sign-in and starts the cloud write; the quit signs out and waits for the cloud"),
                new("ui/toolkit", "ui/menus", ["MenuModelViewer", "TiltCalibrationPanel"],
                    "the menu controller owns the menus' 3D viewer and the tilt calibration panel"),
                new("online/match", "mission/model", ["Mission", "FlightSession"],
                    "a peer's positions are bounded by the mission's play area; received kills go to the mission, and the match reads whether a flight runs"),
                new("online/match", "combat", ["AircraftObject"], "the match tells a locally flown aircraft from a remote copy"),
                new("online/match", "mission/scene", ["FlightEngine"],
                    "the match applies remote damage, launches, decoys and departures through the flight engine"),
                new("mission/model", "mission/scene", ["FlightEngine"],
                    "the flight session holds the running scene driver, and the ground probe reads the terrain through it"),
                new("mission/model", "online/services", ["NetworkReachability"], "the flight session re-reads whether the network is reachable"),
                new("combat", "mission/scene", ["FlightEngine"], "every scene object of the mission reaches the driver through the flight session"),
                new("hud", "mission/scene", ["FlightEngine"], "every HUD widget reaches the driver through the flight session"),
                new("hud", "mission/scene", ["CockpitSounds"], "the HUD switches the cockpit's warnings and effects on"),
                new("hud", "mission/scene", ["AircraftCamera"], "the HUD switches the flight camera and reads its view"),
                new("hud", "screens/panels", ["AircraftSummaryText"],
                    "the weapon layout asks the summary text's rule for an air-to-air-only aircraft"),
            ]),
        ("Kovrin.Simulation", [],
            [".", "weapons", "flight", "catalogue", "pilot"],
            [
                new("weapons", "flight", ["AircraftDefinition", "AircraftRoles", "VehicleSimState"],
                    "the guidance rules read the target's definition, its roles and its flight state"),
                new("weapons", "flight", ["MissileFlightModel"],
                    "a missile's derived flight time is solved with the missile flight model's drag"),
                new("flight", "pilot", ["AiPilot"], "the aircraft flight model owns its computer pilot and steps it"),
            ]),
    ];

    private static string[] ReferencedAssemblies(string path)
    {
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        return reader.AssemblyReferences.Select(h => reader.GetString(reader.GetAssemblyReference(h).Name)).ToArray();
    }

    [Fact]
    public void NoAssemblyUsesOneAboveIt()
    {
        var faults = new List<string>();
        foreach (var (assembly, mayUse) in Layers)
        {
            string path = Path.Combine(AppContext.BaseDirectory, assembly + ".dll");
            Assert.True(File.Exists(path), $"{assembly} is not built beside the tests");
            foreach (string used in ReferencedAssemblies(path))
            {
                if (used.StartsWith("Kovrin", StringComparison.Ordinal) && !mayUse.Contains(used))
                    faults.Add($"{assembly} uses {used}");
                if (used.StartsWith("Raylib", StringComparison.Ordinal))
                    faults.Add($"{assembly} uses {used}: only the desktop program draws through it");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryAssemblyOfTheGameHasItsPlaceInTheLayers()
    {
        // A new assembly comes into the picture above, with what it may use, before anything can use it.
        var built = Directory.EnumerateFiles(AppContext.BaseDirectory, "Kovrin*.dll")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => name != "Kovrin.Tests")
            .Order(StringComparer.Ordinal);
        Assert.Equal(Layers.Select(l => l.Assembly).Order(StringComparer.Ordinal), built);
    }

    [Fact]
    public void OnlyTheDesktopProgramDrawsThroughTheWindowLibrary()
    {
        string desktop = BuiltProgram.Find("src/Kovrin.Desktop");
        var used = ReferencedAssemblies(desktop);
        Assert.Contains("Raylib-cs", used);
        Assert.Contains("Kovrin", used);
    }

    [Fact]
    public void EachLayeredAssemblysFoldersFollowTheirOrder()
    {
        var faults = new List<string>();
        foreach (var (project, counted, order, kept) in FolderLayers)
        {
            var links = SourceLinks.OfSolution(project, counted);
            Assert.True(links.Errors.IsEmpty, project + ":\n" + string.Join("\n", links.Errors.Take(20)));
            faults.AddRange(FolderOrder.Faults(links, project, order, kept).Select(f => project + ": " + f));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryKeptUseIsListedOnceWithItsReason()
    {
        var keptTypes = FolderLayers.SelectMany(a => a.Kept.SelectMany(k => k.Types.Select(t => (a.Project, k.From, k.To, t)))).ToList();
        Assert.Equal(keptTypes.Count, keptTypes.Distinct().Count());
        Assert.All(FolderLayers.SelectMany(a => a.Kept), k => Assert.False(string.IsNullOrWhiteSpace(k.Why), $"{k.From} -> {k.To} has no reason"));
    }
}
