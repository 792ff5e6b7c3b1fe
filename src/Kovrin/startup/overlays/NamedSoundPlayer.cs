/*
 * Finds a scene object by name and, depending on the constructor's flags, starts its sound,
 * silences it or destroys it. Ready tells that an audio source was found and not released; Play
 * and Release do nothing harmful when the object is missing.
 */
using Kovrin.Engine;

namespace Kovrin;

/// <summary>Plays the sound of a named scene object once and keeps it playing across the next scene load.</summary>
public sealed class NamedSoundPlayer
{
    /// <summary>The start-up's fly-by sound, which plays on into the menus.</summary>
    public const string FlybyObjectName = "flyby";

    public NamedSoundPlayer(string soundObjectName, bool play, bool destroyIfIdle)
    {
        SoundObject = UiEngine.Find(soundObjectName);
        if (SoundObject is null)
        {
            return;
        }

        // With the volume at zero the object is destroyed even when play is asked for.
        if (SettingsStore.SoundVolume <= 0f)
        {
            Release();
            return;
        }

        Source = SoundObject.GetComponent<AudioSource>();
        if (Source is not { } source)
        {
            return;
        }

        Ready = true;
        if (play)
        {
            Play();
            return;
        }

        source.Mute = true;
        source.PlayOnAwake = false;
        source.Stop();
        if (destroyIfIdle)
        {
            Release();
        }
    }

    public SceneObject? SoundObject { get; private set; }
    public AudioSource? Source { get; private set; }
    public bool Ready { get; private set; }
    public bool Playing { get; private set; }

    public void Play()
    {
        if (SoundObject is not { } o || Source is not { } source)
        {
            return;
        }

        // Detached from its parent so that it stands on its own when the scene is replaced.
        o.SetParent(null);
        o.KeepAcrossLoads = true;
        source.Volume = SettingsStore.SoundVolume;
        source.Play();
        // Stays true until Release, even after the sound has run out.
        Playing = true;
    }

    public void Release()
    {
        SoundObject?.Scene?.Destroy(SoundObject);
        SoundObject = null;
        Source = null;
        Ready = false;
        Playing = false;
    }
}
