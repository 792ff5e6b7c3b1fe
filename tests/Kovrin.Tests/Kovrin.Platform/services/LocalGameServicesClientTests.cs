/*
 * Exercises the local achievements and scores client through its manager, its file on disk and its
 * screen. Reports go in through the manager or the client, answers come back when a frame runs the
 * callbacks, and a second client over the same folder shows what was stored. Damaged and oversize
 * files must be moved aside under a new name, with the reason logged. The second class checks the
 * pilot name, which is kept in the settings store attached at the time.
 */
namespace Kovrin.Tests.Services;

using System.Text.RegularExpressions;
using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;
using Kovrin.Tests.Engine.Platform;
using Kovrin.Tests.Online;

// The manager reads and writes the profile's signed-in flag.
public class LocalGameServicesClientTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each case starts from a fresh career and no
    /// signed-in flag carries over from the one before.
    /// </summary>
    public LocalGameServicesClientTests() => CareerState.Fresh();

    [Fact]
    public void AchievementsBestScoresAndThePlayerIdSurviveARestart()
    {
        using var first = new ServicesRig().SignedIn();
        string? playerId = first.Local.PlayerId;
        Assert.True(Guid.TryParse(playerId, out _));
        first.Manager.ReportProgress("ach001", 1f);
        first.Manager.ReportProgress("wings013", 1f);
        first.Manager.ReportTotalScore(9_000);
        first.Manager.ReportTotalScore(7_000); // lower: the best stays
        first.Manager.ReportScore("high01", 320);

        // The first rig is still open here, so the second finds only what the reports have already
        // written, not something saved on dispose.
        using var second = new ServicesRig(folder: first.Folder).SignedIn();
        Assert.Equal(playerId, second.Local.PlayerId);
        // Order() sorts the stored identifiers, so the expected pair stands in ascending order
        // whatever order they were unlocked in.
        Assert.Equal([ServiceCatalogue.FiveKills, ServiceCatalogue.Collector], second.Local.Unlocked.Order());
        Assert.Equal(9_000, second.Local.BestScore(ServiceCatalogue.TotalScoreBoard));
        Assert.Equal(320, second.Local.BestScore(ServiceCatalogue.BestMissionBoard));
        Assert.Empty(second.Log.ToString());
    }

    [Fact]
    public void ClientCallbacksComeInALaterFrameNeverInsideTheCall()
    {
        using var rig = new ServicesRig().SignedIn();
        var answers = new List<bool>();
        rig.Local.ReportScore(10, ServiceCatalogue.TotalScoreBoard, answers.Add);
        rig.Local.ReportProgress(ServiceCatalogue.FiveKills, 100, answers.Add);
        // An identifier outside the catalogue is answered with false, not with an exception, and
        // its answer waits for the frame like the others.
        rig.Local.ReportProgress("KVACHIEVEMENT99999", 100, answers.Add);
        Assert.Empty(answers);
        rig.Callbacks.RunFrame();
        Assert.Equal([true, true, false], answers);
    }

    /// <summary>
    /// Apart from the first and last texts, these are well-formed JSON objects that break a single
    /// rule of the record, so a parser that only checks syntax would let them through.
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "not json", "{ \"format\": 1, " },
        { "other format", "{\"format\":2,\"achievements\":[]}" },
        { "negative score", "{\"format\":1,\"boards\":{\"KVLEADERBOARD00001\":-5}}" },
        { "fractional score", "{\"format\":1,\"boards\":{\"KVLEADERBOARD00001\":2.5}}" },
        { "short identifier", "{\"format\":1,\"achievements\":[\"ach001\"]}" },
        { "player id not a GUID", "{\"format\":1,\"playerId\":\"me\"}" },
        { "list of the wrong type", "{\"format\":1,\"achievements\":{\"a\":1}}" },
        { "not an object", "[1,2,3]" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableServicesFileIsMovedAsideAndAFreshRecordStarts(string why, string text)
    {
        string folder = Directory.CreateTempSubdirectory("kovrin-services-").FullName;
        string path = Path.Combine(folder, LocalGameServicesClient.FileName);
        File.WriteAllText(path, text);
        using var rig = new ServicesRig(folder: folder).SignedIn();

        var aside = Directory.GetFiles(folder, LocalGameServicesClient.FileName + ".unreadable-*");
        // The case's name is the failure message, since a bare count would not tell which text was
        // accepted.
        Assert.True(aside.Length == 1, why);
        // The file set aside must hold the same text as before, so nothing of the player's is lost
        // by the move.
        Assert.Equal(text, File.ReadAllText(aside[0]));
        Assert.Empty(rig.Local.Unlocked);
        Assert.Contains("rejected services file", rig.Log.ToString());

        // The player is told in the game's words what was set aside, and that the career is not touched.
        string told = Assert.Single(PlayerNotices.Board.Posted);
        Assert.StartsWith("The file of achievements and scores was damaged and is kept as " + aside[0] + ";", told, StringComparison.Ordinal);
        Assert.Contains("The career is not affected.", told, StringComparison.Ordinal);

        // The fresh record is written in its place.
        Assert.NotNull(ServicesRecord.Parse(File.ReadAllText(path), out _));
    }

    [Fact]
    public void AnOversizeFileIsMovedAsideUnread()
    {
        string folder = Directory.CreateTempSubdirectory("kovrin-services-").FullName;
        string path = Path.Combine(folder, LocalGameServicesClient.FileName);
        // Well-formed JSON, so only its size can be the reason: 4000 quoted identifiers of 20
        // characters with 3999 commas make 83,999, and with the 30 around them 84,029 characters.
        File.WriteAllText(path, "{\"format\":1,\"achievements\":[" + string.Join(",", Enumerable.Repeat("\"KVACHIEVEMENT00001\"", 4000)) + "]}");
        // There is no sign-in here: building the client is enough to move the file aside, and
        // nothing is written in its place yet.
        using var rig = new ServicesRig(folder: folder);
        Assert.Single(Directory.GetFiles(folder, LocalGameServicesClient.FileName + ".unreadable-*"));
        Assert.Contains("larger than", rig.Log.ToString());
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void TheLoaderNeverThrowsOnMangledText()
    {
        var good = new ServicesRecord { PlayerId = Guid.NewGuid().ToString("D") };
        good.Achievements.Add(ServiceCatalogue.FiveKills);
        good.Boards[ServiceCatalogue.TotalScoreBoard] = 12_345;
        string text = good.ToText();
        Assert.NotNull(ServicesRecord.Parse(text, out _));

        // The fixed seed gives the same texts on every run, so a failure can be repeated.
        var random = new System.Random(37);
        const string alphabet = "{}[]\":,-.0123456789eE aztrufnl\\\u00e9\u0000";
        for (int i = 0; i < 3000; i++)
        {
            var chars = text.ToCharArray();
            int edits = 1 + random.Next(6);
            for (int e = 0; e < edits; e++)
                chars[random.Next(chars.Length)] = alphabet[random.Next(alphabet.Length)];
            // About one text in four is also cut short, to anything from no characters up to one
            // less than the whole.
            string mangled = random.Next(4) == 0 ? new string(chars, 0, random.Next(chars.Length)) : new string(chars);
            var parsed = ServicesRecord.Parse(mangled, out string? reason);
            // A refused text must come with its reason; an accepted one must still keep the rule
            // that no score is negative.
            Assert.True(parsed is not null || reason is not null);
            if (parsed is not null)
                Assert.All(parsed.Boards.Values, s => Assert.True(s >= 0));
        }
    }

    [Fact]
    public void TheAchievementScreenIsAPanelThatPausesTheSceneUntilEscape()
    {
        var (platform, probe) = ScreenProbe.Start();
        string folder = Directory.CreateTempSubdirectory("kovrin-services-").FullName;
        using var client = new LocalGameServicesClient(folder, platform.Host.Callbacks, platform.Host.PlatformScreens, () => "Pilot TEST");
        var manager = new GameServicesManager(client, new NetworkStatus(), new FakeCloud()) { ReReportAll = () => { } };
        manager.Connect();
        // The client answers through the host's callbacks, so a frame runs before the manager is
        // asked whether it is signed in.
        platform.Frame(1 / 60.0);
        Assert.True(manager.IsSignedIn);
        manager.ReportProgress("ach002", 1f);

        manager.ShowAchievements();
        platform.Frame(1 / 60.0);
        // The order matters: the scene loses focus before it pauses, and on closing it resumes
        // before it gets focus back.
        Assert.Equal(["focus lost", "pause"], probe.Journal);
        Assert.Contains(platform.GuiDrawn, c => c.Text == "[x]  Twenty-Five Kills");
        Assert.Contains(platform.GuiDrawn, c => c.Text == "[  ]  Five Kills");

        ScreenProbe.PressEscape(platform);
        Assert.Equal(["focus lost", "pause", "resume", "focus"], probe.Journal);
        Assert.Null(platform.Host.PlatformScreens.Current);
    }
}

/// <summary>
/// Checks that the pilot name is made once for a settings store, read back after that, and does not
/// give away the machine's user name.
/// </summary>
public class PilotNameTests
{
    [Fact]
    public void TheDisplayNameIsPilotAndARandomIdKeptInTheSettings()
    {
        string folder = Directory.CreateTempSubdirectory("kovrin-name-").FullName;
        CareerState.Fresh();
        SettingsStore.Attach(new FilePreferenceStore(folder));
        string name = SettingsStore.PilotName;
        // Four characters from A-Z and 2-9, so 0 and 1 never appear; that leaves at most 34 x 34 x
        // 34 x 34 = 1,336,336 names.
        Assert.Matches(new Regex("^Pilot [A-Z2-9]{4}$"), name);
        string user = System.Environment.UserName;
        // A user name of one or two letters could turn up in the name by chance, so it is not
        // checked.
        if (user.Length >= 3)
            Assert.DoesNotContain(user, name, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(name, SettingsStore.PilotName);

        // A restart reads the same name back; another data folder is another player.
        SettingsStore.Attach(new FilePreferenceStore(folder));
        Assert.Equal(name, SettingsStore.PilotName);
        // Random names may coincide, so eight empty stores are tried and one different name among
        // them is enough.
        var others = Enumerable.Range(0, 8).Select(_ =>
        {
            SettingsStore.Attach(new MemoryPreferenceStore());
            return SettingsStore.PilotName;
        });
        Assert.Contains(others, other => other != name);
        Directory.Delete(folder, recursive: true);
    }
}
