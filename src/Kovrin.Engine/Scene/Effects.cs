namespace Kovrin.Engine;

/// <summary>A particle effect's playback state: playing, paused or stopped, with its time.</summary>
public sealed class ParticleEffect : Component
{
    public bool Loop { get; set; } = true;

    /// <summary>Length of one cycle in seconds.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts playing when its object enters a scene.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Drawn colour of its puffs (alpha included).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn size of one puff, scene units.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>How its puffs are drawn; smoke stays where it was left, glow and fire follow the object.</summary>
    public PuffLook Look { get; set; } = PuffLook.Glow;

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsStopped => !IsPlaying && !IsPaused;
    public float Time { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        IsPaused = false;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
    }

    /// <summary>Back to time 0, keeping the play state.</summary>
    public void Rewind() => Time = 0;

    /// <summary>Advances the effect's time while it plays; a one-cycle effect stops at its end.</summary>
    public void Advance(float dt)
    {
        if (!IsPlaying)
        {
            return;
        }

        Time += dt;
        if (!Loop && Time >= Duration)
        {
            Stop();
        }
    }

    protected internal override Component Clone()
    {
        var copy = (ParticleEffect)base.Clone();
        copy.IsPlaying = PlayOnAwake;
        copy.IsPaused = false;
        copy.Time = 0;
        return copy;
    }
}

/// <summary>A trail left behind a moving object; it emits while enabled.</summary>
public sealed class TrailEffect : Component
{
    /// <summary>How long a point of the trail lasts, seconds.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Width of a new point, scene units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Width a point spreads to by the end of its life, in new widths.</summary>
    public float Spread { get; set; } = 1f;

    /// <summary>Length back from the trail's head over which it fades out, scene units; 0 fades it by age alone.</summary>
    public float FadeLength { get; set; }

    public Color Color { get; set; } = Color.White;
}

/// <summary>A mesh drawn at its object's pose; the colour multiplies the mesh's vertex colours.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer(IMesh? mesh)
    {
        Mesh = mesh;
    }

    public IMesh? Mesh { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Unlit meshes (the sky) are drawn with their vertex colours only.</summary>
    public bool Unlit { get; set; }

    /// <summary>Ground is drawn with a fine grain over its colours, so a close view of it is not a flat fill.</summary>
    public bool GroundDetail { get; set; }
}
