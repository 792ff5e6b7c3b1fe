namespace Kovrin;

using Kovrin.Engine;

/// <summary>A full-screen fade of the menus: in from black over 1 s, or out to black over 0.5 s.</summary>
public sealed class ScreenFade
{
    public ScreenFade(bool fadeIn)
    {
        FadeIn = fadeIn;
        Colour = Color.Black.WithAlpha(fadeIn ? 1f : 0f);
    }

    public bool FadeIn { get; }

    /// <summary>The whole window, pixels, as it is at each draw.</summary>
    public Rect Rect => new(0, 0, LayoutMetrics.GetScreenWidth() + 1, LayoutMetrics.GetScreenHeight() + 1);

    /// <summary>0 to 1 and beyond.</summary>
    public float Elapsed { get; private set; }

    public Color Colour { get; private set; }

    /// <summary>One frame of the fade; true once it is complete.</summary>
    public bool Step()
    {
        float dt = AppState.GetFrameTime();
        if (FadeIn)
        {
            Elapsed += dt;
            Colour = Colour.WithAlpha(System.Math.Clamp(1f - Elapsed, 0f, 1f));
        }
        else
        {
            Elapsed += 2 * dt;
            Colour = Colour.WithAlpha(System.Math.Clamp(Elapsed, 0f, 1f));
        }

        return Elapsed >= 1;
    }

    public void Draw() => Cover.Draw(Rect, AppState.WhiteTexture, Colour);
}

/// <summary>
/// The cover of a quitting game: fades the screen to black and the overall sound out over 0.3 s, then reports
/// done only after more than three further drawn passes, so the last save and the banner settle first.
/// </summary>
public sealed class ExitSplash
{
    public const float FadeLength = 0.3f;
    public const float HalfWay = 0.15f;
    public const float StepCeiling = 0.1f;
    public const int PassesBeforeDone = 3;

    public ExitSplash(ITexture? texture)
    {
        Texture = texture;
    }

    public float Timer { get; private set; }
    public Color Colour { get; private set; } = Color.Black.WithAlpha(0f);
    public int DrawnFrames { get; private set; }
    /// <summary>The whole window and a pixel beyond, as it is at each draw.</summary>
    public Rect Rect => new(-1, -1, LayoutMetrics.GetScreenWidth() + 1, LayoutMetrics.GetScreenHeight() + 1);
    public ITexture? Texture { get; }

    /// <summary>One frame with the raw frame time (seconds, taken at most 0.1); true once the splash may end.</summary>
    public bool Step(float dt)
    {
        if (Timer < FadeLength)
        {
            Timer += System.Math.Clamp(float.IsNaN(dt) ? 0f : dt, 0f, StepCeiling);
            float alpha = System.Math.Clamp(Timer / FadeLength, 0f, 1f);
            Colour = Colour.WithAlpha(alpha);
            SetListenerVolume(1f - alpha);
            return false;
        }

        Colour = Colour.WithAlpha(1f);
        SetListenerVolume(0f);
        return DrawnFrames > PassesBeforeDone;
    }

    public void Draw()
    {
        Cover.Draw(Rect, Texture, Colour);
        if (Timer >= FadeLength)
        {
            DrawnFrames++;
        }
    }

    public bool IsPastHalf() => Timer > HalfWay;

    public void Finish()
    {
        Timer = FadeLength;
        Colour = Colour.WithAlpha(1f);
        SetListenerVolume(0f);
    }

    private static void SetListenerVolume(float volume)
    {
        if (UiEngine.Engine is { } engine)
        {
            engine.Audio.ListenerVolume = volume;
        }
    }
}

/// <summary>A tinted texture stretched over a rect, alpha-blended, with the GUI colour restored afterwards.</summary>
internal static class Cover
{
    public static void Draw(Rect rect, ITexture? texture, Color colour)
    {
        var saved = UiEngine.GuiColor;
        UiEngine.GuiColor = colour;
        UiEngine.DrawTexture(rect, texture);
        UiEngine.GuiColor = saved;
    }
}
