using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>Comparisons of Chinese entries beyond those the Soviet tests share.</summary>
internal static class ChineseEntries
{
    // Values the derivation writes or rescales from the others; two roots that differ in their
    // inputs differ in these too.
    private static readonly string[] Derived =
    [
        "AfterburnerThreshold", "ApproachSpeed", "ArmamentRating", "AspectRatio", "BoundingRadius", "CornerSpeed",
        "CostFactor", "DetectionRangeFactor", "ElevatorFullSpeed", "GrossMass", "GunFireRate", "IasGainPerMetre",
        "InducedDragArea", "InducedDragFactor", "LiftMomentArm", "ManoeuvreRating", "MissileEngagementRange",
        "MissionRating", "PerformanceRating", "PitchControlPower", "PitchDamping", "PitchRateFactor", "RatingLevel",
        "RollControlPower", "RudderSideForce", "RudderYawPower", "StallSpeed", "VisualSize",
    ];

    /// <summary>
    /// Asserts that two entries built by separate constructors differ in exactly the named stored
    /// fields (tables and arrays by content), leaving aside the values the derivation computes.
    /// </summary>
    public static void AssertStoredDifferences(Type a, Type b, params string[] expected)
    {
        string[] stored = DifferingFields(Build(a), Build(b)).Except(Derived).ToArray();
        Assert.Equal(expected.Order(StringComparer.Ordinal), stored);
    }

    public static double RoundMass(string gunKey) => GunRegistry.FindByName(gunKey)!.RoundMass;

    public static double Degrees(double degrees) => degrees * System.Math.PI / 180;
}
