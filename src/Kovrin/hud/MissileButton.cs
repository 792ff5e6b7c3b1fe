using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// One missile station's button. Shown only while its station is the selected one; a press (or the device's
/// "Fire2" release) gives code 2 with a target, code 3 without. The seeker and its lock are not built yet:
/// the button has no target, so every shot is code 3.
/// </summary>
public sealed class MissileButton : WeaponButton
{
    public readonly MissileDefinition? missile;
    public bool selectable = true;
    public AircraftObject? target;

    public MissileButton(WeaponStation? station, Rect area)
        : base(station)
    {
        inputButtonName = "Fire2";
        enabled = false;
        missile = station?.weapon as MissileDefinition;
        if (missile is null)
        {
            return;
        }

        string name = missile.HudClass switch { 3 => "hudLRM", 2 => "hudMRM", _ => "hudSRM" };
        var square = new Rect(area.XMax - area.Height, area.Y, area.Height, area.Height);
        button = MakeButton(name, name + "Hi", square, HudAnchor.LowerRight, new SlidePoint(area.XMax, area.YMax));
    }

    public override int GetStationIndex() => station?.index ?? -1;

    public override AircraftObject? GetTargetAircraft() => target;

    public override void OnAircraftRemoved(AircraftObject aircraft)
    {
        if (ReferenceEquals(target, aircraft))
        {
            target = null;
        }
    }

    public override bool IsSelectionControlled() => true;

    public override bool IsSelectable() => selectable && shotsLeft > 0;

    public override bool HasInfraredSeeker() => missile is not null && GuidanceRules.IsInfrared(missile);

    public override void OnFired()
    {
        shotsLeft--;
        if (shotsLeft <= 0)
        {
            selectable = false;
        }
    }

    public override void SetSelected(bool selected)
    {
        enabled = selected && IsSelectable();
        if (enabled)
        {
            SlideIn();
        }
        else
        {
            SlideOut();
        }
    }

    public override int Draw()
    {
        if (FlightHud.Shared.hudStyle is null || button is null || missile is null)
        {
            return 0;
        }

        if (!Pressed(whileHeld: false))
        {
            return 0;
        }

        return target is not null ? 2 : 3;
    }
}
