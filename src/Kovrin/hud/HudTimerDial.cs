using System.Globalization;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>A frame sequence drawn over a button to show reload or lock progress: frame 0 at the start, the last at the end.</summary>
public sealed class HudTimerDial
{
    public readonly int frameCount;
    public readonly HudButton? button;
    public readonly ITexture?[] frames;
    public int currentFrame;

    /// <summary>Loads the frames named base name + 0 .. frame count - 1.</summary>
    public HudTimerDial(string baseName, int frameCount, HudButton? button)
    {
        this.frameCount = System.Math.Max(0, frameCount);
        this.button = button;
        frames = new ITexture?[this.frameCount];
        var resources = EngineHost.CurrentOrNull?.Resources;
        for (int i = 0; i < this.frameCount; i++)
        {
            frames[i] = resources?.LoadTexture(baseName + i.ToString("0", CultureInfo.InvariantCulture));
        }
    }

    public int FrameFor(double elapsed, double total) => ClampFrame((frameCount - 1) * elapsed / total);

    public void DrawProgress(float fraction)
    {
        currentFrame = ClampFrame((frameCount - 1) * (double)fraction);
        DrawCurrent();
    }

    public void DrawFrame(int index)
    {
        currentFrame = ClampFrame(index);
        DrawCurrent();
    }

    public void DrawAt(Rect rect)
    {
        if (button is not null)
        {
            Draw(rect);
        }
    }

    public Rect GetRect() => button?.GetRect() ?? default;

    /// <summary>The whole part, kept within the frames; a NaN gives frame 0.</summary>
    private int ClampFrame(double x)
    {
        if (double.IsNaN(x))
        {
            return 0;
        }

        return (int)System.Math.Clamp(System.Math.Floor(x), 0, System.Math.Max(0, frameCount - 1));
    }

    private void DrawCurrent()
    {
        if (button is null)
        {
            return;
        }

        button.RefreshRect();
        Draw(button.GetRect());
    }

    private void Draw(Rect rect)
    {
        if (frameCount > 0 && frames[currentFrame] is { } texture && EngineHost.CurrentOrNull is { } engine)
        {
            engine.Gui.DrawTexture(rect, texture, ScaleMode.ScaleToFit);
        }
    }
}
