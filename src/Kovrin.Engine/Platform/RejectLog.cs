namespace Kovrin.Engine;

/// <summary>
/// A small log on standard error for input the game rejects (a malformed packet, an unreadable
/// file, a callback that threw). No file is written. The first report of a kind prints one line;
/// repeats of that kind are counted, and the count is printed again at 10, 100, 1000... reports,
/// so a flood of bad packets cannot flood the terminal. At most <see cref="MaxReasons"/> reasons are kept;
/// past them every new reason of a kind is counted and printed as one, <see cref="OtherReasons"/>.
/// </summary>
public sealed class RejectLog
{
    /// <summary>Reasons kept with their own counts and lines, over all kinds.</summary>
    public const int MaxReasons = 64;

    /// <summary>The reason that stands for every reason past <see cref="MaxReasons"/>.</summary>
    public const string OtherReasons = "other reasons";

    private readonly object sync = new();
    private int reasons;
    private readonly Dictionary<string, long> counts = new(StringComparer.Ordinal);
    private readonly HashSet<string> told = new(StringComparer.Ordinal);

    public RejectLog(TextWriter? writer = null)
    {
        Writer = writer;
    }

    /// <summary>The program's log; tests make their own.</summary>
    public static RejectLog Shared { get; set; } = new();

    /// <summary>Where the lines go; null is standard error.</summary>
    public TextWriter? Writer { get; set; }

    /// <summary>Reports one rejected input of a kind ("services file", "packet").</summary>
    public void Report(string kind, string detail)
    {
        long count;
        lock (sync)
            count = Add(kind);
        Print(count, kind, null, detail);
    }

    /// <summary>
    /// Reports one rejected input of a kind for a reason: the lines are limited per kind and reason, so a flood
    /// of one reason does not hide the first report of another; <see cref="Count(string)"/> counts the kind's all.
    /// </summary>
    public void Report(string kind, string reason, string detail)
    {
        long count;
        lock (sync)
        {
            Add(kind);
            string key = kind + "\n" + reason;
            if (!counts.ContainsKey(key))
            {
                if (reasons >= MaxReasons)
                {
                    reason = OtherReasons;
                    key = kind + "\n" + reason;
                }
                else
                {
                    reasons++;
                }
            }
            count = Add(key);
        }
        Print(count, kind, reason, detail);
    }

    /// <summary>
    /// Prints a plain line, no rejected input but something the player may want to know, the first time its key is
    /// told to this log (the program's log lives for the run); later tells of the key print nothing. False when it was told before.
    /// </summary>
    public bool TellOnce(string key, string line)
    {
        lock (sync)
        {
            if (!told.Add(key))
                return false;
        }
        Write(line);
        return true;
    }

    // Counts one more report under the key (under the lock) and gives the new count.
    private long Add(string key)
    {
        counts.TryGetValue(key, out long count);
        counts[key] = ++count;
        return count;
    }

    // The first report of a key prints its line; later ones print again at 10, 100, 1000... reports. The line
    // is made only when it prints: in a flood nearly every report is only counted.
    private void Print(long count, string kind, string? reason, string detail)
    {
        if (!IsPowerOfTen(count))
            return;
        string line = reason == null ? $"kovrin: rejected {kind}: {detail}" : $"kovrin: rejected {kind}: {reason}: {detail}";
        Write(count == 1 ? line : $"{line} ({count} times)");
    }

    /// <summary>Reasons kept with counts of their own (at most <see cref="MaxReasons"/>).</summary>
    public int Reasons
    {
        get
        {
            lock (sync)
                return reasons;
        }
    }

    /// <summary>How many inputs of a kind were reported for a reason.</summary>
    public long Count(string kind, string reason)
    {
        lock (sync)
            return counts.GetValueOrDefault(kind + "\n" + reason);
    }

    /// <summary>How many inputs of a kind were reported.</summary>
    public long Count(string kind)
    {
        lock (sync)
            return counts.GetValueOrDefault(kind);
    }

    private static bool IsPowerOfTen(long n)
    {
        while (n >= 10 && n % 10 == 0)
            n /= 10;
        return n == 1;
    }

    private void Write(string line)
    {
        try
        {
            (Writer ?? Console.Error).WriteLine(line);
        }
        catch (IOException)
        {
            // A closed standard error must not take the game down with it.
        }
    }
}
