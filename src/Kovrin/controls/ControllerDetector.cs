namespace Kovrin;

/// <summary>
/// The process-wide controller detection that the start-up scene, the menus and the mission scene call.
/// Its state is the <see cref="ControllerDetection"/> it holds (one per thread: the game's main thread has
/// the one; a test puts a fresh one behind it with <see cref="Use"/>).
/// </summary>
public static class ControllerDetector
{
    private static ControllerDetection? current
    {
        get => GameSession.Current.Get<RunState>().current;
        set => GameSession.Current.Get<RunState>().current = value;
    }

    public static ControllerDetection Current => current ??= new ControllerDetection();

    /// <summary>Puts <paramref name="detection"/> (or a fresh one) behind the front and returns it.</summary>
    public static ControllerDetection Use(ControllerDetection? detection = null) => current = detection ?? new ControllerDetection();

    public static bool connected => Current.connected;

    public static string? controllerName => Current.controllerName;

    public static void Init() => Current.Init();

    public static void Reset() => Current.Reset();

    public static void Scan() => Current.Scan();

    public static string? DetectNow() => Current.DetectNow();

    public static string? PollChange() => Current.PollChange();

    public static string? GetExitTag() => Current.GetExitTag();

    public static InputDevice CreateInputDevice() => Current.CreateInputDevice();

    public static bool HasAnyJoystick() => Current.HasAnyJoystick();

    public static string? FirstJoystickName() => Current.FirstJoystickName();

    public static string? DetectedText(string? name) => ControllerDetection.DetectedText(name);

    public static string? DisconnectedText(string? name) => ControllerDetection.DisconnectedText(name);

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal ControllerDetection? current;
    }
}
