namespace Kovrin;

/// <summary>What the flight controls, the camera and the HUD reach of the mission scene driver.</summary>
public partial class FlightEngine
{
    /// <summary>The flight camera found on the scene's main camera.</summary>
    public AircraftCamera? camera;

    /// <summary>The on-screen stick.</summary>
    public TouchStick? touchStick;

    /// <summary>The heads-up display.</summary>
    public FlightHud? hud;

    /// <summary>Cockpit sounds and voice warnings; null while the sound is off.</summary>
    public CockpitSounds? cockpitSounds;

    /// <summary>The player leaves the mission (Back, or the HUD's exit button): the mission counts as left early.</summary>
    public void RequestExit()
    {
        if (mission != null)
            mission.leftArea = true;
    }
}
