/*
 * Checks how the flight camera's touch control turns finger positions into a drag deflection and a
 * zoom. A scripted touch rig supplies the fingers and the tests advance the control one fixed step
 * at a time, reading its fields after a step. The rig keeps presenting the last touches it was
 * given until a test replaces or lifts them, so a bare step means the fingers have not changed.
 * Zoom runs in the sense of distance: spreading the fingers makes it smaller. The control
 * separates the goal, which a pinch sets, from the displayed zoom, which eases toward it.
 */
namespace Kovrin.Tests.Camera;

using Kovrin.Tests.Career;
using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Controls;

public class CameraTouchControlTests
{
    /// <summary>
    /// The smaller side is 192, so half of it is 96, the length that corresponds to a full
    /// deflection.
    /// </summary>
    private static readonly Rect OrbitArea = new(69, 64, 342, 192);

    private readonly TouchRig rig = new();
    private readonly CameraTouchControl control;

    public CameraTouchControlTests()
    {
        // xUnit builds a new instance for each test case, so no finger, zoom or hold time carries
        // over. The zoom starts at 1, slightly below the nearer limit of 1.03125.
        control = new CameraTouchControl(OrbitArea, rig.Engine);
        control.ResetZoom();
        control.SetZoomLimits(1.03125f, 3.75f);
    }

    private Vector2 Middle => control.area.Center;

    private void Step(bool requireArea = true) => control.Update(requireArea, TouchRig.Step);

    [Fact]
    public void AFirstTouchOutsideTheAreaIsIgnoredUnlessTheCameraIsInUse()
    {
        // Two pixels left of the area at its middle height, so only the horizontal position rules
        // the touch out.
        var outside = new Vector2(control.area.X - 2, Middle.Y);
        rig.Touches((0, outside, TouchPhase.Began));
        Step();
        Assert.Equal((-1, true), (control.fingerId, control.idle));

        // The same touch is still in its Began phase here; dropping the area requirement is the
        // only change, and it alone lets the finger be taken.
        Step(requireArea: false);
        Assert.Equal((0, false, true), (control.fingerId, control.idle, control.touching));
    }

    [Fact]
    public void TwoFingersLandingTogetherStartADragAndAPinch()
    {
        rig.Touches((4, Middle, TouchPhase.Began), (7, Middle + new Vector2(200, 0), TouchPhase.Began));
        Step();
        Assert.Equal((4, 7), (control.fingerId, control.secondFingerId));
        // The stored scale is the reciprocal of the starting distance, so the ratio is 1 / (scale
        // * distance) and begins at exactly 1.
        Assert.Equal(1f / 200f, control.pinchScale, 6);
        Assert.Equal(1f, control.pinchRatio, 6);
        Assert.Equal(1f, control.holdTime);
    }

    [Fact]
    public void SpreadingTheFingersHalvesTheZoomGoalWithinTheSoftThenTheHardLimits()
    {
        // The nearer limit is lowered so that the goal of 0.5 is not clamped. The distance doubles
        // from 200 to 400, which gives a ratio of 200 / 400 = 0.5.
        control.SetZoomLimits(0.2f, 3.75f);
        rig.Touches((0, Middle, TouchPhase.Began), (1, Middle + new Vector2(200, 0), TouchPhase.Began));
        Step();
        rig.Touches((0, Middle, TouchPhase.Stationary), (1, Middle + new Vector2(400, 0), TouchPhase.Moved));
        Step();
        Assert.Equal(0.5f, control.pinchRatio, 5);
        Assert.Equal(0.5f, control.targetZoom, 5);

        // With a nearer limit of 1.03125 the goal stops at 0.9 of it while the fingers are down, at the limit once lifted.
        control.SetZoomLimits(1.03125f, 3.75f);
        Step();
        // 0.9 * 1.03125 = 0.928125: a pinch may overshoot the limit by a tenth while it lasts.
        Assert.Equal(0.928125f, control.targetZoom, 4);
        // Leaving finger 1 out of the list is how the rig lifts it. The pinch then ends, and the
        // clamped goal becomes the start zoom of the next one.
        rig.Touches((0, Middle, TouchPhase.Stationary));
        Step();
        Assert.Equal(1.03125f, control.targetZoom, 5);
        Assert.Equal(1.03125f, control.pinchStartZoom, 5);
        Assert.Equal(1f, control.pinchRatio);
    }

    [Fact]
    public void FingersStartingWithinAPixelUseAStartScaleOfOne()
    {
        control.SetZoomLimits(0.001f, 10f);
        rig.Touches((0, Middle, TouchPhase.Began), (1, Middle + new Vector2(0.5f, 0), TouchPhase.Began));
        Step();
        // A distance of 0.5 would give a scale of 2; the scale is held at 1 instead, so spreading
        // to 4 pixels yields 1 / 4 = 0.25.
        Assert.Equal(1f, control.pinchScale);
        rig.Touches((0, Middle, TouchPhase.Stationary), (1, Middle + new Vector2(4, 0), TouchPhase.Moved));
        Step();
        Assert.Equal(0.25f, control.pinchRatio, 5);
    }

    [Fact]
    public void TheZoomFollowsItsGoalAtFiveTimesTheStep()
    {
        Assert.Equal(1f, control.GetZoom());
        control.targetZoom = 2f;
        Step();
        // A step covers 5 * 0.02 = 0.1 of the remaining gap: 1 to 1.1, then 0.9 is left and the
        // next step adds 0.09.
        Assert.Equal(1f + 1f * 0.1f, control.GetZoom(), 5);
        Step();
        Assert.Equal(1.1f + 0.9f * 0.1f, control.GetZoom(), 5);
        control.ResetZoom();
        Assert.Equal(1f, control.GetZoom());
    }

    [Fact]
    public void APinchKeepsTheControlInUseForOneSecondAfterTheFingersLift()
    {
        rig.Touches((0, Middle, TouchPhase.Began), (1, Middle + new Vector2(100, 0), TouchPhase.Began));
        Step();
        rig.Lift();
        int busySteps = 0;
        // The bound of 80 steps ends the loop even if the control stays in use; the range check
        // then fails.
        for (int i = 0; i < 80 && !control.idle; i++)
        {
            Step();
            busySteps++;
        }

        // 1 s counted in steps without a finger: the 50th step brings the hold to 0.
        Assert.InRange(busySteps, 49, 51);
        Assert.True(control.idle);
    }

    [Fact]
    public void AReleasedDragFadesByTwoStepsPerSecondAndSnapsToZero()
    {
        control.idle = false;
        control.deflectionX = 0.5f;
        control.deflectionY = -0.5f;
        int steps = 0;
        float expected = 0.5f;
        while (control.deflectionX != 0f)
        {
            Step();
            steps++;
            if (control.deflectionX != 0f)
            {
                // The factor is 1 - 2 * 0.02 = 0.96 per step, applied to both axes alike.
                expected *= 0.96f;
                Assert.Equal(expected, control.deflectionX, 5);
                Assert.Equal(-expected, control.deflectionY, 5);
                Assert.False(control.idle);
            }
        }

        // After 62 steps 0.5 * 0.96^62 is about 0.0398; the next step sets zero instead of 0.0382,
        // and only then does the control become idle.
        Assert.Equal(63, steps);
        Assert.True(control.idle);
    }

    [Fact]
    public void AFingerHeldStillLeavesADeflectionThatDecaysAsTheCentreCatchesUp()
    {
        rig.Touches((0, Middle, TouchPhase.Began));
        Step();
        var moved = Middle + new Vector2(48, 0);
        rig.Hold(0, moved);
        Step();

        // 48 pixels with half the smaller side (96 units) at a scale of 1 pixel per unit.
        float first = control.deflectionX;
        Assert.Equal(48f * control.pixelScaleX, first, 5);

        float last = first;
        for (int i = 0; i < 20; i++)
        {
            Step();
            Assert.True(control.deflectionX < last);
            last = control.deflectionX;
        }

        // The centre closes about 5 percent of the gap per 0.02 s step (on the sphere, so not exactly).
        Assert.Equal(first * MathF.Pow(0.95f, 20), last, 2);
    }

    [Fact]
    public void TouchesWithUnknownOrEndedFingersAreIgnored()
    {
        // Three touches with one defect each: a negative finger id, a phase that is already over,
        // and a position that is not a number.
        rig.Touches((-1, Middle, TouchPhase.Began), (2, Middle, TouchPhase.Ended), (3, new Vector2(float.NaN, 0), TouchPhase.Began));
        Step();
        Assert.Equal(-1, control.fingerId);
        Assert.True(control.idle);
    }
}
