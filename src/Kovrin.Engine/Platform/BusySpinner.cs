namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The platform's busy indicator: while running, a spinning image drawn above everything the scene's GUI pass
/// drew (and under a platform screen on show), in every scene: at the screen centre, or beside the status line that
/// pass drew (see <see cref="PlaceBeside"/>).
/// </summary>
public sealed class BusySpinner
{
    /// <summary>Turns per second of the image.</summary>
    public const float TurnsPerSecond = 1f;

    /// <summary>Side of the image in pixels: a tenth of the smaller screen side, large style twice that.</summary>
    private const float SideFraction = 0.1f;

    public bool Running { get; private set; }

    /// <summary>The large style (twice the size); kept while stopped for the next start.</summary>
    public bool Large { get; set; }

    /// <summary>Seconds since the last start.</summary>
    public double Elapsed { get; private set; }

    public void Start()
    {
        Running = true;
        Elapsed = 0;
    }

    public void Stop() => Running = false;

    /// <summary>
    /// Puts the image, for the GUI pass under way only, just left of a line of text (pixels, the text's own
    /// extent), so it does not sit on the picture or title behind the screen's centre. The last call of a pass counts.
    /// </summary>
    public void PlaceBeside(Rect text) => besideText = text;

    /// <summary>Where the image goes in a screen of the given size, pixels; the pass's status line is then forgotten.</summary>
    public Rect TakePlace(int width, int height)
    {
        float side = System.Math.Min(width, height) * SideFraction * (Large ? 2f : 1f);
        var centre = new Vector2(width * 0.5f, height * 0.5f);
        if (besideText is { } line)
        {
            // Beside a line it stays within the band the line's screen leaves free round it.
            side = System.Math.Min(side, line.Height * LineHeights);
            float gap = side * 0.25f;
            centre = new Vector2(
                System.Math.Max(side * 0.5f, line.X - gap - side * 0.5f),
                System.Math.Clamp(line.Y + line.Height * 0.5f, side * 0.5f, System.Math.Max(side * 0.5f, height - side * 0.5f)));
            besideText = null;
        }

        return new Rect(centre.X - side * 0.5f, centre.Y - side * 0.5f, side, side);
    }

    private Rect? besideText;

    /// <summary>The image's largest side beside a status line, in heights of that line.</summary>
    private const float LineHeights = 2.5f;

    internal void Draw(Gui gui, IScreen screen, IResources resources, double frameTime)
    {
        if (!Running)
        {
            besideText = null;
            return;
        }

        Elapsed += System.Math.Max(0, frameTime);
        var place = TakePlace(screen.Width, screen.Height);
        var oldMatrix = gui.Matrix;
        var oldColor = gui.Color;
        gui.Matrix = Matrix3x2.Identity;
        gui.Color = Color.White;
        gui.RotateAroundPivot((float)(Elapsed * TurnsPerSecond % 1.0 * 360.0), place.Center);
        gui.DrawTexture(place, resources.LoadTexture(MenuTextures.SpinnerName));
        gui.Matrix = oldMatrix;
        gui.Color = oldColor;
    }
}
