using Kovrin.Math;

namespace Kovrin;

/// <summary>The flight: start, the per-frame step, the end test and the finish.</summary>
public partial class Mission
{
    /// <summary>Half the side of the square the player must stay in, m.</summary>
    public const double AreaHalfSize = 80000.0;

    /// <summary>The mission is never over this early, s.</summary>
    public const double GraceTime = 15.0;

    /// <summary>At the start of the flight: the results of the last flight cleared, the radio opened.</summary>
    public void ResetResults()
    {
        resultsApplied = playerKilled = leftArea = disconnected = false;
        flightTime = 0.0;
        credits = experienceAwarded = skillPoints = 0;
        success = promoted = false;
        earlyEndArmed = false;
        score = playerKills = aircraftKills = groundKills = 0;
        stars = 0;
        campaignAdvanced = campaignCompleted = false;
        killedByMissile = false;
        bannerText = null;
        bannerTime = 0.0;
        recentEnemyLosses = friendlyLosses = 0;
        radioQueue ??= new RadioCallQueue();
        radioQueue.Start();
        lossDecayTimer = new CountdownTimer(30.0);
    }

    /// <summary>
    /// After each frame with the frame time (s): spawning or the match, the attack pacer, the end
    /// test, the queued unit. A non-finite step changes nothing.
    /// </summary>
    public void Step(double dt)
    {
        if (!double.IsFinite(dt))
            return;
        if (isOnline)
        {
            liveEnemies = 0;
            if (matchSession != null && MultiplayerRoom.Connected)
            {
                if (!ended)
                {
                    matchSession.Tick(GetElapsedTime(), dt);
                    CheckDepartures();
                }
                liveEnemies = lastParticipantCount - 1;
            }
        }
        else
        {
            UpdateSpawning(dt);
        }

        AiAttackPacer.Advance(dt);

        if (clock.IsExpired() || IsOver(dt))
        {
            if (!ended)
            {
                radioQueue?.QueueEnd(playerKills > 0);
                ended = true;
            }
            return;
        }

        if (pendingUnit == null && matchSession != null && matchSession.TakeSpawn() is { } remote)
        {
            // Online sidesFromMatch is false, so every remote unit fights on the enemy side.
            if (!sidesFromMatch)
                remote.state.IsEnemySide = true;
            units.Add(remote);
            pendingUnit = remote;
            pendingTaken = false;
        }
        if (pendingUnit != null && pendingTaken)
            pendingUnit = null;

        if (recentEnemyLosses >= 1 && lossDecayTimer != null && lossDecayTimer.Advance(dt))
        {
            recentEnemyLosses--;
            // The carried remainder is dropped.
            lossDecayTimer.Reset();
        }
    }

    /// <summary>Whether the mission is over this step; may set leftArea and arm or fire the early end.</summary>
    private bool IsOver(double dt)
    {
        if (GetElapsedTime() < GraceTime)
            return false;
        if (playerUnit == null)
            return true;
        var p = playerUnit.state.Body.position;
        if (System.Math.Abs(p.x) > AreaHalfSize || System.Math.Abs(p.y) > AreaHalfSize)
        {
            leftArea = true;
            return true;
        }

        if (isOnline)
        {
            if (matchSession != null && MultiplayerRoom.Connected)
                return !(MultiplayerRoom.ConnectedCount() > 1 && remotePlayersAlive > 1);
            // Offered again in every later step; only an unchanged elapsed time refuses it.
            if (!playerKilled)
            {
                AddEvent(MissionEventKind.Disconnected, null, null, null, null);
                leftArea = true;
                disconnected = true;
            }
            return true;
        }

        // A queued enemy the scene has not spawned yet is still to come: without this, the last
        // enemy, queued in the step that saw the one before it die, would end the mission unmet.
        bool queuedEnemy = pendingUnit != null && !pendingTaken && pendingUnit.state.IsEnemySide;
        if (playerKills < totalEnemies && (liveEnemies > 0 || queuedEnemy || spawnedCount < totalEnemies))
        {
            if (playerOutOfWeapons && missilesInFlight == 0)
            {
                if (!earlyEndArmed)
                {
                    earlyEndArmed = true;
                    earlyEndTimer.Reset();
                }
                return earlyEndTimer.Advance(dt);
            }
            earlyEndArmed = false;
            return false;
        }
        return true;
    }

    /// <summary>At the end of the flight: keeps the player's aircraft and the flight time, drops the rest.</summary>
    public void Finish()
    {
        lossDecayTimer = null;
        lastAircraft = playerUnit?.aircraftDefinition;
        playerUnit = null;
        pendingUnit = null;
        units = [];
        matchSession?.Shutdown();
        matchSession = null;
        flightTime = Misc.Clamp(0.0, timeLimit, GetElapsedTime());
        radioQueue?.Stop();
        radioQueue = null;
    }
}
