namespace Kovrin.Tests.Hud;

using Kovrin.Engine;
using Kovrin.Tests.Controls;

/// <summary>The frames in which a pause begins and ends, with the keyboard's Enter (Start) as the player presses it.</summary>
public sealed class PauseFrameTests : IDisposable
{
    private readonly DesktopMission mission;

    public PauseFrameTests()
    {
        mission = new DesktopMission(hud: true);
        mission.NextMission();
        mission.Frames(60);
    }

    public void Dispose() => mission.Dispose();

    private FlightHud Hud => mission.Driver.hud!;

    /// <summary>What one GUI pass showed of the two layouts: the paused one's play symbol, and the flight read-out boxes.</summary>
    private (bool Play, bool Readouts) Layouts()
    {
        var commands = mission.Rig.Platform.Host.Gui.Commands;
        return (commands.Any(c => c.Texture is not null && ReferenceEquals(c.Texture, Hud.playTexture)),
            commands.Any(c => c.Texture is not null && ReferenceEquals(c.Texture, Hud.boxTexture)));
    }

    /// <summary>Holds Enter until the pause state flips, then gives the layouts of every pass from the one before.</summary>
    private List<(bool Paused, bool Play, bool Readouts)> Toggle()
    {
        bool before = FlightSession.paused;
        var passes = new List<(bool, bool, bool)>();
        mission.Raw.KeysHeld.Add(Key.Enter);
        mission.Frames(1);
        mission.Raw.KeysHeld.Remove(Key.Enter);
        for (int i = 0; i < 4; i++)
        {
            mission.Frames(1);
            var (play, readouts) = Layouts();
            passes.Add((FlightSession.paused, play, readouts));
        }
        Assert.NotEqual(before, FlightSession.paused);
        return passes;
    }

    [Fact]
    public void EachFrameAroundAPauseDrawsOneLayout()
    {
        Assert.Equal((false, true), Layouts());
        var pausing = Toggle();
        mission.Frames(30);
        var resuming = Toggle();

        // The frame in which the press lands is drawn wholly in the state it began with; the next in the new one.
        Assert.All(pausing.Concat(resuming), p => Assert.False(p.Play && p.Readouts, $"a pass drew both layouts: {string.Join(", ", resuming)}"));
        Assert.Equal((false, true), (resuming[^1].Play, resuming[^1].Readouts));
        Assert.Equal((true, false), (pausing[^1].Play, pausing[^1].Readouts));
    }
}
