namespace Kovrin;

public static partial class CampaignState
{
    // The air-force lists that the conflicts and the enemy tables hand out. Callers only read them.
    internal static readonly IReadOnlyList<AirForce> UsList = [AirForce.USAF, AirForce.USAF_OLD, AirForce.USN, AirForce.USMC];
    internal static readonly IReadOnlyList<AirForce> UsNavyList = [AirForce.USN];
    internal static readonly IReadOnlyList<AirForce> KoreaAlliesList =
        [AirForce.USAF, AirForce.USAF_OLD, AirForce.USN, AirForce.USMC, AirForce.RAF, AirForce.ROYALNAVY, AirForce.AUSTRALIA];
    internal static readonly IReadOnlyList<AirForce> GulfCoalitionList =
    [
        AirForce.USAF, AirForce.USAF_OLD, AirForce.USN, AirForce.USMC, AirForce.RAF, AirForce.FRANCE, AirForce.CANADA,
        AirForce.CANADA_OLD, AirForce.ITALY, AirForce.BAHRAIN, AirForce.QATAR, AirForce.SAUDIARABIA, AirForce.UAE,
    ];
    internal static readonly IReadOnlyList<AirForce> NatoList =
    [
        AirForce.USAF, AirForce.USAF_OLD, AirForce.USN, AirForce.USMC, AirForce.RAF, AirForce.FRANCE, AirForce.FRENCHNAVY,
        AirForce.CANADA, AirForce.CANADA_OLD, AirForce.WGERMANY, AirForce.GERMANY, AirForce.ITALY, AirForce.ITALIANNAVY,
        AirForce.SPAIN, AirForce.BELGIUM, AirForce.DENMARK, AirForce.NETHERLANDS, AirForce.NORWAY, AirForce.TURKEY,
    ];
    internal static readonly IReadOnlyList<AirForce> SuezAlliesList = [AirForce.RAF, AirForce.ROYALNAVY, AirForce.FRANCE, AirForce.FRENCHNAVY];
    internal static readonly IReadOnlyList<AirForce> FranceList = [AirForce.FRANCE];
    internal static readonly IReadOnlyList<AirForce> NorthKoreaList = [AirForce.NKOREA];
    internal static readonly IReadOnlyList<AirForce> NorthVietnamList = [AirForce.NVIETNAM];
    internal static readonly IReadOnlyList<AirForce> EgyptList = [AirForce.EGYPT, AirForce.EGYPT_OLD];
    internal static readonly IReadOnlyList<AirForce> YugoslaviaList = [AirForce.YUGOSLAVIA];
    internal static readonly IReadOnlyList<AirForce> TaiwanList = [AirForce.TAIWAN];
    internal static readonly IReadOnlyList<AirForce> WesternList =
    [
        AirForce.USAF, AirForce.USAF_OLD, AirForce.RAF, AirForce.WGERMANY, AirForce.FRANCE, AirForce.CANADA,
        AirForce.CANADA_OLD, AirForce.BELGIUM, AirForce.NETHERLANDS, AirForce.DENMARK, AirForce.GERMANY,
    ];
    internal static readonly IReadOnlyList<AirForce> WesternWithoutFranceList = [.. WesternList.Where(a => a != AirForce.FRANCE)];
    internal static readonly IReadOnlyList<AirForce> WarsawPactList =
    [
        AirForce.SOVIET, AirForce.POLAND, AirForce.EGERMANY, AirForce.CZECHOSLOVAKIA, AirForce.CZECH_OLD, AirForce.ROMANIA,
        AirForce.BULGARIA, AirForce.HUNGARY, AirForce.RUSSIA, AirForce.SOVIET_PVO, AirForce.SOVIET_NAVY, AirForce.RUSSIAN_NAVY,
    ];
    internal static readonly IReadOnlyList<AirForce> UsafList = [AirForce.USAF, AirForce.USAF_OLD];
    internal static readonly IReadOnlyList<AirForce> UsNavyAndMarinesList = [AirForce.USN, AirForce.USMC];
    internal static readonly IReadOnlyList<AirForce> SovietAndRussianList =
        [AirForce.SOVIET, AirForce.RUSSIA, AirForce.SOVIET_PVO, AirForce.SOVIET_NAVY, AirForce.RUSSIAN_NAVY];
    internal static readonly IReadOnlyList<AirForce> ChinaList = [AirForce.CHINA, AirForce.CHINA_NAVY];
    internal static readonly IReadOnlyList<AirForce> UsAndUkList =
        [AirForce.USAF, AirForce.USAF_OLD, AirForce.USN, AirForce.USMC, AirForce.RAF, AirForce.ROYALNAVY];
    internal static readonly IReadOnlyList<AirForce> LibyaList = [AirForce.LIBYA, AirForce.LIBYA_OLD];
    internal static readonly IReadOnlyList<AirForce> IraqList = [AirForce.IRAQ, AirForce.IRAQ_OLD];

    /// <summary>The historic conflicts in the order they are tried; each one's id is its place, from 1.</summary>
    public static IReadOnlyList<HistoricConflict> Conflicts { get; } = BuildConflicts();

    // A campaign year's five missions share its twelve months: mission m covers these months.
    private static readonly int[] FirstMonthOfMission = [1, 4, 6, 8, 10];
    private static readonly int[] LastMonthOfMission = [3, 5, 7, 9, 12];

    /// <summary>The conflict of the last pick, or null when it picked none.</summary>
    public static HistoricConflict? CurrentConflict
    {
        get => GameSession.Current.Get<RunState>().CurrentConflict;
        private set => GameSession.Current.Get<RunState>().CurrentConflict = value;
    }

    /// <summary>Id of the last conflict picked; -1 before any pick and after a pick that found none.</summary>
    public static int CurrentConflictId
    {
        get => GameSession.Current.Get<RunState>().CurrentConflictId;
        private set => GameSession.Current.Get<RunState>().CurrentConflictId = value;
    }

    private static bool iraqDrawn
    {
        get => GameSession.Current.Get<RunState>().iraqDrawn;
        set => GameSession.Current.Get<RunState>().iraqDrawn = value;
    }

    private static bool libyaDrawn
    {
        get => GameSession.Current.Get<RunState>().libyaDrawn;
        set => GameSession.Current.Get<RunState>().libyaDrawn = value;
    }

    /// <summary>The last enemy choice that could have been Iraq was Iraq.</summary>
    public static bool IraqDrawn => iraqDrawn;

    /// <summary>The last enemy choice that could have been Libya was Libya.</summary>
    public static bool LibyaDrawn => libyaDrawn;

    /// <summary>
    /// Picks the first conflict, in table order, in which the air force fought and that fires for
    /// this mission of the year; true when one did. Outside a campaign only the conflict last picked
    /// in a campaign can fire again.
    /// </summary>
    public static bool PickConflict(AirForce airForce, int year)
    {
        CurrentConflict = null;
        int mission = MissionsThisYear();
        foreach (var conflict in Conflicts)
        {
            if (conflict.FriendlyAirForces.Contains(airForce) && Fires(conflict, year, mission))
            {
                CurrentConflict = conflict;
                CurrentConflictId = conflict.Id;
                return true;
            }
        }
        CurrentConflictId = -1;
        return false;
    }

    /// <summary>The enemy air forces of the conflict last picked; null without one.</summary>
    public static IReadOnlyList<AirForce>? ConflictEnemies() => CurrentConflict?.EnemyAirForces;

    /// <summary>The mission code the conflict last picked prescribes; -1 without one.</summary>
    public static int ConflictMissionCode() => CurrentConflict?.MissionCode ?? -1;

    /// <summary>The map of the conflict last picked; -1 without one.</summary>
    public static int ConflictMap() => CurrentConflict?.MapId ?? -1;

    /// <summary>Forgets the last conflict and the two alternations, as at the start of a run.</summary>
    internal static void ResetEnemyChoice()
    {
        CurrentConflict = null;
        CurrentConflictId = -1;
        iraqDrawn = libyaDrawn = false;
    }

    private static bool Fires(HistoricConflict c, int year, int mission)
    {
        if (year < c.StartYear || year > c.EndYear)
            return false;
        if (!IsCampaignRunning())
            return c.Id == CurrentConflictId && FiresOutsideCampaign(c, year);

        int m = Math.Misc.Clamp(0, LastMonthOfMission.Length - 1, mission);
        int first = FirstMonthOfMission[m], last = LastMonthOfMission[m];
        bool oneYear = c.StartYear == c.EndYear;
        if (oneYear && (last < c.StartMonth || c.EndMonth < first))
            return false;
        if (!oneYear && year == c.StartYear && last < c.StartMonth)
            return false;
        if (!oneYear && year == c.EndYear && c.EndMonth < first)
            return false;
        // A strong conflict fires at its own chance in the mission in which it breaks out.
        if (c.Chance > 80 && year == c.StartYear && c.StartMonth >= first)
            return Math.Random.CheckChance(c.Chance);
        return c.Chance > 0 && Math.Random.CheckChance(Math.Misc.Clamp(20, 80, c.Chance));
    }

    // Outside a campaign the chance follows the share of the year the conflict ran.
    private static bool FiresOutsideCampaign(HistoricConflict c, int year)
    {
        int months = c.StartYear == c.EndYear ? c.EndMonth - c.StartMonth + 1
            : year == c.StartYear ? 12 - c.StartMonth + 1
            : year == c.EndYear ? c.EndMonth
            : 12;
        int chance = c.Chance * months / 12 - 50;
        return chance > 0 && Math.Random.CheckChance(Math.Misc.Clamp(20, 80, chance));
    }

    private static HistoricConflict[] BuildConflicts()
    {
        var rows = new (int Chance, byte StartMonth, int StartYear, byte EndMonth, int EndYear,
            IReadOnlyList<AirForce> Friendly, IReadOnlyList<AirForce> Enemy, int MissionCode, int MapId)[]
        {
            (90, 6, 1950, 7, 1953, KoreaAlliesList, NorthKoreaList, 101, 1),
            (90, 4, 1965, 11, 1968, UsList, NorthVietnamList, 102, 2),
            (120, 5, 1972, 12, 1972, UsList, NorthVietnamList, 102, 2),
            (50, 12, 1968, 4, 1972, UsList, NorthVietnamList, 102, 2),
            (400, 1, 1991, 2, 1991, GulfCoalitionList, IraqList, 304, 4),
            (40, 12, 1992, 8, 1993, UsAndUkList, IraqList, 4, 4),
            (50, 12, 1998, 12, 1998, UsAndUkList, IraqList, 304, 4),
            (100, 3, 2003, 5, 2003, KoreaAlliesList, IraqList, 4, 4),
            (25, 4, 1993, 12, 1995, NatoList, YugoslaviaList, 307, 7),
            (100, 3, 1999, 5, 1999, NatoList, YugoslaviaList, 307, 7),
            (100, 11, 1956, 12, 1956, SuezAlliesList, EgyptList, 6, 6),
            (100, 8, 1981, 8, 1981, UsNavyList, LibyaList, 206, 6),
            (50, 3, 1986, 4, 1986, UsNavyList, LibyaList, 306, 6),
            (100, 1, 1989, 1, 1989, UsNavyList, LibyaList, 206, 6),
            (50, 2, 1978, 5, 1980, FranceList, LibyaList, 6, 6),
            (50, 8, 1983, 9, 1984, FranceList, LibyaList, 6, 6),
            (50, 2, 1986, 9, 1987, FranceList, LibyaList, 6, 6),
            (150, 8, 1958, 9, 1958, ChinaList, TaiwanList, 10, 10),
        };
        var conflicts = new HistoricConflict[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            conflicts[i] = new HistoricConflict(i + 1, r.Chance, r.StartMonth, r.StartYear, r.EndMonth, r.EndYear,
                r.Friendly, r.Enemy, r.MissionCode, r.MapId);
        }
        return conflicts;
    }

    internal sealed partial class RunState
    {
        internal HistoricConflict? CurrentConflict;
        internal int CurrentConflictId = -1;
        internal bool iraqDrawn;
        internal bool libyaDrawn;
    }
}
