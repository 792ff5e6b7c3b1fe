namespace Kovrin;

/// <summary>Static rules on aircraft definitions used by detection and the computer pilots.</summary>
public static class AircraftRoles
{
    /// <summary>Radar cross-section at or below which a type counts as stealthy, m².</summary>
    public const double StealthCrossSection = 0.01;

    /// <summary>True for a definition whose radar cross-section is at most 0.01 m²; false for none.</summary>
    public static bool IsStealth(AircraftDefinition? definition) =>
        definition != null && definition.RadarCrossSection <= StealthCrossSection;
}
