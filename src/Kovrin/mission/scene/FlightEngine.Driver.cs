using Kovrin.Engine;

namespace Kovrin;

/// <summary>The driver's entry points: scene start, frame, physics step, after-frame and GUI pass.</summary>
public partial class FlightEngine
{
    public const string InFlightMusic = "InFlightMusic";
    public const string PlayerTag = "Player";
    public const string SavingNotice = "Saving data, please wait...";

    /// <summary>
    /// When set, the driver notes each companion call it makes, in order ("hud.Update"): a test
    /// reads the frame, step and GUI orders from it. Null in the game.
    /// </summary>
    public List<string>? trace;

    private void Trace(string call) => trace?.Add(call);

    protected internal override void OnStart()
    {
        ActivityIndicator.Start();
        blankTexture = AppState.WhiteTexture ?? EngineHost.Current.Resources.LoadTexture("white");
        Screen.KeepAwake = true;
        BannerAds.HideBanner();
        TakeWindowSize();
        if (SettingsStore.MusicVolume > 0f)
        {
            MusicPlayer.PlayTrack(InFlightMusic);
            MusicPlayer.SetVolume(0f);
        }
        EngineHost.Current.Audio.ListenerVolume = 1f;

        startFading = true;
        startFader = new MissionStartFader(blankTexture);
        terrain = new TerrainSurface();
        FlightSession.currentEngine = this;
        FlightSession.inFlight = true;
        started = false;
        mission = FlightSession.PrepareMission();

        aircraftList = new List<AircraftObject>();
        groundList = new List<GroundObject>();
        missileList = new List<MissileObject>();
        effects = new EffectLibrary();
        worldSounds = new WorldSounds();

        inputDevice = ControllerDetector.CreateInputDevice();
        inputDevice.Init();
        inputDevice.SetSensitivity(SettingsStore.SensitivityRoll, SettingsStore.SensitivityPitch);
        touchStick = new TouchStick(inputDevice, EngineHost.Current);
        hud = new FlightHud();
        firstEnemyTargeted = false;
        Trace("start");

        if (mission.playerUnit is { } unit)
        {
            player = SpawnAircraft(unit);
            if (player != null)
            {
                playerObject = player.Owner;
                playerDefinition = unit.aircraftDefinition;
                playerObject.Tag = PlayerTag;
                if (player.gunStations is { Length: > 0 } guns && guns[0].weapon is GunDefinition gun)
                {
                    playerGun = gun;
                    ObjectSpawner.PrepareRoundPool(effects.GetTemplate(gun.BulletModel), System.Math.Min(250, guns[0].count / 2));
                }
            }
        }
        gunneryDamageFactor = PilotSkills.GunneryMultiplier;
        missionEndHandled = gunEmpty = pauseHudHidden = false;
    }

    protected internal override void OnFrame()
    {
        FollowWindowSize();
        if (leaving)
            return;
        float dt = (float)Time.FrameTime;
        if (started)
        {
            if (startFading && startFader != null && startFader.Advance(dt))
            {
                startFading = false;
                startFader = null;
            }
            if (endFader != null && endFader.Advance(dt))
            {
                LeaveMission();
                return;
            }
            mission?.radioQueue?.Tick(dt);
        }
        else if (BannerAds.IsBannerSettled() && playerObject != null && player != null && player.ready)
        {
            StartFlight();
        }

        if (player != null && !missionEndHandled && cockpitSounds != null)
        {
            Trace("cockpit.Update");
            cockpitSounds.Update();
        }
        Trace("hud.Update");
        hud?.Update();

        if (EngineHost.Current.Input.GetKeyUp(Key.Escape) || inputDevice?.IsButtonReleased("Back") == true)
        {
            // Without a player aircraft the flight never starts and no fade would run: leave at once.
            if (player == null)
            {
                LeaveMission();
                return;
            }
            RequestExit();
        }

        if (FlightSession.paused && camera != null)
        {
            if (pauseHudHidden && !camera.touchBusy)
            {
                pauseHudHidden = false;
                hud?.SetPauseHidden(false);
                inputDevice?.Reset();
            }
            else if (!pauseHudHidden && camera.touchBusy)
            {
                pauseHudHidden = true;
                hud?.SetPauseHidden(true);
            }
        }

        radioSpeech?.Update();
        if (mission == null)
            return;

        if (mission.ended && !missionEndHandled)
            HandleMissionEnd();
        if (mission.ended)
            return;

        if (mission.pendingUnit != null && !mission.pendingTaken)
            SpawnPendingUnit();
        DropDeadTargets();
    }

    // The first frame with a settled banner and a ready player aircraft.
    private void StartFlight()
    {
        Trace("flight.Start");
        mission?.ResetResults();
        targetScorer ??= new TargetScorer(playerDefinition);
        playerTargeting ??= new PlayerTargeting(player!);
        targetChooser ??= new TargetChooser();
        hud?.SetPlayerAircraft(player!);
        camera = Owner.Scene?.MainCamera?.Owner.GetComponent<AircraftCamera>();
        camera?.SetTarget(player!);
        playerBody = player!.body;
        if (SettingsStore.SoundVolume > 0f)
        {
            if (cockpitSounds == null)
            {
                cockpitSounds = new CockpitSounds();
                cockpitSounds.AttachAircraft(player);
                cockpitSounds.SetToneButton(hud?.GetSeekerButton());
            }
            if (radioSpeech == null && mission?.radioQueue != null)
                radioSpeech = new RadioSpeech(mission.radioQueue);
        }
        started = true;
        FlightSession.paused = false;
        AppState.UnblockInput();
        if (GameplayRecorder.IsAvailable && SettingsStore.RecordReplays)
            GameplayRecorder.StartRecording(SettingsStore.RecorderAudioOnly, SettingsStore.RecorderFaceCam);
        ActivityIndicator.Stop();
    }

    // The mission announced its end: every aircraft to its autopilot, the ground stops, the HUD
    // goes and the camera shows the fly-by.
    private void HandleMissionEnd()
    {
        Trace("mission.End");
        foreach (var a in aircraftList)
            a.EnableAutopilot();
        foreach (var g in groundList)
            g.Stop();
        hud?.HideForMissionEnd();
        StopCockpitSounds();
        endFlyby = new MissionEndFlyby();
        camera?.StartFlyby();
        missionEndHandled = true;
    }

    protected internal override void OnFixedStep()
    {
        FollowWindowSize();
        if (leaving)
            return;
        if (inputDevice != null)
        {
            Trace("input.Poll");
            inputDevice.Poll();
            if (!started)
                inputDevice.Reset();
            if (touchStick != null && camera != null)
                touchStick.Update(!camera.touchBusy);
        }
        if (!started)
            return;
        Trace("session.FixedStep");
        FlightSession.FixedStep(Time.FixedStep);
        Trace("hud.FixedStep");
        hud?.FixedStep();
    }

    protected internal override void OnAfterFrame()
    {
        if (leaving)
            return;
        double dt = Time.FrameTime;
        if (started)
        {
            Trace("session.LateStep");
            FlightSession.LateStep(dt);
        }
        if (!missionEndHandled)
        {
            if (FlightSession.paused)
                playerTargeting?.ScanAircraft();
            else
                playerTargeting?.Refresh();
            Trace("targeting");
            targetChooser?.Tick(dt);
            Trace("hud.LateStep");
            hud?.LateStep();
            if (mission != null)
            {
                mission.missilesInFlight = missileList.Count;
                mission.playerOutOfWeapons = IsPlayerOutOfWeapons();
            }
        }
        if (endFlyby != null && endFlyby.Advance((float)dt) && endFader == null)
        {
            Trace("endFade.Start");
            endFader = new MissionEndFader(blankTexture);
        }
    }

    protected internal override void OnGui()
    {
        if (leaving)
        {
            endFader?.Draw();
            LoadingText.DrawAt(SavingNotice, 240f);
            return;
        }
        if (started)
        {
            Trace("hud.Draw");
            hud?.Draw();
            if (endFader != null)
            {
                Trace("endFade.Draw");
                endFader.Draw();
            }
        }
        if (startFader != null)
        {
            Trace("startFade.Draw");
            startFader.Draw();
        }
    }

    protected internal override void OnPause(bool paused)
    {
        if (paused)
            LeaveOnlineMatch();
    }

    protected internal override void OnFocus(bool focused)
    {
        if (!focused)
            LeaveOnlineMatch();
    }

    // A single-player mission keeps its state; an online match cannot wait, so it is left at once and the flight ends
    // as one cut off from the game (nothing is paid for a match left early). The room is left before the end fade,
    // which runs only once the window is back, so the others are told while this game is in the background.
    private void LeaveOnlineMatch()
    {
        if (leaving || (mission != null && !mission.isOnline))
            return;
        MultiplayerRoom.Leave();
        RequestExit();
        if (mission != null)
            mission.disconnected = true;
    }

    /// <summary>
    /// Back or the exit button: starts the quick end fade when none runs (a crash's 2 s fade runs on).
    /// A mission still being flown, single or online, is marked as left early (a match left so pays
    /// nothing); once its end has come (a crash, the player's death, the fly-by) its result stands,
    /// the appearance a match pays included, and Back only leaves.
    /// </summary>
    public void RequestExit()
    {
        if (endFader == null)
        {
            endFader = new MissionEndFader(blankTexture);
            endFader.SetToQuickFade();
        }
        // The mission's end flag is set after a frame and handled in the next: both count as over.
        if (mission != null && !(missionEndHandled || mission.ended))
            mission.leftArea = true;
    }

    /// <summary>Clears the player's targets once they are destroyed.</summary>
    public void DropDeadTargets()
    {
        if (player == null)
            return;
        if (player.targetAircraft != null && player.targetAircraft.IsDestroyed())
            player.targetAircraft = null;
        if (player.targetGround != null && player.targetGround.IsDestroyed())
            player.targetGround = null;
    }

    /// <summary>
    /// No usable weapon left: a gun with rounds keeps the player armed; otherwise any store
    /// station with missiles or bombs left does. Without store stations the player is unarmed.
    /// </summary>
    public bool IsPlayerOutOfWeapons()
    {
        if (player == null)
            return false;
        if (player.gunStations is { Length: > 0 } && !gunEmpty)
            return false;
        if (player.storeStations is not { Length: > 0 } stores)
            return true;
        foreach (var s in stores)
        {
            if (s.CarriesMissileOrBomb() && s.count > 0)
                return false;
        }
        return true;
    }
}
