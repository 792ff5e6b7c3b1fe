using System.Globalization;
using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// A HUD weapon button: one weapon station of the player's aircraft, one touch button, one named button of the
/// input device and a count label. Each GUI pass its draw returns a fire command code (0 nothing, 1 gun trigger
/// held, 2 missile at the button's target, 3 missile without a target, 4 decoy, 5 next missile station); the HUD
/// turns the codes into the player's controls, and the button fires nothing itself.
/// </summary>
public abstract class WeaponButton
{
    /// <summary>"Jammed!", "Reloading" and a low-ammunition count: the HUD's amber.</summary>
    public static readonly Color warningColor = HudShared.Amber;

    public static readonly Color labelBackColor = new(0.3f, 0.3f, 0.3f, 1f);
    public static readonly Vector2 screenCentre = new(240f, 160f);

    public FlightEngine? engine;
    public WeaponStation? station;

    /// <summary>Null when the button found nothing to show; it then draws nothing and gives 0.</summary>
    public HudButton? button;

    public bool hidden;

    /// <summary>The input device's fire button, read once per frame.</summary>
    public bool inputFire;

    /// <summary>The input button counts while held (the gun); otherwise on its release.</summary>
    public bool inputHeld;

    public string inputButtonName = "";
    public bool enabled;
    public int shotsLeft;
    public Vector2 labelOffset;
    public Rect labelRect;
    public float labelTextShift;
    public string? labelText;
    public int labelCount = -1;

    protected WeaponButton(WeaponStation? station)
    {
        engine = FlightSession.currentEngine;
        this.station = station;
        enabled = true;
        if (station is not null)
        {
            shotsLeft = station.count;
        }

        ScaleLabel(LabelWidth);
    }

    /// <summary>The count label's size, virtual units (the gun button's is wider).</summary>
    public const float LabelWidth = 24f;
    public const float LabelHeight = 14f;

    public virtual int GetStationIndex() => -1;

    public virtual AircraftObject? GetTargetAircraft() => null;

    public virtual void OnAircraftRemoved(AircraftObject aircraft)
    {
    }

    public virtual GroundObject? GetTargetGroundObject() => null;

    public virtual void OnGroundObjectRemoved(GroundObject ground)
    {
    }

    /// <summary>Shown only while its station is the selected one.</summary>
    public virtual bool IsSelectionControlled() => false;

    public virtual bool IsSelectable() => false;

    public virtual bool HasInfraredSeeker() => false;

    public virtual float GetSeekerToneLevel() => 0f;

    public virtual bool NeedsGunCross() => false;

    public virtual void OnFired()
    {
    }

    public virtual void SetSelected(bool selected)
    {
    }

    /// <summary>Reads the input device's fire button once per frame; nothing is read while paused or after the mission's end.</summary>
    public virtual void PollInput()
    {
        inputFire = false;
        if (enabled && !FlightSession.paused && !FlightHud.Shared.missionEnded && engine?.inputDevice is { } device
            && !string.IsNullOrEmpty(inputButtonName))
        {
            inputFire = inputHeld ? device.IsButtonHeld(inputButtonName) : device.IsButtonReleased(inputButtonName);
        }
    }

    /// <summary>Once per physics step: the slide advances by the step's time, so it takes as long at any frame rate.</summary>
    public virtual void Step() => button?.Update((float)FrameClock.Step);

    public virtual void LateStep()
    {
    }

    public virtual int Draw() => 0;

    /// <summary>
    /// The window's size changed: the button takes its pixel sizes again and its place in the HUD's slot (virtual
    /// units), as when it was made, keeping its state (selection, slide, lock, counts).
    /// </summary>
    public virtual void Relayout(Rect area) => ScaleLabel(LabelWidth);

    /// <summary>The count label's size and its text's right margin, in pixels at the current scale.</summary>
    protected void ScaleLabel(float width)
    {
        labelRect = labelRect with { Width = GuiScale.ScaleX(width), Height = GuiScale.ScaleY(LabelHeight) };
        labelTextShift = -GuiScale.ScaleX(2f);
    }

    public void SlideOut()
    {
        if (button is not null)
        {
            button.SlideOut();
            hidden = true;
        }
    }

    public void SlideIn()
    {
        if (button is not null)
        {
            button.SlideIn();
            hidden = false;
        }
    }

    public void DrawCountLabel(int count, bool prefix, Color colour)
    {
        var style = FlightHud.Shared.hudStyle;
        if (style is null || button is null || EngineHost.CurrentOrNull is not { } host)
        {
            return;
        }

        var gui = host.Gui;
        var at = button.GetRect();
        labelRect = labelRect with { X = at.X + labelOffset.X, Y = at.Y + labelOffset.Y };
        var saved = gui.Color;
        gui.Color = labelBackColor;
        gui.DrawTexture(labelRect, AppState.WhiteTexture);
        var textRect = labelRect with { X = labelRect.X - System.Math.Abs(labelTextShift) };
        style.Alignment = TextAnchor.MiddleRight;
        SetCountText(count, prefix);
        gui.Color = colour;
        gui.Label(textRect, labelText, style);
        gui.Color = saved;
    }

    /// <summary>Rebuilds the text only when the count changed: "12", or "x12" with the prefix.</summary>
    public void SetCountText(int count, bool prefix)
    {
        if (count == labelCount)
        {
            return;
        }

        labelText = (prefix ? "x" : "") + count.ToString("0", CultureInfo.InvariantCulture);
        labelCount = count;
    }

    /// <summary>
    /// The touch button in the HUD's slot: a square whose side is the slot's height, placed by its anchor at the
    /// home point. With a texture missing it shows what it has, and without its pressed texture it takes no touches.
    /// </summary>
    protected static HudButton MakeButton(string normal, string pressed, Rect area, HudAnchor anchor, SlidePoint home)
    {
        var resources = EngineHost.CurrentOrNull?.Resources;
        return new HudButton(resources?.LoadTexture(normal), resources?.LoadTexture(pressed), area.Height, area.Height, anchor, home);
    }

    /// <summary>
    /// A press that a cooldown paces: the button takes touches only once the cooldown has run out, and a press
    /// (touch, click or the device's fire button) starts it again. The device's button is not held back: its
    /// release comes once per press already. The button is drawn either way.
    /// </summary>
    protected bool PressedAfterCooldown(ref float cooldown, float again)
    {
        if (button is null)
        {
            return false;
        }

        bool ready = cooldown <= 0f;
        bool touched = button.Draw(FlightHud.Shared.hudStyle, ready, false) && ready;
        if (!(touched || inputFire))
        {
            return false;
        }

        cooldown = again;
        return true;
    }
}
