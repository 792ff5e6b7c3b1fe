namespace Kovrin;

/// <summary>The LAN room as the quit sequence reaches it, in the least form: nothing to shut down.</summary>
public static class MultiplayerRoom
{
    public static void Shutdown()
    {
    }
}
