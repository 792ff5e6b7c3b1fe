using Kovrin.Engine;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The scene script of one aircraft. This form binds its unit, lists its gun and store stations
/// and takes its targets; it is <see cref="ready"/> after <see cref="Setup"/>. Flight, weapons,
/// damage and effects come with the aircraft's own issue.
/// </summary>
public partial class AircraftObject : SceneScript
{
    public bool ready;
    public AircraftDefinition? definition;
    public ControlInputs? controls;
    public RigidBody? body;
    public MissionUnit? unit;
    public FlightEngine? engine;
    public AircraftObject? targetAircraft;
    public GroundObject? targetGround;
    public WeaponStation[]? gunStations;
    public WeaponStation[]? storeStations;

    /// <summary>The computer pilot flies the aircraft (set at the mission end).</summary>
    public bool autopilot;

    public void Setup(AircraftDefinition? definition, MissionUnit? unit)
    {
        this.definition = definition ?? unit?.aircraftDefinition;
        this.unit = unit;
        body = unit?.state.Body;
        engine = FlightSession.currentEngine;
        if (body != null && unit != null)
        {
            body.position = unit.placement.position;
            body.SetOrientation(unit.placement.orientation);
        }
        gunStations = Stations(this.definition?.GunTypes, this.definition?.GunCounts, perGunRounds: this.definition?.GunRounds);
        storeStations = Stations(this.definition?.MissileTypes, this.definition?.MissileCounts, perGunRounds: null);
        ready = true;
    }

    private static WeaponStation[] Stations(string[]? names, int[]? counts, int? perGunRounds)
    {
        if (names == null)
            return [];
        var list = new WeaponStation[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            int count = perGunRounds ?? (counts != null && i < counts.Length ? counts[i] : 0);
            list[i] = new WeaponStation(count, names[i], i);
        }
        return list;
    }

    /// <summary>The unit was destroyed (false without a unit).</summary>
    public new bool IsDestroyed() => unit?.state.IsDestroyed ?? false;

    public bool IsPlayer() => unit?.IsPlayer() ?? false;

    public bool HasUnit(MissionUnit? other) => other != null && ReferenceEquals(unit, other);

    public void EnableAutopilot()
    {
        autopilot = true;
        if (controls != null)
            controls.Autopilot = true;
    }

    public void SetTarget(AircraftObject? target, bool defer) => targetAircraft = target;
}
