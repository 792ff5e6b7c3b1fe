/*
 * Exercises the static PilotProfile: rewards, spending, saving, loading, cloud merging and day
 * counting. The profile, its settings store and its clock are shared static state, so the tests
 * that touch them call CareerState.Fresh() first; without it, values from one test would leak into
 * the next. Stored profiles come from RecordText, which turns a changed ProfileRecord into text,
 * and go in through Load or MergeCloudText. Results are then read from the static properties or
 * from Serialise, which returns null for a profile that breaks the record's ranges.
 */
namespace Kovrin.Tests.Career;

public class PilotProfileTests
{
    /// <summary>A record text of a valid profile, from a reset record with the given changes.</summary>
    private static string RecordText(Action<ProfileRecord> change)
    {
        // A new record takes its last play day from the clock, so RecordText has to be called
        // after CareerState.Fresh().
        var record = new ProfileRecord();
        change(record);
        // A change that breaks a range stops here instead of showing up later as a failed Load.
        // Tests that need a bad record must therefore damage the text afterwards.
        Assert.True(record.IsValid());
        return record.ToText();
    }

    [Fact]
    public void NewCareerStartsAtLevelZeroInTheFirstCampaignYear()
    {
        CareerState.Fresh();
        // Gives NewCareer something to clear: 1500 experience has already lifted the level to 1.
        PilotProfile.AddCredits(500);
        PilotProfile.AddExperience(1500);
        PilotProfile.NewCareer();

        Assert.Equal((0, 0, 0, 1000), (PilotProfile.Level, PilotProfile.Experience,
            PilotProfile.LevelStartExperience, PilotProfile.LevelStepExperience));
        Assert.Equal((0, 0), (PilotProfile.CreditsEarned, PilotProfile.CreditsAvailable));
        Assert.Equal(1949, PilotProfile.CampaignYear);
        Assert.All(PilotProfile.CampaignAircraftIndices, i => Assert.Equal(-1, i));
        Assert.Equal(CareerState.NoonDay, PilotProfile.LastPlayDay);
        Assert.False(PilotProfile.AdsOff);
    }

    [Fact]
    public void NewCareerSerialisesToSeventyFieldsThatReadBackEqual()
    {
        CareerState.Fresh();
        // Serialise also adds elapsed play time. The two texts can only be equal because the clock
        // does not move between the calls.
        string? text = PilotProfile.Serialise();
        Assert.NotNull(text);
        Assert.Equal(70, text.Split('\t').Length);

        Assert.True(PilotProfile.Load(text));
        Assert.Equal(text, PilotProfile.Serialise());
    }

    [Fact]
    public void CareerProgressSurvivesASaveAndLoad()
    {
        CareerState.Fresh();
        // 2600 is past the start of level 2 (2250), but one call promotes one level. The level
        // stays 1 and spans 1000 to 2250; the load below does not catch up either.
        PilotProfile.AddExperience(2600);
        PilotProfile.AddCredits(12_345);
        PilotProfile.SpendCredits(345);
        PilotProfile.AddSkillPoints(6);
        // Setting a skill level does not spend points, so both steps are needed. The level must
        // not exceed the points earned (3 of 6 here), or the record is invalid and Serialise
        // returns null.
        PilotProfile.SkillLevels[2] = 3;
        PilotProfile.SpendSkillPoints(3);
        // The call itself counts one mission flown; 4 goes to the kills and 95.0 seconds are
        // stored as 950 tenths.
        PilotProfile.RecordMission(1, 4, 95.0, 1);
        PilotProfile.CampaignMissionCounts[4] = 12;
        PilotProfile.CampaignAircraftIndices[4] = 77;
        PilotProfile.MedalBits = 5;
        string text = PilotProfile.Serialise()!;

        // Wipes the static profile, so the values checked below can only have come from the text.
        CareerState.Fresh();
        Assert.True(PilotProfile.Load(text));
        Assert.Equal((1, 2600, 1000, 1250), (PilotProfile.Level, PilotProfile.Experience,
            PilotProfile.LevelStartExperience, PilotProfile.LevelStepExperience));
        Assert.Equal((12_345, 345, 12_000), (PilotProfile.CreditsEarned, PilotProfile.CreditsSpent, PilotProfile.CreditsAvailable));
        Assert.Equal((6, 3, 3), (PilotProfile.SkillPointsEarned, PilotProfile.SkillPointsSpent, PilotProfile.SkillPointsAvailable));
        Assert.Equal(3, PilotProfile.SkillLevels[2]);
        Assert.Equal((1, 1, 1, 4, 950), (PilotProfile.MissionsFlown, PilotProfile.MissionsCompleted,
            PilotProfile.TimesKilled, PilotProfile.Kills, PilotProfile.FlightTime));
        Assert.Equal((12, 77, 5), (PilotProfile.CampaignMissionCounts[4], PilotProfile.CampaignAircraftIndices[4], PilotProfile.MedalBits));
    }

    // (level, start of the level, step to the next)
    [Theory]
    [InlineData(0, 0, 1000)]
    [InlineData(1, 1000, 1250)]
    [InlineData(2, 2250, 1500)]
    [InlineData(10, 21_250, 3500)]
    [InlineData(99, 1_311_750, 25_750)]
    [InlineData(100, 1_337_500, 26_000)]
    public void LevelThresholdsAddUpTheSteps(int level, int start, int step)
    {
        CareerState.Fresh();
        // The record holds level and experience but no thresholds; Load derives them from the
        // level. The step is 1000 + 250 × level and the start is the sum of the earlier steps:
        // level 2 starts at 1000 + 1250 = 2250.
        Assert.True(PilotProfile.Load(RecordText(r => { r.Level = level; r.Experience = start; })));
        Assert.Equal((start, step), (PilotProfile.LevelStartExperience, PilotProfile.LevelStepExperience));
        Assert.Equal(step, PilotProfile.LevelStep(level));
    }

    /// <summary>
    /// The step formula alone would give 1000 - 250 = 750 for level -1, so negative levels need a
    /// case of their own.
    /// </summary>
    [Fact]
    public void LevelStepOfANegativeLevelIsZero() => Assert.Equal(0, PilotProfile.LevelStep(-1));

    // (level, experience, amount, promoted, level after, experience after)
    [Theory]
    [InlineData(0, 0, 1000, true, 1, 1000)]
    [InlineData(0, 0, 999, false, 0, 999)]
    [InlineData(0, 0, 5000, true, 1, 5000)]
    [InlineData(0, 2000, 0, true, 1, 2000)] // nothing added, but the promotion owed is given
    [InlineData(0, 0, -50, false, 0, 0)]
    [InlineData(99, 1_337_000, 500, true, 100, 1_337_500)]
    [InlineData(100, 2_000_000, 1000, false, 100, 2_001_000)]
    [InlineData(100, 5_249_990, 1000, false, 100, 5_250_000)]
    [InlineData(100, 5_250_000, int.MaxValue, false, 100, 5_250_000)]
    public void ExperiencePromotesAtMostOneLevelPerCall(int level, int experience, int amount, bool promoted,
        int levelAfter, int experienceAfter)
    {
        CareerState.Fresh();
        // Level 0 with 2000 experience loads, because validity does not require the level to match
        // the experience. That is how a promotion can be owed.
        Assert.True(PilotProfile.Load(RecordText(r => { r.Level = level; r.Experience = experience; })));
        // Cleared so that the last assertion sees only the mark set by AddExperience, which sets
        // it even for an amount of 0 or -50.
        PilotProfile.Dirty = false;

        Assert.Equal(promoted, PilotProfile.AddExperience(amount));
        // Level 100 is the top, and experience stops at 5,250,000. Adding int.MaxValue must reach
        // that cap without wrapping to a negative number.
        Assert.Equal((levelAfter, experienceAfter), (PilotProfile.Level, PilotProfile.Experience));
        Assert.True(PilotProfile.Dirty);
    }

    [Fact]
    public void ExperienceForSeveralLevelsPromotesOnLaterCalls()
    {
        CareerState.Fresh();
        // 5000 covers the starts of levels 1, 2 and 3 (1000, 2250, 3750). Level 4 starts at 3750 +
        // 1750 = 5500, so the fourth call finds nothing owed.
        Assert.True(PilotProfile.AddExperience(5000));
        Assert.True(PilotProfile.AddExperience(0));
        Assert.True(PilotProfile.AddExperience(0));
        Assert.False(PilotProfile.AddExperience(0));
        Assert.Equal((3, 3750, 1750), (PilotProfile.Level, PilotProfile.LevelStartExperience, PilotProfile.LevelStepExperience));
    }

    // Flight seconds are stored in tenths, halves to the even neighbour.
    [Theory]
    [InlineData(61.25, 612)]
    [InlineData(0.25, 2)]
    [InlineData(0.75, 8)]
    [InlineData(0.04, 0)]
    [InlineData(600.0, 6000)]
    public void MissionFlightTimeIsCountedInTenths(double seconds, int tenths)
    {
        CareerState.Fresh();
        PilotProfile.RecordMission(0, 0, seconds, 0);
        // 61.25 seconds make 612.5 tenths and go down to 612, while 0.75 seconds make 7.5 and go
        // up to 8.
        Assert.Equal(tenths, PilotProfile.FlightTime);
        Assert.Equal((1, 0, 0), (PilotProfile.MissionsFlown, PilotProfile.MissionsCompleted, PilotProfile.TimesKilled));
        Assert.True(PilotProfile.Dirty);
        // HasNeverFlown follows the stored flight time, not the mission count: after a flight of
        // 0.04 seconds MissionsFlown is 1 and the property is still true.
        Assert.Equal(tenths < 1, PilotProfile.HasNeverFlown);
    }

    [Fact]
    public void CreditsAreCappedAndNonPositiveAmountsChangeNothing()
    {
        CareerState.Fresh();
        PilotProfile.AddCredits(0);
        PilotProfile.AddCredits(-10);
        PilotProfile.SpendCredits(0);
        PilotProfile.AddSkillPoints(-1);
        PilotProfile.SpendSkillPoints(0);
        // Unlike AddExperience, these methods return without setting the mark when the amount is
        // zero or negative.
        Assert.False(PilotProfile.Dirty);

        PilotProfile.AddCredits(999_999_000);
        // The sum would be 1,000,004,000. It is held at 999,999,999, the largest value a record
        // accepts, so a rich profile can still be saved.
        PilotProfile.AddCredits(5000);
        Assert.Equal(999_999_999, PilotProfile.CreditsEarned);
        PilotProfile.SpendCredits(999_999_990);
        Assert.Equal(9, PilotProfile.CreditsAvailable);
        Assert.True(PilotProfile.Dirty);
    }

    [Fact]
    public void AnOverspentProfileIsNotSavedAndKeepsItsChangedMark()
    {
        CareerState.Fresh();
        PilotProfile.AddCredits(100);
        Assert.True(PilotProfile.SaveToSettings());
        Assert.False(PilotProfile.Dirty);
        string saved = SettingsStore.GetProfileText();

        // SpendCredits does not refuse an amount above the balance. The available credits read 0
        // instead of -50, but spent above earned makes the record invalid.
        PilotProfile.SpendCredits(150);
        Assert.Equal(0, PilotProfile.CreditsAvailable);
        Assert.Null(PilotProfile.Serialise());
        Assert.False(PilotProfile.SaveToSettings());
        Assert.True(PilotProfile.Dirty);
        // The failed save must leave the last good text in the store.
        Assert.Equal(saved, SettingsStore.GetProfileText());
    }

    [Fact]
    public void SaveThatCannotReachTheDiskKeepsTheChangedMark()
    {
        CareerState.Fresh();
        // Attached after Fresh, so the setup cannot put another store in its place. The profile
        // itself is valid, which leaves the store as the only cause of the failed save.
        SettingsStore.Attach(new FailingStore());
        PilotProfile.AddCredits(100);
        Assert.False(PilotProfile.SaveToSettings());
        Assert.True(PilotProfile.Dirty);
    }

    /// <summary>
    /// Only Save is overridden, so values are still kept in memory and just the final write reports
    /// failure.
    /// </summary>
    private sealed class FailingStore : Kovrin.Engine.MemoryPreferenceStore
    {
        public override bool Save() => false;
    }

    [Theory]
    [InlineData("wrong checksum")]
    [InlineData("wrong field count")]
    [InlineData("out of range")]
    [InlineData("not a number")]
    public void ARejectedRecordLeavesTheProfileAsItWas(string fault)
    {
        CareerState.Fresh();
        PilotProfile.AddExperience(1200);
        PilotProfile.AddCredits(700);
        PilotProfile.CampaignAircraftIndices[0] = 3;
        string before = PilotProfile.Serialise()!;

        // Level, experience and credits all differ from the live profile, so a record applied
        // halfway before its rejection would show in the comparison below.
        string good = RecordText(r => { r.Experience = 90_000; r.Level = 20; r.CreditsEarned = 5; });
        string[] fields = good.Split('\t');
        string bad = fault switch
        {
            "wrong checksum" => string.Join('\t', fields[..69].Append((int.Parse(fields[69]) + 1).ToString())),
            "wrong field count" => string.Join('\t', fields.Append("0")),
            "out of range" => RecordText(r => { r.Experience = 90_000; r.Level = 20; }).Replace("\t1949\t", "\t2021\t"),
            _ => good.Replace("\t90000\t", "\tninety\t"),
        };
        // The year is covered by the checksum. Without a new one the record would fail for that
        // reason and the range test would not be reached.
        if (fault == "out of range")
            bad = Reseal(bad);

        Assert.False(PilotProfile.Load(bad));
        // Merging has to reject the same texts as loading, and neither call may touch the profile.
        Assert.False(PilotProfile.MergeCloudText(bad));
        Assert.Equal(before, PilotProfile.Serialise());
        Assert.Equal(3, PilotProfile.CampaignAircraftIndices[0]);
    }

    /// <summary>Recomputes field 70 of a text whose covered fields changed.</summary>
    private static string Reseal(string text)
    {
        // The old checksum is still in the array, but RecordChecksum.Of does not read field 70, so
        // it does not affect the new sum.
        string[] fields = text.Split('\t');
        fields[69] = RecordChecksum.Of(fields).ToString();
        return string.Join('\t', fields);
    }

    [Fact]
    public void LoadingOnTheSameDayLeavesTheProfileUnchangedAndADayLaterMarksIt()
    {
        var (_, clock) = CareerState.Fresh();
        string text = PilotProfile.Serialise()!;

        clock.Advance(TimeSpan.FromHours(13)); // 23:00 UTC, still the same day
        // Days change at midnight UTC, not after 24 hours: 13 hours later is still day 0, and two
        // more hours make it day 1.
        Assert.True(PilotProfile.Load(text));
        Assert.Equal(0, PilotProfile.DaysSinceLastPlay);
        Assert.False(PilotProfile.Dirty);

        clock.Advance(TimeSpan.FromHours(2));
        Assert.True(PilotProfile.Load(text));
        Assert.Equal(1, PilotProfile.DaysSinceLastPlay);
        // Load moves the last play day on to today. The profile then differs from its stored text,
        // which is why it is marked changed.
        Assert.Equal(CareerState.NoonDay + 1, PilotProfile.LastPlayDay);
        Assert.True(PilotProfile.Dirty);
    }

    [Fact]
    public void AdsOffIsClearedByEveryLoadNewCareerAndMerge()
    {
        CareerState.Fresh();
        string withAdsOff = RecordText(r => r.AdsOff = true);
        PilotProfile.GrantAdsOff(1);
        Assert.True(PilotProfile.AdsOff);
        // The record says ads are off, yet Load does not take that over. The grant before each
        // step makes sure there is a true value to clear.
        Assert.True(PilotProfile.Load(withAdsOff));
        Assert.False(PilotProfile.AdsOff);
        PilotProfile.GrantAdsOff(1);
        Assert.True(PilotProfile.MergeCloudText(withAdsOff));
        Assert.False(PilotProfile.AdsOff);
        PilotProfile.GrantAdsOff(1);
        PilotProfile.NewCareer();
        Assert.False(PilotProfile.AdsOff);
    }

    [Fact]
    public void AdsOffCanBeWithdrawnOnlyOnce()
    {
        CareerState.Fresh();
        // A grant of 0 has no effect.
        PilotProfile.GrantAdsOff(0);
        Assert.False(PilotProfile.AdsOff);
        PilotProfile.GrantAdsOff(1);
        // The first withdrawal also sets AdsOffWithdrawn. Once that is set a later withdrawal does
        // nothing, so the second grant stays.
        PilotProfile.WithdrawAdsOff(1);
        Assert.Equal((false, true), (PilotProfile.AdsOff, PilotProfile.AdsOffWithdrawn));
        PilotProfile.GrantAdsOff(1);
        PilotProfile.WithdrawAdsOff(1);
        Assert.True(PilotProfile.AdsOff);
    }

    [Fact]
    public void CloudMergeAtEqualGenerationTakesMaximaAndKeepsTheLocalCampaignPosition()
    {
        CareerState.Fresh();
        int rebuilt = 0;
        // Hooked up before the Load, so the count of 1 checked at the end covers the load and the
        // merge together.
        PilotProfile.RebuildCampaignSlots = () => rebuilt++;
        Assert.True(PilotProfile.Load(RecordText(r =>
        {
            // Both records keep the reset generation, so they are merged field by field. Each side
            // is larger in some fields, so copying either record whole would fail.
            r.Experience = 5000; r.Level = 3; r.Kills = 9; r.MedalBits = 0b0101; r.LoginRewardDay = 2000; r.LoginStreak = 9;
            r.CampaignIndex = 2; r.CampaignAircraftIndices[2] = 40; r.CampaignMissionCounts[1] = 8; r.SkillPointsEarned = 4;
            r.SkillLevels[0] = 4; r.CreditsEarned = 100; r.CreditsSpent = 50; r.PlayTime = 600;
        })));

        Assert.True(PilotProfile.MergeCloudText(RecordText(r =>
        {
            r.Experience = 4000; r.Level = 2; r.Kills = 12; r.MedalBits = 0b0010; r.LoginRewardDay = 2005; r.LoginStreak = 2;
            r.CampaignIndex = 5; r.CampaignAircraftIndices[2] = 99; r.CampaignMissionCounts[1] = 3; r.CampaignMissionCounts[5] = 6;
            r.SkillPointsEarned = 6; r.SkillLevels[1] = 2; r.CreditsEarned = 300; r.CreditsSpent = 20; r.PlayTime = 900;
            r.LastPlayDay = CareerState.NoonDay - 4;
        })));

        // Medals are combined bit by bit, 0101 | 0010 = 0111, where a plain maximum would lose the
        // cloud's medal.
        Assert.Equal((5000, 3, 12, 0b0111), (PilotProfile.Experience, PilotProfile.Level, PilotProfile.Kills, PilotProfile.MedalBits));
        // The login day and streak move as a pair. The later cloud day 2005 brings its streak of
        // 2, although the local 9 is larger.
        Assert.Equal((2005, 2), (PilotProfile.LoginRewardDay, PilotProfile.LoginStreak));
        Assert.Equal((2, 40), (PilotProfile.CampaignIndex, PilotProfile.CampaignAircraftIndices[2]));
        // Mission counts take the larger value slot by slot, unlike the aircraft indices above,
        // which stay local.
        Assert.Equal((8, 6), (PilotProfile.CampaignMissionCounts[1], PilotProfile.CampaignMissionCounts[5]));
        Assert.Equal((4, 2), (PilotProfile.SkillLevels[0], PilotProfile.SkillLevels[1]));
        // Earned and spent are maximised separately, and the balance follows from the results: 300
        // - 50 = 250.
        Assert.Equal((300, 50, 250), (PilotProfile.CreditsEarned, PilotProfile.CreditsSpent, PilotProfile.CreditsAvailable));
        Assert.Equal(900, PilotProfile.PlayTime);
        Assert.Equal((3750, 1750), (PilotProfile.LevelStartExperience, PilotProfile.LevelStepExperience));
        Assert.Equal(1, rebuilt);
        Assert.Equal(0, PilotProfile.DaysSinceLastPlay); // the local last play day was today
        Assert.True(PilotProfile.Dirty);
    }

    [Fact]
    public void CloudMergeKeepsTheLocalLoginPairUnlessTheCloudRewardIsLater()
    {
        CareerState.Fresh();
        Assert.True(PilotProfile.Load(RecordText(r => { r.LoginRewardDay = 2000; r.LoginStreak = 9; })));
        // On an equal day the local pair wins, even against a longer cloud streak.
        Assert.True(PilotProfile.MergeCloudText(RecordText(r => { r.LoginRewardDay = 2000; r.LoginStreak = 30; })));
        Assert.Equal((2000, 9), (PilotProfile.LoginRewardDay, PilotProfile.LoginStreak));
        Assert.True(PilotProfile.MergeCloudText(RecordText(r => { r.LoginRewardDay = 1999; r.LoginStreak = 30; })));
        Assert.Equal((2000, 9), (PilotProfile.LoginRewardDay, PilotProfile.LoginStreak));
    }

    [Fact]
    public void NewerCloudGenerationReplacesTheProfileAndOlderIsIgnored()
    {
        CareerState.Fresh();
        Assert.True(PilotProfile.Load(RecordText(r => { r.Generation = 1; r.Experience = 9000; r.CampaignIndex = 2; r.CampaignAircraftIndices[2] = 40; })));

        Assert.False(PilotProfile.MergeCloudText(RecordText(r => { r.Generation = 0; r.Experience = 100_000; })));
        Assert.Equal(9000, PilotProfile.Experience);

        // A higher generation wins outright: experience falls from 9000 to 100 and the local
        // aircraft index 40 goes back to -1.
        Assert.True(PilotProfile.MergeCloudText(RecordText(r =>
        {
            r.Generation = 2; r.Experience = 100; r.CampaignIndex = 4; r.LastPlayDay = CareerState.NoonDay - 3;
        })));
        Assert.Equal((2, 100, 4, -1), (PilotProfile.Generation, PilotProfile.Experience, PilotProfile.CampaignIndex,
            PilotProfile.CampaignAircraftIndices[2]));
        // Unlike Load, which moves the last play day to today, the merge keeps the cloud's day and
        // reports the gap of 3.
        Assert.Equal(3, PilotProfile.DaysSinceLastPlay);
        Assert.Equal(CareerState.NoonDay - 3, PilotProfile.LastPlayDay);
    }

    [Fact]
    public void PlayTimeCountsLocalClockTimeAndIgnoresAClockSetBack()
    {
        var (_, clock) = CareerState.Fresh();
        clock.Advance(TimeSpan.FromSeconds(90.5));
        // Called for its side effect: Serialise adds the time passed on the clock to PlayTime. The
        // text is not needed.
        PilotProfile.Serialise();
        Assert.Equal(90, PilotProfile.PlayTime); // 90.5 goes to the even neighbour
        clock.Advance(TimeSpan.FromSeconds(1.5));
        PilotProfile.Serialise();
        Assert.Equal(92, PilotProfile.PlayTime);

        // A step backwards adds nothing, but counting resumes from the new clock time. Otherwise
        // the next 10 seconds would be lost until the clock had caught up two hours.
        clock.Advance(TimeSpan.FromHours(-2));
        PilotProfile.Serialise();
        Assert.Equal(92, PilotProfile.PlayTime);
        clock.Advance(TimeSpan.FromSeconds(10));
        PilotProfile.Serialise();
        Assert.Equal(102, PilotProfile.PlayTime);
        Assert.Equal(TimeSpan.FromSeconds(102), PilotProfile.GetPlayTime());
    }

    [Fact]
    public void AClockJumpedFarAheadDoesNotStopSaving()
    {
        var (_, clock) = CareerState.Fresh();
        // 73,000 days are 6,307,200,000 seconds, more than an int holds. PlayTime must stop at
        // int.MaxValue, because a wrapped negative value would make the record invalid.
        clock.Advance(TimeSpan.FromDays(365 * 200));
        Assert.NotNull(PilotProfile.Serialise());
        Assert.Equal(int.MaxValue, PilotProfile.PlayTime);
    }

    // (UTC time, local offset in hours, UTC day, local day, Christmas)
    [Theory]
    [InlineData("2014-07-07T00:00:00", 0, 0, 0, false)]
    [InlineData("2014-07-07T23:59:59", 0, 0, 0, false)]
    [InlineData("2014-07-08T00:00:00", 0, 1, 1, false)]
    [InlineData("2014-07-06T12:00:00", 0, 0, 0, false)] // half a day before: truncated toward zero
    [InlineData("2014-07-05T12:00:00", 0, -1, -1, false)]
    [InlineData("2014-07-07T23:00:00", 2, 0, 1, false)]
    [InlineData("2020-03-14T10:00:00", -11, 2077, 2076, false)]
    [InlineData("2020-12-24T23:30:00", 1, 2362, 2363, true)]
    [InlineData("2020-12-25T23:30:00", 1, 2363, 2364, false)]
    public void DayNumbersCountWholeDaysFromDayZero(string utc, int offsetHours, int utcDay, int localDay, bool christmas)
    {
        // Day zero is 2014-07-07 at midnight. The offset is applied before counting, so 23:00 UTC
        // at +2 is 01:00 on local day 1. Christmas follows the local date too: 24 December 23:30
        // UTC at +1 is already the 25th.
        CareerState.Fresh(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), TimeSpan.FromHours(offsetHours));
        Assert.Equal((utcDay, localDay, christmas), (PilotProfile.DayNumber, PilotProfile.LocalDayNumber, PilotProfile.IsChristmas));
    }
}
