namespace Kovrin;

/// <summary>The cockpit's sounds and voice warnings. This form is silent and notes the warnings asked for.</summary>
public class CockpitSounds
{
    public bool pullUpRequested;
    public bool altitudeRequested;

    /// <summary>Switches the pull-up warning on and the altitude warning off.</summary>
    public void PullUpWarning()
    {
        pullUpRequested = true;
        altitudeRequested = false;
    }

    public void AltitudeWarning() => altitudeRequested = true;
}
