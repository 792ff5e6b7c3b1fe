using Kovrin.Engine;

namespace Kovrin;

/// <summary>The game's scenes by name, and the way in: the program and the headless runs open the start-up scene.</summary>
public static class GameScenes
{
    /// <summary>Registers the start-up scene, the menu scene and every mission scene with their templates.</summary>
    public static void Register(SceneCatalog catalog, ResourceLibrary library)
    {
        StartupScene.Register(catalog);
        MenuScene.Register(catalog);
        MissionContent.Register(catalog, library);
    }

    /// <summary>
    /// Opens the start-up scene with the title-shown flag clear: there is no first scene on the desktop, so the
    /// start-up loads the settings, slides the title in and plays the fly-by itself.
    /// </summary>
    public static bool Start(EngineHost host)
    {
        FlightSession.introStarted = false;
        return host.LoadScene(StartupScene.Name);
    }
}
