namespace Kovrin;

/// <summary>What the combat code reports to the mission: kills, hits, launches and decoy releases.</summary>
public partial class Mission
{
    /// <summary>The end of the mission has been announced.</summary>
    public bool ended;

    /// <summary>The player's unit.</summary>
    public MissionUnit? playerUnit;

    /// <summary>Metres added to a target's radius by the player's gun rounds and aiming.</summary>
    public double playerHitRadiusBonus;

    /// <summary>Counts a kill; nothing unless the victim is alive. Killer and weapon may be null (a crash).</summary>
    public void ReportKill(MissionUnit? victim, MissionUnit? killer, WeaponDefinition? weapon)
    {
        if (victim == null || !(victim.state.IsActive && !victim.state.IsDestroyed))
            return;
        if (killer != null && killer.IsPlayer() && victim.state.IsEnemySide)
        {
            playerKills++;
            score += victim.aircraftDefinition?.RatingLevel ?? 50;
        }
        if (victim.IsPlayer())
            playerKilled = true;
    }

    /// <summary>A hit on a remotely flown unit, for the match to apply on its owner's device.</summary>
    public void ReportHit(MissionUnit victim, MissionUnit? attacker, WeaponDefinition? weapon, double damage)
    {
    }

    /// <summary>A local launch, for the match to replicate.</summary>
    public void ReportMissileLaunch(MissionUnit? launcher, MissionUnit? target, MissileFlightModel missile)
    {
    }

    /// <summary>A local decoy release, for the match to replicate.</summary>
    public void ReportDecoyRelease(MissionUnit unit)
    {
    }
}
