using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The decoy dispenser's button: one decoy per press, the touch screen taking at most one press each half
/// second; it blinks green while a missile homes on the player. Empty, it is not drawn at all.
/// </summary>
public sealed class DecoyButton : WeaponButton
{
    /// <summary>Least time between two touch releases, seconds.</summary>
    public const float Cooldown = 0.5f;

    public float fireCooldown;

    public DecoyButton(WeaponStation? station, Rect area, string normal, string pressed)
        : base(station)
    {
        inputButtonName = "Fire3";
        if (station is { isDecoyDispenser: true })
        {
            button = MakeButton(normal, pressed, area, HudAnchor.LowerLeft, new SlidePoint(area.X, area.YMax));
            PlaceLabel(area.Height);
        }
    }

    public override void Relayout(Rect area)
    {
        base.Relayout(area);
        if (button is not null)
        {
            button.Reshape(area.Height, area.Height, new SlidePoint(area.X, area.YMax));
            PlaceLabel(area.Height);
        }
    }

    // The count sits in the button's lower left corner.
    private void PlaceLabel(float size) => labelOffset = new System.Numerics.Vector2(0f, GuiScale.ScaleY(size - LabelHeight));

    public override void Step()
    {
        base.Step();
        if (fireCooldown > 0f)
        {
            fireCooldown -= (float)FrameClock.Step;
        }
    }

    public override int Draw()
    {
        var shared = FlightHud.Shared;
        if (shared.hudStyle is null || station is null || shotsLeft <= 0 || station.count <= 0 || button is null
            || EngineHost.CurrentOrNull is not { } host)
        {
            return 0;
        }

        var gui = host.Gui;
        var saved = gui.Color;
        var targeting = engine?.playerTargeting;
        bool homing = targeting is not null && (targeting.infraredMissileWarning || targeting.radarMissileWarning);
        gui.Color = homing && shared.warningFlash.IsFlashing() ? shared.green : Color.White;
        int code = FlightHud.CodeNothing;
        if (PressedAfterCooldown(ref fireCooldown, Cooldown))
        {
            code = FlightHud.CodeDecoy;
            shotsLeft--;
        }

        DrawCountLabel(System.Math.Min(shotsLeft, station.count), true, shared.green);
        gui.Color = saved;
        return code;
    }
}
