using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat.Ai;

// The pilots' target requests read the static flight session's mission, which the career tests set.
public class DogfightTests
{
    private const int StepsPerSecond = 50;

    private const int RoundSteps = 60 * StepsPerSecond;

    /// <summary>
    /// Four F-4Es against four MiG-21bis, each with a gun, infrared and radar missiles, skills 0 to 3
    /// on both sides, in pairs that meet again every minute (<see cref="PilotArena.Meeting"/>); and the
    /// player's F-4E on autopilot behind its side.
    /// </summary>
    private static PilotArena FourAgainstFour(int seed)
    {
        GameSession.Current.RenewAll();
        Math.Random.Seed(seed);
        AiAttackPacer.Reset(10);
        var arena = new PilotArena();
        for (int i = 0; i < 4; i++)
        {
            var (friend, fh, enemy, eh) = PilotArena.Meeting(0, i);
            arena.Add("F-4E", friend, fh, (byte)i, enemy: false, true, "AIM-9E", "AIM-7E");
            arena.Add("MiG-21bis_74", enemy, eh, (byte)(3 - i), enemy: true, true, "AA-8", "AA-2C");
        }
        arena.Add("F-4E", new Vector3D(0, -6000, 4000), 0.0, 4, enemy: false, true, "AIM-9E", "AIM-7E", player: true);
        return arena;
    }

    // Every minute the pairs whose aircraft both live meet again.
    private static void NextRound(PilotArena arena, int step)
    {
        if (step == 0 || step % RoundSteps != 0)
            return;
        int round = step / RoundSteps;
        for (int i = 0; i < 4; i++)
        {
            PilotArena.Fighter f = arena.Fighters[2 * i], e = arena.Fighters[2 * i + 1];
            if (f.Rig.Sim.IsDestroyed || e.Rig.Sim.IsDestroyed)
                continue;
            var (friend, fh, enemy, eh) = PilotArena.Meeting(round, i);
            PilotArena.Place(f.Rig.Body, friend, fh);
            PilotArena.Place(e.Rig.Body, enemy, eh);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TenMinutesOfFightingStayFiniteAndBothSidesShoot(int seed)
    {
        PilotArena arena = FourAgainstFour(seed);
        PilotArena.Fighter player = arena.Fighters[^1];
        for (int step = 0; step < 600 * StepsPerSecond; step++)
        {
            NextRound(arena, step);
            arena.Step();
            foreach (PilotArena.Fighter f in arena.Fighters)
            {
                ControlsAsserts.Finite(f.Rig.Body);
                ControlsAsserts.Finite(f.Rig.Controls);
            }
            Assert.False(player.Rig.Controls.GunTrigger);
        }

        foreach (bool enemy in new[] { false, true })
        {
            PilotArena.Fighter[] side = arena.Fighters.Where(f => f.Rig.Sim.IsEnemySide == enemy && f != player).ToArray();
            Assert.True(side.Sum(f => f.GunSteps) > 0, $"No gun fired on the {(enemy ? "enemy" : "friendly")} side.");
            Assert.True(side.Sum(f => f.Launches) > 0, $"No missile launched on the {(enemy ? "enemy" : "friendly")} side.");
        }
        // Gun hits, as the arena scores them, bring at least one aircraft down.
        Assert.True(arena.Kills >= 1);
        Assert.Equal(0, player.Launches);
        Assert.Equal(0, player.GunSteps);
        Assert.False(player.Crashed);
        Assert.DoesNotContain(arena.Fighters, f => f.Crashed);
    }

    [Fact]
    public void ASeededFightRepeatsExactly()
    {
        static string Run()
        {
            PilotArena arena = FourAgainstFour(7);
            for (int step = 0; step < 150 * StepsPerSecond; step++)
            {
                NextRound(arena, step);
                arena.Step();
            }
            return string.Join(";", arena.Fighters.Select(f =>
                $"{f.Rig.Body.position.x:R},{f.Rig.Body.position.y:R},{f.Rig.Body.position.z:R},{f.Rig.Pilot.state},{f.Launches},{f.GunSteps}"));
        }
        Assert.Equal(Run(), Run());
    }
}
