/*
 * Feeds enemies into an offline mission one at a time. Each step, UpdateSpawning recounts the live
 * enemy aircraft, lets the wave size grow and, when the wave has room and the spawn timer is due,
 * has PrepareNextEnemy choose a type and place it around the player. Placement runs as a chain,
 * since distance needs the bearing offset, and height and heading need the distance. The new unit
 * waits in pendingUnit, and no other is made until that field is null again. spawnedCount steers
 * most choices and rises only at the end, so it reads 0 for the first enemy.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>The spawning queue: when the next enemy comes, of which type, how skilled, and where.</summary>
public partial class Mission
{
    private void UpdateSpawning(double dt)
    {
        // Recounted before the early return, so the number stays current online and after the last
        // spawn too.
        liveEnemies = 0;
        foreach (var u in units)
        {
            if (u.IsLiveEnemy() && u.IsAircraft())
                liveEnemies++;
        }
        if (pendingUnit != null || isOnline || spawnedCount >= totalEnemies)
            return;

        // The wave grows more slowly while the player has not yet scored (stealth) or is busy.
        double growth = dt;
        if (playerIsStealth && playerKills < 1)
            growth = dt * 0.667;
        else if (playerKills <= 3 && liveEnemies >= 2)
            growth = dt * 0.5;
        // Advance stands first in the condition, so the timer goes on running once the wave is at
        // its cap.
        if (waveTimer != null && waveTimer.Advance(growth) && waveSize < waveCap)
            waveSize++;

        // The spawn timer advances only while the wave has room; a full wave holds it where it is.
        if (liveEnemies >= waveSize || spawnTimer == null || !spawnTimer.Advance(dt))
            return;
        PrepareNextEnemy();
        // Without a player unit or a catalogue entry nothing is pending; the count and the timer
        // stay untouched, so a later step can try again.
        if (pendingUnit == null)
            return;
        units.Add(pendingUnit);
        int skill = PickEnemySkill();
        pendingUnit.skill = (byte)skill;
        if (pendingUnit.IsAircraft())
        {
            double fuel = FuelFractionForSkill(skill);
            // The level takes off one percent per point: skill 3 at level 20 gives 0.7 × 0.8 =
            // 0.56.
            if (level >= 1)
                fuel *= (100 - level) / 100.0;
            pendingUnit.fuelFraction = fuel;
        }
        spawnedCount++;
        pendingTaken = false;
        spawnTimer.Reset();
    }

    /// <summary>Better pilots carry less fuel, so they fight lighter.</summary>
    public static double FuelFractionForSkill(int skill) => skill switch
    {
        2 => 0.9,
        3 => 0.7,
        4 => 0.4,
        _ => 1.0,
    };

    /// <summary>The type of the next enemy: rare, second or main; null when the chosen index has no entry.</summary>
    private AircraftDefinition? ChooseEnemyType()
    {
        int chosen = mainEnemyType;
        bool rare = false;
        if (rareEnemyType != -1)
        {
            // The rare type is certain while the tally stands at exactly 10. Above that it has a
            // chance of at most 40 %, such as 5 + 24 = 29 % at level 25 with 12 kills.
            if (playerKills == 10)
                rare = true;
            else if (playerKills > 10 && Math.Random.CheckChance(Misc.Clamp(0, 40, level / 5 + 2 * playerKills)))
                rare = true;
        }
        if (rare)
        {
            chosen = rareEnemyType;
        }
        else if (spawnedCount >= 1 && secondEnemyType != -1 && (!secondTypeLimited || secondTypeCount < secondTypeLimit))
        {
            // Level 15 with three spawned gives 45 %. From the sixth enemy on, a second type not
            // yet used becomes certain.
            int p = Misc.Clamp(20, 80, level + 10 * spawnedCount);
            if (!secondTypeUsed && spawnedCount >= 5)
                p = 100;
            if (Math.Random.CheckChance(p))
            {
                chosen = secondEnemyType;
                secondTypeUsed = true;
                if (secondTypeLimited)
                    secondTypeCount++;
            }
        }
        return CareerCatalogue.At(chosen);
    }

    /// <summary>Skill 0..4 of the next enemy; never the same as the previous one.</summary>
    private int PickEnemySkill()
    {
        int n = spawnedCount;
        int a = 0;
        // Up to level 4 the first enemy starts from 0. Otherwise one of four equally likely
        // sources is used: a random skill, one above the last, the level, or the number spawned.
        if (n > 0 || level > 4)
        {
            int r = Math.Random.GetRandom(100);
            if (r < 25)
                a = Math.Random.GetRandom(5);
            else if (r < 50)
                a = lastSkill + 1;
            else if (r < 75)
                a = level / 8;
            else
                a = n / 3;
        }
        // The second enemy has a floor of 2, 3 or 4 by level (4 from level 3 up); the fifth starts
        // from 4 whatever was drawn.
        int b = n switch
        {
            1 => System.Math.Max(a, level < 2 ? 2 : level == 2 ? 3 : 4),
            4 => 4,
            _ => a,
        };
        if (n > 0 && b == 0 && level > 4)
            b = 1;
        // Clamped before the comparison, so the one-step move off a repeat stays within 0..4.
        // Above level 4 it goes up, except from 4 to 3; otherwise down, except from 0 to 1. A
        // fifth enemy after a skill 4 therefore gets 3.
        int g = Misc.Clamp(0, 4, b);
        if (g == lastSkill)
            g = (level > 4 ? g < 4 : g < 1) ? g + 1 : g - 1;
        lastSkill = g;
        return g;
    }

    private void PrepareNextEnemy()
    {
        if (playerUnit == null)
            return;
        var type = ChooseEnemyType();
        if (type == null)
            return;
        var unit = new MissionUnit(type);
        unit.state.IsEnemySide = true;

        var body = playerUnit.state.Body;
        double course = body.velocity.GetHeadingAngle();
        double offset = SpawnBearingOffset(type, course);
        double distance = SpawnDistance(type, offset);
        double bearing = course + offset * System.Math.PI / 180.0;
        double height = SpawnAltitudeOffset(distance);
        // Attack types come in below the player.
        if (!type.IsFighter)
            height = -System.Math.Abs(height);
        // Headings run from +Y, so the sine gives x and the cosine gives y.
        unit.placement.position = new Vector3D(
            body.position.x + distance * System.Math.Sin(bearing),
            body.position.y + distance * System.Math.Cos(bearing),
            body.position.z + height);
        unit.placement.SetHeading(SpawnHeading(bearing, offset, distance));
        pendingUnit = unit;
    }

    /// <summary>Bearing of the new enemy off the player's course, degrees.</summary>
    private double SpawnBearingOffset(AircraftDefinition type, double course)
    {
        var position = playerUnit!.state.Body.position;
        if (position.GetMagnitude() > 14000.0)
        {
            // Far out, the enemy comes from the side of the map centre.
            double b = (position.GetHeadingAngle() + System.Math.PI - course) * 57.29577951308232;
            // No random side is drawn here, as the direction to the centre fixes it; the value may
            // lie outside ±180°.
            return Math.Random.GetRandomRange(b - 30.0, b + 30.0);
        }
        int n = spawnedCount;
        double lo, hi;
        // The first two come from nearly ahead: at level 3 the first is within 3° of the course
        // and the second 2° to 30° off it.
        if (n == 1)
        {
            lo = 2;
            hi = Misc.Clamp(5, 45, 10 * level);
        }
        else if (n == 0)
        {
            lo = 0;
            hi = Misc.Clamp(2, 30, level);
        }
        else
        {
            // Later enemies come from further round: at level 10 the fourth (n = 3) lies 30° to
            // 130° off. From n = 9 the lower limit stays at 90.
            lo = Misc.Clamp(3, 90, 10 * n);
            hi = Misc.Clamp(30.0, 180.0, lo + 10.0 * level);
        }
        if (AircraftRoles.IsStealth(type))
        {
            lo = System.Math.Max(lo, 60.0);
            hi = System.Math.Max(hi, 135.0);
        }
        double offset = Math.Random.GetRandomRange(lo, hi);
        return Math.Random.CheckChance(50) ? -offset : offset;
    }

    /// <summary>Distance of the new enemy from the player, m.</summary>
    private double SpawnDistance(AircraftDefinition type, double offset)
    {
        int n = spawnedCount;
        if (level <= 2)
        {
            if (n == 1)
                return 4800.0;
            if (n == 0)
                return firstEnemyDistance;
        }
        var player = playerUnit!.aircraftDefinition!;
        double k = type.MissileEngagementRange;
        double radar = player.RadarRange, e = player.MissileEngagementRange;
        // A radar range of 40000 gives 200 × 20 + 2500 = 6500 m. The player's missile range is
        // used instead when it is longer or there is no radar.
        double far = radar > 0.0 ? System.Math.Max(System.Math.Sqrt(radar) * 20.0 + 2500.0, e) : e;
        double near = 0.75 * e;
        if (!playerIsStealth)
        {
            // The enemy's own missile range counts half at level 15 and in full from level 30. A
            // longer one moves the far limit out, a shorter one moves the near limit in.
            double t = Misc.Clamp(0.0, 1.0, level / 30.0);
            if (k > far)
                far = Misc.Interpolate(t, far, k);
            if (k < near)
                near = Misc.Interpolate(t, near, k);
        }
        far = System.Math.Max(far, 4800.0);
        if (n == 0)
        {
            if (level < 6)
                far = 4000.0;
        }
        else
        {
            // Enemies close in as the count rises. The far limit reaches its end value at n = 8
            // (12 for a stealth player), the near limit at half that count. The near end value
            // runs from 4000 m ahead to 2500 m behind, so it is 3250 m at 90°.
            double g = Misc.Clamp(0.0, 1.0, n / (playerIsStealth ? 12.0 : 8.0));
            far = Misc.Interpolate(g, far, (e - 4800.0) * 0.25 + 4800.0);
            near = Misc.Interpolate(System.Math.Min(1.0, 2.0 * g), near,
                Misc.Interpolate(Misc.Clamp(0.0, 1.0, System.Math.Abs(offset) / 180.0), 4000.0, 2500.0));
        }
        return Math.Random.GetRandomRange(near, far);
    }

    /// <summary>Height of the new enemy above (or below) the player, m.</summary>
    private double SpawnAltitudeOffset(double distance)
    {
        if (level == 0 && spawnedCount == 0)
            return 0.0;
        double a = 35.0 * (level + 1);
        double lo = distance <= 4000.0 ? -200.0 - a : -200.0;
        // Keeps the enemy within about 10° above or below the player. At 3000 m and level 9 the
        // range is -510 to 350 m, because the lower limit of -550 is cut to -510.
        double limit = 0.17 * distance;
        return Math.Random.GetRandomRange(System.Math.Max(lo, -limit), System.Math.Min(a, limit));
    }

    /// <summary>
    /// Heading of the new enemy, rad. Far away it flies at the player; close in, its heading is
    /// turned off that line by a fraction of π that grows with the level and the enemy count.
    /// </summary>
    private double SpawnHeading(double bearing, double offset, double distance)
    {
        int n = spawnedCount;
        if (distance >= 4000.0)
        {
            double spread = playerIsStealth ? System.Math.PI / 3.0 : System.Math.PI / 6.0;
            // The two tests add up: 30° is halved to 15° above 4 losses, and above 9 the extra 0.5
            // rad makes it about 44°.
            if (recentEnemyLosses > 4)
                spread *= 0.5;
            if (recentEnemyLosses > 9)
                spread += 0.5;
            return Math.Random.GetRandomRange(bearing + System.Math.PI - spread, bearing + System.Math.PI + spread);
        }
        // Lower limit of the turn as a fraction of π, where 0 flies straight away from the player
        // and 1 straight at it. Towards 4000 m the distance term alone nears 1, which leads over
        // to the head-on case above.
        double a = 0.0, hi;
        if (distance > 2500.0)
            a += System.Math.Min(0.5, level / 30.0) + (distance - 2500.0) / 1500.0;
        if (n > 0)
        {
            hi = 1.0;
            // The signed offset: a negative one lowers a.
            a += (offset > 90.0 ? 1.0 : offset / 90.0) + (n - 1) / 5.0;
        }
        else
        {
            hi = Misc.Clamp(0.1, 1.0, level / 30.0);
        }
        // Keeps the range at least 0.1 wide, even when a is negative or beyond hi.
        double lo = Misc.Clamp(0.0, hi - 0.1, a);
        if (playerIsStealth)
        {
            lo = System.Math.Max(0.1667, lo);
            hi = System.Math.Min(1.0, hi + 0.3333);
        }
        if (recentEnemyLosses > 4)
        {
            lo *= 0.5;
            hi *= 0.5;
        }
        // Comes on top of the halving above, leaving a quarter: a limit of 1.0 falls to 0.25, so
        // the enemy turns at most 45° from flying away.
        if (recentEnemyLosses > 9)
        {
            lo *= 0.5;
            hi *= 0.5;
        }
        double turn = Math.Random.GetRandomRange(lo, hi) * System.Math.PI;
        return Math.Random.CheckChance(50) ? bearing - turn : bearing + turn;
    }
}
