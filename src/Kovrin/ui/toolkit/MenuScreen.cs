namespace Kovrin;

/// <summary>
/// A full-screen page of the menus, owned and driven by the <see cref="MenuController"/>. The base keeps the
/// leave handshake: once told to leave, the page is still ticked while its widgets slide out, and reports when
/// it is done, or is cut off after <see cref="MaxLeaveTime"/> seconds of clamped frame time.
/// </summary>
public abstract class MenuScreen
{
    /// <summary>The longest a screen may take to leave, seconds.</summary>
    public const float MaxLeaveTime = 2.0f;

    protected MenuScreen(string name)
    {
        Name = name;
    }

    /// <summary>The screen key, fixed at creation.</summary>
    public string Name { get; }

    /// <summary>Set by <see cref="Leave"/>; the screen's own buttons then ignore presses.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The first tick since <see cref="Enter"/> has run; nothing is drawn before it.</summary>
    public bool HasTicked { get; private set; }

    /// <summary>The leave finished; from then on the screen is neither drawn nor stepped by physics.</summary>
    public bool HasLeft { get; private set; }

    /// <summary>Seconds since <see cref="Leave"/>, summed in single precision from the clamped frame time.</summary>
    public float LeaveTime { get; private set; }

    /// <summary>Once per registered screen, when the controller opens, before the first screen enters.</summary>
    public virtual void Register()
    {
    }

    /// <summary>Once per registered screen, when the menu scene is left.</summary>
    public virtual void Unregister()
    {
    }

    /// <summary>The screen becomes current. Overrides call the base first.</summary>
    public virtual void Enter()
    {
        IsLeaving = false;
        HasTicked = false;
        HasLeft = false;
        LeaveTime = 0f;
        PadNavigator.BuildLinksOnce();
    }

    /// <summary>The controller starts a switch away from the screen; a second call does nothing. Overrides call the base first.</summary>
    public virtual void Leave()
    {
        if (IsLeaving || HasLeft)
        {
            return;
        }

        IsLeaving = true;
        PadNavigator.DropLayout();
    }

    /// <summary>False refuses Back on this screen.</summary>
    public virtual bool CanGoBack() => true;

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }

    /// <summary>Each frame while current; <paramref name="sceneReady"/> is false during the menu scene's first GUI passes.</summary>
    public abstract void Tick(bool sceneReady);

    /// <summary>Each GUI pass while current, shown and not yet left.</summary>
    public abstract void Draw();

    /// <summary>Asked each frame while leaving, right after the tick.</summary>
    public virtual bool IsLeaveDone() => true;

    public virtual void FixedTick()
    {
    }

    /// <summary>
    /// The window's size changed while the screen is on show; the scale and the skin are already new. Buttons,
    /// panels that slide, popups and dialogs place themselves again at their next draw; a screen lays out here
    /// what it keeps in pixels itself, keeping its state and the pad focus.
    /// </summary>
    public virtual void Relayout()
    {
    }

    /// <summary>Drawn above the menu scene's dim overlay.</summary>
    public virtual void DrawOverlay()
    {
    }

    /// <summary>The leave has run out of time: screens answer done once this holds, whatever their animations.</summary>
    protected bool LeaveTimedOut => LeaveTime > MaxLeaveTime;

    public bool HasName(string? name) => string.Equals(Name, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>One frame: the leave clock, the tick, and whether the screen has now left.</summary>
    public bool RunTick(bool sceneReady)
    {
        if (IsLeaving && !HasLeft)
        {
            LeaveTime += AppState.GetFrameTime();
        }

        Tick(sceneReady);
        HasTicked = true;
        if (!IsLeaving)
        {
            return false;
        }

        HasLeft = IsLeaveDone();
        return HasLeft;
    }

    public void RunDraw()
    {
        if (HasTicked && !HasLeft)
        {
            Draw();
        }
    }

    public void RunDrawOverlay()
    {
        if (HasTicked && !HasLeft)
        {
            DrawOverlay();
        }
    }

    public void RunFixedTick()
    {
        if (!HasLeft)
        {
            FixedTick();
        }
    }
}
