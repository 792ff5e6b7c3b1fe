using Kovrin.Math;

namespace Kovrin;

/// <summary>The online match: set-up, departures and the reports forwarded to the match session.</summary>
public partial class Mission
{
    /// <summary>
    /// Sets up a match flight. The session exists only while the room is connected; the mission
    /// counts as online either way, so a room that failed to connect ends the flight as a lost
    /// connection (no pay, no campaign step) instead of as an offline mission flown to its end.
    /// </summary>
    private void SetUpOnlineMatch()
    {
        matchSession = null;
        isOnline = true;
        departedSlots.Clear();
        if (MultiplayerRoom.Connected)
        {
            matchSession = newMatchSession();
            matchSession.Start();
        }
        remotePlayersAlive = lastParticipantCount = MultiplayerRoom.ConnectedCount();
        totalEnemies = lastParticipantCount - 1;

        var aircraft = playerUnit!.aircraftDefinition!;
        var start = new Vector3D(0.0, 0.0, 2800.0 + Math.Random.GetRandom(1000.0));
        int slots = MultiplayerRoom.ParticipantCount();
        double heading;
        if (slots > 0)
        {
            double sector = 2.0 * System.Math.PI / slots;
            heading = sector * MultiplayerRoom.LocalSlot + Math.Random.GetRandom(sector / 2.0);
        }
        else
        {
            heading = Math.Random.GetRandom(System.Math.PI);
        }
        MovePlayerBack(ref start, heading, PlayerDetectionRange(aircraft) + Math.Random.GetRandom(1000.0));
        PlacePlayer(start, heading);
        spawnClearance = 1000.0;
        matchSession?.PublishUnit(playerUnit);
    }

    // Slots whose departure has been handled in this match.
    private readonly HashSet<int> departedSlots = new();

    /// <summary>
    /// When participants have left since the last check: the aircraft of each, found by its owner
    /// slot (the upper 16 bits of the network id), gets a departure event (unless already destroyed)
    /// and is handed to the scene for removal, once per slot. Every slot that left is handled, not
    /// only the last one. The local player's own unit is never taken for it.
    /// </summary>
    public void CheckDepartures()
    {
        int connected = MultiplayerRoom.ConnectedCount();
        if (connected < lastParticipantCount && matchSession?.Replicator is { } replicator)
        {
            int slots = MultiplayerRoom.ParticipantCount();
            for (int slot = 0; slot < slots; slot++)
            {
                if (slot == MultiplayerRoom.LocalSlot || MultiplayerRoom.IsSlotConnected(slot) || !departedSlots.Add(slot))
                    continue;
                int id = replicator.FindUnitOfSlot(slot);
                var unit = id == -1 ? null : FindUnitByNetworkId(id);
                if (unit != null && !unit.IsPlayer())
                {
                    if (!unit.state.IsDestroyed)
                        AddEvent(MissionEventKind.PeerDisconnected, unit.GetDefinition(), null, unit, null);
                    matchSession.RemoveRemoteAircraft(id);
                }
            }
        }
        lastParticipantCount = connected;
    }

    /// <summary>A kill reported by a peer, by network ids (-1 for no killer).</summary>
    public void ReportKillById(int victimId, int killerId, WeaponDefinition? weapon)
    {
        if (matchSession == null || victimId == -1)
            return;
        var victim = FindUnitByNetworkId(victimId);
        if (victim == null)
            return;
        var killer = killerId == -1 ? null : FindUnitByNetworkId(killerId);
        ReportKill(victim, killer, weapon);
    }

    public void ReportHit(MissionUnit victim, MissionUnit? attacker, WeaponDefinition? weapon, double damage)
    {
        if (victim.IsAlive())
            matchSession?.SendHit(victim, attacker, weapon, damage);
    }

    public void ReportMissileLaunch(MissionUnit? launcher, MissionUnit? target, MissileFlightModel missile)
    {
        if (launcher == null || launcher.IsAlive())
            matchSession?.PublishMissile(launcher, target, missile.State);
    }

    public void ReportDecoyRelease(MissionUnit unit)
    {
        if (unit.IsAlive())
            matchSession?.SendDecoys(unit);
    }
}
