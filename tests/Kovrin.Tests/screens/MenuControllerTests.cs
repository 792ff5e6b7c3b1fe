/*
 * Steps the static MenuController, and single screens, through frames run by hand to pin down how
 * menu screens are entered, left, stacked and drawn. Open resets the controller, adds a
 * ProbeScreen for each screen key and opens one of them; Frame then runs a test's action, the
 * controller's tick and its draw as one frame. The probes decide when a leave ends and whether
 * back is allowed, and write what happens to a shared log. Because the controller's state is
 * static, a test must call Open before it relies on that state.
 */
namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

/// <summary>A screen that leaves once told it may, and logs what the controller does with it.</summary>
public sealed class ProbeScreen(string name, List<string> log) : MenuScreen(name)
{
    /// <summary>
    /// True ends a leave at the first check, so a switch completes within one frame. False holds
    /// the controller in the middle of a switch until a test sets it back.
    /// </summary>
    public bool LeaveFinishes { get; set; } = true;
    public bool Refuses { get; set; }
    public bool MakesItselfHome { get; set; }
    public int Draws { get; private set; }
    public int Ticks { get; private set; }

    public override void Register()
    {
        if (MakesItselfHome)
        {
            MenuController.SetHomeScreen(this);
        }
    }

    public override void Enter()
    {
        base.Enter();
        log.Add("enter " + Name + " @" + UiEngine.FrameCount);
    }

    public override void Leave()
    {
        base.Leave();
        log.Add("leave " + Name);
    }

    public override bool CanGoBack() => !Refuses;

    public override void Tick(bool sceneReady)
    {
        Ticks++;
        log.Add("tick " + Name + " @" + UiEngine.FrameCount);
    }

    public override void Draw() => Draws++;

    /// <summary>
    /// The timeout is the second way out: without it, a probe whose LeaveFinishes stays false would
    /// never report its leave as done.
    /// </summary>
    public override bool IsLeaveDone() => LeaveFinishes || LeaveTimedOut;
}

public class MenuControllerTests
{
    private readonly List<string> log = new();

    /// <summary>
    /// Reset comes first so that nothing of an earlier test's screens or back stack remains, and
    /// the screens are added before the start key is looked up among them. An unknown key leaves no
    /// current screen. The caller disposes the harness.
    /// </summary>
    private (UiHarness Ui, Dictionary<string, ProbeScreen> Screens) Open(string home = "MainMenu")
    {
        var ui = new UiHarness();
        MenuController.Reset();
        var screens = new Dictionary<string, ProbeScreen>();
        foreach (string key in MenuController.ScreenKeys)
        {
            var s = new ProbeScreen(key, log) { MakesItselfHome = key == MenuController.MainMenu };
            screens[key] = s;
            MenuController.AddScreen(s);
        }

        MenuController.Open(home);
        return (ui, screens);
    }

    /// <summary>
    /// The action runs before the tick, so a request or a GoBack made in it is handled in that same
    /// frame: with LeaveFinishes true, one call takes the controller from MainMenu to Campaign.
    /// </summary>
    private static void Frame(UiHarness ui, Action? action = null) => ui.Frame(0.1, () =>
    {
        action?.Invoke();
        MenuController.Tick(true);
    }, MenuController.Draw);

    private static string Current => MenuController.CurrentScreen!.Name;

    /// <summary>
    /// The screen is driven without the controller. A frame of 3.0 s adds only 0.1 s to the leave
    /// clock, so twenty frames of either length make about 2 s; unclamped, the second frame alone
    /// would pass that.
    /// </summary>
    [Fact]
    public void TheLeaveIsCutOffOnTheTwentiethFrameOfClampedTime()
    {
        var ui = new UiHarness();
        using var _ = ui;
        var screen = new ProbeScreen("Launch", log) { LeaveFinishes = false };
        screen.Enter();
        ui.Frame(0.1, () => screen.RunTick(true));
        screen.Leave();
        int frames = 0;
        bool left = false;
        while (!left && frames < 100)
        {
            // Stalled frames count 0.1 s each.
            ui.Frame(frames % 2 == 0 ? 0.1 : 3.0, () => left = screen.RunTick(true));
            frames++;
        }

        Assert.Equal(20, frames);
        Assert.True(screen.HasLeft);

        // Leave again after leaving changes nothing; a leaving screen's clock is not restarted.
        screen.Leave();
        Assert.True(screen.HasLeft);
        float clock = screen.LeaveTime;
        ui.Frame(0.1, () => screen.RunTick(true));
        Assert.Equal(clock, screen.LeaveTime);
    }

    [Fact]
    public void ASecondLeaveKeepsTheClockAndNothingIsDrawnBeforeTheFirstTick()
    {
        using var ui = new UiHarness();
        var screen = new ProbeScreen("Launch", log) { LeaveFinishes = false };
        screen.Enter();
        screen.RunDraw();
        screen.RunDrawOverlay();
        Assert.Equal(0, screen.Draws);
        ui.Frame(0.1, () => screen.RunTick(true));
        screen.RunDraw();
        Assert.Equal(1, screen.Draws);

        screen.Leave();
        ui.Frame(0.1, () => screen.RunTick(true));
        ui.Frame(0.1, () => screen.RunTick(true));
        screen.Leave();
        Assert.Equal(0.2f, screen.LeaveTime, 5);
    }

    /// <summary>
    /// Only case is ignored: the space makes "Main Menu" another key. Empty and null find nothing
    /// and do not throw.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", true)]
    [InlineData("MAINMENU", true)]
    [InlineData("mainmenu", true)]
    [InlineData("Main Menu", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void KeysMatchWithoutRegardToCase(string? key, bool found)
    {
        var (ui, screens) = Open();
        using var _ = ui;
        Assert.Equal(found, screens["MainMenu"].HasName(key));
        Assert.Equal(found ? screens["MainMenu"] : null, MenuController.FindScreen(key));
    }

    [Fact]
    public void TheLaterOfTwoRequestsInOneFrameOpensAndARequestDuringASwitchIsDropped()
    {
        var (ui, screens) = Open();
        using var _ = ui;
        screens["MainMenu"].LeaveFinishes = false;
        Frame(ui, () =>
        {
            MenuController.RequestScreen("Campaign");
            MenuController.RequestScreen("Hangar");
        });
        Assert.True(MenuController.InTransition);
        Assert.True(AppState.InputBlocked);
        Assert.Same(screens["Hangar"], MenuController.PendingScreen);

        // Made between frames, so no tick can have consumed the key: null here means the request
        // itself was dropped. The extra frame after the switch shows that Pilot was not kept for
        // later either.
        MenuController.RequestScreen("Pilot");
        Assert.Null(MenuController.RequestedKey);
        screens["MainMenu"].LeaveFinishes = true;
        Frame(ui);
        Assert.Equal("Hangar", Current);
        Assert.False(AppState.InputBlocked);
        Frame(ui);
        Assert.Equal("Hangar", Current);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    [InlineData(null)]
    public void AnUnknownKeyIsDroppedSoTheScreenStaysAndInputIsNotBlocked(string? key)
    {
        var (ui, _) = Open();
        using var __ = ui;
        Frame(ui, () => MenuController.RequestScreen(key));
        Frame(ui);
        Assert.Equal("MainMenu", Current);
        Assert.False(MenuController.InTransition);
        Assert.False(AppState.InputBlocked);
    }

    [Fact]
    public void ForwardThroughThreeScreensAndBackTwiceEmptiesTheStack()
    {
        var (ui, screens) = Open();
        using var _ = ui;
        Frame(ui, () => MenuController.RequestScreen("Campaign"));
        Frame(ui, () => MenuController.RequestScreen("Hangar"));
        Assert.Equal("Hangar", Current);
        Assert.Equal(new[] { "Campaign", "MainMenu" }, MenuController.BackStack!.Select(s => s.Name));

        // False means the controller has dealt with back; true, as with the empty stack below,
        // means there was nothing to go back to. Going back takes Campaign off the stack without
        // putting Hangar on it.
        Frame(ui, () => Assert.False(MenuController.GoBack()));
        Assert.Equal("Campaign", Current);
        Frame(ui, () => Assert.False(MenuController.GoBack()));
        Assert.Equal("MainMenu", Current);
        Assert.Empty(MenuController.BackStack!);

        // Back with an empty stack says so and changes nothing.
        Frame(ui, () => Assert.True(MenuController.GoBack()));
        Assert.Equal("MainMenu", Current);
        Assert.False(MenuController.InTransition);
    }

    [Fact]
    public void BackIsRefusedByAScreenThatSaysSo()
    {
        var (ui, screens) = Open();
        using var _ = ui;
        Frame(ui, () => MenuController.RequestScreen("Pilot"));
        screens["Pilot"].Refuses = true;
        // A refusal returns false just as a switch does, so the result alone does not tell them
        // apart; the unchanged screen and the MainMenu entry still on the stack do.
        Frame(ui, () => Assert.False(MenuController.GoBack()));
        Assert.Equal("Pilot", Current);
        Assert.False(MenuController.InTransition);
        Assert.Single(MenuController.BackStack!);
    }

    [Fact]
    public void AForwardSwitchToTheHomeScreenClearsTheStack()
    {
        var (ui, _) = Open();
        using var __ = ui;
        foreach (string key in new[] { "Campaign", "Hangar", "Purchase" })
        {
            Frame(ui, () => MenuController.RequestScreen(key));
        }

        Assert.Equal(3, MenuController.BackStack!.Count);
        Frame(ui, () => MenuController.RequestScreen("mainmenu"));
        Assert.Equal("MainMenu", Current);
        Assert.Empty(MenuController.BackStack!);
    }

    [Fact]
    public void BackDuringAForwardSwitchReplacesThePendingScreen()
    {
        var (ui, screens) = Open();
        using var _ = ui;
        Frame(ui, () => MenuController.RequestScreen("Campaign"));
        screens["Campaign"].LeaveFinishes = false;
        Frame(ui, () => MenuController.RequestScreen("Hangar"));
        Assert.Same(screens["Hangar"], MenuController.PendingScreen);
        // Campaign is still leaving, with MainMenu on the stack, so back turns the running switch
        // towards MainMenu. The empty stack at the end shows that Campaign was not put on it.
        MenuController.GoBack();
        Assert.Same(screens["MainMenu"], MenuController.PendingScreen);
        screens["Campaign"].LeaveFinishes = true;
        Frame(ui);
        Assert.Equal("MainMenu", Current);
        Assert.Empty(MenuController.BackStack!);
    }

    [Fact]
    public void TheNewScreenEntersAndTicksInTheFrameTheOldOneLeft()
    {
        var (ui, screens) = Open();
        using var _ = ui;
        Frame(ui);
        screens["MainMenu"].LeaveFinishes = false;
        Frame(ui, () => MenuController.RequestScreen("Options"));
        // Drops the "leave MainMenu" entry written when the request was taken, so the log holds
        // just the frame in which the leave ends. The old screen still ticks in that frame, before
        // the new one enters.
        log.Clear();
        screens["MainMenu"].LeaveFinishes = true;
        Frame(ui);
        long frame = ui.Host.Time.FrameCount;
        Assert.Equal(new[] { $"tick MainMenu @{frame}", $"enter Options @{frame}", $"tick Options @{frame}" }, log);
        Assert.Equal(1, screens["Options"].Draws);
    }

    /// <summary>
    /// The controller does not fall back to another screen for an unknown key; with no current
    /// screen, its draw must still cover the full width in black.
    /// </summary>
    [Fact]
    public void AnUnknownHomeKeyLeavesNothingCurrentAndTheScreenBlack()
    {
        var (ui, _) = Open("Nowhere");
        using var __ = ui;
        Assert.Null(MenuController.CurrentScreen);
        var drawn = ui.Draw(MenuController.Draw);
        Assert.Contains(drawn, c => c.Color.R == 0 && c.Color.G == 0 && c.Color.B == 0 && c.Rect.Width >= ui.Platform.Screen.Width);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.8f, false)]
    public void ALaunchFadesTheMusicOrDestroysItAtVolumeZero(float musicVolume, bool destroyed)
    {
        var (ui, screens) = Open();
        using var _ = ui;
        // The source is created audible in both cases and the volume changed only afterwards, so
        // the cases differ just in what the launch finds: at 0 the music object is destroyed, at
        // 0.8 it fades and outlives the launch.
        SettingsStore.MusicVolume = 0.8f;
        MusicPlayer.CreateSource();
        ui.Frame(0.02);
        Assert.NotNull(ui.Scene.Find(MusicPlayer.ObjectName));
        SettingsStore.MusicVolume = musicVolume;

        bool launched = false;
        ui.Frame(0.1, () => MenuController.LaunchMission("Mission001"));
        Assert.Equal(!destroyed, MenuController.MusicFading);
        ui.Frame(0.1, () => launched = MenuController.Tick(true));
        Assert.True(launched);
        Assert.Equal("Mission001", MenuController.PendingSceneName);
        ui.Frame(0.02);
        Assert.Equal(destroyed, ui.Scene.Find(MusicPlayer.ObjectName) is null);
        Assert.False(MenuController.MusicFading);
    }

    [Fact]
    public void OpenAndCloseRegisterAndLetGoOfTheSounds()
    {
        var (ui, _) = Open();
        using var __ = ui;
        ui.Frame(0.02);
        Assert.NotNull(MenuController.ButtonSoundSource);
        var loadSound = ui.Scene.Find(MenuController.LoadMissionSoundName);
        Assert.NotNull(loadSound);
        Assert.True(loadSound!.KeepAcrossLoads);
        // Close lets the button sound go but leaves the load sound, which is marked to be kept
        // across scene loads.
        MenuController.Close();
        ui.Frame(0.02);
        Assert.Null(ui.Scene.Find(MenuController.ButtonSoundName));
        Assert.NotNull(ui.Scene.Find(MenuController.LoadMissionSoundName));
        Assert.Null(MenuController.CurrentScreen);
        Assert.Null(MenuController.Screens);
    }
}
