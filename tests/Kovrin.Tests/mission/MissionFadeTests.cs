/*
 * Checks how the start and end faders and the end flyby count time, draw and move the music level,
 * and how FlightSession holds its mission, pause and online state. The faders and the flyby are
 * driven by hand through Advance, which returns true on the call that finishes them.
 * FlightSession, SettingsStore and MusicPlayer are reached through static members, so a test first
 * sets the values it depends on, and some put them back for whatever runs next.
 */
using Kovrin.Engine;
using Kovrin.Engine.Headless;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

public class MissionFadeTests
{
    [Fact]
    public void ALongFirstFrameAdvancesTheStartFadeByATenthOfASecond()
    {
        // At volume zero the fader leaves MusicPlayer.MusicLevel alone, so only the alpha is at
        // stake here.
        SettingsStore.MusicVolume = 0f;
        var fade = new MissionStartFader(null);
        Assert.Equal(1f, fade.Alpha);
        Assert.False(fade.Advance(0.5f));
        // The half second counts as 0.1 s and costs 0.125 of alpha, so the whole fade is eight
        // such steps, or 0.8 s. The six calls below bring it to 0.125 and the one after them to 0.
        Assert.Equal(0.875f, fade.Alpha, 6);
        for (int i = 0; i < 6; i++)
            fade.Advance(0.1f);
        Assert.True(fade.Advance(0.1f));
        Assert.Equal(0f, fade.Alpha);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 0.4f)]
    public void TheEndFadeTakesTwoSecondsOrFourTenthsWhenQuick(bool quick, float seconds)
    {
        var fade = new MissionEndFader(null);
        if (quick)
            fade.SetToQuickFade();
        Assert.Equal(0f, fade.Alpha);
        int frames = 0;
        // The call that returns true is not counted by the loop, hence the + 1 below: 100 or 101
        // frames for two seconds, 20 or 21 for the quick fade.
        while (!fade.Advance(0.02f))
            frames++;
        // Counted in single precision, a fiftieth of a second per frame may need one frame more.
        Assert.InRange(frames + 1, (int)System.Math.Round(seconds / 0.02f), (int)System.Math.Round(seconds / 0.02f) + 1);
        Assert.Equal(1f, fade.Alpha);
    }

    [Fact]
    public void TheFlybyCountsUncappedTime()
    {
        // Under a cap of 0.1 s, as the faders have, this single call would return false.
        Assert.True(new MissionEndFlyby().Advance(3f));
        var flyby = new MissionEndFlyby();
        Assert.False(flyby.Advance(1.99f));
        Assert.True(flyby.Advance(0.01f));
    }

    [Theory]
    // music volume, paused: whether the end fade lowers the music
    [InlineData(0.5f, false, true)]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, true, false)]
    public void TheFadesTouchTheMusicOnlyWhenItPlaysAndTheFlightRuns(float music, bool paused, bool touched)
    {
        var platform = new HeadlessPlatform();
        using var scope = platform.Host.Enter();
        SettingsStore.MusicVolume = music;
        // 0.123 is a marker: a fader that moves the level leaves another value in it.
        MusicPlayer.MusicLevel = 0.123f;
        FlightSession.paused = paused;
        new MissionEndFader(null).Advance(0.05f);
        // Cleared before the assertion so that a failing row does not leave the session paused.
        FlightSession.paused = false;
        Assert.Equal(touched, MusicPlayer.MusicLevel != 0.123f);
        if (!paused)
        {
            MusicPlayer.MusicLevel = 0.123f;
            new MissionStartFader(null).Advance(0.05f);
            Assert.Equal(music > 0f, MusicPlayer.MusicLevel != 0.123f);
        }
    }

    [Fact]
    public void AFadeCoversTheScreenAndAPixelBeyond()
    {
        var platform = new HeadlessPlatform(640, 480);
        using var scope = platform.Host.Enter();
        var white = platform.Host.Resources.LoadTexture("white");
        var fade = new MissionEndFader(white);
        fade.Advance(1f);
        platform.Host.Gui.BeginPass();
        fade.Draw();
        var drawn = platform.Host.Gui.Commands.Single();
        platform.Host.Gui.EndPass();
        Assert.Equal(new Rect(-1, -1, 641, 481), drawn.Rect);
        // The full second is capped to 0.1 s, a twentieth of the two-second fade, hence 0.05.
        Assert.Equal(0.05f, drawn.Color.A, 5);
        // Draw must leave the GUI colour white, or later drawing would be tinted by the fade.
        Assert.Equal(Color.White, platform.Host.Gui.Color);
    }
}

public class FlightSessionTests
{
    [Fact]
    public void EnsuringTheMissionTwiceKeepsTheFirst()
    {
        // Starting from null makes the first call create the mission, which the second must then
        // leave in place.
        FlightSession.mission = null;
        FlightSession.EnsureMission();
        var first = FlightSession.mission;
        FlightSession.EnsureMission();
        Assert.Same(first, FlightSession.mission);
        FlightSession.ClearMission();
        Assert.Null(FlightSession.mission);
        Assert.Null(FlightSession.currentEngine);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5000)]
    public void AMissingSelectedAircraftPreparesTheDefaultJet(int index)
    {
        MissionFixture.Fresh(3);
        CampaignState.SetPlayerAircraft(index);
        AppState.MatchMode = -1;
        var mission = FlightSession.PrepareMission();
        Assert.Equal("F-86A", mission.playerUnit!.aircraftDefinition!.Key);
        Assert.True(mission.sidesFromMatch);
    }

    [Fact]
    public void WhilePausedTheClockStandsAndNoEnemyIsQueued()
    {
        MissionFixture.Fresh(4);
        var mission = FlightSession.PrepareMission();
        mission.ResetResults();
        FlightSession.paused = true;
        // A hundred steps of 0.02 s would take two seconds off the clock if the pause were
        // ignored.
        for (int i = 0; i < 100; i++)
        {
            FlightSession.FixedStep(0.02);
            FlightSession.LateStep(0.02);
        }
        Assert.Equal(240.0, mission.GetRemainingTime());
        Assert.Null(mission.pendingUnit);
        FlightSession.paused = false;
        // One unpaused pair of steps is enough to queue an enemy, because preparing a mission
        // leaves its spawn timer already past its period.
        FlightSession.FixedStep(0.02);
        FlightSession.LateStep(0.02);
        Assert.True(mission.GetRemainingTime() < 240.0);
        Assert.NotNull(mission.pendingUnit);
    }

    [Fact]
    public void OnceClearedTheOnlineFlagStaysCleared()
    {
        // The reachability source is static, so it is kept here and put back in the finally block
        // even when an assertion fails.
        var shared = NetworkReachability.Status;
        var status = new NetworkStatus(Reachability.LocalArea);
        NetworkReachability.Status = status;
        try
        {
            FlightSession.online = true;
            FlightSession.RefreshOnlineFlag();
            Assert.True(FlightSession.online);
            status.Current = Reachability.NotReachable;
            FlightSession.RefreshOnlineFlag();
            Assert.False(FlightSession.online);
            status.Current = Reachability.LocalArea;
            // The network is back, but a refresh can only lower the flag; a session that lost its
            // connection does not go online again by itself.
            FlightSession.RefreshOnlineFlag();
            Assert.False(FlightSession.online);
        }
        finally
        {
            NetworkReachability.Status = shared;
        }
    }
}
