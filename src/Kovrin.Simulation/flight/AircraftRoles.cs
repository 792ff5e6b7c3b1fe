using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Static rules on aircraft definitions for radar, radar warning and visual detection, the one set
/// of sensor rules of the fight. Ranges and heights in metres; a cosine is of the angle between an
/// aircraft's nose and the direction to the other party. A null definition gives false or 0.
/// </summary>
public static class AircraftRoles
{
    /// <summary>Radar cross-section at or below which a type counts as stealthy, m².</summary>
    public const double StealthCrossSection = 0.01;

    /// <summary>Twice the radius of an earth of 4/3 of its size, m: the radar horizon's constant.</summary>
    public const double HorizonConstant = 2.0 * 8494454.3;

    /// <summary>Range of a ranging radar without search range, m.</summary>
    public const double RangingRadarRange = 2000.0;

    /// <summary>True for a definition whose radar cross-section is at most 0.01 m²; false for none.</summary>
    public static bool IsStealth(AircraftDefinition? definition) =>
        definition != null && definition.RadarCrossSection <= StealthCrossSection;

    /// <summary>A look-down radar that also sees stealthy targets at full range: radar level above 2.</summary>
    public static bool HasAdvancedRadar(AircraftDefinition? definition) => definition != null && definition.RadarLevel > 2;

    /// <summary>A warning receiver above level 2, which also widens the visual search.</summary>
    public static bool HasAdvancedWarning(AircraftDefinition? definition) => definition != null && definition.RatingCountA > 2;

    /// <summary>The warning receiver covers an emitter: all round above level 1, only behind (cos &lt; 0) at level 1.</summary>
    public static bool WarningCovers(AircraftDefinition? definition, double cos) =>
        definition != null && (definition.RatingCountA > 1 || (definition.RatingCountA == 1 && cos < 0.0));

    /// <summary>The radar covers a direction: a 60 degree cone for a search radar, a narrow one for a ranging radar.</summary>
    public static bool RadarCovers(AircraftDefinition? definition, double cos)
    {
        if (definition == null)
            return false;
        if (definition.RadarRange > 0.0)
            return cos >= 0.5;
        return definition.HasRangingRadar && cos >= 0.996;
    }

    /// <summary>The search range, else 2000 m for a ranging radar, else 0.</summary>
    public static double GetRadarRange(AircraftDefinition? definition)
    {
        if (definition == null)
            return 0.0;
        if (definition.RadarRange > 0.0)
            return definition.RadarRange;
        return definition.HasRangingRadar ? RangingRadarRange : 0.0;
    }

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

    /// <summary>How far a radar at this height above ground sees over the curve of the earth, m; 0 at or below the ground.</summary>
    public static double RadarHorizon(double height) => height > 0.0 ? System.Math.Sqrt(HorizonConstant * height) : 0.0;

    /// <summary>An air radar detects an air target: within its range for the target's signature, shortened when looking down at a low target.</summary>
    public static bool RadarDetects(RadarCheck check)
    {
        double f = SignatureFactor(check.targetDefinition, HasAdvancedRadar(check.radarDefinition));
        double reach = check.radarRange * f;
        if (!(check.range < reach))
            return false;
        return check.range < reach * LookDownFactor(check);
    }

    /// <summary>
    /// 1 unless the radar, of level 1 or less, looks down below its horizon at a target low over the
    /// ground; then the share of its range that the target's height and the look-down angle leave.
    /// </summary>
    public static double LookDownFactor(RadarCheck check)
    {
        double dz = check.direction.z;
        if (dz >= 0.0 || (check.radarDefinition?.RadarLevel ?? 0) > 1)
            return 1.0;
        double floor = (check.radarDefinition?.RadarLevel ?? 0) == 1 ? 250.0 : 2000.0;
        if (check.targetHeight > floor)
            return 1.0;
        double c = check.radarHorizon > 0.0 ? -(check.radarHeight / check.radarHorizon) : -1.0;
        if (dz >= c)
            return 1.0;
        return check.targetHeight / floor * (1.0 - (dz - c) / (-1.0 - c));
    }

    /// <summary>
    /// A ground radar detects an aircraft: its height above ground must be within the radar's range
    /// for its signature, and the range within that reach times the height over the radar's floor
    /// (at most 1; a radar without a floor is not shortened).
    /// </summary>
    public static bool GroundRadarDetects(GroundRadarCheck check)
    {
        var ground = check.groundDefinition;
        if (ground == null)
            return false;
        double reach = ground.SensorRange * SignatureFactor(check.targetDefinition, false);
        if (!(check.targetHeight < reach))
            return false;
        double low = ground.RadarFloor > 0.0 ? System.Math.Min(1.0, check.targetHeight / ground.RadarFloor) : 1.0;
        return check.range < reach * low;
    }
}

/// <summary>One question to an air radar: does it detect this air target? Metres; direction a unit vector, game frame.</summary>
public sealed class RadarCheck
{
    public AircraftDefinition? radarDefinition;
    public double radarRange;
    public double radarHeight;
    public double radarHorizon;
    public AircraftDefinition? targetDefinition;
    public double targetHeight;
    public double range;
    /// <summary>From the radar to the target.</summary>
    public Vector3D direction;

    public RadarCheck(AircraftDefinition? radarDefinition, double radarRange, double radarHeight, double radarHorizon,
        AircraftDefinition? targetDefinition, double targetHeight, double range, Vector3D direction)
    {
        this.radarDefinition = radarDefinition;
        this.radarRange = radarRange;
        this.radarHeight = radarHeight;
        this.radarHorizon = radarHorizon;
        this.targetDefinition = targetDefinition;
        this.targetHeight = targetHeight;
        this.range = range;
        this.direction = direction;
    }
}

/// <summary>One question to a ground radar: does it detect this aircraft? Metres.</summary>
public sealed class GroundRadarCheck
{
    public GroundVehicleDefinition? groundDefinition;
    public AircraftDefinition? targetDefinition;
    public double targetHeight;
    public double range;

    public GroundRadarCheck(GroundVehicleDefinition? groundDefinition, AircraftDefinition? targetDefinition, double targetHeight, double range)
    {
        this.groundDefinition = groundDefinition;
        this.targetDefinition = targetDefinition;
        this.targetHeight = targetHeight;
        this.range = range;
    }
}
