namespace Kovrin;

/// <summary>
/// The source of the player's flight controls: four axes in -1..1 and the rate factor that the
/// player's aircraft applies to its pitch and roll channels.
/// </summary>
public abstract class InputDevice
{
    /// <summary>Lateral axis: -1 left .. +1 right.</summary>
    public float rollAxis;

    /// <summary>Longitudinal axis: +1 pushes the nose down.</summary>
    public float pitchAxis;

    /// <summary>Rudder and look-sideways axis: -1 left .. +1 right.</summary>
    public float yawAxis;

    /// <summary>Throttle-change axis: +1 opens the throttle.</summary>
    public float throttleAxis;

    /// <summary>Factor on the response rate of the player's pitch and roll channels.</summary>
    public float rateScale = 1f;
}
