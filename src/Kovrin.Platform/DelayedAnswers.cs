namespace Kovrin.Engine;

/// <summary>
/// Answers of a simulated platform client, counted off in frames: an answer given now is posted to the
/// platform callbacks once the given number of frames has begun, so it never runs inside the call that
/// asked and always in a later frame. Answers that fall due in the same frame run in the order given.
/// </summary>
public sealed class DelayedAnswers : IDisposable
{
    private readonly PlatformCallbacks callbacks;
    private readonly object sync = new();
    private readonly List<(long Due, Action Answer)> answers = new();
    private readonly IDisposable pump;

    public DelayedAnswers(PlatformCallbacks callbacks)
    {
        this.callbacks = callbacks;
        pump = callbacks.AddPump(PostDue);
    }

    public PlatformCallbacks Callbacks => callbacks;

    /// <summary>Answers waiting for their frame.</summary>
    public int WaitingCount
    {
        get
        {
            lock (sync)
                return answers.Count;
        }
    }

    /// <summary>Runs the answer at the start of the frame <paramref name="frames"/> from now (at least the next one).</summary>
    public void After(int frames, Action answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        lock (sync)
            answers.Add((callbacks.Frame + System.Math.Max(1, frames), answer));
    }

    /// <summary>Drops every answer still waiting.</summary>
    public void Cancel()
    {
        lock (sync)
            answers.Clear();
    }

    public void Dispose() => pump.Dispose();

    private void PostDue()
    {
        List<Action> due = new();
        lock (sync)
        {
            long now = callbacks.Frame;
            answers.RemoveAll(a =>
            {
                if (a.Due > now)
                    return false;
                due.Add(a.Answer);
                return true;
            });
        }
        foreach (var answer in due)
            callbacks.Post(answer);
    }
}
