namespace Kovrin;

/// <summary>
/// A store's guidance, stored as one byte. Code 10 has no name and no catalogue entry uses it;
/// codes above 13 do not occur. <see cref="GuidanceRules"/> sorts the codes into families.
/// </summary>
public enum GuidanceType : byte
{
    /// <summary>Rockets.</summary>
    Unguided = 0,
    InfraredRearEarly = 1,
    InfraredRear = 2,
    InfraredLimitedAllAspect = 3,
    InfraredAllAspect = 4,
    BeamRiding = 5,
    SemiActiveRadar = 6,
    /// <summary>Semi-active radar homing with an inertial mid-course.</summary>
    SemiActiveRadarInertial = 7,
    ActiveRadar = 8,
    /// <summary>Command-guided air-to-ground missiles.</summary>
    Command = 9,
    /// <summary>Television, imaging-infrared and laser-guided air-to-ground missiles.</summary>
    ElectroOptical = 11,
    AntiRadiation = 12,
    /// <summary>Satellite/inertial-guided bombs and cruise missiles.</summary>
    SatelliteInertial = 13,
}

/// <summary>
/// HUD class of a store (<see cref="MissileDefinition.HudClass"/>). The missile button draws
/// "hudLRM" for long range, "hudMRM" for medium range and "hudSRM" for every other class.
/// </summary>
public static class HudWeaponClass
{
    public const int NotSet = 0;
    public const int ShortRange = 1;
    public const int MediumRange = 2;
    public const int LongRange = 3;
    public const int AntiRadiation = 6;
}
