namespace Kovrin;

/// <summary>
/// The local game services as the menus reach them, in the least form until the services land: never
/// signed in, and signing out does nothing.
/// </summary>
public static class GameServices
{
    public static bool IsSignedIn => false;

    public static void SignOut()
    {
    }
}
