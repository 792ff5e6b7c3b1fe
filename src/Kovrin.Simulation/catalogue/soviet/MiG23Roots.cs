/*
 * Builds six root entries of the swing-wing MiG-23 family, each a constructor deriving directly
 * from AircraftDefinition and taking nothing from the other five. All follow one order: figures,
 * weapons with their stations, wing sweep, CreateTables, the Mach and altitude curves, then
 * DerivePerformance. Two steps read figures set earlier in the same constructor:
 * TransonicDragFactor needs WingSpan, and MiG23Curves.LoadRollMach needs MaxRollRate. Curves held
 * in MiG23Curves and SovietCurves are shared, so an edit there reaches each entry that loads them,
 * while inline curves belong to one type. Station, angle and gun arrays are built anew on each
 * call.
 */
using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-23": the first production swing-wing fighter, four stations. Built by no registry group.</summary>
public class AircraftMiG23 : AircraftDefinition
{
    public AircraftMiG23()
    {
        Key = "MiG-23";
        DisplayName = "MiG-23 'Flogger-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1971;
        YearOutOfService = 1973;
        Prevalence = 0;
        AirframeFamily = "MiG-23";

        SizeFactor = 0.9;
        // Set 1.0 below MaxLoadFactor in each root: 7.0 against 8.0 here, 7.5 against 8.5 from the
        // "MiG-23ML" on.
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 10890.0;
        InternalFuelMass = 4090.0;
        // Among the roots of 11 m span the three inertias scale with EmptyMass. Pitch is 91787.1 /
        // 10890 = 8.4286 per kilogram, and 8.4286 × 10460 gives the 88162.8 of the "MiG-23S" to
        // within rounding. Change the mass and these must follow.
        InertiaPitch = 91787.1;
        InertiaRoll = 23308.6;
        InertiaYaw = 127105.8;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 375.0;
        MaxMach = 2.354;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        LiftSlope = 3.8072;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -20.3607;
        AlphaRateDamping = -2.7825;
        SideForce = -0.3374;
        RollFromSideslip = 0.0;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0265;
        YawFromRoll = -0.0039;
        YawDamping = -0.5955;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 4.0;
        MaxAngleOfAttack = 24.03;  // degrees
        MaxRollRate = 125.42;  // deg/s
        RollFullSpeed = 236.15;
        HasAfterburner = true;
        // Newtons converted from kilogram-force: 8300 × 9.80665 = 81395.2 dry, 12500 × 9.80665 =
        // 122583.1 with afterburner.
        MaxDryThrust = 81395.2;
        MaxAfterburnerThrust = 122583.1;
        // WingSpan must already be set, or the factor would be worked out from whatever span the
        // base class left. Here (11.0 / 7.78)² is about 2.0.
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AA-2D", "AA-2C"];
        // Counts pair with MissileTypes by index, and their sum, four, equals the number of
        // stations. Change counts, positions and angles together.
        MissileCounts = [2, 2];
        HardpointPositions = MiG23Curves.FourStations();
        // Angles match the positions index by index, so the two lists must keep the same length
        // and order.
        HardpointAngles = MiG23Curves.FourStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RadarName = "RP-23L";
        RadarRange = 35000.0;
        RadarLevel = 1;
        RatingCountA = 2;

        // The wing is spread up to Mach 0.4, at mid sweep from 0.41 to 0.8 and fully swept from
        // 0.81. The curves below have to agree with these switch points.
        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        InfoValue = 180.0;

        // The curves are loaded only after this call; the wing sweep table alone is set before it.
        CreateTables();
        // Equal to MiG23Curves.DragRise except for the tenth and eleventh values, 1.011 and 1.029
        // in place of 0.978 and 1.741, which is why the shared curve is not used.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.005, 1.02, 1.035, 1.011, 1.029, 1.567, 1.468, 1.428, 1.397,
            1.372, 1.358, 1.345, 1.334, 1.325, 1.317, 1.307, 1.298, 1.286, 1.275);
        // The 25 factors cover Mach 0 to 2.4, just past MaxMach. Unlike the other roots, this one
        // has no raised values for the spread wing below Mach 0.4.
        SetLiftMachTable(start: 0, step: 0.1,
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.992, 0.959, 0.925, 0.9, 0.9, 0.9, 0.9, 0.9, 0.9, 0.9,
            0.9, 0.9, 0.9, 0.9, 0.9, 0.9, 0.9);
        // The first four entries, Mach 0 to 0.3, become 210 / 125.42 = 1.674, so that factor times
        // MaxRollRate gives back 210 deg/s. The 21 values given here continue from Mach 0.4 to
        // 2.4. MaxRollRate must be set before this call, since it is the divisor.
        MiG23Curves.LoadRollMach(this, 210,
            1.0, 1.0, 1.0, 0.992, 0.976, 0.961, 0.686, 0.571, 0.433, 0.34, 0.271, 0.219, 0.173, 0.144, 0.115,
            0.098, 0.092, 0.092, 0.092, 0.092, 0.092);
        // The 12 values follow 19 from the common early curve. At 609.6 m a step the 31 entries
        // end at 18288 m with zero thrust; the last value above zero, 0.115, lies at 17678.4 m,
        // just over ServiceCeiling.
        SetThrustLapseTable(SovietCurves.Head(SovietCurves.EarlyLapse, 19,
            0.303, 0.275, 0.249, 0.227, 0.206, 0.187, 0.17, 0.154, 0.14, 0.127, 0.115, 0.0));
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 25));

        // Kept last, so that it runs on a complete set of figures and curves.
        DerivePerformance();
    }
}

/// <summary>"MiG-23S": the first series with the lower-thrust engine and the older radar. Built by no registry group.</summary>
public class AircraftMiG23S : AircraftDefinition
{
    public AircraftMiG23S()
    {
        Key = "MiG-23S";
        DisplayName = "MiG-23S 'Flogger-A'";
        Nation = AirForce.SOVIET;
        YearInService = 1970;
        YearOutOfService = 1971;
        Prevalence = 0;
        AirframeFamily = "MiG-23";

        SizeFactor = 0.8;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 10460.0;
        InternalFuelMass = 4090.0;
        // Same inertia per kilogram as the "MiG-23M", scaled down to this lighter EmptyMass.
        InertiaPitch = 88162.8;
        InertiaRoll = 22388.3;
        InertiaYaw = 122086.9;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 333.0;
        MaxMach = 2.35;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        // This is 25 steps of 609.6 m, a grid point of the thrust lapse curve.
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.0194;
        LiftSlope = 3.7982;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -18.6792;
        AlphaRateDamping = -2.7938;
        SideForce = -0.3374;
        RollFromSideslip = -0.0001;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0174;
        YawFromRoll = -0.0039;
        YawDamping = -0.5035;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.21;  // degrees
        MaxRollRate = 145.0;  // deg/s
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        // 8000 and 10000 kilogram-force in newtons. The afterburner figure is 24516.6 N below that
        // of the "MiG-23M", the main performance difference between the two.
        MaxDryThrust = 78453.2;
        MaxAfterburnerThrust = 98066.5;
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AA-2D", "AA-2C"];
        MissileCounts = [2, 2];
        HardpointPositions = MiG23Curves.FourStations();
        HardpointAngles = MiG23Curves.FourStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RadarName = "RP-22SM";
        // The range equals that of the "MiG-23M", but no RadarLevel is set here, while that entry
        // sets 1.
        RadarRange = 35000.0;
        RatingCountA = 2;

        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG23Curves.DragRise);
        // The raised 1.241 covers Mach 0 to 0.3, where the wing is spread, and the factor is 1.0
        // at Mach 0.4 and 0.5. It falls from 0.953 at Mach 0.8 to 0.799 at 0.9, once the wing is
        // fully swept.
        SetLiftMachTable(start: 0, step: 0.1,
            1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.997, 0.977, 0.953, 0.799, 0.706, 0.706, 0.706, 0.706,
            0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706);
        // The low-speed factor is 170 / 145 = 1.172. From Mach 1.2 on, 0.631 × 145 leaves about
        // 91.5 deg/s.
        MiG23Curves.LoadRollMach(this, 170,
            1.0, 1.0, 0.999, 0.987, 0.968, 0.905, 0.858, 0.755, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631,
            0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631);
        // Ends at 18897.6 m, so ServiceCeiling lies inside the part of the curve with thrust above
        // zero.
        SetThrustLapseTable(MiG23Curves.ThrustLapseM);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 25));

        DerivePerformance();
    }
}

/// <summary>"MiG-23M": the fighter of the 1970s, four stations.</summary>
public class AircraftMiG23M : AircraftDefinition
{
    public AircraftMiG23M()
    {
        Key = "MiG-23M";
        DisplayName = "MiG-23M 'Flogger-B'";
        Nation = AirForce.SOVIET;
        YearInService = 1973;
        YearOutOfService = 1977;
        Prevalence = 4;
        AirframeFamily = "MiG-23";

        SizeFactor = 0.9;
        StartsFast = true;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 10890.0;
        InternalFuelMass = 4090.0;
        // The same inertias as the "MiG-23", since EmptyMass and WingSpan are the same.
        InertiaPitch = 91787.1;
        InertiaRoll = 23308.6;
        InertiaYaw = 127105.8;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 8.0;
        // 375 m/s is 1350 km/h; the "MiG-23S" is held to 333 m/s, about 1200 km/h.
        MaxIndicatedSpeed = 375.0;
        MaxMach = 2.354;
        MaxMachDry = 0.98;
        ServiceCeiling = 17500.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.0202;
        LiftSlope = 3.7982;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -19.6134;
        AlphaRateDamping = -2.7938;
        SideForce = -0.3374;
        RollFromSideslip = -0.0001;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0174;
        YawFromRoll = -0.0039;
        YawDamping = -0.5125;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.21;  // degrees
        MaxRollRate = 145.0;  // deg/s
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 81395.2;
        MaxAfterburnerThrust = 122583.1;
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        // The AA-7A replaces the AA-2C in the second slot; the counts and the four stations do not
        // change.
        MissileTypes = ["AA-2D", "AA-7A"];
        MissileCounts = [2, 2];
        HardpointPositions = MiG23Curves.FourStations();
        HardpointAngles = MiG23Curves.FourStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RadarName = "RP-23D";
        RadarRange = 35000.0;
        RadarLevel = 1;
        RatingCountA = 2;

        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG23Curves.DragRise);
        // Nearly the "MiG-23S" curve, but slightly higher from Mach 0.6 on, ending at 0.708
        // instead of 0.706, so it stays inline rather than shared.
        SetLiftMachTable(start: 0, step: 0.1,
            1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.999, 0.979, 0.955, 0.802, 0.708, 0.708, 0.708, 0.708,
            0.708, 0.708, 0.708, 0.708, 0.708, 0.708, 0.708, 0.708, 0.708, 0.708, 0.708);
        // Low speed again gives 170 / 145 = 1.172. The later values differ from those of the
        // "MiG-23S" by 0.001 at most.
        MiG23Curves.LoadRollMach(this, 170,
            1.0, 1.0, 1.0, 0.988, 0.969, 0.906, 0.858, 0.755, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631,
            0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631);
        // The lapse is shared with the "MiG-23S" although the thrusts differ, because the curve
        // holds fractions of thrust and not newtons.
        SetThrustLapseTable(MiG23Curves.ThrustLapseM);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 25));

        DerivePerformance();
    }
}

/// <summary>"MiG-23ML": the lightened airframe with six stations.</summary>
public class AircraftMiG23ML : AircraftDefinition
{
    public AircraftMiG23ML()
    {
        Key = "MiG-23ML";
        DisplayName = "MiG-23ML 'Flogger-G'";
        Nation = AirForce.SOVIET;
        YearInService = 1976;
        YearOutOfService = 1981;
        Prevalence = 3;
        AirframeFamily = "MiG-23";

        StartsFast = true;
        SupersonicLoadFactor = 7.5;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 10230.0;
        InternalFuelMass = 3700.0;
        // Scaled to the lighter airframe: 91787.1 × 10230 / 10890 is about 86224.
        InertiaPitch = 86224.3;
        InertiaRoll = 21896.0;
        InertiaYaw = 119402.4;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.354;
        MaxMachDry = 0.98;
        ServiceCeiling = 18600.0;
        // 26 steps of 609.6 m, one more than on the "MiG-23M".
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.019;
        LiftSlope = 3.7982;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -18.6792;
        AlphaRateDamping = -2.7938;
        SideForce = -0.3374;
        RollFromSideslip = -0.0001;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0174;
        YawFromRoll = -0.0039;
        YawDamping = -0.4986;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.21;  // degrees
        MaxRollRate = 145.0;  // deg/s
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        // 8550 and 13000 kilogram-force in newtons.
        MaxDryThrust = 83846.9;
        MaxAfterburnerThrust = 127486.5;
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AA-8", "AA-7A"];
        // Four AA-8 and two AA-7A fill the six stations, two more than on the earlier roots, so
        // both the positions and the angles come from the six-station lists.
        MissileCounts = [4, 2];
        HardpointPositions = MiG23Curves.SixStations();
        HardpointAngles = MiG23Curves.SixStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RadarName = "RP-23ML";
        RadarRange = 42000.0;
        RadarLevel = 2;
        RatingCountA = 2;

        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG23Curves.DragRise);
        // This curve and the roll curve below also serve the "MiG-23P"; an edit to either changes
        // both aircraft.
        SetLiftMachTable(start: 0, step: 0.1, MiG23Curves.LiftMachML);
        MiG23Curves.LoadRollMach(this, 170, MiG23Curves.RollMachML);
        // Ends at 20116.8 m, two steps beyond the curve of the "MiG-23M", leaving thrust above
        // zero at the higher ServiceCeiling of 18600 m.
        SetThrustLapseTable(MiG23Curves.ThrustLapseML);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 25));

        DerivePerformance();
    }
}

/// <summary>"MiG-23MLD": the larger-span wing, decoys fitted; built only as the parent of "MiG-23MLD_0" and of the registered "MiG-23MLD".</summary>
public class AircraftMiG23MLD : AircraftDefinition
{
    /// <summary>
    /// Subclass constructors run after this one, so it must leave a complete entry, with
    /// DerivePerformance already called, for them to adjust.
    /// </summary>
    public AircraftMiG23MLD()
    {
        Key = "MiG-23MLD";
        DisplayName = "MiG-23MLD 'Flogger-K'";
        Nation = AirForce.SOVIET;
        YearInService = 1982;
        YearOutOfService = 1993;
        Prevalence = 4;
        AirframeFamily = "MiG-23";

        SizeFactor = 1.1;
        StartsFast = true;
        SupersonicLoadFactor = 7.5;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        // The same Mach number at which MiG23Curves.WingSweep begins to move the wing from fully
        // spread.
        FlapMachLimit = 0.4;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.35;
        EmptyMass = 10230.0;
        InternalFuelMass = 3700.0;
        InertiaPitch = 86224.3;
        // Roll inertia grows with the square of the span: 21896.0 × (12.81 / 11.0)² is about
        // 29694.6, at the same EmptyMass as the "MiG-23ML". Pitch inertia does not depend on the
        // span and is unchanged.
        InertiaRoll = 29694.6;
        InertiaYaw = 136416.1;
        WingArea = 35.3;
        WingSpan = 12.81;
        ReferenceChord = 2.6;
        MaxLoadFactor = 8.5;
        MaxIndicatedSpeed = 388.89;
        MaxMach = 2.354;
        MaxMachDry = 0.98;
        ServiceCeiling = 18600.0;
        DryCeiling = 16459.2;
        ZeroAlphaLift = -0.0216;
        LiftSlope = 4.484;
        ZeroLiftDrag = 0.0157;
        PitchDamping = -21.6936;
        AlphaRateDamping = -3.7801;
        SideForce = -0.3349;
        RollFromSideslip = -0.0001;
        RollDamping = -0.3095;
        RollYawCoupling = -0.0021;
        DirectionalStability = 0.0194;
        YawFromRoll = -0.0037;
        YawDamping = -0.4425;
        SpanEfficiency = 0.688;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 25.32;  // degrees
        MaxRollRate = 170.0;  // deg/s
        RollFullSpeed = 236.2;
        FlapAngleShift = 2.0;  // degrees
        HasAfterburner = true;
        MaxDryThrust = 83846.9;
        MaxAfterburnerThrust = 127486.5;
        // The larger span raises this to (12.81 / 7.78)², about 2.71, against 2.0 for the 11 m
        // wing.
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AA-8B", "AA-7C"];
        MissileCounts = [4, 2];
        HardpointPositions = MiG23Curves.SixStations();
        HardpointAngles = MiG23Curves.SixStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RadarName = "RP-23MLA-2";
        RadarRange = 55000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        RatingCountB = 6;
        // Has its own dispenser position instead of MiG23Curves.SpineDispenser; only the ejection
        // direction is shared.
        DecoyDispenserPosition = new Vector3D(0.59, -2.24, 0.91);
        ReferenceDirection = MiG23Curves.DecoyEjection;
        TypeFlagD = true;

        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        // The values from Mach 1.0 on are lowered to offset the higher ZeroLiftDrag: 0.0157 ×
        // 1.507 and 0.0151 × 1.567 both give about 0.0237. Swapping in the shared curve would
        // therefore raise the supersonic product.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.002, 1.017, 1.033, 0.94, 1.675, 1.507, 1.412, 1.374, 1.344,
            1.319, 1.306, 1.294, 1.283, 1.274, 1.266, 1.257, 1.249, 1.237, 1.226);
        // The supersonic 0.6 goes with the steeper LiftSlope: 4.484 × 0.6 = 2.69, the same as
        // 3.7982 × 0.708 on the "MiG-23M". Change the slope and this curve together.
        SetLiftMachTable(start: 0, step: 0.1,
            1.118, 1.118, 1.118, 1.118, 1.0, 1.0, 0.989, 0.969, 0.944, 0.68, 0.6, 0.6, 0.6, 0.6, 0.6, 0.6,
            0.6, 0.6, 0.6, 0.6, 0.6, 0.6, 0.6, 0.6, 0.6);
        // With MaxRollRate at 170, the low-speed factor is 210 / 170 = 1.235.
        MiG23Curves.LoadRollMach(this, 210,
            1.0, 1.0, 0.998, 0.988, 0.971, 0.065, 0.052, 0.061, 0.07, 0.077, 0.082, 0.085, 0.089, 0.091,
            0.093, 0.095, 0.095, 0.095, 0.095, 0.095, 0.095);
        SetThrustLapseTable(MiG23Curves.ThrustLapseML);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 25));

        DerivePerformance();
    }
}

/// <summary>"MiG-23P": the air defence force's interceptor, six stations.</summary>
public class AircraftMiG23P : AircraftDefinition
{
    public AircraftMiG23P()
    {
        Key = "MiG-23P";
        DisplayName = "MiG-23P 'Flogger-G'";
        Nation = AirForce.SOVIET_PVO;
        YearInService = 1978;
        YearOutOfService = 1985;
        Prevalence = 4;
        AirframeFamily = "MiG-23";

        SizeFactor = 1.1;
        StartsFast = true;
        SupersonicLoadFactor = 7.5;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        EmptyMass = 10215.0;
        InternalFuelMass = 3700.0;
        // The "MiG-23ML" inertias scaled by 10215 / 10230 for the slightly lower EmptyMass.
        InertiaPitch = 86097.8;
        InertiaRoll = 21863.9;
        InertiaYaw = 119227.3;
        WingArea = 35.3;
        WingSpan = 11.0;
        ReferenceChord = 3.0;
        MaxLoadFactor = 8.5;
        // Lower than the 388.89 of the "MiG-23ML", although the engine thrusts are the same.
        MaxIndicatedSpeed = 375.0;
        MaxMach = 2.354;
        MaxMachDry = 0.98;
        ServiceCeiling = 18600.0;
        DryCeiling = 15849.6;
        ZeroAlphaLift = -0.019;
        LiftSlope = 3.7982;
        ZeroLiftDrag = 0.0151;
        PitchDamping = -18.6792;
        AlphaRateDamping = -2.7938;
        SideForce = -0.3374;
        RollFromSideslip = -0.0001;
        RollDamping = -0.25;
        RollYawCoupling = -0.0016;
        DirectionalStability = 0.0174;
        YawFromRoll = -0.0039;
        YawDamping = -0.4983;
        SpanEfficiency = 0.702;
        LiftCentreOffset = 0.2;
        ThrottleRate = 0.5;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 24.21;  // degrees
        MaxRollRate = 145.0;  // deg/s
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 83846.9;
        MaxAfterburnerThrust = 127486.5;
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AA-8", "AA-7A"];
        MissileCounts = [4, 2];
        HardpointPositions = MiG23Curves.SixStations();
        HardpointAngles = MiG23Curves.SixStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        RadarName = "RP-23P";
        // Greater reach than the 42000 of the "MiG-23ML" at the same RadarLevel; the missiles and
        // stations are identical.
        RadarRange = 50000.0;
        RadarLevel = 2;
        RatingCountA = 2;

        SetWingSweepTable(MiG23Curves.WingSweep);
        MachAnimationRate = 0.2;
        OutlinePoints = MiG23Curves.Nozzle();
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        // From here on the curves are those of the "MiG-23ML", so the two entries differ in their
        // figures and not in their tables. The roll factor at low speed also matches, 170 / 145,
        // because MaxRollRate is equal; changing that rate here alone would alter this entry's
        // first four roll factors.
        SetDragRiseTable(MiG23Curves.DragRise);
        SetLiftMachTable(start: 0, step: 0.1, MiG23Curves.LiftMachML);
        MiG23Curves.LoadRollMach(this, 170, MiG23Curves.RollMachML);
        SetThrustLapseTable(MiG23Curves.ThrustLapseML);
        SetAfterburnerThrustTable(SovietCurves.Closed(SovietCurves.EarlyAfterburner, 25));
        SetDryThrustTable(SovietCurves.Closed(SovietCurves.EarlyDry, 25));

        DerivePerformance();
    }
}
