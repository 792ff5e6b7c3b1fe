namespace Kovrin;

/// <summary>The player's view of every unit and the player's target choice; this form marks nothing.</summary>
public class PlayerTargeting
{
    public readonly AircraftObject player;

    public PlayerTargeting(AircraftObject player)
    {
        this.player = player;
    }

    /// <summary>After each frame of a running flight.</summary>
    public void Refresh()
    {
    }

    /// <summary>After each frame while paused: the aircraft marks only.</summary>
    public void ScanAircraft()
    {
    }

    public void Release()
    {
    }
}
