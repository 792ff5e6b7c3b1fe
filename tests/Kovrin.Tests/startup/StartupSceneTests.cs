/*
 * Runs the start-up scene inside a GameRig and checks when it hands over to the menus. The rig
 * steps frames until a condition holds or a frame limit runs out, while its options choose how the
 * network, sign-in and cloud answer. The wait after the title can end through a finished cloud
 * read, repeated sign-in failures, a time limit or a lost network, and separate tests isolate
 * these. Settings, profile and session flags are static, so tests that need special values create
 * the rig with start: false, set them, and only then start the scenes. Tests that reuse a folder
 * dispose of the earlier rig before opening the next.
 */
namespace Kovrin.Tests.Startup;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;

public class StartupSceneTests
{
    [Fact]
    public void AFirstVisitLoadsTheSettingsSlidesTheTitleInAndPlaysTheFlyby()
    {
        using var rig = new GameRig();
        rig.Frames(1);
        var startup = rig.Startup!;
        Assert.Equal(StartupScene.Name, rig.SceneName);
        Assert.True(startup.Splash!.Slides);
        // The key's presence in the preferences is the trace that a load took place; the
        // second-visit test looks for its absence.
        Assert.True(SettingsStore.Preferences.HasKey(SettingsStore.KeySoundVolume), "the settings were not loaded");
        var flyby = rig.Platform.Scene!.Find(NamedSoundPlayer.FlybyObjectName)!;
        Assert.True(flyby.KeepAcrossLoads);
        Assert.True(flyby.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(FlightSession.firstMenuStart);
        Assert.True(AppState.AnnounceController);

        // The title slides from off the left edge; the busy indicator waits for it.
        Assert.True(startup.Splash.Motion!.GetPosition() < 0f);
        Assert.False(startup.IndicatorShown);
        Assert.True(rig.RunUntil(() => startup.IndicatorShown, 600));
        Assert.True(startup.Splash.IsDone());

        // The fly-by plays on into the menus and is silenced and removed once they are ready.
        rig.RunToHomeScreen();
        Assert.Equal(MenuScene.Name, rig.SceneName);
        Assert.True(rig.RunUntil(() => rig.Menu!.IsReady, 10));
        // The sound object is looked for one frame after the menu reports ready, which leaves the
        // scene a frame to remove it.
        rig.Frames(1);
        Assert.Null(rig.Platform.Scene!.Find(NamedSoundPlayer.FlybyObjectName));
        Assert.False(FlightSession.firstMenuStart);
    }

    [Fact]
    public void ASecondVisitWithTheTitleShownNeitherSlidesNorPlaysNorReloadsTheSettings()
    {
        // With start: false nothing has run yet, so the flag below is in place before the start-up
        // scene looks at it.
        using var rig = new GameRig(start: false);
        FlightSession.introStarted = true;
        rig.Host.LoadScene(StartupScene.Name);
        rig.Frames(1);
        var startup = rig.Startup!;
        Assert.False(startup.Splash!.Slides);
        Assert.True(startup.Splash.IsDone());
        Assert.False(SettingsStore.Preferences.HasKey(SettingsStore.KeySoundVolume), "the settings were loaded again");
        Assert.Null(rig.Platform.Scene!.Find(NamedSoundPlayer.FlybyObjectName));
        // FlightSession is static, so the flag is put back rather than left set for whatever runs
        // next.
        FlightSession.introStarted = false;
    }

    [Fact]
    public void WithTheSoundOffTheFlybyObjectIsDestroyedAtOnce()
    {
        using var rig = new GameRig(start: false);
        // The settings are loaded first and the volume changed afterwards; in the other order the
        // load could replace the zero before the scene starts.
        SettingsStore.Load();
        SettingsStore.SetFloat(SettingsStore.KeySoundVolume, 0f);
        GameScenes.Start(rig.Host);
        rig.Frames(1);
        rig.Frames(1);
        Assert.Null(rig.Platform.Scene!.Find(NamedSoundPlayer.FlybyObjectName));
        // The missing object alone would not show that the clip stayed silent, so the log is
        // searched for a play that was begun and cut short.
        Assert.DoesNotContain(rig.Platform.AudioLog, e => e.Kind == AudioEventKind.Play && e.Clip == "Flyby");
    }

    [Fact]
    public void OfflineTheMenusFollowTheTitleAtOnceWithoutASignInNotice()
    {
        using var rig = new GameRig(network: Reachability.NotReachable);
        Assert.True(rig.RunUntil(() => rig.SceneName == MenuScene.Name, 600, 0.05));
        Assert.False(FlightSession.online);
        Assert.False(GameServices.IsSignedIn);
        Assert.False(AdServices.Current.Interstitials.Enabled);
    }

    [Fact]
    public void SignedInTheStartUpShowsTheNoticeThenWaitsForTheCloudRead()
    {
        // Holding the sign-in answer back for 30 frames keeps the start-up waiting long enough to
        // catch the notice, first in its state and then, a frame later, among the drawn text.
        using var rig = new GameRig(services: new LocalServicesOptions { AnswerAfterFrames = 30 });
        Assert.True(rig.RunUntil(() => rig.Startup?.IndicatorShown == true, 600));
        var startup = rig.Startup!;
        Assert.Equal("Signing into Game Services...", startup.Notice);
        Assert.True(startup.ShowNotice);
        rig.Frames(1);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == "Signing into Game Services...");

        rig.RunToHomeScreen();
        Assert.True(GameServices.IsSignedIn);
        Assert.True(FlightSession.online);
    }

    [Fact]
    public void SignedInTheStartUpWaitsForTheCloudReadUntilTheCloudGivesItUp()
    {
        // Sign-in succeeds here and only the opening of the saved game stays unanswered, which
        // separates the cloud wait from the sign-in wait.
        using var rig = new GameRig(cloud: new LocalSavedGamesOptions { Open = SavedGameAnswer.NeverAnswers });
        Assert.True(rig.RunUntil(() => GameServices.IsConnected && rig.Startup?.IndicatorShown == true, 600));
        var startup = rig.Startup!;

        // Connected, so the sign-in limit no longer counts: only the cloud read is awaited.
        rig.Frames(300, 0.5);
        Assert.False(startup.HandOverStarted);
        Assert.False(CloudSave.IsReadDone);
        Assert.Null(startup.Notice);

        // The cloud session gives up an answer after 15 s on its clock; the start-up then goes on.
        rig.Clock.Advance(TimeSpan.FromSeconds(16));
        rig.Frames(2);
        Assert.True(startup.HandOverStarted);
        rig.RunToHomeScreen();
    }

    [Fact]
    public void ACloudFolderThatCannotBeListedIsGivenUpAtOnceLeavingTheCareerAsItWas()
    {
        string cloud = Directory.CreateTempSubdirectory("kovrin-cloud-").FullName;
        try
        {
            // Another game's career in the cloud folder, richer than the one this game starts with.
            CareerState.Fresh();
            Assert.True(PilotProfile.Load(new ProfileRecord { CreditsEarned = 99_000, Kills = 40, FlightTime = 50 }.ToText()));
            // The fixture writes the static PilotProfile just loaded into the folder, reading
            // before it writes, and is disposed before the rig opens the same folder.
            using (var other = new Online.CloudFixture(cloud))
            {
                other.Read();
                Assert.True(other.Write());
            }

            string stored = File.ReadAllText(Path.Combine(cloud, CloudSave.SnapshotName + ".json"));
            using var rig = new GameRig(cloud: new LocalSavedGamesOptions { ListingFails = true }, cloudFolder: cloud);
            Assert.True(rig.RunUntil(() => GameServices.IsConnected && rig.Startup?.IndicatorShown == true, 600));

            // The clock stands still, so only the open's own answer can end the wait.
            Assert.True(rig.RunUntil(() => rig.Startup!.HandOverStarted, 4));
            rig.RunToHomeScreen();
            // Zero shows two things: the cloud's 99,000 credits were not taken over, and the
            // values loaded into the static PilotProfile above are gone.
            Assert.Equal((0, 0), (PilotProfile.CreditsEarned, PilotProfile.Kills));
            Assert.False(((CloudSaveSession)CloudSave.Current).Enabled);

            // The cloud is off for the run: a save with it writes nothing there.
            PilotProfile.AddCredits(500);
            AppState.SaveProgress(true);
            // Ten frames give a cloud write time to happen, so that its absence means something;
            // the file's text must then equal the copy read before the rig started.
            rig.Frames(10);
            Assert.False(AppState.CloudWrittenThisRun);
            Assert.Equal(stored, File.ReadAllText(Path.Combine(cloud, CloudSave.SnapshotName + ".json")));
        }
        finally
        {
            // The rig is declared inside the try block, so it is disposed before its cloud folder
            // is deleted here.
            Directory.Delete(cloud, recursive: true);
        }
    }

    /// <summary>
    /// Only a later run on the local network gets the cap of 10. Being on a carrier network or on a
    /// first run is each enough to hold it at 6, so the four cases cover every combination of the
    /// two conditions.
    /// </summary>
    [Theory]
    [InlineData(Reachability.Carrier, true, 6)]
    [InlineData(Reachability.LocalArea, true, 6)]
    [InlineData(Reachability.Carrier, false, 6)]
    [InlineData(Reachability.LocalArea, false, 10)]
    public void TheRunsInterstitialCapIsSixOnAFirstRunOrOffWiFi(Reachability network, bool firstRun, int cap)
    {
        string folder = Directory.CreateTempSubdirectory("kovrin-game-").FullName;
        try
        {
            // A complete offline run on the same folder leaves the data that makes the next one a
            // later run. Its rig is disposed at the end of this block, before the second opens the
            // folder.
            if (!firstRun)
            {
                using var earlier = new GameRig(folder, Reachability.NotReachable);
                earlier.RunToHomeScreen();
            }

            using var rig = new GameRig(folder, network);
            // The cap is read only once sign-in has begun, because the start-up has to get that
            // far before the value is checked.
            Assert.True(rig.RunUntil(() => rig.Startup?.SignInBegun == true, 600));
            Assert.Equal(firstRun, SettingsStore.FirstRun);
            Assert.Equal(cap, AdServices.Current.Interstitials.SessionCap);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFailedSignInIsGivenUpAfterTenFramesThatReportIt()
    {
        using var rig = new GameRig(services: new LocalServicesOptions { SignIn = SignInAnswer.Fails });
        Assert.True(rig.RunUntil(() => rig.Startup?.FailFrames > 0, 600));
        var startup = rig.Startup!;
        // One failing frame has already been counted, so 12 more are enough to reach the limit of
        // ten.
        Assert.True(rig.RunUntil(() => startup.HandOverStarted, 12));
        // Equality, not "at least", checks that the count stops at the limit once the hand-over
        // starts. The wait time below shows that the time limit was not what ended it.
        Assert.Equal(StartupSceneDriver.FailFramesToGiveUp, startup.FailFrames);
        Assert.Null(startup.Notice);
        Assert.True(startup.WaitTime < StartupSceneDriver.SignInTimeLimit);
    }

    [Fact]
    public void APauseAfterAFailedAttemptLeavesOnlyTheTimeLimitWhichCountsOnlyWhileReachableAndUnconnected()
    {
        using var rig = new GameRig(services: new LocalServicesOptions { SignIn = SignInAnswer.Fails });
        Assert.True(rig.RunUntil(() => rig.Startup?.FailFrames > 0, 600));
        var startup = rig.Startup!;
        // Pausing and resuming during the sign-in sets a flag that switches off giving up by
        // failed frames. The 100 failing frames below, ten times the usual allowance, must
        // therefore not start the hand-over.
        rig.Host.SetPaused(true);
        rig.Host.SetPaused(false);
        Assert.True(startup.PausedDuringSignIn);

        // Many failing frames give nothing up now; 0.5 s frames count whole toward the limit.
        float before = startup.WaitTime;
        rig.Frames(100, 0.5);
        Assert.False(startup.HandOverStarted);
        float waited = startup.WaitTime;
        // 100 frames of 0.5 s add exactly 50 s, so long frames are neither shortened nor skipped
        // in the count.
        Assert.Equal(50f, waited - before, 3);

        // Offline the clock stands still.
        rig.Network.Current = Reachability.NotReachable;
        rig.Frames(1, 0.5);
        Assert.True(startup.HandOverStarted);
        Assert.Equal(waited, startup.WaitTime);
    }

    [Fact]
    public void TheTimeLimitEndsTheWaitForASignInThatNeverAnswers()
    {
        using var rig = new GameRig(services: new LocalServicesOptions { SignIn = SignInAnswer.NeverAnswers });
        Assert.True(rig.RunUntil(() => rig.Startup?.IndicatorShown == true, 600));
        var startup = rig.Startup!;
        // 238 frames of 0.5 s are 119 s, just short of the limit; three more bring the total to
        // 120.5 s and past it. The few frames run before the indicator appeared count on top,
        // which is why the check leaves a small margin.
        rig.Frames(238, 0.5);
        Assert.False(startup.HandOverStarted);
        rig.Frames(3, 0.5);
        Assert.True(startup.HandOverStarted);
        Assert.True(startup.WaitTime >= StartupSceneDriver.SignInTimeLimit);
        rig.RunToHomeScreen();
    }

    [Fact]
    public void AnUnreadableProfileStartsANewCareerAndAnUnknownAircraftFallsBack()
    {
        using var rig = new GameRig(start: false);
        // Order matters: the load comes first so that it cannot overwrite the bad values, and the
        // save puts them in the store before the start-up reads it.
        SettingsStore.Load();
        SettingsStore.SetProfileText("not a profile");
        SettingsStore.SetString(SettingsStore.KeyPlayerAircraft, "NO-SUCH-JET");
        SettingsStore.Save();
        GameScenes.Start(rig.Host);
        rig.Frames(1);
        Assert.True(rig.Startup!.StartedNewCareer);
        // The unknown key must resolve to the fallback's index in the registry, so the rest of the
        // start-up works with an aircraft that exists.
        Assert.Equal(AircraftRegistry.IndexOf(StartupSceneDriver.FallbackAircraft), SettingsStore.PlayerAircraftIndex);
        rig.RunToHomeScreen();
    }

    [Fact]
    public void ARunFromTheStartReachesTheHomeScreenAndASecondRunOnTheSameDataRestoresTheProfile()
    {
        string folder = Directory.CreateTempSubdirectory("kovrin-game-").FullName;
        try
        {
            // Declared outside the using block because the value is compared after the first rig
            // is gone.
            int experience;
            using (var first = new GameRig(folder))
            {
                first.RunToHomeScreen();
                Assert.True(MenuController.CurrentScreen!.HasName(MenuController.MainMenu));
                Assert.True(first.Startup is null);
                PilotProfile.AddExperience(1234);
                experience = PilotProfile.Experience;
                // The argument false asks for a save without the cloud, so the second run has to
                // find the career in the folder's own data.
                AppState.SaveProgress(false);
            }

            using var second = new GameRig(folder);
            second.Platform.Frame(1.0 / 60);
            Assert.False(second.Startup!.StartedNewCareer);
            Assert.Equal(experience, PilotProfile.Experience);
            second.RunToHomeScreen();
            // Checked again at the home screen, since the sign-in and cloud steps run after the
            // profile is restored and must not replace it.
            Assert.Equal(experience, PilotProfile.Experience);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void EscapeDuringTheStartUpRunsTheExitSplashAndEnds()
    {
        using var rig = new GameRig();
        rig.Frames(1);
        rig.PressEscape();
        Assert.True(AppState.Quitting);
        // Escape sets Quitting at once, but the host is asked to quit only after the exit splash,
        // so up to 60 frames are allowed. The scene must still be the start-up one, with no
        // hand-over to the menus on the way out.
        Assert.True(rig.RunUntil(() => rig.Host.QuitRequested, 60));
        Assert.Equal(StartupScene.Name, rig.SceneName);
    }
}
