namespace Kovrin.Engine;

using System.Collections;

/// <summary>Something a routine can wait for by yielding it.</summary>
public interface IRoutineWait
{
    bool IsDone { get; }
}

/// <summary>Waits until the given clock's scene time has advanced by a number of seconds.</summary>
public sealed class WaitSeconds : IRoutineWait
{
    private readonly ITime time;
    private readonly double until;

    public WaitSeconds(ITime time, double seconds)
    {
        this.time = time;
        until = time.SceneTime + seconds;
    }

    public bool IsDone => time.SceneTime >= until;
}

/// <summary>A resumable routine; see <see cref="SceneScript.StartRoutine"/>.</summary>
public sealed class Routine : IRoutineWait
{
    private readonly IEnumerator body;

    internal Routine(IEnumerator body, SceneScript? owner)
    {
        this.body = body;
        Owner = owner;
    }

    public SceneScript? Owner { get; }
    public bool IsDone { get; private set; }
    internal IRoutineWait? Wait { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the routine's next part unless it waits; returns false once it has ended.</summary>
    internal bool Advance()
    {
        if (IsDone)
        {
            return false;
        }

        if (Owner is { IsDestroyed: true } || (Owner is not null && Owner.IsAttached && Owner.Owner.IsDestroyed))
        {
            IsDone = true;
            return false;
        }

        if (Wait is { IsDone: false })
        {
            return true;
        }

        Wait = null;
        if (!body.MoveNext())
        {
            IsDone = true;
            return false;
        }

        Wait = body.Current as IRoutineWait;
        return true;
    }
}

/// <summary>
/// The routines of one scene, stepped once per frame in the order they were started. A routine started
/// during a frame takes its next part in the following frame.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<(Routine Routine, long StartFrame)> routines = new();
    private readonly ITime time;

    public RoutineScheduler(ITime time)
    {
        this.time = time;
    }

    public int Count => routines.Count;

    public Routine Start(IEnumerator body, SceneScript? owner)
    {
        var routine = new Routine(body, owner);
        if (routine.Advance())
        {
            routines.Add((routine, time.FrameCount));
        }

        return routine;
    }

    /// <summary>One frame: every routine started before this frame takes one part.</summary>
    public void Step()
    {
        long frame = time.FrameCount;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var (routine, startFrame) = routines[i];
            if (startFrame < frame && !routine.Advance())
            {
                routines[i] = (routine, long.MaxValue);
            }
        }

        routines.RemoveAll(r => r.StartFrame == long.MaxValue || r.Routine.IsDone);
    }

    /// <summary>Moves the routines of surviving owners to another scene's scheduler.</summary>
    internal void MoveSurvivorsTo(RoutineScheduler other)
    {
        foreach (var entry in routines)
        {
            var owner = entry.Routine.Owner;
            if (!entry.Routine.IsDone && owner is { IsDestroyed: false } && owner.IsAttached && !owner.Owner.IsDestroyed)
            {
                other.routines.Add(entry);
            }
        }

        routines.Clear();
    }
}
