/*
 * Runs the home screen as a visit that starts in Enter, waits in Tick until the scene is ready and
 * no ad is up, then slides its widgets in through FirstStart. Draw reads the clicks and requests
 * the next screen; Leave starts the slide-out, and IsLeaveDone reports when the screen may go.
 * Invitations, notices, the reward and tips compete for one place on screen, which CanShowPopup
 * guards for all but the reward. Fields such as StartSpinnerOnLeave, MuteOnLeave and
 * FadeOutRequested carry a launch decision from the click to the end of the leave.
 */
namespace Kovrin;

using System.Globalization;
using Kovrin.Engine;

/// <summary>
/// The home screen: buttons to the pilot record, the campaigns, the hangar, a match and a single mission, the
/// corner icons, the rank badges, the year panel and the current aircraft over the 3D viewer; it grants and
/// announces the daily log-in reward, announces a new campaign year's aircraft and a controller, turns match
/// invitations into a question, and shows one tip per visit.
/// </summary>
public sealed class MainMenuScreen : MenuScreen
{
    public static readonly Color NewBadgeColor = new(0.24f, 0.72f, 0.23f, 1f);

    /// <summary>Above this many credits earned, no video reward is offered.</summary>
    public const int EarnedCreditsCap = 999_749_998;

    /// <summary>Above this many credits in hand, no video reward is offered (except on 25 December).</summary>
    public const int AvailableCreditsCap = 249_999;

    /// <summary>
    /// Links Draw to Tick for an invitation accepted from outside: Draw arms it and Tick consumes
    /// it to launch. Enter and Leave replace it, so an armed flag doesn't reach another visit.
    /// </summary>
    private AttentionFlag attention = new();

    /// <summary>
    /// The session flag lets one construction per session do the daily work. The reward is credited
    /// here, but its announcement waits for FirstStart, when there is a screen to show it on.
    /// </summary>
    public MainMenuScreen()
        : base(MenuController.MainMenu)
    {
        if (MenuSessionFlags.DailyRewardChecked)
        {
            return;
        }

        MenuSessionFlags.DailyRewardChecked = true;
        GrantDailyReward();
        PrepareRewardVideo();
    }

    public MenuModelViewer? ModelViewer { get; private set; }
    public TextButton? PilotButton { get; private set; }
    public TextButton? ServiceButton { get; private set; }
    public TextButton? AircraftButton { get; private set; }
    public TextButton? MatchButton { get; private set; }
    public TextButton? FlyButton { get; private set; }
    public EdgeIconButton? OptionsIcon { get; private set; }
    public EdgeIconButton? GalleryIcon { get; private set; }
    public FlaggedIconButton? VideosIcon { get; private set; }
    public RankBadges? RankBadges { get; private set; }
    public YearPanel? YearPanel { get; private set; }
    public CurrentAircraftPanel? CurrentAircraftPanel { get; private set; }
    public MainMenuLayout? Layout { get; private set; }
    public int PanelFramesLeft { get; private set; }
    public bool FirstTick { get; private set; }
    public bool FadeOutRequested { get; private set; }
    public bool Started { get; private set; }
    public bool InvitationMode { get; private set; }
    public bool InviteCheckPending { get; private set; }
    public bool MuteOnLeave { get; private set; }
    public bool StartMusic { get; private set; }
    public bool StartSpinnerOnLeave { get; private set; }
    /// <summary>
    /// Enter doesn't reset this, so a return to the same screen object puts the default focus on
    /// the last button used.
    /// </summary>
    public int ChoiceOfButton { get; private set; } = -1;
    public ConfirmDialog? Dialog { get; private set; }
    /// <summary>
    /// Tells Tick and Pause what the dialog asks; 0 is the match invitation, the one kind this
    /// class opens.
    /// </summary>
    public int DialogKind { get; private set; }

    /// <summary>The invitation the open invitation dialog asks about.</summary>
    public InvitationInfo? DialogInvitation { get; private set; }
    public PopupPanel? Popup { get; private set; }

    /// <summary>"Match" takes part: the game started online and the player is signed in.</summary>
    public bool Online { get; private set; }

    /// <summary>The buttons' rects on the virtual screen, 70 x 45 each.</summary>
    public static readonly Rect PilotRect = new(10, 70, 70, 45);
    public static readonly Rect ServiceRect = new(10, 120, 70, 45);
    public static readonly Rect AircraftRect = new(10, 170, 70, 45);
    public static readonly Rect MatchRect = new(400, 70, 70, 45);
    public static readonly Rect FlyRect = new(400, 220, 70, 45);

    public override void Register()
    {
        MenuController.SetHomeScreen(this);
        MenuController.PrepareFadeIn(false);
        Tips.Init();
    }

    public override void Enter()
    {
        ModelViewer = MenuController.ModelViewer;
        ModelViewer?.Show(CampaignState.PlayerAircraftIndex);
        ModelViewer?.SetCameraControl(true);

        // Settled once per visit: the layout, the skipping of Match and its drawing all follow
        // this value, even if the room's availability changes later.
        Online = FlightSession.online && MultiplayerRoom.IsAvailable();
        bool videos = GameplayRecorder.IsAvailable;
        Layout = new MainMenuLayout(Online, videos, false);
        PadNavigator.SetLayout(Layout);

        FirstTick = true;
        StartMusic = true;
        // A screen object can be entered again, so what the last visit left behind is cleared
        // before any Tick can act on it.
        FadeOutRequested = Started = InvitationMode = InviteCheckPending = MuteOnLeave = StartSpinnerOnLeave = false;
        PanelFramesLeft = 0;
        Dialog = null;
        Popup = null;
        attention = new AttentionFlag();

        PilotButton = new TextButton("Pilot", PilotRect);
        ServiceButton = new TextButton("Service", ServiceRect);
        AircraftButton = new TextButton("Aircraft", AircraftRect);
        MatchButton = new TextButton("Match", MatchRect);
        FlyButton = new TextButton("Fly!", FlyRect);
        OptionsIcon = new EdgeIconButton(UiEngine.LoadTexture("icon_options_sm"), UiEngine.LoadTexture("icon_options_sm_hi"), 64, 64, 2, new SlidePoint(480, 0));
        GalleryIcon = new EdgeIconButton(UiEngine.LoadTexture("icon_detail2"), UiEngine.LoadTexture("icon_detail2_hi"), 64, 64, 6, new SlidePoint(0, 320));
        VideosIcon = videos
            ? new FlaggedIconButton(UiEngine.LoadTexture("icon_watchvideos"), UiEngine.LoadTexture("icon_watchvideos_hi"), 64, 64, 2, new SlidePoint(416, 0))
            : null;

        var badge = UiEngine.LoadTexture("badge_new");
        if (PilotProfile.SkillPointsAvailable > 0)
        {
            PilotButton.SetBadge(badge, 24, NewBadgeColor);
        }

        if (AppState.HangarAttention)
        {
            AircraftButton.SetBadge(badge, 24, NewBadgeColor);
        }

        RankBadges = new RankBadges();
        YearPanel = new YearPanel(false);
        CurrentAircraftPanel = CampaignState.PlayerAircraftIndex != -1 ? new CurrentAircraftPanel(CampaignState.PlayerAircraftIndex) : null;

        // An invitation accepted before the menu opened must be known now, since Tick would
        // otherwise start the music first.
        if (Online)
        {
            CheckInvitationAcceptance();
        }
        else
        {
            // Offline the button is still made and slides with the others, but Draw leaves it out
            // and the pad has to pass over it.
            MatchButton.Skipped = true;
        }

        // Pilot to Options (0 to 5) are kept as the default. After a visit to the gallery the
        // choice is 6, so focus starts on Fly!, as it does on the first visit with -1.
        PadNavigator.SetDefaultIndex(ChoiceOfButton is >= 0 and <= 5 ? ChoiceOfButton : MainMenuLayout.Fly);
        base.Enter();
    }

    public override void Leave()
    {
        // A second call while the screen is leaving or gone would start the slides and fades
        // again.
        if (IsLeaving || HasLeft)
        {
            return;
        }

        ModelViewer?.SetCameraControl(false);
        SlideOutAll();
        RankBadges?.FadeOut();
        YearPanel?.FadeOut();
        CurrentAircraftPanel?.FadeOut();
        ClosePopups();
        InvitationMode = false;
        attention = new AttentionFlag();
        Tips.SaveIfDirty();
        base.Leave();
    }

    /// <summary>
    /// The return value says whether the back action may go on. The first tick and an open dialog
    /// swallow it; closing a popup, a tip or the inspect view does not.
    /// </summary>
    public override bool CanGoBack()
    {
        if (FirstTick)
        {
            return false;
        }

        if (Dialog is { } dialog)
        {
            // The dialog stays in its field, so Tick goes on polling it for a result and does the
            // clearing up.
            dialog.Close();
            return false;
        }

        ClosePopups();
        // Undoes what Tick did when the inspect view opened: the buttons come back and the input
        // block is lifted.
        if (ModelViewer is { InspectMode: true } viewer)
        {
            viewer.ExitInspectMode();
            viewer.SetCameraControl(false);
            SlideInAll();
            AppState.UnblockInput();
        }

        return true;
    }

    /// <summary>
    /// A pause counts as a refusal: the question is dropped, the room is told to decline, and the
    /// camera goes back to the player.
    /// </summary>
    public override void Pause()
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        dialog.Close();
        Dialog = null;
        DialogInvitation = null;
        AppState.DialogOpen = false;
        if (DialogKind == 0)
        {
            MultiplayerRoom.DeclineInvitation();
        }

        ModelViewer?.SetCameraControl(true);
    }

    public override void Tick(bool sceneReady)
    {
        CheckInvitationAcceptance();
        // The start is held back until the scene is ready and neither kind of ad is active, so
        // music and slides don't run behind an ad.
        if (sceneReady && InterstitialAds.IsIdle() && RewardVideoAds.IsNotShowing())
        {
            RestoreAudio();
            // In invitation mode StartMusic stays set and the menu track is not begun, as the
            // screen is about to launch a match.
            if (!InvitationMode && StartMusic)
            {
                StartMusic = false;
                MusicPlayer.PlayTrack("MenuMusic");
                SetListenerVolume(1f);
            }

            if (FirstTick)
            {
                FirstTick = false;
                ActivityIndicator.Stop();
            }

            if (!Started)
            {
                Started = true;
                FirstStart();
            }
        }

        // Before FirstStart has run, no dialog is opened or polled and no widget is updated.
        if (!Started)
        {
            return;
        }

        // Draw arms the flag once the daily reward is out of the way, so this launch falls in a
        // later tick, after the spinner was started.
        if (InvitationMode && attention.Consume())
        {
            ChoiceOfButton = MainMenuLayout.Match;
            AcceptAndLaunch();
        }

        // Checked ahead of the answer: CloseInvitationDialog empties Dialog, so an invitation that
        // is gone can't be accepted just below. Control of the camera is returned before
        // ShowNotice, which takes it away again if the notice appears.
        if (Dialog is { } asked && DialogKind == 0 && DialogInvitation is { } invitation && !MultiplayerRoom.HoldsInvitation(invitation.InvitationId))
        {
            // Withdrawn or lapsed while the player was asked: the question goes as an answered one does, answering nothing.
            asked.CloseByItself();
            CloseInvitationDialog();
            ModelViewer?.SetCameraControl(true);
            ShowNotice(LaunchScreen.MessageText(2));
        }

        // A result of -1 means no answer yet, 1 accepts, and any other value declines. On
        // acceptance the camera stays locked because the screen is leaving.
        if (Dialog is { } dialog && dialog.GetResult() is var answer and not -1)
        {
            CloseInvitationDialog();
            if (answer == 1)
            {
                AcceptAndLaunch();
            }
            else
            {
                MultiplayerRoom.DeclineInvitation();
                ModelViewer?.SetCameraControl(true);
            }
        }

        // The order matters: TakeInvitation isn't called while something else is on screen, so the
        // invitation remains with the room until the question can be asked.
        if (CanShowPopup() && MultiplayerRoom.TakeInvitation() is { } received)
        {
            // The match settings are already those of an invited match while the question is open.
            // Declining leaves them so, but Fly! and Match set their own before launching.
            AppState.MatchMode = 1;
            CampaignState.OnlineMatch = true;
            string name = string.IsNullOrEmpty(received.InviterName) ? "Someone" : received.InviterName;
            Dialog = new ConfirmDialog("You are invited!", name + " is challenging you to a match!", "Accept!", "Decline");
            DialogKind = 0;
            DialogInvitation = received;
            AppState.DialogOpen = true;

            // The question is drawn above the menu scene's dim overlay, which a screen opening a dialog asks for.
            AppState.DimRequested = true;
            ModelViewer?.SetCameraControl(false);
        }

        foreach (var button in Buttons())
        {
            button.UpdateSlide();
        }

        OptionsIcon?.Update();
        GalleryIcon?.Update();
        if (VideosIcon?.Update(IsLeaving) == true)
        {
            GameplayRecorder.OpenVideoView();
        }

        RankBadges?.Update();
        YearPanel?.Update();
        CurrentAircraftPanel?.Update();

        // Runs each started tick; ShowNotice ignores a null or empty text, and drops the message
        // if another panel is up.
        ShowNotice(ControllerDetector.PollChange());
        Popup?.Update();
        Tips.Update();

        // The viewer is asked first so that its flag follows the camera even when the menu ignores
        // the change. Entering the view hides the buttons and blocks input; leaving it does the
        // reverse, so blocks and releases stay paired.
        if (ModelViewer?.UpdateInspectMode() == true && !InvitationMode && !IsLeaving && !AppState.AwaitingFocus)
        {
            if (ModelViewer.InspectMode)
            {
                AppState.BlockInput();
                SlideOutAll();
            }
            else
            {
                SlideInAll();
                AppState.UnblockInput();
            }
        }
    }

    public override void Draw()
    {
        if (PanelFramesLeft > 0)
        {
            PanelFramesLeft--;
        }

        RankBadges?.Draw();
        if (CampaignState.IsCampaignRunning())
        {
            YearPanel?.Draw();
        }

        CurrentAircraftPanel?.Draw();

        // Taken once, before the clicks are read. Each button test below calls the widget first
        // and then looks at this, so the widget call still runs in frames where its result is
        // thrown away.
        bool active = Started && !IsLeaving && !AppState.AwaitingFocus && Dialog is null && !InvitationMode;
        // Keeps a corner icon from acting on a press that a button, or the gallery icon before it,
        // has already used.
        bool clicked = false;
        if (PilotButton!.IsClicked() && active)
        {
            clicked = true;
            ChoiceOfButton = MainMenuLayout.Pilot;
            MenuController.RequestScreen(MenuController.Pilot);
        }

        if (ServiceButton!.IsClicked() && active)
        {
            clicked = true;
            ChoiceOfButton = MainMenuLayout.Service;
            MenuController.RequestScreen(MenuController.Campaign);
        }

        if (AircraftButton!.IsClicked() && active)
        {
            clicked = true;
            ChoiceOfButton = MainMenuLayout.Aircraft;
            MenuController.RequestScreen(MenuController.Hangar);
        }

        // A single flight clears what an earlier match or invitation left in the match settings;
        // without this the launch screen would still find an online match.
        if (FlyButton!.IsClicked() && active)
        {
            clicked = true;
            ChoiceOfButton = MainMenuLayout.Fly;
            AppState.MatchMode = -1;
            CampaignState.OnlineMatch = false;
            GoLaunch();
        }

        // Mode 3 marks a match started from this button, where an accepted invitation uses 1. A
        // held invitation is cleared first so it doesn't mix with the new match.
        if (Online && MatchButton!.Draw(GameServices.IsSignedIn) && active)
        {
            clicked = true;
            ChoiceOfButton = MainMenuLayout.Match;
            AppState.MatchMode = 3;
            CampaignState.OnlineMatch = true;
            MultiplayerRoom.ClearInvitation();
            PrepareOnlineLaunch();
            GoLaunch();
        }

        if (GalleryIcon!.Draw(true, false) && !clicked && active)
        {
            clicked = true;
            ChoiceOfButton = MainMenuLayout.Gallery;
            MenuController.RequestScreen(MenuController.Gallery);
        }

        if (OptionsIcon!.Draw(true, false) && !clicked && active)
        {
            ChoiceOfButton = MainMenuLayout.Options;
            MenuController.RequestScreen(MenuController.Options);
        }

        VideosIcon?.ClickForExternalScreen(IsLeaving);

        // A popup hides the tip while it is up. Whichever of them closes hands the camera back to
        // the player, since opening it took control away.
        if (Popup is { } popup)
        {
            if (popup.Draw(true))
            {
                Popup = null;
                ModelViewer?.SetCameraControl(true);
            }
        }
        else if (Tips.Visible && !Tips.Draw())
        {
            ModelViewer?.SetCameraControl(true);
        }

        // The reward must have been shown and dismissed first. DailyRewardPending covers the
        // frames before FirstStart shows it, and the Popup test covers the time it is open; then
        // the launch is armed and the spinner covers the wait.
        if (InviteCheckPending && !IsLeaving && !DailyRewardPending() && Popup is null)
        {
            InviteCheckPending = false;
            attention.Arm(0);
            ActivityIndicator.Start();
        }
    }

    public override void DrawOverlay() => Dialog?.Draw();

    /// <summary>The badge strip and the panels keep the pixels of their making: made again for the new scale, as far faded in as before.</summary>
    public override void Relayout()
    {
        if (RankBadges is { } badges)
        {
            RankBadges = new RankBadges();
            RankBadges.Fade.Match(badges.Fade);
        }

        if (YearPanel is { } year)
        {
            YearPanel = new YearPanel(false);
            YearPanel.Fade.Match(year.Fade);
        }

        if (CurrentAircraftPanel is { } panel)
        {
            CurrentAircraftPanel = new CurrentAircraftPanel(panel.AircraftIndex);
            CurrentAircraftPanel.Fade.Match(panel.Fade);
        }
    }

    /// <summary>
    /// Polled until it returns true. A timeout skips all the waiting, so a widget or popup that
    /// never finishes can't hold the menu open, but the spinner and the muting below still happen.
    /// </summary>
    public override bool IsLeaveDone()
    {
        if (!LeaveTimedOut)
        {
            if (Buttons().Any(b => !b.IsOffScreen()) || !OptionsIcon!.Hidden || !GalleryIcon!.Hidden)
            {
                return false;
            }

            if (Popup is not null || Dialog is not null || Tips.Visible)
            {
                return false;
            }
        }

        // Started after the buttons are gone, and cleared at once because the fade check below may
        // send the caller back here many times.
        if (StartSpinnerOnLeave)
        {
            StartSpinnerOnLeave = false;
            ActivityIndicator.Start();
        }

        // A leave that asked for a fade must wait until the screen is held black, or the next
        // screen would appear during it.
        if (!LeaveTimedOut && (PanelFramesLeft >= 1 || (FadeOutRequested && !MenuController.ScreenHeldBlack)))
        {
            return false;
        }

        RankBadges = null;
        YearPanel = null;
        CurrentAircraftPanel = null;
        if (MuteOnLeave)
        {
            MusicPlayer.Stop();
            SetListenerVolume(0f);
        }

        return true;
    }

    /// <summary>The daily reward's announcement text for the days, credits per day and total.</summary>
    public static string DailyRewardText(int days, int perDay, int credits)
    {
        // The total is printed as given, not multiplied here: 3, 100 and 300 yield "3 days x 100 =
        // 300 credits!". The invariant culture keeps the digits the same in all locales.
        string d = days.ToString(CultureInfo.InvariantCulture);
        return "\nDaily log-in reward!\n" + d + " consecutive days logged in!\n" + d + " days x "
            + perDay.ToString(CultureInfo.InvariantCulture) + " = " + credits.ToString(CultureInfo.InvariantCulture) + " credits!\n";
    }

    /// <summary>Whether a video reward may be offered this run, from the profile's counters and its gift rule.</summary>
    public static bool VideoRewardPossible(bool christmas, int creditsEarned, int creditsAvailable, bool giftAvailable)
        => creditsEarned <= EarnedCreditsCap && (christmas || creditsAvailable <= AvailableCreditsCap) && giftAvailable;

    private static void GrantDailyReward()
    {
        // Cleared first, so a check that grants nothing leaves no figures behind for
        // ShowDailyReward to announce.
        AppState.DailyRewardCredits = AppState.DailyRewardDetailA = AppState.DailyRewardDetailB = 0;
        var reward = DailyLoginReward.Check();
        if (reward.Credits <= 0)
        {
            return;
        }

        AppState.DailyRewardCredits = reward.Credits;
        AppState.DailyRewardDetailA = reward.Days;
        AppState.DailyRewardDetailB = reward.PerDay;
        PilotProfile.AddCredits(reward.Credits);
        // Saved straight after crediting, so the credits don't depend on a later save.
        AppState.SaveProgress(true);
    }

    private static void PrepareRewardVideo()
    {
        // Runs after the daily grant, so the counters are read with the reward already credited.
        // With 250,000 in hand the answer is no, one above the cap, unless it is Christmas.
        bool possible = VideoRewardPossible(PilotProfile.IsChristmas, PilotProfile.CreditsEarned, PilotProfile.CreditsAvailable, DailyGiftCheck.IsAvailable);
        MenuSessionFlags.VideoAllowed = possible;
        MenuSessionFlags.RewardOfferOpen = possible;
        // A video is also loaded when no reward may be offered, provided the network check allows
        // it; the two session flags still say no.
        if (possible || NetworkReachability.IsWifiWithAds)
        {
            RewardVideoAds.LoadVideo();
        }
    }

    private static void SetListenerVolume(float volume)
    {
        if (UiEngine.Engine is { } engine)
        {
            engine.Audio.ListenerVolume = volume;
        }
    }

    /// <summary>
    /// Yields nothing before Enter has made the buttons. Match is included offline too, so it
    /// slides and IsLeaveDone waits for it like the rest.
    /// </summary>
    private IEnumerable<TextButton> Buttons()
    {
        foreach (var b in new[] { PilotButton, ServiceButton, AircraftButton, MatchButton, FlyButton })
        {
            if (b is not null)
            {
                yield return b;
            }
        }
    }

    /// <summary>
    /// The videos icon is null without the recorder and is then passed over.
    /// </summary>
    private IEnumerable<EdgeIconButton> Icons()
    {
        foreach (var i in new[] { OptionsIcon, GalleryIcon, VideosIcon })
        {
            if (i is not null)
            {
                yield return i;
            }
        }
    }

    /// <summary>
    /// The order sets the priority. The reward comes first and its popup makes CanShowPopup false,
    /// so the controller notice, the aircraft report and the tip give way to it. The slots are
    /// loaded before CheckNewAircraft asks whether a campaign is running.
    /// </summary>
    private void FirstStart()
    {
        CampaignState.LoadSlotsFromProfile();
        SlideInAll();
        if (MenuController.ScreenHeldBlack)
        {
            MenuController.FadeIn();
        }

        ShowDailyReward();
        if (!InvitationMode && !IsLeaving)
        {
            BannerAds.ShowBanner();
        }

        if (AppState.AnnounceController)
        {
            // Cleared whether or not the notice gets shown, so it is tried once.
            AppState.AnnounceController = false;
            ShowNotice(ControllerDetector.DetectNow());
        }

        CheckNewAircraft();
        if (CanShowPopup() && Tips.ChooseAndShow())
        {
            ModelViewer?.SetCameraControl(false);
        }

        Tips.ScreenShown();
        PointerInput.Reset();
    }

    private void SlideInAll()
    {
        foreach (var b in Buttons())
        {
            b.SlideIn();
        }

        foreach (var i in Icons())
        {
            i.SlideIn();
        }
    }

    private void SlideOutAll()
    {
        foreach (var b in Buttons())
        {
            b.SlideOut();
        }

        foreach (var i in Icons())
        {
            i.SlideOut();
        }
    }

    private void ClosePopups()
    {
        Popup?.Close();
        if (Tips.Visible)
        {
            Tips.Close();
        }
    }

    /// <summary>
    /// Allows one popup, dialog or tip at a time, and none while the screen is leaving, accepting
    /// an invitation or waiting for focus.
    /// </summary>
    private bool CanShowPopup() => !IsLeaving && !InvitationMode && !MultiplayerRoom.AcceptOnStart && Popup is null
        && Dialog is null && !Tips.Visible && !AppState.AwaitingFocus;

    /// <summary>
    /// A message that can't be shown now is dropped, not queued. The camera is locked while the
    /// popup is up, and Draw unlocks it when the popup closes.
    /// </summary>
    private void ShowNotice(string? text)
    {
        if (string.IsNullOrEmpty(text) || !CanShowPopup())
        {
            return;
        }

        Popup = new PopupPanel(text);
        Popup.Show();
        ModelViewer?.SetCameraControl(false);
    }

    private void ShowDailyReward()
    {
        // Unlike ShowNotice this doesn't ask CanShowPopup, so the reward is announced even in
        // invitation mode, where the launch waits for it.
        if (AppState.DailyRewardCredits < 1 || AppState.DailyRewardDetailA <= 0)
        {
            return;
        }

        string text = DailyRewardText(AppState.DailyRewardDetailA, AppState.DailyRewardDetailB, AppState.DailyRewardCredits);
        // The text is built before the figures are zeroed. Zeroing them keeps the reward from
        // being announced again and makes DailyRewardPending false.
        AppState.DailyRewardCredits = AppState.DailyRewardDetailA = AppState.DailyRewardDetailB = 0;
        Popup = new PopupPanel(text);
        Popup.Show();
        ModelViewer?.SetCameraControl(false);
        OneShotSound.Play("Menu_AudioSource_DailyBonus");
    }

    private void CheckNewAircraft()
    {
        if (CampaignState.IsCampaignRunning())
        {
            int last = SettingsStore.GetInt(SettingsStore.KeyYearReportShown);
            int year = PilotProfile.CampaignYear;
            // The report needs both the request flag and a later year than the stored one: with 2
            // stored and year 3 reached, year 3 is announced.
            if (AppState.ShowYearReport && last < year)
            {
                ShowNotice(NewAircraftReport.ReportForYear(year));
            }

            // Tests for a difference, not an increase. If 5 is stored and a new campaign is in
            // year 1, nothing is announced but 1 is stored, so year 2 can be announced when it
            // comes.
            if (last != year)
            {
                SettingsStore.SetInt(SettingsStore.KeyYearReportShown, year);
                SettingsStore.Save();
            }
        }

        AppState.ShowYearReport = false;
    }

    // The invitation dialog is gone, answered or not: its flags are cleared and the dim overlay released.
    private void CloseInvitationDialog()
    {
        // These flags are the dialog's trace outside this class; leaving out the dim release would
        // keep the overlay over the menu.
        AppState.DialogAnswered = true;
        AppState.DialogOpen = false;
        AppState.DimReleaseRequested = true;
        Dialog = null;
        DialogInvitation = null;
    }

    private void CheckInvitationAcceptance()
    {
        // Latches once per visit. While InvitationMode is set the normal clicks are inactive and
        // no notice or tip opens.
        if (!InvitationMode && MultiplayerRoom.AcceptOnStart)
        {
            InvitationMode = true;
            InviteCheckPending = true;
        }
    }

    /// <summary>
    /// Serves both routes, the dialog's answer and an acceptance from outside. The sound drops at
    /// once, while the music itself is stopped in IsLeaveDone; the room is told last, after the
    /// launch screen has been requested.
    /// </summary>
    private void AcceptAndLaunch()
    {
        AppState.MatchMode = 1;
        CampaignState.OnlineMatch = true;
        GoLaunch();
        MuteOnLeave = true;
        SetListenerVolume(0f);
        MultiplayerRoom.AcceptInvitation();
    }

    /// <summary>
    /// Used by the Match button, not by invitations. FadeOutRequested makes IsLeaveDone wait for
    /// the black screen that this fade leads to.
    /// </summary>
    private void PrepareOnlineLaunch()
    {
        MenuController.FadeOut();
        FadeOutRequested = true;
        MuteOnLeave = true;
        AppState.BlockInput();
        AppState.OnlineLaunch = true;
        BannerAds.HideBanner();
    }

    private void GoLaunch()
    {
        // Just noted here; the spinner starts in IsLeaveDone, when the buttons have slid away.
        StartSpinnerOnLeave = true;
        MenuController.RequestScreen(MenuController.Launch);
    }

    private static bool DailyRewardPending() => AppState.DailyRewardCredits > 0;

    private static void RestoreAudio()
    {
        // Tick calls this on each ready frame, so the pending flag keeps it from overriding the
        // volumes again after the one restore.
        if (!AppState.AudioRestorePending)
        {
            return;
        }

        SetListenerVolume(1f);
        MusicPlayer.SetVolume(1f);
        AppState.AudioRestorePending = false;
    }
}
