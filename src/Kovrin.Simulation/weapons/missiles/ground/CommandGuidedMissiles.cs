/*
 * Defines seven command-guided ground-attack missiles, each as a class whose constructor writes
 * fixed values into the members inherited from MissileDefinition. Control runs straight down the
 * constructor and ends in the inherited Finalize(), which has to come after the assignments so
 * that it works on a filled-in definition. What makes these weapons a group is
 * GuidanceType.Command; they still carry lock, gimbal and slew values like the seeker-guided
 * types. The classes hold no logic or shared state, and later variants mostly differ from earlier
 * ones in hit chance, reliability and gimbal limit.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Baseline of the Bullpup family and the least capable entry here: reliability 60 and gimbal limit
/// 10 are the lowest of the command-guided set.
/// </summary>
public class MissileAgm12A : MissileDefinition
{
    public MissileAgm12A()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-12A";
        DisplayName = "AGM-12A Bullpup-A";
        Mass = 259;
        Diameter = 0.305;
        Length = 3.2;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 30;
        Guidance = GuidanceType.Command;
        BaseHitChance = 45;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 60;
        GimbalLimit = 10;
        SeekerSlewRate = 0.5;
        // A minimum of 2000 against a maximum of 11000 leaves a launch band 9000 wide. Keep
        // MinRange below MaxRange when tuning, or no distance would satisfy both.
        MinRange = 2000;
        MaxRange = 11000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        // Half of Length, 3.2 / 2 = 1.6, negated to point from mid-body to the tail. Change it
        // together with Length.
        ExhaustOffset = new Vector3D(0.0, -1.6, 0.0);
        MaxMach = 1.8;
        Finalize();
    }
}

/// <summary>
/// Copies the body, motor and range band of MissileAgm12A and raises hit chance from 45 to 50,
/// reliability from 60 to 70 and gimbal limit from 10 to 15.
/// </summary>
public class MissileAgm12B : MissileDefinition
{
    public MissileAgm12B()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-12B";
        DisplayName = "AGM-12B Bullpup-A";
        Mass = 259;
        Diameter = 0.305;
        Length = 3.2;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 30;
        Guidance = GuidanceType.Command;
        BaseHitChance = 50;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 15;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 11000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.6, 0.0);
        MaxMach = 1.8;
        Finalize();
    }
}

/// <summary>
/// Larger body than the A and B models, with MaxRange raised to 16000. Hit chance and gimbal limit
/// stay at the B model's 50 and 15, while reliability goes up to 75.
/// </summary>
public class MissileAgm12C : MissileDefinition
{
    public MissileAgm12C()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-12C";
        DisplayName = "AGM-12C Bullpup-B";
        Mass = 810;
        Diameter = 0.46;
        Length = 4.14;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 30;
        Guidance = GuidanceType.Command;
        BaseHitChance = 50;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 75;
        GimbalLimit = 15;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 16000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        // Follows this model's longer body, 4.14 / 2 = 2.07, so the -1.6 of the smaller Bullpups
        // does not carry over.
        ExhaustOffset = new Vector3D(0.0, -2.07, 0.0);
        MaxMach = 1.8;
        Finalize();
    }
}

/// <summary>
/// Slowest entry of this group, with MaxMach 1.5 where the others lie between 1.8 and 2.2. The
/// range band is 1500 to 15400.
/// </summary>
public class MissileAs30 : MissileDefinition
{
    public MissileAs30()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-30";
        DisplayName = "AS-30";
        Mass = 520;
        Diameter = 0.342;
        Length = 3.84;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 30;
        Guidance = GuidanceType.Command;
        BaseHitChance = 45;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 75;
        GimbalLimit = 15;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 15400;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.92, 0.0);
        MaxMach = 1.5;
        Finalize();
    }
}

/// <summary>
/// Shares the fastest MaxMach here, 2.2, with MissileAs7M, yet both have the shortest MaxRange of
/// the group at 10000.
/// </summary>
public class MissileAs7 : MissileDefinition
{
    public MissileAs7()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-7";
        DisplayName = "Kh-23 'AS-7 Kerry'";
        Mass = 287;
        Diameter = 0.275;
        Length = 3.52;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 111;
        Guidance = GuidanceType.Command;
        BaseHitChance = 45;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 75;
        GimbalLimit = 15;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 10000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.76, 0.0);
        MaxMach = 2.2;
        Finalize();
    }
}

/// <summary>
/// Repeats MissileAs7 except for hit chance (60 against 45), reliability (80 against 75) and gimbal
/// limit (20 against 15). A change to the common airframe has to be made in both classes.
/// </summary>
public class MissileAs7M : MissileDefinition
{
    public MissileAs7M()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-7M";
        DisplayName = "Kh-23M 'AS-7 Kerry'";
        Mass = 287;
        Diameter = 0.275;
        Length = 3.52;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 111;
        Guidance = GuidanceType.Command;
        BaseHitChance = 60;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 80;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 10000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 3;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.76, 0.0);
        MaxMach = 2.2;
        Finalize();
    }
}

/// <summary>
/// Best rated of the command-guided set in hit chance, reliability and gimbal limit. Besides its
/// names, it differs from MissileAs10ML and MissileAs10MT only in Guidance, so those three need to
/// be kept in step when the common body or motor is tuned.
/// </summary>
public class MissileAs10MR : MissileDefinition
{
    public MissileAs10MR()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AS-10MR";
        DisplayName = "Kh-25MR AS-10 'Karen'";
        Mass = 299;
        Diameter = 0.275;
        Length = 3.7;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 89.6;
        Guidance = GuidanceType.Command;
        BaseHitChance = 80;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 85;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        // The closest permitted launch of this group; the others need 1500 or 2000.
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
