namespace Kovrin;

/// <summary>Runs away as <see cref="ExtendManeuver"/>, descending to the height floor.</summary>
public class ExtendLowManeuver : ExtendManeuver
{
    protected override void SetAltitude() => DescendToFloor();
}
