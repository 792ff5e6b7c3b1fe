using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat.Ai;

/// <summary>
/// Computer pilots flying aircraft objects in the headless mission scene: their commands and fire
/// requests go through the same controls, stations and combat routing as the player's.
/// </summary>
public class SceneDogfightTests
{
    private static readonly string[] Stores = ["AIM-9E", "AIM-7E", "AA-8", "AA-2C"];

    private sealed class Side
    {
        /// <summary>The aircraft of each of the four pairs now (a downed one is replaced at the next round).</summary>
        public readonly AircraftObject[] Pairs = new AircraftObject[4];
        public readonly Dictionary<AircraftObject, int> Stores = [];
        public int GunSteps, Launches;
    }

    private static int StoresLeft(AircraftObject a) => a.storeStations?.Sum(s => s.count) ?? 0;

    private const int RoundSteps = 60 * 50;

    /// <summary>
    /// Four F-4Es against four MiG-21bis (guns, infrared and radar missiles), skills 0 to 3 on both
    /// sides, in pairs that meet again every minute (<see cref="PilotArena.Meeting"/>), a downed
    /// aircraft replaced by a new one of its type at the next meeting, so fights run back to back;
    /// the player's F-4E on autopilot behind its side, and the first MiG sent after it at the start.
    /// Ten simulated minutes at 50 steps per second; the scene's own target choice serves the
    /// pilots' target requests.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FourAgainstFourInTheSceneStayFiniteBothSidesShootAndKill(int seed)
    {
        using var s = new CombatScene(seed: seed);
        foreach (string key in Stores)
            s.RegisterStore(key);
        AiAttackPacer.Current = new AttackPacerState();
        AiAttackPacer.Reset(10);

        var friends = new Side();
        var enemies = new Side();
        AircraftObject player = s.Spawn("F-4E", new Vector3D(0, -5000, 4000), 0.0, player: true);
        player.controls!.Autopilot = true;
        int playerStores = StoresLeft(player);

        for (int step = 0; step < 600 * 50; step++)
        {
            if (step % RoundSteps == 0)
                Meet(s, step / RoundSteps, friends, enemies, player);
            s.Steps(1);
            foreach (Side side in new[] { friends, enemies })
            {
                foreach (AircraftObject a in side.Pairs)
                {
                    if (a.IsDestroyed())
                        continue;
                    ControlsAsserts.Finite(a.body!);
                    ControlsAsserts.Finite(a.controls!);
                    if (a.controls!.GunTrigger)
                        side.GunSteps++;
                    int left = StoresLeft(a);
                    side.Launches += side.Stores[a] - left;
                    side.Stores[a] = left;
                }
            }
            Assert.False(player.controls.GunTrigger);
        }

        Assert.True(friends.GunSteps > 0 && enemies.GunSteps > 0, $"guns fire on both sides ({friends.GunSteps} and {enemies.GunSteps} steps)");
        Assert.True(friends.Launches > 0 && enemies.Launches > 0, "missiles leave the rails on both sides");
        Assert.Equal(playerStores, StoresLeft(player));   // the autopilot never fights
        Assert.Equal(0, s.Mission.playerKills);
        Assert.Contains(s.Mission.events, e => e.kind == MissionEventKind.UnitShotDown);
    }

    // Each pair meets at its place of the round: live aircraft are moved there, downed ones replaced.
    private static void Meet(CombatScene s, int round, Side friends, Side enemies, AircraftObject player)
    {
        for (int i = 0; i < 4; i++)
        {
            var (friend, fh, enemy, eh) = PilotArena.Meeting(round, i);
            AircraftObject f = PlaceOrSpawn(s, friends, i, "F-4E", friend, fh, false, (byte)i);
            AircraftObject e = PlaceOrSpawn(s, enemies, i, "MiG-21bis_74", enemy, eh, true, (byte)(3 - i));
            f.SetTarget(e, false);
            e.SetTarget(round == 0 && i == 0 ? player : f, false);
        }
    }

    private static AircraftObject PlaceOrSpawn(CombatScene s, Side side, int pair, string key, Vector3D position,
        double heading, bool enemy, byte skill)
    {
        AircraftObject? a = side.Pairs[pair];
        if (a != null && !a.IsDestroyed())
        {
            PilotArena.Place(a.body!, position, heading);
            return a;
        }
        a = s.Spawn(key, position, heading, enemy: enemy);
        // The scene spawns at level 0; the pilot is made again for the pair's level.
        a.unit!.skill = skill;
        var pilot = new AiPilot(a.unit);
        pilot.RefreshLimits(a.body!.GetMass());
        a.flightModel!.Pilot = pilot;
        side.Pairs[pair] = a;
        side.Stores[a] = StoresLeft(a);
        return a;
    }
}
