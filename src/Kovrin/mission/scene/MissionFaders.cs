using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// A full-screen black fade drawn with the plain texture; the rectangle reaches one pixel past
/// every screen edge so no edge line shows. Frame times above 0.1 s count as 0.1 s, so a loading
/// hitch does not skip the fade.
/// </summary>
public abstract class MissionFader
{
    public float MinDeltaT = 0.1f;
    public float FadeTime;
    public float Timer;
    public Color fade_color;
    /// <summary>Pixels, taken at construction and again when the window's size changes.</summary>
    public Rect bgRect;
    public ITexture? tex;

    protected MissionFader(ITexture? texture, float fadeTime, float alpha)
    {
        tex = texture;
        FadeTime = fadeTime;
        fade_color = new Color(0f, 0f, 0f, alpha);
        Relayout();
    }

    /// <summary>The rectangle over the whole window as it is now.</summary>
    public void Relayout()
    {
        var screen = EngineHost.CurrentOrNull?.Screen;
        float w = screen?.Width ?? 0, h = screen?.Height ?? 0;
        bgRect = new Rect(-1f, -1f, w + 1f, h + 1f);
    }

    public float Alpha => fade_color.A;

    protected void SetAlpha(float alpha) => fade_color = new Color(0f, 0f, 0f, System.Math.Clamp(alpha, 0f, 1f));

    /// <summary>Draws the fade over the screen, keeping the GUI colour as it was.</summary>
    public void Draw()
    {
        var gui = EngineHost.CurrentOrNull?.Gui;
        if (gui == null || tex == null)
            return;
        var kept = gui.Color;
        gui.Color = fade_color;
        gui.DrawTexture(bgRect, tex, ScaleMode.StretchToFill, alphaBlend: true);
        gui.Color = kept;
    }
}

/// <summary>The opening fade: from black to the picture in 0.8 s of counted time, raising the music with it.</summary>
public sealed class MissionStartFader : MissionFader
{
    public MissionStartFader(ITexture? texture)
        : base(texture, 0.8f, 1f)
    {
    }

    /// <summary>Advances by the frame time (s); true once the fade is over.</summary>
    public bool Advance(float DeltaT)
    {
        Timer += System.Math.Min(DeltaT, MinDeltaT);
        SetAlpha(1f - Timer / FadeTime);
        if (SettingsStore.MusicVolume > 0f)
            MusicPlayer.SetVolume(1f - Alpha);
        return Timer >= FadeTime;
    }
}

/// <summary>The closing fade to black: 2 s, or 0.4 s when the player leaves; the music falls with it.</summary>
public sealed class MissionEndFader : MissionFader
{
    public const float NormalFadeTime = 2f;
    public const float QuickFadeTime = 0.4f;

    public MissionEndFader(ITexture? texture)
        : base(texture, NormalFadeTime, 0f)
    {
    }

    public void SetToQuickFade() => FadeTime = QuickFadeTime;

    /// <summary>Advances by the frame time (s); true once the fade is over.</summary>
    public bool Advance(float DeltaT)
    {
        Timer += System.Math.Min(DeltaT, MinDeltaT);
        SetAlpha(Timer / FadeTime);
        if (SettingsStore.MusicVolume > 0f && !FlightSession.paused)
            MusicPlayer.SetVolume(1f - Alpha);
        return FadeTime <= Timer;
    }
}

/// <summary>The moment between the end of the fighting and the closing fade; it counts frame time uncapped.</summary>
public sealed class MissionEndFlyby
{
    public float FlybyTime = 2f;
    public float Timer;

    /// <summary>True once 2 s have been counted.</summary>
    public bool Advance(float DeltaT)
    {
        Timer += DeltaT;
        return Timer >= FlybyTime;
    }
}
