using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat.Ai;

/// <summary>
/// Computer pilots flying aircraft objects in the headless mission scene: their commands and fire
/// requests go through the same controls, stations and combat routing as the player's.
/// </summary>
[Collection(CareerState.Name)]
public class SceneDogfightTests
{
    private static readonly string[] Stores = ["AIM-9E", "AIM-7E", "AA-8", "AA-2C"];

    private sealed class Side
    {
        public readonly List<AircraftObject> Aircraft = [];
        public int GunSteps, Launches;
    }

    private static int StoresLeft(AircraftObject a) => a.storeStations?.Sum(s => s.count) ?? 0;

    /// <summary>
    /// Four F-4Es and four MiG-21bis (guns, infrared and radar missiles), each given an opponent by
    /// hand, in pairs that meet again every minute (<see cref="PilotArena.Meeting"/>); the player's
    /// F-4E on autopilot behind its side, and one MiG sent after it. Ten simulated minutes at 50
    /// steps per second.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FourAgainstFourInTheSceneStayFiniteAndBothSidesShoot(int seed)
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
        for (int i = 0; i < 4; i++)
        {
            var (friend, fh, enemy, eh) = PilotArena.Meeting(0, i);
            friends.Aircraft.Add(s.Spawn("F-4E", friend, fh));
            enemies.Aircraft.Add(s.Spawn("MiG-21bis_74", enemy, eh, enemy: true));
        }
        for (int i = 0; i < 4; i++)
        {
            friends.Aircraft[i].unit!.skill = (byte)i;
            enemies.Aircraft[i].unit!.skill = (byte)(3 - i);
            friends.Aircraft[i].SetTarget(enemies.Aircraft[i], false);
            enemies.Aircraft[i].SetTarget(i == 0 ? player : friends.Aircraft[i], false);
        }
        var all = friends.Aircraft.Concat(enemies.Aircraft).ToList();
        var stores = all.ToDictionary(a => a, StoresLeft);
        int playerStores = StoresLeft(player);

        for (int step = 0; step < 600 * 50; step++)
        {
            if (step > 0 && step % (60 * 50) == 0)
            {
                for (int i = 0; i < 4; i++)
                {
                    var (friend, fh, enemy, eh) = PilotArena.Meeting(step / (60 * 50), i);
                    if (!friends.Aircraft[i].IsDestroyed() && !enemies.Aircraft[i].IsDestroyed())
                    {
                        PilotArena.Place(friends.Aircraft[i].body!, friend, fh);
                        PilotArena.Place(enemies.Aircraft[i].body!, enemy, eh);
                    }
                }
            }
            s.Steps(1);
            foreach (var (side, list) in new[] { (friends, friends.Aircraft), (enemies, enemies.Aircraft) })
            {
                foreach (AircraftObject a in list)
                {
                    if (a.IsDestroyed())
                        continue;
                    ControlsAsserts.Finite(a.body!);
                    ControlsAsserts.Finite(a.controls!);
                    if (a.controls!.GunTrigger)
                        side.GunSteps++;
                    int left = StoresLeft(a);
                    side.Launches += stores[a] - left;
                    stores[a] = left;
                }
            }
            Assert.False(player.controls.GunTrigger);
        }

        Assert.True(friends.GunSteps > 0 && enemies.GunSteps > 0, $"guns fire on both sides ({friends.GunSteps} and {enemies.GunSteps} steps)");
        Assert.True(friends.Launches > 0 && enemies.Launches > 0, "missiles leave the rails on both sides");
        Assert.Equal(playerStores, StoresLeft(player));   // the autopilot never fights
    }
}
