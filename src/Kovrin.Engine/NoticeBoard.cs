namespace Kovrin.Engine;

/// <summary>
/// Short texts the player must be told about the platform (storage that cannot be used, a damaged
/// save kept aside), in the game's own words: each distinct text is written once to standard error and
/// kept until the menus take it to show it.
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

    /// <summary>
    /// Records the text unless it was posted before; false for a repeat. The first time it also goes to standard
    /// error as one line, followed in brackets by <paramref name="cause"/> when given: the system's own words for
    /// what went wrong, which are for a maintainer, not for the panel the player reads.
    /// </summary>
    public bool Post(string text, string? cause = null) => Add(text, string.IsNullOrEmpty(cause) ? text : $"{text} ({cause})");

    /// <summary>
    /// As <see cref="Post"/>, for input whose rejection already has its one line on standard error (the rejected
    /// input's log): the text goes only to the panel.
    /// </summary>
    public bool PostToPanelOnly(string text) => Add(text, null);

    private bool Add(string text, string? line)
    {
        ArgumentException.ThrowIfNullOrEmpty(text);
        lock (sync)
        {
            if (!posted.Add(text))
                return false;
            pending.Add(text);
            history.Add(text);
        }
        if (line != null)
            (errorOutput ?? Console.Error).WriteLine(line);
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

    public static bool Post(string text, string? cause = null) => Board.Post(text, cause);

    public static bool PostToPanelOnly(string text) => Board.PostToPanelOnly(text);
}
