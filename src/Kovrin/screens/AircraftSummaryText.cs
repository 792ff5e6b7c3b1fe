namespace Kovrin;

/// <summary>The aircraft summary's loadout tests (here, the one the flight HUD asks).</summary>
public static class AircraftSummaryText
{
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
