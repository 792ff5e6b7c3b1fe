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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedStoredProfileIsKeptAsideUnloadedAndTheCloudCopyBringsTheCareerBack(bool cloudKept)
    {
        string folder = Directory.CreateTempSubdirectory("kovrin-game-").FullName;
        try
        {
            int experience;
            using (var first = new GameRig(folder))
            {
                first.RunToHomeScreen();
                PilotProfile.AddExperience(4321);
                experience = PilotProfile.Experience;
                AppState.SaveProgress(true);
                Assert.True(first.RunUntil(() => !CloudSave.Current.IsWriting, 600));
            }

            // The stored record is cut short, as a crash of another program over the file might leave it.
            var damage = new FilePreferenceStore(folder);
            string damaged = damage.GetString(SettingsStore.KeyProfileSlot)[..60];
            string owned = damage.GetString(SettingsStore.KeyOwnedSlot);
            damage.SetString(SettingsStore.KeyProfileSlot, damaged);
            Assert.True(damage.Save());
            if (!cloudKept)
                Directory.Delete(Path.Combine(folder, LocalSavedGamesClient.FolderName), recursive: true);

            using var second = new GameRig(folder);
            second.Frames(1);
            Assert.True(second.Startup!.StartedNewCareer);
            Assert.True(PilotProfile.Experience < experience, "the damaged record was loaded");

            // Before the new career is first written the old texts are aside, byte for byte, beside it.
            second.RunToHomeScreen();
            var kept = new FilePreferenceStore(folder);
            Assert.Equal(damaged, kept.GetString(KeyAside(kept, SettingsStore.KeyProfileSlot)));
            Assert.Equal(owned, kept.GetString(KeyAside(kept, SettingsStore.KeyOwnedSlot)));
            Assert.NotEqual(damaged, kept.GetString(SettingsStore.KeyProfileSlot));

            // The cloud copy, read at the start-up, merged the career back; without it the career is a new one.
            if (cloudKept)
                Assert.Equal(experience, PilotProfile.Experience);
            else
                Assert.True(PilotProfile.Experience < experience);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string KeyAside(FilePreferenceStore store, string slot) =>
        Assert.Single(File.ReadAllText(store.FilePath).Split('"'), k => k.StartsWith(slot + SettingsStore.DamagedMarker, StringComparison.Ordinal));
}
