/*
 * Checks when the collision warning speaks and which voice it picks. With a radar, Predict
 * projects the aircraft along its velocity by a look-ahead time and asks a callback whether that
 * point is clear, where false means terrain is in the way. Without one it goes by height and sink
 * rate, and the warning flag stays false. Here y points ahead and z up.
 */
namespace Kovrin.Tests.Hud;

using Kovrin.Tests.Career;
using Kovrin.Math;
using Kovrin.Physics;
using Voice = Kovrin.CollisionWarning.Voice;

public class CollisionWarningTests
{
    private readonly HudRig rig = new();
    private readonly CollisionWarning warning;

    public CollisionWarningTests()
    {
        FlightHud.UseShared();
        warning = rig.Within(() => new CollisionWarning());
    }

    private static AircraftDefinition Jet(bool radar)
    {
        var d = new AircraftF86A();
        d.RadarRange = radar ? 20000 : 0;
        return d;
    }

    private static RigidBody Body(double height, double pitchDegrees, double speed)
    {
        var body = new RigidBody { position = new Vector3D(0, 0, height) };
        // Angles, orientation and velocity all follow the same pitch, so the body flies where its
        // nose points; tests that need another path overwrite the velocity.
        double p = pitchDegrees * Angle.deg2Rad;
        body.angles = new Angles3D(0, p, 0);
        body.orientation.SetFromAngles(0, p, 0);
        body.velocity = new Vector3D(0, System.Math.Cos(p), System.Math.Sin(p)) * speed;
        return body;
    }

    private static FlightState State(double heightAboveGround) => new() { HeightAboveGround = heightAboveGround, GLimit = 7 };

    [Fact]
    public void InLevelFlightARidgeWithinTwoAndAHalfSecondsWarns()
    {
        var body = Body(1000, 0, 200);
        var seen = new List<Vector3D>();
        Assert.Equal(Voice.PullUp, warning.Predict(body, State(200), Jet(radar: true), (q, p) => { seen.Add(q); return false; }));
        Assert.True(warning.warning);
        // 200 * 2.5 s puts the tested point 500 ahead, and it is asked about once.
        Assert.Equal(500.0, Assert.Single(seen).y, 6);

        Assert.Equal(Voice.None, warning.Predict(body, State(200), Jet(radar: true), (_, _) => true));
        Assert.False(warning.warning);
    }

    [Fact]
    public void APredictionBelowSeaLevelWarnsWithoutATerrainTest()
    {
        var body = Body(100, 30, 200);
        // Sinking at 100 from a height of 100 gives -150 after 2.5 s. The callback would answer
        // clear, so the warning can come only from the height.
        body.velocity = new Vector3D(0, 200, -100);
        bool asked = false;
        Assert.Equal(Voice.PullUp, warning.Predict(body, State(100), Jet(radar: true), (_, _) => asked = true));
        Assert.False(asked);
    }

    [Fact]
    public void ASteepFastDiveLooksFurtherAheadByThePullOutHeight()
    {
        var d = Jet(radar: true);
        var body = Body(4000, -60, 300);
        double t = CollisionWarning.LookAheadTime(body, State(4000), d);
        // Pulling 6.3 g at 300 gives a turn radius of about 1457, and half of it is lost from a 60
        // degree dive. With the 500 margin that is about 4.1 s, to which the usual 2.5 s is added.
        double n = 0.9 * 7;
        double pullOut = (300.0 * 300.0 / (n * 9.80665) * (1 - System.Math.Cos(60 * Angle.deg2Rad)) + 500) / 300.0;
        Assert.True(t >= pullOut + 2.5 - 1e-9);
        Assert.True(t > 2.5 + 1.0);
        Assert.Equal(2.5, CollisionWarning.LookAheadTime(Body(4000, 10, 300), State(4000), d));
    }

    [Theory]
    [InlineData(20.0, -10.0, Voice.Altitude)]
    [InlineData(30.0, -10.0, Voice.None)]
    [InlineData(20.0, 0.0, Voice.None)]
    [InlineData(200.0, -100.0, Voice.None)]
    public void WithoutARadarTheSinkRateNearTheGroundSpeaksTheAltitude(double height, double sink, Voice expected)
    {
        var body = Body(height, 0, 150);
        body.velocity = new Vector3D(0, 150, sink);
        // Both 20 at -10 and 200 at -100 are two seconds from the ground, yet only the first
        // speaks, so height has its own limit besides the time.
        Assert.Equal(expected, warning.Predict(body, State(height), Jet(radar: false), (_, _) => true));
        Assert.False(warning.warning);
    }
}
