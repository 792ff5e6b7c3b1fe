/*
 * Defines five root aircraft of the F-15 family, each as a constructor that fills in the settings
 * inherited from AircraftDefinition. The numbers for identity, airframe, engines, weapons and
 * radar are written out in full per type, so a correction to one does not reach the others.
 * Stations, gun position and curves come from F15Curves, where an edit touches each type that uses
 * the member. After the scalars, CreateTables runs, six setters load the curves, RatingLevelBonus
 * is set and DerivePerformance ends the constructor; keep that order when adding a type.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"F-15A": the first Eagle, armed with "AIM-9J" and "AIM-7F".</summary>
public class AircraftF15A : AircraftDefinition
{
    public AircraftF15A()
    {
        Key = "F-15A";
        DisplayName = "F-15A Eagle";
        Nation = AirForce.USAF;
        YearInService = 1976;
        YearOutOfService = 1984;
        Prevalence = 3;
        AirframeFamily = "F-15";

        SizeFactor = 0.9;
        ControlLoadFactor = 9.0;
        ElevatorFullSpeed = 180.0554;
        TypeFlagB = true;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.23;
        EmptyMass = 12474.0;
        InternalFuelMass = 5216.4;
        // The inertias are the empty mass times 20.923 for pitch, 2.529 for roll and 22.992 for
        // yaw, the same factors in all five types here. For example, 12474.0 x 2.529 gives
        // 31546.7. A new EmptyMass calls for new inertias.
        InertiaPitch = 260993.5;
        InertiaRoll = 31546.7;
        InertiaYaw = 286802.2;
        WingArea = 56.49;
        WingSpan = 13.01;
        ReferenceChord = 4.86;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 411.79;
        // Just above Mach 2.5, which is why this type uses the longer curves: 27 drag entries at
        // steps of 0.1 reach Mach 2.6, while the "F-15C" drag curve stops at 2.5.
        MaxMach = 2.506;
        MaxMachDry = 1.03;
        ServiceCeiling = 19812.0;
        DryCeiling = 18897.6;
        ZeroAlphaLift = 0.0456;
        LiftSlope = 4.1079;
        ZeroLiftDrag = 0.018;
        PitchDamping = -26.9063;
        AlphaRateDamping = -2.311;
        SideForce = -0.5385;
        RollFromSideslip = -0.049;
        RollDamping = -0.3001;
        RollYawCoupling = 0.0326;
        DirectionalStability = 0.1272;
        YawFromRoll = 0.0026;
        YawDamping = -1.2554;
        SpanEfficiency = 0.799;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.98;   // degrees
        MaxRollRate = 213.83;
        RollFullSpeed = 231.63;
        HasAfterburner = true;
        MaxDryThrust = 130510.8;
        MaxAfterburnerThrust = 212002.2;

        MissileTypes = ["AIM-9J", "AIM-7F"];
        // The counts pair with the types by index and add up to eight, one missile for each of the
        // eight stations returned below.
        MissileCounts = [4, 4];
        // The method builds a new array at each call, so this object owns its stations. That
        // matters because F15Curves.SetLaterWingRails overwrites entries 0 to 3 in place.
        HardpointPositions = F15Curves.Hardpoints();
        // Angles match the positions by index, so the two lists must keep the same length and
        // order.
        HardpointAngles = F15Curves.HardpointAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F15Curves.Gun();
        GunRounds = 940;
        RadarName = "APG-63";
        RadarRange = 111120.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        TypeFlagD = true;

        // The right wingtip is a constant shared by the five types. Its x of 6.56 lies close to
        // half the WingSpan of 13.01, so a type with another span would need a point of its own.
        ReferencePoint = F15Curves.Wingtip;
        OutlinePoints = F15Curves.Nozzles();
        RollAnimationScale = 0.667;
        PitchAnimationScale = 0.5;
        InfoValue = 240.0;

        // Comes before the setters in each constructor of this family; the F-105 types leave their
        // table loading to F105Curves instead.
        CreateTables();
        // The curve jumps from 1.0 at Mach 0.9 to 1.996 at 1.0, then reads 1.6 at 1.1 and 1.89 at
        // 1.2. The low value at 1.1 is raised during loading, so the table in use differs from the
        // array there.
        SetDragRiseTable(F15Curves.DragRise);
        // This setter is told where its axis starts and how wide a step is. With 0 and a step of
        // 0.1, entry 8 (0.929) belongs to Mach 0.8 and the factor stays at 0.863 from Mach 1.0 on.
        SetLiftMachTable(start: 0, step: MachStep, F15Curves.LiftMach);
        SetRollMachTable(F15Curves.RollMach);
        // Entries are 609.6 m apart. The ceiling of 19812 m falls halfway between entry 32 (0.072)
        // and entry 33 (0.065), so some thrust is left there; the closing 0.0 is at 21336 m.
        SetThrustLapseTable(F15Curves.ThrustLapse);
        // The last of the 28 entries is 0.0 at Mach 2.7, beyond the top speed of 2.506. The dry
        // curve below ends the same way.
        SetAfterburnerThrustTable(F15Curves.AfterburnerThrust);
        SetDryThrustTable(F15Curves.DryThrust);

        RatingLevelBonus = 1;
        // Runs after the tables and the rating bonus are set, so nothing that belongs to the
        // definition should be assigned below it.
        DerivePerformance();
    }
}

/// <summary>"F-15C": more internal fuel; shown with the "F-15A" model.</summary>
public class AircraftF15C : AircraftDefinition
{
    public AircraftF15C()
    {
        Key = "F-15C";
        DisplayName = "F-15C Eagle";
        Nation = AirForce.USAF;
        YearInService = 1979;
        YearOutOfService = 1985;
        Prevalence = 3;
        // Only the model is borrowed; Key stays separate, so the two types remain distinct
        // entries.
        ModelKey = "F-15A";
        AirframeFamily = "F-15";

        ControlLoadFactor = 9.0;
        ElevatorFullSpeed = 180.0554;
        TypeFlagB = true;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.23;
        EmptyMass = 12700.0;
        // Up by 888.6 from the "F-15A", while the empty mass grows by 226.0. The inertias below
        // follow the empty mass alone, so the extra fuel does not show in them.
        InternalFuelMass = 6105.0;
        InertiaPitch = 265722.1;
        InertiaRoll = 32118.3;
        InertiaYaw = 291998.4;
        WingArea = 56.49;
        WingSpan = 13.01;
        ReferenceChord = 4.86;
        MaxLoadFactor = 7.33;
        MaxIndicatedSpeed = 411.79;
        // Must stay within Mach 2.5, the last speed covered by the shorter drag curve and the last
        // with thrust in the shorter engine curves. At 2.45 the drag factor lies between 1.173 and
        // 1.147.
        MaxMach = 2.45;
        MaxMachDry = 1.03;
        ServiceCeiling = 19812.0;
        DryCeiling = 18897.6;
        ZeroAlphaLift = 0.0446;
        LiftSlope = 4.1079;
        ZeroLiftDrag = 0.018;
        PitchDamping = -26.9063;
        AlphaRateDamping = -2.311;
        SideForce = -0.5385;
        RollFromSideslip = -0.049;
        RollDamping = -0.3001;
        RollYawCoupling = 0.0326;
        DirectionalStability = 0.1272;
        YawFromRoll = 0.0026;
        YawDamping = -1.2654;
        SpanEfficiency = 0.799;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.98;   // degrees
        MaxRollRate = 213.83;
        RollFullSpeed = 231.63;
        HasAfterburner = true;
        MaxDryThrust = 130510.8;
        MaxAfterburnerThrust = 212002.2;

        MissileTypes = ["AIM-9L", "AIM-7F"];
        MissileCounts = [4, 4];
        HardpointPositions = F15Curves.Hardpoints();
        HardpointAngles = F15Curves.HardpointAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F15Curves.Gun();
        GunRounds = 940;
        RadarName = "APG-63";
        RadarRange = 111120.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = F15Curves.Wingtip;
        OutlinePoints = F15Curves.Nozzles();
        RollAnimationScale = 0.667;
        PitchAnimationScale = 0.667;
        InfoValue = 270.0;

        CreateTables();
        // Estimate: the "F-15A" lift and roll curves.
        SetDragRiseTable(F15Curves.DragRiseC);
        // The lift and roll curves have 27 entries, one more than the drag curve of this type, and
        // so run on to Mach 2.6, past its top speed.
        SetLiftMachTable(start: 0, step: MachStep, F15Curves.LiftMach);
        SetRollMachTable(F15Curves.RollMach);
        SetThrustLapseTable(F15Curves.ThrustLapse);
        // Equal to the "F-15A" curve up to Mach 2.5 (3.636), then 0.0 at Mach 2.6, where the
        // longer curve still has 3.717.
        SetAfterburnerThrustTable(F15Curves.AfterburnerThrustC);
        SetDryThrustTable(F15Curves.DryThrustC);

        RatingLevelBonus = 2;
        DerivePerformance();
    }
}

/// <summary>"F-15C_85": "MSIP I", with the "APG-70" radar and a 9 g limit.</summary>
public class AircraftF15C85 : AircraftDefinition
{
    public AircraftF15C85()
    {
        Key = "F-15C_85";
        DisplayName = "F-15C Eagle";
        Nation = AirForce.USAF;
        YearInService = 1985;
        YearOutOfService = 1991;
        Prevalence = 3;
        AirframeFamily = "F-15";
        IsUpgraded = true;
        // Names the "F-15C_83" and not the "F-15C" above as the type being upgraded, although the
        // airframe numbers here largely repeat those of the "F-15C".
        BaseKey = "F-15C_83";
        UpgradeName = "MSIP I";

        ControlLoadFactor = 9.0;
        ElevatorFullSpeed = 180.0554;
        // Lies below the general limit of 9.0 set further down. The "F-15A" and "F-15C", limited
        // to 7.33, do not assign it.
        SupersonicLoadFactor = 8.0;
        TypeFlagB = true;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.23;
        EmptyMass = 12700.0;
        InternalFuelMass = 6105.0;
        InertiaPitch = 265722.1;
        InertiaRoll = 32118.3;
        InertiaYaw = 291998.4;
        WingArea = 56.49;
        WingSpan = 13.01;
        ReferenceChord = 4.86;
        // Raised from 7.33 in the "F-15C" with no change in mass, lift or thrust figures.
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.79;
        MaxMach = 2.45;
        MaxMachDry = 1.03;
        ServiceCeiling = 19812.0;
        DryCeiling = 18897.6;
        ZeroAlphaLift = 0.0446;
        LiftSlope = 4.1079;
        ZeroLiftDrag = 0.018;
        PitchDamping = -26.9063;
        AlphaRateDamping = -2.311;
        SideForce = -0.5385;
        RollFromSideslip = -0.049;
        RollDamping = -0.3001;
        RollYawCoupling = 0.0326;
        DirectionalStability = 0.1272;
        YawFromRoll = 0.0026;
        YawDamping = -1.2654;
        SpanEfficiency = 0.799;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.98;   // degrees
        MaxRollRate = 213.83;
        RollFullSpeed = 231.63;
        HasAfterburner = true;
        MaxDryThrust = 130510.8;
        MaxAfterburnerThrust = 212002.2;

        MissileTypes = ["AIM-9M", "AIM-7M"];
        MissileCounts = [4, 4];
        HardpointPositions = F15Curves.Hardpoints();
        HardpointAngles = F15Curves.HardpointAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F15Curves.Gun();
        GunRounds = 940;
        RadarName = "APG-70";
        // Two thirds more than the 111120.0 of the "APG-63" types, while RadarLevel remains 2.
        RadarRange = 185200.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 6;
        TypeFlagD = true;

        ReferencePoint = F15Curves.Wingtip;
        OutlinePoints = F15Curves.Nozzles();
        RollAnimationScale = 0.667;
        PitchAnimationScale = 0.667;
        InfoValue = 270.0;

        CreateTables();
        // Estimate: the "F-15A" lift and roll curves.
        SetDragRiseTable(F15Curves.DragRiseC);
        SetLiftMachTable(start: 0, step: MachStep, F15Curves.LiftMach);
        SetRollMachTable(F15Curves.RollMach);
        SetThrustLapseTable(F15Curves.ThrustLapse);
        SetAfterburnerThrustTable(F15Curves.AfterburnerThrustC);
        SetDryThrustTable(F15Curves.DryThrustC);

        RatingLevelBonus = 2;
        DerivePerformance();
    }
}

/// <summary>"F-15E": the two-seat strike Eagle with conformal stations.</summary>
public class AircraftF15E : AircraftDefinition
{
    public AircraftF15E()
    {
        Key = "F-15E";
        DisplayName = "F-15E Strike Eagle";
        Nation = AirForce.USAF;
        YearInService = 1988;
        YearOutOfService = 1991;
        Prevalence = 1;
        AirframeFamily = "F-15";

        CrewCount = 2;
        IsFighter = false;
        SizeFactor = 1.1;
        ControlLoadFactor = 9.0;
        ElevatorFullSpeed = 180.0554;
        SupersonicLoadFactor = 8.0;
        TypeFlagB = true;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.23;
        EmptyMass = 14379.1;
        // More fuel than the aircraft's own empty mass of 14379.1, and about two and a half times
        // the 6105.0 of the "F-15C".
        InternalFuelMass = 15218.0;
        InertiaPitch = 300853.9;
        InertiaRoll = 36364.7;
        InertiaYaw = 330604.3;
        WingArea = 56.49;
        WingSpan = 13.01;
        ReferenceChord = 4.86;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.79;
        MaxMach = 2.4;
        MaxMachDry = 0.98;
        ServiceCeiling = 18288.0;
        // Equal to ServiceCeiling, whereas the "F-15A" and both "F-15C" types have a dry ceiling
        // 914.4 m below the service one.
        DryCeiling = 18288.0;
        ZeroAlphaLift = 0.0368;
        LiftSlope = 4.1079;
        ZeroLiftDrag = 0.0191;
        PitchDamping = -29.664;
        AlphaRateDamping = -2.311;
        SideForce = -0.5385;
        RollFromSideslip = -0.049;
        RollDamping = -0.3001;
        RollYawCoupling = 0.0326;
        DirectionalStability = 0.1272;
        YawFromRoll = 0.0026;
        YawDamping = -1.337;
        SpanEfficiency = 0.798;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.98;   // degrees
        MaxRollRate = 213.83;
        RollFullSpeed = 231.63;
        HasAfterburner = true;
        MaxDryThrust = 130510.8;
        MaxAfterburnerThrust = 212002.2;

        MissileTypes = ["AIM-9M", "AIM-7M"];
        MissileCounts = [4, 4];
        // The arguments are the heights of the rear pair, then of the front pair. Stations 4 and 5
        // are the rear ones here and 6 and 7 the front ones, the reverse of Hardpoints, so a
        // station number does not mean the same place on an "F-15A" and an "F-15E".
        HardpointPositions = F15Curves.ConformalHardpoints(-1.068, -1.106);
        // Has to be the conformal set, which follows that rear-then-front order: the rear pair
        // gets (0, -2, 0) and the front pair (0, 0, 0).
        HardpointAngles = F15Curves.ConformalHardpointAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F15Curves.Gun();
        GunRounds = 512;
        RadarName = "APG-70";
        RadarRange = 185200.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 9;
        TypeFlagD = true;

        ReferencePoint = F15Curves.Wingtip;
        OutlinePoints = F15Curves.Nozzles();
        RollAnimationScale = 0.667;
        PitchAnimationScale = 0.667;
        InfoValue = 300.0;

        CreateTables();
        // Estimates: the "F-15C" drag rise, the "F-15A" lift and roll curves and a shorter lapse.
        SetDragRiseTable(F15Curves.DragRiseC);
        SetLiftMachTable(start: 0, step: MachStep, F15Curves.LiftMach);
        SetRollMachTable(F15Curves.RollMach);
        // Follows the "F-15A" lapse up to entry 31 (0.079) and drops to 0.0 at entry 32, 19507 m.
        // The ceiling of 18288 m is exactly entry 30, where 0.087 is left, so a ceiling raised by
        // more than two steps would have no thrust.
        SetThrustLapseTable(F15Curves.ThrustLapseE);
        SetAfterburnerThrustTable(F15Curves.AfterburnerThrustC);
        SetDryThrustTable(F15Curves.DryThrustC);

        RatingLevelBonus = 2;
        DerivePerformance();
    }
}

/// <summary>"F-15E_91": the uprated engines, an upgrade of the "F-15E".</summary>
public class AircraftF15E91 : AircraftDefinition
{
    public AircraftF15E91()
    {
        Key = "F-15E_91";
        DisplayName = "F-15E Strike Eagle";
        Nation = AirForce.USAF;
        YearInService = 1991;
        YearOutOfService = 1994;
        Prevalence = 1;
        ModelKey = "F-15E";
        AirframeFamily = "F-15";
        IsUpgraded = true;
        // Must equal the Key of AircraftF15E letter for letter, as ModelKey above must.
        BaseKey = "F-15E";

        CrewCount = 2;
        SizeFactor = 1.1;
        ControlLoadFactor = 9.0;
        ElevatorFullSpeed = 180.0554;
        SupersonicLoadFactor = 8.0;
        TypeFlagB = true;
        CameraDistance = 23.0;
        CameraOffset = 4.5;
        ExtraRadius = 11.23;
        EmptyMass = 14379.1;
        InternalFuelMass = 15218.0;
        InertiaPitch = 300853.9;
        InertiaRoll = 36364.7;
        InertiaYaw = 330604.3;
        WingArea = 56.49;
        WingSpan = 13.01;
        ReferenceChord = 4.86;
        MaxLoadFactor = 9.0;
        MaxIndicatedSpeed = 411.79;
        // Lower than the 2.4 of the "F-15E" in spite of the stronger engines, and well inside the
        // range of the shared curves.
        MaxMach = 2.3;
        MaxMachDry = 0.98;
        ServiceCeiling = 18288.0;
        ZeroAlphaLift = 0.0368;
        LiftSlope = 4.1079;
        ZeroLiftDrag = 0.0191;
        PitchDamping = -29.664;
        AlphaRateDamping = -2.311;
        SideForce = -0.5385;
        RollFromSideslip = -0.049;
        RollDamping = -0.3001;
        RollYawCoupling = 0.0326;
        DirectionalStability = 0.1272;
        YawFromRoll = 0.0026;
        YawDamping = -1.337;
        SpanEfficiency = 0.798;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.98;   // degrees
        MaxRollRate = 213.83;
        RollFullSpeed = 231.63;
        HasAfterburner = true;
        // The uprated engines are expressed by these two figures alone, each about 21 percent
        // above the "F-15E". The thrust curves hold ratios and are the same arrays for both types.
        MaxDryThrust = 158359.4;
        MaxAfterburnerThrust = 258001.2;

        MissileTypes = ["AIM-9M", "AIM-120A"];
        MissileCounts = [4, 4];
        // Both pairs sit 0.012 higher than on the "F-15E", and the front pair is again 0.038 below
        // the rear. The wing rails are unchanged.
        HardpointPositions = F15Curves.ConformalHardpoints(-1.056, -1.094);
        HardpointAngles = F15Curves.ConformalHardpointAngles();
        GunTypes = ["20MM_M61A1"];
        GunCounts = [1];
        GunPositions = F15Curves.Gun();
        GunRounds = 512;
        RadarName = "APG-70";
        RadarRange = 185200.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 70.0;
        RatingCountB = 9;
        TypeFlagD = true;

        ReferencePoint = F15Curves.Wingtip;
        OutlinePoints = F15Curves.Nozzles();
        RollAnimationScale = 0.667;
        PitchAnimationScale = 0.667;
        InfoValue = 300.0;

        CreateTables();
        // Estimates: the "F-15C" drag rise and thrust shapes, the "F-15A" lift and roll curves
        // and a shorter lapse.
        SetDragRiseTable(F15Curves.DragRiseC);
        SetLiftMachTable(start: 0, step: MachStep, F15Curves.LiftMach);
        SetRollMachTable(F15Curves.RollMach);
        // The same shortened lapse as the "F-15E", which fits because the service ceiling is also
        // 18288 m.
        SetThrustLapseTable(F15Curves.ThrustLapseE);
        SetAfterburnerThrustTable(F15Curves.AfterburnerThrustC);
        SetDryThrustTable(F15Curves.DryThrustC);

        RatingLevelBonus = 2;
        DerivePerformance();
    }
}
