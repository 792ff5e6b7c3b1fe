/*
 * Runs generated missions headless and checks the mission driver from scene load to the return to
 * the menu. Each test builds its own rig, whose constructor loads the mission and runs the first
 * frame, so a driver with a player aircraft has already started when the test body begins. Tests
 * then advance frames, place units in the mission's pending slot for the driver to spawn, or force
 * an end by setting the enemy total to 0. An end leads through an optional fly-by to a fade, and
 * the finished fade leaves for the menu. The session, HUD, campaign and room state is static and
 * outlives a rig, so a test that changes the room restores it.
 */
using Kovrin.Engine;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

public class FlightEngineTests
{
    [Fact]
    public void AGeneratedMissionLoadsItsSceneSpawnsThePlayerHighAndStartsOnTheFirstFrame()
    {
        using var rig = new MissionSceneRig(seed: 1);
        var driver = rig.Driver!;
        Assert.StartsWith("Mission", rig.SceneName);
        Assert.Same(driver, FlightSession.currentEngine);
        Assert.True(FlightSession.inFlight);
        Assert.True(rig.Platform.Screen.KeepAwake);
        Assert.Same(rig.Mission, driver.mission);
        Assert.NotNull(driver.terrain);
        Assert.NotNull(driver.effects);
        Assert.NotNull(driver.worldSounds);
        Assert.NotNull(driver.inputDevice);
        Assert.NotNull(driver.touchStick);
        Assert.NotNull(driver.hud);

        var player = driver.player!;
        // The player takes index 0 of the aircraft list; other tests rely on this when they skip
        // the first entry or index enemies from 1.
        Assert.Same(player, driver.aircraftList[0]);
        Assert.Equal(FlightEngine.PlayerTag, player.Owner.Tag);
        Assert.True(rig.Mission.playerUnit!.IsAlive());
        Assert.Same(rig.Mission.playerUnit.aircraftDefinition, driver.playerDefinition);
        var p = player.Owner.Position;
        // Scene heights are a tenth of the metres, so 100 units are the 1000 m clearance; the
        // small allowance absorbs float rounding.
        Assert.True(p.Y - driver.terrain!.HeightAt(p) >= 100f - 1e-3f, $"{p.Y} over {driver.terrain.HeightAt(p)}");

        Assert.True(driver.started);
        Assert.False(FlightSession.paused);
        Assert.NotNull(driver.playerTargeting);
        Assert.NotNull(driver.targetChooser);
        Assert.NotNull(driver.targetScorer);
        Assert.Same(player, driver.camera!.aircraft);
        Assert.Same(player, FlightHud.Shared.playerAircraft);
        Assert.Same(player.body, driver.playerBody);
        // The radio opened the flight and began its first call in the same frame.
        Assert.True(rig.Mission.radioQueue!.speaking);
        Assert.Equal(["spS1"], rig.Mission.radioQueue.calls);
    }

    [Fact]
    public void FrameStepAfterFrameAndGuiRunInTheirOrder()
    {
        using var rig = new MissionSceneRig(seed: 2);
        var driver = rig.Driver!;
        // Assigning a list turns the recording on and drops what the first frame did.
        driver.trace = [];
        // A frame of two steps' length shows that input is polled before each fixed step, while
        // the update, late step and drawing run once. Spawning is filtered out of the comparison
        // because it depends on whether a unit is due.
        rig.Frame(2 * MissionSceneRig.Dt);
        Assert.Equal(
        [
            "input.Poll", "session.FixedStep", "hud.FixedStep",
            "input.Poll", "session.FixedStep", "hud.FixedStep",
            "cockpit.Update", "hud.Update",
            "session.LateStep", "targeting", "hud.LateStep",
            "hud.Draw", "startFade.Draw",
        ], driver.trace.Where(c => c != "spawn"));
    }

    [Fact]
    public void TheStartFadeWaitsForTheFlightAndThenTakesPointEightSeconds()
    {
        using var rig = new MissionSceneRig(seed: 3);
        var driver = rig.Driver!;
        // The first frame started the flight; the fade runs from the next one.
        Assert.Equal(1f, driver.startFader!.Alpha);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Kind == GuiCommandKind.Texture);
        // Half a second passes, but the fade advances by only 0.1 s: 1 - 0.1 / 0.8 = 0.875. A long
        // frame therefore cannot skip the fade.
        rig.Frame(0.5);
        Assert.Equal(0.875f, driver.startFader!.Alpha, 5);
        // 0.7 s of the fade remains. Thirty-five more frames do not quite finish it, and the next
        // one removes the fader.
        rig.Frames(35);
        Assert.True(driver.startFading);
        rig.Frames(1);
        Assert.False(driver.startFading);
        Assert.Null(driver.startFader);
    }

    [Fact]
    public void QueuedUnitsAreSpawnedOnePerFrame()
    {
        using var rig = new MissionSceneRig(seed: 4);
        var driver = rig.Driver!;
        // Without target choice, the only targets are those the spawning gives.
        driver.targetChooser = null;
        int last = driver.aircraftList.Count;
        for (int i = 0; i < 3000 && driver.aircraftList.Count < 4; i++)
        {
            // Every enemy goes down at once, so the mission keeps queueing.
            foreach (var a in driver.aircraftList.Where(a => a.unit!.IsLiveEnemy()).ToList())
            {
                // The kill is reported to the mission and the unit is marked destroyed by hand,
                // because no weapon hit does either here. The loop walks a copied list, so these
                // changes cannot disturb the enumeration.
                rig.Mission.ReportKill(a.unit, null, null);
                a.unit!.state.IsDestroyed = true;
            }
            rig.Frame();
            // The lower bound of 0 also requires that destroyed aircraft stay in the list;
            // otherwise the indices checked below would shift.
            Assert.InRange(driver.aircraftList.Count - last, 0, 1);
            last = driver.aircraftList.Count;
        }
        Assert.True(driver.aircraftList.Count >= 4);
        Assert.All(driver.aircraftList.Skip(1), a => Assert.True(a.unit!.state.IsEnemySide && a.unit.IsAlive() || a.unit.state.IsDestroyed));
        // The first enemy was sent at the player.
        Assert.Same(driver.player, driver.aircraftList[1].targetAircraft);
        Assert.Null(driver.aircraftList[2].targetAircraft);
    }

    [Fact]
    public void TheEndPlaysTheFlybyThenTheFadeAndLeavesOnceForTheDebriefing()
    {
        using var rig = new MissionSceneRig(seed: 5);
        var driver = rig.Driver!;
        // With no enemies left to defeat the mission ends by itself; the driver notices this in a
        // later frame, hence the wait.
        rig.Mission.totalEnemies = 0;
        Assert.True(rig.RunUntil(() => driver.missionEndHandled, 20.0));
        Assert.NotNull(driver.endFlyby);
        Assert.Null(driver.endFader);
        Assert.True(driver.camera!.flybyView);
        Assert.True(FlightHud.Shared.missionEnded);
        // The autopilot takes over every listed aircraft, the player's included, while the camera
        // watches the fly-by.
        Assert.All(driver.aircraftList, a => Assert.True(a.controls!.Autopilot));

        // The fly-by lasts 100 frames from the one that handled the end: 99 pass without a fader,
        // and the hundredth creates it.
        rig.Frames(99);
        Assert.Null(driver.endFader);
        rig.Frames(1);
        Assert.NotNull(driver.endFader);
        Assert.Equal(MissionEndFader.NormalFadeTime, driver.endFader!.FadeTime);

        // The fader is kept in a local so its final alpha can be read after the driver has left.
        var fader = driver.endFader;
        driver.trace = [];
        Assert.True(rig.RunUntil(() => driver.leaving, 3.0));
        Assert.Equal(1f, fader.Alpha);
        Assert.Equal(FlightSession.DebriefScreen, FlightSession.nextMenuScreen);
        Assert.True(FlightSession.paused);
        Assert.False(FlightSession.inFlight);
        Assert.Null(FlightSession.currentEngine);
        Assert.NotNull(rig.Mission.lastAircraft);
        // The mission gives up its player unit on leaving, but keeps the last aircraft.
        Assert.Null(rig.Mission.playerUnit);
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Text == FlightEngine.SavingNotice);

        // Both ways out are called again after the driver has left. The trace still holds a single
        // leave and the menu loads once, so repeated calls must have no effect.
        driver.LeaveMission();
        driver.SaveAndLeave();
        Assert.Single(driver.trace, c => c == "leave");
        rig.Frames(3);
        Assert.Equal(1, rig.MenuLoads);
        Assert.Equal(MissionSceneRig.MenuStandIn, rig.Scene.Name);
    }

    [Fact]
    public void BackDuringTheFlybySwitchesToTheQuickFade()
    {
        using var rig = new MissionSceneRig(seed: 6);
        var driver = rig.Driver!;
        rig.Mission.totalEnemies = 0;
        rig.RunUntil(() => driver.missionEndHandled, 20.0);
        rig.PressBack();
        // Back cuts the fly-by short by creating the fader at once, with the quick time instead of
        // the normal one.
        Assert.Equal(MissionEndFader.QuickFadeTime, driver.endFader!.FadeTime);
        // The mission was over before Back: leaving the fly-by does not abort it.
        Assert.False(rig.Mission.leftArea);
        Assert.True(rig.RunUntil(() => driver.leaving, 0.5));
    }

    [Theory]
    // what happens before Back (none: no Back at all), a match (its room scripted as two players): aborted, the fade
    // that runs, campaign missions counted, credits paid (a match pays its appearance when not aborted)
    [InlineData("flying", false, true, MissionEndFader.QuickFadeTime, 0, 0)]
    [InlineData("crash", false, false, MissionEndFader.NormalFadeTime, 1, 0)]
    [InlineData("crash, no Back", false, false, MissionEndFader.NormalFadeTime, 1, 0)]
    [InlineData("flying", true, true, MissionEndFader.QuickFadeTime, 0, 0)]
    [InlineData("crash", true, false, MissionEndFader.NormalFadeTime, 0, 2000)]
    [InlineData("crash, no Back", true, false, MissionEndFader.NormalFadeTime, 0, 2000)]
    // Escape comes up in the frame after the mission's end was set, before the frame handles it.
    [InlineData("end", false, false, MissionEndFader.QuickFadeTime, 1, 0)]
    public void BackAbortsOnlyAMissionStillBeingFlown(string before, bool online, bool aborted, float fadeTime, int counted, int credits)
    {
        try
        {
            // The callback runs before the mission is built, so the mission is created as a match
            // and gets its match session from the scripted room.
            using var rig = new MissionSceneRig(seed: 12, content: _ =>
            {
                if (!online)
                    return;
                MultiplayerRoom.Current = Kovrin.Tests.Online.ScriptedRoom.Connected(players: 2, localSlot: 0);
                CampaignState.OnlineMatch = true;
            });
            // The flag is needed only while the mission is built. The mission keeps its own online
            // state, which the check below confirms.
            CampaignState.OnlineMatch = false;
            var driver = rig.Driver!;
            Assert.Equal(online, rig.Mission.isOnline && rig.Mission.matchSession != null);
            rig.Frames(10);
            // The profile is static and may already hold missions from other tests, so only the
            // difference is compared.
            int missions = PilotProfile.CampaignMissionCounts[CampaignState.CurrentSlot];
            if (before.StartsWith("crash"))
            {
                // A crash is handled within the call, which starts the normal fade. Back pressed
                // five frames later must neither shorten that fade nor turn the result into an
                // abort.
                driver.AircraftCrashed(driver.player);
                Assert.True(driver.missionEndHandled);
                rig.Frames(5);
            }
            if (before == "end")
            {
                rig.Mission.totalEnemies = 0;
                // Escape is held down through every frame up to the end, because Back acts on the
                // release. Stopping as soon as the mission has ended leaves one frame in which the
                // driver has not yet handled it.
                for (int i = 0; i < 1000 && !rig.Mission.ended; i++)
                    rig.Frame(MissionSceneRig.Dt, input => input.SetKey(Key.Escape, true));
                Assert.True(rig.Mission.ended);
                Assert.False(driver.missionEndHandled);
                // The release and the handling of the end fall in the same frame. Back shortens
                // the fade, yet the mission still counts as flown.
                rig.Frame(MissionSceneRig.Dt, i => i.SetKey(Key.Escape, false));
                Assert.True(driver.missionEndHandled);
            }
            else if (!before.EndsWith("no Back"))
                rig.PressBack();

            Assert.Equal(aborted, rig.Mission.leftArea);
            Assert.Equal(fadeTime, driver.endFader!.FadeTime);
            Assert.True(rig.RunUntil(() => driver.leaving, 2.2));
            // Counts and credits are read only after settling. An aborted flight adds neither; a
            // crash counts one campaign mission offline, or pays 2000 in a match.
            MissionRewards.Settle();
            Assert.Equal(missions + counted, PilotProfile.CampaignMissionCounts[CampaignState.CurrentSlot]);
            Assert.Equal(credits, rig.Mission.credits);
        }
        finally
        {
            // The room and the match flag are static, so they are put back even when an assertion
            // throws; otherwise later tests would build their missions as matches.
            CampaignState.OnlineMatch = false;
            MultiplayerRoom.Current = new MultiplayerRoomState();
        }
    }

    [Fact]
    public void ThePlayersLossFadesOutWithoutAFlyby()
    {
        using var rig = new MissionSceneRig(seed: 7);
        var driver = rig.Driver!;
        rig.Frames(10);
        // Ending for the player is handled inside the call: the fader exists and the cockpit
        // sounds are gone before another frame runs.
        driver.EndForPlayer();
        Assert.True(driver.missionEndHandled);
        Assert.Equal(MissionEndFader.NormalFadeTime, driver.endFader!.FadeTime);
        Assert.True(FlightHud.Shared.missionEnded);
        Assert.Null(driver.cockpitSounds);
        Assert.True(rig.RunUntil(() => driver.leaving, 2.2));
        // Checked only after leaving, so a fly-by that began during the fade would be caught as
        // well.
        Assert.Null(driver.endFlyby);
    }

    [Fact]
    public void PausingStopsTheClockAndTheQueue()
    {
        using var rig = new MissionSceneRig(seed: 8);
        var driver = rig.Driver!;
        rig.Frames(5);
        FlightSession.paused = true;
        double remaining = rig.Mission.GetRemainingTime();
        int spawned = rig.Mission.spawnedCount, listed = driver.aircraftList.Count;
        rig.Frames(500);
        Assert.Equal(remaining, rig.Mission.GetRemainingTime());
        Assert.Equal(spawned, rig.Mission.spawnedCount);
        // One more aircraft is allowed, since a unit queued before the pause may still be spawned;
        // the mission's own count must not move.
        Assert.InRange(driver.aircraftList.Count, listed, listed + 1);
        FlightSession.paused = false;
        rig.Frames(5);
        Assert.True(rig.Mission.GetRemainingTime() < remaining);
    }

    [Fact]
    public void WithoutAPlayerAircraftBackLeavesAtOnce()
    {
        // Without the template the player's unit has nothing to be built from, so the driver has
        // no player and the flight does not start.
        using var rig = new MissionSceneRig(seed: 9, content: lib => lib.RemoveTemplate("F-86A"));
        var driver = rig.Driver!;
        Assert.Null(driver.player);
        Assert.False(driver.started);
        rig.Frames(10);
        Assert.False(driver.started);
        rig.PressBack();
        // No frame runs between the key press and this check beyond those of the press itself:
        // with no flight to end, Back skips the fade.
        Assert.True(driver.leaving);
        rig.Frames(2);
        Assert.Equal(1, rig.MenuLoads);
    }

    [Fact]
    public void FocusLossLeavesOnlyAnOnlineMatch()
    {
        using var rig = new MissionSceneRig(seed: 10);
        var driver = rig.Driver!;
        rig.Platform.Host.SetFocused(false);
        Assert.Null(driver.endFader);
        // Only the mission's online flag changes between the two focus losses, so it alone decides
        // whether the second one aborts the flight.
        rig.Mission.isOnline = true;
        rig.Platform.Host.SetFocused(false);
        Assert.Equal(MissionEndFader.QuickFadeTime, driver.endFader!.FadeTime);
        Assert.True(rig.Mission.leftArea);
    }

    [Theory]
    // sound volume, seconds before the enemy is queued, stealth enemy: whether "spBD" is called
    [InlineData(1f, 20.0, false, true)]
    [InlineData(1f, 5.0, false, false)]
    [InlineData(0f, 20.0, false, false)]
    [InlineData(1f, 20.0, true, false)]
    public void ABanditCallNeedsSoundTheGraceTimeAndAVisibleEnemy(float sound, double after, bool stealth, bool called)
    {
        using var rig = new MissionSceneRig(seed: 11, soundVolume: sound);
        var driver = rig.Driver!;
        var mission = rig.Mission;
        // No generated enemy comes while the test places its own.
        mission.spawnTimer = new CountdownTimer(9999);
        // Clearing the slot also drops a unit that was generated before the timer was stopped.
        mission.pendingUnit = null;
        rig.RunUntil(() => mission.GetElapsedTime() >= after, after + 1);
        // Queue, speaking state and last call are all reset, so a call from the opening of the
        // flight can neither hold back the bandit call nor be mistaken for it.
        mission.radioQueue!.Clear();
        mission.radioQueue.speaking = false;
        mission.radioQueue.lastCall = null;
        var type = stealth
            ? AircraftRegistry.Aircraft.First(AircraftRoles.IsStealth)
            : AircraftRegistry.FindByName("MiG-15")!;
        var enemy = new MissionUnit(type);
        enemy.state.IsEnemySide = true;
        enemy.placement.position = mission.playerUnit!.placement.position + new Kovrin.Math.Vector3D(0, 3000, 0);
        // A unit placed by hand must be in the mission's list and in the pending slot, with the
        // taken flag cleared; the next frame then spawns it as if the mission had queued it.
        mission.units.Add(enemy);
        mission.pendingUnit = enemy;
        mission.pendingTaken = false;
        driver.radioSpeech = null;
        rig.Frame();
        // Shows that the enemy really was taken, so a missing call is due to the rule under test
        // and not to a unit that did not spawn.
        Assert.True(mission.pendingTaken);
        Assert.Equal(called, mission.radioQueue.calls.Contains(RadioCallQueue.Bandit));
    }

    [Theory]
    [InlineData("F-86A", true)]
    [InlineData("F-22A", false)]
    public void OnlyTheFirstEnemyIsSentAtThePlayerAndNoneAtAStealthAircraft(string playerKey, bool sent)
    {
        using var rig = new MissionSceneRig(seed: 15, content: _ => CampaignState.SetPlayerAircraft(CareerCatalogue.IndexOf(playerKey)));
        var driver = rig.Driver!;
        var mission = rig.Mission;
        Assert.Equal(playerKey, driver.playerDefinition!.Key);
        // Confirms that the catalogue still classes the two aircraft as the test data assumes.
        Assert.Equal(!sent, AircraftRoles.IsStealth(driver.playerDefinition));
        mission.spawnTimer = new CountdownTimer(9999);
        mission.pendingUnit = null;
        rig.Frame();

        // Puts one enemy 6000 m north of the player through the pending slot and returns the
        // aircraft spawned for it in a single frame.
        AircraftObject Queue()
        {
            var enemy = new MissionUnit(AircraftRegistry.FindByName("MiG-15")!);
            enemy.state.IsEnemySide = true;
            enemy.placement.position = mission.playerUnit!.placement.position + new Kovrin.Math.Vector3D(0, 6000, 0);
            mission.units.Add(enemy);
            mission.pendingUnit = enemy;
            mission.pendingTaken = false;
            rig.Frame();
            Assert.True(mission.pendingTaken);
            return driver.FindAircraftObject(enemy)!;
        }

        // Read in the spawning frame, before the new aircraft's own first step could choose a target.
        var first = Queue();
        // The flag is set even when the player's aircraft is stealth and the enemy gets no target,
        // so the first enemy uses up the chance in both cases.
        Assert.True(driver.firstEnemyTargeted);
        Assert.Equal(sent ? driver.player : null, first.targetAircraft);
        var second = Queue();
        Assert.Null(second.targetAircraft);
    }

    [Fact]
    public void GroundGroupsFollowTheirLeaderUntilAUnitOutsideClearsIt()
    {
        var tank = new GroundVehicleDefinition { Key = "TestTank", DisplayName = "Tank" };
        using var rig = new MissionSceneRig(seed: 12, content: lib =>
        {
            // The smallest template that can be spawned: an object with only the ground component,
            // registered under the definition's key.
            var t = new SceneObject("TestTank");
            t.AddComponent(new GroundObject());
            lib.RegisterTemplate("TestTank", t);
        });
        var driver = rig.Driver!;
        var mission = rig.Mission;
        mission.spawnTimer = new CountdownTimer(9999);
        rig.Frames(2);
        (bool Leader, bool Member)[] group = [(true, false), (false, true), (false, true), (false, false), (false, true)];
        // One unit is spawned per frame, so the ground list keeps the order of the array and the
        // indices below match it.
        foreach (var (leader, member) in group)
        {
            var unit = new MissionUnit(tank) { groupLeader = leader, groupMember = member };
            unit.placement.position = mission.playerUnit!.placement.position;
            mission.units.Add(unit);
            mission.pendingUnit = unit;
            mission.pendingTaken = false;
            rig.Frame();
        }
        var g = driver.groundList;
        Assert.Equal(5, g.Count);
        Assert.Null(g[0].leader);
        Assert.Same(g[0], g[1].leader);
        Assert.Same(g[0], g[2].leader);
        // The fourth unit is neither leader nor member and ends the group. The fifth is a member
        // again, but finds no leader to follow.
        Assert.Null(g[3].leader);
        Assert.Null(g[4].leader);
        Assert.Null(driver.groundLeader);
        // Ground units stand on the terrain.
        var p = g[0].Owner.Position;
        Assert.Equal(driver.terrain!.HeightAt(p), p.Y, 3);
    }

    [Theory]
    // metres above the ground under the unit: an aircraft is lifted to 1000 m, never lowered
    [InlineData(300.0, 1000.0)]
    [InlineData(2000.0, 2000.0)]
    public void AnAircraftIsNeverPlacedCloserThanTheClearanceAboveTheTerrain(double above, double placed)
    {
        using var rig = new MissionSceneRig(seed: 13);
        var driver = rig.Driver!;
        var unit = new MissionUnit(AircraftRegistry.FindByName("MiG-15")!);
        var spot = new Kovrin.Math.Vector3D(1200, -800, 0);
        // Simulation metres become scene units at a tenth, and simulation y becomes scene z:
        // (1200, -800) is sampled at (120, -80), and the height is multiplied by 10 to return to
        // metres.
        double ground = driver.terrain!.HeightAtXZ((float)(spot.x * 0.1), (float)(spot.y * 0.1)) * 10.0;
        spot.z = ground + above;
        unit.placement.position = spot;
        // Spawning directly bypasses the queue, so the position can be read before any frame moves
        // the aircraft.
        var aircraft = driver.SpawnAircraft(unit)!;
        Assert.True(unit.IsAlive());
        Assert.Equal(ground + placed, aircraft.Owner.Position.Y * 10.0, 1);
        Assert.Same(aircraft, driver.FindAircraftObject(unit));
        Assert.Same(aircraft, driver.aircraftList[^1]);
    }

    [Fact]
    public void AUnitWithoutATemplateStaysInactiveAndTheQueueMovesOn()
    {
        using var rig = new MissionSceneRig(seed: 14, content: lib => lib.RemoveTemplate("MiG-15"));
        var driver = rig.Driver!;
        var mission = rig.Mission;
        mission.spawnTimer = new CountdownTimer(9999);
        rig.Frame();
        var unit = new MissionUnit(AircraftRegistry.FindByName("MiG-15")!);
        unit.state.IsEnemySide = true;
        mission.units.Add(unit);
        mission.pendingUnit = unit;
        mission.pendingTaken = false;
        int listed = driver.aircraftList.Count;
        // This frame takes the unit, finds no template and spawns nothing. The slot is released in
        // the next frame, so one unusable unit does not block those after it.
        rig.Frame();
        Assert.False(unit.state.IsActive);
        Assert.Equal(listed, driver.aircraftList.Count);
        rig.Frame();
        Assert.Null(mission.pendingUnit);
    }

    [Fact]
    public void ANetworkIdFindsAnAircraftBeforeAGroundObject()
    {
        using var rig = new MissionSceneRig(seed: 15, content: lib =>
        {
            var t = new SceneObject("TestTank");
            t.AddComponent(new GroundObject());
            lib.RegisterTemplate("TestTank", t);
        });
        var driver = rig.Driver!;
        var tank = new MissionUnit(new GroundVehicleDefinition { Key = "TestTank" });
        // Both units deliberately get the same id. The lookup is first made with the tank alone,
        // then with both, which exposes the search order.
        tank.state.NetworkSlot = 65537;
        var ground = driver.SpawnGroundObject(tank)!;
        Assert.Same(tank, driver.FindUnitByNetworkId(65537));
        var jet = new MissionUnit(AircraftRegistry.FindByName("MiG-15")!);
        jet.state.NetworkSlot = 65537;
        jet.placement.position = new Kovrin.Math.Vector3D(0, 0, 3000);
        var aircraft = driver.SpawnAircraft(jet)!;
        Assert.Same(jet, driver.FindUnitByNetworkId(65537));
        Assert.Same(aircraft, driver.FindAircraftByNetworkId(65537));
        Assert.Null(driver.FindUnitByNetworkId(7));
        Assert.Null(driver.FindAircraftObject(null));
        // The aircraft only hides the ground object from the lookup by id; the object remains in
        // its list.
        Assert.Same(ground, driver.groundList.Single());
    }

    [Fact]
    public void WithoutAPlayerAircraftTheScreenStaysBlack()
    {
        using var rig = new MissionSceneRig(seed: 16, content: lib => lib.RemoveTemplate("F-86A"));
        var driver = rig.Driver!;
        rig.Frames(50);
        Assert.False(driver.started);
        // The start fade waits for the flight to start, so without a player it stays opaque
        // however many frames pass.
        Assert.Equal(1f, driver.startFader!.Alpha);
        // Only the opaque fade over the whole screen (the busy spinner runs on the platform's side).
        Assert.Contains(rig.Platform.GuiDrawn, c => c.Kind == GuiCommandKind.Texture && c.Color == Color.Black
            && c.Rect.Width > rig.Platform.Screen.Width);
        Assert.DoesNotContain(rig.Platform.GuiDrawn, c => c.Kind == GuiCommandKind.Text);
        // The mission clock still shows its full 240 s after 50 frames, because it does not run
        // before the flight has started.
        Assert.Equal(240.0, rig.Mission.GetRemainingTime());
    }
}
