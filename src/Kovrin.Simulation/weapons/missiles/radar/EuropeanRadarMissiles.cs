/*
 * Supplies the stats of the European radar missiles, one independent MissileDefinition subclass
 * for each. Every constructor assigns its literals first and calls Finalize last, and no class
 * here builds on another. Two sets of borrowed numbers run through them: the semi-active missiles
 * use the AIM-7M airframe and motor, and the active-radar ones, Meteor and MICA-EM, use those of
 * AIM-120B. Choosing a guidance type for a new entry here therefore goes together with choosing a
 * matching block of size, drag, seeker and motor values.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Close to a Sparrow in shape and motor, but its scores are those of a later variant:
/// BaseHitChance 80 and Eccm 70 equal MissileAim7M, while MaxRange 30000 equals MissileAim7E4.
/// </summary>
public class MissileAspide : MissileDefinition
{
    public MissileAspide()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "Aspide";
        DisplayName = "Aspide";
        // Reuses the Sparrow model name, which is the Key of MissileAim7E, so this missile has no
        // model name of its own.
        ModelName = "AIM-7E";
        Mass = 230;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 33;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 30000;
        Eccm = 70;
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
/// Has the same Mass, WarheadMass and range limits as MissilePl11, with BaseHitChance and Eccm each
/// 10 points higher. The two are not linked in code, so retuning one leaves the other as it is.
/// </summary>
public class MissileSkyflash : MissileDefinition
{
    public MissileSkyflash()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "Skyflash";
        DisplayName = "Skyflash";
        Mass = 192.8;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 39.5;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 85;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 45000;
        Eccm = 70;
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
/// Longest reach of this group at 180000. The motor times are still the AIM-120B ones, so the extra
/// range is expressed through MaxRange and not through a longer burn or sustain phase.
/// </summary>
public class MissileMeteor : MissileDefinition
{
    public MissileMeteor()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "Meteor";
        DisplayName = "Meteor";
        Mass = 185;
        Diameter = 0.178;
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 10;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        // Exceeds 100, so code that reads BaseHitChance cannot treat it as a percentage that is
        // already capped.
        BaseHitChance = 120;
        MaxG = 45;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 1000;
        MaxRange = 180000;
        Eccm = 90;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        MaxMach = 4;
        // Both active-radar entries here turn this on together with Smokeless, while the
        // semi-active ones assign neither and keep what MissileDefinition provides.
        MidcourseGuidance = true;
        Finalize();
    }
}

/// <summary>
/// Weakest seeker of the group: GimbalLimit 20 and Eccm 10 are the lowest values here, and so is
/// BaseHitChance 45.
/// </summary>
public class MissileR530 : MissileDefinition
{
    public MissileR530()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "R530";
        DisplayName = "R.530";
        // Repeats the Key, not the DisplayName, which contains a dot. Keep the undotted spelling
        // in both strings.
        ModelName = "R530";
        Mass = 192;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 27;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 45;
        MaxG = 12;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 60;
        GimbalLimit = 20;
        SeekerSlewRate = 0.5;
        MinRange = 1500;
        MaxRange = 18000;
        Eccm = 10;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 2.7;
        Finalize();
    }
}

/// <summary>
/// Together with MissileS530D it forms a pair that shares airframe, warhead, MinRange and
/// GimbalLimit, so edits to those belong in both.
/// </summary>
public class MissileS530F : MissileDefinition
{
    public MissileS530F()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "S530F";
        DisplayName = "Super 530F";
        ModelName = "S530F";
        Mass = 245;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 30;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 70;
        MaxG = 15;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 70;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 1000;
        MaxRange = 30000;
        Eccm = 70;
        IgnitionDelay = 0.5;
        BurnTime = 2.61;
        MotorAccel = 20;
        ExhaustOffset = new Vector3D(0.0, -1.83, 0.0);
        SustainTime = 23.5;
        MaxMach = 3.5;
        Finalize();
    }
}

/// <summary>
/// Compared with MissileS530F, MaxG rises from 15 to 18, MaxMach from 3.5 to 4.5 and MaxRange from
/// 30000 to 37000, at a Mass of 270 instead of 245.
/// </summary>
public class MissileS530D : MissileDefinition
{
    public MissileS530D()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-7M".
        Key = "S530D";
        DisplayName = "Super 530D";
        ModelName = "S530D";
        Mass = 270;
        Diameter = 0.2;
        Length = 3.67;
        SubsonicDrag = 0.44;
        SupersonicDrag = 0.615;
        WarheadMass = 30;
        FuseRadius = 2;
        Guidance = GuidanceType.SemiActiveRadar;
        BaseHitChance = 80;
        MaxG = 18;
        MaxLaunchG = 5;
        LockTime = 0.4;
        Reliability = 80;
        GimbalLimit = 45;
        SeekerSlewRate = 0.5;
        MinRange = 1000;
        MaxRange = 37000;
        Eccm = 50;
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
/// Built for agility over reach: MaxG 60 is the highest here and MinRange 400 the lowest, against a
/// MaxRange of 60000, a third of what MissileMeteor has.
/// </summary>
public class MissileMicaEm : MissileDefinition
{
    public MissileMicaEm()
    {
        // Size, drag, fuse, seeker timing and motor are estimates taken from the "AIM-120B".
        Key = "MICA-EM";
        DisplayName = "MICA-EM";
        Mass = 112;
        Diameter = 0.178;
        // Comes from the AIM-120B block like the drag and motor numbers, whereas Mass 112 is this
        // missile's own. Do not derive one from the other.
        Length = 3.66;
        SubsonicDrag = 0.449;
        SupersonicDrag = 0.464;
        WarheadMass = 9.4;
        FuseRadius = 2;
        Guidance = GuidanceType.ActiveRadar;
        BaseHitChance = 100;
        MaxG = 60;
        MaxLaunchG = 7;
        LockTime = 0.2;
        Reliability = 98;
        GimbalLimit = 60;
        SeekerSlewRate = 0.7;
        MinRange = 400;
        MaxRange = 60000;
        Eccm = 90;
        IgnitionDelay = 0.5;
        BurnTime = 4.03;
        MotorAccel = 30;
        ExhaustOffset = new Vector3D(0.0, -1.82, 0.0);
        SustainTime = 11.3;
        Smokeless = true;
        MaxMach = 3.1;
        MidcourseGuidance = true;
        Finalize();
    }
}
