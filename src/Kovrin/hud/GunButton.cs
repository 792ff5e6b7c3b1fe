using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The gun's button: gives the gun-trigger code every pass while it, the held mouse or the device's "Fire1" is
/// held, and counts the ammunition down at the definition's rate of fire (rounds per second) while the trigger
/// is set, whatever rounds the guns spawn. Empty, it shows "0" in red and stops answering.
/// </summary>
public sealed class GunButton : WeaponButton
{
    /// <summary>Share of the starting ammunition below which the count turns amber.</summary>
    public const float LowAmmoShare = 0.25f;

    public Vector2 ammoGaugeOffset;
    public float ammoNorm = 1f;
    public HudTimerDial? ammoDial;
    public HudBarGauge? ammoGauge;
    public bool hasAmmo = true;

    /// <summary>Rounds left.</summary>
    public float ammo;

    public bool lowAmmo;

    public GunButton(WeaponStation? station, Rect area, string normal, string pressed)
        : base(station)
    {
        inputButtonName = "Fire1";
        inputHeld = true;
        ScaleLabel(GunLabelWidth);
        if (station?.weapon is null)
        {
            return;
        }

        button = MakeButton(normal, pressed, area, HudAnchor.LowerRight, Home(area));
        ammo = FlightHud.Shared.playerDefinition?.GunRounds ?? engine?.playerDefinition?.GunRounds ?? 0;
        ammoNorm = ammo > 1f ? 1f / ammo : 1f;
        ammoDial = new HudTimerDial("hudTimer", 24, button);
        ammoGauge = new HudBarGauge(AppState.WhiteTexture, new Rect(0, 0, area.Height - 2f, 14));
        PlaceOffsets(area.Height);
    }

    /// <summary>The count label is wider than the other buttons': rounds run into the hundreds.</summary>
    public const float GunLabelWidth = 32f;

    public override void Relayout(Rect area)
    {
        ScaleLabel(GunLabelWidth);
        if (button is null)
        {
            return;
        }

        button.Reshape(area.Height, area.Height, Home(area));
        ammoGauge?.SetRect(new Rect(0, 0, area.Height - 2f, 14));
        PlaceOffsets(area.Height);
    }

    private static SlidePoint Home(Rect area) => new(area.XMax, area.YMax);

    private void PlaceOffsets(float size)
    {
        labelOffset = new Vector2(GuiScale.ScaleX(size - GunLabelWidth), 0f);
        ammoGaugeOffset = new Vector2(0f, GuiScale.ScaleY(size - 24f));
    }

    /// <summary>Each physics step: while the trigger is set the ammunition runs down; below one round the gun is empty.</summary>
    public override void Step()
    {
        base.Step();
        var shared = FlightHud.Shared;
        if (FlightSession.paused || shared.missionEnded || !hasAmmo || shared.playerControls is not { GunTrigger: true })
        {
            return;
        }

        double rate = shared.playerDefinition?.GunFireRate ?? 0.0;
        ammo -= (float)(rate * FrameClock.Step);
        if (ammo < 1f)
        {
            ammo = 0f;
            hasAmmo = false;
            if (engine is not null)
            {
                engine.gunEmpty = true;
            }
        }

        if (ammo * ammoNorm < LowAmmoShare)
        {
            lowAmmo = true;
        }
    }

    public override int Draw()
    {
        var shared = FlightHud.Shared;
        if (shared.hudStyle is not { } style || station is null || button is null || EngineHost.CurrentOrNull is not { } host)
        {
            return 0;
        }

        var gui = host.Gui;
        var saved = gui.Color;
        bool pressed = button.Draw(style, hasAmmo, true);
        int code = (pressed || inputFire) && hasAmmo ? FlightHud.CodeGun : FlightHud.CodeNothing;
        if (hasAmmo)
        {
            gui.Color = lowAmmo ? shared.amber : shared.green;
            ammoDial?.DrawProgress(ammo * ammoNorm);
            DrawCountLabel((int)ammo, false, lowAmmo ? shared.amber : shared.green);
        }
        else
        {
            DrawCountLabel(0, false, shared.red);
        }

        gui.Color = saved;
        return code;
    }
}
