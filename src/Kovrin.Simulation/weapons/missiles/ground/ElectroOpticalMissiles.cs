/*
 * Defines nine electro-optically guided ground-attack missiles, each a constructor that loads
 * fixed values into MissileDefinition and closes with Finalize(). They fall into two launch
 * styles. The five AGM-65 entries set RailLaunched and leave IgnitionDelay at whatever the base
 * class gives, while the four AS entries set an IgnitionDelay of 0.3 and leave RailLaunched alone.
 * Drag, G limits, seeker timing and the motor's burn and acceleration are common to both styles
 * but repeated in each class, so a change to the group has to be made nine times.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Baseline of the Maverick family. The later variants keep its diameter, length, motor and MaxMach
/// of 1.4, and vary mass, warhead, range and the hit and seeker ratings.
/// </summary>
public class MissileAgm65A : MissileDefinition
{
    public MissileAgm65A()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-65A";
        DisplayName = "AGM-65A Maverick";
        Mass = 209;
        Diameter = 0.305;
        Length = 2.49;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 70;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 85;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 12000;
        Eccm = 10;
        // No IgnitionDelay is set before this, in contrast to the AS missiles below. The burn
        // gives a nominal 3 * 20 = 60 of speed before drag.
        BurnTime = 3;
        MotorAccel = 20;
        // Minus half of Length, 2.49 / 2 = 1.245. The value recurs in the other AGM-65 classes
        // because they share this length.
        ExhaustOffset = new Vector3D(0.0, -1.245, 0.0);
        // Goes with the absent IgnitionDelay. When copying this class for a weapon that is dropped
        // before its motor lights, remove this line and set a delay, as the AS entries do.
        RailLaunched = true;
        MaxMach = 1.4;
        Finalize();
    }
}

/// <summary>
/// Improves on MissileAgm65A in four values only: hit chance 80, reliability 90, gimbal limit 30
/// and MaxRange 22000. Mass and warhead are unchanged.
/// </summary>
public class MissileAgm65B : MissileDefinition
{
    public MissileAgm65B()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-65B";
        DisplayName = "AGM-65B Maverick";
        Mass = 209;
        Diameter = 0.305;
        Length = 2.49;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 22000;
        Eccm = 10;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.245, 0.0);
        RailLaunched = true;
        MaxMach = 1.4;
        Finalize();
    }
}

/// <summary>
/// Matches MissileAgm65A, not MissileAgm65B, in everything but Key and DisplayName. The ratings
/// therefore do not rise steadily with the variant letter, and a change to the A model does not
/// reach this one.
/// </summary>
public class MissileAgm65D : MissileDefinition
{
    public MissileAgm65D()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-65D";
        DisplayName = "AGM-65D Maverick";
        Mass = 209;
        Diameter = 0.305;
        Length = 2.49;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 70;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 85;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 12000;
        Eccm = 10;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.245, 0.0);
        RailLaunched = true;
        MaxMach = 1.4;
        Finalize();
    }
}

/// <summary>
/// Heavier than the A, B and D models at 286 against 209, though WarheadMass stays at 57. Hit
/// chance, reliability and gimbal limit rise to 90, 95 and 40.
/// </summary>
public class MissileAgm65E : MissileDefinition
{
    public MissileAgm65E()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-65E";
        DisplayName = "AGM-65E Maverick";
        Mass = 286;
        Diameter = 0.305;
        Length = 2.49;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 90;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 95;
        GimbalLimit = 40;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 27000;
        Eccm = 10;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.245, 0.0);
        RailLaunched = true;
        MaxMach = 1.4;
        Finalize();
    }
}

/// <summary>
/// Top of the Maverick family: the heaviest body, a warhead of 104 where the others have 57, and
/// the highest hit chance, gimbal limit and MaxRange in this group.
/// </summary>
public class MissileAgm65F : MissileDefinition
{
    public MissileAgm65F()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-65F";
        DisplayName = "AGM-65F Maverick";
        Mass = 306;
        Diameter = 0.305;
        Length = 2.49;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 104;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 95;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 95;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        // With MinRange at 500, the launch band is 37500 wide, over three times the 11500 of
        // MissileAgm65A.
        MaxRange = 38000;
        Eccm = 10;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.245, 0.0);
        RailLaunched = true;
        MaxMach = 1.4;
        Finalize();
    }
}

/// <summary>
/// Baseline of the three AS-10 entries here. Its MinRange of 1500 is the largest of the
/// electro-optical set, where the others use 500.
/// </summary>
public class MissileAs10 : MissileDefinition
{
    public MissileAs10()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-10";
        DisplayName = "Kh-25 'AS-10 Karen'";
        Mass = 299;
        Diameter = 0.275;
        Length = 3.7;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 89.6;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 70;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 80;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 11000;
        Eccm = 10;
        // Present because RailLaunched is not set for this weapon. Counting the burn, thrust ends
        // 0.3 + 3 = 3.3 after the delay starts.
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.85, 0.0);
        MaxMach = 2;
        Finalize();
    }
}

/// <summary>
/// Keeps the body, motor and MaxRange of MissileAs10, raises hit chance to 80, reliability to 85
/// and gimbal limit to 30, and cuts MinRange from 1500 to 500.
/// </summary>
public class MissileAs10ML : MissileDefinition
{
    public MissileAs10ML()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-10ML";
        DisplayName = "Kh-25ML AS-10 'Karen'";
        Mass = 299;
        Diameter = 0.275;
        Length = 3.7;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 89.6;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 85;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 11000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.85, 0.0);
        MaxMach = 2;
        Finalize();
    }
}

/// <summary>
/// Carries the same numbers as MissileAs10ML, so only Key and DisplayName tell the two apart. Tune
/// both if they are meant to stay equal.
/// </summary>
public class MissileAs10MT : MissileDefinition
{
    public MissileAs10MT()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-10MT";
        DisplayName = "Kh-25MT AS-10 'Karen'";
        Mass = 299;
        Diameter = 0.275;
        Length = 3.7;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 89.6;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 85;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 11000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.85, 0.0);
        MaxMach = 2;
        Finalize();
    }
}

/// <summary>
/// Widest and longest body of the electro-optical set. It has the longest reach of the AS entries
/// here, 15400 against 11000, but a lower MaxMach, 1.5 against 2.
/// </summary>
public class MissileAs14 : MissileDefinition
{
    public MissileAs14()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-14";
        DisplayName = "Kh-29 'AS-14 Kedge'";
        Mass = 287;
        Diameter = 0.38;
        Length = 3.9;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 111;
        Guidance = GuidanceType.ElectroOptical;
        BaseHitChance = 85;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 35;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 15400;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        // Derived from this body's own Length, 3.9 / 2 = 1.95, and not shared with the AS-10
        // entries.
        ExhaustOffset = new Vector3D(0.0, -1.95, 0.0);
        MaxMach = 1.5;
        Finalize();
    }
}
