/*
 * Plays the player's cockpit audio through a few long-lived sources, each cloned from one template
 * and found again by key. The constructor loads the clips, then clones the sources, then builds
 * the spoken warnings; AttachAircraft must follow before the flight-driven sounds work. Update,
 * run once per frame, turns the flight state into loop levels and starts beeps and speech, while
 * SetRadarWarning and the warning methods only store what it will act on. PlayEffect, PlayOnce,
 * PlayLoop and the level setters reach the sources directly. Release destroys the cloned sources
 * and ends the object's use.
 */
using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The player's cockpit sounds: breathing and stall buffet loops driven by the flight state, the seeker
/// tone, the radar-warning tones, one-shot effects and six spoken warnings. Every volume is scaled by
/// the stored sound volume; while the session is paused the loops and the tone fall silent.
/// </summary>
public class CockpitSounds
{
    public const string TemplateName = "AudioSource_Cockpit";

    /// <summary>Key and clip resource of every cockpit clip, in load order.</summary>
    public static readonly (string Key, string Resource)[] ClipTable =
    {
        ("csAB", "AirBrakes"), ("csOH", "ObjectHit"), ("csDC", "Decoy"), ("csBR", "Breathing"), ("csST", "StallSound"),
        ("csMT", "IRgrowl"), ("csML", "IRgrowlLock"), ("csRT", "RWRTrackSound"), ("csRL", "RWRLockSound"),
        ("cvAp", "sf_alpha"), ("cvAL", "sf_altitude"), ("cvLO", "sf_lock_on"), ("cvOV", "sf_over_g"),
        ("cvPU", "sf_pull_up"), ("cvCt", "sf_caution"),
    };

    /// <summary>Keys that get a source of their own, in creation order.</summary>
    public static readonly string[] SourceKeys = ["csAB", "csOH", "csBR", "csST", "csMT", "csRT", "cvAp"];

    private const double FeetPerMetre = 3.280839895013123;

    public ItemList? clips = new();
    public ItemList? sources = new();
    public AudioSource? effectSource;
    private SceneObject? template;
    public AircraftObject? aircraftObject;
    public FlightState? flightState;
    public AircraftDefinition? definition;
    public WeaponButton? toneButton;
    public AudioSource? breathingSource;
    public AudioSource? stallSource;
    public AudioSource? toneSource;
    public AudioSource? radarWarningSource;
    public AudioSource? voiceSource;
    public ISoundClip? growlClip;
    public ISoundClip? growlLockClip;
    public ISoundClip? trackClip;
    public ISoundClip? lockClip;
    /// <summary>0 off, 1 tracked, 2 locked.</summary>
    public int radarWarningMode;
    /// <summary>
    /// Seconds counted towards the next radar beep; switching the tones off leaves the count
    /// standing.
    /// </summary>
    public float radarWarningElapsed;
    public float radarWarningPeriod;
    public float radarWarningVolume;
    public VoiceWarning? alphaWarning;
    public VoiceWarning? altitudeWarning;
    public VoiceWarning? lockOnWarning;
    /// <summary>Evaluated with the others; nothing switches it on yet.</summary>
    public VoiceWarning? overGWarning;
    public VoiceWarning? pullUpWarning;
    public VoiceWarning? cautionWarning;
    public List<VoiceWarning>? warnings;
    public bool cautionGiven;
    public bool lowAltitudeLatched;

    public CockpitSounds()
    {
        template = EngineHost.CurrentOrNull?.Resources.LoadTemplate(TemplateName);
        foreach (var (key, resource) in ClipTable)
            clips!.Add(new SoundClipItem(key, resource));
        // The clips must already be in their list, because ClipOf searches it. A missing template
        // or clip leaves the key without a source; its field below then stays null and the playing
        // methods skip it.
        foreach (string key in SourceKeys)
        {
            var clip = ClipOf(key);
            if (template == null || clip == null)
                continue;
            var source = SoundSources.Clone(template);
            if (source == null)
                continue;
            // Set before Play, so the clip started here is not heard.
            source.Volume = 0f;
            source.Clip = clip;
            source.Loop = false;
            source.Play();
            sources!.Add(new AudioSourceItem(key, source));
        }
        // The starting clip does not bind a source: csRT's source carries both radar tones, cvAp's
        // speaks every warning, and csOH's plays whatever PlayEffect is given.
        effectSource = SourceOf("csOH");
        breathingSource = SourceOf("csBR");
        stallSource = SourceOf("csST");
        toneSource = SourceOf("csMT");
        radarWarningSource = SourceOf("csRT");
        voiceSource = SourceOf("cvAp");
        growlClip = ClipOf("csMT");
        growlLockClip = ClipOf("csML");
        trackClip = ClipOf("csRT");
        lockClip = ClipOf("csRL");

        alphaWarning = new VoiceWarning(ClipOf("cvAp"), 2, 1.0, false);
        altitudeWarning = new VoiceWarning(ClipOf("cvAL"), 2, 1.1, false);
        lockOnWarning = new VoiceWarning(ClipOf("cvLO"), 1, 1.0, false);
        overGWarning = new VoiceWarning(ClipOf("cvOV"), 2, 1.0, false);
        pullUpWarning = new VoiceWarning(ClipOf("cvPU"), 2, 1.0, true);
        cautionWarning = new VoiceWarning(ClipOf("cvCt"), 2, 1.0, false);
        warnings = [alphaWarning, altitudeWarning, lockOnWarning, overGWarning, pullUpWarning, cautionWarning];

        radarWarningMode = 0;
        radarWarningElapsed = 0f;
        radarWarningPeriod = 0f;
        radarWarningVolume = 0f;
        template = null;
    }

    private static float Volume => SettingsStore.SoundVolume;

    private static bool Paused => FlightSession.paused;

    private static double FrameTime => EngineHost.CurrentOrNull?.Time.FrameTime ?? 0.0;

    public ISoundClip? ClipOf(string key) => (clips?.Find(key) as SoundClipItem)?.clip;

    public AudioSource? SourceOf(string key) => (sources?.Find(key) as AudioSourceItem)?.source;

    /// <summary>
    /// The flight state may still be null here, as Update asks the aircraft for it again. The
    /// definition is not fetched again, so the aircraft needs it before this call.
    /// </summary>
    public void AttachAircraft(AircraftObject aircraft)
    {
        aircraftObject = aircraft;
        flightState = aircraft.flightState;
        definition = aircraft.definition;
    }

    public void SetToneButton(WeaponButton? button) => toneButton = button;

    private bool HasVoiceWarnings => definition?.TypeFlagB ?? false;

    /// <summary>
    /// 0 without a definition, which makes SetRadarWarning ignore its caller and keeps Update from
    /// beeping.
    /// </summary>
    private int RadarWarningLevel => definition?.RatingCountA ?? 0;

    public void Update()
    {
        // Leaving here keeps the beep count and the warnings' timing from advancing during a
        // pause. The tone is stopped rather than paused; a later ApplyTone call starts it again.
        if (Paused)
        {
            ApplyLoopLevel(breathingSource, 0f);
            ApplyLoopLevel(stallSource, 0f);
            toneSource?.Stop();
            return;
        }
        var state = flightState ?? aircraftObject?.flightState;
        if (state == null)
            return;
        flightState = state;
        double load = state.LoadFactor;
        ApplyLoopLevel(breathingSource, (float)Misc.RampStep(4.0, 7.0, load));

        double stallAngle = definition?.MaxAngleOfAttack ?? 0.0;
        // The ramp spans half to nine tenths of the limit: for a limit of 20 it runs from 10 to
        // 18, so the buffet is full before the limit is reached. Without a positive limit the
        // angle adds no buffet.
        double a = stallAngle > 0.0 ? Misc.RampStep(0.5 * stallAngle, 0.9 * stallAngle, state.AngleOfAttack) : 0.0;
        double vs = definition?.StallSpeed ?? 0.0;
        double v = state.IndicatedSpeed;
        bool vtol = definition?.IsVtol ?? false;
        double stall = a;
        // Low speed is a second cause of buffet, and the stronger of the two wins. With a stall
        // speed of 60 the band is 60 to 66; a load of 0.5 caps this part at 0.5. VTOL aircraft,
        // which can fly this slowly, are left out.
        if (v < 1.1 * vs && !vtol && load > 0.0)
            stall = System.Math.Max(a, (1.0 - Misc.RampStep(vs, 1.1 * vs, v)) * System.Math.Min(1.0, load));
        ApplyLoopLevel(stallSource, (float)stall);

        if (toneButton != null)
        {
            // While a button is set it drives the tone on each update, overriding SetTone. Once it
            // is no longer selectable it is dropped, and only a new SetToneButton call brings it
            // back.
            if (toneButton.IsSelectable())
            {
                float level = toneButton.GetSeekerToneLevel();
                ApplyTone(level >= 0.99f ? growlLockClip : growlClip, level);
            }
            else
            {
                toneSource?.Stop();
                toneButton = null;
            }
        }

        double dt = FrameTime;
        if (RadarWarningLevel > 0 && radarWarningMode > 0 && radarWarningVolume > 0f)
        {
            radarWarningElapsed += (float)dt;
            if (radarWarningElapsed >= radarWarningPeriod)
            {
                // Subtracting the period instead of zeroing the count keeps the rhythm even: with
                // a period of 0.5 s, a count of 0.52 leaves 0.02 towards the next beep.
                radarWarningElapsed -= radarWarningPeriod;
                PlayFromStart(radarWarningSource, radarWarningMode == 1 ? trackClip : lockClip, radarWarningVolume * Volume);
            }
        }

        if (!HasVoiceWarnings || warnings == null)
            return;

        if (v < 1.3 * vs && alphaWarning != null)
        {
            // On and off have different limits, so the warning does not flicker: it goes on at
            // practically full buffet and is switched off here only when the angle or the load is
            // down to zero. In between it keeps its state.
            if (stall >= 0.999 && !(vtol && v < 1.1 * vs))
                alphaWarning.Set(true);
            else if (state.AngleOfAttack <= 0.0 || load <= 0.0)
                alphaWarning.Set(false);
        }

        // An active pull-up warning takes precedence; at 100 ft or lower the altitude warning
        // would otherwise be set again right after PullUpWarning switched it off.
        if (altitudeWarning != null && pullUpWarning is not { active: true })
        {
            double feet = state.HeightAboveGround * FeetPerMetre;
            // Sinking to 480 ft sets the warning once and latches it; at 300 ft nothing more
            // happens; from 100 ft down it is set on every update, latch or not. Only 500 ft or
            // more releases the latch.
            if (feet >= 500.0)
            {
                altitudeWarning.Set(false);
                lowAltitudeLatched = false;
            }
            else if (feet <= 100.0 || !lowAltitudeLatched)
            {
                altitudeWarning.Set(true);
                lowAltitudeLatched = true;
            }
        }

        bool busy = voiceSource?.IsPlaying ?? false;
        foreach (var warning in warnings)
        {
            // Each warning is asked even while the voice is busy, because the call also hands it
            // the frame time.
            if (warning.ShouldSpeak(busy, dt))
                PlayFromStart(voiceSource, warning.clip, Volume);
        }
    }

    /// <summary>A cockpit effect: one-shot over whatever the effect source plays, or as its clip when it is idle.</summary>
    public void PlayEffect(string key, bool oneShot, float volumeFactor)
    {
        var clip = ClipOf(key);
        if (effectSource == null || clip == null)
            return;
        if (oneShot)
        {
            // The source may stand at 0 from the constructor or at an earlier effect's level; 1
            // leaves the loudness to the factor passed with the clip.
            effectSource.Volume = 1f;
            effectSource.PlayOneShot(clip, volumeFactor * Volume);
        }
        else if (!effectSource.IsPlaying)
        {
            // Reached only when the source is idle: a request during another effect is dropped,
            // not queued.
            effectSource.Clip = clip;
            effectSource.Loop = false;
            effectSource.Volume = volumeFactor * Volume;
            effectSource.Play();
        }
    }

    /// <summary>The key's source once from its start at the volume; a source already playing goes on.</summary>
    public virtual void PlayOnce(string key, float volume) => Start(SourceOf(key), false, volume);

    /// <summary>The key's source looping; started from its start when idle.</summary>
    public void PlayLoop(string key, float volume) => Start(SourceOf(key), true, volume);

    public virtual void StopSource(string key)
    {
        var source = SourceOf(key);
        if (source is { IsPlaying: true })
        {
            source.Volume = 0f;
            source.Stop();
        }
    }

    public void SetLoopLevel(string key, float level) => ApplyLoopLevel(SourceOf(key), level);

    /// <summary>The seeker tone at a level; from 0.99 the locked clip.</summary>
    public void SetTone(float level) => ApplyTone(level >= 0.99f ? growlLockClip : growlClip, level);

    /// <summary>The radar scope's warning tones: volume (0 switches them off), missile lock, beep period in seconds.</summary>
    public void SetRadarWarning(float volume, bool locked, float period)
    {
        if (RadarWarningLevel == 0)
            return;
        if (volume <= 0f)
        {
            radarWarningMode = 0;
        }
        else if (locked)
        {
            // A new lock beeps at once.
            if (radarWarningMode < 2)
                radarWarningElapsed = period;
            radarWarningMode = 2;
        }
        else
        {
            radarWarningMode = 1;
            // Tracking beeps twice as often as the period given: 1 s becomes a beep every 0.5 s,
            // while a lock keeps the full 1 s.
            period *= 0.5f;
        }
        radarWarningPeriod = period;
        radarWarningVolume = volume;
    }

    /// <summary>The pull-up warning on, the altitude warning off.</summary>
    public void PullUpWarning()
    {
        if (!HasVoiceWarnings)
            return;
        pullUpWarning?.Set(true);
        altitudeWarning?.Set(false);
    }

    /// <summary>
    /// Sets the warning at any height and leaves the latch alone, so at 500 ft or more the next
    /// unpaused Update switches it off again, unless a pull-up warning is active.
    /// </summary>
    public void AltitudeWarning()
    {
        if (HasVoiceWarnings)
            altitudeWarning?.Set(true);
    }

    /// <summary>The lock-on warning, unless its cycle already runs.</summary>
    public virtual void LockOnWarning()
    {
        if (HasVoiceWarnings && lockOnWarning is { active: false })
            lockOnWarning.Set(true);
    }

    /// <summary>The caution warning, the first time only in a flight.</summary>
    public void CautionOnce()
    {
        if (!HasVoiceWarnings || cautionGiven)
            return;
        // Not cleared anywhere in this class, so a second caution takes a new object.
        cautionGiven = true;
        cautionWarning?.Set(true);
    }

    /// <summary>
    /// Without a flight state or aircraft Update then returns early. The effect source and both
    /// lists stay, so PlayEffect and the keyed methods go on working until Release.
    /// </summary>
    public void ClearRefs()
    {
        alphaWarning = altitudeWarning = lockOnWarning = overGWarning = pullUpWarning = cautionWarning = null;
        warnings = null;
        aircraftObject = null;
        flightState = null;
        definition = null;
        toneButton = null;
        breathingSource = stallSource = toneSource = radarWarningSource = voiceSource = null;
        growlClip = growlLockClip = trackClip = lockClip = null;
    }

    public void Release()
    {
        // The fields let go first, so none still points at a source when it is destroyed; the list
        // is cleared last because the loop reads it.
        ClearRefs();
        effectSource = null;
        if (sources?.l != null)
        {
            foreach (var item in sources.l)
                SoundSources.Destroy((item as AudioSourceItem)?.source);
        }
        sources?.Clear();
        clips?.Clear();
    }

    private static void Start(AudioSource? source, bool loop, float volume)
    {
        if (source == null)
            return;
        source.Loop = loop;
        source.Volume = volume * Volume;
        if (!source.IsPlaying)
            source.Play();
    }

    private static void PlayFromStart(AudioSource? source, ISoundClip? clip, float volume)
    {
        if (source == null || clip == null)
            return;
        // Cuts off whatever the source still plays, so a new beep or phrase begins at its start.
        source.Stop();
        source.Clip = clip;
        source.Loop = false;
        source.Volume = volume;
        source.Play();
    }

    /// <summary>Above 0 a loop plays at the level (an idle one starts silent); at 0 or while paused it is paused.</summary>
    private static void ApplyLoopLevel(AudioSource? source, float level)
    {
        if (source == null)
            return;
        if (Paused)
            level = 0f;
        if (level > 0f)
        {
            if (source.IsPlaying)
            {
                source.Volume = level * Volume;
            }
            else
            {
                // This call only starts the loop; the level arrives with the next one. Callers
                // therefore have to repeat the level on each update, as a single call would leave
                // the loop silent.
                source.Loop = true;
                source.Volume = 0f;
                source.Play();
            }
        }
        else if (source.IsPlaying)
        {
            source.Volume = 0f;
            source.Pause();
        }
    }

    private void ApplyTone(ISoundClip? clip, float level)
    {
        var source = toneSource;
        if (source == null)
            return;
        // A missing clip counts as level 0, so the source falls silent instead of going on with
        // the other tone.
        if (Paused || clip == null)
            level = 0f;
        // The source's own clip tells which tone is running. A level rising from 0.98 to 0.99
        // brings in the lock clip and swaps here; at level 0 the old clip stays in place.
        if (level > 0f && !ReferenceEquals(source.Clip, clip))
        {
            // The other clip starts silent; the level follows on the next update.
            source.Volume = 0f;
            source.Stop();
            source.Clip = clip;
            source.Loop = true;
            source.Play();
            return;
        }
        ApplyLoopLevel(source, level);
    }
}
