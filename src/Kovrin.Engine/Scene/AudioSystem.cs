namespace Kovrin.Engine;

public enum AudioEventKind
{
    Play,
    Stop,
    Pause,
    Resume,
    OneShot,
}

/// <summary>A playback event: which object's source did what with which clip, at what volume.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, string Source, string? Clip, float Volume);

/// <summary>A clip playing once over a source, until its length has passed.</summary>
public sealed class OneShot
{
    internal OneShot(AudioSource source, ISoundClip clip, float volume, int id)
    {
        Source = source;
        Clip = clip;
        Volume = volume;
        Id = id;
    }

    public AudioSource Source { get; }
    public ISoundClip Clip { get; }
    public float Volume { get; }

    /// <summary>Unique per one-shot, so the platform starts each exactly once.</summary>
    public int Id { get; }

    public float Time { get; internal set; }
}

/// <summary>The listener and the one-shots; advances every source's playback once per frame.</summary>
public sealed class AudioSystem
{
    private readonly List<OneShot> oneShots = new();
    private float listenerVolume = 1f;
    private int nextOneShot;

    /// <summary>Master volume 0..1 applied to everything heard.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = System.Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When set (headless runs), every playback event is appended here.</summary>
    public List<AudioEvent>? Log { get; set; }

    public IReadOnlyList<OneShot> OneShots => oneShots;

    internal void Record(AudioEvent e) => Log?.Add(e);

    internal void StartOneShot(AudioSource source, ISoundClip clip, float volume)
    {
        oneShots.Add(new OneShot(source, clip, volume, ++nextOneShot));
        Record(new AudioEvent(AudioEventKind.OneShot, source.Owner.Name, clip.Name, volume));
    }

    /// <summary>Advances the scene's sources and the one-shots by the frame time.</summary>
    public void Update(Scene? scene, float dt)
    {
        if (scene is not null)
        {
            // By index: a foreach over the read-only list would box its enumerator every frame.
            var sources = scene.AudioSources;
            for (int i = 0; i < sources.Count; i++)
            {
                sources[i].Advance(dt);
            }
        }

        foreach (var shot in oneShots)
        {
            shot.Time += dt;
        }

        oneShots.RemoveAll(s => s.Time >= s.Clip.Length || s.Source.IsDestroyed);
    }

    /// <summary>Distance (scene units) within which a positioned source is heard at its full volume.</summary>
    public const float FullVolumeDistance = 20f;

    /// <summary>Distance (scene units) beyond which a positioned source is not heard.</summary>
    public const float SilentDistance = 600f;

    /// <summary>
    /// Share of a source's volume heard at a listener: 1 for a source that is not positioned; for a positioned
    /// one, full within <see cref="FullVolumeDistance"/>, then falling with the inverse of the distance, and
    /// nothing beyond <see cref="SilentDistance"/>.
    /// </summary>
    public static float GainAt(AudioSource source, System.Numerics.Vector3 listener)
    {
        float blend = System.Math.Clamp(source.SpatialBlend, 0f, 1f);
        if (blend <= 0f || !source.IsAttached)
        {
            return 1f;
        }

        float d = System.Numerics.Vector3.Distance(source.Owner.Position, listener);
        float gain = d >= SilentDistance ? 0f : FullVolumeDistance / System.Math.Max(FullVolumeDistance, d);
        return 1f - blend + blend * gain;
    }

    /// <summary>The sources of the scene, for the platform's output.</summary>
    public static IReadOnlyList<AudioSource> SourcesOf(Scene scene) => scene.AudioSources;
}

/// <summary>Makes the audio state heard; the desktop's implementation plays through the sound device, when there is one.</summary>
public interface IAudioOutput
{
    /// <summary>False when the machine has no usable audio device: the game then runs silent.</summary>
    bool Available { get; }

    void Render(AudioSystem audio, Scene? scene);
}
