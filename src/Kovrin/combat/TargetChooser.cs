namespace Kovrin;

/// <summary>Target choice of the computer pilots; this form finds none, so a pilot keeps its target.</summary>
public class TargetChooser
{
    /// <summary>A new air target for <paramref name="chooser"/>, or null.</summary>
    public AircraftObject? ChooseTarget(AircraftObject chooser, AircraftObject? current, double rangeFactor, bool preferFacing, bool ignoreSensors) => null;

    /// <summary>After each frame (dt, s).</summary>
    public void Tick(double dt)
    {
    }

    public void Release()
    {
    }
}
