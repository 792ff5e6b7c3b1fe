using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The full-screen panel that shows the controller's button picture while a controller is in use, or
/// otherwise asks the player to hold the device still while the tilt zero is taken. It takes the pad
/// away from the screen from its construction.
/// </summary>
public sealed class TiltCalibrationPanel : ModalPanel
{
    public const string CalibrationText =
        "Calibrating accelerometer (tilt control)...\n\nPlease hold the device steady at 'zero' input angle.\n\n\n(You can re-calibrate anytime by tapping the screen)";

    /// <summary>Where the request text is drawn, virtual units.</summary>
    public static readonly Rect TextBaseRect = new(0, 50, 480, 100);

    /// <summary>
    /// Pixels: where the picture is fitted, the menus' whole virtual screen (above the banner strip when the menus
    /// keep it free). The loading line drawn under the picture while a mission loads is laid out in the same frame,
    /// below the picture's last key row, so the two never meet at any window size.
    /// </summary>
    public static Rect PictureFrame => GuiScale.ScaleRect(GuiScale.GetVirtualRect());

    public ITexture? Picture { get; private set; }

    /// <summary>The name of the picture shown; null when the text is shown instead.</summary>
    public string? PictureName { get; private set; }

    public GuiStyle? TextStyle { get; private set; }
    public Rect TextRect { get; private set; }
    public bool Placed { get; private set; }

    /// <summary>The text is drawn (no controller, or its picture is unknown).</summary>
    public bool ShowsText => Picture is null;

    public void Draw()
    {
        if (!Placed)
        {
            Placed = true;
            PictureName = ControllerDetector.GetExitTag();
            if (string.IsNullOrEmpty(PictureName))
            {
                PictureName = null;
            }
            else
            {
                Picture = UiEngine.LoadTexture(PictureName);
            }

            if (Picture is null)
            {
                TextStyle = new GuiStyle { Font = MenuSkin.MenuFont, Alignment = TextAnchor.MiddleCenter, WordWrap = true, TextColor = AppState.GetTextColor() };
            }

        }

        TextRect = GuiScale.ScaleRect(TextBaseRect);

        if (Picture is { } picture)
        {
            UiEngine.DrawTexture(PictureFrame, picture, ScaleMode.ScaleToFit);
        }
        else if (TextStyle is { } style)
        {
            UiEngine.Label(TextRect, CalibrationText, style);
        }
    }
}
