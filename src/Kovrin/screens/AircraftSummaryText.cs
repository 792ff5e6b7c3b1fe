namespace Kovrin;

/// <summary>The aircraft summary's loadout tests (here, the one the flight HUD asks).</summary>
public static class AircraftSummaryText
{
    public const string UpgradedMark = " (upgraded)";

    public static string PurchaseCaption(AircraftDefinition definition) => definition.IsUpgraded ? "Upgrade" : "Unlock";

    /// <summary>The display name for the profile's current campaign year, with the upgrade mark.</summary>
    public static string UpgradedName(AircraftDefinition definition)
        => definition.DisplayNameForYear(PilotProfile.CampaignYear) + (definition.IsUpgraded ? UpgradedMark : "");

    public static bool HasGroundAttack(AircraftDefinition? definition) => definition is not null && !IsAirToAirLoadout(definition);

    /// <summary>False with a rocket pod, or with a missile type that is a known air-to-ground store; true otherwise.</summary>
    public static bool IsAirToAirLoadout(AircraftDefinition? definition)
    {
        if (definition is null)
        {
            return false;
        }

        if (definition.RocketPodPositions is { Length: > 0 })
        {
            return false;
        }

        foreach (var name in definition.MissileTypes ?? Array.Empty<string>())
        {
            if (MissileRegistry.FindByName(name) is { } missile && GuidanceRules.IsAirToGroundGuidance(missile))
            {
                return false;
            }
        }

        return true;
    }
}
