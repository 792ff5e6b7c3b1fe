/*
 * Gives tests a missile definition whose values they set through named optional arguments. The
 * constructor copies the arguments onto the inherited properties and then, unless told otherwise,
 * calls Finalize to complete the definition.
 */
namespace Kovrin.Tests.Weapons;

/// <summary>A definition with the record's defaults and the few values a test changes.</summary>
internal sealed class TestMissile : MissileDefinition
{
    /// <summary>
    /// A null argument keeps the value the base class has already given the property, so zero is a
    /// real value: maxRange: 0 sets MaxRange to 0, while leaving it out keeps the default. The bool
    /// arguments and hudClass cannot be null and overwrite what the base holds on each
    /// construction.
    /// </summary>
    public TestMissile(
        string key = "TEST-MISSILE",
        GuidanceType? guidance = null,
        double? diameter = null,
        double? subsonicDrag = null,
        double? supersonicDrag = null,
        double? warheadMass = null,
        double? maxLaunchG = null,
        double? gimbalLimit = null,
        double? minRange = null,
        double? maxRange = null,
        int? baseHitChance = null,
        int? eccm = null,
        double? maxFlightTime = null,
        double? ignitionDelay = null,
        double? burnTime = null,
        double? motorAccelG = null,
        double? sustainTime = null,
        bool railLaunched = false,
        double? maxMach = null,
        bool midcourse = false,
        int hudClass = HudWeaponClass.NotSet,
        bool finalize = true)
    {
        Key = key;
        DisplayName = key;
        HudClass = hudClass;
        Diameter = diameter ?? Diameter;
        SubsonicDrag = subsonicDrag ?? SubsonicDrag;
        SupersonicDrag = supersonicDrag ?? SupersonicDrag;
        WarheadMass = warheadMass ?? WarheadMass;
        Guidance = guidance ?? Guidance;
        BaseHitChance = baseHitChance ?? BaseHitChance;
        MaxLaunchG = maxLaunchG ?? MaxLaunchG;
        GimbalLimit = gimbalLimit ?? GimbalLimit;
        MinRange = minRange ?? MinRange;
        MaxRange = maxRange ?? MaxRange;
        MaxFlightTime = maxFlightTime ?? MaxFlightTime;
        Eccm = eccm ?? Eccm;
        IgnitionDelay = ignitionDelay ?? IgnitionDelay;
        BurnTime = burnTime ?? BurnTime;
        MotorAccel = motorAccelG ?? MotorAccel;
        SustainTime = sustainTime ?? SustainTime;
        RailLaunched = railLaunched;
        MaxMach = maxMach ?? MaxMach;
        MidcourseGuidance = midcourse;
        // Comes last so that it runs on the values assigned above; finalize: false leaves the
        // definition as it stands before that step.
        if (finalize)
            Finalize();
    }
}
