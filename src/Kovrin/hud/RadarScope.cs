using Kovrin.Engine;

namespace Kovrin;

/// <summary>The radar scope in its least form: its frame slides with the HUD; blips, warning tones and the jamming label are not built yet.</summary>
public sealed class RadarScope
{
    public readonly HudButton frame;

    public RadarScope()
    {
        frame = new HudButton(null, null, 96, 96, HudAnchor.UpperCentre, new SlidePoint(240, 5));
    }

    public void SlideIn() => frame.SlideIn();

    public void SlideOut() => frame.SlideOut();

    public void Update() => frame.Update();

    public void LateStep()
    {
    }

    public void Draw()
    {
    }
}
