namespace Kovrin.Tests.Startup;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Career;

/// <summary>The game's stand-ins over the folders a new player's machine has, or lacks, or has damaged.</summary>
public class GamePlatformTests
{
    [Fact]
    public void OnAFreshMachineTheMissingFoldersAreMadeAndTheCareerIsSavedInBoth()
    {
        string root = Directory.CreateTempSubdirectory("kovrin-fresh-").FullName;
        string data = Path.Combine(root, "never-run", "kovrin");
        string cloud = Path.Combine(root, "shared-cloud");
        try
        {
            using (var rig = new GameRig(data, cloudFolder: cloud))
            {
                Assert.True(Directory.Exists(cloud));
                rig.RunToHomeScreen();
                Assert.True(rig.Startup is null);
                Assert.True(GameServices.IsSignedIn);
                Assert.True(MenuController.CurrentScreen!.HasName(MenuController.MainMenu));

                PilotProfile.AddExperience(2500);
                AppState.SaveProgress(true);
                Assert.True(rig.RunUntil(() => !CloudSave.Current.IsWriting, 600));
            }

            Assert.True(File.Exists(Path.Combine(data, "preferences.json")));
            Assert.True(File.Exists(Path.Combine(data, LocalGameServicesClient.FileName)));
            Assert.True(File.Exists(Path.Combine(cloud, "SavedGames.json")), "no cloud copy");
            Assert.False(Directory.Exists(Path.Combine(data, LocalSavedGamesClient.FolderName)), "the cloud copy went to the data folder");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void TheProgramsAdServicesBlockAndFreeTheGamesInput()
    {
        // The app-store banner's dismissed and collapsed reports reach the game's input through these two.
        using var rig = new GameRig(start: false);
        rig.GamePlatform.Ads.BlockInput();
        Assert.True(AppState.InputBlocked);
        rig.GamePlatform.Ads.UnblockInput();
        Assert.False(AppState.InputBlocked);
    }

    public enum CloudCopy
    {
        Kept,
        Missing,
        Damaged,
        NeverAnswers,
    }

    /// <summary>
    /// The stored career is cut short between two runs. It is kept aside unloaded, a new career starts, and the cloud
    /// copy read at the start-up brings the old one back (its credits, experience and aircraft) when it can. The
    /// player is told once, and only once the outcome is known: restored, or (no cloud copy, a damaged one, one that
    /// never answers) that a new career starts.
    /// </summary>
    [Theory]
    [InlineData(CloudCopy.Kept)]
    [InlineData(CloudCopy.Missing)]
    [InlineData(CloudCopy.Damaged)]
    [InlineData(CloudCopy.NeverAnswers)]
    public void ADamagedStoredCareerIsKeptAsideAndThePlayerHearsWhatBecameOfItOnceItIsKnown(CloudCopy cloud)
    {
        const string Bought = "F-84E";
        string folder = Directory.CreateTempSubdirectory("kovrin-game-").FullName;
        try
        {
            int experience, credits;
            using (var first = new GameRig(folder))
            {
                first.RunToHomeScreen();
                PilotProfile.AddExperience(4321);
                PilotProfile.AddCredits(1500);
                CampaignState.GrantAircraftByIndex(AircraftRegistry.IndexOf(Bought));
                (experience, credits) = (PilotProfile.Experience, PilotProfile.CreditsAvailable);
                AppState.SaveProgress(true);
                Assert.True(first.RunUntil(() => !CloudSave.Current.IsWriting, 600));
            }

            // The stored record is cut short, as a crash of another program over the file might leave it.
            var damage = new FilePreferenceStore(folder);
            string damaged = damage.GetString(SettingsStore.KeyProfileSlot)[..60];
            string owned = damage.GetString(SettingsStore.KeyOwnedSlot);
            damage.SetString(SettingsStore.KeyProfileSlot, damaged);
            Assert.True(damage.Save());
            string cloudFolder = Path.Combine(folder, LocalSavedGamesClient.FolderName);
            if (cloud == CloudCopy.Missing)
                Directory.Delete(cloudFolder, recursive: true);
            if (cloud == CloudCopy.Damaged)
                File.WriteAllText(Path.Combine(cloudFolder, CloudSave.SnapshotName + ".json"), "{\"format\":1,\"name\":\"SavedGa");

            using var second = new GameRig(folder, cloud: cloud == CloudCopy.NeverAnswers ? new LocalSavedGamesOptions { Read = SavedGameAnswer.NeverAnswers } : null);
            string[] CareerNotices() => PlayerNotices.Board.Posted
                .Where(n => n is SettingsStore.CareerNotice or SettingsStore.CareerRestoredNotice).ToArray();
            second.Frames(1);
            Assert.True(second.Startup!.StartedNewCareer);
            Assert.True(PilotProfile.Experience < experience, "the damaged record was loaded");

            // Nothing is said while the cloud copy may still bring the career back.
            Assert.True(second.RunUntil(() => GameServices.IsConnected, 600));
            Assert.Empty(CareerNotices());
            if (cloud == CloudCopy.NeverAnswers)
            {
                second.Frames(300, 0.1);
                Assert.False(second.Startup!.HandOverStarted);
                Assert.Empty(CareerNotices());
                second.Clock.Advance(CloudSaveSession.AnswerBound + TimeSpan.FromSeconds(1));
            }

            second.RunToHomeScreen();
            bool restored = cloud == CloudCopy.Kept;
            Assert.Equal([restored ? SettingsStore.CareerRestoredNotice : SettingsStore.CareerNotice], CareerNotices());
            Assert.Equal(restored, PilotProfile.Experience == experience);
            Assert.Equal(restored, PilotProfile.CreditsAvailable == credits);
            Assert.Equal(restored, OwnedAircraft.IsOwned(Bought));

            // Before the new career is first written the old texts are aside, byte for byte, beside it.
            var kept = new FilePreferenceStore(folder);
            Assert.Equal(damaged, kept.GetString(KeyAside(kept, SettingsStore.KeyProfileSlot)));
            Assert.Equal(owned, kept.GetString(KeyAside(kept, SettingsStore.KeyOwnedSlot)));
            Assert.NotEqual(damaged, kept.GetString(SettingsStore.KeyProfileSlot));

            Assert.Equal(cloud == CloudCopy.Damaged, PlayerNotices.Board.Posted.Contains(CloudCopyNotices.Damaged));

            // Told once: a save and more of the menus say nothing again.
            AppState.SaveProgress(true);
            second.Frames(120);
            Assert.Single(CareerNotices());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The data folder cannot be written from the start (the first save, the new career's, fails) or from a save in
    /// the middle of the run. The panel tells the player so once, in the game's words, never the runtime's; the
    /// career lives on in memory, and the first save once the folder can be written again keeps all of it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADataFolderThatCannotBeWrittenIsToldPlainlyOnceAndTheCareerIsSavedWholeOnceItCanBe(bool fromTheStart)
    {
        using var rig = new GameRig(start: false);
        string folder = Path.Combine(rig.DataFolder, "settings");
        var files = new Kovrin.Tests.Engine.RefusingFileSystem { ReadOnlyFolder = fromTheStart };
        SettingsStore.Attach(new FilePreferenceStore(folder, FilePreferenceStore.DefaultFileName, files) { Notices = PlayerNotices.Board });
        Assert.True(GameScenes.Start(rig.Host));
        rig.RunToHomeScreen();
        Assert.Equal(fromTheStart, PlayerNotices.Board.Posted.Count > 0);

        files.ReadOnlyFolder = true;
        PilotProfile.AddExperience(3000);
        PilotProfile.AddCredits(2500);
        const string Bought = "F-84E";
        CampaignState.GrantAircraftByIndex(AircraftRegistry.IndexOf(Bought));
        AppState.SaveProgress(true);
        rig.Frames(30);
        AppState.SaveProgress(false);
        Assert.True(PilotProfile.Dirty);

        // What the panel shows: the one plain notice.
        Assert.True(NoticePlatformScreen.ShowPending(PlayerNotices.Board, rig.Host.PlatformScreens));
        var panel = Assert.IsType<NoticePlatformScreen>(Assert.Single(rig.Host.PlatformScreens.Waiting));
        Assert.Equal([DataFolder.UnwritableNotice(folder)], panel.Notices);
        Assert.DoesNotContain(panel.Notices, n => n.Contains("Access to the path", StringComparison.Ordinal) || n.Contains("denied", StringComparison.Ordinal));

        // Writable again: the next save keeps the whole career, and nothing more is said.
        files.ReadOnlyFolder = false;
        AppState.SaveProgress(false);
        Assert.False(PilotProfile.Dirty);
        Assert.Single(PlayerNotices.Board.Posted);
        string career = PilotProfile.Serialise()!;
        string aircraft = OwnedAircraft.Serialise()!;
        var stored = new FilePreferenceStore(folder);
        Assert.Equal(career, TextCipher.Decrypt(stored.GetString(SettingsStore.KeyProfileSlot),
            SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart));
        string owned = TextCipher.Decrypt(stored.GetString(SettingsStore.KeyOwnedSlot),
            SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultFirstPassPhrasePart);
        Assert.Equal(aircraft, owned);
        Assert.Contains(ShortCodeTable.ShortCodeEncode(Bought), owned, StringComparison.Ordinal);
    }

    private static string KeyAside(FilePreferenceStore store, string slot) =>
        Assert.Single(File.ReadAllText(store.FilePath).Split('"'), k => k.StartsWith(slot + SettingsStore.DamagedMarker, StringComparison.Ordinal));
}
