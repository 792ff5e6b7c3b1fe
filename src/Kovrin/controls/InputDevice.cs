using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The source of the player's flight controls: four axes in -1..1, the rate factor that the player's
/// aircraft applies to its pitch and roll channels, and named-button queries. The touch stick adds its
/// deflection to <see cref="rollAxis"/> and <see cref="pitchAxis"/> after each <see cref="Poll"/>.
/// </summary>
public abstract class InputDevice
{
    private readonly IInput? input;

    /// <summary>Lateral axis: -1 left .. +1 right.</summary>
    public float rollAxis;

    /// <summary>Longitudinal axis: +1 for the up arrow and for a stick drag toward the bottom of the screen (nose down).</summary>
    public float pitchAxis;

    /// <summary>Rudder and look-sideways axis: -1 left .. +1 right.</summary>
    public float yawAxis;

    /// <summary>Throttle-change axis: +1 opens the throttle.</summary>
    public float throttleAxis;

    /// <summary>Factor on the response rate of the player's pitch and roll channels.</summary>
    public float rateScale;

    /// <summary>The device may turn the pause camera with its roll and pitch axes.</summary>
    public bool steersCamera;

    /// <param name="input">The input to read; null reads the running engine's input at each query.</param>
    protected InputDevice(IInput? input = null)
    {
        this.input = input;
    }

    /// <summary>The platform input this device reads.</summary>
    protected IInput Input => input ?? EngineHost.Current.Input;

    public abstract void Init();

    /// <summary>Reads the hardware into the axes; once per physics step.</summary>
    public abstract void Poll();

    /// <summary>Takes the current state as neutral: on the tilt device this captures the attitude.</summary>
    public void Recenter() => Reset();

    public virtual void Reset()
    {
        rollAxis = 0f;
        pitchAxis = 0f;
        yawAxis = 0f;
        throttleAxis = 0f;
    }

    /// <summary>The platform's named button is held; names ignore case.</summary>
    public virtual bool IsButtonHeld(string name) => Input.GetButton(name);

    /// <summary>The platform's named button was let go this frame; names ignore case.</summary>
    public virtual bool IsButtonReleased(string name) => Input.GetButtonUp(name);

    public virtual void SetSensitivity(float rollSensitivity, float pitchSensitivity)
    {
    }

    /// <summary>A named axis as a sound value: a NaN reads 0 and anything beyond the range is clamped to -1..1.</summary>
    protected float ReadAxis(string name)
    {
        float v = Input.GetAxis(name);
        return float.IsNaN(v) ? 0f : System.Math.Clamp(v, -1f, 1f);
    }

    protected static bool IsName(string name, string expected) => string.Equals(name, expected, StringComparison.OrdinalIgnoreCase);
}
