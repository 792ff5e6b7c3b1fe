namespace Kovrin;

/// <summary>Too slow: wings level, nose 10° down and full speed until the speed has come back.</summary>
public class RegainSpeedManeuver : AiManeuver
{
    /// <summary>Pitch held while regaining speed, rad.</summary>
    public double nosePitch;

    public override bool Begin()
    {
        SetupCruise();
        nosePitch = -10.0 * Deg;
        desiredSpeed = Definition.MaxIndicatedSpeed;
        return true;
    }

    public override bool Update()
    {
        if (pilot.HasRecoveredSpeed())
            return false;
        CommandRoll(-Roll);
        double pitch = Pitch;
        double d = nosePitch - pitch;
        if (pitch > nosePitch)
            d *= 10.0;
        CommandPitch(d);
        ControlSpeed(desiredSpeed - Speed, false);
        pull = 0.0;
        return true;
    }
}
