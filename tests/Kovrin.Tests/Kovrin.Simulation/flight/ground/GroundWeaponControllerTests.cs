/*
 * Checks the gun and launcher controllers of a ground vehicle: when they become ready, aim, fire,
 * reload and return to rest. The tests set a target on the weapon system, run the model frame by
 * frame through GroundRig and watch the shared state, where the gun shows GunFiring and the
 * launcher raises LaunchRequest. Engage plays the part of the object that answers launch requests
 * and counts missiles in flight. Crew skill sets the timing, through a factor in seconds that
 * halves with each level from 0 to 4. Tests of the gun seed the shared random generator first, to
 * stay repeatable.
 */
using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin.Tests.Flight.Ground;

public class GroundWeaponControllerTests
{
    private const double Frame = GroundRig.Frame;

    [Fact]
    public void TheGunTurnsOntoATargetInRangeAtItsRatesAndFiresPacedBursts()
    {
        Kovrin.Math.Random.Seed(3);
        GroundVehicleDefinition d = GroundRig.GunVehicle();
        GroundVehicleModel model = GroundRig.Model(d, skill: 2);
        GroundGunController gun = model.WeaponSystem.Gun!;
        // Behind and to the right of the gun, 1.2 km out, crossing slowly.
        AircraftFlightModel target = GroundRig.Target(new Vector3D(700, -900, 400), new Vector3D(-15, 0, 0));
        model.WeaponSystem.SetTarget(target);

        // The small allowance absorbs rounding, since a turret at full rate moves by exactly one
        // step per frame.
        double yawStep = d.TraverseRate * Frame + 1e-12, pitchStep = d.ElevationRate * Frame + 1e-12;
        double lastYaw = model.State.TurretYaw, lastPitch = model.State.TurretPitch;
        // One entry per burst: the frame it began in and the number of frames it has fired.
        var bursts = new List<(int Start, int Frames)>();
        int frame = 0;
        bool wasFiring = false;
        GroundRig.Run(model, target, 30, () =>
        {
            Assert.True(System.Math.Abs(Angle.Normalize(model.State.TurretYaw - lastYaw)) <= yawStep);
            Assert.True(System.Math.Abs(model.State.TurretPitch - lastPitch) <= pitchStep);
            lastYaw = model.State.TurretYaw;
            lastPitch = model.State.TurretPitch;
            bool firing = model.State.GunFiring;
            if (firing && !wasFiring)
            {
                // A burst opens only with the barrel within 30 degrees or so of the target.
                Vector3D los = target.Body.position - model.Body.position;
                los.Normalize();
                // 0.8 is the cosine of about 37 degrees, which leaves some room around the 30
                // degrees for the lead and drop corrections that turn the barrel away from the
                // line of sight.
                Assert.True(model.WeaponSystem.TurretWorldMatrix.j * los > 0.8);
                // Opened with zero frames, because the count just below adds the current frame as
                // well.
                bursts.Add((frame, 0));
            }
            if (firing)
                bursts[^1] = (bursts[^1].Start, bursts[^1].Frames + 1);
            wasFiring = firing;
            frame++;
        });

        // Each burst lasts (3 − skill/2) shot intervals; between them the crew takes its 2 s reaction time.
        double burst = (3 - 0.5 * 2) * d.Gun!.ShotInterval;
        // With 2 s between bursts, 30 s has room for fewer than 15, so at least 10 shows that the
        // gun keeps up its rhythm after the first turn.
        Assert.True(bursts.Count >= 10, $"{bursts.Count} bursts");
        // The last burst is left out, as the end of the run may have cut it short.
        foreach (var (_, frames) in bursts.SkipLast(1))
            Assert.InRange(frames * Frame, burst, burst + 2 * Frame);
        for (int i = 1; i < bursts.Count; i++)
        {
            // Measured from the end of one burst to the start of the next, in frames turned into
            // seconds. The expected 2 s is the skill factor of level 2.
            double gap = (bursts[i].Start - bursts[i - 1].Start - bursts[i - 1].Frames) * Frame;
            Assert.InRange(gap, 2.0 - 2 * Frame, 2.0 + 2 * Frame);
        }
        // Each finished burst made the crew's drop and lead corrections one count worse.
        int finished = model.State.GunFiring ? bursts.Count - 1 : bursts.Count;
        // Both counters start at the definition's base plus the skill, here 2, and go up by one
        // when a burst ends. A burst still firing has not been counted yet.
        Assert.Equal((d.GunErrorBase + 2 + finished, d.GunLeadBase + 2 + finished), (gun.ErrorCount, gun.LeadCount));
    }

    [Theory]
    // error count, lead count: the drop correction is full up to 10 and gone from 30; the lead none
    // at 0 and full from 10.
    [InlineData(2, 0, 1.0, 0.0)]
    [InlineData(11, 5, 0.95, 0.5)]
    [InlineData(30, 10, 0.0, 1.0)]
    [InlineData(45, 25, 0.0, 1.0)]
    public void TheGunAimsAboveAndAheadByItsCorrections(int errorCount, int leadCount, double drop, double lead)
    {
        Kovrin.Math.Random.Seed(1);
        GroundVehicleModel model = GroundRig.Model(GroundRig.GunVehicle(), skill: 2);
        GroundGunController gun = model.WeaponSystem.Gun!;
        var velocity = new Vector3D(-200, 0, 0);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(300, 1800, 600), velocity);
        model.WeaponSystem.SetTarget(target);
        gun.ErrorCount = errorCount;
        gun.LeadCount = leadCount;
        // A single update computes the aim from the counts just set, before any finished burst
        // could raise them.
        model.Update(Frame);

        // Independently: the shot's time of flight, its fall over the corrected time, the lead.
        GunDefinition shell = GunRegistry.FindByName("23MM_AZP23")!;
        // The gun stands at the origin, so the target's position is also the vector from gun to
        // target.
        Vector3D range = target.Body.position;
        double t = range.GetMagnitude() / shell.MuzzleVelocity;
        // The drop correction scales the time, not the fall, so it acts squared: at 0.95 the gun
        // aims up by about 90 percent of the real fall. The lead acts linearly: 0.5 aims at half
        // the target's travel.
        Vector3D aim = range + new Vector3D(0, 0, 0.5 * Gravity.g * (t * drop) * (t * drop)) + lead * t * velocity;
        Angles3D expected = default;
        expected.SetFromVector(aim);
        // Compares the commanded angles, because the turret itself needs many more frames to get
        // there.
        Assert.Equal(expected.yaw, model.WeaponSystem.TargetAngles.yaw, 12);
        Assert.Equal(expected.pitch, model.WeaponSystem.TargetAngles.pitch, 12);
    }

    [Theory]
    [InlineData(2500.0)]  // exactly at the gun's range is out of it
    [InlineData(4000.0)]
    public void OutOfRangeTheGunHoldsFireAndRests(double distance)
    {
        Kovrin.Math.Random.Seed(2);
        GroundVehicleModel model = GroundRig.Model(GroundRig.GunVehicle(g => g.RestYaw = 15), skill: 4);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(0, distance, 0), Vector3D.ZeroVector());
        model.WeaponSystem.SetTarget(target);
        GroundRig.Run(model, target, 10, () => Assert.False(model.State.GunFiring));
        Assert.Equal(15 * Angle.deg2Rad, model.State.TurretYaw, 12);
        // Readiness and range are separate conditions: the crew is ready although the gun has
        // never fired.
        Assert.True(model.WeaponSystem.Gun!.Ready);
    }

    [Fact]
    public void LosingTheTargetResetsTheCountersButNotTheReadiness()
    {
        Kovrin.Math.Random.Seed(4);
        GroundVehicleModel model = GroundRig.Model(GroundRig.GunVehicle(g => g.GunErrorBase = 3), skill: 1);
        GroundGunController gun = model.WeaponSystem.Gun!;
        AircraftFlightModel target = GroundRig.Target(new Vector3D(0, 1000, 300), Vector3D.ZeroVector());
        model.WeaponSystem.SetTarget(target);
        GroundRig.Run(model, target, 30);
        // The count starts at 4, the base of 3 plus skill 1, so a higher value proves that at
        // least one burst has ended.
        Assert.True(gun.ErrorCount > 4);
        // Lost in the middle of a burst: the burst runs out, the crew stays ready.
        for (int i = 0; i < 600 && !gun.Firing; i++)
            GroundRig.Run(model, target, Frame);
        // The search above stops after 600 frames, so this also fails when no burst came in that
        // time.
        Assert.True(gun.Firing && gun.Ready);
        model.WeaponSystem.SetTarget(null);
        GroundRig.Run(model, null, 1);
        // Both counters are back at base plus skill, which for the errors is 3 + 1.
        Assert.Equal((4, 1), (gun.ErrorCount, gun.LeadCount));
        Assert.True(gun.Ready);
        Assert.False(gun.Firing);
    }

    // Runs a launcher against a target as the ground object would: each request launches one missile,
    // which is in flight for 3 s. Returns the times of the launches and of every phase change.
    private static (List<double> Launches, List<(double Time, int Phase)> Phases) Engage(GroundVehicleModel model,
        AircraftFlightModel target, double seconds)
    {
        GroundLauncherController launcher = model.WeaponSystem.Launcher!;
        var launches = new List<double>();
        var phases = new List<(double, int)> { (0, launcher.Phase) };
        var inFlight = new List<double>();
        double time = 0;
        model.WeaponSystem.SetTarget(target);
        GroundRig.Run(model, target, seconds, () =>
        {
            // Advanced before the checks, so the recorded times mark the end of the frame in which
            // something happened.
            time += Frame;
            if (model.State.LaunchRequest)
            {
                launches.Add(time);
                // Clearing the request is the job of whoever launches the missile, and makes one
                // request count as one launch.
                model.State.LaunchRequest = false;
                model.State.MissilesInFlight++;
                inFlight.Add(time + 3);
            }
            // Missiles all fly for 3 s, so the oldest is always first in the list. At most one is
            // added per frame, so removing one per frame is enough.
            if (inFlight.Count > 0 && inFlight[0] <= time)
            {
                inFlight.RemoveAt(0);
                model.State.MissilesInFlight--;
            }
            // The phase is sampled once per frame, so a phase entered and left within one update
            // does not show up in the list.
            if (launcher.Phase != phases[^1].Item2)
                phases.Add((time, launcher.Phase));
        });
        return (launches, phases);
    }

    [Fact]
    public void TheLauncherStartsUpLocksLaunchesAndReloadsWithoutLimit()
    {
        // Skill 2: the 10 s start-up is 6 s shorter, a lock takes 2 s, a reload 6 s.
        GroundVehicleDefinition d = GroundRig.LauncherVehicle();
        GroundVehicleModel model = GroundRig.Model(d, skill: 2);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(3000, 8000, 4000), new Vector3D(0, -20, 0));
        var (launches, phases) = Engage(model, target, 40);

        Assert.Equal(0, phases[0].Phase);
        Assert.Equal(1, phases[1].Phase);
        // The shortened start-up, 10 − 6 = 4 s. Times are compared to one decimal because events
        // fall on whole frames.
        Assert.Equal(4.0, phases[1].Time, 1);
        // Locked after 2 s and launched in the same update; then reload, track, lock, launch again.
        Assert.Equal(6.0, launches[0], 1);
        // Phase 2 is missing because lock and launch share an update. The entries are the launch
        // at 6 s, tracking again at 12 s and the second launch at 14 s.
        int[] cycle = [3, 1, 3];
        for (int i = 0; i < cycle.Length; i++)
            Assert.Equal(cycle[i], phases[2 + i].Phase);
        Assert.Equal(6.0 + 6.0, phases[3].Time, 1);
        // One launch every 8 s from 6 s on (6 s reload plus 2 s lock) gives about five in 40 s.
        Assert.True(launches.Count >= 4, $"{launches.Count} launches");
        for (int i = 1; i < launches.Count; i++)
            Assert.Equal(8.0, launches[i] - launches[i - 1], 1);
        // The turret points along the lead-corrected aim when it launches (within the 20 degree cone).
        Vector3D los = target.Body.position - model.Body.position;
        los.Normalize();
        Assert.True(model.WeaponSystem.TurretWorldMatrix.j * los > System.Math.Cos(25 * Angle.deg2Rad));
    }

    [Fact]
    public void ALauncherOnFixedRailsLaunchesOncePerRailAndThenRests()
    {
        GroundVehicleDefinition d = GroundRig.LauncherVehicle(g => g.RailSetName = "rails");
        GroundVehicleModel model = GroundRig.Model(d, skill: 3);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(-2000, 7000, 3000), Vector3D.ZeroVector());
        // The target stays set and can be engaged for the full 60 s, so the launches end because
        // the rails are empty.
        var (launches, _) = Engage(model, target, 60);
        Assert.Equal(2, launches.Count);
        Assert.True(model.WeaponSystem.Launcher!.AtRest);
        Assert.Equal(0.0, model.State.TurretYaw, 12);
        Assert.Equal(10 * Angle.deg2Rad, model.State.TurretPitch, 12);
    }

    [Theory]
    // target offset and whether the launcher may launch at it
    [InlineData(0, 9000, 100, false)]   // exactly at the height limit: the test is strictly below
    [InlineData(0, 9000, 99, true)]
    [InlineData(0, 900, 50, false)]     // nearer than half the minimum range base
    [InlineData(0, 25000, 3000, false)] // beyond the launcher's range
    public void TheLaunchEnvelopeDecidesWhetherItLaunches(double x, double y, double z, bool launches)
    {
        GroundVehicleDefinition d = GroundRig.LauncherVehicle(g => g.LaunchMaxHeight = 100);
        GroundVehicleModel model = GroundRig.Model(d, skill: 4);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(x, y, z), Vector3D.ZeroVector());
        var (launched, phases) = Engage(model, target, 30);
        Assert.Equal(launches, launched.Count > 0);
        // Out of range the launcher gets no further than tracking, phase 1. For the height and
        // minimum range cases only the missing launch is checked. Comparing y alone works because
        // these targets lie straight ahead.
        if (y > d.LauncherMaxRange)
            Assert.All(phases, p => Assert.True(p.Phase <= 1));
    }

    [Fact]
    public void ADisabledLauncherDropsItsTargetAndReturnsToRestAfterOneLockPeriod()
    {
        GroundVehicleModel model = GroundRig.Model(GroundRig.LauncherVehicle(), skill: 4);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(4000, 6000, 2000), Vector3D.ZeroVector());
        // Brings the turret off its rest position first, so that the return can be seen.
        Engage(model, target, 10);
        Assert.NotEqual(0.0, model.State.TurretYaw);

        model.State.LauncherEnabled = false;
        // Engage sets the target again on the disabled launcher. At skill 4 a lock period is 0.5
        // s, so 0.25 s is enough to drop the target but not to reach rest.
        var (launches, _) = Engage(model, target, 0.25);
        Assert.Null(model.WeaponSystem.TargetBody);
        Assert.False(model.WeaponSystem.Launcher!.AtRest);
        // Brings the total to 0.65 s, just past the lock period.
        GroundRig.Run(model, target, 0.4);
        Assert.True(model.WeaponSystem.Launcher.AtRest);
        // AtRest is the controller's state; the turret still needs time to turn back to its rest
        // angles.
        GroundRig.Run(model, target, 5);
        Assert.Empty(launches);
        Assert.Equal(0.0, model.State.TurretYaw, 12);
    }

    [Fact]
    public void AVehicleWithAGunAndALauncherIsAimedByItsGunAlone()
    {
        Kovrin.Math.Random.Seed(6);
        GroundVehicleDefinition d = GroundRig.GunVehicle(g => { g.MissileKey = "SA-6"; g.LauncherMaxRange = 20000; });
        GroundVehicleModel model = GroundRig.Model(d, skill: 4);
        Assert.NotNull(model.WeaponSystem.Launcher);
        AircraftFlightModel target = GroundRig.Target(new Vector3D(500, 1500, 400), Vector3D.ZeroVector());
        bool fired = false;
        var (launches, _) = Engage(model, target, 20);
        // Engage has its own frame callback, so the gun's firing is watched in a separate run.
        GroundRig.Run(model, target, 5, () => fired |= model.State.GunFiring);
        Assert.True(fired);
        Assert.Empty(launches);
        // After 25 s the launcher is still in its first phase: beside a gun it does not even start
        // up.
        Assert.Equal(GroundLauncherController.StartingUp, model.WeaponSystem.Launcher!.Phase);
    }

    /// <summary>
    /// The factor is 8 s divided by 2 to the power of the skill, with the skill held between 0 and
    /// 4: level 2 gives 8 / 4 = 2 s, and level 9 counts as 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 8.0)]
    [InlineData(0, 8.0)]
    [InlineData(1, 4.0)]
    [InlineData(2, 2.0)]
    [InlineData(3, 1.0)]
    [InlineData(4, 0.5)]
    [InlineData(9, 0.5)]
    public void TheSkillFactorHalvesWithEachSkillLevel(int skill, double seconds) =>
        Assert.Equal(seconds, GroundWeaponSystem.SkillFactor(skill));
}
