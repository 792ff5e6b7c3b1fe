/*
 * Checks how a MissileFlightModel moves while carried, on the rail, dropped and in free flight,
 * against kinematics worked out by hand. The launch tests keep one order: Mount the store, let
 * FollowLauncher place its body, or pose the body directly when there is no launcher, then Release
 * it and Step it. Rail tests go through MissileShot, which also moves the launcher and target; the
 * others call the model directly. Expected values come from the store's definition where possible,
 * so they follow a change of its data.
 */
using Kovrin.Environment;
using Kovrin.Math;
using Kovrin.Physics;
using Kovrin.Tests.Core;
using Kovrin.Tests.Weapons;

namespace Kovrin.Tests.Flight;

public class MissileFlightModelMotionTests
{
    /// <summary>
    /// Shared with MissileShot so that direct steps and shot steps cover the same time; at 0.02 s,
    /// 50 steps make one second.
    /// </summary>
    private const double Dt = MissileShot.Dt;
    private static readonly MissileDefinition Aim9B = MissileRegistry.FindByName("AIM-9B")!;

    [Fact]
    public void TheBodyHasTheStoresMassAndTheInertiaOfASolidCylinder()
    {
        var model = new MissileFlightModel(Aim9B);
        Assert.Same(model.State.Body, model.Body);
        Assert.Equal(Aim9B.Mass, model.Body.GetMass());
        // Solid cylinder about its long (y) axis m·r²/2, across it m·r²/4 + m·L²/12.
        double m = Aim9B.Mass, r = Aim9B.Diameter / 2, length = Aim9B.Length;
        // The x and z moments are equal because both axes cross the cylinder's long axis.
        BodyAsserts.Close(new Vector3D(m * r * r / 4 + m * length * length / 12, m * r * r / 2, m * r * r / 4 + m * length * length / 12),
            model.Body.GetInertia(), 1e-9);
    }

    [Fact]
    public void ACarriedStoreRidesOnItsMountAndIsNotStepped()
    {
        var launcher = new RigidBody();
        launcher.position = new Vector3D(100, 200, 3000);
        // All three angles are non-zero, so a rotation that is left out or applied in the wrong
        // order shows up in the pose checks below.
        launcher.SetAngles(new Angles3D(0.5, 0.1, 0.3));
        launcher.SetVelocity(150 * launcher.GetOrientationVectorJ());
        var model = new MissileFlightModel(Aim9B);
        var mount = new Angles3D(0.05, -0.1, 0);
        model.Mount(launcher, new Vector3D(3, -1, -0.5), true, mount, needsLitTarget: false);
        Assert.True(model.State.OnLauncher);
        Assert.Equal((MissileState.Carried, (byte)0), (model.State.Mode, model.State.MotorPhase));

        model.FollowLauncher();
        // The expected position is the mount offset turned from launcher axes into the world; the
        // expected attitude is the mount's own small rotation carried through the launcher's.
        BodyAsserts.Close(launcher.GetWorldPosition(new Vector3D(3, -1, -0.5)), model.Body.position, 1e-9);
        Matrix3D onMount = default;
        onMount.SetFromAngles(mount);
        BodyAsserts.Close(launcher.ConvertToWorldMatrix(onMount), model.Body.GetOrientation(), 1e-12);

        Vector3D before = model.Body.position;
        // Without a Release, 0.2 s of stepping must leave the position exactly equal and the
        // flight clock at zero. The launcher stands still here, so any change could only come from
        // Step.
        for (int i = 0; i < 10; i++)
            model.Step(Dt);
        Assert.Equal(before, model.Body.position);
        Assert.Equal(0.0, model.FlightTime);
        Assert.True(model.State.OnLauncher);
    }

    [Fact]
    public void ARailLaunchSlidesAlongTheRailForItsRailTimeAndThenFliesFree()
    {
        // The AIM-9B leaves its rail with the motor lit at once.
        var shot = new MissileShot(Aim9B, 3000, 250, new Vector3D(0, 3000, 0), new Vector3D(0, 200, 0)).Fire();
        MissileFlightModel model = shot.Model;
        Assert.True(model.State.RailGuided && model.State.OnLauncher);
        Assert.Equal((MissileState.Launched, (byte)1, -1.0), (model.State.Mode, model.State.MotorPhase, model.State.TimeToGo));

        // NaN means the store is still on the rail; the first step that ends with OnLauncher false
        // replaces it with the flight time.
        double leftAt = double.NaN, lastRailSpeed = 0;
        while (double.IsNaN(leftAt))
        {
            shot.Step();
            if (model.State.OnLauncher)
            {
                // On the rail: at the mount's height and side, sliding forward ever faster.
                Vector3D offset = shot.Launcher.GetBodyOffset(model.Body.position);
                // These are the x and z of the mount offset set in MissileShot's constructor and
                // must change with it. The y is left out because that is the direction of the
                // slide.
                Assert.Equal((2.0, -0.5), (System.Math.Round(offset.x, 9), System.Math.Round(offset.z, 9)));
                // The comparison is strict and starts from zero, so the very first step on the
                // rail must already add speed.
                Assert.True(model.RailSpeed > lastRailSpeed);
                lastRailSpeed = model.RailSpeed;
            }
            else
            {
                leftAt = model.FlightTime;
            }
        }
        // Leaving is only noticed at the end of a step, hence a window of two steps (0.04 s) after
        // the nominal rail time.
        Assert.InRange(leftAt, Aim9B.RailClearTime, Aim9B.RailClearTime + 2 * Dt);
        // It left with the launcher's speed plus what it gained on the rail, and flies on ahead.
        double speed = model.Body.velocity.GetMagnitude();
        // The 250 is the launcher's speed. The lower bound asks for at least 90% of acceleration
        // times rail time; the upper one allows full acceleration until one step after leaving.
        Assert.InRange(speed, 250 + 0.9 * Aim9B.MotorAccel * Aim9B.RailClearTime, 250 + Aim9B.MotorAccel * (leftAt + Dt));
        shot.Step();
        // The bound is the a·t²/2 covered from rest during the rail time. The mount has y = 0, so
        // the offset's y is directly the distance gained on the launcher.
        Assert.True(shot.Launcher.GetBodyOffset(model.Body.position).y > 0.5 * Aim9B.MotorAccel * Aim9B.RailClearTime * Aim9B.RailClearTime);
    }

    [Theory]
    // ignition delay, boost, sustain: the motor's phase follows the flight time.
    [InlineData(0.5, 1.0, 2.0)]
    [InlineData(0.0, 2.2, 0.0)]
    [InlineData(0.3, 0.0, 0.0)]  // no motor at all: straight from before ignition to burnt out
    public void TheMotorBurnsForItsBoostAndSustainTimes(double delay, double boost, double sustain)
    {
        var store = new TestMissile(guidance: GuidanceType.Unguided, ignitionDelay: delay, burnTime: boost,
            sustainTime: sustain, motorAccelG: 20);
        var launcher = new RigidBody();
        launcher.position = new Vector3D(0, 0, 5000);
        launcher.SetVelocity(new Vector3D(0, 200, 0));
        var model = new MissileFlightModel(store);
        model.Mount(launcher, Vector3D.ZeroVector(), false, default, false);
        model.FollowLauncher();
        model.Release(0, railLaunch: false);
        Assert.False(model.State.OnLauncher);
        Assert.Equal(0.0, model.FlightTime);

        // 250 steps are 5 s, longer than the longest case (0.5 + 1.0 + 2.0 = 3.5 s), so every row
        // reaches burnt out.
        for (int i = 0; i < 250; i++)
        {
            model.Step(Dt);
            double t = model.FlightTime;
            // The delay bound is inclusive and the others exclusive. The first row gives phase 1
            // up to 0.5 s, 2 until 1.5 s, 3 until 3.5 s, then 4. A zero duration skips its phase:
            // the second row goes from 2 to 4 at 2.2 s, the third from 1 to 4 after 0.3 s.
            byte expected = t <= delay ? (byte)1 : t < delay + boost ? (byte)2 : t < delay + boost + sustain ? (byte)3 : (byte)4;
            Assert.Equal(expected, model.State.MotorPhase);
        }
        Assert.Equal(MissileState.Launched, model.State.Mode);
    }

    [Fact]
    public void ABurningMotorMeetsNoDragAndTheSustainerCutsAtTopMach()
    {
        // Fired straight up from nothing: gravity acts along the path, so each step's speed change is
        // exactly thrust and gravity: (a − g)·dt in the boost; in the sustain (a/10 − g)·dt below the
        // top Mach and −g·dt at or above it.
        var store = new TestMissile(guidance: GuidanceType.Unguided, burnTime: 1.0, sustainTime: 5.0, motorAccelG: 30,
            maxMach: 1.0, railLaunched: true);
        var model = new MissileFlightModel(store);
        model.Mount(null, Vector3D.ZeroVector(), false, default, false);
        // The pose is set before Release because the release speed is given along the nose:
        // pointing straight up, its 10 m/s appears wholly in z.
        model.Body.position = new Vector3D(0, 0, 1000);
        model.Body.SetAngles(new Angles3D(0, Angle.halfPi, 0));
        model.Release(0, railLaunch: false);
        Assert.Equal(10.0, model.Body.velocity.z, 9);

        double a = store.MotorAccel, g = Gravity.g;
        int boostSteps = 0, cutSteps = 0, sustainSteps = 0;
        for (int i = 0; i < 250; i++)
        {
            double before = model.Body.velocity.z;
            // Mach is taken before the step, since the state a step starts from decides whether
            // the sustainer pushes during it.
            double mach = before / Atmosphere.GetSpeedOfSound(model.Body.position.z);
            model.Step(Dt);
            double change = (model.Body.velocity.z - before) / Dt;
            switch (model.State.MotorPhase)
            {
                case 2:
                    Assert.Equal(a - g, change, 6);
                    boostSteps++;
                    break;
                // Steps that start within 1e-5 of Mach 1 are left out, because rounding could put
                // the test and the model on different sides of the cut.
                case 3 when System.Math.Abs(mach - 1.0) > 1e-5:
                    Assert.Equal(mach > 1.0 ? -g : 0.1 * a - g, change, 6);
                    if (mach > 1.0)
                        cutSteps++;
                    else
                        sustainSteps++;
                    break;
            }
        }
        // One second of boost at 0.02 s is 50 steps; the tolerance of one allows for the step on
        // the boundary.
        Assert.Equal(50, boostSteps, 1.0);
        // The speed falls above the top Mach and climbs below it, so it hovers around the limit.
        // Requiring more than ten steps on each side proves that both expected values were really
        // tested.
        Assert.True(cutSteps > 10 && sustainSteps > 10, $"{cutSteps} steps above, {sustainSteps} below the top Mach");
    }

    [Fact]
    public void ADropFallsClearBelowTheLauncherAndAStoreWithoutOneLeavesAlongItsNose()
    {
        var launcher = new RigidBody();
        launcher.SetAngles(new Angles3D(0.3, 0.2, -0.4));
        launcher.SetVelocity(180 * launcher.GetOrientationVectorJ());
        var dropped = new MissileFlightModel(Aim9B);
        dropped.Mount(launcher, new Vector3D(1, 0, -1), false, default, false);
        dropped.FollowLauncher();
        dropped.Release(0, railLaunch: false);
        // The 4 m/s push is along the launcher's own downward axis, not the world's; the banked
        // and pitched launcher makes the two differ.
        BodyAsserts.Close(launcher.velocity - 4 * launcher.GetOrientationVectorK(), dropped.Body.velocity, 1e-9);
        Assert.False(dropped.State.OnLauncher || dropped.State.RailGuided);
        Assert.Equal(0.0, dropped.FlightTime);

        var free = new MissileFlightModel(new TestMissile(ignitionDelay: 0.4));
        free.Mount(null, Vector3D.ZeroVector(), false, default, false);
        free.Body.SetAngles(new Angles3D(1.0, 0.2, 0));
        // A rail launch is asked for, but with no launcher there is no rail: the store leaves at
        // 10 m/s along its nose. Its clock starts at the ignition delay (0.4), so that wait counts
        // as already over, whereas the dropped store starts at 0.
        free.Release(0, railLaunch: true);
        Assert.True(free.NoLauncher);
        BodyAsserts.Close(10 * free.Body.GetOrientationVectorJ(), free.Body.velocity, 1e-12);
        Assert.Equal(0.4, free.FlightTime);
        Assert.False(free.State.OnLauncher || free.State.RailGuided);
    }

    [Fact]
    public void AStoreWhoseLauncherGoesLeavesTheRailAtOnce()
    {
        var shot = new MissileShot(Aim9B, 3000, 250, new Vector3D(0, 3000, 0), new Vector3D(0, 200, 0)).Fire();
        // A single step keeps the store on the rail, so that detaching has a rail launch to break
        // off.
        shot.Step();
        Assert.True(shot.Model.State.OnLauncher);
        shot.Model.DetachLauncher();
        Assert.Null(shot.Model.Launcher);
        Assert.Null(shot.Model.Illuminator);
        Assert.False(shot.Model.State.OnLauncher || shot.Model.State.RailGuided);
        Vector3D before = shot.Model.Body.position;
        shot.Step();
        // 250 · 0.02 = 5 m is what the launch speed alone covers in a step; the store must do
        // better once it is free.
        Assert.True((shot.Model.Body.position - before).GetMagnitude() > 250 * Dt);
    }

    [Fact]
    public void ADroppedStoreLevelsItsWingsOverItsFirstSecond()
    {
        // The 2 s delay outlasts the 51 steps (1.02 s) run here, so the levelling is seen with the
        // motor unlit.
        var store = new TestMissile(guidance: GuidanceType.Unguided, ignitionDelay: 2.0);
        var launcher = new RigidBody();
        launcher.position = new Vector3D(0, 0, 4000);
        launcher.SetAngles(new Angles3D(0, 0, 0.6));
        launcher.SetVelocity(new Vector3D(0, 200, 0));
        var model = new MissileFlightModel(store);
        model.Mount(launcher, Vector3D.ZeroVector(), false, default, false);
        model.FollowLauncher();
        model.Release(0, railLaunch: false);
        double roll = model.Body.GetRollAngle();
        for (int i = 0; i < 25; i++)
            model.Step(Dt);
        // After 0.5 s at least 40% of the starting roll must be gone; from 0.6 rad that leaves at
        // most 0.36.
        Assert.InRange(System.Math.Abs(model.Body.GetRollAngle()), 0.0, 0.6 * System.Math.Abs(roll));
        // These 26 steps bring the total to 51, one step past the full second, by when the roll
        // must round to 0.00.
        for (int i = 0; i < 26; i++)
            model.Step(Dt);
        Assert.Equal(0.0, model.Body.GetRollAngle(), 2);
    }
}
