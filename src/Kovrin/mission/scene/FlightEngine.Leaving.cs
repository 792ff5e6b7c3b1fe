using System.Collections;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>Leaving the mission: tear-down, the mission's finish, and the return to the menu scene.</summary>
public partial class FlightEngine
{
    public const string MenuSceneName = "MainScreen";

    /// <summary>The load of the menu scene once leaving has begun; null before.</summary>
    public SceneLoad? menuLoad;

    public void StopCockpitSounds()
    {
        cockpitSounds?.Release();
        cockpitSounds = null;
    }

    public void StopSounds()
    {
        radioSpeech?.Release();
        worldSounds?.Release();
        cockpitSounds?.Release();
        radioSpeech = null;
        worldSounds = null;
        cockpitSounds = null;
    }

    /// <summary>Tears the mission's companions down and leaves; a second call does nothing.</summary>
    public void LeaveMission()
    {
        if (leaving)
            return;
        Trace("leave");
        if (SettingsStore.RecordReplays)
            GameplayRecorder.StopRecording();
        playerTargeting?.Release();
        targetChooser?.Release();
        playerTargeting = null;
        targetChooser = null;
        groundLeader = null;
        FlightSession.currentEngine = null;
        FlightSession.inFlight = false;
        ObjectSpawner.ClearRoundPool();
        terrain?.Release();
        inputDevice = null;
        terrain = null;
        touchStick = null;
        hud?.Shutdown();
        hud = null;
        aircraftList = new List<AircraftObject>();
        groundList = new List<GroundObject>();
        missileList = new List<MissileObject>();
        effects?.Clear();
        effects = null;
        StopSounds();
        MusicPlayer.Stop();
        SaveAndLeave();
    }

    /// <summary>Finishes the mission and loads the menu scene, which opens the debriefing; once only.</summary>
    public void SaveAndLeave()
    {
        if (leaving)
            return;
        leaving = true;
        FlightSession.paused = true;
        FlightSession.nextMenuScreen = FlightSession.DebriefScreen;
        mission?.Finish();
        if (GameplayRecorder.IsAvailable && SettingsStore.RecordReplays && FlightSession.online)
            CareerSetup.ReportMissionEvent(mission);
        ActivityIndicator.Start();
        if (IsAttached && Owner.Scene != null)
            StartRoutine(LoadMenuScene());
    }

    // One step starts the load and waits for it; the next ends the routine. An unknown menu scene
    // ends it without a load.
    private IEnumerator LoadMenuScene()
    {
        menuLoad = EngineHost.Current.LoadSceneAsync(MenuSceneName);
        if (menuLoad == null)
            yield break;
        yield return menuLoad;
    }
}
