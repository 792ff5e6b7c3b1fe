/*
 * Fills in fixed stats for the AIM-7 Sparrow variants, one class per variant, with no behaviour of
 * its own. Each constructor writes literals into members inherited from MissileDefinition and ends
 * by calling Finalize, so creating the object is all a caller has to do. The classes are siblings:
 * none inherits from another, and shared values are repeated in each constructor. AIM-7M is the
 * reference for size, drag, fuse, seeker timing and motor, so a change to those numbers has to be
 * carried into the other classes by hand.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Slowest and shortest-ranged of the Sparrows here: MaxMach is 2.5 where the others use 4, and
/// MaxRange is 15400 against 28000 for MissileAim7E.
/// </summary>
public class MissileAim7D : MissileDefinition
{
    public MissileAim7D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AIM-7D";
        DisplayName = "AIM-7D Sparrow";
        // Matches the Key of MissileAim7E, so the two variants share a model name while keeping
        // separate keys.
        ModelName = "AIM-7E";
        Mass = 199.58;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 30;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 50;
        MaxG = 10;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 60;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 15400;
        Eccm = 10;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        // Lies on the negative Y axis at nearly half of Length (3.67 / 2 = 1.835). Nothing
        // computes it, so revisit it when Length changes.
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 2.5;
        // C# does not allow a direct call to object.Finalize, so this binds to a method of
        // MissileDefinition and has nothing to do with garbage collection. Keep it last: a stat
        // assigned below it would not be in place when it runs.
        Finalize();
    }
}

/// <summary>
/// The D, E-2, E-4 and F variants repeat this Key as their ModelName, so check them before renaming
/// it.
/// </summary>
public class MissileAim7E : MissileDefinition
{
    public MissileAim7E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AIM-7E";
        DisplayName = "AIM-7E Sparrow";
        Mass = 206.39;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 30;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 50;
        MaxG = 12;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 65;
        GimbalLimit = 35;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 28000;
        Eccm = 20;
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
/// Gives up some reach against MissileAim7E, 26000 instead of 28000, but raises MaxG from 12 to 15
/// and GimbalLimit from 35 to 45, and cuts MinRange from 1500 to 500.
/// </summary>
public class MissileAim7E2 : MissileDefinition
{
    public MissileAim7E2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AIM-7E-2";
        DisplayName = "AIM-7E-2 Sparrow";
        ModelName = "AIM-7E";
        Mass = 193.69;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 30;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 50;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 65;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 26000;
        Eccm = 30;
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
/// Same airframe numbers as MissileAim7E2, with 10 points more in each of BaseHitChance,
/// Reliability and Eccm and 4000 more MaxRange.
/// </summary>
public class MissileAim7E4 : MissileDefinition
{
    public MissileAim7E4()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AIM-7E-4";
        DisplayName = "AIM-7E-4 Sparrow";
        ModelName = "AIM-7E";
        Mass = 193.69;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 30;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 60;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 30000;
        Eccm = 40;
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
/// Mass 231.33 and WarheadMass 40 start here and are repeated in the M and P variants, which differ
/// from this one mainly in range and scores.
/// </summary>
public class MissileAim7F : MissileDefinition
{
    public MissileAim7F()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AIM-7F";
        DisplayName = "AIM-7F Sparrow";
        ModelName = "AIM-7E";
        Mass = 231.33;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 40;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 80;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 44000;
        Eccm = 50;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 4;
        Finalize();
    }
}

public class MissileAim7M : MissileDefinition
{
    public MissileAim7M()
    {
        Key = "AIM-7M";
        DisplayName = "AIM-7M Sparrow";
        Mass = 231.33;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 40;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 90;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 70000;
        // The other Sparrows leave this to MissileDefinition. It is a literal and does not follow
        // MaxRange, so review both together.
        MaxFlightTime = 114.2;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        RailLaunched = false;
        Smokeless = false;
        MaxMach = 4;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Matches MissileAim7M in range and hit chance; the gains are Reliability 95 instead of 90 and
/// Eccm 80 instead of 70.
/// </summary>
public class MissileAim7P : MissileDefinition
{
    public MissileAim7P()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AIM-7P";
        DisplayName = "AIM-7P Sparrow";
        ModelName = "AIM-7M";
        Mass = 231.33;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 40;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 95;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 70000;
        Eccm = 80;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 4;
        Finalize();
    }
}
