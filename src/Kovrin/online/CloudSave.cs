namespace Kovrin;

/// <summary>The career's cloud copy as the progress save reaches it, in the least form: closed, never writing.</summary>
public static class CloudSave
{
    public static bool IsWriting => false;

    /// <summary>Starts a write of the profile when none runs; true only when a write started (never, here).</summary>
    public static bool SaveIfIdle() => false;
}
