/*
 * Defines seven radar-homing ground-attack missiles as plain data, one class per weapon. Creating
 * an instance runs a parameterless constructor that fills the inherited MissileDefinition members
 * with fixed numbers and then calls the inherited Finalize(). The classes add no members of their
 * own and share no state, so a number common to several weapons is repeated in each and must be
 * changed in each. Drag, G limits, lock time, seeker slew rate, Eccm and motor figures are the
 * same throughout; size, mass, range, hit chance, reliability, gimbal limit and top Mach are what
 * set the weapons apart.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Weakest entry of the group: its hit chance (60), reliability (70) and gimbal limit (20) are the
/// lowest of the anti-radiation set.
/// </summary>
public class MissileAgm45A : MissileDefinition
{
    public MissileAgm45A()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-45A";
        DisplayName = "AGM-45A Shrike";
        Mass = 209;
        Diameter = 0.203;
        Length = 3.05;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.AntiRadiation;
        // Chances are written on a whole-number scale, not as fractions of one, so 60 must not
        // become 0.6. Reliability below follows the same style.
        BaseHitChance = 60;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 12000;
        Eccm = 10;
        // The three motor values belong together: 0.3 of delay, then 3 of burn at 20, which is a
        // nominal speed gain of 3 * 20 = 60 before drag.
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        // The Y offset is minus half of Length, 3.05 / 2 = 1.525, which puts the exhaust at the
        // tail when the origin is mid-body and the nose points along +Y. It is typed by hand, so a
        // new Length needs a new offset.
        ExhaustOffset = new Vector3D(0.0, -1.525, 0.0);
        MaxMach = 2;
        // Must stay the last statement, because anything assigned after it would not be set yet
        // when Finalize() runs. This is a method inherited from MissileDefinition, not a C#
        // destructor.
        Finalize();
    }
}

/// <summary>
/// Same airframe, motor and range as MissileAgm45A. Only hit chance (70 against 60), reliability
/// (75 against 70) and gimbal limit (25 against 20) are raised.
/// </summary>
public class MissileAgm45B : MissileDefinition
{
    public MissileAgm45B()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-45B";
        DisplayName = "AGM-45B Shrike";
        Mass = 209;
        Diameter = 0.203;
        Length = 3.05;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.AntiRadiation;
        BaseHitChance = 70;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 75;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 12000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.525, 0.0);
        MaxMach = 2;
        Finalize();
    }
}

/// <summary>
/// Longest and widest body in this group, so the exhaust sits furthest back, at 4.57 / 2 = 2.285.
/// Its MaxMach of 2.5 is shared with the AGM-88 entries.
/// </summary>
public class MissileAgm78D : MissileDefinition
{
    public MissileAgm78D()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-78D";
        DisplayName = "AGM-78D Standard ARM";
        Mass = 635;
        Diameter = 0.343;
        Length = 4.57;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.AntiRadiation;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 80;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 90000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -2.285, 0.0);
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Shares its longest reach of the group, 105000, with MissileAgm88E.
/// </summary>
public class MissileAgm88C : MissileDefinition
{
    public MissileAgm88C()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-88C";
        DisplayName = "AGM-88C HARM";
        Mass = 360;
        Diameter = 0.254;
        Length = 4.17;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 68;
        Guidance = GuidanceType.AntiRadiation;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 80;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 105000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -2.085, 0.0);
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Apart from Key and DisplayName, the values equal those of MissileAgm88C. Nothing links the two
/// classes, so tuning one leaves the other as it was.
/// </summary>
public class MissileAgm88E : MissileDefinition
{
    public MissileAgm88E()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-88E";
        DisplayName = "AGM-88E AARGM";
        Mass = 360;
        Diameter = 0.254;
        Length = 4.17;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 68;
        Guidance = GuidanceType.AntiRadiation;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 80;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 105000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -2.085, 0.0);
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Diameter and Length match the other AGM-88 entries, so the exhaust offset is the same -2.085.
/// </summary>
public class MissileAgm88F : MissileDefinition
{
    public MissileAgm88F()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-88F";
        DisplayName = "AGM-88F HARM";
        Mass = 635;
        Diameter = 0.254;
        Length = 4.17;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 57;
        Guidance = GuidanceType.AntiRadiation;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 80;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 90000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -2.085, 0.0);
        MaxMach = 2.5;
        Finalize();
    }
}

public class MissileAs12MP : MissileDefinition
{
    public MissileAs12MP()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-12MP";
        DisplayName = "Kh-25MP AS-12 'Kegler'";
        Mass = 299;
        Diameter = 0.275;
        Length = 4.3;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 89.6;
        Guidance = GuidanceType.AntiRadiation;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 85;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        // Three times the 500 used by the other anti-radiation entries, which leaves a launch band
        // of 1500 to 11000.
        MinRange = 1500;
        MaxRange = 11000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -2.15, 0.0);
        MaxMach = 2;
        Finalize();
    }
}
