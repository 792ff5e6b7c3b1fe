namespace Kovrin;

/// <summary>Static rules on aircraft definitions used by detection and the computer pilots.</summary>
public static class AircraftRoles
{
    /// <summary>Radar cross-section at or below which a type counts as stealthy, m².</summary>
    public const double StealthCrossSection = 0.01;

    /// <summary>True for a definition whose radar cross-section is at most 0.01 m²; false for none.</summary>
    public static bool IsStealth(AircraftDefinition? definition) =>
        definition != null && definition.RadarCrossSection <= StealthCrossSection;

    /// <summary>A look-down radar that also sees stealthy targets at full range: radar level above 2.</summary>
    public static bool HasAdvancedRadar(AircraftDefinition? definition) => definition != null && definition.RadarLevel > 2;

    /// <summary>
    /// The target's factor on radar detection ranges, lowered by its jamming (0.75 % per point of
    /// strength) unless the radar is advanced; 0 for no definition.
    /// </summary>
    public static double SignatureFactor(AircraftDefinition? definition, bool advancedRadar)
    {
        if (definition == null)
            return 0.0;
        double f = definition.DetectionRangeFactor;
        if (!advancedRadar && definition.AttackSensorQuality > 0.0)
            f *= 1.0 - 0.0075 * definition.AttackSensorQuality;
        return f;
    }

    /// <summary>The range, m, at which the radar of one type detects a target of another; 0 when either is missing.</summary>
    public static double DetectionRange(AircraftDefinition? target, AircraftDefinition? radar) =>
        radar == null ? 0.0 : radar.RadarRange * SignatureFactor(target, HasAdvancedRadar(radar));
}
