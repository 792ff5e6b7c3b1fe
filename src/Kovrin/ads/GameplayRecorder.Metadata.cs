namespace Kovrin;

/// <summary>The gameplay-video recorder: here, the metadata the career attaches to a recording.</summary>
public static partial class GameplayRecorder
{
    // The desktop has no recording service yet, so recording is never available and, as on a
    // device without one, setting metadata does nothing.

    /// <summary>Attaches a number to the recording of the current gameplay video, when recording is available.</summary>
    public static void SetMetadataNumber(string key, int value)
    {
    }

    /// <summary>Attaches a text to the recording of the current gameplay video, when recording is available.</summary>
    public static void SetMetadataText(string key, string text)
    {
    }
}
