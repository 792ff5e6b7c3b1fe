/*
 * Defines six RAF Lightning marks as AircraftDefinition subclasses whose constructors do all the
 * work. Each constructor fills in the identity fields, takes the values its mark shares with
 * others from a LightningCurves helper, adds its own figures, then loads the tables and ends with
 * DerivePerformance. The helpers write straight into the object passed as this, so a value meant
 * to differ from a helper's has to be assigned after that call. The F.1, F.1A and F.2 build on
 * F1Airframe, the F.6 and F.2A on F6Airframe, and the F.3 on the bare Airframe.
 */
namespace Kovrin;

/// <summary>"Lightning1": the first RAF Lightning interceptor.</summary>
public class AircraftLightning1 : AircraftDefinition
{
    public AircraftLightning1()
    {
        Key = "Lightning1";
        DisplayName = "Lightning F.1";
        Nation = AirForce.RAF;
        YearInService = 1960;
        YearOutOfService = 1964;
        Prevalence = 1;
        AirframeFamily = "Lightning";

        // F1Airframe runs Airframe first, then adds the Mach 1.7 aerodynamics, thrust and radar.
        // It leaves size, masses, inertias, MaxLoadFactor, DryCeiling and YawDamping unset, so
        // each mark supplies them itself.
        LightningCurves.F1Airframe(this, "Firestreak");
        SizeFactor = 0.8;
        AiHeightFloor = 500.0;
        EmptyMass = 11681.6;
        InternalFuelMass = 3436.5;
        // The three inertias keep a fixed ratio to EmptyMass across the marks: pitch is 101454.7 /
        // 11681.6 = 8.685 here and 106366.9 / 12247.2 = 8.685 on the F.2. Scale them together when
        // the mass changes.
        InertiaPitch = 101454.7;
        InertiaRoll = 10092.9;
        InertiaYaw = 147153.1;
        MaxLoadFactor = 5.0;
        DryCeiling = 15240.0;
        YawDamping = -1.8568;
        LiftCentreOffset = 0.08;
        LightningCurves.NoseGuns(this, 300);
        InfoValue = 90.0;

        // With Mach steps of 0.1, the 19 values of each curve end at Mach 1.8, one step past
        // MaxMach. RollMach3 holds 22, so the range copies its first 19 and leaves the shared
        // array as it is.
        LightningCurves.LoadTables(this, LightningCurves.DragRise1, LightningCurves.LiftMach1, LightningCurves.RollMach3[..19], thrustLength: 20);
        // Stays last, because a field or table set after this call could not affect what it
        // derives.
        DerivePerformance();
    }
}

/// <summary>"Lightning1A": the F.1A, with in-flight refuelling and UHF radio.</summary>
public class AircraftLightning1A : AircraftDefinition
{
    public AircraftLightning1A()
    {
        Key = "Lightning1A";
        DisplayName = "Lightning F.1A";
        Nation = AirForce.RAF;
        YearInService = 1961;
        YearOutOfService = 1965;
        Prevalence = 1;
        AirframeFamily = "Lightning";

        LightningCurves.F1Airframe(this, "Firestreak");
        SizeFactor = 0.9;
        AiHeightFloor = 500.0;
        EmptyMass = 11674.3;
        InternalFuelMass = 3436.5;
        InertiaPitch = 101391.3;
        InertiaRoll = 10086.6;
        InertiaYaw = 147061.2;
        MaxLoadFactor = 5.0;
        DryCeiling = 15240.0;
        YawDamping = -1.8563;
        LiftCentreOffset = 0.09;
        LightningCurves.NoseGuns(this, 300);
        InfoValue = 120.0;

        LightningCurves.LoadTables(this, LightningCurves.DragRise1, LightningCurves.LiftMach1, LightningCurves.RollMach3[..19], thrustLength: 20);
        DerivePerformance();
    }
}

/// <summary>"Lightning2": the F.2, with the improved navigation and the F.3's early lift.</summary>
public class AircraftLightning2 : AircraftDefinition
{
    public AircraftLightning2()
    {
        Key = "Lightning2";
        DisplayName = "Lightning F.2";
        Nation = AirForce.RAF;
        YearInService = 1962;
        YearOutOfService = 1967;
        Prevalence = 2;
        AirframeFamily = "Lightning";

        LightningCurves.F1Airframe(this, "Firestreak");
        SizeFactor = 1.0;
        AiHeightFloor = 400.0;
        EmptyMass = 12247.2;
        InternalFuelMass = 3505.4;
        InertiaPitch = 106366.9;
        InertiaRoll = 10581.6;
        InertiaYaw = 154278.0;
        MaxLoadFactor = 6.0;
        DryCeiling = 14630.4;
        YawDamping = -1.8972;
        LiftCentreOffset = 0.1;
        LightningCurves.NoseGuns(this, 240);
        InfoValue = 120.0;

        // Only the lift curve differs from the F.1's; it is cut from the F.3's 22 values to 19 to
        // match the drag and roll curves.
        LightningCurves.LoadTables(this, LightningCurves.DragRise1, LightningCurves.LiftMach3[..19], LightningCurves.RollMach3[..19], thrustLength: 20);
        DerivePerformance();
    }
}

/// <summary>"Lightning3": the F.3, with the 300-series Avons, the larger fin and no guns.</summary>
public class AircraftLightning3 : AircraftDefinition
{
    public AircraftLightning3()
    {
        Key = "Lightning3";
        DisplayName = "Lightning F.3";
        Nation = AirForce.RAF;
        YearInService = 1964;
        YearOutOfService = 1971;
        Prevalence = 1;
        AirframeFamily = "Lightning";

        // Airframe sets neither aerodynamics, thrust nor radar, so this constructor supplies them
        // all. Wing area, lift slope and zero-lift drag repeat the F1Airframe figures and must be
        // kept in step by hand.
        LightningCurves.Airframe(this, "Redtop");
        SizeFactor = 1.0;
        ControlLoadFactor = 7.0;
        AiHeightFloor = 400.0;
        RudderPowerScale = 0.9;
        EmptyMass = 12204.1;
        InternalFuelMass = 3469.1;
        InertiaPitch = 105992.6;
        InertiaRoll = 10544.3;
        InertiaYaw = 153735.0;
        WingArea = 42.6;
        ReferenceChord = 6.34;
        MaxLoadFactor = 6.0;
        MaxMach = 2.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = -0.0056;
        LiftSlope = 4.7409;
        ZeroLiftDrag = 0.0199;
        PitchDamping = -10.1455;
        AlphaRateDamping = -0.8545;
        SideForce = -0.7849;
        RollFromSideslip = -0.1293;
        RollDamping = -0.2303;
        RollYawCoupling = 0.0743;
        DirectionalStability = 0.2492;
        YawFromRoll = 0.0106;
        YawDamping = -1.9493;
        SpanEfficiency = 0.7;
        LiftCentreOffset = 0.11;
        MaxAngleOfAttack = 25.17;
        MaxRollRate = 220.0;
        MaxDryThrust = 112897.8;
        MaxAfterburnerThrust = 145548.2;
        RadarName = "AI.23B";
        RadarRange = 37040.0;
        ReferencePoint = LightningCurves.Wingtip;
        InfoValue = 120.0;

        // The full 22-value curves reach Mach 2.1 and the 23 thrust values Mach 2.2, so both cover
        // MaxMach 2.0.
        LightningCurves.LoadTables(this, LightningCurves.DragRise3, LightningCurves.LiftMach3, LightningCurves.RollMach3, thrustLength: 23);
        DerivePerformance();
    }
}

/// <summary>"Lightning6": the F.6, the last mark, with guns back in the ventral pack.</summary>
public class AircraftLightning6 : AircraftDefinition
{
    public AircraftLightning6()
    {
        Key = "Lightning6";
        DisplayName = "Lightning F.6";
        Nation = AirForce.RAF;
        YearInService = 1966;
        YearOutOfService = 1982;
        Prevalence = 2;
        AirframeFamily = "Lightning";

        // F6Airframe already sets masses other than fuel, inertias and limits; fuel, guns and
        // radar are left to the caller.
        LightningCurves.F6Airframe(this, "Redtop");
        InternalFuelMass = 4539.6;
        GunTypes = ["30MM_ADEN4"];
        GunCounts = [2];
        // One position for each of the two guns, mirrored about the centreline and well below the
        // nose guns: -1.2 against 0.47 in the third coordinate.
        GunPositions = [new(-0.37, 1.26, -1.2), new(0.37, 1.26, -1.2)];
        GunRounds = 240;
        RadarName = "AI.23B";
        RadarRange = 37040.0;

        LightningCurves.LoadTables(this, LightningCurves.DragRise6, LightningCurves.LiftMach6, LightningCurves.RollMach6, thrustLength: 23);
        DerivePerformance();
    }
}

/// <summary>"Lightning2A": the F.2 rebuilt to the F.6 airframe, keeping its nose guns and radar.</summary>
public class AircraftLightning2A : AircraftDefinition
{
    public AircraftLightning2A()
    {
        Key = "Lightning2A";
        DisplayName = "Lightning F.2A";
        Nation = AirForce.RAF;
        YearInService = 1968;
        YearOutOfService = 1977;
        Prevalence = 2;
        AirframeFamily = "Lightning";

        LightningCurves.F6Airframe(this, "Firestreak");
        InternalFuelMass = 4354.6;
        LightningCurves.NoseGuns(this, 240);
        // F6Airframe names no radar, so the AI.23 values of F1Airframe are repeated here.
        RadarName = "AI.23";
        RadarRange = 33336.0;

        LightningCurves.LoadTables(this, LightningCurves.DragRise6, LightningCurves.LiftMach6, LightningCurves.RollMach6, thrustLength: 23);
        DerivePerformance();
    }
}
