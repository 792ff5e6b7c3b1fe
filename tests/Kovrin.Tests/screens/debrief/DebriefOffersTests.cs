/*
 * Pins down which single offer follows a debriefing. Two theories open a debriefing, wait until it
 * is ready, overwrite the career, screen and session values that the decision reads, and call
 * CheckAdOffer or CheckRatingPrompt directly. A third plays the debriefing to its last stage,
 * leaves it with Escape and looks at what was really shown. The career and the session flags are
 * static, so each test sets what it relies on after the rig is opened or in its beforeMenus step.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using static Kovrin.Tests.Screens.DebriefTestRig;

/// <summary>What the debriefing offers when the player leaves it: the rating prompt, an advertisement or the banner.</summary>
public class DebriefOffersTests
{
    /// <summary>Everything the ad offer reads; each case differs from the first of its group in one value.</summary>
    public sealed record AdCase(string Name, bool Offered)
    {
        public bool AdsOff { get; init; }
        public bool RatingPending { get; init; }
        public bool OnlineMatch { get; init; }
        public bool CampaignAdvanced { get; init; }
        public bool Promoted { get; init; }
        public int AdsShown { get; init; }
        /// <summary>
        /// Two missions keep a case out of the group for more than two flown, so the gap cases are
        /// decided by SinceAd unless they set another value.
        /// </summary>
        public int MissionsFlown { get; init; } = 2;
        public bool Killed { get; init; }
        /// <summary>
        /// Not zero, so that only the cases naming a lack of score have one.
        /// </summary>
        public int Score { get; init; } = 1;
        /// <summary>
        /// Three stars leave the gap at its short length; the gap cases with four and five stars
        /// show it growing.
        /// </summary>
        public int Stars { get; init; } = 3;
        public int SinceAd { get; init; }
        public bool LocalArea { get; init; } = true;
        public int Experience { get; init; }
        public int AdsWatched { get; init; }

        /// <summary>
        /// Replaces the record's generated listing of its properties, so a case is printed by its
        /// name alone.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Gap cases come in pairs around a limit. With one shown and three stars, SinceAd 1 is enough
    /// and 0 is not. With more stars 1 is too few while 3 is enough, and the same two values
    /// bracket the limit once six or more were shown. For the class 4 player 1 is too few and 4 is
    /// enough.
    /// </summary>
    public static TheoryData<AdCase> AdCases => new()
    {
        // No advertisement shown yet in this run: offered unless something bars it.
        new("none shown yet", true),
        new("no-ads bought", false) { AdsOff = true },
        new("the rating prompt is due", false) { RatingPending = true },
        new("an online match was chosen", false) { OnlineMatch = true },
        new("the campaign advanced", false) { CampaignAdvanced = true },
        new("promoted", false) { Promoted = true },

        // More than two missions flown: the count shown and how the mission went.
        new("one shown, three flown", true) { AdsShown = 1, MissionsFlown = 3 },
        new("one shown, two flown", false) { AdsShown = 1, MissionsFlown = 2 },
        new("two shown, killed", true) { AdsShown = 2, MissionsFlown = 3, Killed = true },
        new("three shown, no score", true) { AdsShown = 3, MissionsFlown = 3, Score = 0 },
        new("three shown, a good mission", false) { AdsShown = 3, MissionsFlown = 3 },
        new("four shown, killed with no score", true) { AdsShown = 4, MissionsFlown = 3, Killed = true, Score = 0 },
        new("four shown, killed only", false) { AdsShown = 4, MissionsFlown = 3, Killed = true },
        new("four shown, no score only", false) { AdsShown = 4, MissionsFlown = 3, Score = 0 },

        // Otherwise the missions since the last one: class 1, no extra stars, local area, fewer than six shown.
        new("the gap reached", true) { AdsShown = 1, SinceAd = 1 },
        new("the gap not reached", false) { AdsShown = 1, SinceAd = 0 },
        new("four stars lengthen it", false) { AdsShown = 1, SinceAd = 1, Stars = 4 },
        new("five stars, gap reached", true) { AdsShown = 1, SinceAd = 3, Stars = 5 },
        new("off the local area it is longer", false) { AdsShown = 1, SinceAd = 1, LocalArea = false },
        new("five shown, gap reached", true) { AdsShown = 5, SinceAd = 1 },
        new("six shown lengthen it", false) { AdsShown = 6, SinceAd = 1 },
        new("seven shown, gap reached", true) { AdsShown = 7, SinceAd = 3 },
        new("a class 4 player waits longer", false) { AdsShown = 1, SinceAd = 1, Experience = 1000, AdsWatched = 3 },
        new("a class 4 player, gap reached", true) { AdsShown = 1, SinceAd = 4, Experience = 1000, AdsWatched = 3 },
    };

    /// <summary>
    /// Runs one row against a live debriefing. The mission's own three kills do not matter to the
    /// outcome, because the values they lead to are overwritten before the check.
    /// </summary>
    [Theory]
    [MemberData(nameof(AdCases))]
    public void TheAdOfferFollowsEachOfItsConditions(AdCase c)
    {
        using var rig = Open(Mission(kills: 3));
        // Settling the mission raises the experience and MissionsSinceAd, so the case's values are
        // written only after this wait; written earlier, they would be changed again.
        Assert.True(rig.RunUntil(() => Screen is { Ready: true }, 300));
        var screen = Screen!;
        try
        {
            Career(experience: c.Experience, missions: c.MissionsFlown, adsWatched: c.AdsWatched);
            if (c.AdsOff)
            {
                // Granted after the career is loaded, so that the load cannot replace it.
                PilotProfile.GrantAdsOff(1);
            }

            // The check reads the mission held by the screen, so the outcome is changed on that
            // object and not on a new one.
            screen.Mission!.playerKilled = c.Killed;
            screen.Mission.score = c.Score;
            screen.Mission.campaignAdvanced = c.CampaignAdvanced;
            screen.Promoted = c.Promoted;
            screen.StarsEarned = c.Stars;
            screen.RatingPromptPending = c.RatingPending;
            CampaignState.OnlineMatch = c.OnlineMatch;
            MenuSessionFlags.AdsShown = c.AdsShown;
            MenuSessionFlags.MissionsSinceAd = c.SinceAd;
            rig.Network.Current = c.LocalArea ? Reachability.LocalArea : Reachability.Carrier;

            // No frame runs between the assignments and this call, so the screen's own update
            // cannot alter the values under test.
            Assert.Equal(c.Offered, screen.CheckAdOffer());
        }
        finally
        {
            // The flag is static; resetting it in the finally block keeps the online case from
            // reaching later tests even when the assertion fails.
            CampaignState.OnlineMatch = false;
        }
    }

    /// <summary>Everything the rating prompt reads; each case differs from the first in one value.</summary>
    public sealed record RatingCase(string Name, bool Asked)
    {
        public bool FirstRun { get; init; }
        public bool Online { get; init; } = true;
        public bool AskedBefore { get; init; }
        public bool Promoted { get; init; }
        /// <summary>
        /// One above the limit: the case with 2500 is refused.
        /// </summary>
        public int Experience { get; init; } = 2501;
        public bool Killed { get; init; }
        /// <summary>
        /// The lowest value shown to pass, since the case with three stars is refused.
        /// </summary>
        public int Stars { get; init; } = 4;
        /// <summary>
        /// One above the limit, as 1000 since the last prompt is still too little.
        /// </summary>
        public int SinceRating { get; init; } = 1001;

        public override string ToString() => Name;
    }

    /// <summary>
    /// Each refused row breaks one condition of the first. AskedBefore appears twice: alone it bars
    /// the prompt, and together with Promoted it does not, so a promotion allows a second prompt in
    /// the same run.
    /// </summary>
    public static TheoryData<RatingCase> RatingCases => new()
    {
        new("everything holds", true),
        new("the first run", false) { FirstRun = true },
        new("a game started offline", false) { Online = false },
        new("asked before in this run", false) { AskedBefore = true },
        new("asked before, promoted since", true) { AskedBefore = true, Promoted = true },
        new("experience 2500", false) { Experience = 2500 },
        new("killed in the mission", false) { Killed = true },
        new("three stars", false) { Stars = 3 },
        new("score since the last prompt 1000", false) { SinceRating = 1000 },
    };

    [Theory]
    [MemberData(nameof(RatingCases))]
    public void TheRatingPromptFollowsEachOfItsConditions(RatingCase c)
    {
        // Being online and being a later run are settled when the game starts, so they go into
        // Open, while the other values are set on the running screen below.
        using var rig = Open(Mission(kills: 3), gameOnline: c.Online, laterRun: !c.FirstRun);
        Assert.True(rig.RunUntil(() => Screen is { Ready: true }, 300));
        var screen = Screen!;
        // Confirms that laterRun really reached the settings; otherwise the first-run case could
        // pass or fail for another reason.
        Assert.Equal(c.FirstRun, SettingsStore.FirstRun);
        // Loaded after the debriefing has settled its mission, so the limit of 2500 is tested with
        // exactly the case's experience.
        Career(experience: c.Experience, missions: 10, level: 2);
        screen.Mission!.playerKilled = c.Killed;
        screen.Promoted = c.Promoted;
        screen.StarsEarned = c.Stars;
        MenuSessionFlags.RatingAsked = c.AskedBefore;
        MenuSessionFlags.ScoreSinceRating = c.SinceRating;

        Assert.Equal(c.Asked, screen.CheckRatingPrompt());
    }

    /// <summary>
    /// Offline rows show nothing. Online on a first run, a ready interstitial is shown unless
    /// no-ads was bought, and the banner fills in otherwise. Of the two online later runs, the one
    /// with no-ads bought and no interstitial gets the prompt. In the other the prompt is due but
    /// not shown, the ready ad stays away too, and the banner is left.
    /// </summary>
    [Theory]
    // later run, game online, no-ads bought, interstitial ready: the prompt asked, an ad shown, the banner shown
    [InlineData(true, true, true, false, true, false, false)]
    [InlineData(false, true, true, false, false, false, true)]
    [InlineData(true, true, false, true, false, false, true)]
    [InlineData(false, true, false, true, false, true, false)]
    [InlineData(false, true, false, false, false, false, true)]
    [InlineData(true, false, true, false, false, false, false)]
    [InlineData(false, false, false, true, false, false, false)]
    public void LeavingTheDebriefingAsksForARatingOrShowsAnAdOrTheBannerNeverTwoOfThem(bool laterRun, bool online, bool adsOff, bool adReady,
        bool prompt, bool ad, bool banner)
    {
        // A mission that brings five stars and no promotion to a career the prompt asks about.
        using var rig = Open(Mission(kills: 5), gameOnline: online, laterRun: laterRun, beforeMenus: rig =>
        {
            // Five kills add 500 to the experience, giving 3100. That is above the prompt's 2500
            // and still within level 2, so no promotion interferes.
            Career(experience: 2600, missions: 10, level: 2);
            if (adsOff)
            {
                PilotProfile.GrantAdsOff(1);
            }

            // The mission's 500 points come on top and make 1500, which passes the limit of 1000;
            // without them the prompt would not be due.
            MenuSessionFlags.ScoreSinceRating = 1000;
            if (adReady)
            {
                InterstitialAds.Initialize();
                InterstitialAds.Prepare();
                // Loading takes frames, so the ad is brought to readiness before the menus start
                // and cannot arrive late in the debriefing.
                Assert.True(rig.RunUntil(InterstitialAds.IsReadyToShow, 600));
            }
        });
        // DebriefCount holds the advertisements watched; it is read before leaving so that a shown
        // ad appears as one more.
        int watched = PilotProfile.DebriefCount;
        Assert.True(rig.RunToStage(4));
        var screen = Screen!;
        Assert.False(screen.Promoted);
        // The prompt is due whether or not no-ads was bought, so this flag can be true in a row
        // where no dialog follows.
        Assert.Equal(laterRun && online, screen.RatingPromptPending);
        Assert.Null(rig.Host.PlatformScreens.Current);

        rig.PressEscape();
        // Waits for either ending: the offers are decided and the ad's countdown has run out, or
        // the screen has already left, as it may when nothing is offered.
        Assert.True(rig.RunUntil(() => screen.OffersDone && screen.AdCountdown == 0 || screen.HasLeft, 600));
        rig.Frames(2);
        Assert.Equal(prompt, AdServices.Current.Rating.Dialog is not null);
        Assert.Equal(prompt, MenuSessionFlags.RatingAsked);
        // Asking starts the count again from zero; otherwise the 1000 set beforehand and the
        // mission's 500 remain.
        Assert.Equal(prompt ? 0 : 1500, MenuSessionFlags.ScoreSinceRating);
        Assert.Equal(ad, screen.InterstitialChosen);
        Assert.Equal(ad ? watched + 1 : watched, PilotProfile.DebriefCount);
        Assert.Equal(ad ? 1 : 0, MenuSessionFlags.AdsShown);
        Assert.Equal(banner, screen.BannerShown);
        // The prompt and the ad each open a platform screen, while the banner does not count as
        // one.
        Assert.Equal(prompt || ad, rig.Host.PlatformScreens.Current is not null);

        // Whatever was shown is closed as the player would; the main menu follows.
        rig.Host.PlatformScreens.Current?.Close();
        Assert.True(rig.RunToMainMenu());
    }

    /// <summary>Puts a career in place: its experience, missions flown, level and advertisements watched.</summary>
    private static void Career(int experience, int missions, int level = 0, int adsWatched = 0)
        => Assert.True(PilotProfile.Load(new ProfileRecord
        {
            Experience = experience,
            Level = level,
            MissionsFlown = missions,
            DebriefCount = adsWatched,
        }.ToText()));
}
