namespace Kovrin;

/// <summary>
/// What a computer pilot is doing; each value from <see cref="GunAttack"/> to <see cref="PullUp"/>
/// is flown by one manoeuvre class. The last two values are never requested and fly as
/// <see cref="Cruise"/>.
/// </summary>
public enum AiPilotState : byte
{
    Idle = 0,
    Cruise = 1,
    GunAttack = 2,
    RearMissileAttack = 3,
    MissileAttack = 4,
    RadarMissileAttack = 5,
    CloseIn = 6,
    Pursue = 7,
    BreakTurn = 8,
    DefensiveTurn = 9,
    SustainedTurn = 10,
    Extend = 11,
    ExtendLow = 12,
    ExtendHigh = 13,
    RegainSpeed = 14,
    PullUp = 15,
    Unused16 = 16,
    Unused17 = 17,
}
