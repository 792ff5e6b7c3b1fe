namespace Kovrin.Tests.Camera;

using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight;
using Kovrin.Tests.Combat;
using SceneVector = System.Numerics.Vector3;

/// <summary>
/// The flight camera in a headless mission scene. The flight is paused while a test sets the aircraft's state
/// by hand, so the aircraft holds still and the chase view reads exactly that state.
/// </summary>
public sealed class AircraftCameraTests : IDisposable
{
    private const double Altitude = 3000.0;

    private readonly CombatScene scene = new();
    private readonly AircraftObject player;
    private readonly AircraftCamera camera;

    public AircraftCameraTests()
    {
        // The virtual screen fills the window, as the start-up scene scales it.
        GuiScale.FactorX = scene.Platform.Screen.Width / GuiScale.VirtualWidth;
        GuiScale.FactorY = scene.Platform.Screen.Height / GuiScale.VirtualHeight;
        player = scene.Spawn("F-86A", new Vector3D(0, 0, Altitude), 0.0, player: true);
        camera = scene.Scene.CreateObject("MainCamera").AddComponent(new AircraftCamera());
        scene.Steps(1);
        camera.SetTarget(player);
        FlightSession.paused = true;
        Hold();
    }

    public void Dispose()
    {
        GuiScale.FactorX = 1f;
        GuiScale.FactorY = 1f;
        scene.Dispose();
    }

    private RigidBody Body => player.body!;

    /// <summary>Wings level, flying straight north at 200 m/s, no rates, throttle and commands at 0.</summary>
    private void Hold(double throttle = 0, double mach = 0.6, double alpha = 0, double roll = 0)
    {
        Body.orientation.Identity();
        Body.velocity = new Vector3D(0, 200, 0);
        Body.angularVelocity = Vector3D.ZeroVector();
        player.controls!.Throttle.Value = throttle;
        player.controls.Roll.Value = roll;
        player.controls.LiftJetShare.Value = 0;
        player.flightState!.Mach = mach;
        player.flightState.AngleOfAttack = alpha;
    }

    private Vector3D CameraPositionInGame => Coordinates.SceneFrame.ToSimFrame(camera.Owner.Position);

    private static void Near(Vector3D expected, Vector3D actual, double tolerance)
        => Assert.True((expected - actual).GetMagnitude() < tolerance, $"expected {expected}, got {actual}");

    private static void Near(SceneVector expected, SceneVector actual, float tolerance)
        => Assert.True(SceneVector.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void TheChaseViewSitsBehindAndAboveALevelAircraftLookingAlongItsGunLine()
    {
        scene.Steps(1);
        var d = player.definition!;
        Near(Body.position + new Vector3D(0, -d.CameraDistance, d.CameraOffset), CameraPositionInGame, 0.05);

        // The scene camera looks along the gun line (north, scene +z) with the aircraft's up as its up.
        Near(new SceneVector(0, 0, 1), camera.Owner.Forward, 1e-3f);
        Near(new SceneVector(0, 1, 0), camera.Owner.Up, 1e-3f);
    }

    public static TheoryData<double, double, double, double, bool, Vector3D> Anchors => new()
    {
        // throttle, Mach, alpha (rad), yaw rate (rad/s), afterburner, anchor offset (body axes, m)
        { 0, 0.6, 0, 0, true, new Vector3D(0, 0, 0) },
        { 1, 0.6, 0, 0, true, new Vector3D(0, -4, 0) },
        { 1, 0.6, 0, 0, false, new Vector3D(0, -2.56, 0) },
        { 1, 1.5, 0, 0, true, new Vector3D(0, -5, 0) },
        { 0, 0.6, 0.1, 0, true, new Vector3D(0, 0, 0.2) },
        { 0, 0.6, 0, 0.1, true, new Vector3D(-0.6, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void TheAnchorDriftsWithThrottleMachAlphaAndRates(double throttle, double mach, double alpha, double yawRate, bool afterburner, Vector3D expected)
    {
        // A definition of the test's own: the catalogue's F-86A is shared by every test in the process.
        player.definition = new AircraftDefinition { HasAfterburner = afterburner };
        Hold(throttle, mach, alpha);
        Body.angularVelocity = new Vector3D(0, 0, yawRate);
        Near(expected, camera.ChaseAnchorOffset(), 1e-9);
    }

    [Fact]
    public void ASteadyBankShiftsTheAnchorAgainstTheRightAxisHeight()
    {
        Body.orientation.SetFromAngles(0, 0, 0.5);
        Near(new Vector3D(-0.8 * Body.GetOrientationVectorI().z, 0, 0), camera.ChaseAnchorOffset(), 1e-9);
    }

    [Fact]
    public void TheRollCommandLeansTheCameraAboutItsViewDirection()
    {
        Hold(roll: 1);
        scene.Steps(1);

        // Camera up against the aircraft's up (scene +y): turned by 0.05235 rad about the view.
        float angle = MathF.Acos(SceneVector.Dot(camera.Owner.Up, SceneVector.UnitY));
        Assert.Equal(0.05235f, angle, 3);
    }

    [Fact]
    public void PausingStartsTheOrbitFromTheChaseLineOfSightAtZoomOne()
    {
        scene.Steps(1);
        var d = player.definition!;
        camera.EnterPauseView();
        Assert.True(camera.pauseView);
        Assert.Equal(0f, camera.orbitYaw, 3);
        Assert.Equal(-System.Math.Atan2(d.CameraOffset, d.CameraDistance) * Angle.rad2Deg, camera.orbitPitch, 3);
        Assert.Equal(1f, camera.zoom);
    }

    [Theory]
    [InlineData(1f, 0f, -62.5f, 0f)]
    [InlineData(-0.2f, 0f, 25f, 0f)]
    [InlineData(0f, 1f, 0f, -50f)]
    public void AControllerStickTurnsTheOrbitAtItsRates(float roll, float pitch, float yawRate, float pitchRate)
    {
        scene.Steps(1);
        camera.EnterPauseView();
        scene.Stick.steersCamera = true;
        float yaw0 = camera.orbitYaw, pitch0 = camera.orbitPitch;
        scene.Stick.rollAxis = roll;
        scene.Stick.pitchAxis = pitch;
        scene.Steps(10);
        Assert.Equal(yaw0 + yawRate * 0.2f, camera.orbitYaw, 3);
        Assert.Equal(pitch0 + pitchRate * 0.2f, camera.orbitPitch, 3);
    }

    [Fact]
    public void TheOrbitPitchStaysWithinEightyDegrees()
    {
        scene.Steps(1);
        camera.EnterPauseView();
        scene.Stick.steersCamera = true;
        scene.Stick.pitchAxis = -1f;
        scene.Steps(200);
        Assert.Equal(80f, camera.orbitPitch);
        scene.Stick.pitchAxis = 1f;
        scene.Steps(400);
        Assert.Equal(-80f, camera.orbitPitch);
    }

    [Fact]
    public void TheZoomLimitsKeepTheOrbitBetweenTheAircraftsCloseAndFarDistances()
    {
        var d = CombatScene.FreshSabre();
        d.CameraDistance = 16;
        d.BoundingRadius = 6;
        d.ExtraRadius = 2;
        var other = scene.Spawn(d, new Vector3D(500, 0, Altitude));
        camera.SetTarget(other);
        Assert.Equal(16.5f, camera.minZoomDistance, 4);
        Assert.Equal(60f, camera.maxZoomDistance, 4);
        Assert.Equal(1.03125f, camera.touchControl!.minZoom, 5);
        Assert.Equal(3.75f, camera.touchControl.maxZoom, 5);
    }

    [Fact]
    public void StepsLongerThanTheCapAreSmoothedAsTheCapItself()
    {
        scene.Steps(1);
        camera.EnterPauseView();
        camera.orbitYaw = 90f;
        var start = (camera.Owner.Position, camera.Owner.Rotation);

        camera.OrbitPose(0.5f);
        var long_ = (camera.Owner.Position, camera.Owner.Rotation);
        camera.Owner.SetPose(start.Position, start.Rotation);
        camera.OrbitPose(0.1f);
        Assert.Equal(long_.Position, camera.Owner.Position);
        Assert.Equal(long_.Rotation, camera.Owner.Rotation);
    }

    [Fact]
    public void AfterAPauseTheChaseViewReturnsToThePlayerWithItsZoomReset()
    {
        var other = scene.Spawn("F-86A", new Vector3D(800, 0, Altitude));
        scene.Steps(1);
        camera.EnterPauseView();
        camera.SetTarget(other);
        camera.touchControl!.zoom = 2f;
        camera.zoom = 2f;
        camera.LeavePauseView();
        scene.Steps(1);
        Assert.Same(player, camera.aircraft);
        Assert.Equal(1f, camera.zoom);
        Assert.Equal(1f, camera.touchControl.GetZoom());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheFlybyPointLiesBesideAndBelowThePathAndStaysPut(int seed)
    {
        scene.Steps(1);
        Kovrin.Math.Random.Seed(seed);
        bool left = Kovrin.Math.Random.CheckChance(50);
        Kovrin.Math.Random.Seed(seed);
        camera.StartFlyby();
        double side = camera.distance * 0.8 * (left ? -1 : 1);
        var expected = Body.GetWorldPosition(new Vector3D(side, 0, -2)) + Body.velocity * 0.8;
        Near(expected, camera.position, 1e-6);

        // The aircraft flies on; the camera stays and turns to follow it.
        FlightSession.paused = false;
        scene.Steps(30);
        Near(expected, CameraPositionInGame, 0.05);
        var toAircraft = SceneVector.Normalize(player.Owner.Position - camera.Owner.Position);
        Near(toAircraft, camera.Owner.Forward, 1e-3f);
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(90.0, -40.0)] // diving east into the ground: the camera stands back along the heading, not the nose
    [InlineData(200.0, 30.0)]
    public void ADestroyedAircraftIsWatchedFromBackAndAboveWhereItEnded(double headingDeg, double pitchDeg)
    {
        double yaw = headingDeg * Angle.deg2Rad;
        Body.SetAngles(new Angles3D(yaw, pitchDeg * Angle.deg2Rad, 0.0));
        player.DestroyAircraft();
        var wreck = Body.position;
        scene.Steps(1);

        var back = new Vector3D(-System.Math.Sin(yaw), -System.Math.Cos(yaw), 0.0);
        var expected = wreck + back * AircraftCamera.WreckViewBackM + new Vector3D(0, 0, AircraftCamera.WreckViewUpM);
        Near(expected, CameraPositionInGame, 0.05);
        var aim = Coordinates.SimFrame.ToSceneFrame(wreck + new Vector3D(0, 0, AircraftCamera.WreckViewAimUpM));
        Near(SceneVector.Normalize(aim - camera.Owner.Position), camera.Owner.Forward, 1e-3f);

        // Far enough that the fire of its first half second (puffs some 2.5 scene units across) is drawn whole, not
        // faded out at the lens.
        float toWreck = SceneVector.Distance(camera.Owner.Position, Coordinates.SimFrame.ToSceneFrame(wreck));
        Assert.True(EffectRenderList.PuffNearFade(toWreck, 2.5f) == 1f, $"the camera is {toWreck:0.0} scene units from the wreck");
    }

    [Fact]
    public void ACameraWithoutATargetDoesNothing()
    {
        // Outside a mission scene's session: no driver to take the player from.
        FlightSession.currentEngine = null;
        var loose = scene.Scene.CreateObject("Spare").AddComponent(new AircraftCamera());
        scene.Steps(1);
        loose.EnterPauseView();
        loose.StartFlyby();
        loose.SetTarget(null);
        scene.Steps(2);
        Assert.Null(loose.aircraft);
        Assert.False(loose.pauseView || loose.flybyView);
        Assert.Equal(SceneVector.Zero, loose.Owner.Position);
    }

    [Fact]
    public void WhilePausedAMouseDragTurnsTheOrbitAndTheWheelZoomsItWithinItsLimits()
    {
        scene.Steps(1);
        camera.EnterPauseView();
        var platform = scene.Platform;
        var raw = platform.Raw;
        raw.MousePosition = camera.touchControl!.area.Center;
        raw.MouseButtons[0] = true;
        platform.DesktopFrame(CombatScene.Step);
        float yaw0 = camera.orbitYaw;
        for (int i = 0; i < 10; i++)
        {
            raw.MousePosition += new System.Numerics.Vector2(20, 0);
            platform.DesktopFrame(CombatScene.Step);
        }

        // A drag to the right raises the yaw; the control is in use meanwhile.
        Assert.True(camera.orbitYaw > yaw0 + 1f);
        Assert.True(camera.touchBusy);
        raw.MouseButtons[0] = false;
        platform.DesktopFrame(CombatScene.Step);

        // Wheel notches toward the player pinch the fingers together: the orbit draws back, but not past its limit.
        for (int i = 0; i < 120; i++)
        {
            raw.Wheel = -3;
            platform.DesktopFrame(CombatScene.Step);
        }

        raw.Wheel = 0;
        for (int i = 0; i < 200; i++)
        {
            platform.DesktopFrame(CombatScene.Step);
        }

        float limit = camera.maxZoomDistance / camera.distance;
        Assert.True(camera.zoom > 1.2f);
        Assert.True(camera.zoom <= limit + 1e-4f, $"zoom {camera.zoom} beyond {limit}");
    }
}

/// <summary>The chase view over a mission as the scene driver spawns it.</summary>
public sealed class MissionChaseViewTests
{
    [Fact]
    public void ThePlayerSpawnsLevelAndTheChaseViewKeepsTheHorizonLevel()
    {
        using var rig = new Kovrin.Tests.Missions.MissionSceneRig();
        Assert.True(rig.RunUntil(() => rig.Driver!.started, 5.0));
        rig.Frames(2);
        var driver = rig.Driver!;
        var body = driver.player!.body!;

        // Spawned with its wings level: the body's up is the world's up, and so is the camera's.
        Assert.True(body.GetOrientationVectorK().z > 0.99, $"the player's up axis is {body.GetOrientationVectorK()}");
        Assert.True(driver.camera!.Owner.Up.Y > 0.95f, $"the camera's up is {driver.camera.Owner.Up}");
    }
}

/// <summary>The flight camera in a generated mission's own scene.</summary>
public sealed class AircraftCameraSceneTests
{
    [Fact]
    public void TheOrbitsTouchAreaIsMeasuredInTheMissionsGuiScale()
    {
        // The menus leave another scale behind them than the one the mission sets for the window.
        using var rig = new Kovrin.Tests.Missions.MissionSceneRig(seed: 3, content: _ =>
        {
            GuiScale.FactorX = 1f;
            GuiScale.FactorY = 1.5f;
        });
        var camera = rig.Scene.MainCamera!.Owner.GetComponent<AircraftCamera>()!;
        Assert.NotEqual(1f, GuiScale.FactorX);
        Assert.NotEqual(1.5f, GuiScale.FactorY);

        var touch = camera.touchControl!;
        Assert.Equal(GuiScale.ScaleRect(AircraftCamera.TouchArea), touch.area);
        Assert.Equal(GuiScale.UnscaleX(1f) / 96f, touch.pixelScaleX, 6);
        Assert.Equal(GuiScale.UnscaleY(1f) / 96f, touch.pixelScaleY, 6);
    }
}
