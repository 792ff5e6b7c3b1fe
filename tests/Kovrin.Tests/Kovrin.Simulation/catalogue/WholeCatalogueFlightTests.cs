using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;
using Kovrin.Tests.Flight;

namespace Kovrin.Tests.Catalogue;

/// <summary>
/// Flies every registered aircraft and every registered store once, at the game's 50 steps per
/// second, and checks the whole catalogue's derived figures after linking: a bad table, a typo in
/// a coefficient or a derivation that divides by zero shows up here by key.
/// </summary>
public class WholeCatalogueFlightTests
{
    private const double Dt = FlightRig.Dt;

    public static TheoryData<string> AircraftKeys()
    {
        var keys = new TheoryData<string>();
        foreach (AircraftDefinition d in AircraftRegistry.Aircraft)
            keys.Add(d.Key);
        return keys;
    }

    // ---- Aircraft --------------------------------------------------------------------------

    [Theory]
    [MemberData(nameof(AircraftKeys))]
    public void EveryAircraftFliesAMinuteLevelAtMilitaryThrottleHandsOff(string key)
    {
        // 3000 m at 70 % of its top speed there (the lower of the equivalent-speed and the Mach
        // limit), nose raised to carry one g, full throttle without afterburner, stick neutral.
        const double start = 3000;
        AircraftDefinition d = AircraftRegistry.FindByName(key)!;
        double top = System.Math.Min(d.MaxIndicatedSpeed / Atmosphere.GetSqrtDensityRatio(start),
            d.MachAtAltitude(start) * Atmosphere.GetSpeedOfSound(start));
        AircraftFlightModel model = FlightRig.Build(d, start);
        model.Body.SetVelocity(model.Body.GetOrientationVectorJ() * (0.7 * top));
        FlightRig.RaiseNoseToOneG(model);
        double military = d.AfterburnerThrustTable != null ? d.AfterburnerThreshold : 1.0;
        FlightRig.Hold(ref model.Controls.Throttle, military);

        double lowest = start, highest = start, fastest = 0;
        for (int step = 0; step < 60 / Dt; step++)
        {
            model.Step(Dt);
            RigidBody b = model.Body;
            FlightState s = model.State;
            Assert.True(Finite(b.position) && Finite(b.velocity) && Finite(b.GetAngularVelocity())
                    && Finite(b.orientation.i) && Finite(b.orientation.j) && Finite(b.orientation.k)
                    && double.IsFinite(s.Mach + s.IndicatedSpeed + s.AngleOfAttack + s.Sideslip + s.LoadFactor),
                $"{key}: not finite after {step + 1} steps");
            lowest = System.Math.Min(lowest, b.position.z);
            highest = System.Math.Max(highest, b.position.z);
            fastest = System.Math.Max(fastest, s.Mach);
        }
        Assert.True(fastest < 5, $"{key}: Mach {fastest}");
        // Trimmed for one g only at the start: it may drift, but a minute hands off stays within
        // a kilometre and a half of the start height.
        Assert.True(lowest > start - 1500 && highest < start + 1500, $"{key}: between {lowest} and {highest} m");
    }

    [Theory]
    [MemberData(nameof(AircraftKeys))]
    public void AtFullThrottleNoAircraftFliesPastItsOwnLimits(string key)
    {
        // Two minutes at 5000 m under an altitude hold, throttle wide open: the thrust fades out at
        // the equivalent-speed limit (raised with height) and at the Mach limit of the engine's
        // curve, so level flight reaches neither; a thrust or drag table that lets it through does.
        const double height = 5000;
        AircraftDefinition d = AircraftRegistry.FindByName(key)!;
        AircraftFlightModel model = FlightRig.Build(d, height);
        double top = System.Math.Min(d.MaxIndicatedSpeed / Atmosphere.GetSqrtDensityRatio(height),
            d.MachAtAltitude(height) * Atmosphere.GetSpeedOfSound(height));
        model.Body.SetVelocity(model.Body.GetOrientationVectorJ() * (0.7 * top));
        FlightRig.RaiseNoseToOneG(model);
        FlightRig.Hold(ref model.Controls.Throttle, 1.0);
        double machShare = 0, speedShare = 0;
        FlightRig.Fly(model, 120, () =>
        {
            FlightRig.HoldAltitude(model, height);
            double z = model.Body.position.z;
            double machLimit = d.AfterburnerThrustTable != null ? d.MaxMachByAltitude?.Interpolate(z) ?? d.MaxMach : d.MaxMachDry;
            machShare = System.Math.Max(machShare, model.State.Mach / machLimit);
            speedShare = System.Math.Max(speedShare, model.State.IndicatedSpeed / (d.MaxIndicatedSpeed + d.IasGainPerMetre * z));
        });
        Assert.True(double.IsFinite(model.Body.position.z) && System.Math.Abs(model.Body.position.z - height) < 100,
            $"{key}: held at {model.Body.position.z} m");
        Assert.True(machShare <= 1 && speedShare <= 1, $"{key}: {machShare:P1} of its Mach limit, {speedShare:P1} of its speed limit");
    }

    // ---- Stores ----------------------------------------------------------------------------

    /// <summary>How a store is launched, and at what.</summary>
    public enum Launch
    {
        /// <summary>From a shooter at 5000 m, 250 m/s, at a target 3 km ahead flying straight and level away at 200 m/s.</summary>
        AirToAir,
        /// <summary>From a stationary site on the ground whose radar follows a target at 5000 m flying straight at the site.</summary>
        SurfaceToAir,
        /// <summary>From a shooter diving at 40 degrees from 5000 m, 250 m/s, straight at a target on the ground.</summary>
        AirToGround,
        /// <summary>
        /// As <see cref="AirToGround"/>, without a target: an unguided rocket never settles an
        /// outcome in the flight model (its scene object ends it at the ground), so the flight runs
        /// until it reaches the ground.
        /// </summary>
        Rocket,
    }

    // The ground-launched stores: their lock time (seconds of unguided boost) needs the launch
    // line of a site that points at the target, not the drop from a level shooter.
    private static readonly HashSet<string> SurfaceLaunched = new(StringComparer.OrdinalIgnoreCase)
    {
        "SA-2B", "SA-2C", "SA-2E", "SA-2F", "SA-6", "SA-8A", "SA-8B", "SA-8BM", "SA-10A", "SA-10B",
        "SA-10C", "SA-20A", "SA-20B", "SA-21", "MIM-23A", "MIM-23B", "MIM-23C", "MIM-23E", "MIM-23G",
        "MIM-23K", "MIM-104F", "Crotale", "CrotaleNG", "HQ-2J", "HQ-9", "Sayyad1",
    };

    /// <summary>Every registered store with the launch that suits it; none is left out.</summary>
    public static TheoryData<string, Launch> Stores()
    {
        var stores = new TheoryData<string, Launch>();
        for (int i = 0; i < MissileRegistry.Count(); i++)
        {
            MissileDefinition d = MissileRegistry.GetAt(i)!;
            Launch launch = d.Guidance == GuidanceType.Unguided ? Launch.Rocket
                : GuidanceRules.IsAirToGroundGuidance(d) ? Launch.AirToGround
                : SurfaceLaunched.Contains(d.Key) ? Launch.SurfaceToAir
                : Launch.AirToAir;
            stores.Add(d.Key, launch);
        }
        return stores;
    }

    [Fact]
    public void EverySurfaceLaunchedKeyIsARegisteredAirTargetStore()
    {
        foreach (string key in SurfaceLaunched)
        {
            MissileDefinition? d = MissileRegistry.FindByName(key);
            Assert.True(d != null, $"{key} is not registered");
            Assert.False(GuidanceRules.IsAirToGroundGuidance(d), $"{key} is not guided at air targets");
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void EveryStoreFliesToItsOutcomeWithinItsLife(string key, Launch launch)
    {
        MissileDefinition d = MissileRegistry.FindByName(key)!;
        MissileShot shot = Aim(d, launch);
        if (launch == Launch.SurfaceToAir)
        {
            // A site's launcher stands still: a drop would leave the store with only its 4 m/s of
            // ejection, and its nose, which follows the velocity until guidance starts, would fall
            // off the launch line. It leaves along its launcher's rail, motor lit, instead.
            shot.Model.Release(0, railLaunch: true);
            shot.Model.SetTarget(shot.Target, shot.TargetUnit);
        }
        else
        {
            shot.Fire(withTarget: launch != Launch.Rocket);
        }
        if (launch != Launch.Rocket)
            Assert.True(shot.Model.HasTarget, $"{key}: the seeker does not take the target at launch");

        // The motor's burn plus the solved life (which holds it), or for a rocket its burn and a
        // fall from 5000 m; then a margin.
        double motor = d.IgnitionDelay + d.BurnTime + d.SustainTime;
        double bound = launch == Launch.Rocket
            ? motor + System.Math.Sqrt(2 * 5000 / Gravity.g) + 5
            : (double.IsFinite(d.MaxFlightTime) ? System.Math.Max(d.MaxFlightTime, motor) : motor + 120) + 5;
        MissileFlightModel m = shot.Model;
        int steps = 0;
        while (!m.State.Finished && !(launch == Launch.Rocket && m.Body.position.z <= 0))
        {
            Assert.True(++steps * Dt <= bound, $"{key}: no outcome after {bound:F1} s (mode {m.State.Mode}, {shot.Distance:F0} m off)");
            shot.Step();
            // The site's radar follows the target once the store is off the rail.
            if (launch == Launch.SurfaceToAir && !m.State.OnLauncher)
                PointAt(shot.Launcher, shot.Target.position);
            RigidBody b = m.Body;
            Assert.True(Finite(b.position) && Finite(b.velocity) && Finite(b.orientation.i) && Finite(b.orientation.j)
                    && Finite(b.orientation.k) && double.IsFinite(m.Range),
                $"{key}: not finite after {steps} steps");
        }

        if (launch == Launch.Rocket)
        {
            // Unguided, it falls short of the point it was aimed at, but not far.
            Assert.Equal(MissileState.Launched, m.State.Mode);
            Assert.True(shot.Distance < 1500, $"{key}: came down {shot.Distance:F0} m from the target");
        }
        else
            Assert.True(m.State.Mode == MissileState.Hit, $"{key}: ended {shot.Distance:F0} m from the target after {m.FlightTime:F1} s");
    }

    private static MissileShot Aim(MissileDefinition d, Launch launch)
    {
        MissileShot shot;
        switch (launch)
        {
            case Launch.AirToAir:
                return new MissileShot(d, 5000, 250, new Vector3D(0, 3000, 0), new Vector3D(0, 200, 0));
            case Launch.SurfaceToAir:
                {
                    // A slant range well inside what the store covers: 3 km beyond its least range, or
                    // for a long-range store 30 % of its seeker's limit (a fast store with a long lock
                    // time needs the distance to take out its launch error at its modest g), never
                    // nearer than 6 km nor beyond 70 % of the limit.
                    double slant = System.Math.Min(System.Math.Max(6000, System.Math.Max(d.MinRange + 3000, 0.3 * d.MaxRange)),
                        0.7 * d.MaxRange);
                    double ground = System.Math.Sqrt(slant * slant - 5000 * 5000);
                    shot = new MissileShot(d, 0, 0, new Vector3D(0, ground, 5000), new Vector3D(0, -200, 0));
                    shot.TargetUnit.state.HeightAboveGround = 5000;
                    // The launcher leads the target to where the store's boost (drag left out) meets
                    // it: its seeker only takes over after the lock time, too late to make up a launch
                    // line that points at where the target was.
                    Vector3D aim = shot.Target.position;
                    for (int i = 0; i < 20; i++)
                        aim = shot.Target.position + shot.Target.velocity * BoostTime(d, (aim - shot.Launcher.position).GetMagnitude());
                    PointAt(shot.Launcher, aim);
                    break;
                }
            default:
                {
                    double dive = 40 * Angle.deg2Rad;
                    double slant = 5000 / System.Math.Sin(dive);
                    shot = new MissileShot(d, 5000, 250, new Vector3D(0, slant * System.Math.Cos(dive), -5000), Vector3D.ZeroVector());
                    shot.TargetUnit.state.HeightAboveGround = 0;
                    // Diving straight at a target that stands still, the shooter keeps its nose (and
                    // the sight of a command-guided store) on it without steering.
                    PointAt(shot.Launcher, shot.Target.position);
                    shot.Launcher.SetVelocity(250 * shot.Launcher.GetOrientationVectorJ());
                    break;
                }
        }
        shot.Model.FollowLauncher();
        return shot;
    }

    // Time for a store to cover a distance (m) from rest on its boost and then at its burn-out
    // speed, without drag, s.
    private static double BoostTime(MissileDefinition d, double distance)
    {
        double boost = 0.5 * d.MotorAccel * d.BurnTime * d.BurnTime;
        return distance <= boost
            ? System.Math.Sqrt(2 * distance / d.MotorAccel)
            : d.BurnTime + (distance - boost) / (d.MotorAccel * d.BurnTime);
    }

    // Turns a body so that its nose points at a world position, wings level.
    private static void PointAt(RigidBody body, Vector3D position)
    {
        Vector3D to = position - body.position;
        double heading = SafeTrig.Atan2(to.x, to.y);
        double pitch = SafeTrig.Atan2(to.z, System.Math.Sqrt(to.x * to.x + to.y * to.y));
        body.SetAngles(new Angles3D(heading, pitch, 0));
    }

    // ---- Linked records --------------------------------------------------------------------

    private static readonly Lazy<bool> Linked = new(() =>
    {
        AircraftVariantLinker.LinkUpgrades();
        AircraftVariantLinker.ComputePrices();
        return true;
    });

    [Theory]
    [MemberData(nameof(AircraftKeys))]
    public void AfterLinkingPricesAreNotNegativeAndDerivedFiguresAreFinite(string key)
    {
        Assert.True(Linked.Value);
        AircraftDefinition d = AircraftRegistry.FindByName(key)!;
        Assert.True(d.Price >= 0 && d.UpgradePrice >= 0, $"{key}: price {d.Price}, upgrade price {d.UpgradePrice}");

        // Each figure with the least value it may take (and the ratings their most).
        const double none = double.MaxValue;
        var figures = new (string Name, double Value, double Low, double High)[]
        {
            (nameof(d.CostFactor), d.CostFactor, 0, none),
            (nameof(d.GrossMass), d.GrossMass, d.EmptyMass, none),
            (nameof(d.StallSpeed), d.StallSpeed, 1, none),
            (nameof(d.ApproachSpeed), d.ApproachSpeed, 1, none),
            (nameof(d.CornerSpeed), d.CornerSpeed, 1, none),
            (nameof(d.AspectRatio), d.AspectRatio, 0.1, none),
            (nameof(d.InducedDragFactor), d.InducedDragFactor, 0, none),
            (nameof(d.PitchRateFactor), d.PitchRateFactor, double.MinValue, none),
            (nameof(d.PitchControlPower), d.PitchControlPower, double.MinValue, none),
            (nameof(d.LiftMomentArm), d.LiftMomentArm, double.MinValue, none),
            (nameof(d.IasGainPerMetre), d.IasGainPerMetre, double.MinValue, none),
            (nameof(d.GunFireRate), d.GunFireRate, 0, none),
            (nameof(d.VisualSize), d.VisualSize, 0, none),
            (nameof(d.BoundingRadius), d.BoundingRadius, 0.1, none),
            (nameof(d.MissileEngagementRange), d.MissileEngagementRange, 0, none),
            (nameof(d.RadarRange), d.RadarRange, 0, none),
            (nameof(d.ArmamentRating), d.ArmamentRating, 0, 100),
            (nameof(d.MissionRating), d.MissionRating, 0, 100),
            (nameof(d.PerformanceRating), d.PerformanceRating, 0, 100),
            (nameof(d.ManoeuvreRating), d.ManoeuvreRating, 0, 100),
            (nameof(d.RatingLevel), d.RatingLevel, 0, none),
            ("ThrustToWeight", d.ThrustToWeight(), 0.01, none),
            ("CornerTurnRate", d.CornerTurnRate(), 0.1, none),
            ("top Mach at 3000 m", d.MachAtAltitude(3000), 0.1, none),
            (nameof(d.MaxMachDry), d.MaxMachDry, 0.1, none),
            (nameof(d.DryCeiling), d.DryCeiling, 100, none),
            ("hover moment gains", d.HoverMomentGains.x + d.HoverMomentGains.y + d.HoverMomentGains.z, double.MinValue, none),
        };
        var faults = figures.Where(f => !double.IsFinite(f.Value) || f.Value < f.Low || f.Value > f.High)
            .Select(f => $"{f.Name} {f.Value} (outside {f.Low} to {f.High})").ToList();
        Assert.True(faults.Count == 0, $"{key}: {string.Join("; ", faults)}");
    }

    private static bool Finite(Vector3D v) => double.IsFinite(v.x) && double.IsFinite(v.y) && double.IsFinite(v.z);
}
