using System.Numerics;
using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Flies by the device's tilt: the accelerometer, filtered, turned into an attitude relative to a captured
/// neutral one, and shaped by a dead zone and a quadratic curve. It reports no buttons. Its calibration and
/// filter are class-wide (<see cref="State"/>).
/// </summary>
public sealed class TiltDevice : InputDevice
{
    /// <summary>Share of the way the filtered reading moves toward a new one per poll.</summary>
    private const float FilterFactor = 1f / 6f;

    /// <summary>Radians to axis units before the gain: a tilt of 45 degrees is a deflection of 1.</summary>
    private const double TiltToAxis = 4.0 / System.Math.PI;

    public const float MinSensitivity = 0.5f;
    public const float MaxSensitivity = 1.5f;

    private static TiltDeviceState? state
    {
        get => GameSession.Current.Get<RunState>().state;
        set => GameSession.Current.Get<RunState>().state = value;
    }

    public TiltDevice(IInput? input = null)
        : base(input)
    {
    }

    /// <summary>
    /// The calibration and filter shared by every tilt device (of the calling thread: the game runs on one,
    /// and tests that run side by side each keep their own).
    /// </summary>
    public static TiltDeviceState State => state ??= new TiltDeviceState();

    /// <summary>Puts a fresh or given state behind the class, for a test that starts clean.</summary>
    public static TiltDeviceState UseState(TiltDeviceState? fresh = null) => state = fresh ?? new TiltDeviceState();

    public override void Init()
    {
        rateScale = 1f;
        Input.ResetAxes();
        if (RawReading() is { } raw)
        {
            State.smoothedGravity = raw;
        }

        Reset();
    }

    /// <summary>Captures the current attitude as neutral. The axes are left as they are.</summary>
    public override void Reset()
    {
        var s = State;
        ReadAttitude(s);
        s.calibration = Matrix3D.GetTranspose(s.attitude);
    }

    public override void Poll()
    {
        var s = State;
        ReadAttitude(s);
        s.relativeAttitude = s.calibration * s.attitude;
        var angles = new Angles3D();
        angles.SetFromMatrix(s.relativeAttitude);
        rollAxis = Curve((float)(angles.roll * TiltToAxis), s.rollGain, s.rollDeadZone);
        pitchAxis = Curve((float)(-(angles.pitch * TiltToAxis)), s.pitchGain, s.pitchDeadZone);
        yawAxis = 0f;
    }

    public override bool IsButtonHeld(string name) => false;

    public override bool IsButtonReleased(string name) => false;

    /// <summary>Sensitivities are clamped to 0.5..1.5; a higher one gives more gain and a smaller dead zone.</summary>
    public override void SetSensitivity(float rollSensitivity, float pitchSensitivity)
    {
        float roll = Misc.Clamp(MinSensitivity, MaxSensitivity, rollSensitivity);
        float pitch = Misc.Clamp(MinSensitivity, MaxSensitivity, pitchSensitivity);
        var s = State;
        s.rollGain = 2f * roll;
        s.pitchGain = 3f * pitch;
        s.rollDeadZone = (2f - roll) * 0.1f;
        s.pitchDeadZone = (2f - pitch) * 0.1f;
    }

    /// <summary>
    /// The response curve: zero inside the dead zone, quadratic beyond it, saturating at |x gain| = dead zone + 1.
    /// </summary>
    public static float Curve(float x, float gain, float deadZone)
    {
        float v = x * gain;
        if (System.Math.Abs(v) < deadZone)
        {
            return 0f;
        }

        float shaped = v > 0f ? (v - deadZone) * (v - deadZone) : -((v + deadZone) * (v + deadZone));
        return Misc.Clamp(-1f, 1f, shaped);
    }

    /// <summary>The platform's acceleration in the device frame; null for a reading that cannot be an attitude.</summary>
    private Vector3? RawReading()
    {
        var a = Input.Acceleration;
        var device = new Vector3(a.Y, -a.X, a.Z);
        return float.IsFinite(device.X) && float.IsFinite(device.Y) && float.IsFinite(device.Z) && device.LengthSquared() > 0f
            ? device
            : null;
    }

    /// <summary>Advances the filter and sets the attitude from it; a reading of zero length keeps the last attitude.</summary>
    private void ReadAttitude(TiltDeviceState s)
    {
        if (RawReading() is not { } raw)
        {
            return;
        }

        s.smoothedGravity = Vector3.Lerp(s.smoothedGravity, raw, FilterFactor);
        if (s.smoothedGravity.LengthSquared() <= 0f)
        {
            return;
        }

        var g = Vector3.Normalize(s.smoothedGravity);
        float p = SafeTrig.Asin(g.Z);
        if (g.X > 0f)
        {
            // Face up rather than face down: the pitch continues past 90 degrees.
            p = p >= 0f ? MathF.PI - p : -MathF.PI - p;
        }

        float r = SafeTrig.Asin(g.Y);
        s.attitude.SetFromAngles(0.0, p, -r);
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal TiltDeviceState? state;
    }
}
