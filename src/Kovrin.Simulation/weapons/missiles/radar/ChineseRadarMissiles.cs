/*
 * Defines the stats of the PL series of radar missiles as constructors that fill in
 * MissileDefinition members. Most classes set a full list of literals and then call Finalize
 * themselves. PL-1 instead inherits everything from MissileAa1B and only replaces its names. The
 * full entries borrow their airframe and motor numbers from one of three references, AIM-7M,
 * AA-10A or AIM-120B, and the PL-12 variants then climb in steps of agility, range and jamming
 * resistance. Those borrowed numbers are copies, so they do not follow later edits to the
 * reference missile.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// A renamed MissileAa1B: drag, motor, range and guidance come from that class, so any tuning done
/// there changes this missile too.
/// </summary>
public class MissilePl1 : MissileAa1B
{
    public MissilePl1()
    {
        // The base constructor has finished by now, including its Finalize call, which ran while
        // Key was still "AA-1B". These assignments only replace the names afterwards; a new stat
        // placed here would also come after Finalize.
        Key = "PL-1";
        DisplayName = "PL-1";
        ModelName = "AA-1";
    }
}

/// <summary>
/// Semi-active entry on the AIM-7M airframe numbers. MaxRange 45000 is close to the 44000 of
/// MissileAim7F, but MinRange is 1500 rather than 500.
/// </summary>
public class MissilePl11 : MissileDefinition
{
    public MissilePl11()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "PL-11";
        DisplayName = "PL-11";
        Mass = 192.8;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 39.5;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 45000;
        Eccm = 60;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 4;
        Finalize();
    }
}

/// <summary>
/// Keeps the Mass, WarheadMass and range limits of MissilePl11 but takes its shape and motor from
/// AA-10A, so Length is 4.08 instead of 3.67 and BurnTime 3.8 instead of 2.61.
/// </summary>
public class MissilePl11A : MissileDefinition
{
    public MissilePl11A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10A".
        Key = "PL-11A";
        DisplayName = "PL-11A";
        Mass = 192.8;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 39.5;
        FuseRadius = 2;
        // Differs from the plain SemiActiveRadar used by MissilePl11, so code that branches on the
        // guidance type has to handle both values.
        Guidance = GuidanceType.SemiActiveRadarInertial;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.6;
        MinRange = 1500;
        MaxRange = 45000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        SustainTime = 10;
        MaxMach = 4;
        Finalize();
    }
}

/// <summary>
/// Starting point for the PL-12 steps. Its Key doubles as the ModelName of the A and B variants, so
/// the three have to be renamed together.
/// </summary>
public class MissilePl12 : MissileDefinition
{
    public MissilePl12()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "PL-12";
        DisplayName = "PL-12";
        Mass = 180;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 70;
        MaxG = 30;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 45;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 70000;
        Eccm = 60;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        // Tied to the AIM-120B length: half of 3.66 is 1.83, and the offset sits just inside that.
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        MaxMach = 4.5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// One step up from MissilePl12: BaseHitChance 70 to 80, MaxG 30 to 35, GimbalLimit 45 to 50,
/// MaxRange 70000 to 80000 and Eccm 60 to 70.
/// </summary>
public class MissilePl12A : MissileDefinition
{
    public MissilePl12A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "PL-12A";
        DisplayName = "PL-12A";
        ModelName = "PL-12";
        Mass = 180;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 80;
        MaxG = 35;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 50;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 80000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        MaxMach = 4.5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Continues the same steps for hit chance, gimbal, range and Eccm, while MaxG rises by only 3,
/// from 35 to 38.
/// </summary>
public class MissilePl12B : MissileDefinition
{
    public MissilePl12B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "PL-12B";
        DisplayName = "PL-12B";
        ModelName = "PL-12";
        Mass = 180;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 90;
        MaxG = 38;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 55;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 90000;
        Eccm = 80;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        MaxMach = 4.5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Last of the PL-12 steps, with MaxRange 100000. MaxG stays at the 38 of the B variant, and no
/// ModelName is assigned, so the model name is left to MissileDefinition.
/// </summary>
public class MissilePl12C : MissileDefinition
{
    public MissilePl12C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "PL-12C";
        DisplayName = "PL-12C";
        Mass = 180;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 100;
        MaxG = 38;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 100000;
        Eccm = 90;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        // Lower than the 4.5 of the earlier PL-12 variants, so the longer range does not come with
        // a higher speed limit.
        MaxMach = 4;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Apart from its names, this equals MissilePl12C with two changes: MaxG is 42 instead of 38 and
/// MaxRange is 150000 instead of 100000.
/// </summary>
public class MissilePl15 : MissileDefinition
{
    public MissilePl15()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "PL-15";
        DisplayName = "PL-15";
        Mass = 180;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 100;
        MaxG = 42;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 150000;
        Eccm = 90;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        MaxMach = 4;
        MidcourseGuidance = true;
        Finalize();
    }
}
