using System.Numerics;
using Kovrin.Engine;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Touches read as the two inputs of an orbiting camera: a one-finger drag as a joystick-like deflection
/// (x to the right, y downward, -1..1) and a two-finger pinch as a smoothed zoom factor between two limits.
/// The owner steps it and treats <see cref="idle"/> false as the control being in use. Screen sizes are taken
/// at construction and again by <see cref="Relayout"/>; points are pixels from the top-left unless named raw (the
/// platform's, y from the bottom).
/// </summary>
public sealed class CameraTouchControl
{
    /// <summary>How fast the drag centre catches up with the finger, per second.</summary>
    private const float CentreFollowRate = 2.5f;

    /// <summary>How fast the zoom follows its goal, per second.</summary>
    private const float ZoomFollowRate = 5f;

    /// <summary>Share of a released drag lost per second (and the band within which it snaps to 0).</summary>
    private const float ReleaseDecayRate = 2f;

    /// <summary>How long the control stays in use after a pinch's fingers lift, seconds.</summary>
    private const float PinchHoldTime = 1f;

    /// <summary>Zoom limits while the fingers are down, as factors of the hard limits.</summary>
    private const float SoftMinFactor = 0.9f;
    private const float SoftMaxFactor = 1.05f;

    private readonly IEngine? engine;
    private readonly Rect virtualArea;
    private float screenHeight;

    /// <summary>The scale the area, the pixel scales and the points were taken at.</summary>
    private ScaleStamp scale;

    public bool touching;
    public bool idle;
    public float deflectionX;
    public float deflectionY;

    /// <summary>Where a new drag may start, pixels.</summary>
    public Rect area;

    public float pixelScaleX;
    public float pixelScaleY;

    public int fingerId;
    public Vector2 touchPoint;

    /// <summary>A point that follows the dragging finger with a lag; the deflection is the finger's offset from it.</summary>
    public Vector2 centre;

    public int secondFingerId;
    public Vector2 secondPoint;

    /// <summary>1 / the finger distance when the pinch began (1 when that was at most a pixel).</summary>
    public float pinchScale;

    /// <summary>Finger distance at pinch start over the current one: spreading the fingers makes it smaller.</summary>
    public float pinchRatio;

    public float pinchStartZoom;
    public float zoom;
    public float targetZoom;
    public float minZoom;
    public float maxZoom;

    /// <summary>Seconds the control stays in use after the fingers are lifted, started by a pinch.</summary>
    public float holdTime;

    /// <param name="virtualArea">The area of the 480 by 320 virtual screen in which a drag may start.</param>
    /// <param name="engine">The engine whose touches and screen the control reads; the running one when null.</param>
    public CameraTouchControl(Rect virtualArea, IEngine? engine = null)
    {
        this.engine = engine;
        this.virtualArea = virtualArea;
        Scale();
        fingerId = -1;
        secondFingerId = -1;
        idle = true;
        pinchScale = 1f;
        pinchRatio = 1f;
        pinchStartZoom = 1f;
        zoom = 1f;
        targetZoom = 1f;
    }

    private IEngine Engine => engine ?? EngineHost.Current;

    /// <summary>
    /// The window's size changed: the area, the pixel scales and the height that flips touches are taken again, and
    /// the finger points move with the scale; a pinch keeps its ratio, so neither the drag nor the zoom jumps.
    /// </summary>
    public void Relayout()
    {
        touchPoint = TouchRules.Rescaled(touchPoint, scale);
        centre = TouchRules.Rescaled(centre, scale);
        secondPoint = TouchRules.Rescaled(secondPoint, scale);
        float d = Vector2.Distance(secondPoint, touchPoint);
        if (secondFingerId != -1 && d > 0f && pinchRatio > 0f)
        {
            pinchScale = 1f / (pinchRatio * d);
        }

        Scale();
    }

    private void Scale()
    {
        screenHeight = Engine.Screen.Height;
        area = GuiScale.ScaleRect(virtualArea);

        // A finger half the area's smaller side from the centre is a full deflection.
        float half = System.Math.Min(virtualArea.Width / 2f, virtualArea.Height / 2f);
        pixelScaleX = GuiScale.UnscaleX(1f) / half;
        pixelScaleY = GuiScale.UnscaleY(1f) / half;
        scale = ScaleStamp.Current;
    }

    public void ResetZoom()
    {
        pinchRatio = 1f;
        pinchStartZoom = 1f;
        zoom = 1f;
        targetZoom = 1f;
    }

    public void SetZoomLimits(float min, float max)
    {
        minZoom = min;
        maxZoom = max;
    }

    public float GetZoom() => zoom;

    /// <summary>One step over the step's time; with <paramref name="requireArea"/> a new drag must start inside the area.</summary>
    public void Update(bool requireArea) => Update(requireArea, (float)Engine.Time.DeltaTime);

    public void Update(bool requireArea, float dt)
    {
        bool firstSeen = false;
        bool secondSeen = false;
        foreach (var touch in Engine.Input.Touches)
        {
            if (!TouchRules.IsLive(touch))
            {
                continue;
            }

            if (fingerId != -1)
            {
                if (touch.FingerId == fingerId)
                {
                    touchPoint = ScreenPoint(touch);
                    firstSeen = true;
                }
                else if (secondFingerId == -1)
                {
                    BeginPinch(touch);
                    secondSeen = true;
                }
                else if (touch.FingerId == secondFingerId)
                {
                    secondPoint = ScreenPoint(touch);
                    secondSeen = true;
                }
            }
            else if (!requireArea || Contains(touch.Position))
            {
                BeginDrag(touch);
                firstSeen = true;
            }
        }

        float goal = ZoomGoal(firstSeen, secondSeen, dt);
        zoom += (goal - zoom) * System.Math.Min(1f, dt * ZoomFollowRate);
        touching = fingerId != -1;
        if (touching)
        {
            return;
        }

        if (!idle)
        {
            idle = true;
            float k = ReleaseDecayRate * dt;
            deflectionX = Decay(deflectionX, k);
            deflectionY = Decay(deflectionY, k);
        }

        if (holdTime > 0f)
        {
            holdTime -= dt;
            if (holdTime > 0f)
            {
                idle = false;
            }
        }
    }

    /// <summary>Inside the area, edges included.</summary>
    public bool Contains(Vector2 point) => TouchRules.ContainsInclusive(area, point);

    public Vector2 ScreenPoint(Touch touch) => new(touch.Position.X, screenHeight - touch.Position.Y);

    /// <summary>Follows the fingers seen this step and gives the zoom goal of the step.</summary>
    private float ZoomGoal(bool firstSeen, bool secondSeen, float dt)
    {
        if (fingerId != -1)
        {
            bool pinchEnded = false;
            if (!firstSeen)
            {
                pinchEnded = secondFingerId != -1;
                fingerId = -1;
                secondFingerId = -1;
            }
            else
            {
                if (!secondSeen)
                {
                    pinchEnded = secondFingerId != -1;
                    secondFingerId = -1;
                }

                if (secondFingerId == -1)
                {
                    UpdateDrag(dt);
                }
                else
                {
                    UpdatePinch();
                }
            }

            if (pinchEnded)
            {
                targetZoom = PinchZoom(false);
                pinchStartZoom = targetZoom;
                pinchRatio = 1f;
                return targetZoom;
            }
        }

        if (secondFingerId == -1)
        {
            return targetZoom;
        }

        targetZoom = PinchZoom(true);
        return targetZoom;
    }

    private void BeginDrag(Touch touch)
    {
        fingerId = -1;
        secondFingerId = -1;
        deflectionX = 0f;
        deflectionY = 0f;
        pinchScale = 1f;
        pinchRatio = 1f;
        touching = false;
        fingerId = touch.FingerId;
        touchPoint = ScreenPoint(touch);
        centre = touchPoint;
        idle = false;
    }

    private void BeginPinch(Touch touch)
    {
        secondFingerId = touch.FingerId;
        secondPoint = ScreenPoint(touch);
        float d = Vector2.Distance(secondPoint, touchPoint);
        pinchScale = d > 1f ? 1f / d : 1f;
        holdTime = PinchHoldTime;
    }

    private void UpdateDrag(float dt)
    {
        deflectionX = System.Math.Clamp((touchPoint.X - centre.X) * pixelScaleX, -1f, 1f);
        deflectionY = System.Math.Clamp((touchPoint.Y - centre.Y) * pixelScaleY, -1f, 1f);
        var moved = SceneMath.Slerp(new Vector3(centre, 0f), new Vector3(touchPoint, 0f), dt * CentreFollowRate);
        centre = new Vector2(moved.X, moved.Y);
    }

    private void UpdatePinch()
    {
        // Two fingers on one pixel would divide by zero: the ratio then stays at its last value.
        float d = Vector2.Distance(secondPoint, touchPoint) * pinchScale;
        if (d > 0f)
        {
            pinchRatio = 1f / d;
        }
    }

    private float PinchZoom(bool soft)
    {
        float z = pinchStartZoom * pinchRatio;
        return soft
            ? Misc.Clamp(minZoom * SoftMinFactor, maxZoom * SoftMaxFactor, z)
            : Misc.Clamp(minZoom, maxZoom, z);
    }

    private float Decay(float value, float k)
    {
        if (System.Math.Abs(value) > k)
        {
            idle = false;
            return value - value * k;
        }

        return 0f;
    }
}
