namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// One star of the debriefing's five: an earned star lights after its delay with the shared star sound; a
/// star not earned stays empty and silent.
/// </summary>
public sealed class DebriefStars
{
    /// <summary>Share of the sound-effects volume the star sound plays at.</summary>
    public const float SoundVolumeShare = 0.3f;

    private Rect rect;
    private ScaleStamp placedWith;

    public DebriefStars(ITexture? litTexture, ITexture? emptyTexture, Rect virtualRect, float delay, bool earned)
    {
        VirtualRect = virtualRect;
        LitTexture = earned ? litTexture : null;
        EmptyTexture = emptyTexture;
        Delay = delay;
        Earned = earned;
    }

    /// <summary>The scene object "Menu_AudioSource_StarSound" the debriefing creates; shared by all stars.</summary>
    public static SceneObject? StarSound
    {
        get => GameSession.Current.Get<RunState>().StarSound;
        set => GameSession.Current.Get<RunState>().StarSound = value;
    }

    /// <summary>Virtual units.</summary>
    public Rect VirtualRect { get; }

    /// <summary>Pixels, scaled again from <see cref="VirtualRect"/> whenever the window's scale changed.</summary>
    public Rect Rect
    {
        get
        {
            if (!placedWith.IsCurrent)
            {
                rect = GuiScale.ScaleRect(VirtualRect);
                placedWith = ScaleStamp.Current;
            }

            return rect;
        }
    }

    public ITexture? LitTexture { get; }
    public ITexture? EmptyTexture { get; }
    public bool Earned { get; }

    /// <summary>Seconds since the star began waiting.</summary>
    public float Clock { get; private set; }

    /// <summary>Seconds before the star lights.</summary>
    public float Delay { get; private set; }

    public bool SoundPlayed { get; private set; }

    /// <summary>The star shows its lit texture.</summary>
    public bool IsLit => LitTexture is not null && Clock > Delay;

    public void Update(float dt)
    {
        if (!Earned)
        {
            return;
        }

        if (Clock <= Delay)
        {
            Clock += dt;
            return;
        }

        if (SoundPlayed)
        {
            return;
        }

        SoundPlayed = true;
        if (StarSound?.GetComponent<AudioSource>() is { } source)
        {
            source.Time = 0f;
            source.Volume = SoundVolumeShare * SettingsStore.SoundVolume;
            source.Play();
        }
    }

    /// <summary>Lit at once and silent.</summary>
    public void Finish()
    {
        Delay = 0f;
        SoundPlayed = true;
    }

    public void Draw() => UiEngine.DrawTexture(Rect, IsLit ? LitTexture : EmptyTexture, ScaleMode.ScaleToFit);

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal SceneObject? StarSound;
    }
}
