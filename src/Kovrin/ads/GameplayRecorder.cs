namespace Kovrin;

/// <summary>The gameplay-video recorder as the menus reach it, in the least form: not available on this machine.</summary>
public static partial class GameplayRecorder
{
    /// <summary>Name of the recording service shown in the options.</summary>
    public const string ServiceName = "Replay Recorder";

    /// <summary>The recorder can be used here: the options then offer and store the recording setting.</summary>
    public static bool IsAvailable => false;

    public static void Shutdown()
    {
    }

    /// <summary>The start-up starts the recorder; there is none to start in this form.</summary>
    public static void Initialize()
    {
    }
}
