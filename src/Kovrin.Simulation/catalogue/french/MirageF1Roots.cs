/*
 * Builds the two Mirage F1 roots, the second as a heavier airframe with a fourth station.
 * AircraftMirageF1C.StoreData supplies the numbers for both, and the "MirageF1C_200" constructor
 * then overwrites its own. Curves, stations and guns come from MirageF1Curves, and
 * DerivePerformance closes each constructor once data and tables are in place.
 */
namespace Kovrin;

/// <summary>
/// "MirageF1C": the first Mirage F1C, with the "Cyrano IV" radar, two "R550" and one "R530"; built
/// only as the parent of its variants.
/// </summary>
public class AircraftMirageF1C : AircraftDefinition
{
    public AircraftMirageF1C()
    {
        Key = "MirageF1C";
        DisplayName = "Mirage F1C";
        Nation = AirForce.FRANCE;
        YearInService = 1974;
        YearOutOfService = 1977;
        Prevalence = 2;
        AirframeFamily = "MirageF1";

        StoreData(this);

        // The drag, lift and roll curves have 24 values each, Mach 0 to 2.3. With 25 thrust points
        // the thrust also runs to Mach 2.3 and reaches zero at 2.4, beyond the MaxMach of 2.2.
        MirageF1Curves.LoadTables(this, MirageF1Curves.DragRise, MirageF1Curves.LiftMach, MirageF1Curves.RollMach,
            MirageF1Curves.ThrustLapse, thrustPoints: 25);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "MirageF1C" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.SizeFactor = 0.8;
        d.SupersonicLoadFactor = 6.0;
        d.CameraDistance = 21.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 8.663;
        d.EmptyMass = 7400.0;
        d.InternalFuelMass = 3593.4;
        d.InertiaPitch = 78225.4;
        d.InertiaRoll = 5757.2;
        d.InertiaYaw = 71602.4;
        d.WingArea = 25.0;
        d.WingSpan = 8.4;
        d.ReferenceChord = 3.49;
        d.MaxLoadFactor = 7.2;
        d.MaxIndicatedSpeed = 360.32;
        d.MaxMach = 2.2;
        d.MaxMachDry = 0.98;
        d.ServiceCeiling = 16764.0;
        d.DryCeiling = 15849.6;
        d.ZeroAlphaLift = -0.0662;
        d.LiftSlope = 4.2204;
        d.ZeroLiftDrag = 0.0209;
        d.PitchDamping = -32.2422;
        d.AlphaRateDamping = -3.2237;
        d.SideForce = -0.7376;
        d.RollFromSideslip = -0.0015;
        d.RollDamping = -0.2508;
        d.RollYawCoupling = 0.0391;
        d.DirectionalStability = 0.0486;
        d.YawFromRoll = 0.0066;
        d.YawDamping = -1.2079;
        d.SpanEfficiency = 0.786;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.4;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 25.33;   // degrees
        d.MaxRollRate = 240.0;
        d.RollFullSpeed = 236.2;
        d.FlapAngleShift = 1.0;   // degrees
        d.HasAfterburner = true;
        d.MaxDryThrust = 49042.5;
        d.MaxAfterburnerThrust = 70216.4;

        // FitCyranoIVM overwrites element 1 in place, so this list needs two entries and must be
        // new for each aircraft.
        d.MissileTypes = ["R550", "R530"];
        d.MissileCounts = [2, 1];
        d.HardpointPositions = MirageF1Curves.ThreeStations();
        // One entry for each station, in the order of ThreeStations: the wing pair hangs level and
        // the centreline store is pitched 1 degree down.
        d.HardpointAngles = [new(0, 0, 0), new(0, 0, 0), new(0, -1, 0)];
        d.GunTypes = ["30MM_DEFA553"];
        d.GunCounts = [2];
        d.GunPositions = MirageF1Curves.Guns();
        d.GunRounds = 270;
        d.RadarName = "Cyrano IV";
        d.RadarRange = 37000.0;

        d.ReferencePoint = MirageF1Curves.Wingtip;
        d.OutlinePoints = MirageF1Curves.Nozzle();
        d.InfoValue = 180.0;
    }
}

/// <summary>
/// "MirageF1C_200": the heavier Mirage F1C-200 with the "Cyrano IV-2", two "R550" and two "R530" on
/// four stations.
/// </summary>
public class AircraftMirageF1C200 : AircraftDefinition
{
    public AircraftMirageF1C200()
    {
        Key = "MirageF1C_200";
        DisplayName = "Mirage F1C-200";
        Nation = AirForce.FRANCE;
        YearInService = 1977;
        YearOutOfService = 1985;
        Prevalence = 2;
        AirframeFamily = "MirageF1";

        AircraftMirageF1C.StoreData(this);
        SizeFactor = 1.0;
        // Mass and inertias all grow by 7824 / 7400, about 1.057: the pitch inertia goes from
        // 78225.4 to 82707.5. Keep them in step.
        EmptyMass = 7824.0;
        InertiaPitch = 82707.5;
        InertiaRoll = 6087.1;
        InertiaYaw = 75705.0;
        MaxMach = 2.1;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.0698;
        RollFromSideslip = -0.0014;
        YawDamping = -1.2356;

        MissileCounts = [2, 2];
        HardpointPositions = MirageF1Curves.FourStations();
        // Clears the three angles left by StoreData, which would not match the four stations now
        // set; these stores hang without angles.
        HardpointAngles = null;
        RadarName = "Cyrano IV-2";
        RadarRange = 38850.0;
        RadarLevel = 1;
        RatingCountA = 2;

        // The curves are shortened to suit the MaxMach of 2.1. Drag and lift have 22 values, the
        // last at index 21, Mach 2.1. Roll takes 22 and repeats its last value, 0.197, as a 23rd
        // for Mach 2.2, where the full curve has 0.191. The 23 thrust points end at Mach 2.1, with
        // zero at 2.2.
        MirageF1Curves.LoadTables(this, MirageF1Curves.DragRise[..22], MirageF1Curves.LiftMach200,
            [.. MirageF1Curves.RollMach[..22], 0.197], MirageF1Curves.ThrustLapse200, thrustPoints: 23);

        DerivePerformance();
    }
}
