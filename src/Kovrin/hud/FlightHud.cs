namespace Kovrin;

/// <summary>
/// The heads-up display of a flight. This form only keeps the player's aircraft and whether it is
/// shown; its widgets, read-outs and weapon buttons come with the HUD's own issue.
/// </summary>
public class FlightHud
{
    public AircraftObject? playerAircraft;

    /// <summary>Slid out while the paused player turns the camera.</summary>
    public bool pauseHidden;

    /// <summary>Slid out for good at the mission end or the player's loss.</summary>
    public bool hiddenForEnd;

    public bool shutDown;

    public void SetPlayerAircraft(AircraftObject aircraft) => playerAircraft = aircraft;

    /// <summary>The missile button whose lock tone the cockpit plays; none in this form.</summary>
    public object? GetSeekerButton() => null;

    public void Update()
    {
    }

    public void FixedStep()
    {
    }

    public void LateStep()
    {
    }

    public void Draw()
    {
    }

    /// <summary>An aircraft left the mission: links to it are dropped (none in this form).</summary>
    public void OnAircraftRemoved(AircraftObject aircraft)
    {
    }

    /// <summary>A ground object left the mission: links to it are dropped (none in this form).</summary>
    public void OnGroundObjectRemoved(GroundObject ground)
    {
    }

    public void SetPauseHidden(bool hidden) => pauseHidden = hidden;

    public void HideForMissionEnd() => hiddenForEnd = true;

    public void Shutdown() => shutDown = true;
}
