namespace Kovrin.Tests.Online;

using Kovrin.Math;
using Kovrin.Physics;

/// <summary>
/// A small flight engine for match tests: it keeps the aircraft of the mission by net id, flies the
/// local ones on a script and the remote copies by their bodies' own velocities, and records what
/// the session asks of it.
/// </summary>
internal sealed class FakeMatchWorld : IMatchWorld
{
    public readonly Dictionary<int, MissionUnit> Aircraft = new();
    public readonly List<string> Calls = new();
    public readonly Dictionary<int, MissileState[]> Stores = new();

    public bool HasFlightEngine { get; set; } = true;

    public bool IsLocalAircraft(int netId) => Aircraft.TryGetValue(netId, out var u) && !u.IsRemote();

    public bool IsRemoteUnit(int netId) => Aircraft.TryGetValue(netId, out var u) && u.IsRemote();

    public void RemoveRemoteAircraft(int netId)
    {
        if (Aircraft.TryGetValue(netId, out var u) && u.IsRemote() && Aircraft.Remove(netId))
            Calls.Add($"remove {netId}");
    }

    public void ApplyRemoteDamage(int targetId, int shooterId, WeaponDefinition? weapon, float damage) =>
        Calls.Add($"damage {targetId} by {shooterId} with {weapon?.Key ?? "-"} {damage}");

    public MissileState? FireRemoteMissile(int launcherId, int targetId, int storeIndex, byte launchMode)
    {
        Calls.Add($"fire {launcherId} at {targetId} store {storeIndex} kind {launchMode}");
        if (!Aircraft.TryGetValue(launcherId, out var launcher))
            return null;
        var state = new MissileState { Mode = MissileState.Launched, ShotKind = launchMode, StationIndex = storeIndex };
        state.Body.position = launcher.state.Body.position;
        state.Body.SetVelocity(launcher.state.Body.velocity);
        return state;
    }

    public void ReleaseRemoteDecoy(int netId) => Calls.Add($"decoys {netId}");

    public void RecordKill(int victimId, int killerId, WeaponDefinition? weapon)
    {
        Calls.Add($"kill {victimId} by {killerId} with {weapon?.Key ?? "-"}");
        if (Aircraft.TryGetValue(victimId, out var u))
            u.state.IsDestroyed = true;
    }

    /// <summary>A local aircraft from a start point, heading north (+y); its body is set when published.</summary>
    public static MissionUnit LocalAircraft(Vector3D start)
    {
        var unit = new MissionUnit(AircraftRegistry.FindByName("F-86A")!);
        unit.state.IsPlayer = true;
        unit.state.IsActive = true;
        unit.placement.position = start;
        unit.placement.SetHeading(0.0);
        return unit;
    }

    /// <summary>Moves every aircraft body by its velocity and turns it by its angular velocity for dt (s).</summary>
    public void Fly(double dt)
    {
        foreach (var u in Aircraft.Values)
        {
            var body = u.state.Body;
            // The body keeps its velocity in body axes, so a turning body's path curves with it.
            body.orientation = NetMovingEntity.Advance(body.orientation, body.angularVelocity, dt);
            body.SetBodyVelocity(body.bodyVelocity);
            body.position += body.velocity * dt;
        }
    }
}
