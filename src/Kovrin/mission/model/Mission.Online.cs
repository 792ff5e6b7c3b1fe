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
        // A participant gone before this flight began was never in it: nothing to tell of it later.
        knownSlots = MultiplayerRoom.ParticipantCount();
        for (int slot = 0; slot < knownSlots; slot++)
        {
            if (!MultiplayerRoom.IsSlotConnected(slot))
                departedSlots.Add(slot);
        }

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

    // Slots of the room counted into this flight: a participant the room takes later comes in the next slot.
    private int knownSlots;

    /// <summary>
    /// Arrivals and departures since the last check. A participant the room took after this flight began
    /// is one more player flying and one more enemy, so the match does not end while it still flies. For
    /// each participant that left: its aircraft, found by its owner slot (the upper 16 bits of the network
    /// id), gets a departure event (unless already destroyed) and is handed to the scene for removal, once
    /// per slot; one whose aircraft this game never held (it left before its announcement came) is told by
    /// the name the room has for it. Every slot that left is handled, not only the last one. The local
    /// player's own unit is never taken for it.
    /// </summary>
    public void CheckDepartures()
    {
        int connected = MultiplayerRoom.ConnectedCount();
        int slots = MultiplayerRoom.ParticipantCount();
        bool arrived = slots > knownSlots;
        if (arrived)
        {
            for (int slot = knownSlots; slot < slots; slot++)
            {
                if (slot == MultiplayerRoom.LocalSlot)
                    continue;
                remotePlayersAlive++;
                totalEnemies++;
            }
            knownSlots = slots;
        }
        // A participant that came and went between two checks changes no count, only the table.
        if ((connected < lastParticipantCount || arrived) && matchSession?.Replicator is { } replicator)
        {
            for (int slot = 0; slot < slots; slot++)
            {
                if (slot == MultiplayerRoom.LocalSlot || MultiplayerRoom.IsSlotConnected(slot) || !departedSlots.Add(slot))
                    continue;
                int id = replicator.FindUnitOfSlot(slot);
                var unit = id == -1 ? null : FindUnitByNetworkId(id);
                // Not held (an aircraft announced but not spawned yet is taken out by the replicator, its owner gone).
                if (unit == null)
                    AddEvent(MissionEventKind.PeerDisconnected, null, null, null, null, MultiplayerRoom.DisplayName(slot, connectedOnly: false) ?? "");
                else if (!unit.IsPlayer())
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
