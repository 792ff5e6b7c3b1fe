/*
 * Describes the SA-2, SA-6 and SA-8 missile families as data, with one MissileDefinition subclass
 * for each variant. Each constructor writes a complete set of figures into inherited members and
 * then calls Finalize, which has to stay last to run with those figures in place. The classes do
 * not derive from one another, so an improvement within a family is a repeated block with a few
 * changed numbers. Body size, drag, fuse radius, lock time and motor are equal throughout, and the
 * differences lie in mass, warhead, agility, gimbal, range, Eccm, hit chance and speed.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Source of the estimates that the other classes name in their comments. They hold copies of its
/// numbers, not references, so correcting a size or motor figure here leaves those copies
/// unchanged.
/// </summary>
public class MissileSa2B : MissileDefinition
{
    public MissileSa2B()
    {
        Key = "SA-2B";
        DisplayName = "V-750VK 'SA-2B Guideline'";
        // ModelName is not assigned before this point or later in the constructor, so it keeps the
        // base class value. The other SA-2 variants set it to "SA-2B", which is this missile's
        // key; renaming the key means checking those strings as well.
        Mass = 2287;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 195;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 60;
        MaxG = 10;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 40;
        SeekerSlewRate = 0.5;
        MinRange = 10000;
        MaxRange = 34000;
        // One of five members that only this constructor sets in this group, along with
        // IgnitionDelay, RailLaunched, Smokeless and MidcourseGuidance. Reaching the MaxRange of
        // 34000 within 36.1 takes an average of about 942 per unit of time, so raising the range
        // alone would demand a faster flight.
        MaxFlightTime = 36.1;
        Eccm = 20;
        IgnitionDelay = 0;
        BurnTime = 5;
        MotorAccel = 22;
        // Belongs with the Length of 10.8 and is copied with it into the other classes. A variant
        // given its own length needs its own offset too, as MissileSa21 shows with 6 and -2.9.
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        RailLaunched = false;
        Smokeless = false;
        MaxMach = 3.5;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// First step up from MissileSa2B. Along the SA-2 classes BaseHitChance rises by 5 a step (60, 65,
/// 70, 75), while GimbalLimit and Eccm rise by 10 (40 to 70 and 20 to 50).
/// </summary>
public class MissileSa2C : MissileDefinition
{
    public MissileSa2C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-2C";
        DisplayName = "V-750M 'SA-2C Guideline'";
        ModelName = "SA-2B";
        Mass = 2287;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 195;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 65;
        MaxG = 12;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 50;
        SeekerSlewRate = 0.5;
        MinRange = 9000;
        MaxRange = 43000;
        Eccm = 30;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 3.5;
        Finalize();
    }
}

/// <summary>
/// Brings the engagement band to 6000 to 45000, from 9000 to 43000 in MissileSa2C. MissileSa2F
/// keeps this band unchanged.
/// </summary>
public class MissileSa2E : MissileDefinition
{
    public MissileSa2E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-2E";
        DisplayName = "V-750AK 'SA-2E Guideline'";
        ModelName = "SA-2B";
        Mass = 2287;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 195;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 13;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 60;
        SeekerSlewRate = 0.5;
        MinRange = 6000;
        MaxRange = 45000;
        Eccm = 40;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 3.5;
        Finalize();
    }
}

/// <summary>
/// Last of the SA-2 steps; it gains over MissileSa2E only in BaseHitChance, MaxG, GimbalLimit and
/// Eccm. MissileHq2J and MissileSayyad1 repeat most of this block, so compare them when a number
/// here changes.
/// </summary>
public class MissileSa2F : MissileDefinition
{
    public MissileSa2F()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-2F";
        DisplayName = "V-750SM 'SA-2F Guideline'";
        ModelName = "SA-2B";
        Mass = 2287;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 195;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 75;
        MaxG = 14;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 70;
        SeekerSlewRate = 0.5;
        MinRange = 6000;
        MaxRange = 45000;
        Eccm = 50;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 3.5;
        Finalize();
    }
}

/// <summary>
/// Stands alone, with no sibling variant. Its mass of 599 and warhead of 56 are its own, but Length
/// and Diameter are still the SA-2B figures, so the size must not be read as data for this missile.
/// </summary>
public class MissileSa6 : MissileDefinition
{
    public MissileSa6()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-6";
        DisplayName = "3M9 'SA-6 Gainful'";
        // As in MissileSa2B, ModelName is left to the base class, because no assignment to it
        // appears in this constructor.
        Mass = 599;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 56;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 14;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 4000;
        MaxRange = 24000;
        Eccm = 60;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.8;
        Finalize();
    }
}

/// <summary>
/// Shortest reach in this group, with a band of 2000 to 9000. Its GimbalLimit of 60 is lower than
/// the 80 of the two later SA-8 classes.
/// </summary>
public class MissileSa8A : MissileDefinition
{
    public MissileSa8A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-8A";
        DisplayName = "9M33 'SA-8A Gecko'";
        // Shared by the three SA-8 classes and equal to none of their keys, so the model name
        // cannot be derived from Key here.
        ModelName = "SA-8";
        Mass = 126;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 15;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 75;
        MaxG = 16;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 60;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 9000;
        Eccm = 70;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Improves on MissileSa8A at both ends of the band (1500 to 10000), with a heavier warhead, 40
/// against 15, and MaxG raised from 16 to 20.
/// </summary>
public class MissileSa8B : MissileDefinition
{
    public MissileSa8B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-8B";
        DisplayName = "9M33M2 'SA-8B Gecko'";
        ModelName = "SA-8";
        Mass = 170;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 40;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 20;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 10000;
        Eccm = 80;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Differs from MissileSa8B in just three figures: BaseHitChance 85, MaxRange 15000 and Eccm 90.
/// </summary>
public class MissileSa8BM : MissileDefinition
{
    public MissileSa8BM()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-8BM";
        // The quoted part, 'SA-8B Gecko', is the same as in MissileSa8B. Only the designation
        // before it and the Key tell the two apart, so do not match on the quoted name.
        DisplayName = "9M33M3 'SA-8B Gecko'";
        ModelName = "SA-8";
        Mass = 170;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 40;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 85;
        MaxG = 20;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 15000;
        Eccm = 90;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 3;
        Finalize();
    }
}
