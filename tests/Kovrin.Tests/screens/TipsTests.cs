namespace Kovrin.Tests.Screens;

using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

[Collection(CareerState.Name)]
public class TipsTests
{
    private static UiHarness Fresh(bool firstRun, string aircraft = "F-86A")
    {
        var ui = new UiHarness();
        OwnedAircraft.Registry = RegistryKeyResolver.Instance;
        if (!firstRun)
        {
            // A store that already holds settings is a later start.
            var store = new MemoryPreferenceStore();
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
