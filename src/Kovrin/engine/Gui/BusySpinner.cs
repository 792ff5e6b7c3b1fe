namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The platform's busy indicator: while running, a spinning image at the screen centre drawn above
/// everything the scene's GUI pass drew, in every scene.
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

    internal void Draw(Gui gui, IScreen screen, IResources resources, double frameTime)
    {
        if (!Running)
        {
            return;
        }

        Elapsed += System.Math.Max(0, frameTime);
        float side = System.Math.Min(screen.Width, screen.Height) * SideFraction * (Large ? 2f : 1f);
        var centre = new Vector2(screen.Width * 0.5f, screen.Height * 0.5f);
        var oldMatrix = gui.Matrix;
        var oldColor = gui.Color;
        gui.Matrix = Matrix3x2.Identity;
        gui.Color = Color.White;
        gui.RotateAroundPivot((float)(Elapsed * TurnsPerSecond % 1.0 * 360.0), centre);
        gui.DrawTexture(new Rect(centre.X - side * 0.5f, centre.Y - side * 0.5f, side, side), resources.LoadTexture(MenuTextures.SpinnerName));
        gui.Matrix = oldMatrix;
        gui.Color = oldColor;
    }
}
