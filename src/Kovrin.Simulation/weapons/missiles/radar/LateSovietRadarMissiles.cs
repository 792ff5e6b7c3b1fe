/*
 * Sets up the AA-9, AA-10, AA-12 and AA-13 missiles by assigning stats in constructors. Full
 * entries derive from MissileDefinition and finish with Finalize; the two RVV export names derive
 * from a finished AA-12 class and only swap names after the base constructor has run. AA-10A is
 * the reference for the semi-active inertial missiles, and AIM-120B supplies the airframe and
 * motor numbers of the active-radar ones. All of them end up with midcourse guidance on, whether
 * set directly or inherited. Editing an AA-12 or AA-12B stat thus also changes the RVV class built
 * on it.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Takes its shape and motor from AA-10A but carries a Mass of 490 against 253, so the heavier
/// missile shows in Mass and MaxRange and not in Length or BurnTime.
/// </summary>
public class MissileAa9 : MissileDefinition
{
    public MissileAa9()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10A".
        Key = "AA-9";
        DisplayName = "R-33 'AA-9 Amos'";
        ModelName = "AA-9";
        // Assigned only for AA-9, AA-9B and AA-13; the remaining missiles here keep the class that
        // MissileDefinition gives them. A new long-range entry has to set it explicitly.
        HudClass = HudWeaponClass.LongRange;
        Mass = 490;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 47.5;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadarInertial;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 75;
        GimbalLimit = 55;
        SeekerSlewRate = 0.6;
        MinRange = 1000;
        MaxRange = 130000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        SustainTime = 10;
        MaxMach = 4.6;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Active-radar counterpart of MissileAa9. Because the guidance differs, its estimates come from
/// AIM-120B, so Length is 3.66 instead of 4.08 although both use the "AA-9" model and the same
/// Mass.
/// </summary>
public class MissileAa9B : MissileDefinition
{
    public MissileAa9B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AA-9B";
        DisplayName = "R-33S 'AA-9 Amos'";
        ModelName = "AA-9";
        HudClass = HudWeaponClass.LongRange;
        Mass = 490;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 47.5;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 90;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 75;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        // Extends the 130000 of MissileAa9 by 30000, while MaxMach stays at 4.6.
        MaxRange = 160000;
        Eccm = 80;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        MaxMach = 4.6;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Reference for MissileAa9, MissileAa10C and MissilePl11A, which copy its size, drag, seeker
/// timing and motor as literals. A change here stays in this class until it is repeated in those
/// three.
/// </summary>
public class MissileAa10A : MissileDefinition
{
    public MissileAa10A()
    {
        Key = "AA-10A";
        DisplayName = "R-27R 'AA-10 Alamo-A'";
        Mass = 253;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 39;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadarInertial;
        BaseHitChance = 80;
        MaxG = 20;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.6;
        MinRange = 600;
        MaxRange = 73000;
        // A literal that the copies do not take over; they leave the flight time to
        // MissileDefinition. Changing MaxRange does not update it.
        MaxFlightTime = 91.3;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 3.8;
        MotorAccel = 30;
        // Slightly less than half of the 4.08 Length, which is 2.04, so the exhaust point sits
        // just inside the tail end of that length.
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
/// Shares nearly everything with MissileAa10A; Mass goes from 253 to 350, MaxRange from 73000 to
/// 117000 and MinRange from 600 to 700.
/// </summary>
public class MissileAa10C : MissileDefinition
{
    public MissileAa10C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AA-10A".
        Key = "AA-10C";
        DisplayName = "R-27RE 'AA-10 Alamo-C'";
        Mass = 350;
        Diameter = 0.23;
        Length = 4.08;
        SubsonicDrag = 0.689;
        SupersonicDrag = 0.649;
        WarheadMass = 39;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadarInertial;
        BaseHitChance = 80;
        MaxG = 20;
        MaxLaunchG = 7;
        LockTime = 0.3;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.6;
        MinRange = 700;
        MaxRange = 117000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 3.8;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -2.026, 0.0);
        SustainTime = 10;
        MaxMach = 4.5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Base class of MissileAa12V_Ae, which takes over these stats unchanged. MissileAa12B and
/// MissileAa12C repeat their own lists and are not affected by edits here.
/// </summary>
public class MissileAa12 : MissileDefinition
{
    public MissileAa12()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AA-12";
        DisplayName = "R-77 'AA-12 Adder'";
        Mass = 175;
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
        MinRange = 500;
        MaxRange = 50000;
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
/// Identical in performance to MissileAa12, with a different key and display name for the same
/// missile.
/// </summary>
public class MissileAa12V_Ae : MissileAa12
{
    public MissileAa12V_Ae()
    {
        // Finalize has already run in the MissileAa12 constructor, at a time when Key was "AA-12".
        // Only names are replaced here, and calling order matters if a stat is ever added.
        Key = "AA-12V_AE";
        DisplayName = "RVV-AE 'AA-12 Adder'";
        ModelName = "AA-12";
    }
}

/// <summary>
/// Over MissileAa12 it adds 30000 of MaxRange, 10 points each of BaseHitChance and Eccm, and 5 of
/// GimbalLimit, for 15 more Mass. MissileAa12V_Sd inherits these values.
/// </summary>
public class MissileAa12B : MissileDefinition
{
    public MissileAa12B()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AA-12B";
        DisplayName = "R-77-1 'AA-12 Adder'";
        ModelName = "AA-12";
        Mass = 190;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 90;
        MaxG = 35;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 55;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 80000;
        Eccm = 90;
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
/// Follows MissileAa12B and not MissileAa12, so its MaxRange is 80000 where the RVV-AE has 50000.
/// </summary>
public class MissileAa12V_Sd : MissileAa12B
{
    public MissileAa12V_Sd()
    {
        Key = "AA-12V_SD";
        DisplayName = "RVV-SD 'AA-12 Adder'";
        // The base constructor has already set this same string, so the line keeps the model fixed
        // even if MissileAa12B is later given another one.
        ModelName = "AA-12";
    }
}

/// <summary>
/// Top of the AA-12 steps, with MaxRange 110000 and Reliability 98. WarheadMass jumps to 39 from
/// the 22 of the other two, while Mass stays at the 190 of the B variant.
/// </summary>
public class MissileAa12C : MissileDefinition
{
    public MissileAa12C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AA-12C";
        DisplayName = "K-77M";
        // Differs from both the Key "AA-12C" and the "AA-12" model of its relatives, so the model
        // name cannot be worked out from the key.
        ModelName = "AA-12M";
        Mass = 190;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 39;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 100;
        MaxG = 35;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 110000;
        Eccm = 90;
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
/// Heaviest and fastest missile here, with Mass 600 and MaxMach 6, but limited to MaxG 15 like the
/// AA-9 pair, against 35 for the AA-12 variants.
/// </summary>
public class MissileAa13 : MissileDefinition
{
    public MissileAa13()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AA-13";
        DisplayName = "R-37M 'AA-13 Arrow'";
        ModelName = "AA-13";
        HudClass = HudWeaponClass.LongRange;
        Mass = 600;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 60;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        // Above 100, so a reader of this value has to allow for a base chance beyond a full
        // percentage.
        BaseHitChance = 110;
        MaxG = 15;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 75;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 600;
        MaxRange = 150000;
        Eccm = 90;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        MaxMach = 6;
        MidcourseGuidance = true;
        Finalize();
    }
}
