namespace Kovrin;

/// <summary>Runs away as <see cref="ExtendManeuver"/>, climbing toward 12 000 m (or the ceiling) in a coordinated turn.</summary>
public class ExtendHighManeuver : ExtendManeuver
{
    /// <summary>Highest altitude of the climb, m.</summary>
    public const double TopAltitude = 12000.0;

    protected override void SetAltitude() => targetAltitude = System.Math.Min(TopAltitude, Definition.ServiceCeiling);

    protected override void Turn(double headingError) => TurnToHeading(headingError);
}
