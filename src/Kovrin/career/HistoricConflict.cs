namespace Kovrin;

/// <summary>
/// A historic conflict that a campaign mission may re-fight: the months it ran, the percent chance
/// that a mission in them is one of its battles, the two sides, and the mission scene and map.
/// </summary>
public sealed record HistoricConflict(
    int Id,
    int Chance,
    byte StartMonth,
    int StartYear,
    byte EndMonth,
    int EndYear,
    IReadOnlyList<AirForce> FriendlyAirForces,
    IReadOnlyList<AirForce> EnemyAirForces,
    int MissionCode,
    int MapId);
