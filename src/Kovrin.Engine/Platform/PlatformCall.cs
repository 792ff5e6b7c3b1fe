namespace Kovrin.Engine;

/// <summary>
/// Calls into a platform client whose failures are never the game's: a throwing call is simply
/// left undone (or answers the fallback), as every services, ad and recording manager requires.
/// </summary>
public static class PlatformCall
{
    public static void Swallow(Action call)
    {
        try
        {
            call();
        }
        catch (Exception)
        {
            // The step is left undone; the caller's flags stay as they were before it.
        }
    }

    public static T Try<T>(Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
