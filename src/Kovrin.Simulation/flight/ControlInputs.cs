namespace Kovrin;

/// <summary>
/// The controls of one vehicle, written by the player's controls or the computer pilot and read by
/// the flight model: six smoothed channels and a few weapon and mode requests.
/// </summary>
public class ControlInputs
{
    /// <summary>The channels belong to the player's aircraft.</summary>
    public bool IsPlayer;
    /// <summary>The computer pilot flies the player's aircraft (set when the mission ends).</summary>
    public bool Autopilot;
    /// <summary>Channel 0, −1…1.</summary>
    public ControlChannel Pitch;
    /// <summary>Channel 1, −1…1.</summary>
    public ControlChannel Roll;
    /// <summary>Channel 2, −1…1.</summary>
    public ControlChannel Yaw;
    /// <summary>Channel 3, 0…1.</summary>
    public ControlChannel Throttle;
    /// <summary>Channel 4, 0…1.</summary>
    public ControlChannel SpeedBrake;
    /// <summary>Channel 5, 0…1: share of thrust given to lift on hover types.</summary>
    public ControlChannel LiftJetShare;
    /// <summary>Index of the selected weapon, copied from the flight state by the pilots.</summary>
    public int SelectedWeapon;
    /// <summary>Set by a pilot to fire the selected weapon; cleared by the aircraft object when it fires.</summary>
    public bool FireRequest;
    /// <summary>Gun trigger held.</summary>
    public bool GunTrigger;
    /// <summary>Weapon mode chosen by the pilot.</summary>
    public byte FireMode;
    /// <summary>One-shot request, consumed and cleared by the aircraft object.</summary>
    public bool EventRequest;

    /// <summary>Steps the six channels, in channel order, each over the same dt (s).</summary>
    public void Step(double dt)
    {
        Pitch.Step(dt);
        Roll.Step(dt);
        Yaw.Step(dt);
        Throttle.Step(dt);
        SpeedBrake.Step(dt);
        LiftJetShare.Step(dt);
    }
}
