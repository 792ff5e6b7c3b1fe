using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The flight camera on the scene's main camera. This form keeps its target and whether the
/// end fly-by view runs; the chase, pause-orbit and fly-by views come with the cameras' issue.
/// </summary>
public class AircraftCamera : SceneScript
{
    public AircraftObject? target;

    /// <summary>Set while the player turns the paused camera with a finger.</summary>
    public bool touchBusy;

    public bool flyby;

    public void SetTarget(AircraftObject aircraft) => target = aircraft;

    public void StartFlyby() => flyby = true;
}
