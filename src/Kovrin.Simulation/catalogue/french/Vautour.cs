/*
 * Defines the Vautour attack aircraft and the fighter version made from it by removing stores. The
 * root constructor stores identity, figures, guns and rocket pods, then the top Mach curve and the
 * Mach and altitude tables, and derives performance at the end. The version inherits all of that,
 * so a change to a root figure reaches it too.
 */
namespace Kovrin;

/// <summary>
/// "VautourIIA": the twin-jet Vautour IIA attack aircraft with four cannon and four rocket pods;
/// built only as the parent of "VautourIIA_aa".
/// </summary>
public class AircraftVautourIIA : AircraftDefinition
{
    public AircraftVautourIIA()
    {
        Key = "VautourIIA";
        DisplayName = "Vautour IIA";
        Nation = AirForce.FRANCE;
        YearInService = 1958;
        YearOutOfService = 1968;
        Prevalence = 1;
        AirframeFamily = "Vautour";
        UpgradeName = "SO 4050";

        IsFighter = false;
        SizeFactor = 1.1;
        DamageCapacity = 20.0;
        CameraDistance = 22.0;
        CameraOffset = 4.5;
        ExtraRadius = 7.55;
        EmptyMass = 10750.0;
        InternalFuelMass = 4306.5;
        InertiaPitch = 94084.0;
        InertiaRoll = 73358.0;
        InertiaYaw = 170892.8;
        WingArea = 45.0;
        WingSpan = 15.1;
        ReferenceChord = 2.98;
        MaxLoadFactor = 5.5;
        MaxIndicatedSpeed = 305.56;
        // Equal to MaxMachDry because there is no afterburner; for the same reason no afterburner
        // thrust or table is set below.
        MaxMach = 0.94;
        MaxMachDry = 0.94;
        ServiceCeiling = 15240.0;
        ZeroAlphaLift = -0.024;
        LiftSlope = 4.6875;
        ZeroLiftDrag = 0.0097;
        PitchDamping = -19.2602;
        AlphaRateDamping = -5.5917;
        SideForce = -0.5552;
        RollFromSideslip = -0.0208;
        RollDamping = -0.353;
        RollYawCoupling = 0.0152;
        DirectionalStability = 0.1282;
        YawFromRoll = -0.0138;
        YawDamping = -0.8479;
        SpanEfficiency = 0.721;
        LiftCentreOffset = 0.28;
        ThrottleRate = 0.2;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 20.88;   // degrees
        MaxRollRate = 110.0;
        RollFullSpeed = 177.1;
        HasAfterburner = false;
        MaxDryThrust = 68646.6;

        GunTypes = ["30MM_DEFA552"];
        GunCounts = [4];
        // Two mirrored pairs, one position for each of the four guns in GunCounts; change both
        // together.
        GunPositions =
        [
            new(-0.52, 6.17, -0.07), new(0.52, 6.17, -0.07), new(-0.51, 5.92, -0.23),
            new(0.51, 5.92, -0.23),
        ];
        GunRounds = 400;
        RocketPodPositions =
        [
            new(-5.25, -1.2, -0.36), new(5.25, -1.2, -0.36), new(-4.17, -0.3, -0.38),
            new(4.17, -0.3, -0.38),
        ];
        RocketType = "Rocket_68mm";
        RocketCount = 18;
        ExtraMass = 544.0;

        ReferencePoint = new(7.47, -4.691, 0.072);
        OutlinePoints = [new(-2.52, -3.1, -0.45), new(2.52, -3.1, -0.45)];
        InfoValue = 240.0;

        // Twenty-eight values at 609.6 m apart. The peak of 0.94, element 18 at 10972.8 m, equals
        // MaxMach, and the service ceiling of 15240 m is element 25, at 0.752. The closing zero
        // ends flight at 16459.2 m.
        SetMaxMachByAltitude(
            0.898, 0.898, 0.899, 0.899, 0.9, 0.901, 0.903, 0.904, 0.906, 0.909, 0.911, 0.914, 0.917,
            0.92, 0.923, 0.927, 0.931, 0.935, 0.94, 0.936, 0.925, 0.905, 0.879, 0.844, 0.802, 0.752,
            0.694, 0.0
        );
        CreateTables();
        // Thirteen values reach Mach 1.2. The step from 1.099 at Mach 0.9 to 7.845 at Mach 1.0
        // forms a steep drag wall just above MaxMach.
        SetDragRiseTable(
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.96, 0.966, 0.968, 1.099, 7.845, 8.025, 8.101
        );
        SetLiftMachTable(start: 0, step: MachStep,
            1.0, 1.0, 1.0, 1.0, 1.0, 0.98, 0.953, 0.919, 0.877, 0.877, 0.637, 0.637, 0.637
        );
        // Turns negative from element 10, Mach 1.0, so roll authority changes sign there; the
        // values before it stay positive.
        SetRollMachTable(
            1.243, 1.228, 1.183, 1.108, 1.0, 0.985, 0.978, 0.963, 0.963, 0.757, -0.124, -0.108, -0.094
        );
        // The count of 28 matches the length of the top Mach curve above, so both end at the same
        // altitude.
        SetThrustLapseTable(EngineCurves.Cut(EngineCurves.JetLapse, 28));
        // Counted as in the Rafale loader, 12 runs to Mach 1.0 and then zero, enough to cover
        // MaxMach.
        SetDryThrustTable(EngineCurves.Cut(EngineCurves.TurbojetDry, 12));

        DerivePerformance();
    }
}

/// <summary>"VautourIIA_aa": the "VautourIIA" flown as a fighter, its rocket pods off.</summary>
public class AircraftVautourIIAAa : AircraftVautourIIA
{
    public AircraftVautourIIAAa()
    {
        // Only the key is replaced: display name, service years and UpgradeName stay those of the
        // root, and no BaseKey marks this as an upgrade.
        Key = "VautourIIA_aa";
        ClearMissiles();
        ClearRockets();
        // Needed after the clearing calls, because the root derived its performance with the
        // rocket pods still fitted.
        RecomputeDerived();
    }
}
