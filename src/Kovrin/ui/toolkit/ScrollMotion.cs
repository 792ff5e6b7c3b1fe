namespace Kovrin;

using Kovrin.Engine;

/// <summary>One axis of the toolkit's spring: a coordinate (virtual units) with a velocity, springing toward a target.</summary>
public sealed class ScrollMotion
{
    private ScrollMotionParams p;

    public ScrollMotion(float position, ScrollMotionParams parameters)
    {
        p = parameters;
        Position = Target = position;
        Settled = true;
    }

    public ScrollMotion(float position, float velocity, float target, ScrollMotionParams parameters)
    {
        p = parameters;
        Position = position;
        Velocity = velocity;
        Target = target;
    }

    public ScrollMotionParams Params => p;
    public float Position { get; private set; }
    public float Velocity { get; private set; }
    public float Target { get; private set; }
    public bool Settled { get; private set; }

    public void SetTarget(float value)
    {
        Target = value;
        Settled = false;
    }

    public float GetTarget() => Target;

    public void SetPosition(float value)
    {
        Position = value;
        Settled = IsWithinTolerance();
    }

    public void SetVelocity(float value)
    {
        Velocity = System.Math.Clamp(value, -p.MaxSpeed, p.MaxSpeed);
        Settled = IsWithinTolerance();
    }

    public float GetPosition() => Position;

    public float GetVelocity() => Velocity;

    public bool IsSettled() => Settled;

    public bool IsWithinTolerance() => MathF.Abs(Target - Position) <= p.PositionTolerance && MathF.Abs(Velocity) <= p.SpeedTolerance;

    public void SetParams(ScrollMotionParams parameters) => p = parameters;

    public void Step(float dt)
    {
        if (Settled)
        {
            return;
        }

        if (IsWithinTolerance())
        {
            Velocity = 0;
            Position = Target;
            Settled = true;
            return;
        }

        (Position, Velocity) = Spring.Step(Position, Velocity, Target, p, dt);
    }
}

/// <summary>
/// A panel sliding along one axis between its home and a coordinate off the screen (or a second rect's), as a
/// spring that settles or as a glide that only damps its velocity. Coordinates are virtual; the rect is pixels.
/// </summary>
public sealed class ScrollView
{
    /// <summary>Glide mode damps at this fraction of the default damping and pulls nowhere.</summary>
    public const float GlideDampingFraction = 0.18f;

    private readonly ScrollMotion motion;
    private bool dirty;
    private bool settleReported;
    private Rect rect;
    private ScaleStamp placedWith;
    private float dampingFactor = 1f;

    public ScrollView(Rect homeRect, bool vertical, bool towardStart, bool forceRight)
    {
        HomeRect = homeRect;
        Vertical = vertical;
        (Home, Off) = ComputeOffPosition(homeRect, vertical, towardStart, forceRight);
        motion = new ScrollMotion(Off, AppState.SlideDefaults);
        PlaceAt(Off);
    }

    public ScrollView(Rect homeRect, Rect otherRect)
    {
        HomeRect = homeRect;
        (Vertical, Home, Off) = SetupFromTwoRects(homeRect, otherRect);
        motion = new ScrollMotion(Off, AppState.SlideDefaults);
        PlaceAt(Off);
    }

    public float Home { get; }
    public float Off { get; }
    public Rect HomeRect { get; }
    public bool Vertical { get; }
    public ScrollMotion Motion => motion;

    public void SlideIn() => SlideTo(Home);

    public void SlideOut() => SlideTo(Off);

    public void ShowNow() => Jump(Home);

    public void HideNow() => Jump(Off);

    public void SlideTo(float value)
    {
        motion.SetTarget(value);
        settleReported = false;
    }

    /// <summary>Puts the panel off its target by delta; it springs back.</summary>
    public void OffsetFromTarget(float delta)
    {
        motion.SetPosition(motion.GetTarget() + delta);
        settleReported = false;
    }

    public float GetDistance() => motion.GetPosition() - motion.GetTarget();

    public void SetVelocity(float value)
    {
        motion.SetVelocity(value);
        settleReported = false;
    }

    public float GetVelocity() => motion.GetVelocity();

    public void SetSpringMode(bool spring)
    {
        var d = AppState.SlideDefaults;
        if (spring)
        {
            motion.SetParams(d with { Stiffness = 36f, Damping = 7.2f * dampingFactor });
            settleReported = false;
        }
        else
        {
            motion.SetParams(d with { Stiffness = 0f, Damping = 7.2f * GlideDampingFraction });
        }
    }

    public void SetDampingFactor(float factor) => dampingFactor = factor;

    /// <summary>As the slide animator: every frame of motion marks the rect dirty, and the arriving frame once more.</summary>
    public void Update()
    {
        dirty = !motion.IsSettled();
        motion.Step(AppState.GetFrameTime());
        if (motion.IsSettled() && settleReported)
        {
            return;
        }

        dirty = true;
        settleReported = true;
    }

    public bool IsAtRest() => !IsDirty() && motion.IsSettled();

    /// <summary>Moved since the owner took the rect, or placed with factors the window no longer has.</summary>
    public bool IsDirty() => dirty || !placedWith.IsCurrent;

    public void ClearDirty() => dirty = false;

    public void ApplyPosition() => PlaceAt(motion.GetPosition());

    public Rect GetRect() => rect;

    public bool IsOffScreen()
        => rect.XMax <= 0 || rect.X >= LayoutMetrics.GetScreenWidth() || rect.YMax <= 0 || rect.Y >= LayoutMetrics.GetScreenHeight();

    public bool Contains(float x, float y) => rect.Contains(new System.Numerics.Vector2(x, y));

    internal void PlaceAt(float value)
    {
        var r = GuiScale.ScaleRect(HomeRect);
        rect = Vertical ? r with { Y = GuiScale.ScaleY(value) } : r with { X = GuiScale.ScaleX(value) };
        placedWith = ScaleStamp.Current;
    }

    /// <summary>
    /// Vertical: down to 336, or up to -16 - h for a rect above the middle unless sent toward the start.
    /// Horizontal: left to -24 - w toward the start or for a rect left of the middle (unless forced right),
    /// else right to 503.99997.
    /// </summary>
    internal static (float Home, float Off) ComputeOffPosition(Rect r, bool vertical, bool towardStart, bool forceRight)
    {
        if (vertical)
        {
            bool up = !towardStart && r.Y + r.Height / 2 - 160f < 0;
            return (r.Y, up ? -16f - r.Height : 336f);
        }

        bool left = (towardStart || r.X + r.Width / 2 - 240f < 0) && !forceRight;
        return (r.X, left ? -24f - r.Width : 503.99997f);
    }

    /// <summary>Horizontal when the rects differ more in x than in y; ties give a vertical panel.</summary>
    internal static (bool Vertical, float Home, float Off) SetupFromTwoRects(Rect home, Rect other)
        => MathF.Abs(other.X - home.X) > MathF.Abs(other.Y - home.Y) ? (false, home.X, other.X) : (true, home.Y, other.Y);

    /// <summary>The target moves and the speed drops to 0 too, so the panel rests where it jumped instead of springing on.</summary>
    private void Jump(float value)
    {
        motion.SetTarget(value);
        motion.SetVelocity(0);
        motion.SetPosition(value);
        PlaceAt(value);
        settleReported = true;
    }
}
