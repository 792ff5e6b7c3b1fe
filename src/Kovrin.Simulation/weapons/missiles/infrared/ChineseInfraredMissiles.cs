/*
 * Defines the PL family of infrared missiles as plain data: constructors fill in fields inherited
 * from MissileDefinition, and there is no other behaviour here. Most entries assign their own
 * figures and end with Finalize, which has to stay last so that it runs on the completed set. PL-7
 * and PL-8 instead inherit a finished missile and replace just its names. Figures borrowed from
 * another missile are copied as literals, so editing that missile does not change the entries
 * based on it.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Carries the same figures as MissileAa2 except for MinRange, which is 1500 here and 600 there.
/// The two classes share no code, so a change meant for both has to be made twice.
/// </summary>
public class MissilePl2 : MissileDefinition
{
    public MissilePl2()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9B".
        Key = "PL-2";
        DisplayName = "PL-2";
        // Names "AA-2" rather than this missile's own key, so PL-2, PL-2B and MissileAa2 all carry
        // one ModelName. Changing the string in one class leaves the others behind.
        ModelName = "AA-2";
        Mass = 75.3;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.677;
        // Supersonic drag is about 3.4 times the subsonic figure (2.31 / 0.677), against about 1.2
        // times in the AIM-9J based entries (0.789 / 0.664). Replace the two drag values as a
        // pair.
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
        MinRange = 1500;
        MaxRange = 4800;
        Eccm = 0;
        BurnTime = 2.2;
        MotorAccel = 22;
        // The offset lies on the negative Y axis at about half the body length: 2.83 / 2 = 1.415,
        // entered as 1.41. It is a literal, so a new Length does not move it.
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        // This is a method of the missile base class, not the garbage collector's finalizer, which
        // C# does not let code call directly. A field assigned below this call would still hold
        // its earlier value while the call runs.
        Finalize();
    }
}

/// <summary>
/// Keeps the AIM-9B block of PL-2 but is lighter and has MaxG 14 instead of 11, MaxRange 7600
/// instead of 4800 and Eccm 10 instead of 0. ModelName is not assigned, so it does not follow PL-2
/// to "AA-2".
/// </summary>
public class MissilePl2A : MissileDefinition
{
    public MissilePl2A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9B".
        Key = "PL-2A";
        DisplayName = "PL-2A";
        Mass = 60;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.677;
        SupersonicDrag = 2.31;
        WarheadMass = 9.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRearEarly;
        BaseHitChance = 50;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 600;
        MaxRange = 7600;
        Eccm = 10;
        BurnTime = 2.2;
        MotorAccel = 22;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Takes the AIM-9J block where PL-2 and PL-2A take the AIM-9B one, so drag, LockTime,
/// SeekerSlewRate and motor change together. Guidance moves from InfraredRearEarly to InfraredRear
/// and MaxLaunchG from 2 to 7, while body size and FuseRadius stay the same.
/// </summary>
public class MissilePl2B : MissileDefinition
{
    public MissilePl2B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "PL-2B";
        DisplayName = "PL-2B";
        ModelName = "AA-2";
        Mass = 76;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 9.5;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 60;
        MaxG = 22;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 600;
        MaxRange = 10000;
        Eccm = 20;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Repeats the AIM-9J block of PL-2B, so the gain over that missile comes from the other fields:
/// MaxG 24 against 22, MaxRange 14000 against 10000 and Eccm 40 against 20.
/// </summary>
public class MissilePl5B : MissileDefinition
{
    public MissilePl5B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "PL-5B";
        DisplayName = "PL-5B";
        Mass = 148;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 6;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 70;
        MaxG = 24;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 75;
        GimbalLimit = 25;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 14000;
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
/// Differs from PL-5B in six figures: BaseHitChance, MaxG, Reliability, GimbalLimit, MaxRange and
/// Eccm. The rest is a second copy that has to be kept in step by hand.
/// </summary>
public class MissilePl5C : MissileDefinition
{
    public MissilePl5C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9J".
        Key = "PL-5C";
        DisplayName = "PL-5C";
        Mass = 148;
        Diameter = 0.127;
        Length = 2.83;
        SubsonicDrag = 0.664;
        SupersonicDrag = 0.789;
        WarheadMass = 6;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredRear;
        BaseHitChance = 80;
        MaxG = 30;
        MaxLaunchG = 7;
        LockTime = 0.4;
        Reliability = 90;
        GimbalLimit = 30;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 16000;
        Eccm = 50;
        BurnTime = 2.14;
        MotorAccel = 24.4;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Uses different source figures from PL-5B and PL-5C, so its size, drag, seeker timing and motor
/// should not be aligned with theirs. It still shows the "PL-5C" ModelName, although its body is
/// shorter, at 2.137 against 2.83.
/// </summary>
public class MissilePl5D : MissileDefinition
{
    public MissilePl5D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-8B".
        Key = "PL-5D";
        DisplayName = "PL-5D";
        ModelName = "PL-5C";
        Mass = 83;
        Diameter = 0.12;
        Length = 2.137;
        SubsonicDrag = 0.536;
        SupersonicDrag = 0.672;
        WarheadMass = 6;
        FuseRadius = 0.5;
        // A separate guidance value between the InfraredRear of PL-5C and the InfraredAllAspect of
        // PL-5E; code that switches on Guidance has to treat it as its own case.
        Guidance = GuidanceType.InfraredLimitedAllAspect;
        BaseHitChance = 80;
        MaxG = 30;
        MaxLaunchG = 9;
        LockTime = 0.12;
        Reliability = 95;
        GimbalLimit = 35;
        SeekerSlewRate = 0.9;
        MinRange = 400;
        MaxRange = 16000;
        Eccm = 60;
        BurnTime = 1.74;
        MotorAccel = 30;
        // Follows the shorter body: 2.137 / 2 is about 1.07, entered as 1.06, where the longer
        // missiles use 1.41.
        ExhaustOffset = new Vector3D(0.0, -1.06, 0.0);
        RailLaunched = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// Matches MissileAim9M in seeker, range and agility figures, but has its own Mass of 83 and
/// WarheadMass of 6, both equal to PL-5D. MaxFlightTime is not copied from that missile.
/// </summary>
public class MissilePl5E : MissileDefinition
{
    public MissilePl5E()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "PL-5E";
        DisplayName = "PL-5E";
        Mass = 83;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 6;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 90;
        MaxG = 35;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 98;
        GimbalLimit = 40;
        SeekerSlewRate = 0.8;
        MinRange = 250;
        MaxRange = 18000;
        Eccm = 70;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2.5;
        Finalize();
    }
}

/// <summary>
/// The MissileR550 constructor runs before this body, so its figures are already in place and the
/// three names below overwrite its own. Any change to MissileR550 therefore reaches PL-7 as well.
/// </summary>
public class MissilePl7 : MissileR550
{
    public MissilePl7()
    {
        Key = "PL-7";
        DisplayName = "PL-7";
        ModelName = "PL-7";
    }
}

/// <summary>
/// Built like PL-7, on top of MissilePython3. PL-8A and PL-8B share the "PL-8" ModelName but not
/// this base class, so changes to MissilePython3 reach PL-8 and not them.
/// </summary>
public class MissilePl8 : MissilePython3
{
    public MissilePl8()
    {
        Key = "PL-8";
        DisplayName = "PL-8";
        ModelName = "PL-8";
    }
}

/// <summary>
/// Has the AIM-9M block with MaxMach raised to 3.5. Unlike MissileAim9M it does not assign
/// Smokeless.
/// </summary>
public class MissilePl8A : MissileDefinition
{
    public MissilePl8A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "PL-8A";
        DisplayName = "PL-8A";
        ModelName = "PL-8";
        Mass = 115;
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
        GimbalLimit = 45;
        SeekerSlewRate = 0.8;
        MinRange = 400;
        MaxRange = 18000;
        Eccm = 80;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3.5;
        Finalize();
    }
}

/// <summary>
/// Improves on PL-8A in five figures: BaseHitChance 100 against 90, Reliability 98 against 96,
/// GimbalLimit 50 against 45, MaxRange 20000 against 18000 and Eccm 90 against 80.
/// </summary>
public class MissilePl8B : MissileDefinition
{
    public MissilePl8B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-9M".
        Key = "PL-8B";
        DisplayName = "PL-8B";
        ModelName = "PL-8";
        Mass = 115;
        Diameter = 0.127;
        Length = 2.85;
        SubsonicDrag = 0.713;
        SupersonicDrag = 0.834;
        WarheadMass = 11;
        FuseRadius = 0.5;
        Guidance = GuidanceType.InfraredAllAspect;
        BaseHitChance = 100;
        MaxG = 35;
        MaxLaunchG = 9;
        LockTime = 0.18;
        Reliability = 98;
        GimbalLimit = 50;
        SeekerSlewRate = 0.8;
        MinRange = 400;
        MaxRange = 20000;
        Eccm = 90;
        BurnTime = 2.1;
        MotorAccel = 25;
        ExhaustOffset = new Vector3D(0.0, -1.41, 0.0);
        RailLaunched = true;
        MaxMach = 3.5;
        Finalize();
    }
}

/// <summary>
/// Built from the same block as MissileAim9X. It differs in Mass, MaxG (60 against 50), MaxRange
/// (25000 against 40000) and MaxMach (3 against 2.5).
/// </summary>
public class MissilePl10 : MissileDefinition
{
    public MissilePl10()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "IRIS_T".
        Key = "PL-10";
        DisplayName = "PL-10";
        Mass = 89;
        Diameter = 0.127;
        Length = 2.936;
        SubsonicDrag = 0.864;
        SupersonicDrag = 0.935;
        WarheadMass = 9.4;
        FuseRadius = 1;
        Guidance = GuidanceType.InfraredAllAspect;
        // Goes above 100, so this field is not limited to a 0 to 100 percentage when it is
        // assigned. Code that reads it has to expect such values.
        BaseHitChance = 110;
        MaxG = 60;
        MaxLaunchG = 9;
        LockTime = 0.14;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 1.1;
        MinRange = 250;
        MaxRange = 25000;
        Eccm = 90;
        BurnTime = 2.26;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.468, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 3;
        // Among the entries here that assign their own figures, this is the one that turns
        // midcourse guidance on.
        MidcourseGuidance = true;
        Finalize();
    }
}
