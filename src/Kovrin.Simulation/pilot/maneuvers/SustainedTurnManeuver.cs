namespace Kovrin;

/// <summary>A level 45° turn at corner speed that never climbs, sinking 5 m per m/s of missing speed.</summary>
public class SustainedTurnManeuver : AiManeuver
{
    public override bool Begin()
    {
        SetupCruise();
        desiredSpeed = pilot.cornerSpeed;
        turnBank = TurnSide(45.0 * Deg);
        return true;
    }

    public override bool Update()
    {
        targetAltitude = System.Math.Min(targetAltitude, Altitude);
        double v = Speed;
        ControlSpeed(desiredSpeed - v, false);
        CommandRoll(turnBank - Roll);
        FlyToAltitude(targetAltitude - Altitude - 5.0 * System.Math.Max(0.0, desiredSpeed - v), 0.0);
        LimitPullBySpeed();
        return true;
    }
}
