namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A sound player on a scene object. Playback state (playing, paused, position) is kept here and advanced
/// once per frame by the engine, so it behaves the same with or without an audio device; the platform
/// only makes the state heard.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;

    public ISoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = System.Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed factor; 1 is the clip's own pitch.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Starts playing when its object enters a scene.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0 heard the same everywhere (the cockpit, the menus); 1 positioned in the world, fading with distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How strongly the source's velocity shifts its pitch; 0 turns the effect off.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>The source's velocity in the scene frame (units per second), set by the game each physics step.</summary>
    public Vector3 Velocity { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Playback position in seconds.</summary>
    public float Time { get; set; }

    /// <summary>Grows at each <see cref="Play"/>, so the platform can tell a restart from a source that kept playing.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        IsPlaying = true;
        IsPaused = false;
        Time = 0;
        PlayCount++;
        Record(AudioEventKind.Play, Clip, Volume);
    }

    public void Stop()
    {
        if (IsPlaying || IsPaused)
        {
            Record(AudioEventKind.Stop, Clip, Volume);
        }

        IsPlaying = false;
        IsPaused = false;
        Time = 0;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
            Record(AudioEventKind.Pause, Clip, Volume);
        }
    }

    public void UnPause()
    {
        if (IsPaused)
        {
            IsPaused = false;
            IsPlaying = true;
            Record(AudioEventKind.Resume, Clip, Volume);
        }
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(ISoundClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsAttached || Owner.Scene is not { } scene)
        {
            return;
        }

        scene.Audio.StartOneShot(this, clip, Volume * System.Math.Clamp(volumeScale, 0f, 1f));
    }

    /// <summary>Whether the source is heard now: playing, not muted, enabled and its object active.</summary>
    public bool Audible => IsPlaying && !Mute && Enabled && !IsDestroyed && IsAttached && Owner.ActiveInHierarchy;

    internal void Advance(float dt)
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Time += dt * System.Math.Max(0f, Pitch);
        if (Time < Clip.Length)
        {
            return;
        }

        if (Loop && Clip.Length > 0)
        {
            Time %= Clip.Length;
        }
        else
        {
            IsPlaying = false;
            Time = 0;
        }
    }

    internal void OnEnteredScene()
    {
        if (PlayOnAwake && !IsPlaying)
        {
            Play();
        }
    }

    protected internal override Component Clone()
    {
        var copy = (AudioSource)base.Clone();
        copy.IsPlaying = false;
        copy.IsPaused = false;
        copy.Time = 0;
        copy.PlayCount = 0;
        return copy;
    }

    protected internal override void OnDestroyed()
    {
        IsPlaying = false;
        IsPaused = false;
    }

    private void Record(AudioEventKind kind, ISoundClip? clip, float atVolume)
    {
        if (IsAttached && Owner.Scene is { } scene)
        {
            scene.Audio.Record(new AudioEvent(kind, Owner.Name, clip?.Name, atVolume));
        }
    }
}
