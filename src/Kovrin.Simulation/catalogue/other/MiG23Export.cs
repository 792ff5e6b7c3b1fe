namespace Kovrin;

/// <summary>
/// "MiG-23MS_SY": the export MiG-23MS in Syrian service, a swing-wing root of its own with the
/// short-range radar. Built only as the parent of "MiG-23MS_LY". Where its data are those of the
/// Soviet MiG-23 roots (drag rise, thrust lapse, station angles, gun port, wing sweep) they are
/// taken from <see cref="MiG23Curves"/>.
/// </summary>
public class AircraftMiG23MSSY : AircraftDefinition
{
    public AircraftMiG23MSSY()
    {
        Key = "MiG-23MS_SY";
        DisplayName = "MiG-23MS 'Flogger-E'";
        Nation = AirForce.SYRIA;
        YearInService = 1973;
        YearOutOfService = 1988;
        Prevalence = 2;
        AirframeFamily = "MiG-23";

        SizeFactor = 0.9;
        SupersonicLoadFactor = 7.0;
        SupersonicMach = 0.85;
        AiHeightFloor = 300.0;
        CameraDistance = 22.5;
        CameraOffset = 4.5;
        ExtraRadius = 9.32;
        EmptyMass = 10460.0;
        InternalFuelMass = 4090.0;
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
        MachAnimationRate = 0.2;
        MaxAngleOfAttack = 24.21;
        MaxRollRate = 145.0;
        RollFullSpeed = 236.2;
        HasAfterburner = true;
        MaxDryThrust = 78453.2;
        MaxAfterburnerThrust = 98066.5;
        TransonicDragFactor = MiG23Curves.TransonicDragFactor(WingSpan);

        MissileTypes = ["AA-2"];
        MissileCounts = [4];
        HardpointPositions = [new(-0.43, 1.31, -0.8), new(0.43, 1.31, -0.8), new(-1.47, 0.13, 0.11), new(1.47, 0.13, 0.11)];
        HardpointAngles = MiG23Curves.FourStationAngles();
        GunTypes = ["23MM_GSH23"];
        GunCounts = [1];
        GunPositions = MiG23Curves.GunPort();
        GunRounds = 200;
        // An air-intercept range without a radar name.
        RadarRange = 11200.0;
        RatingCountA = 2;

        SetWingSweepTable(MiG23Curves.WingSweep);
        // Two exhaust entries of which only the first is placed; the second stays at the origin.
        OutlinePoints = [new(0.0, -6.0, 0.0), default];
        ObjectMode = 2;
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(MiG23Curves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep,
            1.241, 1.241, 1.241, 1.241, 1.0, 1.0, 0.997, 0.977, 0.953, 0.799, 0.706, 0.706, 0.706,
            0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706, 0.706
        );
        SetRollMachTable(
            1.063, 1.064, 1.068, 1.074, 1.0, 1.0, 0.999, 0.987, 0.968, 0.905, 0.858, 0.755, 0.631,
            0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631, 0.631
        );
        SetThrustLapseTable(MiG23Curves.ThrustLapseM);
        SetAfterburnerThrustTable(EngineCurves.Cut(EngineCurves.TurbojetAfterburner, 26));
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 26));

        DerivePerformance();
    }
}

/// <summary>"MiG-23MS_LY": the "MiG-23MS_SY" in Libyan service, shown with a model of its own key.</summary>
public class AircraftMiG23MSLY : AircraftMiG23MSSY
{
    public AircraftMiG23MSLY()
    {
        Key = "MiG-23MS_LY";
        Nation = AirForce.LIBYA;
        YearInService = 1974;
        YearOutOfService = 1988;
        Prevalence = 2;
        ModelKey = "MiG-23MS_LY";
    }
}
