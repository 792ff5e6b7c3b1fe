using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The player's career, one per game session: experience and level, credits, skill points, mission
/// statistics, flight and play time, day counters, medals, the campaign position and a few flags.
/// Every change that must reach storage sets <see cref="Dirty"/>.
/// </summary>
public static partial class PilotProfile
{
    /// <summary>Day numbers count whole days from this date, 00:00, in UTC or in local time.</summary>
    public static readonly DateTime DayZero = new(2014, 7, 7);

    /// <summary>The wall clock for day numbers, play time and the Christmas test.</summary>
    public static IClock Clock
    {
        get => GameSession.Current.Get<RunState>().Clock;
        set => GameSession.Current.Get<RunState>().Clock = value;
    }

    // The stored fields live in a record of their own, so copying to and from the snapshot is one
    // field list (ProfileRecord.CopyTo) rather than two. It is made at first use, after the session's
    // part exists, because its defaults read the day number through the part's clock.
    private static ProfileRecord Stored
    {
        get
        {
            var state = GameSession.Current.Get<RunState>();
            return state.Stored ??= new ProfileRecord();
        }
    }

    private static ProfileRecord? snapshot
    {
        get => GameSession.Current.Get<RunState>().snapshot;
        set => GameSession.Current.Get<RunState>().snapshot = value;
    }

    /// <summary>Experience points, shown as "Score"; 0 to 5,250,000.</summary>
    public static int Experience { get => Stored.Experience; private set => Stored.Experience = value; }

    /// <summary>Pilot level, 0 to 100.</summary>
    public static int Level { get => Stored.Level; private set => Stored.Level = value; }

    public static int Kills { get => Stored.Kills; private set => Stored.Kills = value; }

    /// <summary>Missions in which the player's aircraft was shot down.</summary>
    public static int TimesKilled { get => Stored.TimesKilled; private set => Stored.TimesKilled = value; }

    public static int MissionsFlown { get => Stored.MissionsFlown; private set => Stored.MissionsFlown = value; }

    /// <summary>Missions that earned at least one star.</summary>
    public static int MissionsCompleted { get => Stored.MissionsCompleted; private set => Stored.MissionsCompleted = value; }

    /// <summary>Flight time in tenths of a second.</summary>
    public static int FlightTime { get => Stored.FlightTime; private set => Stored.FlightTime = value; }

    /// <summary>No ads are shown while set.</summary>
    public static bool AdsOff { get => Stored.AdsOff; private set => Stored.AdsOff = value; }

    public static bool AdsOffWithdrawn { get => Stored.AdsOffWithdrawn; private set => Stored.AdsOffWithdrawn = value; }

    /// <summary>All credits ever added, at most 999,999,999.</summary>
    public static int CreditsEarned { get => Stored.CreditsEarned; private set => Stored.CreditsEarned = value; }

    public static int CreditsSpent { get => Stored.CreditsSpent; private set => Stored.CreditsSpent = value; }

    /// <summary>UTC day number of the last load.</summary>
    public static int LastPlayDay { get => Stored.LastPlayDay; private set => Stored.LastPlayDay = value; }

    /// <summary>Bit i set when medal rule i was earned (written by the achievement rules).</summary>
    public static int MedalBits { get => Stored.MedalBits; set => Stored.MedalBits = value; }

    /// <summary>Raised by one each time the debriefing shows an interstitial or rewarded-video ad.</summary>
    public static int DebriefCount { get => Stored.DebriefCount; set => Stored.DebriefCount = value; }

    /// <summary>Local day number of the last daily log-in reward; 0 for never.</summary>
    public static int LoginRewardDay { get => Stored.LoginRewardDay; set => Stored.LoginRewardDay = value; }

    /// <summary>Consecutive log-in days counted at that reward.</summary>
    public static int LoginStreak { get => Stored.LoginStreak; set => Stored.LoginStreak = value; }

    /// <summary>Year of the current campaign, 1949 to 2020.</summary>
    public static int CampaignYear { get => Stored.CampaignYear; set => Stored.CampaignYear = value; }

    /// <summary>Missions flown in the current campaign, 0 to 355.</summary>
    public static int CampaignMissions { get => Stored.CampaignMissions; set => Stored.CampaignMissions = value; }

    /// <summary>Skill points ever earned, shown as "pilot points".</summary>
    public static int SkillPointsEarned { get => Stored.SkillPointsEarned; private set => Stored.SkillPointsEarned = value; }

    public static int SkillPointsSpent { get => Stored.SkillPointsSpent; private set => Stored.SkillPointsSpent = value; }

    /// <summary>Level of each skill (entries 0 to 4 used); the skill panel writes it. Never replaced.</summary>
    public static int[] SkillLevels => Stored.SkillLevels;

    /// <summary>Missions flown per campaign slot (entries 0 to 6 used), each 0 to 355. Never replaced.</summary>
    public static int[] CampaignMissionCounts => Stored.CampaignMissionCounts;

    /// <summary>Aircraft registry index per campaign slot, -1 when unset. Never replaced.</summary>
    public static int[] CampaignAircraftIndices => Stored.CampaignAircraftIndices;

    /// <summary>Generation for the cloud merge; nothing in the game raises it.</summary>
    public static int Generation { get => Stored.Generation; private set => Stored.Generation = value; }

    /// <summary>Local day number of the last campaign-year change (written by the campaign model).</summary>
    public static int LastYearChangeDay { get => Stored.LastYearChangeDay; set => Stored.LastYearChangeDay = value; }

    /// <summary>Index of the current campaign slot: 0 to 16 accepted, 0 to 6 used.</summary>
    public static int CampaignIndex { get => Stored.CampaignIndex; set => Stored.CampaignIndex = value; }

    /// <summary>Total play time in seconds.</summary>
    public static int PlayTime { get => Stored.PlayTime; private set => Stored.PlayTime = value; }

    /// <summary>UTC day number of the last daily gift.</summary>
    public static int LastGiftDay { get => Stored.LastGiftDay; set => Stored.LastGiftDay = value; }

    /// <summary><see cref="DebriefCount"/> when the daily gift was last taken.</summary>
    public static int GiftDebriefMark { get => Stored.GiftDebriefMark; set => Stored.GiftDebriefMark = value; }

    /// <summary>The profile changed since the last save.</summary>
    public static bool Dirty
    {
        get => GameSession.Current.Get<RunState>().Dirty;
        set => GameSession.Current.Get<RunState>().Dirty = value;
    }

    /// <summary>Last known game-services sign-in state.</summary>
    public static bool SignedIn
    {
        get => GameSession.Current.Get<RunState>().SignedIn;
        set => GameSession.Current.Get<RunState>().SignedIn = value;
    }

    /// <summary>Whole UTC days between the previous and the current load.</summary>
    public static int DaysSinceLastPlay
    {
        get => GameSession.Current.Get<RunState>().DaysSinceLastPlay;
        private set => GameSession.Current.Get<RunState>().DaysSinceLastPlay = value;
    }

    public static int CreditsAvailable
    {
        get => GameSession.Current.Get<RunState>().CreditsAvailable;
        private set => GameSession.Current.Get<RunState>().CreditsAvailable = value;
    }

    public static int SkillPointsAvailable
    {
        get => GameSession.Current.Get<RunState>().SkillPointsAvailable;
        private set => GameSession.Current.Get<RunState>().SkillPointsAvailable = value;
    }

    /// <summary>Experience at which the current level begins.</summary>
    public static int LevelStartExperience
    {
        get => GameSession.Current.Get<RunState>().LevelStartExperience;
        private set => GameSession.Current.Get<RunState>().LevelStartExperience = value;
    }

    /// <summary>Experience needed from the start of the current level to the next.</summary>
    public static int LevelStepExperience
    {
        get => GameSession.Current.Get<RunState>().LevelStepExperience;
        private set => GameSession.Current.Get<RunState>().LevelStepExperience = value;
    }

    /// <summary>Local time of the last play-time refresh; null before the session started.</summary>
    public static DateTime? LastClockTime
    {
        get => GameSession.Current.Get<RunState>().LastClockTime;
        private set => GameSession.Current.Get<RunState>().LastClockTime = value;
    }

    /// <summary>The working record of every conversion to and from text.</summary>
    public static ProfileRecord Snapshot
    {
        get
        {
            EnsureCreated();
            return snapshot!;
        }
    }

    /// <summary>Whole UTC days since <see cref="DayZero"/>.</summary>
    public static int DayNumber => DaysSinceDayZero(Clock.UtcNow);

    /// <summary>Whole local days since <see cref="DayZero"/>.</summary>
    public static int LocalDayNumber => DaysSinceDayZero(Clock.LocalNow);

    public static bool IsChristmas
    {
        get
        {
            var today = Clock.LocalNow;
            return today.Month == 12 && today.Day == 25;
        }
    }

    public static bool HasNeverFlown => FlightTime < 1;

    public static bool IsReady => true;

    /// <summary>Start of a run: the play-time clock starts now.</summary>
    public static void StartSession()
    {
        LastClockTime = Clock.LocalNow;
        EnsureCreated();
    }

    public static void EnsureCreated() => snapshot ??= new ProfileRecord();

    public static TimeSpan GetPlayTime() => TimeSpan.FromSeconds(PlayTime);

    // Truncated toward zero, also for a clock set before day zero.
    private static int DaysSinceDayZero(DateTime now) => (int)((now - DayZero).Ticks / TimeSpan.TicksPerDay);

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal IClock Clock = SystemClock.Instance;
        internal ProfileRecord? Stored;
        internal ProfileRecord? snapshot;
        internal bool Dirty;
        internal bool SignedIn;
        internal int DaysSinceLastPlay;
        internal int CreditsAvailable;
        internal int SkillPointsAvailable;
        internal int LevelStartExperience;
        internal int LevelStepExperience;
        internal DateTime? LastClockTime;
    }
}
