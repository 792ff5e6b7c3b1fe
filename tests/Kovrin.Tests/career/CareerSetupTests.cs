using Kovrin.Engine;

namespace Kovrin.Tests.Career;

public class CareerSetupTests
{
    /// <summary>The start-up's career steps on the store as it stands: settings, profile or new career, owned aircraft, campaigns.</summary>
    private static void StartUp(MemoryPreferenceStore store)
    {
        SettingsStore.Attach(store);
        SettingsStore.Load();
        // A stored profile that fails to load is treated like a first run; owned aircraft are read
        // from the store only when the profile was accepted.
        if (SettingsStore.FirstRun || !PilotProfile.Load(SettingsStore.GetProfileText()))
            CareerSetup.StartNewCareer();
        else
            OwnedAircraft.Load(SettingsStore.GetOwnedAircraftText(), forceSave: false);
        // Has to come before the ownership check below, because on a new career the starting
        // aircraft are granted only by the end of this step.
        CampaignState.InitCampaigns();
        string stored = SettingsStore.GetString(SettingsStore.KeyPlayerAircraft);
        int index = AircraftRegistry.IndexOf(stored);
        // A stored aircraft that is not owned or no longer registered gives way to the default,
        // and Math.Max turns a missing default into index 0 rather than -1.
        if (!CampaignState.IsOwned(stored) || index < 0)
            index = System.Math.Max(0, AircraftRegistry.IndexOf(SettingsStore.DefaultPlayerAircraft));
        // Set before RestoreCampaigns, which reads this index and keeps it only if the aircraft
        // fits the current campaign.
        SettingsStore.PlayerAircraftIndex = index;
        CampaignState.RestoreCampaigns();
    }

    [Fact]
    public void ANewCareerOnAnEmptyStoreFliesTheF86AIn1949AndSurvivesASaveAndReload()
    {
        // Null selects the real registry, which StartUp needs because it looks keys up in
        // AircraftRegistry.
        var (store, _) = CampaignFixture.Use(null);
        OwnedAircraft.Load("", forceSave: false);

        StartUp(store);
        Assert.True(SettingsStore.FirstRun);
        Assert.Equal(1949, PilotProfile.CampaignYear);
        Assert.Equal(0, CampaignState.CurrentSlot);
        Assert.True(CampaignState.IsOwned("F-86A"));
        Assert.Equal("F-86A", CampaignState.PlayerAircraftKey);
        Assert.Equal(AircraftRegistry.IndexOf("F-86A"), CampaignState.PlayerAircraftIndex);
        Assert.Equal("F-86A", CampaignState.GetSlotAircraftKey(0));
        for (int i = 0; i < 3; i++)
            CampaignState.AdvanceCampaign();
        // Three missions stay short of the fifth that would change the year, so the reload must
        // bring back 1949 with 3 flown.
        AppState.SaveProgress(false);
        Assert.False(PilotProfile.Dirty);

        // A new run: everything comes back from the store alone.
        CampaignState.Reset();
        PilotProfile.NewCareer();
        OwnedAircraft.Load("", forceSave: false);
        StartUp(store);

        Assert.False(SettingsStore.FirstRun);
        Assert.Equal(1949, PilotProfile.CampaignYear);
        Assert.Equal(3, CampaignState.MissionsThisYear());
        Assert.True(CampaignState.IsOwned("F-86A"));
        Assert.Equal("F-86A", CampaignState.PlayerAircraftKey);
        Assert.Equal("F-86A", CampaignState.GetSlotAircraftKey(0));
    }

    [Fact]
    public void AFreshInstallOwnsEveryStartingAircraftAndTheFourGrantedOnes()
    {
        CampaignFixture.NewCareer(CampaignFixture.StartingCatalogue());

        string[] expected = [.. CareerSetup.StartingAircraft, .. CareerSetup.GrantedAircraft];
        // Both sides are sorted, because only the set of aircraft matters here and not the order
        // of granting.
        Assert.Equal(expected.Order(), OwnedAircraft.Names!.Order());
        for (int slot = 0; slot < CampaignState.SlotCount; slot++)
        {
            // StartingAircraft is indexed by slot, so reordering it would hand campaigns each
            // other's aircraft. Slot 5 starts in 1950 because its J-2 is not in service earlier.
            Assert.Equal(CareerSetup.StartingAircraft[slot], CampaignState.GetSlotAircraftKey(slot));
            Assert.Equal(slot == 5 ? 1950 : 1949, CampaignState.GetStartYear(slot));
            Assert.Equal(0, CampaignState.GetSlot(slot)!.RequiredLevel);
            Assert.True(CampaignState.IsCampaignUnlocked(slot));
        }

        // The stored owned text holds the granted aircraft as well as the starting ones.
        var stored = SettingsStore.GetOwnedAircraftText();
        OwnedAircraft.Load("", forceSave: false);
        OwnedAircraft.Load(stored, forceSave: false);
        Assert.Equal(expected.Order(), OwnedAircraft.Names!.Order());
    }

    // (aircraft registered besides the F-86A, slot 1's key and start year afterwards)
    [Theory]
    [InlineData("F9F2:USN:1949,F9F5:USN:1951", "F9F2", 1949)]
    [InlineData("F9F5:USN:1951,F2H1:USN:1949", "F9F5", 1951)]   // the first of the group stands in, with its year
    [InlineData("MiG-15:SOVIET:1949", null, 1949)]              // none of the group: the campaign keeps its years
    [InlineData("F-35A_20:USAF:2020", null, 1949)]
    public void AStartingAircraftThatIsNotRegisteredIsReplacedByTheFirstOfItsGroup(string others, string? key, int startYear)
    {
        var catalogue = new List<AircraftDefinition> { new CareerJet("F-86A", AirForce.USAF, 1949) };
        foreach (string entry in others.Split(','))
        {
            // Each entry reads key, air force and first service year, split by colons.
            string[] p = entry.Split(':');
            catalogue.Add(new CareerJet(p[0], Enum.Parse<AirForce>(p[1]), int.Parse(p[2])));
        }
        CampaignFixture.NewCareer(catalogue);

        Assert.Equal(key, CampaignState.GetSlotAircraftKey(1));
        Assert.Equal(startYear, CampaignState.GetStartYear(1));
        Assert.Equal(startYear, CampaignState.GetCurrentYear(1));
        // With no key both sides are false; otherwise the replacement must also have been granted,
        // not just assigned to the slot.
        Assert.Equal(key != null, key != null && CampaignState.IsOwned(key));

        // Even a campaign left without an aircraft can be selected and counts as running.
        CampaignState.SelectCampaign(1);
        Assert.True(CampaignState.IsCampaignRunning());
    }

    [Fact]
    public void WithNoVisibleAircraftASlotOnlyGrantsTheAircraftItAlreadyHas()
    {
        // The F9F5 would stand in for the missing F9F2 if it were visible. Hidden, it leaves the
        // slot without an aircraft and nothing is granted, yet the required level is still stored.
        var hidden = new CareerJet("F9F5", AirForce.USN, 1951) { IsHidden = true };
        CampaignFixture.Use([hidden]);

        CampaignState.SetUpSlot(1, "F9F2", 3);

        Assert.Equal(3, CampaignState.GetSlot(1)!.RequiredLevel);
        Assert.Null(CampaignState.GetSlotAircraftKey(1));
        Assert.Equal(1949, CampaignState.GetStartYear(1));
        Assert.Equal(0, OwnedAircraft.Count);
    }

    [Fact]
    public void AStartYearIsNeverAfterTheFinalYear()
    {
        // 2025 is held to 2020, as a profile record refuses a later campaign year.
        CampaignFixture.Use([new CareerJet("F-35A_20", AirForce.USAF, 2025)]);
        CampaignState.SetUpSlot(0, "F-35A_20", 0);
        Assert.Equal(2020, CampaignState.GetStartYear(0));
        Assert.Equal(2020, CampaignState.GetCurrentYear(0));
    }

    // (owned before, owned afterwards)
    [Theory]
    [InlineData("F-15E_16", "F-15E_16,F-15E_11")]
    [InlineData("F-15E_16,F-15E_11", "F-15E_16,F-15E_11")]
    [InlineData("F-15E_11", "F-15E_11")]
    [InlineData("MiG-29A,F-18E_14", "MiG-29A,F-18E_14,F-18E_07,MiG-29A_0")]
    public void RenamedAircraftAreGrantedUnderTheirNewKeys(string ownedBefore, string ownedAfter)
    {
        string[] keys = ["F-15E_11", "F-15E_16", "MiG-29A", "MiG-29A_0", "F-18E_07", "F-18E_14"];
        CampaignFixture.Use([.. keys.Select(k => new CareerJet(k, AirForce.USAF, 1990))]);
        foreach (string key in ownedBefore.Split(','))
            OwnedAircraft.TryAdd(key);
        // A marker that shows whether the migration wrote the owned text; it must stay when no key
        // was added.
        SettingsStore.SetOwnedAircraftText("untouched");

        CareerSetup.MigrateAircraftKeys();

        // The old key stays and the new one is appended. It works one way only: owning just the
        // F-15E_11 does not bring the F-15E_16. New keys come in the migration's order, so
        // F-18E_07 precedes MiG-29A_0 although the MiG was owned first.
        Assert.Equal(ownedAfter.Split(','), OwnedAircraft.Names!);
        string stored = SettingsStore.GetOwnedAircraftText();
        Assert.Equal(ownedBefore == ownedAfter ? "untouched" : OwnedAircraft.Serialise(), stored);
    }

    [Fact]
    public void GrantingByIndexStoresTheOwnedTextAndSavesOnlyForANewAircraft()
    {
        var (store, _) = CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        SettingsStore.SetOwnedAircraftText("untouched");

        CampaignState.GrantAircraftByIndex(-1);
        CampaignState.GrantAircraftByIndex(99);
        Assert.Equal("untouched", SettingsStore.GetOwnedAircraftText());

        // Index 1 is the F-84D, not owned yet, so this call writes the text and saves it.
        // Repeating it below must leave the marker alone.
        CampaignState.GrantAircraftByIndex(1);
        Assert.Equal("et\t", SettingsStore.GetOwnedAircraftText());
        Assert.True(store.HasKey(SettingsStore.KeyOwnedSlot));

        SettingsStore.SetOwnedAircraftText("untouched");
        CampaignState.GrantAircraftByIndex(1);
        Assert.Equal("untouched", SettingsStore.GetOwnedAircraftText());
    }

    [Theory]
    [InlineData("Sabre 'Mig Killer'", "Sabre Mig Killer")]
    [InlineData("F-86A", "F-86A")]
    [InlineData("''", "")]
    [InlineData("Mirage F.1C-200 \"Cigogne\"", "Mirage F.1C-200 \"Cigogne\"")]
    public void TheVideoTypeIsTheAircraftNameWithoutApostrophes(string name, string type)
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        var mission = new Mission { score = 42, lastAircraft = new CareerJet("X", AirForce.USAF, 1949) { DisplayName = name } };

        // The score is sent times one hundred, 42 as 4200. Double quotes stay in the name, and one
        // made only of apostrophes becomes empty rather than null.
        Assert.Equal((4200, PilotProfile.Level, type), CareerSetup.VideoMetadataOf(mission));
    }

    [Fact]
    public void AMissionWithoutAnAircraftSendsNoType()
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        Assert.Null(CareerSetup.VideoMetadataOf(new Mission()).Type);
        // Nothing is asserted for these two calls: they pass when neither a null mission nor one
        // without an aircraft throws.
        CareerSetup.ReportMissionEvent(null);
        CareerSetup.ReportMissionEvent(new Mission());
    }
}
