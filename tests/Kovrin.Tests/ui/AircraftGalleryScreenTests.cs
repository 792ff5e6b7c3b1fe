/*
 * Checks how the aircraft gallery picks, shows and hands back an aircraft. Career builds a harness
 * whose player owns only the given registry entries in campaign year 1975, and Candidates lists
 * those that could be flown if owned. OpenGallery then registers the real gallery among probe
 * screens and steps frames until it has ticked, so tests can call Step and watch the model, data
 * sheet and player's aircraft change. Registry, ownership, campaign year and menu controller are
 * static, so Career must run before anything is granted or opened.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Screens;

/// <summary>The gallery over the real registry, with the player owning only the aircraft a test names.</summary>
public class AircraftGalleryScreenTests
{
    private readonly List<string> log = new();

    /// <summary>Visible entries of the current campaign in service in its year, in registry order.</summary>
    private static List<int> Candidates()
    {
        var found = new List<int>();
        // The scan stops at the first hidden entry, so indices found here all lie in the visible
        // front part of the registry.
        for (int i = 0; i < AircraftRegistry.CountBeforeFirstHidden(); i++)
        {
            var def = AircraftRegistry.GetByIndex(i)!;
            if (CampaignState.IsInCurrentCampaignGroup(def) && def.YearInService <= PilotProfile.CampaignYear)
            {
                found.Add(i);
            }
        }

        return found;
    }

    /// <summary>
    /// Finds the first visible entry behind the given index that belongs to another campaign, or -1
    /// when there is none.
    /// </summary>
    private static int OtherCampaignEntry(int after)
    {
        for (int i = after + 1; i < AircraftRegistry.CountBeforeFirstHidden(); i++)
        {
            if (!CampaignState.IsInCurrentCampaignGroup(AircraftRegistry.GetByIndex(i)!))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The key resolver is set before the load, which starts from an empty record, so ownership
    /// begins with nothing but the grants below. A grant that is refused fails the test here and
    /// not in a later, less obvious check.
    /// </summary>
    private static UiHarness Career(params int[] owned)
    {
        var ui = new UiHarness();
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        OwnedAircraft.Load("", forceSave: false);
        PilotProfile.CampaignYear = 1975;
        foreach (int index in owned)
        {
            Assert.True(CampaignState.GrantOwned(AircraftRegistry.GetKeyAt(index)));
        }

        return ui;
    }

    [Fact]
    public void StepsWrapOverTheVisibleRegistryAndSkipWhatCannotBeFlown()
    {
        using var ui = Career();
        var c = Candidates();
        // Five is the smallest count that leaves an unowned entry on both sides of the middle:
        // entries 0, 2 and 4 are granted, 1 and 3 are not. With four, middle and last would be
        // neighbours and the forward step would skip nothing.
        Assert.True(c.Count >= 5, "the campaign needs five aircraft in service");
        int first = c[0], middle = c[c.Count / 2], last = c[^1];
        int other = OtherCampaignEntry(middle);
        foreach (int index in new[] { first, middle, last, other })
        {
            CampaignState.GrantOwned(AircraftRegistry.GetKeyAt(index));
        }

        // Unowned candidates between them and the other campaign's owned entry are passed over.
        Assert.False(AircraftGalleryScreen.IsFlyable(c[1]));
        // This entry was granted above, so ownership alone is not enough: the campaign has to
        // match as well.
        Assert.False(AircraftGalleryScreen.IsFlyable(other));
        Assert.Equal(last, AircraftGalleryScreen.NextFlyable(middle, 1));
        // From the last entry a forward step wraps to the first, and from the first a backward
        // step wraps to the last.
        Assert.Equal(first, AircraftGalleryScreen.NextFlyable(last, 1));
        Assert.Equal(last, AircraftGalleryScreen.NextFlyable(first, -1));
        Assert.Equal(middle, AircraftGalleryScreen.NextFlyable(last, -1));
        Assert.True(AircraftGalleryScreen.HasChoice());

        // Not yet in service in an earlier campaign year.
        PilotProfile.CampaignYear = AircraftRegistry.GetByIndex(last)!.YearInService - 1;
        // Registry order need not follow the years, so the middle entry may have dropped out too;
        // the step is checked only while it is still in service.
        if (AircraftRegistry.GetByIndex(middle)!.YearInService <= PilotProfile.CampaignYear)
        {
            Assert.Equal(first, AircraftGalleryScreen.NextFlyable(middle, 1));
        }

        // Out-of-range indices are never flyable, and a step from one ends after a single lap.
        Assert.False(AircraftGalleryScreen.IsFlyable(-1));
        Assert.False(AircraftGalleryScreen.IsFlyable(AircraftRegistry.GetCount()));
        Assert.Equal(first, AircraftGalleryScreen.NextFlyable(AircraftRegistry.GetCount() + 5, 1));
    }

    private static void Frame(UiHarness ui) => ui.Frame(0.05, () => MenuController.Tick(true), MenuController.Draw);

    /// <summary>
    /// Opens the gallery the way the menus do: the main menu comes first, with the player's
    /// aircraft in the model viewer, and the gallery is requested from there. Up to 60 frames of
    /// 0.05 s, three seconds, are allowed for the transition.
    /// </summary>
    private AircraftGalleryScreen OpenGallery(UiHarness ui, int player)
    {
        MenuController.Reset();
        var gallery = new AircraftGalleryScreen();
        foreach (string key in MenuController.ScreenKeys)
        {
            // Each key gets a screen, so any request can be resolved; probes stand where the
            // gallery does not, and the main menu's probe makes itself home.
            MenuController.AddScreen(key == MenuController.Gallery ? gallery : new ProbeScreen(key, log) { MakesItselfHome = key == MenuController.MainMenu });
        }

        CampaignState.SetPlayerAircraft(player);
        MenuController.Open(MenuController.MainMenu);
        MenuController.ModelViewer!.Show(player);
        MenuController.RequestScreen(MenuController.Gallery);
        for (int i = 0; i < 60 && !gallery.HasTicked; i++)
        {
            Frame(ui);
        }

        Assert.Same(gallery, MenuController.CurrentScreen);
        return gallery;
    }

    [Fact]
    public void WithOneFlyableAircraftTheArrowsAreNotDrawnAndAStepChangesNothing()
    {
        using var ui = Career();
        int only = Candidates()[0];
        CampaignState.GrantOwned(AircraftRegistry.GetKeyAt(only));
        var gallery = OpenGallery(ui, only);
        Assert.False(gallery.ShowArrows);
        Frame(ui);
        var arrows = new[] { ui.Host.Resources.LoadTexture("icon_left"), ui.Host.Resources.LoadTexture("icon_right") };
        // Draw calls without a texture are skipped by the pattern; the rest are compared with both
        // arrow pictures.
        Assert.DoesNotContain(ui.Platform.GuiDrawn, c => c.Texture is { } t && arrows.Contains(t));

        gallery.Step(1);
        Assert.False(gallery.Switching);
        Assert.Equal(only, gallery.ModelViewer!.ModelIndex);
        Assert.Equal(only, AircraftRegistry.IndexOf(gallery.DataSheet!.Aircraft!.Key));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStepRefillsTheSheetAndLeavingMakesTheShownAircraftThePlayers(bool byFly)
    {
        using var ui = Career();
        var c = Candidates();
        // First and last candidate are the only ones owned, so a single step from a must land on
        // b, however many lie between.
        int a = c[0], b = c[^1];
        CampaignState.GrantOwned(AircraftRegistry.GetKeyAt(a));
        CampaignState.GrantOwned(AircraftRegistry.GetKeyAt(b));
        var gallery = OpenGallery(ui, a);
        Assert.True(gallery.ShowArrows);
        for (int i = 0; i < 20; i++)
        {
            Frame(ui);
        }

        gallery.Step(1);
        Assert.True(gallery.Switching);
        // The model changes at once, while the data sheet follows during the switch; the sheet is
        // therefore checked only after Switching has ended.
        Assert.Equal(b, gallery.ModelViewer!.ModelIndex);
        for (int i = 0; i < 60 && gallery.Switching; i++)
        {
            Frame(ui);
        }

        Assert.False(gallery.Switching);
        Assert.True(gallery.SheetSwapped);
        Assert.Equal(AircraftRegistry.GetKeyAt(b), gallery.DataSheet!.Aircraft!.Key);
        Assert.True(gallery.DataSheet.IsFadedIn());
        // Browsing does not touch the player's aircraft. It changes when the gallery starts to
        // leave, whichever of the two screens was requested.
        Assert.Equal(a, CampaignState.PlayerAircraftIndex);

        MenuController.RequestScreen(byFly ? MenuController.Launch : MenuController.MainMenu);
        Frame(ui);
        Assert.True(gallery.IsLeaving);
        Assert.Equal(b, CampaignState.PlayerAircraftIndex);
        for (int i = 0; i < 60 && MenuController.CurrentScreen == gallery; i++)
        {
            Frame(ui);
        }

        Assert.NotSame(gallery, MenuController.CurrentScreen);
        Assert.Null(gallery.DataSheet);
    }

    [Fact]
    public void APadActivateWithNothingFocusedPressesBack()
    {
        var layout = new AircraftGalleryLayout();
        using var ui = new UiHarness();
        // The layout is set before the widgets are made because their constructors add them to the
        // current layout; the arrows are not even kept in variables. BuildLinks comes last, when
        // there are widgets to link.
        PadNavigator.SetLayout(layout);
        var back = new TextButton("Back", MenuSkin.BackButtonRect);
        _ = new ArrowIconButton(-1, null, null, 64, 64, 3, new SlidePoint(0, 160));
        _ = new ArrowIconButton(1, null, null, 64, 64, 5, new SlidePoint(480, 160));
        var fly = new TextButton("Fly!", AircraftGalleryScreen.FlyRect);
        layout.BuildLinks();
        Assert.Null(layout.Focus);
        // With no focus, activating both focuses Back and presses it, so the pad's button does
        // something before a direction has been used.
        layout.Activate();
        Assert.Same(back, layout.Focus);
        Assert.True(back.Activated);
        Assert.Same(fly, back.GetLink(PadCommand.Right));
        Assert.Same(layout.Widgets[AircraftGalleryLayout.Right], fly.GetLink(PadCommand.Up));
    }
}
