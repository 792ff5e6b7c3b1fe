namespace Kovrin;

/// <summary>
/// One smoothed control: <see cref="Value"/> follows <see cref="Command"/> at no more than
/// <see cref="Rate"/> per second. A value type; keep it in a field and step it in place.
/// </summary>
public struct ControlChannel
{
    /// <summary>The wanted position.</summary>
    public double Command;
    /// <summary>The current position.</summary>
    public double Value;
    /// <summary>Largest change of <see cref="Value"/> per second; 0 freezes the channel.</summary>
    public double Rate;

    /// <summary>Moves the value toward the command by at most Rate × dt, landing on it exactly when closer.</summary>
    public void Step(double dt)
    {
        double step = Rate * dt;
        double d = Command - Value;
        if (d > 0.0)
        {
            if (d > step)
                Value += step;
            else
                Value = Command;
        }
        else if (d < 0.0)
        {
            if (d < -step)
                Value -= step;
            else
                Value = Command;
        }
    }
}
