namespace Kovrin.Tests.Controls;

using Kovrin.Engine;
using Kovrin.Tests.Missions;

/// <summary>
/// The mission scene with the virtual screen filling its 1280 by 800 window, run frame by frame through the
/// desktop mapping. <see cref="NextMission"/> detects the controllers as the menus do and starts the scene again.
/// With <c>hud</c> the input block is lifted before and after, and the GUI's white texture is loaded, as the HUD
/// needs to draw and take presses.
/// </summary>
/// <remarks>
/// Its own rig over <see cref="MissionSceneRig"/> because it owns the GUI scale of a full-size window and feeds
/// the raw keyboard, mouse and gamepads through the desktop mapping, where the scene rig hands the frame its input.
/// </remarks>
internal sealed class DesktopMission : IDisposable
{
    private readonly bool hud;

    public DesktopMission(bool hud = false)
    {
        this.hud = hud;
        if (hud)
        {
            AppState.UnblockInput();
        }

        GuiScale.FactorX = 1280 / GuiScale.VirtualWidth;
        GuiScale.FactorY = 800 / GuiScale.VirtualHeight;
        Rig = new MissionSceneRig();
        if (hud)
        {
            AppState.WhiteTexture = Rig.Platform.Host.Resources.LoadTexture("white");
        }
    }

    public MissionSceneRig Rig { get; }

    public RawDesktopInput Raw => Rig.Platform.Raw;

    public FlightEngine Driver => Rig.Driver!;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Rig.Platform.DesktopFrame(MissionSceneRig.Dt);
        }
    }

    /// <summary>Frames until the flight has started.</summary>
    public void UntilStarted()
    {
        for (int i = 0; i < 200 && !Driver.started; i++)
        {
            Frames(1);
        }

        Assert.True(Driver.started);
    }

    public void NextMission()
    {
        Frames(1);
        ControllerDetector.DetectNow();
        Rig.Platform.Host.LoadScene(Rig.SceneName);
        Frames(1);
        UntilStarted();
    }

    /// <summary>A key pressed for one frame and released the next.</summary>
    public void Press(Key key)
    {
        Raw.KeysHeld.Add(key);
        Frames(1);
        Raw.KeysHeld.Remove(key);
        Frames(1);
    }

    /// <summary>A left click (press, then release a frame later) at the centre of a button's rect.</summary>
    public void Click(HudButton button)
    {
        Raw.MousePosition = button.rect.Center;
        Raw.MouseButtons[0] = true;
        Frames(1);
        Raw.MouseButtons[0] = false;
        Frames(1);
    }

    public void Dispose()
    {
        Rig.Dispose();
        GuiScale.FactorX = 1f;
        GuiScale.FactorY = 1f;
        if (hud)
        {
            AppState.UnblockInput();
        }
    }
}
