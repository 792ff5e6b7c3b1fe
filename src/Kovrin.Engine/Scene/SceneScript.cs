namespace Kovrin.Engine;

using System.Collections;

/// <summary>
/// A component the scene runner calls. Within a physics step, a frame and after a frame, the scene's driver
/// is called first, then every other script in the order its object was spawned. <see cref="OnGui"/> runs
/// exactly once per frame.
/// </summary>
public abstract class SceneScript : Component
{
    /// <summary>Set once <see cref="OnStart"/> has run.</summary>
    public bool Started { get; internal set; }

    internal bool Created { get; set; }

    /// <summary>The clock of the host running this script's scene.</summary>
    public ITime Time => SceneOrThrow.Time;

    /// <summary>The window this script's scene is shown in.</summary>
    public IScreen Screen => SceneOrThrow.Screen;

    private Scene SceneOrThrow => Owner.Scene ?? throw new InvalidOperationException("The script's object is not in a scene.");

    /// <summary>Once, when the script enters a scene (spawned, or the scene was built).</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Once, before the script's first physics step or frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Each physics step (<see cref="FrameClock.Step"/> seconds of simulated time).</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>Each frame, after the frame's physics steps.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After each frame, once every script's <see cref="OnFrame"/> and the routines have run.</summary>
    protected internal virtual void OnAfterFrame()
    {
    }

    /// <summary>The GUI pass: once per frame, after the scene was drawn.</summary>
    protected internal virtual void OnGui()
    {
    }

    /// <summary>The application was paused (true, e.g. minimised) or resumed (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The application gained (true) or lost (false) the input focus.</summary>
    protected internal virtual void OnFocus(bool focused)
    {
    }

    /// <summary>
    /// Starts a resumable routine owned by this script. Its first part runs at once; each later part runs
    /// once per frame, after the frame's <see cref="OnFrame"/> calls. A yielded <see cref="IRoutineWait"/>
    /// holds the routine until it is done. The routine ends with its script.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        return SceneOrThrow.Routines.Start(body, this);
    }
}
