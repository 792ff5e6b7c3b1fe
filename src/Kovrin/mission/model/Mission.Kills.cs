namespace Kovrin;

/// <summary>Kills, crashes and their events with the kill-feed texts.</summary>
public partial class Mission
{
    public const string ShotDownBy = " was shot down by ";
    public const string CrashedText = " crashed into the ground";

    /// <summary>The points a kill of that unit scores: an aircraft's combat rating, 50 for a ground unit.</summary>
    public static int KillScore(MissionUnit victim) => victim.aircraftDefinition?.RatingLevel ?? 50;

    /// <summary>
    /// A unit was destroyed; killer and weapon may be null (a crash). Ignored unless the victim is
    /// still alive, so a second report of one destruction counts nothing.
    /// </summary>
    public void ReportKill(MissionUnit? victim, MissionUnit? killer, WeaponDefinition? weapon)
    {
        if (victim == null || !victim.IsAlive())
            return;
        if (victim.IsRemote())
            remotePlayersAlive--;
        else
            matchSession?.SendKill(victim, killer, weapon);

        if (victim.state.IsEnemySide)
        {
            recentEnemyLosses++;
            lossDecayTimer?.Reset();
        }
        else
        {
            friendlyLosses++;
        }

        if (victim.IsPlayer())
        {
            playerKilled = true;
            if (killer != null || weapon != null)
            {
                AddEvent(MissionEventKind.PlayerShotDown, killer?.GetDefinition(), weapon, null, killer);
                killedByMissile = weapon is { IsStore: true };
            }
            else
            {
                AddEvent(MissionEventKind.PlayerCrashed, victim.GetDefinition(), null, victim, null);
            }
        }
        else if (killer != null && killer.IsPlayer())
        {
            // A friendly unit destroyed by the player counts nothing.
            if (!victim.state.IsEnemySide)
                return;
            bool aircraft = victim.IsAircraft();
            var kind = aircraft ? MissionEventKind.PlayerKilledAircraft : MissionEventKind.PlayerKilledGround;
            if (!AddEvent(kind, victim.GetDefinition(), weapon, victim, killer))
                return;
            playerKills++;
            AiAttackPacer.AddTurn();
            bool enemiesRemain = playerKills < totalEnemies
                && (isOnline ? remotePlayersAlive > 1 : liveEnemies > 1 || spawnedCount < totalEnemies);
            if (enemiesRemain)
            {
                if (aircraft)
                    radioQueue?.QueueDelayed(RadioCallQueue.AircraftKill, 0.8);
                else
                    radioQueue?.QueueDelayed(RadioCallQueue.GroundKill, 0.4);
            }
            if (aircraft)
                aircraftKills++;
            else
                groundKills++;
            score += KillScore(victim);
        }
        else if (killer != null)
        {
            AddEvent(MissionEventKind.UnitShotDown, victim.GetDefinition(), weapon, victim, killer);
        }
        else if (weapon == null)
        {
            AddEvent(MissionEventKind.UnitCrashed, victim.GetDefinition(), null, victim, null);
        }
    }

    /// <summary>
    /// Records an event with its texts unless it repeats the last accepted one (same definition,
    /// weapon and elapsed time to 0.1 ms). True when recorded. <paramref name="name"/> names the
    /// victim when there is no unit of it (another player whose aircraft this game never held).
    /// </summary>
    public bool AddEvent(MissionEventKind kind, VehicleDefinition? definition, WeaponDefinition? weapon,
        MissionUnit? unit, MissionUnit? secondUnit, string? name = null)
    {
        double elapsed = GetElapsedTime();
        int t = (int)System.Math.Round(elapsed * 10000.0);
        if (ReferenceEquals(definition, lastEventDefinition) && ReferenceEquals(weapon, lastEventWeapon) && t == lastEventTime)
            return false;
        lastEventDefinition = definition;
        lastEventWeapon = weapon;
        lastEventTime = t;

        var e = new MissionEvent(elapsed, kind, definition, weapon);
        EventText(e, unit, secondUnit, name);
        if (!string.IsNullOrEmpty(e.bannerText))
        {
            bannerText = e.bannerText;
            bannerTime = elapsed;
        }
        events.Add(e);
        return true;
    }

    /// <summary>
    /// Fills the banner and log texts of an event; unit is the victim, secondUnit the killer, and name
    /// the victim's name where there is no unit of it.
    /// </summary>
    public static void EventText(MissionEvent e, MissionUnit? unit, MissionUnit? secondUnit, string? name = null)
    {
        string with = e.weapon != null ? " with " + e.weapon.DisplayName : "";
        switch (e.kind)
        {
            case MissionEventKind.PlayerKilledAircraft:
                e.bannerText = unit?.name + ShotDownBy + secondUnit?.name;
                e.logText = UnitLabel(unit) + with;
                break;
            case MissionEventKind.PlayerShotDown:
                e.logText = "You were shot down by " + UnitLabel(secondUnit) + with;
                break;
            case MissionEventKind.PlayerCrashed:
                e.logText = "You crashed into the ground";
                break;
            case MissionEventKind.UnitShotDown:
                e.bannerText = unit?.name + ShotDownBy + secondUnit?.name;
                e.logText = UnitLabel(unit) + ShotDownBy + UnitLabel(secondUnit);
                break;
            case MissionEventKind.UnitCrashed:
                e.bannerText = unit?.name + CrashedText;
                e.logText = UnitLabel(unit) + CrashedText;
                break;
            case MissionEventKind.Disconnected:
                e.bannerText = "Disconnected from the game";
                break;
            case MissionEventKind.PeerDisconnected:
                e.bannerText = (unit?.name ?? name) + " was disconnected";
                break;
        }
    }
}
