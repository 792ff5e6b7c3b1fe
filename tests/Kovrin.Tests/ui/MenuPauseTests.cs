namespace Kovrin.Tests.Ui;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Flight;
using Kovrin.Tests.Startup;

/// <summary>
/// The window minimised and restored (the engine's pause and resume) in the running menus: whatever the moment,
/// the player is left with a screen that goes on. The mission scene sets the pause flag, hence the collection.
/// </summary>
public class MenuPauseTests
{
    /// <summary>Minimised for a few frames (the window's loop runs on, platform-only), then restored by a drawn frame.</summary>
    private static void MinimiseAndRestore(GameRig rig)
    {
        rig.MinimisedFrames(3);
        rig.Frames(1);
    }

    private sealed class PauseRecorder : SceneScript
    {
        public List<string> Events { get; } = new();

        protected internal override void OnPause(bool paused) => Events.Add(paused ? "pause" : "resume");

        protected internal override void OnFocus(bool focused) => Events.Add(focused ? "focus" : "blur");
    }

    private sealed class ServicePanel : PlatformScreen
    {
        public ServicePanel()
            : base("Service")
        {
        }

        protected internal override void DrawContent(Gui gui, IResources resources, Rect area)
        {
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMinimiseInTheMenusSavesOnceAndResumesOnceWithOrWithoutAPlatformScreenUp(bool screenUp)
    {
        using var rig = new GameRig();
        MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(30, 0.05);
        var recorder = new PauseRecorder();
        rig.Platform.Scene!.CreateObject("pause recorder").AddComponent(recorder);
        rig.Frames(1);
        int saves = 0;
        rig.Store.BeforeReplace = _ => saves++;
        var panel = new ServicePanel();
        if (screenUp)
        {
            rig.Host.PlatformScreens.Open(panel);
            rig.Frames(2);
            Assert.Same(panel, rig.Host.PlatformScreens.Current);
        }

        rig.MinimisedFrames(20);
        Assert.Equal(new[] { "blur", "pause" }, recorder.Events);
        int paused = saves;
        Assert.True(paused > 0, "the pause saved nothing");

        // The restore with the screen still up is not the end of the pause; closing the screen is.
        rig.Frames(5);
        if (screenUp)
        {
            Assert.Equal(new[] { "blur", "pause" }, recorder.Events);
            panel.Close();
            rig.Frames(2);
        }

        Assert.Equal(new[] { "blur", "pause", "resume", "focus" }, recorder.Events);
        Assert.Equal(paused, saves);
        Assert.IsType<MainMenuScreen>(MenuController.CurrentScreen);
    }

    [Fact]
    public void AMinimiseWithTheInvitationDialogOpenDeclinesTheInvitation()
    {
        using var rig = new GameRig();
        var menu = MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(30, 0.05);
        var client = (Kovrin.Tests.Online.ScriptedClient)rig.GamePlatform.Rooms!;
        MultiplayerRoom.OnInvitationReceived(new InvitationInfo("Pilot RIVAL", "inv-7", MultiplayerRoomState.MatchVariant), acceptOnStart: false);
        Assert.True(rig.RunUntil(() => menu.Dialog is not null, 300), "no invitation dialog");

        rig.MinimisedFrames(5);
        Assert.Null(menu.Dialog);
        Assert.Contains("decline inv-7", client.Calls);
        Assert.False(MultiplayerRoom.InvitationPending);

        rig.Frames(10);
        Assert.Null(menu.Dialog);
        Assert.Single(client.Calls, c => c.StartsWith("decline", StringComparison.Ordinal));
        Assert.DoesNotContain(client.Calls, c => c.StartsWith("accept", StringComparison.Ordinal));
    }

    /// <summary>The launch's moments; the screen is asked for the mission in the frame its fade-out reaches black.</summary>
    public static TheoryData<string> LaunchMoments => new() { "fly pressed", "launch entered", "fading out", "a frame before black", "black, mission asked for" };

    [Theory]
    [MemberData(nameof(LaunchMoments))]
    public void AMinimiseAtAnyMomentOfTheLaunchStillReachesTheMission(string moment)
    {
        using var rig = new GameRig();
        MenuRigSteps.ReachStartedMainMenu(rig);
        rig.Frames(30, 0.05);
        PadNavigator.FocusIndex(MainMenuLayout.Fly);
        rig.Tap(Key.Enter);
        Func<bool> reached = moment switch
        {
            "fly pressed" => () => MenuController.CurrentScreen is MainMenuScreen { IsLeaving: true },
            "launch entered" => () => MenuController.CurrentScreen is LaunchScreen { HasTicked: true },
            "fading out" => () => MenuController.CurrentScreen is LaunchScreen && MenuController.Fade is { FadeIn: false, Elapsed: > 0.3f and < 0.9f },
            "a frame before black" => () => MenuController.CurrentScreen is LaunchScreen && MenuController.Fade is { FadeIn: false, Elapsed: > 0.96f and < 1f },
            _ => () => MenuController.CurrentScreen is LaunchScreen { MissionLaunched: true },
        };
        Assert.True(rig.RunUntil(reached, 300), moment);

        MinimiseAndRestore(rig);
        Assert.True(rig.RunUntil(() => rig.SceneName is { } s && s != MenuScene.Name, 900), $"stuck on {MenuController.CurrentScreen?.Name} after a minimise at '{moment}'");
        Assert.True(rig.RunUntil(() => FlightSession.currentEngine?.player is not null, 600));
    }

    private static (GameRig Rig, OptionsScreen Options) OpenPicture()
    {
        var rig = new GameRig();
        MenuRigSteps.ReachStartedMainMenu(rig);
        MenuController.RequestScreen(MenuController.Options);
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is OptionsScreen { HasTicked: true }, 300));
        rig.Frames(30, 0.05);
        var options = (OptionsScreen)MenuController.CurrentScreen!;
        ShowPicture(rig, options);
        return (rig, options);
    }

    /// <summary>The gamepad icon pressed by the pad: the picture comes up over the dimmed page.</summary>
    private static void ShowPicture(GameRig rig, OptionsScreen options)
    {
        PadNavigator.FocusIndex(OptionsLayout.Icon);
        rig.Tap(Key.Enter);
        Assert.True(rig.RunUntil(() => options.CalibrationPanel is not null && rig.Menu!.Dim is not null, 10));
    }

    private static void Click(GameRig rig, Vector2 point)
    {
        rig.Platform.Raw.MousePosition = point;
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(2);
        rig.Platform.Raw.MouseButtons[0] = false;
        rig.Frames(3);
    }

    private static Vector2 Centre(Rect r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    [Fact]
    public void AClickOnEveryRowUnderTheControllerPictureChangesNothing()
    {
        var (rig, options) = OpenPicture();
        using var _ = rig;
        var panel = options.Panel!;
        var settings = () => (SettingsStore.Rudder, SettingsStore.ReversePitch, SettingsStore.SoundVolume, SettingsStore.MusicVolume,
            SettingsStore.SensitivityPitch, SettingsStore.SensitivityRoll);
        var before = settings();
        var sliders = new[] { panel.PitchSensitivity, panel.RollSensitivity, panel.SoundVolume, panel.MusicVolume };
        var points = new List<Vector2> { Centre(panel.Rudder.Box.BoxRect), Centre(panel.ReversePitch.Box.BoxRect) };
        foreach (var row in sliders)
        {
            var track = row.Slider.TrackRect;
            points.Add(new Vector2(track.X + 2, track.Y + track.Height / 2));
            points.Add(new Vector2(track.XMax - 2, track.Y + track.Height / 2));
        }

        points.Add(Centre(options.BackButton!.Rect));
        foreach (var point in points)
        {
            // A click anywhere closes the picture, and only the picture: no row under it takes the click.
            if (options.CalibrationPanel is null)
            {
                rig.Frames(30);
                ShowPicture(rig, options);
            }

            Click(rig, point);
            Assert.Equal(before, settings());
            Assert.Null(options.CalibrationPanel);
            Assert.Same(options, MenuController.CurrentScreen);
            Assert.False(options.IsLeaving);
        }

        // Escape still closes the picture, and the rows answer again.
        rig.Frames(30);
        ShowPicture(rig, options);
        rig.PressEscape();
        Assert.True(rig.RunUntil(() => options.CalibrationPanel is null && rig.Menu!.Dim is null, 10));
        rig.Frames(3);
        Assert.Same(options, MenuController.CurrentScreen);
        Assert.False(options.IsLeaving);
        Click(rig, Centre(panel.Rudder.Box.BoxRect));
        Assert.NotEqual(before.Rudder, SettingsStore.Rudder);
    }

    [Fact]
    public void AMinimiseWithTheControllerPictureUpLeavesAWholeWorkingPage()
    {
        var (rig, options) = OpenPicture();
        using var _ = rig;
        MinimiseAndRestore(rig);
        rig.Frames(5);

        // Either the picture is up and drawn over the dim, or it is gone with the pad's capture.
        Assert.Null(options.CalibrationPanel);
        Assert.Null(PadNavigator.Modal);
        Assert.Null(rig.Menu!.Dim);

        // Pad moves each move the focus, one per press: Back, up to the icon, right to pitch, down to roll.
        var layout = options.Layout!;
        var seen = new List<int>();
        foreach (var key in new[] { Key.Up, Key.Right, Key.Down })
        {
            rig.Tap(key);
            seen.Add(layout.Focus is { } f ? layout.Widgets.ToList().IndexOf(f) : -1);
        }

        Assert.Equal(new[] { OptionsLayout.Icon, OptionsLayout.Pitch, OptionsLayout.Roll }, seen);

        // And a click on Back leaves for the main menu.
        Click(rig, Centre(options.BackButton!.Rect));
        Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is MainMenuScreen, 120));
    }
}
