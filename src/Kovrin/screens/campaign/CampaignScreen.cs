namespace Kovrin;

using System.Globalization;
using System.Text;
using Kovrin.Engine;

/// <summary>
/// The choice of campaign: one card per campaign slot, in the campaign state's display order, each with its flag,
/// its year and its aircraft. Choosing a card makes that campaign current, makes its aircraft the player's and
/// goes back to the main menu once the cards have faded.
/// </summary>
public sealed class CampaignScreen : MenuScreen
{
    /// <summary>Virtual units: where the flag and the texts sit inside each card.</summary>
    public static readonly SlidePoint CardImageOffset = new(-5, 5);

    public const float CarouselTop = 50f;
    public const float CarouselHeight = 210f;
    public const int VisibleCards = 3;

    /// <summary>The carousel's start mode that puts the current campaign on the second whole card.</summary>
    public const int StartMode = 1;

    /// <summary>From this year on slot 3 flies under the later flag.</summary>
    private const int LaterFlagYear = 1992;

    public CampaignScreen()
        : base(MenuController.Campaign)
    {
    }

    public MenuModelViewer? Viewer { get; private set; }
    public TextButton? BackButton { get; private set; }
    public CardCarousel? Carousel { get; private set; }
    public CampaignLayout? Layout { get; private set; }
    public List<ITexture?> FlagTextures { get; } = new();
    public List<ListItem> Items { get; } = new();
    public bool ChoicePending { get; private set; }
    public bool TextsPending { get; private set; }

    /// <summary>The position of the current slot (clamped to the seven slots) in the display order; 0 when it is not there.</summary>
    public static int StartIndex()
    {
        int slot = Math.Misc.Clamp(0, CampaignState.SlotCount - 1, CampaignState.CurrentSlot);
        int index = IndexOf(CampaignState.DisplayOrder, slot);
        return index < 0 ? 0 : index;
    }

    /// <summary>"icon_flag" and the slot; slot 3 gains "a" once its campaign has passed 1991.</summary>
    public static string FlagTextureName(int slot)
    {
        string name = "icon_flag" + slot.ToString(CultureInfo.InvariantCulture);
        return slot == 3 && CampaignState.GetCurrentYear(slot) >= LaterFlagYear ? name + "a" : name;
    }

    /// <summary>The card's text under the flag: the campaign's year or span, and the aircraft it is flown in.</summary>
    public static string CardText(int slot)
    {
        int year = CampaignState.GetCurrentYear(slot);
        string y = year.ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder("\n\n\n\n");
        if (CampaignState.IsCampaignUnlocked(slot) && CampaignState.GetMissionsFlown(slot) > 0)
        {
            if (year >= CampaignState.FinalYear)
            {
                text.Append("(Completed)\n").Append(CampaignState.GetStartYear(slot).ToString(CultureInfo.InvariantCulture)).Append('-').Append(y).Append("\n\n");
            }
            else
            {
                text.Append("Current Year:\n").Append(y).Append("\n\n");
            }

            text.Append("Current Aircraft:\n");
        }
        else
        {
            text.Append("Starting Year:\n").Append(y).Append("\n\n").Append("Starting Aircraft:\n");
        }

        if (CareerCatalogue.Find(CampaignState.GetSlotAircraftKey(slot)) is { } aircraft)
        {
            text.Append(aircraft.DisplayNameForYear(year));
        }

        return text.ToString();
    }

    public override void Enter()
    {
        Layout = new CampaignLayout();
        PadNavigator.SetLayout(Layout);
        Viewer = MenuController.ModelViewer;
        Viewer?.SetCameraControl(false);
        Viewer?.ResetCamera();

        ChoicePending = true;
        TextsPending = true;
        BuildItems();
        BackButton = new TextButton("Back", MenuSkin.BackButtonRect);
        int start = StartIndex();
        Carousel = new CardCarousel(CarouselTop, CarouselHeight, Items, VisibleCards, start, StartMode);
        Carousel.SlideIn();
        BackButton.SlideIn();

        // The first pad focus is the card that shows the current campaign, so an activate without a move keeps it.
        PadNavigator.SetDefaultIndex(CampaignLayout.DefaultFocusIndex(start, Carousel.Wraps));
        if (!PilotProfile.AdsOff)
        {
            BannerAds.ShowBanner();
        }

        base.Enter();
    }

    public override bool CanGoBack() => Carousel is null || Carousel.IsInteractive();

    public override void Tick(bool sceneReady)
    {
        BackButton?.UpdateSlide();
        if (Carousel is not { } carousel)
        {
            return;
        }

        carousel.Update();
        if (IsLeaving || !carousel.IsChosen())
        {
            return;
        }

        if (ChoicePending)
        {
            ChoicePending = false;
            TakeChoice(carousel.GetChosenId());
            BackButton?.SlideOut();
        }

        if (carousel.IsFadingAll())
        {
            MenuController.RequestScreen(MenuController.MainMenu);
        }
    }

    public override void Draw()
    {
        if (TextsPending)
        {
            TextsPending = false;
            BuildTexts();
        }

        if (Carousel is { } carousel && carousel.Draw())
        {
            Carousel = null;
        }

        if (BackButton is not { } back)
        {
            return;
        }

        back.Inactive = Carousel is not { } live || !live.IsInteractive();
        if (back.Draw(true) && !IsLeaving)
        {
            MenuController.RequestScreen(MenuController.MainMenu);
        }
    }

    public override void Leave()
    {
        if (!IsLeaving)
        {
            BackButton?.SlideOut();
            if (Carousel is { } carousel && !carousel.IsChosen())
            {
                carousel.SlideOut();
            }
        }

        base.Leave();
    }

    public override bool IsLeaveDone()
    {
        if (!LeaveTimedOut && (Carousel is not null || (BackButton is { } back && !back.IsOffScreen())))
        {
            return false;
        }

        Viewer = null;
        FlagTextures.Clear();
        Items.Clear();
        BackButton = null;
        Carousel = null;
        return true;
    }

    private static int IndexOf(IReadOnlyList<int> order, int slot)
    {
        for (int i = 0; i < order.Count; i++)
        {
            if (order[i] == slot)
            {
                return i;
            }
        }

        return -1;
    }

    private void BuildItems()
    {
        Items.Clear();
        FlagTextures.Clear();
        foreach (int slot in CampaignState.DisplayOrder)
        {
            string name = CampaignState.CampaignAirForceName(slot);
            Items.Add(new ListItem(slot, name, name, CardImageOffset, false));
            FlagTextures.Add(UiEngine.LoadTexture(FlagTextureName(slot)));
        }
    }

    private void BuildTexts()
    {
        for (int i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            string text = CardText(item.Id);
            item.CornerText = item.MainText;
            item.SetTexts(text, text, text);
            item.MainAlignment = item.SubAlignment = TextAnchor.UpperCenter;
            item.Image = new ImageElement(FlagTextures[i]);
        }
    }

    /// <summary>A chosen slot becomes current and its aircraft the player's; a slot without a known aircraft leaves the player's as it is.</summary>
    private void TakeChoice(int id)
    {
        if (id == -1)
        {
            return;
        }

        CampaignState.SelectCampaign(id);
        int index = CareerCatalogue.IndexOf(CampaignState.GetSlotAircraftKey(id));
        if (index < 0)
        {
            return;
        }

        CampaignState.SetPlayerAircraft(index);
        Viewer?.SwitchModel(index, 0);
    }
}
