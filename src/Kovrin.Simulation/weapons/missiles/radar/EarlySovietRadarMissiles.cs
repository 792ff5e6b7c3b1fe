/*
 * Holds the stats of the AA-1 to AA-7 radar missiles, each set once in a constructor that ends
 * with Finalize. AA-1 is the reference entry for its own B variant, while the entries from AA-2C
 * onward reuse AIM-7M numbers for size, drag, fuse, seeker timing and motor. Their individual
 * character therefore rests on mass, warhead, G limits, range, speed and the percentage-like
 * scores. Rail-launched entries carry no ignition delay of 0.5, unlike the rest. Later variants
 * repeat the full list instead of inheriting it, so a correction to one letter does not reach the
 * next.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Reference for the numbers copied into MissileAa1B. As a reference it writes out members that
/// copies leave unassigned, such as MaxFlightTime and the zero IgnitionDelay and SustainTime.
/// </summary>
public class MissileAa1 : MissileDefinition
{
    public MissileAa1()
    {
        Key = "AA-1";
        DisplayName = "RS-2U 'AA-1 Alkali'";
        Mass = 82.7;
        Diameter = 0.2;
        Length = 2.5;
        SubsonicDrag = 0.267;
        SupersonicDrag = 0.352;
        WarheadMass = 13;
        // A quarter of the 2 used by the entries based on AIM-7M, so this missile has to pass much
        // closer to its target for the fuse to count.
        FuseRadius = 0.5;
        // Beam riding is used only by the two AA-1 classes here; the others are semi-active. A
        // change to that guidance mode therefore affects this pair and MissilePl1, which inherits
        // from the B variant.
        Guidance = GuidanceType.BeamRiding;
        BaseHitChance = 50;
        MaxG = 10;
        // Far below MaxG 10: the limit at the moment of launch is separate from what the missile
        // can pull in flight.
        MaxLaunchG = 2;
        LockTime = 1;
        Reliability = 50;
        GimbalLimit = 15;
        SeekerSlewRate = 0.3;
        MinRange = 2000;
        MaxRange = 6000;
        MaxFlightTime = 10.7;
        Eccm = 10;
        // Zero goes with RailLaunched being true below; the entries that do not set RailLaunched
        // wait 0.5 instead.
        IgnitionDelay = 0;
        BurnTime = 2.32;
        MotorAccel = 25;
        // Somewhat less than half of Length (2.5 / 2 = 1.25), on the negative Y axis. It has to be
        // adjusted by hand if the length changes.
        ExhaustOffset = new Vector3D(0.0, -1.17, 0.0);
        SustainTime = 0;
        RailLaunched = true;
        Smokeless = false;
        MaxMach = 2.7;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Improves on MissileAa1 in three places: Reliability 55 instead of 50, GimbalLimit 20 instead of
/// 15 and MaxRange 7000 instead of 6000. MissilePl1 derives from this class, so edits here change
/// that missile as well.
/// </summary>
public class MissileAa1B : MissileDefinition
{
    public MissileAa1B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-1".
        Key = "AA-1B";
        DisplayName = "RS-2US 'AA-1 Alkali'";
        ModelName = "AA-1";
        Mass = 82.7;
        Diameter = 0.2;
        Length = 2.5;
        SubsonicDrag = 0.267;
        SupersonicDrag = 0.352;
        WarheadMass = 13;
        FuseRadius = 0.5;
        Guidance = GuidanceType.BeamRiding;
        BaseHitChance = 50;
        MaxG = 10;
        MaxLaunchG = 2;
        LockTime = 1;
        Reliability = 55;
        GimbalLimit = 20;
        SeekerSlewRate = 0.3;
        MinRange = 2000;
        MaxRange = 7000;
        Eccm = 10;
        BurnTime = 2.32;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.17, 0.0);
        // Has to be stated again because this class derives from MissileDefinition and not from
        // MissileAa1, so nothing set there carries over.
        RailLaunched = true;
        MaxMach = 2.7;
        Finalize();
    }
}

/// <summary>
/// Uses AIM-7M shape and motor numbers with a Mass of only 93, so Length and Diameter describe the
/// borrowed airframe and should not be read as measurements of this missile.
/// </summary>
public class MissileAa2C : MissileDefinition
{
    public MissileAa2C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-2C";
        DisplayName = "R-3R 'AA-2 Atoll-C'";
        Mass = 93;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 11;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 60;
        MaxG = 14;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 60;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        // Shortest minimum range in this group, paired with a MaxRange of 8000, which gives a
        // launch window 7600 wide.
        MinRange = 400;
        MaxRange = 8000;
        Eccm = 30;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        // Sets this apart from the other entries based on AIM-7M, which is why no IgnitionDelay is
        // assigned above.
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Shares airframe, Mass 265 and range floor with MissileAa3C, so a change to the common numbers
/// belongs in both constructors.
/// </summary>
public class MissileAa3A : MissileDefinition
{
    public MissileAa3A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-3A";
        DisplayName = "R-8MR 'AA-3 Anab-A'";
        Mass = 265;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 40;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 50;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 65;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 19000;
        Eccm = 20;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Over MissileAa3A it gains 20 points of BaseHitChance, 10 of Reliability and 10 of Eccm, and
/// MaxRange grows from 19000 to 23000. GimbalLimit stays at 30.
/// </summary>
public class MissileAa3C : MissileDefinition
{
    public MissileAa3C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-3C";
        DisplayName = "R-98MR 'AA-3 Anab-C'";
        Mass = 265;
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
        Reliability = 75;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 23000;
        Eccm = 30;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Heavy and fast, with Mass 461 and MaxMach 4.5, yet it keeps the same MotorAccel of 20 as the
/// lighter entries because the motor block is copied unchanged.
/// </summary>
public class MissileAa6A : MissileDefinition
{
    public MissileAa6A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-6A";
        DisplayName = "R-40R 'AA-6 Acrid-A'";
        Mass = 461;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 38;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 65;
        GimbalLimit = 40;
        SeekerSlewRate = 0.5;
        MinRange = 2500;
        MaxRange = 40000;
        Eccm = 40;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 4.5;
        Finalize();
    }
}

/// <summary>
/// Widens the launch window of MissileAa6A at both ends: MinRange falls from 2500 to 1500 and
/// MaxRange rises from 40000 to 60000. WarheadMass goes from 38 to 55.
/// </summary>
public class MissileAa6C : MissileDefinition
{
    public MissileAa6C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-6C";
        DisplayName = "R-40RD 'AA-6 Acrid-C'";
        // Points at the Key of MissileAa6A, so both variants use one model name; renaming that key
        // means updating this string.
        ModelName = "AA-6A";
        Mass = 471;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 55;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 60000;
        Eccm = 60;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 4.5;
        Finalize();
    }
}

/// <summary>
/// Baseline for the AA-7 pair, with a narrower GimbalLimit of 40 and a MinRange of 2000 that keeps
/// it out of close engagements.
/// </summary>
public class MissileAa7A : MissileDefinition
{
    public MissileAa7A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-7A";
        DisplayName = "R-23R 'AA-7 Apex-A'";
        Mass = 223;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 25;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 60;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 65;
        GimbalLimit = 40;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 35000;
        Eccm = 50;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// The main gain over MissileAa7A is at short range, where MinRange drops from 2000 to 500;
/// MaxRange rises only from 35000 to 40000. Scores for hit chance, reliability and Eccm each go up
/// by 10.
/// </summary>
public class MissileAa7C : MissileDefinition
{
    public MissileAa7C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "AA-7C";
        DisplayName = "R-24R 'AA-7 Apex-C'";
        Mass = 250;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 35;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 40000;
        Eccm = 60;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 3;
        Finalize();
    }
}
