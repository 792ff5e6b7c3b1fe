namespace Kovrin;

/// <summary>
/// A lock word guarding state that service callbacks may reach while the game uses it. Taking it
/// tries a fixed number of times with a sleep between tries and then gives up, so a stuck holder
/// cannot hang the game for good.
/// </summary>
/// <remarks>
/// <see cref="Enter"/> reports whether the lock was taken, and <see cref="Exit"/> releases only
/// when it was: a caller that gave up and went on without the lock must not free the lock that
/// another holder still has. A class, not a struct: a copied lock word would guard nothing.
/// </remarks>
public sealed class SpinLock
{
    public const int DefaultTries = 200;
    public static readonly TimeSpan DefaultRetryDelay = TimeSpan.FromMilliseconds(33);

    private readonly int tries;
    private readonly TimeSpan retryDelay;
    private int word;
    private int ownerThread;

    public SpinLock()
        : this(DefaultTries, DefaultRetryDelay)
    {
    }

    public SpinLock(int tries, TimeSpan retryDelay)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(tries, 1);
        this.tries = tries;
        this.retryDelay = retryDelay;
    }

    public bool IsHeld => Volatile.Read(ref word) == 1;

    /// <summary>
    /// Takes the lock, trying up to the set number of times. False when it gave up: the caller then
    /// goes on without the lock and passes false to <see cref="Exit"/>. A thread that already holds
    /// the lock gets false at once, since waiting for itself could never succeed.
    /// </summary>
    public bool Enter()
    {
        int self = System.Environment.CurrentManagedThreadId;
        for (int attempt = 1; ; attempt++)
        {
            if (Interlocked.Exchange(ref word, 1) == 0)
            {
                Volatile.Write(ref ownerThread, self);
                return true;
            }
            if (attempt >= tries || Volatile.Read(ref ownerThread) == self)
                return false;
            Thread.Sleep(retryDelay);
        }
    }

    /// <param name="taken">The result of the matching <see cref="Enter"/>; nothing is released when false.</param>
    public void Exit(bool taken)
    {
        if (!taken)
            return;
        Volatile.Write(ref ownerThread, 0);
        Interlocked.Exchange(ref word, 0);
    }

    /// <summary>Runs an action holding the lock (or, when taking it gave up, without it).</summary>
    public void Run(Action action)
    {
        bool taken = Enter();
        try
        {
            action();
        }
        finally
        {
            Exit(taken);
        }
    }

    /// <summary>Reads a value holding the lock (or, when taking it gave up, without it).</summary>
    public T Run<T>(Func<T> read)
    {
        bool taken = Enter();
        try
        {
            return read();
        }
        finally
        {
            Exit(taken);
        }
    }
}
