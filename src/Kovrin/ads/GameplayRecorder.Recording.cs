namespace Kovrin;

public static partial class GameplayRecorder
{
    /// <summary>A gameplay video is being recorded; never while the recorder is unavailable.</summary>
    public static bool IsRecording() => false;
}
