/*
 * Flies a generated mission to its end in a headless scene, once per seed, with the player's
 * aircraft on autopilot. The condition given to RunUntil does two jobs whenever it is polled: it
 * checks the state of the flight and collects the enemy units seen attacking the player, then it
 * reports whether the menu scene has been reached. The assertions after the run read what the
 * finished mission left behind and compare its counters with its event list.
 */
using Kovrin.Tests.Career;
using Kovrin.Tests.Missions;

namespace Kovrin.Tests.Combat.Ai;

/// <summary>A generated mission flown headless in the mission scene with the player's aircraft on autopilot from the start.</summary>
public class AutopilotMissionTests
{
    /// <summary>
    /// Having the player as target is not enough to count as an attacker: a pilot in another state,
    /// such as Cruise or Extend, is left out.
    /// </summary>
    private static readonly AiPilotState[] Attacking =
    [
        AiPilotState.CloseIn, AiPilotState.Pursue, AiPilotState.GunAttack, AiPilotState.MissileAttack,
        AiPilotState.RearMissileAttack, AiPilotState.RadarMissileAttack,
    ];

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    public void TheEnemiesAttackTheAutopilotAndTheMissionEndsAndLeavesOnce(int seed)
    {
        using var rig = new MissionSceneRig(seed: seed);
        FlightEngine driver = rig.Driver!;
        Mission mission = rig.Mission;
        AircraftObject player = driver.player!;
        // Taken before the run, because mission.playerUnit is null once the mission has finished,
        // while the condition below still needs this unit's state.
        MissionUnit playerUnit = mission.playerUnit!;
        player.EnableAutopilot();

        var attackers = new HashSet<MissionUnit>();
        bool leftOnce = rig.RunUntil(() =>
        {
            // The driver may be null when this is polled, so the loop falls back to an empty list
            // and the trigger checks are guarded.
            foreach (AircraftObject a in rig.Driver?.aircraftList ?? [])
            {
                if (a.body != null && a.controls != null && !a.IsDestroyed())
                {
                    ControlsAsserts.Finite(a.body);
                    ControlsAsserts.Finite(a.controls);
                }
                AiPilot? pilot = a.flightModel?.Pilot;
                if (a.unit != null && a.unit.state.IsEnemySide && pilot != null
                    && pilot.targetSimState == playerUnit.state && Attacking.Contains(pilot.state))
                    attackers.Add(a.unit);
            }
            if (rig.Driver != null)
            {
                Assert.False(player.controls!.GunTrigger);
                Assert.False(player.controls.FireRequest);
            }
            return rig.Scene.Name == MissionSceneRig.MenuStandIn;
        }, 400.0);

        Assert.True(leftOnce, "the mission scene was left for the menus");
        Assert.Equal(1, rig.MenuLoads);
        Assert.NotEmpty(attackers);
        // Ended by the clock or by the player's loss.
        Assert.True(mission.flightTime >= mission.timeLimit - 0.1 || mission.playerKilled,
            $"ended at {mission.flightTime} s, player killed {mission.playerKilled}");
        // Finish ran: the aircraft is kept, the units dropped.
        Assert.NotNull(mission.lastAircraft);
        Assert.Null(mission.playerUnit);
        Assert.Empty(mission.units);
        Assert.Equal(FlightSession.DebriefScreen, FlightSession.nextMenuScreen);

        int Count(MissionEventKind k) => mission.events.Count(e => e.kind == k);
        Assert.Equal(mission.aircraftKills, Count(MissionEventKind.PlayerKilledAircraft));
        Assert.Equal(mission.groundKills, Count(MissionEventKind.PlayerKilledGround));
        Assert.Equal(mission.playerKills, mission.aircraftKills + mission.groundKills);
        // A lost player must leave exactly one event, shot down or crashed but not both; a
        // surviving one leaves neither.
        Assert.Equal(mission.playerKilled ? 1 : 0, Count(MissionEventKind.PlayerShotDown) + Count(MissionEventKind.PlayerCrashed));
        // The autopilot never fights, so the player scores nothing.
        Assert.Equal(0, mission.playerKills);
        Assert.Equal(0, mission.score);
    }
}
