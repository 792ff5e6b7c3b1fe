/*
 * Builds the four Jaguar roots of the aircraft catalogue, each in its own constructor. A
 * constructor writes the identity, stores the airframe data, loads the curves and finally derives
 * the performance figures. The roots do not inherit from one another; they share numbers through
 * the static StoreData methods, where the one in AircraftJaguar3 first runs the one in
 * AircraftJaguarA. Later assignments overwrite earlier ones, so a root's own values must follow
 * its StoreData call and precede DerivePerformance. A number changed in AircraftJaguarA.StoreData
 * therefore reaches every root here that does not overwrite it.
 */
namespace Kovrin;

/// <summary>
/// "JaguarA": the French Jaguar A strike aircraft, with two DEFA cannon and no stores of its own.
/// </summary>
public class AircraftJaguarA : AircraftDefinition
{
    public AircraftJaguarA()
    {
        Key = "JaguarA";
        DisplayName = "Jaguar A";
        Nation = AirForce.FRANCE;
        YearInService = 1973;
        YearOutOfService = 1978;
        Prevalence = 2;
        AirframeFamily = "Jaguar";

        StoreData(this);

        JaguarCurves.LoadTables(this, JaguarCurves.DragRiseA, JaguarCurves.LiftMach);

        // Comes after the data and the tables so that it works from their final values. Variants
        // that change values once this constructor has run, such as "JaguarA_78", call
        // RecomputeDerived for the same reason.
        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "JaguarA" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        d.IsFighter = false;
        d.SizeFactor = 0.8;
        d.SupersonicLoadFactor = 6.5;
        d.CameraDistance = 23.0;
        d.CameraOffset = 4.5;
        d.ExtraRadius = 9.202;
        d.EmptyMass = 7000.0;
        d.InternalFuelMass = 3406.0;
        d.InertiaPitch = 73997.0;
        d.InertiaRoll = 5446.0;
        d.InertiaYaw = 67732.0;
        d.WingArea = 24.18;
        d.WingSpan = 8.68;
        d.ReferenceChord = 3.22;
        d.MaxLoadFactor = 6.5;
        d.MaxIndicatedSpeed = 333.33;
        d.MaxMach = 1.6;
        d.MaxMachDry = 0.98;
        d.ServiceCeiling = 14000.0;
        d.ZeroAlphaLift = -0.0508;
        d.LiftSlope = 4.198;
        d.ZeroLiftDrag = 0.0151;
        d.PitchDamping = -31.6372;
        d.AlphaRateDamping = -2.9137;
        d.SideForce = -0.9787;
        d.RollFromSideslip = -0.0019;
        d.RollDamping = -0.2541;
        d.RollYawCoupling = 0.0255;
        d.DirectionalStability = 0.1282;
        d.YawFromRoll = -0.0232;
        d.YawDamping = -1.7732;
        d.SpanEfficiency = 0.766;
        d.LiftCentreOffset = 0.25;
        d.ThrottleRate = 0.5;
        d.AiPitchRate = 2.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 23.24;   // degrees
        d.MaxRollRate = 200.0;
        d.RollFullSpeed = 236.2;
        d.HasAfterburner = true;
        d.MaxDryThrust = 45506.0;
        d.MaxAfterburnerThrust = 64989.6;

        // Type and count run in parallel, one entry each. The list is created anew on each call,
        // which matters because "Jaguar1" overwrites its element 0 in place and must not change
        // another aircraft.
        d.GunTypes = ["30MM_DEFA553"];
        d.GunCounts = [2];
        d.GunPositions = JaguarCurves.Guns();
        d.GunRounds = 300;
        d.RatingCountA = 2;

        d.ReferencePoint = JaguarCurves.Wingtip;
        d.OutlinePoints = JaguarCurves.Nozzles();
        d.TypeFlagE = true;
        d.InfoValue = 240.0;
    }
}

/// <summary>
/// "Jaguar1A": the RAF Jaguar GR.1A, the "JaguarA" airframe with the uprated engines, an ECM pod
/// and decoys.
/// </summary>
public class AircraftJaguar1A : AircraftDefinition
{
    public AircraftJaguar1A()
    {
        Key = "Jaguar1A";
        DisplayName = "Jaguar GR.1A";
        Nation = AirForce.RAF;
        YearInService = 1983;
        YearOutOfService = 1990;
        Prevalence = 2;
        ModelKey = "Jaguar1_78";
        AirframeFamily = "Jaguar";

        // A static call instead of inheritance, so the "JaguarA" constructor does not load its
        // tables and derive its figures first. Placed any later, it would put SizeFactor back to
        // 0.8 and the dry thrust back to 45506.
        AircraftJaguarA.StoreData(this);
        SizeFactor = 0.9;
        MaxDryThrust = 47800.0;
        MaxAfterburnerThrust = 71600.0;

        // Replaces the type alone; the count of 2, the positions and the 300 rounds stay as
        // "JaguarA" stored them, so this list must keep exactly one entry.
        GunTypes = ["30MM_ADEN4"];
        AttackSensorQuality = 40.0;
        HasAttackSensor = true;
        AttackSensorMass = 318.2;
        RatingCountB = 6;
        DecoyDispenserPosition = new(3.06, -3.19, -0.331);
        ReferenceDirection = new(0.0, -9.682, -2.5);

        JaguarCurves.LoadTables(this, JaguarCurves.DragRise1A, JaguarCurves.LiftMach);

        DerivePerformance();
    }
}

/// <summary>
/// "Jaguar3": the heavier RAF Jaguar GR.3, with two over-wing "AIM-9L" and cockpit voice warnings.
/// </summary>
public class AircraftJaguar3 : AircraftDefinition
{
    public AircraftJaguar3()
    {
        Key = "Jaguar3";
        DisplayName = "Jaguar GR.3";
        Nation = AirForce.RAF;
        YearInService = 1997;
        YearOutOfService = 2000;
        Prevalence = 1;
        AirframeFamily = "Jaguar";

        StoreData(this);

        JaguarCurves.LoadTables(this, JaguarCurves.DragRise3, JaguarCurves.LiftMach3);

        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "Jaguar3" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        AircraftJaguarA.StoreData(d);
        d.SizeFactor = 1.0;
        d.TypeFlagB = true;
        // Mass and inertias are the "JaguarA" figures times 1.1: 7000 becomes 7700 and the pitch
        // inertia 73997 becomes 81396.7. Change them together to keep that ratio.
        d.EmptyMass = 7700.0;
        d.InertiaPitch = 81396.7;
        d.InertiaRoll = 5990.6;
        d.InertiaYaw = 74505.2;
        d.ZeroAlphaLift = -0.0558;
        d.PitchDamping = -33.2191;
        d.RollFromSideslip = -0.0018;
        d.YawDamping = -1.8469;
        d.MaxDryThrust = 47800.0;
        d.MaxAfterburnerThrust = 71600.0;

        // The "JaguarA" data holds no missiles, so type, count and positions are all set here and
        // must agree: one type, two rounds, two rails.
        d.MissileTypes = ["AIM-9L"];
        d.MissileCounts = [2];
        d.HardpointPositions = JaguarCurves.OverWingRails();
        d.GunTypes = ["30MM_ADEN4"];
        d.AttackSensorQuality = 50.0;
        d.HasAttackSensor = true;
        d.AttackSensorMass = 418.2;
        d.RatingCountB = 6;
        d.DecoyDispenserPosition = new(0.378, -3.012, -0.909);
        d.ReferenceDirection = new(2.59, -9.33, -2.5);
        d.TypeFlagD = true;
    }
}

/// <summary>"Jaguar3A": the RAF Jaguar GR.3A, the "Jaguar3" with the last engines.</summary>
public class AircraftJaguar3A : AircraftDefinition
{
    public AircraftJaguar3A()
    {
        Key = "Jaguar3A";
        DisplayName = "Jaguar GR.3A";
        Nation = AirForce.RAF;
        YearInService = 2000;
        YearOutOfService = 2007;
        Prevalence = 1;
        ModelKey = "Jaguar3";
        AirframeFamily = "Jaguar";

        // Runs both StoreData layers before the overrides below. Dry thrust, for example, is
        // written as 45506, then 47800, and ends at 49055, while the empty mass stays at the 7700
        // of the "Jaguar3".
        AircraftJaguar3.StoreData(this);
        SizeFactor = 1.1;
        MaxDryThrust = 49055.0;
        MaxAfterburnerThrust = 73351.2;

        JaguarCurves.LoadTables(this, JaguarCurves.DragRise3A, JaguarCurves.LiftMach3);

        DerivePerformance();
    }
}
