namespace Kovrin.Engine;

/// <summary>The scene runner's clocks, in seconds. All values are constant within one callback.</summary>
public interface ITime
{
    /// <summary>Length of the current frame (unclamped).</summary>
    double FrameTime { get; }

    /// <summary>The fixed physics step: 0.02 s.</summary>
    double FixedStep { get; }

    /// <summary>The fixed step inside a physics step, the frame time otherwise.</summary>
    double DeltaTime { get; }

    /// <summary>True while the runner is inside a physics step.</summary>
    bool InFixedStep { get; }

    /// <summary>Time since the current scene was loaded, advanced once per frame.</summary>
    double SceneTime { get; }

    /// <summary>Time since the runner started, advanced once per frame.</summary>
    double RunningTime { get; }

    /// <summary>Frames begun since the runner started; the first frame is 1.</summary>
    long FrameCount { get; }
}

/// <summary>The runner's own clock: frame time, the step accumulator and the counters.</summary>
public sealed class FrameClock : ITime
{
    /// <summary>50 steps per second.</summary>
    public const double Step = 0.02;

    /// <summary>A frame runs at most this many steps; time beyond them is dropped, so a stall does not snowball.</summary>
    public const int MaxStepsPerFrame = 5;

    // Guards against a frame of exactly n steps losing one to rounding of the accumulated sum.
    private const double Epsilon = 1e-9;

    private double accumulator;

    public double FrameTime { get; private set; }
    public double FixedStep => Step;
    public double DeltaTime => InFixedStep ? Step : FrameTime;
    public bool InFixedStep { get; internal set; }
    public double SceneTime { get; private set; }
    public double RunningTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Starts a frame of the given length and returns the number of physics steps it runs.</summary>
    public int BeginFrame(double frameTime)
    {
        if (!double.IsFinite(frameTime) || frameTime < 0)
        {
            frameTime = 0;
        }

        FrameCount++;
        FrameTime = frameTime;
        SceneTime += frameTime;
        RunningTime += frameTime;

        accumulator += frameTime;
        int steps = (int)System.Math.Floor((accumulator + Epsilon) / Step);
        if (steps > MaxStepsPerFrame)
        {
            accumulator = 0;
            return MaxStepsPerFrame;
        }

        accumulator = System.Math.Max(0, accumulator - steps * Step);
        return steps;
    }

    internal void ResetSceneTime() => SceneTime = 0;
}
