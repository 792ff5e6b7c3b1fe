/*
 * Runs the hangar, its reward video and the purchase screen headless, and checks what the player
 * would see and what the career keeps. Screen tests build a rig with a fresh career through Menus,
 * open the hangar and wait until its cards rest, then send keys or mouse clicks and let frames
 * pass until a condition holds. The card text tests call HangarCards directly, and the first focus
 * test builds a carousel without a scene. Career, settings, ad and menu state is static, so a test
 * puts flags such as the open offer in place before it opens the hangar.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

public class HangarScreenTests
{
    /// <summary>The menus headless with the real catalogue and a fresh career in the first campaign.</summary>
    private static GameRig Menus(Action? career = null)
    {
        // The order matters: the career is loaded and the campaigns restored before the career
        // callback changes it, and the scene loads last, so that the screens start with those
        // changes, such as added credits, already made.
        var rig = new GameRig(start: false);
        SettingsStore.Load();
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        OwnedAircraft.Load("", forceSave: false);
        CampaignState.InitCampaigns();
        CampaignState.RestoreCampaigns();
        career?.Invoke();
        rig.Host.LoadScene(MenuScene.Name);
        rig.Frames(2);
        using (rig.Host.Enter())
        {
            // The keyboard is the one controller, so the pad focus shows.
            ControllerDetector.Init();
        }

        // One more frame lets the menu run with the detected controller before a test sends its
        // first key.
        rig.Frames(1);
        return rig;
    }

    /// <summary>
    /// Waits in two steps: first for a hangar that has ticked, then for a carousel that takes input
    /// with its cards at rest, since a key sent earlier could be refused. A test that returns to
    /// the hangar must go on with the screen returned here, not the one it held from an earlier
    /// visit.
    /// </summary>
    private static HangarScreen OpenHangar(GameRig rig)
    {
        MenuController.RequestScreen(MenuController.Hangar);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is HangarScreen { HasTicked: true }));
        var hangar = (HangarScreen)MenuController.CurrentScreen!;
        Assert.True(rig.RunUntil(() => hangar.Carousel is { } c && c.IsInteractive() && c.Cards.All(r => r.IsAtRest())));
        return hangar;
    }

    /// <summary>
    /// Waits up to 600 frames for the named screen to be current and to have ticked once, so that
    /// the next key meets a running screen. It gives false on a timeout, so callers must assert the
    /// result.
    /// </summary>
    private static bool On(GameRig rig, string key)
        => rig.RunUntil(() => MenuController.CurrentScreen is { } s && s.HasName(key) && s.HasTicked, 600);

    /// <summary>
    /// The key must be in the registry: the null check is waived, so an unknown key would only show
    /// up where the result is used.
    /// </summary>
    private static AircraftDefinition Def(string key) => AircraftRegistry.FindByName(key)!;

    /// <summary>
    /// Covers the two conditions for listing a variant, an owned base and a near enough year, and
    /// then the texts of its card.
    /// </summary>
    [Fact]
    public void AVariantIsListedOnlyOnceItsBaseIsOwnedAndIsTitledByWhetherItIsOwned()
    {
        using var rig = new GameRig(start: false);
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        OwnedAircraft.Load("", forceSave: false);
        CampaignState.InitCampaigns();
        // The base must have entered service strictly before the variant, so that there are years
        // in which only the base flies.
        var variant = AircraftRegistry.Aircraft.First(d => d.IsUpgraded && CampaignState.IsInCampaignGroup(0, d) && Def(d.BaseKey).YearInService < d.YearInService);
        var baseDef = Def(variant.BaseKey);
        int year = variant.YearInService;

        // Even in the variant's own year it stays off the list while the base is not owned, so
        // this check has to come before the grant. It relies on the fresh career not owning that
        // base.
        Assert.False(HangarCards.IsListed(variant, year));
        CampaignState.GrantOwned(baseDef.Key);
        Assert.True(HangarCards.IsListed(variant, year));

        // Listed up to five years early (locked then), once its base flies.
        int early = System.Math.Max(baseDef.YearInService, year - HangarCards.YearSlack);
        Assert.True(HangarCards.IsListed(variant, early));
        // One year beyond the slack, 1954 for a variant of 1960, is too early although the base is
        // owned.
        Assert.False(HangarCards.IsListed(variant, year - HangarCards.YearSlack - 1));
        Assert.EndsWith("\n(upgrade)", HangarCards.Title(variant, false, year));
        Assert.EndsWith("\n(upgraded)", HangarCards.Title(variant, true, year));
        Assert.Equal("\n" + baseDef.DisplayNameForYear(year), HangarCards.Title(baseDef, true, year));

        // A variant's values are given against its base and its year in brackets.
        string detail = HangarCards.DetailText(variant, false, year, false, false, 12345);
        Assert.StartsWith("(" + year + ")\n\n\n\n", detail);
        Assert.EndsWith("\n\n12,345\n", detail);
    }

    /// <summary>
    /// The two rows stand on either side of the boundary: the same aircraft gives no code in 1955
    /// and gives it in 1956.
    /// </summary>
    [Theory]
    [InlineData(1955, false)]
    [InlineData(1956, true)]
    public void TheArmamentCodeShowsFrom1956(int year, bool shown)
    {
        using var rig = new GameRig(start: false);
        // Variants are left out because their details are written against their base. This
        // aircraft needs both guns and missiles for the joined code, while the one below needs
        // guns alone.
        var def = AircraftRegistry.Aircraft.First(d => d.GunTypeCount() > 0 && d.MissileTypeCount() > 0 && !d.IsUpgraded);
        string detail = HangarCards.DetailText(def, true, year, false, false, 0);
        Assert.Equal(shown, detail.Contains("[G+M] ", StringComparison.Ordinal));
        var gunOnly = AircraftRegistry.Aircraft.First(d => d.GunTypeCount() > 0 && d.MissileTypeCount() == 0 && !d.IsUpgraded);
        Assert.Equal(shown, HangarCards.DetailText(gunOnly, true, year, false, false, 0).Contains("[G] ", StringComparison.Ordinal));
    }

    [Fact]
    public void YearsAfter2019AreMarkedAndLockedOrDearTextsAreRed()
    {
        using var rig = new GameRig(start: false);
        // Only the year is set, so the definition has no guns or missiles and its armament
        // brackets come out empty. Both flags are false in this call, and the year is not
        // coloured.
        var late = new AircraftDefinition { YearInService = 2021 };
        Assert.StartsWith("2021+\n\n\n\n[] ", HangarCards.DetailText(late, true, 2020, false, false, 0));

        var early = AircraftRegistry.Aircraft.First(d => d.YearInService <= 2019 && !d.IsUpgraded);
        // With both flags true the year and the price are each wrapped in red on their own, so the
        // text starts with one coloured part and ends with the other.
        string tooNew = HangarCards.DetailText(early, false, 1949, true, true, 5000);
        Assert.StartsWith("<color=red>" + early.YearInService + "</color>\n", tooNew);
        Assert.EndsWith("<color=red>5,000</color>\n", tooNew);
        Assert.EndsWith("\n<color=red>Unlock cost:\n</color>\n", HangarCards.LabelText(early, false, true));
        Assert.DoesNotContain("cost", HangarCards.LabelText(early, true, false), StringComparison.Ordinal);
    }

    /// <summary>
    /// Picking the aircraft that is already the player's must skip the purchase screen, so neither
    /// the aircraft index nor the credits may move.
    /// </summary>
    [Fact]
    public void ChoosingTheAircraftAlreadyFlownGoesToTheMainMenuChangingNothing()
    {
        using var rig = Menus();
        int aircraft = CampaignState.PlayerAircraftIndex;
        int credits = PilotProfile.CreditsAvailable;
        Assert.True(aircraft >= 0);
        var hangar = OpenHangar(rig);
        // The hangar opens with the focus on the card of the aircraft being flown, which is why
        // Enter without any move picks it below. A focus that is not a card gives null here and
        // fails.
        Assert.Equal(aircraft, (hangar.Layout!.Focus as ListRow)?.GetId());

        rig.Tap(Key.Enter);
        Assert.True(On(rig, MenuController.MainMenu));
        Assert.Equal(aircraft, CampaignState.PlayerAircraftIndex);
        Assert.Equal(credits, PilotProfile.CreditsAvailable);
    }

    /// <summary>
    /// Repeats the open and Enter steps for each card that can be picked, to prove that the choice
    /// follows the viewer's aircraft and not a fixed card.
    /// </summary>
    [Fact]
    public void APadActivateWithoutAMoveChoosesTheViewersAircraftForEveryListedAircraft()
    {
        using var rig = Menus(() => PilotProfile.AddCredits(5_000_000));
        var hangar = OpenHangar(rig);
        // The ids are copied into a list first, because the loop leaves this hangar and opens
        // another on each pass.
        var selectable = hangar.Items.Where(i => !i.Disabled).Select(i => i.Id).ToList();
        // With a single id the loop could only show the default aircraft, so the added credits
        // must have opened at least one more.
        Assert.True(selectable.Count > 1, $"{selectable.Count} aircraft to pick from");
        rig.PressEscape();
        Assert.True(On(rig, MenuController.MainMenu));

        foreach (int id in selectable)
        {
            // The viewer is switched while the main menu is up. The hangar then opens on the card
            // of the aircraft the viewer shows.
            MenuController.ModelViewer!.Show(id);
            hangar = OpenHangar(rig);
            Assert.Equal(id, (hangar.Layout!.Focus as ListRow)?.GetId());
            rig.Tap(Key.Enter);
            Assert.Equal(id, hangar.Carousel!.GetChosenId());
            // An owned aircraft is taken at once and leads to the main menu, while one not owned
            // goes by way of the purchase screen.
            string next = CampaignState.IsOwned(CareerCatalogue.At(id)!.Key) ? MenuController.MainMenu : MenuController.Purchase;
            Assert.True(On(rig, next), $"aircraft {id} did not lead to {next}");
            // Back on the purchase screen leads to the hangar and not to the main menu, so this
            // branch goes back twice. Each pass has to end on the main menu, where the next one
            // starts.
            if (next == MenuController.Purchase)
            {
                rig.PressEscape();
                Assert.True(On(rig, MenuController.Hangar));

                // Back is refused until the cards have arrived.
                Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is HangarScreen { Carousel: { } c } && c.IsInteractive()));
                rig.PressEscape();
                Assert.True(On(rig, MenuController.MainMenu));
            }
        }
    }

    /// <summary>
    /// Follows one purchase from the card to the credits, the owned list, the local settings and
    /// the cloud copy.
    /// </summary>
    [Fact]
    public void BuyingSpendsThePriceOnceOwnsTheAircraftMakesItThePlayersAndSavesIt()
    {
        using var rig = Menus(() => PilotProfile.AddCredits(5_000_000));
        var hangar = OpenHangar(rig);
        // A card that is enabled but not owned is one the credits can pay for. First throws if
        // there is none, so the test depends on the five million added.
        var item = hangar.Items.First(i => !i.Disabled && !CampaignState.IsOwned(CareerCatalogue.At(i.Id)!.Key));
        MenuController.RequestScreen(MenuController.MainMenu);
        Assert.True(On(rig, MenuController.MainMenu));
        MenuController.ModelViewer!.Show(item.Id);
        hangar = OpenHangar(rig);
        // No data sheet exists until a card is chosen, so the sheet seen later must come from the
        // Enter press.
        Assert.Null(hangar.Sheet);
        var def = CareerCatalogue.At(item.Id)!;
        // The price is worked out here on its own, then compared with the hangar's sheet and with
        // the purchase screen, so that all three agree before any credits go.
        int price = CampaignState.CampaignPriceOf(def);
        rig.Tap(Key.Enter);

        // The picked aircraft's data sheet with its price comes up while the cards fade.
        Assert.True(rig.RunUntil(() => hangar.ShowingSheet, 120));
        Assert.Same(def, hangar.Sheet!.Aircraft);
        Assert.Equal(price, hangar.Sheet.Cost);
        Assert.True(On(rig, MenuController.Purchase));
        var purchase = (PurchaseScreen)MenuController.CurrentScreen!;
        Assert.Equal(price, purchase.Price);
        Assert.True(purchase.Price > 0);

        // The purchase screen shows the same sheet at once, its price the one spent.
        var sheet = purchase.Sheet!;
        Assert.Same(def, sheet.Aircraft);
        Assert.Equal(1f, sheet.Fade.Alpha);
        Assert.EndsWith(" cost: " + HangarCards.PriceText(purchase.Price), sheet.Title);

        // Signed in to the local services with the cloud copy read, as after the start-up.
        GameServices.Connect();
        Assert.True(rig.RunUntil(() => GameServices.IsSignedIn, 300));
        CloudSave.Open();
        // CloudSave is polled inside the condition, so each frame of the wait moves the read on
        // before its state is asked for.
        Assert.True(rig.RunUntil(() => { CloudSave.Poll(); return CloudSave.IsReadDone; }, 300));
        // No write may be under way yet, or the check after Buy could not tell that the purchase
        // started one.
        Assert.False(CloudSave.IsWriting);

        int before = PilotProfile.CreditsAvailable;
        // Cleared so that the 2 checked further down can only have been set by what follows.
        Tips.Mode = 0;
        purchase.Buy();
        Assert.True(CloudSave.IsWriting, "the purchase started no cloud write");
        // The second call stands for a repeated press: the credits must fall by exactly one price,
        // not two.
        purchase.Buy();
        Assert.Equal(before - purchase.Price, PilotProfile.CreditsAvailable);
        Assert.True(CampaignState.IsOwned(def.Key));
        Assert.Equal(item.Id, CampaignState.PlayerAircraftIndex);

        // The next main menu tells of the new aircraft's features only.
        Assert.Equal(2, Tips.Mode);

        // The owned list was stored: a fresh load finds the aircraft owned.
        OwnedAircraft.Load(SettingsStore.GetOwnedAircraftText(), forceSave: false);
        Assert.True(CampaignState.IsOwned(def.Key));
        Assert.False(PilotProfile.Dirty);

        // The cloud copy was committed with the new owned list.
        Assert.True(rig.RunUntil(() => { CloudSave.Poll(); return !CloudSave.IsWriting; }, 600));
        Assert.True(File.Exists(Path.Combine(rig.GamePlatform.CloudFolder, CloudSave.SnapshotName + ".json")), "no cloud copy");
        Assert.Equal(OwnedAircraft.Serialise(), CloudSave.Current.LastOwnedText);
    }

    /// <summary>
    /// Cancelling must leave no trace: same credits, aircraft not owned, and the purchase screen
    /// marked as cancelled and not as bought.
    /// </summary>
    [Fact]
    public void BackOnThePurchaseScreenCancelsToTheHangarAndSpendsNothing()
    {
        using var rig = Menus(() => PilotProfile.AddCredits(5_000_000));
        var hangar = OpenHangar(rig);
        var item = hangar.Items.First(i => !i.Disabled && !CampaignState.IsOwned(CareerCatalogue.At(i.Id)!.Key));
        rig.PressEscape();
        Assert.True(On(rig, MenuController.MainMenu));
        MenuController.ModelViewer!.Show(item.Id);
        OpenHangar(rig);
        rig.Tap(Key.Enter);
        Assert.True(On(rig, MenuController.Purchase));
        // Read while the purchase screen is up, so the comparison at the end covers exactly the
        // step back.
        int credits = PilotProfile.CreditsAvailable;
        // The reference is kept because this screen is no longer current when its Cancelled and
        // Bought flags are checked.
        var purchase = (PurchaseScreen)MenuController.CurrentScreen!;
        rig.PressEscape();
        Assert.True(On(rig, MenuController.Hangar));

        // The hangar shows its credits at once instead of fading them in.
        Assert.Equal(1f, ((HangarScreen)MenuController.CurrentScreen!).CreditsBadge!.Fade.Alpha);
        // The request to show the badge at once is down again by now, so it does not carry over to
        // a later visit.
        Assert.False(AppState.CreditsBadgeAtOnce);
        Assert.True(purchase.Cancelled);
        Assert.False(purchase.Bought);
        Assert.Equal(credits, PilotProfile.CreditsAvailable);
        Assert.False(CampaignState.IsOwned(CareerCatalogue.At(item.Id)!.Key));
    }

    /// <summary>The simulated video network loads a video fast and ends it as the script says; false leaves it without one.</summary>
    private static void PrepareVideo(GameRig rig, bool ready, RewardAnswer reward = RewardAnswer.Success)
    {
        // The script has to be set before the load, which is answered after 2 frames, well within
        // the 10 run below. At 60 frames a second the video's 0.5 seconds are 30 frames, inside
        // the 120 the tests wait for it to be watched.
        rig.GamePlatform.Ads.Video.Script = new AdScript
        {
            AnswerAfterFrames = 2,
            VideoSeconds = 0.5f,
            Reward = reward,
            Fill = ready ? AdFill.Fills : AdFill.NoFill,
        };
        RewardVideoAds.Initialize();
        RewardVideoAds.LoadVideo();
        rig.Frames(10);
        // Checks the preparation itself, so that a failed load shows here and not as a missing
        // button later.
        Assert.Equal(ready, RewardVideoAds.IsVideoReady());
    }

    /// <summary>Up from the focused card to the reward button, then Enter: the reward dialog opens.</summary>
    private static ConfirmDialog OpenRewardDialog(GameRig rig, HangarScreen hangar)
    {
        // The button has to come to rest before Up is pressed. The focus is then checked, because
        // Enter on a card would pick an aircraft instead of opening the dialog.
        Assert.True(rig.RunUntil(() => hangar.RewardButton!.IsAtRest()));
        rig.Tap(Key.Up);
        Assert.Same(hangar.RewardButton, hangar.Layout!.Focus);
        rig.Tap(Key.Enter);
        // Returning only once the dialog is fully shown lets the caller answer it with the next
        // key.
        Assert.True(rig.RunUntil(() => hangar.RewardDialog is { FullyShown: true }, 120));
        return hangar.RewardDialog!;
    }

    /// <summary>
    /// One row meets all three conditions and each of the others breaks exactly one: the offer is
    /// closed, the player can afford everything, or no video is loaded.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, false, false)]
    public void TheRewardVideoIsOfferedOnlyWithTheOfferOpenAnAircraftOutOfReachAndAVideoReady(bool offerOpen, bool rich, bool videoReady, bool offered)
    {
        using var rig = Menus(() =>
        {
            if (rich)
            {
                PilotProfile.AddCredits(50_000_000);
            }
        });
        PrepareVideo(rig, videoReady);
        MenuSessionFlags.RewardOfferOpen = offerOpen;
        var hangar = OpenHangar(rig);
        // OfferReward leaves the video out of account. In the last row it is true while the button
        // is still skipped, which is why the two are checked apart.
        Assert.Equal(offerOpen && !rich, hangar.OfferReward);
        Assert.Equal(!offered, hangar.RewardButton!.Skipped);
        // Half a second later the answer must be the same, so the button neither appears nor goes
        // after the cards have settled.
        rig.Frames(30);
        Assert.Equal(!offered, hangar.RewardButton.Skipped);

        // Up from a card reaches the button only when it is offered.
        rig.Tap(Key.Up);
        // Compares both ways: where there is no offer, the focus must not be on the button even
        // after Up.
        Assert.Equal(offered, ReferenceEquals(hangar.RewardButton, hangar.Layout!.Focus));
    }

    /// <summary>
    /// Aims at the short time between the answer "Show ad!" and the video panel, when a Back press
    /// could leave the hangar with a video on its way.
    /// </summary>
    [Fact]
    public void BackInTheFramesBeforeTheVideoWaitsForItAndTheHangarAnswersAfterwards()
    {
        using var rig = Menus();
        PrepareVideo(rig, true);
        MenuSessionFlags.RewardOfferOpen = true;
        var hangar = OpenHangar(rig);
        OpenRewardDialog(rig, hangar);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => hangar.RewardDialog is null, 60));
        // The dialog is gone and the trigger is armed, but the panel is not up yet. The Escape
        // below has to fall in this gap.
        Assert.True(hangar.AdTrigger!.Armed);

        // Escape while the video is on its way: the hangar stays, and the video then shows over it.
        rig.PressEscape();
        Assert.Same(hangar, MenuController.CurrentScreen);
        Assert.False(hangar.IsLeaving);
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is RewardVideoPanel, 60));
        ((RewardVideoPanel)rig.Host.PlatformScreens.Current!).Close();
        Assert.True(rig.RunUntil(() => !AppState.InputBlocked, 600));
        Assert.False(AppState.AwaitingFocus);
        // Focus must come back exactly once after the panel closes. The menus wait while
        // AwaitingFocus is set, so a flag left up would hold them.
        Assert.Equal(1, rig.Menu!.FocusRestores);

        // The hangar answers Back, and the main menu its next press.
        rig.PressEscape();
        Assert.True(On(rig, MenuController.MainMenu));
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        // The Fly button must have finished sliding in before it is used. The focus is put on it
        // directly, so the test does not depend on where the pad stood.
        Assert.True(rig.RunUntil(() => menu.Started && menu.FlyButton!.Slide.IsAtRest(), 300));
        PadNavigator.FocusIndex(MainMenuLayout.Fly);
        rig.Tap(Key.Enter);
        Assert.True(On(rig, MenuController.Launch));
    }

    /// <summary>
    /// Says whether the test lets the video play to its end or closes the panel as soon as it
    /// appears.
    /// </summary>
    public enum VideoEnd { Watched, Skipped }

    /// <summary>
    /// Only the row with both a success answer and a watched video pays. The other two change one
    /// of these each and pay 0.
    /// </summary>
    [Theory]
    [InlineData(RewardAnswer.Success, VideoEnd.Watched, HangarScreen.RewardCredits)]
    [InlineData(RewardAnswer.Failure, VideoEnd.Watched, 0)]
    [InlineData(RewardAnswer.Success, VideoEnd.Skipped, 0)]
    public void ShowAdPlaysTheVideoAndAWatchedRewardedOnePaysAtOnceThenTheOfferClosesForTheRun(RewardAnswer reward, VideoEnd end, int paid)
    {
        using var rig = Menus();
        PrepareVideo(rig, true, reward);
        MenuSessionFlags.RewardOfferOpen = true;
        var hangar = OpenHangar(rig);
        int credits = PilotProfile.CreditsAvailable;
        var dialog = OpenRewardDialog(rig, hangar);
        Assert.Contains("Reward video ad available!", dialog.Box!.Text, StringComparison.Ordinal);
        Assert.Equal(("No thanks", "Show ad!"), (dialog.Box.FirstLabel, dialog.Box.SecondLabel));

        // Enter answers "Show ad!", which holds the focus: the banner goes, input blocks and the game waits for the video.
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => hangar.RewardDialog is null, 60));
        Assert.True(AppState.InputBlocked);
        Assert.True(AppState.AwaitingFocus);
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is RewardVideoPanel, 60));
        Assert.True(hangar.AdStarted);
        var panel = (RewardVideoPanel)rig.Host.PlatformScreens.Current!;
        // A skipped video is closed before the panel reports it as watched, so the success in its
        // script must not pay.
        if (end == VideoEnd.Watched)
        {
            Assert.True(rig.RunUntil(() => panel.Watched, 120));
        }

        panel.Close();
        // The end of the input block marks the ad as finished, so the credits are compared only
        // after it.
        Assert.True(rig.RunUntil(() => !AppState.InputBlocked, 600));

        Assert.Equal(credits + paid, PilotProfile.CreditsAvailable);
        if (paid > 0)
        {
            // A new credits badge shows the new sum at once.
            Assert.Equal(1f, hangar.CreditsBadge!.Fade.Alpha);
        }

        // The offer closes in all three rows, so a skipped or failed video uses it up just as a
        // paid one does.
        Assert.False(MenuSessionFlags.RewardOfferOpen);
        Assert.False(hangar.OfferReward);
        Assert.False(AppState.AwaitingFocus);
        Assert.Same(hangar, MenuController.CurrentScreen);

        // Closed for the rest of the run: the next visit offers no video.
        rig.PressEscape();
        Assert.True(On(rig, MenuController.MainMenu));
        hangar = OpenHangar(rig);
        Assert.True(hangar.RewardButton!.Skipped);
    }

    /// <summary>
    /// Turning the offer down must cost nothing: no video, no credits, and the offer and its button
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Right)]
    public void NoThanksOrBackClosesOnlyTheRewardDialog(Key answer)
    {
        using var rig = Menus();
        PrepareVideo(rig, true);
        MenuSessionFlags.RewardOfferOpen = true;
        var hangar = OpenHangar(rig);
        int credits = PilotProfile.CreditsAvailable;
        OpenRewardDialog(rig, hangar);

        // Right then Enter answers "No thanks"; Back closes the dialog as the device's Back key.
        rig.Tap(answer);
        // The dialog opens with the focus on "Show ad!", so Right only moves to "No thanks" and
        // Enter has to answer. Escape closes the dialog alone.
        if (answer == Key.Right)
        {
            rig.Tap(Key.Enter);
        }

        Assert.True(rig.RunUntil(() => hangar.RewardDialog is null, 60));
        // The extra frames give a late video or a late change of screen time to show before the
        // checks that neither happened.
        rig.Frames(30);
        Assert.Same(hangar, MenuController.CurrentScreen);
        Assert.False(hangar.IsLeaving);
        Assert.False(hangar.AdStarted);
        Assert.Null(rig.Host.PlatformScreens.Current);
        Assert.False(AppState.InputBlocked);
        Assert.True(MenuSessionFlags.RewardOfferOpen);
        Assert.False(hangar.RewardButton!.Skipped);
        Assert.Equal(credits, PilotProfile.CreditsAvailable);

        // The dialog can be opened again.
        OpenRewardDialog(rig, hangar);
    }

    /// <summary>The left button held on the point (screen pixels, origin top left) for that many frames, then let go.</summary>
    private static void Click(GameRig rig, System.Numerics.Vector2 at, int heldFrames)
    {
        // The pointer is moved before the button goes down, so the press starts on the point. The
        // last frame runs with the button up, so the release is seen too. The pointer stays where
        // it was put.
        rig.Platform.Raw.MousePosition = at;
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(heldFrames);
        rig.Platform.Raw.MouseButtons[0] = false;
        rig.Frames(1);
    }

    /// <summary>
    /// CardBehind aims at a hangar card beside the question, where the click must do nothing.
    /// </summary>
    public enum QuestionClick { ShowAd, NoThanks, CardBehind }

    /// <summary>
    /// Each target is clicked with a short hold of 2 frames and a long one of 12, so the result may
    /// not depend on how long the button is down.
    /// </summary>
    [Theory]
    [InlineData(QuestionClick.ShowAd, 2)]
    [InlineData(QuestionClick.ShowAd, 12)]
    [InlineData(QuestionClick.NoThanks, 2)]
    [InlineData(QuestionClick.NoThanks, 12)]
    [InlineData(QuestionClick.CardBehind, 2)]
    [InlineData(QuestionClick.CardBehind, 12)]
    public void TheRewardQuestionIsAnsweredByAClickOnItsButtonsWhileTheCardsBehindItTakeNone(QuestionClick click, int heldFrames)
    {
        using var rig = Menus();
        PrepareVideo(rig, true);
        MenuSessionFlags.RewardOfferOpen = true;
        var hangar = OpenHangar(rig);
        Assert.True(rig.RunUntil(() => hangar.RewardButton!.IsAtRest()));

        // Opened by a click on the reward button, as answered.
        Click(rig, hangar.RewardButton!.Rect.Center, 3);
        Assert.True(rig.RunUntil(() => hangar.RewardDialog is { FullyShown: true }, 120));
        var box = hangar.RewardDialog!.Box!;
        // Rows that take no focus are left out. Single throws unless exactly one row that can be
        // focused shows the player's aircraft.
        var card = hangar.Carousel!.Cards.Single(r => r.GetId() == CampaignState.PlayerAircraftIndex && !r.NoFocus);
        // The card's point is taken 10 pixels below its top edge, so that it falls outside the box
        // in the middle.
        var point = click switch
        {
            QuestionClick.ShowAd => box.SecondButton!.Rect.Center,
            QuestionClick.NoThanks => box.FirstButton.Rect.Center,
            _ => new System.Numerics.Vector2(card.GetRect().Center.X, card.GetRect().Y + 10),
        };
        // Matters only for the card: a point inside the box would test the dialog and prove
        // nothing about the cards.
        Assert.True(click != QuestionClick.CardBehind || !box.Rect.Contains(point), "the card's point lies under the question");

        Click(rig, point, heldFrames);
        rig.Frames(40);
        // Holds for all three targets. A click that went through the dialog would have chosen a
        // card within these 40 frames.
        Assert.False(hangar.Carousel!.IsChosen());
        Assert.Same(hangar, MenuController.CurrentScreen);
        if (click == QuestionClick.CardBehind)
        {
            // The card behind the question takes nothing, and the question still waits for its answer.
            Assert.NotNull(hangar.RewardDialog);
            // The result stays at -1 as long as no button has been answered.
            Assert.Equal(-1, box.Result);
            Assert.False(hangar.AdTrigger!.Armed);
            return;
        }

        Assert.Null(hangar.RewardDialog);
        if (click == QuestionClick.ShowAd)
        {
            Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is RewardVideoPanel, 60));
            Assert.True(hangar.AdStarted);
            return;
        }

        // "No thanks" keeps the offer for later.
        Assert.Null(rig.Host.PlatformScreens.Current);
        Assert.False(hangar.AdStarted);
        Assert.False(AppState.InputBlocked);
        Assert.True(MenuSessionFlags.RewardOfferOpen);
        Assert.False(hangar.RewardButton!.Skipped);
    }

    /// <summary>
    /// The video's credits must take effect on the open hangar, for the pad and the mouse, without
    /// leaving the screen.
    /// </summary>
    [Fact]
    public void CreditsFromTheVideoUnlockTheCardsTheyNowPayForAtOnce()
    {
        using var rig = Menus();
        PrepareVideo(rig, true);
        MenuSessionFlags.RewardOfferOpen = true;
        var hangar = OpenHangar(rig);
        // Year and credits are kept from before the video, because PaidFor has to go on measuring
        // against the old sum.
        int year = PilotProfile.CampaignYear, credits = PilotProfile.CreditsAvailable;
        // True for an aircraft not owned, already in service, and priced above the old credits but
        // within the reward. With 1,000 credits and a reward of 500, say, a price of 1,200 or
        // 1,500 counts, while 1,000 was payable before and 1,501 is still too dear. The var
        // pattern only names the price.
        bool PaidFor(ListItem i) => CareerCatalogue.At(i.Id) is { } d && !CampaignState.IsOwned(d.Key) && d.YearInService <= year
            && CampaignState.CampaignPriceOf(d) is var price && price > credits && price <= credits + HangarScreen.RewardCredits;
        var unlocked = hangar.Items.Where(PaidFor).Select(i => i.Id).ToHashSet();
        // Assert.All passes on an empty list, so without this the checks below could succeed with
        // no card tested.
        Assert.NotEmpty(unlocked);
        Assert.All(hangar.Items.Where(i => unlocked.Contains(i.Id)), i => Assert.True(i.Disabled));

        OpenRewardDialog(rig, hangar);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => rig.Host.PlatformScreens.Current is RewardVideoPanel, 120));
        var panel = (RewardVideoPanel)rig.Host.PlatformScreens.Current!;
        Assert.True(rig.RunUntil(() => panel.Watched, 120));
        panel.Close();
        Assert.True(rig.RunUntil(() => !AppState.InputBlocked, 600));
        Assert.Equal(credits + HangarScreen.RewardCredits, PilotProfile.CreditsAvailable);
        rig.Frames(2);

        // Every card the credits now pay for can be picked, and the rows showing one take the pad.
        Assert.All(hangar.Items.Where(i => unlocked.Contains(i.Id)), i => Assert.False(i.Disabled));
        // Items are the whole list while Cards are the rows showing some of them, so both have to
        // be updated. Rows that take no focus are not checked.
        Assert.All(hangar.Carousel!.Cards.Where(r => !r.NoFocus && unlocked.Contains(r.GetId())), r => Assert.False(r.Skipped));

        // The pad reaches one of them, stepping the cards Right as far as it must.
        bool OnUnlocked() => hangar.Layout!.Focus is ListRow { } row && unlocked.Contains(row.GetId());
        // Stops at the first card that was unlocked. The limit, three more than the number of
        // items, ends the loop if none is reached, and the 20 frames let the cards move before the
        // next press.
        for (int press = 0; press < hangar.Items.Count + 3 && !OnUnlocked(); press++)
        {
            rig.Tap(Key.Right);
            rig.Frames(20);
        }

        Assert.True(OnUnlocked(), "Right never reached a card the credits pay for");
        // The row must be at rest before its rectangle is used, or the click could land where the
        // card no longer is.
        rig.Frames(60);
        var target = (ListRow)hangar.Layout!.Focus!;
        Assert.True(target.IsAtRest());

        // A click on it opens its purchase sheet.
        Click(rig, target.GetRect().Center, 3);
        Assert.True(rig.RunUntil(() => hangar.ShowingSheet, 120));
        Assert.Equal(target.GetId(), hangar.PickedIndex);
        Assert.True(On(rig, MenuController.Purchase));
    }

    /// <summary>
    /// The same key does two things: held, it tilts the view, and let go, it moves the focus. The
    /// test measures the view first and the focus after the release.
    /// </summary>
    [Fact]
    public void AnArrowKeyTiltsTheViewAsATiltedPhoneWouldAndMovesTheFocus()
    {
        using var rig = Menus();
        var hangar = OpenHangar(rig);
        var camera = MenuController.ModelViewer!.Camera!;
        // Reads the focus anew on each call, and the cast fails if it is not on a card.
        int Focused() => ((ListRow)hangar.Layout!.Focus!).GetId();
        int focused = Focused();
        rig.Frames(30);
        Assert.True(camera.IdleOrbit);

        // Level, the idle orbit turns the view at its own slow rate.
        float yaw = camera.Yaw;
        rig.Frames(30);
        // The orbit lowers the yaw, so the earlier value minus the later one is positive. 30
        // frames are half a second, hence half the rate per second, compared to one decimal place.
        float orbit = yaw - camera.Yaw;
        Assert.Equal(ObjectViewerCamera.OrbitRate * 0.5f, orbit, 1);

        // Held, the arrow rolls the emulated device: the view turns much faster than the orbit.
        rig.Platform.Raw.KeysHeld.Add(Key.Right);
        // The first 30 held frames let the roll build up and end the idle orbit. Only the next 30
        // are measured, the same length as the orbit's sample, so the two turns can be compared.
        rig.Frames(30);
        Assert.True(MenuController.ModelViewer.Tilt!.rollAxis > 0.5f, $"roll {MenuController.ModelViewer.Tilt.rollAxis}");
        Assert.False(camera.IdleOrbit);
        yaw = camera.Yaw;
        rig.Frames(30);
        Assert.True(yaw - camera.Yaw > 4 * orbit, $"the view turned {yaw - camera.Yaw} degrees in half a second");

        // Released, it moves the focus as the menus' arrows do, past locked cards to the next one that can be picked.
        Assert.Equal(focused, Focused());
        rig.Platform.Raw.KeysHeld.Remove(Key.Right);
        rig.Frames(2);
        // Looks for the first enabled item after the focused one in list order. It does not wrap,
        // so there must be one further on.
        var next = hangar.Items.Skip(hangar.Items.FindIndex(i => i.Id == focused) + 1).First(i => !i.Disabled);
        Assert.Equal(next.Id, Focused());
    }

    /// <summary>
    /// The two widgets made first take places 0 and 1, so the cards start at 2. Without wrapping
    /// the place is 2 + start, giving 2 and 4. With wrapping, start 0 is at 3, while starts 1 and 6
    /// are both at 4.
    /// </summary>
    [Theory]
    [InlineData(7, 0, true, 3)]
    [InlineData(7, 1, true, 4)]
    [InlineData(7, 6, true, 4)]
    [InlineData(3, 0, false, 2)]
    [InlineData(3, 2, false, 4)]
    public void TheHangarsFirstFocusIsTheCardShowingTheStartItem(int items, int start, bool wraps, int widget)
    {
        using var ui = new Kovrin.Tests.Ui.UiHarness();
        var layout = new HangarLayout();
        PadNavigator.SetLayout(layout);
        // Building a widget adds it to the layout set just above, so the results can be dropped.
        // The order of these lines gives the widget numbers.
        _ = new FocusWidget();
        _ = new FocusWidget();
        var list = Enumerable.Range(0, items).Select(i => new ListItem(i, "Item " + i, false)).ToList();
        var carousel = new CardCarousel(50, 210, list, 3, start, HangarScreen.StartMode);
        Assert.Equal(wraps, carousel.Wraps);
        int index = HangarLayout.DefaultFocusIndex(start, carousel.Wraps);
        Assert.Equal(widget, index);
        // Checks the number against the real carousel, so the formula and the order in which the
        // cards are laid out cannot drift apart.
        Assert.Equal(start, ((ListRow)layout.Widgets[index]).GetId());
    }
}
