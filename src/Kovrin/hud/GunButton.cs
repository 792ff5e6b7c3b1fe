using Kovrin.Engine;

namespace Kovrin;

/// <summary>The gun's button: gives the gun-trigger code every pass while it (or the device's "Fire1") is held.</summary>
public sealed class GunButton : WeaponButton
{
    public GunButton(WeaponStation? station, Rect area, string normal, string pressed)
        : base(station)
    {
        inputButtonName = "Fire1";
        inputHeld = true;
        if (station?.weapon is not null)
        {
            button = MakeButton(normal, pressed, area, HudAnchor.LowerRight, new SlidePoint(area.XMax, area.YMax));
        }

        labelRect = GuiScale.ScaleRect(new Rect(0, 0, 32, 14));
    }

    public override int Draw()
    {
        if (FlightHud.Shared.hudStyle is null || station is null || button is null)
        {
            return 0;
        }

        return Pressed(whileHeld: true) ? 1 : 0;
    }
}
