/*
 * Defines the AA-1 to AA-7 infrared missiles as data, each constructor assigning fields inherited
 * from MissileDefinition and finishing with Finalize. The entries fall into two groups by the
 * source of their estimates: AA-1C, AA-2 and AA-2D use figures from small rail-launched AIM-9
 * types, while AA-3, AA-6 and AA-7 share one block from AA-10B. Within a group the borrowed
 * numbers are repeated literals, so missiles of quite different mass have the same size, drag and
 * motor. Finalize comes after the assignments because it can only work on values already set.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Has the lowest MaxG (10) and Reliability (55) of the missiles here. Drag and motor are the
/// AIM-9J figures, so its poor handling comes from those limits and not from the motor.
/// </summary>
public class MissileAa1C : MissileDefinition
{
    public MissileAa1C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AA-1C";
        DisplayName = "R-55 'AA-1 Alkali'";
        Mass = 82.7;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 13;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 10;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 55;
        GimbalLimit = 30;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 15000;
        Eccm = 20;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.7;
        Finalize();
    }
}

/// <summary>
/// Uses the AIM-9B block together with InfraredRearEarly guidance and a MaxLaunchG of 2. MissilePl2
/// repeats these figures with a larger MinRange, so check it when changing this entry.
/// </summary>
public class MissileAa2 : MissileDefinition
{
    public MissileAa2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9B".
        Key = "AA-2";
        DisplayName = "R-3S 'AA-2 Atoll-A'";
        // Equal to the key, and also the name that PL-2 and PL-2B assign as their ModelName.
        // Renaming it here alone would leave those two on the old name.
        ModelName = "AA-2";
        Mass = 75.3;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.677;
        SupersonicDrag = 2.31;
        WarheadMass = 9.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRearEarly;
        BaseHitChance = 50;
        MaxG = 11;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 600;
        MaxRange = 4800;
        Eccm = 0;
        BurnTime = 2.2;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Takes the AIM-9J block instead of the AIM-9B one used by AA-2. MaxG doubles from 11 to 22,
/// MaxLaunchG goes from 2 to 7 and MaxRange from 4800 to 15000.
/// </summary>
public class MissileAa2D : MissileDefinition
{
    public MissileAa2D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "AA-2D";
        DisplayName = "R-13M 'AA-2 Atoll-D'";
        Mass = 90;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 11.3;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 22;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 30;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 15000;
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
/// First of six entries with the AA-10B block: Diameter 0.23, Length 4.08, FuseRadius 2, LockTime
/// 0.3 and the same motor. To correct a borrowed figure, change it in AA-3B, AA-3D, AA-6B, AA-6D,
/// AA-7B and AA-7D.
/// </summary>
public class MissileAa3B : MissileDefinition
{
    public MissileAa3B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-3B";
        DisplayName = "R-8MT 'AA-3 Anab-B'";
        Mass = 285;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        // Slightly below the subsonic value (0.649 against 0.689), the reverse of the AIM-9 based
        // entries, where supersonic drag is the higher one. The order belongs to this block, so do
        // not swap the pair.
        SupersonicDrag = 0.649;
        WarheadMass = 40;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 60;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 14000;
        Eccm = 20;
        // The AA-10B based entries wait before the motor starts and do not assign RailLaunched,
        // whereas the AIM-9 based entries above set RailLaunched to true and no delay.
        IgnitionDelay = 0.3;
        BurnTime = 3.8;
        MotorAccel = 30;
        // Close to half the body length again: 4.08 / 2 = 2.04, entered as 2.026.
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Same airframe, warhead and MaxG as AA-3B. MaxRange rises from 14000 to 23000, GimbalLimit from
/// 25 to 35, and BaseHitChance, Reliability and Eccm by 10 each.
/// </summary>
public class MissileAa3D : MissileDefinition
{
    public MissileAa3D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-3D";
        DisplayName = "R-98MT 'AA-3 Anab-D'";
        Mass = 285;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 40;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 80;
        GimbalLimit = 35;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 23000;
        Eccm = 30;
        IgnitionDelay = 0.3;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Mass is 450 against 285 for AA-3B, yet MotorAccel is the same 30. Acceleration is given directly
/// here, so a change to Mass does not alter that number; what sets this missile apart is MaxMach 4
/// and MaxRange 30000.
/// </summary>
public class MissileAa6B : MissileDefinition
{
    public MissileAa6B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-6B";
        DisplayName = "R-40T 'AA-6 Acrid-B'";
        Mass = 450;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 38;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 2500;
        MaxRange = 30000;
        Eccm = 40;
        IgnitionDelay = 0.3;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        MaxMach = 4;
        Finalize();
    }
}

/// <summary>
/// Reuses the "AA-6B" ModelName but has its own heavier Mass and WarheadMass (55 against 38).
/// MinRange drops from 2500 to 1500 while MaxRange grows from 30000 to 40000, so the launch window
/// widens at both ends.
/// </summary>
public class MissileAa6D : MissileDefinition
{
    public MissileAa6D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-6D";
        DisplayName = "R-40TD 'AA-6 Acrid-D'";
        ModelName = "AA-6B";
        Mass = 471;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 55;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 75;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 40000;
        Eccm = 60;
        IgnitionDelay = 0.3;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        MaxMach = 4;
        Finalize();
    }
}

/// <summary>
/// Lightest of the AA-10B based entries, with a Mass of 215 and the narrowest GimbalLimit (20).
/// MaxRange is 15000, half that of AA-6B.
/// </summary>
public class MissileAa7B : MissileDefinition
{
    public MissileAa7B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-7B";
        DisplayName = "R-23T 'AA-7 Apex-B'";
        Mass = 215;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 25;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 65;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 15000;
        Eccm = 40;
        IgnitionDelay = 0.3;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        // AA-7B and AA-7D are the entries here that assign a sustain time. With the ignition delay
        // and burn it adds up to 0.3 + 3.8 + 9.5 = 13.6.
        SustainTime = 9.5;
        MaxMach = 3;
        Finalize();
    }
}

/// <summary>
/// Improves on AA-7B mostly at close range and in the seeker: MinRange falls from 2000 to 500 and
/// GimbalLimit rises from 20 to 30. Mass and WarheadMass each go up, to 235 and 35.
/// </summary>
public class MissileAa7D : MissileDefinition
{
    public MissileAa7D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10B".
        Key = "AA-7D";
        DisplayName = "R-24T 'AA-7 Apex-D'";
        Mass = 235;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 35;
        FuseRadius = 2;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 75;
        GimbalLimit = 30;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 19000;
        Eccm = 50;
        IgnitionDelay = 0.3;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        // Longer than the 9.5 of AA-7B with the same delay and burn, giving 0.3 + 3.8 + 10.8 =
        // 14.9 in total.
        SustainTime = 10.8;
        MaxMach = 3;
        Finalize();
    }
}
