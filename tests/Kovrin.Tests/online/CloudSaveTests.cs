/*
 * Runs whole games against a cloud folder on disk and checks what is merged, written, kept or
 * refused. Game makes a fixture over the folder shared by one test, so several fixtures act as
 * several devices or later starts. The career itself is static, so a test puts one in place with
 * Career, lets a session read, which merges the cloud's copy into it, and then writes. Answers
 * arrive when frames run and time passes when the test moves the clock, so slow, missing and late
 * answers can be staged exactly. RunGame goes further and joins settings, sign-in and cloud in
 * start-up order.
 */
using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Online;

/// <summary>The career's cloud copy over a local cloud folder, driven frame by frame on a clock the test sets.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private readonly List<CloudFixture> fixtures = [];
    /// <summary>
    /// xUnit builds a new instance for each test case, so the random name gives each case its own
    /// cloud folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "kovrin-cloudsave-" + Guid.NewGuid().ToString("N"));

    public CloudSaveTests()
    {
        CareerState.Fresh();
        AppState.CloudWrittenThisRun = true;
    }

    /// <summary>
    /// Fixtures go first, before the folder they work in is deleted. The static hooks are then put
    /// back, because a test that pointed them at its own session or manager would otherwise leave
    /// them set for the tests after it.
    /// </summary>
    public void Dispose()
    {
        foreach (var fixture in fixtures)
            fixture.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        CloudSave.Current = new CloudSaveSession(null, new NetworkStatus(Reachability.NotReachable));
        AppState.StartCloudWrite = CloudSave.SaveIfIdle;
        AppState.SignedInSource = () => GameServices.IsSignedIn;
        AppState.CloudWrittenThisRun = true;
    }

    /// <summary>A game over the shared cloud folder.</summary>
    private CloudFixture Game(LocalSavedGamesOptions? options = null)
    {
        var fixture = new CloudFixture(folder, options);
        fixtures.Add(fixture);
        return fixture;
    }

    /// <summary>Puts a career in place as if loaded at start-up.</summary>
    private static void Career(int credits, int kills = 0, int flightTime = 0, int generation = 0, string owned = "")
    {
        var record = new ProfileRecord { CreditsEarned = credits, Kills = kills, FlightTime = flightTime, Generation = generation };
        // Load reports whether the record was accepted; a refused one would leave the test running
        // on some other career.
        Assert.True(PilotProfile.Load(record.ToText()));
        // The owned text is a run of codes, each ended by a tab, such as f5 for the F-86A and bf
        // for the F-100D.
        OwnedAircraft.Load(owned, forceSave: false);
    }

    /// <summary>
    /// Names keep their list order, so the expected strings check the order of a merge as well as
    /// its content.
    /// </summary>
    private static string Owned() => string.Join(",", OwnedAircraft.Names ?? []);

    private static (string Profile, string Owned) CareerTexts() => (PilotProfile.Serialise()!, OwnedAircraft.Serialise()!);

    /// <summary>Another game commits a career to the cloud folder, through its own client.</summary>
    private void OtherGameCommits(int credits, int kills, string owned, int generation = 0, string? passPhrase = null)
    {
        // The record is built directly and not loaded into PilotProfile, so the career under test
        // stays in place while the other game commits.
        using var other = new CloudFixture(folder);
        var record = new ProfileRecord { CreditsEarned = credits, Kills = kills, Generation = generation };
        // The same layout as the game's own blob: record, backslash, owned text, all encrypted.
        // Another pass phrase gives a blob this game cannot read.
        byte[] blob = System.Text.Encoding.UTF8.GetBytes(TextCipher.Encrypt(record.ToText() + "\\" + owned, passPhrase ?? CloudSave.CloudPassPhrase));
        SavedGameSnapshot? opened = null;
        other.Client.Open(CloudSave.SnapshotName, SnapshotConflictPolicy.KeepUnmerged, (_, s) => opened = s);
        // The open is answered when a frame runs; without this the snapshot would still be null at
        // the commit.
        other.Callbacks.RunFrame();
        SavedGameStatus? result = null;
        other.Client.Commit(opened!, blob, "other game", TimeSpan.Zero, s => result = s);
        other.Callbacks.RunFrame();
        Assert.Equal(SavedGameStatus.Success, result);
    }

    [Fact]
    public void ACareerComesBackFromTheCloudAfterItsDataFolderIsGone()
    {
        // Round trip through the folder: one game writes the career, and a fresh one gets the same
        // credits, kills and aircraft back by reading.
        Career(credits: 300, kills: 7, flightTime: 50, owned: "f5\tbf\t");
        var first = Game();
        first.Read();
        Assert.True(first.Write());
        Assert.True(File.Exists(first.MainFile));

        // A new machine (or a deleted data folder): a new career, signed in over the same cloud.
        CareerState.Fresh();
        var second = Game();
        second.Session.Open();
        Assert.True(second.RunUntil(() => second.Session.IsReadDone));
        Assert.Equal(300, PilotProfile.CreditsEarned);
        Assert.Equal(7, PilotProfile.Kills);
        Assert.Equal("F-86A,F-100D", Owned());
        // The merged career differs from what is stored locally, so it has to be marked for a
        // local save.
        Assert.True(PilotProfile.Dirty);
    }

    [Theory]
    [InlineData(0, "F-86A,F-84D")]          // never flown: the cloud's list replaces the local one
    [InlineData(10, "F-100D,F-86A,F-84D")]  // flown: the cloud's aircraft are added to the local ones
    public void TheCloudsOwnedListReplacesOnlyAnUnflownCareersList(int flightTime, string expected)
    {
        OtherGameCommits(credits: 100, kills: 1, owned: "f5\tet\t");
        Career(credits: 10, flightTime: flightTime, owned: "bf\t");
        Game().Read();
        // In the flown case the local F-100D stays first and the cloud's two follow in their own
        // order.
        Assert.Equal(expected, Owned());
    }

    [Fact]
    public void AnOlderCloudGenerationKeepsTheProfileAndStillMergesTheOwnedList()
    {
        // Generation 0 in the cloud is older than the local 1, so its 999 credits must not arrive
        // although they are the larger number.
        OtherGameCommits(credits: 999, kills: 50, owned: "f5\t", generation: 0);
        Career(credits: 10, flightTime: 0, generation: 1, owned: "bf\t");
        string profile = PilotProfile.Serialise()!;
        Game().Read();
        Assert.Equal(profile, PilotProfile.Serialise());
        // Merged, not replaced, although the profile has never flown: its record was not taken.
        Assert.Equal("F-100D,F-86A", Owned());
    }

    [Fact]
    public void TextsIdenticalToTheLastReadOrWrittenOnesDoNotTouchTheSnapshot()
    {
        // A write is skipped when both texts match those the session last read or wrote, so the
        // second Write returns false and the folder listing stays the same.
        Career(credits: 300, flightTime: 5, owned: "f5\t");
        var game = Game();
        game.Read();
        Assert.True(game.Write());
        var written = game.Listing();
        Assert.False(game.Write());
        Assert.Equal(written, game.Listing());

        // Read back into the same career: nothing changed, so nothing is written.
        var again = Game();
        // This session has written nothing itself; the texts it has just read are what tell it
        // that the career is already stored.
        again.Read();
        Assert.False(again.Write());
        Assert.Equal(written, again.Listing());
    }

    [Fact]
    public void ASaveBeforeTheReadIsOverDoesNothing()
    {
        Career(credits: 300, flightTime: 5);
        // Three frames of delay keep the read open long enough for a save to be tried in the
        // middle of it.
        var game = Game(new LocalSavedGamesOptions { AnswerAfterFrames = 3 });
        game.Session.Open();
        Assert.False(game.Session.IsReadDone);
        Assert.False(game.Session.SaveIfIdle());
        game.RunUntil(() => game.Session.IsReadDone);
        // Neither the read nor the refused save may have created a file.
        Assert.Empty(game.Listing());
        // The early refusal has no lasting effect: once the read is over, the same career can be
        // written.
        Assert.True(game.Write());
    }

    /// <summary>
    /// The last column separates two outcomes. An empty answer means there is nothing to merge and
    /// leaves the session enabled; a failure, silence or an answer after the bound leaves it
    /// disabled, so a cloud career that was not seen is not written over.
    /// </summary>
    public static TheoryData<string, SavedGameAnswer, SavedGameAnswer, int, bool> ReadSwitches => new()
    {
        // name, open, read, answer after frames, writes allowed afterwards
        { "open fails", SavedGameAnswer.Fails, SavedGameAnswer.Succeeds, 1, false },
        { "read fails", SavedGameAnswer.Succeeds, SavedGameAnswer.Fails, 1, false },
        { "read empty", SavedGameAnswer.Succeeds, SavedGameAnswer.Empty, 1, true },
        { "open empty", SavedGameAnswer.Empty, SavedGameAnswer.Succeeds, 1, true },
        { "open never answers", SavedGameAnswer.NeverAnswers, SavedGameAnswer.Succeeds, 1, false },
        { "read never answers", SavedGameAnswer.Succeeds, SavedGameAnswer.NeverAnswers, 1, false },
        { "answers come after the bound", SavedGameAnswer.Succeeds, SavedGameAnswer.Succeeds, 60, false },
    };

    [Theory]
    [MemberData(nameof(ReadSwitches))]
    public void AReadThatFailsOrNeverAnswersLeavesTheCareerAsItWas(string name, SavedGameAnswer open, SavedGameAnswer read, int after, bool writes)
    {
        // Credits and kills are far above the local ones, so even a partial merge would show in
        // the texts.
        OtherGameCommits(credits: 999, kills: 50, owned: "f5\tet\t");
        Career(credits: 10, flightTime: 5, owned: "bf\t");
        var before = CareerTexts();
        var game = Game(new LocalSavedGamesOptions { Open = open, Read = read, AnswerAfterFrames = after });
        game.Session.Open();
        // Five frames are enough for answers that take one frame, but not for the case that takes
        // 60. There the clock passes the bound first, and the open's answer falls within the 80
        // frames that follow.
        game.Frames(5);
        game.Clock.Advance(CloudSaveSession.AnswerBound);
        game.Frames(80); // late answers, if any, come and are ignored

        Assert.True(game.Session.IsReadDone, name);
        Assert.False(game.Session.IsWriting, name);
        Assert.Equal(before, CareerTexts());
        Assert.Equal(writes, game.Session.Enabled);
        // The save is tried last, since in the two empty cases it really starts a write.
        Assert.Equal(writes, game.Session.SaveIfIdle());
    }

    /// <summary>
    /// The answers apply to the write alone, because the test sets them after a normal read. In the
    /// last case the open would answer at frame 30, after the clock has jumped at frame 5.
    /// </summary>
    public static TheoryData<string, SavedGameAnswer, SavedGameAnswer, int> WriteSwitches => new()
    {
        { "open fails", SavedGameAnswer.Fails, SavedGameAnswer.Succeeds, 1 },
        { "commit fails", SavedGameAnswer.Succeeds, SavedGameAnswer.Fails, 1 },
        { "open never answers", SavedGameAnswer.NeverAnswers, SavedGameAnswer.Succeeds, 1 },
        { "commit never answers", SavedGameAnswer.Succeeds, SavedGameAnswer.NeverAnswers, 1 },
        { "open answers after the bound", SavedGameAnswer.Succeeds, SavedGameAnswer.Succeeds, 30 },
    };

    [Theory]
    [MemberData(nameof(WriteSwitches))]
    public void AFailedOrAbandonedWriteIsWrittenAgainByTheNextSave(string name, SavedGameAnswer open, SavedGameAnswer commit, int after)
    {
        Career(credits: 300, kills: 4, flightTime: 5, owned: "f5\t");
        var game = Game();
        game.Read();
        // SaveProgress reaches the session through static hooks, so this game's session has to be
        // the current one and the sign-in source has to follow the profile's flag.
        CloudSave.Current = game.Session;
        AppState.SignedInSource = () => PilotProfile.SignedIn;
        AppState.StartCloudWrite = CloudSave.SaveIfIdle;
        PilotProfile.Dirty = true;

        game.Options.Open = open;
        game.Options.Commit = commit;
        game.Options.AnswerAfterFrames = after;
        AppState.SaveProgress(withCloud: true);
        // The flag is set when the write starts, before its result is known, and has to be taken
        // back if the write fails.
        Assert.True(AppState.CloudWrittenThisRun, name);
        game.Frames(5);
        game.Clock.Advance(CloudSaveSession.AnswerBound);
        // No frame runs between the clock's jump and these checks, so an unanswered write must
        // count as over as soon as its time is up.
        Assert.False(game.Session.IsWriting, name);
        Assert.False(AppState.CloudWrittenThisRun, name);
        game.Frames(40); // a late answer comes and is ignored: nothing is committed from it
        Assert.False(game.Session.IsWriting, name);
        // The cloud was empty at the start, so the missing file proves that no part of the failed
        // write was stored.
        Assert.False(File.Exists(game.MainFile), name);

        // The profile is unchanged (nothing dirty); the next save with the cloud writes it.
        game.Options.Open = game.Options.Commit = SavedGameAnswer.Succeeds;
        game.Options.AnswerAfterFrames = 1;
        // The first save cleared Dirty, so the next one must start a cloud write even though the
        // profile has no local change.
        Assert.False(PilotProfile.Dirty);
        AppState.SaveProgress(withCloud: true);
        Assert.True(AppState.CloudWrittenThisRun);
        game.RunUntil(() => !game.Session.IsWriting);
        Assert.True(File.Exists(game.MainFile), name);
        Assert.Equal(CareerTexts().Profile, game.Session.LastProfileText);
    }

    /// <summary>
    /// A save that waits behind another must go out however the first one ends, so success, both
    /// kinds of failure and abandonment are all covered.
    /// </summary>
    public static TheoryData<string, SavedGameAnswer, SavedGameAnswer> FirstWriteEnds => new()
    {
        // how the write in flight ends: its open's answer, its commit's answer
        { "committed", SavedGameAnswer.Succeeds, SavedGameAnswer.Succeeds },
        { "commit fails", SavedGameAnswer.Succeeds, SavedGameAnswer.Fails },
        { "open fails", SavedGameAnswer.Fails, SavedGameAnswer.Succeeds },
        { "commit abandoned after the bound", SavedGameAnswer.Succeeds, SavedGameAnswer.NeverAnswers },
    };

    [Theory]
    [MemberData(nameof(FirstWriteEnds))]
    public void ASaveDuringAWriteIsWrittenOnceThatWriteEnds(string name, SavedGameAnswer open, SavedGameAnswer commit)
    {
        Career(credits: 300, kills: 4, flightTime: 5, owned: "f5\t");
        var game = Game();
        game.Read();
        // With three frames per answer the write is still in flight after the single frame below,
        // which leaves room for the second save.
        game.Options.AnswerAfterFrames = 3;
        game.Options.Open = open;
        game.Options.Commit = commit;
        Assert.True(game.Session.SaveIfIdle(), name);
        game.Frames(1);
        Assert.True(game.Session.IsWriting, name);

        // A newer career is saved while that write is in flight: it is queued, and the session counts as writing.
        PilotProfile.AddCredits(700);
        // True here means accepted, not started: the save waits behind the write in flight.
        Assert.True(game.Session.SaveIfIdle(), name);
        Assert.True(game.Session.SaveQueued, name);

        // Frames, with the poll only while that write lasts, so it ends as the case says; then the cloud answers.
        for (int i = 0; i < 20 && game.Session.Busy; i++)
        {
            game.Callbacks.RunFrame();
            // Polling stops as soon as the first write ends. One more poll could start the queued
            // save while the failing answers are still set.
            if (game.Session.Busy)
                game.Session.Poll();
        }
        // A commit that gets no answer outlasts the 20 frames, so the clock has to end it.
        if (commit == SavedGameAnswer.NeverAnswers)
            game.Clock.Advance(CloudSaveSession.AnswerBound);
        // Busy covers the write in flight, while IsWriting also covers a queued save, so the two
        // differ between the first write and the second.
        Assert.True(game.Session.IsWriting, name);
        Assert.False(game.Session.Busy, name);
        game.Options.Open = game.Options.Commit = SavedGameAnswer.Succeeds;

        // False does not mean the frames ran out, as the next line shows that the writing has
        // ended. Do not read this result as whether the condition was met.
        Assert.False(game.RunUntil(() => !game.Session.IsWriting, 60), name);
        Assert.False(game.Session.IsWriting, name);
        Assert.False(game.Session.SaveQueued, name);
        // The stored 1000 is 300 + 700: the queued save carries the career as it is when written,
        // not as it was when the first write began.
        Assert.Equal(1000, CloudFixture.StoredCareer(folder)?.CreditsEarned);
        Assert.Equal(CareerTexts().Profile, game.Session.LastProfileText);
    }

    [Fact]
    public void ACommitThatMeetsAConflictLosesNeitherCareer()
    {
        Career(credits: 300, kills: 2, flightTime: 5, owned: "f5\t");
        var game = Game();
        game.Read();
        Assert.True(game.Session.SaveIfIdle());
        game.Callbacks.RunFrame(); // the write's snapshot opens, on the version the folder holds now
        // This commit falls between our open and our commit, so ours is based on a version the
        // folder no longer holds.
        OtherGameCommits(credits: 100, kills: 9, owned: "et\t");
        game.RunUntil(() => !game.Session.IsWriting);

        // The other game's career stays in the main file and ours is kept beside it. That still
        // counts as written, since the career is in the cloud.
        Assert.Single(game.ConflictFiles());
        Assert.True(AppState.CloudWrittenThisRun);

        // The next read, on any device, merges both versions, oldest first; the next commit replaces them.
        CareerState.Fresh();
        // A flown career with no aircraft, so both stored lists are added to it and neither is
        // lost by replacement.
        Career(credits: 1, flightTime: 5);
        var next = Game();
        next.Read();
        // Each number is merged separately: 300 credits come from one version and 9 kills from the
        // other.
        Assert.Equal(300, PilotProfile.CreditsEarned);
        Assert.Equal(9, PilotProfile.Kills);
        Assert.Equal("F-84D,F-86A", Owned()); // the other game's version was stored first
        Assert.True(next.Write());
        Assert.Empty(next.ConflictFiles());

        // Reads once more from an empty start, to show that the merged commit alone now holds
        // everything the two versions held.
        CareerState.Fresh();
        Game().Read();
        Assert.Equal((300, 9, "F-84D,F-86A"), (PilotProfile.CreditsEarned, PilotProfile.Kills, Owned()));
    }

    [Fact]
    public void ACommitSwitchedToConflictIsKeptBesideAndMergedLater()
    {
        OtherGameCommits(credits: 50, kills: 20, owned: "bf\t");
        Career(credits: 400, kills: 1, flightTime: 5, owned: "gy\t");
        // The option makes the commit meet a conflict without a second game having to step in
        // between.
        var game = Game(new LocalSavedGamesOptions { CommitMeetsConflict = true });
        game.Read();
        string main = File.ReadAllText(game.MainFile);
        Assert.True(game.Write());
        // The main file must stay exactly as it was, with the new career in a file of its own.
        Assert.Equal(main, File.ReadAllText(game.MainFile));
        Assert.Single(game.ConflictFiles());

        CareerState.Fresh();
        Game().Read();
        Assert.Equal((400, 20), (PilotProfile.CreditsEarned, PilotProfile.Kills));
        // Both aircraft must be there; replacing the list once for each version would leave just
        // the last version's.
        Assert.Equal("F-100D,MiG-15", Owned());
    }

    [Fact]
    public void TwoCareersOverOneCloudEndWithTheLargerOfBoth()
    {
        // Game A plays and saves; game B (another data folder) starts, merges, plays and saves;
        // A's next start merges B's progress into its own.
        Career(credits: 500, kills: 3, flightTime: 5, owned: "f5\t");
        var a = Game();
        a.Read();
        Assert.True(a.Write());
        // Stands for A's own data folder: these texts are loaded again below as A's next start,
        // without B's progress.
        var aLocal = CareerTexts();

        CareerState.Fresh();
        Career(credits: 200, kills: 11, flightTime: 8, owned: "c4\t");
        var b = Game();
        b.Read();
        // B brings 200 credits and 11 kills, A's stored copy 500 and 3, so the larger of each
        // gives 500 and 11.
        Assert.Equal((500, 11), (PilotProfile.CreditsEarned, PilotProfile.Kills));
        Assert.True(b.Write());

        CareerState.Fresh();
        Assert.True(PilotProfile.Load(aLocal.Profile));
        OwnedAircraft.Load(aLocal.Owned, forceSave: false);
        Game().Read();
        Assert.Equal((500, 11), (PilotProfile.CreditsEarned, PilotProfile.Kills));
        Assert.Equal("F-86A,F-15A", Owned());
    }

    [Fact]
    public void ABlobThatCannotBeReadIsSetAsideByTheNextCommitNotWrittenOver()
    {
        // A career written with another pass phrase: not readable here, but not to be lost either.
        OtherGameCommits(credits: 999, kills: 50, owned: "f5\t", passPhrase: "another phrase!!");
        Career(credits: 10, flightTime: 5, owned: "bf\t");
        var before = CareerTexts();
        var game = Game();
        // Taken before the read, so the copy set aside later can be compared with the file as the
        // other game left it.
        string stored = File.ReadAllText(game.MainFile);
        game.Read();
        Assert.Equal(before, CareerTexts());
        // One log entry and one notice to the player: the failure is reported without being
        // repeated.
        Assert.Equal(1, game.Log.Count("cloud save"));
        Assert.Equal([CloudCopyNotices.Damaged], PlayerNotices.Board.Posted);

        // Unlike a failed read, an unreadable blob does not stop writing; the old file is moved
        // out of the way first.
        Assert.True(game.Write());
        string aside = Assert.Single(Directory.GetFiles(folder, "SavedGames.json.unreadable-*"));
        Assert.Equal(stored, File.ReadAllText(aside));
        Assert.NotEqual(stored, File.ReadAllText(game.MainFile));
    }

    /// <summary>One run of the game over a data folder and a cloud folder, signed in through the local services.</summary>
    private static void RunGame(string data, string cloud, Action play)
    {
        // Both clients share one callback queue, so a single RunFrame delivers sign-in answers and
        // cloud answers alike.
        var callbacks = new PlatformCallbacks { Log = new RejectLog(TextWriter.Null) };
        var log = new RejectLog(TextWriter.Null);
        using var services = new LocalGameServicesClient(data, callbacks, new PlatformScreenHost(), () => "Pilot", log: log);
        using var savedGames = new LocalSavedGamesClient(cloud, callbacks, log: log);
        var session = new CloudSaveSession(savedGames, new NetworkStatus(Reachability.LocalArea), log: log);
        // The manager is given the session and drives it: it opens it after sign-in and polls it
        // from its own Poll.
        var manager = new GameServicesManager(services, new NetworkStatus(Reachability.LocalArea), session, OwnedAircraft.Lock);
        CloudSave.Current = session;
        AppState.StartCloudWrite = CloudSave.SaveIfIdle;
        AppState.SignedInSource = () => manager.IsSignedIn;

        // The start-up order: settings, then the stored career or a new one, then sign-in and the cloud read.
        CareerState.Fresh();
        SettingsStore.Attach(new FilePreferenceStore(data));
        SettingsStore.Load();
        // On a first run the stored profile is not tried at all; a profile text that does not load
        // also leads to a new career.
        if (SettingsStore.FirstRun || !PilotProfile.Load(SettingsStore.GetProfileText()))
        {
            PilotProfile.NewCareer();
            OwnedAircraft.Clear();
        }
        else
        {
            OwnedAircraft.Load(SettingsStore.GetOwnedAircraftText(), forceSave: false);
        }
        manager.Connect();
        // Waits for the manager to notice the end of the read as well, with 60 frames as the limit
        // so that a hang fails the test instead of blocking it.
        for (int frame = 0; frame < 60 && !(manager.IsSignedIn && manager.CloudReadChecked && session.IsReadDone); frame++)
        {
            callbacks.RunFrame();
            manager.Poll();
        }
        Assert.True(manager.IsSignedIn && session.IsReadDone);
        // Play starts after the merge, so what it adds comes on top of the cloud's career and its
        // assertions see the merged values.
        play();
        AppState.SaveProgress(withCloud: true);
        // The clients are disposed on return, so the write has to finish here.
        for (int frame = 0; frame < 60 && session.IsWriting; frame++)
        {
            callbacks.RunFrame();
            manager.Poll();
        }
        Assert.False(session.IsWriting);
    }

    [Fact]
    public void WithTheCloudOutsideTheDataFolderADeletedDataFolderGetsItsCareerBackAfterSignIn()
    {
        string data = Path.Combine(folder, "data");
        string cloud = Path.Combine(folder, "elsewhere", "cloud");
        RunGame(data, cloud, () =>
        {
            PilotProfile.AddCredits(1234);
            PilotProfile.RecordMission(0, 6, 95.0, 1);
            Assert.True(OwnedAircraft.TryAdd("F-84D"));
            // The owned list is put into the settings by hand here, next to the profile, which
            // SaveProgress stores.
            SettingsStore.SetOwnedAircraftText(OwnedAircraft.Serialise());
        });
        Assert.True(File.Exists(Path.Combine(cloud, "SavedGames.json")));

        // The cloud folder lies outside the data folder and survives this, so the next run starts
        // as a first run with a career waiting in the cloud.
        Directory.Delete(data, recursive: true);
        RunGame(data, cloud, () =>
        {
            Assert.Equal(1234, PilotProfile.CreditsEarned);
            Assert.Equal(6, PilotProfile.Kills);
            Assert.Equal("F-84D", Owned());
        });

        // The merged career was saved locally too: a third start has it without the cloud.
        CareerState.Fresh();
        // No cloud client or session is built here, so the career can come from the data folder
        // alone.
        SettingsStore.Attach(new FilePreferenceStore(data));
        SettingsStore.Load();
        Assert.True(PilotProfile.Load(SettingsStore.GetProfileText()));
        Assert.Equal(1234, PilotProfile.CreditsEarned);
    }

    [Fact]
    public void LosingTheNetworkClosesTheSessionAndCloseForgetsTheTexts()
    {
        Career(credits: 300, flightTime: 5);
        var game = Game();
        game.Read();
        Assert.True(game.Write());
        Assert.NotNull(game.Session.LastProfileText);

        game.Network.Current = Reachability.NotReachable;
        // One frame is enough for the session to notice the lost network and close.
        game.Frames(1);
        Assert.False(game.Session.Enabled);
        // A closed session still reports its read as done, so code that waits for the read does
        // not wait for ever.
        Assert.True(game.Session.IsReadDone);
        Assert.False(game.Session.SaveIfIdle());

        game.Network.Current = Reachability.LocalArea;
        // The same session object can be opened again once the network is back.
        game.Read();
        game.Session.Close();
        Assert.Null(game.Session.LastProfileText);
        Assert.True(game.Session.IsReadDone);
        Assert.False(game.Session.IsWriting);
    }
}
