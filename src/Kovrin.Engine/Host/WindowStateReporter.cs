namespace Kovrin.Engine;

/// <summary>
/// Tells the game when its window goes to the background and comes back, as a phone tells a game sent behind
/// another app. A desktop window that loses the keyboard focus to another window is still on screen, so only
/// minimising counts: it is reported to the host as one cause of the application's pause (focus lost, then paused;
/// on the restore resumed, then focus regained, the order the platform screens use). Two windows on one desktop can
/// so play a match without either pausing. It also keeps the span spent minimised out of the frames drawn after it.
/// </summary>
public sealed class WindowStateReporter
{
    /// <summary>
    /// Drawn frames after a restore whose reading of the last frame's length is not a drawn frame's: the window
    /// library times a frame from the end of the one drawn before it, so the first frame drawn after a restore
    /// counts the whole minimised span, and the frame after it reads that.
    /// </summary>
    public const int RestoredReadings = 2;

    private int readingsToReplace;

    /// <summary>The length of the last frame drawn with a reading of its own (s); a frame at 60 per second before any.</summary>
    public double LastLength { get; private set; } = 1.0 / 60;

    public bool Minimised { get; private set; }

    /// <summary>Called once a frame with the window's state; reports only a change, and answers whether there was one.</summary>
    public bool Update(EngineHost host, bool minimised)
    {
        if (minimised == Minimised)
            return false;
        Minimised = minimised;
        if (!minimised)
            readingsToReplace = RestoredReadings;
        host.SetMinimised(minimised);
        return true;
    }

    /// <summary>
    /// The length to run a drawn frame for (s), from the window library's reading of the last frame: the reading
    /// itself, but for the first frames after a restore, which are given the length of the last frame drawn before
    /// the minimise, so the time spent minimised is not flown.
    /// </summary>
    public double FrameLength(double reading)
    {
        if (readingsToReplace > 0)
        {
            readingsToReplace--;
            return LastLength;
        }

        LastLength = reading;
        return reading;
    }
}
