using Kovrin.Engine;

namespace Kovrin;

/// <summary>The HUD's binding to the player's aircraft: the column of weapon buttons and the missile station selection.</summary>
public sealed partial class FlightHud
{
    /// <summary>Width of the weapon-button column, virtual units; it stands this far left of the usable width.</summary>
    public const float ButtonColumnWidth = 100f;

    /// <summary>Only the first three missile stations get buttons.</summary>
    public const int MaxMissileButtons = 3;

    /// <summary>Binds the player's aircraft and builds its weapon buttons; a null aircraft builds none.</summary>
    public void SetPlayerAircraft(AircraftObject? aircraft)
    {
        var s = Shared;
        if (aircraft is not null)
        {
            s.playerAircraft = aircraft;
            s.playerFlightState = aircraft.flightState;
            s.playerControls = aircraft.controls;
            s.playerDefinition = aircraft.definition;
            double stall = aircraft.definition?.StallSpeed ?? 0.0;
            s.cautionSpeed = stall * 1.3;
            s.warningSpeed = stall * 1.1;
            BuildWeaponButtons(aircraft);
        }

        ShowAll();
        pauseDebounce = 0;
    }

    private void BuildWeaponButtons(AircraftObject aircraft)
    {
        var guns = aircraft.gunStations ?? Array.Empty<WeaponStation>();
        var stores = aircraft.storeStations ?? Array.Empty<WeaponStation>();
        var definition = aircraft.definition;
        int decoys = definition?.RatingCountB ?? 0;
        if (guns.Length == 0 && stores.Length == 0 && decoys <= 0)
        {
            return;
        }

        var slots = WeaponSlots();
        var buttons = new List<WeaponButton>();
        if (guns.Length > 0)
        {
            showGunCross = true;
            buttons.Add(new GunButton(guns[0], slots.Gun, "hudGun", "hudGunHi"));
        }

        if (stores.Length > 0 && AircraftSummaryText.IsAirToAirOnly(definition))
        {
            firstMissileIndex = buttons.Count;
            for (int i = 0; i < System.Math.Min(stores.Length, MaxMissileButtons); i++)
            {
                lastMissileIndex = buttons.Count;
                buttons.Add(new MissileButton(stores[i], slots.Missile));
            }

            if (stores.Length >= 2)
            {
                selectButtonIndex = buttons.Count;
                buttons.Add(new WeaponSelectButton(slots.Select));
            }

            if (buttons.Count > 0 && !showGunCross)
            {
                showGunCross = buttons[0].NeedsGunCross();
            }
        }

        if (decoys > 0)
        {
            buttons.Add(new DecoyButton(aircraft.decoyStation, slots.Decoy, "hudDecoy", "hudDecoyHi"));
        }

        weaponButtons = buttons.ToArray();
        InitSelection();
    }

    /// <summary>
    /// The weapon buttons' slots at the current scale, virtual units: a column at the usable width's right edge,
    /// the gun above the middle, the missiles below it, the select button under them, the decoys in the lower left
    /// corner. A slot is 64 high, or less on a screen narrower than 3 by 2, so the square buttons stay no higher than wide.
    /// </summary>
    public static WeaponButtonSlots WeaponSlots()
    {
        float h = 64f;
        if (GuiScale.FactorX < GuiScale.FactorY)
        {
            h = 64f * GuiScale.FactorX / GuiScale.FactorY;
        }

        float top = (320f - h) / 2f;
        float left = GuiScale.GetUsableWidth() - ButtonColumnWidth;
        return new WeaponButtonSlots(
            new Rect(left, top, ButtonColumnWidth, h),
            new Rect(left, top + h, ButtonColumnWidth, h),
            new Rect(left, top + 2f * h, ButtonColumnWidth, h),
            new Rect(0, 320f - h, ButtonColumnWidth, h));
    }

    public void InitSelection()
    {
        if (lastMissileIndex != -1)
        {
            Shared.severalStations = lastMissileIndex != firstMissileIndex;
            SelectStation(lastMissileIndex);
        }
    }

    public void SelectStation(int index)
    {
        if (weaponButtons is null || firstMissileIndex == -1)
        {
            return;
        }

        selectedIndex = index;
        int selectable = 0;
        for (int i = firstMissileIndex; i <= lastMissileIndex; i++)
        {
            var b = weaponButtons[i];
            b.SetSelected(i == selectedIndex);
            if (b.IsSelectable())
            {
                selectable++;
            }
        }

        var s = Shared;
        s.severalStations = selectable > 1;
        if (!s.severalStations && selectButtonIndex != -1 && weaponButtons[selectButtonIndex] is { button: { isGone: false } } select)
        {
            select.SlideOut();
        }
    }

    /// <summary>Fire code 5: steps down through the missile stations (wrapping) to the next selectable one.</summary>
    public void SelectNextStation()
    {
        if (selectedIndex == -1 || weaponButtons is null)
        {
            return;
        }

        if (Shared.severalStations)
        {
            int start = selectedIndex;
            int i = start;
            do
            {
                i--;
                if (i < firstMissileIndex)
                {
                    i = lastMissileIndex;
                }
            }
            while (i != start && !weaponButtons[i].IsSelectable());

            SelectStation(i);
        }
        else if (!weaponButtons[selectedIndex].IsSelectable())
        {
            weaponButtons[selectedIndex].SetSelected(false);
        }
    }
}

/// <summary>The HUD's slots of the weapon buttons, virtual units; the missile buttons share theirs.</summary>
public readonly record struct WeaponButtonSlots(Rect Gun, Rect Missile, Rect Select, Rect Decoy)
{
    public Rect For(WeaponButton button) => button switch
    {
        GunButton => Gun,
        MissileButton => Missile,
        WeaponSelectButton => Select,
        _ => Decoy,
    };
}
