namespace Kovrin.Tests.Career;

public class CampaignAircraftTests
{
    /// <summary>USAF aircraft of several years and ratings, then a Navy one.</summary>
    private static CareerJet[] Catalogue() =>
    [
        new("F-86A", AirForce.USAF, 1949, rating: 20),   // 0
        new("F-84D", AirForce.USAF, 1949, rating: 18),   // 1
        new("F-86E", AirForce.USAF, 1951, rating: 24),   // 2
        new("F-84G", AirForce.USAF, 1951, rating: 26),   // 3
        new("F-86H", AirForce.USAF, 1954, rating: 30),   // 4
        new("F9F2", AirForce.USN, 1949, rating: 19),     // 5
    ];

    private static void Own(params string[] keys)
    {
        foreach (string key in keys)
            Assert.True(OwnedAircraft.TryAdd(key));
    }

    // (owned, slot-0 year, expected slot-0 aircraft) while the current campaign is the Navy's
    [Theory]
    [InlineData("F-86A", 1960, "F-86A")]
    [InlineData("F-86A,F-84D", 1960, "F-86A")]          // equal years: the higher rating
    [InlineData("F-86A,F-86E,F-84G", 1951, "F-84G")]    // the latest year in reach, then the rating
    [InlineData("F-86A,F-86E,F-86H", 1953, "F-86E")]    // the F-86H is not in service yet
    [InlineData("F-86A,F-86H,F9F2", 1960, "F-86H")]
    public void OtherCampaignsFlyTheirLatestOwnedAircraftInReach(string owned, int year, string expected)
    {
        CampaignFixture.Use(Catalogue());
        Own(owned.Split(','));
        PilotProfile.CampaignMissionCounts[0] = (year - 1949) * 5;
        PilotProfile.CampaignIndex = 1;

        CampaignState.RestoreCampaigns();

        Assert.Equal(1, CampaignState.CurrentSlot);
        Assert.Equal(expected, CampaignState.GetSlotAircraftKey(0));
    }

    // (index stored for slot 0, slot-0 aircraft): the stored choice holds while it still fits
    [Theory]
    [InlineData(1, "F-84D")]
    [InlineData(4, "F-86E")]   // not in service by 1952
    [InlineData(5, "F-86E")]   // another campaign's aircraft
    [InlineData(3, "F-86E")]   // not owned
    [InlineData(99, "F-86E")]
    public void AStoredChoiceOfAircraftIsKeptWhileItStillFits(int storedIndex, string expected)
    {
        CampaignFixture.Use(Catalogue());
        Own("F-86A", "F-84D", "F-86E", "F-86H", "F9F2");
        PilotProfile.CampaignMissionCounts[0] = 15;
        PilotProfile.CampaignAircraftIndices[0] = storedIndex;
        PilotProfile.CampaignIndex = 1;

        CampaignState.RestoreCampaigns();

        Assert.Equal(expected, CampaignState.GetSlotAircraftKey(0));
    }

    // (stored player aircraft index, expected player aircraft) in the USAF campaign in 1951
    [Theory]
    [InlineData(2, "F-86E")]
    [InlineData(4, "F-86A")]   // not in service by 1951: the campaign's own aircraft
    [InlineData(5, "F-86A")]   // not of this campaign
    [InlineData(3, "F-86A")]   // not owned
    [InlineData(-1, "F-86A")]
    public void ThePlayersAircraftIsKeptOnlyWhenItFitsTheCurrentCampaign(int storedIndex, string expected)
    {
        CampaignFixture.NewCareer(Catalogue());
        Own("F-86E", "F-86H");
        PilotProfile.CampaignMissionCounts[0] = 10;
        SettingsStore.PlayerAircraftIndex = storedIndex;

        CampaignState.RestoreCampaigns();

        Assert.Equal(expected, CampaignState.PlayerAircraftKey);
        Assert.Equal(CareerCatalogue.IndexOf(expected), CampaignState.PlayerAircraftIndex);
        Assert.Equal(expected, CampaignState.GetSlotAircraftKey(0));
        Assert.Equal(CampaignState.PlayerAircraftIndex, SettingsStore.PlayerAircraftIndex);
    }

    [Fact]
    public void ChoosingAnAircraftIsRememberedForItsCampaign()
    {
        CampaignFixture.NewCareer(Catalogue());
        Own("F-86E");
        PilotProfile.CampaignMissionCounts[0] = 10;
        PilotProfile.CampaignIndex = 1;
        CampaignState.RestoreCampaigns();
        CampaignState.SelectCampaign(0);

        CampaignState.SetPlayerAircraft(2);
        CampaignState.SetPlayerAircraft(-1);
        CampaignState.SetPlayerAircraft(99);

        Assert.Equal(("F-86E", 2), (CampaignState.PlayerAircraftKey, CampaignState.PlayerAircraftIndex));
        Assert.Equal("F-86E", SettingsStore.GetString(SettingsStore.KeyPlayerAircraft));
        Assert.Equal(2, PilotProfile.CampaignAircraftIndices[0]);

        // Next run, in another campaign: slot 0 keeps the F-86E rather than its best owned aircraft.
        Own("F-84G");
        PilotProfile.CampaignIndex = 1;
        CampaignState.RestoreCampaigns();
        Assert.Equal("F-86E", CampaignState.GetSlotAircraftKey(0));
    }

    private static CareerJet[] NewTypes() =>
    [
        new("F-86A", AirForce.USAF, 1949),
        new("F-86E", AirForce.USAF, 1951),
        new("F-86A_50", AirForce.USAF, 1950) { IsUpgraded = true, BaseKey = "F-86A" },
        new("F9F5", AirForce.USN, 1952),
        new("F-86H", AirForce.USAF, 1953) { IsHidden = true },
        new("F-86F", AirForce.USAF, 1953),   // after the first hidden entry
    ];

    // (USAF campaign year, base of the upgrade owned, new aircraft this year)
    [Theory]
    [InlineData(1951, false, true)]
    [InlineData(1950, false, false)]   // only an upgrade of an aircraft not owned
    [InlineData(1950, true, true)]
    [InlineData(1952, true, false)]    // the Navy's new type is another campaign's
    [InlineData(1953, true, false)]    // behind the first hidden entry
    public void ANewYearHasNewAircraftWhenItsCampaignGainsATypeOrAnUpgradeOfAnOwnedOne(int year, bool baseOwned, bool expected)
    {
        CampaignFixture.Use(NewTypes());
        if (baseOwned)
            Own("F-86A");
        CampaignFixture.SetMissions(0, (year - 1949) * 5);

        Assert.Equal(expected, CampaignState.HasNewAircraftThisYear());
    }
}
