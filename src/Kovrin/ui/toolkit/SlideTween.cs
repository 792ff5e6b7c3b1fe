namespace Kovrin;

/// <summary>A point that springs toward a target (virtual units), stepped by explicit Euler once per frame.</summary>
public sealed class SlideTween
{
    private readonly ScrollMotionParams p;

    public SlideTween(SlidePoint start, ScrollMotionParams parameters)
    {
        p = parameters;
        Position = Target = start;
        Settled = true;
    }

    public SlideTween(SlidePoint position, SlidePoint velocity, SlidePoint target, ScrollMotionParams parameters)
    {
        p = parameters;
        Position = position;
        Velocity = velocity;
        Target = target;
    }

    public ScrollMotionParams Params => p;
    public SlidePoint Position { get; private set; }

    /// <summary>Units per second.</summary>
    public SlidePoint Velocity { get; private set; }

    public SlidePoint Target { get; private set; }
    public bool Settled { get; private set; }

    public void SetTarget(SlidePoint point)
    {
        Target = point;
        Settled = false;
    }

    /// <summary>Jumps and counts as settled; the velocity stays and acts again at the next target.</summary>
    public void SetPosition(SlidePoint point)
    {
        Position = point;
        Settled = true;
    }

    public SlidePoint GetPosition() => Position;

    /// <summary>Jumps a fifth of the way from home toward the hidden point and kicks back home; gives the start.</summary>
    public SlidePoint BounceIn(SlidePoint home, SlidePoint hidden)
    {
        var start = home + 0.2f * (hidden - home);
        SetPosition(start);
        SetTarget(home);
        Kick();
        return start;
    }

    public void Kick() => Velocity = (0.4f * p.Stiffness) * (Target - Position);

    public bool IsSettled() => Settled;

    /// <summary>Settles within tolerance (tested on the values before the step), else moves by the old velocity.</summary>
    public void Step(float dt)
    {
        if (Settled)
        {
            return;
        }

        var d = Target - Position;
        if (MathF.Abs(d.X) <= p.PositionTolerance && MathF.Abs(d.Y) <= p.PositionTolerance
            && MathF.Abs(Velocity.X) <= p.SpeedTolerance && MathF.Abs(Velocity.Y) <= p.SpeedTolerance)
        {
            Velocity = default;
            Position = Target;
            Settled = true;
            return;
        }

        var (x, vx) = Spring.Step(Position.X, Velocity.X, Target.X, p, dt);
        var (y, vy) = Spring.Step(Position.Y, Velocity.Y, Target.Y, p, dt);
        Position = new SlidePoint(x, y);
        Velocity = new SlidePoint(vx, vy);
    }
}

/// <summary>One axis of the toolkit's spring.</summary>
internal static class Spring
{
    public static (float Position, float Velocity) Step(float position, float velocity, float target, ScrollMotionParams p, float dt)
    {
        float next = position + velocity * dt;
        float v = velocity + (p.Stiffness * (target - position) - p.Damping * velocity) * dt;
        return (next, System.Math.Clamp(v, -p.MaxSpeed, p.MaxSpeed));
    }
}
