/*
 * Defines the AIM-4D and the earlier AIM-9 infrared missiles as data, with one class per variant
 * and all the work done in its constructor. A constructor assigns the fields inherited from
 * MissileDefinition and then calls Finalize, which must follow the assignments because it runs on
 * whatever has been set by then. AIM-9B is described in its own right and serves as a source of
 * figures for other missiles, while the remaining classes repeat the AIM-9J block. Those figures
 * are copied literals with no link to the source class, so a correction has to be repeated in each
 * copy.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Combines the AIM-9J block with a heavier WarheadMass of 18, a MinRange of 1500 and a MaxMach of
/// 3. Body size and exhaust offset belong to the borrowed block, so they do not describe this
/// missile separately.
/// </summary>
public class MissileAim4D : MissileDefinition
{
    public MissileAim4D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-4D";
        DisplayName = "AIM-4D Falcon";
        Mass = 66;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 18;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 14;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 1500;
        MaxRange = 9600;
        Eccm = 20;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Source of the size, drag, fuse, seeker timing and motor figures repeated in PL-2, PL-2A and
/// AA-2. Changing them here leaves those three as they are, so decide for each whether it should
/// follow.
/// </summary>
public class MissileAim9B : MissileDefinition
{
    public MissileAim9B()
    {
        Key = "AIM-9B";
        DisplayName = "AIM-9B Sidewinder";
        Mass = 71.22;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.677;
        SupersonicDrag = 2.31;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        // InfraredRearEarly goes with the weakest seeker settings in this group: LockTime 0.5,
        // SeekerSlewRate 0.5 and Eccm 0. The AIM-9J based entries use InfraredRear with 0.4 and
        // 0.7.
        Guidance = GuidanceType.InfraredRearEarly;
        BaseHitChance = 50;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 600;
        MaxRange = 4800;
        // Assigned explicitly here, while the entries that borrow from this missile leave
        // MaxFlightTime to the base class. Their flight time therefore does not follow an edit to
        // this number.
        MaxFlightTime = 13.1;
        Eccm = 0;
        // The zero and false assignments in this constructor state that there is no ignition
        // delay, sustain phase, smokeless motor or midcourse guidance, so the entry does not
        // depend on base class defaults for them.
        IgnitionDelay = 0;
        BurnTime = 2.2;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        SustainTime = 0;
        RailLaunched = true;
        Smokeless = false;
        // Belongs to this missile alone: PL-2, PL-2A and AA-2 reuse its drag and motor figures but
        // set MaxMach to 2.5.
        MaxMach = 2.3;
        MidcourseGuidance = false;
        Finalize();
    }
}

/// <summary>
/// Starting point for AIM-9G and AIM-9H, which name it as their ModelName and repeat its
/// WarheadMass of 10.2. They do not inherit from it, so edits here stop at this class.
/// </summary>
public class MissileAim9D : MissileDefinition
{
    public MissileAim9D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9D";
        DisplayName = "AIM-9D Sidewinder";
        Mass = 89.36;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 10.2;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 60;
        MaxG = 24;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 14000;
        Eccm = 30;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Lighter than AIM-9D, with a smaller warhead (4.5 against 10.2) and a shorter MaxRange (8000
/// against 14000). GimbalLimit is 20, below the 25 or more of the other AIM-9J based entries in
/// this group.
/// </summary>
public class MissileAim9E : MissileDefinition
{
    public MissileAim9E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9E";
        DisplayName = "AIM-9E Sidewinder";
        Mass = 74.48;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 60;
        MaxG = 18;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 20;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 8000;
        Eccm = 10;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Same body, warhead, agility and range as AIM-9E. Only BaseHitChance (70 against 60), Reliability
/// (80 against 75), GimbalLimit (25 against 20) and Eccm (30 against 10) are raised.
/// </summary>
public class MissileAim9E2 : MissileDefinition
{
    public MissileAim9E2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9E-2";
        DisplayName = "AIM-9E-2 Sidewinder";
        ModelName = "AIM-9E";
        Mass = 74.48;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 18;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 80;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 8000;
        Eccm = 30;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Mixes two sources: ModelName is "AIM-9B", but drag, seeker timing and motor are the AIM-9J
/// figures. MaxG 14 equals that of AIM-9B, and MaxRange is only a little longer, at 5200 against
/// 4800.
/// </summary>
public class MissileAim9F : MissileDefinition
{
    public MissileAim9F()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9F";
        DisplayName = "AIM-9F Sidewinder";
        ModelName = "AIM-9B";
        Mass = 76;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 4.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 60;
        MaxG = 14;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 5200;
        Eccm = 10;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Keeps the Mass, WarheadMass and MaxG of AIM-9D and raises the seeker side: GimbalLimit 30
/// against 25 and Eccm 40 against 30. BaseHitChance, Reliability and MaxRange go up too.
/// </summary>
public class MissileAim9G : MissileDefinition
{
    public MissileAim9G()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9G";
        DisplayName = "AIM-9G Sidewinder";
        ModelName = "AIM-9D";
        Mass = 89.36;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 10.2;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 24;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 80;
        GimbalLimit = 30;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 16000;
        Eccm = 40;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Continues the steps from AIM-9D through AIM-9G: MaxRange goes 14000, 16000, 18000, Eccm 30, 40,
/// 50 and GimbalLimit 25, 30, 35. It also changes what AIM-9G left alone, with MaxG 29 instead of
/// 24 and a lower Mass. Keep that order in mind when rebalancing one of the three.
/// </summary>
public class MissileAim9H : MissileDefinition
{
    public MissileAim9H()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AIM-9H";
        DisplayName = "AIM-9H Sidewinder";
        ModelName = "AIM-9D";
        Mass = 84.5;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 10.2;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 29;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 90;
        GimbalLimit = 35;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 50;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}
