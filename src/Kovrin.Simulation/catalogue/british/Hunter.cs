namespace Kovrin;

/// <summary>"Hunter6": the F.6, with the larger wing and the 200-series engine.</summary>
public class AircraftHunter6 : AircraftDefinition
{
    public AircraftHunter6()
    {
        Key = "Hunter6";
        DisplayName = "Hunter F.6";
        Nation = AirForce.RAF;
        YearInService = 1956;
        YearOutOfService = 1963;
        Prevalence = 2;
        AirframeFamily = "Hunter";

        HunterCurves.F6Airframe(this);
        SizeFactor = 1.0;
        EmptyMass = 6291.4;
        InertiaPitch = 44834.0;
        InertiaRoll = 11715.1;
        InertiaYaw = 62835.3;
        ZeroAlphaLift = 0.1152;
        PitchDamping = -14.4341;
        YawDamping = -1.2037;
        MaxDryThrust = 44704.6;
        InfoValue = 150.0;

        SetMaxMachByAltitude(HunterCurves.MaxMachByAltitude);

        CreateTables();
        SetDragRiseTable(HunterCurves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep, HunterCurves.LiftMach);
        SetRollMachTable(HunterCurves.RollMach);
        SetThrustLapseTable(HunterCurves.ThrustLapse);
        HunterCurves.LoadDryThrust(this);

        DerivePerformance();
    }
}

/// <summary>"Hunter1": the first RAF Hunter.</summary>
public class AircraftHunter1 : AircraftDefinition
{
    public AircraftHunter1()
    {
        Key = "Hunter1";
        DisplayName = "Hunter F.1";
        Nation = AirForce.RAF;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 2;
        AirframeFamily = "Hunter";

        HunterCurves.EarlyAirframe(this);
        SizeFactor = 0.8;
        EmptyMass = 5830.6;
        InternalFuelMass = 1165.8;
        InertiaPitch = 41550.2;
        InertiaRoll = 10857.0;
        InertiaYaw = 58233.1;
        MaxIndicatedSpeed = 313.42;
        MaxMach = 0.935;
        MaxMachDry = 0.935;
        ZeroAlphaLift = 0.1182;
        PitchDamping = -14.1131;
        YawDamping = -1.1828;
        ThrottleRate = 0.3;
        MaxDryThrust = 33361.7;
        InfoValue = 90.0;

        // Estimate: a straight rise from the measured 0.921 to the top Mach at 4877 m, then the
        // F.6's fall-off moved three steps down to the lower ceiling and scaled to this top Mach.
        SetMaxMachByAltitude(
            0.921, 0.923, 0.925, 0.926, 0.928, 0.93, 0.932, 0.933, 0.935, 0.935, 0.935, 0.935,
            0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.934, 0.924, 0.913, 0.898,
            0.689, 0.0
        );

        HunterCurves.LoadEarlyTables(this, HunterCurves.F1RollMach);
        DerivePerformance();
    }
}

/// <summary>"Hunter2": the F.2, the F.1 airframe with the other engine; shown with the F.1's model.</summary>
public class AircraftHunter2 : AircraftDefinition
{
    public AircraftHunter2()
    {
        Key = "Hunter2";
        DisplayName = "Hunter F.2";
        Nation = AirForce.RAF;
        YearInService = 1954;
        YearOutOfService = 1956;
        Prevalence = 1;
        ModelKey = "Hunter1";
        AirframeFamily = "Hunter";

        HunterCurves.EarlyAirframe(this);
        SizeFactor = 0.9;
        EmptyMass = 5804.7;
        InternalFuelMass = 1095.8;
        InertiaPitch = 41365.6;
        InertiaRoll = 10808.8;
        InertiaYaw = 57974.4;
        MaxIndicatedSpeed = 314.67;
        MaxMach = 0.935;
        MaxMachDry = 0.935;
        ZeroAlphaLift = 0.1184;
        PitchDamping = -14.1131;
        YawDamping = -1.1803;
        ThrottleRate = 0.2;
        MaxDryThrust = 35585.8;
        InfoValue = 90.0;

        // Estimate, made as the "Hunter1" one: top Mach reached at 3658 m.
        SetMaxMachByAltitude(
            0.925, 0.927, 0.928, 0.93, 0.932, 0.933, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935,
            0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.935, 0.934, 0.924, 0.913, 0.898,
            0.689, 0.0
        );

        HunterCurves.LoadEarlyTables(this, HunterCurves.F1RollMach);
        DerivePerformance();
    }
}

/// <summary>"Hunter4": the F.4, with more fuel and wing pylons.</summary>
public class AircraftHunter4 : AircraftDefinition
{
    public AircraftHunter4()
    {
        Key = "Hunter4";
        DisplayName = "Hunter F.4";
        Nation = AirForce.RAF;
        YearInService = 1955;
        YearOutOfService = 1958;
        Prevalence = 3;
        AirframeFamily = "Hunter";

        HunterCurves.EarlyAirframe(this);
        SizeFactor = 0.9;
        EmptyMass = 6058.3;
        InternalFuelMass = 1443.3;
        InertiaPitch = 43172.8;
        InertiaRoll = 11281.0;
        InertiaYaw = 60507.2;
        MaxIndicatedSpeed = 313.64;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ZeroAlphaLift = 0.1176;
        PitchDamping = -14.8189;
        YawDamping = -1.204;
        ThrottleRate = 0.3;
        MaxDryThrust = 33695.3;
        InfoValue = 120.0;

        // Estimate, made as the "Hunter1" one: top Mach reached at 6706 m.
        SetMaxMachByAltitude(
            0.922, 0.924, 0.925, 0.927, 0.929, 0.93, 0.932, 0.933, 0.935, 0.937, 0.938, 0.94, 0.94,
            0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.939, 0.929, 0.918, 0.903, 0.693, 0.0
        );

        HunterCurves.LoadEarlyTables(this, HunterCurves.F4RollMach);
        DerivePerformance();
    }
}

/// <summary>"Hunter5": the F.5, the F.4 airframe with the other engine; shown with the F.4's model.</summary>
public class AircraftHunter5 : AircraftDefinition
{
    public AircraftHunter5()
    {
        Key = "Hunter5";
        DisplayName = "Hunter F.5";
        Nation = AirForce.RAF;
        YearInService = 1955;
        YearOutOfService = 1957;
        Prevalence = 2;
        ModelKey = "Hunter4";
        AirframeFamily = "Hunter";

        HunterCurves.EarlyAirframe(this);
        SizeFactor = 1.0;
        EmptyMass = 6032.4;
        InternalFuelMass = 1354.0;
        InertiaPitch = 42988.3;
        InertiaRoll = 11232.8;
        InertiaYaw = 60248.6;
        MaxIndicatedSpeed = 314.69;
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ZeroAlphaLift = 0.1176;
        PitchDamping = -14.8189;
        YawDamping = -1.2016;
        ThrottleRate = 0.2;
        MaxDryThrust = 35585.8;
        InfoValue = 120.0;

        // Estimate, made as the "Hunter1" one: top Mach reached at 5486 m.
        SetMaxMachByAltitude(
            0.925, 0.927, 0.928, 0.93, 0.932, 0.933, 0.935, 0.937, 0.938, 0.94, 0.94, 0.94, 0.94,
            0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.94, 0.939, 0.929, 0.918, 0.903, 0.693, 0.0
        );

        HunterCurves.LoadEarlyTables(this, HunterCurves.F4RollMach);
        DerivePerformance();
    }
}

/// <summary>"Hunter9": the FGA.9 ground-attack Hunter on the F.6 airframe.</summary>
public class AircraftHunter9 : AircraftDefinition
{
    public AircraftHunter9()
    {
        Key = "Hunter9";
        DisplayName = "Hunter FGA.9";
        Nation = AirForce.RAF;
        YearInService = 1960;
        YearOutOfService = 1969;
        Prevalence = 2;
        AirframeFamily = "Hunter";

        HunterCurves.F6Airframe(this);
        SizeFactor = 1.1;
        EmptyMass = 6590.8;
        InertiaPitch = 46967.6;
        InertiaRoll = 12272.6;
        InertiaYaw = 65825.6;
        ZeroAlphaLift = 0.1142;
        PitchDamping = -15.1556;
        YawDamping = -1.2301;
        MaxDryThrust = 45189.5;
        InfoValue = 180.0;

        // Estimates: the F.6 Mach limits and thrust lapse (the same ends and length), and its lift
        // fall-off re-spanned to this mark's 0.73 at Mach 1.2.
        SetMaxMachByAltitude(HunterCurves.MaxMachByAltitude);

        CreateTables();
        SetDragRiseTable(HunterCurves.DragRise);
        SetLiftMachTable(start: 0, step: MachStep,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.974, 0.957, 0.935, 0.935, 0.749, 0.73, 0.73
        );
        SetRollMachTable(HunterCurves.RollMach);
        SetThrustLapseTable(HunterCurves.ThrustLapse);
        HunterCurves.LoadDryThrust(this);

        DerivePerformance();
    }
}

/// <summary>"Hunter6_RNLAF": the "Hunter6" in Dutch service. Part of the data, built by no registry group.</summary>
public class AircraftHunter6RNLAF : AircraftHunter6
{
    public AircraftHunter6RNLAF()
    {
        Key = "Hunter6_RNLAF";
        Nation = AirForce.NETHERLANDS;
        YearInService = 1957;
        YearOutOfService = 1963;
        Prevalence = 2;
    }
}

/// <summary>"Hunter6_60": the Dutch "Hunter6" wired for two "AIM-9B" on the outer pylons.</summary>
public class AircraftHunter660 : AircraftHunter6
{
    public AircraftHunter660()
    {
        Key = "Hunter6_60";
        Nation = AirForce.NETHERLANDS;
        YearInService = 1960;
        YearOutOfService = 1968;
        Prevalence = 1;
        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = [new(-4.19, -1.84, -0.71), new(4.19, -1.84, -0.71)];
        HardpointAngles = [new(0.0, -1.0, 0.0), new(0.0, -1.0, 0.0)];
        ExtraMass = 84.02;
        RecomputeDerived();
    }
}
