namespace Kovrin;

public static partial class CampaignState
{
    public static bool IsOwned(string? key) => OwnedAircraft.IsOwned(key);

    /// <summary>True when the key was newly added to the owned aircraft; the owned text is not stored.</summary>
    public static bool GrantOwned(string? key) => OwnedAircraft.TryAdd(key);

    /// <summary>
    /// Grants the aircraft at that registry index; when it is new, stores the owned-aircraft text
    /// and saves progress. Unknown indices (and -1) do nothing.
    /// </summary>
    public static void GrantAircraftByIndex(int index)
    {
        if (CareerCatalogue.At(index) is not { } definition || !OwnedAircraft.TryAdd(definition.Key))
            return;
        // A text that could not be built is not stored: the stored list stays as it was.
        if (OwnedAircraft.Serialise() is { } text)
            SettingsStore.SetOwnedAircraftText(text);
        AppState.SaveProgress(false);
    }

    /// <summary>
    /// Makes the aircraft at that registry index the player's, in the settings and in the current
    /// campaign, whose choice the profile also keeps for the next run. Unknown indices do nothing.
    /// </summary>
    public static void SetPlayerAircraft(int index)
    {
        if (CareerCatalogue.At(index) is not { } definition)
            return;
        PlayerAircraftIndex = index;
        PlayerAircraftKey = definition.Key;
        SettingsStore.PlayerAircraftIndex = index;
        SettingsStore.SetString(SettingsStore.KeyPlayerAircraft, definition.Key);
        if (GetSlot(CurrentSlot) is { } s)
        {
            s.AircraftKey = definition.Key;
            PilotProfile.CampaignAircraftIndices[CurrentSlot] = index;
            PilotProfile.Dirty = true;
        }
    }

    /// <summary>
    /// Start-up, once the profile and the owned aircraft are loaded: new slots, upgrades linked to
    /// their base aircraft and every price computed, then each campaign's starting aircraft.
    /// </summary>
    public static void InitCampaigns()
    {
        slots = NewSlots();
        PilotProfile.RebuildCampaignSlots = LoadSlotsFromProfile;
        var aircraft = CareerCatalogue.Aircraft;
        AircraftVariantLinker.LinkUpgrades(aircraft, CareerCatalogue.Find);
        AircraftVariantLinker.ComputePrices(aircraft, CareerCatalogue.Find);
        CareerSetup.SetUpStartingAircraft();
    }

    /// <summary>
    /// Start-up, when the menus are about to open: the slots from the profile, renamed aircraft
    /// granted, each campaign's aircraft chosen, and the player's aircraft kept when it still fits
    /// the current campaign (else the campaign's own aircraft).
    /// </summary>
    public static void RestoreCampaigns()
    {
        LoadSlotsFromProfile();
        CareerSetup.MigrateAircraftKeys();
        ChooseSlotAircraft();

        var current = EnsureSlots()[CurrentSlot];
        PlayerAircraftIndex = SettingsStore.PlayerAircraftIndex;
        if (PlayerAircraftIndex != -1 && CareerCatalogue.At(PlayerAircraftIndex) is { } stored
            && IsInCurrentCampaignGroup(stored) && stored.YearInService <= PilotProfile.CampaignYear && IsOwned(stored.Key))
        {
            PlayerAircraftKey = stored.Key;
            current.AircraftKey = stored.Key;
            return;
        }
        PlayerAircraftIndex = -1;
        if (current.AircraftKey != null)
            SetPlayerAircraft(CareerCatalogue.IndexOf(current.AircraftKey));
        if (CareerCatalogue.At(PlayerAircraftIndex) is { } chosen)
            current.AircraftKey = chosen.Key;
    }

    /// <summary>
    /// Some aircraft of the current campaign enters service in the campaign's year: a new type, or an
    /// upgrade of an owned aircraft.
    /// </summary>
    public static bool HasNewAircraftThisYear()
    {
        var aircraft = CareerCatalogue.Aircraft;
        int visible = CareerCatalogue.VisibleCount;
        for (int i = 0; i < visible; i++)
        {
            var d = aircraft[i];
            if (d.YearInService == PilotProfile.CampaignYear && IsInCurrentCampaignGroup(d)
                && (!d.IsUpgraded || IsOwned(d.BaseKey)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The price to charge in credits: an upgrade costs its difference to the base, prices of
    /// aircraft before 2020 are compressed while a campaign runs (experimental ones never), and the
    /// Research skill takes its share off. Never negative; 0 for no aircraft.
    /// </summary>
    public static int CampaignPriceOf(AircraftDefinition? definition)
    {
        if (definition == null)
            return 0;
        double price = definition.IsUpgraded ? definition.UpgradePrice : definition.Price;
        if (!definition.IsSpecialVariant && IsCampaignRunning() && definition.YearInService < FinalYear)
            price = CareerSetup.CampaignCompress(price);
        return (int)System.Math.Max(0, System.Math.Floor(price * PilotSkills.ResearchDiscount));
    }

    /// <summary>
    /// Sets up a campaign's starting aircraft: its key (or, when that aircraft is not registered,
    /// the first visible one of the campaign's group), a start year no earlier than that aircraft's
    /// first service year, and the aircraft granted (the owned text is not stored here).
    /// </summary>
    public static void SetUpSlot(int slot, string aircraftKey, int requiredLevel)
    {
        if (GetSlot(slot) is not { } s)
            return;
        s.RequiredLevel = requiredLevel;
        AircraftDefinition? starting = CareerCatalogue.Find(aircraftKey);
        if (starting == null)
        {
            int visible = CareerCatalogue.VisibleCount;
            if (visible == 0)
            {
                GrantOwned(s.AircraftKey);
                return;
            }
            var aircraft = CareerCatalogue.Aircraft;
            for (int i = 0; i < visible && starting == null; i++)
            {
                if (IsInCampaignGroup(slot, aircraft[i]))
                    starting = aircraft[i];
            }
        }
        // With no aircraft of the group registered the campaign keeps its own years rather than
        // taking those of an unrelated aircraft, which could end it before it began.
        if (starting != null)
        {
            s.AircraftKey = starting.Key;
            if (s.StartYear < starting.YearInService)
            {
                s.StartYear = System.Math.Min(starting.YearInService, FinalYear);
                s.CurrentYear = s.StartYear;
            }
        }
        GrantOwned(s.AircraftKey);
    }

    /// <summary>
    /// Each slot's aircraft: the one the profile stored for it when it still fits (group, in service
    /// by the slot's year, owned); else, for slots other than the current one, the owned aircraft of
    /// the group with the latest service year in reach, the higher rating between equal years.
    /// </summary>
    private static void ChooseSlotAircraft()
    {
        var all = EnsureSlots();
        var settled = new bool[all.Length];
        for (int slot = 0; slot < all.Length; slot++)
        {
            var stored = CareerCatalogue.At(PilotProfile.CampaignAircraftIndices[slot]);
            if (stored != null && FitsSlot(slot, stored))
            {
                all[slot].AircraftKey = stored.Key;
                settled[slot] = true;
            }
        }
        var aircraft = CareerCatalogue.Aircraft;
        for (int slot = 0; slot < all.Length; slot++)
        {
            if (settled[slot] || slot == CurrentSlot)
                continue;
            AircraftDefinition? best = CareerCatalogue.Find(all[slot].AircraftKey);
            foreach (var candidate in aircraft)
            {
                if (!FitsSlot(slot, candidate))
                    continue;
                if (best == null || candidate.YearInService > best.YearInService
                    || (candidate.YearInService == best.YearInService && candidate.RatingLevel > best.RatingLevel))
                    best = candidate;
            }
            if (best != null)
                all[slot].AircraftKey = best.Key;
        }
    }

    private static bool FitsSlot(int slot, AircraftDefinition definition) =>
        IsInCampaignGroup(slot, definition) && definition.YearInService <= EnsureSlots()[slot].CurrentYear && IsOwned(definition.Key);
}
