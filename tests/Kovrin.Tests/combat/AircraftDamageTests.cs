/*
 * Checks how an aircraft gets its hit points and armour, how ApplyDamage lowers them, and what
 * destruction does to the aircraft and its stores. Each test opens a CombatScene, spawns an
 * aircraft in it and acts on that object directly; scene steps are run only where objects or
 * effects have to appear or go. Rules that depend on chance are repeated a thousand times and
 * judged by a range of counts.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

public class AircraftDamageTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 3000.0);

    /// <summary>
    /// The toughness goes into VisualSize and the armour rating into DamageCapacity, the two
    /// definition values that the expected hit points and armour follow from.
    /// </summary>
    private static AircraftDefinition Tough(double toughness, double armour)
    {
        var d = CombatScene.FreshSabre();
        d.VisualSize = toughness;
        d.DamageCapacity = armour;
        return d;
    }

    /// <summary>
    /// Mechanic level 50 raises the player's hit points by a tenth, 105000 to 115500, and adds 10
    /// to the armour. It also lowers the lucky-hit cap from 0.8 to 0.7 of the hit points: 0.7 times
    /// 115500 is 80850. The computer's aircraft ignores the level and has neither chance nor cap.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0, 15.0, 0, 105000.0, 15.0, 0.0, 0.0)]
    [InlineData(false, 1.0, 35.0, 50, 105000.0, 35.0, 0.0, 0.0)]
    [InlineData(true, 1.0, 15.0, 0, 105000.0, 15.0, 0.0, 84000.0)]
    [InlineData(true, 1.0, 35.0, 50, 115500.0, 45.0, 25.0, 80850.0)]
    [InlineData(true, 0.5, 10.0, 50, 93500.0, 20.0, 10.0, 65450.0)]
    public void HitPointsAndArmourOfTheComputersAndThePlayersAircraft(bool player, double toughness, double armourRating, int mechanicLevel,
        double hitPoints, double armour, double chance, double cap)
    {
        using var s = new CombatScene();
        // The level has to be set before the spawn, because the hit points and armour are worked
        // out by the time Spawn returns.
        PilotProfile.SkillLevels[PilotSkills.Mechanic] = mechanicLevel;
        var a = s.Spawn(Tough(toughness, armourRating), High, player: player, enemy: !player);

        Assert.Equal(hitPoints, a.hitPoints, 6);
        Assert.Equal(hitPoints, a.maxHitPoints, 6);
        Assert.Equal(armour, a.armour, 9);
        Assert.Equal(chance, a.luckyHitChance, 9);
        Assert.Equal(cap, a.luckyHitCap, 6);
        Assert.Equal(1.0, a.unit!.state.Integrity);
    }

    [Theory]
    [InlineData(40.0, false, 20.0, 900)] // a quarter of the damage nine times in ten
    [InlineData(20.0, false, 20.0, 0)]   // calibre at least the armour: always full
    [InlineData(40.0, true, 20.0, 0)]    // explosive shells: always full
    public void ArmourStopsPartOfASmallerRound(double armour, bool explosive, double calibre, int expectedReduced)
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, enemy: true);
        a.armour = armour;
        var gun = new TestGun(calibre: calibre, explosive: explosive);
        int reduced = 0;
        for (int i = 0; i < 1000; i++)
        {
            // A huge store of hit points, refilled for each round, keeps the aircraft alive and
            // makes the difference below exactly the damage of one round.
            a.hitPoints = a.maxHitPoints = 1e9;
            a.ApplyDamage(gun, 1000.0);
            double taken = 1e9 - a.hitPoints;
            Assert.True(taken == 1000.0 || taken == 250.0, $"took {taken}");
            if (taken == 250.0)
                reduced++;
        }
        if (expectedReduced == 0)
            Assert.Equal(0, reduced);
        else
            Assert.InRange(reduced, expectedReduced - 40, expectedReduced + 40);
    }

    [Fact]
    public void TheLuckyHitCapSavesThePlayerOneTimeInFour()
    {
        using var s = new CombatScene();
        PilotProfile.SkillLevels[PilotSkills.Mechanic] = 50;
        var a = s.Spawn(Tough(1.0, 35.0), High, player: true);
        var missile = MissileRegistry.FindByName("AIM-9B")!;
        int survived = 0;
        for (int i = 0; i < 1000; i++)
        {
            a.hitPoints = a.maxHitPoints;
            // The damage is far above the hit points, so only the cap can save the aircraft. It
            // limits the loss to 0.7 of the maximum, which leaves at least 0.3, or 34650 of
            // 115500.
            bool killed = a.ApplyDamage(missile, 1e9);
            if (!killed)
            {
                survived++;
                Assert.True(a.hitPoints >= 0.3 * a.maxHitPoints - 1e-6);
            }
        }
        Assert.InRange(survived, 210, 290);
    }

    [Fact]
    public void TheComputersAircraftHasNoLuckyHit()
    {
        using var s = new CombatScene();
        var a = s.Spawn(Tough(1.0, 35.0), High, enemy: true);
        // One hit is enough here, because the chance is 0 for a computer's aircraft and there is
        // no draw to average out.
        Assert.True(a.ApplyDamage(MissileRegistry.FindByName("AIM-9B"), 1e9));
    }

    /// <summary>
    /// Damage beyond what is left stops at zero instead of going negative. NaN, infinite and
    /// negative damage change nothing, so a bad value can neither kill nor repair.
    /// </summary>
    [Theory]
    [InlineData(1000.0, 104000.0, false)]
    [InlineData(105000.0, 0.0, true)]   // exactly the remaining hit points destroys
    [InlineData(2e5, 0.0, true)]
    [InlineData(double.NaN, 105000.0, false)]
    [InlineData(double.PositiveInfinity, 105000.0, false)]
    [InlineData(-5000.0, 105000.0, false)]
    public void DamageReducesTheHitPointsAndTheIntegrity(double damage, double left, bool killed)
    {
        using var s = new CombatScene();
        var a = s.Spawn(Tough(1.0, 15.0), High, enemy: true);
        Assert.Equal(killed, a.ApplyDamage(MissileRegistry.FindByName("AIM-9B"), damage));
        Assert.Equal(left, a.hitPoints, 6);
        Assert.Equal(left / 105000.0, a.unit!.state.Integrity, 9);
    }

    [Fact]
    public void DestructionHappensOnce()
    {
        using var s = new CombatScene();
        var d = CombatScene.FreshSabre();
        d.MissileTypes = new[] { "AIM-9B" };
        d.MissileCounts = new[] { 2 };
        // The store is registered before the spawn, which mounts it on the aircraft.
        s.RegisterStore("AIM-9B");
        var a = s.Spawn(d, High, enemy: true);
        // Destruction sets storeObjects to null, so the stores are copied first to be checked
        // afterwards.
        var stores = a.storeObjects!.ToArray();
        a.controls!.GunTrigger = true;

        a.DestroyAircraft();
        // The second call must do nothing; a repeat would show as a second effect in the count
        // below.
        a.DestroyAircraft();
        s.Steps(1);

        Assert.True(a.unit!.state.IsDestroyed);
        Assert.False(a.controls.GunTrigger);
        Assert.Null(a.storeObjects);
        Assert.All(stores, m => Assert.Null(m!.flightModel));
        Assert.All(stores, m => Assert.True(m!.Owner.IsDestroyed));
        Assert.Equal(1, s.Count(CombatScene.Effect("eEA")));
        Assert.True(a.Owner.IsDestroyed, "a computer's aircraft leaves the scene");
    }

    [Fact]
    public void ADestructionWithoutExplosionSpawnsNoEffect()
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, enemy: true);
        // The flag has to be set before the destruction, which reads it when deciding on the
        // effect.
        a.unit!.state.NoExplosion = true;
        a.DestroyAircraft();
        s.Steps(1);
        Assert.Equal(0, s.Count(CombatScene.Effect("eEA")));
    }
}
