using System.Globalization;

namespace Kovrin;

/// <summary>
/// The stored form of the pilot profile: one line of TAB-separated fields ending in an additive
/// checksum, with the validity rules that decide whether a stored or downloaded profile is accepted.
/// </summary>
/// <remarks>
/// Version 2 has 70 fields: seed, version, the counters and flags, the skill levels (8), the
/// campaign mission counts (16) and aircraft indices (16), generation, year-change day, campaign
/// index, play time, gift day, gift mark, checksum. Version 1 stops after the play time and has the
/// checksum as field 68. Numbers are invariant-culture decimals, flags "t" or "f".
/// </remarks>
public sealed class ProfileRecord
{
    public const int CurrentVersion = 2;
    public const char Separator = '\t';
    public const int SkillCount = 8;
    public const int CampaignSlotCount = 16;
    public const int MaxExperience = 5_250_000;
    public const int MaxLevel = 100;
    public const int MaxCredits = 999_999_999;
    public const int FirstCampaignYear = 1949;
    public const int LastCampaignYear = 2020;
    /// <summary>Missions of one campaign stay below this (71 years at five missions each).</summary>
    public const int CampaignMissionLimit = 356;
    public const int MaxCampaignIndex = 16;

    // Checksum constants: fixed once, shared by writer and reader. Changing them rejects every stored profile.
    internal const int ChecksumSeed = 73517;
    internal const int AdsOffWeight = 11;
    internal const int ReservedFlagWeight = 101;
    internal const int AdsOffWithdrawnWeight = 1009;

    private const int MinFields = 68;
    private const int MaxFields = 70;

    public int FormatVersion;
    public int Experience;
    public int Level;
    public int Kills;
    public int TimesKilled;
    public int MissionsFlown;
    public int MissionsCompleted;
    public int FlightTime;
    public bool AdsOff;
    /// <summary>A flag of the format that the profile does not use: written "f", read for the checksum only.</summary>
    public bool ReservedFlag;
    public bool AdsOffWithdrawn;
    public int CreditsEarned;
    public int CreditsSpent;
    public int LastPlayDay;
    public int MedalBits;
    public int DebriefCount;
    public int LoginRewardDay;
    public int LoginStreak;
    public int CampaignYear;
    public int CampaignMissions;
    public int SkillPointsEarned;
    public int SkillPointsSpent;
    public readonly int[] SkillLevels = new int[SkillCount];
    public readonly int[] CampaignMissionCounts = new int[CampaignSlotCount];
    public readonly int[] CampaignAircraftIndices = new int[CampaignSlotCount];
    public int Generation;
    public int LastYearChangeDay;
    public int CampaignIndex;
    public int PlayTime;
    public int LastGiftDay;
    public int GiftDebriefMark;

    public ProfileRecord() => Reset();

    /// <summary>The defaults of a new career; the last play day is today's UTC day number.</summary>
    public void Reset()
    {
        FormatVersion = CurrentVersion;
        Experience = Level = Kills = TimesKilled = MissionsFlown = MissionsCompleted = FlightTime = 0;
        AdsOff = ReservedFlag = AdsOffWithdrawn = false;
        CreditsEarned = CreditsSpent = 0;
        LastPlayDay = PilotProfile.DayNumber;
        MedalBits = DebriefCount = LoginRewardDay = LoginStreak = 0;
        CampaignYear = FirstCampaignYear;
        CampaignMissions = SkillPointsEarned = SkillPointsSpent = 0;
        Array.Clear(SkillLevels);
        Array.Clear(CampaignMissionCounts);
        Array.Fill(CampaignAircraftIndices, -1);
        Generation = LastYearChangeDay = CampaignIndex = PlayTime = LastGiftDay = GiftDebriefMark = 0;
    }

    /// <summary>Copies every carried field, the arrays element by element, into <paramref name="target"/>.</summary>
    public void CopyTo(ProfileRecord target)
    {
        target.FormatVersion = FormatVersion;
        target.Experience = Experience;
        target.Level = Level;
        target.Kills = Kills;
        target.TimesKilled = TimesKilled;
        target.MissionsFlown = MissionsFlown;
        target.MissionsCompleted = MissionsCompleted;
        target.FlightTime = FlightTime;
        target.AdsOff = AdsOff;
        target.ReservedFlag = ReservedFlag;
        target.AdsOffWithdrawn = AdsOffWithdrawn;
        target.CreditsEarned = CreditsEarned;
        target.CreditsSpent = CreditsSpent;
        target.LastPlayDay = LastPlayDay;
        target.MedalBits = MedalBits;
        target.DebriefCount = DebriefCount;
        target.LoginRewardDay = LoginRewardDay;
        target.LoginStreak = LoginStreak;
        target.CampaignYear = CampaignYear;
        target.CampaignMissions = CampaignMissions;
        target.SkillPointsEarned = SkillPointsEarned;
        target.SkillPointsSpent = SkillPointsSpent;
        SkillLevels.CopyTo(target.SkillLevels);
        CampaignMissionCounts.CopyTo(target.CampaignMissionCounts);
        CampaignAircraftIndices.CopyTo(target.CampaignAircraftIndices);
        target.Generation = Generation;
        target.LastYearChangeDay = LastYearChangeDay;
        target.CampaignIndex = CampaignIndex;
        target.PlayTime = PlayTime;
        target.LastGiftDay = LastGiftDay;
        target.GiftDebriefMark = GiftDebriefMark;
    }

    public static string FlagText(bool flag) => flag ? "t" : "f";

    /// <exception cref="FormatException">Neither "t", "f" nor a truth value.</exception>
    public static bool ParseFlag(string text)
    {
        if (string.Equals(text, "t", StringComparison.OrdinalIgnoreCase))
            return true;
        if (string.Equals(text, "f", StringComparison.OrdinalIgnoreCase))
            return false;
        return bool.Parse(text);
    }

    /// <summary>
    /// Signed sum, wrapping on overflow, of the seed, the counters up to the flight time, the three
    /// weighted flags, the credit to skill-point fields, and generation to play time. The version,
    /// the arrays and the two gift fields are not covered.
    /// </summary>
    public int Checksum(int seed) => Checksum(seed, ReservedFlag);

    private int Checksum(int seed, bool reservedFlag)
    {
        unchecked
        {
            int sum = seed + Experience + Level + Kills + TimesKilled + MissionsFlown + MissionsCompleted + FlightTime;
            sum += (AdsOff ? 1 : 0) * AdsOffWeight
                 + (reservedFlag ? 1 : 0) * ReservedFlagWeight
                 + (AdsOffWithdrawn ? 1 : 0) * AdsOffWithdrawnWeight;
            sum += CreditsEarned + CreditsSpent + LastPlayDay + MedalBits + DebriefCount + LoginRewardDay
                 + LoginStreak + CampaignYear + CampaignMissions + SkillPointsEarned + SkillPointsSpent;
            sum += Generation + LastYearChangeDay + CampaignIndex + PlayTime;
            return sum;
        }
    }

    /// <summary>The version-2 text of the current fields (the reserved flag is always written "f").</summary>
    public string ToText()
    {
        var fields = new List<string>(MaxFields) { Number(ChecksumSeed), Number(CurrentVersion) };
        fields.AddRange(new[] { Experience, Level, Kills, TimesKilled, MissionsFlown, MissionsCompleted, FlightTime }.Select(Number));
        fields.AddRange([FlagText(AdsOff), FlagText(false), FlagText(AdsOffWithdrawn)]);
        fields.AddRange(new[]
        {
            CreditsEarned, CreditsSpent, LastPlayDay, MedalBits, DebriefCount, LoginRewardDay, LoginStreak,
            CampaignYear, CampaignMissions, SkillPointsEarned, SkillPointsSpent,
        }.Select(Number));
        fields.AddRange(SkillLevels.Select(Number));
        fields.AddRange(CampaignMissionCounts.Select(Number));
        fields.AddRange(CampaignAircraftIndices.Select(Number));
        fields.AddRange(new[] { Generation, LastYearChangeDay, CampaignIndex, PlayTime, LastGiftDay, GiftDebriefMark }.Select(Number));
        fields.Add(Number(Checksum(ChecksumSeed, reservedFlag: false)));
        return string.Join(Separator, fields);
    }

    /// <summary>
    /// Reads a record text into this record's fields: true when the field count, every number and
    /// flag, the checksum and the sign test pass. A false result may leave fields partly overwritten.
    /// </summary>
    public bool Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            return ParseFields(text) && HasValidSigns();
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
        {
            return false;
        }
    }

    private bool ParseFields(string text)
    {
        string[] fields = text.Split(Separator);
        if (fields.Length is < MinFields or > MaxFields)
            return false;
        int next = 0;
        int Int() => int.Parse(fields[next++], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        bool Flag() => ParseFlag(fields[next++]);

        int seed = Int();
        FormatVersion = Int();
        Experience = Int();
        Level = Int();
        Kills = Int();
        TimesKilled = Int();
        MissionsFlown = Int();
        MissionsCompleted = Int();
        FlightTime = Int();
        AdsOff = Flag();
        ReservedFlag = Flag();
        AdsOffWithdrawn = Flag();
        CreditsEarned = Int();
        CreditsSpent = Int();
        LastPlayDay = Int();
        MedalBits = Int();
        DebriefCount = Int();
        LoginRewardDay = Int();
        LoginStreak = Int();
        CampaignYear = Int();
        CampaignMissions = Int();
        SkillPointsEarned = Int();
        SkillPointsSpent = Int();
        for (int i = 0; i < SkillLevels.Length; i++)
            SkillLevels[i] = Int();
        for (int i = 0; i < CampaignMissionCounts.Length; i++)
            CampaignMissionCounts[i] = Int();
        for (int i = 0; i < CampaignAircraftIndices.Length; i++)
            CampaignAircraftIndices[i] = Int();
        Generation = Int();
        LastYearChangeDay = Int();
        CampaignIndex = Int();
        PlayTime = Int();
        if (FormatVersion >= 2)
        {
            LastGiftDay = Int();
            GiftDebriefMark = Int();
        }
        else
        {
            // Version 1 predates the daily gift.
            LastGiftDay = GiftDebriefMark = 0;
        }
        return Int() == Checksum(seed);
    }

    public bool IsValid() => HasValidSigns() && HasValidRanges();

    public bool HasValidSigns() =>
        Experience >= 0 && Level >= 0 && Kills >= 0 && TimesKilled >= 0 && MissionsFlown >= 0
        && MissionsCompleted >= 0 && CreditsEarned >= 0 && CreditsSpent >= 0 && CampaignYear >= 0
        && CampaignMissions >= 0 && SkillPointsEarned >= 0 && SkillPointsSpent >= 0 && Generation >= 0
        && CampaignIndex >= 0 && PlayTime >= 0 && FormatVersion is 1 or 2;

    public bool HasValidRanges() =>
        Experience <= MaxExperience && Level <= MaxLevel
        && TimesKilled <= MissionsFlown && MissionsCompleted <= MissionsFlown
        && CreditsEarned <= MaxCredits && CreditsSpent <= CreditsEarned
        && CampaignYear is >= FirstCampaignYear and <= LastCampaignYear && CampaignMissions < CampaignMissionLimit
        && SkillPointsSpent <= SkillPointsEarned && CampaignIndex <= MaxCampaignIndex
        && SkillLevels.All(l => l >= 0 && l <= SkillPointsEarned)
        && CampaignMissionCounts.All(c => c is >= 0 and < CampaignMissionLimit);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
