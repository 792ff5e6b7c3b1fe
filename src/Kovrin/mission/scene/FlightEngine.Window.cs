namespace Kovrin;

/// <summary>The driver's following of the window's size: the flight view is laid out again whenever it changes.</summary>
public partial class FlightEngine
{
    /// <summary>The window's size, pixels, that the flight view is laid out for.</summary>
    public int laidOutWidth;
    public int laidOutHeight;

    /// <summary>Lays the flight view out for the window's size as the scene starts.</summary>
    private void TakeWindowSize()
    {
        GuiScale.UpdateScale(true);
        (laidOutWidth, laidOutHeight) = (Screen.Width, Screen.Height);
    }

    /// <summary>
    /// A resized window lays the flight view out again before anything of the step or frame reads a rect: the GUI
    /// scale for the full height, then every size taken from it (the HUD and its widgets, the touch stick, the
    /// orbit's touch area and the fades) by the rules of their first layout, each keeping its state. This holds from
    /// the dark start, before the HUD is bound, to the saving notice. An empty size (a minimised window on some
    /// systems) keeps the layout.
    /// </summary>
    private void FollowWindowSize()
    {
        int width = Screen.Width, height = Screen.Height;
        if ((width == laidOutWidth && height == laidOutHeight) || width <= 0 || height <= 0)
        {
            return;
        }

        TakeWindowSize();
        Trace("window.Relayout");
        startFader?.Relayout();
        endFader?.Relayout();
        touchStick?.Relayout();
        (camera ?? Owner.Scene?.MainCamera?.Owner.GetComponent<AircraftCamera>())?.Relayout();
        hud?.Relayout();
    }
}
