/*
 * Checks how the tilt, gamepad and keyboard devices turn raw input into roll, pitch, yaw and
 * throttle axes and into button answers. The tests write readings into an InputState, call Poll
 * and read the axes. Button edges depend on frames, so BeginFrame has to come before the changes
 * of each frame. The tilt device keeps its calibration, gains and attitude in static state that
 * all its instances share, while the gamepad keeps what it has latched in the instance.
 */
namespace Kovrin.Tests.Controls;

using Kovrin.Engine;

public class TiltDeviceTests
{
    private readonly InputState input = new();

    /// <summary>
    /// The tilt state is static and would carry over from one test to the next. xUnit builds this
    /// class anew for each test, so each starts with this call.
    /// </summary>
    public TiltDeviceTests()
    {
        TiltDevice.UseState();
    }

    /// <summary>A tilt device calibrated level, then held at the given roll and pitch (degrees) until the filter settles.</summary>
    private TiltDevice HeldAt(float rollDegrees, float pitchDegrees)
    {
        // The level reading must be in place before Init, which takes the attitude of that moment
        // as neutral. The tilt set afterwards is then measured from level.
        input.SetAcceleration(DesktopInputMapper.TiltToAcceleration(0, 0));
        var device = new TiltDevice(input);
        device.Init();
        input.SetAcceleration(DesktopInputMapper.TiltToAcceleration(rollDegrees, pitchDegrees));
        // The filter moves only part of the way at each poll, so many polls are needed before the
        // axes match the curve to four decimals.
        for (int i = 0; i < 300; i++)
        {
            device.Poll();
        }

        return device;
    }

    /// <summary>
    /// Roll has gain 2 and dead zone 0.1: 10 degrees give 10/45 x 2 = 0.4444, less 0.1 is 0.3444,
    /// squared 0.1186. At 45 degrees the value before squaring is 1.9, so the axis stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(10f, 0f, 0.1186f, 0f)]
    [InlineData(-10f, 0f, -0.1186f, 0f)]
    [InlineData(45f, 0f, 1f, 0f)]
    // Inside the dead zones: 2 degrees of roll is 0.0889 after the gain, 1.5 degrees of pitch 0.1 x 0.667.
    [InlineData(2f, 1.5f, 0f, 0f)]
    // Pitch with the up key (device top away): nose down, positive; gain 3: (10/45 x 3 - 0.1)^2.
    [InlineData(0f, 10f, 0f, 0.3211f)]
    [InlineData(0f, -10f, 0f, -0.3211f)]
    public void TheTiltCurveGivesTheAxes(float roll, float pitch, float rollAxis, float pitchAxis)
    {
        var device = HeldAt(roll, pitch);
        Assert.Equal(rollAxis, device.rollAxis, 4);
        Assert.Equal(pitchAxis, device.pitchAxis, 4);
        Assert.Equal(0f, device.yawAxis);
    }

    /// <summary>
    /// The input is multiplied by the gain, the dead zone is taken off its size, the rest is
    /// squared and the sign put back. So -0.5 x 2 leaves 0.9 and gives -0.81, -0.04 x 2 stays
    /// inside the dead zone, and 0.6 x 2 leaves 1.1, which is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1f, 0.1f, 0.09f)]
    [InlineData(-0.04f, 2f, 0.1f, 0f)]
    [InlineData(0.5f, 2f, 0.1f, 0.81f)]
    [InlineData(-0.5f, 2f, 0.1f, -0.81f)]
    [InlineData(0.6f, 2f, 0.1f, 1f)]
    public void TheCurveIsQuadraticBeyondTheDeadZoneAndSaturates(float x, float gain, float deadZone, float expected)
        => Assert.Equal(expected, TiltDevice.Curve(x, gain, deadZone), 5);

    /// <summary>
    /// Sensitivities are held to 0.5..1.5, and NaN becomes 0.5. A higher one raises the gain and
    /// narrows the dead zone: roll 0.2 becomes 0.5, with gain 1 and dead zone 0.15, while pitch 3
    /// becomes 1.5, with gain 4.5 and dead zone 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 3f, 0.5f, 1.5f)]
    [InlineData(0.5f, 1.5f, 0.5f, 1.5f)]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(float.NaN, 9f, 0.5f, 1.5f)]
    public void SensitivitiesAreClampedBeforeTheyShapeTheCurve(float rollSensitivity, float pitchSensitivity, float roll, float pitch)
    {
        var device = new TiltDevice(input);
        device.SetSensitivity(rollSensitivity, pitchSensitivity);
        var s = TiltDevice.State;
        Assert.Equal((2f * roll, 3f * pitch), (s.rollGain, s.pitchGain));
        Assert.Equal((2f - roll) * 0.1f, s.rollDeadZone, 6);
        Assert.Equal((2f - pitch) * 0.1f, s.pitchDeadZone, 6);
    }

    [Fact]
    public void RecenteringMakesTheHeldAttitudeNeutralForEveryTiltDevice()
    {
        var first = HeldAt(20f, 0f);
        Assert.True(first.rollAxis > 0.3f);
        first.Recenter();
        first.Poll();
        Assert.Equal(0f, first.rollAxis, 3);

        // The calibration is class-wide: a second device reads the same neutral.
        var second = new TiltDevice(input);
        second.Poll();
        Assert.Equal(0f, second.rollAxis, 3);
    }

    /// <summary>
    /// A zero vector has no direction and a NaN reading no usable length, so neither can give an
    /// attitude. Both polls must leave the stored attitude and the axis exactly as they were.
    /// </summary>
    [Fact]
    public void AReadingOfZeroLengthKeepsTheLastAttitude()
    {
        var device = HeldAt(20f, 0f);
        float held = device.rollAxis;
        var attitude = TiltDevice.State.attitude;

        input.SetAcceleration(System.Numerics.Vector3.Zero);
        device.Poll();
        input.SetAcceleration(new System.Numerics.Vector3(float.NaN, 0, 0));
        device.Poll();
        Assert.Equal(attitude, TiltDevice.State.attitude);
        Assert.Equal(held, device.rollAxis);
    }

    [Fact]
    public void TheTiltDeviceNeverReportsAButton()
    {
        // Two frames leave Fire1 held and Start just released, so the input itself would answer
        // yes to both questions and the refusal comes from the device.
        input.BeginFrame();
        input.SetButton("Fire1", true);
        input.SetButton("Start", true);
        input.BeginFrame();
        input.SetButton("Start", false);
        var device = new TiltDevice(input);
        Assert.False(device.IsButtonHeld("Fire1"));
        Assert.False(device.IsButtonReleased("Start"));
    }
}

public class GamepadDeviceTests
{
    private readonly InputState input = new();
    private readonly GamepadDevice device;

    public GamepadDeviceTests()
    {
        device = new GamepadDevice(input);
        device.Init();
    }

    /// <summary>
    /// Opens the frame before applying the changes, so that a key or button set here counts as
    /// pressed or released in this frame.
    /// </summary>
    private void NextFrame(Action<InputState> set)
    {
        input.BeginFrame();
        set(input);
    }

    [Fact]
    public void InitSetsTheControllerRateAndCameraSteering()
    {
        Assert.Equal(0.2f, device.rateScale);
        Assert.True(device.steersCamera);
    }

    /// <summary>
    /// Only the throttle changes sign: the right stick's vertical axis at -1 gives a throttle axis
    /// of 1. The other three pass through unchanged.
    /// </summary>
    [Fact]
    public void TheSticksFeedTheAxesAndTheRightStickUpOpensTheThrottle()
    {
        NextFrame(i =>
        {
            i.SetAxis("Horizontal", 0.5f);
            i.SetAxis("Vertical", -0.25f);
            i.SetAxis("LookHorizontal", 0.75f);
            i.SetAxis("LookVertical", -1f);
        });
        device.Poll();
        Assert.Equal((0.5f, -0.25f, 0.75f, 1f), (device.rollAxis, device.pitchAxis, device.yawAxis, device.throttleAxis));
    }

    /// <summary>
    /// NaN is replaced by 0, because clamping alone would let it through; infinite and oversized
    /// readings end at the limits of -1..1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(-3f, -1f)]
    public void BadAxisReadingsAreTakenAsZeroOrClamped(float raw, float expected)
    {
        var reader = new FixedAxisInput(raw);
        var pad = new GamepadDevice(reader);
        pad.Init();
        pad.Poll();
        Assert.Equal(expected, pad.rollAxis);
        Assert.Equal(expected, pad.pitchAxis);
    }

    /// <summary>
    /// An arrow takes over only its own axis and the other keeps the stick's 0.3. In the frame of
    /// its release that axis reads 0, and the stick returns in the next.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.Down, 0f, -1f)]
    public void AHeldArrowOverridesTheStickAndItsReleaseZeroesOneFrame(Key arrow, float roll, float pitch)
    {
        NextFrame(i =>
        {
            i.SetAxis("Horizontal", 0.3f);
            i.SetAxis("Vertical", 0.3f);
            i.SetKey(arrow, true);
        });
        device.Poll();
        // A second poll in the same frame must not change the result.
        device.Poll();
        Assert.Equal(roll != 0 ? roll : 0.3f, device.rollAxis);
        Assert.Equal(pitch != 0 ? pitch : 0.3f, device.pitchAxis);

        NextFrame(i => i.SetKey(arrow, false));
        device.Poll();
        Assert.Equal(roll != 0 ? 0f : 0.3f, device.rollAxis);
        Assert.Equal(pitch != 0 ? 0f : 0.3f, device.pitchAxis);

        NextFrame(_ => { });
        device.Poll();
        Assert.Equal((0.3f, 0.3f), (device.rollAxis, device.pitchAxis));
    }

    /// <summary>
    /// Poll notices the trigger axis falling from 0.8 to 0.1 and stores one release. The first
    /// question uses it up, so asking again in the same frame gives false, and Reset drops a
    /// release that nobody has read.
    /// </summary>
    [Fact]
    public void TheSecondTriggerReportsOneReleaseAndAResetDiscardsIt()
    {
        NextFrame(i => i.SetAxis("ControllerAxis13", 0.8f));
        device.Poll();
        Assert.False(device.IsButtonReleased("Fire2"));
        NextFrame(i => i.SetAxis("ControllerAxis13", 0.1f));
        device.Poll();
        Assert.True(device.IsButtonReleased("fire2"));
        Assert.False(device.IsButtonReleased("Fire2"));

        NextFrame(i => i.SetAxis("ControllerAxis13", 0.9f));
        device.Poll();
        NextFrame(i => i.SetAxis("ControllerAxis13", 0f));
        device.Poll();
        device.Reset();
        Assert.False(device.IsButtonReleased("Fire2"));
    }

    /// <summary>
    /// The trigger counts as held from 0.5 upwards, that value included; 0.49 lets go.
    /// </summary>
    [Theory]
    [InlineData("Fire1")]
    [InlineData("FIRE1")]
    [InlineData("fire1")]
    public void TheGunTriggerHoldsFire1WhateverTheCase(string name)
    {
        NextFrame(i => i.SetAxis("ControllerAxis12", 0.5f));
        device.Poll();
        Assert.True(device.IsButtonHeld(name));
        NextFrame(i => i.SetAxis("ControllerAxis12", 0.49f));
        device.Poll();
        Assert.False(device.IsButtonHeld(name));
    }

    /// <summary>
    /// Jump answers to either of two buttons. These releases are read straight from the key state
    /// without a Poll and last one frame, unlike the trigger's stored release, which goes when it
    /// is read.
    /// </summary>
    [Theory]
    [InlineData("Jump", 4)]
    [InlineData("jump", 5)]
    [InlineData("Start", 10)]
    [InlineData("Back", 11)]
    public void ControllerButtonsReleaseTheirNamedButtons(string name, int button)
    {
        NextFrame(i => i.SetKey(Keys.JoystickButton(button), true));
        Assert.False(device.IsButtonReleased(name));
        NextFrame(i => i.SetKey(Keys.JoystickButton(button), false));
        Assert.True(device.IsButtonReleased(name));
        NextFrame(_ => { });
        Assert.False(device.IsButtonReleased(name));
    }

    /// <summary>
    /// Start also answers to the menu key. Fire3 is looked up among the platform's own buttons,
    /// again whatever the case of the name.
    /// </summary>
    [Fact]
    public void TheMenuKeyReleasesStartAndNamedButtonsFallBackToThePlatform()
    {
        NextFrame(i =>
        {
            i.SetKey(Key.Menu, true);
            i.SetButton("Fire3", true);
        });
        Assert.True(device.IsButtonHeld("fire3"));
        NextFrame(i =>
        {
            i.SetKey(Key.Menu, false);
            i.SetButton("Fire3", false);
        });
        Assert.True(device.IsButtonReleased("START"));
        Assert.True(device.IsButtonReleased("Fire3"));
    }

    /// <summary>An input whose every axis reads one value, as a faulty controller driver might report.</summary>
    private sealed class FixedAxisInput : IInput
    {
        private readonly float value;
        /// <summary>
        /// An untouched InputState supplies the empty touch and joystick lists, so nothing but the
        /// axes carries a signal.
        /// </summary>
        private readonly InputState rest = new();

        public FixedAxisInput(float value)
        {
            this.value = value;
        }

        public IReadOnlyList<Touch> Touches => rest.Touches;
        public int TouchCount => 0;
        public System.Numerics.Vector2 MousePosition => default;
        public IReadOnlyList<string> JoystickNames => rest.JoystickNames;
        public System.Numerics.Vector3 Acceleration => default;
        public Touch GetTouch(int index) => rest.GetTouch(index);
        public bool GetMouseButton(int button) => false;
        public bool GetMouseButtonDown(int button) => false;
        public bool GetMouseButtonUp(int button) => false;
        public bool GetKey(Key key) => false;
        public bool GetKeyDown(Key key) => false;
        public bool GetKeyUp(Key key) => false;
        /// <summary>
        /// The name is ignored, so roll and pitch receive the same faulty value in one poll.
        /// </summary>
        public float GetAxis(string name) => value;
        public bool GetButton(string name) => false;
        public bool GetButtonDown(string name) => false;
        public bool GetButtonUp(string name) => false;
        public void ResetAxes()
        {
        }

        public void HoldPresses(double seconds)
        {
        }
    }
}

public class KeyboardDeviceTests
{
    /// <summary>
    /// Each axis passes through with its sign, the throttle included, where the gamepad turns its
    /// throttle round. Recenter sets all four to zero at once, without waiting for a poll.
    /// </summary>
    [Fact]
    public void TheFourKeyboardAxesFeedTheDevice()
    {
        var input = new InputState();
        var device = new KeyboardDevice(input);
        device.Init();
        input.SetAxis("km_Horizontal", -1f);
        input.SetAxis("km_Vertical", 1f);
        input.SetAxis("km_LookHorizontal", 0.5f);
        input.SetAxis("km_LookVertical", -0.5f);
        device.Poll();
        Assert.Equal((1f, false), (device.rateScale, device.steersCamera));
        Assert.Equal((-1f, 1f, 0.5f, -0.5f), (device.rollAxis, device.pitchAxis, device.yawAxis, device.throttleAxis));
        device.Recenter();
        Assert.Equal((0f, 0f, 0f, 0f), (device.rollAxis, device.pitchAxis, device.yawAxis, device.throttleAxis));
    }
}
