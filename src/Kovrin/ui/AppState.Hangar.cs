namespace Kovrin;

public static partial class AppState
{
    /// <summary>Set when the purchase screen is cancelled: the hangar it returns to shows its credits badge at once, then clears it.</summary>
    public static bool CreditsBadgeAtOnce
    {
        get => GameSession.Current.App.CreditsBadgeAtOnce;
        set => GameSession.Current.App.CreditsBadgeAtOnce = value;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal bool CreditsBadgeAtOnce;
    }
}
