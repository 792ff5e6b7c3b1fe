using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Rules that every US Navy and Marine Corps family follows for its variants. The attack types
/// ("A-4", "A-6", "A-7") each have an air-to-air configuration ("_aa"): the ground-attack
/// missiles and the rocket pods come off, and one Sidewinder type goes on.
/// </summary>
internal static class NavalConventions
{
    /// <summary>
    /// Removes the missile stations and the rocket pods; clearing the rockets also drops the
    /// extra store mass that came with them.
    /// </summary>
    public static void StripGroundAttackStores(AircraftDefinition aircraft)
    {
        aircraft.ClearMissiles();
        aircraft.ClearRockets();
    }

    /// <summary>
    /// The air-to-air configuration: ground-attack stores off, then <paramref name="count"/>
    /// missiles of one type on the given rails (no station angles).
    /// </summary>
    public static void FitAirToAir(AircraftDefinition aircraft, string missileType, int count, Vector3D[] rails)
    {
        StripGroundAttackStores(aircraft);
        aircraft.MissileTypes = [missileType];
        aircraft.MissileCounts = [count];
        aircraft.HardpointPositions = rails;
    }
}
