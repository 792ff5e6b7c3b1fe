namespace Kovrin;

/// <summary>
/// Runs away from the target at full throttle, on the heading opposite to the target's bearing at
/// the start (kept however the target moves), holding the altitude.
/// </summary>
public class ExtendManeuver : AiManeuver
{
    /// <summary>Heading to hold, rad.</summary>
    public double headingCmd;

    public override bool Begin()
    {
        if (!HasTarget())
            return false;
        SetupCruise();
        headingCmd = BearingToBody(pilot.targetBody!) + System.Math.PI;
        SetAltitude();
        return true;
    }

    /// <summary>The altitude to run at: the present one.</summary>
    protected virtual void SetAltitude() => HoldAltitude();

    /// <summary>The turn onto the heading error: hard, diving through it.</summary>
    protected virtual void Turn(double headingError) => HardTurnToHeading(headingError, -1.0);

    public override bool Update()
    {
        Controls.Throttle.Command = 1.0;
        Turn(headingCmd - Heading);
        FlyToAltitude(targetAltitude - Altitude, 0.0);
        return true;
    }
}
