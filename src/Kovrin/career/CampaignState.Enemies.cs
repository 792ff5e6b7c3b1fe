namespace Kovrin;

public static partial class CampaignState
{
    // Percent chance that a mission of the Gulf-war years (or the Libyan years) is flown against
    // Iraq (or Libya), when the mission before was not.
    private const int AlternationChance = 20;

    /// <summary>
    /// The air forces the enemy of a mission may come from, for the player's aircraft and the
    /// mission year: a historic conflict's enemies when one fires, else a weighted choice by the
    /// aircraft's campaign group and the year.
    /// </summary>
    public static IReadOnlyList<AirForce> EnemyAirForcesFor(AircraftDefinition definition, int year)
    {
        if (PickConflict(definition.Nation, year) && CurrentConflict!.EnemyAirForces.Count > 0)
            return CurrentConflict.EnemyAirForces;
        return CampaignGroupOf(definition.Nation) switch
        {
            0 => UsafTable(year),
            1 or 2 => NavyTable(year),
            3 => SovietTable(year),
            4 => RafTable(year),
            5 => ChinaTable(year),
            6 => EasternFor(year),
            _ => AirForces.IsWestern(definition.Nation) ? WarsawPactList : WesternFor(year),
        };
    }

    private static IReadOnlyList<AirForce> UsafTable(int year) =>
        IraqAlternation(year) ?? ChinaOrEastern(BlocWeight(year), IsQuietYear(year) ? 0 : ChinaWeightA(year), year);

    private static IReadOnlyList<AirForce> NavyTable(int year)
    {
        var drawn = LibyaAlternation(year) ?? IraqAlternation(year);
        if (drawn != null)
            return drawn;
        int bloc = NavyBlocWeight(year);
        if (IsLimitedYear(year) && bloc > 20)
            bloc = 20;
        return ChinaOrEastern(bloc, ChinaWeightB(year), year);
    }

    private static IReadOnlyList<AirForce> SovietTable(int year)
    {
        int bloc = BlocWeight(year);
        int navy = 0, china = 0, usAndUk = 0;
        if (!IsQuietYear(year))
        {
            china = SovietSideWeight(year);
            navy = year < FirstRussianYear ? 20 : 40;
            usAndUk = IsKoreanWarYear(year) ? 80 : 0;
        }
        var chooser = new WeightedChooser();
        if (bloc >= 1)
            chooser.Add(0, bloc - bloc / 4);
        chooser.Add(1, navy);
        chooser.Add(2, china);
        chooser.Add(3, usAndUk);
        chooser.Add(4, bloc / 4);
        return chooser.Pick() switch
        {
            1 => UsNavyAndMarinesList,
            2 => ChinaList,
            3 => UsAndUkList,
            4 => UsafList,
            _ => WesternFor(year),
        };
    }

    private static IReadOnlyList<AirForce> RafTable(int year) =>
        IraqAlternation(year) ?? ChinaOrEastern(80, IsQuietYear(year) ? 0 : KoreaWeight(year), year);

    private static IReadOnlyList<AirForce> ChinaTable(int year)
    {
        int usaf = 0, eastern = 0, usAndUk = 0;
        if (!IsLimitedYear(year))
        {
            bool korea = IsKoreanWarYear(year);
            usaf = korea ? 40 : ChinaWeightA(year);
            eastern = SovietSideWeight(year);
            usAndUk = korea ? 40 : 0;
        }
        var chooser = new WeightedChooser();
        chooser.Add(0, 80);
        chooser.Add(1, usaf);
        chooser.Add(2, eastern);
        chooser.Add(3, usAndUk);
        return chooser.Pick() switch
        {
            1 => UsafList,
            2 => SovietAndRussianList,
            3 => UsAndUkList,
            _ => UsNavyAndMarinesList,
        };
    }

    /// <summary>China with weight <paramref name="chinaWeight"/> against the eastern bloc of the year; the bloc alone without it.</summary>
    private static IReadOnlyList<AirForce> ChinaOrEastern(int blocWeight, int chinaWeight, int year)
    {
        if (chinaWeight <= 0)
            return EasternFor(year);
        var chooser = new WeightedChooser();
        chooser.Add(0, blocWeight);
        chooser.Add(1, chinaWeight);
        return chooser.Pick() == 1 ? ChinaList : EasternFor(year);
    }

    private static IReadOnlyList<AirForce> EasternFor(int year) => year >= FirstRussianYear ? SovietAndRussianList : WarsawPactList;

    // France left NATO's integrated command from 1966 to 2009.
    private static IReadOnlyList<AirForce> WesternFor(int year) => year is >= 1967 and <= 2008 ? WesternWithoutFranceList : WesternList;

    // The alternation flags live in the session's part, passed by reference.
    private static RunState Drawn => GameSession.Current.Get<RunState>();

    /// <summary>Iraq, unless the last choice that could have been Iraq was; never two such missions in a row.</summary>
    private static IReadOnlyList<AirForce>? IraqAlternation(int year) =>
        Alternation(year is >= 1990 and <= 2003, ref Drawn.iraqDrawn, ref Drawn.libyaDrawn, IraqList);

    /// <summary>Libya, unless the last choice that could have been Libya was.</summary>
    private static IReadOnlyList<AirForce>? LibyaAlternation(int year) =>
        Alternation(year is >= 1980 and <= 2002, ref Drawn.libyaDrawn, ref Drawn.iraqDrawn, LibyaList);

    private static IReadOnlyList<AirForce>? Alternation(bool inYears, ref bool drawn, ref bool otherDrawn, IReadOnlyList<AirForce> list)
    {
        if (inYears && !drawn && Math.Random.CheckChance(AlternationChance))
        {
            drawn = true;
            otherDrawn = false;
            return list;
        }
        drawn = false;
        return null;
    }

    private static bool IsQuietYear(int year) => year is 1949 or 1956 or 1961 or 1962 or 1968;

    private static bool IsLimitedYear(int year) => year is 1955 or 1958 or 1996;

    private static bool IsKoreanWarYear(int year) => year is >= 1950 and <= 1953;

    private static int BlocWeight(int year) => year is >= 1992 and <= 2013 ? 40 : 80;

    private static int NavyBlocWeight(int year) => year switch
    {
        >= 1950 and <= 1953 => 80,
        >= 1992 and <= 2013 => 20,
        _ => 40,
    };

    private static int ChinaWeightA(int year) => year switch
    {
        < 1950 => 0,
        > 2014 or (>= 1950 and <= 1953) => 80,
        (>= 2012 and <= 2014) or 1999 or (>= 1958 and <= 1972) => 40,
        (>= 1954 and <= 1957) or (>= 1973 and <= 1978) or (>= 1989 and <= 2000) or (>= 2005 and <= 2011) => 20,
        _ => 0,
    };

    private static int ChinaWeightB(int year) => year switch
    {
        < 1950 => 0,
        (>= 1956 and <= 1963) or (>= 1973 and <= 1978) or (>= 1992 and <= 2000) or (>= 2005 and <= 2011) => 40,
        (>= 1979 and <= 1988) or (>= 2001 and <= 2004) => 20,
        _ => 80,
    };

    private static int SovietSideWeight(int year) => year switch
    {
        <= 1960 or (>= 2001 and <= 2019) => 0,
        >= 2020 => 20,
        (>= 1965 and <= 1968) or (>= 1979 and <= 1991) => 40,
        >= 1969 and <= 1976 => 80,
        _ => 20,
    };

    private static int KoreaWeight(int year) => IsKoreanWarYear(year) ? 80 : 0;
}
