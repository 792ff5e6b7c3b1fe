namespace Kovrin.Tests.Startup;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Flight;

/// <summary>
/// The whole game as a new player meets it, headless, through the real scenes and the keyboard: the start-up
/// with its sign-in notice, the main menu, "Fly!", the launch, a mission flown and left, the debriefing and its
/// save, the main menu again; then a second start over the same folders.
/// </summary>
public class WholeGameTests
{
    private const string SignInNotice = "Signing into Game Services...";

    [Fact]
    public void AMissionFlownFromAFreshStartIsDebriefedSavedInBothPlacesAndTheNextStartContinuesTheCareer()
    {
        string root = Directory.CreateTempSubdirectory("kovrin-whole-game-").FullName;
        string folder = Path.Combine(root, "kovrin");
        try
        {
            int experience;
            using (var rig = new GameRig(folder))
            {
                bool noticeShown = false;
                Assert.True(rig.RunUntil(() =>
                {
                    noticeShown |= rig.Platform.GuiDrawn.Any(c => c.Text == SignInNotice);
                    return MenuController.CurrentScreen is MainMenuScreen { Started: true };
                }), $"stuck in {rig.SceneName}");
                Assert.True(noticeShown, "no sign-in notice");
                Assert.True(GameServices.IsSignedIn);
                Assert.Equal(0, PilotProfile.MissionsFlown);
                DismissNotices(rig);

                PadNavigator.FocusIndex(MainMenuLayout.Fly);
                rig.Tap(Key.Enter);
                Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is LaunchScreen, 300));
                Assert.True(rig.RunUntil(() => FlightSession.inFlight && FlightSession.currentEngine?.player is not null, 1200), $"no flight in {rig.SceneName}");
                var mission = FlightSession.mission!;

                // A few seconds of flight with a roll to the right, then Escape leaves the area.
                rig.Platform.Raw.KeysHeld.Add(Key.Right);
                rig.Frames(20);
                rig.Platform.Raw.KeysHeld.Remove(Key.Right);
                rig.Frames(180);
                rig.PressEscape();
                Assert.True(rig.RunUntil(() => MenuController.CurrentScreen is DebriefScreen { Ready: true }, 1200), $"no debriefing in {rig.SceneName}");
                Assert.True(mission.resultsApplied);
                Assert.Equal(1, PilotProfile.MissionsFlown);
                Assert.False(PilotProfile.Dirty);
                experience = PilotProfile.Experience;

                // The career as saved: the local slot holds it, and the cloud folder a copy.
                var stored = new FilePreferenceStore(folder);
                string passPhrase = SettingsStore.DefaultThirdPassPhrasePart + SettingsStore.DefaultSecondPassPhrasePart;
                Assert.Equal(PilotProfile.Serialise(), TextCipher.Decrypt(stored.GetString(SettingsStore.KeyProfileSlot), passPhrase));
                Assert.True(File.Exists(Path.Combine(folder, LocalSavedGamesClient.FolderName, "SavedGames.json")),
                    $"enabled {CloudSave.Current.Enabled} read {CloudSave.Current.IsReadDone} written {AppState.CloudWrittenThisRun} files {string.Join(",", Directory.EnumerateFiles(Path.Combine(folder, LocalSavedGamesClient.FolderName)).Select(Path.GetFileName))}");

                // Back skips the debriefing's animation, then leaves it for the main menu; an advertisement shown on
                // the way is closed with Escape too.
                Assert.True(rig.RunUntil(() =>
                {
                    if (MenuController.CurrentScreen is DebriefScreen { IsLeaving: false } || rig.Host.PlatformScreens.Current is not null)
                        rig.PressEscape();
                    return MenuController.CurrentScreen is MainMenuScreen { Started: true };
                }, 3000), $"left on {MenuController.CurrentScreen?.GetType().Name} in {rig.SceneName}");
            }

            using var again = new GameRig(folder);
            again.Frames(1);
            Assert.False(again.Startup!.StartedNewCareer);
            again.RunToHomeScreen();
            Assert.Equal(1, PilotProfile.MissionsFlown);
            Assert.Equal(experience, PilotProfile.Experience);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    // The main menu's first notices (the daily reward, a new aircraft) are answered as a player would.
    private static void DismissNotices(GameRig rig)
    {
        var menu = (MainMenuScreen)MenuController.CurrentScreen!;
        for (int n = 0; n < 5 && menu.Popup is not null; n++)
        {
            rig.Frames(40, 0.05);
            rig.Tap(Key.Enter);
            Assert.True(rig.RunUntil(() => menu.Popup is null, 120));
        }

        rig.Frames(30, 0.05);
    }
}
