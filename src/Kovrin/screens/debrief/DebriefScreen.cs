/*
 * Runs the after-mission screen as a sequence shared between Tick and Draw. Enter settles the
 * mission and makes the buttons; Draw then counts empty passes until Tick calls BeginDebrief to
 * save, and Tick holds the stars, panels and buttons back while the cloud write runs. Ready opens
 * both sides: StepSequence moves Stage from stars to panels to buttons, while Draw handles clicks
 * and the score list. Leave starts the slide-outs, and repeated IsLeaveDone calls wait for them,
 * let RunOffers decide, and wait again while Draw counts down to a chosen advertisement.
 */
namespace Kovrin;

using System.Globalization;
using System.Text;
using Kovrin.Engine;

/// <summary>
/// The screen after a mission: it settles the mission's rewards once, saves the career locally and to the cloud
/// copy, waits for the cloud write (at most the cloud session's bound), lights the earned stars one by one,
/// slides in the summary and the rewards, and offers the score list, the services' screens, the rating and the
/// replay. When the player leaves it decides once on a rating prompt, an advertisement or the banner.
/// </summary>
public sealed class DebriefScreen : MenuScreen
{
    public const string StarTextureName = "debrief_star";
    public const string EmptyStarTextureName = "debrief_star_empty";
    public const string StarSoundName = "Menu_AudioSource_StarSound";
    public const string SuccessTrack = "DebriefSuccess";
    public const string FailTrack = "DebriefFail";

    /// <summary>Seconds between two stars lighting.</summary>
    public const float StarInterval = 0.3f;

    /// <summary>Seconds the rewards panel follows the summary.</summary>
    public const float RewardsDelay = 0.8f;

    /// <summary>GUI passes drawn with nothing before the debriefing begins.</summary>
    public const int PassesBeforeBegin = 2;

    /// <summary>GUI passes between choosing an advertisement and showing it.</summary>
    public const int AdCountdownPasses = 3;

    /// <summary>The star clock stops counting here, seconds.</summary>
    private const float StarClockLimit = 5f;

    // Virtual units. The upper-right icons reach down to y 64, so the star row starts there (the fifth star
    // would sit under the leaderboard icon higher up), and the two panels below keep their distance from it.
    public static readonly Rect SummaryRect = new(135, 129, 210, 70);
    /// <summary>
    /// The star row ends at y 128 (64 + 64) and the summary box runs from 129 to 199, which leaves
    /// 10 units above this box.
    /// </summary>
    public static readonly Rect RewardsRect = new(135, 209, 210, 70);

    /// <summary>Virtual units: the first star; the others follow to its right, one star width apart.</summary>
    public static readonly Rect FirstStarRect = new(80, 64, 64, 64);

    /// <summary>The tips' mode that picks an after-mission tip on the next main menu.</summary>
    private const int AfterMissionTipsMode = 1;

    private const float IconSize = 64f;
    private const int UpperLeft = 0, UpperRight = 2, LowerLeft = 6;

    /// <summary>
    /// Loaded once per Enter and handed to all five stars, which pick the lit or the empty look by
    /// their index.
    /// </summary>
    private ITexture? starTexture, emptyStarTexture;
    /// <summary>
    /// Keeps Tick from repeating the main menu request on each tick when there is no mission.
    /// </summary>
    private bool mainMenuRequested;

    public DebriefScreen()
        : base(MenuController.Debrief)
    {
    }

    /// <summary>
    /// Null when the screen was opened without a flight; Tick, CanGoBack and IsLeaveDone then take
    /// their short way out.
    /// </summary>
    public Mission? Mission { get; private set; }
    public DebriefStars[]? Stars { get; private set; }
    public DebriefLayout? Layout { get; private set; }
    public TextButton? OkButton { get; private set; }
    public EdgeIconButton? DetailButton { get; private set; }
    public OnlineServicesButton? LeaderboardButton { get; private set; }
    public OnlineServicesButton? AchievementsButton { get; private set; }
    public DebriefIconButton? RatingButton { get; private set; }
    public FlaggedIconButton? ReplayButton { get; private set; }
    public DebriefScorePanel? ScorePanel { get; private set; }
    public TextPanel? SummaryPanel { get; private set; }
    public TextPanel? RewardsPanel { get; private set; }
    public SceneObject? StarSound { get; private set; }

    /// <summary>
    /// Raised by Draw while Ready is false and read by Tick, so the start depends on passes that
    /// were really drawn and not on ticks.
    /// </summary>
    public int PassesBeforeStart { get; private set; }
    public bool AchievementsReported { get; private set; }
    public bool Skipped { get; private set; }
    public int StarsEarned { get; internal set; }
    public bool Promoted { get; internal set; }

    /// <summary>0 waiting, 2 stars running, 3 panels sliding in, 4 done.</summary>
    public int Stage { get; private set; }

    public string SummaryText { get; private set; } = "";
    public string RewardsText { get; private set; } = "";
    public double StarClock { get; private set; }
    public bool OffersDone { get; private set; }
    public bool CloudWaitDone { get; private set; }
    public bool MusicPending { get; private set; }
    /// <summary>
    /// Started means BeginDebrief has run; Ready comes later, when the cloud wait is over, and is
    /// what lets Draw and StepSequence work.
    /// </summary>
    public bool Started { get; private set; }
    public bool Ready { get; private set; }
    /// <summary>
    /// Set when OK is clicked while the score list is up. Draw then leaves out the stars and
    /// panels, so they do not reappear as the list fades, and IsLeaveDone waits for the list
    /// instead of their slide-outs.
    /// </summary>
    public bool LeftWithPanelOpen { get; private set; }
    public bool ReplayUsed { get; private set; }
    public bool RatingUsed { get; private set; }
    public bool AdOfferPending { get; private set; }
    public bool RatingPromptPending { get; internal set; }
    public bool BannerShown { get; private set; }
    /// <summary>
    /// Set by RunOffers, lowered once per Draw, and awaited by IsLeaveDone, which keeps the screen
    /// alive until it reaches 0.
    /// </summary>
    public int AdCountdown { get; private set; }
    public bool InterstitialChosen { get; private set; }
    public bool VideoChosen { get; private set; }

    public override void Enter()
    {
        // Comes first because the state of an earlier debriefing would carry over: a leftover
        // Ready or Stage would skip the wait and the star sequence, and a leftover OffersDone
        // would suppress the offers.
        ResetFields();
        Mission = FlightSession.mission;
        if (Mission is null)
        {
            // Opened without a flight behind it: nothing to settle, the main menu follows on the first tick.
            FlightSession.nextMenuScreen = MenuController.MainMenu;
            Layout = new DebriefLayout(false, false, false);
            PadNavigator.SetLayout(Layout);
            base.Enter();
            return;
        }

        ActivityIndicator.Start();
        if (MenuController.ModelViewer is { } viewer)
        {
            viewer.Show(CampaignState.PlayerAircraftIndex);
            viewer.SetCameraControl(false);
            viewer.SetDefaultCameraView();
        }

        bool online = FlightSession.online;
        bool signedIn = online && GameServices.IsSignedIn;
        bool replayShown = SettingsStore.RecordReplays && GameplayRecorder.IsAvailable && online;
        // Needs at least one kill and more than 499 experience in a connected, online mission. The
        // same value goes to the layout's links, the rating button and the replay icon's position,
        // so the three agree.
        bool ratingShown = PilotProfile.Experience > 499 && !Mission.disconnected && Mission.playerKills >= 1 && online;

        Layout = new DebriefLayout(replayShown, signedIn, ratingShown);
        PadNavigator.SetLayout(Layout);
        // The notice stays up until Tick sees the cloud write end; the input block just below
        // lasts longer, until StepSequence reaches stage 4.
        MenuController.ShowSavingNotice = true;
        AppState.BlockInput();
        AppState.AudioRestorePending = false;

        starTexture = UiEngine.LoadTexture(StarTextureName);
        emptyStarTexture = UiEngine.LoadTexture(EmptyStarTextureName);

        // The order in which the buttons are made matters: DebriefLayout takes its widgets by
        // position, with OK at 0 and the replay at 5. A new or moved button here needs the same
        // change in BuildLinks.
        OkButton = new TextButton("OK!", MenuSkin.ForwardButtonRect);
        MenuController.FadeIn();
        FlightSession.nextMenuScreen = MenuController.MainMenu;
        DetailButton = new EdgeIconButton(Icon("icon_detail"), Icon("icon_detail_hi"), IconSize, IconSize, LowerLeft, new SlidePoint(0, 320));
        LeaderboardButton = new OnlineServicesButton(Icon("icon_leaderboard"), Icon("icon_leaderboard_hi"), IconSize, IconSize, UpperRight, new SlidePoint(416, 0));
        LeaderboardButton.SetBoard(GameServicesManager.BestMissionBoard);
        AchievementsButton = new OnlineServicesButton(Icon("icon_achievements"), Icon("icon_achievements_hi"), IconSize, IconSize, UpperRight, new SlidePoint(480, 0));
        AchievementsButton.SetOpensAchievements(true);
        RatingButton = new DebriefIconButton(Icon("icon_review"), Icon("icon_review_hi"), IconSize, IconSize, UpperLeft, new SlidePoint(0, 0));
        // The button is made even when it is not offered, so that position 4 stays the rating's.
        // SetEnabled can only clear the flag, so true here does not bring back a button its
        // constructor disabled for an offline game.
        RatingButton.SetEnabled(ratingShown);
        if (replayShown)
        {
            // Sits one icon width to the right when the rating icon holds the corner, otherwise in
            // the corner itself.
            ReplayButton = new FlaggedIconButton(Icon("icon_replay"), Icon("icon_replay_hi"), IconSize, IconSize, UpperLeft, new SlidePoint(ratingShown ? 64 : 0, 0));
        }

        ControllerDetector.PollChange();
        // The steps from here on are ordered: the mission is settled before its promotion and
        // stars are copied, CheckRatingPrompt reads both copies, and CheckAdOffer also reads the
        // RatingPromptPending that was just set.
        MissionRewards.Settle();
        Promoted = Mission.promoted;
        StarsEarned = Mission.stars;
        RatingPromptPending = CheckRatingPrompt();
        AdOfferPending = CheckAdOffer();
        base.Enter();
    }

    private static ITexture? Icon(string name) => UiEngine.LoadTexture(name);

    /// <summary>The buttons and stars go with the screen once it has left.</summary>
    private void DropWidgets()
    {
        // The summary, rewards and score panels are not dropped here; ResetFields clears those on
        // the next Enter.
        Stars = null;
        OkButton = null;
        DetailButton = null;
        LeaderboardButton = AchievementsButton = null;
        RatingButton = null;
        ReplayButton = null;
    }

    private void ResetFields()
    {
        DropWidgets();
        ScorePanel = null;
        SummaryPanel = RewardsPanel = null;
        StarSound = null;
        PassesBeforeStart = 0;
        AchievementsReported = Skipped = Promoted = false;
        StarsEarned = 0;
        Stage = 0;
        SummaryText = RewardsText = "";
        StarClock = 0;
        OffersDone = CloudWaitDone = Started = Ready = false;
        LeftWithPanelOpen = ReplayUsed = RatingUsed = BannerShown = false;
        // The two offer flags are only placeholders until the end of Enter, which overwrites them
        // with the results of the checks. MusicPending stays true until Tick starts the track.
        MusicPending = AdOfferPending = RatingPromptPending = true;
        AdCountdown = 0;
        InterstitialChosen = VideoChosen = false;
        mainMenuRequested = false;
    }

    /// <summary>Whether this debriefing may end with the request for a rating of the game.</summary>
    public bool CheckRatingPrompt()
    {
        if (Mission is null)
        {
            return false;
        }

        // The conditions must all hold: a player who was asked before qualifies again only with a
        // promotion, and the mission must have been survived with four or five stars.
        return !SettingsStore.FirstRun
            && FlightSession.online
            && !(MenuSessionFlags.RatingAsked && !Promoted)
            && PilotProfile.Experience > 2500
            && !Mission.playerKilled
            && StarsEarned > 3
            && MenuSessionFlags.ScoreSinceRating > 1000;
    }

    /// <summary>Whether this debriefing may end with an advertisement, by how often and how lately one was shown.</summary>
    public bool CheckAdOffer()
    {
        // A debriefing with a pending rating prompt, an online match, a campaign advance or a
        // promotion never gets an advertisement offer, whatever the counters below say.
        if (Mission is not { } mission || PilotProfile.AdsOff || RatingPromptPending || CampaignState.OnlineMatch || mission.campaignAdvanced || Promoted)
        {
            return false;
        }

        int n = MenuSessionFlags.AdsShown;
        if (n == 0)
        {
            return true;
        }

        if (PilotProfile.MissionsFlown > 2)
        {
            bool poor = mission.score < 1;
            // With more than two missions flown, a second advertisement is due at once. After two
            // or three shown, it takes the player's death or a score below 1; from four on, it
            // takes both.
            if (n < 2 || (n <= 3 && (mission.playerKilled || poor)) || (n >= 4 && mission.playerKilled && poor))
            {
                return true;
            }
        }

        // Otherwise the gap since the last advertisement decides: longer for better-served players, shorter for
        // a good mission or a local-area connection, and longer the more advertisements this run has shown.
        int k = NetworkReachability.GetPlayerClass();
        int e = StarsEarned > 3 ? StarsEarned - 3 : 0;
        int w = NetworkReachability.IsLocalArea ? 1 : 0;
        int g = n < 6 ? 1 : n - 4;
        // Four stars widen the gap by one mission and five by two, and a local-area connection
        // narrows it by one. For example, player class 2, five stars, a local-area connection and
        // seven advertisements shown give 2 + 2 - 1 + 3, so six missions must have passed.
        return MenuSessionFlags.MissionsSinceAd >= k + e - w + g;
    }

    /// <summary>
    /// Each early return holds back what stands below it: first the empty passes, then the cloud
    /// write. Music and the services' polling stand above the cloud wait, so they go on while the
    /// save is being written.
    /// </summary>
    public override void Tick(bool sceneReady)
    {
        if (Mission is null)
        {
            // Once the menus are up, so the request is not lost in the scene's first passes.
            if (!mainMenuRequested && sceneReady)
            {
                mainMenuRequested = true;
                MenuController.RequestScreen(MenuController.MainMenu);
            }

            return;
        }

        if (!Started)
        {
            // The comparison includes the bound, so with 2 the debriefing begins on the first tick
            // after the third empty pass.
            if (PassesBeforeStart <= PassesBeforeBegin)
            {
                return;
            }

            Started = true;
            BeginDebrief();
        }

        ControllerDetector.PollChange();
        if (MusicPending && sceneReady)
        {
            MusicPlayer.PlayTrack(Mission.success ? SuccessTrack : FailTrack);
            MusicPending = false;
        }

        GameServices.Poll();
        if (!CloudWaitDone)
        {
            // The cloud session gives up on its own after its bound, so this wait ends; the local save is made.
            if (CloudSave.IsWriting)
            {
                return;
            }

            // From here on Draw shows the screen instead of counting passes, and StepSequence may
            // leave stage 0.
            CloudWaitDone = Ready = true;
            MenuController.ShowSavingNotice = false;
            ActivityIndicator.Stop();
        }

        // A pending advertisement offer holds the banner back, because RunOffers looks at that
        // offer only while BannerShown is false.
        if (!IsLeaving && !OffersDone && !PilotProfile.AdsOff && !BannerShown && !AdOfferPending)
        {
            BannerAds.ShowBanner();
            BannerShown = true;
        }

        OkButton?.UpdateSlide();
        LeaderboardButton?.Update(false);
        AchievementsButton?.Update(false);
        if (ReplayButton?.Update(false) == true)
        {
            // Remembered so that RunOffers adds neither a rating prompt nor an advertisement after
            // the player has used the replay sharing.
            ReplayUsed = true;
            GameplayRecorder.ShowSharing();
        }

        RatingButton?.Update(false);
        DetailButton?.Update();
        ScorePanel?.Update();
        // Works for one press only, since SkipAnimation sets Skipped; later presses are left to
        // the buttons and the score list.
        if (!Skipped && PointerInput.State == PointerInput.Down)
        {
            SkipAnimation();
        }

        SummaryPanel?.Update();
        RewardsPanel?.Update();
        float dt = AppState.GetFrameTime();
        if (Stars is not null)
        {
            foreach (var star in Stars)
            {
                star.Update(dt);
            }
        }

        // The clock starts only after the cloud wait, as the return above keeps it at 0. The limit
        // is well past the 1.5 seconds that five stars need, so stage 2 cannot get stuck on it.
        if (StarClock < StarClockLimit)
        {
            StarClock += dt;
        }

        StepSequence();
    }

    /// <summary>
    /// Called once, guarded by Started. It builds the texts before Ready can be set, so
    /// StepSequence finds them filled when it makes the panels.
    /// </summary>
    private void BeginDebrief()
    {
        if (Mission is null)
        {
            return;
        }

        AppState.SaveProgress(true);
        Mission.resultsApplied = true;
        ReportAchievements();
        BuildTexts();
        StarSound = ObjectSpawner.SpawnByName(StarSoundName);
        // Shared by all stars through a static member, so it has to be set before StepSequence
        // creates them; the source is stopped so that nothing is heard before a star lights.
        DebriefStars.StarSound = StarSound;
        StarSound?.GetComponent<AudioSource>()?.Stop();
    }

    /// <summary>The summary and rewards texts of the settled mission.</summary>
    public void BuildTexts()
    {
        if (Mission is not { } m)
        {
            return;
        }

        var summary = new StringBuilder();
        if (m.leftArea)
        {
            summary.Append(m.disconnected ? "Disconnected from the game.\n" : "Mission aborted.\n");
        }

        summary.Append("Score: ").Append(Number(m.score)).Append('\n');
        // A mission left early shows its reason above the score and no kills line; a finished one
        // with 3 kills and a score of 250 reads "Score: 250" and then "Kills:3".
        if (!m.leftArea)
        {
            summary.Append("Kills:").Append(Number(m.playerKills)).Append('\n');
        }

        var rewards = new StringBuilder("Credits: ").Append(Number(m.credits)).Append('\n');
        // Only a bonus that was paid is noted: a match left early pays nothing. The line of its own keeps the next
        // reward off the note.
        if (MissionRewards.PaysMatchBonus(m))
        {
            // With a score above 0 the note reads "(match 10x and +2000 bonus!)", otherwise
            // "(match +2000 bonus!)", since there is no score to multiply.
            rewards.Append("(match").Append(m.score > 0 ? " 10x and" : "").Append(" +2000 bonus!)\n");
        }

        if (m.skillPoints > 0)
        {
            rewards.Append("You've earned ").Append(Number(m.skillPoints)).Append(" pilot points!\n");
        }

        if (m.campaignAdvanced)
        {
            rewards.Append(m.campaignCompleted ? "Campaign is finished!" : "Advancing to year " + Number(PilotProfile.CampaignYear) + "!");
        }

        SummaryText = summary.ToString();
        RewardsText = rewards.ToString();
    }

    private static string Number(int value) => value.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Advances at most one stage per call and returns without a change while the current stage
    /// still has to wait. Tick calls it once per tick, SkipAnimation several times in a row, so
    /// each stage must be able to follow the previous one immediately.
    /// </summary>
    private void StepSequence()
    {
        switch (Stage)
        {
            case 0 or 1:
                if (!Ready)
                {
                    return;
                }

                Stars = new DebriefStars[5];
                for (int i = 0; i < Stars.Length; i++)
                {
                    var rect = FirstStarRect with { X = FirstStarRect.X + i * FirstStarRect.Width };
                    // The delay grows by 0.3 seconds per star, so the third one (index 2) waits
                    // 0.6 seconds. Stars from index StarsEarned on are made unlit.
                    Stars[i] = new DebriefStars(starTexture, emptyStarTexture, rect, Skipped ? 0f : i * StarInterval, i < StarsEarned);
                }

                Stage = 2;
                break;
            case 2:
                // Waits one interval per earned star: four stars hold the panels back until the
                // clock reaches 1.2 seconds, and no stars means no wait.
                if (!Skipped && Stars is not null && StarClock < StarsEarned * StarInterval)
                {
                    return;
                }

                SummaryPanel = new TextPanel(SummaryText, SummaryRect, 0f, true);
                SummaryPanel.SetAlignment(TextAnchor.UpperCenter);
                SummaryPanel.SlideIn();
                if (RewardsText.Length > 0)
                {
                    RewardsPanel = new TextPanel(RewardsText, RewardsRect, Skipped ? 0f : RewardsDelay, true);
                    RewardsPanel.SetAlignment(TextAnchor.UpperCenter);
                    RewardsPanel.SlideIn();
                }

                Stage = 3;
                break;
            case 3:
                // The rewards panel is the one to wait for when it exists, because it starts 0.8
                // seconds after the summary; without it the summary decides.
                if (!Skipped && (RewardsPanel ?? SummaryPanel) is { } last && !last.IsAtRest())
                {
                    return;
                }

                ReportAchievements();
                SlideButtonsIn();
                Stage = 4;
                // Ends the block that Enter began, now that the buttons are on their way in.
                AppState.UnblockInput();
                break;
        }
    }

    /// <summary>Everything shown at once: the stars lit without their sounds, the panels without delay.</summary>
    public void SkipAnimation()
    {
        // Set before the loop because StepSequence reads it to drop its waits and delays. Three
        // steps lead from stage 0 to 4; the guard ends the loop if Ready is still false and the
        // stage cannot move.
        Skipped = true;
        for (int guard = 0; Stage < 4 && guard < 8; guard++)
        {
            StepSequence();
        }

        SummaryPanel?.SkipDelay();
        RewardsPanel?.SkipDelay();
        if (Stars is not null)
        {
            foreach (var star in Stars)
            {
                star.Finish();
            }
        }
    }

    private void GoToMainMenu()
    {
        // Silences a star sound that may still be playing when the player leaves in the middle of
        // the sequence.
        StarSound?.GetComponent<AudioSource>()?.Stop();
        MenuController.RequestScreen(MenuController.MainMenu);
    }

    private void SlideButtonsIn()
    {
        OkButton?.SlideIn();
        ReplayButton?.SlideIn();
        DetailButton?.SlideIn();
        AchievementsButton?.SlideIn();
        LeaderboardButton?.SlideIn();
        RatingButton?.SlideIn();
    }

    private void SlideButtonsOut()
    {
        OkButton?.SlideOut();
        ReplayButton?.SlideOut();
        DetailButton?.SlideOut();
        AchievementsButton?.SlideOut();
        LeaderboardButton?.SlideOut();
        RatingButton?.SlideOut();
    }

    /// <summary>
    /// Ready is set only when there is a mission, and Enter has then made the buttons, which is why
    /// they are used below without a null check.
    /// </summary>
    public override void Draw()
    {
        if (!Ready)
        {
            PassesBeforeStart++;
            return;
        }

        // While leaving, the buttons are still drawn so that they can slide out, but their clicks
        // no longer count.
        bool locked = IsLeaving || !CloudWaitDone;
        if (OkButton!.Draw(!locked) && !locked)
        {
            LeftWithPanelOpen = ScorePanel is not null;
            GoToMainMenu();
        }

        if (DetailButton!.Draw(ScorePanel is null && !locked, false) && !locked && ScorePanel is null)
        {
            // The list and the buttons take turns: the buttons slide out here and come back below
            // once the list reports that it has faded, unless the screen is leaving.
            ScorePanel = new DebriefScorePanel();
            SlideButtonsOut();
        }

        LeaderboardButton!.Draw(locked);
        AchievementsButton!.Draw(locked);
        ReplayButton?.ClickForExternalScreen(locked);
        if (RatingButton!.Draw(locked))
        {
            RatingUsed = true;
        }

        if (!LeftWithPanelOpen)
        {
            // Cross-fades with the score list: at a list alpha of 0.25 the stars and panels are
            // drawn at 0.75. The Pop below must stay paired with this push.
            GuiColorStack.PushAlpha(1f - (ScorePanel?.GetFadeValue() ?? 0f));
            if (Stars is not null)
            {
                foreach (var star in Stars)
                {
                    star.Draw();
                }
            }

            SummaryPanel?.Draw();
            RewardsPanel?.Draw();
            GuiColorStack.Pop();
        }

        if (ScorePanel?.Draw() == true)
        {
            ScorePanel = null;
            if (!IsLeaving)
            {
                SlideButtonsIn();
            }
        }

        // Counts down from 3 in drawn passes, so the advertisement appears at the end of the third
        // pass. IsLeaveDone may let the screen go only after that.
        if (AdCountdown >= 1)
        {
            AdCountdown--;
            if (AdCountdown == 0)
            {
                ShowChosenAd();
            }
        }
    }

    /// <summary>Back never leaves by itself: it closes the score list, skips the animation, or at the end leaves.</summary>
    public override bool CanGoBack()
    {
        if (Mission is null)
        {
            return false;
        }

        if (Stage == 4)
        {
            if (ScorePanel is { } panel)
            {
                // Only starts the fade; Draw removes the list when it has ended and slides the
                // buttons back in.
                panel.Close();
            }
            else
            {
                GoToMainMenu();
            }
        }
        else if (Ready)
        {
            if (Skipped)
            {
                ScorePanel?.Close();
            }
            else
            {
                SkipAnimation();
            }
        }

        return false;
    }

    public override void Leave()
    {
        // A repeated call must not start the slide-outs again.
        if (IsLeaving || HasLeft)
        {
            return;
        }

        SlideButtonsOut();
        SummaryPanel?.SlideOut();
        RewardsPanel?.SlideOut();
        ScorePanel?.Close();
        ReportAchievements();
        base.Leave();
    }

    /// <summary>
    /// Asked repeatedly while the screen leaves. A false keeps it being drawn, which the
    /// slide-outs, the list's fade and the advertisement countdown all need in order to finish.
    /// </summary>
    public override bool IsLeaveDone()
    {
        if (Mission is null)
        {
            return true;
        }

        bool shown = (SummaryPanel is { } s && !s.IsOffScreen()) || (RewardsPanel is { } r && !r.IsOffScreen()) || (OkButton is { } ok && !ok.IsOffScreen());
        // Someone who left with the list open sees no summary or rewards, so once the list is gone
        // their positions no longer matter; a timeout ends the wait in any case.
        if (shown && !(LeftWithPanelOpen && ScorePanel is null) && !LeaveTimedOut)
        {
            return false;
        }

        if (LeaveTimedOut)
        {
            // Out of time: the offers are decided, but a chosen advertisement is no longer shown.
            ReportAchievements();
            RunOffers();
        }
        else
        {
            if (ScorePanel is not null)
            {
                return false;
            }

            ReportAchievements();
            // Safe to reach again on later calls, since OffersDone makes RunOffers return at once;
            // only the countdown then decides whether the screen may go.
            RunOffers();
            if (AdCountdown != 0)
            {
                return false;
            }
        }

        DropWidgets();
        Tips.Mode = CampaignState.OnlineMatch ? 0 : AfterMissionTipsMode;
        return true;
    }

    private void ReportAchievements()
    {
        // Called from several places so that the report is made whichever way the debriefing ends.
        // The first call, normally from BeginDebrief, does the work and the others return here.
        if (AchievementsReported || Mission is null)
        {
            return;
        }

        AchievementsReported = true;
        AchievementRules.ReportCollectionProgress(CampaignState.PlayerAircraftIndex);
        AchievementRules.ReportCareerAchievements();
    }

    private void RunOffers()
    {
        // Offline nothing is offered and OffersDone stays false; AdCountdown is then still 0, so
        // the leave is not held up.
        if (OffersDone || !FlightSession.online)
        {
            return;
        }

        OffersDone = true;
        // At most one offer is made, and none if the player has already used the replay or rating
        // button or the banner is up. The rating prompt comes before an advertisement, and each of
        // the two returns before the banner.
        if (!ReplayUsed && !RatingUsed && !BannerShown)
        {
            if (RatingPromptPending)
            {
                RatingPromptPending = false;
                MenuSessionFlags.RatingAsked = true;
                MenuSessionFlags.ScoreSinceRating = 0;
                RatePrompt.AskForReview(false);
                return;
            }

            if (AdOfferPending)
            {
                AdOfferPending = false;
                InterstitialChosen = InterstitialAds.IsReadyToShow();
                int shown = MenuSessionFlags.AdsShown;
                // A video is considered when no interstitial is ready or at least two
                // advertisements were shown. It must also be the first video, be ready, and be
                // allowed or follow more than five advertisements. Both flags can end up true.
                if (!InterstitialChosen || shown >= 2)
                {
                    VideoChosen = !MenuSessionFlags.VideoShown && (MenuSessionFlags.VideoAllowed || shown > 5) && RewardVideoAds.IsVideoReady();
                }

                if (InterstitialChosen || VideoChosen)
                {
                    // The count rises and the gap restarts at the choice, not at the showing, so
                    // CheckAdOffer's next decision already takes this advertisement into account.
                    MenuSessionFlags.AdsShown++;
                    MenuSessionFlags.MissionsSinceAd = 0;
                    MenuSessionFlags.ScoreSinceAd = 0;
                    AdCountdown = AdCountdownPasses;
                    return;
                }
            }
        }

        if (!BannerShown)
        {
            BannerAds.ShowBanner();
            BannerShown = true;
        }
    }

    private void ShowChosenAd()
    {
        AppState.AudioRestorePending = true;
        // The video wins when both kinds were chosen, so InterstitialChosen alone does not tell
        // which one is shown.
        if (VideoChosen)
        {
            MenuSessionFlags.VideoShown = true;
            MenuSessionFlags.VideoAllowed = true;
            MenuSessionFlags.HangarVideoOffer = false;
            RewardVideoAds.ShowVideoLenient();
        }
        else
        {
            InterstitialAds.Show();
        }

        PilotProfile.DebriefCount++;
        PilotProfile.Dirty = true;
    }
}
