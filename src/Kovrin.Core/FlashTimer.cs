namespace Kovrin;

/// <summary>
/// On/off blinking of HUD warnings and markers: the phase flips each time more than
/// <see cref="rate"/> seconds have gathered, at most once per update, the excess carried over.
/// Single precision, as the HUD's phase lengths are given.
/// </summary>
public class FlashTimer
{
    /// <summary>Seconds per phase.</summary>
    public float rate;

    /// <summary>Seconds gathered in the current phase.</summary>
    public float time;

    /// <summary>The current phase.</summary>
    public bool flash;

    public FlashTimer(float Rate)
    {
        rate = Rate;
        time = 0f;
        flash = false;
    }

    public void Update(float DeltaT)
    {
        time += DeltaT;
        if (time > rate)
        {
            flash = !flash;
            time -= rate;
        }
    }

    public bool IsFlashing() => flash;
}
