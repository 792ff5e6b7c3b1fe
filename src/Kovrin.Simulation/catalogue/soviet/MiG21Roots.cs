/*
 * Defines six MiG-21 variants, each as a class whose constructor fills the inherited
 * AircraftDefinition fields with fixed data. None of the six derives from another, so a number
 * changed in one constructor stays there, while a change to a MiG21Curves array reaches each
 * variant that uses it. Each constructor runs in the same order: identity, airframe and engine
 * figures, weapons and radar, then CreateTables, the six Set...Table calls and finally
 * DerivePerformance. A field that a constructor leaves out keeps whatever value AircraftDefinition
 * gives it, so an absent line is also part of a variant's data.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-21F_B": the earliest MiG-21: two guns, no missiles, gun-ranging radar.</summary>
public class AircraftMiG21FB : AircraftDefinition
{
    /// <summary>
    /// Sets no missile or hardpoint fields and, unlike the other five constructors, no
    /// SupersonicLoadFactor, so these keep their inherited values.
    /// </summary>
    public AircraftMiG21FB()
    {
        Key = "MiG-21F_B";
        DisplayName = "MiG-21F 'Fishbed-B'";
        Nation = AirForce.SOVIET;
        YearInService = 1959;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "MiG-21";

        SizeFactor = 0.8;
        ControlLoadFactor = 8.5;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 4819.0;
        InternalFuelMass = 1891.1;
        // The three inertias follow EmptyMass by the same ratios in all six classes: about 6.5403
        // for pitch, 0.9043 for roll and 7.1786 for yaw. Here 4819.0 × 6.5403 gives about 31517.7.
        // Rescale all three when EmptyMass changes, or this variant will no longer match its
        // siblings.
        InertiaPitch = 31517.7;
        InertiaRoll = 4357.9;
        InertiaYaw = 34593.9;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        // Equals 48000 × 0.3048, a round figure in feet held in metres. The later variants step
        // down in the same way, to 46000 and then 44000 feet.
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0432;
        LiftSlope = 3.2445;
        ZeroLiftDrag = 0.0175;
        PitchDamping = -14.0988;
        AlphaRateDamping = -1.5615;
        SideForce = -0.7418;
        RollFromSideslip = -0.0506;
        RollDamping = -0.1936;
        RollYawCoupling = 0.0476;
        DirectionalStability = 0.231;
        YawFromRoll = 0.0071;
        YawDamping = -2.2032;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        // Both thrust figures are round kilogram-force values in newtons: 3900 × 9.80665 gives
        // 38245.9 and 5740 × 9.80665 gives 56290.2. The Mach ratio curves set below start at 1.0,
        // so these are the values that the ratios scale from.
        MaxDryThrust = 38245.9;
        MaxAfterburnerThrust = 56290.2;

        GunTypes = ["30MM_NR30"];
        GunCounts = [2];
        // One position for each gun counted in GunCounts, mirrored in x about the centreline. Keep
        // the two lists in step when adding or removing a gun.
        GunPositions = [new(0.38, 3.49, -0.42), new(-0.38, 3.49, -0.42)];
        // Goes with the number of guns: 120 for two here, 60 for the single gun of the same type
        // on the "MiG-21F".
        GunRounds = 120;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "SRD-5";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6.1, 0)];
        InfoValue = 120.0;

        // Comes before the Set...Table calls in each constructor; keep it first, so that the
        // curves are put into tables that have already been created.
        CreateTables();
        // Shared with the "MiG-21F" only. The curve has 22 entries, and the factor jumps from
        // 1.022 at the tenth to 1.969 at the eleventh.
        SetDragRiseTable(MiG21Curves.DragRiseF);
        // Entry n, counted from 0, belongs to Mach n × 0.1, so the 22 values run from Mach 0 to
        // 2.1: 0.987 is for Mach 0.6 and 0.81 for Mach 1.0. Inserting or dropping a value shifts
        // each later one by 0.1 Mach.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.971, 0.953, 0.953, 0.81, 0.809, 0.809, 0.809, 0.809, 0.809,
            0.809, 0.809, 0.809, 0.809, 0.809, 0.809
        );
        SetRollMachTable(MiG21Curves.RollMach);
        SetThrustLapseTable(MiG21Curves.ThrustLapseF);
        // This curve and the dry one have 23 entries, one more than the drag, lift and roll curves
        // here. The last is 0.0, so at a step of 0.1 the ratio is 4.069 at Mach 2.1 and nothing at
        // Mach 2.2, just beyond this variant's MaxMach of 2.048.
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        // Must stay last: a field or table assigned after this call would come too late for
        // anything worked out from it here.
        DerivePerformance();
    }
}

/// <summary>"MiG-21F": one gun, two R-3S missiles, gun-ranging radar.</summary>
public class AircraftMiG21F : AircraftDefinition
{
    /// <summary>
    /// Flight data is close to that of the "MiG-21F_B": the wing, thrust, speed limits and most
    /// coefficients are equal, while the masses, inertias, ZeroAlphaLift and YawDamping differ. A
    /// correction to a common figure has to be made in both constructors.
    /// </summary>
    public AircraftMiG21F()
    {
        Key = "MiG-21F";
        DisplayName = "MiG-21F-13 'Fishbed-C'";
        Nation = AirForce.SOVIET;
        YearInService = 1960;
        YearOutOfService = 1967;
        Prevalence = 4;
        AirframeFamily = "MiG-21";

        SizeFactor = 0.9;
        ControlLoadFactor = 8.5;
        // Equal to MaxLoadFactor on this variant, whereas the later ones have a MaxLoadFactor
        // above 7.0 and so a supersonic figure that is the lower of the two.
        SupersonicLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 4871.0;
        InternalFuelMass = 2114.5;
        InertiaPitch = 31857.8;
        InertiaRoll = 4404.9;
        InertiaYaw = 34967.2;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 305.56;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = -0.0436;
        LiftSlope = 3.2445;
        ZeroLiftDrag = 0.0175;
        PitchDamping = -14.0988;
        AlphaRateDamping = -1.5615;
        SideForce = -0.7418;
        RollFromSideslip = -0.0506;
        RollDamping = -0.1936;
        RollYawCoupling = 0.0476;
        DirectionalStability = 0.231;
        YawFromRoll = 0.0071;
        YawDamping = -2.2139;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 38245.9;
        MaxAfterburnerThrust = 56290.2;

        MissileTypes = ["AA-2"];
        MissileCounts = [2];
        // InnerPylons builds a new array on each call, so this aircraft does not share its
        // position list with other instances. Its two positions match the MissileCounts total of
        // 2.
        HardpointPositions = MiG21Curves.InnerPylons();
        GunTypes = ["30MM_NR30"];
        GunCounts = [1];
        GunPositions = [new(0.38, 3.49, -0.42)];
        GunRounds = 60;
        HasRadar = false; // no long gun bursts for the computer pilot
        RadarName = "SRD-5M";
        HasRangingRadar = true;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6.1, 0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseF);
        // Differs from the "MiG-21F_B" curve in one value only, 0.811 instead of 0.81 at Mach 1.0,
        // so the two lists are not interchangeable.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.987, 0.971, 0.953, 0.953, 0.811, 0.809, 0.809, 0.809, 0.809, 0.809,
            0.809, 0.809, 0.809, 0.809, 0.809, 0.809
        );
        SetRollMachTable(MiG21Curves.RollMach);
        SetThrustLapseTable(MiG21Curves.ThrustLapseF);
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-21PF": search radar and two R-3S missiles, no gun.</summary>
public class AircraftMiG21PF : AircraftDefinition
{
    /// <summary>
    /// Assigns no gun fields, which leaves the inherited ones in place, and no HasRadar or
    /// HasRangingRadar. RadarRange is given from this variant on, while the two before it leave it
    /// out.
    /// </summary>
    public AircraftMiG21PF()
    {
        Key = "MiG-21PF";
        DisplayName = "MiG-21PF 'Fishbed-D'";
        Nation = AirForce.SOVIET;
        YearInService = 1962;
        YearOutOfService = 1971;
        Prevalence = 3;
        AirframeFamily = "MiG-21";

        SizeFactor = 1.0;
        ControlLoadFactor = 8.5;
        SupersonicLoadFactor = 7.0;
        RudderPowerScale = 0.9;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.54;
        EmptyMass = 5256.0;
        InternalFuelMass = 2280.3;
        InertiaPitch = 34375.8;
        InertiaRoll = 4753.0;
        InertiaYaw = 37731.0;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 7.8;
        // Equals 1300 / 3.6, a round km/h figure in metres per second; the two earlier variants
        // use 1100 / 3.6, which is 305.56.
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.048;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0474;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0172;
        PitchDamping = -15.3311;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7143;
        RollFromSideslip = -0.0451;
        RollDamping = -0.1932;
        RollYawCoupling = 0.0483;
        DirectionalStability = 0.231;
        YawFromRoll = 0.0046;
        YawDamping = -2.286;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 38736.3;
        MaxAfterburnerThrust = 60016.7;

        MissileTypes = ["AA-2"];
        MissileCounts = [2];
        HardpointPositions = MiG21Curves.InnerPylons();
        RadarName = "RP-21";
        RadarRange = 7500.0;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6, 0)];
        InfoValue = 120.0;

        CreateTables();
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.012, 1.023, 1.023, 1.934, 2.052, 2.079, 2.106, 2.118, 2.104,
            2.095, 2.086, 2.069, 2.04, 2.008, 1.976
        );
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.996, 0.979, 0.959, 0.959, 0.806, 0.806, 0.806, 0.806, 0.806, 0.806,
            0.806, 0.806, 0.806, 0.806, 0.806, 0.806
        );
        SetRollMachTable(MiG21Curves.RollMach);
        SetThrustLapseTable(MiG21Curves.ThrustLapseF);
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-21PFM": search radar, two R-3S missiles and a gun pod.</summary>
public class AircraftMiG21PFM : AircraftDefinition
{
    /// <summary>
    /// Leaves out SizeFactor, ControlLoadFactor and RudderPowerScale, which the three constructors
    /// above assign, so the inherited values apply here and in the two variants below.
    /// </summary>
    public AircraftMiG21PFM()
    {
        Key = "MiG-21PFM";
        DisplayName = "MiG-21PFM 'Fishbed-F'";
        Nation = AirForce.SOVIET;
        YearInService = 1964;
        YearOutOfService = 1973;
        Prevalence = 4;
        AirframeFamily = "MiG-21";

        SupersonicLoadFactor = 7.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.54;
        EmptyMass = 5383.0;
        InternalFuelMass = 2197.4;
        InertiaPitch = 35206.4;
        InertiaRoll = 4867.9;
        InertiaYaw = 38642.7;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.1;
        MaxMachDry = 0.98;
        ServiceCeiling = 19000.0;
        DryCeiling = 14020.8;
        ZeroAlphaLift = -0.0486;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -15.3311;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7634;
        RollFromSideslip = -0.0534;
        RollDamping = -0.1941;
        RollYawCoupling = 0.0555;
        DirectionalStability = 0.2439;
        YawFromRoll = 0.0085;
        YawDamping = -2.3823;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 38245.9;
        MaxAfterburnerThrust = 60556.1;

        MissileTypes = ["AA-2"];
        MissileCounts = [2];
        HardpointPositions = MiG21Curves.InnerPylons();
        GunTypes = ["GP_GP9"];
        GunCounts = [1];
        GunPositions = [new(0, 1.88, -0.72)];
        GunRounds = 200;
        // Set only on the two variants that carry "GP_GP9"; those with other guns leave the flag
        // at its inherited value. Change it together with GunTypes.
        HasGunPod = true;
        RadarName = "RP-21M";
        RadarRange = 8500.0;
        RatingCountA = 1;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6, 0)];
        InfoValue = 120.0;

        CreateTables();
        // Close to MiG21Curves.DragRiseS but not equal: six of the 22 values are 0.001 lower, the
        // first being 2.088 against 2.089 at the thirteenth entry.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.012, 1.023, 1.023, 1.945, 2.062, 2.088, 2.116, 2.127, 2.113,
            2.105, 2.096, 2.079, 2.05, 2.018, 1.987
        );
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.983, 0.963, 0.963, 0.809, 0.809, 0.809, 0.809, 0.809, 0.809,
            0.809, 0.809, 0.809, 0.809, 0.809, 0.809
        );
        // The spread copies the 22 shared values into a new array and adds a 23rd, so
        // MiG21Curves.RollMach stays as it is for the variants that use it directly. The added
        // entry holds the roll factor level from Mach 2.1 to 2.2; the three variants with a
        // MaxMach of 2.1 have it, those with 2.048 do not.
        SetRollMachTable([.. MiG21Curves.RollMach, 0.312]);
        SetThrustLapseTable(MiG21Curves.ThrustLapseF);
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-21S": four pylons with two missile types and a gun pod.</summary>
public class AircraftMiG21S : AircraftDefinition
{
    public AircraftMiG21S()
    {
        Key = "MiG-21S";
        DisplayName = "MiG-21S 'Fishbed-J'";
        Nation = AirForce.SOVIET;
        YearInService = 1965;
        YearOutOfService = 1974;
        Prevalence = 3;
        AirframeFamily = "MiG-21";

        SupersonicLoadFactor = 7.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.96;
        EmptyMass = 5650.0;
        InternalFuelMass = 2322.4;
        InertiaPitch = 36952.7;
        InertiaRoll = 5109.3;
        InertiaYaw = 40559.4;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.1;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.051;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -16.0977;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7678;
        RollFromSideslip = -0.0541;
        RollDamping = -0.1941;
        RollYawCoupling = 0.057;
        DirectionalStability = 0.2494;
        YawFromRoll = 0.0089;
        YawDamping = -2.4617;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 38245.9;
        MaxAfterburnerThrust = 60556.1;

        MissileTypes = ["AA-2", "AA-2C"];
        MissileCounts = [2, 2];
        // Four positions, matching the MissileCounts total of 2 + 2. The inner pair comes first,
        // then the outer, with left before right in each pair.
        HardpointPositions = MiG21Curves.FourPylons();
        GunTypes = ["GP_GP9"];
        GunCounts = [1];
        GunPositions = [new(0, 1.88, -0.72)];
        GunRounds = 200;
        HasGunPod = true;
        RadarName = "RP-22";
        RadarRange = 11200.0;
        RatingCountA = 2;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6, 0)];
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseS);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.986, 0.965, 0.965, 0.811, 0.811, 0.811, 0.811, 0.811, 0.811,
            0.811, 0.811, 0.811, 0.811, 0.811, 0.811
        );
        SetRollMachTable([.. MiG21Curves.RollMach, 0.312]);
        // Matches ThrustLapseF through its 19th value, 0.335, then falls faster and reaches 0.0 at
        // entry 33 instead of 35. This goes with the lower ServiceCeiling and DryCeiling of this
        // variant and the "MiG-21SM".
        SetThrustLapseTable(MiG21Curves.ThrustLapseS);
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        DerivePerformance();
    }
}

/// <summary>"MiG-21SM": four pylons and an internal gun; built only as the parent of "MiG-21SM_0" and "MiG-21SM_73".</summary>
public class AircraftMiG21SM : AircraftDefinition
{
    /// <summary>
    /// Aerodynamic coefficients repeat those of the "MiG-21S" except ZeroAlphaLift and YawDamping;
    /// the masses, inertias, thrust, gun, first missile type and lift curve also differ. As the
    /// "MiG-21SM_0" and "MiG-21SM_73" have this variant as parent, check them too when changing a
    /// value here.
    /// </summary>
    public AircraftMiG21SM()
    {
        Key = "MiG-21SM";
        DisplayName = "MiG-21SM 'Fishbed-J'";
        Nation = AirForce.SOVIET;
        YearInService = 1968;
        YearOutOfService = 1975;
        Prevalence = 4;
        AirframeFamily = "MiG-21";

        SupersonicLoadFactor = 7.0;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 7.96;
        EmptyMass = 5863.0;
        InternalFuelMass = 2197.9;
        InertiaPitch = 38345.7;
        InertiaRoll = 5301.9;
        InertiaYaw = 42088.4;
        WingArea = 23.0;
        WingSpan = 7.15;
        ReferenceChord = 4.0;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 361.11;
        MaxMach = 2.1;
        MaxMachDry = 0.98;
        ServiceCeiling = 18000.0;
        DryCeiling = 13411.2;
        ZeroAlphaLift = -0.053;
        LiftSlope = 3.2413;
        ZeroLiftDrag = 0.0173;
        PitchDamping = -16.0977;
        AlphaRateDamping = -1.5162;
        SideForce = -0.7678;
        RollFromSideslip = -0.0541;
        RollDamping = -0.1941;
        RollYawCoupling = 0.057;
        DirectionalStability = 0.2494;
        YawFromRoll = 0.0089;
        YawDamping = -2.5036;
        SpanEfficiency = 0.617;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.66;
        MaxRollRate = 240.0;
        RollFullSpeed = 177.1;
        HasAfterburner = true;
        MaxDryThrust = 39913.1;
        MaxAfterburnerThrust = 63645.2;

        MissileTypes = ["AA-2D", "AA-2C"];
        MissileCounts = [2, 2];
        HardpointPositions = MiG21Curves.FourPylons();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        // A different mounting point from the pod's on the two variants above, further forward at
        // 2.34 against 1.88 and slightly higher at -0.64 against -0.72. HasGunPod is accordingly
        // not set here.
        GunPositions = [new(0, 2.34, -0.64)];
        GunRounds = 200;
        RadarName = "RP-22";
        RadarRange = 11200.0;
        RatingCountA = 2;

        ReferencePoint = MiG21Curves.Wingtip;
        OutlinePoints = [new(0, -6, 0)];
        InfoValue = 150.0;

        CreateTables();
        SetDragRiseTable(MiG21Curves.DragRiseS);
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.988, 0.967, 0.967, 0.813, 0.813, 0.813, 0.813, 0.813, 0.813,
            0.813, 0.813, 0.813, 0.813, 0.813, 0.813
        );
        SetRollMachTable([.. MiG21Curves.RollMach, 0.312]);
        SetThrustLapseTable(MiG21Curves.ThrustLapseS);
        SetAfterburnerThrustTable(MiG21Curves.AfterburnerThrust);
        SetDryThrustTable(MiG21Curves.DryThrust);

        DerivePerformance();
    }
}
