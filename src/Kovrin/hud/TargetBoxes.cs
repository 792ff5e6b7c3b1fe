namespace Kovrin;

/// <summary>The target boxes in their least form: nothing is marked yet.</summary>
public sealed class TargetBoxes
{
    public void LateStep()
    {
    }

    public void Draw()
    {
    }

    /// <summary>The boxes as seen from another aircraft, while the paused camera views it.</summary>
    public void DrawForAircraft(AircraftObject? viewed)
    {
    }
}
