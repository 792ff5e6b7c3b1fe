/*
 * Tests the gameplay recorder over a simulated recording service: when it may record, what it does
 * while the service is not ready, and what ends up in a recording. Initialize settles the
 * Supported and Ready flags, and every test calls it before recording. A recording then runs from
 * StartRecording to StopRecording on the rig's manual clock, and metadata goes to the latest one.
 * Losing the connection at a call clears the flags for the rest of the run.
 */
namespace Kovrin.Tests.Ads;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class GameplayRecorderTests
{
    public GameplayRecorderTests() => CareerState.Fresh();

    /// <summary>
    /// The script has to be in place before Initialize asks the service, so Rig leaves that call to
    /// the test. With null the service keeps the script it came with.
    /// </summary>
    private static AdsRig Rig(RecorderScript? script = null, Reachability reachability = Reachability.LocalArea)
    {
        var rig = new AdsRig(reachability: reachability);
        if (script is not null)
            rig.Ads.Recording.Script = script;
        return rig;
    }

    /// <summary>One mission's recording as the flight driver makes it: start, stop, then the career's metadata.</summary>
    private static void Fly(GameplayRecorderState recorder)
    {
        recorder.StartRecording(false, false);
        recorder.StopRecording();
        recorder.SetMetadataNumber("score", 100);
    }

    // Each row: reachability at start-up, reachability before the mission, then the flags and recordings.
    [Theory]
    [InlineData(Reachability.NotReachable, Reachability.LocalArea, false, false, 0)] // started offline: off for the run
    [InlineData(Reachability.LocalArea, Reachability.NotReachable, false, false, 0)] // a start offline turns it off
    [InlineData(Reachability.Carrier, Reachability.Carrier, true, true, 1)]
    [InlineData(Reachability.LocalArea, Reachability.LocalArea, true, true, 1)]
    public void RecordingNeedsTheInternetAtStartUpAndAtEachCall(Reachability atStart, Reachability atMission, bool supported, bool ready, int recordings)
    {
        using var rig = Rig(reachability: atStart);
        var recorder = rig.Ads.Recorder;
        recorder.Initialize();

        // Changes the connection between start-up and mission. In the second row Initialize
        // succeeds, and it is StartRecording inside Fly that finds no network and clears both
        // flags.
        rig.Network.Current = atMission;
        Fly(recorder);
        Assert.Equal((supported, ready), (recorder.Supported, recorder.Ready));
        Assert.Equal(recordings, rig.Ads.Recording.Recordings.Count);

        // The connection comes back: the run keeps what the offline check decided.
        rig.Network.Current = Reachability.LocalArea;
        Fly(recorder);
        // The second flight adds a recording only where the first did: 2 when ready, otherwise
        // still 0 although the network is back.
        Assert.Equal(ready ? 2 : 0, rig.Ads.Recording.Recordings.Count);
        Assert.Equal(ready, recorder.Ready);
    }

    [Fact]
    public void AServiceReadyOnlyAfterItsReportListensThenRecordsAndStopsListening()
    {
        using var rig = Rig(new RecorderScript { Readiness = RecorderReadiness.AfterReport, ReadyAfterFrames = 3 });
        var recorder = rig.Ads.Recorder;
        recorder.Initialize();
        Assert.True(recorder.Supported && recorder.Listening);
        Assert.False(recorder.Ready);
        Assert.Equal(1, rig.Ads.Recording.ListenerCount);

        // Too early: the service has not reported yet, so this start is dropped and not kept for
        // later.
        recorder.StartRecording(false, false);
        Assert.Empty(rig.Ads.Recording.Recordings);

        rig.Frames(3);
        Assert.True(recorder.Ready);
        recorder.StartRecording(false, false);
        Assert.True(recorder.IsRecording());
        // Once recording has started after the report there is nothing more to wait for, and the
        // service must hold no listener either.
        Assert.False(recorder.Listening);
        Assert.Equal(0, rig.Ads.Recording.ListenerCount);
    }

    [Fact]
    public void AReadyReportAfterTheRecorderWentOfflineLeavesRecordingOff()
    {
        using var rig = Rig(new RecorderScript { Readiness = RecorderReadiness.AfterReport, ReadyAfterFrames = 3 });
        var recorder = rig.Ads.Recorder;
        recorder.Initialize();
        rig.Network.Current = Reachability.NotReachable;
        // Here it is the call made while offline that turns the recorder off. The connection is
        // back before the report arrives, so only the remembered decision can keep recording off.
        recorder.ShowSharing();
        rig.Network.Current = Reachability.LocalArea;

        rig.Frames(3);
        Assert.False(recorder.Ready || recorder.Supported);

        // Shutdown must leave no listener on the service, even when the recorder never became
        // ready.
        recorder.Shutdown();
        Assert.False(recorder.Listening);
        Assert.Equal(0, rig.Ads.Recording.ListenerCount);
    }

    /// <summary>
    /// The first row is a service that says it is unsupported, the second one that claims support
    /// and then fails. Both must end in the same state.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnUnsupportedOrFailingServiceLeavesBothFlagsClearAndEveryCallHarmless(bool supported, bool fails)
    {
        using var rig = Rig(new RecorderScript { Supported = supported, Fails = fails });
        var recorder = rig.Ads.Recorder;
        recorder.Initialize();
        Assert.False(recorder.Supported || recorder.Ready || recorder.Listening);

        Fly(recorder);
        recorder.SetMetadataText("type", "F-86A");
        recorder.ShowSharing();
        recorder.OpenVideoView();
        Assert.False(recorder.IsRecording());
        // A panel appears in the frame after it is asked for, so without this frame the null check
        // below would prove nothing.
        rig.Frames(1);
        Assert.Null(rig.Platform.Host.PlatformScreens.Current);
        Assert.Empty(rig.Ads.Recording.Recordings);
    }

    [Fact]
    public void TheMissionsMetadataReachesItsRecordingAsTheCareerGivesIt()
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        using var rig = Rig();
        var previous = AdServices.Current;
        // GameplayRecorder is static and works through AdServices.Current, so the rig's ads are
        // put in its place and the previous ones restored in the finally block.
        AdServices.Current = rig.Ads;
        try
        {
            GameplayRecorder.Initialize();
            Assert.True(GameplayRecorder.IsAvailable);
            GameplayRecorder.StartRecording(false, false);
            Assert.True(GameplayRecorder.IsRecording());
            rig.Clock.Advance(TimeSpan.FromSeconds(95));
            GameplayRecorder.StopRecording();
            Assert.False(GameplayRecorder.IsRecording());

            var mission = new Mission { score = 42, lastAircraft = new CareerJet("X", AirForce.USAF, 1949) { DisplayName = "Sabre 'Mig Killer'" } };
            CareerSetup.ReportMissionEvent(mission);

            var recording = Assert.Single(rig.Ads.Recording.Recordings);
            // The score is sent times 100, so 42 becomes 4200, and the apostrophes are dropped
            // from the aircraft's name. The level is read after the mission was reported, so it is
            // the pilot's level at that point.
            Assert.Equal(
                [new("score", "4200"), new("level", PilotProfile.Level.ToString(System.Globalization.CultureInfo.InvariantCulture)), new("type", "Sabre Mig Killer")],
                recording.Metadata);
            // The clock moved 95 seconds between start and stop; reporting the metadata afterwards
            // must not stretch the recording.
            Assert.Equal(TimeSpan.FromSeconds(95), recording.EndUtc - recording.StartUtc);
        }
        finally
        {
            AdServices.Current = previous;
        }
    }

    [Fact]
    public void TheSharingScreenShowsTheLastRecordingAndTheVideoViewListsThemAll()
    {
        using var rig = Rig();
        var recorder = rig.Ads.Recorder;
        recorder.Initialize();
        recorder.ShowSharing();
        rig.Frames(1);
        var empty = Assert.IsType<ListPlatformScreen>(rig.Platform.Host.PlatformScreens.Current);
        // With nothing recorded the screen still opens and holds a single line saying so.
        Assert.Equal([SimulatedRecordingService.NoRecordings], empty.Lines);
        rig.ClosePanel();

        recorder.StartRecording(false, false);
        // Set while the first recording is running, whereas the type below is set after the second
        // has stopped; both ways reach the latest recording.
        recorder.SetMetadataNumber("score", 300);
        rig.Clock.Advance(TimeSpan.FromSeconds(61));
        recorder.StopRecording();
        // The clock stands still from here, so the second recording starts and ends at 12:01:01
        // and lasts 0 seconds. The first ran 61 seconds from the rig's start at 12:00:00, which is
        // 1 min 1 s.
        recorder.StartRecording(false, false);
        recorder.StopRecording();
        recorder.SetMetadataText("type", "MiG-15");

        recorder.ShowSharing();
        rig.Frames(1);
        var sharing = Assert.IsType<ListPlatformScreen>(rig.Platform.Host.PlatformScreens.Current);
        Assert.Equal(SimulatedRecordingService.SharingTitle, sharing.Title);
        // Only the last recording is listed, with its own metadata: the score belongs to the first
        // one and must not appear.
        Assert.Equal(["Recording 2: 12:01:01 to 12:01:01 UTC (0 min 0 s)", "type MiG-15"], sharing.Lines);
        rig.ClosePanel();

        recorder.OpenVideoView();
        rig.Frames(1);
        var view = Assert.IsType<ListPlatformScreen>(rig.Platform.Host.PlatformScreens.Current);
        Assert.Equal(SimulatedRecordingService.VideoViewTitle, view.Title);
        // Oldest first, with the metadata indented by four spaces under its recording, unlike on
        // the sharing screen.
        Assert.Equal(
            ["Recording 1: 12:00:00 to 12:01:01 UTC (1 min 1 s)", "    score 300", "Recording 2: 12:01:01 to 12:01:01 UTC (0 min 0 s)", "    type MiG-15"],
            view.Lines);
    }
}
