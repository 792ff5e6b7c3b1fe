/*
 * Checks how campaign slots turn mission counts into years, and how slots and profile stay in
 * step. A slot's year is its start year plus one for every five missions, held at 2020, where the
 * campaign ends. PilotProfile keeps the stored counts and the current campaign's year, and
 * LoadSlotsFromProfile rebuilds the slots from them, so a count written straight into the profile
 * shows in a slot only after that call or a merge. CampaignFixture.Use comes first in tests that
 * touch this state, because it is shared between calls.
 */
namespace Kovrin.Tests.Career;

public class CampaignStateTests
{
    [Fact]
    public void NewSlotsStartIn1949AndMissingSlotsReadAsDefaults()
    {
        // Use leaves the campaigns not set up, so slot 5 reads 1949 here too, although its J-2
        // only enters service in 1950.
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        for (int slot = 0; slot < CampaignState.SlotCount; slot++)
        {
            Assert.Equal(1949, CampaignState.GetStartYear(slot));
            Assert.Equal(1949, CampaignState.GetCurrentYear(slot));
        }
        Assert.Null(CampaignState.GetSlot(7));
        Assert.Null(CampaignState.GetSlot(-1));
        Assert.Equal(1949, CampaignState.GetCurrentYear(7));
        Assert.Equal(1949, CampaignState.GetStartYear(-1));
        Assert.Equal(0, CampaignState.GetMissionsFlown(-1));
        Assert.Null(CampaignState.GetSlotAircraftKey(9));
        Assert.False(CampaignState.IsCampaignUnlocked(7));
    }

    // (missions flown before, year changes, year after, missions this year after)
    [Theory]
    [InlineData(0, false, 1949, 1)]
    [InlineData(3, false, 1949, 4)]
    [InlineData(4, true, 1950, 0)]     // the fifth mission of the year
    [InlineData(9, true, 1951, 0)]
    [InlineData(352, false, 2019, 3)]
    [InlineData(354, true, 2020, 0)]   // the last mission ends the campaign
    public void EveryFifthMissionAdvancesTheYear(int before, bool newYear, int yearAfter, int thisYearAfter)
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        CampaignFixture.SetMissions(0, before);
        // Day 5 is a marker: it must survive an ordinary mission and be replaced by today's number
        // only when the year changes.
        PilotProfile.LastYearChangeDay = 5;
        PilotProfile.Dirty = false;
        // The counter is compared with its value before the call, so year changes counted earlier
        // do not matter.
        int changesBefore = MenuSessionFlags.CampaignYearChanges;

        Assert.Equal(newYear, CampaignState.AdvanceCampaign());

        Assert.Equal(yearAfter, PilotProfile.CampaignYear);
        Assert.Equal(yearAfter, CampaignState.GetCurrentYear(0));
        Assert.Equal(before + 1, PilotProfile.CampaignMissions);
        Assert.Equal(before + 1, PilotProfile.CampaignMissionCounts[0]);
        // The remainder after whole years: 353 missions are 70 years and 3 missions, which gives
        // 2019 with 3 flown.
        Assert.Equal(thisYearAfter, CampaignState.MissionsThisYear());
        Assert.Equal(newYear ? PilotProfile.LocalDayNumber : 5, PilotProfile.LastYearChangeDay);
        Assert.Equal(changesBefore + (newYear ? 1 : 0), MenuSessionFlags.CampaignYearChanges);
        Assert.True(PilotProfile.Dirty);
        Assert.Equal(yearAfter < 2020, CampaignState.IsCampaignRunning());
    }

    [Fact]
    public void AFinishedCampaignIsNotAdvanced()
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        // 355 missions are 71 full years, and 1949 + 71 is 2020, the year in which a campaign
        // stops.
        CampaignFixture.SetMissions(0, 355);
        // Cleared after the set-up, so that a flag raised later can only come from
        // AdvanceCampaign.
        PilotProfile.Dirty = false;

        Assert.False(CampaignState.AdvanceCampaign());
        Assert.Equal(2020, PilotProfile.CampaignYear);
        Assert.Equal(355, PilotProfile.CampaignMissions);
        Assert.Equal(355, PilotProfile.CampaignMissionCounts[0]);
        Assert.False(PilotProfile.Dirty);
    }

    [Fact]
    public void FinishingACampaignStoresFiveMissionsForEveryYearFromItsStart()
    {
        CampaignFixture.Use([new CareerJet("F-86E", AirForce.USAF, 1951)]);
        // Setting up the slot moves its start year to 1951, the F-86E's first year of service, so
        // the 12 missions below put it in 1953.
        CampaignState.SetUpSlot(0, "F-86E", 0);
        CampaignFixture.SetMissions(0, 12);
        // Finishing moves only the calendar; the skipped missions must not earn kills or
        // experience.
        int kills = PilotProfile.Kills, experience = PilotProfile.Experience;

        CampaignState.FinishCampaign();

        Assert.Equal(2020, CampaignState.GetCurrentYear(0));
        // (2020 - 1951) x 5 = 345. A count of 355, right for a 1949 start, would be ten missions
        // too many here.
        Assert.Equal(345, CampaignState.GetMissionsFlown(0));
        Assert.Equal(345, PilotProfile.CampaignMissionCounts[0]);
        Assert.Equal(2020, PilotProfile.CampaignYear);
        Assert.Equal(345, PilotProfile.CampaignMissions);
        Assert.Equal((kills, experience), (PilotProfile.Kills, PilotProfile.Experience));
        Assert.False(CampaignState.IsCampaignRunning());
        Assert.False(CampaignState.AdvanceCampaign());
        Assert.NotNull(PilotProfile.Serialise());
    }

    [Fact]
    public void ACampaignYearNeverPasses2020WhenACountIsReloaded()
    {
        // A record may hold 355 missions for a campaign that started in 1950: 1950 + 71 would be 2021,
        // which the record refuses, so the profile could never be saved again.
        CampaignFixture.Use([new CareerJet("J-2", AirForce.CHINA, 1950)]);
        CampaignState.SetUpSlot(5, "J-2", 0);
        CampaignFixture.SetMissions(5, 355);

        Assert.Equal(2020, CampaignState.GetCurrentYear(5));
        Assert.Equal(2020, PilotProfile.CampaignYear);
        Assert.False(CampaignState.AdvanceCampaign());
        Assert.NotNull(PilotProfile.Serialise());
    }

    [Fact]
    public void ACloudMergeRebuildsTheSlotsFromTheMergedCounts()
    {
        CampaignFixture.NewCareer(CampaignFixture.StartingCatalogue());
        PilotProfile.CampaignMissionCounts[0] = 11;
        string cloud = PilotProfile.Serialise()!;
        // The local count drops to 3 and is loaded into the slot, so the 11 expected below can
        // only have come from the cloud text. The larger count wins the merge.
        PilotProfile.CampaignMissionCounts[0] = 3;
        CampaignState.LoadSlotsFromProfile();

        Assert.True(PilotProfile.MergeCloudText(cloud));

        // The test does not reload the slots itself: MergeCloudText has to do it, or slot 0 would
        // still show 3 missions and 1949. With 11 missions the year is 1949 + 2 = 1951.
        Assert.Equal(11, CampaignState.GetMissionsFlown(0));
        Assert.Equal(1951, CampaignState.GetCurrentYear(0));
        Assert.Equal((1951, 11), (PilotProfile.CampaignYear, PilotProfile.CampaignMissions));
    }

    // (stored campaign index, level the stored campaign needs, expected current slot)
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(9, 0, 6)]
    [InlineData(16, 0, 6)]
    [InlineData(4, 5, 0)]   // locked for a level-0 pilot
    [InlineData(9, 5, 0)]   // clamped to 6, which is locked
    public void TheStoredCampaignBecomesCurrentWhenItIsOpen(int storedIndex, int requiredLevel, int expected)
    {
        CampaignFixture.Use([new CareerJet("F-86A", AirForce.USAF, 1949)]);
        // Only the slot that the stored index resolves to gets the required level, with 9 and 16
        // clamped to 6. A new pilot is at level 0, so a requirement of 5 locks it and slot 0
        // becomes current instead.
        CampaignState.SetUpSlot(System.Math.Min(storedIndex, 6), "F-86A", requiredLevel);
        // Seven missions go to the expected slot alone, which makes 1950 with 2 flown this year;
        // picking any other slot would read 1949 and 0.
        PilotProfile.CampaignMissionCounts[expected] = 7;
        PilotProfile.CampaignIndex = storedIndex;

        CampaignState.LoadSlotsFromProfile();

        Assert.Equal(expected, CampaignState.CurrentSlot);
        Assert.Equal(1950, PilotProfile.CampaignYear);
        Assert.Equal(7, PilotProfile.CampaignMissions);
        Assert.Equal(2, CampaignState.MissionsThisYear());
    }

    [Fact]
    public void SelectingACampaignMakesItsYearTheProfilesAndIgnoresSlotsThatDoNotExist()
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        // 23 missions are four full years and three more, hence 1953 below.
        PilotProfile.CampaignMissionCounts[4] = 23;
        CampaignState.LoadSlotsFromProfile();
        PilotProfile.Dirty = false;

        CampaignState.SelectCampaign(4);
        Assert.Equal((4, 4, 1953, 23), (CampaignState.CurrentSlot, PilotProfile.CampaignIndex, PilotProfile.CampaignYear, PilotProfile.CampaignMissions));
        Assert.True(PilotProfile.Dirty);

        // Neither index names a slot, so both calls must leave the selection at 4 and the profile
        // in a state that can still be serialised.
        CampaignState.SelectCampaign(7);
        CampaignState.SelectCampaign(-1);
        Assert.Equal((4, 4), (CampaignState.CurrentSlot, PilotProfile.CampaignIndex));
        Assert.NotNull(PilotProfile.Serialise());
    }

    [Fact]
    public void TheCampaignScreenListsEverySlotOnceInItsOrder()
    {
        // The last four slots run backwards, so a position on the screen cannot be used as a slot
        // number.
        Assert.Equal([0, 1, 2, 6, 5, 4, 3], CampaignState.DisplayOrder);
    }

    // (slot, year of the Soviet campaign, air force)
    [Theory]
    [InlineData(0, 1949, AirForce.USAF)]
    [InlineData(1, 1949, AirForce.USN)]
    [InlineData(2, 1949, AirForce.USMC)]
    [InlineData(3, 1991, AirForce.SOVIET)]
    [InlineData(3, 1992, AirForce.RUSSIA)]
    [InlineData(3, 2020, AirForce.RUSSIA)]
    [InlineData(4, 1992, AirForce.RAF)]
    [InlineData(5, 1949, AirForce.CHINA)]
    [InlineData(6, 1949, AirForce.FRANCE)]
    [InlineData(7, 1949, AirForce.AUSTRALIA)]
    [InlineData(8, 1949, AirForce.USAF)]
    [InlineData(-1, 1992, AirForce.USAF)]
    public void ACampaignFliesForItsAirForceOfTheYear(int slot, int sovietYear, AirForce expected)
    {
        CampaignFixture.Use(CampaignFixture.StartingCatalogue());
        // The Soviet campaign's year comes from slot 3's own count: 215 missions give 1992, when
        // its air force changes to Russia. The rows for slots 4 and -1 use the same year to show
        // that other indices do not follow it. Index 7 has an air force although it has no slot,
        // and 8 and -1 fall back to the USAF.
        PilotProfile.CampaignMissionCounts[3] = (sovietYear - 1949) * 5;
        CampaignState.LoadSlotsFromProfile();

        Assert.Equal(expected, CampaignState.CampaignAirForce(slot));
        Assert.Equal(AirForces.GetFullName(expected), CampaignState.CampaignAirForceName(slot));
        Assert.Equal(AirForces.GetShortName(expected), CampaignState.CampaignShortName(slot));
    }

    /// <summary>
    /// The renaming works both ways: a Russian name before 1992 reads as the Soviet one. It is not
    /// a plain pairing, since the PVO also becomes RUSSIA from 1992, while RUSSIA in 1991 gives
    /// SOVIET. The year is passed in, so no career has to be set up.
    /// </summary>
    [Theory]
    [InlineData(AirForce.SOVIET, 1991, AirForce.SOVIET)]
    [InlineData(AirForce.RUSSIA, 1991, AirForce.SOVIET)]
    [InlineData(AirForce.SOVIET, 1992, AirForce.RUSSIA)]
    [InlineData(AirForce.SOVIET_PVO, 1991, AirForce.SOVIET_PVO)]
    [InlineData(AirForce.SOVIET_PVO, 1992, AirForce.RUSSIA)]
    [InlineData(AirForce.RUSSIAN_NAVY, 1980, AirForce.SOVIET_NAVY)]
    [InlineData(AirForce.SOVIET_NAVY, 2000, AirForce.RUSSIAN_NAVY)]
    [InlineData(AirForce.CANADA, 1970, AirForce.CANADA)]         // only the Soviet arms are renamed here
    [InlineData(AirForce.CANADA_OLD, 1970, AirForce.CANADA_OLD)]
    [InlineData(AirForce.USAF_OLD, 1960, AirForce.USAF_OLD)]
    public void AirForcesAreNamedAsTheyWereInTheYear(AirForce airForce, int year, AirForce named)
    {
        Assert.Equal(AirForces.GetFullName(named), CampaignState.AirForceNameForYear(airForce, year));
    }
}
