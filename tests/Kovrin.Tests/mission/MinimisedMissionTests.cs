using Kovrin.Engine;

namespace Kovrin.Tests.Missions;

/// <summary>A single-player mission while its window is minimised, as the program runs it: platform-only frames, then the restore.</summary>
public class MinimisedMissionTests
{
    [Fact]
    public void AMinimisedMissionKeepsItsClockAndAircraftAndGoesOnWithAFrameOfNormalLength()
    {
        using var rig = new MissionSceneRig(seed: 10);
        rig.Frames(100);
        var driver = rig.Driver!;
        var player = driver.player!;
        double elapsed = rig.Mission.GetElapsedTime();
        var position = player.unit!.state.Body.position;
        int aircraft = driver.aircraftList.Count;

        // Two seconds minimised, at the program's pace of a frame every 50 ms.
        for (int i = 0; i < 40; i++)
            rig.Platform.MinimisedFrame();

        Assert.Equal(elapsed, rig.Mission.GetElapsedTime());
        Assert.Equal(position, player.unit.state.Body.position);
        Assert.Equal(aircraft, driver.aircraftList.Count);
        Assert.Same(driver, rig.Driver);
        Assert.Null(driver.endFader);
        Assert.False(rig.Mission.leftArea);

        // The window library reads the frame after the restore as the whole minimised span: the mission flies the
        // length of the frame before the minimise, one step, and flies on from where it was.
        rig.Frame(2.0);
        Assert.Equal(elapsed + MissionSceneRig.Dt, rig.Mission.GetElapsedTime(), 9);
        Assert.True(rig.Mission.GetElapsedTime() > elapsed);
        rig.Frames(50);
        Assert.Equal(elapsed + 51 * MissionSceneRig.Dt, rig.Mission.GetElapsedTime(), 9);
        Assert.Same(player, driver.player);
        Assert.Null(driver.endFader);
    }
}
