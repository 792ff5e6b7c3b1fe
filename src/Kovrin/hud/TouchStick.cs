using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The floating stick of the flight screen: a finger landing in the stick area becomes the stick, its landing
/// point the centre, and its offset (48 virtual units = full deflection) is added to the flight device's roll
/// and pitch axes. Lifted, the knob returns to the centre at one unit per second. Screen sizes are taken at
/// construction and again by <see cref="Relayout"/>; positions are pixels from the top-left unless named raw (the
/// platform's, y from the bottom).
/// </summary>
public sealed class TouchStick
{
    /// <summary>Where a new touch may start, virtual units: a 224-unit square centred on the screen.</summary>
    public static readonly Rect VirtualArea = new(128, 48, 224, 224);

    private readonly IEngine? engine;
    private float screenHeight;

    /// <summary>The scale the area, the pixel scale and the points were taken at.</summary>
    private ScaleStamp scale;

    /// <summary>Deflection, -1..1: x positive to the right, y positive toward the bottom of the screen.</summary>
    public float deflectionX;
    public float deflectionY;

    public Vector2 centre;
    public Vector2 touchPoint;

    /// <summary>At rest: no finger on the stick and no deflection left.</summary>
    public bool idle;

    /// <summary>Full-deflection distance, virtual units.</summary>
    public readonly float radius = 48f;

    /// <summary>Pixel rectangle in which a new touch may start.</summary>
    public Rect area;

    /// <summary>Deflection per pixel, the same across and up (the vertical virtual scale).</summary>
    public float pixelScale;

    public int fingerId;

    public readonly InputDevice device;

    /// <param name="engine">The engine whose touches and screen the stick reads; the running one when null.</param>
    /// <param name="device">The device whose axes the stick sets.</param>
    public TouchStick(InputDevice device, IEngine? engine = null)
    {
        this.device = device;
        this.engine = engine;
        Scale();
        centre = new Vector2(GuiScale.ScaleX(240f), GuiScale.ScaleY(160f));
        Reset();
    }

    /// <summary>
    /// The window's size changed: the area, the pixel scale and the height that flips touches are taken again, and
    /// the centre and finger points move with the scale, so a held stick keeps its finger and its deflection.
    /// </summary>
    public void Relayout()
    {
        centre = TouchRules.Rescaled(centre, scale);
        touchPoint = TouchRules.Rescaled(touchPoint, scale);
        Scale();
    }

    private void Scale()
    {
        screenHeight = Engine.Screen.Height;
        area = GuiScale.ScaleRect(VirtualArea);
        pixelScale = GuiScale.UnscaleY(1f) / radius;
        scale = ScaleStamp.Current;
    }

    private IEngine Engine => engine ?? EngineHost.Current;

    public void Reset()
    {
        fingerId = -1;
        deflectionX = 0f;
        deflectionY = 0f;
        idle = true;
    }

    /// <summary>One physics step, after the device's poll, over the step's time.</summary>
    public void Update(bool requireArea) => Update(requireArea, (float)Engine.Time.DeltaTime);

    public void Update(bool requireArea, float dt)
    {
        var touches = Engine.Input.Touches;
        if (touches.Count == 0)
        {
            fingerId = -1;
            if (!idle)
            {
                SpringBack(dt);
            }
        }
        else
        {
            Track(touches, requireArea, dt);
        }

        if (!idle)
        {
            device.rollAxis += deflectionX;
            device.pitchAxis += deflectionY;
        }
    }

    /// <summary>Inside the area, edges included; a pixel point.</summary>
    public bool Contains(Vector2 point) => TouchRules.ContainsInclusive(area, point);

    public Vector2 ScreenPoint(Touch touch) => new(touch.Position.X, screenHeight - touch.Position.Y);

    public void BeginAt(Touch touch)
    {
        Reset();
        fingerId = touch.FingerId;
        touchPoint = ScreenPoint(touch);
        centre = touchPoint;
    }

    private void Track(IReadOnlyList<Touch> touches, bool requireArea, float dt)
    {
        bool found = false;
        bool newTouch = false;
        foreach (var touch in touches)
        {
            // The wheel's fingers are a pinch for the paused camera, never a hand on the stick.
            if (!TouchRules.IsLive(touch) || touch.PinchOnly)
            {
                continue;
            }

            if (fingerId != -1)
            {
                if (touch.FingerId == fingerId)
                {
                    touchPoint = ScreenPoint(touch);
                    found = true;
                }

                continue;
            }

            if (requireArea && !Contains(touch.Position))
            {
                continue;
            }

            newTouch = true;
            found = true;
            if (!idle)
            {
                // The knob is still returning: a finger within full deflection of the old centre takes it where it is.
                fingerId = touch.FingerId;
                touchPoint = ScreenPoint(touch);
                if (ComputeDeflection())
                {
                    continue;
                }
            }

            BeginAt(touch);
        }

        if (found)
        {
            UpdateDeflection();
            if (newTouch)
            {
                device.Reset();
            }
        }
        else
        {
            fingerId = -1;
            if (!idle)
            {
                SpringBack(dt);
            }
        }
    }

    /// <summary>Sets the clamped deflection from the finger; true when it lies within the unit circle.</summary>
    private bool ComputeDeflection()
    {
        deflectionX = System.Math.Clamp((touchPoint.X - centre.X) * pixelScale, -1f, 1f);
        deflectionY = System.Math.Clamp((touchPoint.Y - centre.Y) * pixelScale, -1f, 1f);
        return deflectionX * deflectionX + deflectionY * deflectionY <= 1f;
    }

    private void UpdateDeflection()
    {
        idle = false;
        if (!ComputeDeflection())
        {
            // The knob stays on the rim while the finger goes further.
            float m = MathF.Sqrt(deflectionX * deflectionX + deflectionY * deflectionY);
            deflectionX /= m;
            deflectionY /= m;
        }
    }

    private void SpringBack(float dt)
    {
        float m = MathF.Sqrt(deflectionX * deflectionX + deflectionY * deflectionY);
        if (dt > m || m <= 0f)
        {
            idle = true;
            deflectionX = 0f;
            deflectionY = 0f;
            return;
        }

        idle = false;
        float scale = (m - dt) / m;
        deflectionX *= scale;
        deflectionY *= scale;
    }
}
