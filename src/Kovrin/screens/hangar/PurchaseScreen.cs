namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// Confirms the unlocking of the aircraft the hangar picked (the viewer's aircraft), or the upgrade to a variant:
/// confirming spends the price taken on entering, owns the aircraft, makes it the player's, saves locally and to
/// the cloud, and returns to the main menu; cancelling goes back to the hangar.
/// </summary>
public sealed class PurchaseScreen : MenuScreen
{
    /// <summary>The tips' mode after a purchase: the next main menu tells of the new aircraft's features only.</summary>
    private const int FeatureTipsMode = 2;

    public PurchaseScreen()
        : base(MenuController.Purchase)
    {
    }

    public MenuModelViewer? Viewer { get; private set; }
    public int AircraftIndex { get; private set; } = -1;

    /// <summary>Credits, taken once on entering: the price shown is the price spent.</summary>
    public int Price { get; private set; }

    public TextButton? CancelButton { get; private set; }
    public TextButton? ConfirmButton { get; private set; }
    public CreditsBadge? CreditsBadge { get; private set; }

    /// <summary>The aircraft's figures with the price shown and spent.</summary>
    public AircraftDataSheet? Sheet { get; private set; }

    public bool Cancelled { get; private set; }
    public bool Bought { get; private set; }
    public bool GoBackPending { get; private set; }
    public bool BadgeLeaves { get; private set; }

    public override void Enter()
    {
        PadNavigator.SetLayout(new ConfirmDialogLayout());
        Viewer = MenuController.ModelViewer;
        AircraftIndex = Viewer?.ModelIndex ?? -1;
        var def = CareerCatalogue.At(AircraftIndex);
        Price = CampaignState.CampaignPriceOf(def);
        CancelButton = new TextButton("Cancel", MenuSkin.BackButtonRect);
        ConfirmButton = new TextButton(def is null ? "Unlock" : AircraftSummaryText.PurchaseCaption(def), MenuSkin.ForwardButtonRect);
        CancelButton.SlideIn();
        ConfirmButton.SlideIn();
        CreditsBadge = new CreditsBadge();
        CreditsBadge.ShowNow();
        Cancelled = Bought = GoBackPending = BadgeLeaves = false;
        Sheet = new AircraftDataSheet(AircraftIndex, true, Price);
        Sheet.ShowNow();
        base.Enter();
    }

    /// <summary>The credits badge keeps the pixels of its making; the buttons and the sheet follow the scale themselves.</summary>
    public override void Relayout() => CreditsBadge = CreditsBadge?.LaidOutAgain();

    /// <summary>Once: spends the price, owns the aircraft and makes it the player's, saves with the cloud.</summary>
    public void Buy()
    {
        if (Bought || CareerCatalogue.At(AircraftIndex) is null)
        {
            return;
        }

        Bought = true;
        BadgeLeaves = true;
        ActivityIndicator.Start();
        PilotProfile.SpendCredits(Price);
        CampaignState.GrantAircraftByIndex(AircraftIndex);
        CampaignState.SetPlayerAircraft(AircraftIndex);
        AppState.SaveProgress(true);
        AchievementRules.ReportCollectionProgress(AircraftIndex);
        Tips.Mode = FeatureTipsMode;
    }

    public void Cancel()
    {
        if (Cancelled)
        {
            return;
        }

        Cancelled = true;
        AppState.CreditsBadgeAtOnce = true;
    }

    public override bool CanGoBack()
    {
        if (!Cancelled && !Bought)
        {
            Cancel();
        }

        return true;
    }

    public override void Tick(bool sceneReady)
    {
        if (GoBackPending)
        {
            GoBackPending = false;
            MenuController.GoBack();
            return;
        }

        CancelButton?.UpdateSlide();
        ConfirmButton?.UpdateSlide();
        CreditsBadge?.Update();
        Sheet?.Tick();
    }

    public override void Draw()
    {
        bool live = !IsLeaving && !Bought && !Cancelled;
        if (ConfirmButton is { } confirm && confirm.Draw(true) && live)
        {
            Buy();
            MenuController.RequestScreen(MenuController.MainMenu);
        }

        if (CancelButton is { } cancel && cancel.Draw(true) && live)
        {
            Cancel();
            GoBackPending = true;
        }

        if (Sheet is { } sheet && sheet.Draw())
        {
            Sheet = null;
        }

        CreditsBadge?.Draw();
    }

    public override void Leave()
    {
        if (!IsLeaving)
        {
            CancelButton?.SlideOut();
            ConfirmButton?.SlideOut();
            if (BadgeLeaves)
            {
                CreditsBadge?.FadeOut();
            }

            Sheet?.FadeOut();
        }

        base.Leave();
    }

    public override bool IsLeaveDone()
    {
        bool done = LeaveTimedOut
            || (Sheet is null && (CancelButton is null || CancelButton.IsOffScreen()) && (ConfirmButton is null || ConfirmButton.IsOffScreen()));
        if (!done)
        {
            return false;
        }

        if (!Cancelled && !Bought)
        {
            Cancel();
        }

        if (Bought)
        {
            ActivityIndicator.Stop();
        }

        CancelButton = ConfirmButton = null;
        CreditsBadge = null;
        Sheet = null;
        Viewer = null;
        return true;
    }
}
