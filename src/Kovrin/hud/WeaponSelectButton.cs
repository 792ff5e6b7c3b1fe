using Kovrin.Engine;

namespace Kovrin;

/// <summary>Asks the HUD for the next missile station (code 5), at most once each half second.</summary>
public sealed class WeaponSelectButton : WeaponButton
{
    public const float Cooldown = 0.5f;

    public float fireCooldown;

    public WeaponSelectButton(Rect area)
        : base(null)
    {
        inputButtonName = "Jump";
        button = MakeButton("hudWeaponSelect", "hudWeaponSelectHi", area, HudAnchor.LowerRight, new SlidePoint(area.XMax, area.YMax));
    }

    public override void Step()
    {
        base.Step();
        if (!FlightSession.paused && !FlightHud.Shared.missionEnded && fireCooldown > 0f)
        {
            fireCooldown -= (float)FrameClock.Step;
        }
    }

    public override int Draw()
    {
        if (FlightHud.Shared.hudStyle is null || button is null)
        {
            return 0;
        }

        return PressedAfterCooldown(ref fireCooldown, Cooldown) ? 5 : 0;
    }
}
