namespace Kovrin;

/// <summary>Recording a flight: the desktop has no recorder, so it is never available and these do nothing.</summary>
public static partial class GameplayRecorder
{
    public static bool IsRecording() => false;

    /// <summary>The two flags are the stored recording options; the recorder does not use them.</summary>
    public static void StartRecording(bool audioOnly, bool faceCam)
    {
    }

    public static void StopRecording()
    {
    }
}
