namespace Kovrin.Tests.Missions;

/// <summary>
/// Stands in for the scene driver: the player's unit is spawned at once; each 0.02 s frame it spawns the queued unit (activates it and
/// marks it taken), ticks the clock, lets the radio speak every queued call at once, runs the
/// test's frame hook and steps the mission.
/// </summary>
internal sealed class HeadlessFlight
{
    public const double Dt = 0.02;

    public readonly Kovrin.Mission Mission;
    public readonly List<string> RadioCalls = [];
    public readonly List<MissionUnit> Spawned = [];
    public Action<HeadlessFlight>? EachFrame;
    public int Frames;

    public HeadlessFlight(Kovrin.Mission mission)
    {
        Mission = mission;
        // The driver spawns the player's aircraft before the flight starts.
        mission.playerUnit?.Activate();
        mission.ResetResults();
    }

    public double Elapsed => Mission.GetElapsedTime();

    public void Frame()
    {
        if (Mission.pendingUnit is { } unit && !Mission.pendingTaken)
        {
            unit.Activate();
            Mission.pendingTaken = true;
            Spawned.Add(unit);
        }
        Mission.TickClock(Dt);
        Mission.radioQueue?.Tick(Dt);
        DrainRadio();
        EachFrame?.Invoke(this);
        Mission.Step(Dt);
        Frames++;
    }

    /// <summary>Frames until the mission announces its end or <paramref name="seconds"/> of frames have run.</summary>
    public void Run(double seconds)
    {
        int limit = (int)System.Math.Round(seconds / Dt);
        for (int i = 0; i < limit && !Mission.ended; i++)
            Frame();
        DrainRadio();
    }

    private void DrainRadio()
    {
        while (Mission.radioQueue?.TakeNext() is { } call)
            RadioCalls.Add(call);
    }

    public IEnumerable<MissionUnit> LiveEnemies => Mission.units.Where(u => u.IsLiveEnemy()).ToList();

    /// <summary>Reports the kill, then marks the victim destroyed as its scene object would.</summary>
    public void Kill(MissionUnit victim, MissionUnit? killer, WeaponDefinition? weapon)
    {
        Mission.ReportKill(victim, killer, weapon);
        victim.state.IsDestroyed = true;
    }
}
