/*
 * Fills in two aircraft definitions, one with vertical lift and one without, each entirely inside
 * its constructor. Plain figures come first, then stores, gun and sensors, then the Mach and
 * altitude tables, with DerivePerformance as the closing step. Positions, bay numbers and curves
 * come from F35NavyCurves; the two roots share the thrust tables but have drag, lift and roll
 * curves of their own. Variants subclass these roots, so their constructors run afterwards on the
 * finished object and overwrite single fields: a figure changed here reaches each variant that
 * does not set it again.
 */
namespace Kovrin;

/// <summary>"F-35B": the Marine Corps short take-off and vertical landing Lightning II.</summary>
public class AircraftF35B : AircraftDefinition
{
    public AircraftF35B()
    {
        Key = "F-35B";
        DisplayName = "F-35B Lightning II";
        Nation = AirForce.USMC;
        YearInService = 2015;
        // The "F-35B_16" takes over in 2016 and sets this to 2050, which its own descendants then
        // inherit.
        YearOutOfService = 2016;
        Prevalence = 2;
        // No variant of this root sets the flag again, so it also holds for the British aircraft.
        IsFighter = false;
        AirframeFamily = "F-35";
        PrototypeYear = 2001;

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        ControlLoadFactor = 11.0;
        ElevatorFullSpeed = 180.0554;   // m/s
        RudderPowerScale = 1.1;
        LimitRates = true;
        IsVtol = true;
        TypeFlagB = true;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.965;
        EmptyMass = 14700.0;
        InternalFuelMass = 6045.0;
        // Pitch inertia is about 7.126 times EmptyMass in both roots (14700 x 7.126 gives roughly
        // 104750), so a new mass calls for new inertias.
        InertiaPitch = 104755.6;
        // Roll inertia follows mass times span squared: 0.01769 x 14700 x 10.67 x 10.67 gives
        // about 29600, and the same factor fits the "F-35C".
        InertiaRoll = 29603.9;
        InertiaYaw = 151810.2;
        WingArea = 42.74;
        WingSpan = 10.67;
        // Wing area over span: 42.74 / 10.67 = 4.01.
        ReferenceChord = 4.01;
        MaxLoadFactor = 7.0;
        MaxIndicatedSpeed = 411.28;
        // Stays below Mach 1.7, where the shared thrust tables stop before their closing zero.
        MaxMach = 1.61;
        MaxMachDry = 1.2;
        ServiceCeiling = 18300.0;
        DryCeiling = 18288.0;
        ZeroAlphaLift = -0.062;
        LiftSlope = 4.3415;
        ZeroLiftDrag = 0.0094;
        PitchDamping = -21.3633;
        AlphaRateDamping = -1.2517;
        SideForce = -0.3747;
        RollFromSideslip = -0.0268;
        RollDamping = -0.2512;
        RollYawCoupling = 0.0088;
        DirectionalStability = 0.0399;
        YawFromRoll = -0.0004;
        YawDamping = -0.7666;
        SpanEfficiency = 0.817;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // Read again for the slat table, which ends at 27.82 - 2 = 25.82 degrees, so this must be
        // assigned before that call.
        MaxAngleOfAttack = 27.82;   // degrees
        MaxRollRate = 300.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 120104.0;
        MaxAfterburnerThrust = 182380.2;
        // Set here together with HoverMassScale; the "F-35C" assigns neither and has IsVtol false.
        LiftThrust = 88965.9;   // N, in the hover
        HoverMassScale = 1.1;

        // Variants replace entry 1 in place ("F-35B_16" writes "AIM-120D" there), so the
        // medium-range missile has to stay second.
        MissileTypes = ["AIM-9X", "AIM-120C"];
        // Parallel to MissileTypes, and the sum must match the stations: 2 + 4 = 6. The first two
        // stations are the outer wing pair, the other four lie in the bays.
        MissileCounts = [2, 4];
        HardpointPositions = F35NavyCurves.Stations(outerStation: 4.923);
        HardpointAngles = F35NavyCurves.StationAngles();
        IsStealth = true;
        InternalBayCount = 2;
        // One entry per station, in station order; its bay numbers 1 and 2 agree with
        // InternalBayCount.
        InternalBayStations = F35NavyCurves.BayOfStation();
        // Taken one after another, the three times make a door cycle of 0.05 + 0.5 + 0.4 = 0.95 s.
        BayTime1 = 0.05f;   // bay doors open, s
        BayTime2 = 0.5f;   // held open after a launch, s
        BayTime3 = 0.4f;   // closing, s
        GunTypes = ["GP_GAU22"];
        GunCounts = [1];
        GunPositions = F35NavyCurves.GunPod();
        GunRounds = 220;
        HasGunPod = true;
        RadarName = "APG-81";
        RadarRange = 222240.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 90.0;   // jamming strength, percent
        RadarCrossSection = 0.0015;
        MissileEffectScale = 0.5;
        RatingCountB = 6;
        DecoyDispenserPosition = F35NavyCurves.DecoyDispenser;
        ReferenceDirection = F35NavyCurves.DecoyEjection;
        TypeFlagD = true;

        // Estimate: the slat schedule is not given; the "F-35A" runs it from 10 degrees to
        // 2 degrees short of the stall angle.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F35NavyCurves.WingtipB;
        OutlinePoints = F35NavyCurves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F35NavyCurves.DragRiseB);
        // Point i lies at i times MachStep, so the 18 values cover 17 steps from Mach 0.
        SetLiftMachTable(start: 0, step: MachStep, F35NavyCurves.LiftMachB);
        SetRollMachTable(F35NavyCurves.RollMachB);
        SetThrustLapseTable(F35NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F35NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F35NavyCurves.DryThrust);
        // Comes last because the figures and tables above have to be complete before results are
        // derived from them.
        DerivePerformance();
    }
}

/// <summary>"F-35C": the Navy carrier Lightning II with the bigger wing.</summary>
public class AircraftF35C : AircraftDefinition
{
    public AircraftF35C()
    {
        Key = "F-35C";
        DisplayName = "F-35C Lightning II";
        Nation = AirForce.USN;
        YearInService = 2018;
        YearOutOfService = 2050;
        Prevalence = 3;
        IsFighter = true;
        AirframeFamily = "F-35";
        PrototypeYear = 2001;

        SizeFactor = 0.9;
        DamageCapacity = 12.0;
        PitchDampingScale = 1.4;
        ControlLoadFactor = 11.0;
        ElevatorFullSpeed = 180.0554;   // m/s
        RudderPowerScale = 1.1;
        LimitRates = true;
        IsVtol = false;
        TypeFlagB = true;
        CameraDistance = 23.5;
        CameraOffset = 4.5;
        ExtraRadius = 8.965;
        EmptyMass = 15785.3;
        InternalFuelMass = 8900.0;
        InertiaPitch = 112489.7;
        InertiaRoll = 47991.2;
        InertiaYaw = 196788.2;
        WingArea = 58.34;
        WingSpan = 13.11;
        ReferenceChord = 4.45;
        MaxLoadFactor = 7.5;
        MaxIndicatedSpeed = 411.28;
        MaxMach = 1.61;
        MaxMachDry = 1.2;
        ServiceCeiling = 18300.0;
        // Unlike in the "F-35B", this lies above ServiceCeiling, so don't assume an order between
        // the two.
        DryCeiling = 18897.6;
        ZeroAlphaLift = -0.0478;
        LiftSlope = 4.3569;
        ZeroLiftDrag = 0.0095;
        PitchDamping = -16.2618;
        AlphaRateDamping = -1.0701;
        SideForce = -0.3451;
        RollFromSideslip = -0.0288;
        RollDamping = -0.2868;
        RollYawCoupling = 0.008;
        DirectionalStability = 0.0107;
        YawFromRoll = -0.0014;
        YawDamping = -0.314;
        SpanEfficiency = 0.819;
        LiftCentreOffset = 0.08;
        ThrottleRate = 0.5;
        AiPitchRate = 10.0;
        AiRollRate = 10.0;
        // Moves the end of the slat table as well: 28.15 - 2 = 26.15 degrees.
        MaxAngleOfAttack = 28.15;   // degrees
        MaxRollRate = 270.0;
        RollFullSpeed = 231.6;
        FlapAngleShift = 3.0;   // degrees
        HasAfterburner = true;
        MaxDryThrust = 124552.3;
        MaxAfterburnerThrust = 191276.7;

        MissileTypes = ["AIM-9X", "AIM-120D"];
        // "F-35C_20" writes 6 over entry 1 and swaps in eight stations to match, since 2 + 6 = 8.
        MissileCounts = [2, 4];
        // Half a metre further out than on the "F-35B". "F-35C_20" passes the same 5.423 to
        // EightStations, so the two calls have to change together.
        HardpointPositions = F35NavyCurves.Stations(outerStation: 5.423);
        HardpointAngles = F35NavyCurves.StationAngles();
        IsStealth = true;
        InternalBayCount = 2;
        InternalBayStations = F35NavyCurves.BayOfStation();
        BayTime1 = 0.05f;   // bay doors open, s
        BayTime2 = 0.5f;   // held open after a launch, s
        BayTime3 = 0.4f;   // closing, s
        GunTypes = ["GP_GAU22"];
        GunCounts = [1];
        GunPositions = F35NavyCurves.GunPod();
        GunRounds = 220;
        HasGunPod = true;
        RadarName = "APG-81";
        RadarRange = 222240.0;
        RadarLevel = 3;
        RatingCountA = 3;
        AttackSensorQuality = 90.0;   // jamming strength, percent
        RadarCrossSection = 0.0015;
        MissileEffectScale = 0.5;
        RatingCountB = 6;
        DecoyDispenserPosition = F35NavyCurves.DecoyDispenser;
        ReferenceDirection = F35NavyCurves.DecoyEjection;
        TypeFlagD = true;

        // Estimate: the slat schedule is not given; the "F-35A" runs it from 10 degrees to
        // 2 degrees short of the stall angle.
        SetAlphaAnimationTable((10, 0), (MaxAngleOfAttack - 2, 1));
        AlphaAnimationRate = 2.0;
        ReferencePoint = F35NavyCurves.WingtipC;
        OutlinePoints = F35NavyCurves.Nozzle();
        InfoValue = 240.0;

        CreateTables();
        SetDragRiseTable(F35NavyCurves.DragRiseC);
        SetLiftMachTable(start: 0, step: MachStep, F35NavyCurves.LiftMachC);
        SetRollMachTable(F35NavyCurves.RollMachC);
        SetThrustLapseTable(F35NavyCurves.ThrustLapse);
        SetAfterburnerThrustTable(F35NavyCurves.AfterburnerThrust);
        SetDryThrustTable(F35NavyCurves.DryThrust);
        // "F-35C_MC" keeps the results of this call, as it changes only identity fields and does
        // not recompute.
        DerivePerformance();
    }
}
