/*
 * Holds the figures for the Hawk, Patriot and Crotale missiles, one MissileDefinition subclass per
 * variant. Creating an object runs a constructor that assigns names, body, guidance, range and
 * motor values to inherited members, then calls Finalize once they are in place. No class builds
 * on another, so values common to a family are repeated and must be edited in each class. All of
 * them use SemiActiveRadar and the same size, drag, fuse and motor numbers, which leaves mass,
 * warhead, hit chance, agility, range, Eccm and speed to separate them.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Weakest of the MIM-23 classes in hit chance, MaxG, gimbal, range and Eccm. It does not assign
/// ModelName, which therefore keeps the base class value.
/// </summary>
public class MissileMim23A : MissileDefinition
{
    public MissileMim23A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-23A";
        DisplayName = "MIM-23A Hawk";
        Mass = 584;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 54;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 60;
        MaxG = 12;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 40;
        SeekerSlewRate = 0.5;
        MinRange = 2000;
        MaxRange = 25000;
        Eccm = 50;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.4;
        // Must follow the assignments above, since it takes no arguments and can see this
        // variant's figures only through the members already set.
        Finalize();
    }
}

/// <summary>
/// Changes the airframe figures as well as the seeker ones: mass goes from 584 to 638 and the
/// warhead from 54 to 75. The later MIM-23 classes keep both numbers, so from here on they differ
/// only in performance.
/// </summary>
public class MissileMim23B : MissileDefinition
{
    public MissileMim23B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-23B";
        DisplayName = "MIM-23B I-Hawk";
        // Refers to the key of MissileMim23A, not to this missile's own. The later MIM-23 classes
        // carry the same string, so a rename has to cover them together.
        ModelName = "MIM-23A";
        Mass = 638;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 75;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 60;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 35000;
        Eccm = 60;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.4;
        Finalize();
    }
}

/// <summary>
/// Raises GimbalLimit from 60 to 80, where it stays for the rest of the MIM-23 classes, and
/// MaxRange from 35000 to 40000. MissileMim104F repeats this block of numbers.
/// </summary>
public class MissileMim23C : MissileDefinition
{
    public MissileMim23C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-23C";
        DisplayName = "MIM-23C I-Hawk";
        ModelName = "MIM-23A";
        Mass = 638;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 75;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 16;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 40000;
        Eccm = 70;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.4;
        Finalize();
    }
}

/// <summary>
/// Separated from MissileMim23C by two figures only: BaseHitChance goes from 80 to 85 and Eccm from
/// 70 to 80. Range, MaxG and speed are equal.
/// </summary>
public class MissileMim23E : MissileDefinition
{
    public MissileMim23E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-23E";
        DisplayName = "MIM-23E I-Hawk";
        ModelName = "MIM-23A";
        Mass = 638;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 75;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 85;
        MaxG = 16;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 40000;
        Eccm = 80;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.4;
        Finalize();
    }
}

/// <summary>
/// Keeps the hit chance, range and Eccm of MissileMim23E. The change is in flight: MaxG jumps from
/// 16 to 24, and MaxMach moves from 2.4 to 2.5.
/// </summary>
public class MissileMim23G : MissileDefinition
{
    public MissileMim23G()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-23G";
        DisplayName = "MIM-23G I-Hawk";
        ModelName = "MIM-23A";
        Mass = 638;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 75;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 85;
        MaxG = 24;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 40000;
        Eccm = 80;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Highest MIM-23 figures for hit chance (90), range (45000) and Eccm (90). MaxG and MaxMach are
/// the same as in MissileMim23G.
/// </summary>
public class MissileMim23K : MissileDefinition
{
    public MissileMim23K()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-23K";
        DisplayName = "MIM-23K Hawk XXI";
        ModelName = "MIM-23A";
        Mass = 638;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 75;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 90;
        MaxG = 24;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 45000;
        Eccm = 90;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Equals MissileMim23C in every number, from the mass of 638 to the MaxMach of 2.4; only Key,
/// DisplayName and ModelName differ. The two classes are not linked, so retuning the Hawk leaves
/// this one as it is.
/// </summary>
public class MissileMim104F : MissileDefinition
{
    public MissileMim104F()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "MIM-104F";
        DisplayName = "MIM-104F Patriot";
        // Names a model of its own, shorter than the Key by the final letter, so it is not one of
        // the classes that borrow the "MIM-23A" model.
        ModelName = "MIM-104";
        Mass = 638;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 75;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 16;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 40000;
        Eccm = 70;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.4;
        Finalize();
    }
}

/// <summary>
/// Short-range entry, with a band of 500 to 11000. Mass (84) and warhead (15) are its own, while
/// Length and Diameter remain the SA-2B estimates and say nothing about the size of this missile.
/// </summary>
public class MissileCrotale : MissileDefinition
{
    public MissileCrotale()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "Crotale";
        DisplayName = "Crotale";
        // Same text as the Key, yet written out, unlike in MissileMim23A, where the name is left
        // unset. MissileCrotaleNG uses this string too, so both show the same model name.
        ModelName = "Crotale";
        Mass = 84;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 15;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 16;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 11000;
        Eccm = 70;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 2.3;
        Finalize();
    }
}

/// <summary>
/// Keeps the hit chance, gimbal and range band of MissileCrotale. It is lighter (76 against 84)
/// with a smaller warhead (13 against 15), and it gains in MaxG, Eccm and MaxMach, the last going
/// from 2.3 to 4.
/// </summary>
public class MissileCrotaleNG : MissileDefinition
{
    public MissileCrotaleNG()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "SA-2B".
        Key = "CrotaleNG";
        DisplayName = "Crotale NG";
        ModelName = "Crotale";
        Mass = 76;
        Diameter = 0.476;
        Length = 10.8;
        SubsonicDrag = 0.679;
        SupersonicDrag = 0.614;
        WarheadMass = 13;
        FuseRadius = 25;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        // More than twice the 16 of MissileCrotale and the highest MaxG in this group; the next is
        // 24, in MissileMim23G and MissileMim23K. MaxLaunchG stays at 1 regardless, so the two
        // limits do not scale together.
        MaxG = 35;
        MaxLaunchG = 1;
        LockTime = 4.5;
        Reliability = 70;
        GimbalLimit = 80;
        SeekerSlewRate = 0.5;
        MinRange = 500;
        MaxRange = 11000;
        Eccm = 90;
        BurnTime = 5;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -6.59, 0.0);
        SustainTime = 20;
        MaxMach = 4;
        Finalize();
    }
}
