/*
 * Builds the two Mirage 2000 roots, which share one airframe but differ in engine, radar and
 * missiles. AircraftMirage2000C.StoreData holds the common numbers; the "Mirage2000C_87"
 * constructor calls it and then overwrites what differs. Each constructor loads its tables after
 * its data and ends with DerivePerformance. Variant classes inherit from these roots, change some
 * values and recompute, so they depend on the lists and keys set here.
 */
namespace Kovrin;

/// <summary>
/// "Mirage2000C": the first Mirage 2000C, with the "RDM" radar, "R550" and "S530F".
/// </summary>
public class AircraftMirage2000C : AircraftDefinition
{
    public AircraftMirage2000C()
    {
        Key = "Mirage2000C";
        DisplayName = "Mirage 2000C";
        Nation = AirForce.FRANCE;
        YearInService = 1984;
        YearOutOfService = 1990;
        Prevalence = 1;
        AirframeFamily = "Mirage2000";

        StoreData(this);

        Mirage2000Curves.LoadTables(this, EngineCurves.Cut(EngineCurves.TurbofanLapse, 31),
            EngineCurves.Cut(EngineCurves.TurbofanAfterburner, 25), EngineCurves.Cut(EngineCurves.TurbofanDry, 25));

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "Mirage2000C" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.SizeFactor = 0.9;
        d.DamageCapacity = 12.0;
        d.PitchDampingScale = 1.5;
        d.LimitRates = true;
        d.TypeFlagB = true;
        d.CameraDistance = 21.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 8.487;
        d.EmptyMass = 7500.0;
        d.InternalFuelMass = 3150.0;
        d.InertiaPitch = 55245.0;
        d.InertiaRoll = 7567.5;
        d.InertiaYaw = 65437.5;
        d.WingArea = 41.0;
        d.WingSpan = 9.13;
        d.ReferenceChord = 5.47;
        d.MaxLoadFactor = 9.0;
        d.MaxIndicatedSpeed = 408.33;
        d.MaxMach = 2.202;
        d.MaxMachDry = 0.98;
        d.ServiceCeiling = 17060.0;
        d.DryCeiling = 15849.6;
        d.ZeroAlphaLift = 0.0;
        d.LiftSlope = 2.5763;
        d.ZeroLiftDrag = 0.0128;
        d.PitchDamping = -3.2633;
        d.AlphaRateDamping = -0.1303;
        d.SideForce = -0.5087;
        d.RollFromSideslip = -0.0658;
        d.RollDamping = -0.1786;
        d.RollYawCoupling = 0.0256;
        d.DirectionalStability = 0.0587;
        d.YawFromRoll = 0.0048;
        d.YawDamping = -0.8271;
        d.SpanEfficiency = 0.618;
        d.LiftCentreOffset = 0.1;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 10.0;
        d.AiRollRate = 10.0;
        // Must be set before the slat table further down, which reads it: 30.42 − 2 puts the fully
        // extended point at 28.42 degrees. Raising the limit moves that point with it.
        d.MaxAngleOfAttack = 30.42;   // degrees
        d.MaxRollRate = 290.0;
        d.RollFullSpeed = 227.7;
        d.FlapAngleShift = 3.0;   // degrees
        d.HasAfterburner = true;
        d.MaxDryThrust = 54401.8;
        d.MaxAfterburnerThrust = 86295.5;

        // Two types with two rounds each account for the four stations, outer pair first. The type
        // list has to be new on each call, since "Mirage2000C_86" overwrites element 0 of its own
        // copy.
        d.MissileTypes = ["R550", "S530F"];
        d.MissileCounts = [2, 2];
        d.HardpointPositions = Mirage2000Curves.FourStations();
        d.GunTypes = ["30MM_DEFA554"];
        d.GunCounts = [2];
        d.GunPositions = Mirage2000Curves.Guns();
        d.GunRounds = 250;
        d.RadarName = "RDM";
        d.RadarRange = 47700.0;
        d.RadarLevel = 1;
        d.RatingCountA = 2;
        d.AttackSensorQuality = 40.0;
        d.RatingCountB = 6;
        d.DecoyDispenserPosition = new(0.92, -3.91, -0.16);
        d.ReferenceDirection = new(2.59, 0.0, -9.66);
        d.TypeFlagD = true;

        // The slats run out from 10 degrees of angle of attack to 2 degrees short of the limit.
        d.SetAlphaAnimationTable((10, 0), (d.MaxAngleOfAttack - 2, 1));
        d.AlphaAnimationRate = 2.0;
        d.ReferencePoint = new(4.592, -3.746, -0.74);
        d.OutlinePoints = [new(0.0, -5.649, -0.001)];
        d.InfoValue = 210.0;
    }
}

/// <summary>
/// "Mirage2000C_87": the Mirage 2000C with the stronger engine, the "RDI" radar, "R550_2" and
/// "S530D"; an upgrade of the "Mirage2000C_86", though built on its own.
/// </summary>
public class AircraftMirage2000C87 : AircraftDefinition
{
    public AircraftMirage2000C87()
    {
        Key = "Mirage2000C_87";
        DisplayName = "Mirage 2000C";
        Nation = AirForce.FRANCE;
        YearInService = 1987;
        YearOutOfService = 2000;
        Prevalence = 2;
        AirframeFamily = "Mirage2000";
        // The link to the "Mirage2000C_86" is by key alone, so BaseKey must match the Key that
        // variant sets. Classes derived from this one inherit both values, which is why
        // "Mirage2000_5F" resets them.
        IsUpgraded = true;
        BaseKey = "Mirage2000C_86";

        // Must come before the overrides, or the older engine, radar and missiles would replace
        // them. What is not overwritten, such as the masses, MaxMach and the guns, stays that of
        // the "Mirage2000C".
        AircraftMirage2000C.StoreData(this);
        SizeFactor = 1.0;
        ServiceCeiling = 18000.0;
        DryCeiling = 16459.2;
        MaxDryThrust = 64331.3;
        MaxAfterburnerThrust = 95126.8;

        // Keeps two entries because the counts [2, 2] and the four stations still come from
        // StoreData. "Mirage2000_5F" also writes to elements 0 and 1 of this list.
        MissileTypes = ["R550_2", "S530D"];
        RadarName = "RDI";
        RadarRange = 55600.0;
        RadarLevel = 2;
        AttackSensorQuality = 50.0;

        InfoValue = 240.0;

        // Loads a different engine's curves, with 33 lapse points against 31 for the
        // "Mirage2000C". The 25 thrust points reach Mach (25 − 2) / 10 = 2.3, just beyond the
        // MaxMach of 2.202.
        Mirage2000Curves.LoadTables(this, EngineCurves.Cut(EngineCurves.JetLapse, 33),
            EngineCurves.Cut(EngineCurves.TurbojetAfterburner, 25), EngineCurves.Cut(EngineCurves.TurbojetDry, 25));

        DerivePerformance();
    }
}
