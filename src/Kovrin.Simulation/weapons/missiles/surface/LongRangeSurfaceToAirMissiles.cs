/*
 * Fills in the fixed performance figures for long-range surface-to-air missiles, one
 * MissileDefinition subclass per variant. Constructing an object does all the work: the
 * constructor assigns the inherited members and, except in MissileHq9, ends with Finalize.
 * MissileHq9 instead inherits from MissileSa10B and replaces only its names. The other classes
 * repeat their numbers in full, so a change to one variant does not reach its neighbours. A member
 * that a constructor leaves out keeps whatever MissileDefinition gives it.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Starting point of the SA-10 and SA-20 run in this file. From here to MissileSa20B, BaseHitChance
/// and Eccm each rise by 5 per class (85 to 105 and 70 to 90), so a change to one step alters the
/// spacing on both sides.
/// </summary>
public class MissileSa10A : MissileDefinition
{
    public MissileSa10A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-10A";
        DisplayName = "5V55K 'SA-10A Grumble'";
        ModelName = "S-300";
        Mass = 1450;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 133;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 85;
        MaxG = 14;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 5000;
        MaxRange = 75000;
        Eccm = 70;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 6.5;
        // Comes after the assignments so that it runs with the variant's own values in place; put
        // any new assignment above it. This is an ordinary inherited method, not the garbage
        // collector's finalizer, since C# does not let code call object.Finalize directly.
        Finalize();
    }
}

/// <summary>
/// Differs from MissileSa10A, apart from its names, in four figures: BaseHitChance 90, MaxG 15,
/// MaxRange 90000 and Eccm 75. MissileHq9 derives from this class, so an edit to a number here
/// changes that missile too.
/// </summary>
public class MissileSa10B : MissileDefinition
{
    public MissileSa10B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-10B";
        DisplayName = "5V55R 'SA-10B Grumble'";
        ModelName = "S-300";
        Mass = 1450;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 133;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 90;
        MaxG = 15;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 5000;
        MaxRange = 90000;
        Eccm = 75;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 6.5;
        Finalize();
    }
}

/// <summary>
/// Takes MaxRange from the 90000 of MissileSa10B to 150000, while BaseHitChance, MaxG and Eccm move
/// up one small step. Mass, warhead and MaxMach stay as in the two earlier variants.
/// </summary>
public class MissileSa10C : MissileDefinition
{
    public MissileSa10C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-10C";
        DisplayName = "5V55U 'SA-10C Grumble'";
        ModelName = "S-300";
        Mass = 1450;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 133;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 95;
        MaxG = 16;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 5000;
        MaxRange = 150000;
        Eccm = 80;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 6.5;
        Finalize();
    }
}

/// <summary>
/// Keeps the 150000 MaxRange of MissileSa10C. What sets it apart is a heavier body and warhead
/// (1780 and 150 against 1450 and 133), MaxG 18 and MaxMach 6.7, besides the usual step of 5 in
/// BaseHitChance and Eccm.
/// </summary>
public class MissileSa20A : MissileDefinition
{
    public MissileSa20A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-20A";
        DisplayName = "48N6 'SA-20A Gargoyle'";
        ModelName = "S-300";
        Mass = 1780;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 150;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 100;
        MaxG = 18;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 5000;
        MaxRange = 150000;
        Eccm = 85;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 6.7;
        Finalize();
    }
}

/// <summary>
/// Widens the engagement band at both ends compared with MissileSa20A: MinRange drops from 5000 to
/// 2000 and MaxRange grows from 150000 to 195000. MaxMach goes the other way, from 6.7 to 6.3, so
/// later variants are not higher in every figure.
/// </summary>
public class MissileSa20B : MissileDefinition
{
    public MissileSa20B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "SA-20B";
        DisplayName = "48N6E2 'SA-20B Gargoyle'";
        ModelName = "S-300";
        Mass = 1800;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 150;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        // Exceeds 100, as does the 110 of MissileSa21, so code that reads this member cannot
        // assume a range of 0 to 100.
        BaseHitChance = 105;
        MaxG = 20;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 195000;
        Eccm = 90;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 6.3;
        Finalize();
    }
}

/// <summary>
/// Does not use the figures shared by the other classes here: it has its own body size, drag, fuse,
/// lock time and motor, and it is the one that uses ActiveRadar. Copying a block of numbers from a
/// neighbouring class would therefore overwrite values particular to this missile.
/// </summary>
public class MissileSa21 : MissileDefinition
{
    public MissileSa21()
    {
        Key = "SA-21";
        DisplayName = "9M96E2 'SA-21 Growler'";
        ModelName = "S-400";
        Mass = 1835;
        Diameter = 0.34;
        Length = 6;
        SubsonicDrag = 0.24;
        SupersonicDrag = 0.627;
        WarheadMass = 180;
        FuseRadius = 10;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 110;
        MaxG = 25;
        MaxLaunchG = 2;
        LockTime = 2;
        Reliability = 70;
        GimbalLimit = 150;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 120000;
        // Set explicitly here, while the other constructors in this group leave it to the base
        // class. Covering the MaxRange of 120000 within 144 takes an average of about 833 per unit
        // of time, so the two figures need to be changed together.
        MaxFlightTime = 144;
        Eccm = 95;
        IgnitionDelay = 0;
        BurnTime = 2;
        // A shorter, harder burn than the shared motor: 2 times 51.02 gives 102.04, against 5
        // times 22, or 110, elsewhere. SustainTime is 120 instead of 20.
        MotorAccel = 51.02;
        ExhaustOffset = new Vector3D(0.0, -2.9, 0.0);
        SustainTime = 120;
        RailLaunched = false;
        Smokeless = false;
        MaxMach = 3.3;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Has the same numbers as MissileSa2F except for MaxRange, which is 50000 instead of 45000. It
/// also shares the "SA-2B" model name, but no code, so the two must be kept in step by hand.
/// </summary>
public class MissileHq2J : MissileDefinition
{
    public MissileHq2J()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "HQ-2J";
        DisplayName = "HQ-2J";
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
        MaxRange = 50000;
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
/// Gets every performance figure from MissileSa10B through inheritance, including guidance, ranges
/// and motor.
/// </summary>
public class MissileHq9 : MissileSa10B
{
    public MissileHq9()
    {
        // The base constructor, with its Finalize call, has already completed when this line runs.
        // These three assignments then replace the names it set, "SA-10B" becoming "HQ-9" for the
        // key.
        Key = "HQ-9";
        DisplayName = "HQ-9";
        ModelName = "SA-10";
    }
}

/// <summary>
/// Matches MissileSa2F in all but its names, WarheadMass (200 against 195) and MaxMach (4 against
/// 3.5).
/// </summary>
public class MissileSayyad1 : MissileDefinition
{
    public MissileSayyad1()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "Sayyad1";
        DisplayName = "Sayyad-1";
        ModelName = "SA-2B";
        Mass = 2287;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 200;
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
        MaxMach = 4;
        Finalize();
    }
}
