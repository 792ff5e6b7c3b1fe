namespace Kovrin.Desktop;

using Kovrin.Engine;

/// <summary>
/// The keys a scripted smoke run holds and the waits its steps are made of, timed on the clock the run gives
/// (wall-clock seconds of the run, or flight time). A wait yields null once a frame until it is over.
/// </summary>
internal sealed class ScriptedKeys(Func<double> clock)
{
    /// <summary>Seconds a key is held for one press, and released after it: at least a frame, several at usual rates.</summary>
    public const double PressSeconds = 0.12;

    private readonly HashSet<Key> held = new();

    /// <summary>Adds the keys held now to this frame's keyboard.</summary>
    public void AddTo(RawDesktopInput raw) => raw.KeysHeld.UnionWith(held);

    public void Hold(Key key) => held.Add(key);

    public void Release(Key key) => held.Remove(key);

    public IEnumerable<string?> Until(Func<bool> done)
    {
        while (!done())
            yield return null;
    }

    public IEnumerable<string?> For(double seconds)
    {
        double end = clock() + seconds;
        while (clock() < end)
            yield return null;
    }

    /// <summary>Held for a moment, then released for as long: Back acts on the release.</summary>
    public IEnumerable<string?> Press(Key key)
    {
        Hold(key);
        foreach (var wait in For(PressSeconds))
            yield return wait;
        Release(key);
        foreach (var wait in For(PressSeconds))
            yield return wait;
    }
}
