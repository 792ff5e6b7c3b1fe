namespace Kovrin;

/// <summary>
/// "A-4K": the New Zealand Skyhawk, the "A-4M" airframe and curves with four "AIM-9B"; part of the
/// data, built by no registry group.
/// </summary>
public class AircraftA4K : AircraftDefinition
{
    public AircraftA4K()
    {
        Key = "A-4K";
        DisplayName = "A-4K Skyhawk";
        Nation = AirForce.NEWZEALAND;
        YearInService = 1970;
        YearOutOfService = 1991;
        Prevalence = 1;
        AirframeFamily = "A-4";

        StoreData(this);

        LoadTables(this);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "A-4K" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.IsFighter = false;
        d.SizeFactor = 1.2;
        d.DamageCapacity = 20.0;
        d.ControlLoadFactor = 8.0;
        d.CameraDistance = 20.0;
        d.CameraOffset = 4.0;
        d.EmptyMass = 4725.6;
        d.InternalFuelMass = 2467.6;
        d.InertiaPitch = 20812.0;
        d.InertiaRoll = 6501.0;
        d.InertiaYaw = 23464.0;
        d.WingArea = 24.15;
        d.WingSpan = 8.38;
        d.ReferenceChord = 3.29;
        d.MaxLoadFactor = 7.0;
        d.MaxIndicatedSpeed = 306.27;
        d.MaxMach = 0.95;
        d.MaxMachDry = 0.95;
        d.ServiceCeiling = 14539.0;
        d.ZeroAlphaLift = -0.0184;
        d.LiftSlope = 3.735;
        d.ZeroLiftDrag = 0.0127;
        d.PitchDamping = -11.5646;
        d.AlphaRateDamping = -1.6585;
        d.SideForce = -1.0358;
        d.RollFromSideslip = -0.1669;
        d.RollDamping = -0.26;
        d.RollYawCoupling = 0.0883;
        d.DirectionalStability = 0.4025;
        d.YawFromRoll = 0.0212;
        d.YawDamping = -1.8159;
        d.SpanEfficiency = 0.631;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 1.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 23.35;   // degrees
        d.MaxRollRate = 270.0;
        d.RollFullSpeed = 177.1;
        d.FlapAngleShift = 2.0;   // degrees
        d.HasAfterburner = false;
        d.MaxDryThrust = 49820.9;

        d.MissileTypes = ["AIM-9B"];
        d.MissileCounts = [4];
        d.HardpointPositions = A4Curves.FourSidewinderRails();
        d.GunTypes = ["20MM_MK12"];
        d.GunCounts = [2];
        d.GunPositions = A4Curves.GunPositions();
        d.GunRounds = 200;
        d.HasRadar = false; // no long gun bursts for the computer pilot

        d.SetAlphaAnimationTable(A4Curves.Slats);
        d.AlphaAnimationRate = 2.0;
        d.ReferencePoint = A4Curves.Wingtip;
        d.OutlinePoints = A4Curves.Nozzle();
        d.InfoValue = 240.0;
    }

    /// <summary>The top Mach by altitude and the table steps of the three roots, all the "A-4M" curves.</summary>
    internal static void LoadTables(AircraftDefinition d)
    {
        d.SetMaxMachByAltitude(A4Curves.MaxMachM);
        d.CreateTables();
        d.SetDragRiseTable(A4Curves.DragRise);
        d.SetLiftMachTable(start: A4Curves.LiftMachStart, step: A4Curves.LiftMachStep, A4Curves.LiftMach);
        d.SetRollMachTable(A4Curves.RollMachM);
        d.SetThrustLapseTable(A4Curves.ThrustLapseM);
        d.SetDryThrustTable(A4Curves.DryThrust);
    }
}

/// <summary>
/// "A-4G": the Australian navy's Skyhawk, the same data as the "A-4K"; part of the data, built by
/// no registry group.
/// </summary>
public class AircraftA4G : AircraftDefinition
{
    public AircraftA4G()
    {
        Key = "A-4G";
        DisplayName = "A-4G Skyhawk";
        Nation = AirForce.AUSTRALIANNAVY;
        YearInService = 1967;
        YearOutOfService = 1982;
        Prevalence = 1;
        AirframeFamily = "A-4";

        AircraftA4K.StoreData(this);

        AircraftA4K.LoadTables(this);

        DerivePerformance();
    }
}

/// <summary>
/// "A-4K_89": the "A-4K" after its upgrade programme, with "AIM-9L"; an upgrade of it, though built
/// on its own; part of the data, built by no registry group.
/// </summary>
public class AircraftA4K89 : AircraftDefinition
{
    public AircraftA4K89()
    {
        Key = "A-4K_89";
        DisplayName = "A-4K Skyhawk";
        Nation = AirForce.NEWZEALAND;
        YearInService = 1989;
        YearOutOfService = 2001;
        Prevalence = 1;
        AirframeFamily = "A-4";
        IsUpgraded = true;
        BaseKey = "A-4K";
        UpgradeName = "Project 'Kahu'";

        AircraftA4K.StoreData(this);

        MissileTypes = ["AIM-9L"];

        AircraftA4K.LoadTables(this);

        DerivePerformance();
    }
}
