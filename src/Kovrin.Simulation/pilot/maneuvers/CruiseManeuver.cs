namespace Kovrin;

/// <summary>Wings level at the cruise speed, climbing with the terrain but never descending back.</summary>
public class CruiseManeuver : AiManeuver
{
    /// <summary>The player's aircraft on autopilot cruises at least this high above the ground, m.</summary>
    public const double AutopilotHeight = 3000.0;

    public override bool Begin()
    {
        SetupCruise();
        if (Controls.IsPlayer)
            targetAltitude = System.Math.Max(targetAltitude, GroundElevation + AutopilotHeight);
        return true;
    }

    public override bool Update()
    {
        targetAltitude = System.Math.Max(targetAltitude, Altitude);
        ControlSpeed(desiredSpeed - Speed, false);
        CommandRoll(-Roll);
        FlyToAltitude(targetAltitude - Altitude, 0.0);
        return true;
    }
}
