/*
 * Defines further infrared-guided missiles as data, one class per missile, each deriving directly
 * from MissileDefinition. A constructor assigns the inherited members and ends with Finalize(), so
 * that call runs on the finished set of figures. Most classes borrow part of their numbers from
 * another missile named in a comment, but as copied literals: correcting the source leaves the
 * copies as they were. MissileIris_T is both a missile in its own right and the source for
 * MissileAim132 and MissileMicaIr, so its figures deserve the most care when edited.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Takes Diameter, Length, both drag figures, FuseRadius, LockTime, SeekerSlewRate, BurnTime,
/// MotorAccel and ExhaustOffset unchanged from MissileIris_T. Mass, warhead, agility and range are
/// its own.
/// </summary>
public class MissileAim132 : MissileDefinition
{
    public MissileAim132()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "IRIS_T".
        Key = "AIM-132";
        DisplayName = "ASRAAM";
        Mass = 88;
        Diameter = 0.127;
        Length = 2.936;
        SubsonicDrag = 0.864;
        SupersonicDrag = 0.935;
        WarheadMass = 10;
        FuseRadius = 1;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 100;
        MaxG = 50;
        MaxLaunchG = 9;
        LockTime = 0.14;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 1.1;
        MinRange = 300;
        MaxRange = 50000;
        Eccm = 90;
        BurnTime = 2.26;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.468, 0.0);
        // Not copied from MissileIris_T, which has 0 here. It goes with a MaxRange of 50000
        // against 25000 there, while BurnTime and MotorAccel are the same in both classes.
        SustainTime = 15;
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 3;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// The airframe and motor figures are those used in MissileR550, although this missile is far
/// heavier (192 against 89). Diameter and Length therefore should not be taken as measurements of
/// this missile.
/// </summary>
public class MissileR530E : MissileDefinition
{
    public MissileR530E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "R530E";
        DisplayName = "R.530 (IR)";
        // Differs from Key, so the two strings must be looked after separately; renaming the Key
        // does not change which model name is used.
        ModelName = "R530";
        Mass = 192;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 27;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 50;
        MaxG = 12;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        // The highest MinRange among these infrared missiles. With MaxRange at 7500 it leaves a
        // band of 7500 - 1500 = 6000 between the limits.
        MinRange = 1500;
        MaxRange = 7500;
        Eccm = 20;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        SustainTime = 5.2;
        RailLaunched = true;
        MaxMach = 2.7;
        Finalize();
    }
}

/// <summary>
/// Shares its copied figures with MissileR530E, MissileFirestreak and MissileRedtop, which name the
/// same source. To revise that set, edit all four constructors.
/// </summary>
public class MissileR550 : MissileDefinition
{
    public MissileR550()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "R550";
        DisplayName = "R.550 Magic";
        ModelName = "R550";
        Mass = 89;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 12.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 30;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 85;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 8000;
        Eccm = 60;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.1;
        Finalize();
    }
}

/// <summary>
/// Is not built on MissileR550: its estimates come from a different source, which cuts LockTime
/// from 0.4 to 0.18 and lengthens the body from 2.83 to 2.85. Guidance also moves from InfraredRear
/// to InfraredAllAspect, while MaxMach stays at 2.1.
/// </summary>
public class MissileR550_2 : MissileDefinition
{
    public MissileR550_2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "R550_2";
        DisplayName = "R.550 Magic 2";
        // Reuses the ModelName of MissileR550, which is also that missile's Key. Keep the strings
        // in step if the model is renamed.
        ModelName = "R550";
        Mass = 90;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 12.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 80;
        MaxG = 35;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 95;
        GimbalLimit = 40;
        SeekerSlewRate = 0.8;
        MinRange = 300;
        MaxRange = 10000;
        Eccm = 70;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.1;
        Finalize();
    }
}

/// <summary>
/// Has the longest MaxRange among these infrared missiles, 60000. Unlike MissileAim132 it does not
/// assign SustainTime, so that value is left to the base class, as is MaxFlightTime.
/// </summary>
public class MissileMicaIr : MissileDefinition
{
    public MissileMicaIr()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "IRIS_T".
        Key = "MICA-IR";
        DisplayName = "MICA-IR";
        Mass = 110;
        Diameter = 0.127;
        Length = 2.936;
        SubsonicDrag = 0.864;
        SupersonicDrag = 0.935;
        WarheadMass = 9.4;
        FuseRadius = 1;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 110;
        MaxG = 60;
        MaxLaunchG = 9;
        LockTime = 0.14;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 1.1;
        MinRange = 400;
        MaxRange = 60000;
        Eccm = 90;
        BurnTime = 2.26;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.468, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 3.1;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Shares its airframe, seeker timing and motor with MissileRedtop, so the two differ in mass,
/// warhead, hit chance, agility, reliability, gimbal limit, range, Eccm and top speed.
/// </summary>
public class MissileFirestreak : MissileDefinition
{
    public MissileFirestreak()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "Firestreak";
        DisplayName = "Firestreak";
        Mass = 136;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 8.75;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 60;
        MaxG = 14;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 6400;
        Eccm = 10;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Improves on MissileFirestreak mainly in reach and seeker coverage: MaxRange goes from 6400 to
/// 12000 and GimbalLimit from 25 to 35, with the same MinRange of 1000.
/// </summary>
public class MissileRedtop : MissileDefinition
{
    public MissileRedtop()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "Redtop";
        DisplayName = "Red Top";
        Mass = 154;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 18.144;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 80;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 12000;
        Eccm = 30;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3.3;
        Finalize();
    }
}

/// <summary>
/// Assigns MaxFlightTime, and spells out IgnitionDelay and SustainTime as 0, where the classes that
/// borrow from it do not set MaxFlightTime or IgnitionDelay. Those values are therefore not passed
/// on to MissileAim132 or MissileMicaIr.
/// </summary>
public class MissileIris_T : MissileDefinition
{
    public MissileIris_T()
    {
        Key = "IRIS_T";
        DisplayName = "IRIS-T";
        Mass = 87.4;
        Diameter = 0.127;
        Length = 2.936;
        SubsonicDrag = 0.864;
        SupersonicDrag = 0.935;
        WarheadMass = 9.4;
        FuseRadius = 1;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 110;
        MaxG = 60;
        MaxLaunchG = 9;
        LockTime = 0.14;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 1.1;
        MinRange = 250;
        MaxRange = 25000;
        MaxFlightTime = 55.9;
        Eccm = 90;
        IgnitionDelay = 0;
        BurnTime = 2.26;
        MotorAccel = 30;
        // Exactly minus half of Length: 2.936 / 2 = 1.468. The relation is not computed, so a new
        // Length needs a new offset here and in the two classes that copy both numbers.
        ExhaustOffset = new Vector3D(0.0, -1.468, 0.0);
        SustainTime = 0;
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 3;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Uses a source of its own among these missiles, and its Guidance value, InfraredRearEarly, is
/// distinct from the InfraredRear used by the other rear-aspect classes. Code that checks for one
/// value will not match the other.
/// </summary>
public class MissileShafrir2 : MissileDefinition
{
    public MissileShafrir2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9B".
        Key = "Shafrir2";
        DisplayName = "Shafrir-2";
        Mass = 93;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.677;
        // About 3.4 times SubsonicDrag (2.31 / 0.677), while the other missiles here stay below
        // 1.2 times. Speed changes across the two regimes therefore matter much more for this one.
        SupersonicDrag = 2.31;
        WarheadMass = 11;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRearEarly;
        BaseHitChance = 75;
        MaxG = 24;
        // The lowest launch limit here, as the other classes use 7 or 9. LockTime, GimbalLimit and
        // SeekerSlewRate are likewise the most restrictive of the group.
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 75;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 400;
        MaxRange = 5000;
        Eccm = 20;
        BurnTime = 2.2;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Matches MissileR550_2 in its copied figures and in MaxG, GimbalLimit and Eccm. It is set apart
/// by more mass, a lighter warhead, higher BaseHitChance and Reliability, a MaxRange of 15000 and a
/// MaxMach of 3.5.
/// </summary>
public class MissilePython3 : MissileDefinition
{
    public MissilePython3()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "Python3";
        DisplayName = "Python-3";
        Mass = 120;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 11;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 90;
        MaxG = 35;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 96;
        GimbalLimit = 40;
        SeekerSlewRate = 0.8;
        MinRange = 400;
        MaxRange = 15000;
        Eccm = 70;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3.5;
        Finalize();
    }
}
