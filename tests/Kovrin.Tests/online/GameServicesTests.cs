/*
 * Checks the sign-in state machine of GameServicesManager and what it passes on to the client, the
 * screens and the cloud session. A rig joins one manager to a client that records its calls, a
 * cloud session the test can steer and a network it can switch off. Connect starts a sign-in,
 * whose answer comes in a later frame; each further frame lets the manager poll, and there it
 * opens or closes the cloud session and sends pending re-reports. Most checks therefore depend on
 * the exact number of frames run before them.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;

public class GameServicesTests
{
    /// <summary>
    /// Loading the settings of a fresh career counts as a first run, which is why re-reporting is
    /// allowed at the start of these tests.
    /// </summary>
    public GameServicesTests()
    {
        CareerState.Fresh();
        SettingsStore.Load();
    }

    public enum Outcome { SignedIn, Failed, Waiting }

    [Theory]
    [InlineData(SignInAnswer.Succeeds, 1, Outcome.SignedIn)]
    [InlineData(SignInAnswer.Succeeds, 90, Outcome.SignedIn)]
    [InlineData(SignInAnswer.Fails, 1, Outcome.Failed)]
    [InlineData(SignInAnswer.NeverAnswers, 1, Outcome.Waiting)]
    public void SignInAnswersInALaterFrameAndEndsSignedInFailedOrWaiting(SignInAnswer answer, int frames, Outcome expected)
    {
        using var rig = new ServicesRig(new LocalServicesOptions { SignIn = answer, AnswerAfterFrames = frames });
        rig.Manager.Connect();

        // Nothing has answered inside the call.
        Assert.True(rig.Manager.AuthBusy);
        Assert.False(rig.Manager.IsConnected || rig.Manager.HasSignInFailed());

        // Runs up to the frame just before the answer: 89 frames for the slow case and none when
        // the answer takes one.
        rig.Frames(frames - 1);
        Assert.False(rig.Manager.IsConnected || rig.Manager.HasSignInFailed());
        rig.Frames(1);

        Assert.Equal(expected == Outcome.SignedIn, rig.Manager.IsSignedIn);
        Assert.Equal(expected == Outcome.SignedIn, rig.Manager.IsConnected);
        Assert.Equal(expected == Outcome.Failed, rig.Manager.HasSignInFailed());
        Assert.Equal(expected == Outcome.Waiting, rig.Manager.AuthBusy);
        // An attempt counts from Connect on, whatever the answer, or even without one.
        Assert.True(rig.Manager.SignInAttempted);

        // The cloud session opens on the poll after the sign-in's answer, once.
        Assert.Equal(expected == Outcome.SignedIn ? 1 : 0, rig.Cloud.Opened);
        rig.Frames(3);
        Assert.Equal(expected == Outcome.SignedIn ? 1 : 0, rig.Cloud.Opened);
        // One poll in the answering frame and three after it make 4, for a failed sign-in too.
        // While the answer is outstanding the cloud is not polled, so the slow case's first 89
        // frames add nothing.
        Assert.Equal(expected == Outcome.Waiting ? 0 : 4, rig.Cloud.Polls);
    }

    [Fact]
    public void ALateSuccessAfterAReportedFailureIsCaughtByHasSignInFailed()
    {
        using var rig = new ServicesRig(new LocalServicesOptions { SignIn = SignInAnswer.FailsThenSucceeds });
        rig.Manager.Connect();
        rig.Frames(1);
        // Read before HasSignInFailed is called, because that call changes state: the property
        // just returns the recorded failure.
        Assert.True(rig.Manager.SignInFailed);
        Assert.False(rig.Manager.IsConnected);

        // The method asks the client again, finds the player authenticated after all and turns the
        // failure into a sign-in. Opening the cloud is left to the next poll.
        Assert.False(rig.Manager.HasSignInFailed());
        Assert.True(rig.Manager.IsSignedIn);
        Assert.True(rig.Manager.CloudStartPending);
        rig.Frames(1);
        Assert.Equal(1, rig.Cloud.Opened);
    }

    [Fact]
    public void WithoutANetworkNoSignInIsTriedAndTheProfileFlagFollowsTheResult()
    {
        using var rig = new ServicesRig();
        // As if an earlier run had ended signed in. The flag must be corrected, and the profile
        // marked dirty so that the correction is saved.
        PilotProfile.SignedIn = true;
        rig.Network.Current = Reachability.NotReachable;
        rig.Manager.Connect();
        rig.Frames(5);
        Assert.False(rig.Manager.SignInAttempted);
        Assert.Equal(0, rig.Client.Authentications);
        Assert.False(PilotProfile.SignedIn);
        Assert.True(PilotProfile.Dirty);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASessionIsDroppedWhenTheNetworkGoesOrTheAuthenticationIsLost(bool networkGoes)
    {
        using var rig = new ServicesRig().SignedIn();
        rig.Frames(1);
        if (networkGoes)
            rig.Network.Current = Reachability.NotReachable;
        else
            rig.Local.DropAuthentication();
        // IsSignedIn sees a lost authentication at once, but a lost network not until the next
        // poll.
        Assert.Equal(networkGoes, rig.Manager.IsSignedIn);

        rig.Frames(1);
        Assert.False(rig.Manager.IsSignedIn || rig.Manager.IsConnected);
        Assert.Null(rig.Manager.IdTable);
        Assert.Equal(1, rig.Cloud.Closed);
        // The client is told to sign out in both cases, even when it has already lost the
        // authentication itself.
        Assert.Contains("sign out", rig.Client.Calls);

        // Nothing signs in again later in the run.
        rig.Network.Current = Reachability.LocalArea;
        // The network is back for five frames, yet the count of authentications stays at the first
        // one.
        rig.Frames(5);
        Assert.False(rig.Manager.IsSignedIn);
        Assert.Equal(1, rig.Client.Authentications);
    }

    [Fact]
    public void AClientThatThrowsWhenStartedTurnsThePollOffForTheRun()
    {
        using var rig = new ServicesRig(new LocalServicesOptions { ThrowOnStart = true });
        rig.Manager.Connect();
        rig.Frames(10);
        // The exception does not leave Connect, but no answer can come any more, so the sign-in
        // stays marked as busy.
        Assert.True(rig.Manager.AuthBusy);
        Assert.False(rig.Manager.IsSignedIn || rig.Manager.ClientReady);
        Assert.Equal(0, rig.Cloud.Polls);
        // False tells the caller that polling is off; the cloud session was not polled in the ten
        // frames before.
        Assert.False(rig.Manager.Poll());
    }

    [Fact]
    public void ClientExceptionsAreSwallowedByEveryOperation()
    {
        using var rig = new ServicesRig().SignedIn();
        // Set after a normal sign-in, so the calls below pass the signed-in state and really reach
        // the failing client.
        rig.Client.Throw = true;
        rig.Manager.ReportTotalScore(500);
        rig.Manager.ReportScore("high01", 50);
        rig.Manager.ReportProgress("ach001", 1f);
        rig.Manager.ShowTotalBoard();
        rig.Manager.ShowLeaderboard("nothing");
        rig.Manager.ShowAchievements();
        // A client that throws when asked counts as not signed in, but not as a failed sign-in.
        Assert.False(rig.Manager.IsSignedIn);
        Assert.False(rig.Manager.HasSignInFailed());
        rig.Frames(2);
        // Signing out must clear the manager's own state even when the client's part of it throws.
        rig.Manager.SignOut();
        Assert.False(rig.Manager.IsConnected);
        Assert.Null(rig.Local.BestScore(ServiceCatalogue.TotalScoreBoard));
    }

    [Theory]
    [InlineData(0.99f, false)]
    [InlineData(1f, true)]
    [InlineData(1.5f, true)]
    [InlineData(float.NaN, false)]
    public void OnlyAProgressOfOneAfterClampingUnlocks(float progress, bool unlocks)
    {
        using var rig = new ServicesRig().SignedIn();
        rig.Manager.ReportProgress("ach001", progress);
        Assert.Equal(unlocks, rig.Local.Unlocked.Contains(ServiceCatalogue.FiveKills));
        // Progress below one sends nothing at all, not even a partial value; 1.5 is clamped to 1
        // and sent once.
        Assert.Equal(unlocks ? 1 : 0, rig.Client.Calls.Count(c => c.StartsWith("progress", StringComparison.Ordinal)));
    }

    [Fact]
    public void ReportsGoToTheLookedUpBoardsAndUnknownOrUnservedIdsReportNothing()
    {
        using var rig = new ServicesRig().SignedIn();
        rig.Manager.ReportTotalScore(12_000);
        rig.Manager.ReportScore("high01", 640);
        rig.Manager.ReportScore("no-such-board", 99);
        // This id has no row in the table and the next one is empty, so neither may reach the
        // client.
        rig.Manager.ReportProgress("medal003", 1f);
        rig.Manager.ReportProgress("", 1f);

        Assert.Equal(12_000, rig.Local.BestScore(ServiceCatalogue.TotalScoreBoard));
        Assert.Equal(640, rig.Local.BestScore(ServiceCatalogue.BestMissionBoard));
        // Three scores were reported but two arrive, as the unknown board is dropped.
        Assert.Equal(2, rig.Client.Calls.Count(c => c.StartsWith("score", StringComparison.Ordinal)));
        Assert.DoesNotContain(rig.Client.Calls, c => c.StartsWith("progress", StringComparison.Ordinal));
        Assert.Null(rig.Manager.LookUpId("medal003"));
        Assert.Null(rig.Manager.LookUpId(null));
        Assert.Equal(ServiceCatalogue.Collector, rig.Manager.LookUpId("wings013"));
    }

    [Theory]
    [InlineData("total", false)]
    [InlineData("progress", false)]
    [InlineData("score", true)]
    public void AReportWhileSignedOutClearsReReportAllowedForTotalAndProgressOnly(string report, bool stillAllowed)
    {
        using var rig = new ServicesRig(new LocalServicesOptions { SignIn = SignInAnswer.Fails });
        // No frame runs after this, so the sign-in is still unanswered and the reports below are
        // made while signed out.
        rig.Manager.Connect();
        Assert.True(rig.Manager.ReReportAllowed); // a first run
        switch (report)
        {
            case "total": rig.Manager.ReportTotalScore(100); break;
            case "progress": rig.Manager.ReportProgress("ach001", 1f); break;
            default: rig.Manager.ReportScore("high01", 100); break;
        }
        // A lost total or progress report turns re-reporting off for this manager; a lost mission
        // score leaves it as it was.
        Assert.Equal(stillAllowed, rig.Manager.ReReportAllowed);
        Assert.DoesNotContain(rig.Client.Calls, c => c.StartsWith("score", StringComparison.Ordinal) || c.StartsWith("progress", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondSignInOnTheSameSessionNeitherAuthenticatesNorRebuildsTheTable()
    {
        using var rig = new ServicesRig().SignedIn();
        var table = rig.Manager.IdTable;
        rig.Manager.Connect();
        rig.Frames(2);
        Assert.Equal(1, rig.Client.Authentications);
        Assert.Equal(1, rig.Client.Initialisations);
        // The same object, not just equal content: a second Connect must not build a new table.
        Assert.Same(table, rig.Manager.IdTable);
        // Two boards and fourteen achievements, the same 16 rows as listed below; a row added to
        // the table has to be added here too.
        Assert.Equal(16, table!.Count);
        Assert.Equal(["highscore", "high01", "ach001", "ach002", "m_ach001", "ach003", "ach004", "ach005", "ach006",
            "medal001", "medal002", "medal004", "wings001", "wings002", "wings011", "wings013"],
            GameServicesManager.IdRows.Select(r => r.LocalId));
        Assert.All(GameServicesManager.IdRows, r => Assert.True(ServiceCatalogue.IsWellFormed(r.Identifier)));
    }

    [Theory]
    [InlineData("high01", "Best Mission")]
    [InlineData("highscore", "Total Score")]
    [InlineData("not-a-board", "Leaderboards")]
    [InlineData(null, "Leaderboards")]
    public void ShowLeaderboardOpensTheBoardOrTheListOfAllBoards(string? localId, string title)
    {
        using var rig = new ServicesRig().SignedIn();
        rig.Manager.ShowLeaderboard(localId);
        // Exactly one screen waits, and both an unknown id and null fall back to the list of all
        // boards.
        Assert.Equal([title], rig.Screens.Waiting.Select(s => s.Title));
    }

    [Fact]
    public void ScreensStayShutWhileSignedOut()
    {
        using var rig = new ServicesRig(new LocalServicesOptions { SignIn = SignInAnswer.Fails });
        rig.Manager.Connect();
        // The failure has been answered by now, so the screens are refused for a failed sign-in
        // and not for a pending one.
        rig.Frames(2);
        rig.Manager.ShowAchievements();
        rig.Manager.ShowTotalBoard();
        rig.Manager.ShowLeaderboard("high01");
        Assert.False(rig.Screens.IsBusy);
    }

    [Fact]
    public void CloudDataAppliedWhileReReportingIsAllowedReReportsOnTheNextPoll()
    {
        using var rig = new ServicesRig();
        // Set before the sign-in, because that is what opens the cloud session and starts the wait
        // for its read.
        rig.Cloud.IsReadDone = false;
        rig.SignedIn();
        Assert.True(rig.Manager.ReReportAllowed);
        rig.Frames(3);
        Assert.False(rig.Manager.CloudReadChecked);
        rig.Cloud.IsReadDone = true;
        rig.Frames(1);
        Assert.True(rig.Manager.CloudReadChecked);

        // Makes the next cloud poll report that it applied data, as a read that changed the career
        // would.
        rig.Cloud.ApplyNext = true;
        rig.Frames(1);
        Assert.True(rig.Manager.ReReportPending);
        Assert.Equal(0, rig.ReReports);
        // The first of these frames sends the re-report and clears the pending flag; the second
        // shows that it is not sent again.
        rig.Frames(2);
        Assert.Equal(1, rig.ReReports);
        Assert.False(rig.Manager.ReReportPending);
    }

    [Fact]
    public void CancelSignInDuringACloudWriteHoldsTheReReportCheckOnce()
    {
        using var rig = new ServicesRig().SignedIn();
        rig.Frames(1);
        rig.Cloud.IsWriting = true;
        // With a write in progress, cancelling sets a hold on the cloud check.
        rig.Manager.CancelSignIn();
        Assert.True(rig.Manager.HoldCloudCheck);
        rig.Cloud.IsWriting = false;
        rig.Cloud.ApplyNext = true;
        // The hold lasts for one poll, and data applied in that same poll is not lost: it becomes
        // a pending re-report, sent one frame later.
        rig.Frames(1);
        Assert.False(rig.Manager.HoldCloudCheck);
        Assert.True(rig.Manager.ReReportPending);
        rig.Frames(1);
        Assert.Equal(1, rig.ReReports);
    }

    [Fact]
    public void ReReportingIsAllowedAtStartOnlyForAFirstRunOrASignedInProfile()
    {
        // One store is loaded twice. The first load leaves the defaults in it, so the second finds
        // them and no longer counts as a first run.
        var store = new MemoryPreferenceStore();
        SettingsStore.Attach(store);
        SettingsStore.Load();
        SettingsStore.Attach(store);
        SettingsStore.Load(); // the defaults are there now: not a first run
        Assert.False(SettingsStore.FirstRun);
        using var rig = new ServicesRig();
        rig.Manager.Connect();
        Assert.False(rig.Manager.ReReportAllowed);

        // With the first run ruled out, the profile's flag is what makes the difference between
        // the two managers.
        PilotProfile.SignedIn = true;
        using var second = new ServicesRig();
        second.Manager.Connect();
        Assert.True(second.Manager.ReReportAllowed);
    }

    [Fact]
    public void ARunWithoutServicesIsNeverSignedInAndItsPollStaysOff()
    {
        var manager = GameServices.Unavailable();
        // Returns without trying a sign-in, so the manager has neither a success nor a failure to
        // report afterwards.
        manager.Connect();
        Assert.False(manager.SignInAttempted);
        manager.ShowAchievements();
        manager.ReportTotalScore(10);
        // The poll is off from the start, so a run without services has nothing to do in each
        // frame.
        Assert.False(manager.Poll());
        Assert.False(manager.IsSignedIn || manager.HasSignInFailed());
        Assert.StartsWith("Pilot", manager.Client.DisplayName);
    }
}
