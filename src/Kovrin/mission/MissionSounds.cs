namespace Kovrin;

/// <summary>The cockpit's engine, tone and warning sounds. This form is silent.</summary>
public class CockpitSounds
{
    public AircraftObject? aircraft;
    public object? toneButton;

    public void AttachAircraft(AircraftObject aircraft) => this.aircraft = aircraft;

    public void SetToneButton(object? button) => toneButton = button;

    public void Update()
    {
    }

    /// <summary>A cockpit effect sound by key, looping or once, at a factor on the sound volume; silent in this form.</summary>
    public void PlayEffect(string key, bool oneShot, float volumeFactor)
    {
    }

    /// <summary>The caution tone, once per hit; silent in this form.</summary>
    public void CautionOnce()
    {
    }

    public void Release() => aircraft = null;

    /// <summary>The collision warning asked for the pull-up voice this frame (which also silences the altitude voice).</summary>
    public bool pullUpRequested;

    /// <summary>The collision warning asked for the altitude voice this frame.</summary>
    public bool altitudeRequested;

    /// <summary>Switches the pull-up warning on and the altitude warning off.</summary>
    public void PullUpWarning()
    {
        pullUpRequested = true;
        altitudeRequested = false;
    }

    public void AltitudeWarning() => altitudeRequested = true;

    /// <summary>The missile button asked for the lock-on voice (a radar missile's lock just completed).</summary>
    public bool lockOnRequested;

    public void LockOnWarning() => lockOnRequested = true;

    /// <summary>Keys whose one-shot source was started, in call order; a key already sounding is not started again.</summary>
    public readonly List<string> startedOnce = new();

    /// <summary>Keys of sources sounding now.</summary>
    public readonly HashSet<string> sounding = new(StringComparer.Ordinal);

    /// <summary>A cockpit source by key, once from its start at the volume; silent in this form.</summary>
    public void PlayOnce(string key, float volume)
    {
        if (sounding.Add(key))
        {
            startedOnce.Add(key);
        }
    }

    public void StopSource(string key) => sounding.Remove(key);

    /// <summary>Radar-warning tone mode: 0 off, 1 track tone, 2 missile-lock tone.</summary>
    public int radarWarningMode;

    public float radarWarningVolume;

    /// <summary>Seconds between beeps as last given (the track tone beeps at half of it).</summary>
    public float radarWarningPeriod;

    /// <summary>The radar scope's warning tone, after each frame: level (volume), missile lock, beep interval in seconds.</summary>
    public void SetRadarWarning(float volume, bool locked, float period)
    {
        radarWarningVolume = volume;
        radarWarningPeriod = period;
        radarWarningMode = volume <= 0f ? 0 : locked ? 2 : 1;
    }
}

/// <summary>Plays the mission's radio calls one after another. This form takes each call and says nothing.</summary>
public class RadioSpeech
{
    public RadioCallQueue? queue;

    public RadioSpeech(RadioCallQueue queue)
    {
        this.queue = queue;
    }

    /// <summary>Each frame: the next call is taken as if spoken at once (none while paused).</summary>
    public void Update()
    {
        if (queue != null && !FlightSession.paused)
            queue.TakeNext();
    }

    public void StopSpeech()
    {
    }

    public void Release() => queue = null;
}

/// <summary>The shared sound clips of the world's objects. This form holds none.</summary>
public class WorldSounds
{
    public void Release()
    {
    }
}
