namespace Kovrin;

/// <summary>
/// What a match session does to the running game: the flight engine's remote operations and the
/// mission's kill record. The game's is <see cref="FlightSessionWorld"/>; a test stands in its own.
/// </summary>
public interface IMatchWorld
{
    /// <summary>A flight engine runs: hits, kills and launches are handled only then.</summary>
    bool HasFlightEngine { get; }

    /// <summary>An aircraft of that net id exists here and this game simulates it (it is no remote copy).</summary>
    bool IsLocalAircraft(int netId);

    /// <summary>The mission's unit of that net id is a copy driven from the network.</summary>
    bool IsRemoteUnit(int netId);

    void RemoveRemoteAircraft(int netId);

    void ApplyRemoteDamage(int targetId, int shooterId, WeaponDefinition? weapon, float damage);

    /// <summary>Makes the launcher's copy fire from that store; the launched missile's state, or null.</summary>
    MissileState? FireRemoteMissile(int launcherId, int targetId, int storeIndex, byte launchMode);

    void ReleaseRemoteDecoy(int netId);

    /// <summary>The mission records the kill of the victim by the killer (ids; -1 for none).</summary>
    void RecordKill(int victimId, int killerId, WeaponDefinition? weapon);
}

/// <summary>The running game as <see cref="FlightSession"/> holds it; nothing while no flight runs.</summary>
public sealed class FlightSessionWorld : IMatchWorld
{
    public static FlightSessionWorld Instance { get; } = new();

    public bool HasFlightEngine => FlightSession.currentEngine != null && FlightSession.mission != null;

    public bool IsLocalAircraft(int netId) =>
        FlightSession.currentEngine?.FindAircraftByNetworkId(netId) is { } aircraft && !aircraft.IsRemote();

    public bool IsRemoteUnit(int netId) => FlightSession.mission?.FindUnitByNetworkId(netId) is { } unit && unit.IsRemote();

    public void RemoveRemoteAircraft(int netId) => FlightSession.currentEngine?.RemoveRemoteAircraft(netId);

    public void ApplyRemoteDamage(int targetId, int shooterId, WeaponDefinition? weapon, float damage) =>
        FlightSession.currentEngine?.ApplyRemoteDamage(targetId, shooterId, weapon, damage);

    public MissileState? FireRemoteMissile(int launcherId, int targetId, int storeIndex, byte launchMode) =>
        FlightSession.currentEngine?.FireRemoteMissile(launcherId, targetId, storeIndex, launchMode);

    public void ReleaseRemoteDecoy(int netId) => FlightSession.currentEngine?.ReleaseRemoteDecoy(netId);

    public void RecordKill(int victimId, int killerId, WeaponDefinition? weapon) =>
        FlightSession.mission?.ReportKillById(victimId, killerId, weapon);
}
