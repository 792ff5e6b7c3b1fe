using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// A generated mission flown straight from start, for the window smoke test: the virtual screen is scaled to the
/// window as the start-up does, then the mission's scene loads and its HUD comes up over the flight.
/// </summary>
public static class MissionPreviewScene
{
    public const string Name = "MissionPreview";

    public static void Register(SceneCatalog catalog, ResourceLibrary library)
    {
        MissionContent.Register(catalog, library);
        catalog.Register(Name, scene => scene.Driver = scene.CreateObject(Name).AddComponent(new MissionPreviewDriver()));
    }
}

public sealed class MissionPreviewDriver : SceneScript
{
    protected internal override void OnFrame()
    {
        GuiScale.UpdateScale(true);
        AppState.WhiteTexture ??= Engine.Resources.LoadTexture("white");
        FlightSession.paused = false;
        Engine.LoadScene(new Mission().GetSceneName());
    }
}
