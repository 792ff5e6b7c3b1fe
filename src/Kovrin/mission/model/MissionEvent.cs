namespace Kovrin;

/// <summary>
/// What a mission event records. The numbers are fixed (the debriefing and stored event lists
/// use them); the mission produces only the named ones with meaning, the Unused values never.
/// </summary>
public enum MissionEventKind
{
    Unused0 = 0,
    Unused1 = 1,
    /// <summary>The player destroyed an enemy aircraft.</summary>
    PlayerKilledAircraft = 2,
    /// <summary>The player destroyed an enemy ground unit.</summary>
    PlayerKilledGround = 3,
    Unused4 = 4,
    /// <summary>The player was destroyed by a unit or a weapon.</summary>
    PlayerShotDown = 5,
    /// <summary>The player was destroyed by nothing: the ground.</summary>
    PlayerCrashed = 6,
    Unused7 = 7,
    Unused8 = 8,
    Unused9 = 9,
    /// <summary>Another unit destroyed a unit.</summary>
    UnitShotDown = 10,
    /// <summary>A unit was destroyed without killer or weapon.</summary>
    UnitCrashed = 11,
    Unused12 = 12,
    /// <summary>Online: the connection to the match was lost.</summary>
    Disconnected = 13,
    /// <summary>Online: another player left the match.</summary>
    PeerDisconnected = 14,
}

/// <summary>
/// One kill, crash or disconnection: when and what, with a short banner text for the HUD and a
/// log text for the debriefing (either may be null).
/// </summary>
public sealed class MissionEvent
{
    /// <summary>Elapsed mission time, s.</summary>
    public double time;
    public MissionEventKind kind;
    /// <summary>The unit concerned: the victim, or for <see cref="MissionEventKind.PlayerShotDown"/> the killer.</summary>
    public VehicleDefinition? definition;
    public WeaponDefinition? weapon;
    public string? bannerText;
    public string? logText;

    public MissionEvent(double time, MissionEventKind kind, VehicleDefinition? definition, WeaponDefinition? weapon)
    {
        this.time = time;
        this.kind = kind;
        this.definition = definition;
        this.weapon = weapon;
    }
}
