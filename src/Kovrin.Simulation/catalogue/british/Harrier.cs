using Kovrin.Math;

namespace Kovrin;

/// <summary>"Harrier1": the first RAF vertical take-off strike aircraft.</summary>
public class AircraftHarrier1 : AircraftDefinition
{
    public AircraftHarrier1()
    {
        Key = "Harrier1";
        DisplayName = "Harrier GR.1";
        Nation = AirForce.RAF;
        YearInService = 1969;
        YearOutOfService = 1972;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Harrier";

        HarrierCurves.GR1(this);
        MaxDryThrust = 84516.2;

        // Estimates: the GR.3 thrust lapse ending one step lower, and its Mach limits with the
        // top Mach held one step less and the fall-off above deepened in proportion to this
        // mark's lower thrust.
        HarrierCurves.LoadTables(this, HarrierCurves.GR1DragRise, HarrierCurves.GR1LiftMach, HarrierCurves.RollMach, 28,
        [
            0.907, 0.913, 0.919, 0.925, 0.93, 0.934, 0.939, 0.943, 0.946, 0.949, 0.952, 0.955,
            0.957, 0.958, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.945, 0.919,
            0.919, 0.0
        ]);
        DerivePerformance();
    }
}

/// <summary>"Harrier1A": the GR.1A with the uprated engine; shown with the GR.1's model.</summary>
public class AircraftHarrier1A : AircraftDefinition
{
    public AircraftHarrier1A()
    {
        Key = "Harrier1A";
        DisplayName = "Harrier GR.1A";
        Nation = AirForce.RAF;
        YearInService = 1971;
        YearOutOfService = 1974;
        Prevalence = 2;
        ModelKey = "Harrier1";
        IsFighter = false;
        AirframeFamily = "Harrier";

        HarrierCurves.GR1(this);
        MaxDryThrust = 91188.6;

        // Estimates: the GR.3 thrust lapse ending one step lower, and its Mach limits with the
        // top Mach held one step less.
        HarrierCurves.LoadTables(this, HarrierCurves.GR1DragRise, HarrierCurves.GR1LiftMach, HarrierCurves.RollMach, 28,
        [
            0.907, 0.913, 0.919, 0.925, 0.93, 0.934, 0.939, 0.943, 0.946, 0.949, 0.952, 0.955,
            0.957, 0.958, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.96, 0.946, 0.922,
            0.922, 0.0
        ]);
        DerivePerformance();
    }
}

/// <summary>"Harrier3": the GR.3, with the laser nose, the warning receiver and two "AIM-9G".</summary>
public class AircraftHarrier3 : AircraftDefinition
{
    public AircraftHarrier3()
    {
        Key = "Harrier3";
        DisplayName = "Harrier GR.3";
        Nation = AirForce.RAF;
        YearInService = 1973;
        YearOutOfService = 1982;
        Prevalence = 2;
        IsFighter = false;
        AirframeFamily = "Harrier";

        HarrierCurves.FirstGeneration(this);
        EmptyMass = 6140.0;
        InertiaPitch = 34704.5;
        InertiaRoll = 6705.5;
        InertiaYaw = 37646.2;
        ServiceCeiling = 15544.8;
        ZeroAlphaLift = 0.0714;
        LiftSlope = 4.149;
        ZeroLiftDrag = 0.0229;
        PitchDamping = -29.8892;
        AlphaRateDamping = -1.7523;
        SideForce = -0.8634;
        RollFromSideslip = -0.0002;
        RollDamping = -0.2645;
        RollYawCoupling = 0.0191;
        DirectionalStability = 0.0131;
        YawFromRoll = 0.0021;
        YawDamping = -0.6868;
        SpanEfficiency = 0.766;
        LiftCentreOffset = 0.14;
        MaxAngleOfAttack = 24.0;
        MaxRollRate = 250.85;
        RollFullSpeed = 187.39;
        MaxDryThrust = 95636.8;
        HoverMassScale = 1.05;
        HarrierCurves.WingStations(this, "AIM-9G");
        RatingCountA = 2;
        MissileEffectScale = 0.9;

        HarrierCurves.LoadTables(this, HarrierCurves.DragRise, HarrierCurves.LiftMach, HarrierCurves.RollMach, 29, HarrierCurves.MaxMachByAltitude);
        DerivePerformance();
    }
}

/// <summary>
/// "SeaHarrier1": the naval fighter with the "Blue Fox" radar, never a computer opponent. Part of
/// the data, built by no registry group.
/// </summary>
public class AircraftSeaHarrier1 : AircraftDefinition
{
    public AircraftSeaHarrier1()
    {
        Key = "SeaHarrier1";
        DisplayName = "Sea Harrier FRS.1";
        Nation = AirForce.ROYALNAVY;
        YearInService = 1979;
        YearOutOfService = 1991;
        Prevalence = 0;
        AirframeFamily = "Harrier";

        HarrierCurves.FirstGeneration(this);
        EmptyMass = 6185.4;
        InertiaPitch = 34961.1;
        InertiaRoll = 6755.1;
        InertiaYaw = 37924.5;
        ServiceCeiling = 15544.8;
        ZeroAlphaLift = 0.0728;
        LiftSlope = 4.1489;
        ZeroLiftDrag = 0.0221;
        PitchDamping = -29.6028;
        AlphaRateDamping = -1.7417;
        SideForce = -0.9044;
        RollFromSideslip = -0.0003;
        RollDamping = -0.265;
        RollYawCoupling = 0.0242;
        DirectionalStability = 0.0128;
        YawFromRoll = 0.0042;
        YawDamping = -0.6921;
        SpanEfficiency = 0.767;
        LiftCentreOffset = 0.136;
        MaxAngleOfAttack = 23.0;
        MaxRollRate = 251.74;
        RollFullSpeed = 188.08;
        MaxDryThrust = 95636.8;
        HarrierCurves.WingStations(this, "AIM-9L");
        RadarName = "Blue Fox";
        RadarRange = 35188.0;
        RatingCountA = 2;

        // Estimates: the GR.3 lift, thrust lapse and Mach limits, which end where this root's do.
        HarrierCurves.LoadTables(this, HarrierCurves.SeaHarrierDragRise, HarrierCurves.LiftMach, HarrierCurves.RollMach, 29, HarrierCurves.MaxMachByAltitude);
        DerivePerformance();
    }
}

/// <summary>"Harrier5": the second generation, with the larger composite wing. Part of the data, built by no registry group.</summary>
public class AircraftHarrier5 : AircraftDefinition
{
    public AircraftHarrier5()
    {
        Key = "Harrier5";
        DisplayName = "Harrier GR.5";
        Nation = AirForce.RAF;
        YearInService = 1988;
        YearOutOfService = 1991;
        Prevalence = 1;
        AirframeFamily = "Harrier";

        HarrierCurves.SecondGeneration(this, "AIM-9L");
        DerivePerformance();
    }
}

/// <summary>"Harrier7": the GR.5 with night-attack equipment. Part of the data, built by no registry group.</summary>
public class AircraftHarrier7 : AircraftDefinition
{
    public AircraftHarrier7()
    {
        Key = "Harrier7";
        DisplayName = "Harrier GR.7";
        Nation = AirForce.RAF;
        YearInService = 1990;
        YearOutOfService = 2006;
        Prevalence = 2;
        AirframeFamily = "Harrier";

        HarrierCurves.SecondGeneration(this, "AIM-9L");
        DerivePerformance();
    }
}

/// <summary>"Harrier7A": the GR.7 with the uprated engine. Part of the data, built by no registry group.</summary>
public class AircraftHarrier7A : AircraftDefinition
{
    public AircraftHarrier7A()
    {
        Key = "Harrier7A";
        DisplayName = "Harrier GR.7A";
        Nation = AirForce.RAF;
        YearInService = 2004;
        YearOutOfService = 2007;
        Prevalence = 1;
        AirframeFamily = "Harrier";

        HarrierCurves.SecondGeneration(this, "AIM-9L");
        DerivePerformance();
    }
}

/// <summary>"Harrier9": the GR.7 with new avionics and "AIM-132". Part of the data, built by no registry group.</summary>
public class AircraftHarrier9 : AircraftDefinition
{
    public AircraftHarrier9()
    {
        Key = "Harrier9";
        DisplayName = "Harrier GR.9";
        Nation = AirForce.RAF;
        YearInService = 2006;
        YearOutOfService = 2010;
        Prevalence = 2;
        AirframeFamily = "Harrier";

        HarrierCurves.SecondGeneration(this, "AIM-132");
        DerivePerformance();
    }
}

/// <summary>"Harrier9A": the GR.9 with the uprated engine. Part of the data, built by no registry group.</summary>
public class AircraftHarrier9A : AircraftDefinition
{
    public AircraftHarrier9A()
    {
        Key = "Harrier9A";
        DisplayName = "Harrier GR.9A";
        Nation = AirForce.RAF;
        YearInService = 2007;
        YearOutOfService = 2010;
        Prevalence = 1;
        AirframeFamily = "Harrier";

        HarrierCurves.SecondGeneration(this, "AIM-132");
        DerivePerformance();
    }
}

/// <summary>"Harrier3_82": the GR.3 after 1982, with "AIM-9L" and paired decoy dispensers.</summary>
public class AircraftHarrier382 : AircraftHarrier3
{
    public AircraftHarrier382()
    {
        Key = "Harrier3_82";
        YearInService = 1982;
        YearOutOfService = 1991;
        IsUpgraded = true;
        BaseKey = "Harrier3";
        MissileTypes![0] = "AIM-9L";
        RatingCountB = 6;
        DecoyDispenserPosition = new Vector3D(0.105, -3.634, -0.46);
        ReferenceDirection = new Vector3D(2.59, 0.0, -9.66);
        TypeFlagD = true;
        RecomputeDerived();
    }
}
