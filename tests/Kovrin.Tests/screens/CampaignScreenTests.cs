/*
 * Checks the campaign screen's card texts, flags and start index, and the choice of a campaign by
 * keys or mouse. The text tests only set campaign state on a rig that has not been started. The
 * others go through OpenCampaign, wait in SettleCards until the carousel takes input, send keys or
 * raw mouse state, and use BackOnMainMenu to see the screen leave. Progress and choices live in
 * static classes such as PilotProfile and CampaignState, so each test sets them before it reads
 * them.
 */
namespace Kovrin.Tests.Screens;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Startup;

public class CampaignScreenTests
{
    /// <summary>Slot progress given as missions flown; the slots are then rebuilt from the profile.</summary>
    private static void Flown(int slot, int missions)
    {
        // The year follows from the count at five missions a year from 1949, so 7 missions give
        // 1950.
        PilotProfile.CampaignMissionCounts[slot] = missions;
        CampaignState.LoadSlotsFromProfile();
    }

    /// <summary>The menus headless with the real catalogue; the main menu opens the campaign screen with slot <paramref name="current"/> current.</summary>
    private static GameRig OpenCampaign(int current = 0)
    {
        // Campaign state is filled in before the menu scene loads, so the screen is built on the
        // wanted slot.
        var rig = new GameRig(start: false);
        SettingsStore.Load();
        CampaignState.InitCampaigns();
        CampaignState.LoadSlotsFromProfile();
        CampaignState.SelectCampaign(current);
        rig.Host.LoadScene(MenuScene.Name);
        rig.Frames(2);
        using (rig.Host.Enter())
        {
            // The keyboard is the one controller, so the pad focus shows.
            ControllerDetector.Init();
        }

        rig.Frames(1);
        MenuController.RequestScreen(MenuController.Campaign);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is CampaignScreen { HasTicked: true }));
        return rig;
    }

    /// <summary>
    /// Valid only while the campaign screen is current; once the main menu is back the cast throws.
    /// Tests that look at the carousel afterwards therefore keep it in a local first.
    /// </summary>
    private static CampaignScreen Screen => (CampaignScreen)MenuController.CurrentScreen!;

    /// <summary>
    /// The carousel may not exist yet, may not take input yet, or may have cards still moving, so
    /// all three conditions are awaited before any key or drag is sent.
    /// </summary>
    private static void SettleCards(GameRig rig)
        => Assert.True(rig.RunUntil(() => Screen.Carousel is { } c && c.IsInteractive() && c.Cards.All(r => r.IsAtRest())));

    private static bool BackOnMainMenu(GameRig rig)
        => rig.RunUntil(() => MenuController.CurrentScreen is { } s && s.HasName(MenuController.MainMenu) && s.HasTicked, 600);

    [Fact]
    public void TheCardTextsSayWhereEachCampaignStandsAndWithWhichAircraft()
    {
        using var rig = new GameRig(start: false);
        CampaignState.InitCampaigns();
        Flown(0, 7);
        // 71 years of five missions are 355, which puts the slot in 2020, where the card shows the
        // whole span instead of a single year.
        Flown(1, (2020 - 1949) * 5);
        CampaignState.SetUpSlot(2, "F9F2_MC", 50);
        Flown(2, 12);
        // These keys are set after the last Flown call, because that call rebuilds the slots from
        // the profile.
        CampaignState.GetSlot(4)!.AircraftKey = "NO-SUCH-AIRCRAFT";
        CampaignState.GetSlot(6)!.AircraftKey = null;

        string f86 = AircraftRegistry.FindByName("F-86A")!.DisplayNameForYear(1950);
        string f9f = AircraftRegistry.FindByName("F9F2")!.DisplayNameForYear(2020);
        Assert.Equal("\n\n\n\nCurrent Year:\n1950\n\nCurrent Aircraft:\n" + f86, CampaignScreen.CardText(0));
        Assert.Equal("\n\n\n\n(Completed)\n1949-2020\n\nCurrent Aircraft:\n" + f9f, CampaignScreen.CardText(1));

        // Locked, or never flown: the starting texts.
        Assert.StartsWith("\n\n\n\nStarting Year:\n1951\n\nStarting Aircraft:\n", CampaignScreen.CardText(2));
        Assert.StartsWith("\n\n\n\nStarting Year:\n" + CampaignState.GetStartYear(5) + "\n\nStarting Aircraft:\n", CampaignScreen.CardText(5));

        // An aircraft key the registry does not know, or none, shows no aircraft name.
        Assert.Equal("\n\n\n\nStarting Year:\n" + CampaignState.GetStartYear(4) + "\n\nStarting Aircraft:\n", CampaignScreen.CardText(4));
        Assert.EndsWith("Starting Aircraft:\n", CampaignScreen.CardText(6));
    }

    /// <summary>
    /// Only slot 3 switches its flag, and 1992 is the first year with the new one; slot 6 in 1992
    /// keeps its own. The year is turned back into missions, for example (1992 - 1949) * 5 = 215.
    /// </summary>
    [Theory]
    [InlineData(3, 1991, "icon_flag3")]
    [InlineData(3, 1992, "icon_flag3a")]
    [InlineData(3, 2020, "icon_flag3a")]
    [InlineData(0, 2000, "icon_flag0")]
    [InlineData(6, 1992, "icon_flag6")]
    public void TheFlagOfSlotThreeChangesAfter1991(int slot, int year, string name)
    {
        using var rig = new GameRig(start: false);
        Flown(slot, (year - 1949) * 5);
        // Confirms the setup, so a wrong year is not mistaken for a wrong flag.
        Assert.Equal(year, CampaignState.GetCurrentYear(slot));
        Assert.Equal(name, CampaignScreen.FlagTextureName(slot));
        Assert.NotNull(rig.Host.Resources.LoadTexture(name));
    }

    /// <summary>
    /// Slot numbers and card positions differ: slot 6 is the fourth card and slot 3 the seventh.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(6, 3)]
    [InlineData(3, 6)]
    public void TheStartIndexIsTheCurrentSlotsPlaceInTheDisplayOrder(int slot, int index)
    {
        using var rig = new GameRig(start: false);
        CampaignState.SelectCampaign(slot);
        Assert.Equal(index, CampaignScreen.StartIndex());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void APadActivateWithoutAMoveChoosesTheCurrentCampaign(int slot)
    {
        using var rig = OpenCampaign(slot);
        SettleCards(rig);
        // The focus must already be on the current slot's card, since Enter is pressed with no
        // move before it.
        var focused = Screen.Layout!.Focus as ListRow;
        Assert.NotNull(focused);
        Assert.Equal(slot, focused!.GetId());

        rig.Tap(Key.Enter);
        Assert.Equal(slot, Screen.Carousel!.GetChosenId());
        Assert.True(BackOnMainMenu(rig));
        Assert.Equal(slot, CampaignState.CurrentSlot);
        Assert.Equal(CampaignState.GetSlotAircraftKey(slot), CampaignState.PlayerAircraftKey);
    }

    [Fact]
    public void AChosenCardMakesItsCampaignCurrentWithItsAircraftAndReturnsOnceTheCardsHaveFaded()
    {
        using var rig = OpenCampaign(0);
        SettleCards(rig);
        rig.Tap(Key.Right);
        rig.Tap(Key.Enter);
        // One step right from slot 0, which is first in the display order, lands on the second
        // entry.
        int chosen = CampaignState.DisplayOrder[1];
        var carousel = Screen.Carousel!;
        Assert.Equal(chosen, carousel.GetChosenId());

        // The choice is taken at once; the main menu follows only once every card is fading.
        rig.Frames(1);
        Assert.Equal(chosen, CampaignState.CurrentSlot);
        Assert.Equal(chosen, PilotProfile.CampaignIndex);
        string key = CampaignState.GetSlotAircraftKey(chosen)!;
        Assert.Equal(AircraftRegistry.IndexOf(key), CampaignState.PlayerAircraftIndex);
        Assert.Equal(AircraftRegistry.IndexOf(key), MenuController.ModelViewer!.ModelIndex);
        // Thirty frames after the choice the cards are not yet all fading, so the screen must
        // still be there.
        rig.Frames(30);
        Assert.IsType<CampaignScreen>(MenuController.CurrentScreen);
        Assert.False(carousel.IsFadingAll());
        Assert.True(BackOnMainMenu(rig));
        Assert.True(carousel.IsFadingAll());
    }

    [Fact]
    public void ChoosingASlotWhoseAircraftIsUnknownKeepsThePlayersAircraft()
    {
        using var rig = OpenCampaign(0);
        // Set after the screen has opened, so that the key compared at the end is known; slot 1 is
        // the card one step to the right.
        CampaignState.SetPlayerAircraft(AircraftRegistry.IndexOf("F-86A"));
        CampaignState.GetSlot(1)!.AircraftKey = "NO-SUCH-AIRCRAFT";
        SettleCards(rig);
        rig.Tap(Key.Right);
        rig.Tap(Key.Enter);
        Assert.True(BackOnMainMenu(rig));
        Assert.Equal(1, CampaignState.CurrentSlot);
        Assert.Equal("F-86A", CampaignState.PlayerAircraftKey);
    }

    [Fact]
    public void TheCardsCanBeDraggedWithTheMouseAndBackLeavesWithoutAChoice()
    {
        using var rig = OpenCampaign(0);
        Assert.False(Screen.CanGoBack());
        SettleCards(rig);
        Assert.True(Screen.CanGoBack());
        var carousel = Screen.Carousel!;
        int first = carousel.FirstIndex;
        float scale = GuiScale.FactorX;

        // Drag two cards' width to the left across the window and let go.
        var raw = rig.Platform.Raw;
        float y = rig.Host.Screen.Height / 2f;
        // Positions are design units times the scale. Thirty steps of 9 move the pointer 270
        // units, which must shift the carousel by two cards.
        raw.MousePosition = new Vector2(400 * scale, y);
        raw.MouseButtons[0] = true;
        rig.Frames(1);
        for (int i = 1; i <= 30; i++)
        {
            raw.MousePosition = new Vector2((400 - 9 * i) * scale, y);
            rig.Frames(1);
        }

        // The pointer rests before the button is released, so the release itself carries no
        // movement.
        rig.Frames(40);
        raw.MouseButtons[0] = false;
        rig.Frames(1);
        Assert.True(rig.RunUntil(() => carousel.Cards.All(r => r.IsAtRest()), 600));
        // The seven cards form a ring, so the index wraps: from 6, two further is 1.
        Assert.Equal((first + 2) % 7, carousel.FirstIndex);
        Assert.False(carousel.IsChosen());

        int slot = CampaignState.CurrentSlot;
        rig.PressEscape();
        Assert.True(BackOnMainMenu(rig));
        Assert.Equal(slot, CampaignState.CurrentSlot);
        Assert.All(carousel.Cards, r => Assert.True(r.IsOffScreen()));
    }
}
