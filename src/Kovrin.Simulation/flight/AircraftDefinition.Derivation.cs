using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin;

// Turns a filled entry's catalogue numbers into what the flight model reads: dimensional
// coefficients, masses, characteristic speeds, control powers, radii and the missile engagement
// range. The ratings and level are in the ratings file.
public partial class AircraftDefinition
{
    /// <summary>deg per rad.</summary>
    private const double RadiansToDegrees = 57.29577951308232;

    /// <summary>
    /// Derives everything once a root entry is filled. Runs once per record: the aerodynamic
    /// scaling it applies must not be repeated (a variant calls <see cref="RecomputeDerived"/>).
    /// </summary>
    public void DerivePerformance()
    {
        RollYawCoupling = Clamp(-0.1, 0.1, RollYawCoupling);
        DirectionalStability = Clamp(0.04, 0.1, DirectionalStability);

        if (MaxMachDry <= 0 || MaxMachDry > MaxMach)
            MaxMachDry = MaxMach;
        if (DryCeiling <= 0 || DryCeiling > ServiceCeiling)
            DryCeiling = ServiceCeiling;
        FixYearOutOfService();

        ComputeGrossMass();

        double s = WingArea, b = WingSpan, c = ReferenceChord;
        AspectRatio = b * b / s;
        InducedDragFactor = 1 / (AspectRatio * SpanEfficiency * System.Math.PI);
        InducedDragArea = InducedDragFactor * LiftSlope * LiftSlope * s;
        LiftMomentArm = -LiftCentreOffset * c;

        ScaleCoefficients(s, b, c);

        double speedOfSound0 = Atmosphere.GetSpeedOfSound(0);
        double highSpeed = Atmosphere.GetSpeedOfSound(10000) * MaxMach * Atmosphere.GetSqrtDensityRatio(10000);
        if (MaxIndicatedSpeed < highSpeed)
            IasGainPerMetre = (highSpeed - MaxIndicatedSpeed) / 10000;

        double speedCap = 0.9 * speedOfSound0;
        CornerSpeed = System.Math.Min(speedCap, CornerSpeedAt(GrossMass, MaxLoadFactor));
        ElevatorFullSpeed = System.Math.Max(ElevatorFullSpeed, CornerSpeed);

        SizePitchControl();

        if (SupersonicLoadFactor <= 0)
            SupersonicLoadFactor = MaxMach >= 1.2 ? MaxLoadFactor : System.Math.Min(MaxLoadFactor, 6.5);

        // A pitch rate above 120 deg/s at corner speed is damped down to it.
        double pitchRate = PitchControlPower * CornerSpeed / PitchDamping * RadiansToDegrees;
        if (pitchRate > 120)
            PitchDamping *= pitchRate / 120;
        PitchRateFactor = PitchControlPower * CornerSpeed / PitchDamping;
        PitchDamping *= PitchDampingScale;

        RollFullSpeed = System.Math.Min(RollFullSpeed, speedCap);
        RollControlPower = MaxRollRate * RollDamping * (-System.Math.PI / 180) * 0.5 / RollFullSpeed;

        SizeRudder();

        double couplingLimit = b * s * 0.1 * b;
        RollYawCoupling = Clamp(-couplingLimit / 2, couplingLimit / 2, RollYawCoupling);

        AdjustLiftMachTable();

        ThrottleRate *= 2;
        AfterburnerThreshold = HasAfterburner ? 0.65 : 0.75;

        if (IsVtol)
        {
            double u = HoverMassScale * ReserveFuelMass() / EmptyMass;
            HoverMomentGains = new Vector3D(0.95 * u * InertiaPitch, 2.38 * u * InertiaRoll, 0.6 * u * InertiaYaw);
        }

        ReferencePoint.x = System.Math.Abs(ReferencePoint.x);
        ComputeBoundingRadius();
        ExtraRadius = System.Math.Abs(ExtraRadius);

        DeriveFitFigures();
    }

    /// <summary>
    /// Recomputes what a variant's changed fit, years or equipment affect: masses, size, gun rate,
    /// missile range, low speeds, signature, ratings and level. Coefficients and curves stay as
    /// the root's derivation left them.
    /// </summary>
    public void RecomputeDerived()
    {
        FixYearOutOfService();
        ComputeGrossMass();
        DeriveFitFigures();
    }

    /// <summary>Equivalent speed, m/s, at which the wing at its largest angle of attack gives the load factor.</summary>
    public double CornerSpeedAt(double mass, double loadFactor) =>
        System.Math.Sqrt(2 * mass * Gravity.g * loadFactor
            / (Atmosphere.GetDensity(0) * (ZeroAlphaLift + LiftSlope * MaxAngleOfAttack)));

    /// <summary>Equivalent stall speed, m/s.</summary>
    public double StallSpeedAt(double mass) => CornerSpeedAt(mass, 1);

    public double CornerSpeedFor(double mass) => CornerSpeedAt(mass, MaxLoadFactor);

    /// <summary>Speed of best lift-to-drag ratio (jets: of least power), capped at 0.9 × sea-level speed of sound; m/s.</summary>
    public double ApproachSpeedAt(double mass)
    {
        double k = Propeller != null ? InducedDragFactor : 3 * InducedDragFactor;
        double lift = System.Math.Sqrt(ZeroLiftDrag / WingArea / k);
        double v = System.Math.Sqrt(2 * mass * Gravity.g / (lift * Atmosphere.GetDensity(0) * WingArea));
        return System.Math.Min(v, 0.9 * Atmosphere.GetSpeedOfSound(0));
    }

    /// <summary>Sizes the pitch control power for the load factor at the speed (m/s).</summary>
    public void SetPitchControlPower(double speed, double loadFactor)
    {
        PitchControlPower = LiftMomentArm * (ZeroAlphaLift + LiftSlope * (MaxAngleOfAttack - FlapAngleShift))
            + loadFactor * Gravity.g / (speed * speed) * PitchDamping;
    }

    /// <summary>Top Mach at altitude h (m).</summary>
    public double MachAtAltitude(double h) => MaxMachByAltitude?.Interpolate(h) ?? MaxMach;

    /// <summary>Thrust (with afterburner where fitted) over the weight without fuel.</summary>
    public double ThrustToWeight() =>
        (HasAfterburner ? MaxAfterburnerThrust : MaxDryThrust) / (GrossMassLessFuel() * Gravity.g);

    /// <summary>Turn rate at corner speed, deg/s.</summary>
    public double CornerTurnRate() => MaxLoadFactor * Gravity.g / CornerSpeed * RadiansToDegrees;

    /// <summary>
    /// Gross mass: empty mass, fuel, crew, extra stores, the jamming pod, the missiles the registry
    /// knows, and the gun load (by pod position, by the rounds of each gun, or by total rounds).
    /// </summary>
    public void ComputeGrossMass()
    {
        double mass = ExtraMass + AttackSensorMass + EmptyMass + InternalFuelMass + 90.0 * CrewCount;
        if (MissileTypes != null)
        {
            for (int i = 0; i < MissileTypes.Length; i++)
            {
                MissileDefinition? missile = FindMissile(MissileTypes[i]);
                if (missile != null)
                    mass += missile.Mass * MissileCountAt(i);
            }
        }
        mass += GunLoadMass();
        GrossMass = mass;
    }

    private double GunLoadMass()
    {
        GunDefinition? first = GunTypeCount() > 0 ? FindGun(GunTypes![0]) : null;
        if (first == null)
            return 0;
        if (HasGunPod)
            return (GunPositions?.Length ?? 1) * first.MountMass;
        if (RoundsPerGun == null)
            return first.RoundMass * GunRounds;

        double mass = 0;
        int single = 0;
        for (int i = 0; i < GunTypes!.Length; i++)
        {
            GunDefinition? gun = FindGun(GunTypes[i]);
            for (int n = 0; n < GunCountAt(i); n++, single++)
            {
                if (gun != null && single < RoundsPerGun.Length)
                    mass += gun.RoundMass * RoundsPerGun[single];
            }
        }
        return mass;
    }

    /// <summary>
    /// Rounds per second of all guns together; with several gun types and per-gun rounds the total
    /// rounds are their sum. Unknown gun keys fire nothing.
    /// </summary>
    public void ComputeGunFireRate()
    {
        GunFireRate = 0;
        int types = GunTypeCount();
        if (types == 0)
        {
            GunRounds = 0;
            return;
        }
        if (types == 1)
        {
            GunDefinition? gun = FindGun(GunTypes![0]);
            if (gun != null)
                GunFireRate = GunCountAt(0) * gun.RateOfFire / 60;
            return;
        }

        if (RoundsPerGun != null)
            GunRounds = 0;
        int single = 0;
        for (int i = 0; i < types; i++)
        {
            GunDefinition? gun = FindGun(GunTypes![i]);
            for (int n = 0; n < GunCountAt(i); n++, single++)
            {
                if (RoundsPerGun != null && single < RoundsPerGun.Length)
                    GunRounds += RoundsPerGun[single];
                if (gun != null)
                    GunFireRate += gun.RateOfFire / 60;
            }
        }
    }

    /// <summary>
    /// Range, m, at which the computer pilot engages with missiles: the best of the loadout,
    /// capped by guidance kind and by the radar, within 2500-32000 m.
    /// </summary>
    public void ComputeMissileEngagementRange()
    {
        double range = 2500;
        if (MissileTypes != null)
        {
            for (int i = 0; i < MissileTypes.Length; i++)
            {
                MissileDefinition? missile = FindMissile(MissileTypes[i]);
                if (missile == null)
                    continue;
                double r = missile.MaxRange;
                int guidance = (int)missile.Guidance;
                if (guidance == 1 || guidance == 2)
                {
                    r = System.Math.Min(r, 4000);
                }
                else if (guidance >= 5 && guidance <= 8)
                {
                    // Radar missiles: long nominal ranges count only as their square root.
                    if (r > 10000)
                        r = 100 * System.Math.Sqrt(r);
                    r = System.Math.Min(r, 32000);
                }
                else
                {
                    r = System.Math.Min(r, 14000);
                }
                if (MissileCountAt(i) <= 2)
                    r *= 0.75;
                range = System.Math.Max(range, r);
            }
        }
        range = RadarRange > 4000 ? System.Math.Min(range, RadarRange) : System.Math.Min(range, 4000);
        MissileEngagementRange = Clamp(2500, 32000, range) * (Propeller != null ? 0.800000011920929 : 1);
    }

    // What the fit, the signature and the equipment decide: size, gun rate, missile range, low
    // speeds, radar signature, decoy vector, ratings, and the corner speed at reserve fuel.
    private void DeriveFitFigures()
    {
        ComputeVisualSize();
        ComputeGunFireRate();
        ComputeMissileEngagementRange();
        ComputeLowSpeeds();
        ComputeSignature();
        NormalizeReferenceDirection();
        ComputeRatings();
        CornerSpeed = CornerSpeedAt(ReserveFuelMass(), MaxLoadFactor);
    }

    private void FixYearOutOfService()
    {
        if (YearOutOfService < YearInService)
            YearOutOfService = YearInService + 4;
    }

    private void ScaleCoefficients(double s, double b, double c)
    {
        double pitchScale = s * c * c / 2;
        double sideScale = s * b;
        double rollScale = s * b * b / 2;

        ZeroAlphaLift = System.Math.Max(0, ZeroAlphaLift) * s;
        LiftSlope *= s;
        ZeroLiftDrag *= s;
        SideForce *= s;
        RudderSideForce *= s;
        PitchDamping *= pitchScale;
        AlphaRateDamping *= pitchScale;
        RollFromSideslip *= sideScale;
        DirectionalStability *= sideScale;
        RollControlPower *= sideScale;
        RudderYawPower *= sideScale;
        RollDamping *= rollScale;
        RollYawCoupling *= rollScale;
        YawFromRoll *= rollScale;
        YawDamping *= rollScale;
        PitchControlPower *= s * c;
        MaxAngleOfAttack *= DegreesToRadians;
        FlapAngleShift *= DegreesToRadians;
    }

    // The elevator is sized to reach the control load factor (else the limit load factor) with a
    // 10 % margin at the speed where the wing first reaches it.
    private void SizePitchControl()
    {
        double loadFactor = MaxLoadFactor, speed = CornerSpeed;
        if (ControlLoadFactor > 0)
        {
            loadFactor = ControlLoadFactor;
            speed = CornerSpeedAt(GrossMass, ControlLoadFactor);
        }
        SetPitchControlPower(speed, loadFactor * 1.1);
    }

    // Rudder and yaw damping from the yaw stability. The constants are 15 deg of rudder (rad),
    // 100 kn (m/s) and 4 deg of sideslip (rad).
    private void SizeRudder()
    {
        const double rudderAngle = 0.2617993877991494;
        double stabilityDamping = DirectionalStability * rudderAngle * (-0.5) * 51.4444 / 0.06981317007977318;
        YawDamping = System.Math.Min(YawDamping, stabilityDamping);
        RudderSideForce = SideForce * (-rudderAngle) * RudderPowerScale;
        RudderYawPower = DirectionalStability * (-0.8) * rudderAngle * RudderPowerScale;
    }

    // A short lift table of a subsonic type is given from its drag-rise Mach; it is moved so that
    // its fall ends near the type's top Mach.
    private void AdjustLiftMachTable()
    {
        Table1D? table = LiftMachTable;
        if (table == null || table.GetSize() < 1 || table.GetSize() > 4 || table.zeroX <= 0.4 || MaxMach >= 1)
            return;
        table.zeroX -= 1 - (System.Math.Max(MaxMach, 0.85) + 0.5 * table.GetDeltaX());
    }

    private void ComputeBoundingRadius()
    {
        double r2 = System.Math.Max(WingSpan * WingSpan / 4, BoundingRadius * BoundingRadius);
        r2 = MaxSquare(r2, HardpointPositions);
        r2 = MaxSquare(r2, GunPositions);
        r2 = System.Math.Max(r2, ReferencePoint.GetSquare());
        r2 = MaxSquare(r2, OutlinePoints);
        if (r2 > 0)
            BoundingRadius = System.Math.Sqrt(r2);
    }

    private void ComputeVisualSize()
    {
        VisualSize = SizeFactor
            * (0.15 * System.Math.Pow(EmptyMass + InternalFuelMass, 0.333) + 0.55 * System.Math.Sqrt(WingArea))
            * 0.5;
    }

    private void ComputeLowSpeeds()
    {
        double mass = GrossMassLessFuel();
        StallSpeed = StallSpeedAt(mass);
        ApproachSpeed = ApproachSpeedAt(mass);
    }

    // The cross-section worked out from the wing area when an entry states none. A stated value
    // below 1 m² marks the aircraft low-observable; the worked-out one must not, or a variant's
    // re-derivation would flag a plain airframe whose root is not flagged.
    private double estimatedCrossSection = double.NaN;

    private void ComputeSignature()
    {
        if (RadarCrossSection <= 0)
        {
            RadarCrossSection = WingArea * WingArea * 0.005;
            estimatedCrossSection = RadarCrossSection;
        }
        else if (RadarCrossSection < 1 && RadarCrossSection != estimatedCrossSection)
            IsLowObservable = true;
        DetectionRangeFactor = System.Math.Pow(RadarCrossSection / 5, 0.25);
    }

    private void NormalizeReferenceDirection()
    {
        if (ReferenceDirection.GetMagnitude() < 1)
            ReferenceDirection.z = -10;
        ReferenceDirection.Normalize();
        ReferenceDirection = ReferenceDirection * 10;
    }

    private int GunCountAt(int i) =>
        GunCounts != null && i >= 0 && i < GunCounts.Length ? GunCounts[i] : 0;

    private static double MaxSquare(double r2, Vector3D[]? points)
    {
        if (points == null)
            return r2;
        foreach (Vector3D p in points)
            r2 = System.Math.Max(r2, p.GetSquare());
        return r2;
    }

    /// <summary>x limited to lo..hi, the lower bound tested first.</summary>
    private static double Clamp(double lo, double hi, double x) => x < lo ? lo : x > hi ? hi : x;

    private static MissileDefinition? FindMissile(string? key) =>
        string.IsNullOrEmpty(key) ? null : MissileRegistry.FindByName(key);

    private static GunDefinition? FindGun(string? key) =>
        string.IsNullOrEmpty(key) ? null : GunRegistry.FindByName(key);
}
