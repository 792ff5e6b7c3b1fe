/*
 * Builds the root definitions of the Mirage III and 5, from which the later variants in the
 * catalogue are derived. Each constructor sets the identity, stores airframe, engine and weapon
 * data, loads the curves from MirageCurves, and calls DerivePerformance last, so that it works on
 * complete data. Roots repeat data in full, except that the Australian ones take theirs from the
 * "Mirage3E" through StoreData and then change the fuel. A subclass constructor runs after its
 * root has finished, so it inherits finished values, overrides some and calls RecomputeDerived to
 * bring the derived ones up to date.
 */
namespace Kovrin;

/// <summary>
/// "Mirage3E": the Mirage IIIE with the "Cyrano II" radar, two "AIM-9B" and one "R530".
/// </summary>
public class AircraftMirage3E : AircraftDefinition
{
    public AircraftMirage3E()
    {
        // The BaseKey of the "Mirage3E_75" upgrade repeats this text, so the two strings must
        // change together.
        Key = "Mirage3E";
        DisplayName = "Mirage IIIE";
        Nation = AirForce.FRANCE;
        YearInService = 1964;
        YearOutOfService = 1974;
        Prevalence = 2;
        AirframeFamily = "Mirage";

        // Must come before the curves and DerivePerformance, since it supplies the masses, areas,
        // coefficients and thrusts of the definition.
        StoreData(this);

        MirageCurves.LoadTables(this, MirageCurves.DragRise, MirageCurves.RollMach,
            MirageCurves.ThrustLapse, thrustPoints: 25);

        // Runs once for the plain "Mirage3E" data. Subclasses such as AircraftMirage5DE and
        // AircraftMirage3E75 change weapons or mass after this point and therefore call
        // RecomputeDerived themselves.
        DerivePerformance();
    }

    /// <summary>
    /// Stores the data of the "Mirage3E" but its identity and curves, which other roots repeat.
    /// </summary>
    internal static void StoreData(AircraftDefinition d)
    {
        // Taking the target as a parameter lets the Australian roots reuse these values without
        // inheriting from AircraftMirage3E, so its constructor and the DerivePerformance call in
        // it never run for them. A change to any value here reaches the "Mirage3O" and "Mirage3OA"
        // too, and through the latter the "Mirage3OFA".
        d.CameraDistance = 21.0;
        d.CameraOffset = 4.0;
        d.ExtraRadius = 8.43;
        d.EmptyMass = 7050.0;
        d.InternalFuelMass = 2489.3;
        // The three inertias are in proportion to EmptyMass: 7050.0 times about 7.9674 for pitch,
        // 0.9329 for roll and 8.9163 for yaw. They are stored as plain numbers, so a new EmptyMass
        // does not move them and they have to be rescaled by hand.
        d.InertiaPitch = 56170.2;
        d.InertiaRoll = 6576.9;
        d.InertiaYaw = 62859.9;
        d.WingArea = 34.84;
        d.WingSpan = 8.22;
        d.ReferenceChord = 5.46;
        d.MaxLoadFactor = 6.7;
        d.MaxIndicatedSpeed = 386.06;
        d.MaxMach = 2.2;
        // The dry limits sit below the full ones: Mach 0.98 against 2.2 here, and 14630.4 against
        // 17700.0 for the ceilings. The other roots keep the same order.
        d.MaxMachDry = 0.98;
        d.ServiceCeiling = 17700.0;
        d.DryCeiling = 14630.4;
        d.ZeroAlphaLift = 0.0;
        d.LiftSlope = 2.4826;
        d.ZeroLiftDrag = 0.0133;
        d.PitchDamping = -7.8353;
        d.AlphaRateDamping = -0.2506;
        d.SideForce = -0.4217;
        d.RollFromSideslip = -0.0712;
        d.RollDamping = -0.1694;
        d.RollYawCoupling = 0.0264;
        d.DirectionalStability = 0.0628;
        d.YawFromRoll = -0.0011;
        d.YawDamping = -1.0393;
        d.SpanEfficiency = 0.585;
        d.LiftCentreOffset = 0.15;
        d.ThrottleRate = 0.4;
        d.AiPitchRate = 1.0;
        d.AiRollRate = 2.0;
        d.MaxAngleOfAttack = 27.58;   // degrees
        // MaxRollRate is about 1.2237 times RollFullSpeed in every root here (187.79 gives 229.8),
        // so the two values should be changed as a pair.
        d.MaxRollRate = 229.8;
        d.RollFullSpeed = 187.79;
        d.HasAfterburner = true;
        d.MaxDryThrust = 42168.6;
        d.MaxAfterburnerThrust = 58841.1;

        // Types and counts are parallel lists: entry 0 is two "AIM-9B", entry 1 is one "R530". The
        // counts add up to three, which is also the number of stations and angles below.
        // Mirage75.Rework overwrites type 0 and stations 0 and 1 in place, so the first type has
        // to stay the wing-mounted pair.
        d.MissileTypes = ["AIM-9B", "R530"];
        d.MissileCounts = [2, 1];
        d.HardpointPositions = MirageCurves.ThreeStations();
        d.HardpointAngles = MirageCurves.PitchedDown(3);
        d.GunTypes = ["30MM_DEFA552"];
        d.GunCounts = [2];
        d.GunPositions = MirageCurves.Guns();
        d.GunRounds = 250;
        d.RadarName = "Cyrano II";
        d.RadarRange = 23520.4;
        d.RatingCountA = 2;

        d.ReferencePoint = MirageCurves.Wingtip;
        d.OutlinePoints = MirageCurves.Nozzle();
        d.InfoValue = 180.0;
    }
}

/// <summary>"Mirage3C": the first French Mirage III, with the "Cyrano Ibis" radar.</summary>
public class AircraftMirage3C : AircraftDefinition
{
    /// <summary>
    /// Shares no data with the "Mirage3E" although many numbers agree, so a correction to a common
    /// value such as WingArea has to be made in both places. The curves differ too: the range
    /// [..23] copies only the first 23 roll values and needs at least that many in the table, and
    /// the thrust curve is loaded with 24 points instead of 25.
    /// </summary>
    public AircraftMirage3C()
    {
        Key = "Mirage3C";
        DisplayName = "Mirage IIIC";
        Nation = AirForce.FRANCE;
        YearInService = 1961;
        YearOutOfService = 1974;
        Prevalence = 2;
        AirframeFamily = "Mirage";

        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 8.06;
        EmptyMass = 6141.7;
        InternalFuelMass = 2095.2;
        // Pitch and yaw inertia follow their own ratios to EmptyMass here, about 7.188 and 8.3558,
        // while roll keeps the 0.9329 of the other roots. Rescaling with the "Mirage3E" factors
        // would give wrong figures.
        InertiaPitch = 44146.5;
        InertiaRoll = 5729.6;
        InertiaYaw = 51318.8;
        WingArea = 34.84;
        WingSpan = 8.22;
        ReferenceChord = 5.46;
        MaxLoadFactor = 6.7;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.161;
        MaxMachDry = 0.98;
        ServiceCeiling = 17700.0;
        DryCeiling = 15240.0;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.482;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -6.8527;
        AlphaRateDamping = -0.2467;
        SideForce = -0.4209;
        RollFromSideslip = -0.0714;
        RollDamping = -0.1694;
        RollYawCoupling = 0.0263;
        DirectionalStability = 0.0719;
        YawFromRoll = -0.0008;
        YawDamping = -1.0008;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.3;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.58;   // degrees
        MaxRollRate = 216.75;
        RollFullSpeed = 177.12;
        HasAfterburner = true;
        MaxDryThrust = 41635.4;
        MaxAfterburnerThrust = 58841.1;

        MissileTypes = ["AIM-9B", "R530"];
        // Two and one make the three stations below. AircraftMirage3C75 inherits these lists and
        // changes their first entries in place, so stations 0 and 1 must remain the wing pair.
        MissileCounts = [2, 1];
        HardpointPositions = MirageCurves.ThreeStations();
        HardpointAngles = MirageCurves.PitchedDown(3);
        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = MirageCurves.Guns();
        GunRounds = 250;
        RadarName = "Cyrano Ibis";
        RadarRange = 23520.4;

        ReferencePoint = MirageCurves.Wingtip;
        OutlinePoints = [new(0.0, -6.49, 0.0)];
        InfoValue = 120.0;

        // Estimates: the drag rise (see MirageCurves.DragRiseC), and the "Mirage3E" thrust lapse
        // above 10972.8 m.
        MirageCurves.LoadTables(this, MirageCurves.DragRiseC, MirageCurves.RollMach[..23],
            MirageCurves.ThrustLapse, thrustPoints: 24);

        DerivePerformance();
    }
}

/// <summary>
/// "Mirage3O": the Australian Mirage IIIO(F), the "Mirage3E" with less fuel; part of the data,
/// built by no registry group.
/// </summary>
public class AircraftMirage3O : AircraftDefinition
{
    public AircraftMirage3O()
    {
        Key = "Mirage3O";
        DisplayName = "Mirage IIIO(F)";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1964;
        YearOutOfService = 1979;
        Prevalence = 2;
        AirframeFamily = "Mirage";

        AircraftMirage3E.StoreData(this);
        // Has to follow StoreData, which would otherwise put back 2489.3. The tanks hold 366.8
        // less than those of the "Mirage3E"; the empty mass and inertias stay as stored.
        InternalFuelMass = 2122.5;

        MirageCurves.LoadTables(this, MirageCurves.DragRise, MirageCurves.RollMach,
            MirageCurves.ThrustLapse, thrustPoints: 25);

        // Comes after the fuel override, so the derived figures are worked out with 2122.5 and not
        // with the shared value.
        DerivePerformance();
    }
}

/// <summary>
/// "Mirage3OA": the Australian Mirage IIIO(A), the "Mirage3E" with less fuel; built only as the
/// parent of "Mirage3OFA".
/// </summary>
public class AircraftMirage3OA : AircraftDefinition
{
    public AircraftMirage3OA()
    {
        Key = "Mirage3OA";
        DisplayName = "Mirage IIIO(A)";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1967;
        YearOutOfService = 1979;
        Prevalence = 2;
        AirframeFamily = "Mirage";

        AircraftMirage3E.StoreData(this);
        // Set after StoreData for the same reason as in the "Mirage3O". The "Mirage3OFA" changes
        // only identity, years and prevalence, so it flies with this fuel mass as well.
        InternalFuelMass = 2122.5;

        MirageCurves.LoadTables(this, MirageCurves.DragRise, MirageCurves.RollMach,
            MirageCurves.ThrustLapse, thrustPoints: 25);

        DerivePerformance();
    }
}

/// <summary>"Mirage5F": the radarless Mirage 5 strike type with two "AIM-9B".</summary>
public class AircraftMirage5F : AircraftDefinition
{
    /// <summary>
    /// Parent of the "Mirage5D", which clears the missiles, and of the "Mirage5F_75", which swaps
    /// and moves them. Any airframe or engine value changed here passes to both.
    /// </summary>
    public AircraftMirage5F()
    {
        Key = "Mirage5F";
        DisplayName = "Mirage 5F";
        Nation = AirForce.FRANCE;
        YearInService = 1972;
        YearOutOfService = 1974;
        Prevalence = 1;
        AirframeFamily = "Mirage";

        IsFighter = false;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.13;
        EmptyMass = 6586.3;
        InternalFuelMass = 2656.0;
        // Uses the same inertia ratios as the "Mirage3E": 6586.3 times 7.9674 gives 52475.7.
        InertiaPitch = 52475.7;
        InertiaRoll = 6144.4;
        InertiaYaw = 58725.4;
        WingArea = 34.84;
        WingSpan = 8.22;
        ReferenceChord = 5.46;
        MaxLoadFactor = 6.7;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.211;
        MaxMachDry = 0.98;
        ServiceCeiling = 16093.4;
        DryCeiling = 14630.4;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.4826;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -7.44;
        AlphaRateDamping = -0.2529;
        SideForce = -0.4217;
        RollFromSideslip = -0.0712;
        RollDamping = -0.1694;
        RollYawCoupling = 0.0264;
        DirectionalStability = 0.0724;
        YawFromRoll = -0.0011;
        YawDamping = -1.074;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.58;   // degrees
        MaxRollRate = 222.2;
        RollFullSpeed = 181.58;
        HasAfterburner = true;
        MaxDryThrust = 41973.4;
        MaxAfterburnerThrust = 62760.0;

        MissileTypes = ["AIM-9B"];
        // One type with two rounds fills the two wing stations. Mirage75.Rework writes to stations
        // 0 and 1 and to both angles, so fewer than two entries would make the "Mirage5F_75"
        // constructor throw.
        MissileCounts = [2];
        HardpointPositions = MirageCurves.WingStations();
        HardpointAngles = MirageCurves.PitchedDown(2);
        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = MirageCurves.Guns();
        GunRounds = 250;
        RatingCountA = 2;

        ReferencePoint = MirageCurves.Wingtip;
        OutlinePoints = MirageCurves.Nozzle();
        InfoValue = 240.0;

        // Estimates: the drag rise and the thrust lapse above 6705.6 m (see MirageCurves).
        MirageCurves.LoadTables(this, MirageCurves.DragRise5, MirageCurves.RollMach,
            MirageCurves.ThrustLapse5F, thrustPoints: 25);

        DerivePerformance();
    }
}

/// <summary>"Mirage5BA": the Belgian Mirage 5.</summary>
public class AircraftMirage5BA : AircraftDefinition
{
    public AircraftMirage5BA()
    {
        // The "Mirage5BA_80" names this key as its BaseKey, so renaming one means renaming the
        // other.
        Key = "Mirage5BA";
        DisplayName = "Mirage 5BA";
        Nation = AirForce.BELGIUM;
        YearInService = 1970;
        YearOutOfService = 1980;
        Prevalence = 1;
        AirframeFamily = "Mirage";

        IsFighter = false;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.07;
        EmptyMass = 6800.0;
        InternalFuelMass = 2310.0;
        // In step with EmptyMass at the "Mirage3E" ratios: 6800.0 times 7.9674 gives 54178.3.
        InertiaPitch = 54178.3;
        InertiaRoll = 6343.7;
        InertiaYaw = 60630.8;
        WingArea = 34.84;
        WingSpan = 8.22;
        ReferenceChord = 5.46;
        MaxLoadFactor = 6.7;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.4826;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -7.8122;
        AlphaRateDamping = -0.2529;
        SideForce = -0.4217;
        RollFromSideslip = -0.0712;
        RollDamping = -0.1694;
        RollYawCoupling = 0.0264;
        DirectionalStability = 0.0724;
        YawFromRoll = -0.0011;
        YawDamping = -1.0893;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.58;   // degrees
        MaxRollRate = 225.74;
        RollFullSpeed = 184.47;
        HasAfterburner = true;
        MaxDryThrust = 41973.4;
        MaxAfterburnerThrust = 62760.0;

        MissileTypes = ["AIM-9B"];
        MissileCounts = [2];
        HardpointPositions = MirageCurves.WingStations();
        HardpointAngles = MirageCurves.PitchedDown(2);
        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = MirageCurves.Guns();
        GunRounds = 250;

        ReferencePoint = MirageCurves.Wingtip;
        OutlinePoints = MirageCurves.Nozzle();
        InfoValue = 240.0;

        // Estimates: the drag rise and the thrust lapse above 6705.6 m (see MirageCurves).
        MirageCurves.LoadTables(this, MirageCurves.DragRise5, MirageCurves.RollMach,
            MirageCurves.ThrustLapse5BA, thrustPoints: 25);

        DerivePerformance();
    }
}

/// <summary>
/// "Mirage5BA_80": the Belgian Mirage 5 with "AIM-9N", an ECM fit and decoys; an upgrade of the
/// "Mirage5BA", though built on its own.
/// </summary>
public class AircraftMirage5BA80 : AircraftDefinition
{
    public AircraftMirage5BA80()
    {
        Key = "Mirage5BA_80";
        DisplayName = "Mirage 5BA";
        Nation = AirForce.BELGIUM;
        YearInService = 1980;
        YearOutOfService = 1991;
        Prevalence = 1;
        AirframeFamily = "Mirage";
        IsUpgraded = true;
        // The link to the older type is only this text. Nothing is inherited from
        // AircraftMirage5BA, so a change to the data there must be repeated here if it should
        // apply to both.
        BaseKey = "Mirage5BA";

        IsFighter = false;
        CameraDistance = 21.0;
        CameraOffset = 4.0;
        ExtraRadius = 9.07;
        EmptyMass = 6900.0;
        InternalFuelMass = 2310.0;
        // The empty mass is 100 above that of the "Mirage5BA", and the inertias rise with it:
        // pitch by 100 times 7.9674, from 54178.3 to 54975.1.
        InertiaPitch = 54975.1;
        InertiaRoll = 6437.0;
        InertiaYaw = 61522.5;
        WingArea = 34.84;
        WingSpan = 8.22;
        ReferenceChord = 5.46;
        MaxLoadFactor = 6.7;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.2;
        MaxMachDry = 0.98;
        ServiceCeiling = 16764.0;
        DryCeiling = 14630.4;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.4826;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -7.8122;
        AlphaRateDamping = -0.2529;
        SideForce = -0.4217;
        RollFromSideslip = -0.0712;
        RollDamping = -0.1694;
        RollYawCoupling = 0.0264;
        DirectionalStability = 0.0724;
        YawFromRoll = -0.0011;
        YawDamping = -1.0965;
        SpanEfficiency = 0.585;
        LiftCentreOffset = 0.15;
        ThrottleRate = 0.4;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 27.58;   // degrees
        MaxRollRate = 227.38;
        RollFullSpeed = 185.81;
        HasAfterburner = true;
        MaxDryThrust = 41973.4;
        MaxAfterburnerThrust = 62760.0;

        MissileTypes = ["AIM-9N"];
        MissileCounts = [2];
        HardpointPositions = MirageCurves.WingStations();
        HardpointAngles = MirageCurves.PitchedDown(2);
        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = MirageCurves.Guns();
        GunRounds = 250;
        RatingCountA = 2;
        AttackSensorQuality = 60.0;
        RatingCountB = 6;
        DecoyDispenserPosition = new(0.49, -4.02, -0.6);
        ReferenceDirection = new(2.59, 0.0, -9.66);
        TypeFlagD = false;

        ReferencePoint = MirageCurves.Wingtip;
        OutlinePoints = MirageCurves.Nozzle();
        InfoValue = 240.0;

        // Estimates: the drag rise and the thrust lapse above 6705.6 m, as the "Mirage5BA".
        MirageCurves.LoadTables(this, MirageCurves.DragRise5, MirageCurves.RollMach, ThrustLapse(), thrustPoints: 25);

        DerivePerformance();
    }

    /// <summary>The "Mirage5BA" lapse with its own 0.109 at 17678.4 m.</summary>
    private static double[] ThrustLapse()
    {
        // MirageCurves.ThrustLapse5BA is shared with the "Mirage5BA", so the change goes into a
        // copy; writing to the table itself would alter that type's thrust as well. Clone returns
        // object, hence the cast, and for an array of doubles it copies every value.
        double[] lapse = (double[])MirageCurves.ThrustLapse5BA.Clone();
        // The altitude step is 609.6 m from 0 m, so index 29 is 29 times 609.6, or 17678.4 m. The
        // shared table must keep at least 30 entries, or this line throws.
        lapse[29] = 0.109;
        return lapse;
    }
}
