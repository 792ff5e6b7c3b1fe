using Kovrin.Math;

namespace Kovrin;

/// <summary>"SeaVixen1": the naval all-weather fighter with "Firestreak". Part of the data, built by no registry group.</summary>
public class AircraftSeaVixen1 : AircraftDefinition
{
    public AircraftSeaVixen1()
    {
        Key = "SeaVixen1";
        DisplayName = "Sea Vixen FAW.1";
        Nation = AirForce.ROYALNAVY;
        YearInService = 1959;
        YearOutOfService = 1964;
        Prevalence = 1;
        AirframeFamily = "SeaVixen";

        SeaVixenCurves.Airframe(this, "Firestreak");
        SizeFactor = 0.9;
        EmptyMass = 11793.6;
        InertiaPitch = 11345.4;
        InertiaRoll = 93358.1;
        InertiaYaw = 85468.2;
        RollDamping = -0.104;
        YawDamping = -0.1262;
        MaxRollRate = 196.38;

        SeaVixenCurves.LoadTables(this);
        DerivePerformance();
    }
}

/// <summary>"SeaVixen2": the FAW.2, heavier, with "Redtop". Part of the data, built by no registry group.</summary>
public class AircraftSeaVixen2 : AircraftDefinition
{
    public AircraftSeaVixen2()
    {
        Key = "SeaVixen2";
        DisplayName = "Sea Vixen FAW.2";
        Nation = AirForce.ROYALNAVY;
        YearInService = 1964;
        YearOutOfService = 1969;
        Prevalence = 1;
        AirframeFamily = "SeaVixen";

        SeaVixenCurves.Airframe(this, "Redtop");
        EmptyMass = 12678.1;
        InertiaPitch = 12196.3;
        InertiaRoll = 100359.8;
        InertiaYaw = 91878.2;
        RollDamping = -0.109;
        YawDamping = -0.1308;
        MaxRollRate = 187.37;

        SeaVixenCurves.LoadTables(this);
        DerivePerformance();
    }
}

/// <summary>
/// Data shared by the two Sea Vixen roots. They leave the zero-lift coefficient, span efficiency
/// and lift-centre offset at the record's defaults.
/// </summary>
internal static class SeaVixenCurves
{
    public static void Airframe(AircraftDefinition d, string missile)
    {
        d.CameraDistance = 18.5;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 6.36;
        d.InternalFuelMass = 4388.0;
        d.WingArea = 60.2;
        d.WingSpan = 15.54;
        d.ReferenceChord = 3.87;
        d.MaxLoadFactor = 6.7;
        d.MaxIndicatedSpeed = 308.46;
        d.MaxMach = 0.91;
        d.MaxMachDry = 0.91;
        d.ServiceCeiling = 14630.0;
        d.LiftSlope = 2.179;
        d.ZeroLiftDrag = 0.0048;
        d.PitchDamping = -0.6477;
        d.AlphaRateDamping = -0.1213;
        d.SideForce = -0.1263;
        d.RollFromSideslip = -0.0166;
        d.RollYawCoupling = 0.0006;
        d.DirectionalStability = 0.0091;
        d.YawFromRoll = -0.0012;
        d.ThrottleRate = 0.2;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 15.77;
        d.RollFullSpeed = 236.15;
        d.HasAfterburner = false;
        d.MaxDryThrust = 99908.8;
        // Four missiles on two launch points a side.
        d.MissileTypes = [missile];
        d.MissileCounts = [4];
        d.HardpointPositions = [new(-1.01, 2.42, -0.75), new(1.01, 2.42, -0.75), new(-1.01, 2.42, -0.75), new(1.01, 2.42, -0.75)];
        d.RadarName = "AI.18";
        d.RadarRange = 22224.0;
        d.ReferencePoint = new Vector3D(5.74, -0.08, 0.46);
        d.OutlinePoints = [new(0.0, -2.59, -0.32)];
        d.InfoValue = 150.0;
    }

    /// <summary>Creates and loads the tables; the four lift points run from Mach 0.66 in steps of 0.11.</summary>
    public static void LoadTables(AircraftDefinition d)
    {
        d.CreateTables();
        d.SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.972, 0.984, 0.993, 0.993, 17.021, 11.435, 9.623
        );
        d.SetLiftMachTable(start: 0.66, step: 0.11, 1.0, 0.962, 0.446, 0.0);
        d.SetRollMachTable(
            1.248, 1.233, 1.187, 1.11, 1.0, 0.985, 0.978, 0.963, 0.963, 0.978, 0.49, 0.426, 0.37
        );
        d.SetThrustLapseTable(EngineCurves.Cut(EngineCurves.JetLapse, 26));
        d.SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 12));
    }
}
