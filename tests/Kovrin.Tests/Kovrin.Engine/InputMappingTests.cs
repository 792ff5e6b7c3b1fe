/*
 * Drives DesktopInputMapper frame by frame and checks the touches, tilt, keys and controller
 * values it writes into InputState. A test edits the raw snapshot, calls Step to apply it for one
 * frame, and reads the state. Presses, releases and touch phases depend on the frames before, so
 * the number and order of Steps is part of each case. Keys and buttons stay held until the test
 * releases them. xUnit creates a new instance for each case, so the three shared fields start
 * fresh.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;

public class InputMappingTests
{
    /// <summary>
    /// The raw mouse y counts down from the top and the state's y up from the bottom, so expected
    /// positions are 800 minus the raw y.
    /// </summary>
    private const int ScreenHeight = 800;
    private const float Frame = 1f / 60;

    private readonly DesktopInputMapper mapper = new();
    private readonly RawDesktopInput raw = new() { ScreenHeight = ScreenHeight };
    private readonly InputState state = new();

    /// <summary>
    /// One call is one frame. A longer frameTime lets time-based movement such as the tilt go
    /// further in a single call.
    /// </summary>
    private void Step(float frameTime = Frame) => mapper.Apply(raw, frameTime, state);

    [Fact]
    public void TheLeftButtonIsOneFingerWithPositionsFromTheBottom()
    {
        raw.MousePosition = new Vector2(100, 700);
        // With no button down the pointer position is reported, but there is no touch.
        Step();
        Assert.Equal(0, state.TouchCount);
        Assert.Equal(new Vector2(100, 100), state.MousePosition);

        raw.MouseButtons[0] = true;
        Step();
        var began = Assert.Single(state.Touches);
        Assert.Equal((DesktopInputMapper.MouseFinger, TouchPhase.Began, new Vector2(100, 100)), (began.FingerId, began.Phase, began.Position));
        Assert.True(state.GetMouseButtonDown(0));

        // Nothing has changed since the last frame, so Began gives way to Stationary and the
        // "down" edge is over, while the button still reads as held.
        Step();
        Assert.Equal(TouchPhase.Stationary, state.GetTouch(0).Phase);
        Assert.False(state.GetMouseButtonDown(0));
        Assert.True(state.GetMouseButton(0));

        // Moving the mouse down the window moves the finger down: its y falls.
        raw.MousePosition = new Vector2(130, 720);
        // The raw y rises by 20 to 720, so the finger's y becomes 800 - 720 = 80 and its delta
        // -20.
        Step();
        var moved = state.GetTouch(0);
        Assert.Equal((TouchPhase.Moved, new Vector2(130, 80), new Vector2(30, -20)), (moved.Phase, moved.Position, moved.DeltaPosition));
        Assert.Equal(Frame, moved.DeltaTime, 6);

        raw.MouseButtons[0] = false;
        // The finger is still listed for the frame of the release, as Ended, and is gone only
        // after the next Step.
        Step();
        Assert.Equal(TouchPhase.Ended, state.GetTouch(0).Phase);
        Assert.True(state.GetMouseButtonUp(0));

        Step();
        Assert.Equal(0, state.TouchCount);
    }

    /// <summary>
    /// Roll and pitch are given as fractions of the full tilt, with their signs as the aircraft's
    /// axes see them.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Down, 0f, -1f)]
    [InlineData(Key.S, 0f, -1f)]
    public void KeysTiltTheAccelerometerAsTheTiltReadingExpects(Key key, float roll, float pitch)
    {
        Step();
        Assert.Equal(new Vector3(0, -1, 0), state.Acceleration);

        raw.KeysHeld.Add(key);
        // Thirty frames are half a second, enough for the tilt to reach its limit; the loop after
        // the release relies on the same time to come back to rest.
        for (int i = 0; i < 30; i++)
        {
            Step();
        }

        var a = state.Acceleration;
        // Tilting turns the rest vector (0, -1, 0) without changing its length.
        Assert.Equal(1f, a.Length(), 4);

        // The tilt reading turns (ax, ay, az) into the device frame (ay, -ax, az) and takes
        // pitch = asin(z), roll = -asin(y); the aircraft's roll axis follows the roll, its pitch axis minus the pitch.
        var device = Vector3.Normalize(new Vector3(a.Y, -a.X, a.Z));
        // At rest the device vector is (-1, 0, 0), so both angles are 0 and its X is negative, as
        // the check below requires.
        float devicePitch = MathF.Asin(device.Z);
        float deviceRoll = -MathF.Asin(device.Y);
        Assert.True(device.X < 0, "the neutral attitude must not flip the pitch");
        float full = DesktopInputMapper.MaxTiltDegrees * MathF.PI / 180f;
        Assert.Equal(roll * full, deviceRoll, 4);
        Assert.Equal(pitch * full, -devicePitch, 4);

        raw.KeysHeld.Clear();
        for (int i = 0; i < 30; i++)
        {
            Step();
        }

        Assert.Equal(new Vector3(0, -1, 0), state.Acceleration);
    }

    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    public void TheTiltReadingTurnsHeldKeysIntoFullAxes(Key key, int rollSign, int pitchSign)
    {
        // The tilt device's reading, calibrated at rest: device frame (ay, -ax, az), attitude from
        // SetFromAngles(0, p, -r), relative to the calibration, its angles through the response curve.
        static Kovrin.Math.Matrix3D Attitude(Vector3 a)
        {
            var g = Vector3.Normalize(new Vector3(a.Y, -a.X, a.Z));
            double p = System.Math.Asin(g.Z);
            // Asin alone covers only -90 to 90 degrees. A positive X means the device is tipped
            // past that, so the angle is folded over: a Z of 0.5 then means 150 degrees, not 30.
            if (g.X > 0)
            {
                p = p >= 0 ? System.Math.PI - p : -System.Math.PI - p;
            }

            var m = new Kovrin.Math.Matrix3D();
            m.SetFromAngles(0, p, -System.Math.Asin(g.Y));
            return m;
        }

        // Scales the input, cuts out the dead zone, squares what is left while keeping its sign,
        // and limits it to -1 to 1. With gain 2 and dead zone 0.1, an input of 0.3 becomes 0.6,
        // then 0.5 squared, 0.25.
        static double Curve(double x, double gain, double deadZone)
        {
            double v = x * gain;
            return System.Math.Abs(v) < deadZone ? 0 : System.Math.Clamp(v > 0 ? (v - deadZone) * (v - deadZone) : -(v + deadZone) * (v + deadZone), -1, 1);
        }

        Step();
        // Must be taken after a Step at rest and before the key is held. The transpose of a
        // rotation is its inverse, so the rest attitude multiplied by it gives no rotation.
        var calibration = Kovrin.Math.Matrix3D.GetTranspose(Attitude(state.Acceleration));
        raw.KeysHeld.Add(key);
        for (int i = 0; i < 30; i++)
        {
            Step();
        }

        var angles = new Kovrin.Math.Angles3D();
        angles.SetFromMatrix(calibration * Attitude(state.Acceleration));
        // An angle of 45 degrees scales to 1. Full roll needs 2x - 0.1 to reach 1, so x = 0.55 or
        // about 24.75 degrees; full pitch, with gain 3, needs about 16.5. A maximum tilt below
        // these would fail the test.
        double rollAxis = Curve(angles.roll * 4 / System.Math.PI, 2, 0.1);
        double pitchAxis = Curve(-(angles.pitch * 4 / System.Math.PI), 3, 0.1);
        Assert.Equal(rollSign, rollAxis, 6);
        Assert.Equal(pitchSign, pitchAxis, 6);
    }

    [Fact]
    public void TheTiltFollowsTheKeysAtItsRate()
    {
        raw.KeysHeld.Add(Key.Right);
        Step(0.1f);
        Assert.Equal(DesktopInputMapper.TiltRateDegrees * 0.1f, mapper.TiltRoll, 3);
        // A whole second in one frame must stop at the limit, not overshoot it.
        Step(1f);
        Assert.Equal(DesktopInputMapper.MaxTiltDegrees, mapper.TiltRoll, 3);

        // Opposite keys cancel.
        raw.KeysHeld.Add(Key.Left);
        // Both keys are held now, so the target is level, and one second is long enough to get
        // back there.
        Step(1f);
        Assert.Equal(0f, mapper.TiltRoll, 3);
    }

    [Fact]
    public void EscapeIsTheBackKeyAndEnterTheMenuKey()
    {
        raw.KeysHeld.Add(Key.Escape);
        raw.KeysHeld.Add(Key.Enter);
        Step();
        Assert.True(state.GetKeyDown(Key.Escape));
        Assert.True(state.GetKey(Key.Menu));

        raw.KeysHeld.Clear();
        Step();
        Assert.True(state.GetKeyUp(Key.Escape));
        Assert.True(state.GetKeyUp(Key.Menu));
        // A release is reported for one frame only, so another Step without keys clears it.
        Step();
        Assert.False(state.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void TheWheelPinchesTwoFingersAboutThePointer()
    {
        raw.MousePosition = new Vector2(400, 300);
        // The frame that sees the wheel only puts the two fingers down at the starting distance;
        // the spread follows in the next frame, although the wheel then reads 0.
        raw.Wheel = 2;
        Step();
        Assert.Equal(2, state.TouchCount);
        Assert.All(state.Touches, t => Assert.Equal(TouchPhase.Began, t.Phase));

        // Both are the wheel's: a pinch reader zooms with them, and nothing takes them for a press.
        Assert.All(state.Touches, t => Assert.True(t.PinchOnly));
        Assert.Equal(DesktopInputMapper.PinchStartDistance, Spread(), 3);
        // The anchor finger sits at the pointer, whose raw y of 300 becomes 800 - 300 = 500.
        Assert.Equal(new Vector2(400, 500), state.Touches.Single(t => t.FingerId == DesktopInputMapper.PinchAnchorFinger).Position);

        // The wheel away from the player spreads the fingers (a zoom in); toward the player closes them.
        raw.Wheel = 0;
        Step();
        // Each wheel step multiplies the distance by the factor, so two steps give its square.
        float spread = DesktopInputMapper.PinchStartDistance * MathF.Pow(DesktopInputMapper.PinchStepFactor, 2);
        Assert.Equal(spread, Spread(), 3);
        Assert.Contains(state.Touches, t => t.Phase == TouchPhase.Moved);

        // The wheel keeps its value through both Steps, which leaves a frame for the movement to
        // show in the touches.
        raw.Wheel = -1;
        Step();
        Step();
        Assert.True(Spread() < spread);

        raw.Wheel = 0;
        int frames = 0;
        // With the wheel at rest the fingers stay down for the hold time and then end. The cap of
        // 100 frames keeps a pinch that never ends from hanging the test.
        while (state.TouchCount > 0 && state.Touches.All(t => t.Phase != TouchPhase.Ended) && frames < 100)
        {
            Step();
            frames++;
        }

        Assert.All(state.Touches, t => Assert.Equal(TouchPhase.Ended, t.Phase));
        Assert.InRange(frames * Frame, DesktopInputMapper.PinchHoldTime - 2 * Frame, DesktopInputMapper.PinchHoldTime + 2 * Frame);
        Step();
        Assert.Equal(0, state.TouchCount);
    }

    [Fact]
    public void AWheelPinchWhileTheButtonIsHeldUsesTheMouseFinger()
    {
        raw.MousePosition = new Vector2(400, 300);
        raw.MouseButtons[0] = true;
        Step();
        raw.Wheel = 1;
        Step();
        Assert.Equal(new[] { DesktopInputMapper.MouseFinger, DesktopInputMapper.PinchFinger }, state.Touches.Select(t => t.FingerId));
        // The mouse finger is still a real press, so only its partner is marked as belonging to
        // the pinch.
        Assert.Equal(new[] { false, true }, state.Touches.Select(t => t.PinchOnly));

        raw.Wheel = 0;
        raw.MouseButtons[0] = false;
        // Releasing the button ends both fingers in the same frame, without waiting out the hold
        // time.
        Step();
        Assert.All(state.Touches, t => Assert.Equal(TouchPhase.Ended, t.Phase));
    }

    [Fact]
    public void TheFirstControllerFeedsTheNamedAxesAndButtons()
    {
        var pad = new RawGamepad("Pad One") { LeftX = 0.5f, LeftY = -0.8f, RightX = 0.1f, RightY = 0.6f, RightTrigger = 0.7f };
        pad[PadButton.Start] = true;
        pad[PadButton.Back] = true;
        pad[PadButton.DpadUp] = true;
        // Null entries are empty slots. The one before the pad keeps its place as an empty name,
        // the one after it is dropped, and the pad counts as the first controller although it is
        // in the second slot.
        raw.Gamepads.AddRange(new[] { null, pad, null });
        Step();

        Assert.Equal(new[] { "", "Pad One" }, state.JoystickNames);
        // Axis and button names are matched without regard to case.
        Assert.Equal(0.5f, state.GetAxis("horizontal"));

        // Stick up reads positive; inside the dead zone reads 0.
        Assert.Equal(0.8f, state.GetAxis("Vertical"));
        Assert.Equal(0f, state.GetAxis("LookHorizontal"));
        Assert.Equal(0.6f, state.GetAxis("LookVertical"));
        Assert.Equal(0.7f, state.GetAxis("ControllerAxis12"));
        // The D-pad axis has the opposite sign to the sticks: up reads -1.
        Assert.Equal(-1f, state.GetAxis("dPadAxisY"));
        Assert.True(state.GetButton("start"));
        Assert.True(state.GetButton("Back"));
        Assert.True(state.GetKey(Keys.JoystickButton(10)));
        Assert.True(state.GetKey(Keys.JoystickButton(11)));
        Assert.False(state.GetKey(Keys.JoystickButton(0)));
        // An unknown axis name reads 0 and does not throw.
        Assert.Equal(0f, state.GetAxis("NoSuchAxis"));

        pad[PadButton.Start] = false;
        Step();
        Assert.True(state.GetButtonUp("Start"));
        Assert.True(state.GetKeyUp(Keys.JoystickButton(10)));

        // Unplugged: the keyboard is the controller again, and the pad's values are gone.
        raw.Gamepads.Clear();
        // Back was still held when the pad went away, so its disappearance counts as a release of
        // joystick button 11.
        Step();
        Assert.Equal(new[] { DesktopInputMapper.KeyboardControllerName }, state.JoystickNames);
        Assert.Equal(0f, state.GetAxis("Horizontal"));
        Assert.False(state.GetButton("Back"));
        Assert.True(state.GetKeyUp(Keys.JoystickButton(11)));
    }

    [Theory]
    [InlineData(Key.D, "Horizontal", 1f)]
    [InlineData(Key.A, "Horizontal", -1f)]
    [InlineData(Key.W, "Vertical", 1f)]
    [InlineData(Key.S, "Vertical", -1f)]
    [InlineData(Key.E, "LookHorizontal", 1f)]
    [InlineData(Key.Q, "LookHorizontal", -1f)]
    [InlineData(Key.R, "LookVertical", -1f)]
    [InlineData(Key.F, "LookVertical", 1f)]
    public void WithoutAGamepadTheKeysAreTheKeyboardControllersSticks(Key key, string axis, float expected)
    {
        raw.KeysHeld.Add(key);
        Step();
        Assert.Equal(new[] { DesktopInputMapper.KeyboardControllerName }, state.JoystickNames);
        Assert.Equal(expected, state.GetAxis(axis));

        // A plugged gamepad takes over the sticks.
        raw.Gamepads.Add(new RawGamepad("Pad One"));
        // The key is still held, so a reading of 0 shows that an idle pad replaces the keyboard's
        // sticks instead of adding to them.
        Step();
        Assert.Equal(new[] { "Pad One" }, state.JoystickNames);
        Assert.Equal(0f, state.GetAxis(axis));
    }

    [Theory]
    [InlineData(Key.Space, "Fire1")]
    [InlineData(Key.LeftControl, "Fire2")]
    [InlineData(Key.M, "Fire2")]
    [InlineData(Key.X, "Fire3")]
    [InlineData(Key.Tab, "Jump")]
    [InlineData(Key.Enter, "Start")]
    [InlineData(Key.Escape, "Back")]
    public void WithoutAGamepadTheKeysAreTheKeyboardControllersButtons(Key key, string button)
    {
        raw.KeysHeld.Add(key);
        Step();
        Assert.True(state.GetButton(button));
        raw.KeysHeld.Remove(key);
        Step();
        Assert.True(state.GetButtonUp(button));

        raw.Gamepads.Add(new RawGamepad("Pad One"));
        raw.KeysHeld.Add(key);
        // The key is down again, but with a pad present it no longer presses the named button.
        Step();
        Assert.False(state.GetButton(button));
    }

    [Fact]
    public void ResetAxesSilencesInputUntilTheNextFrame()
    {
        raw.KeysHeld.Add(Key.Right);
        raw.MouseButtons[0] = true;
        Step();
        // Clears only the state and leaves the raw snapshot alone, so the next Step finds the key
        // still held and reports it again.
        state.ResetAxes();
        Assert.Equal(0f, state.GetAxis("km_Horizontal"));
        Assert.False(state.GetKey(Key.Right));
        Assert.Equal(0, state.TouchCount);
        Step();
        Assert.Equal(1f, state.GetAxis("km_Horizontal"));
        Assert.True(state.GetKey(Key.Right));
    }

    /// <summary>
    /// Needs exactly two touches, one of them the pinch finger: Single throws otherwise. The other
    /// may be the pinch's own anchor or the mouse finger.
    /// </summary>
    private float Spread()
    {
        var partner = state.Touches.Single(t => t.FingerId == DesktopInputMapper.PinchFinger).Position;
        var anchor = state.Touches.Single(t => t.FingerId != DesktopInputMapper.PinchFinger).Position;
        return Vector2.Distance(partner, anchor);
    }
}
