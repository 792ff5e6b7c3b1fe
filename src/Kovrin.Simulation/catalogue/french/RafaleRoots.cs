/*
 * Builds the two Rafale roots from which the later versions descend through constructor chaining.
 * StoreData writes the common figures into whichever definition it is handed, so the naval root
 * reuses them without inheriting from the air force one. Each constructor sets its identity, calls
 * StoreData, applies its own differences, loads the curves from RafaleCurves and derives
 * performance last. The versions' constructors run after that, change single fields or array
 * elements and call RecomputeDerived.
 */
namespace Kovrin;

/// <summary>
/// "RafaleC": the first air force Rafale, of the "'F2' standard", with "MICA-IR" and "MICA-EM".
/// </summary>
public class AircraftRafaleC : AircraftDefinition
{
    public AircraftRafaleC()
    {
        // Later versions replace Key and the service years but keep DisplayName, Nation,
        // Prevalence, AirframeFamily and PrototypeYear from this root.
        Key = "RafaleC";
        DisplayName = "Rafale C";
        Nation = AirForce.FRANCE;
        YearInService = 2006;
        YearOutOfService = 2012;
        Prevalence = 2;
        AirframeFamily = "Rafale";
        UpgradeName = "'F2' standard";
        PrototypeYear = 1986;

        StoreData(this);

        RafaleCurves.LoadTables(this);

        // Goes with the "MICA-IR" fit: the naval root leaves it alone, and "RafaleM_06" sets the
        // same -1 when it gains that missile. FitRbe2Aa later replaces it with -2.
        ArmamentRatingBonus = -1;
        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "RafaleC" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        // Holds until the 2008 versions, where FitF3 raises it to 1.0.
        d.SizeFactor = 0.9;
        d.DamageCapacity = 12.0;
        d.PitchDampingScale = 1.4;
        d.ControlLoadFactor = 11.0;
        d.SupersonicLoadFactor = 9.0;
        d.LimitRates = true;
        d.TypeFlagB = true;
        d.CameraDistance = 20.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 9.7;
        d.EmptyMass = 9850.0;
        d.InternalFuelMass = 4700.0;
        d.InertiaPitch = 82912.8;
        d.InertiaRoll = 20323.0;
        d.InertiaYaw = 113137.1;
        d.WingArea = 45.7;
        d.WingSpan = 10.8;
        d.ReferenceChord = 4.23;
        d.MaxLoadFactor = 11.0;
        d.MaxIndicatedSpeed = 386.11;
        d.MaxMach = 1.8;
        d.MaxMachDry = 1.4;
        d.ServiceCeiling = 19810.0;
        d.ZeroAlphaLift = 0.0;
        d.LiftSlope = 3.6428;
        d.ZeroLiftDrag = 0.0148;
        d.PitchDamping = -1.5903;
        d.AlphaRateDamping = -0.112;
        d.SideForce = -0.4796;
        d.RollFromSideslip = -0.0073;
        d.RollDamping = -0.2235;
        d.RollYawCoupling = 0.0225;
        d.DirectionalStability = 0.035;
        d.YawFromRoll = 0.0044;
        d.YawDamping = -0.6399;
        d.SpanEfficiency = 0.82;
        d.LiftCentreOffset = 0.08;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 10.0;
        d.AiRollRate = 10.0;
        // Must be stored before the slat table below, which reads it back: 30.91 - 2 puts full
        // extension at 28.91 degrees.
        d.MaxAngleOfAttack = 30.91;   // degrees
        d.MaxRollRate = 270.0;
        d.RollFullSpeed = 231.6;
        d.FlapAngleShift = 3.0;   // degrees
        d.HasAfterburner = true;
        d.MaxDryThrust = 100086.6;
        d.MaxAfterburnerThrust = 151242.0;

        // Types and counts pair by index, and 4 + 4 fills the eight stations. Each call makes new
        // arrays, which matters because FitF3R and "RafaleM_06" later write into elements in
        // place; a shared static array would carry those edits into other aircraft.
        d.MissileTypes = ["MICA-IR", "MICA-EM"];
        d.MissileCounts = [4, 4];
        d.HardpointPositions = RafaleCurves.Stations();
        d.HardpointAngles = RafaleCurves.StationAngles();
        d.StationFlags = RafaleCurves.LaunchFlags();
        d.GunTypes = ["30MM_GIATM791"];
        d.GunCounts = [1];
        d.GunPositions = [new(1.415, 1.686, -0.149)];
        d.GunRounds = 125;
        d.RadarName = "RBE2";
        d.RadarRange = 130000.0;
        d.RadarLevel = 2;
        d.RatingCountA = 2;
        d.AttackSensorQuality = 70.0;
        d.RadarCrossSection = 0.1;
        d.IsLowObservable = true;
        d.MissileEffectScale = 0.7;
        d.RatingCountB = 6;
        d.DecoyDispenserPosition = new(1.37, -4.32, 0.21);
        d.ReferenceDirection = new(2.59, 0.0, 9.66);
        d.TypeFlagD = true;

        // The slats run out from 10 degrees of angle of attack to 2 degrees short of the limit.
        d.SetAlphaAnimationTable((10, 0), (d.MaxAngleOfAttack - 2, 1));
        d.AlphaAnimationRate = 2.0;
        d.ReferencePoint = new(5.288, -3.956, -0.257);
        d.OutlinePoints = [new(-0.613, -6.25, 0.2), new(0.613, -6.25, 0.2)];
        d.InfoValue = 270.0;
    }
}

/// <summary>
/// "RafaleM": the first naval Rafale, of the "'F1' standard", with "R550_2" and "MICA-EM".
/// </summary>
public class AircraftRafaleM : AircraftDefinition
{
    public AircraftRafaleM()
    {
        Key = "RafaleM";
        DisplayName = "Rafale M";
        Nation = AirForce.FRENCHNAVY;
        YearInService = 2001;
        YearOutOfService = 2012;
        Prevalence = 1;
        AirframeFamily = "Rafale";
        UpgradeName = "'F1' standard";
        PrototypeYear = 1986;

        // Has to come before the naval figures, since it would overwrite them if it ran later.
        AircraftRafaleC.StoreData(this);
        SupersonicLoadFactor = 0; // none of its own: the derivation takes the g limit
        EmptyMass = 10196.0;
        InertiaPitch = 85825.3;
        InertiaRoll = 21036.8;
        InertiaYaw = 117111.2;
        MaxLoadFactor = 9.0;
        DryCeiling = 20116.8;
        PitchDamping = -1.6698;
        YawDamping = -0.6493;

        // Replaces the names only. The counts stay [4, 4] from StoreData, so this means four
        // "R550_2" and four "MICA-EM"; "RafaleM_06" then swaps element 0.
        MissileTypes = ["R550_2", "MICA-EM"];
        // Positions alone differ; the angles and launch flags from StoreData still apply, so the
        // station order must stay the same.
        HardpointPositions = RafaleCurves.NavalStations();

        RafaleCurves.LoadTables(this);

        DerivePerformance();
    }
}
