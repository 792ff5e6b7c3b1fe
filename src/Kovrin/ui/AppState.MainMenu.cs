namespace Kovrin;

/// <summary>The main menu's hand-over flags that no other holder lists.</summary>
public static partial class AppState
{
    /// <summary>The main menu's invitation dialog is open.</summary>
    public static bool DialogOpen;

    /// <summary>The main menu's invitation dialog was answered.</summary>
    public static bool DialogAnswered;

    /// <summary>A match is being launched from the main menu (the screen fades to black first).</summary>
    public static bool OnlineLaunch;
}
