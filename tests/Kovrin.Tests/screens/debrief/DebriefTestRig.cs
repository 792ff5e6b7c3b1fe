namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Services;
using Kovrin.Tests.Startup;

/// <summary>The menus headless, opened on the debriefing as after a flight, over a mission the test fills.</summary>
internal static class DebriefTestRig
{
    public static Mission Mission(int kills = 3, int score = 420, bool online = false, bool aborted = false, bool killed = false)
    {
        var mission = new Mission
        {
            playerKills = kills,
            aircraftKills = kills,
            score = score,
            flightTime = 180,
            isOnline = online,
            leftArea = aborted,
            playerKilled = killed,
        };
        for (int i = 0; i < kills; i++)
        {
            mission.events.Add(Event(MissionEventKind.PlayerKilledAircraft, "MiG-15 #" + (i + 1)));
        }

        return mission;
    }

    public static MissionEvent Event(MissionEventKind kind, string? log, string? banner = null) =>
        new(60, kind, null, null) { logText = log, bannerText = banner ?? log };

    /// <summary>
    /// A rig whose menu scene opens on the debriefing; <paramref name="mission"/> null opens it without a flight
    /// behind it. <paramref name="beforeMenus"/> runs just before the menu scene is loaded; <paramref name="laterRun"/>
    /// makes it a later run of the install rather than the first.
    /// </summary>
    public static GameRig Open(Mission? mission, bool gameOnline = true, LocalSavedGamesOptions? cloud = null, bool signIn = false,
        Action<GameRig>? beforeMenus = null, bool laterRun = false, int width = 1280, int height = 800)
    {
        var rig = new GameRig(start: false, width: width, height: height);
        if (laterRun)
        {
            // A store that already holds settings: not the first run of the install.
            rig.Store.SetFloat(SettingsStore.KeySoundVolume, 1f);
        }

        SettingsStore.Load();
        CampaignState.InitCampaigns();
        CampaignState.LoadSlotsFromProfile();
        if (cloud is not null)
        {
            var saved = new LocalSavedGamesClient(Path.Combine(rig.DataFolder, "cloud-slow"), rig.Host.Callbacks, cloud, new RejectLog(TextWriter.Null));
            CloudSave.Current = new CloudSaveSession(saved, rig.Network, rig.Clock, new RejectLog(TextWriter.Null));
        }

        if (signIn)
        {
            GameServices.Connect();
            Assert.True(rig.RunUntil(() => GameServices.IsSignedIn, 300));
        }

        FlightSession.online = gameOnline;
        FlightSession.mission = mission;
        FlightSession.nextMenuScreen = MenuController.Debrief;
        beforeMenus?.Invoke(rig);
        rig.Host.LoadScene(MenuScene.Name);
        return rig;
    }

    public static DebriefScreen? Screen => MenuController.CurrentScreen as DebriefScreen;

    public static bool RunToStage(this GameRig rig, int stage, int frames = 900)
        => rig.RunUntil(() => Screen is { } s && s.Stage >= stage, frames);

    public static bool RunToMainMenu(this GameRig rig)
        => rig.RunUntil(() => MenuController.CurrentScreen is { HasTicked: true } s && s.HasName(MenuController.MainMenu), 900);

    /// <summary>A mouse press and release at a pixel point.</summary>
    public static void Click(this GameRig rig, System.Numerics.Vector2 at)
    {
        rig.Platform.Raw.MousePosition = at;
        rig.Platform.Raw.MouseButtons[0] = true;
        rig.Frames(2);
        rig.Platform.Raw.MouseButtons[0] = false;
        rig.Frames(2);
    }
}
