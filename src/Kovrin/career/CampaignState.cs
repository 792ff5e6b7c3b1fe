namespace Kovrin;

/// <summary>
/// The seven campaigns of the career: which one is current, how far each has run, the aircraft the
/// player flies in each, and the enemy choice of a campaign mission. The counts live in the pilot
/// profile; the slots are rebuilt from it at start-up. Main thread only.
/// </summary>
public static partial class CampaignState
{
    public const int SlotCount = 7;
    public const int MissionsPerYear = 5;
    public const int FirstYear = ProfileRecord.FirstCampaignYear;

    /// <summary>A campaign whose year has reached this one is over.</summary>
    public const int FinalYear = ProfileRecord.LastCampaignYear;

    /// <summary>Slot 3 flies for Russia from this year on.</summary>
    private const int FirstRussianYear = 1992;

    private static CampaignSlot[]? slots
    {
        get => GameSession.Current.Get<RunState>().slots;
        set => GameSession.Current.Get<RunState>().slots = value;
    }

    /// <summary>Index of the current campaign.</summary>
    public static int CurrentSlot
    {
        get => GameSession.Current.Get<RunState>().CurrentSlot;
        private set => GameSession.Current.Get<RunState>().CurrentSlot = value;
    }

    /// <summary>Registry index of the aircraft the player flies; -1 when none.</summary>
    public static int PlayerAircraftIndex
    {
        get => GameSession.Current.Get<RunState>().PlayerAircraftIndex;
        private set => GameSession.Current.Get<RunState>().PlayerAircraftIndex = value;
    }

    public static string? PlayerAircraftKey
    {
        get => GameSession.Current.Get<RunState>().PlayerAircraftKey;
        private set => GameSession.Current.Get<RunState>().PlayerAircraftKey = value;
    }

    /// <summary>The order in which the campaign screen lists the slots.</summary>
    public static IReadOnlyList<int> DisplayOrder { get; } = [0, 1, 2, 6, 5, 4, 3];

    /// <summary>An online match is being set up or flown; set and read by the menus and the mission.</summary>
    public static bool OnlineMatch
    {
        get => GameSession.Current.Get<RunState>().OnlineMatch;
        set => GameSession.Current.Get<RunState>().OnlineMatch = value;
    }

    /// <summary>The slot, or null outside 0 to 6.</summary>
    public static CampaignSlot? GetSlot(int slot)
    {
        var all = EnsureSlots();
        return slot >= 0 && slot < all.Length ? all[slot] : null;
    }

    public static int GetCurrentYear(int slot) => GetSlot(slot)?.CurrentYear ?? FirstYear;

    public static int GetStartYear(int slot) => GetSlot(slot)?.StartYear ?? FirstYear;

    public static int GetMissionsFlown(int slot) => GetSlot(slot)?.MissionsFlown ?? 0;

    public static string? GetSlotAircraftKey(int slot) => GetSlot(slot)?.AircraftKey;

    public static bool IsCampaignUnlocked(int slot) => GetSlot(slot) is { } s && PilotProfile.Level >= s.RequiredLevel;

    public static bool IsYearRunning(int year) => year < FinalYear;

    /// <summary>The current campaign has not reached its final year.</summary>
    public static bool IsCampaignRunning() => IsYearRunning(PilotProfile.CampaignYear);

    /// <summary>Missions flown in the current year of the current campaign, 0 to 4 while it runs.</summary>
    public static int MissionsThisYear()
    {
        if (GetSlot(CurrentSlot) is not { } s)
            return 0;
        int count = s.MissionsFlown - (s.CurrentYear - s.StartYear) * MissionsPerYear;
        return count > 0 ? count : 0;
    }

    /// <summary>
    /// The air force a campaign flies for; 7, a campaign group without a slot, is Australia's, and
    /// any other number the US Air Force.
    /// </summary>
    public static AirForce CampaignAirForce(int slot) => slot switch
    {
        0 => AirForce.USAF,
        1 => AirForce.USN,
        2 => AirForce.USMC,
        3 => GetCurrentYear(3) < FirstRussianYear ? AirForce.SOVIET : AirForce.RUSSIA,
        4 => AirForce.RAF,
        5 => AirForce.CHINA,
        6 => AirForce.FRANCE,
        7 => AirForce.AUSTRALIA,
        _ => AirForce.USAF,
    };

    public static string CampaignAirForceName() => CampaignAirForceName(CurrentSlot);

    public static string CampaignAirForceName(int slot) => AirForces.GetFullName(CampaignAirForce(slot));

    public static string CampaignShortName(int slot) => AirForces.GetShortName(CampaignAirForce(slot));

    /// <summary>
    /// Full name of the air force as it was called in <paramref name="year"/>: the Soviet arms are
    /// named as Russian ones after 1991; every other air force keeps its name.
    /// </summary>
    public static string AirForceNameForYear(AirForce airForce, int year)
    {
        bool russian = year >= FirstRussianYear;
        AirForce named = airForce switch
        {
            AirForce.SOVIET or AirForce.RUSSIA => russian ? AirForce.RUSSIA : AirForce.SOVIET,
            AirForce.SOVIET_PVO => russian ? AirForce.RUSSIA : AirForce.SOVIET_PVO,
            AirForce.SOVIET_NAVY or AirForce.RUSSIAN_NAVY => russian ? AirForce.RUSSIAN_NAVY : AirForce.SOVIET_NAVY,
            _ => airForce,
        };
        return AirForces.GetFullName(named);
    }

    public static bool IsInCampaignGroup(int slot, AircraftDefinition definition) => CampaignGroupOf(definition.Nation) == slot;

    /// <summary>The aircraft belongs to the current campaign (hangar, aircraft gallery).</summary>
    public static bool IsInCurrentCampaignGroup(AircraftDefinition definition) => IsInCampaignGroup(CurrentSlot, definition);

    /// <summary>Forgets the slots, the current campaign and aircraft, and the enemy-choice state (tests).</summary>
    internal static void Reset()
    {
        slots = null;
        CurrentSlot = 0;
        PlayerAircraftIndex = -1;
        PlayerAircraftKey = null;
        OnlineMatch = false;
        ResetEnemyChoice();
    }

    private static CampaignSlot[] EnsureSlots() => slots ??= NewSlots();

    private static CampaignSlot[] NewSlots()
    {
        var created = new CampaignSlot[SlotCount];
        for (int i = 0; i < created.Length; i++)
            created[i] = new CampaignSlot();
        return created;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal CampaignSlot[]? slots;
        internal int CurrentSlot;
        internal int PlayerAircraftIndex = -1;
        internal string? PlayerAircraftKey;
        internal bool OnlineMatch;
    }
}
