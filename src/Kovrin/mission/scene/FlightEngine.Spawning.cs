using Kovrin.Engine;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>Turning mission units into scene objects.</summary>
public partial class FlightEngine
{
    /// <summary>
    /// Places the unit's aircraft at its placement, at least the mission's clearance (1000 m) above
    /// the terrain under it, activates the unit and sets the aircraft up. Null for a missing
    /// template (the unit then stays inactive) or a template without an aircraft script.
    /// </summary>
    public AircraftObject? SpawnAircraft(MissionUnit? unit)
    {
        if (unit?.aircraftDefinition is not { } definition)
            return null;
        var (position, rotation) = ScenePose(unit);
        if (terrain != null)
        {
            float ground = terrain.HeightAt(position);
            float clearance = (float)((mission?.spawnClearance ?? 1000.0) * Coordinates.SimToScene);
            if (position.Y - ground < clearance)
                position.Y = ground + clearance;
        }
        var aircraft = PlaceScript<AircraftObject>(unit, definition, position, rotation);
        if (aircraft == null)
            return null;
        aircraftList.Add(aircraft);
        aircraft.Setup(definition, unit);
        return aircraft;
    }

    /// <summary>Places the unit's ground object on the terrain under its placement; null as for aircraft.</summary>
    public GroundObject? SpawnGroundObject(MissionUnit? unit)
    {
        if (unit?.groundDefinition is not { } definition)
            return null;
        var (position, rotation) = ScenePose(unit);
        if (terrain != null)
            position.Y = terrain.HeightAt(position);
        var ground = PlaceScript<GroundObject>(unit, definition, position, rotation);
        if (ground == null)
            return null;
        groundList.Add(ground);
        ground.Setup(definition, unit);
        return ground;
    }

    // The template of the key (else of the model key) at the pose; the unit is active once its
    // object exists, even when the object lacks the expected script.
    private static T? PlaceScript<T>(MissionUnit unit, VehicleDefinition definition, SceneVector position,
        System.Numerics.Quaternion rotation)
        where T : SceneScript
    {
        var o = ObjectSpawner.SpawnWithFallback(definition.Key, definition.ModelKey, position, rotation);
        if (o == null)
            return null;
        unit.Activate();
        return o.GetComponent<T>();
    }

    // The model's pose as the aircraft and ground objects read it back (generated models carry their nose along local +z).
    private static (SceneVector Position, System.Numerics.Quaternion Rotation) ScenePose(MissionUnit unit) =>
        (Coordinates.SimFrame.ToSceneFrame(unit.placement.position), ModelFrame.ToSceneRotation(unit.placement.orientation));

    // One queued unit per frame; the queue moves on whether or not it could be spawned.
    private void SpawnPendingUnit()
    {
        var unit = mission!.pendingUnit!;
        Trace("spawn");
        if (unit.IsAircraft())
        {
            var aircraft = SpawnAircraft(unit);
            if (aircraft != null && unit.state.IsEnemySide)
            {
                if (!AircraftRoles.IsStealth(unit.aircraftDefinition) && mission.GetElapsedTime() > Mission.GraceTime
                    && SettingsStore.SoundVolume > 0f)
                    mission.radioQueue?.QueueCall(RadioCallQueue.Bandit, false);
                if (!firstEnemyTargeted)
                {
                    firstEnemyTargeted = true;
                    if (player != null && !AircraftRoles.IsStealth(playerDefinition))
                        aircraft.SetTarget(player, false);
                }
            }
        }
        else if (unit.groundDefinition != null)
        {
            var ground = SpawnGroundObject(unit);
            if (ground != null)
            {
                if (unit.groupLeader)
                    groundLeader = ground;
                else if (!unit.groupMember)
                    groundLeader = null;
                else if (groundLeader != null)
                    ground.SetLeader(groundLeader);
            }
        }
        mission.pendingTaken = true;
    }
}
