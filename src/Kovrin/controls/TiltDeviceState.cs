using System.Numerics;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The tilt device's class-wide calibration and filter: every tilt device of the process reads and writes
/// the one held by <see cref="TiltDevice.State"/>, so a neutral attitude captured by one (the menu's
/// calibration display, a touch of the stick) holds for the next.
/// </summary>
public sealed class TiltDeviceState
{
    public const float DefaultRollGain = 2f;
    public const float DefaultPitchGain = 3f;
    public const float DefaultDeadZone = 0.1f;

    public float rollGain = DefaultRollGain;
    public float pitchGain = DefaultPitchGain;
    public float rollDeadZone = DefaultDeadZone;
    public float pitchDeadZone = DefaultDeadZone;

    /// <summary>Transpose of the device attitude captured by the last recentring; all zero until then.</summary>
    public Matrix3D calibration;

    /// <summary>Device attitude of the last reading.</summary>
    public Matrix3D attitude;

    /// <summary><see cref="calibration"/> times <see cref="attitude"/>: the attitude relative to neutral.</summary>
    public Matrix3D relativeAttitude;

    /// <summary>Low-pass filtered acceleration in the device frame (the platform's (ay, -ax, az)), units of g.</summary>
    public Vector3 smoothedGravity;
}
