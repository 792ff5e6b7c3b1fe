/*
 * Defines two families of active-radar missiles as data, with one constructor per variant that
 * assigns members inherited from MissileDefinition and finishes with Finalize(). MissileAim120B is
 * the reference: the other five classes repeat its size, drag, fuse, seeker timing and motor
 * figures as literals. No class derives from another one here, so a correction to the reference
 * must be repeated in each of the five. Within a family, variants differ mostly in hit chance,
 * reliability, range and Eccm.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Mass is 450 against 157 for the reference missile, yet Diameter, Length, drag and motor figures
/// are identical. The difference in reach is carried by MaxRange, MaxMach and Mass, not by the
/// motor.
/// </summary>
public class MissileAim54A : MissileDefinition
{
    public MissileAim54A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AIM-54A";
        DisplayName = "AIM-54A Phoenix";
        // Set in the two AIM-54 classes; the AIM-120 classes leave HudClass to the base class. A
        // new variant that belongs in the long-range group has to assign it explicitly.
        HudClass = HudWeaponClass.LongRange;
        Mass = 450;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 61;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 80;
        MaxG = 12;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 70;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        // Far above the 500 used by the AIM-120 classes, so a target at 2000 lies inside their
        // range limits but below the minimum here.
        MinRange = 3700;
        MaxRange = 135000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        MaxMach = 4.8;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Relative to MissileAim54A, BaseHitChance goes from 80 to 90, Reliability from 70 to 90, Eccm
/// from 70 to 90, MaxRange from 135000 to 150000 and MaxMach from 4.8 to 5.
/// </summary>
public class MissileAim54C : MissileDefinition
{
    public MissileAim54C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AIM-54C";
        DisplayName = "AIM-54C Phoenix";
        // Points at the Key of MissileAim54A, so both variants share one model name. Update this
        // string if that Key is renamed.
        ModelName = "AIM-54A";
        HudClass = HudWeaponClass.LongRange;
        Mass = 462;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 61;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 90;
        MaxG = 12;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 90;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 3700;
        MaxRange = 150000;
        Eccm = 90;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        MaxMach = 5;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// The Key is also the ModelName of MissileAim120B. The dependence runs both ways, as this class
/// copies its estimated figures from there.
/// </summary>
public class MissileAim120A : MissileDefinition
{
    public MissileAim120A()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AIM-120A";
        DisplayName = "AIM-120A AMRAAM";
        Mass = 157;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22.7;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 80;
        MaxG = 20;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 95;
        GimbalLimit = 50;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 55000;
        Eccm = 70;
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

/// <summary>
/// Edits to size, drag, fuse, seeker timing or motor here call for the same edit in MissileAim54A,
/// MissileAim54C, MissileAim120A, MissileAim120C and MissileAim120D.
/// </summary>
public class MissileAim120B : MissileDefinition
{
    public MissileAim120B()
    {
        Key = "AIM-120B";
        DisplayName = "AIM-120B AMRAAM";
        ModelName = "AIM-120A";
        Mass = 157;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 22.7;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 90;
        MaxG = 25;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 97;
        GimbalLimit = 55;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 55000;
        // Assigned in this class alone among the radar missiles here; the others take
        // MaxFlightTime from the base class even though they copy the motor figures.
        MaxFlightTime = 92.9;
        Eccm = 80;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        RailLaunched = false;
        Smokeless = true;
        MaxMach = 4;
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Does not set ModelName, unlike MissileAim120B, and MissileAim120D refers to this Key for its own
/// model. WarheadMass drops from 22.7 to 18, while MaxG rises to 30 and MaxRange to 70000.
/// </summary>
public class MissileAim120C : MissileDefinition
{
    public MissileAim120C()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AIM-120C";
        DisplayName = "AIM-120C AMRAAM";
        Mass = 157;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 18;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 100;
        MaxG = 30;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 70000;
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

/// <summary>
/// Apart from its labels, this differs from MissileAim120C in two figures: BaseHitChance is 110
/// instead of 100, and MaxRange is 120000 instead of 70000.
/// </summary>
public class MissileAim120D : MissileDefinition
{
    public MissileAim120D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "AIM-120D";
        DisplayName = "AIM-120D AMRAAM";
        ModelName = "AIM-120C";
        Mass = 157;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 18;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 110;
        MaxG = 30;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 500;
        MaxRange = 120000;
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
