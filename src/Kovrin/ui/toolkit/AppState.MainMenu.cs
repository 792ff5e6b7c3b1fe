namespace Kovrin;

/// <summary>The main menu's hand-over flags that no other holder lists.</summary>
public static partial class AppState
{
    /// <summary>The main menu's invitation dialog is open.</summary>
    public static bool DialogOpen
    {
        get => GameSession.Current.Get<RunState>().DialogOpen;
        set => GameSession.Current.Get<RunState>().DialogOpen = value;
    }

    /// <summary>The main menu's invitation dialog was answered.</summary>
    public static bool DialogAnswered
    {
        get => GameSession.Current.Get<RunState>().DialogAnswered;
        set => GameSession.Current.Get<RunState>().DialogAnswered = value;
    }

    /// <summary>A match is being launched from the main menu (the screen fades to black first).</summary>
    public static bool OnlineLaunch
    {
        get => GameSession.Current.Get<RunState>().OnlineLaunch;
        set => GameSession.Current.Get<RunState>().OnlineLaunch = value;
    }

    internal sealed partial class RunState
    {
        internal bool DialogOpen;
        internal bool DialogAnswered;
        internal bool OnlineLaunch;
    }
}
