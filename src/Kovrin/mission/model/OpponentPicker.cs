/*
 * Chooses which registered aircraft types a generated mission sets against the player. Begin
 * stores the aircraft and year, looks up the enemy air arms and builds a list of fighters;
 * PickSecondType and PickMainType then set a rating window, score the candidates against it and
 * draw one by weight, giving a registry index or -1. PickMainType takes the second type's index,
 * so the second type is picked first. A list widened to other aircraft stays wide until the next
 * Begin, so one pick can affect the next. The static class forwards to the picking held by the
 * game session.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>One eligible registry entry of a picking and its score in the current pick.</summary>
public sealed class OpponentCandidate
{
    /// <summary>
    /// Position in CareerCatalogue.Aircraft, not in the candidate list.
    /// </summary>
    public int registryIndex;

    /// <summary>-1 until scored; 0 also marks a candidate already offered in the current pick.</summary>
    public int score = -1;

    public OpponentCandidate(int registryIndex)
    {
        this.registryIndex = registryIndex;
    }
}

/// <summary>
/// One picking of opponent types: the registered aircraft the enemy air arms fly in the mission
/// year, scored against the player's aircraft by combat rating and age, and drawn by weight.
/// Every division is an integer division, as the scores were tuned with them.
/// </summary>
public sealed class OpponentPicking
{
    public int year;
    public AircraftDefinition? playerAircraft;
    /// <summary>Enemy air arms of the aircraft and year; null while no picking runs.</summary>
    public IReadOnlyList<AirForce>? enemyNations;
    public List<OpponentCandidate>? candidates;
    /// <summary>
    /// Lowest and highest rating among the candidates, -1 while there are none; the scores place an
    /// entry between them.
    /// </summary>
    public int minRating = -1, maxRating = -1;
    public int candidateCount;
    /// <summary>A fighters-only pass met an entry that is not a fighter.</summary>
    public bool nonFighterSkipped;
    /// <summary>
    /// Inclusive rating window, set by the pick before it scores and read by both score methods.
    /// </summary>
    public int windowLow, windowHigh;

    private delegate int Scoring(AircraftDefinition entry);

    public void Begin(AircraftDefinition aircraft, int year)
    {
        this.year = year;
        playerAircraft = aircraft;
        enemyNations = CampaignState.EnemyAirForcesFor(aircraft, year);
        // Must come last, because IsEligible reads the year and the nations set above.
        BuildCandidates(false);
    }

    /// <summary>
    /// A null test only: an empty list also answers true, and FirstEnemyNation then gives 0.
    /// </summary>
    public bool HasNations() => enemyNations != null;

    public AirForce FirstEnemyNation() => enemyNations is { Count: > 0 } n ? n[0] : 0;

    public void End()
    {
        playerAircraft = null;
        enemyNations = null;
        candidates = null;
    }

    /// <summary>0..90: the player's own air arm's weight toward water, plus the enemies' average share.</summary>
    public int SeaMissionChance()
    {
        int a = playerAircraft != null ? CampaignState.SeaMissionWeight(playerAircraft.Nation) : 0;
        int s = 0, count = enemyNations?.Count ?? 0;
        for (int i = 0; i < count; i++)
            s += CampaignState.SeaMissionWeight(enemyNations![i]);
        // The divisor counts the player's side too: an own weight of 20 with enemies of 30 and 40
        // gives 20 + 70 / 3 = 43.
        if (s > 0)
            a += s / (count + 1);
        return Misc.Clamp(0, 90, a);
    }

    /// <summary>
    /// Both service years are inclusive. includeAll lifts the fighter condition and nothing else.
    /// </summary>
    public bool IsEligible(AircraftDefinition? d, bool includeAll) =>
        d != null && d.Prevalence > 0 && (d.IsFighter || includeAll)
        && d.YearInService <= year && year <= d.YearOutOfService && d.IsOperatedBy(enemyNations);

    public void BuildCandidates(bool includeAll)
    {
        minRating = maxRating = -1;
        candidateCount = 0;
        nonFighterSkipped = false;
        candidates = [];
        var all = CareerCatalogue.Aircraft;
        for (int i = 0; i < all.Count; i++)
        {
            var d = all[i];
            if (!IsEligible(d, includeAll))
            {
                // Set even for a non-fighter that its year or nation rules out, so it only hints
                // that a wider list may be longer.
                if (!includeAll && d != null && !d.IsFighter)
                    nonFighterSkipped = true;
                continue;
            }
            // Left out before the count and the rating limits are updated, so these describe just
            // the entries that can be drawn.
            if (d.SelectionWeight() <= 0)
                continue;
            candidateCount++;
            if (minRating == -1 || d.RatingLevel < minRating)
                minRating = d.RatingLevel;
            if (maxRating == -1 || d.RatingLevel > maxRating)
                maxRating = d.RatingLevel;
            candidates.Add(new OpponentCandidate(i));
        }
    }

    private int PlayerRating => playerAircraft?.RatingLevel ?? 0;

    private bool PlayerIsStealth => AircraftRoles.IsStealth(playerAircraft);

    /// <summary>A stronger type; m is the pilot level (plus 40 for a stealth player aircraft).</summary>
    public int PickSecondType(int m)
    {
        int p = PlayerRating;
        // With rating 50 and m = 40 the window is 51 to 78.
        windowLow = p + 1;
        windowHigh = p + m / 5 + 20;
        if (nonFighterSkipped)
        {
            bool fighterLike = playerAircraft != null && (playerAircraft.IsFighter || PlayerIsStealth);
            // The list is widened when the player flies neither a fighter nor a stealth type, or
            // is rated less than 25 above the weakest candidate. The rebuild also renews
            // candidateCount and the rating limits, which the steps below rely on.
            if (!fighterLike || p < minRating + 25)
                BuildCandidates(true);
        }
        if (candidateCount < 1)
            return -1;
        // One or two candidates leave n below 2, so there is no draw and the strongest is taken.
        int n = System.Math.Min(3, candidateCount - 1);
        if (n > 1)
        {
            int r = PickWeighted(-1, SecondScore, n);
            if (r != -1)
                return r;
        }
        return PickStrongest();
    }

    /// <summary>The main type, drawn apart from the second; ratingShift lowers the window after poor missions.</summary>
    public int PickMainType(int second, int ratingShift, bool widen)
    {
        int p = PlayerRating;
        // With rating 60 and a shift of -5 the window is 30 to 59.
        windowLow = ratingShift + p - 25;
        windowHigh = p - 1;
        if (nonFighterSkipped)
        {
            bool fighterLike = playerAircraft != null && (playerAircraft.IsFighter || PlayerIsStealth);
            if (!fighterLike || widen || p < minRating)
                BuildCandidates(true);
        }
        // Up to three candidates give n equal to their number; four give 3, and five or more give
        // 4.
        int a = System.Math.Min(4, candidateCount - 1);
        int n = a < 3 ? a + 1 : a;
        if (n < 1)
            return -1;
        if (n > 1)
        {
            // The second type is excluded only when there are at least four candidates. With
            // fewer, or through PickWeakest below, both picks can be the same type.
            int r = PickWeighted(a < 3 ? -1 : second, MainScore, n);
            if (r != -1)
                return r;
        }
        return PickWeakest();
    }

    public int PickStrongest() => PickByRating(strongest: true);

    public int PickWeakest() => PickByRating(strongest: false);

    private int PickByRating(bool strongest)
    {
        if (candidates == null || candidates.Count == 0)
            return -1;
        int best = -1, bestRating = 0;
        foreach (var c in candidates)
        {
            int r = Entry(c).RatingLevel;
            // The comparisons are strict, so the entry registered first wins a tie.
            if (best == -1 || (strongest ? r > bestRating : r < bestRating))
            {
                best = c.registryIndex;
                bestRating = r;
            }
        }
        return best;
    }

    private static AircraftDefinition Entry(OpponentCandidate c) => CareerCatalogue.At(c.registryIndex)!;

    private int PickWeighted(int exclude, Scoring scoring, int n)
    {
        var excluded = CareerCatalogue.At(exclude);
        bool excludedStealth = AircraftRoles.IsStealth(excluded);
        string excludedFamily = excluded?.AirframeFamily ?? "";
        int excludedBase = excluded != null && excluded.BaseKey.Length > 0 ? CareerCatalogue.IndexOf(excluded.BaseKey) : -1;
        bool hasFamily = excludedFamily.Length > 0;

        int lowest = int.MaxValue, highest = int.MinValue, above59 = 0;
        foreach (var c in candidates!)
        {
            c.score = 0;
            // The excluded type and the entry its BaseKey names score 0 and stay out of lowest and
            // highest. A type of the same nation and family also gets 0 below, but does count
            // there.
            if (excluded != null && (c.registryIndex == exclude || c.registryIndex == excludedBase))
                continue;
            var d = Entry(c);
            c.score = scoring(d);
            if (hasFamily && d.Nation == excluded!.Nation && StringUtil.Equal(d.AirframeFamily, excludedFamily, false))
                c.score = 0;
            lowest = System.Math.Min(lowest, c.score);
            highest = System.Math.Max(highest, c.score);
            if (c.score > 59)
                above59++;
        }
        // Nothing was scored: the list is empty or holds only excluded entries.
        if (highest == int.MinValue)
            return -1;

        int threshold = 60;
        // With fewer than n scores of 60 or more, the bar starts midway between the extremes
        // instead: 10 and 70 give 40, with a step of 80 / 5 = 16.
        int sum = lowest + highest;
        if (above59 < n && sum < 120)
            threshold = sum / 2;
        int step = System.Math.Max(5, sum / 5);

        var chooser = new WeightedChooser();
        while (true)
        {
            foreach (var c in candidates)
            {
                if (c.score <= 0 || c.score < threshold)
                    continue;
                // Marks the candidate as handled, so a later pass with a lower bar does not add it
                // twice. From here on its weight counts, not its score.
                c.score = 0;
                var d = Entry(c);
                int w = d.SelectionWeight();
                if (w < 1)
                    continue;
                // Affects relatives from other nations, since those of the same nation already
                // scored 0. A weight of 1 becomes 0 and drops the entry, as it does in the stealth
                // halving below.
                if (hasFamily && StringUtil.Equal(d.AirframeFamily, excludedFamily, false))
                    w = w < 2 ? 0 : w / 2;
                if (excludedStealth && AircraftRoles.IsStealth(d))
                    w /= 2;
                if (!d.IsFighter && w >= 3)
                    w = 2;
                if (w > 0)
                    chooser.Add(c.registryIndex, w);
            }
            // Ends once n entries are on offer, or when another step would bring the bar to 10 or
            // lower: 40 falls to 24 and stops, as 8 is too low. The test follows a whole pass, so
            // more than n can be on offer.
            if (chooser.Count() >= n || threshold - step <= 10)
                break;
            threshold -= step;
        }
        return chooser.Pick();
    }

    /// <summary>
    /// Favours stronger and newer types. With player rating 50, window 51 to 78 and candidates
    /// rated 40 to 90, an entry of 88 gets 60 - 10 for lying 10 above the window, plus 48 * 20 / 50
    /// = 19, so 69 before the age bonus.
    /// </summary>
    public int SecondScore(AircraftDefinition entry)
    {
        int r = entry.RatingLevel, p = PlayerRating;
        int a = 0;
        if (p < r && r <= p + 50)
            a = 20;
        int b = a + 40;
        if (r < windowLow || r > windowHigh)
        {
            int d = r > windowHigh ? r - windowHigh : windowLow - r;
            b = d < 40 ? b - d : a;
        }
        // The guard also prevents a division by zero when all candidates share one rating.
        if (maxRating - minRating > 1)
            b += (r - minRating) * 20 / (maxRating - minRating);
        int age = year - entry.YearInService;
        // Worth 20 points in the year of entry and 4 less for each year after, so 4 at age 4.
        if (age < 5)
            b = b - 4 * age + 20;
        return Misc.Clamp(0, 100, b);
    }

    /// <summary>
    /// Leans the other way from SecondScore: weaker, more common and older types gain points.
    /// </summary>
    public int MainScore(AircraftDefinition entry)
    {
        int r = entry.RatingLevel, p = PlayerRating;
        int a;
        if (r >= windowLow && r <= windowHigh)
        {
            a = r < p ? 50 : 30;
        }
        else
        {
            // Lying below the window costs half as much as lying above it. With player rating 60
            // and window 35 to 59, an entry of 25 gets 20 + 25 = 45, and one of 65 gets 24.
            int d = r > windowHigh ? r - windowHigh : (windowLow - r) / 2;
            a = (r < p ? 20 : 0) + (d < 30 ? 30 - d : 0);
        }
        int b = entry.Prevalence > 1 ? a + 10 : a;
        // The weakest candidate gets all 25 points and the strongest none.
        if (maxRating - minRating > 1)
            b += 25 - (r - minRating) * 25 / (maxRating - minRating);
        int age = year - entry.YearInService;
        // Rises from 6 points at one year to 15 at ten and stays there; a type in its year of
        // entry gets nothing.
        if (age > 0)
            b += age > 10 ? 15 : age + 5;
        if (!PlayerIsStealth && AircraftRoles.IsStealth(entry))
            b -= 20;
        return Misc.Clamp(0, 100, b);
    }
}

/// <summary>
/// Chooses the registered aircraft types a generated mission meets: one picking at a time,
/// begun and ended by the mission. Its state lives in <see cref="Current"/>, one per thread.
/// </summary>
public static class OpponentPicker
{
    private static OpponentPicking? current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    /// <summary>
    /// Made on first use, so a call before Begin meets an empty picking, where HasNations is false
    /// and PickStrongest gives -1.
    /// </summary>
    public static OpponentPicking Current
    {
        get => current ??= new OpponentPicking();
        set => current = value;
    }

    public static void Begin(AircraftDefinition aircraft, int year) => Current.Begin(aircraft, year);

    public static bool HasNations() => Current.HasNations();

    public static AirForce FirstEnemyNation() => Current.FirstEnemyNation();

    public static int SeaMissionChance() => Current.SeaMissionChance();

    public static int PickSecondType(int m) => Current.PickSecondType(m);

    public static int PickMainType(int second, int ratingShift, bool widen) => Current.PickMainType(second, ratingShift, widen);

    public static int PickStrongest() => Current.PickStrongest();

    public static int PickWeakest() => Current.PickWeakest();

    public static void End() => Current.End();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal OpponentPicking? current;
    }
}
