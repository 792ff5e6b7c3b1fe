using System.Runtime.CompilerServices;

namespace Kovrin;

/// <summary>
/// The mutable state of one run of the game: what the static fronts (the app state, the menu controller, the
/// pointer, the flight session and the others) read and write. Each front keeps its state in a part of its own,
/// a plain class made at the front's first use in this session (<see cref="Get{T}"/>), so the session names no
/// front and every layer can keep a part here.
/// <para>
/// Each thread has a session of its own, made at its first use; the game runs on one thread, so it has one.
/// <see cref="Fresh"/> gives the calling thread a new session until it is disposed, so a test starts from the
/// state a new run starts from and leaves nothing behind for the next.
/// </para>
/// </summary>
public sealed class GameSession : IDisposable
{
    [ThreadStatic]
    private static GameSession? current;

    // Slots handed out to part types in first-use order; a type keeps its slot for the process.
    private static int slotCount;

    private readonly GameSession? previous;
    private readonly bool scoped;
    private object?[] parts = new object?[32];

    private GameSession(GameSession? previous, bool scoped)
    {
        this.previous = previous;
        this.scoped = scoped;
    }

    /// <summary>
    /// The session of the calling thread: the innermost <see cref="Fresh"/> one still open, else the thread's own.
    /// Each call reads thread-local storage (a few nanoseconds); code that reads several fronts in one step takes
    /// its parts once.
    /// </summary>
    public static GameSession Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? StartThreadSession();
    }

    /// <summary>Makes a new session current on this thread until it is disposed; the previous one then returns.</summary>
    public static GameSession Fresh()
    {
        var session = new GameSession(current, scoped: true);
        current = session;
        return session;
    }

    /// <summary>This session's part of type <typeparamref name="T"/>, made with its start values at the first call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>()
        where T : class, new()
    {
        var held = parts;
        int slot = Slot<T>.Index;
        if ((uint)slot < (uint)held.Length && held[slot] is T part)
        {
            return part;
        }

        return Make<T>(slot);
    }

    /// <summary>Puts this session's part of type <typeparamref name="T"/> back to its start values.</summary>
    public void Renew<T>()
        where T : class, new()
    {
        int slot = Slot<T>.Index;
        if (slot < parts.Length)
        {
            parts[slot] = null;
        }
    }

    /// <summary>Puts every part of this session back to its start values, as a new run's.</summary>
    public void RenewAll() => Array.Clear(parts);

    // The first use of a part in this session: the part array grows to hold its slot.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private T Make<T>(int slot)
        where T : class, new()
    {
        if (slot >= parts.Length)
        {
            Array.Resize(ref parts, System.Math.Max(slot + 1, parts.Length * 2));
        }

        var part = new T();
        parts[slot] = part;
        return part;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static GameSession StartThreadSession() => current = new GameSession(null, scoped: false);

    public void Dispose()
    {
        if (scoped && current == this)
        {
            current = previous;
        }
    }

    private static class Slot<T>
    {
        internal static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
