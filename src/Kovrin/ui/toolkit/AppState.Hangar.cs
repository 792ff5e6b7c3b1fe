namespace Kovrin;

public static partial class AppState
{
    /// <summary>Set when the purchase screen is cancelled: the hangar it returns to shows its credits badge at once, then clears it.</summary>
    public static bool CreditsBadgeAtOnce
    {
        get => GameSession.Current.Get<RunState>().CreditsBadgeAtOnce;
        set => GameSession.Current.Get<RunState>().CreditsBadgeAtOnce = value;
    }

    internal sealed partial class RunState
    {
        internal bool CreditsBadgeAtOnce;
    }
}
