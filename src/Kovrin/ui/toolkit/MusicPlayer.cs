namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The game's one background-music player: the object "AudioSource_BGM", kept across scene loads, with a
/// looping source. Levels follow the stored music volume.
/// </summary>
public static class MusicPlayer
{
    public const string ObjectName = "AudioSource_BGM";

    /// <summary>Volumes at or below this are silence.</summary>
    public const float Audible = 0.01f;

    /// <summary>The music volume in force: the stored volume times the last level factor.</summary>
    public static float MusicLevel
    {
        get => GameSession.Current.Get<RunState>().MusicLevel;
        set => GameSession.Current.Get<RunState>().MusicLevel = value;
    }

    /// <summary>Starts the named track at the stored volume, unless it is already the player's clip.</summary>
    public static void PlayTrack(string name)
    {
        if (SettingsStore.MusicVolume <= Audible || Source() is not { } source)
        {
            return;
        }

        var clip = UiEngine.LoadClip(name);
        if (clip is null || source.Clip == clip)
        {
            return;
        }

        source.Clip = clip;
        source.Loop = true;
        source.Volume = SettingsStore.MusicVolume;
        source.Play();
    }

    /// <summary>1 restores full music, 0 silences it; an audible level creates the player when missing.</summary>
    public static void SetVolume(float factor)
    {
        MusicLevel = SettingsStore.MusicVolume * factor;
        if (UiEngine.Find(ObjectName) is null && MusicLevel > Audible)
        {
            CreateSource();
        }

        if (Source() is not { } source)
        {
            return;
        }

        if (MusicLevel > Audible)
        {
            source.Volume = MusicLevel;
            if (source.Clip is not null && !source.IsPlaying)
            {
                source.Play();
            }
        }
        else
        {
            source.Volume = 0;
            if (source.IsPlaying)
            {
                source.Stop();
            }
        }
    }

    public static void CreateSource()
    {
        MusicLevel = SettingsStore.MusicVolume;
        if (MusicLevel <= Audible || UiEngine.Find(ObjectName) is not null || UiEngine.Spawn(ObjectName) is not { } o)
        {
            return;
        }

        o.SetParent(null);
        o.KeepAcrossLoads = true;
        if (o.GetComponent<AudioSource>() is { } source)
        {
            source.Loop = true;
            source.PlayOnAwake = false;
            source.Volume = 0;
        }
    }

    public static void Stop()
    {
        if (Source() is not { } source)
        {
            return;
        }

        if (source.IsPlaying)
        {
            source.Stop();
        }

        source.Loop = false;
        source.Volume = 0;
        source.Clip = null;
    }

    public static void DestroySource()
    {
        if (UiEngine.Find(ObjectName) is { } o)
        {
            UiEngine.Engine?.CurrentScene?.Destroy(o);
        }

        MusicLevel = 0;
    }

    /// <summary>The player's source, or null when the object or its source is missing.</summary>
    public static AudioSource? Source() => UiEngine.Find(ObjectName)?.GetComponent<AudioSource>();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal float MusicLevel;
    }
}

/// <summary>Named sound objects played once and kept, so they can be removed together.</summary>
public static class OneShotSound
{
    public static List<SceneObject>? Spawned
    {
        get => GameSession.Current.Get<RunState>().Spawned;
        set => GameSession.Current.Get<RunState>().Spawned = value;
    }

    public static bool HasSounds
    {
        get => GameSession.Current.Get<RunState>().HasSounds;
        set => GameSession.Current.Get<RunState>().HasSounds = value;
    }

    /// <summary>Nothing at a sound-effects volume of 0.</summary>
    public static void Play(string name)
    {
        Spawned ??= new List<SceneObject>();
        if (SettingsStore.SoundVolume <= 0 || UiEngine.Spawn(name) is not { } o)
        {
            return;
        }

        if (o.GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        source.Volume = SettingsStore.SoundVolume;
        source.Play();
        Spawned.Add(o);
        HasSounds = true;
    }

    public static void ReleaseAll()
    {
        if (Spawned is not null)
        {
            foreach (var o in Spawned)
            {
                o.Scene?.Destroy(o);
            }

            Spawned.Clear();
        }

        HasSounds = false;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal List<SceneObject>? Spawned;
        internal bool HasSounds;
    }
}
