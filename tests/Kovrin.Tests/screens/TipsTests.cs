namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

public class TipsTests
{
    private static UiHarness Fresh(bool firstRun, string aircraft = "F-86A", IPreferenceStore? later = null)
    {
        var ui = new UiHarness();
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        if (!firstRun)
        {
            // A store that already holds settings is a later start.
            var store = later ?? new MemoryPreferenceStore();
            store.SetFloat(SettingsStore.KeySoundVolume, 1f);
            SettingsStore.Attach(store);
            SettingsStore.Load();
        }

        Tips.Reset();
        Tips.Init();
        CampaignState.SetPlayerAircraft(AircraftRegistry.IndexOf(aircraft));
        return ui;
    }

    [Fact]
    public void AFreshInstallShowsNoTipAndALaterStartShowsOne()
    {
        using (Fresh(firstRun: true))
        {
            Assert.True(SettingsStore.FirstRun);
            Assert.False(Tips.ChooseAndShow());
        }

        using (Fresh(firstRun: false))
        {
            Assert.Equal(3, Tips.Mode);
            Assert.True(Tips.ChooseAndShow());
            Assert.Equal(0, Tips.Mode);
            Assert.True(SettingsStore.GetBool(Tips.ShownKey(Tips.LastShownId)));
        }
    }

    [Fact]
    public void AnUnseenFeatureTipWinsThenFlyingTipsComeInOrderThenAtRandomNeverTwiceInARow()
    {
        using var ui = Fresh(firstRun: false);

        // The F-86A has guns and no missiles: its gun tip first.
        Assert.True(Tips.ChooseAndShow());
        Assert.Equal(1002, Tips.LastShownId);

        var flying = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            Dismiss(ui);
            Tips.Mode = 3;
            Assert.True(Tips.ChooseAndShow());
            flying.Add(Tips.LastShownId);
        }

        Assert.Equal(new[] { 101, 102, 103, 104, 106, 107, 108, 109 }, flying);

        int last = Tips.LastShownId;
        Kovrin.Math.Random.Seed(7);
        for (int i = 0; i < 40; i++)
        {
            Dismiss(ui);
            Tips.Mode = 3;
            Assert.True(Tips.ChooseAndShow());
            Assert.NotEqual(last, Tips.LastShownId);
            Assert.True(Tips.LastShownId is (>= 101 and <= 109) or >= 9001 or 1002, $"tip {Tips.LastShownId}");
            last = Tips.LastShownId;
        }
    }

    [Theory]
    [InlineData(1, new[] { 1008 })]
    [InlineData(2, new[] { 1008, 1009 })]
    public void TheWarningReceiverTipsFollowTheReceiversLevel(int level, int[] expected)
    {
        var aircraft = AircraftRegistry.Aircraft.First(a => a.RatingCountA == level);
        using var ui = Fresh(firstRun: false, aircraft.Key);

        // Every other feature tip is seen, so only the receiver's can come up.
        foreach (var entry in Tips.Table!.Where(e => e.Id is >= 1001 and <= 1015 and not 1008 and not 1009))
        {
            entry.Shown = true;
        }

        var shown = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            Tips.Mode = 3;
            if (!Tips.ChooseAndShow() || Tips.LastShownId is < 1001 or > 1015)
            {
                break;
            }

            shown.Add(Tips.LastShownId);
            Dismiss(ui);
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void TheCampaignTipNamesTheCampaignAndIsShownHoweverOftenItWasSeen()
    {
        using var ui = Fresh(firstRun: false);
        Assert.True(Tips.ShowTip(1, false, "Korea"));
        Assert.Contains("You've finished the Korea campaign!", Tips.Popup!.Text);
        Dismiss(ui);
        Assert.True(Tips.ShowTip(1, false, "Korea"));
        Dismiss(ui);
        Assert.False(Tips.ShowTip(1, true, "Korea"));
        Assert.False(Tips.ShowTip(4242, false, null));
    }

    [Fact]
    public void SeenFlagsAreStoredUnderFourDigitKeysAndSavedOnce()
    {
        using var ui = Fresh(firstRun: false);
        Assert.Equal("TipShown0007", Tips.ShownKey(7));
        Assert.Equal("TipShown1015", Tips.ShownKey(1015));
        Assert.True(Tips.ShowTip(101, true, null));
        Assert.True(Tips.FlagsDirty);
        Tips.SaveIfDirty();
        Assert.False(Tips.FlagsDirty);
        Tips.Reset();
        Tips.Init();
        Assert.True(Tips.Find(101)!.Shown);
        Assert.Equal(25, Tips.Table!.Count(e => e.IsQuotation));
        Assert.Equal(Tips.Table!.First(e => e.Id == 9008), Tips.Find(9008));
    }

    [Fact]
    public void ATipClosesItselfTwelveSecondsAfterItIsFullyShown()
    {
        using var ui = Fresh(firstRun: false);
        Assert.True(Tips.ShowTip(101, false, null));
        double t = 0;
        while (Tips.Popup is { } popup && !popup.Closing && t < 30)
        {
            ui.Frame(0.05, Tips.Update, () => Tips.Draw());
            t += 0.05;
        }

        Assert.InRange(t, 12, 13.5);
    }

    /// <summary>
    /// A later start after a mission: a career of <paramref name="missions"/> missions at <paramref name="level"/>,
    /// every feature tip of the F-86A seen (so a general tip shows only when general tips are allowed), the
    /// counter of missions since the last general tip at <paramref name="counter"/>, and the next visit after a mission.
    /// </summary>
    private static UiHarness AfterMission(int missions, int level, int counter, Mission mission, IPreferenceStore? store = null)
    {
        var ui = Fresh(firstRun: false, later: store);
        Assert.True(PilotProfile.Load(new ProfileRecord { MissionsFlown = missions, MissionsCompleted = missions, Level = level }.ToText()));
        foreach (var entry in Tips.Table!.Where(e => e.Id >= 1001 && e.Id <= 1015))
        {
            entry.Shown = true;
        }

        Tips.MissionsSinceGeneralTip = counter;
        FlightSession.mission = mission;
        Tips.Mode = 1;
        return ui;
    }

    private static Mission Flown(bool success = true, bool aborted = false, int skillPoints = 0, bool campaignCompleted = false)
        => new() { success = success, leftArea = aborted, skillPoints = skillPoints, campaignCompleted = campaignCompleted };

    [Theory]
    // missions, level, counter before, success, aborted: general tips allowed
    [InlineData(9, 50, 0, true, false, true)]
    [InlineData(10, 50, 0, true, false, false)]
    [InlineData(24, 4, 0, true, false, true)]
    [InlineData(24, 5, 2, true, false, false)]
    [InlineData(24, 5, 3, true, false, true)]
    [InlineData(15, 5, 0, false, false, true)]
    [InlineData(15, 5, 0, true, true, true)]
    [InlineData(25, 4, 0, false, false, false)]
    [InlineData(25, 5, 3, false, false, true)]
    [InlineData(99, 5, 3, true, false, false)]
    [InlineData(99, 5, 2, false, false, false)]
    [InlineData(100, 0, 9, false, true, false)]
    public void AfterAMissionGeneralTipsFollowTheCareerTheCounterAndTheMissionsEnd(int missions, int level, int counter, bool success, bool aborted, bool allowed)
    {
        using var ui = AfterMission(missions, level, counter, Flown(success, aborted));

        // Allowed, the first unseen flying tip shows; otherwise nothing can (the aircraft's tips are seen).
        Assert.Equal(allowed, Tips.ChooseAndShow());
        Assert.Equal(allowed ? 101 : -1, Tips.LastShownId);
        int expected = allowed ? 0 : missions >= 100 ? counter : counter + 1;
        Assert.Equal(expected, Tips.MissionsSinceGeneralTip);
    }

    [Theory]
    // campaign finished, missions, tip 0 seen, skill points, tip 2 seen: the tip shown (-1 the aircraft's tip)
    [InlineData(true, 1, false, 3, false, 1)]
    [InlineData(false, 1, false, 3, false, 0)]
    [InlineData(false, 1, true, 3, false, 2)]
    [InlineData(false, 12, false, 3, false, 2)]
    [InlineData(false, 12, false, 3, true, -1)]
    [InlineData(false, 12, false, 0, false, -1)]
    public void AfterAMissionTheTutorialTipsComeInTheirOrderBeforeTheAircraftsTips(bool finished, int missions, bool tip0Seen, int skillPoints, bool tip2Seen, int expected)
    {
        // Level 50 and a counter of 0: after 10 missions general tips are not allowed.
        using var ui = AfterMission(missions, 50, 0, Flown(skillPoints: skillPoints, campaignCompleted: finished));
        Tips.Find(1)!.Shown = true;
        Tips.Find(0)!.Shown = tip0Seen;
        Tips.Find(2)!.Shown = tip2Seen;
        Tips.Find(1002)!.Shown = false;

        Assert.True(Tips.ChooseAndShow());
        Assert.Equal(expected == -1 ? 1002 : expected, Tips.LastShownId);
        if (expected != -1)
        {
            // Each tutorial tip puts the counter back, whether or not general tips were allowed.
            Assert.Equal(0, Tips.MissionsSinceGeneralTip);
        }
    }

    [Fact]
    public void TheSkillPointTipPutsTheGeneralTipCounterBackAndIsNotShownTwice()
    {
        using (var ui = AfterMission(15, 50, 1, Flown(skillPoints: 2)))
        {
            Assert.True(Tips.ChooseAndShow());
            Assert.Equal(2, Tips.LastShownId);
            Assert.Equal(0, Tips.MissionsSinceGeneralTip);
            Dismiss(ui);

            // Seen now, and with general tips not allowed it does not come back.
            FlightSession.mission = Flown(skillPoints: 2);
            Tips.Mode = 1;
            Assert.False(Tips.ChooseAndShow());
            Assert.Equal(1, Tips.MissionsSinceGeneralTip);
        }
    }

    [Fact]
    public void ASelectionThatFailsPartWayLeavesNoPopup()
    {
        var store = new FailingTipStore();
        using var ui = AfterMission(5, 50, 0, Flown(), store);
        store.Failing = true;

        // The flying tip's popup is made, then its seen flag cannot be stored.
        Assert.False(Tips.ChooseAndShow());
        Assert.Null(Tips.Popup);
        Assert.False(Tips.Visible);
        Assert.Equal(0, Tips.Mode);

        // The next visit works again once the store does.
        store.Failing = false;
        Tips.Mode = 3;
        Assert.True(Tips.ChooseAndShow());
        Assert.NotNull(Tips.Popup);
    }

    /// <summary>A settings store whose seen flags of tips cannot be set while <see cref="Failing"/>.</summary>
    private sealed class FailingTipStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();

        public bool Failing { get; set; }

        public bool HasKey(string key) => inner.HasKey(key);

        public float GetFloat(string key) => inner.GetFloat(key);

        public int GetInt(string key) => inner.GetInt(key);

        public string GetString(string key) => inner.GetString(key);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);

        public void SetInt(string key, int value)
        {
            if (Failing && key.StartsWith(Tips.ShownKeyPrefix, StringComparison.Ordinal))
            {
                throw new IOException("the settings store is not writable");
            }

            inner.SetInt(key, value);
        }

        public void SetString(string key, string? value) => inner.SetString(key, value);

        public bool Save() => inner.Save();
    }

    // Closes the tip and lets it fade out, as a tap would.
    private static void Dismiss(UiHarness ui)
    {
        Tips.Close();
        for (int i = 0; i < 100 && Tips.Popup is not null; i++)
        {
            ui.Frame(0.05, Tips.Update, () => Tips.Draw());
        }

        Assert.Null(Tips.Popup);
        Assert.False(Tips.Visible);
    }
}
