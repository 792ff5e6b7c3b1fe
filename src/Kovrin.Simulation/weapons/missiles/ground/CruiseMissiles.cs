/*
 * Defines three long-range cruise missiles as data classes whose constructors fill in
 * MissileDefinition and then call its Finalize(). Unlike the rocket-powered ground missiles, they
 * pair a short boost (2 at 12) with a long SustainTime, and their MaxMach stays below 1.
 * SustainTime, MaxRange and MaxMach depend on one another and should be tuned together.
 */
using Kovrin.Math;

namespace Kovrin;

public class MissileAgm84K : MissileDefinition
{
    public MissileAgm84K()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-84K";
        DisplayName = "AGM-84K SLAM-ER";
        Mass = 674.5;
        Diameter = 0.343;
        Length = 4.37;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 221;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 95;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 1000;
        MaxRange = 270000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 2;
        MotorAccel = 12;
        ExhaustOffset = new Vector3D(0.0, -2.185, 0.0);
        // Sized to cover the full range: 270000 / 1290 is about 209, close to Mach 0.7 in cool air
        // at altitude. Raising MaxRange alone would leave the missile without thrust before it got
        // there.
        SustainTime = 1290;
        MaxMach = 0.7;
        Finalize();
    }
}

/// <summary>
/// Identical to MissileAgm84K except for the shorter body, 3.84 against 4.37, and the exhaust
/// offset that follows from it, 3.84 / 2 = 1.92.
/// </summary>
public class MissileAgm84L : MissileDefinition
{
    public MissileAgm84L()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-84L";
        DisplayName = "AGM-84L Harpoon";
        Mass = 674.5;
        Diameter = 0.343;
        Length = 3.84;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 221;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 95;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 1000;
        MaxRange = 270000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 2;
        MotorAccel = 12;
        ExhaustOffset = new Vector3D(0.0, -1.92, 0.0);
        SustainTime = 1290;
        MaxMach = 0.7;
        Finalize();
    }
}

public class MissileAgm158A : MissileDefinition
{
    public MissileAgm158A()
    {
        // Size from the real weapon; drag, seeker timing and motor are estimates.
        Key = "AGM-158A";
        DisplayName = "AGM-158A JASSM";
        Mass = 975;
        Diameter = 0.45;
        Length = 4.27;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 450;
        Guidance = GuidanceType.SatelliteInertial;
        BaseHitChance = 90;
        MaxG = 10;
        MaxLaunchG = 3;
        LockTime = 0.5;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 1000;
        MaxRange = 370000;
        Eccm = 10;
        IgnitionDelay = 0.3;
        BurnTime = 2;
        MotorAccel = 12;
        ExhaustOffset = new Vector3D(0.0, -2.135, 0.0);
        // Longer than the AGM-84 value because the range grows more than the speed does: 370000 /
        // 1380 is about 268, which fits the higher MaxMach of 0.9.
        SustainTime = 1380;
        MaxMach = 0.9;
        Finalize();
    }
}
