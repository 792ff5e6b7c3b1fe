/*
 * Defines infrared-guided missiles as plain data: the constructors fill in members inherited from
 * MissileDefinition and then call Finalize() as their last step. The exception is MissileAa11V_Md,
 * which derives from MissileAa11C, lets that constructor do the whole job and afterwards replaces
 * the labels. The figures are literals repeated from class to class, even where a comment names
 * another missile as their source, so a changed figure does not spread to its relatives and has to
 * be edited in each class that should follow. Members that a constructor leaves out keep whatever
 * the base class gives them.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// MaxFlightTime, IgnitionDelay, SustainTime, Smokeless and MidcourseGuidance are not assigned
/// here, so their values come from MissileDefinition, whether as defaults or through Finalize().
/// </summary>
public class MissileAa8 : MissileDefinition
{
    public MissileAa8()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AA-8";
        DisplayName = "R-60T 'AA-8 Aphid'";
        Mass = 43.5;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 3;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 42;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 80;
        GimbalLimit = 40;
        SeekerSlewRate = 0.7;
        MinRange = 300;
        MaxRange = 4000;
        Eccm = 50;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        // An inherited method, not the garbage collector's finalizer, which C# does not let code
        // call directly. It runs after the last assignment, so it sees the complete set of
        // figures; a member assigned below it would still have its earlier value during the call.
        Finalize();
    }
}

/// <summary>
/// Does not derive from MissileAa8, so the two variants are tuned separately. It also writes out
/// zero and false values that MissileAa8 leaves to the base class, which means a changed base
/// default can alter MissileAa8 while those members stay fixed here.
/// </summary>
public class MissileAa8B : MissileDefinition
{
    public MissileAa8B()
    {
        Key = "AA-8B";
        DisplayName = "R-60M 'AA-8 Aphid'";
        Mass = 45;
        Diameter = 0.12;
        Length = 2.137;
        SubsonicDrag = 0.536;
        SupersonicDrag = 0.672;
        WarheadMass = 3.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredLimitedAllAspect;
        BaseHitChance = 90;
        MaxG = 45;
        MaxLaunchG = 9;
        LockTime = 0.12;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.9;
        MinRange = 200;
        MaxRange = 7200;
        MaxFlightTime = 14.9;
        Eccm = 60;
        IgnitionDelay = 0;
        BurnTime = 1.74;
        MotorAccel = 30;
        // The Y value is close to minus half of Length (2.137 / 2 = 1.0685 against 1.06), so
        // review it whenever Length changes; nothing here computes one from the other.
        ExhaustOffset = new Vector3D(0.0, -1.06, 0.0);
        SustainTime = 0;
        RailLaunched = true;
        Smokeless = false;
        MaxMach = 2.5;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Serves as the source for the estimates in MissileAa10D, which holds copies of these numbers.
/// When size, drag, fuse, seeker timing or motor change here, carry the change over by hand.
/// </summary>
public class MissileAa10B : MissileDefinition
{
    public MissileAa10B()
    {
        Key = "AA-10B";
        DisplayName = "R-27T 'AA-10 Alamo-B'";
        Mass = 253;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        // Lower than SubsonicDrag (0.649 against 0.689), the reverse of the AA-8 and AA-11
        // classes, so do not assume that the supersonic figure is the larger one.
        SupersonicDrag = 0.649;
        WarheadMass = 39;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 80;
        MaxG = 20;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 600;
        MaxRange = 33000;
        MaxFlightTime = 91.3;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        SustainTime = 10;
        RailLaunched = false;
        Smokeless = false;
        MaxMach = 4.5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Compared with MissileAa10B, Mass rises from 253 to 343, SustainTime from 10 to 20, MinRange from
/// 600 to 700 and MaxRange from 33000 to 55000. BurnTime and MotorAccel stay equal, so SustainTime
/// is the motor figure that sets the two apart.
/// </summary>
public class MissileAa10D : MissileDefinition
{
    public MissileAa10D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-10D";
        DisplayName = "R-27TE 'AA-10 Alamo-D'";
        Mass = 343;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 39;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 80;
        MaxG = 20;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 700;
        MaxRange = 55000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        SustainTime = 20;
        MaxMach = 4.5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// The baseline of the AA-11 group. Its Key doubles as the ModelName of the later variants, so
/// renaming it means updating that string in each of them.
/// </summary>
public class MissileAa11 : MissileDefinition
{
    public MissileAa11()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AA-11";
        DisplayName = "R-73 'AA-11 Archer'";
        Mass = 105;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 7.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 80;
        MaxG = 50;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 90;
        GimbalLimit = 50;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 20000;
        Eccm = 70;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Keeps the airframe and motor of MissileAa11 and raises BaseHitChance to 90, Reliability to 95,
/// GimbalLimit to 60, MaxRange to 30000 and Eccm to 80.
/// </summary>
public class MissileAa11B : MissileDefinition
{
    public MissileAa11B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AA-11B";
        DisplayName = "R-73M 'AA-11 Archer'";
        ModelName = "AA-11";
        Mass = 105;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 7.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 90;
        MaxG = 50;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 95;
        GimbalLimit = 60;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 30000;
        Eccm = 80;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Also the base class of MissileAa11V_Md, so an edit to any figure here changes that missile too.
/// Against MissileAa11B the gains are in BaseHitChance, MaxG, Reliability, GimbalLimit and Eccm;
/// the range limits are the same.
/// </summary>
public class MissileAa11C : MissileDefinition
{
    public MissileAa11C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AA-11C";
        DisplayName = "R-74 'AA-11 Archer'";
        ModelName = "AA-11";
        Mass = 105;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 7.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 100;
        MaxG = 55;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 97;
        GimbalLimit = 70;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 30000;
        Eccm = 90;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3;
        Finalize();
    }
}

public class MissileAa11V_Md : MissileAa11C
{
    public MissileAa11V_Md()
    {
        // The base constructor has already run by this point, including its Finalize() call, which
        // therefore saw "AA-11C" as the Key. These assignments change labels and leave the flight
        // figures as inherited.
        Key = "AA-11V_MD";
        DisplayName = "RVV-MD 'AA-11 Archer'";
        ModelName = "AA-11";
    }
}

public class MissileAa11D : MissileDefinition
{
    public MissileAa11D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AA-11D";
        DisplayName = "R-74M 'AA-11 Archer'";
        ModelName = "AA-11";
        Mass = 105;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 7.4;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        // Above 100, so this cannot be read as a plain percentage, and code that uses it has to
        // accept such values. MissileAa11C has 100 here.
        BaseHitChance = 110;
        MaxG = 60;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 97;
        GimbalLimit = 70;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 40000;
        Eccm = 90;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Differs from MissileAa11D in Mass, WarheadMass, Reliability and MaxMach, each slightly higher,
/// and in setting Smokeless, which the other AA-11 classes leave to the base class.
/// </summary>
public class MissileAa11E : MissileDefinition
{
    public MissileAa11E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "AA-11E";
        DisplayName = "K-74M2";
        ModelName = "AA-11";
        Mass = 106;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 8;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 110;
        MaxG = 60;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 98;
        GimbalLimit = 70;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 40000;
        Eccm = 90;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 3.1;
        Finalize();
    }
}
