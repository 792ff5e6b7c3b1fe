/*
 * Drives a touch stick with scripted fingers and checks which finger it takes, where its centre
 * lands, and what deflection it passes to its device. The tests share one pattern: the rig sets
 * the current touches, a step polls the device and then updates the stick, and the assertions read
 * both. A touch set stays in force over later steps until the test replaces or lifts it. Distances
 * are given in virtual units and converted to pixels with the stick's own scale, so the expected
 * deflections do not depend on the rig's screen size.
 */
namespace Kovrin.Tests.Controls;

using Kovrin.Tests.Career;
using System.Numerics;
using Kovrin.Engine;

public class TouchStickTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the finger, centre and reset
    /// count start fresh every time.
    /// </summary>
    private readonly TouchRig rig = new();
    private readonly CentredDevice device = new();
    private readonly TouchStick stick;

    public TouchStickTests()
    {
        stick = new TouchStick(device, rig.Engine);
    }

    /// <summary>Pixels for a distance in virtual units along the stick's scale.</summary>
    private float Pixels(float virtualUnits) => virtualUnits / (stick.pixelScale * stick.radius);

    private Vector2 AreaCentre => stick.area.Center;

    /// <summary>
    /// The poll comes before the update, so axes asserted after a step include whatever the stick
    /// wrote during it.
    /// </summary>
    private void Step(bool requireArea = true)
    {
        device.Poll();
        stick.Update(requireArea, TouchRig.Step);
    }

    [Fact]
    public void AFingerOutsideTheAreaLeavesTheStickAtRest()
    {
        // One pixel left of the area is enough to be refused.
        rig.Touches((0, new Vector2(stick.area.X - 1, AreaCentre.Y), TouchPhase.Began));
        Step();
        Assert.True(stick.idle);
        Assert.Equal(-1, stick.fingerId);
        Assert.Equal(0, device.Resets);

        // Without the area rule the same finger takes the stick.
        Step(requireArea: false);
        // The touch set was not renewed, so only the dropped area requirement explains the
        // capture.
        Assert.Equal(0, stick.fingerId);
    }

    [Fact]
    public void AFingerInsideBecomesTheCentreWithNoDeflectionOnItsFirstStep()
    {
        // A corner of the area, which shows that its left and YMax edges count as inside.
        var landing = new Vector2(stick.area.X, stick.area.YMax);
        rig.Touches((3, landing, TouchPhase.Began));
        Step();
        Assert.Equal((3, false, landing), (stick.fingerId, stick.idle, stick.centre));
        Assert.Equal((0f, 0f), (stick.deflectionX, stick.deflectionY));
        Assert.Equal(1, device.Resets);
    }

    /// <summary>
    /// Full deflection is 48 units: 24 gives 24/48 = 0.5, and 96 gives 2, clamped to 1. For 48 and
    /// 48 the clamped pair (1, 1) has length 1.414, so each axis is scaled down to 0.70711.
    /// </summary>
    [Theory]
    [InlineData(96f, 0f, 1f, 0f)]
    [InlineData(24f, 0f, 0.5f, 0f)]
    [InlineData(48f, 48f, 0.70711f, 0.70711f)]
    [InlineData(0f, -96f, 0f, -1f)]
    public void TheFingersOffsetIsTheDeflectionKeptOnTheUnitCircle(float right, float down, float x, float y)
    {
        rig.Touches((0, AreaCentre, TouchPhase.Began));
        Step();
        rig.Hold(0, AreaCentre + new Vector2(Pixels(right), Pixels(down)));
        Step();
        Assert.Equal(x, stick.deflectionX, 4);
        Assert.Equal(y, stick.deflectionY, 4);
        Assert.Equal(x, device.rollAxis, 4);
        Assert.Equal(y, device.pitchAxis, 4);
    }

    [Fact]
    public void ASecondFingerIsIgnoredWhileTheFirstHoldsTheStick()
    {
        rig.Touches((0, AreaCentre, TouchPhase.Began));
        Step();
        // The newcomer is listed first, so the stick must follow its finger by id and not by
        // position in the list. Following the wrong one would give 30/48 = 0.625 instead of 0.
        rig.Touches((1, AreaCentre + new Vector2(Pixels(30), 0), TouchPhase.Began), (0, AreaCentre, TouchPhase.Stationary));
        Step();
        Assert.Equal(0, stick.fingerId);
        Assert.Equal(0f, stick.deflectionX);
        Assert.Equal(1, device.Resets);
    }

    [Fact]
    public void ALiftedFullDeflectionSpringsBackAtOneUnitPerSecond()
    {
        rig.Touches((0, AreaCentre, TouchPhase.Began));
        Step();
        // Far past the 48 units of full deflection, so the return must start from the clamped 1
        // and not from 200/48.
        rig.Hold(0, AreaCentre + new Vector2(0, Pixels(200)));
        Step();
        Assert.Equal(1f, stick.deflectionY, 5);

        rig.Touches((0, AreaCentre + new Vector2(0, Pixels(200)), TouchPhase.Ended));
        // At 0.02 s a step, 25 steps take off 0.5. The count only works out because the step that
        // first sees the ended touch already springs back.
        for (int i = 0; i < 25; i++)
        {
            Step();
        }

        Assert.Equal((0f, 0.5f), (stick.deflectionX, stick.deflectionY), new ToleranceComparer(1e-4f));
        Assert.False(stick.idle);

        // Still returning: the shrinking deflection goes on reaching the device.
        Assert.Equal(stick.deflectionY, device.pitchAxis);

        rig.Lift();
        int steps = 0;
        while (!stick.idle)
        {
            // The deflection before the final step may not exceed one step's travel, so the stick
            // cannot snap to rest early.
            float before = stick.deflectionY;
            Step();
            steps++;
            if (stick.idle)
            {
                Assert.True(before < TouchRig.Step + 1e-5f);
            }
        }

        // The remaining 0.5 needs 0.5 / 0.02 = 25 steps, with one either way for float rounding.
        Assert.InRange(steps, 24, 26);
        Assert.Equal((0f, 0f), (device.rollAxis, device.pitchAxis));
    }

    [Fact]
    public void AFingerLandingNearTheReturningKnobKeepsTheOldCentre()
    {
        rig.Touches((0, AreaCentre, TouchPhase.Began));
        Step();
        rig.Hold(0, AreaCentre + new Vector2(Pixels(48), 0));
        Step();
        rig.Lift();
        Step();
        var centre = stick.centre;

        // The knob is at about 0.98 after one step of return. This landing is 24/48 = 0.5 from the
        // old centre, so it deflects at once instead of starting from zero.
        rig.Touches((1, AreaCentre + new Vector2(Pixels(24), 0), TouchPhase.Began));
        Step();
        Assert.Equal(centre, stick.centre);
        Assert.Equal(0.5f, stick.deflectionX, 4);
        // One reset for each finger taken, even when the centre is kept.
        Assert.Equal(2, device.Resets);

        // Landing beyond full deflection of the old centre starts a new centre under the finger. Each axis is
        // clamped before the length is tested, so only a diagonal lies beyond it: straight along one axis the
        // clamped offset is exactly 1.
        rig.Lift();
        Step();
        // Both axes clamp to -1, giving a length of 1.414, which is beyond 1.
        var far = AreaCentre + new Vector2(-Pixels(60), -Pixels(60));
        rig.Touches((2, far, TouchPhase.Began));
        Step();
        Assert.Equal(far, stick.centre);
        Assert.Equal(0f, stick.deflectionX);
    }

    [Fact]
    public void NewTouchesRecalibrateTheTiltDevice()
    {
        TiltDevice.UseState();
        var input = rig.Platform.Input;
        input.SetAcceleration(DesktopInputMapper.TiltToAcceleration(0, 0));
        var tilt = new TiltDevice(input);
        tilt.Init();

        // The device's start silences the input for the rest of the frame.
        input.BeginFrame();
        // A second stick on the same engine, so the fixture's area centre also serves to aim the
        // touch at this one.
        var tiltStick = new TouchStick(tilt, rig.Engine);
        input.SetAcceleration(DesktopInputMapper.TiltToAcceleration(25, 0));
        for (int i = 0; i < 100; i++)
        {
            tilt.Poll();
        }

        Assert.True(tilt.rollAxis > 0.5f);
        rig.Touches((0, AreaCentre, TouchPhase.Began));
        tiltStick.Update(true, TouchRig.Step);
        tilt.Poll();
        // The tilt is still 25, so a zero reading means that the touch made the present attitude
        // the new neutral.
        Assert.Equal(0f, tilt.rollAxis, 3);
    }

    [Fact]
    public void ResetReturnsTheStickToRest()
    {
        rig.Touches((0, AreaCentre, TouchPhase.Began));
        Step();
        // The finger is still down and no step follows, so the reset itself must let go of it.
        stick.Reset();
        Assert.Equal((-1, true, 0f, 0f), (stick.fingerId, stick.idle, stick.deflectionX, stick.deflectionY));
    }

    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        private readonly float tolerance;

        public ToleranceComparer(float tolerance)
        {
            this.tolerance = tolerance;
        }

        public bool Equals((float, float) a, (float, float) b)
            => System.Math.Abs(a.Item1 - b.Item1) <= tolerance && System.Math.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Pairs within tolerance count as equal and so must share a hash. No hash of the values
        /// could promise that, hence the constant.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
