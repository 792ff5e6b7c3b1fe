/*
 * Turns the mouse wheel over the running menus and checks that widgets under the pointer do not
 * react while the model viewer zooms. A test reaches a settled screen through Home or Open,
 * records the values that could change, calls Notch on a rect, and then compares the values and
 * calls StaysOn. The wait for rest matters: a card or panel that is still sliding could leave the
 * pointer over something else. Input goes through the platform's raw desktop state, so the mapping
 * from wheel to pinch takes part.
 */
namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Startup;

/// <summary>
/// The mouse wheel through the desktop's mapping over the running menus: a pinch for the viewer, which zooms, and
/// never a press of what lies under the pointer.
/// </summary>
public class WheelTests
{
    /// <summary>The pointer over the rect's centre, one notch, then the frames until the pinch's fingers have lifted.</summary>
    private static void Notch(GameRig rig, Rect rect, float notches = 1, Action? eachFrame = null)
    {
        // The raw desktop position counts from the top, as widget rects do, so it needs no flip.
        // Two frames pass before the wheel turns, so the pointer is already in place when the
        // pinch starts.
        rig.Platform.Raw.MousePosition = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        rig.Frames(2);
        rig.Platform.Raw.Wheel = notches;
        rig.Frames(1);
        // The wheel value stays as set until it is cleared, so clearing it after one frame makes
        // this a single turn and not one per frame.
        rig.Platform.Raw.Wheel = 0;
        // The pinch goes on after the wheel has stopped, so a wrong press could come late;
        // eachFrame lets a test watch states that come and go in this time.
        for (int i = 0; i < 60; i++)
        {
            rig.Frames(1);
            eachFrame?.Invoke();
        }
    }

    private static MainMenuScreen Home(GameRig rig)
    {
        var menu = MenuRigSteps.ReachStartedMainMenu(rig);
        // Forty frames of 0.05 s, two seconds, let the menu come to rest.
        rig.Frames(40, 0.05);
        return menu;
    }

    private static T Open<T>(GameRig rig, string key, Func<T, bool> settled)
        where T : MenuScreen
    {
        Home(rig);
        MenuController.RequestScreen(key);
        // Waits up to 600 frames for a screen of the wanted type that has ticked at least once and
        // that the caller's condition calls settled, then gives it another 1.5 s.
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is T { HasTicked: true } s && settled(s), 600));
        rig.Frames(30, 0.05);
        return (T)MenuController.CurrentScreen!;
    }

    /// <summary>
    /// The same instance must be on show. It must also not be leaving and no other screen may be
    /// requested, which catches a change that has begun but not yet replaced the current screen.
    /// </summary>
    private static void StaysOn(MenuScreen screen)
    {
        Assert.Same(screen, MenuController.CurrentScreen);
        Assert.False(screen.IsLeaving);
        Assert.Null(MenuController.RequestedKey);
    }

    /// <summary>The centre card: the one a player would aim at.</summary>
    private static Rect CentreCard(GameRig rig, CardCarousel carousel)
        => carousel.Cards.OrderBy(c => MathF.Abs(c.Rect.Center.X - rig.Host.Screen.Width / 2f)).First().Rect;

    /// <summary>
    /// A carousel that does not exist yet counts as not at rest, so the condition can be polled
    /// while the screen is still being built.
    /// </summary>
    private static bool CardsAtRest(CardCarousel? c) => c is not null && c.IsInteractive() && c.Cards.All(r => r.IsAtRest());

    [Theory]
    [InlineData("Fly!", 1f)]
    [InlineData("Fly!", -1f)]
    [InlineData("campaign card", 1f)]
    [InlineData("campaign Back", 1f)]
    [InlineData("hangar card", 1f)]
    [InlineData("hangar Back", 1f)]
    public void ANotchOverAButtonOrACardPressesAndChoosesNothing(string target, float notches)
    {
        using var rig = new GameRig();
        MenuScreen screen;
        Rect rect;
        CardCarousel? carousel = null;
        switch (target)
        {
            case "Fly!":
                var menu = Home(rig);
                (screen, rect) = (menu, menu.FlyButton!.Rect);
                break;
            case "campaign card" or "campaign Back":
                var campaign = Open<CampaignScreen>(rig, MenuController.Campaign, s => CardsAtRest(s.Carousel));
                carousel = campaign.Carousel!;
                (screen, rect) = (campaign, target == "campaign card" ? CentreCard(rig, carousel) : campaign.BackButton!.Rect);
                break;
            default:
                var hangar = Open<HangarScreen>(rig, MenuController.Hangar, s => CardsAtRest(s.Carousel));
                carousel = hangar.Carousel!;
                (screen, rect) = (hangar, target == "hangar card" ? CentreCard(rig, carousel) : hangar.BackButton!.Rect);
                break;
        }

        // Taken before the notch, because choosing a card or dragging the viewer could change the
        // model on show.
        int shown = MenuController.ModelViewer!.ModelIndex;
        Notch(rig, rect, notches);
        StaysOn(screen);
        // "Fly!" has no carousel, and the null then counts as nothing chosen.
        Assert.False(carousel?.IsChosen() ?? false, "a card was chosen");
        Assert.Equal(shown, MenuController.ModelViewer!.ModelIndex);
    }

    [Fact]
    public void ANotchOverTheViewerZoomsItThroughItsInspectView()
    {
        using var rig = new GameRig();
        var menu = Home(rig);
        var camera = MenuController.ModelViewer!.Camera!;
        bool inspected = false;
        float zoom = camera.Zoom;
        // The small rect just puts the pointer at the middle of the screen. The callback keeps the
        // inspect flag once it was seen and the lowest zoom reached, because both may have gone
        // back by the time the sixty frames are over.
        Notch(rig, new Rect(rig.Host.Screen.Width / 2f - 5, rig.Host.Screen.Height / 2f - 5, 10, 10), 2, () =>
        {
            inspected |= MenuController.ModelViewer!.InspectMode;
            zoom = System.Math.Min(zoom, camera.Zoom);
        });

        // Fingers spreading bring the model closer: the distance factor falls below 1.
        Assert.True(inspected);
        Assert.True(zoom < 0.95f, $"zoom {zoom}");
        StaysOn(menu);
    }

    [Theory]
    [InlineData("check box")]
    [InlineData("slider thumb")]
    [InlineData("slider track")]
    public void ANotchOverACheckBoxOrASliderTicksAndMovesNothing(string target)
    {
        using var rig = new GameRig();
        // The options panel must be ready and its slide at rest; otherwise the rects read below
        // would belong to a panel still on its way in.
        var screen = Open<OptionsScreen>(rig, MenuController.Options, s => s.Panel is { Ready: true } p && p.Slide.IsAtRest());
        var panel = screen.Panel!;
        var slider = panel.MusicVolume.Slider;
        var (pitch, music) = (panel.ReversePitch.IsOn, slider.Value);
        var track = slider.TrackRect;
        // The track case aims at a strip one pixel wide at nine tenths of the track: for a track
        // at x = 100 and 200 wide, the strip starts at 280 and the pointer goes to 280.5.
        Notch(rig, target switch
        {
            "check box" => panel.ReversePitch.Box.BoxRect,
            "slider thumb" => slider.ThumbRect,
            _ => track with { X = track.X + track.Width * 0.9f, Width = 1 },
        });
        Assert.Equal(pitch, panel.ReversePitch.IsOn);
        // Compared without a tolerance: even the smallest move of the slider counts as a failure.
        Assert.Equal(music, slider.Value);
        Assert.False(slider.Dragging);
        StaysOn(screen);
    }
}
