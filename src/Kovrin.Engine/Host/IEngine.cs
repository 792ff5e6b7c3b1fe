namespace Kovrin.Engine;

/// <summary>The engine's services as the game reaches them: through <see cref="EngineHost.Current"/>, the host running this thread's frame. A script has its scene's time and screen of its own (<see cref="SceneScript.Time"/>, <see cref="SceneScript.Screen"/>).</summary>
public interface IEngine
{
    ITime Time { get; }
    IScreen Screen { get; }
    IInput Input { get; }
    Gui Gui { get; }
    IResources Resources { get; }
    AudioSystem Audio { get; }

    /// <summary>The platform's busy indicator, drawn above the GUI while it runs.</summary>
    BusySpinner Spinner { get; }

    /// <summary>Platform callbacks and pumps, run at the start of each frame before any script.</summary>
    PlatformCallbacks Callbacks { get; }

    /// <summary>Platform screens shown as panels over the scene.</summary>
    PlatformScreenHost PlatformScreens { get; }

    /// <summary>The running scene; null before the first scene is loaded.</summary>
    Scene? CurrentScene { get; }

    /// <summary>Replaces the running scene at the start of the next frame; false (and no change) for an unknown name.</summary>
    bool LoadScene(string name);

    /// <summary>As <see cref="LoadScene"/>, giving a load a routine can wait for; null for an unknown name.</summary>
    SceneLoad? LoadSceneAsync(string name);

    /// <summary>Asks the program to end after the current frame.</summary>
    void Quit();
}

/// <summary>A scene load in progress; done once the new scene is running.</summary>
public sealed class SceneLoad : IRoutineWait
{
    internal SceneLoad(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0f;
}

/// <summary>Scenes by name: each name builds its scene's objects and driver.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Action<Scene>? Find(string name) => builders.GetValueOrDefault(name);
}
