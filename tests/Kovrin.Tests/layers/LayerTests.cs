using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Kovrin.Tests.Layers;

/// <summary>
/// The layers stay as the assemblies draw them: a lower assembly never names a higher one, and inside
/// the game a folder uses another only where the list below says why.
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
    /// The links between the game's folders that stay, each with its reason. The list may only shrink: a
    /// link not in it fails the test, and so does a listed link the code no longer has (take it out).
    /// </summary>
    public static readonly (string From, string To, string Why)[] KeptLinks =
    [
        ("ads", "career", "rewarded videos pay into the pilot profile; the ad managers keep the career's spin lock and settings"),
        ("ads", "ui", "the simulated ad panels are laid out on the menus' virtual screen and read the application state"),
        ("career", "ads", "a new career level and score go into the recorder's video metadata"),
        ("career", "mission", "the rewards settle the flown mission's results"),
        ("career", "ui", "career changes save through the application state and count campaign years for the menus"),
        ("combat", "career", "the player's skills change damage; the settings give the volume and the reversed pitch"),
        ("combat", "controls", "the player's aircraft reads the flight input device"),
        ("combat", "mission", "scene objects live in the mission: its terrain, effects, sounds, spawner and kill count"),
        ("hud", "ads", "the HUD shows and drives the recording button"),
        ("hud", "career", "the HUD reads the player's control and recording settings"),
        ("hud", "combat", "the HUD shows the player's aircraft, its targets and weapon stations"),
        ("hud", "controls", "the HUD draws and feeds the touch stick and the input devices"),
        ("hud", "mission", "the HUD shows the mission's state and plays the cockpit sounds"),
        ("hud", "screens", "the weapon layout asks the data sheet's rule for an air-to-air-only aircraft"),
        ("hud", "ui", "the HUD draws with the toolkit's scale, fonts, slides and music, and returns to the menus"),
        ("mission", "ads", "a mission hides the banner and starts and stops the recording"),
        ("mission", "career", "missions are made from the campaign and their results settled into the career"),
        ("mission", "combat", "the mission spawns and steps the fight's scene objects"),
        ("mission", "controls", "the mission scene makes the input device and the touch stick"),
        ("mission", "hud", "the mission scene makes and steps the HUD"),
        ("mission", "online", "a match mission replicates its units through the online match"),
        ("mission", "startup", "the saving notice at mission end is the start-up's loading text"),
        ("mission", "ui", "the mission's busy wheel, music and scale are the menus' own"),
        ("online", "career", "the cloud save carries the encrypted profile and the owned aircraft"),
        ("online", "combat", "the match replicates the aircraft objects"),
        ("online", "mission", "the match runs inside the mission and its flight session"),
        ("online", "ui", "the services and invitation buttons are toolkit widgets over the application state"),
        ("screens", "ads", "career screens show banners, interstitials, rewarded videos and the rating prompt"),
        ("screens", "career", "career screens show and change the career"),
        ("screens", "controls", "the debriefing notices a controller plugged in or out"),
        ("screens", "hud", "the data sheets draw the HUD's bar gauges"),
        ("screens", "mission", "the debriefing reads the flown mission's events and results"),
        ("screens", "online", "screens report achievements and offer the game services and the cloud"),
        ("screens", "startup", "the menu scene keeps the start-up's fly-by sound playing"),
        ("screens", "ui", "career screens are made of the toolkit and registered with the menu controller"),
        ("startup", "ads", "start-up makes the ad managers and the recorder"),
        ("startup", "career", "start-up loads or starts the career"),
        ("startup", "controls", "start-up detects the game controllers"),
        ("startup", "mission", "start-up prepares the flight session and the mission content"),
        ("startup", "online", "start-up signs in and reads the cloud save"),
        ("startup", "screens", "start-up opens the menu scene"),
        ("startup", "ui", "start-up sets the GUI scale, the skin and the application state"),
        ("ui", "ads", "the main menu shows banners, interstitials and rewarded videos"),
        ("ui", "career", "the main menu shows the career, its daily gift and new aircraft"),
        ("ui", "combat", "the menus' 3D viewer poses an aircraft's model frame"),
        ("ui", "controls", "the options set and calibrate the input devices"),
        ("ui", "mission", "the launch screen prepares the mission through the flight session"),
        ("ui", "online", "the main menu offers matches, invitations and the cloud"),
        ("ui", "screens", "the main menu and the gallery show the career screens' panels and the data sheet"),
        ("ui", "startup", "the menu controller's busy and saving notices are the start-up's loading text"),
    ];

    /// <summary>
    /// The order of each layered assembly's folders, bottom first, and the uses that point up and stay, each with
    /// its reason. A folder uses only those below it; a use pointing up that is not listed fails, and so does a
    /// listed type the code no longer uses (take it out). Counted folders are sub-folders that hold a layer of
    /// their own.
    /// </summary>
    public static readonly (string Project, string[] Counted, string[] Order, FolderOrder.KeptUse[] Kept)[] FolderLayers =
    [
        ("Kovrin.Engine", [],
            [".", "Input", "Handles", "Gui", "Scene", "Generators", "Content", "Resources", "Platform", "Host", "Headless"],
            []),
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
    public void TheGameFoldersUseEachOtherOnlyThroughTheKeptLinks()
    {
        var links = SourceLinks.OfSolution("Kovrin");
        Assert.True(links.Errors.IsEmpty, string.Join("\n", links.Errors.Take(20)));

        static string Folder(string folder) => folder["Kovrin/".Length..];
        var kept = KeptLinks.Select(l => (l.From, l.To)).ToHashSet();
        var faults = new List<string>();
        foreach (var ((from, to), files) in links.Links.OrderBy(l => l.Key.From).ThenBy(l => l.Key.To))
        {
            if (!kept.Remove((Folder(from), Folder(to))))
                faults.Add($"new link {Folder(from)} -> {Folder(to)} through {string.Join(", ", links.Types[(from, to)])}"
                    + $" in {string.Join(", ", files)}: use a lower layer or a value the caller sets, or list the link with its reason");
        }
        foreach (var (from, to) in kept)
            faults.Add($"{from} -> {to} is gone: take it out of the kept links");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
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
    public void EveryKeptLinkIsListedOnceWithItsReason()
    {
        Assert.Equal(KeptLinks.Length, KeptLinks.Select(l => (l.From, l.To)).Distinct().Count());
        Assert.All(KeptLinks, l => Assert.False(string.IsNullOrWhiteSpace(l.Why), $"{l.From} -> {l.To} has no reason"));
        Assert.All(KeptLinks, l => Assert.NotEqual(l.From, l.To));

        var keptTypes = FolderLayers.SelectMany(a => a.Kept.SelectMany(k => k.Types.Select(t => (a.Project, k.From, k.To, t)))).ToList();
        Assert.Equal(keptTypes.Count, keptTypes.Distinct().Count());
        Assert.All(FolderLayers.SelectMany(a => a.Kept), k => Assert.False(string.IsNullOrWhiteSpace(k.Why), $"{k.From} -> {k.To} has no reason"));
    }
}
