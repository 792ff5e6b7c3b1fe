using Kovrin.Engine;

namespace Kovrin;

/// <summary>The "MSL\nSEL" button: asks the HUD for the next missile station (code 5), the touch screen at most once each half second.</summary>
public sealed class WeaponSelectButton : WeaponButton
{
    public const float Cooldown = 0.5f;

    public const string Caption = "MSL\nSEL";

    public static readonly Color idleColor = new(1f, 1f, 1f, 0.5f);
    public static readonly Color pressedColor = new(1f, 1f, 1f, 0.8f);

    public float fireCooldown;

    /// <summary>The click's source, made from the menu button's template; null when the scene cannot make it.</summary>
    public AudioSource? clickSource;

    public WeaponSelectButton(Rect area)
        : base(null)
    {
        inputButtonName = "Jump";
        button = MakeButton("hudWeaponSelect", "hudWeaponSelectHi", area, HudAnchor.LowerRight, new SlidePoint(area.XMax, area.YMax));
        clickSource = MakeClickSource();
    }

    public override void Relayout(Rect area)
    {
        base.Relayout(area);
        button?.Reshape(area.Height, area.Height, new SlidePoint(area.XMax, area.YMax));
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
        var shared = FlightHud.Shared;
        if (shared.hudStyle is not { } style || button is null || EngineHost.CurrentOrNull is not { } host)
        {
            return 0;
        }

        var gui = host.Gui;
        var saved = gui.Color;
        gui.Color = Color.White;
        int code = FlightHud.CodeNothing;
        if (PressedAfterCooldown(ref fireCooldown, Cooldown))
        {
            code = FlightHud.CodeNextStation;
            Click();
        }

        gui.Color = button.isHeld ? pressedColor : idleColor;
        style.Alignment = TextAnchor.MiddleCenter;
        gui.Label(button.GetRect(), Caption, style);
        gui.Color = saved;
        return code;
    }

    private void Click()
    {
        float volume = SettingsStore.SoundVolume;
        if (volume > 0f && clickSource is { IsDestroyed: false } source)
        {
            source.Volume = volume;
            source.Play();
        }
    }

    /// <summary>A source from the menu button's template in the running scene, with a synthesised click when the template has no clip.</summary>
    private static AudioSource? MakeClickSource()
    {
        if (EngineHost.CurrentOrNull is not { CurrentScene: { } scene } host)
        {
            return null;
        }

        var made = scene.Instantiate(host.Resources.LoadTemplate(MenuController.ButtonSoundName), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        if (made?.GetComponent<AudioSource>() is not { } source)
        {
            return null;
        }

        source.Clip ??= host.Resources.LoadClip(Engine.MenuClips.ButtonClip);
        return source;
    }
}
