/*
 * Checks the conversions between simulation and scene coordinates, for positions, distances and
 * orientations. Round trips show that nothing is lost beyond float rounding, but two matching
 * mistakes would cancel there. The tests with fixed expected values and the one that compares
 * rotated model axes with converted vectors therefore pin each direction and tie the two kinds of
 * conversion together.
 */
using Kovrin.Math;
using static Kovrin.Tests.Core.BodyAsserts;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin.Tests.Core;

public class CoordinatesTests
{
    // Single-precision rounding of a unit quaternion's components, carried through to matrix elements.
    private const double FloatTolerance = 1e-6;

    [Theory]
    [InlineData(100, 200, 50, 10, 5, 20)]
    [InlineData(-35, 0.5, -1200, -3.5, -120, 0.05)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void PositionsSwapYAndZAtOneTenthAndComeBack(double x, double y, double z, float sx, float sy, float sz)
    {
        SceneVector scene = Coordinates.SimFrame.ToSceneFrame(new Vector3D(x, y, z));
        Assert.Equal(new SceneVector(sx, sy, sz), scene);

        Vector3D back = Coordinates.SceneFrame.ToSimFrame(scene);
        // The allowed error grows with z, as float rounding does: 1e-6 for z = 0 and 1.2e-3 for z
        // = -1200.
        Close(new Vector3D(x, y, z), back, 1e-6 * System.Math.Max(1, System.Math.Abs(z)));
    }

    [Fact]
    public void DistancesScaleByOneTenthAndTen()
    {
        Assert.Equal(1234.5f, Coordinates.SimFrame.ToSceneFrame(12345.0));
        Assert.Equal(12345.0, Coordinates.SceneFrame.ToSimFrame(1234.5f));
        Assert.Equal(0.1, Coordinates.SimToScene);
        Assert.Equal(10.0, Coordinates.SceneToSim);
    }

    /// <summary>
    /// Besides plain turns, the rows cover a half-turn roll, where the angle wraps, and a pitch
    /// 1e-3 short of straight down, where yaw and roll nearly merge. Comparing matrices and not
    /// angles keeps such cases unambiguous.
    /// </summary>
    public static TheoryData<double, double, double> Attitudes() => new()
    {
        { 0, 0, 0 },
        { System.Math.PI / 2, 0, 0 },
        { System.Math.PI, 0, 0 },
        { -2.5, 0.3, 0 },
        { 0.7, -1.2, 0.4 },
        { 3.0, 1.5, -2.9 },
        { -1.0, 0.0, System.Math.PI },
        { 0.2, -System.Math.PI / 2 + 1e-3, 1.0 },
    };

    [Theory]
    [MemberData(nameof(Attitudes))]
    public void OrientationSurvivesTheTripToTheSceneAndBack(double yaw, double pitch, double roll)
    {
        Matrix3D m = FromAngles(yaw, pitch, roll);

        Matrix3D back = Coordinates.SceneFrame.ToSimFrame(Coordinates.SimFrame.ToSceneFrame(m));

        Close(m, back, FloatTolerance);
    }

    [Theory]
    [MemberData(nameof(Attitudes))]
    public void SceneRotationCarriesTheModelAxesOntoTheBodyAxesInSceneCoordinates(double yaw, double pitch, double roll)
    {
        // Whatever the attitude, the scene rotation turns one fixed set of model axes onto the body's
        // nose, up and right axes as the vector conversion places them: the two conversions agree.
        Matrix3D m = FromAngles(yaw, pitch, roll);
        SceneRotation r = Coordinates.SimFrame.ToSceneFrame(m);

        AssertSceneDirection(m.j, SceneVector.Transform(new SceneVector(0, 1, 0), r));
        AssertSceneDirection(m.k, SceneVector.Transform(new SceneVector(0, 0, 1), r));
        // Swapping Y and Z mirrors the frame, which no rotation can do. The model axes must be
        // left-handed too, hence the minus on X: at zero angles the rotation turns -X onto +X, Y
        // onto Z and Z onto Y.
        AssertSceneDirection(m.i, SceneVector.Transform(new SceneVector(-1, 0, 0), r));
    }

    [Fact]
    public void IdentityOrientationMapsToTheFrameRotationItself()
    {
        // The frame rotation, from yaw π and pitch π/2 at half angles: (w, x, y, z) = (0, 0, −√½, −√½).
        double h = System.Math.Sqrt(0.5);
        SceneRotation scene = Coordinates.SimFrame.ToSceneFrame(FromAngles(0, 0, 0));

        Assert.Equal(0.0, scene.X, 1e-7);
        // Y and Z are expected positive although the derivation above gives them negative: both
        // signs name the same rotation, and this test pins the one returned.
        Assert.Equal(h, scene.Y, 1e-7);
        Assert.Equal(h, scene.Z, 1e-7);
        Assert.Equal(0.0, scene.W, 1e-7);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0f, 0.70710677f, 0.70710677f, 0f)]
    [InlineData(0.1f, -0.5f, 0.3f, 0.8062258f)]
    [InlineData(-0.6f, 0.2f, 0.7f, 0.33166248f)]
    public void SceneRotationSurvivesTheTripToTheSimulationAndBack(float x, float y, float z, float w)
    {
        // Each row has unit length, for example 0.01 + 0.25 + 0.09 + 0.65 = 1, so differences
        // after the trip are not caused by normalization.
        var q = new SceneRotation(x, y, z, w);

        SceneRotation back = Coordinates.SimFrame.ToSceneFrame(Coordinates.SceneFrame.ToSimFrame(q));

        // q and −q are one rotation.
        float sign = SceneRotation.Dot(q, back) < 0 ? -1f : 1f;
        Assert.Equal(q.X, sign * back.X, 1e-6);
        Assert.Equal(q.Y, sign * back.Y, 1e-6);
        Assert.Equal(q.Z, sign * back.Z, 1e-6);
        Assert.Equal(q.W, sign * back.W, 1e-6);
    }

    private static void AssertSceneDirection(Vector3D simAxis, SceneVector rotated)
    {
        // The vector conversion shrinks lengths to a tenth, so the axis is normalized before it is
        // compared with the rotated unit vector.
        SceneVector expected = SceneVector.Normalize(Coordinates.SimFrame.ToSceneFrame(simAxis));
        Assert.True(SceneVector.Distance(expected, rotated) < 1e-5, $"expected {expected}, got {rotated}");
    }
}
