using Kovrin.Engine;

namespace Kovrin;

/// <summary>The title picture over the whole virtual screen, sliding in from the left when asked.</summary>
public sealed class TitleSplash
{
    /// <summary>The slide's spring: softer than the menus' widgets.</summary>
    public static readonly ScrollMotionParams SlideParams = new(12f, 4f, 1200f, 1f, 10f);

    public TitleSplash(ITexture? texture, bool slides)
    {
        AppState.SetSlideDefaults(SlideParams.Stiffness, SlideParams.Damping, SlideParams.MaxSpeed, SlideParams.PositionTolerance, SlideParams.SpeedTolerance);
        Texture = texture;
        Slides = slides;
        if (slides)
        {
            // From one screen width off the left edge, already moving right at 480 units per second.
            Motion = new ScrollMotion(-480f, 480f, 0f, AppState.SlideDefaults);
        }
    }

    public ITexture? Texture { get; }

    /// <summary>Virtual units.</summary>
    public Rect Rect { get; } = new(0, 0, 480, 320);

    public bool Slides { get; }

    public ScrollMotion? Motion { get; }

    public void Step() => Motion?.Step(AppState.GetFrameTime());

    public bool IsDone() => Motion is null || Motion.IsSettled();

    public void Draw()
    {
        var r = GuiScale.ScaleRect(Rect);
        if (Motion is { } motion)
        {
            r = new Rect(GuiScale.ScaleX(motion.GetPosition()), r.Y, r.Width, r.Height);
        }

        UiEngine.Gui?.DrawTexture(r, Texture, ScaleMode.ScaleToFit, true, 1.5f);
    }
}
