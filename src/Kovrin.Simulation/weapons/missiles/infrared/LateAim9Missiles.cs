/*
 * Defines the AIM-9J and later AIM-9 infrared missiles as data, with constructors that assign
 * inherited MissileDefinition fields and then call Finalize on the completed set. AIM-9J and
 * AIM-9M are described in their own right, and most other variants here repeat the size, drag,
 * fuse, seeker timing and motor figures of one of them. AIM-9X is based on IRIS_T instead. No
 * variant inherits from another, so a new value in a source class has to be carried by hand into
 * the classes that repeat it.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Source of the block repeated by the rear-aspect entries AIM-9N, AIM-9P, AIM-9P-2 and AIM-9P-3,
/// and by many AIM-4, AIM-9, PL and AA missiles elsewhere in the namespace. An edit here changes
/// AIM-9J alone.
/// </summary>
public class MissileAim9J : MissileDefinition
{
    public MissileAim9J()
    {
        Key = "AIM-9J";
        DisplayName = "AIM-9J Sidewinder";
        Mass = 77.11;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 22;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 85;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 14000;
        // Set by hand here, while AIM-9N and the AIM-9P entries leave MaxFlightTime to the base
        // class. They can therefore differ from AIM-9J in flight time even where the visible
        // figures match.
        MaxFlightTime = 33.5;
        Eccm = 50;
        // The zero and false values in this constructor are written out, so AIM-9J does not rely
        // on base class defaults for ignition delay, sustain, smoke or midcourse guidance.
        IgnitionDelay = 0;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        SustainTime = 0;
        RailLaunched = true;
        Smokeless = false;
        MaxMach = 2.5;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Uses the AIM-9M block although AIM-9M in turn borrows this missile's model name. Seeker timing
/// and motor are the same in both, and Smokeless is not assigned here.
/// </summary>
public class MissileAim9L : MissileDefinition
{
    public MissileAim9L()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AIM-9L";
        DisplayName = "AIM-9L Sidewinder";
        Mass = 88.45;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 9.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 80;
        MaxG = 32;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 95;
        GimbalLimit = 35;
        SeekerSlewRate = 0.8;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 60;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Source of the block used by AIM-9L, AIM-9P-4, AIM-9P-5, PL-5E, PL-8A and PL-8B. Compared with
/// AIM-9L it raises BaseHitChance, MaxG, Reliability, GimbalLimit and Eccm, lowers MinRange from
/// 400 to 250 and is marked smokeless.
/// </summary>
public class MissileAim9M : MissileDefinition
{
    public MissileAim9M()
    {
        Key = "AIM-9M";
        DisplayName = "AIM-9M Sidewinder";
        // A shared name, not a link to the MissileAim9L class: it has to stay the same text as
        // that missile's key if both are to go on using one model name.
        ModelName = "AIM-9L";
        Mass = 88.45;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 9.4;
        FuseRadius = 0.5;
        // All-aspect guidance comes with LockTime 0.18 and MaxLaunchG 9, against 0.4 and 7 for the
        // InfraredRear entries here. Change these together when moving a variant between the two
        // groups.
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 90;
        MaxG = 35;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 98;
        GimbalLimit = 40;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 18000;
        // Longer than the 33.5 of AIM-9J, in line with the longer MaxRange (18000 against 14000).
        // The entries that borrow this block do not assign the field.
        MaxFlightTime = 47.2;
        Eccm = 70;
        IgnitionDelay = 0;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        SustainTime = 0;
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Differs from AIM-9J in BaseHitChance (80 against 70) and Reliability (90 against 85), and in
/// leaving MaxFlightTime unassigned.
/// </summary>
public class MissileAim9N : MissileDefinition
{
    public MissileAim9N()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9N";
        DisplayName = "AIM-9N Sidewinder";
        ModelName = "AIM-9J";
        Mass = 77.11;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 22;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 90;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 14000;
        Eccm = 50;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Equals AIM-9N except for MaxRange, 18000 against 14000, and Eccm, 60 against 50. The later
/// AIM-9P variants up to P-4 keep both of these values.
/// </summary>
public class MissileAim9P : MissileDefinition
{
    public MissileAim9P()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9P";
        DisplayName = "AIM-9P Sidewinder";
        ModelName = "AIM-9J";
        Mass = 77.11;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 22;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 90;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 60;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Adds three changes to AIM-9P: MaxG 24 against 22, Reliability 95 against 90 and a smokeless
/// motor. Burn time and motor acceleration stay at the AIM-9J values.
/// </summary>
public class MissileAim9P2 : MissileDefinition
{
    public MissileAim9P2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9P-2";
        DisplayName = "AIM-9P-2 Sidewinder";
        ModelName = "AIM-9J";
        Mass = 77.11;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 24;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 95;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 60;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Takes the step to the heavier warhead: WarheadMass goes from 4.5 to 9.4 and Mass from 77.11 to
/// 88.45, the same pair as in AIM-9L and AIM-9M. Apart from those two and Reliability it matches
/// AIM-9P-2.
/// </summary>
public class MissileAim9P3 : MissileDefinition
{
    public MissileAim9P3()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9P-3";
        DisplayName = "AIM-9P-3 Sidewinder";
        ModelName = "AIM-9J";
        Mass = 88.45;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 9.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 24;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 97;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 60;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Leaves the AIM-9J block of the earlier AIM-9P variants for that of AIM-9M, so Length, drag,
/// LockTime, SeekerSlewRate and motor change along with Guidance. MaxG stays at 24, well below the
/// 35 of AIM-9M, so do not copy that missile wholesale.
/// </summary>
public class MissileAim9P4 : MissileDefinition
{
    public MissileAim9P4()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AIM-9P-4";
        DisplayName = "AIM-9P-4 Sidewinder";
        Mass = 88.45;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 9.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 80;
        MaxG = 24;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 97;
        GimbalLimit = 35;
        SeekerSlewRate = 0.8;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 60;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Three figures set it apart from AIM-9P-4, and all three equal AIM-9M: BaseHitChance 90, MinRange
/// 250 and Eccm 70.
/// </summary>
public class MissileAim9P5 : MissileDefinition
{
    public MissileAim9P5()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AIM-9P-5";
        DisplayName = "AIM-9P-5 Sidewinder";
        Mass = 88.45;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 9.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 90;
        MaxG = 24;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 97;
        GimbalLimit = 35;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 18000;
        Eccm = 70;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Shares its block with MissilePl10. It has the longest MaxRange (40000) and highest MaxG (50) of
/// the missiles here, and the widest GimbalLimit at 60 against at most 40 for the others.
/// </summary>
public class MissileAim9X : MissileDefinition
{
    public MissileAim9X()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "IRIS_T".
        Key = "AIM-9X";
        DisplayName = "AIM-9X Sidewinder";
        Mass = 85;
        Diameter = 0.127;
        Length = 2.936;
        SubsonicDrag = 0.864;
        SupersonicDrag = 0.935;
        WarheadMass = 9.4;
        FuseRadius = 1;
        Guidance = GuidanceType.InfraredAllAspect;
        // Exceeds 100, so BaseHitChance is a starting score that may lie above a full percentage,
        // not a capped probability. Do not clamp it here without checking PL-10, which uses the
        // same value.
        BaseHitChance = 110;
        MaxG = 50;
        MaxLaunchG = 9;
        LockTime = 0.14;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 1.1;
        MinRange = 250;
        MaxRange = 40000;
        Eccm = 90;
        BurnTime = 2.26;
        MotorAccel = 30;
        // Exactly half the body length, 2.936 / 2 = 1.468, whereas the shorter AIM-9J and AIM-9M
        // bodies use 1.41.
        ExhaustOffset = new Vector3D(0.0, -1.468, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        // The one entry here that enables midcourse guidance; AIM-9J and AIM-9M switch it off
        // explicitly and the rest leave it unassigned.
        MidcourseGuidance = true;
        Finalize();
    }
}
