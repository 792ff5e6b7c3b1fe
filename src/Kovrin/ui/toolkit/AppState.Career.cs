namespace Kovrin;

/// <summary>What the whole game shares outside any one screen: here, the career's hand-over flags.</summary>
public static partial class AppState
{
    /// <summary>
    /// Set by the mission settlement when the campaign year moved on: the main menu then shows the
    /// new-aircraft report of that year (once per year) and clears it.
    /// </summary>
    public static bool ShowYearReport
    {
        get => GameSession.Current.Get<RunState>().ShowYearReport;
        set => GameSession.Current.Get<RunState>().ShowYearReport = value;
    }

    /// <summary>While set the main menu marks its hangar button; the hangar clears it when it opens.</summary>
    public static bool HangarAttention
    {
        get => GameSession.Current.Get<RunState>().HangarAttention;
        set => GameSession.Current.Get<RunState>().HangarAttention = value;
    }

    internal sealed partial class RunState
    {
        internal bool ShowYearReport;
        internal bool HangarAttention;
    }
}
