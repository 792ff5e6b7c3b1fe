namespace Kovrin;

/// <summary>Too low: wings level and climb at 15°, pulling harder the more level the wings are.</summary>
public class PullUpManeuver : AiManeuver
{
    /// <summary>Climb pitch to reach, rad.</summary>
    public double climbPitch;

    public override bool Begin()
    {
        SetupCruise();
        maxClimbAngle = 15.0 * Deg;
        maxBank = 60.0 * Deg;
        desiredSpeed = Definition.MaxIndicatedSpeed;
        afterburnerAllowed = true;
        climbPitch = 15.0 * Deg;
        if (ClimbRate < 0.0 || Height < 50.0)
            maxClimbAngle = 45.0 * Deg;
        return true;
    }

    public override bool Update()
    {
        if (!pilot.IsTooLow())
            return false;
        double p0 = Controls.Pitch.Command;
        double roll = Roll, pitch = Pitch, alpha = State.AngleOfAttack;
        bool descending = ClimbRate < 0.0;
        CommandRoll(-roll);
        double d = 0.0;
        if (System.Math.Abs(roll) < 1.0 && alpha < 15.0 * Deg)
        {
            d = 1.0 - System.Math.Abs(roll);
            if (!descending && pitch >= climbPitch)
                d *= climbPitch - pitch;
            else if (alpha >= 7.5 * Deg)
                d *= 0.5;
        }
        CommandPitch(d);
        afterburnerTimer = 0.0;
        afterburnerAllowed = pitch > 0.0;
        // Nose down and sinking at a low angle of attack: idle and brake so the pull-out is tighter.
        if (pitch < 0.0 && descending && alpha < 7.5 * Deg)
            ControlSpeed(-Speed, true);
        else
            ControlSpeed(desiredSpeed - Speed, false);
        pull = 0.0;
        if (p0 > 0.0)
            Controls.Pitch.Command -= p0;
        return true;
    }
}
