/*
 * Fixed tables decide which boards and achievements the local services client accepts and in what
 * order its panels list them. The constants feed the two lists, and IsBoard and IsAchievement
 * search those lists, so a constant takes effect only once it has an entry there. IsWellFormed
 * checks form alone and never consults the lists.
 */
namespace Kovrin.Services;

/// <summary>
/// What the game registered with its services account: every board and achievement, with the
/// 18-character identifier the services know it by and the title their screens show.
/// </summary>
public static class ServiceCatalogue
{
    public const int IdentifierLength = 18;

    /// <summary>
    /// Best scores are stored under these texts, so after a change the old score is no longer found
    /// and the board shows none.
    /// </summary>
    public const string TotalScoreBoard = "KVLEADERBOARD00001";
    public const string BestMissionBoard = "KVLEADERBOARD00002";

    public const string FiveKills = "KVACHIEVEMENT00001";
    public const string TwentyFiveKills = "KVACHIEVEMENT00002";
    public const string AceInOneMission = "KVACHIEVEMENT00003";
    public const string HundredKills = "KVACHIEVEMENT00004";
    public const string TenLevels = "KVACHIEVEMENT00005";
    public const string TwentyFiveLevels = "KVACHIEVEMENT00006";
    public const string HundredLevels = "KVACHIEVEMENT00007";
    public const string UsAirForceMedal = "KVACHIEVEMENT00008";
    public const string NavalAviationMedal = "KVACHIEVEMENT00009";
    public const string SovietMedal = "KVACHIEVEMENT00010";
    public const string UsAirForceWings = "KVACHIEVEMENT00011";
    public const string NavalWings = "KVACHIEVEMENT00012";
    public const string SovietWings = "KVACHIEVEMENT00013";
    public const string Collector = "KVACHIEVEMENT00014";

    public static IReadOnlyList<ServiceEntry> Boards { get; } =
    [
        new(TotalScoreBoard, "Total Score"),
        new(BestMissionBoard, "Best Mission"),
    ];

    /// <summary>
    /// A constant left out here is refused: ReportProgress answers false and unlocks nothing.
    /// </summary>
    public static IReadOnlyList<ServiceEntry> Achievements { get; } =
    [
        new(FiveKills, "Five Kills"),
        new(TwentyFiveKills, "Twenty-Five Kills"),
        new(AceInOneMission, "Ace in One Mission"),
        new(HundredKills, "One Hundred Kills"),
        new(TenLevels, "Pilot Level 10"),
        new(TwentyFiveLevels, "Pilot Level 25"),
        new(HundredLevels, "Pilot Level 100"),
        new(UsAirForceMedal, "Air Force Medal"),
        new(NavalAviationMedal, "Naval Aviation Medal"),
        new(SovietMedal, "Red Star Medal"),
        new(UsAirForceWings, "Air Force Wings"),
        new(NavalWings, "Naval Aviator Wings"),
        new(SovietWings, "Red Star Wings"),
        new(Collector, "Fifty Aircraft"),
    ];

    /// <summary>
    /// Compares ordinally, so case matters; null matches no entry and gives false.
    /// </summary>
    public static bool IsBoard(string? id) => Boards.Any(b => b.Identifier == id);

    /// <summary>
    /// "KVACHIEVEMENT00015" is well formed but unlisted, so it gives false here.
    /// </summary>
    public static bool IsAchievement(string? id) => Achievements.Any(a => a.Identifier == id);

    /// <summary>Whether a text has the form of a service identifier: 18 letters or digits.</summary>
    public static bool IsWellFormed(string? id) =>
        id is { Length: IdentifierLength } && id.All(char.IsAsciiLetterOrDigit);
}

/// <summary>
/// Being a reference type, a failed FirstOrDefault lookup yields null, which ShowLeaderboard relies
/// on.
/// </summary>
public sealed record ServiceEntry(string Identifier, string Title);
