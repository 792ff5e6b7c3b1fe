namespace Kovrin.Engine;

/// <summary>
/// The main-thread queue of platform callbacks. A platform client posts its answers here from any
/// thread; they run at the start of the next frame, before any script, and never inside the call
/// that posted them. A client that must be polled (a network socket, a simulated service counting
/// frames) registers a pump, which runs once per frame just before the queue is drained.
/// </summary>
public sealed class PlatformCallbacks
{
    private readonly object sync = new();
    private readonly List<Action> pending = new();
    private readonly List<Action> pumps = new();

    /// <summary>Where a throwing callback is reported; null is <see cref="RejectLog.Shared"/>.</summary>
    public RejectLog? Log { get; set; }

    /// <summary>Frames run so far; a client can stamp a request with it to answer a number of frames later.</summary>
    public long Frame { get; private set; }

    /// <summary>Callbacks posted and not yet run.</summary>
    public int PendingCount
    {
        get
        {
            lock (sync)
                return pending.Count;
        }
    }

    /// <summary>Queues a callback for the start of the next frame. Safe from any thread.</summary>
    public void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (sync)
            pending.Add(callback);
    }

    /// <summary>Adds a per-frame pump; disposing the result removes it.</summary>
    public IDisposable AddPump(Action pump)
    {
        ArgumentNullException.ThrowIfNull(pump);
        lock (sync)
            pumps.Add(pump);
        return new PumpRegistration(this, pump);
    }

    /// <summary>
    /// Runs the pumps, then every callback posted before this call began. A callback posted while
    /// they run waits for the next frame. A callback that throws is logged and does not stop the others.
    /// </summary>
    public void RunFrame()
    {
        Frame++;
        Action[] pumpList;
        lock (sync)
            pumpList = pumps.ToArray();
        foreach (var pump in pumpList)
            Invoke(pump, "pump");

        Action[] due;
        lock (sync)
        {
            due = pending.ToArray();
            pending.Clear();
        }
        foreach (var callback in due)
            Invoke(callback, "callback");
    }

    private void Invoke(Action action, string kind)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            (Log ?? RejectLog.Shared).Report("platform " + kind, e.GetType().Name + ": " + e.Message);
        }
    }

    private void RemovePump(Action pump)
    {
        lock (sync)
            pumps.Remove(pump);
    }

    private sealed class PumpRegistration(PlatformCallbacks owner, Action pump) : IDisposable
    {
        private bool disposed;

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            owner.RemovePump(pump);
        }
    }
}
