namespace Kovrin;

/// <summary>The target director in its least form: no edge arrows or ground pointer yet.</summary>
public sealed class TargetDirector
{
    public void Update()
    {
    }

    public void LateStep()
    {
    }

    public void Draw()
    {
    }

    public void DrawForAircraft(AircraftObject? viewed)
    {
    }
}
