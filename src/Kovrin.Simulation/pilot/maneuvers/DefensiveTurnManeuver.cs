namespace Kovrin;

/// <summary>A 60° turn at corner speed, pulling toward the skill's load factor and diving while slow.</summary>
public class DefensiveTurnManeuver : AiManeuver
{
    // The single-precision 0.1 of the load-factor pull, widened.
    private const double LoadPullGain = (double)0.1f;

    public override bool Begin()
    {
        SetupCombat();
        desiredSpeed = pilot.cornerSpeed;
        turnBank = TurnSide(60.0 * Deg);
        return true;
    }

    public override bool Update()
    {
        double p0 = Controls.Pitch.Command;
        double e = desiredSpeed - Speed;
        ControlSpeed(e, false);
        double roll = Roll;
        CommandRoll(turnBank - roll);
        FlyToAltitude(e > 0.0 ? -10.0 * e : 0.0, e > 0.0 ? -e : 0.0);
        double a = System.Math.Min(System.Math.Abs(roll), 1.0);
        pull += 0.23 * a;
        double want = pilot.skillLevel + 1.0;
        if (e <= 0.0 && State.LoadFactor < want)
            pull += a * (want - State.LoadFactor) * LoadPullGain;
        ApplyPull();
        if (p0 > 0.0)
            Controls.Pitch.Command -= p0;
        return true;
    }
}
