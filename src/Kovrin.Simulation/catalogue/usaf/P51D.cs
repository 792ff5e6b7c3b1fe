/*
 * Fills in one propeller-driven record, with its own curves instead of shared ones. The propeller
 * data and tables are set before DerivePerformance, which tests whether Propeller is present and
 * scales the coefficients in place, so it runs once and last.
 */
namespace Kovrin;

/// <summary>
/// "P-51D": the one propeller aircraft of the catalogue, kept as data; no registry group builds it.
/// </summary>
public class AircraftP51D : AircraftDefinition
{
    public AircraftP51D()
    {
        Key = "P-51D";
        DisplayName = "F-51D Mustang";
        Nation = AirForce.USAF;
        YearInService = 1945;
        YearOutOfService = 1953;
        Prevalence = 4;

        IsFighter = false;
        SizeFactor = 1.0;
        DamageCapacity = 12.0;
        CameraDistance = 18.5;
        CameraOffset = 4.0;
        // The sign is dropped at the end of the derivation, leaving 6.41.
        ExtraRadius = -6.41;
        EmptyMass = 3480.5;
        InternalFuelMass = 829.7;
        InertiaPitch = 12141.0;
        InertiaRoll = 7966.0;
        InertiaYaw = 17116.2;
        WingArea = 22.31;
        WingSpan = 11.29;
        ReferenceChord = 2.02;
        MaxLoadFactor = 8.0;
        MaxIndicatedSpeed = 162.72;
        MaxMach = 0.625;
        MaxMachDry = 0.625;
        ServiceCeiling = 12770.0;
        // Positive, so it survives the floor at 0 and adds to the lift behind the stall speed:
        // 0.045 + 5.9746 × 0.2478 is about 1.53.
        ZeroAlphaLift = 0.045;
        LiftSlope = 5.9746;
        ZeroLiftDrag = 0.0109;
        PitchDamping = -13.7302;
        AlphaRateDamping = -2.3506;
        SideForce = -0.4144;
        RollFromSideslip = -0.1275;
        RollDamping = -0.412;
        RollYawCoupling = 0.0498;
        DirectionalStability = 0.1117;
        YawFromRoll = -0.0129;
        YawDamping = -0.3542;
        ThrottleRate = 0.25;
        AiPitchRate = 1.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 14.2;
        MaxRollRate = 95.22;
        RollFullSpeed = 130.27;
        HasAfterburner = false;
        // Shaft power, W; the static-thrust limit follows from the propeller diameter below.
        Propeller = new PropellerData { PropellerPower = 1282603.828 };
        // A piston type: no speed brake.
        HasSpeedBrake = false;

        GunTypes = ["50CAL_M2"];
        GunCounts = [6];
        GunPositions =
        [
            new(-2.13, 0.59, -0.49), new(2.13, 0.59, -0.49), new(-2.3, 0.58, -0.47),
            new(2.3, 0.58, -0.47), new(-2.47, 0.51, -0.46), new(2.47, 0.51, -0.46),
        ];
        // Total for the six guns, not rounds per gun.
        GunRounds = 1880;

        ReferencePoint = new(5.63, -0.374, -0.21);
        InfoValue = 180.0;

        CreateTables();
        SetDragRiseTable(1, 1, 1, 1, 1, 1, 0.951, 0.959, 0.964, 0.964, 49.738);
        // The derivation counts a top Mach below 0.85 as 0.85 here, so the start moves by 0.08 to
        // 0.51.
        SetLiftMachTable(start: 0.59, step: 0.14, 1, 0.98, 0.086, 0);
        SetRollMachTable(1.237, 1.223, 1.179, 1.105, 1, 0.861, 0.686, 0.471, 0.401, 0.401, 1.725);
        SetThrustLapseTable(
            1, 1.014, 1.028, 1.042, 0.984, 0.916, 0.878, 0.888, 0.897, 0.906, 0.875, 0.813,
            0.75, 0.688, 0.626, 0.564, 0.502, 0.44, 0.378, 0.284, 0.191, 0.098, 0);
        // Diameter, m.
        SetPropellerDiameter(3.4);

        // With a propeller, the 2500 m floor of the missile engagement range is cut by a fifth to
        // about 2000 m, and the approach speed uses the plain induced drag factor instead of three
        // times it.
        DerivePerformance();
    }
}
