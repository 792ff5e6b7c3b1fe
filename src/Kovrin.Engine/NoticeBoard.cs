namespace Kovrin.Engine;

/// <summary>
/// Short texts the player must be told about the platform (storage that cannot be used, a damaged
/// save kept aside): each distinct text is written once to standard error and kept until the menus
/// take it to show it.
/// </summary>
public sealed class NoticeBoard(TextWriter? errorOutput = null)
{
    private readonly object sync = new();
    private readonly HashSet<string> posted = new(StringComparer.Ordinal);
    private readonly List<string> pending = [];
    private readonly List<string> history = [];

    /// <summary>Every text ever posted, in order, also those already taken.</summary>
    public IReadOnlyList<string> Posted
    {
        get
        {
            lock (sync)
                return history.ToArray();
        }
    }

    /// <summary>Texts not yet taken by <see cref="TakeAll"/>, oldest first.</summary>
    public IReadOnlyList<string> Pending
    {
        get
        {
            lock (sync)
                return pending.ToArray();
        }
    }

    /// <summary>Records the text unless it was posted before; false for a repeat.</summary>
    public bool Post(string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(text);
        lock (sync)
        {
            if (!posted.Add(text))
                return false;
            pending.Add(text);
            history.Add(text);
        }
        (errorOutput ?? Console.Error).WriteLine(text);
        return true;
    }

    /// <summary>The pending texts, oldest first; they are then no longer pending.</summary>
    public IReadOnlyList<string> TakeAll()
    {
        lock (sync)
        {
            var taken = pending.ToArray();
            pending.Clear();
            return taken;
        }
    }
}

/// <summary>
/// The notice board of the calling thread: the process's own until a board is set on that thread (tests set
/// one each, so their notices stay apart). The game posts and shows notices on its one thread.
/// </summary>
public static class PlayerNotices
{
    private static readonly NoticeBoard ProcessBoard = new();

    [ThreadStatic]
    private static NoticeBoard? threadBoard;

    public static NoticeBoard Board
    {
        get => threadBoard ?? ProcessBoard;
        set => threadBoard = value;
    }

    public static bool Post(string text) => Board.Post(text);
}
