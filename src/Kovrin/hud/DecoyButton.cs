using Kovrin.Engine;

namespace Kovrin;

/// <summary>The decoy dispenser's button: one decoy per press, at most one each half second.</summary>
public sealed class DecoyButton : WeaponButton
{
    /// <summary>Least time between two releases, seconds.</summary>
    public const float Cooldown = 0.5f;

    public float fireCooldown;

    public DecoyButton(WeaponStation? station, Rect area, string normal, string pressed)
        : base(station)
    {
        inputButtonName = "Fire3";
        if (station is { isDecoyDispenser: true })
        {
            button = MakeButton(normal, pressed, area, HudAnchor.LowerLeft, new SlidePoint(area.X, area.YMax));
        }
    }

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
        if (FlightHud.Shared.hudStyle is null || station is null || shotsLeft <= 0 || button is null)
        {
            return 0;
        }

        if (!PressedAfterCooldown(ref fireCooldown, Cooldown))
        {
            return 0;
        }

        shotsLeft--;
        return 4;
    }
}
