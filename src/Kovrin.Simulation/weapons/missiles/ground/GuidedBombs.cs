/*
 * Defines seven unpowered, satellite-guided weapons, five bombs and two longer-range gliders, as
 * data classes built on MissileDefinition. They reuse the missile type with BurnTime, MotorAccel
 * and MaxMach set to zero, so their reach comes from the speed and height at release.
 * MaxFlightTime is set here to go with MaxRange, and the two change together. As with the powered
 * types, each constructor assigns its values and then calls the inherited Finalize() last.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Heaviest of the guided bombs. The other GBU classes repeat its guidance, range, drag and rating
/// values and change only names, mass, size, warhead and exhaust offset.
/// </summary>
public class MissileGbu31 : MissileDefinition
{
    public MissileGbu31()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "GBU-31";
        DisplayName = "GBU-31 JDAM";
        Mass = 925.4;
        Diameter = 0.46;
        Length = 3.88;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 429;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 80;
        // Low turn limit shared by the GBU entries; the AGM-154 gliders below use 10. MaxLaunchG
        // is the larger of the two here, so do not assume that MaxG is at least MaxLaunchG.
        MaxG = 2;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 28000;
        // Matches MaxRange at an average speed of 250: 28000 / 250 = 112. If the range is raised
        // without this value, the time limit can end the flight before the bomb gets there.
        MaxFlightTime = 112;
        Eccm = 10;
        // Zero burn and zero acceleration together mean no thrust, and no IgnitionDelay is set
        // because there is no motor to light.
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -1.94, 0.0);
        // Zero goes with the missing motor. Code that divides by MaxMach or uses it as a speed cap
        // has to allow for this value.
        MaxMach = 0;
        Finalize();
    }
}

/// <summary>
/// About half the mass of MissileGbu31, with the same range and flight time. The exhaust offset
/// still follows the body, 3.03 / 2 = 1.515, though there is no motor.
/// </summary>
public class MissileGbu32 : MissileDefinition
{
    public MissileGbu32()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "GBU-32";
        DisplayName = "GBU-32 JDAM";
        Mass = 460.5;
        Diameter = 0.36;
        Length = 3.03;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 202;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 80;
        MaxG = 2;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 28000;
        MaxFlightTime = 112;
        Eccm = 10;
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -1.515, 0.0);
        MaxMach = 0;
        Finalize();
    }
}

/// <summary>
/// Shares its mass, size and warhead figures with MissileGbu54, so a correction to this body
/// normally belongs in both.
/// </summary>
public class MissileGbu38 : MissileDefinition
{
    public MissileGbu38()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "GBU-38";
        DisplayName = "GBU-38 JDAM";
        Mass = 253.6;
        Diameter = 0.27;
        Length = 2.35;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 87;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 80;
        MaxG = 2;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 28000;
        MaxFlightTime = 112;
        Eccm = 10;
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -1.175, 0.0);
        MaxMach = 0;
        Finalize();
    }
}

/// <summary>
/// Smallest and lightest weapon of the group, yet its warhead of 93 is heavier than the 87 of
/// MissileGbu38 and makes up about 72 percent of its mass of 129.
/// </summary>
public class MissileGbu39 : MissileDefinition
{
    public MissileGbu39()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "GBU-39";
        DisplayName = "GBU-39 SDB";
        Mass = 129;
        Diameter = 0.19;
        Length = 1.8;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 93;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 80;
        MaxG = 2;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 28000;
        MaxFlightTime = 112;
        Eccm = 10;
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -0.9, 0.0);
        MaxMach = 0;
        Finalize();
    }
}

/// <summary>
/// Differs from MissileGbu38 only in Key and DisplayName. Guidance is the same SatelliteInertial,
/// so the definition itself gives this weapon no separate homing mode.
/// </summary>
public class MissileGbu54 : MissileDefinition
{
    public MissileGbu54()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "GBU-54";
        DisplayName = "GBU-54 LJDAM";
        Mass = 253.6;
        Diameter = 0.27;
        Length = 2.35;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 87;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 80;
        MaxG = 2;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 28000;
        MaxFlightTime = 112;
        Eccm = 10;
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -1.175, 0.0);
        MaxMach = 0;
        Finalize();
    }
}

/// <summary>
/// Glider rather than bomb: it keeps the zero motor values but has a MaxG of 10 and a MaxRange of
/// 130000, more than four times that of the GBU entries.
/// </summary>
public class MissileAgm154A : MissileDefinition
{
    public MissileAgm154A()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "AGM-154A";
        DisplayName = "AGM-154A JSOW";
        Mass = 483;
        Diameter = 0.33;
        Length = 4.1;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 87;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 85;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 130000;
        // Uses the same average speed of 250 as the bombs: 130000 / 250 = 520.
        MaxFlightTime = 520;
        Eccm = 10;
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -2.05, 0.0);
        MaxMach = 0;
        Finalize();
    }
}

/// <summary>
/// Only Mass, 497 against 483, and the two names differ from MissileAgm154A. The range, flight time
/// and body values have to be edited in both classes to stay equal.
/// </summary>
public class MissileAgm154C : MissileDefinition
{
    public MissileAgm154C()
    {
        // Size from the real weapon; drag, seeker timing and flight time are estimates.
        Key = "AGM-154C";
        DisplayName = "AGM-154C JSOW";
        Mass = 497;
        Diameter = 0.33;
        Length = 4.1;
        SubsonicDrag = 0.3;
        SupersonicDrag = 0.7;
        WarheadMass = 87;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 85;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 130000;
        MaxFlightTime = 520;
        Eccm = 10;
        BurnTime = 0;
        MotorAccel = 0;
        ExhaustOffset = new Vector3D(0.0, -2.05, 0.0);
        MaxMach = 0;
        Finalize();
    }
}
