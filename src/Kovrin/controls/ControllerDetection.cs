using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// Whether a game controller is connected and under which name: the state behind the static
/// <see cref="ControllerDetector"/>. The joystick names come from the running engine's input unless a
/// source is given; the timed check reads the given clock (the machine's by default).
/// </summary>
public sealed class ControllerDetection
{
    /// <summary>Shortest time between two scans of <see cref="PollChange"/>.</summary>
    public static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    private readonly Func<IReadOnlyList<string>?> joystickNames;
    private readonly IClock clock;

    public ControllerDetection(Func<IReadOnlyList<string>?>? joystickNames = null, IClock? clock = null)
    {
        this.joystickNames = joystickNames ?? (() => EngineHost.CurrentOrNull?.Input.JoystickNames);
        this.clock = clock ?? SystemClock.Instance;
    }

    public bool connected { get; private set; }

    /// <summary>Name of the connected controller; null while none is.</summary>
    public string? controllerName { get; private set; }

    /// <summary>Time (UTC) of the last timed check; the earliest time at start, so the first poll always scans.</summary>
    public DateTime lastCheck { get; private set; } = DateTime.MinValue;

    /// <summary>Number of scans run, for telling a skipped poll from a scan that found nothing.</summary>
    public int ScanCount { get; private set; }

    public void Init()
    {
        Reset();
        Scan();
    }

    public void Reset()
    {
        connected = false;
        controllerName = null;
    }

    /// <summary>The first non-empty joystick name is the controller, whatever its maker.</summary>
    public void Scan()
    {
        ScanCount++;
        Reset();
        var names = joystickNames();
        if (names is null)
        {
            return;
        }

        foreach (var name in names)
        {
            if (!string.IsNullOrEmpty(name))
            {
                connected = true;
                controllerName = name;
                return;
            }
        }
    }

    /// <summary>Scans now; the detected notice when a controller is connected, else null.</summary>
    public string? DetectNow()
    {
        lastCheck = clock.UtcNow;
        Scan();
        return connected ? DetectedText(controllerName) : null;
    }

    /// <summary>At most once a second: the notice of a controller that came, went or changed; null otherwise.</summary>
    public string? PollChange()
    {
        var now = clock.UtcNow;
        if ((now - lastCheck).TotalSeconds < PollInterval.TotalSeconds)
        {
            return null;
        }

        lastCheck = now;
        return DescribeChange();
    }

    public string? GetExitTag() => connected ? "genericController_noexit" : null;

    /// <summary>The flight's device for the next mission: the controller when one is connected, else the tilt. Not initialised.</summary>
    public InputDevice CreateInputDevice() => connected ? new GamepadDevice() : new TiltDevice();

    public bool HasAnyJoystick() => joystickNames() is { Count: > 0 };

    public string? FirstJoystickName() => joystickNames() is { Count: > 0 } names ? names[0] : null;

    public static string? DetectedText(string? name) => string.IsNullOrEmpty(name) ? null : name + " detected!";

    public static string? DisconnectedText(string? name) => string.IsNullOrEmpty(name) ? null : name + " disconnected!";

    private string? DescribeChange()
    {
        if (!connected)
        {
            Scan();
            return connected ? DetectedText(controllerName) : null;
        }

        string? old = controllerName;
        Scan();
        if (!connected)
        {
            return DisconnectedText(old);
        }

        return string.Equals(controllerName, old, StringComparison.OrdinalIgnoreCase) ? null : DetectedText(controllerName);
    }
}
