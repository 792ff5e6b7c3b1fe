namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The hangar: every aircraft the current campaign lists this year as a card. An owned aircraft is chosen at
/// once; one that is affordable but not owned goes to the purchase screen; the rest show locked. A player short
/// of credits may be offered a rewarded video.
/// </summary>
public sealed class HangarScreen : MenuScreen
{
    /// <summary>Virtual units: where the card texts start inside each card.</summary>
    public static readonly SlidePoint TextOffset = new(-6, 5);

    /// <summary>Credits the rewarded video pays.</summary>
    public const int RewardCredits = 10000;

    public const float CarouselTop = 50f;
    public const float CarouselHeight = 210f;
    public const int VisibleCards = 3;

    /// <summary>The carousel's start mode that puts the first item on the first whole card.</summary>
    public const int StartMode = 0;

    private bool rewardOffered;

    /// <summary>The pointer claim of this frame is the question's own stop on the cards, not a widget's press.</summary>
    private bool questionClaim;

    /// <summary>The credits the cards' selectability was last worked out for.</summary>
    private int creditsListed;

    public HangarScreen()
        : base(MenuController.Hangar)
    {
    }

    public MenuModelViewer? Viewer { get; private set; }
    public bool FirstPick { get; private set; }
    public bool RefreshTexts { get; private set; }
    public int StartIndex { get; private set; }
    public int CurrentAircraft { get; private set; }
    public int PickedIndex { get; private set; }
    public bool ShowingSheet { get; private set; }

    /// <summary>The picked aircraft's figures and price while a purchase is under way; the cards fade under it.</summary>
    public AircraftDataSheet? Sheet { get; private set; }
    public bool OfferReward { get; private set; }
    public AttentionFlag? AdTrigger { get; private set; }
    public ITexture? LockIcon { get; private set; }
    public ITexture? UnlockIcon { get; private set; }
    public CreditsBadge? CreditsBadge { get; private set; }
    public YearPanel? YearPanel { get; private set; }
    public TextButton? BackButton { get; private set; }
    public EdgeIconButton? RewardButton { get; private set; }
    public List<ListItem> Items { get; } = new();
    public CardCarousel? Carousel { get; private set; }
    public ConfirmDialog? RewardDialog { get; private set; }
    public HangarLayout? Layout { get; private set; }

    /// <summary>The video was asked for and has not yet given its result.</summary>
    public bool AdStarted { get; private set; }

    public override void Enter()
    {
        Layout = new HangarLayout();
        PadNavigator.SetLayout(Layout);
        Viewer = MenuController.ModelViewer;
        Viewer?.SetCameraControl(false);
        Viewer?.ResetCamera();
        FirstPick = true;
        RefreshTexts = true;
        StartIndex = 0;
        CurrentAircraft = CampaignState.PlayerAircraftIndex;
        PickedIndex = -1;
        ShowingSheet = false;
        Sheet = null;
        OfferReward = false;
        AdStarted = false;
        AdTrigger = new AttentionFlag();
        LockIcon = UiEngine.LoadTexture("icon_lock");
        UnlockIcon = UiEngine.LoadTexture("icon_unlock");
        CreditsBadge = new CreditsBadge();
        if (AppState.CreditsBadgeAtOnce)
        {
            AppState.CreditsBadgeAtOnce = false;
            CreditsBadge.ShowNow();
        }

        YearPanel = new YearPanel(false);
        BuildList();

        BackButton = new TextButton("Back", MenuSkin.BackButtonRect);
        RewardButton = new EdgeIconButton(UiEngine.LoadTexture("icon_reward"), UiEngine.LoadTexture("icon_reward_hi"), 42, 42, 2, new SlidePoint(480, 0))
        {
            Skipped = true,
        };
        Carousel = new CardCarousel(CarouselTop, CarouselHeight, Items, VisibleCards, StartIndex, StartMode);
        Carousel.SlideIn();
        BackButton.SlideIn();
        rewardOffered = MenuSessionFlags.RewardOfferOpen && OfferReward && RewardVideoAds.IsVideoReady();
        if (rewardOffered)
        {
            RewardButton.Skipped = false;
            RewardButton.SlideIn();
        }

        // The first pad focus is the card that shows the viewer's aircraft, so an activate without a move keeps it.
        PadNavigator.SetDefaultIndex(HangarLayout.DefaultFocusIndex(StartIndex, Carousel.Wraps));
        if (!PilotProfile.AdsOff)
        {
            BannerAds.ShowBanner();
        }

        base.Enter();
    }

    public override bool CanGoBack()
    {
        if (RewardDialog is not null)
        {
            CloseRewardDialog();
            return false;
        }

        return Carousel is null || Carousel.IsInteractive();
    }

    public override void Pause() => CloseRewardDialog();

    public override void Tick(bool sceneReady)
    {
        BackButton?.UpdateSlide();
        RewardButton?.Update();
        PollReward();

        if (RewardDialog is { } dialog)
        {
            // The question stops the cards behind it: the pointer counts as claimed for the rest of the frame, but
            // for the question's own draw, last in the frame, so that its buttons take the pointer.
            questionClaim = !PointerInput.Claimed;
            PointerInput.Claimed = true;
            if (dialog.GetResult() is var result and not -1)
            {
                RewardDialog = null;
                AppState.DimReleaseRequested = true;
                if (result == 1 && AdTrigger!.Arm(0))
                {
                    BannerAds.HideBanner();
                    AppState.BlockInput();
                    AppState.AwaitingFocus = true;
                }
            }
        }

        if (AdTrigger is { } trigger && trigger.Consume())
        {
            RewardButton?.SlideOut();
            AdStarted = true;
            RewardVideoAds.ShowVideoStrict();
        }

        // Credits that came while the hangar is up (a watched video) unlock the cards they pay for at once.
        if (PilotProfile.CreditsAvailable != creditsListed)
        {
            RefreshTexts = true;
        }

        if (Carousel is { } carousel)
        {
            carousel.Update();
            if (!IsLeaving && carousel.IsChosen())
            {
                if (FirstPick)
                {
                    FirstPick = false;
                    TakePick(carousel);
                }

                if (carousel.IsFadingAll())
                {
                    MenuController.RequestScreen(ShowingSheet ? MenuController.Purchase : MenuController.MainMenu);
                }
            }
        }

        CreditsBadge?.Update();
        YearPanel?.Update();
        Sheet?.Tick();
    }

    public override void Draw()
    {
        if (RefreshTexts)
        {
            RefreshTexts = false;
            BuildTexts();
        }

        bool interactive = !IsLeaving && RewardDialog is null && Carousel is { } live && live.IsInteractive();
        if (Carousel is { } carousel && carousel.Draw())
        {
            Carousel = null;
        }

        if (BackButton is { } back && back.Draw(interactive) && interactive)
        {
            MenuController.RequestScreen(MenuController.MainMenu);
        }

        if (Sheet is { } sheet && sheet.Draw())
        {
            Sheet = null;
        }

        // A button that was never offered stays out of the pad's way: drawing it disabled keeps it skipped.
        bool rewardEnabled = interactive && rewardOffered && MenuSessionFlags.RewardOfferOpen;
        if (RewardButton is { Hidden: false } reward && reward.Draw(rewardEnabled, false) && rewardEnabled)
        {
            DailyGiftCheck.MarkTaken();
            RewardDialog = new ConfirmDialog(
                "Reward video ad available!",
                "You can receive " + RewardCredits + " credits\njust by watching reward video ad!",
                "Show ad!",
                "No thanks");

            questionClaim = false;

            // The question is drawn above the menu scene's dim overlay.
            AppState.DimRequested = true;
        }

        CreditsBadge?.Draw();
        if (CampaignState.IsCampaignRunning())
        {
            YearPanel?.Draw();
        }
    }

    public override void DrawOverlay()
    {
        if (RewardDialog is not { } dialog)
        {
            return;
        }

        if (questionClaim)
        {
            PointerInput.Claimed = false;
        }

        dialog.Draw();
    }

    /// <summary>The credits badge and the year panel keep the pixels of their making: made again for the new scale, as far faded in as before.</summary>
    public override void Relayout()
    {
        CreditsBadge = CreditsBadge?.LaidOutAgain();

        if (YearPanel is { } year)
        {
            YearPanel = new YearPanel(false);
            YearPanel.Fade.Match(year.Fade);
        }
    }

    public override void Leave()
    {
        if (!IsLeaving)
        {
            BackButton?.SlideOut();
            RewardButton?.SlideOut();
            if (!ShowingSheet)
            {
                CreditsBadge?.FadeOut();
            }

            YearPanel?.FadeOut();
            if (Carousel is { } carousel && !carousel.IsChosen())
            {
                carousel.SlideOut();
            }
        }

        base.Leave();
    }

    public override bool IsLeaveDone()
    {
        bool done = LeaveTimedOut
            || (Carousel is null && (BackButton is null || BackButton.IsOffScreen()) && (RewardButton is null || RewardButton.Hidden || RewardButton.Skipped) && RewardDialog is null);
        if (!done)
        {
            return false;
        }

        Viewer = null;
        Items.Clear();
        BackButton = null;
        RewardButton = null;
        CreditsBadge = null;
        YearPanel = null;
        Carousel = null;
        Sheet = null;
        CloseRewardDialog();
        return true;
    }

    private void CloseRewardDialog()
    {
        if (RewardDialog is not { } dialog)
        {
            return;
        }

        dialog.Close();
        RewardDialog = null;
        AppState.DimReleaseRequested = true;
    }

    /// <summary>The cards of every listed aircraft in registry order; entries after the first hidden one are never offered.</summary>
    private void BuildList()
    {
        Items.Clear();
        int year = PilotProfile.CampaignYear;
        // The viewer's aircraft; before the viewer has shown one, the player's.
        int shown = Viewer is { ModelIndex: >= 0 } viewer ? viewer.ModelIndex : CampaignState.PlayerAircraftIndex;
        int selected = System.Math.Max(0, shown);
        int count = CareerCatalogue.VisibleCount;
        for (int i = 0; i < count; i++)
        {
            if (CareerCatalogue.At(i) is not { } def || !HangarCards.IsListed(def, year))
            {
                continue;
            }

            if (i == selected)
            {
                StartIndex = Items.Count;
            }

            bool owned = CampaignState.IsOwned(def.Key);
            bool selectable = HangarCards.CanSelect(def, owned, year, out bool offer);
            OfferReward |= offer;
            string title = HangarCards.Title(def, owned, year);
            Items.Add(new ListItem(i, title, title, TextOffset, !selectable) { CornerTextX = 1 });
        }
    }

    /// <summary>The cards' texts and icons, and whether each can be picked, for the credits the player has now.</summary>
    private void BuildTexts()
    {
        int year = PilotProfile.CampaignYear;
        creditsListed = PilotProfile.CreditsAvailable;
        foreach (var item in Items)
        {
            if (CareerCatalogue.At(item.Id) is not { } def)
            {
                continue;
            }

            bool owned = CampaignState.IsOwned(def.Key);
            bool selectable = HangarCards.CanSelect(def, owned, year, out _);
            int price = owned ? 0 : CampaignState.CampaignPriceOf(def);
            bool tooExpensive = !selectable && PilotProfile.CreditsAvailable < price;
            bool tooNew = !selectable && year < def.YearInService;
            item.Disabled = !selectable;
            item.StripColorTags = tooExpensive || tooNew;
            string labels = HangarCards.LabelText(def, owned, tooExpensive);
            item.SetTexts(labels, labels, labels);
            item.CornerText = HangarCards.DetailText(def, owned, year, tooNew, tooExpensive, price);
            item.Icon = !selectable ? LockIcon : owned ? null : UnlockIcon;
            item.SubText = HangarCards.Title(def, owned, year);
            item.SubAlignment = TextAnchor.UpperLeft;
        }

        // The cards shown take their items' selectability again: the pad passes over locked cards only.
        Carousel?.Rebind();
    }

    private void TakePick(CardCarousel carousel)
    {
        PickedIndex = carousel.GetChosenId();
        if (PickedIndex != -1)
        {
            Viewer?.SwitchModel(PickedIndex, 0);
        }

        if (PickedIndex != -1 && PickedIndex != CurrentAircraft && CareerCatalogue.At(PickedIndex) is { } def)
        {
            if (CampaignState.IsOwned(def.Key))
            {
                CampaignState.SetPlayerAircraft(PickedIndex);
            }
            else
            {
                carousel.FadeOutAll();
                Sheet = new AircraftDataSheet(PickedIndex, true, CampaignState.CampaignPriceOf(def));
                ShowingSheet = true;
            }
        }

        if (!ShowingSheet)
        {
            CreditsBadge?.FadeOut();
        }

        YearPanel?.FadeOut();
        BackButton?.SlideOut();
        RewardButton?.SlideOut();
    }

    /// <summary>The video's answer: a finished video pays once; either way the offer closes for the rest of the run.</summary>
    private void PollReward()
    {
        if (!MenuSessionFlags.RewardOfferOpen || !AdStarted)
        {
            return;
        }

        int result = RewardVideoAds.PollResult();
        if (result == 0)
        {
            return;
        }

        if (result == 1 && OfferReward)
        {
            PilotProfile.AddCredits(RewardCredits);
            CreditsBadge = new CreditsBadge();
            CreditsBadge.ShowNow();
        }

        MenuSessionFlags.RewardOfferOpen = false;
        OfferReward = false;
        AdStarted = false;
        AppState.SaveProgress(false);

        // A video that played gave the focus back already; one that failed to show opened nothing to give it back.
        AppState.HandOverEnded = true;
        RefreshTexts = true;
    }
}
