/*
 * Tests the tab-separated text format of ProfileRecord against records laid out by hand, so that a
 * mistake shared by its reader and writer cannot hide. HandMade fills the fields and seals them
 * with RecordChecksum, which sums the covered fields on its own and also serves PilotProfileTests.
 * A test then changes a field, reseals if the checksum is not the point, and calls Parse. Parse
 * judges field count, number and flag syntax, checksum and some signs; IsValid judges the ranges
 * afterwards.
 */
namespace Kovrin.Tests.Career;

/// <summary>The record checksum summed straight from the text's fields (numbered from 1).</summary>
public static class RecordChecksum
{
    /// <summary>
    /// Fields 2, 24-63 and 68-70 are left out: the version, the three arrays, the gift fields and
    /// the checksum itself. A covered number that cannot be read throws.
    /// </summary>
    public static int Of(string[] fields)
    {
        int Field(int n) => int.Parse(fields[n - 1]);
        // Goes by the first letter only, so "T" and "True" both count as 1 and any other start as
        // 0.
        int Flag(int n) => fields[n - 1].StartsWith('t') || fields[n - 1].StartsWith('T') ? 1 : 0;
        // The seed in field 1 is part of the sum, so a record can carry any seed as long as its
        // checksum was made with it.
        int sum = Field(1);
        for (int n = 3; n <= 9; n++)
            sum += Field(n);
        sum += Flag(10) * ProfileRecord.AdsOffWeight + Flag(11) * ProfileRecord.ReservedFlagWeight
               + Flag(12) * ProfileRecord.AdsOffWithdrawnWeight;
        for (int n = 13; n <= 23; n++)
            sum += Field(n);
        for (int n = 64; n <= 67; n++)
            sum += Field(n);
        return sum;
    }
}

public class ProfileRecordTests
{
    /// <summary>
    /// A version-2 record laid out by hand, field numbers counted from 1 as in the format, with its
    /// checksum summed here from the covered fields.
    /// </summary>
    private sealed class HandMade
    {
        public readonly string[] Fields = new string[70];

        /// <summary>
        /// The values differ between neighbouring fields, so a swapped pair is noticed, and they
        /// respect the ranges: 30 missions completed of 41 flown, 90,000 credits spent of 250,000,
        /// no skill above the 20 points earned.
        /// </summary>
        public HandMade(int seed = 5)
        {
            int[] counters = [40_000, 12, 57, 3, 41, 30, 123_456]; // fields 3-9
            Fields[0] = seed.ToString();
            Fields[1] = "2";
            for (int i = 0; i < 7; i++)
                Fields[2 + i] = counters[i].ToString();
            Fields[9] = "t"; Fields[10] = "f"; Fields[11] = "t"; // fields 10-12
            int[] middle = [250_000, 90_000, 2070, 0b1011, 9, 2071, 4, 1961, 60, 20, 15]; // fields 13-23
            for (int i = 0; i < 11; i++)
                Fields[12 + i] = middle[i].ToString();
            for (int i = 0; i < 8; i++)
                Fields[23 + i] = (i < 5 ? i + 1 : 0).ToString(); // skill levels
            for (int i = 0; i < 16; i++)
                Fields[31 + i] = (i < 7 ? 10 * i : 0).ToString(); // campaign mission counts
            for (int i = 0; i < 16; i++)
                Fields[47 + i] = (i < 7 ? 100 + i : -1).ToString(); // campaign aircraft indices
            int[] tail = [0, 2050, 3, 86_400, 2069, 7]; // fields 64-69
            for (int i = 0; i < 6; i++)
                Fields[63 + i] = tail[i].ToString();
            // Must come last, since it reads the covered fields set above.
            SealChecksum();
        }

        /// <summary>
        /// Takes field numbers from 1, so field 70 is Fields[69].
        /// </summary>
        public string this[int fieldNumber]
        {
            get => Fields[fieldNumber - 1];
            set => Fields[fieldNumber - 1] = value;
        }

        /// <summary>
        /// Setting a field does not reseal. Tests rely on that to leave a stale checksum, and must
        /// call this when they want another check to decide.
        /// </summary>
        public void SealChecksum() => this[70] = RecordChecksum.Of(Fields).ToString();

        public string Text => string.Join('\t', Fields);
    }

    [Fact]
    public void HandMadeRecordIsAcceptedWithEveryFieldInPlace()
    {
        var record = new ProfileRecord();
        Assert.True(record.Parse(new HandMade().Text));
        Assert.True(record.IsValid());
        Assert.Equal((2, 40_000, 12, 57, 3, 41, 30, 123_456), (record.FormatVersion, record.Experience, record.Level,
            record.Kills, record.TimesKilled, record.MissionsFlown, record.MissionsCompleted, record.FlightTime));
        Assert.Equal((true, false, true), (record.AdsOff, record.ReservedFlag, record.AdsOffWithdrawn));
        Assert.Equal((250_000, 90_000, 2070, 11, 9, 2071, 4, 1961, 60, 20, 15), (record.CreditsEarned,
            record.CreditsSpent, record.LastPlayDay, record.MedalBits, record.DebriefCount, record.LoginRewardDay,
            record.LoginStreak, record.CampaignYear, record.CampaignMissions, record.SkillPointsEarned,
            record.SkillPointsSpent));
        Assert.Equal([1, 2, 3, 4, 5, 0, 0, 0], record.SkillLevels);
        Assert.Equal([0, 10, 20, 30, 40, 50, 60, 0, 0, 0, 0, 0, 0, 0, 0, 0], record.CampaignMissionCounts);
        Assert.Equal([100, 101, 102, 103, 104, 105, 106, -1, -1, -1, -1, -1, -1, -1, -1, -1], record.CampaignAircraftIndices);
        Assert.Equal((0, 2050, 3, 86_400, 2069, 7), (record.Generation, record.LastYearChangeDay, record.CampaignIndex,
            record.PlayTime, record.LastGiftDay, record.GiftDebriefMark));
    }

    [Fact]
    public void WrittenTextReadsBackEqualAndIsWrittenInTheOwnFormat()
    {
        var source = new ProfileRecord();
        Assert.True(source.Parse(new HandMade().Text));
        string text = source.ToText();

        string[] fields = text.Split('\t');
        Assert.Equal(70, fields.Length);
        // The writer puts in its own seed, whatever seed the parsed text carried.
        Assert.Equal(ProfileRecord.ChecksumSeed.ToString(), fields[0]);
        Assert.Equal("2", fields[1]);
        Assert.Equal("f", fields[10]); // the reserved flag is always written clear
        Assert.Equal("-1", fields[62]);
        Assert.DoesNotContain('\n', text);

        var copy = new ProfileRecord();
        Assert.True(copy.Parse(text));
        Assert.False(copy.ReservedFlag);
        Assert.Equal(text, copy.ToText());
    }

    [Fact]
    public void ResetRecordIsValidAndHasSeventyFields()
    {
        // The last play day of a new record comes from the clock, so the clock has to be set
        // first.
        CareerState.Fresh();
        var record = new ProfileRecord();
        Assert.True(record.IsValid());
        Assert.Equal(CareerState.NoonDay, record.LastPlayDay);
        Assert.Equal(1949, record.CampaignYear);
        Assert.All(record.CampaignAircraftIndices, i => Assert.Equal(-1, i));
        var copy = new ProfileRecord();
        Assert.True(copy.Parse(record.ToText()));
        Assert.Equal(70, record.ToText().Split('\t').Length);
    }

    [Theory]
    [InlineData(1), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    [InlineData(9), InlineData(13), InlineData(14), InlineData(15), InlineData(16), InlineData(17)]
    [InlineData(18), InlineData(19), InlineData(20), InlineData(21), InlineData(22), InlineData(23)]
    [InlineData(64), InlineData(65), InlineData(66), InlineData(67)]
    public void ChangingACoveredNumberBreaksTheChecksum(int fieldNumber)
    {
        var text = new HandMade();
        // The field drops by one while field 70 keeps the old sum.
        text[fieldNumber] = (int.Parse(text[fieldNumber]) - 1).ToString();
        Assert.False(new ProfileRecord().Parse(text.Text));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void FlippingAFlagBreaksTheChecksum(int fieldNumber)
    {
        var text = new HandMade();
        // A flag enters the sum through its weight, so a single flip is only caught because that
        // weight is not zero.
        text[fieldNumber] = text[fieldNumber] == "t" ? "f" : "t";
        Assert.False(new ProfileRecord().Parse(text.Text));
    }

    [Theory]
    [InlineData(24), InlineData(31), InlineData(32), InlineData(47), InlineData(48), InlineData(63)]
    [InlineData(68), InlineData(69)]
    public void ArraysAndGiftFieldsAreNotCovered(int fieldNumber)
    {
        var text = new HandMade();
        // The cases are the first and last field of each array plus both gift fields. Nothing is
        // resealed, so a successful Parse shows that the old checksum still matches.
        text[fieldNumber] = (int.Parse(text[fieldNumber]) + 1).ToString();
        var record = new ProfileRecord();
        Assert.True(record.Parse(text.Text));
    }

    [Fact]
    public void VersionOneStopsAtThePlayTimeAndIgnoresLaterFields()
    {
        var v2 = new HandMade();
        // A version-1 record is the first 67 fields followed by the checksum as field 68. The sum
        // can be reused because the dropped fields 68 and 69 are not part of it.
        var v1 = v2.Fields.Take(67).Append(v2[70]).ToArray();
        v1[1] = "1"; // the version is not covered, so the checksum still holds
        var record = new ProfileRecord();
        Assert.True(record.Parse(string.Join('\t', v1)));
        Assert.Equal(1, record.FormatVersion);
        Assert.Equal((0, 0), (record.LastGiftDay, record.GiftDebriefMark));
        Assert.Equal(86_400, record.PlayTime);

        // Extra fields are accepted in version 1 and not even read as numbers; in version 2 a 71st
        // field is an error.
        Assert.True(new ProfileRecord().Parse(string.Join('\t', v1.Append("junk"))));
        Assert.True(new ProfileRecord().Parse(string.Join('\t', v1.Append("junk").Append(""))));
    }

    [Theory]
    [InlineData(67)]
    [InlineData(71)]
    [InlineData(69)] // a version-2 text needs field 70
    [InlineData(68)]
    [InlineData(1)]
    public void WrongFieldCountsFail(int count)
    {
        var v2 = new HandMade();
        // Takes at most 69 real fields and pads with the checksum. A count of 71 thus has the
        // right value in field 70 and fails only because of the extra field.
        var fields = v2.Fields.Take(System.Math.Min(count, 69)).ToList();
        while (fields.Count < count)
            fields.Add(v2[70]);
        Assert.False(new ProfileRecord().Parse(string.Join('\t', fields)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\t\t")]
    public void EmptyTextsFail(string? text) => Assert.False(new ProfileRecord().Parse(text));

    [Theory]
    [InlineData("T", true)]
    [InlineData("True", true)]
    [InlineData("tRUE", true)]
    [InlineData("F", false)]
    [InlineData("FALSE", false)]
    public void FlagsReadInAnyCase(string flag, bool expected)
    {
        var text = new HandMade();
        text[12] = flag;
        // With "F" the flag's weight leaves the sum, so the old checksum would reject the record
        // before the flag's spelling mattered.
        text.SealChecksum();
        var record = new ProfileRecord();
        Assert.True(record.Parse(text.Text));
        Assert.Equal(expected, record.AdsOffWithdrawn);
    }

    [Theory]
    [InlineData(12, "yes")]
    [InlineData(12, "1")]
    [InlineData(12, "")]
    [InlineData(3, "4.0e4")]
    [InlineData(3, "40,000")]
    [InlineData(3, " 40000")]
    [InlineData(3, "")]
    [InlineData(3, "99999999999")]
    [InlineData(50, "x")]
    public void UnreadableFieldsFail(int fieldNumber, string value)
    {
        var text = new HandMade();
        // Not resealed, as summing a value like "4.0e4" would throw here in the test. The checksum
        // cannot explain two of the failures: " 40000" is still the same number and field 50 is
        // not covered, so those are refused for their form.
        text[fieldNumber] = value;
        Assert.False(new ProfileRecord().Parse(text.Text));
    }

    // (field, value, parses: the sign test passes, valid: the range test passes too)
    [Theory]
    [InlineData(20, "2021", true, false)]
    [InlineData(20, "1948", true, false)]
    [InlineData(20, "2020", true, true)]
    [InlineData(14, "250001", true, false)] // spent more than earned
    [InlineData(3, "5250001", true, false)]
    [InlineData(3, "-1", false, false)]
    [InlineData(4, "101", true, false)]
    [InlineData(6, "42", true, false)] // shot down more often than flown
    [InlineData(8, "42", true, false)]
    [InlineData(13, "1000000000", true, false)]
    [InlineData(21, "356", true, false)]
    [InlineData(21, "355", true, true)]
    [InlineData(23, "21", true, false)]
    [InlineData(66, "17", true, false)]
    [InlineData(66, "16", true, true)]
    [InlineData(66, "-1", false, false)]
    [InlineData(67, "-5", false, false)]
    [InlineData(24, "21", true, false)] // a skill above the points earned
    [InlineData(24, "-1", true, false)]
    [InlineData(32, "356", true, false)]
    [InlineData(48, "-7", true, true)] // aircraft indices and the day fields are not tested
    [InlineData(15, "-7", true, true)]
    [InlineData(9, "-7", true, true)]
    public void RangesDecideValidityAfterParsing(int fieldNumber, string value, bool parses, bool valid)
    {
        var text = new HandMade();
        text[fieldNumber] = value;
        // Resealed so that a wrong checksum cannot be what fails, leaving the sign test in Parse
        // and the range test in IsValid to decide.
        text.SealChecksum();
        var record = new ProfileRecord();
        Assert.Equal(parses, record.Parse(text.Text));
        // Also checked when Parse has failed. A reset record would be valid, so a failed Parse
        // does not restore one, and the record should not be used after it.
        Assert.Equal(valid, record.IsValid());
    }

    [Fact]
    public void ChecksumWrapsOnOverflowLikeTheWriter()
    {
        // Adding the positive counters to this seed runs past int.MaxValue and wraps to a negative
        // sum. Parse must wrap in the same way instead of throwing or rejecting the negative
        // checksum.
        var text = new HandMade(seed: int.MaxValue);
        var record = new ProfileRecord();
        Assert.True(record.Parse(text.Text));
        Assert.True(int.Parse(text[70]) < 0);
    }
}
