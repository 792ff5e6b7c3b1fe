using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// One spoken cockpit warning: switched on, it is spoken at once, then again every interval until its
/// repeat count is used up; one that stays on starts a new cycle after the last repeat.
/// </summary>
public class VoiceWarning
{
    public ISoundClip? clip;
    public int repeatCount;
    /// <summary>May cut into a warning being spoken.</summary>
    public bool mayInterrupt;
    /// <summary>Its repeat cycle runs.</summary>
    public bool active;
    public int repeatsLeft;
    /// <summary>Switched on since the last update.</summary>
    public bool requested;
    public CountdownTimer? repeatTimer;

    public VoiceWarning(ISoundClip? clip, int repeatCount, double interval, bool mayInterrupt)
    {
        this.clip = clip;
        this.repeatCount = repeatCount;
        this.mayInterrupt = mayInterrupt;
        repeatTimer = new CountdownTimer(interval);
    }

    public void Set(bool on)
    {
        if (!on)
        {
            requested = false;
            repeatsLeft = 0;
        }
        else if (active)
        {
            repeatsLeft = System.Math.Max(repeatsLeft, 1);
        }
        else
        {
            requested = true;
            repeatsLeft = repeatCount;
        }
    }

    /// <summary>Whether to speak now, after <paramref name="dt"/> seconds of frame time; clears the request.</summary>
    public bool ShouldSpeak(bool sourceBusy, double dt)
    {
        bool result;
        if (repeatTimer == null)
        {
            result = requested;
        }
        else if (!active)
        {
            result = requested && (mayInterrupt || !sourceBusy);
            if (result)
            {
                active = true;
                repeatTimer.Reset();
            }
        }
        else if (repeatTimer.Advance(dt))
        {
            repeatsLeft--;
            result = true;
            if (repeatsLeft <= 0)
            {
                active = false;
                result = requested;
            }
        }
        else
        {
            result = requested;
        }
        requested = false;
        return result;
    }
}
