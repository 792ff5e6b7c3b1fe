/*
 * Flies a headless mission to check that the flight is recorded only with the option on and a
 * supported recorder, and that the HUD indicator appears under the same condition.
 * AdServices.Current and FlightSession.online are shared static state, so the test saves them
 * first and restores them in the finally block, even when an assertion fails.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Missions;

public class MissionRecordingTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFlightRecordsWhileTheOptionIsOnAndTheHudShowsItsIndicatorMeanwhile(bool option, bool ready)
    {
        var previous = AdServices.Current;
        bool wasOnline = FlightSession.online;
        using var ads = new AdServices(new PlatformCallbacks(), new PlatformScreenHost(), new ScreenState(1280, 800), new NetworkStatus(),
            new ManualClock(AdsRig.Start), AdScript.Default, recorder: ready ? null : new RecorderScript { Supported = false });
        AdServices.Current = ads;
        try
        {
            ads.Recorder.Initialize();
            using var rig = new MissionSceneRig(seed: 5, recordReplays: option, ads: ads);
            var driver = rig.Driver!;
            // Of the three cases only (true, true) records; either one missing is enough to
            // prevent it.
            bool recording = option && ready;
            Assert.Equal(recording, ads.Recording.IsRecording());
            Assert.Equal(recording, driver.hud!.recordingIndicator is not null);
            rig.Frame();
            var icon = rig.Platform.Host.Resources.LoadTexture("hud_record");
            Assert.Equal(recording, rig.Platform.GuiDrawn.Any(c => c.Texture == icon));

            FlightSession.online = true;
            // With no enemies left the mission can finish, and the driver must start leaving
            // within 30 seconds. Recording has to be stopped by then.
            rig.Mission.totalEnemies = 0;
            Assert.True(rig.RunUntil(() => driver.leaving, 30.0));
            Assert.False(ads.Recording.IsRecording());
            if (!recording)
            {
                Assert.Empty(ads.Recording.Recordings);
                return;
            }
            var flight = Assert.Single(ads.Recording.Recordings);
            Assert.NotNull(flight.EndUtc);
            // The stored score is a hundred times the mission's, written in invariant culture so
            // that the text does not vary with the machine's locale.
            Assert.Equal((rig.Mission.score * 100).ToString(System.Globalization.CultureInfo.InvariantCulture), flight["score"]);
            // Apostrophes are stripped from the aircraft's name before it is stored.
            Assert.Equal(rig.Mission.lastAircraft!.DisplayName.Replace("'", ""), flight["type"]);
        }
        finally
        {
            AdServices.Current = previous;
            FlightSession.online = wasOnline;
        }
    }
}
