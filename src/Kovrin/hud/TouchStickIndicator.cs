using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The ring and knob of the floating touch stick: the ring grows in where the finger lands and shrinks away
/// in 0.2 s where it left; a fade-in once started completes even if the finger lifts. Pixels, origin top-left.
/// </summary>
public sealed class TouchStickIndicator
{
    /// <summary>Share of the fade per second.</summary>
    private const float FadeRate = 5f;

    public readonly TouchStick? stick;
    public readonly ITexture? ringTexture;
    public readonly ITexture? knobTexture;
    public Rect ringRect;
    public Vector2 centre;
    public float fade;
    public float ringRadius;
    public bool knobShown;
    public Rect knobRect;
    public float knobSize;
    public bool fadingIn;

    /// <summary>The scale the sizes and the centre were taken at.</summary>
    private ScaleStamp scale;

    public TouchStickIndicator(TouchStick? stick)
    {
        this.stick = stick;
        var resources = EngineHost.CurrentOrNull?.Resources;
        ringTexture = resources?.LoadTexture("vc1");
        knobTexture = resources?.LoadTexture("vc2");
        Scale();
    }

    /// <summary>
    /// The window's size changed: the ring and knob take the new scale, and a ring still fading where the finger
    /// left it stays at that place of the screen.
    /// </summary>
    public void Relayout()
    {
        centre = TouchRules.Rescaled(centre, scale);
        Scale();
    }

    private void Scale()
    {
        ringRadius = GuiScale.ScaleY(stick?.radius ?? 48f);
        knobSize = GuiScale.ScaleY(16f);
        scale = ScaleStamp.Current;
    }

    public void Update() => Update(AppState.GetFrameTime());

    public void Update(float dt)
    {
        if (stick is null)
        {
            return;
        }

        if (!stick.idle || fadingIn)
        {
            if (fade < 1f)
            {
                fadingIn = true;
                fade = System.Math.Min(1f, fade + FadeRate * dt);
                if (fade >= 1f)
                {
                    fadingIn = false;
                }
            }

            centre = stick.centre;
            knobShown = true;
        }
        else
        {
            fade = System.Math.Max(0f, fade - FadeRate * dt);
            knobShown = false;
        }

        if (fade > 0f)
        {
            float r = fade * ringRadius;
            ringRect = new Rect(centre.X - r, centre.Y - r, 2f * r, 2f * r);
            if (knobShown)
            {
                knobRect = new Rect(
                    centre.X + stick.deflectionX * ringRadius - knobSize / 2f,
                    centre.Y + stick.deflectionY * ringRadius - knobSize / 2f,
                    knobSize,
                    knobSize);
            }
        }
    }

    public void Draw()
    {
        if (stick is null || fade <= 0f || EngineHost.CurrentOrNull is not { } engine)
        {
            return;
        }

        var gui = engine.Gui;
        var saved = gui.Color;
        gui.Color = FlightHud.Shared.green.WithAlpha(fade);
        gui.DrawTexture(ringRect, ringTexture);
        if (knobShown)
        {
            gui.DrawTexture(knobRect, knobTexture);
        }

        gui.Color = saved;
    }

    public void Reset()
    {
        stick?.Reset();
        fade = 0f;
        fadingIn = false;
        knobShown = false;
    }
}
