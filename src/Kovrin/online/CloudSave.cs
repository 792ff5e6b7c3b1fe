namespace Kovrin;

/// <summary>
/// The cloud copy of the career, as the game services drive it. Until the cloud folder is built
/// this is the closed form: the read counts as done, nothing is ever written and nothing applied.
/// </summary>
public static class CloudSave
{
    /// <summary>The first read after sign-in has finished.</summary>
    public static bool IsReadDone => true;

    /// <summary>A write is in flight.</summary>
    public static bool IsWriting => false;

    /// <summary>Starts a write of the profile when none runs; true only when a write started (never, here).</summary>
    public static bool SaveIfIdle() => false;

    /// <summary>Opens the cloud session after sign-in.</summary>
    public static void Open()
    {
    }

    /// <summary>Closes the cloud session at sign-out.</summary>
    public static void Close()
    {
    }

    /// <summary>Each frame; true when cloud data was applied to the profile in this frame.</summary>
    public static bool Poll() => false;
}
